/*
 * Waits out the delay, shows or hides the picture, fades its colour, sets its final visibility and
 * then completes the step, all in one routine.
 */
namespace ZideridVelora.Beach.Race.State;

/// <summary>A timed colour fade of a picture over the screen, as a step of its own.</summary>
internal sealed class BeachRaceFadeState : LevelStateBase
{
    [Authored] internal Image _targetImage;
    [Authored] internal Color _targetColor = Color.White.WithAlpha(0);
    [Authored] internal bool _startEnable = true;
    [Authored] internal bool _endEnable;
    [Authored] internal float _fadeTime = 0.5f;
    [Authored] internal float _deley = 0.1f;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => StartRoutine(Fade());

    private IEnumerator Fade()
    {
        yield return Wait.Seconds(_deley);
        _targetImage.Enabled = _startEnable;
        if (_fadeTime > 0)
            _targetImage.ColorTo(_targetColor, _fadeTime).OwnedBy(this);
        else
            _targetImage.Color = _targetColor;
        // ColorTo only starts the fade and does not hold the routine, so this wait of the same
        // length keeps the picture from being switched off halfway.
        yield return Wait.Seconds(_fadeTime);
        _targetImage.Enabled = _endEnable;
        SetCompleteState();
    }
}
