namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>Offers a new card first, and then the saved ones from the newest on.</summary>
internal sealed class PanelUIInvCollection : UIPanelBase
{
    [Authored] internal UIInvCollectionItem _srcInvCollectionItem;
    [Authored] internal UIButtonInvAdd _uIButtonInvAdd;

    protected override void OnStart()
    {
        foreach (var record in InvitationsCollection.GetParams().savableParams)
        {
            var item = _srcInvCollectionItem.Copy(_srcInvCollectionItem.Node.Parent);
            item.Init(record);

            // A card whose photo is lost would be a blank tile.
            item.Node.Active = item.Picture is not null;
            item.Node.SetAsFirstSibling();
        }
        _uIButtonInvAdd.Node.SetAsFirstSibling();
    }
}
