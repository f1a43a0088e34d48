namespace ZideridVelora.Park.Selection;

/// <summary>The park's pickers, with their look.</summary>
internal static class SelectionComposing
{
    private const float Rim = 70;

    /// <summary>A shelf of tiles that slides in from the bottom edge.</summary>
    /// <param name="item">Makes the button of a choice, where it is of a kind of its own.</param>
    public static T AddPicker<T>(
        this RectNode canvas, T holder, IReadOnlyList<(Sprite Picture, SelectlItemSO Item)> choices, float tileSize = 230,
        Func<SelectlItemSO, ItemTile, SelecterItem>? item = null)
        where T : SelectorHolder
    {
        var height = tileSize + Rim;
        var strip = canvas.AddScrollStrip(Axis.Horizontal, new(choices.Count * (tileSize + 10) + Rim, height), Anchor.Bottom, new(0, height / 2 + 10));
        var shelf = (RectNode)strip.Node.Parent!;
        item ??= static (choice, _) => new SelecterItem { _item = choice };
        holder.items = [.. choices.Select(choice => strip.Content.AddSelecterItem(tile => item(choice.Item, tile), choice.Picture, tileSize))];
        holder._movePanel = shelf.AddSliding(new DefaultMovePanel(), hideBy: new(0, -height - 100)).With(new UIPanelSound());
        return shelf.Add(holder);
    }

    /// <param name="picksOnPress">False in a snapping strip, which has a button of its own for that.</param>
    public static T AddSelecterItem<T>(this RectNode parent, T item, Sprite? picture, float tileSize, bool picksOnPress = true)
        where T : SelecterItem => parent.AddSelecterItem(_ => item, picture, tileSize, picksOnPress);

    public static T AddSelecterItem<T>(this RectNode parent, Func<ItemTile, T> item, Sprite? picture, float tileSize, bool picksOnPress = true)
        where T : SelecterItem
    {
        var (tile, _) = parent.AddUsableTile(picture, size: tileSize);
        var made = item(tile);
        made._selectedLook = tile.Selected;
        tile.Button.Action = picksOnPress ? made.Select : null;
        return tile.Button.Node.Add(made);
    }
}
