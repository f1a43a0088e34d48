using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>A drawing that is rasterised at the sizes at which it is shown.</summary>
internal abstract class VectorPicture : IPicture
{
    // A raster serves while it has between these many of its pixels to a screen pixel.
    private const float Blurriest = 0.86f;
    private const float Sharpest = 1.9f;
    private const float BlurriestStandIn = 0.5f;

    // A raster drawn last frame belongs to a picture that is growing, as in a pop or a zoom, and may stand in smaller still.
    private const float BlurriestMovingStandIn = 0.25f;
    private const float StepsPerDoubling = 2;
    private const float SmallestSide = 12;
    private const float LargestSide = 8192;
    private const float LargestArea = 12_000_000;

    // A raster that would hold more pixels than the screen goes in finer steps: each costs megabytes, and a zoom into a
    // backdrop would else end on one up to 40 % larger each way than the scale it stops at, made while the last still stands in.
    private const float FineStepsPerDoubling = 4;

    // A step this many doublings below a scale serves it, unsharpened by less than a ninth.
    private const float ShortOfScale = 0.15f;

    // A scale that holds this many frames has settled; a raster more than a step larger than it asks for is then replaced.
    private const int SettledFrames = 30;
    private const float OversizedStep = 1.2f;

    private static int _made;
    private static long _pixelsMade;

    private readonly List<(float Scale, Raster Raster)> _sizes = [];
    private readonly List<(float Scale, Task<Raster> Task)> _coming = [];
    private float _lastScale;
    private int _scaleSince;

    // The last frame that drew the picture, and the least and the most scale it was drawn at there.
    private int _shownFrame = -1;
    private float _leastShown;
    private float _mostShown;

    /// <summary>The size in art pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Whether any raster of the picture is held or on its way. Only on the drawing thread.</summary>
    protected bool HasRasters => _sizes.Count > 0 || _coming.Count > 0;

    /// <summary>Whether the drawing is quick enough to make in the middle of a frame.</summary>
    protected virtual bool IsQuick => false;

    /// <summary>
    /// The most raster pixels that one art pixel needs. A soft picture, such as a gradient, looks the same when a small raster
    /// is stretched over the screen, and that costs far less to make, to keep and to fill from.
    /// </summary>
    protected virtual float SharpestScale => float.MaxValue;

