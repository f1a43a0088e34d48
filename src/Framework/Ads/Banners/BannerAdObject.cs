using ZMR.Ads.Mediation;

namespace ZMR.Ads.Banners;

/// <summary>A scene's own banner, shown while its node is active.</summary>
public sealed class BannerAdObject : Component
{
    private IBannerView? _view;

    /// <summary>The one activated last, for as long as it exists. While there is one, the banner lifecycle stands back.</summary>
    public static BannerAdObject? Current { get; private set; }

    [Authored] public AdSize Size { get; set; } = AdSize.Banner;

    [Authored]
    public AdPosition Position
    {
        get;
        set
        {
            field = value;
            _view?.Position = value;
        }
    } = AdPosition.BottomCenter;

    protected override void OnEnable()
    {
        Current = this;
        if (AdsManager.current is { } manager)
            Show(manager);
        else
            AdsManager.onMediationInitialized += Show;
    }

    protected override void OnDisable()
    {
        AdsManager.onMediationInitialized -= Show;
        _view?.SetActive(false);
        _view = null;
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }

    private void Show(IAdManager manager)
    {
        if (!IsActiveAndEnabled)
            return;
        _view = manager.GetBannerView(Size);
        _view.Position = Position;
        _view.SetActive(true);
    }
}
