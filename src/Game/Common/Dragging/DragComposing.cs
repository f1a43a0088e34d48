namespace ZideridVelora.Common.Dragging;

/// <summary>Makes things of the scene draggable.</summary>
internal static class DragComposing
{
    /// <summary>For a node with a collider. The object stays under the finger, and a pause makes it let go.</summary>
    public static MouseDrag AddDrag(this Node node, bool enabled = true) =>
        node.Add(new MouseDrag { isDragEnabled = enabled, dragDelta = Vector2.Zero }).With(new MouseDragPausable());
}
