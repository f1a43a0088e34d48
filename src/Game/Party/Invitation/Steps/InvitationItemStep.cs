namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>A step that takes what the buttons of its panels make.</summary>
internal abstract class InvitationItemStep : InvitationDecorState
{
    [Authored] internal List<DecorItemCrearor> _invitationPanelDecorItems = [];

    /// <summary>The step has what it needs, though it may not be complete yet.</summary>
    protected virtual bool HasItem => false;

    protected abstract void E_OnItemCreated(SelectionType type, DecorItemGameObject item);

    protected override void OnCreate() => _invitationPanelDecorItems.ForEach(creator => creator.OnItemCreated += Offer);

    protected void ShowOnlyOwnPanel()
    {
        Panels.HideAllPanels();
        Panels.ShowPanel(InvitationDecorType);
    }

    protected void SpinOntoCard(DecorItemGameObject item, Node effect)
    {
        var card = CurrentInvitation;
        card.TakeSpawnedItem(item, Vector2.Zero);
        card.Animate(item.Node, () => PlayEffect(effect, card.Node));
    }

    // Buttons can still be tapped while their panel slides out.
    private void Offer(SelectionType type, DecorItemGameObject item)
    {
        if (IsActiveNow && !HasItem)
            E_OnItemCreated(type, item);
        else
            item.Node.Destroy();
    }
}
