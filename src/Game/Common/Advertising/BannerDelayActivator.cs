using ZMR.Ads.Banners;

namespace ZideridVelora.Common.Advertising;

/// <summary>Switches a scene banner on a second after it was itself enabled.</summary>
internal sealed class BannerDelayActivator : Component
{
    private const float BannerShowDelay = 1;

    [Authored] internal BannerAdObject _banner;

    protected override void OnEnable() => CallLater(() => _banner.Node.Active = true, BannerShowDelay);

    protected override void OnDisable() => CancelCalls();
}
