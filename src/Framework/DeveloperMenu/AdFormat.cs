/*
 * Mirrors the events of one ad type into three text fields. The constructor shows the last known
 * network and waits for mediation to initialize; Connect then picks the ad object and subscribes
 * to its events. Every subscription adds its own removal to one delegate, which Disconnect runs
 * once, so the owner must call Disconnect when the page closes or the handlers would keep writing
 * to its labels.
 */
using ZMR.Ads;
using ZMR.Ads.Mediation;

namespace ZMR.DeveloperMenu;

/// <summary>Keeps one format's texts on the ads page up to date.</summary>
internal sealed class AdFormat
{
    private readonly AdType type;
    private readonly Label adReadyInfo;
    private readonly Label adStatus;
    private readonly InputField lastAdNetwork;
    /// <summary>
    /// Doubles as the state of the object: null means disconnected, and then Connect refuses to
    /// subscribe.
    /// </summary>
    private Action? _disconnect;
    /// <summary>
    /// Set by OnCompleted and cleared by OnShown, so it speaks only for the latest showing.
    /// </summary>
    private bool completeCalled;

    public AdFormat(AdType type, Label adReadyInfo, Label adStatus, InputField lastAdNetwork)
    {
        (this.type, this.adReadyInfo, this.adStatus, this.lastAdNetwork) = (type, adReadyInfo, adStatus, lastAdNetwork);
        ShowLastNetwork(AdsManager.GetInfoLastActiveAd(type));
        AdsManager.onMediationInitialized += Connect;
        _disconnect = () => AdsManager.onMediationInitialized -= Connect;
    }

    public void Disconnect()
    {
        _disconnect?.Invoke();
        _disconnect = null;
    }

    private void Connect(IAdManager manager)
    {
        // Guards against a call that arrives after Disconnect, whose subscriptions nobody would
        // remove.
        if (_disconnect is null)
            return;
        IAd ad = type switch
        {
            AdType.Interstitial => manager.Interstitial,
            AdType.Rewarded => manager.Rewarded,
            _ => manager.GetBannerView(AdsManager.bannerSize),
        };
        // An ad that loaded before this point has already raised Loaded, so its state is read once
        // by hand.
        if (ad.IsReady)
            OnLoaded();
        Listen(OnLoaded, handler => ad.Loaded += handler, handler => ad.Loaded -= handler);
        Listen<Action<AdError>>(OnFailedToLoad, handler => ad.FailedToLoad += handler, handler => ad.FailedToLoad -= handler);
        Listen<Action<AdImpression>>(OnImpression, handler => ad.Impression += handler, handler => ad.Impression -= handler);
        // Banners are not fullscreen ads, so their showing and hiding come from AdsManager's
        // events, and they have no click, completion or show failure here.
        if (ad is not IFullscreenAd screen)
        {
            Listen(OnShown, handler => AdsManager.OnBannerShown += handler, handler => AdsManager.OnBannerShown -= handler);
            Listen(OnClosed, handler => AdsManager.OnBannerHidden += handler, handler => AdsManager.OnBannerHidden -= handler);
            return;
        }

        Listen(OnShown, handler => screen.Shown += handler, handler => screen.Shown -= handler);
        Listen(OnClosed, handler => screen.Closed += handler, handler => screen.Closed -= handler);
        Listen(OnClicked, handler => screen.Clicked += handler, handler => screen.Clicked -= handler);
        Listen(OnCompleted, handler => screen.Completed += handler, handler => screen.Completed -= handler);
        Listen<Action<string>>(OnFailedToShow, handler => screen.FailedToShow += handler, handler => screen.FailedToShow -= handler);
    }

    /// <summary>
    /// The same delegate instance is added and later removed, which is what lets the removal find
    /// it.
    /// </summary>
    private void Listen<T>(T handler, Action<T> add, Action<T> remove)
    {
        add(handler);
        _disconnect += () => remove(handler);
    }

    private void OnLoaded() => adReadyInfo.Text = "Ready";

    private void OnFailedToLoad(AdError error) => adReadyInfo.Text = $"Failed: {error}";

    private void OnShown() => (adStatus.Text, completeCalled) = ("Visible", false);

    private void OnFailedToShow(string error) => adStatus.Text = $"Show failed: {error}";

    private void OnClicked() => adStatus.Text = "Clicked";

    private void OnCompleted() => (adStatus.Text, completeCalled) = ("Completed", true);

    /// <summary>
    /// For a rewarded ad, Shown, Completed, Closed ends as "Reward received", while Shown, Closed
    /// ends as "Reward failed". The other types read "Completed" on closing.
    /// </summary>
    private void OnClosed() => adStatus.Text = type != AdType.Rewarded ? "Completed" : completeCalled ? "Reward received" : "Reward failed";

    private void OnImpression(AdImpression impression)
    {
        // An impression also proves that a banner is on screen, so its status returns to
        // "Visible".
        if (type == AdType.Banner)
            OnShown();
        ShowLastNetwork(impression.Source);
    }

    private void ShowLastNetwork(string network) =>
        lastAdNetwork.Text = network.Length > 0 ? $"Last {type}: {network}" : $"Last {type} information not found";
}
