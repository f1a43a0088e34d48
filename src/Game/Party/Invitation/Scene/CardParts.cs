namespace ZideridVelora.Party.Invitation.Scene;

/// <summary>What the templates of the card's items have in common.</summary>
internal static class CardParts
{
    /// <summary>The side of the square that holds any card, and that its photo shows.</summary>
    public const float CardSize = 10;

    /// <summary>Above the card, until the card takes the item and gives it an order of its own.</summary>
    private const int LooseOrder = 500;

    /// <summary>The only layer that the card's photo shows.</summary>
    public static int PhotoLayer => Layers.Named("InvitationCard");

    public static Sprite Art(string name) => $"Game/Party/Invitation/{name}";

    public static Node NewItem(string name) =>
        new Node(name).With(new SortingGroup { SortingOrder = LooseOrder }).With(new DecorItemGameObject());

    /// <summary>Puts the node and all that is below it so far on the photo's layer.</summary>
    public static Node InPhoto(this Node root)
    {
        foreach (var node in root.Tree())
            node.Layer = PhotoLayer;
        return root;
    }

    public static DecorItemConfig Offered(this Node item, Sprite picture, bool costsCoins = false) => new()
    {
        Name = item.Name,
        _invitationDecorItem = item.Require<DecorItemGameObject>(),
        _panelSprite = picture,
        _usableType = costsCoins ? UsableType.ForVirtualCoins : UsableType.UnlockedByDefault,
    };

    /// <summary>A drag that looks after a pause by itself: it lets go, with its events, once play goes on.</summary>
    public static MouseDrag AddHandle(this Node node, bool enabled = true) =>
        node.Add(new MouseDrag { isDragEnabled = enabled, dragDelta = Vector2.Zero });
}
