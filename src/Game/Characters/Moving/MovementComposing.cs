namespace ZideridVelora.Characters.Moving;

/// <summary>The calls that lay out where characters walk.</summary>
internal static class MovementComposing
{
    public static WayPath AddWayPath(this INodeParent parent, params ReadOnlySpan<Vector2> points)
    {
        var path = new Node(nameof(WayPath)).Add(new WayPath());
        foreach (var point in points)
            path._points.Add(path.Node.AddNode(new WayPathPoint(), point));
        parent.AddChild(path.Node);
        return path;
    }

    /// <summary>The heights between which every <see cref="CharacterPerspectiveScaler"/> of the scene shrinks its character.</summary>
    public static PerspectiveScalerHolder AddPerspective(this INodeParent parent, float nearY, float farY) =>
        parent.AddNode(new PerspectiveScalerHolder
        {
            _posTop = parent.AddNode("_posTop", new(0, farY)),
            _posBottom = parent.AddNode("_posBottom", new(0, nearY)),
        });
}
