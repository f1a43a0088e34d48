namespace ZMR.Views;

/// <summary>Turns its object by the same angles every frame, also during the pause.</summary>
public sealed class EndlessRotation : Component
{
    /// <summary>Degrees a frame about each axis.</summary>
    [Authored] public Vector3 speed = Vector3.UnitZ;

    protected override void OnUpdate() => Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(speed));
}
