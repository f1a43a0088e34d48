/*
 * Runs a step that ends with one sticker on a spot of the paper. The start shows the first panel,
 * enables the spots of the step's kind and subscribes to them. Placing a sticker hands it to the
 * invitation and closes panels and spots; the spot's later event, when placing is fully completed,
 * finishes the step.
 */
using ZideridVelora.Party.Invitation.Panels;

namespace ZideridVelora.Party.Invitation.Steps;

/// <summary>One sticker is tapped or dragged onto the paper's place of the step's kind.</summary>
internal sealed class InvitationDecorStateDropOnParent : InvitationItemStep
{
    [Authored] internal List<InvitationPanelIFrames> _invitationPanelIFrames = [];
    [Authored] internal Node _effect;

    private List<DecorPlace> _places = [];
    /// <summary>
    /// Set once a sticker is placed and reported through HasItem. Each start clears it.
    /// </summary>
    private bool _isPlacing;

    protected override bool HasItem => _isPlacing;

    public override void EndState()
    {
        foreach (var place in _places)
        {
            place.OnDecorationPlacingFullyCompleted -= E_OnDecorationPlacingFullyCompleted;
            place.OnDecorationPlaced -= E_OnDecorationPlaced;
        }
        CurrentInvitation.DisallowEditAllItems();
        Close();
    }

    protected override void StateStartedLogic()
    {
        _isPlacing = false;
        _invitationPanelIFrames[0].Show();
        Paper.EnableParentPlaces(InvitationDecorType, CurrentInvitation);
        _places = Paper.GetParentPlaces(InvitationDecorType).ConvertAll(place => place.DecorPlace);
        foreach (var place in _places)
        {
            place.OnDecorationPlacingFullyCompleted += E_OnDecorationPlacingFullyCompleted;
            place.OnDecorationPlaced += E_OnDecorationPlaced;
        }
    }

    protected override void E_OnItemCreated(SelectionType type, DecorItemGameObject item)
    {
        // A tapped item has no drop point, so it is sent to the first spot, which must exist. A
        // dragged one is left to its own release.
        if (type == SelectionType.Click)
            _places[0].PlaceDecoration(item, immediate: false);
    }

    private void E_OnDecorationPlaced(DecorPlace place, DecorItemGameObject item, bool immediate)
    {
        _isPlacing = true;
        item.AllowOrDisallowForEdit(false);
        CurrentInvitation.TakeSpawnedItem(item);
        CurrentInvitation.Animate2(item.Node, () => PlayEffect(_effect, item.Node));
        Close();
    }

    private void E_OnDecorationPlacingFullyCompleted(DecorPlace place, DecorItemGameObject item, bool immediate) => SetCompleteState();

    private void Close()
    {
        // Reached on placing and again from EndState, so it must bear being repeated.
        CurrentInvitation.PaperObject?.DisableParentPlaces();
        _invitationPanelIFrames.ForEach(panel => panel.Hide());
    }
}
