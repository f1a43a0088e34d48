using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Pictures side by side in rows, in art pixels, drawn as one: so many attachments fill from a single texture. Like any vector
/// art it is rasterised at the size shown, and again when it is shown much larger or smaller.
/// </summary>
internal sealed class AtlasPicture : VectorPicture
{
    private readonly (IPicture Picture, SKImage? Pixels, Rect Place)[] _parts;

    public AtlasPicture(IReadOnlyList<Sprite> sprites, float rowWidth, float gap)
    {
        _parts = new (IPicture, SKImage?, Rect)[sprites.Count];
        var (x, y, rowHeight, width) = (gap, gap, 0f, 0f);

        // Tallest first, so that each row wastes little.
        foreach (var index in Enumerable.Range(0, sprites.Count).OrderByDescending(i => sprites[i].PixelSize.Y))
        {
            var size = sprites[index].PixelSize;
            if (x > gap && x + size.X + gap > rowWidth)
                (x, y, rowHeight) = (gap, y + rowHeight + gap, 0);

            // Texture pixels are copied now: the atlas is painted on another thread.
            var picture = sprites[index].Picture;
            var pixels = picture is Texture texture ? SKImage.FromBitmap(texture.ToBitmap()) : null;
            _parts[index] = (picture, pixels, new Rect(x, y, size.X, size.Y));
            (x, rowHeight, width) = (x + size.X + gap, MathF.Max(rowHeight, size.Y), MathF.Max(width, x + size.X + gap));
        }

        Size = new Vector2(MathF.Max(width, 1), MathF.Max(y + rowHeight + gap, 1));
    }

    public override Vector2 Size { get; }

    /// <summary>Where one of the pictures is, as texture coordinates from the bottom left.</summary>
    public (Vector2 Min, Vector2 Max) UvOf(int index)
    {
        var place = _parts[index].Place;
        return (new Vector2(place.X, Size.Y - place.Max.Y) / Size, new Vector2(place.Max.X, Size.Y - place.Y) / Size);
    }

    protected override void Paint(SKCanvas canvas)
    {
        foreach (var (picture, pixels, place) in _parts)
        {
            canvas.Save();
            canvas.Translate(place.X, place.Y);
            canvas.ClipRect(SKRect.Create(place.Width, place.Height));
            if (pixels is not null)
                canvas.DrawImage(pixels, SKRect.Create(place.Width, place.Height), new SKSamplingOptions(SKFilterMode.Linear));
            else if (picture is VectorPicture vector)
                vector.PaintWhole(canvas);
            canvas.Restore();
        }
    }
}

/// <summary>One picture of an atlas: drawn from the atlas's raster, between these texture coordinates.</summary>
internal sealed class AtlasPart(AtlasPicture atlas, Sprite source, Vector2 uvMin, Vector2 uvMax) : IPicture
{
    public AtlasPicture Atlas => atlas;

    public Sprite Source => source;

    public Vector2 UvMin => uvMin;

    public Vector2 UvMax => uvMax;

    // The atlas has as many art pixels to each of the picture's.
    public Raster? RasterAt(float scale, RasterRequests requests) => atlas.RasterAt(scale, requests);
}
