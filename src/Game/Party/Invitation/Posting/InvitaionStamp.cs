namespace ZideridVelora.Party.Invitation.Posting;

/// <summary>The rubber stamp.</summary>
internal sealed class InvitaionStamp : Component
{
    private const float GlideSeconds = 1;

    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal List<InvitationStampObj> _srcStamps = [];

    public MouseDrag MouseDrag => _mouseDrag;

    public void SetDraggable(bool isDraggable, bool invokeEvent)
    {
        _mouseDrag.SetPause(!isDraggable);

        // The end of a game's pause unpauses every drag, and a locked stamp must not slide home then.
        _mouseDrag.SetStay(!isDraggable).SetEnableDisableDrag(isDraggable, invokeEvent);
    }

    public void MoveTo(Vector2 point, Action? onComplete = null) =>
        Node.MoveTo(point, GlideSeconds).OnComplete(onComplete).OwnedBy(this);

    /// <summary>Presses down, and makes a print of a random design.</summary>
    public InvitationStampObj SpawnStamp(Node parent, Vector3 position)
    {
        Node.PunchScale(new Vector3(0.15f, -0.25f, 0), 0.5f, 4).OwnedBy(this);
        return Dice.Pick(_srcStamps).Copy(position, parent);
    }

    protected override void OnCreate() => SetDraggable(false, invokeEvent: true);
}
