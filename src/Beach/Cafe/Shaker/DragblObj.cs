/*
 * Moves a shaker part with the finger and reports the pick-up and the let-go to whoever armed it.
 * ReadyToDrag stores the two callbacks and opens the gate canDrag, without which the three drag
 * handlers do nothing; StopDrag closes it again. Visibility is only the alpha of the images, so
 * the node stays active while hidden.
 */
namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>A shaker part that a finger carries; it is invisible until picked up.</summary>
internal class DragblObj : Component, IBeginDrag, IDrag, IEndDrag
{
    [Authored] internal Graphic[] _image = [];
    private Vector3 _offset;
    private Action? actionOnStartDrag;
    private Action? actionOnDragEnd;
    private bool canDrag;

    public void ReadyToDrag(Action onStartDrag, Action onDragEnd)
    {
        (actionOnStartDrag, actionOnDragEnd) = (onStartDrag, onDragEnd);
        Hide();
        Log.Info("ReadyToDrag");
        canDrag = true;
    }

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        Log.Info("OnBeginDrag");
        if (!canDrag)
            return;
        actionOnStartDrag?.Invoke();
        Show();
        // Keeps the gap between finger and node so the part does not jump to the finger. Picked up
        // at x 5 with the node at x 3, the gap is 2, and a finger at x 6 puts the node at x 4.
        _offset = Finger(eventData) - Node.Position;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (canDrag)
            Node.Position = Finger(eventData) - _offset;
    }

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        if (!canDrag)
            return;
        _offset = Finger(eventData) - Node.Position;
        actionOnDragEnd?.Invoke();
    }

    /// <summary>
    /// Closing the gate in the middle of a drag also silences OnEndDrag, so the let-go callback
    /// does not run.
    /// </summary>
    public void StopDrag() => canDrag = false;

    public void DragSuccess()
    {
        // Stops a glide still running on the node before it is hidden.
        Node.KillTweens();
        Hide();
    }

    private static Vector3 Finger(PointerEvent eventData) => new(Camera.Main!.ScreenToWorld(eventData.Position), 0);

    private void Hide() => Array.ForEach(_image, graphic => graphic.Alpha = 0);

    private void Show() => Array.ForEach(_image, graphic => graphic.Alpha = 1);
}

/// <summary>The cup that goes into the shaker.</summary>
internal sealed class DragCup : DragblObj;

/// <summary>A fruit that goes into the shaker.</summary>
internal sealed class DragShackComp : DragblObj;
