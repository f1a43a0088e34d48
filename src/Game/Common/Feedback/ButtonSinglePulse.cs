namespace ZideridVelora.Common.Feedback;

/// <summary>Makes a button throb for one cycle.</summary>
internal sealed class ButtonSinglePulse : ButtonPulse
{
    [Authored] internal Curve _curveUp = Curve.EaseInOut(0, 0, 1, 1);
    [Authored] internal Curve _curveDown = Curve.EaseInOut(0, 0, 1, 1);

    public Routine Play() => StartRoutine(Cycle(_curveUp, _curveDown));
}
