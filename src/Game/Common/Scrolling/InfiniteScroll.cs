namespace ZideridVelora.Common.Scrolling;

/// <summary>
/// Makes the scroll view on its node endless: an item that has left at one end joins at the other, a step
/// behind the last. Distances are in the content's own units, so any canvas scale does.
/// </summary>
internal sealed class InfiniteScroll : UiComponent, IBeginDrag, IDrag, IWheel
{
    private const float RowStepInItems = 1.5f;

    [Authored] internal InfiniteScrollContent scrollContent;

    /// <summary>How much further than the view's edge a row's item travels, in world units.</summary>
    [Authored] internal float outOfBoundsThreshold;

    private Vector2 _lastDragPosition;

    /// <summary>True while the content moves up, or to the right.</summary>
    public bool positiveDrag { get; set; }

    public void SetForceScrollDir(bool isPositive) => positiveDrag = isPositive;

    public void OnBeginDrag(PointerEvent pointer) => _lastDragPosition = pointer.Position;

    public void OnDrag(PointerEvent pointer)
    {
        var move = pointer.Position - _lastDragPosition;
        positiveDrag = (scrollContent.Vertical ? move.Y : move.X) > 0;
        _lastDragPosition = pointer.Position;
    }

    public void OnWheel(PointerEvent pointer) => positiveDrag = scrollContent.Vertical ? Mouse.Wheel > 0 : Mouse.Wheel < 0;

    /// <summary>Moves at most one item.</summary>
    public void OnViewScroll()
    {
        if (scrollContent.Vertical)
            RecycleColumn(scrollContent.ContentrtChildren);
        else
            RecycleRow(scrollContent.Node.Children);
    }

    protected override void OnComposed() => scrollContent ??= Node.GetInChildren<InfiniteScrollContent>(includeInactive: true)!;

    protected override void OnStart()
    {
        var view = Node.Require<ScrollView>();
        (view.Vertical, view.Horizontal, view.Edges) = (scrollContent.Vertical, scrollContent.Horizontal, ScrollEdges.Unrestricted);
        view.Scrolled += _ => OnViewScroll();
    }

    private void RecycleColumn(List<RectNode> items)
    {
        if (items.Count == 0)
            return;
        var (leading, trailing) = positiveDrag ? (items[0], items[^1]) : (items[^1], items[0]);
        var (item, view) = (leading.WorldRect, RectNode.WorldRect);
        if (positiveDrag ? item.Bottom <= view.Top : item.Top >= view.Bottom)
            return;
        var step = scrollContent.ChildHeight - scrollContent.ItemSpacing;
        leading.LocalPosition = trailing.LocalPosition.WithX(0).GetIncreasedY(positiveDrag ? -step : step);
        leading.SiblingIndex = trailing.SiblingIndex;
        scrollContent.RefillArray();
    }

    private void RecycleRow(IReadOnlyList<Node> items)
    {
        if (items.Count == 0)
            return;
        var (leading, trailing, direction) = positiveDrag ? (items[^1], items[0], 1) : (items[0], items[^1], -1);
        var reach = (scrollContent.Width + scrollContent.ChildWidth) / 2 * scrollContent.Node.WorldScale.X + outOfBoundsThreshold;
        if ((leading.Position.X - Node.Position.X) * direction <= reach)
            return;
        var step = RowStepInItems * scrollContent.ChildWidth - scrollContent.ItemSpacing;
        leading.LocalPosition = trailing.LocalPosition.GetIncreasedX(-direction * step);
        leading.SiblingIndex = trailing.SiblingIndex;
    }
}
