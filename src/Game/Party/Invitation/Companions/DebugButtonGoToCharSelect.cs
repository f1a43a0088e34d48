/*
 * Pressing the button ends and hides the steps in _other, cuts the sequence down to inviting
 * characters, and starts that step with the controller's current invitation. The button also
 * listens to the watched steps while enabled, and hides as soon as one of them starts.
 */
using ZideridVelora.Party.Invitation.Steps;

namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>A developer's shortcut past the making of the card. It hides itself on its first frame.</summary>
internal sealed class DebugButtonGoToCharSelect : UIButtonBase
{
    [Authored] internal InvitationDecorStateInviteCharacter _InvitationDecorStateInviteCharacter;
    [Authored] internal List<InvitationDecorState> _other = [];
    [Authored] internal List<InvitationDecorState> _otherWhenStartShouldHide = [];
    [Authored] internal InvitationController _invitationController;

    /// <summary>
    /// Built anew on each call, so the authored list must not change between OnEnable and
    /// OnDisable, or a handler would stay attached.
    /// </summary>
    private List<InvitationDecorState> Watched => [_InvitationDecorStateInviteCharacter, .. _otherWhenStartShouldHide];

    public override void ButtonPressed()
    {
        foreach (var step in _other)
        {
            step.EndState();
            step.Node.Active = false;
        }
        _invitationController.RebuildSequence([InvitationDecorType.InviteCharacters]);
        _InvitationDecorStateInviteCharacter.StartState(_invitationController._invitation);
    }

    protected override void OnEnable() => Watched.ForEach(step => step.OnStateStarted += Hide);

    protected override void OnStart() => Node.Active = false;

    protected override void OnDisable() => Watched.ForEach(step => step.OnStateStarted -= Hide);

    private void Hide(InvitationDecorState step) => Node.Active = false;
}
