/*
 * Combines the game's overrides, the scene rules and the order of views into one decision about
 * the banner. Show, Hide and RestoreImpression end in ShowInternal or HideInternal; showing only
 * registers this as an ordered view, and OnVisibilityChanged then switches the ad. A fade clears
 * the overrides and blocks changes until the screen is fully visible, when RestoreImpression
 * applies the rules anew. Subclasses supply the rules through the virtual methods.
 */
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Ads.Banners;

/// <summary>Decides after each transition whether and where the banner shows, and keeps it under fades, dialogues and ads.</summary>
public class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    private const ZMRDebug Channel = ZMRDebug.ADS;

    // The game's overrides, which last until the next transition.
    private bool? visibleByAPI;
    /// <summary>
    /// Undefined means no override, as null does for visibleByAPI.
    /// </summary>
    private AdPosition positionByAPI = AdPosition.Undefined;

    /// <summary>
    /// What was last switched on through the view order; shouldVisible is what is wanted, and stays
    /// true while a higher view covers the banner.
    /// </summary>
    private bool visibleNow;
    private bool shouldVisible;
    private bool screenIsFaded;

    /// <summary>Given a predecessor, takes over its state and its place in the ads service.</summary>
    public BaseBannerLifecycle(BaseBannerLifecycle? prevBehaviour)
    {
        if (prevBehaviour is not null)
        {
            // The predecessor leaves before this one is added, because two lifecycles of one class
            // compare as equal in the fade's list of receivers.
            ServiceFade.RemoveReceiver(prevBehaviour);
            (visibleNow, shouldVisible) = (prevBehaviour.visibleNow, prevBehaviour.shouldVisible);
            (visibleByAPI, positionByAPI) = (prevBehaviour.visibleByAPI, prevBehaviour.positionByAPI);
            AdsManager.bannerLifecycle = this;
        }
        ServiceFade.AddReceiver(this);
    }

    /// <summary>
    /// During a fade only the override is stored; RestoreImpression applies it once the screen is
    /// visible.
    /// </summary>
    public void Show()
    {
        visibleByAPI = true;
        Channel.Log("Force show banner until end of scene");
        if (!screenIsFaded)
            ShowInternal();
    }

    public void Hide()
    {
        visibleByAPI = false;
        Channel.Log("Force hide banner until end of scene");
        if (!screenIsFaded)
            HideInternal();
    }

    public void SetPositionInternal(AdPosition position)
    {
        positionByAPI = position;
        Channel.Log($"Force change banner position to {position} until end of scene");
        if (!screenIsFaded)
            SetPositionNative(position);
    }

    public void RefreshForCurrentScene()
    {
        (visibleByAPI, positionByAPI) = (null, AdPosition.Undefined);
        RestoreImpression();
    }

    /// <summary>Applies the rules to the active scene.</summary>
    public void RestoreImpression()
    {
        if (screenIsFaded)
            return;
        var scene = Stage.ActiveScene.Name;
        if (!IsVisible(scene))
        {
            HideInternal();
            return;
        }

        var position = GetPosition(scene);
        Channel.Log($"Banner can be visible with position {position}");
        // The position goes first, so the banner appears in its new place.
        SetPositionNative(position);
        ShowInternal();
    }

    public bool IsVisible() => visibleNow;

    public bool IsVisible(string onScene)
    {
        // An override wins over both rules: after Show the answer is true even in zero_scene, and
        // after Hide it is false everywhere.
        if (visibleByAPI ?? (onScene != SceneLoaderBase.zero_scene && IsVisibleOnScene(onScene)))
            return true;
        LogRefusal(visibleByAPI is null ? $"Scene {onScene} in lifecycle black list" : "lifecycle is overridden until end of scene.");
        return false;
    }

    /// <summary>
    /// The override comes first, then the scene's rule; without a scene name the banner stays where
    /// it is.
    /// </summary>
    public AdPosition GetPosition(string? onScene) =>
        positionByAPI != AdPosition.Undefined ? positionByAPI
        : string.IsNullOrEmpty(onScene) ? AdsManager.GetAdPos()
        : GetPositionOnScene(onScene);

    public bool IsAllowedToShow()
    {
        // Compared by reference because Equals only looks at the class; a lifecycle that has been
        // replaced may no longer show the banner.
        if (!ReferenceEquals(this, AdsManager.bannerLifecycle))
            return false;
        var obstacle = !DeviceInfo.IsEditor && !DeviceInfo.IsMobile ? "current runtime platform not supported!"
            : AdsManager.bannerView is null ? "Quorvex Ad view not created yet."
            : BannerAdObject.Current is not null ? "found BannerAdObject on scene."
            : !AdsManager.IsAdsEnabled(AdTypeFlags.Small) ? "Quorvex manager is disabled!"
            : null;
        if (obstacle is not null)
            LogRefusal(obstacle);
        return obstacle is null;
    }

    public virtual void OnScreenBeganToGetDark()
    {
        (visibleByAPI, positionByAPI, screenIsFaded) = (null, AdPosition.Undefined, true);
        var position = GetPositionOnScreenFade();
        if (position == AdPosition.Undefined)
        {
            Channel.Log("Banner Hidden on screen began to get dark");
            HideInternal();
        }
        else if (IsAllowedToShow())
        {
            SetPositionNative(position);
            AdsManager.SetBannerActiveInternal(true);
        }
    }

    public virtual void OnScreenBecameFullyVisible()
    {
        // Must be lowered first, or RestoreImpression would return without doing anything.
        screenIsFaded = false;
        RestoreImpression();
    }

    public virtual void OnVisibilityChanged(bool visible)
    {
        // Ignores calls when no banner is wanted or nothing changes, so the shown and hidden
        // events are not repeated.
        if (!shouldVisible || visible == visibleNow)
            return;
        if (AdsManager.bannerView is null)
        {
            Channel.Warning("Banner requested to show, but Quorvex Ad view not created yet.");
            return;
        }

        // Set before the call below, because banner listeners read it while the event is raised.
        visibleNow = visible;
        Channel.Log(visible ? "Banner request to show Quorvex View" : "Banner not visible: found view with higher order");
        AdsManager.SetBannerActiveInternal(visible);
    }

    /// <summary>Lifecycles of one class are equal, so that the fade tells only one of them.</summary>
    public override bool Equals(object? other) => other?.GetType() == GetType();

    /// <summary>
    /// Has to match Equals: equal lifecycles need equal hash codes.
    /// </summary>
    public override int GetHashCode() => GetType().GetHashCode();

    protected virtual bool IsVisibleOnScene(string scene_name) => true;

    /// <summary>
    /// The lowest possible order, so a view with any greater order outranks the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual AdPosition GetPositionOnScene(string scene_name) => AdPosition.BottomCenter;

    /// <summary><see cref="AdPosition.Undefined"/> hides the banner during fades.</summary>
    protected virtual AdPosition GetPositionOnScreenFade() => AdPosition.Undefined;

    protected virtual void OnPositionChanged(AdPosition position) { }

    private static void LogRefusal(string reason) => Channel.Log($"Banner not visible: {reason}");

    private void ShowInternal()
    {
        // Set before AddView, since OnVisibilityChanged ignores calls while it is false.
        shouldVisible = true;
        if (IsAllowedToShow())
            this.AddView(GetVisibleOrder());
    }

    private void HideInternal()
    {
        // Cleared before RemoveView, so a visibility call made during the removal is ignored and
        // the banner is switched off once, below.
        visibleNow = shouldVisible = false;
        this.RemoveView();
        AdsManager.SetBannerActiveInternal(false);
    }

    private void SetPositionNative(AdPosition position)
    {
        AdsManager.bannerView?.Position = position;
        // OnPositionChanged is called even when there is no banner view to move.
        Channel.Guard("On position changed", () => OnPositionChanged(position));
    }
}
