namespace ZideridVelora.Common.BannerLayout;

/// <summary>Shows the banner at the bottom of screens that are tall enough to spare it; on the very first visit, a little later.</summary>
internal sealed class BannerShowCameraAspect : Component
{
    /// <summary>Shared with the hub's first-visit tutorial.</summary>
    public const string FIRSTVISIT_KEY = "firstvisit";

    private const float FirstVisitDelay = 3;
    private const float WideAspect = 1.7f;

    public static void ShowBanner()
    {
        if (Camera.Main is { Aspect: < WideAspect })
            SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, AdPosition.BottomCenter);
    }

    protected override void OnStart() => StartRoutine(ShowSoon());

    private static IEnumerator ShowSoon()
    {
        if (!Prefs.HasKey(FIRSTVISIT_KEY))
        {
            Prefs.SetInt(FIRSTVISIT_KEY, 2);
            yield return Wait.Seconds(FirstVisitDelay);
        }

        yield return null;
        ShowBanner();
    }
}
