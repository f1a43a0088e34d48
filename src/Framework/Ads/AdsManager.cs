/*
 * Starts the mediation, keeps its manager and banner view, and routes show requests and callbacks.
 * AwakeManager leads to CreateManager, which initializes the mediation, hands over the waiting
 * handlers, subscribes to the callbacks and lets the banner lifecycle apply its rules. Fullscreen
 * ads go through ShowInternal, which raises AdsInterop.isFullscreenAdVisible; the close and
 * failure callbacks lower it again. Banner calls go to the lifecycle, which comes back through
 * SetBannerActiveInternal to switch the view.
 */
using ZMR.Ads.Banners;
using ZMR.Ads.Mediation;
using ZMR.Services;

namespace ZMR.Ads;

/// <summary>The ads service: owns the mediation's manager, shows its ads and turns its callbacks into events.</summary>
public static class AdsManager
{
    public const float CreationDelay = 5;

    private const ZMRDebug Channel = ZMRDebug.ADS;
    private const string LastNetworkKey = "LastActiveNetwork";
    private const string DataProcessingExtra = "data_processing_options";
    private const string TrackingExtra = "advertiser_tracking";

    private static BaseBannerLifecycle? lifecycle;
    /// <summary>
    /// Handlers added before there is a manager; CreateManager passes them to the mediation and
    /// empties this.
    /// </summary>
    private static Action<IAdManager>? pendingInitialization;
    private static SafeEvent<Action<bool>>? adsEnabledEvent;
    private static SafeEvent<Action>? bannerShownEvent;
    private static SafeEvent<Action>? bannerHiddenEvent;
    private static SafeEvent<Action>? interstitialShowEvent;
    private static SafeEvent<Action>? interstitialClosedEvent;
    private static SafeEvent<Action>? rewardedShowEvent;
    private static SafeEvent<Action>? rewardedClosedEvent;
    private static SafeEvent<Action>? rewardedCompletedEvent;
    /// <summary>
    /// One-time callbacks of TryShowRewardedVideoAd. A reward calls the success list and drops the
    /// fail list; an end without a reward does the opposite.
    /// </summary>
    private static SafeEvent<Action>? rewardedSuccessfulOnceEvent;
    private static SafeEvent<Action>? rewardedFailOnceEvent;

    static AdsManager() => GameLoop.WasReset += Reset;

    public static event Action<bool> OnAdsEnabled { add => adsEnabledEvent += value; remove => adsEnabledEvent -= value; }

    public static event Action OnBannerShown { add => bannerShownEvent += value; remove => bannerShownEvent -= value; }

    public static event Action OnBannerHidden { add => bannerHiddenEvent += value; remove => bannerHiddenEvent -= value; }

    public static event Action OnInterstitialShown { add => interstitialShowEvent += value; remove => interstitialShowEvent -= value; }

    /// <summary>Also raised a frame after an interstitial could not be shown, so that nobody waits for it in vain.</summary>
    public static event Action OnInterstitialClosed
    {
        add => interstitialClosedEvent += value;
        remove => interstitialClosedEvent -= value;
    }

    public static event Action OnRewardedShown { add => rewardedShowEvent += value; remove => rewardedShowEvent -= value; }

    public static event Action OnRewardedComplete { add => rewardedCompletedEvent += value; remove => rewardedCompletedEvent -= value; }

    public static event Action OnRewardedClosed { add => rewardedClosedEvent += value; remove => rewardedClosedEvent -= value; }

    /// <summary>Each handler is called once, also one that is added after the manager was made.</summary>
    public static event Action<IAdManager> onMediationInitialized
    {
        add
        {
            // Once the manager exists the mediation takes the handler, and removing it here no
            // longer has an effect, because removal only touches the waiting list. A handler whose
            // owner may be gone by then must check that itself, as BannerAdObject.Show does.
            if (current is null)
                pendingInitialization += value;
            else
                OutsideServices.Ads.WhenInitialized(value);
        }

        remove => pendingInitialization -= value;
    }

    /// <summary>Absent for the first seconds of the process, and for good if the mediation fails to start.</summary>
    public static IAdManager? current { get; private set; }

    public static IBannerView? bannerView { get; private set; }

    public static AdSize bannerSize { get; private set; }

