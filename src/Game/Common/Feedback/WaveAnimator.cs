namespace ZideridVelora.Common.Feedback;

/// <summary>Keeps the wave effect of a material moving; by default that of the renderer on its node.</summary>
internal sealed class WaveAnimator : Component
{
    [Authored] internal float _waveSpeed = 1;
    [Authored] internal Material? _material;
    private float _waveTime;

    protected override void OnStart() => _material ??= Node.Require<Renderer>().Material;

    protected override void OnUpdate()
    {
        _waveTime += Clock.DeltaTime * _waveSpeed;
        _material?.SetFloat(Effects.WaveTime, _waveTime);
    }
}
