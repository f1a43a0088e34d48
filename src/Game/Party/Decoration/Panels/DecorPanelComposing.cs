namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Fills panels with decoration buttons.</summary>
internal static class DecorPanelComposing
{
    /// <summary>A tile, named after its config, that makes an item when it is tapped or pulled out of its list.</summary>
    public static DecorItemCrearor AddDecorButton(this INodeParent list, DecorItemConfig config, float size = ButtonKit.TileSize)
    {
        var tile = list.AddTile(config.PanelSprite, size);
        var button = tile.Button.Named(config.Name).With(new DecorationPanelItem { _decorConfig = config, _mainImage = tile.Picture });
        button.RectNode.AddUsable();
        return button.With(new SelectItemByDrag()).Node.Add(new DecorItemCrearor());
    }
}
