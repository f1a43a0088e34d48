namespace ZideridVelora.Park.Hub;

/// <summary>Bobs a horse up and down.</summary>
internal sealed class Carousel : Component
{
    /// <summary>The phase to start from.</summary>
    [Authored] internal float _timeOfSet;
    [Authored] internal float _speed;
    /// <summary>The middle height.</summary>
    [Authored] internal float _minY;
    [Authored] internal float _delta;
    [Authored] internal Node _horse;
    private float t;

    protected override void OnStart() => t = _timeOfSet;

    protected override void OnUpdate()
    {
        t += Clock.DeltaTime * _speed;
        _horse.LocalPosition = new(0, _minY + MathF.Sin(t) * _delta, 0);
    }
}
