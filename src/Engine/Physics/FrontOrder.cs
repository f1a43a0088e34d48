namespace Engine.Physics;

/// <summary>Orders colliders as the player sees them, the front-most first.</summary>
internal static class FrontOrder
{
    public static int Compare(Collider a, Collider b)
    {
        var order = DrawOrder.Compare(b.Node, a.Node);
        if (order == 0)
            order = CompareInTree(b.Node, a.Node);
        return order != 0 ? order : b.Serial.CompareTo(a.Serial);
    }

    /// <summary>Positive if the first node comes later in the scene tree, and so is drawn over an equal.</summary>
    private static int CompareInTree(Node a, Node b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
            return a == b ? 0 : a.IsWithin(b) ? 1 : -1;
        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        while (b.Parent is { } parent && parent != a.Parent)
            b = parent;
        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
