namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>
/// Offers a new card first, and then the saved ones from the newest on. However many cards are saved, only those in view and
/// one beyond it on either side have tiles: as the list scrolls, a tile that leaves lets go of its thumbnail and takes the
/// card that comes in, whose thumbnail is read on a worker while it is still out of sight, and two spacers hold the places
/// of the cards without one, so the list is as long as ever. A card whose thumbnail can't be read keeps its place, with a
/// plain face.
/// </summary>
internal sealed class PanelUIInvCollection : UIPanelBase
{
    [Authored] internal UIInvCollectionItem _srcInvCollectionItem;
    [Authored] internal UIButtonInvAdd _uIButtonInvAdd;
    [Authored] internal ScrollView _list;

    private TilesNearView<SavableParams, UIInvCollectionItem>? _saved;

    /// <summary>The tiles it made: those that show a card, in the list's order, and then the spare ones.</summary>
    internal IReadOnlyList<UIInvCollectionItem> _uIInvCollectionItems => Saved.Tiles;

    /// <summary>The saved cards that the list offers, the newest first.</summary>
    public IReadOnlyList<SavableParams> Cards => Saved.Items;

    private TilesNearView<SavableParams, UIInvCollectionItem> Saved =>
        _saved ?? throw new InvalidOperationException("The list has not started.");

    protected override void OnStart()
    {
        _saved = new(_list, (RectNode)_uIButtonInvAdd.Node, _srcInvCollectionItem,
            Enumerable.Reverse(InvitationsCollection.GetParams().savableParams), InvitationsCollection.ThumbnailsOf);
        _saved.Follow();
    }

    protected override void OnLateUpdate() => _saved?.Follow();
}
