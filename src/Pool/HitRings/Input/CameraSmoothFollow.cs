namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>Eases towards a target, a fixed share of the way every frame.</summary>
internal sealed class CameraSmoothFollow : Component
{
    [Authored] internal Node? target;
    [Authored] internal float smoothSpeed = 0.125f;
    [Authored] internal Vector3 offset;

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;
        Node.Position = Vector3.Lerp(Node.Position, target.Position + offset, Math.Clamp(smoothSpeed, 0, 1));
    }
}
