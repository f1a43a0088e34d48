namespace ZideridVelora.Party.Cake.Collection;

/// <summary>
/// The shelf of cakes: the own cake, then the saved ones from the newest, then the ready-made ones. However many cakes are
/// saved, only those in view and one beyond it on either side have tiles, which are given to others as the shelf scrolls.
/// </summary>
internal sealed class PanelUICakeCollection : UIPanelBase
{
    [Authored] internal UICakeCollectionItem _srcInvCollectionItem;
    [Authored] internal UINewCakeCreateItem _uIButtonInvAdd;
    [Authored] internal CanvasGroup _group;
    [Authored] internal ScrollView _list;

    private TilesNearView<CakeSavedParams, UICakeCollectionItem>? _saved;

    /// <summary>The saved cakes that the shelf offers, the newest first, and the tiles that show those near its view.</summary>
    internal TilesNearView<CakeSavedParams, UICakeCollectionItem> Saved =>
        _saved ?? throw new InvalidOperationException("The shelf has not started.");

    protected override void OnStart()
    {
        _saved = new(_list, (RectNode)_uIButtonInvAdd.Node, _srcInvCollectionItem,
            Enumerable.Reverse(CakeCollection.GetParams().savableParams), CakeCollection.ThumbnailsOf);
        _saved.Follow();
    }

    protected override void OnLateUpdate() => _saved?.Follow();

    // A press on the way out could buy a cake that is never made.
    protected override void PanelStartHide() => _group.IsHitTarget = false;

    protected override void PanelStartShowing() => _group.IsHitTarget = true;
}
