/*
 * Waits a second so the finished card can be seen, closes the iris on the stamp's print, and then
 * completes the step. The tablet is hidden from OnDisable, not at completion.
 */
using ZideridVelora.Party.Invitation.Posting;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>Closes the iris on the stamp's print.</summary>
internal sealed class InvitationDecorStateFinal : InvitationDecorState
{
    private const float AdmireSeconds = 1;

    [Authored] internal InvitationDecorStateStamp _invitationDecorStateStamp;

    protected override void StateStartedLogic() => StartRoutine(CloseIris());

    protected override void OnDisable()
    {
        if (TabletGroup.Instance.IsAlive())
            TabletGroup.Tablet.Hide();
    }

    private IEnumerator CloseIris()
    {
        yield return Wait.Seconds(AdmireSeconds);
        // If there is no stamp object, the iris closes on the card itself.
        var focus = _invitationDecorStateStamp.InvitationStampObj?.Node ?? CurrentInvitation.Node;
        yield return TabletIris.CloseOn(focus.Position2D, clearsScreen: false);
        SetCompleteState();
    }
}
