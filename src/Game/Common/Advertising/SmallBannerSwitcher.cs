namespace ZideridVelora.Common.Advertising;

/// <summary>How scenes show and hide the banner. It works through the scene's <see cref="SmallBannerHolder"/>.</summary>
internal static class SmallBannerSwitcher
{
    private static SmallBannerHolder? Holder
    {
        get
        {
            if (SmallBannerHolder.Instance is null)
                Log.Error("Внимание! добавить префаб SmallBannerHolder");
            return SmallBannerHolder.Instance;
        }
    }

    /// <summary>Hides the banner for good: <see cref="TryLastBannerShow"/> won't bring it back.</summary>
    public static void HideAllAndNullLast() => Hide(holder => holder.HideAllAndNullLast());

    public static void HideAllAndDontNullLast() => Hide(holder => holder.HideAllAndDontNullLast());

    public static void SmallBannerShow() => Holder?.ShowBanner();

    public static void SmallBannerShow(AdSize adSize, AdPosition? adPosition = null) => Holder?.Show(adSize, adPosition);

    public static void TryLastBannerShow() => Holder?.TryShowLast();

    /// <summary>Blockers hold back only <see cref="TryLastBannerShow"/>.</summary>
    public static void AddBlocker(Node _go) => SmallBannerHolder.Instance?.AddBlocker(_go);

    public static void RemoveBlocker(Node _go) => SmallBannerHolder.Instance?.RemoveBlocker(_go);

    private static void Hide(Action<SmallBannerHolder> hide)
    {
        if (Holder is not { } holder)
            return;
        hide(holder);
        AdsManager.HideSmallBanner();
    }
}
