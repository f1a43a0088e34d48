/*
 * Runs the cycle of ButtonPulse in a routine and remembers it, so that a new Play replaces the old
 * pulsation instead of overlapping it. Stop, which OnDisable also calls, ends the routine and
 * brings the button back to its rest scale. While _useColor is set, each update also tints the
 * target by how far the button has swollen.
 */
namespace ZideridVelora.Common.Feedback;

/// <summary>Makes a button throb until it is stopped.</summary>
internal sealed class ButtonAutoPulse : ButtonPulse
{
    private const float MostAddedPause = 0.1f;

    [Authored] internal bool playOnStart;
    [Authored] internal bool _infinitePlay = true;
    [Authored] internal bool addRandomTime = true;
    [Authored] internal bool _useColor;
    [Authored] internal Gradient? _colorGradient;
    [Authored] internal Renderer? _targetSprite;
    private Routine? _currentPulsation;

    public Routine Play(float delay = 0)
    {
        if (addRandomTime)
            animationTimePause += Dice.Range(0, MostAddedPause);
        StopRoutine(_currentPulsation);
        return _currentPulsation = StartRoutine(Pulsate(delay));
    }

    /// <summary>
    /// The choice is stored, so it also holds for later calls of Play(float), including the one in
    /// OnEnable.
    /// </summary>
    public void Play(bool loop)
    {
        _infinitePlay = loop;
        Play();
    }

    public void Stop()
    {
        // A button that never pulsed may be in the middle of popping in or out.
        if (_currentPulsation is null)
            return;
        StopRoutine(_currentPulsation);
        _currentPulsation = null;
        // Ending the routine does not end a swell already under way; ScaleTo halts that tween and
        // eases the button back.
        ScaleTo(RestScale);
    }

    protected override bool CyclesAgain => _infinitePlay;

    protected override void OnEnable()
    {
        if (playOnStart)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (_useColor && _colorGradient is not null)
        {
            // Runs from 0 at rest to 1 at full swell: with a rest scale of 1 and max_scale 1.1, a
            // scale of 1.05 gives about 0.5. A max_scale of 1 would make the divisor zero.
            var swell = Vector3.Distance(RestScale, Node.LocalScale) / Vector3.Distance(RestScale, RestScale * max_scale);
            _targetSprite?.Color = _colorGradient.Evaluate(swell);
        }
    }

    private IEnumerator Pulsate(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Cycle();
    }
}
