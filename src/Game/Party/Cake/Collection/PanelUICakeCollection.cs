namespace ZideridVelora.Party.Cake.Collection;

/// <summary>The shelf of cakes: the own cake, then the saved ones from the newest, then the ready-made ones.</summary>
internal sealed class PanelUICakeCollection : UIPanelBase
{
    [Authored] internal UICakeCollectionItem _srcInvCollectionItem;
    [Authored] internal UINewCakeCreateItem _uIButtonInvAdd;
    [Authored] internal CanvasGroup _group;
    [Authored] internal PicturesInSight _pictures;

    protected override void OnStart()
    {
        foreach (var cake in CakeCollection.GetParams().savableParams)
        {
            var item = _srcInvCollectionItem.Copy(_srcInvCollectionItem.Node.Parent);
            item.Init(cake);
            item.Node.Active = true;
            item.Node.SetAsFirstSibling();
            _pictures.Add((RectNode)item.Node, item.ShowThumbnail);
        }

        _uIButtonInvAdd.Node.SetAsFirstSibling();
    }

    // A press on the way out could buy a cake that is never made.
    protected override void PanelStartHide() => _group.IsHitTarget = false;

    protected override void PanelStartShowing() => _group.IsHitTarget = true;
}
