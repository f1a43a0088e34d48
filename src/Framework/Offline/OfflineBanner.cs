using ZMR.Ads;
using ZMR.Ads.Mediation;

namespace ZMR.Offline;

/// <summary>A labelled strip in place of a banner. It takes up the room that a real one would on a phone.</summary>
internal sealed class OfflineBanner(OfflineAds ads, AdSize size) : OfflineAd(ads, AdType.Banner), IBannerView
{
    // Just under the service canvas, so that fades cover it.
    private const int SortingOrder = short.MaxValue - 2;

    // Banner sizes are given in points, of which a phone held sideways is about this many high.
    private const float ScreenPoints = 400;

    private Canvas? _canvas;
    private RectNode? _strip;
    private bool _isActive;

    public AdSize Size => size;

    public AdPosition Position
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = AdPosition.BottomCenter;

    // Listeners are told of the lifecycle's banner just before it is switched on, and ask for its size at once.
    public Rect RectInPixels
    {
        get
        {
            if (!IsReady || !(_isActive || (AdsManager.bannerView == this && AdsManager.GetBannerVisible())))
                return default;
            var pixels = Points * (Screen.Height / ScreenPoints);
            return new((Screen.Size - pixels) * Position.ScreenAnchor, pixels);
        }
    }

    private Vector2 Points => size switch
    {
        AdSize.Leaderboard => new(728, 90),
        AdSize.MediumRectangle => new(300, 250),
        AdSize.AdaptiveFullWidth => new(ScreenPoints * Screen.Aspect, 50),
        AdSize.ThinBanner => new(ScreenPoints * Screen.Aspect, 32),
        _ => new(320, 50),
    };

    public void SetActive(bool active)
    {
        if (active && !_isActive && IsReady)
            NextFrameCall.Add(ReportImpression);
        _isActive = active;
        Refresh();
    }

    public void Refresh()
    {
        var isShown = _isActive && IsReady;
        if (isShown && _canvas is null)
        {
            _canvas = ServiceContainer.gameObject.AddOverlayCanvas("OfflineBanner", SortingOrder);
            (_canvas.Scaling, _canvas.ReferenceSize) = (CanvasScaling.MatchHeight, new(ScreenPoints));
            _strip = _canvas.Node.AddRect("Strip");
            Catalog.Load<Node>(OfflineAds.BannerTemplate)?.Copy(_strip);
        }

        if (_strip is null || !_strip.IsAlive())
            return;
        var anchor = Position.ScreenAnchor;
        (_strip.Anchor, _strip.Pivot) = (new(anchor.X, anchor.Y), anchor);
        (_strip.AnchoredPosition, _strip.SizeDelta, _strip.Active) = (Vector2.Zero, Points, isShown);
    }
}
