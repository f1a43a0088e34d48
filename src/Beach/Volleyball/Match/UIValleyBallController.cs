/*
 * Covers the screen and starts the count in OnStart, then uncovers it when the count's finish
 * event arrives. The event is static, so the finish of any such countdown does this.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using StartCountdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>A screen that fades away as a start count reaches its word.</summary>
internal sealed class UIValleyBallController : Component
{
    [Authored] internal StartCountdown _countDown;
    [Authored] internal Image _fadeScreen;

    public void PlayCountDown() => _countDown.StartCountDown();

    /// <summary>
    /// Switches the image off at once; no gradual fade is played here.
    /// </summary>
    public void DisableFadeScreen() => _fadeScreen.Enabled = false;

    protected override void OnStart()
    {
        _fadeScreen.Enabled = true;
        PlayCountDown();
    }

    protected override void OnEnable() => StartCountdown.OnFinishedCountDown += DisableFadeScreen;

    protected override void OnDisable() => StartCountdown.OnFinishedCountDown -= DisableFadeScreen;
}
