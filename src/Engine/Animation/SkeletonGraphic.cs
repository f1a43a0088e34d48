namespace Engine.Animation;

/// <summary>Shows a skeleton in the interface, standing on its node's pivot.</summary>
public sealed class SkeletonGraphic : Graphic, ISkeletonView
{
    /// <summary>Setting it takes a clone, so every copy of a template has a figure of its own.</summary>
    [Authored] public Skeleton Skeleton { get; set => field = value.Clone(); }

    /// <summary>Canvas pixels to a unit of the skeleton.</summary>
    [Authored] public float PixelsPerUnit { get; set; } = 100;

    public Vector3 ToWorld(Vector2 point) => Node.TransformPoint(new Vector3(point * PixelsPerUnit, 0));

    protected override void Draw(DrawContext context, in Matrix4x4 matrix, Color color) =>
        Skeleton.Draw(context, Matrix4x4.CreateScale(PixelsPerUnit) * matrix, color);
}
