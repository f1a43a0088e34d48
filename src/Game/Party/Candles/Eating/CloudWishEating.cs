/*
 * Shows a wish as a copy of the buffet item, in a cloud that moves and scales by tween.
 * EatingCandlesCharacter calls SetWishItem, then ShowCloud, and HideCloud once it is served; the
 * copy lives from the first of these to the last.
 */
namespace ZideridVelora.Party.Candles.Eating;

/// <summary>The cloud that grows out of an eater's head with a slice or a drink in it.</summary>
internal sealed class CloudWishEating : Component
{
    private const float Seconds = 0.5f;

    [Authored] internal Node _parentTransformForItem;
    [Authored] internal Node _parentCakeTransform;
    [Authored] internal Node _pointToShow;

    /// <summary>Shown behind a drink.</summary>
    [Authored] internal Node _mask;

    [Authored] internal float _cloudShowScale = 1.5f;
    [Authored] internal float _cakePieceScale = 2;
    private Vector3 _hidePosition;
    private Node? _itemObject;

    public Node ItemParent => _parentTransformForItem;

    public void SetWishItem(EatingItem item)
    {
        var isCake = item.WishT == WishType.EatingType;
        _mask.Active = !isCake;
        _itemObject = item.EatingItemForCloud.Copy();
        _itemObject.SetParent(isCake ? _parentCakeTransform : _parentTransformForItem, keepWorldPose: false);
        _itemObject.LocalPosition = Vector3.Zero;
        _itemObject.SetLocalScale(isCake ? _cakePieceScale : 1);
    }

    public void ShowCloud()
    {
        // The cloud must be at rest here, because HideCloud returns it to this place. The eater
        // waits a second after hiding before it wishes again, longer than the half-second tween.
        _hidePosition = Node.LocalPosition;
        Node.MoveTo(_pointToShow.Position, Seconds).Eased(Ease.Linear).OwnedBy(this);
        Grow(_cloudShowScale, showsItem: true);
    }

    public void HideCloud()
    {
        _itemObject?.Destroy();
        Node.LocalMoveTo(_hidePosition, Seconds).Eased(Ease.Linear).OwnedBy(this);
        Grow(0, showsItem: false);
    }

    protected override void OnEnable() => _hidePosition = Node.LocalPosition;

    /// <summary>
    /// ItemParent switches only when the scaling ends, so after a hide the next drink appears once
    /// the cloud is at full size.
    /// </summary>
    private void Grow(float scale, bool showsItem) =>
        Node.ScaleTo(scale, Seconds).Eased(Ease.Linear).OnComplete(() => ItemParent.Active = showsItem).OwnedBy(this);
}
