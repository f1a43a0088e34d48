namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>A rock at the edge of the sea, which each level moves to a place of its own.</summary>
internal sealed class SideRock : Component
{
    [Authored] internal Node _transform;

    [Authored] internal Side Side { get; set; }

    public void SetToPosition(Vector3 position) => _transform.Position = position;
}
