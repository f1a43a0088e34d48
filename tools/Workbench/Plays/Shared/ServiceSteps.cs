using ZMR.Offline;
using ZMR.RateMe;

namespace Workbench.Plays.Shared;

/// <summary>Settings of the outside services, and the way past the screens that they put up.</summary>
internal static class ServiceSteps
{
    extension(Player player)
    {
        /// <summary>Before the launch: these switches were on when the remote values were last fetched.</summary>
        public void TurnOn(params ConfigKey[] switches)
        {
            foreach (var key in switches)
                player.SetRemoteValue(key, $"{FBRemoteConfig.On}");
        }

        public void SetRemoteValue(ConfigKey key, string value)
        {
            player.Expect(!player.Run.IsLaunched, "remote values are set before the launch");
            Prefs.SetString(key.ToString(), value);
        }

        /// <summary>Before the launch: banners show, and an interstitial is ready whenever the interval has passed.</summary>
        public void UseTestAds(int interstitialInterval = 0) =>
            player.Configure(settings => (settings.TestAds, settings.InterstitialInterval) = (true, interstitialInterval));

        /// <summary>Before the launch: the device has no network, so nobody is asked for a rating.</summary>
        public void GoOffline() => player.Configure(settings => settings.Reachability = Reachability.NotReachable);

        /// <summary>Only needed after <c>Launch</c>; <c>Open</c> waits by itself.</summary>
        public void WaitForAds() => player.WaitUntil(() => AdsManager.IsAdReady(AdType.Rewarded), what: "the ads service has started");

        /// <summary>Sits through the gift animation, which earns the reward.</summary>
        public void WatchGift()
        {
            player.Find<OfflineAdScreen>(screen => screen.IsRewarded);
            player.WaitUntil(() => !AdsInterop.isFullscreenAdVisible, what: "the gift animation has ended");
        }

        /// <summary>After a tap on something that may be locked behind the gift animation.</summary>
        public void WatchGiftIfAsked()
        {
            if (player.TryWaitUntil(() => player.Sees<OfflineAdScreen>(screen => screen.IsRewarded), within: 0.2f))
                player.WatchGift();
        }

        /// <summary>Closes a test interstitial, or the gift animation before its reward.</summary>
        public void CloseAd()
        {
            player.Tap("CloseAd");
            player.WaitUntil(() => !AdsInterop.isFullscreenAdVisible, what: "the ad has closed");
        }

        /// <summary>Whether a test interstitial is on the screen, as more adverts bring one in the middle of some games.</summary>
        public bool SeesAdvert() => player.Sees<OfflineAdScreen>(screen => !screen.IsRewarded);

        /// <summary>
        /// Closes the test interstitial that a break in a game put up, and waits for the screen to uncover: a break shows one
        /// advert, so none follows as the first closes.
        /// </summary>
        public void CloseAdvert()
        {
            player.Tap("CloseAd");
            player.WaitUntil(() => SceneLoader.GetTransitionHandler() is null, what: "the screen uncovers after the advert");
            // An advert asked for as the screen uncovers opens on the frame after.
            player.WaitFrames(2);
            player.Expect(!player.SeesAdvert() && !AdsInterop.isFullscreenAdVisible, "a break shows one advert, not a second as the first closes");
        }

        /// <summary>Waits for a scene, and on the way closes the rate-me dialogue or a test interstitial if one comes up.</summary>
        public void PassRateMe(object scene)
        {
            bool HasArrived() => player.Scene == $"{scene}" && !SceneOpener.IsSwitching;
            bool IsAsked() => player.Sees<PanelScript>() && !SceneOpener.IsSwitching;
            bool IsAdvertised() => player.Sees<OfflineAdScreen>(screen => !screen.IsRewarded);

            player.WaitUntil(() => HasArrived() || IsAsked() || IsAdvertised(), what: $"the scene is {scene}");
            if (IsAdvertised())
                player.CloseAd();
            else if (IsAsked())
                player.Tap<CloseButton>();
            player.WaitForScene(scene);
        }

        private void Configure(Action<OfflineSettings> change)
        {
            player.Expect(!player.Run.IsLaunched, "the services are set up before the launch");
            change(OfflineSettings.Current);
            OfflineSettings.Current.Save();
        }
    }
}
