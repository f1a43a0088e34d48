namespace ZideridVelora.Picnic.FlySnake;

/// <summary>How far the kite has come towards the finish, as a share.</summary>
internal sealed class FlysnakeDistanceToFinish : Component
{
    [Authored] internal Node? _driver;
    [Authored] internal Node _finish;
    private float _vauleDistance;

    public float ValueDistance => _vauleDistance;

    protected override void OnUpdate()
    {
        if (_driver is not null && _finish.Position.X != 0)
            _vauleDistance = _driver.Position.X / _finish.Position.X;
    }
}
