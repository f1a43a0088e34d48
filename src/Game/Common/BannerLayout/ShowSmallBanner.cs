namespace ZideridVelora.Common.BannerLayout;

/// <summary>Shows the banner whenever its node is switched on.</summary>
internal sealed class ShowSmallBanner : Component
{
    [Authored] internal AdPosition _adPosition;

    protected override void OnEnable()
    {
        Log.Info("<color=red>-----ShowSmallBanner</color>");
        AdsManager.ShowSmallBanner(_adPosition);
    }
}