    public static BaseBannerLifecycle bannerLifecycle
    {
        // Made on first use, and again on the first use after a reset, so callers never get null.
        get => lifecycle ??= new SmallBannerAdLifecycle(null);
        internal set => lifecycle = value;
    }

    /// <summary>
    /// All the given flags must be on: Small | Rewarded is false while only Small is enabled, and
    /// None is always true.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    /// <summary>
    /// Only banner, interstitial and rewarded can be ready; AdOf gives null for the other formats,
    /// which counts as not ready.
    /// </summary>
    public static bool IsAdReady(AdType format) => (format == AdType.Banner ? bannerView : (IAd?)AdOf(current, format))?.IsReady == true;

    public static string GetInfoLastActiveAd(AdType format) => Prefs.GetString(LastNetworkKey + format, "");

    public static bool GetBannerVisible() => bannerLifecycle.IsVisible();

    public static AdPosition GetAdPos() => bannerView?.Position ?? AdPosition.BottomCenter;

    public static Vector2 GetBannerSizeInPX() => bannerView?.RectInPixels.Size ?? Vector2.Zero;

    /// <summary>
    /// Also true during an interstitial, since both fullscreen formats share one flag.
    /// </summary>
    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    /// <summary>Like the other banner controls, it holds until the next transition begins.</summary>
    public static void ShowSmallBanner() => bannerLifecycle.Show();

    /// <summary>
    /// The position is set first, so the banner does not appear in its old place. During a fade
    /// both calls only store their override.
    /// </summary>
    public static void ShowSmallBanner(AdPosition ad_pos)
    {
        SetBannerPosition(ad_pos);
        ShowSmallBanner();
    }

    public static void HideSmallBanner() => bannerLifecycle.Hide();

    public static void SetBannerPosition(AdPosition position) => bannerLifecycle.SetPositionInternal(position);

    public static void RefreshSmallBannerForCurrentScene() => bannerLifecycle.RefreshForCurrentScene();

    public static void ResetLastInterstitialTime() => OutsideServices.Ads.RestartInterstitialInterval();

    public static void ShowInterstitial()
    {
        // A refused show is answered with a close on the next frame, so a handler attached right
        // after this call still hears it.
        if (!ShowInternal(AdType.Interstitial, current))
            NextFrameCall.Add(CloseInterstitial);
    }

    public static bool ShowRewardedVideoAd()
    {
        if (ShowInternal(AdType.Rewarded, current))
            return true;
        // Must wait for the next frame: TryShowRewardedVideoAd attaches the fail callback only
        // after this method returns, and an immediate failure would miss it.
        NextFrameCall.Add(() => FailRewarded("Not ready"));
        return false;
    }

