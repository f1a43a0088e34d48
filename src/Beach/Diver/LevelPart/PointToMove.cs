namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>A way point of a jellyfish's path.</summary>
internal sealed class PointToMove : Component
{
    public Vector3 GetPosition() => Node.Position;
}
