namespace Engine.Navigation;

/// <summary>The calls by which a scene lays out where characters may walk.</summary>
public static class NavigationComposing
{
    public static NavArea AddNavArea(this INodeParent parent, Vector2[] outline, float clearance = 0.2f) =>
        parent.AddNode("Walkable area").Add(new NavArea { Outline = outline, Clearance = clearance });

    /// <summary>A box to walk round, which nothing else notices.</summary>
    public static NavObstacle AddNavObstacle(this INodeParent parent, Vector2 at, Vector2 size)
    {
        var node = parent.AddNode("Obstacle", at);
        node.Add(new BoxCollider { Size = size, Enabled = false });
        return node.Add(new NavObstacle());
    }

    public static NavAgent AddNavAgent(this Node node, float speed = 3.5f) => node.Add(new NavAgent { Speed = speed });
}
