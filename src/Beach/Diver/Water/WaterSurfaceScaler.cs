namespace ZideridVelora.Beach.Diver.Water;

/// <summary>A strip of the water's surface that heaves gently, every frame while it is told to, and rests otherwise.</summary>
internal sealed class WaterSurfaceScaler : Component
{
    private const float SwellPeriod = 3.2f;

    [Authored] internal float _swell = 0.06f;
    [Authored] internal float _phase;
    private float _baseScaleY = 1;

    public bool UpdatesEveryFrame { get; set; } = true;

    protected override void OnCreate() => _baseScaleY = Node.LocalScale.Y;

    protected override void OnUpdate()
    {
        if (!UpdatesEveryFrame)
            return;
        var swell = 1 + _swell * MathF.Sin((Clock.Time / SwellPeriod + _phase) * MathF.Tau);
        Node.LocalScale = Node.LocalScale.WithY(_baseScaleY * swell);
    }
}
