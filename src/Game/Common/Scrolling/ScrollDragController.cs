namespace ZideridVelora.Common.Scrolling;

/// <summary>An item of a list that can be pulled out of it.</summary>
internal interface ITrySelectMeByDrag
{
    /// <summary>Picks the item up, if it was the one pressed.</summary>
    void TrySelectMeByDrag();

    /// <summary>Forgets the press.</summary>
    void Deselect();
}

/// <summary>Stops the scroll view on its node when a drag leaves it, and lets the pressed item follow the finger instead.</summary>
internal sealed class ScrollDragController : Component, IBeginDrag, IEndDrag, IPointerExit
{
    private bool _isDragNow;

    private List<ITrySelectMeByDrag> Items => Node.GetAllInChildren<ITrySelectMeByDrag>();

    public void BeginDrag() => _isDragNow = true;

    public void EndDrag()
    {
        Node.Require<ScrollView>().Enabled = true;
        _isDragNow = false;
        Items.ForEach(item => item.Deselect());
    }

    public void PointerExit()
    {
        if (!_isDragNow)
            return;
        Node.Require<ScrollView>().Enabled = false;
        Items.ForEach(item => item.TrySelectMeByDrag());
    }

    void IBeginDrag.OnBeginDrag(PointerEvent pointer)
    {
        BeginDrag();

        // A quick finger has left the list before its drag is noticed.
        if (!((RectNode)Node).ContainsScreenPoint(pointer.Position))
            PointerExit();
    }

    void IEndDrag.OnEndDrag(PointerEvent pointer) => EndDrag();

    void IPointerExit.OnPointerExit(PointerEvent pointer) => PointerExit();

    // The item may have taken the drag over, and then the list never hears of its end.
    protected override void OnUpdate()
    {
        if (Mouse.WasReleased())
            EndDrag();
    }
}
