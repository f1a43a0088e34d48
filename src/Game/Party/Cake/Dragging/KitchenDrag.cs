namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>What the kitchen's draggable things share.</summary>
internal static class KitchenDrag
{
    /// <summary>The pointer's place in the world.</summary>
    public static Vector2 Pointer => Camera.Main!.ScreenToWorld(Mouse.Position);

    /// <summary>Whether a drop here counts. Edges do, and so does a box that is switched off; its turn is ignored.</summary>
    public static bool Takes(this BoxCollider box, Vector2 point)
    {
        var scale = box.Node.WorldScale;
        var away = Vector2.Abs(point - box.Node.Position2D - box.Offset);
        return away.X <= box.Size.X * scale.X / 2 && away.Y <= box.Size.Y * scale.Y / 2;
    }

    public static Tween SlideBack(this Node node, Vector3 start, float speed) =>
        node.MoveTo(start, Vector2.Distance(node.Position2D, new(start.X, start.Y)) / speed);
}
