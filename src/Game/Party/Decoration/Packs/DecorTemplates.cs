/*
 * Composes item templates in code. Each public method passes Item a step that adds sprites and
 * behaviour to a node which already has its SortingGroup and DecorItemGameObject.
 */
namespace ZideridVelora.Party.Decoration.Packs;

/// <summary>How the packs' items are put together. Each stands on its origin and sorts as one.</summary>
internal static class DecorTemplates
{
    private const int PennantCount = 9;
    private const float GarlandReach = 4;

    public static DecorItemGameObject Picture(string picture) => Item(node => node.AddSprite(picture));

    public static DecorItemGameObject Flag(string picture) => Item(node => node.AddSprite(picture).Swaying(3, 2.2f));

    public static DecorItemGameObject Balloons(string left, string right, string front) => Item(node =>
    {
        node.AddBalloon(left, default, 2.35f, 12);
        node.AddBalloon(right, default, 2.55f, -12);
        node.AddBalloon(front, default, 1.45f, 0);
        node.AddSprite(PropArt.GiftViolet, scale: 0.4f);
    });

    /// <summary>
    /// Needs at least one picture, because they are repeated by remainder: with three, the nine
    /// pennants use 0, 1, 2, 0, 1, 2 and so on.
    /// </summary>
    public static DecorItemGameObject Garland(string[] pennants) => Item(node =>
    {
        var cord = node.AddLine(0.05f, Palette.Cream);
        // DynamicGarland sets the points from local positions, so in world space the cord would
        // not follow the garland when it is moved.
        cord.InWorldSpace = false;
        node.Add(new DynamicGarland
        {
            _cord = cord,
            _trLeft = node.AddNode(new TransformFollower(), new(-GarlandReach, 0)),
            _trRight = node.AddNode(new TransformFollower(), new(GarlandReach, 0)),
            _pennants = [.. Enumerable.Range(0, PennantCount)
                .Select(i => node.AddSprite(pennants[i % pennants.Length], scale: 0.82f).Node)],
        });
    });

    /// <summary>A bowl that can be dragged from its button to its place.</summary>
    public static DecorItemGameObject Bowl(string picture) => Item(node =>
    {
        node.AddSprite(picture);
        node.AddCircleCollider(0.6f, trigger: true);
        // On release, the placer hands the bowl to a place under it, and the deleter removes an
        // editable bowl that hit none. The layer setter leaves the raised order, so it can't
        // overwrite one given during placing.
        node.AddDrag().SetStay(true)
            .With(new PlacerByMouseRelease())
            .With(new DeleteByMouseReleaseOutOfPlace())
            .With(new DecorItemMouseDragEnabler())
            .With(new DecorItemGameObjectPausable())
            .With(new LayerSetterWhileDrag { _ignoreReturningToDefault = true });
    });

    private static DecorItemGameObject Item(Action<Node> compose)
    {
        // Group and item come before the composing step, because companions such as the placer and
        // the layer setter require them on the node.
        var node = new Node("Decoration").With(new SortingGroup());
        var item = node.Add(new DecorItemGameObject());
        compose(node);
        return item;
    }
}
