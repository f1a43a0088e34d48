namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>Lets go of the kitchen thing on its node during a pause, and sends it home afterwards.</summary>
internal sealed class DragablePausable : SuspendingPausable
{
    private bool _firstState;

    private DragableObject? _dragableObject;

    private DragableObject Dragable => _dragableObject ??= Node.Require<DragableObject>();

    /// <summary>Says whether the thing may be dragged when the pause ends.</summary>
    public void SetFirstStateValue(bool draggable) => _firstState = draggable;

    protected override void Suspend()
    {
        _firstState = Dragable.IsDragable;
        Dragable.SetDraggableWithReturning(false);
    }

    protected override void Resume() => Dragable.SetDraggableWithReturning(_firstState);
}
