namespace ZideridVelora.Party.TabletInform;

/// <summary>The overlay's pages. Hiding the tablet leaves each of them as it is.</summary>
internal sealed class Tablet : Component
{
    [Authored] internal Vector2 _showPos;
    [Authored] internal TabletLoadingScreen _tabletLoadingScreen;
    [Authored] internal List<TabletPage> _tabletPages = [];

    public event Action<TabletPageType, TabletPage>? OnPageShown;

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
        OnPageShown?.Invoke(pageType, page);
    }

    public void HidePage(TabletPageType pageType) => GetPage<TabletPage>(pageType)?.Hide();

    public T? GetPage<T>(TabletPageType pageType) where T : TabletPage => _tabletPages.Find(page => page.TabletPageType == pageType) as T;
}
