namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>Lets go of the kitchen thing on its node during a pause, and sends it home afterwards.</summary>
internal sealed class DragablePausable : PausableBase
{
    private bool _firstState;
    private bool _inPause;

    private DragableObject? _dragableObject;

    private DragableObject Dragable => _dragableObject ??= Node.Require<DragableObject>();

    /// <summary>Says whether the thing may be dragged when the pause ends.</summary>
    public void SetFirstStateValue(bool draggable) => _firstState = draggable;

    protected override void Pause_OnPaused(bool pauseEnabled)
    {
        // Notices repeat, and a second one would remember the paused state.
        if (pauseEnabled == _inPause)
            return;
        _inPause = pauseEnabled;
        if (pauseEnabled)
            _firstState = Dragable.IsDragable;
        Dragable.SetDraggableWithReturning(_firstState && !pauseEnabled);
    }
}
