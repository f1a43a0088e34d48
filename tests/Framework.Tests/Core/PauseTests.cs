/*
 * Checks how PauseManager stops and restores time, sound and tweens. App.ReportPause plays the
 * part of the system sending the app to the background, and SetPause that of the game asking for a
 * pause.
 */
using ZMR.Ads;
using ZMR.Core;

namespace ZMR.Tests.Core;

public sealed class PauseTests : FrameworkFixture
{
    public PauseTests()
    {
        PauseManager.StaticAwake();
        TweenDefaultsInit.InitDefault();
    }

    [Fact]
    public void TheBackgroundPausesButDoesNotEndARequestedPause()
    {
        App.ReportPause(true);
        Assert.True(Clock.Scale == 0 && AudioListener.Paused);
        App.ReportPause(false);
        Assert.True(Clock.Scale == 1 && !AudioListener.Paused);

        // The pause was requested by the game, so returning from the background must not lift it.
        PauseManager.SetPause(true);
        Minimise();
        Assert.True(PauseManager.IsPaused());
    }

    [Fact]
    public void AFullscreenAdIsNoReasonToPause()
    {
        AdsInterop.isFullscreenAdVisible = true;
        App.ReportPause(true);

        Assert.False(PauseManager.IsPaused());
    }

    [Fact]
    public void ComingBackLeavesTimeStoppedWhileTheGameHoldsIt()
    {
        // While this returns true, coming back leaves the time scale at 0.
        PauseManager.IsTimeHeld = () => true;
        Minimise();

        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void ResumingPlaysOnlyTheTweensThatThePauseStopped()
    {
        // One tween is running and one was paused by hand. Resuming must start the first and leave
        // the second alone.
        var (playing, held) = (Tween.To(0, 1, 5, _ => { }).Unscaled(), Tween.To(0, 1, 5, _ => { }));
        held.Pause();

        PauseManager.SetPause(true);
        Assert.True(playing.IsPaused);
        PauseManager.SetPause(false);
        Assert.True(!playing.IsPaused && held.IsPaused);
    }

    private static void Minimise()
    {
        App.ReportPause(true);
        App.ReportPause(false);
    }
}
