using ZideridVelora.Beach.Diver.UI;

namespace ZideridVelora.Beach.Diver.Items.Scene;

/// <summary>Puts the item controller into a dive, with its item, sparkles and the thirty looks.</summary>
internal static class ItemsComposing
{
    /// <summary>The controller lays its items out once <c>Construct</c> and <c>Spawn</c> are called.</summary>
    public static BeachItemController AddBeachItems(this INodeParent parent, UIChestPosConverter chestPosConverter, CountView countView) =>
        parent.AddNode(new BeachItemController
        {
            _beachItemPrefab = ItemTemplates.Item(ItemTemplates.ParticleData()),
            _beachItemData = ItemTemplates.Looks(),
            _chestPosConverter = chestPosConverter,
            _countView = countView,
        });
}
