/*
 * Ties the bin's panel to the static events of the drop-out action: readiness to delete shows it,
 * and the end of readiness or a deletion hides it.
 */
using ZideridVelora.Party.Invitation.Items;

namespace ZideridVelora.Party.Invitation.Panels;

/// <summary>The bin that slides in while letting go would delete the dragged item.</summary>
internal sealed class InvitationTrash : UIPanelBase
{
    protected override void OnEnable()
    {
        InvitationDecorItemDeleteByDropOutInvitation.OnReadyToDelete += Show;
        InvitationDecorItemDeleteByDropOutInvitation.OnNotReadyToDelete += Hide;
        InvitationDecorItemDeleteByDropOutInvitation.OnDelete += Deleted;
    }

    /// <summary>
    /// Static events outlive the panel, so each subscription made on enabling must be undone here.
    /// </summary>
    protected override void OnDisable()
    {
        InvitationDecorItemDeleteByDropOutInvitation.OnReadyToDelete -= Show;
        InvitationDecorItemDeleteByDropOutInvitation.OnNotReadyToDelete -= Hide;
        InvitationDecorItemDeleteByDropOutInvitation.OnDelete -= Deleted;
    }

    private void Deleted(InvitationDecorItemDeleteByDropOutInvitation action) => Hide();
}
