using ZideridVelora.Party.Invitation.Steps;

namespace ZideridVelora.Party.Invitation.Guests;

/// <summary>Goes back to the inviting of guests when the creating state on its node is done.</summary>
internal sealed class InvitationContinuePlayAfterCreating : Component
{
    [Authored] internal InvitationDecorStateInviteCharacter _invitationDecorStateInviteCharacter;

    private LevelStateBase State => field ??= Node.Require<LevelStateBase>();

    protected override void OnEnable() => State.OnStateCompleted += Continue;

    protected override void OnDisable() => State.OnStateCompleted -= Continue;

    private void Continue(LevelStateBase state)
    {
        _invitationDecorStateInviteCharacter.ContinueState();
        PanelCoinsSystem.Instance.Hide();
    }
}
