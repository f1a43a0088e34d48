/*
 * Copies the prefab under the given parent and fills the copy with one item's data before handing
 * it back.
 */
using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Showcase;

/// <summary>Makes the showcase's entries.</summary>
internal sealed class BeachItemUIFactory(ItemUI prefab)
{
    private readonly ItemUI _prefab = prefab;

    public ItemUI GetItemUI(RectNode parent, BeachItemData data)
    {
        var entry = _prefab.Copy(parent);
        entry.Construct(data);
        return entry;
    }
}
