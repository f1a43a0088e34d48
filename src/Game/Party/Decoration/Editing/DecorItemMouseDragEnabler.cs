namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>The item can be dragged only while it may be edited.</summary>
internal sealed class DecorItemMouseDragEnabler : DecorItemActionBase
{
    protected override void AllowEditChanged(bool allowed)
    {
        // Only an item in the hand is dropped: dropping one at rest would place it again, without end on a place that freezes.
        var drag = Node.Require<MouseDrag>();
        drag.SetEnableDisableDrag(allowed, isUseMouseUpEvents: drag.IsDraggingNow && drag.IsDragEnabled);
    }
}
