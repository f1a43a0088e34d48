/*
 * Ties the button to the item: editing shows and hides it, and its tap calls the item's Delete.
 * That link lasts as long as the component is enabled, not just while the button shows.
 */
namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>Offers a delete button while the item is edited.</summary>
internal sealed class InvitationDecorItemRemover : DecorItemActionBase
{
    [Authored] internal InvitationDecorItemRemoveButton _invitationDecorItemRemoveButton;

    protected override void CustomOnEnable() => _invitationDecorItemRemoveButton.OnDelete += InvitationDecorItem.Delete;

    protected override void CustomOnDisable() => _invitationDecorItemRemoveButton.OnDelete -= InvitationDecorItem.Delete;

    protected override void StartEdit() => _invitationDecorItemRemoveButton.Show();

    protected override void StopEdit() => _invitationDecorItemRemoveButton.Hide();
}
