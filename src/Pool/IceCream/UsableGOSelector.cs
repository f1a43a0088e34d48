namespace ZideridVelora.Pool.IceCream;

internal enum SelectionType
{
    Click = 0,
    Drag = 1,
}

/// <summary>Offers a decoration object that may be locked: a press or the start of a drag picks it, once its rules allow.</summary>
internal sealed class UsableGOSelector : Component, IPointerDown, IBeginDrag, IUsableParamsHandler
{
    [Authored] internal DecorItemConfig _decorItemConfig;
    private IUsable? _iUsable;
    private IDecorItem? _iDecorItem;

    public event Action<SelectionType, IDecorItem>? OnDecorSelected;

    public IUsableItem GetParams() => _decorItemConfig;

    public void OnPointerDown(PointerEvent eventData)
    {
        Log.Info("<color=black>OnPointerDown</color>");
        Select(SelectionType.Click);
    }

    public void OnBeginDrag(PointerEvent eventData) => Select(SelectionType.Drag);

    protected override void OnCreate() => (_iUsable, _iDecorItem) = (Node.Get<IUsable>(), Node.Get<IDecorItem>());

    protected override void OnStart() => _iUsable?.Refresh();

    private void Select(SelectionType how) => _iUsable?.TryToUse(() =>
    {
        if (_iDecorItem is not null)
            OnDecorSelected?.Invoke(how, _iDecorItem);
    });
}
