/*
 * Runs one press of the stamp, from its arrival to the end of the step. StateStartedLogic locks
 * the stamp and glides it in, and Arrived then opens it to dragging. Each drop goes to Dropped,
 * which ignores one that misses the envelope. A hit locks the stamp, removes both handlers and
 * starts IeComplete, which makes the print, hands it to the envelope and ends the step.
 */
namespace ZideridVelora.Party.Invitation.Posting;

/// <summary>The stamp is dragged onto the envelope, and leaves a print there.</summary>
internal sealed class InvitationDecorStateStamp : InvitationDecorState
{
    private const float PressSeconds = 0.8f;
    /// <summary>
    /// Longer than the stamp's glide of one second, so it has reached _posAway before the step
    /// completes.
    /// </summary>
    private const float LeaveSeconds = 1.5f;

    [Authored] internal InvitaionStamp _invitaionStamp;
    [Authored] internal Node _posIn;
    [Authored] internal Node _posAway;
    [Authored] internal Envelope _envelope;

    private MouseDragPausable? _stampMouseDrag;

    /// <summary>The stamp has arrived, and can be dragged from now on.</summary>
    public event Action? OnStampShown;

    /// <summary>
    /// Null until the stamp has been dropped on the envelope.
    /// </summary>
    public InvitationStampObj? InvitationStampObj { get; private set; }

    private MouseDrag Drag => _invitaionStamp.MouseDrag;

    protected override void StateStartedLogic()
    {
        _invitaionStamp.SetDraggable(false, invokeEvent: true);
        _invitaionStamp.MoveTo(_posIn.Position2D, Arrived);
        Drag.OnDragEnd += Dropped;
        Drag.OnEnableDisableDrag += SetPause;
    }

    private static void SetPause(MouseDrag drag, bool enabled) => drag.SetPause(!enabled);

    private void Arrived()
    {
        OnStampShown?.Invoke();
        _invitaionStamp.SetDraggable(true, invokeEvent: true);
        // Set only after the glide, so that home is the resting place and not where the stamp came
        // from.
        Drag.SetForceDefaultPosition(Drag.Node.Position);
        _stampMouseDrag = Drag.Node.Add(new MouseDragPausable());
    }

    private void Dropped(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        if (!hits.IsHit(_envelope.Node))
            return;
        _invitaionStamp.SetDraggable(false, invokeEvent: false);
        drag.OnDragEnd -= Dropped;
        drag.OnEnableDisableDrag -= SetPause;
        StartRoutine(IeComplete());
    }

    private IEnumerator IeComplete()
    {
        AudioController.PlaySound("SFX_stamp", StreamGroup.FX);
        var print = InvitationStampObj = _invitaionStamp.SpawnStamp(_envelope.Node, Drag.Node.Position);
        print.PlayParticle();
        yield return Wait.Seconds(PressSeconds);

        _stampMouseDrag?.Enabled = false;
        _envelope.TakeSpawnedItem(print.Item);
        _invitaionStamp.MoveTo(_posAway.Position2D);
        yield return Wait.Seconds(LeaveSeconds);
        SetCompleteState();
    }
}
