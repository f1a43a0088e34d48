using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Showcase;

/// <summary>A found item flying out of the chest to its place on the showcase.</summary>
internal sealed class ShowItem : UiComponent
{
    [Authored] internal Image _itemImage;

    private readonly Vector3 _scaleVector = new(1.5f);

    public BeachItemType ItemType { get; private set; }

    public void Init(BeachItemData data, Vector2 position)
    {
        ItemType = data.ItemType;
        _itemImage.Sprite = data.ItemSprite;
        RectNode.AnchoredPosition = position;
        RectNode.LocalScale = Vector3.Zero;
        Activate(false);
    }

    /// <summary>Leaves from a place on the canvas and lands on a place in the world, where it goes.</summary>
    public void PerformMoveToPanel(Vector2 start, Vector3 target, float seconds)
    {
        Activate(true);
        RectNode.AnchoredPosition = start;
        RectNode.LocalScale = _scaleVector;
        RectNode.MoveTo(target, seconds).OwnedBy(this).OnComplete(() => Activate(false));
    }

    public void Activate(bool active) => Node.Active = active;
}
