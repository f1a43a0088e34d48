/*
 * Keeps a container clear of the banner. OnLateUpdate looks for the banner's view each frame until
 * it has a height, then calls Fit once, which pulls in the top or bottom edge. A change of the
 * banner's visibility resets the container to full size and starts the wait again, while
 * OnAdsEnabled calls Fit at once.
 */
using ZMR.Ads.Mediation;

namespace ZideridVelora.Common.BannerLayout;

/// <summary>A container that fills its parent but for the strip that the banner covers.</summary>
internal sealed class UIBannerRectAligner : UiComponent
{
    /// <summary>Those of the scene's banner holder, unless set.</summary>
    [Authored] internal List<BannerAdObjectHolder> _bannerAdObjects = [];

    private IBannerView? _adView;
    private bool _isWaiting = true;

    public void FitToFull()
    {
        (RectNode.Anchor, RectNode.Pivot) = (Anchor.Fill, new(0.5f));
        RectNode.SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void CacheBanner()
    {
        foreach (var holder in _bannerAdObjects)
        {
            // With several active holders the last one wins. If none is active, the view found
            // before is kept.
            if (holder.Node.IsActiveInHierarchy)
                _adView = AdsManager.current?.GetBannerView(holder.AdSize);
        }
    }

    public void Fit()
    {
        if (_adView is null)
            CacheBanner();
        // Without a view or a canvas there is nothing to measure, so the container keeps its
        // present offsets.
        if (_adView is not { Position: var position } || RectNode.Canvas is not { } canvas || IsExempt(position))
            return;
        // Turns pixels into canvas units by way of the screen's height: a banner of 150 pixels on
        // a screen of 1500 covers a tenth, which is 108 units on a canvas root 1080 high.
        var strip = _adView.RectInPixels.Height / Screen.Height * canvas.Root.RectNode.Size.Y;
        if (position.IsTop)
            RectNode.SetOffsets(RectNode.OffsetMin.WithY(0), RectNode.OffsetMax.WithY(-strip));
        else if (position.IsBottom || position == AdPosition.Undefined)
            RectNode.OffsetMin = RectNode.OffsetMin.WithY(strip);
    }

    protected override void OnEnable()
    {
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        SmallBannerHolder.OnBannerVisibilityChanged += OnBannerVisibilityChanged;
    }

    protected override void OnDisable()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        SmallBannerHolder.OnBannerVisibilityChanged -= OnBannerVisibilityChanged;
    }

    protected override void OnStart()
    {
        // Authored holders take precedence; the scene's list is shared by reference, not copied.
        if (_bannerAdObjects.Count == 0 && SmallBannerHolder.Instance is { } holder)
            _bannerAdObjects = holder._bannerAdObjects;
    }

    // A banner has no size until it has loaded.
    protected override void OnLateUpdate()
    {
        if (!_isWaiting)
            return;
        CacheBanner();
        _isWaiting = _adView is not { RectInPixels.Height: > 0 };
        if (!_isWaiting)
            Fit();
    }

    /// <summary>
    /// All three conditions must hold; Fit then leaves the container as it is.
    /// </summary>
    private static bool IsExempt(AdPosition position) =>
        position == AdPosition.TopRight && SceneLoader.GetCurrentScene() == Scenes.StartMenu && FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix);

    private void OnAdsEnabled(bool enabled)
    {
        Log.Info($"<color=black>obj </color>{enabled}");
        Fit();
    }

    private void OnBannerVisibilityChanged(bool visible)
    {
        // Resets first whether the banner was shown or hidden, because Fit does not run again
        // until a banner with a height is found, and the old strip would stay until then.
        FitToFull();
        _isWaiting = true;
    }
}
