/*
 * Runs a routine that reads the car's CheckWay every frame and passes it to SetFill, from
 * StartFilled until StopFilling.
 */
using ZideridVelora.Park.Race.Cars;

namespace ZideridVelora.Park.Race;

/// <summary>How far the player's car has come in the race, with the finish flag at the bar's end.</summary>
internal sealed class ProgresBarOne : UIPanelBase
{
    [Authored] internal Image _fillAmg;
    [Authored] internal Node _scaleTransform;
    [Authored] internal Node _finishPoint;
    [Authored] internal Node _finishIcon;
    private Car? _car;
    private Routine? _filling;

    public void StartFilled(Car car)
    {
        _car = car;
        // Ends the previous routine first; otherwise two of them would write the bar each frame
        // after a second start.
        StopRoutine(_filling);
        _filling = StartRoutine(Fill());
    }

    public void StopFilling() => StopRoutine(_filling);

    public void SetFill(float value)
    {
        // Keeps the fill and the X scale within 0 to 1, so 1.2 is drawn as a full bar.
        value = Scalar.Clamp01(value);
        _fillAmg.Fill = value;
        _scaleTransform.LocalScale = _scaleTransform.LocalScale with { X = value };
        _finishIcon.Position = _finishPoint.Position;
    }

    protected override void PanelStartShowing() { }

    protected override void PanelShown() { }

    protected override void PanelHidden() { }

    private IEnumerator Fill()
    {
        while (true)
        {
            SetFill(_car!.CheckWay());
            yield return null;
        }
    }
}