    public Raster? RasterAt(float scale, RasterRequests requests)
    {
        requests.Photo?.Drawn(this);
        CollectFinished();
        scale = Limit(scale);
        NoteShown(scale);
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
                FreeOutgrown(raster);
                Settle(made, scale, requests);
                return raster;
            }
            else if (made >= scale * StandInLimit(raster, requests) && MathF.Abs(made - scale) < standInError)
            {
                (standIn, standInError) = (raster, MathF.Abs(made - scale));
            }
        }

        var wanted = StepFor(scale, requests);

        // A picture that outgrows the raster it was drawn with last frame is being zoomed into, and will grow on:
        // one step further serves it already, and for the rest of the zoom, with one raster made instead of two.
        // Not for a picture that would then outsize the screen: that raster would be twice as large as it needs to be.
        var ahead = Limit(wanted * MathF.Pow(2, 1 / StepsPerDoubling));
        if (standIn is { LastUsedFrame: var used } && used >= RasterCache.Frame - 1 && standIn.Size.X < Size.X * scale
            && Serves(ahead, scale) && Size.X * Size.Y * ahead * ahead <= requests.ScreenPixels)
        {
            wanted = ahead;
        }
        if (IsQuick)
        {
            return Keep(wanted, Rasterize(wanted));
        }

        // A small raster costs less to make here and now than a second drawing of the frame does.
        if (!IsComing(scale) && requests.TakeSmall((long)(Size.X * Size.Y * wanted * wanted)))
        {
            var made = Keep(wanted, Rasterize(wanted));
            OnRasterized();
            return made;
        }

        var task = Order(scale, wanted, requests, standIn is not null);
        if (requests.Photo is { } photo && photo.Makes(task))
        {
            // A photo makes its own rasters where it draws them, one after another; this one is then ready.
            requests.WaitMilliseconds += photo.WaitFor(task);
            return RasterAt(scale, requests);
        }

        if (standIn is not null && requests.AcceptsStandIns)
        {
            return standIn;
        }

        requests.WaitFor(this, task);
        return null;
    }

    /// <summary>
    /// For a picture that is likely to be drawn soon at this scale: keeps the raster that would serve it, or else tells the
    /// requests that one is wanted, to be made on a worker while frames go on. Nothing waits for it.
    /// </summary>
    public void Foresee(float scale, RasterRequests requests, bool isNear)
    {
        if (IsQuick)
        {
            return;
        }

        CollectFinished();
        scale = Limit(scale);
        foreach (var (made, raster) in _sizes)
        {
            if (!raster.IsDisposed && Serves(made, scale))
            {
                // Over the budget, only what is drawn holds its raster.
                if (!RasterCache.IsOverBudget)
                {
                    (raster.LastUsedFrame, raster.ForeseenFrame) = (RasterCache.Frame, RasterCache.Frame);
                }

                return;
            }
        }

        if (!IsComing(scale))
        {
            requests.Foresee(this, scale, isNear);
        }
    }

    /// <summary>Starts making the raster that was foreseen at this scale; null if one serves or is on its way by now.</summary>
    public Task? BeginAhead(float scale, RasterRequests requests, out long pixels)
    {
        CollectFinished();
        scale = Limit(scale);
        var wanted = StepFor(scale, requests);
        pixels = (long)(Size.X * Size.Y * wanted * wanted);
        var served = _sizes.Exists(size => !size.Raster.IsDisposed && Serves(size.Scale, scale));
        return served || IsComing(scale) ? null : Begin(wanted, requests);
    }

    /// <summary>Takes in a raster made ahead, unless the scene that foresaw it has been left: then it is let go.</summary>
    public void EndAhead(Task made, bool keeps)
    {
        var index = _coming.FindIndex(coming => coming.Task == made);
        if (index < 0)
        {
            // A frame drew it already.
            return;
        }

        if (keeps)
        {
            CollectFinished();
            return;
        }

        _coming[index].Task.Result.Dispose();
        _coming.RemoveAt(index);
    }

    /// <summary>Forgets a raster that was planned and never started.</summary>
    public void Abandon(Task made) => _coming.RemoveAll(coming => coming.Task == made);

    /// <summary>
    /// Whether a raster on its way would still serve the picture at a scale it was drawn at in the last frame that drew it; for
    /// a picture drawn at several scales in that frame, at one between the least and the most of them.
    /// </summary>
    public bool StillWants(Task made) =>
        _shownFrame >= 0 && _coming.Exists(coming => coming.Task == made
            && coming.Scale >= _leastShown * Blurriest && coming.Scale <= _mostShown * Sharpest);

    /// <summary>The rasters made, on any thread, since the count was last taken, and their pixels.</summary>
    public static (int Rasters, long Pixels) TakeMadeCount() => (Interlocked.Exchange(ref _made, 0), Interlocked.Exchange(ref _pixelsMade, 0));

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

    // A picture may be drawn thousands of times a frame, as sprites of one picture are, each at a scale of its own by a
    // rounding: so only the range of the frame's scales is kept, at no cost that grows with them.
    private void NoteShown(float scale)
    {
        if (_shownFrame != RasterCache.Frame)
        {
            (_shownFrame, _leastShown, _mostShown) = (RasterCache.Frame, scale, scale);
        }
        else
        {
            (_leastShown, _mostShown) = (MathF.Min(_leastShown, scale), MathF.Max(_mostShown, scale));
        }
    }

    // Once one size serves, the others that nothing drew this frame or the last, nor foresaw in the last frame that looked
    // ahead, are left over from a zoom or an earlier scene, and only the serving one is kept. A picture shown at two sizes at
    // once draws both every frame; one drawn at one size and made ahead at another, for a panel yet to fade in, keeps both.
    private void FreeOutgrown(Raster serving)
    {
        for (var i = _sizes.Count - 1; i >= 0; i--)
        {
            if (_sizes[i].Raster is { } raster && raster != serving && raster.LastUsedFrame < RasterCache.Frame - 1
                && raster.ForeseenFrame < RasterCache.Frame - RasterRequests.LookAheadEvery)
            {
                RasterCache.Free(raster);
                _sizes.RemoveAt(i);
            }
        }
    }

    // A zoom ends on the raster that served it last: zooming out, one that may be nearly twice as large as the scale it stops
    // at asks for; zooming in, the one made a step ahead. Once the scale holds, the size it asks for is made, and takes over.
    private void Settle(float made, float scale, RasterRequests requests)
    {
        if (MathF.Abs(scale - _lastScale) > scale * 0.01f)
        {
            (_lastScale, _scaleSince) = (scale, RasterCache.Frame);
        }
        else if (!IsQuick && requests.Photo is null && RasterCache.Frame - _scaleSince >= SettledFrames
            && StepFor(scale, requests) is var wanted && made > wanted * OversizedStep)
        {
            Order(scale, wanted, requests, standsIn: true);
        }
    }

    private float StepFor(float scale, RasterRequests requests)
    {
        var step = StepFor(scale, requests.UsualScale, StepsPerDoubling);
        return Limit(Size.X * Size.Y * step * step > requests.ScreenPixels ? StepFor(scale, requests.UsualScale, FineStepsPerDoubling) : step);
    }

    // The first step up from the usual scale that reaches the scale, or falls short of it by less than a ninth. So a finer step
    // is never larger than the coarse one.
    private static float StepFor(float scale, float usual, float stepsPerDoubling) =>
        usual * MathF.Pow(2, MathF.Ceiling((MathF.Log2(scale / usual) - ShortOfScale) * stepsPerDoubling) / stepsPerDoubling);

    // Only a window takes a stand-in that a photo would not have considered.
    private static float StandInLimit(Raster raster, RasterRequests requests) =>
        requests.AcceptsStandIns && raster.LastUsedFrame >= RasterCache.Frame - 1 ? BlurriestMovingStandIn : BlurriestStandIn;

    private static bool Serves(float made, float shown) => made >= shown * Blurriest && made <= shown * Sharpest;

    private float Limit(float scale)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var (smallest, largest) = (SmallestSide / side, MathF.Min(LargestSide / side, MathF.Sqrt(LargestArea / (Size.X * Size.Y))));
        return Math.Clamp(scale, smallest, MathF.Max(smallest, MathF.Min(largest, SharpestScale)));
    }

    private bool IsComing(float shown)
    {
        foreach (var (scale, _) in _coming)
        {
            if (Serves(scale, shown))
            {
                return true;
            }
        }

        return false;
    }

    private Task<Raster> Order(float shown, float wanted, RasterRequests requests, bool standsIn)
    {
        Task<Raster>? task = null;
        foreach (var (scale, coming) in _coming)
        {
            if (Serves(scale, shown))
            {
                task = coming;
                break;
            }
        }

        task ??= Begin(wanted, requests, standsIn);
        requests.Photo?.Use(this, task);
        return task;
    }

    private Task<Raster> Begin(float scale, RasterRequests requests, bool standsIn = false)
    {
        // A photo's own raster is drawn once and let go: it is not worth a place on a page.
        if (requests.Photo is { IsPlanning: true } photo)
        {
            var planned = photo.Plan(this, new Task<Raster>(() => Rasterize(scale, mayShare: false)), BytesAt(scale));
            _coming.Add((scale, planned));
            return planned;
        }

        // A large one that a stand-in covers meanwhile waits for its turn, as the rest of a zoom's new set of large rasters do.
        if (standsIn && requests.TakesTurns(BytesAt(scale) / 4))
        {
            var inTurn = new Task<Raster>(() => Rasterize(scale));
            _coming.Add((scale, inTurn));
            requests.InTurn(this, inTurn, BytesAt(scale));
            return inTurn;
        }

        var task = Task.Run(() => Rasterize(scale));
        _coming.Add((scale, task));
        return task;
    }

    private long BytesAt(float scale) =>
        4L * Math.Max(1, (int)MathF.Round(Size.X * scale)) * Math.Max(1, (int)MathF.Round(Size.Y * scale));

    /// <summary>Takes in the rasters that workers have finished. Only on the drawing thread.</summary>
    internal void CollectFinished()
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

    private Raster Rasterize(float scale, bool mayShare = true)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));
        using var bitmap = ToBitmap(width, height);
        bitmap.SetImmutable();
        Interlocked.Increment(ref _made);
        Interlocked.Add(ref _pixelsMade, (long)width * height);
        return Raster.Of(bitmap, mayShare);
    }
}
