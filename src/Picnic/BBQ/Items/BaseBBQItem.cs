using ZideridVelora.Picnic.BBQ.Instruments;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Items;

/// <summary>
/// An item of a bar of food, coal or fluid that the player drags onto an instrument or taps. While dragged it grows to its
/// natural size and asks for the outline of where it will land; on release it is handed over or slides home.
/// </summary>
internal abstract class BaseBBQItem : Component
{
    [Authored] internal BBQItemMealSO? _bbqItem;
    [Authored] internal Node? _startPos;
    [Authored] internal Button myButton;
    [Authored] internal Image _picture;
    [Authored] internal MoveUIItem? _moveItem;
    [Authored] internal Camera? _worldCamera;
    private Vector2 _savedSizeOnPanel;

    public event Action<BBQItemMealSO?>? OnNeedShowHelper;

    public event Action? OnNeedHideHelper;

    public event Action? OnDragStart;

    public event Action? OnDragEnd;

    public event Action? OnDragDisable;

    public BBQItemMealSO? BBQItem => _bbqItem;

    protected RectNode Rect => (RectNode)Node;

    protected Camera World => _worldCamera.OrNull() ?? Camera.Main!;

    public abstract void TryGetOverlappingTargetCollider();

    public abstract void ClickButton();

    public virtual void StartDrag()
    {
        SFXPlayer.PlaySFX_FoodFromBar();
        OnNeedShowHelper?.Invoke(_bbqItem);
        _savedSizeOnPanel = Rect.Size;
        _picture.SetNativeSize();
        OnDragStart?.Invoke();
    }

    public virtual void StopDrag()
    {
        Rect.Size = _savedSizeOnPanel;
        OnNeedHideHelper?.Invoke();
        OnDragEnd?.Invoke();
    }

    public void DisableButton()
    {
        myButton.Interactable = false;
        _picture.IsHitTarget = false;
        OnDragDisable?.Invoke();
    }

    public void HideItem()
    {
        Node.Active = false;
        OnDragDisable?.Invoke();
    }

    /// <summary>The instrument under the item's middle, if any.</summary>
    protected BaseBBQInstrumet? InstrumentUnder()
    {
        var point = World.ScreenToWorld(new Vector3(Rect.ScreenCenter, 0)).XY;
        return Physics2D.OverlapPointAll(point).Select(hit => hit.Node.Get<BaseBBQInstrumet>() ?? hit.Node.Parent?.Get<BaseBBQInstrumet>())
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Listens to the item's carrying and to its button.</summary>
    protected virtual void OnItemEnable()
    {
        if (_moveItem is not null)
        {
            _moveItem.OnTapUp += Dropped;
            _moveItem.OnStartDrag += StartDrag;
        }

        myButton.Clicked += ClickButton;
    }

    protected virtual void OnItemDisable()
    {
        if (_moveItem is not null)
        {
            _moveItem.OnTapUp -= Dropped;
            _moveItem.OnStartDrag -= StartDrag;
        }

        myButton.Clicked -= ClickButton;
    }

    protected override void OnCreate()
    {
        if (_bbqItem is not null)
            _picture.Sprite = _bbqItem.ItemSprite;
        _savedSizeOnPanel = Rect.Size;
    }

    protected override void OnStart() => _bbqItem?.ResetUsedItem();

    protected override void OnEnable() => OnItemEnable();

    protected override void OnDisable() => OnItemDisable();

    private void Dropped()
    {
        if (_moveItem is not { IsDrag: true })
            return;
        TryGetOverlappingTargetCollider();
        StopDrag();
    }
}
