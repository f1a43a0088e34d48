using ZideridVelora.Common.Services;

namespace ZideridVelora.Characters;

internal enum ItemHolderType
{
    LeftHand = 0,
    RightHand = 1,
}

/// <summary>A character's hand: what it takes follows the palm and is drawn at the hand's depth.</summary>
internal sealed class ItemHolder : Component
{
    [Authored] internal ItemHolderType _itemHolderType;
    [Authored] internal Renderer _skeletonPartsRenderer;

    public ItemHolderType ItemHolderType => _itemHolderType;

    /// <summary>The last thing taken, also after it was let go.</summary>
    public ITakeable? TakenItem { get; private set; }

    public void Take(ITakeable item)
    {
        TakenItem = item;
        item.Init(Node, _skeletonPartsRenderer.SortingOrder, _skeletonPartsRenderer.SortingLayer);
    }

    public void Untake() => TakenItem?.UnTake();
}
