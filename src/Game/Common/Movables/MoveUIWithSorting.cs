/*
 * Moves a pressed rectangle to the end of its siblings, and on release restores its old index
 * before the base class glides it to its start. A selected flag, set by the press and cleared by
 * the return, gates the drags in between. Both reorderings finish at the end of the frame.
 */
namespace ZideridVelora.Common.Movables;

/// <summary>A carried rectangle that is drawn above its siblings while held, and goes back by itself.</summary>
internal class MoveUIWithSorting : MoveUIItem
{
    [Authored] internal Image _imageOfObject;
    private int _startIndexInParent;
    private bool _isSelected;

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!IsDragEnable || _isSelected)
            return;
        _isSelected = true;
        base.OnPointerDown(eventData);
        _startIndexInParent = _myTransform.SiblingIndex;
        // If the item is let go before the frame ends, the flag is already clear and this OnDrag
        // does nothing.
        Reorder(_myTransform.Parent!.Children.Count - 1, () => OnDrag(eventData));
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        if (_isSelected)
            base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (_isSelected)
            base.OnDrag(eventData);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (!IsDragEnable || !_isSelected)
            return;
        // Clears the flag before OnTapUp is raised, so a listener that calls MoveToStartPos starts
        // no second return.
        MoveToStartPos();
        base.OnPointerUp(eventData);
    }

    public override void MoveToStartPos()
    {
        if (!_isSelected)
            return;
        _isSelected = false;
        // Read before the index changes, so that the glide begins where the item was dropped.
        var dropped = _myTransform.Position2D;
        Reorder(_startIndexInParent, () =>
        {
            _myTransform.Position2D = dropped;
            base.MoveToStartPos();
        });
    }

    protected override void OnComposed()
    {
        base.OnComposed();
        _imageOfObject ??= Node.Get<Image>()!;
    }

    // The parent's layout may move the item when the order changes, so it is hidden until it can be put right.
    private void Reorder(int siblingIndex, Action putRight)
    {
        _myTransform.SiblingIndex = siblingIndex;
        _imageOfObject.Enabled = false;
        StartRoutine(AtEndOfFrame());

        IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            _imageOfObject.Enabled = true;
            putRight();
        }
    }
}
