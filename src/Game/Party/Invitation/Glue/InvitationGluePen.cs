namespace ZideridVelora.Party.Invitation.Glue;

/// <summary>The pen that pops up beside a patch, and falls off the table when the patch is done.</summary>
internal sealed class InvitationGluePen : Component
{
    private const float AppearSeconds = 1;
    private const float FallFloor = -30;

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal Node _drawPoint;

    /// <summary>A second handle, over the patch: a child who rubs there gets the pen's tip under the finger.</summary>
    [Authored] internal Collider _reach;

    public Node DrawPoint => _drawPoint;

    public void Appear()
    {
        _mouseDrag.SetEnableDisableDrag(true);
        Node.SetLocalScale(0);
        Node.ScaleTo(1, AppearSeconds).Eased(Ease.OutElastic).OwnedBy(this);
    }

    public void RemoveFromScreen()
    {
        if (Node.IsActiveInHierarchy)
            StartRoutine(Node.IeFallDown(FallFloor, 0, () => Node.Active = false));
        _mouseDrag.SetEnableDisableDrag(false).SetStay(true);
    }

    protected override void OnCreate() => _mouseDrag.OnDragStart += _ =>
    {
        var pointer = Camera.Main!.ScreenToWorld(Mouse.Position);
        if (_reach.Contains(pointer))
            Node.Position2D += pointer - _drawPoint.Position2D;
    };
}
