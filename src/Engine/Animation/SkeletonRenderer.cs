namespace Engine.Animation;

/// <summary>Shows a skeleton in the world.</summary>
public sealed class SkeletonRenderer : Renderer, ISkeletonView
{
    /// <summary>Setting it takes a clone, so every copy of a template has a figure of its own.</summary>
    [Authored] public Skeleton Skeleton { get; set => field = value.Clone(); }

    public override Rect LocalBounds => Skeleton.Bounds;

    public Vector3 ToWorld(Vector2 point) => Node.TransformPoint(new Vector3(point, 0));

    protected internal override void Draw(DrawContext context)
    {
        if (Node.Get<SkeletonSeparator>() is not { Enabled: true })
            Skeleton.Draw(context, Node.WorldMatrix, Color);
    }
}
