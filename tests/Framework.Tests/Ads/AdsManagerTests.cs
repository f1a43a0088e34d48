using ZMR.Ads;
using ZMR.Ads.Banners;
using ZMR.Offline;
using ZMR.SceneManagement;
using ZMR.Services;
using ZMR.Views;

namespace ZMR.Tests.Ads;

public sealed class AdsManagerTests : FrameworkFixture
{
    private readonly List<string> _heard = [];

    private static OfflineAds StandIn => (OfflineAds)OutsideServices.Ads;

    /// <summary>
    /// Watched runs to its end; closed early shuts the ad screen after one second; broken makes the
    /// showing fail, and then the uncovering comes before the answer. The clock's scale is 0, so
    /// the answer must not wait for game time.
    /// </summary>
    [Theory]
    [InlineData("watched", "success complete closed uncovered")]
    [InlineData("closed early", "fail closed uncovered")]
    [InlineData("broken", "uncovered fail closed")]
    public void ARewardedRequestGetsExactlyOneAnswerOnALaterFrame(string outcome, string expected)
    {
        AdsManager.CreateManager();
        StandIn.ShowFailure = outcome == "broken" ? outcome : null;
        Clock.Scale = 0;
        AdsManager.ShowRewardedAd(Note("success"), Note("fail"));
        // Listeners added after the request are still in time, as nothing is answered within the
        // call.
        AdsManager.OnRewardedComplete += Note("complete");
        AdsManager.OnRewardedClosed += Note("closed");
        AdsInterop.OnFullscreenAdVisibilityChanged += _ => _heard.Add("uncovered");
        Assert.Empty(_heard);

        Run(1);
        if (outcome == "closed early")
            Stage.Find<OfflineAdScreen>()?.Close();
        Run(5);

        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(outcome == "watched" ? OfflineAds.Network : "", AdsManager.GetInfoLastActiveAd(AdType.Rewarded));
        Assert.True(AdsManager.IsAdReady(AdType.Rewarded));
    }

    /// <summary>
    /// The second request is accepted while the first ad is up, and that one ad answers both. Input
    /// fed meanwhile does not show as held; a press after the ad has ended does.
    /// </summary>
    [Fact]
    public void ASecondRequestSharesTheAdOnScreenWhichKeepsInputFromTheGame()
    {
        AdsManager.CreateManager();
        AdsManager.ShowRewardedAd(Note("first"));
        Step(2);
        Assert.True(AdsManager.TryShowRewardedVideoAd(Note("second"), Note("fail")));
        InputFeed.KeyDown(Key.Escape);
        InputFeed.PointerDown(new(10, 10));
        Step();
        Assert.False(Keyboard.IsHeld(Key.Escape) || Mouse.IsHeld());

        Run(4);
        InputFeed.PointerDown(new(10, 10));
        Step();

        Assert.Equal(["first", "second"], _heard);
        Assert.True(Mouse.IsHeld());
    }

    /// <summary>
    /// A listener added after the manager is created is called too, and the last step shows that
    /// none is called twice. The exception is logged and does not cut the queue short.
    /// </summary>
    [Fact]
    public void EveryListenerHearsOfTheStartOnceEvenIfAnotherFails()
    {
        AdsManager.onMediationInitialized += _ => _heard.Add("before");
        AdsManager.onMediationInitialized += _ => throw new InvalidOperationException("listener broke");
        AdsManager.onMediationInitialized += _ => _heard.Add("waiting");
        AdsManager.CreateManager();
        AdsManager.onMediationInitialized += _ => _heard.Add("after");
        Assert.Empty(_heard);

        // One a frame, in the order they came, the broken one on the second.
        Step(3);
        Assert.Equal(["before", "waiting"], _heard);
        Step();
        Assert.Equal(["before", "waiting", "after"], _heard);
        Step();
        Assert.Equal(["before", "waiting", "after"], _heard);
        ExpectError("listener broke");
    }

    [Fact]
    public void WithoutAManagerRequestsEndOnTheNextFrame()
    {
        // A failed start leaves no bridge behind, yet requests must still end: the interstitial
        // with closed, the rewarded ad with fail.
        StandIn.InitializationFailure = new NotSupportedException("no ads here");
        AdsManager.CreateManager();
        AdsManager.OnInterstitialClosed += Note("closed");
        AdsManager.ShowInterstitial();
        AdsManager.ShowRewardedAd(Note("success"), Note("fail"));
        Assert.Empty(_heard);

        Step(2);

        Assert.Equal(["closed", "fail"], _heard);
        ExpectError("no ads here");
        ExpectError("Ads Manager bridge not created");
    }

    [Fact]
    public void ARewardedAdRestartsTheInterstitialInterval()
    {
        StartWithTestAds(interval: 10);
        Assert.False(AdsManager.IsAdReady(AdType.Interstitial));
        Run(11);
        Assert.True(AdsManager.IsAdReady(AdType.Interstitial));

        // The interval of 10 has run out by now; the rewarded ad starts it again, and 4 seconds
        // later it is still running.
        AdsManager.ShowRewardedVideoAd();
        Run(4);

        Assert.False(AdsManager.IsAdReady(AdType.Interstitial));
    }

    [Fact]
    public void TheBannerYieldsToDialoguesAndAnOverrideLastsUntilTheNextTransition()
    {
        StartWithTestAds();
        var dialogue = new Dialogue();
        bool IsShown() => AdsManager.GetBannerSizeInPX().Y > 0;
        Assert.True(IsShown());

        dialogue.AddView();
        Assert.False(IsShown());
        dialogue.RemoveView();
        Assert.True(IsShown());

        // Hiding by hand outlasts a dialogue that comes and goes; the scene change clears it.
        AdsManager.HideSmallBanner();
        dialogue.AddView();
        dialogue.RemoveView();
        Assert.False(IsShown());

        SceneLoaderBase.SwitchToScene("Beach");
        FinishTransition();
        Assert.True(IsShown());
    }

    [Fact]
    public void TheColliderCoversTheBannerWithItsMargin()
    {
        var box = new BoxCollider();
        Compose(scene =>
        {
            scene.AddNode(new BannerPannelCollider()).With(box);
            scene.AddCamera();
        });

        StartWithTestAds();

        // The banner is an eighth of a view 10.8 high, and 6.4 times as wide.
        Assert.Equal((8.91, 1.62), (Math.Round(box.Size.X, 2), Math.Round(box.Size.Y, 2)));
        // The banner is 8.64 by 1.35, and the margin adds 0.27 both ways. The centre stays the
        // banner's own, half of 1.35 above the view's lower edge at -5.4.
        Assert.Equal(-5.4 + 0.675, box.Node.Position.Y + box.Offset.Y, 0.01);
    }

    private static void StartWithTestAds(int interval = 0)
    {
        (OfflineSettings.Current.TestAds, OfflineSettings.Current.InterstitialInterval) = (true, interval);
        AdsManager.CreateManager();
    }

    private Action Note(string text) => () => _heard.Add(text);

    private sealed class Dialogue : IOrderedView
    {
        public void OnVisibilityChanged(bool visible) { }
    }
}
