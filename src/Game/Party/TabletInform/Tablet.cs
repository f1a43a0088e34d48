namespace ZideridVelora.Party.TabletInform;

/// <summary>The overlay's pages. Hiding the tablet leaves each of them as it is.</summary>
internal sealed class Tablet : Component
{
    [Authored] internal Vector2 _showPos;
    [Authored] internal TabletLoadingScreen _tabletLoadingScreen;
    [Authored] internal List<TabletPage> _tabletPages = [];

    // Called in turn from a list: a delegate of this type combined from several would have its calling stub compiled as the
    // program runs, in the frame in which the overlay wakes and its listeners join.
    private readonly List<Action<TabletPageType, TabletPage>> _pageShown = [];

    public event Action<TabletPageType, TabletPage>? OnPageShown
    {
        add
        {
            if (value is not null)
                _pageShown.Add(value);
        }
        remove
        {
            var last = value is null ? -1 : _pageShown.LastIndexOf(value);
            if (last >= 0)
                _pageShown.RemoveAt(last);
        }
    }

    public event Action? OnHide;

    public event Action? OnShowTablet;

    public TabletLoadingScreen TabletLoadingScreen => _tabletLoadingScreen;

    public bool IsShown => Node.LocalScale != Vector3.Zero;

    public Tablet ShowImmediate(Action? onComplete = null)
    {
        (Node.LocalScale, Node.LocalPosition) = (Vector3.One, _showPos.WithZ(0));
        onComplete?.Invoke();
        OnShowTablet?.Invoke();
        return this;
    }

    public void Hide()
    {
        if (IsDestroyed)
            return;
        Node.LocalScale = Vector3.Zero;
        OnHide?.Invoke();
    }

    public void ShowPage(TabletPageType pageType)
    {
        if (GetPage<TabletPage>(pageType) is not { } page)
            return;
        page.Show(true);
        foreach (var listener in _pageShown.ToArray())
            listener(pageType, page);
    }

    public void HidePage(TabletPageType pageType) => GetPage<TabletPage>(pageType)?.Hide();

    public T? GetPage<T>(TabletPageType pageType) where T : TabletPage => _tabletPages.Find(page => page.TabletPageType == pageType) as T;
}
