namespace ZideridVelora.Party.TabletInform;

/// <summary>
/// The iris's ring, drawn from one quarter mirrored into the other three. Opened wide, the ring spans the screen: its raster
/// is then a quarter as large as a whole ring's.
/// </summary>
internal sealed class IrisRim : Renderer
{
    private static readonly Matrix4x4[] Mirrors =
        [Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1), Matrix4x4.CreateScale(1, -1, 1), Matrix4x4.CreateScale(-1, -1, 1)];

    /// <summary>The top right quarter, with its pivot at the ring's middle.</summary>
    [Authored] public Sprite Quarter { get; set; }

    public override Rect LocalBounds => new(-Reach, 2 * Reach);

    private Vector2 Reach => Vector2.Max(Quarter.Size * (Vector2.One - Quarter.Pivot), Quarter.Size * Quarter.Pivot);

    protected override void Draw(DrawContext context)
    {
        var rect = new Rect(-Quarter.Size * Quarter.Pivot, Quarter.Size);
        foreach (var mirror in Mirrors)
            context.DrawSprite(Quarter, mirror * Node.WorldMatrix, rect, Color, SpriteDrawMode.Simple, 1 / Quarter.PixelsPerUnit);
    }
}
