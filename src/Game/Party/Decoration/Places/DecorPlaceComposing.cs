/*
 * Builds a place as a sorting group node that carries a LocationDecorPlace, a
 * DecorPlaceOrderSetter and one placing rule. LocationDecorPlace looks the rule up on its node
 * when an item arrives, and the order setter passes the group's layer and order on to that item.
 */
using static ZideridVelora.Party.Decoration.Configs.MainLocationDecorType;

namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Adds places for the packs' items, each with the rule that suits its kind.</summary>
internal static class DecorPlaceComposing
{
    public static LocationDecorPlace AddDecorPlace(
        this INodeParent parent, string name, MainLocationDecorType kind, Vector2 at, float scale = 1, int order = 0,
        string layer = SortingLayers.Default)
    {
        // Lines and LineDouble end at scale one whatever the place's scale is; the other two rules
        // end at the place's own scale.
        LocationDecorPlacingRule rule = kind switch
        {
            Lines or LineDouble => new ScaleHorisontalRule(),
            Flags => new ScaleVerticalRule { _ease = Ease.OutBack },
            _ => new ScaleUpRule(),
        };
        return parent.AddPlace(name, kind, at, order, layer).Scaled(scale).With(rule);
    }

    /// <summary>A place for a garland that hangs between two points.</summary>
    public static LocationDecorPlace AddGarlandPlace(
        this INodeParent parent, string name, Vector2 left, Vector2 right, int order = 0, string layer = SortingLayers.Default)
    {
        var place = parent.AddPlace(name, DynamicGarlandLong, (left + right) / 2, order, layer);
        // Half the span, as the node lies midway: from (-8.6, 3.8) to (0, 4.7) the middle is
        // (-4.3, 4.25) and the ends lie at minus and plus (4.3, 0.45).
        var reach = (right - left) / 2;
        return place.With(new DynamicGarlandRule
        {
            _PosLeft = place.Node.AddNode("Left", -reach),
            _PosRight = place.Node.AddNode("Right", reach),
        });
    }

    private static LocationDecorPlace AddPlace(
        this INodeParent parent, string name, MainLocationDecorType kind, Vector2 at, int order, string layer)
    {
        var group = parent.AddSortingGroup(name, at, order);
        group.SortingLayer = layer;
        return group.Node.Add(new LocationDecorPlace { _type = kind }).With(new DecorPlaceOrderSetter());
    }
}
