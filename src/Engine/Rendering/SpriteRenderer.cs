namespace Engine.Rendering;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored] private Vector2? _size;

    [Authored] public Sprite? Sprite { get; set; }
    [Authored] public bool FlipX { get; set; }
    [Authored] public bool FlipY { get; set; }
    [Authored] public SpriteDrawMode DrawMode { get; set; }

    /// <summary>
    /// Where given, only the part of the sprite inside this rectangle of its own units is drawn, and nothing outside it is
    /// filled: for a long picture that something opaque always hides in part, such as a strip of scenery that another overlaps.
    /// </summary>
    [Authored] public Rect? Clip { get; set; }

    /// <summary>The size drawn, in units. The simple mode keeps the sprite's own.</summary>
    public Vector2 Size
    {
        get => (DrawMode == SpriteDrawMode.Simple ? null : _size) ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public override Rect LocalBounds
    {
        get
        {
            var rect = UnflippedRect;
            return new Rect(FlipX ? -rect.Max.X : rect.X, FlipY ? -rect.Max.Y : rect.Y, rect.Width, rect.Height);
        }
    }

    private Rect UnflippedRect => new(-Size * (Sprite?.Pivot ?? Vector2.Zero), Size);

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not null)
        {
            if (Clip is { } clip)
            {
                context.PushClip(Node.WorldMatrix, clip);
            }

            var matrix = FlipX || FlipY ? Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * Node.WorldMatrix : Node.WorldMatrix;
            context.DrawSprite(Sprite, matrix, UnflippedRect, Color, DrawMode, 1 / Sprite.PixelsPerUnit);
            if (Clip is not null)
            {
                context.PopClip();
            }
        }
    }
}
