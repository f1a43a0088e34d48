namespace ZideridVelora.Common.Usables;

/// <summary>Locks things in a scene: adds the gate, a rule for each kind of item, and their tags.</summary>
internal static class UsableComposing
{
    private const string PriceTagArt = "Game/Common/Usables/price-tag";
    private const string TryFreeArt = "Game/Common/Usables/try-free";
    private const float BadgeSize = 84;

    /// <summary>A tile with its tags. The owner still has to refresh the gate, and to try it on a click.</summary>
    public static (ItemTile Tile, Usable Usable) AddUsableTile(
        this INodeParent parent, Sprite? picture, UsableParams? item = null, float size = ButtonKit.TileSize,
        Anchor anchor = default, Vector2 at = default)
    {
        var tile = parent.AddTile(picture, size, anchor, at);
        return (tile, tile.Button.Node.AddUsable(item));
    }

    /// <summary>For a rectangle, on whose bottom edge the tags go. With no item, a component on the node has to name one.</summary>
    public static Usable AddUsable(this Node rect, UsableParams? item = null)
    {
        var tags = rect.AddPanel("Tags");
        var price = tags.AddPriceTag(UsableParams.DefaultPrice);
        tags.Add(new VirtualCoinsRuleVariantUI { _goImage = price.Root, _textMesh = price.Label, _adRewardImage = tags.AddAdIcon() });
        return AddGate(rect, tags, item);
    }

    /// <summary>For a thing among sprites.</summary>
    public static Usable AddWorldUsable(this Node node, UsableParams? item = null, Vector2 tagAt = default, int order = 20)
    {
        var tag = node.AddSprite(PriceTagArt, tagAt, order);
        var price = tag.Node.AddWorldText("", new(0.26f, 0.02f), order + 1, TextStyles.Number with { Size = 40, BestFit = false });
        node.Add(new VirtualCoinsRuleVariant { _sprite = tag, _textMesh = price });
        var tags = node.AddWorldCanvas(tagAt, new(140, 56), order);
        return AddGate(node, tags.RectNode, item);
    }

    private static Usable AddGate(Node node, RectNode tags, UsableParams? item)
    {
        var price = tags.AddPriceTag(UsableParams.DefaultPrice);
        tags.Add(new UnlockedByDefaultRule());
        tags.Add(new RewardedAdRule { _adIcon = tags.AddAdIcon() });
        tags.Add(new VirCoinsFirstAppLauchAsDemoRuleVariantUI
        {
            _goImageTryFree = tags.AddBadge(TryFreeArt),
            _goImage = price.Root.Inactive(),
            _adRewardImage = tags.AddAdIcon(),
            _textMesh = price.Label,
        });
        if (item is not null)
            node.Add(new UsableParamsHolder { _usableParams = item });
        return node.Add(new Usable());
    }

    private static Node AddAdIcon(this RectNode tags) => tags.AddBadge(UiArt.VideoBadge);

    private static Node AddBadge(this RectNode tags, string picture) =>
        tags.AddIcon(picture, new(BadgeSize), new(-BadgeSize / 2, BadgeSize / 2 - 2), Anchor.BottomRight).Inactive().Node;
}
