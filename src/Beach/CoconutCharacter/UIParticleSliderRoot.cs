namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Keeps a sparkle at the edge of the bar's fill, as tall as the bar is full.</summary>
internal sealed class UIParticleSliderRoot : Component
{
    [Authored] internal Node _particle;
    [Authored] internal Node _progressEnd;
    [Authored] internal Image _fillImage;
    private Vector3 _startScale = Vector3.One;

    protected override void OnStart() => _startScale = _particle.LocalScale;

    protected override void OnUpdate()
    {
        _particle.Position = _progressEnd.Position;
        Node.LocalScale = new(1, _fillImage.Fill, 1);
    }
}
