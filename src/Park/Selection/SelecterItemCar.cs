namespace ZideridVelora.Park.Selection;

/// <summary>A car's button, whose model turns slowly while it is picked.</summary>
internal sealed class SelecterItemCar : SelecterItem
{
    private const float DegreesPerSecond = 10;

    [Authored] internal Node _carPos;
    [Authored] internal Node _car;
    private bool _isSpinning;

    public override void SetVisual(bool selected)
    {
        base.SetVisual(selected);
        _isSpinning = selected;
    }

    protected override void OnUpdate()
    {
        _car.Position = _carPos.Position;
        if (_isSpinning)
            _car.Rotate(DegreesPerSecond * Clock.DeltaTime);
    }
}
