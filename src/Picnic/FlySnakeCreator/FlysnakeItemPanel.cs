/*
 * Deals the chosen kite's pictures to the shelf pieces, then slides in one holder for each piece
 * placed. The choice arrives through a static event and the placements through each piece's own
 * event, both only while the panel is enabled.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The shelf of pieces under the board. One holder stands in view; each placed piece brings the next one in.</summary>
internal sealed class FlysnakeItemPanel : Component
{
    private const float SlideSeconds = 0.7f;

    [Authored] internal FlysnakeUIItem[] _items = [];
    [Authored] internal RectNode[] _rectItems = [];
    private Tween? _tween;
    private int _currentItem;

    public void InitItems(FlySnakeItemSO kite)
    {
        for (var i = 0; i < _items.Length; i++)
        {
            // A kite with fewer pictures than there are pieces leaves the rest as they look,
            // though they are still made movable.
            if (i < kite.MainSpriteItem.Length)
                _items[i]._myImage.Sprite = kite.MainSpriteItem[i];
            _items[i].ForceStartMovable();
        }
    }

    public void EnableNextItem()
    {
        // The first holder is not slid: with three holders, the first two placements bring in
        // holders 1 and 2, and the third moves nothing.
        _currentItem++;
        if (_currentItem < _rectItems.Length)
            _tween = _rectItems[_currentItem].AnchoredMoveTo(Vector2.Zero, SlideSeconds).Eased(Ease.Linear).OwnedBy(this);
    }

    protected override void OnEnable()
    {
        ChooseFlysnakeButton.OnChooseFlysnake += InitItems;
        _items.ForEach(item => item.OnSetItem += EnableNextItem);
    }

    protected override void OnDisable()
    {
        ChooseFlysnakeButton.OnChooseFlysnake -= InitItems;
        _items.ForEach(item => item.OnSetItem -= EnableNextItem);
    }

    protected override void OnDestroy() => _tween?.Kill();
}
