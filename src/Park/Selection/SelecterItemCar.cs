namespace ZideridVelora.Park.Selection;

/// <summary>A car's button, whose model follows its place on the button and turns slowly while it is picked.</summary>
internal sealed class SelecterItemCar : SelecterItem
{
    private const float DegreesPerSecond = 10;

    [Authored] internal Node _carPos;
    [Authored] internal Node _car;
    private Routine? _carSpeen;

    public override void SetVisual(bool selected)
    {
        base.SetVisual(selected);
        // One spin at a time: a second start would double its speed.
        StopRoutine(_carSpeen);
        _carSpeen = selected ? StartRoutine(Spin()) : null;
    }

    protected override void OnUpdate() => _car.Position = _carPos.Position;

    private IEnumerator Spin()
    {
        var angle = _car.LocalEulerAngles.Z;
        while (true)
        {
            yield return Wait.EndOfFrame;
            angle += DegreesPerSecond * Clock.DeltaTime;
            _car.LocalEulerAngles = new(0, 0, angle);
        }
    }
}
