/*
 * Adds a "Rope" node with a tiled line renderer, whose points a RopeScript or TarnRopeLine on the
 * same node can set.
 */
namespace ZideridVelora.Common.Lines;

/// <summary>Ropes with their look.</summary>
internal static class RopeComposing
{
    public static LineRenderer AddRopeLine(this INodeParent parent, Vector2 at = default, int order = 0)
    {
        var line = parent.AddNode("Rope", at).Add(new LineRenderer { Sprite = "Game/Common/Lines/rope", IsTiled = true, Width = 0.14f });
        line.SortingOrder = order;
        return line;
    }
}
