namespace ZideridVelora.Common.Dragging;

/// <summary>Lets go of the draggable on its node when the game is paused, and keeps it from being lifted until play goes on.</summary>
internal class MouseDragPausable : SuspendingPausable
{
    private bool _firstState;

    private MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    /// <summary>Makes the present setting the one that the end of the pause restores.</summary>
    public void UpdateFirstState() => _firstState = Drag.IsDragEnabled;

    protected override void Suspend()
    {
        UpdateFirstState();
        Drag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
    }

    protected override void Resume()
    {
        if (!Drag.IsDragEnabled)
            Drag.SetEnableDisableDrag(_firstState, isUseMouseUpEvents: false);
    }
}
