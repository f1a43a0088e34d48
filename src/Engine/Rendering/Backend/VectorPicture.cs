using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>A drawing that is rasterised at the sizes at which it is shown.</summary>
internal abstract class VectorPicture : IPicture
{
    // A raster serves while it has between these many of its pixels to a screen pixel.
    private const float Blurriest = 0.86f;
    private const float Sharpest = 1.9f;
    private const float BlurriestStandIn = 0.5f;
    private const float StepsPerDoubling = 2;
    private const float SmallestSide = 12;
    private const float LargestSide = 8192;
    private const float LargestArea = 12_000_000;

    private readonly List<(float Scale, Raster Raster)> _sizes = [];
    private readonly List<(float Scale, Task<Raster> Task)> _coming = [];

    /// <summary>The size in art pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether the drawing is quick enough to make in the middle of a frame.</summary>
    protected virtual bool IsQuick => false;

    /// <summary>
    /// The most raster pixels that one art pixel needs. A soft picture, such as a gradient, looks the same when a small raster
    /// is stretched over the screen, and that costs far less to make, to keep and to fill from.
    /// </summary>
    protected virtual float SharpestScale => float.MaxValue;

    public Raster? RasterAt(float scale, RasterRequests requests)
    {
        CollectFinished();
        scale = Limit(scale);
        Raster? standIn = null;
        var standInError = float.MaxValue;
        for (var i = _sizes.Count - 1; i >= 0; i--)
        {
            var (made, raster) = _sizes[i];
            if (raster.IsDisposed)
            {
                _sizes.RemoveAt(i);
            }
            else if (Serves(made, scale))
            {
                return raster;
            }
            else if (made >= scale * BlurriestStandIn && MathF.Abs(made - scale) < standInError)
            {
                (standIn, standInError) = (raster, MathF.Abs(made - scale));
            }
        }

        var steps = MathF.Ceiling(MathF.Log2(scale / requests.UsualScale) * StepsPerDoubling - 0.3f);
        var wanted = Limit(requests.UsualScale * MathF.Pow(2, steps / StepsPerDoubling));

        // A picture that outgrows the raster it was drawn with last frame is being zoomed into, and will grow on:
        // one step further serves it already, and for the rest of the zoom, with one raster made instead of two.
        var ahead = Limit(wanted * MathF.Pow(2, 1 / StepsPerDoubling));
        if (standIn is { LastUsedFrame: var used } && used >= RasterCache.Frame - 1 && standIn.Size.X < Size.X * scale
            && Serves(ahead, scale))
        {
            wanted = ahead;
        }
        if (IsQuick)
        {
            return Keep(wanted, Rasterize(wanted));
        }

        var task = Order(scale, wanted);
        if (standIn is not null && requests.AcceptsStandIns)
        {
            return standIn;
        }

        requests.WaitFor(task);
        return null;
    }

    public SKBitmap ToBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        return bitmap;
    }

    /// <summary>Paints the whole drawing at its own size, in art pixels from the top left, as into a larger picture.</summary>
    public void PaintWhole(SKCanvas canvas)
    {
        canvas.Save();
        Paint(canvas);
        canvas.Restore();
    }

    /// <summary>Frees the rasters, because the drawing has changed or is finished with.</summary>
    public void Forget()
    {
        _sizes.ForEach(size => RasterCache.Free(size.Raster));
        _sizes.Clear();
    }

    /// <summary>Draws in art pixels from the top left corner. Unless the picture is quick, this runs on any thread.</summary>
    protected abstract void Paint(SKCanvas canvas);

    protected virtual void OnRasterized()
    {
    }

    private static bool Serves(float made, float shown) => made >= shown * Blurriest && made <= shown * Sharpest;

    private float Limit(float scale)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var (smallest, largest) = (SmallestSide / side, MathF.Min(LargestSide / side, MathF.Sqrt(LargestArea / (Size.X * Size.Y))));
        return Math.Clamp(scale, smallest, MathF.Max(smallest, MathF.Min(largest, SharpestScale)));
    }

    private Task Order(float shown, float wanted)
    {
        foreach (var (scale, task) in _coming)
        {
            if (Serves(scale, shown))
            {
                return task;
            }
        }

        return Begin(wanted);
    }

    private Task Begin(float scale)
    {
        var task = Task.Run(() => Rasterize(scale));
        _coming.Add((scale, task));
        return task;
    }

    private void CollectFinished()
    {
        for (var i = _coming.Count - 1; i >= 0; i--)
        {
            var (scale, task) = _coming[i];
            if (task.IsCompleted)
            {
                _coming.RemoveAt(i);
                Keep(scale, task.Result);
                OnRasterized();
            }
        }
    }

    private Raster Keep(float scale, Raster raster)
    {
        _sizes.Add((scale, RasterCache.Keep(raster)));
        return raster;
    }

    private Raster Rasterize(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var bitmap = ToBitmap(width, height);
        bitmap.SetImmutable();
        return Raster.Of(bitmap);
    }
}
