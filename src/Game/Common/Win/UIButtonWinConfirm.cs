namespace ZideridVelora.Common.Win;

/// <summary>The win panel's button to go on, which pulses once it has popped in.</summary>
internal sealed class UIButtonWinConfirm : UIButtonBase
{
    private const float PulseDelay = 1;

    [Authored] internal ButtonAutoPulse _buttonAutoPulse;
    [Authored] internal bool _stopCoroutinesInPule = true;

    public override void ButtonPressed() => UIPanelWinSoundManager.PlayButtonSound();

    public override void AnimateAppear(bool immediate = false, Action? onComplete = null)
    {
        base.AnimateAppear(immediate, onComplete);
        CallLater(() => _buttonAutoPulse.Play(0f), PulseDelay);
    }

    public override void AnimateHide(bool immediate = false, Action? onComplete = null)
    {
        // A pulse that is pending or under way would bring the button back.
        if (_stopCoroutinesInPule)
        {
            CancelCalls();
            _buttonAutoPulse.StopAllRoutines();
            Node.KillTweens();
        }
        base.AnimateHide(immediate, onComplete);
    }
}