    /// <summary>Exactly one of the callbacks is called, on a later frame.</summary>
    public static void ShowRewardedAd(Action? success, Action? fail = null) => TryShowRewardedVideoAd(success, fail);

    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail)
    {
        // While a fullscreen ad is up no new one is requested; the callbacks are attached to the
        // lists that the running ad's callbacks will use.
        var isJoining = AdsInterop.isFullscreenAdVisible;
        if (isJoining)
            Channel.Warning("Rewarded video ad already displayed, subscribed to current shown.");
        var isShowing = isJoining || ShowRewardedVideoAd();
        // Success is attached only when an ad is up. Otherwise only the fail callback is, and the
        // failure queued for the next frame calls it.
        if (isShowing)
            rewardedSuccessfulOnceEvent += successful;
        rewardedFailOnceEvent += fail;
        return isShowing;
    }

    /// <summary>
    /// The order matters: settings and banner size come before initialization, and the banner view
    /// before Subscribe and the lifecycle, which both use it.
    /// </summary>
    public static void CreateManager()
    {
        var mediation = OutsideServices.Ads;
        if (ZMRSettings.settings.interstitial_ad_startup_delay)
            mediation.RestartInterstitialInterval();
        mediation.Settings.AllowsInterstitialWhenVideoCostsLess = true;
        // A size that is already chosen is kept. Otherwise the preset counts, and Banner if the
        // preset is NotChosen too.
        if (bannerSize == AdSize.NotChosen)
            bannerSize = mediation.PresetBannerSize == AdSize.NotChosen ? AdSize.Banner : mediation.PresetBannerSize;
        // On failure current stays null and the waiting handlers stay queued; later show calls
        // then report that they failed.
        if (Initialize(mediation) is not { } manager)
            return;

        // Set before the handlers are passed on, so that one which subscribes another handler
        // reaches the mediation and not the list that is about to be emptied.
        current = manager;
        if (pendingInitialization is { } waiting)
            mediation.WhenInitialized(waiting);
        pendingInitialization = null;
        bannerView = manager.GetBannerView(bannerSize);
        Subscribe(manager, bannerView);
        if (mediation.Settings.Audience == Audience.Children)
            AdsInterop.isChildrenAudience = true;
        else
            manager.ShowsAdsOnReturn = true;
        // Until now the lifecycle refused to show for lack of a view, so the active scene's rules
        // are applied again.
        bannerLifecycle.RestoreImpression();
    }

    /// <summary>
    /// In the editor the manager is made at once, elsewhere only after CreationDelay. Until then
    /// current and bannerView are null, and code that uses them must allow for it.
    /// </summary>
    [Startup]
    internal static void AwakeManager()
    {
        AwakeStatic.Done();
        Channel.SetEnabled(OutsideServices.Ads.Settings.IsDebugMode);
        if (DeviceInfo.IsEditor)
            CreateManager();
        else
            DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay);
    }

    /// <summary>True when an ad is on screen afterwards, even another one: the caller then waits for its close.</summary>
    internal static bool ShowInternal(AdType format, IAdManager? manager)
    {
        if (format is not (AdType.Interstitial or AdType.Rewarded))
            return false;
        // Answers true without showing the requested ad, so the caller does not queue a failure
        // that would lower the flag under the running ad.
        if (AdsInterop.isFullscreenAdVisible)
        {
            Channel.Error($"Show {format} failed: Fullscreen Ad already visible");
            return true;
        }

        switch (AdOf(manager, format))
        {
            case null:
                Channel.Error($"Show {format} failed: Ads Manager bridge not created");
                return false;
            case { IsReady: true } ad:
                // Raised before the event and before Show, so handlers already see it set and a
                // second request made from one of them is turned away above.
                AdsInterop.isFullscreenAdVisible = true;
                (format == AdType.Rewarded ? rewardedShowEvent : interstitialShowEvent).Invoke();
                Channel.Log($"Call Show {format}");
                ad.Show();
                return true;
            default:
                Channel.Log($"Show {format} failed. Ad not ready.");
                return false;
        }
    }

    /// <summary>
    /// A request to show without a view is reported as hidden. The event goes out before the view
    /// is switched, so handlers should ask GetBannerVisible, not the view, for the new state.
    /// </summary>
    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? bannerShownEvent : bannerHiddenEvent).Invoke();
        bannerView?.SetActive(active);
    }

    private static IFullscreenAd? AdOf(IAdManager? manager, AdType format) => format switch
    {
        AdType.Interstitial => manager?.Interstitial,
        AdType.Rewarded => manager?.Rewarded,
        _ => null,
    };

    private static IAdManager? Initialize(IAdMediation mediation)
    {
        // InitAndGetAd may return formats beyond the preset, hence the second mask: with a preset
        // of 6 and 15 enabled, 15 & 6 = 6 is passed on.
        var formats = AdsInterop.InitAndGetAd(mediation.PresetFormats) & mediation.PresetFormats;
        // Any exception is logged and turned into null, so a failed start leaves the game running
        // without ads.
        try
        {
            return mediation.Initialize(formats, new Dictionary<string, string>
            {
                [DataProcessingExtra] = "LDU",
                [TrackingExtra] = mediation.Settings.Consent == ConsentStatus.Denied ? "0" : "1",
            });
        }
        catch (NotSupportedException error)
        {
            Channel.Error(error.Message);
        }
        catch (Exception error)
        {
            Channel.Exception("Initialization", error);
        }
        return null;
    }

    private static void Subscribe(IAdManager manager, IBannerView banner)
    {
        // Subscribed only after initialization, so the trimming done by InitAndGetAd does not come
        // through here; the mediation got those formats as an argument.
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        banner.Impression += _ => Channel.Log("Callback Banner Ad Shown");
        banner.Impression += RememberNetwork;
        banner.FailedToLoad += error => Channel.Log("Callback Banner Ad Failed to Show with error: " + error.ToString());
        manager.Interstitial.Impression += RememberNetwork;
        manager.Interstitial.FailedToShow += FailInterstitial;
        manager.Interstitial.Closed += CloseInterstitial;
        manager.Rewarded.Impression += RememberNetwork;
        manager.Rewarded.FailedToShow += FailRewarded;
        manager.Rewarded.Completed += Reward;
        manager.Rewarded.Closed += CloseRewarded;
    }

    /// <summary>
    /// One entry per format, such as LastActiveNetworkRewarded, which GetInfoLastActiveAd reads
    /// back.
    /// </summary>
    private static void RememberNetwork(AdImpression impression) => Prefs.SetString(LastNetworkKey + impression.Type, impression.Source);

    /// <summary>
    /// Serves both the real close and the refused show. Handlers run while the fullscreen flag is
    /// still set, so a show request made directly from one starts nothing.
    /// </summary>
    private static void CloseInterstitial()
    {
        Channel.Log("Callback Interstitial Ad Closed");
        interstitialClosedEvent.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>
    /// Lowers the flag before the event, unlike CloseInterstitial, so handlers find no fullscreen
    /// ad in the way.
    /// </summary>
    private static void FailInterstitial(string error)
    {
        Channel.Warning($"Interstitial Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        interstitialClosedEvent.Invoke();
    }

    /// <summary>
    /// Runs before the ad closes. Dropping the fail list here keeps the close that follows from
    /// also calling the fail callback of a rewarded player.
    /// </summary>
    private static void Reward()
    {
        Channel.Log("Callback Rewarded Ad Completed");
        rewardedSuccessfulOnceEvent.InvokeAndClear();
        rewardedFailOnceEvent = null;
        rewardedCompletedEvent.Invoke();
    }

    private static void FailRewarded(string error)
    {
        Channel.Warning($"Rewarded Ad Failed to Show: {error}");
        AdsInterop.isFullscreenAdVisible = false;
        EndRewarded();
    }

    private static void CloseRewarded()
    {
        Channel.Log("Callback Rewarded Ad Closed");
        // The interstitial interval starts again from the close of a rewarded ad, before any
        // handler runs.
        ResetLastInterstitialTime();
        EndRewarded();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>
    /// Shared by failure and close. After a reward both one-time lists are already empty and only
    /// OnRewardedClosed is raised; without one, the fail callbacks run and the success callbacks
    /// are dropped.
    /// </summary>
    private static void EndRewarded()
    {
        rewardedFailOnceEvent.InvokeAndClear();
        rewardedSuccessfulOnceEvent = null;
        rewardedClosedEvent.Invoke();
    }

    private static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        Channel.Log($"Call Enabled Ads Changed to {flags}");
        current?.SetEnabled(AdType.Banner, flags.HasFlag(AdTypeFlags.Small));
        current?.SetEnabled(AdType.Interstitial, flags.HasFlag(AdTypeFlags.Interstitial));
        current?.SetEnabled(AdType.Rewarded, flags.HasFlag(AdTypeFlags.Rewarded));
        // Handlers get AllowAdditionalAd, not the flags: true while at least one format is
        // enabled, but always false on desktop.
        adsEnabledEvent.Invoke(AdsInterop.AllowAdditionalAd);
    }

    private static void CallMuteSoundsChanged(bool mute)
    {
        Channel.Log($"Call Mute Sounds Changed to {mute}");
        OutsideServices.Ads.Settings.IsMuted = mute;
    }

    /// <summary>
    /// Clearing current also makes onMediationInitialized queue its handlers again until the next
    /// CreateManager.
    /// </summary>
    private static void Reset()
    {
        (current, bannerView, bannerSize, lifecycle) = (null, null, AdSize.NotChosen, null);
        (pendingInitialization, adsEnabledEvent) = (null, null);
        bannerShownEvent = bannerHiddenEvent = interstitialShowEvent = interstitialClosedEvent = null;
        rewardedShowEvent = rewardedClosedEvent = rewardedCompletedEvent = rewardedSuccessfulOnceEvent = rewardedFailOnceEvent = null;
    }
}
