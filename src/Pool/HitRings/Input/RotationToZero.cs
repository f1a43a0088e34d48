namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>Keeps its node upright, however its parent turns.</summary>
internal sealed class RotationToZero : Component
{
    private Node? tr;

    protected override void OnStart() => tr = Node;

    protected override void OnUpdate() => tr?.Rotation = Quaternion.Identity;
}
