/*
 * Raises the sorting order when a drag starts and puts it back when the drag ends or dragging is
 * switched off. The node needs both a MouseDrag and a SortingGroup.
 */
namespace ZideridVelora.Party.Decoration.Items;

/// <summary>Draws the sorting group on its node above the rest while it is dragged.</summary>
internal sealed class LayerSetterWhileDrag : Component
{
    [Authored] internal int _targetSortingOrder = 1000;
    [Authored] internal bool _ignoreReturningToDefault;
    private int _defaultSortingOrder;

    private MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    private SortingGroup Group => field ??= Node.Require<SortingGroup>();

    /// <summary>
    /// Read once at creation, so a release restores this order and not one assigned later.
    /// </summary>
    protected override void OnCreate() => _defaultSortingOrder = Group.SortingOrder;

    protected override void OnEnable()
    {
        Drag.OnDragStart += Raise;
        Drag.OnDragEnd += Released;
        Drag.OnEnableDisableDrag += Switched;
    }

    protected override void OnDisable()
    {
        Drag.OnDragStart -= Raise;
        Drag.OnDragEnd -= Released;
        Drag.OnEnableDisableDrag -= Switched;
    }

    private void Raise(MouseDrag drag) => Group.SortingOrder = _targetSortingOrder;

    private void Released(MouseDrag drag, IReadOnlyList<Collider> hits) => Switched(drag, enabled: false);

    /// <summary>
    /// Being switched on changes nothing. With _ignoreReturningToDefault the raised order stays
    /// until something else sets it, such as a surface that stacks the item.
    /// </summary>
    private void Switched(MouseDrag drag, bool enabled)
    {
        if (!enabled && !_ignoreReturningToDefault)
            Group.SortingOrder = _defaultSortingOrder;
    }
}
