namespace Engine.Ui;

/// <summary>A picture, or plain colour, in a rectangle. A picture with a border is sliced.</summary>
public sealed class Image : Graphic
{
    /// <summary>A sweep has a point at each end, one at each corner it passes, and the middle.</summary>
    private const int MostSweepPoints = 8;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    [Authored] public bool KeepsAspect { get; set; }

    [Authored] public bool IsTiled { get; set; }

    [Authored] public FillMode FillMode { get; set; }

    /// <summary>The share that shows, from 0 to 1, when there is a <see cref="FillMode"/>.</summary>
    [Authored] public float Fill { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Where a sweep starts, in degrees from the right: 90 is the top.</summary>
    [Authored] public float FillStartAngle { get; set; } = 90;

    internal Rect DrawnRect
    {
        get
        {
            var rect = RectNode.Rect;
            if (!KeepsAspect || Sprite is null)
            {
                return rect;
            }

            var ratio = rect.Size / Sprite.PixelSize;
            var size = Sprite.PixelSize * MathF.Min(ratio.X, ratio.Y);
            return new Rect(-size * RectNode.Pivot, size);
        }
    }

    internal SpriteDrawMode DrawMode => IsTiled ? SpriteDrawMode.Tiled : KeepsAspect ? SpriteDrawMode.Stretched : SpriteDrawMode.Sliced;

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectNode.AnchorMax = RectNode.AnchorMin;
            RectNode.Size = Sprite.PixelSize;
        }
    }

    protected override void Draw(DrawContext context, in Matrix4x4 matrix, Color color)
    {
        var rect = DrawnRect;
        if (FillMode == FillMode.None || Fill == 1)
        {
            context.DrawSprite(Sprite, matrix, rect, color, DrawMode, unit: 1);
        }
        else if (FillMode is FillMode.Clockwise or FillMode.CounterClockwise)
        {
            DrawSweep(context, matrix, rect, color);
        }
        else if (Fill > 0)
        {
            context.PushClip(matrix, FilledPart(rect));
            context.DrawSprite(Sprite, matrix, rect, color, DrawMode, unit: 1);
            context.PopClip();
        }
    }

    private Rect FilledPart(Rect rect) => FillMode switch
    {
        FillMode.FromLeft => rect with { Width = rect.Width * Fill },
        FillMode.FromRight => rect with { X = rect.Right - rect.Width * Fill, Width = rect.Width * Fill },
        FillMode.FromBottom => rect with { Height = rect.Height * Fill },
        _ => rect with { Y = rect.Top - rect.Height * Fill, Height = rect.Height * Fill },
    };

    private void DrawSweep(DrawContext context, in Matrix4x4 matrix, Rect rect, Color color)
    {
        var sweep = 360 * Fill;
        var start = FillMode == FillMode.Clockwise ? FillStartAngle - sweep : FillStartAngle;
        Span<Vertex> points = stackalloc Vertex[MostSweepPoints];
        var count = 0;
        points[count++] = new Vertex(rect.Center, new Vector2(0.5f), color);
        points[count++] = OnRim(start);
        for (var corner = MathF.Floor((start + 45) / 90) * 90 + 45; corner < start + sweep; corner += 90)
        {
            points[count++] = OnRim(corner);
        }

        points[count++] = OnRim(start + sweep);
        ReadOnlySpan<int> fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6, 0, 6, 7];
        context.DrawTriangles(Sprite, matrix, points, fan[..(3 * (count - 2))]);

        Vertex OnRim(float degrees)
        {
            var way = Vectors.Direction(degrees);
            var uv = (way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) + Vector2.One) / 2;
            return new Vertex(rect.Min + uv * rect.Size, uv, color);
        }
    }
}
