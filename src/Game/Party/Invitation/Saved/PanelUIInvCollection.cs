namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>Offers a new card first, and then the saved ones from the newest on.</summary>
internal sealed class PanelUIInvCollection : UIPanelBase
{
    [Authored] internal UIInvCollectionItem _srcInvCollectionItem;
    [Authored] internal UIButtonInvAdd _uIButtonInvAdd;
    [Authored] internal PicturesInSight _pictures;

    protected override void OnStart()
    {
        foreach (var record in InvitationsCollection.GetParams().savableParams)
        {
            var item = _srcInvCollectionItem.Copy(_srcInvCollectionItem.Node.Parent);
            item.Init(record);
            item.Node.Active = true;
            item.Node.SetAsFirstSibling();
            _pictures.Add((RectNode)item.Node, item.ShowThumbnail);
        }
        _uIButtonInvAdd.Node.SetAsFirstSibling();
    }
}
