/*
 * Carries a node by the point where it was pressed and matches the drop against a list of boxes.
 * The press stores the start position and the grip offset, the drag applies that offset, and the
 * release reports a box or calls Return, which slides the node back and blocks input meanwhile.
 */
namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>A draggable thing with several target boxes, which reports the first one under the finger.</summary>
internal class MultiTargetDragableObject : Component, IColliderDown, IColliderDrag, IColliderUp
{
    [Authored] internal BoxCollider?[] _targets = [];
    [Authored] internal float _returnSpeed = 10;
    private Vector3 _startPosition;
    private Vector2 _offset;

    public event Action<BoxCollider>? OnSuccesDragged;

    public event Action? OnReturned;

    public bool IsStartDraging { get; private set; }

    public bool IsDragable { get; private set; } = true;

    public bool IsReturning { get; private set; }

    public IReadOnlyList<BoxCollider?> Targets => _targets;

    private bool IsHeld => IsDragable && !IsReturning && IsStartDraging;

    public void SetDragable(bool draggable) => (IsDragable, IsStartDraging) = (draggable, draggable && IsStartDraging);

    public virtual void OnColliderDown()
    {
        if (!IsDragable || IsReturning)
            return;
        (_startPosition, _offset, IsStartDraging) = (Node.Position, Node.Position2D - KitchenDrag.Pointer, true);
        // Only z changes here, and the slide back restores it, because _startPosition was stored
        // first.
        Node.Position -= Vector3.UnitZ;
    }

    public virtual void OnColliderDrag()
    {
        if (IsHeld)
            Node.Position2D = KitchenDrag.Pointer + _offset;
    }

    public virtual void OnColliderUp()
    {
        if (!IsHeld)
            return;
        // Taking the offset off again gives the finger's place: gripped at offset (1, 0) and now
        // at (6, 4), the node is tested at (5, 4). Empty slots are skipped, and where boxes
        // overlap the earlier one wins.
        if (Array.Find(_targets, box => box?.Takes(Node.Position2D - _offset) == true) is not { } target)
        {
            Return();
            return;
        }

        OnSuccesDragged?.Invoke(target);
        IsStartDraging = false;
    }

    public virtual void Return()
    {
        if (IsReturning)
            return;
        IsReturning = true;
        Node.SlideBack(_startPosition, _returnSpeed).OwnedBy(this).OnComplete(() =>
        {
            // Handlers still see IsReturning as true, so a Return called from one does nothing.
            OnReturned?.Invoke();
            IsStartDraging = IsReturning = false;
        });
    }
}
