namespace Engine.Rendering;

/// <summary>Brushes for textures. Places and sizes are in the texture's pixels; a transparent colour erases.</summary>
public static class Painting
{
    private const byte HalfAlpha = 128;

    public static void PaintDisc(this Texture texture, Vector2 center, float radius, Color color) =>
        texture.PaintLine(center, center, radius, color);

    /// <summary>Paints a stroke with round ends and a smooth edge.</summary>
    public static void PaintLine(this Texture texture, Vector2 from, Vector2 to, float radius, Color color)
    {
        var pixels = texture.Pixels;
        var reach = new Vector2(radius + 1);
        var (left, bottom, right, top) = texture.Clip(Vector2.Min(from, to) - reach, Vector2.Max(from, to) + reach);
        var along = to - from;
        var lengthSquared = MathF.Max(along.LengthSquared(), 1e-6f);
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - along * Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1)).Length();
                Mix(ref pixels[y * texture.Width + x], color, radius + 0.5f - distance);
            }
        }

        texture.Apply();
    }

    /// <summary>Paints the colour through the brush's alpha, with the brush stretched to the given size.</summary>
    public static void Stamp(this Texture texture, Texture brush, Vector2 center, Vector2 size, Color color)
    {
        var pixels = texture.Pixels;
        var corner = center - size / 2;
        var (left, bottom, right, top) = texture.Clip(corner, corner + size);
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var source = (new Vector2(x + 0.5f, y + 0.5f) - corner) / size * brush.Size;
                Mix(ref pixels[y * texture.Width + x], color, brush[(int)MathF.Floor(source.X), (int)MathF.Floor(source.Y)].A);
            }
        }

        texture.Apply();
    }

    /// <summary>The share that is painted, from 0 to 1: of the shape's solid pixels if one is given, else of the whole texture.</summary>
    public static float Coverage(this Texture texture, Texture? shape = null)
    {
        var pixels = texture.Pixels;
        var outline = shape is null ? default : shape.Pixels;
        var (counted, painted) = (0, 0);
        for (var y = 0; y < texture.Height; y++)
        {
            var outlineRow = shape is null ? 0 : y * shape.Height / texture.Height * shape.Width;
            for (var x = 0; x < texture.Width; x++)
            {
                if (shape is null || outline[outlineRow + x * shape.Width / texture.Width].A >= HalfAlpha)
                {
                    counted++;
                    painted += pixels[y * texture.Width + x].A >= HalfAlpha ? 1 : 0;
                }
            }
        }

        return counted == 0 ? 1 : (float)painted / counted;
    }

    private static (int Left, int Bottom, int Right, int Top) Clip(this Texture texture, Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Clamp(min, Vector2.Zero, texture.Size), Vector2.Clamp(max, Vector2.Zero, texture.Size));
        return ((int)min.X, (int)min.Y, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
    }

    // Weighted by alpha, so that the colour of a transparent pixel never shows at an edge.
    private static void Mix(ref Pixel pixel, Color color, float amount)
    {
        if (amount <= 0)
        {
            return;
        }

        amount = MathF.Min(amount, 1);
        var old = pixel.ToColor();
        var alpha = float.Lerp(old.A, color.A, amount);
        pixel = alpha <= 0 ? default : Pixel.From(Color.Lerp(old, color, color.A * amount / alpha).WithAlpha(alpha));
    }
}
