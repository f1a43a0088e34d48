namespace ZideridVelora.Party.LocationDecoration;

/// <summary>A panel of items that reports when all its buttons are used up and nothing is under way any more.</summary>
internal sealed class LocationCathegoryPanel : UIPanelBase
{
    [Authored] internal List<DecorItemCrearor> _decorItemCrearors = [];
    private readonly HashSet<IDecorItem> _underWay = [];

    public event Action? OnAllItemsSpawned;

    public bool IsAllItemsUsed() => !_decorItemCrearors.Exists(creator => creator.Node.IsActiveInHierarchy);

    protected override void PanelShown() => ReportIfDone();

    protected override void OnComposed()
    {
        base.OnComposed();
        _decorItemCrearors = Node.GetAllInChildren<DecorItemCrearor>();
    }

    // Before the buttons' companions are enabled, so that an item is followed before one of them can place it.
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var creator in _decorItemCrearors)
        {
            creator.OnItemCreated += Follow;
            creator.Node.Get<UIHideOnSuccessPlaced>()?.OnHidden += ReportIfDone;
        }
    }

    private void Follow(SelectionType type, DecorItemGameObject item)
    {
        _underWay.Add(item);
        item.OnPlacedFully += (landed, _, _) => Settle(landed);
        item.OnDeleted += Settle;
    }

    private void Settle(IDecorItem item)
    {
        _underWay.Remove(item);
        ReportIfDone();
    }

    private void ReportIfDone()
    {
        if (_underWay.Count == 0 && IsAllItemsUsed())
            OnAllItemsSpawned?.Invoke();
    }
}
