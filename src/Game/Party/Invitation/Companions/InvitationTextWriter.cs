using ZideridVelora.Party.Invitation.Papers;

namespace ZideridVelora.Party.Invitation.Companions;

/// <summary>Writes the card's heading once the step is done.</summary>
internal sealed class InvitationTextWriter : InvitationStepCompanion
{
    protected override void OnStepCompleted(InvitationDecorState step) =>
        step.CurrentInvitation.Node.GetInChildren<InvitationText>()?.WriteText();
}
