/*
 * Gives an item an empty renderer and its skins before adding it to the renderer's node; no
 * picture shows until SetSprite picks a skin.
 */
namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>Gives a cake item its renderer and skins.</summary>
internal static class CakeItemComposing
{
    public static T AddItem<T>(this Node layer, T item, string[] skins, int order, Vector2 at = default, float scale = 1)
        where T : BaseCakeItem
    {
        item.mySprite = layer.AddSprite(null, at, order, scale, typeof(T).Name);
        item.itemSkins = CakeArt.Load(skins);
        return item.mySprite.Node.Add(item);
    }
}
