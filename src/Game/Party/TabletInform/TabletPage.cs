namespace ZideridVelora.Party.TabletInform;

internal enum TabletPageType { TopState, Way, Loading, OrvinaCloudPage, Note, Progress, CoinsPage, CoinsPanel, TabletFadePage }

/// <summary>A page of the tablet. It stays active itself, and switches its content on and off.</summary>
internal class TabletPage : Component
{
    [Authored] internal TabletPageType _tabletPageType;
    [Authored] internal bool _showOnStart;
    [Authored] internal List<Node> _gameObjects = [];

    public TabletPageType TabletPageType => _tabletPageType;

    // The content is created before the page first switches it off.
    protected override int ExecutionOrder => 1;

    public void Show(bool show = true)
    {
        _gameObjects.ForEach(node => node.Active = show);
        ShownLogic();
    }

    public void Hide()
    {
        _gameObjects.ForEach(node => node.Active = false);
        HiddenLogic();
    }

    /// <summary>Runs on every <see cref="Show"/>, whichever way it switches.</summary>
    protected virtual void ShownLogic() { }

    protected virtual void HiddenLogic() { }

    protected override void OnCreate() => Show(_showOnStart);
}
