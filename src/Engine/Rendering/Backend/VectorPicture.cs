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

    // A zoom steps ahead a whole step only for a picture that would then hold less than this share of the screen's pixels; a
    // larger one steps ahead a quarter of a doubling. A zoom that ends within the step, as most do, would else hold twice the
    // pixels its end asks for, several megabytes for each such picture, and have them made again smaller once it has held.
    private const float AheadShareOfScreen = 0.25f;

    // Nor does it step ahead where the step itself serves the picture this many frames more at the pace it grows by.
    private const int AheadFrames = 30;

    // A step this many doublings below a scale serves it, unsharpened by less than a ninth.
    private const float ShortOfScale = 0.15f;

    // A scale that holds this many frames has settled; a raster more than a step larger than it asks for is then replaced.
    private const int SettledFrames = 30;
    private const float OversizedStep = 1.2f;

    // While its camera zooms out, a raster that a picture lacks is made at the size that the zoom's end asks for, and stands in
    // until the scale comes down to it, where that size has at least this share of the scale's pixels each way: the picture is
    // on the move, and one made for the scale now would be held through the zoom at up to twice the pixels that its end needs,
    // and made again once that end had held.
    private const float BlurriestMoving = 0.75f;

    // A picture much larger than the screen at its scale, as a backdrop zoomed into, is made only in the part in view, with a
    // margin of this share of that part on each side, and more on a side that the view moves towards: as far as it moved in
    // the last frame, so many frames over. Once the view comes within the margin's half, or within half those frames at the
    // pace it moves, of the part's edge, the part in view is made again while the old one stands in.
    private const float PartMargin = 0.03f;
    private const float PartPadPixels = 2;
    private const float PhotoPadPixels = 16;
    private const int PhotoPixelStep = 16;
    private const int LeadFrames = 30;

    // A picture of fewer pixels than this share of the screen's is made whole, as one small enough for a page is: a long plank
    // of that many may show only a third.
    private const float CutShareOfScreen = 0.5f;

    // A part that would hold this share of the whole's pixels or more is made whole, which then serves every view.
    private const float WholeShare = 0.75f;

    // Once the scale and the view hold, a raster with this many times the pixels that the part in view needs is made again.
    private const float LooseShare = 1 / 0.7f;

    // A picture drawn smaller than in the frame before, by more than the first share, is being zoomed out of. Where its part
    // in view is to be made whole, as the view outgrows it, the whole is made at the second share of the scale: at the scale
    // itself it would serve the rest of the zoom, but hold twice the pixels that the zoom's end needs until that end has held.
    private const float ShrinkingShare = 0.998f;
    private const float ZoomOutShare = 0.7071f;

    // For a frame that never was. Not -1: that is the frame before the first, and a picture first drawn in frame 0 would seem
    // to have been drawn there too, with its view grown from nothing to all of it, which holds off its settling by a frame.
    private const int NoFrame = int.MinValue;

    private static int _made;
    private static long _pixelsMade;

    private readonly List<(float Scale, Raster Raster)> _sizes = [];
    private readonly List<(float Scale, Rect Part, Task<Raster> Task)> _coming = [];

    // Those of the rasters on their way that were made ahead for a shot that a camera is yet to take.
    private List<Task>? _forShot;
    private float _lastScale;
    private int _scaleSince;

    // The last frame that drew the picture, and the least and the most scale it was drawn at there.
    private int _shownFrame = NoFrame;
    private float _leastShown;
    private float _mostShown;
    private bool _isShrinking;

    // How many times larger the picture is drawn than in the frame before, if that drew it: a zoom's pace.
    private float _growth = 1;

    // The scale of the whole last made for a zoom out, which gives way to the size that the zoom's end asks for.
    private float _zoomedOutAt;

    // The scale that a zoom out is heading for and the size that it asks for, in the last frame that drew the picture while
    // its camera zoomed out, and that frame.
    private float _headingTo;
    private float _headingStep;
    private int _headingFrame = NoFrame;

    // A quick picture whose drawing has changed: its rasters hold the drawing before until they are painted again.
    private bool _repaints;

    // The part of the picture that the last frame that drew it showed, of all its draws; that of the frame before, if it was
    // the one before; and how far each edge went outwards from one to the other: left, bottom, right, top.
    private Rect _viewed;
    private Rect _viewedBefore;
    private int _viewedBeforeFrame = NoFrame;
    private Vector4 _outwards;

    /// <summary>Calls the runtime's code over the picture's lists once, on lists of its own, as the first frame would.</summary>
    internal static void CompileAhead()
    {
        DrawingCodeAhead.CallListOf((1f, default(Raster)!));
        DrawingCodeAhead.CallListOf((1f, Raster.Whole, Task.FromResult(default(Raster)!)));
    }

    /// <summary>The size in art pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>
    /// Whether any raster of the picture is held or on its way. Only on the drawing thread. One that the cache has freed is
    /// not held, although the picture only forgets it when it is next drawn.
    /// </summary>
    protected internal bool HasRasters => HoldsRaster || _coming.Count > 0;

    /// <summary>
    /// Whether a raster of the picture is held, one that it is drawn from or stands in with. Only on the drawing thread; one
    /// that the cache has freed is not held.
    /// </summary>
    protected internal bool HoldsRaster => _sizes.Exists(size => !size.Raster.IsDisposed);

    /// <summary>Whether the drawing is quick enough to make in the middle of a frame.</summary>
    protected virtual bool IsQuick => false;

    /// <summary>
    /// The most raster pixels that one art pixel needs. A soft picture, such as a gradient, looks the same when a small raster
    /// is stretched over the screen, and that costs far less to make, to keep and to fill from.
    /// </summary>
    protected virtual float SharpestScale => float.MaxValue;

    public Raster? RasterAt(float scale, RasterRequests requests) => RasterAt(scale, requests, Raster.Whole);

    public Raster? HeldRaster(float scale, Rect viewed)
    {
        if (_repaints)
        {
            return null;
        }

        scale = Limit(scale);
        Raster? aheadOfShot = null;
        for (var i = _sizes.Count - 1; i >= 0; i--)
        {
            if (_sizes[i] is var (made, raster) && !raster.IsDisposed && Serves(made, scale) && Covers(raster.Part, viewed))
            {
                if (!raster.IsAheadOfShot)
                {
                    return raster;
                }

                aheadOfShot ??= raster;
            }
        }

        return aheadOfShot;
    }

    /// <summary>
    /// The raster to draw the part of the picture in view with, from 0 to 1 with y up, at so many screen pixels to an art pixel;
    /// it holds that part at least, as <see cref="Raster.Part"/> tells. Null after telling the request what to wait for.
    /// </summary>
    public Raster? RasterAt(float scale, RasterRequests requests, Rect viewed)
    {
        requests.Photo?.Drawn(this);
        CollectFinished();
        if (_repaints)
        {
            PaintAgain();
        }

        scale = Limit(scale);
        NoteShown(scale, viewed);
        var (end, endStep) = Heading(scale, requests);
        Raster? standIn = null;
        var standInScale = 0f;
        var standInError = float.MaxValue;
        var shown = Shown();
        (float Scale, Raster Raster)? serving = null;
        (float Scale, Raster Raster)? zoomedOut = null;
        (float Scale, Raster Raster)? aheadOfShot = null;
        for (var i = _sizes.Count - 1; i >= 0; i--)
        {
            var (made, raster) = _sizes[i];
            if (raster.IsDisposed)
            {
                _sizes.RemoveAt(i);
                continue;
            }

            if (raster.IsWhole && IsZoomOutWhole(made, scale, requests))
            {
                zoomedOut ??= (made, raster);
            }

            // One made for a shot yet to be taken serves only where no other does: the view now goes on as it was drawn, at
            // the sizes that it settled on, rather than draw from the shot's and then have its own made again leaner.
            if (raster.IsAheadOfShot && Serves(made, scale) && Covers(raster.Part, viewed))
            {
                aheadOfShot ??= (made, raster);
                continue;
            }

            if (Serves(made, scale) && Covers(raster.Part, viewed))
            {
                // The newest that holds all that this frame and the last showed, so that the draws of one picture that show
                // different parts of it, as two cameras do, come to one raster; else the newest that holds this draw's part.
                serving ??= (made, raster);
                if (Covers(raster.Part, shown))
                {
                    serving = (made, raster);
                    break;
                }
            }
            else if (made >= scale * StandInLimit(raster, requests) && MathF.Abs(made - scale) < standInError
                && Covers(raster.Part, viewed))
            {
                (standIn, standInScale, standInError) = (raster, made, MathF.Abs(made - scale));
            }
        }

        if (serving is null && aheadOfShot is { Raster: var taken })
        {
            serving = aheadOfShot;
            taken.IsAheadOfShot = false;
        }

        // Zooming out, the whole made for the rest of the zoom takes over from a part as soon as the view is about to outgrow it.
        if (zoomedOut is { } whole && (serving is not { Raster: var part } || (!part.IsWhole && !Covers(part.Part, Ahead()))))
        {
            serving = whole;
        }

        if (serving is var (servingScale, served))
        {
            FreeOutgrown(served);
            Settle(servingScale, scale, served, requests);
            Follow(scale, served, requests);
            return served;
        }

        // One whole on its way for a zoom out is waited for rather than one at this scale begun beside it.
        if (ZoomOutComing(scale, requests) is { } coming)
        {
            if (standIn is not null)
            {
                return standIn;
            }

            requests.WaitFor(this, coming);
            return null;
        }

        // While the camera zooms out, a stand-in that will serve at the scale the zoom is heading for is drawn until then: a
        // raster made for this scale would serve only a moment after it came in, and then be made again smaller.
        if (standIn is not null && requests.AcceptsStandIns && requests.ZoomShare < 1
            && Serves(standInScale, scale * requests.ZoomShare))
        {
            return standIn;
        }

        var wanted = StepFor(scale, requests);

        // One that a zoom out brings in is made at the size that its end asks for, if that is drawn no softer than it may be
        // while it moves.
        var orderedFor = scale;
        if (end < scale && endStep >= scale * BlurriestMoving)
        {
            (wanted, orderedFor) = (endStep, end);
        }

        // A picture that outgrows the raster it was drawn with last frame is being zoomed into, and will grow on:
        // one step further serves it already, and for the rest of the zoom, with one raster made instead of two.
        // Not where the zoom is slow enough that the step itself serves it for the next half second at its pace: most zooms
        // end within that, and a longer one has the next step made in time while this one stands in. A large picture goes
        // only a quarter of a doubling further: that reaches a fifth further into the zoom, and is a size that the zoom's end
        // may keep. Not for a picture that would then outsize the screen: that raster would be twice as large as it needs to
        // be. Nor in a scene's first frame: the frame before was the last scene's, and a size that scene drew is no sign of a
        // zoom in this one, where the picture may simply be shown larger.
        var ahead = Limit(wanted * MathF.Pow(2, 1 / StepsPerDoubling));
        if (Size.X * Size.Y * ahead * ahead > requests.ScreenPixels * AheadShareOfScreen)
        {
            ahead = Limit(wanted * MathF.Pow(2, 1 / FineStepsPerDoubling));
        }

        if (orderedFor == scale && standIn is { LastUsedFrame: var used } && used >= RasterCache.Frame - 1 && !RasterCache.IsSceneNew
            && standIn.Size.X / standIn.Part.Width < Size.X * scale && scale * MathF.Pow(_growth, AheadFrames) > wanted / Blurriest
            && Serves(ahead, scale) && Size.X * Size.Y * ahead * ahead <= requests.ScreenPixels)
        {
            wanted = ahead;
        }
        if (IsQuick)
        {
            return Keep(wanted, Rasterize(wanted, Raster.Whole));
        }

        // A small raster costs less to make here and now than a second drawing of the frame does.
        if (!IsComing(orderedFor, viewed) && requests.TakeSmall((long)(Size.X * Size.Y * wanted * wanted)))
        {
            var made = Keep(wanted, Rasterize(wanted, Raster.Whole));
            OnRasterized();
            return made;
        }

        var held = requests.Photo is null ? PartFor(wanted, requests) : PhotoPartFor(wanted, viewed);
        var task = Order(orderedFor, wanted, held, viewed, requests, standIn is not null);
        if (requests.Photo is { } photo && photo.Makes(task))
        {
            // A photo makes its own rasters where it draws them, one after another; this one is then ready.
            requests.WaitMilliseconds += photo.WaitFor(task);
            return RasterAt(scale, requests, viewed);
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

        // A picture much larger than the screen that already holds a raster, as a backdrop that the view shows a part of or has
        // zoomed past, is not made whole at the scale beside it: a whole one of half that scale, a quarter of the pixels, stands
        // in wherever it comes into view, while the part in view is made. Nor is one that would outsize the screen, as a room
        // that the camera may go up to: whole at that scale it would hold several screens' worth, of which a view shows one.
        // A shot that a camera is yet to take comes in at a cut, with no frames on the way for a stand-in to cover: there one no
        // larger than the screen is made whole.
        var step = StepFor(scale, requests);
        var standsIn = IsCut(step, requests)
            && ((_sizes.Exists(size => !size.Raster.IsDisposed) && !requests.ForeseesShot) || Size.X * Size.Y * step * step > requests.ScreenPixels);
        var least = scale * (standsIn ? BlurriestStandIn : Blurriest);
        foreach (var (made, raster) in _sizes)
        {
            if (!raster.IsDisposed && made >= least && made <= scale * Sharpest && raster.IsWhole)
            {
                // Over the budget, only what is drawn holds its raster.
                if (!RasterCache.IsOverBudget)
                {
                    (raster.LastUsedFrame, raster.ForeseenFrame) = (RasterCache.Frame, RasterCache.Frame);
                }

                return;
            }
        }

        // Asked for so, the step made is the smallest that reaches the least scale.
        var wanted = standsIn ? least * MathF.Pow(2, ShortOfScale) : scale;
        if (!IsComing(wanted, Raster.Whole))
        {
            requests.Foresee(this, wanted, isNear);
        }
    }

    /// <summary>Starts making the raster that was foreseen at this scale; null if one serves or is on its way by now.</summary>
    public Task? BeginAhead(float scale, RasterRequests requests, out long pixels, bool forShot = false)
    {
        CollectFinished();
        scale = Limit(scale);
        var wanted = StepFor(scale, requests);
        pixels = (long)(Size.X * Size.Y * wanted * wanted);
        var served = _sizes.Exists(size => !size.Raster.IsDisposed && Serves(size.Scale, scale) && size.Raster.IsWhole);
        if (served || IsComing(scale, Raster.Whole))
        {
            return null;
        }

        var task = Begin(wanted, Raster.Whole, requests);
        if (forShot)
        {
            (_forShot ??= []).Add(task);
        }

        return task;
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
        _forShot?.Remove(made);
    }

    /// <summary>
    /// Lets go of the rasters that were made for a frame that drew a stand-in meanwhile, and that no frame has taken in since:
    /// only the picture's next drawing would, so one that is no longer shown would hold their pixels for good. Only on the
    /// drawing thread, for a picture that holds no raster any more: one that does may be shown from a stand-in still.
    /// </summary>
    protected void LetGoOfUntaken()
    {
        for (var i = _coming.Count - 1; i >= 0; i--)
        {
            if (_coming[i].Task.IsCompleted)
            {
                if (_coming[i].Task.IsCompletedSuccessfully)
                {
                    _coming[i].Task.Result.Dispose();
                }

                _forShot?.Remove(_coming[i].Task);
                _coming.RemoveAt(i);
            }
        }
    }

    /// <summary>Whether a raster of the picture is being made just now, or waits for its turn.</summary>
    internal bool IsMaking => _coming.Exists(coming => !coming.Task.IsCompleted);

    /// <summary>Forgets a raster that was planned and never started.</summary>
    public void Abandon(Task made) => _coming.RemoveAll(coming => coming.Task == made);

    /// <summary>
    /// Whether a raster on its way would still serve the picture at a scale it was drawn at in the last frame that drew it; for
    /// a picture drawn at several scales in that frame, at one between the least and the most of them; and whether it would
    /// hold what that frame showed of the picture. A whole made for the rest of a zoom out serves it while the zoom goes on.
    /// </summary>
    public bool StillWants(Task made)
    {
        // Asked of a raster waiting for its turn in every frame that it waits, so it loops rather than makes a closure.
        if (_shownFrame < 0)
        {
            return false;
        }

        var zoomsOut = _headingFrame == _shownFrame;
        foreach (var (scale, part, task) in _coming)
        {
            if (task == made && scale <= _mostShown * Sharpest
                && ((scale >= _leastShown * Blurriest && Covers(part, _viewed) && !(zoomsOut && IsReplacedByZoomsEnd(scale, part)))
                    || (part == Raster.Whole && IsZoomOutWhole(scale, _leastShown))
                    || (zoomsOut && part == Raster.Whole && Lasts(scale, _headingTo, _headingStep) && scale >= _mostShown * BlurriestMoving)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The rasters made, on any thread, since the count was last taken, and their pixels.</summary>
    public static (int Rasters, long Pixels) TakeMadeCount() => (Interlocked.Exchange(ref _made, 0), Interlocked.Exchange(ref _pixelsMade, 0));

    public SKBitmap ToBitmap(int width, int height) => ToBitmap(width, height, SKRectI.Create(width, height));

    /// <summary>The pixels within a rectangle, from the top left, of the picture drawn so many pixels wide and high.</summary>
    public SKBitmap ToBitmap(int width, int height, SKRectI part)
    {
        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(part.Width, part.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-part.Left, -part.Top);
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

    /// <summary>
    /// Tells a quick picture that its drawing has changed: a raster that has the new drawing's size in pixels is painted again
    /// in place before it is next drawn, and the others are let go. One painted again keeps a surface of its own to be painted
    /// on, so that a drawing that changes in every frame at one size, as a count's text does, makes nothing new.
    /// </summary>
    protected void Repaint()
    {
        if (!IsQuick)
        {
            Forget();
            return;
        }

        for (var i = _sizes.Count - 1; i >= 0; i--)
        {
            if (_sizes[i].Raster is var raster && (raster.IsDisposed || !raster.IsWhole || raster.Size != PixelSize(_sizes[i].Scale)))
            {
                RasterCache.Free(raster);
                _sizes.RemoveAt(i);
            }
        }

        _repaints = _sizes.Count > 0;
    }

    /// <summary>Draws in art pixels from the top left corner. Unless the picture is quick, this runs on any thread.</summary>
    protected abstract void Paint(SKCanvas canvas);

    protected virtual void OnRasterized()
    {
    }

    // A picture may be drawn thousands of times a frame, as sprites of one picture are, each at a scale of its own by a
    // rounding: so only the range of the frame's scales is kept, at no cost that grows with them.
    private void NoteShown(float scale, Rect viewed)
    {
        if (_shownFrame != RasterCache.Frame)
        {
            // The view's pace is that of the last two frames, if they drew the picture.
            var followed = _shownFrame >= 0 && _shownFrame == RasterCache.Frame - 1 && _viewedBeforeFrame == _shownFrame - 1;
            _outwards = followed
                ? Vector4.Max(Vector4.Zero, new Vector4(
                    _viewedBefore.Left - _viewed.Left, _viewedBefore.Bottom - _viewed.Bottom,
                    _viewed.Right - _viewedBefore.Right, _viewed.Top - _viewedBefore.Top))
                : Vector4.Zero;
            var lastDrew = _shownFrame >= 0 && _shownFrame == RasterCache.Frame - 1;
            _isShrinking = lastDrew && scale < _leastShown * ShrinkingShare;
            _growth = lastDrew ? scale / _mostShown : 1;
            (_viewedBefore, _viewedBeforeFrame) = (_viewed, _shownFrame);
            (_shownFrame, _leastShown, _mostShown, _viewed) = (RasterCache.Frame, scale, scale, viewed);
        }
        else
        {
            (_leastShown, _mostShown, _viewed) = (MathF.Min(_leastShown, scale), MathF.Max(_mostShown, scale), Union(_viewed, viewed));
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
    // at asks for, or the whole made a step lower for it; zooming in, the one made a step ahead. Once the scale holds, the size
    // it asks for is made, and takes over.
    // So does a raster that holds far more of a large picture than the view has shown since: the part in view takes over.
    private void Settle(float made, float scale, Raster raster, RasterRequests requests)
    {
        if (MathF.Abs(scale - _lastScale) > scale * 0.01f || _outwards != Vector4.Zero)
        {
            (_lastScale, _scaleSince) = (scale, RasterCache.Frame);
        }
        else if (!IsQuick && requests.Photo is null && RasterCache.Frame - _scaleSince >= SettledFrames
            && StepFor(scale, requests) is var wanted && PartFor(wanted, requests) is var part
            && (made > wanted * OversizedStep || raster.Bytes > BytesAt(wanted, part) * LooseShare || (made == _zoomedOutAt && made != wanted)))
        {
            // One no sharper than the raster serving now only holds fewer pixels, and waits for its turn among those such.
            Order(scale, wanted, part, _viewed, requests, standsIn: true, leaner: wanted <= made);
        }
    }

    // A part in view that the view comes near the edge of is made again round the view, while it stands in.
    private void Follow(float scale, Raster raster, RasterRequests requests)
    {
        if (raster.IsWhole || !MayCut(requests))
        {
            return;
        }

        var near = Ahead();
        if (!Covers(raster.Part, near) && !IsComing(scale, near) && ZoomOutComing(scale, requests) is null)
        {
            var wanted = StepFor(scale, requests);
            var part = PartFor(wanted, requests);
            if (part == Raster.Whole && _isShrinking)
            {
                _zoomedOutAt = StepFor(scale * ZoomOutShare, requests);
                Order(_zoomedOutAt, _zoomedOutAt, part, part, requests, standsIn: true);
                return;
            }

            Order(scale, wanted, part, near, requests, standsIn: true);
        }
    }

    // What the view is about to show of the picture: the part in view is made again before it comes to the edge of this.
    private Rect Ahead() => Grown(_viewed, PartMargin / 2, LeadFrames / 2);

    // Whether a whole raster of this scale is one that a zoom out made for its rest: lower than the shrinking scale needs, but
    // by no more than the zoom out's share.
    private bool IsZoomOutWhole(float made, float scale, RasterRequests requests) => MayCut(requests) && IsZoomOutWhole(made, scale);

    private bool IsZoomOutWhole(float made, float scale) =>
        _isShrinking && made < scale * Blurriest && made >= scale * ZoomOutShare * Blurriest;

    // Where the picture's camera zooms out, in a window, the scale that it is heading for and the size that asks for; else the
    // scale itself. Not for a picture made in parts, which a zoom out makes whole for its rest instead.
    private (float End, float Step) Heading(float scale, RasterRequests requests)
    {
        if (requests.ZoomShare >= 1 || !MayCut(requests) || IsCut(StepFor(scale, requests), requests))
        {
            return (scale, 0);
        }

        _headingTo = Limit(scale * requests.ZoomShare);
        (_headingStep, _headingFrame) = (StepFor(_headingTo, requests), RasterCache.Frame);
        return (_headingTo, _headingStep);
    }

    // Whether a raster of this scale serves the end of a zoom out and is one that its end keeps: no more than a step larger
    // than the size that the end asks for.
    private static bool Lasts(float made, float end, float endStep) => Serves(made, end) && made <= endStep * OversizedStep;

    // Whether a zoom out that the picture is in leaves a raster of this scale to be replaced once its end has held, while one
    // that the end keeps would stand in now.
    private bool IsReplacedByZoomsEnd(float made, Rect part) =>
        part == Raster.Whole && made > _headingStep * OversizedStep && _headingStep >= _mostShown * BlurriestMoving;

    // The whole on its way for the zoom out that the picture is in, if any.
    private Task<Raster>? ZoomOutComing(float scale, RasterRequests requests)
    {
        foreach (var (made, part, task) in _coming)
        {
            if (part == Raster.Whole && IsZoomOutWhole(made, scale, requests))
            {
                return task;
            }
        }

        return null;
    }

    // Only a window's frames cut a picture.
    private bool MayCut(RasterRequests requests) => requests.AcceptsStandIns && requests.Photo is null && !IsQuick;

    // The part to make at a scale: what this frame and the one before showed, with the margins, in whole pixels of the
    // picture at that scale; all of it where that is most of it.
    private Rect PartFor(float scale, RasterRequests requests)
    {
        if (!IsCut(scale, requests))
        {
            return Raster.Whole;
        }

        return InWholePixels(scale, Grown(Shown(), PartMargin, LeadFrames));
    }

    // A photo draws a picture once and lets its raster go: only the part that this draw of it sees is made, as the window's
    // frames make a large one, though of any size, since a photo that sees a slice of a long band would else make all of it.
    // Its edges lie well outside what is seen, and its corner on the whole's pixels in steps of so many, where the patterns that
    // gradients are dithered with repeat: so the part draws as the whole would.
    private Rect PhotoPartFor(float scale, Rect viewed)
    {
        var part = IsQuick || viewed == Raster.Whole ? Raster.Whole : InWholePixels(scale, viewed, PhotoPadPixels);
        if (part == Raster.Whole)
        {
            return part;
        }

        var (width, height) = Pixels(scale);
        var left = MathF.Floor(MathF.Round(part.Left * width) / PhotoPixelStep) * PhotoPixelStep;
        var top = MathF.Floor(MathF.Round((1 - part.Top) * height) / PhotoPixelStep) * PhotoPixelStep;
        return Rect.FromMinMax(new Vector2(left / width, part.Bottom), new Vector2(part.Right, 1 - top / height));
    }

    // A part with a pad of pixels round it, out to the whole pixels of the picture at a scale; all of it where that is most of it.
    private Rect InWholePixels(float scale, Rect wanted, float padPixels = PartPadPixels)
    {
        var (width, height) = Pixels(scale);
        var pad = new Vector2(padPixels / width, padPixels / height);
        var min = Vector2.Max(Vector2.Zero, wanted.Min - pad);
        var max = Vector2.Min(Vector2.One, wanted.Max + pad);
        min = new Vector2(MathF.Floor(min.X * width) / width, MathF.Floor(min.Y * height) / height);
        max = new Vector2(MathF.Ceiling(max.X * width) / width, MathF.Ceiling(max.Y * height) / height);
        var part = Rect.FromMinMax(min, max);
        return part.Width * part.Height >= WholeShare || part.Width <= 0 || part.Height <= 0 ? Raster.Whole : part;
    }

    // Whether a raster at this scale is made only in the part in view: in a window's frames, for a picture of a good share of
    // the screen's pixels that is too large for a page.
    private bool IsCut(float scale, RasterRequests requests)
    {
        var (width, height) = Pixels(scale);
        return MayCut(requests) && Size.X * Size.Y * scale * scale > requests.ScreenPixels * CutShareOfScreen && !RasterPages.Fits(width, height);
    }

    // What this frame has shown of the picture so far, and the last frame if that drew it.
    private Rect Shown() => _viewedBeforeFrame == RasterCache.Frame - 1 ? Union(_viewed, _viewedBefore) : _viewed;

    // A part of the picture with a margin of a share of its size on each side, and as far again as its edges went outwards in
    // the last frame, so many frames over.
    private Rect Grown(Rect part, float margin, int frames)
    {
        var (low, high) = (new Vector2(_outwards.X, _outwards.Y) * frames, new Vector2(_outwards.Z, _outwards.W) * frames);
        var min = Vector2.Max(Vector2.Zero, part.Min - part.Size * margin - low);
        var max = Vector2.Min(Vector2.One, part.Max + part.Size * margin + high);
        return Rect.FromMinMax(min, Vector2.Max(min, max));
    }

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    // With a little room for the roundings of the view's corners.
    private static bool Covers(Rect part, Rect viewed) =>
        part == Raster.Whole || (part.Left <= viewed.Left + 1e-4f && part.Bottom <= viewed.Bottom + 1e-4f
            && part.Right >= viewed.Right - 1e-4f && part.Top >= viewed.Top - 1e-4f);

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

    private bool IsComing(float shown, Rect viewed)
    {
        foreach (var (scale, part, _) in _coming)
        {
            if (Serves(scale, shown) && Covers(part, viewed))
            {
                return true;
            }
        }

        return false;
    }

    // The raster on its way that serves the scale and holds what is in view, or else a new one of that part.
    private Task<Raster> Order(
        float shown, float wanted, Rect part, Rect viewed, RasterRequests requests, bool standsIn, bool leaner = false)
    {
        Task<Raster>? task = null;
        foreach (var (scale, coming, making) in _coming)
        {
            if (Serves(scale, shown) && Covers(coming, viewed))
            {
                task = making;
                break;
            }
        }

        task ??= Begin(wanted, part, requests, standsIn, leaner);
        requests.Photo?.Use(this, task);
        return task;
    }

    private Task<Raster> Begin(float scale, Rect part, RasterRequests requests, bool standsIn = false, bool leaner = false)
    {
        // A photo's own raster is drawn once and let go: it is not worth a place on a page.
        if (requests.Photo is { IsPlanning: true } photo)
        {
            var planned = photo.Plan(this, new Task<Raster>(() => Rasterize(scale, part, mayShare: false)), BytesAt(scale, part));
            _coming.Add((scale, part, planned));
            return planned;
        }

        // A large one that a stand-in covers meanwhile waits for its turn, as the rest of a zoom's new set of large rasters do;
        // and so does one of any size that only replaces a raster still serving with fewer pixels, among those such.
        if (standsIn && (leaner ? requests.TakesLeanerTurns : requests.TakesTurns(BytesAt(scale, part) / 4)))
        {
            var inTurn = new Task<Raster>(() => Rasterize(scale, part));
            _coming.Add((scale, part, inTurn));
            requests.InTurn(this, inTurn, BytesAt(scale, part), leaner);
            return inTurn;
        }

        var task = Task.Run(() => Rasterize(scale, part));
        _coming.Add((scale, part, task));
        return task;
    }

    private Vector2 PixelSize(float scale) => Pixels(scale) is var (width, height) ? new(width, height) : default;

    // Paints the changed drawing over the rasters that kept their size. The first time, a raster moves from the page that it
    // was made for to a surface of its own, which holds its pixels as a picture's raster does, and is painted on from then on.
    private void PaintAgain()
    {
        _repaints = false;
        for (var i = 0; i < _sizes.Count; i++)
        {
            var (scale, raster) = _sizes[i];
            if (raster.IsDisposed)
            {
                continue;
            }

            var (width, height) = Pixels(scale);
            var surface = raster.Surface ?? SKSurface.Create(SkiaConversions.Premultiplied(width, height));
            var canvas = surface.Canvas;
            canvas.Clear();
            canvas.Save();
            canvas.Scale(width / Size.X, height / Size.Y);
            Paint(canvas);
            canvas.Restore();
            Interlocked.Increment(ref _made);
            Interlocked.Add(ref _pixelsMade, (long)width * height);
            if (raster.Surface is null)
            {
                RasterCache.Free(raster);
                _sizes[i] = (scale, RasterCache.Keep(new Raster(surface.Snapshot()) { Surface = surface }));
            }
            else
            {
                raster.Redrawn();
            }
        }
    }

    private (int Width, int Height) Pixels(float scale) =>
        (Math.Max(1, (int)MathF.Round(Size.X * scale)), Math.Max(1, (int)MathF.Round(Size.Y * scale)));

    // A part's rectangle among the pixels of the whole picture at a scale, from the top left.
    private SKRectI PixelsOf(float scale, Rect part)
    {
        var (width, height) = Pixels(scale);
        var (left, right) = ((int)MathF.Round(part.Left * width), (int)MathF.Round(part.Right * width));
        var (top, bottom) = ((int)MathF.Round((1 - part.Top) * height), (int)MathF.Round((1 - part.Bottom) * height));
        return new SKRectI(left, top, Math.Max(left + 1, right), Math.Max(top + 1, bottom));
    }

    private long BytesAt(float scale, Rect part)
    {
        var pixels = PixelsOf(scale, part);
        return 4L * pixels.Width * pixels.Height;
    }

    /// <summary>Takes in the rasters that workers have finished. Only on the drawing thread.</summary>
    internal void CollectFinished()
    {
        for (var i = _coming.Count - 1; i >= 0; i--)
        {
            var (scale, _, task) = _coming[i];
            if (task.IsCompleted)
            {
                _coming.RemoveAt(i);
                Keep(scale, task.Result).IsAheadOfShot = _forShot?.Remove(task) == true;
                OnRasterized();
            }
        }
    }

    private Raster Keep(float scale, Raster raster)
    {
        raster.IsRemadeOnWorker = !IsQuick;
        _sizes.Add((scale, RasterCache.Keep(raster)));
        return raster;
    }

    private Raster Rasterize(float scale, Rect part, bool mayShare = true)
    {
        var (width, height) = Pixels(scale);
        var pixels = PixelsOf(scale, part);
        using var bitmap = ToBitmap(width, height, pixels);
        bitmap.SetImmutable();
        Interlocked.Increment(ref _made);
        Interlocked.Add(ref _pixelsMade, (long)pixels.Width * pixels.Height);
        if (part == Raster.Whole)
        {
            return Raster.Of(bitmap, mayShare);
        }

        // The part as its whole pixels hold it.
        var held = Rect.FromMinMax(
            new Vector2((float)pixels.Left / width, 1 - (float)pixels.Bottom / height),
            new Vector2((float)pixels.Right / width, 1 - (float)pixels.Top / height));
        return Raster.Of(bitmap, held, mayShare);
    }
}
