/*
 * Switches the nodes of its banners on and off and remembers the last one shown. Show picks by
 * size; the two hiding methods differ in whether that memory survives, and TryShowLast relies on
 * it. Blockers are nodes that hold TryShowLast back until each has been removed. Showing and
 * hiding are announced through a static event.
 */
namespace ZideridVelora.Common.Advertising;

/// <summary>A scene's own banners. It shows one at a time, and can bring the last one back once nothing blocks it.</summary>
internal sealed class SmallBannerHolder : Component
{
    [Authored] internal bool _debugLog;
    [Authored] internal bool _disableOnStart;
    [Authored] internal List<BannerAdObjectHolder> _bannerAdObjects = [];

    /// <summary>
    /// As a set it counts a node once however often it is added, so a single removal releases it.
    /// </summary>
    private readonly HashSet<Node> _goShowBlockers = [];
    private BannerAdObjectHolder? _lastShownBanner;

    /// <summary>
    /// The event is static and outlives the scene's holder, so its subscribers are dropped on a
    /// reset.
    /// </summary>
    static SmallBannerHolder() => GameLoop.WasReset += () => OnBannerVisibilityChanged = null;

    public static event Action<bool>? OnBannerVisibilityChanged;

    public static SmallBannerHolder? Instance { get => field.IsAlive() ? field : null; private set; }

    public void ShowBanner() => Show(AdSize.Banner);

    /// <summary>Without a position the banner stays where it was.</summary>
    public void Show(AdSize adSize, AdPosition? adPosition = null)
    {
        foreach (var banner in _bannerAdObjects)
        {
            banner.Node.Active = banner.AdSize == adSize;
            if (banner.AdSize != adSize)
                continue;
            if (adPosition is { } position)
                banner.BannerAdObject.Position = position;
            _lastShownBanner = banner;
            OnBannerVisibilityChanged?.Invoke(true);
        }
    }

    public void HideAllAndNullLast()
    {
        if (_debugLog)
            Log.Info("<color=red>HideAllAndNullLast</color>");
        // Forgetting the banner makes a later TryShowLast stop at its check, until Show picks one
        // again.
        _lastShownBanner = null;
        HideAllAndDontNullLast();
    }

    public void HideAllAndDontNullLast()
    {
        foreach (var banner in _bannerAdObjects)
            banner.Node.Active = false;
        OnBannerVisibilityChanged?.Invoke(false);
    }

    public void TryShowLast()
    {
        if (_goShowBlockers.Count > 0)
            return;
        // Covers both a banner that was never set or was forgotten, and one that has been
        // destroyed since.
        if (!_lastShownBanner.IsAlive())
        {
            Log.Info("<color=red>ВНИМАНИЕ! _lastShownBanner NULL</color>");
            return;
        }

        _lastShownBanner.Node.Active = true;
        OnBannerVisibilityChanged?.Invoke(true);
    }

    public void AddBlocker(Node go) => _goShowBlockers.Add(go);

    public void RemoveBlocker(Node go) => _goShowBlockers.Remove(go);

    protected override void OnCreate()
    {
        Instance = this;
        // A banner that is already active in the scene counts as the last shown, so it can be
        // brought back even if Show never ran.
        _lastShownBanner = _bannerAdObjects.Find(banner => banner.Node.Active);
    }

    protected override void OnStart()
    {
        // Runs after OnCreate, and so also forgets the banner that was found there.
        if (_disableOnStart)
            HideAllAndNullLast();
    }
}
