namespace ZideridVelora.Beach.PhotoDolphin.Spawning;

/// <summary>A rock or buoy that a line carries: it grows out of the water on the line's place and foams after a second.</summary>
internal sealed class Obstacle : Component
{
    public const float GrowSeconds = 3;
    public const float WaterEffectDelay = 1;
    public const float SettleSeconds = 0.5f;

    [Authored] internal Node _waterEffect;

    public bool IsActive { get; private set; }

    public void Show(Node place)
    {
        IsActive = true;
        Node.SetParent(place, keepWorldPose: false);
        Node.LocalScale = Vector3.Zero;
        Node.Active = true;
        Node.LocalPosition = Vector3.Zero;
        Node.ScaleTo(1, GrowSeconds).OwnedBy(this);
        this.DelayedCall(WaterEffectDelay, () => _waterEffect.Active = true);
        Node.LocalMoveTo(Vector3.Zero, SettleSeconds).OwnedBy(this);
    }

    public void Deactivate()
    {
        IsActive = false;
        Node.SetParent(null);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.Zero;
        _waterEffect.Active = false;
        Node.Active = false;
    }
}
