namespace ZideridVelora.Common.Bars;

/// <summary>Shows how far a racer has come on a track that runs from x 0 to the finish.</summary>
internal sealed class DistanceToFinishProgressBar : Component
{
    [Authored] internal Image _progressFill;
    [Authored] internal Node? _driver;
    [Authored] internal Node _finish;
    [Authored] internal Node? _flagImage;

    /// <summary>How far the flag travels along the bar.</summary>
    [Authored] internal float _sizeX;
    private Vector2? _flagStartPoint;

    public void SetDriverPivot(Node driver) => _driver = driver;

    protected override void OnUpdate()
    {
        if (!_driver.IsAlive() || _finish.Position.X == 0)
            return;
        var share = _driver.Position.X / _finish.Position.X;
        _progressFill.Fill = share;
        if (_flagImage is null)
            return;
        _flagStartPoint ??= _flagImage.LocalPosition2D;
        _flagImage.LocalPosition2D = _flagStartPoint.Value.GetIncreasedX(MathF.Min(share, 1) * _sizeX);
    }
}
