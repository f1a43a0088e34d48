using ZideridVelora.Common.Scrolling;

namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Chooses the button on its node when a press on it is dragged out of the list.</summary>
internal class SelectItemByDrag<T> : Component, ITrySelectMeByDrag, IPointerDown
{
    private bool _isDragNow;

    public void TrySelectMeByDrag()
    {
        var wasPressed = _isDragNow;
        Deselect();
        if (wasPressed)
            Node.Require<PanelDecorItem<T>>().SelectDecor(SelectionType.Drag);
    }

    public void Deselect() => _isDragNow = false;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => _isDragNow = true;
}

/// <summary>Lets a decoration be pulled out of its list.</summary>
internal sealed class SelectItemByDrag : SelectItemByDrag<DecorItemConfig>;
