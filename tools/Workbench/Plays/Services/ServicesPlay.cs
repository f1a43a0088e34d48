/*
 * Tries the ad services on ServicesScene in two launches. Play covers the locked gift without test
 * ads, then Restart hands over to WithTestAds. That second part sets its options before Open,
 * since UseTestAds and TurnOn fail once the run is launched, and goes on to the banner and the
 * interstitial.
 */
using ZMR.Offline;

namespace Workbench.Plays.Services;

/// <summary>Unlocks a gift as a child would, with no ad in sight; then, with test ads on, meets a banner and an interstitial.</summary>
internal sealed class ServicesPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(ServicesScene.Name);
        player.Expect(!player.Sees("OfflineBanner") && !AdsManager.IsAdReady(AdType.Interstitial));

        player.Step("Closed early, the gift stays locked");
        player.Tap("Locked gift");
        player.Wait(0.9f);
        player.Shot("The gift has landed");
        player.CloseAd();
        player.WaitFrames(2);
        // The gift button stops the clock, so a scale of 1 shows that closing ran the scene's
        // callback, and the badge that it ran as not unlocked.
        player.Expect(player.Sees("Badge") && Clock.Scale == 1);
        player.Expect(AdsManager.GetAdPos() == AdPosition.BottomCenter, "the button under the close button was not pressed");

        player.Step("Watched, it unlocks");
        player.Tap("Locked gift");
        player.Wait(1.9f);
        player.Shot("It opens");
        player.Wait(0.7f);
        player.Shot("The star");
        player.WatchGift();
        player.Expect(!player.Sees("Badge") && AdsManager.IsAdReady(AdType.Rewarded));
        player.Restart(WithTestAds);
    }

    /// <summary>
    /// Screen height in pixels of the sprite's lower edge, counted from the bottom of the screen as
    /// the banner's height is.
    /// </summary>
    private static float BottomOf(Node ball) => GetScreen.View.WorldToScreen(ball.Require<SpriteRenderer>().Bounds.Min).Y;

    private void WithTestAds(Player player)
    {
        player.UseTestAds(interstitialInterval: 20);
        player.TurnOn(ConfigKey.AB_Replay);
        player.Open(ServicesScene.Name);
        // One switch was turned on and the other was not, so a configuration that reports
        // everything as on fails too.
        player.Expect(FBRemoteConfig.IsOn(ConfigKey.AB_Replay) && !FBRemoteConfig.IsOn(ConfigKey.AB_No_coins));

        player.Step("A dragged ball stays above the banner");
        var strip = (RectNode)player.Find("OfflineBanner/Strip");
        var banner = AdsManager.GetBannerSizeInPX();
        player.Expect(Vector2.Distance(strip.ScreenRect.Size, banner) < 1);
        var ball = player.Find("Ball");
        player.Down(ball);
        player.MoveTo(Target.Screen(0.5f, 0.02f));
        // The banner lies along the bottom, so its height is also the height of its upper edge:
        // with a banner of 100 pixels the ball's lower edge must stop at 100, although the finger
        // went down to 2% of the screen.
        player.ExpectEqual(MathF.Round(banner.Y), MathF.Round(BottomOf(ball)));
        player.Shot("Held over the banner");
        player.Up();

        player.Step("The scene moves the banner");
        player.Tap("Own banner");
        player.WaitUntil(() => MathF.Abs(strip.ScreenRect.Top - Screen.Height) < 1);

        player.Step("An interstitial holds the transition, once its interval has passed");
        player.Expect(!AdsManager.IsAdReady(AdType.Interstitial));
        // Matches the interstitialInterval given above; change the two together.
        player.Wait(20);
        player.Tap("Again");
        player.Find<OfflineAdScreen>();
        player.Wait(4);
        player.Shot("Test interstitial");
        player.Expect(ball.IsAlive());
        player.CloseAd();
        player.WaitForScene(ServicesScene.Name);
        player.WaitUntil(AdsManager.GetBannerVisible);
        // The scene reloads under its own name, so the name cannot tell old from new. The dead
        // ball can, and the banner is back at the bottom after having been moved to the top.
        player.Expect(!ball.IsAlive() && AdsManager.GetAdPos() == AdPosition.BottomCenter && !AdsManager.IsAdReady(AdType.Interstitial));
    }
}
