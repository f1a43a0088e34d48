namespace ZideridVelora.Park.CatchUp.View;

/// <summary>Makes a thing bigger the lower it is on the screen, which reads as nearer.</summary>
internal sealed class Scaler : Component
{
    [Authored] internal bool _once;
    [Authored] internal float _minSize = 1;
    [Authored] internal float _maxSize = 2;

    /// <summary>The height at which the thing is smallest.</summary>
    [Authored] internal float _maxAttitude = -2;
    [Authored] internal float _minAttitude = -10;

    public float MinSize { get => _minSize; set => _minSize = value; }

    public float MaxSize { get => _maxSize; set => _maxSize = value; }

    protected override void OnStart() => Resize();

    protected override void OnUpdate()
    {
        if (!_once)
            Resize();
    }

    private void Resize() =>
        Node.SetLocalScale(_minSize + MathF.Abs((Node.Position.Y - _maxAttitude) * (_maxSize - _minSize) / (_maxAttitude - _minAttitude)));
}
