/*
 * Checks how offers cut into a scene switch: one redirects to a scene of its own, the other shows
 * an ad over the transition. The two nested offers stand for these kinds; the ad offer counts how
 * often it is asked and shown, and the visibility flag in AdsInterop tells the loader whether the
 * ad is still open. Tests add the offers first, request a switch, and then either complete the
 * redirect or clear that flag to let the transition go on.
 */
using ZMR.Ads;
using ZMR.SceneManagement;

namespace ZMR.Tests.SceneManagement;

public sealed class SceneOfferTests : FrameworkFixture
{
    private readonly RateOffer _rate = new();
    private readonly AdOffer _ad = new();

    [Fact]
    public void ARedirectComesBeforeAnAdAndThenResumesTheSwitch()
    {
        // The ad is added first and the redirect second, so the order of adding cannot be what
        // puts the redirect ahead.
        SceneLoaderBase.AddOffer(_ad);
        SceneLoaderBase.AddOffer(_rate);
        Switch("Beach");
        Assert.Equal(("Rate", 0), (CurrentScene, _ad.Shows));

        // With the ad out of the way, completing the redirect goes on to Beach. The previous scene
        // is then the menu, not the detour through Rate.
        _ad.IsReady = false;
        _rate.OnComplete();
        FinishTransition();
        Assert.Equal(("Beach", "MainMenu"), (CurrentScene, SceneLoaderBase.GetPreviousSceneName()));

        // A second trip from the menu must reach Beach directly, although the redirect is still
        // among the offers.
        Switch("MainMenu");
        Switch("Beach");
        Assert.Equal("Beach", CurrentScene);
    }

    [Fact]
    public void ATransitionWaitsUntilItsAdHasClosed()
    {
        SceneLoaderBase.AddOffer(_ad);
        SceneLoaderBase.SwitchToScene("Beach");
        Run(3);
        Assert.Equal("MainMenu", CurrentScene);

        AdsInterop.isFullscreenAdVisible = false;
        FinishTransition();
        Assert.Equal("Beach", CurrentScene);
    }

    [Fact]
    public void AnAdThatHasClosedAlreadyIsNotWaitedFor()
    {
        _ad.StaysOpen = false;
        SceneLoaderBase.AddOffer(_ad);
        Switch("Beach");

        Assert.Equal(("Beach", 1), (CurrentScene, _ad.Shows));
    }

    [Fact]
    public void ARefusedSwitchDoesNotAskTheOffers()
    {
        AdsInterop.isChildrenAudience = true;
        SceneLoaderBase.AddOffer(_ad);

        // No frame passes between the calls, so the one question was asked within the first of
        // them. The second gets the running transition back and asks nothing.
        var first = SceneLoaderBase.SwitchToScene("Beach");
        Assert.Same(first, SceneLoaderBase.SwitchToScene("Rate"));

        Assert.Equal(1, _ad.Questions);
        ExpectError("There is still a transition");
    }

    [Fact]
    public void ChildrenSeeOnlyTheAdThatWasPickedAheadOfTheFade()
    {
        AdsInterop.isChildrenAudience = true;
        // The ad is not ready when the switch is requested and becomes ready only afterwards,
        // which is too late for it to be picked.
        _ad.IsReady = false;
        SceneLoaderBase.AddOffer(_ad);
        SceneLoaderBase.SwitchToScene("Beach");
        _ad.IsReady = true;
        FinishTransition();

        Assert.Equal(0, _ad.Shows);
        Assert.Equal(FadeType.FillAmount, SceneLoaderBase.GetFadeType());
    }

    [Fact]
    public void ASimulatedTransitionOpensTheOfferBesideTheScene()
    {
        var (menu, changed) = (Stage.ActiveScene, false);
        SceneLoaderBase.AddOffer(_rate);
        SceneLoaderBase.SimulateTransition("MainMenu", () => changed = true);
        // The offer's scene opens while the menu stays loaded, and the callback is held back until
        // the offer completes. At the end the menu must be the only scene left, and the same
        // instance as before.
        RunUntil(() => CurrentScene == "Rate" && !ServiceFade.IsVisible);
        Assert.False(changed);

        _rate.OnComplete();
        FinishTransition();
        Assert.True(changed);
        Assert.Equal([menu], Stage.LoadedScenes);
    }

    private static void Switch(string scene)
    {
        SceneLoaderBase.SwitchToScene(scene);
        FinishTransition();
    }

    private sealed class RateOffer : SceneOfferBase
    {
        public override int priority => 50;

        public override bool type => true;

        public override string OfferScene() => "Rate";

        public override IReadOnlyCollection<string> ScenesList() => ["MainMenu"];
    }

    private sealed class AdOffer : ISceneOffer
    {
        public bool IsReady { get; set; } = true;

        public bool StaysOpen { get; set; } = true;

        public int Questions { get; private set; }

        public int Shows { get; private set; }

        public int priority => -300;

        public bool type => true;

        public bool IsEmpty() => false;

        public bool IsValid() => true;

        public IReadOnlyCollection<string>? ScenesList() => null;

        public string? OfferScene() => null;

        public bool CanBeShown(string current_scene, string? target_scene)
        {
            Questions++;
            return IsReady;
        }

        public OfferReply TryShow(string current_scene, string target_scene)
        {
            Shows++;
            // With StaysOpen false the flag is already down when the reply says that an ad was
            // shown, which is the case of an ad that closed at once.
            AdsInterop.isFullscreenAdVisible = StaysOpen;
            return OfferReply.ShowWithAds;
        }
    }
}
