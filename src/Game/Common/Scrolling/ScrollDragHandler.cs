namespace ZideridVelora.Common.Scrolling;

/// <summary>Tells when the player begins to drag the scroll view on its node.</summary>
internal sealed class ScrollDragHandler : Component, IBeginDrag
{
    public event Action? OnBeginDrag;

    public ScrollView ScrollRect => field ??= Node.Require<ScrollView>();

    void IBeginDrag.OnBeginDrag(PointerEvent pointer) => OnBeginDrag?.Invoke();
}
