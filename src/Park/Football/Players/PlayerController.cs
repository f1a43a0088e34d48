/*
 * Passes button presses to the shared body only while control is allowed, which StartPlay and
 * StopPlaying switch along with play. The direction button is stored even when it has no effect
 * yet.
 */
namespace ZideridVelora.Park.Football.Players;

/// <summary>The footballer that the buttons steer.</summary>
internal sealed class PlayerController : PlayerControllerBase
{
    [Authored] internal float delayToNextJump = 2;
    private int _buttonClickValue;
    private bool _isCanControl;
    private bool _isCanJump = true;

    /// <summary>The direction is remembered, so that a button held through the countdown acts at the whistle.</summary>
    public void Move(int direction)
    {
        _buttonClickValue = direction;
        if (_isCanControl)
            SetFirstButtonAxisValue();
    }

    public void Jump()
    {
        if (!_isCanControl || !_isCanJump)
            return;
        // Jumping is barred until the delay has passed, even when StartJump refuses because the
        // footballer is off the ground.
        _isCanJump = false;
        StartJump();
        CallLater(() => _isCanJump = true, delayToNextJump, realTime: true);
    }

    public void KickBallUp() => Kick(KickType.Up);

    public void KickBallForward() => Kick(KickType.Forward);

    public void AllowControl()
    {
        _isCanControl = true;
        // Stopping play zeroes the axis but not the stored button value, so the axis is filled
        // again from it here.
        SetFirstButtonAxisValue();
    }

    public void DisallowControl() => _isCanControl = false;

    public override void StartPlay()
    {
        base.StartPlay();
        AllowControl();
    }

    public override void StopPlaying()
    {
        base.StopPlaying();
        DisallowControl();
    }

    private void SetFirstButtonAxisValue() => HorizontalAxis = _buttonClickValue;

    private void Kick(KickType type)
    {
        if (_isCanControl)
            KickBallWithType(type);
    }
}
