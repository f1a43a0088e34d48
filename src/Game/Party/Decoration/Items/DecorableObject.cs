namespace ZideridVelora.Party.Decoration.Items;

/// <summary>A surface on which decorations are stacked, each above the last.</summary>
internal abstract class DecorableSurface<TItem> : Component where TItem : class, IDecorItem
{
    [Authored] internal int _sortingOrderCounter;
    private readonly List<TItem> _decorItems = [];

    public int LastSortingOrderCounter => _sortingOrderCounter;

    /// <summary>The items taken so far, but for deleted ones.</summary>
    public IEnumerable<TItem> DecorItems => _decorItems.Where(item => item is not Component component || component.IsAlive());

    public virtual void TakeSpawnedItem(TItem item)
    {
        _decorItems.Add(item);
        IncrementAndSetOrder(item);
    }

    public virtual void IncrementAndSetOrder(TItem item) => item.SetSortingGroupOrder(++_sortingOrderCounter);

    public DecorableSurface<TItem> DisallowEditAllItems() => ForAll(item => item.AllowOrDisallowForEdit(false));

    public DecorableSurface<TItem> StopEditAllItems() => ForAll(item => item.StopEdit());

    private DecorableSurface<TItem> ForAll(Action<TItem> action)
    {
        DecorItems.ToList().ForEach(action);
        return this;
    }
}

/// <summary>A surface that only orders its items.</summary>
internal class DecorableIObject : DecorableSurface<IDecorItem>;

/// <summary>A surface that carries its items with it.</summary>
internal class DecorableObject : DecorableSurface<DecorItemGameObject>
{
    private const float AppearSeconds = 1;

    public override void TakeSpawnedItem(DecorItemGameObject item)
    {
        item.Node.SetParent(Node);
        base.TakeSpawnedItem(item);
    }

    public void TakeSpawnedItem(DecorItemGameObject item, Vector2 localPosition)
    {
        TakeSpawnedItem(item);
        item.Node.LocalPosition = localPosition.WithZ(0);
    }

    /// <summary>Lets something appear with a bounce and a half turn.</summary>
    public void Animate(Node target, Action? onComplete = null)
    {
        Bounce(target, 1.5f, onComplete);
        target.RotateTo(new Vector3(0, 0, 180), AppearSeconds).From().OwnedBy(this);
    }

    /// <summary>Lets something appear with a small bounce.</summary>
    public void Animate2(Node target, Action? onComplete = null) => Bounce(target, 1.1f, onComplete);

    private void Bounce(Node target, float from, Action? onComplete) =>
        target.ScaleTo(from, AppearSeconds).From().Eased(Ease.InElastic).OnComplete(onComplete).OwnedBy(this);
}
