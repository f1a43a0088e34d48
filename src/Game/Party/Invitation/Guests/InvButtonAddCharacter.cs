using ZideridVelora.Party.Invitation.Steps;

namespace ZideridVelora.Party.Invitation.Guests;

/// <summary>Interrupts the inviting of guests, to create a new one.</summary>
internal sealed class InvButtonAddCharacter : UIButtonBase
{
    [Authored] internal LevelStateBase _levelStateBase;
    [Authored] internal InvitationDecorStateInviteCharacter _invitationDecorStateInviteCharacter;

    public override void ButtonPressed()
    {
        _invitationDecorStateInviteCharacter.PauseState();
        _levelStateBase.StartState();
    }
}
