/*
 * Shows the step's panel and hands each item its buttons make to the card, until OK completes the
 * step. HasItem keeps its default of false, so the base class goes on passing items while the step
 * is active.
 */
using ZideridVelora.Party.Invitation.Panels;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>Free drawing with one pencil at a time, until OK is pressed.</summary>
internal sealed class InvitationDecorStatePaint : InvitationItemStep
{
    [Authored] internal InvitationPanelButtonOK _invitationPanelButtonOK;

    public override void EndState()
    {
        CurrentInvitation.DisallowEditAllItems();
        Panels.HideAllPanels();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The handler stays attached between steps, so a press counts only while this one is
        // active.
        _invitationPanelButtonOK.OnButtonPressed += _ =>
        {
            if (IsActiveNow)
                SetCompleteState();
        };
    }

    protected override void StateStartedLogic() => ShowOnlyOwnPanel();

    protected override void E_OnItemCreated(SelectionType type, DecorItemGameObject item) =>
        CurrentInvitation.DisallowEditAllItems().TakeSpawnedItem(item);
}
