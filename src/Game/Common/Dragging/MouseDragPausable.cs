namespace ZideridVelora.Common.Dragging;

/// <summary>Lets go of the draggable on its node when the game is paused, and keeps it from being lifted until play goes on.</summary>
internal class MouseDragPausable : PausableBase
{
    private bool _firstState;
    private bool _inPause;

    private MouseDrag Drag => field ??= Node.Require<MouseDrag>();

    /// <summary>Makes the present setting the one that the end of the pause restores.</summary>
    public void UpdateFirstState() => _firstState = Drag.IsDragEnabled;

    protected sealed override void Pause_OnPaused(bool pauseEnabled)
    {
        // The registry repeats its notices, and a second one would store the paused state as the one to restore.
        if (pauseEnabled == _inPause)
            return;
        _inPause = pauseEnabled;
        if (pauseEnabled)
            Suspend();
        else
            Resume();
    }

    protected virtual void Suspend()
    {
        UpdateFirstState();
        Drag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
    }

    protected virtual void Resume()
    {
        if (!Drag.IsDragEnabled)
            Drag.SetEnableDisableDrag(_firstState, isUseMouseUpEvents: false);
    }
}
