using ZMR.Ads;

namespace ZMR.SceneManagement;

/// <summary>Covers and uncovers the screen without changing scene, with an ad between if one is given.</summary>
public sealed class SimulationTransitionHandler(Action? screenChanged, Action? show_ads, float duration, FadeType type)
    : SimulatedTransition(SceneLoaderBase.transition_simulation, screenChanged, duration, type)
{
    protected override void ScreenGotObscured()
    {
        var shown = show_ads is not null && !AdsInterop.isFullscreenAdVisible && Channel.Guard("offer", show_ads);
        ContinueLoadAfter(shown ? OfferReply.ShowWithAds : OfferReply.Skipped);
    }

    protected override IEnumerator LoadAction()
    {
        yield return WaitUntilReady(Clock.RealTime);
        CompleteAndCallBack();
    }
}
