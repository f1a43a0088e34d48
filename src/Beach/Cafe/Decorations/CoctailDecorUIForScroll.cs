/*
 * Separates scrolling from dragging for a decoration inside a ScrollView. OnPointerDown asks the
 * unlock rules, OnBeginDrag picks the gesture from its first movement, and OnDrag sends movement
 * to the list or to the icon. Release goes back to the base class for placement and return.
 */
namespace ZideridVelora.Beach.Cafe.Decorations;

/// <summary>A decoration in a scrolling list: an upright swipe scrolls the list, a sideways one pulls the decoration out.</summary>
internal sealed class CoctailDecorUIForScroll : CoctailDecorUI
{
    [Authored] internal ScrollView? scrollRect;

    public override void OnPointerDown(PointerEvent eventData)
    {
        wasDragged = false;
        var used = false;
        GetUsable()?.TryToUse(() => used = true);
        (_isBuyedItem, _isDragable) = (used, used);
        RaiseShowHelper();
        DisableMask();
    }

    public override void OnBeginDrag(PointerEvent eventData)
    {
        wasDragged = true;
        if (IsUpright(eventData))
        {
            // Clearing this flag commits the rest of the gesture to scrolling; OnDrag will not
            // move the icon even if the finger turns sideways.
            _isDragable = false;
            _myImage.Maskable = true;
            scrollRect?.OnBeginDrag(eventData);
        }
        else if (_parentDragTransform is not null)
        {
            Node.SetParent(_parentDragTransform, keepWorldPose: true);
        }
    }

    public override void OnDrag(PointerEvent eventData)
    {
        if (IsUpright(eventData) && !_isDragable)
        {
            _myImage.Maskable = true;
            scrollRect?.OnDrag(eventData);
        }

        if (_isDragable && _isBuyedItem)
        {
            DisableMask();
            Follow(eventData);
        }
    }

    public override void OnPointerUp(PointerEvent? eventData)
    {
        if (_parentUnDragTransform is not null)
            Node.SetParent(_parentUnDragTransform, keepWorldPose: true);
        // The icon was unmasked on touch, so it must be clipped by the list again.
        _myImage.Maskable = true;
        base.OnPointerUp(eventData);
    }

    /// <summary>
    /// A delta of (3, -8) is upright because 3 is less than 8; equal amounts such as (5, 5) count
    /// as sideways.
    /// </summary>
    private static bool IsUpright(PointerEvent eventData) => MathF.Abs(eventData.Delta.X) < MathF.Abs(eventData.Delta.Y);
}
