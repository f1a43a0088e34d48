/*
 * Turns calls from creators, places, surfaces and taps into events that companions on the same
 * node subscribe to. Only the edit flag, the sorting order and deletion are handled here. Placing
 * is reported in two steps, Placed and then PlacedFully, because an item may still have to travel
 * to its place.
 */
namespace ZideridVelora.Party.Decoration.Items;

/// <summary>A decoration in a scene. It only reports what happens to it; companions on its node do the rest.</summary>
internal sealed class DecorItemGameObject : Component, IDecorItemEventHandler, IDecorItem, IColliderTap
{
    private const float DeleteSeconds = 0.4f;

    [Authored] internal bool _isItemAllowedForEdit = true;
    [Authored] internal DecorItemConfig? _decorItemConfig;
    [Authored] internal SpriteRenderer? _spriteRenderer;
    private bool _isDeleting;

    public event Action<SelectionType>? OnCreated;
    public event Action? OnStartEdit;
    public event Action? OnStopEdit;
    public event Action? OnSelected;
    public event Action<IDecorItem>? OnDeleted;
    public event Action<bool>? OnAllowEditChanged;
    public event Action<IDecorItem, IPlaceForMouseDrag>? OnPlaced;
    public event Action<IDecorItem, IPlaceForMouseDrag, bool>? OnPlacedFully;
    public event Action<IDecorItem>? OnFullyUsed;

    public DecorItemConfig? DecorItemConfig => _decorItemConfig;

    public bool IsAllowedForEdit => _isItemAllowedForEdit;

    public bool IsEnableToEdit => _isItemAllowedForEdit;

    public SortingGroup? SortingGroup => Node.Get<SortingGroup>();

    public void Init(DecorItemConfig config) => _decorItemConfig = config;

    /// <summary>
    /// The creator calls this after it has positioned the item and, for a drag, started the drag,
    /// so handlers see it ready.
    /// </summary>
    public void CreateInit(SelectionType type) => OnCreated?.Invoke(type);

    /// <summary>
    /// The flag is set before the event, so a handler that reads IsAllowedForEdit gets the new
    /// value.
    /// </summary>
    public void AllowOrDisallowForEdit(bool allow)
    {
        _isItemAllowedForEdit = allow;
        OnAllowEditChanged?.Invoke(allow);
    }

    public void StartEdit()
    {
        if (_isItemAllowedForEdit)
            OnStartEdit?.Invoke();
    }

    /// <summary>
    /// Unlike StartEdit, this is not held back by the edit flag, so editing can be ended on an item
    /// that was just locked.
    /// </summary>
    public void StopEdit() => OnStopEdit?.Invoke();

    public void SetSortingGroupOrder(int order) => SortingGroup?.SortingOrder = order;

    public void Placed(DecorPlace place) => OnPlaced?.Invoke(this, place);

    public void PlacedFully(IPlaceForMouseDrag place, bool immediate) => OnPlacedFully?.Invoke(this, place, immediate);

    public void SetFullyUsed() => OnFullyUsed?.Invoke(this);

    public void Delete()
    {
        // A second call during the shrinking would start another tween and report the deletion
        // twice.
        if (_isDeleting)
            return;
        _isDeleting = true;
        Node.ScaleTo(0, DeleteSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            // Raised before the node is destroyed, so listeners can still use the item.
            OnDeleted?.Invoke(this);
            Node.Destroy();
        });
    }

    void IColliderTap.OnColliderTap() => OnSelected?.Invoke();

    protected override void OnComposed() => _spriteRenderer ??= Node.GetInChildren<SpriteRenderer>(includeInactive: true);
}
