using System.Diagnostics;
using Engine.Rendering.Backend;
using Engine.Ui;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Draws the cameras and then the overlays, in a window through OpenGL or on a texture with no display at all.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    // The window's framebuffer has no stencil, so the drawing library never plans a draw that tests against one.
    private const int StencilBits = 0;

    // What the window's context keeps within its budget: the layers and targets that a frame draws with (one as large as the
    // window in every scene), and as much again, in windows' worth of pixels, but no less than the least. A texture let go
    // beyond that is deleted at once rather than kept for reuse: with a software driver each is the process's own memory, and
    // the sizes of rasters and pages seldom come again. Until then it waits for the next purge, megabytes beside what replaced
    // it, as a new scene's first frames let go of the last one's and make their own.
    private const int GpuCacheWindows = 2;
    private const long LeastGpuCacheBytes = 8L << 20;
    private const int PurgeEveryFrames = 30;
    private const int IdleMilliseconds = 1000;

    // Once frames have freed so many bytes of rasters, their textures are let go at once, at most every so many frames.
    private const long FreedBytesToPurge = 4L << 20;
    private const int FramesBetweenPurges = 10;
    private const float ArtHeight = 1080;

    // A software driver records each pass on a target in a batch of its own and keeps every batch, with a hold on each texture
    // that it read, until it takes that batch up for a later pass. It takes the first batch that is through, so the batches
    // that a busy moment added lie idle once it is over, holding textures let go long before, until another moment as busy.
    // So many small passes in a row, sent while the frame is still being drawn, take up every batch in turn.
    private const int DriverBatches = 16;

    // What a window frame may spend, while there are any, on kinds of draw that no frame has made yet.
    private const double FirstDrawMilliseconds = 2;

    // A window's first two frames, the launch's picture and the frame in which its scene starts, are what a launch waits on,
    // and each kind of draw can take a driver tens of milliseconds the first time: they are made from the third frame on.
    private const int FramesBeforeFirstDraws = 2;

    // A node asked for is foreseen until all its pictures are ready or on their way, or for so many frames at most.
    private const int AskedFrames = 120;

    private static readonly DrawContext Context = new();
    private static readonly SKPictureRecorder Recorder = new();
    private static readonly DrawList List = new();
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Camera> Rendering = [];
    private static readonly List<(Node Node, Scene Scene, int Until)> Asked = [];
    private static readonly List<(Camera Camera, Vector3 Position, float Size, Scene Scene)> Shots = [];

    /// <summary>Calls the runtime's code over the list of nodes asked for once, on a list of its own, as the first frame would.</summary>
    internal static void CompileAhead() => DrawingCodeAhead.CallListOf((default(Node)!, default(Scene)!, 0));
    private static FrameRenderer? _current;
    private static Scene? _sceneDrawn;

    // Whether frames have been drawn for a display, where pictures are made ahead, with or without a window; and how many.
    private static bool _looksAhead;
    private static int _framesAhead;

    private readonly GRGlInterface _gl;
    private readonly GRContext _gpu;
    private readonly WindowReadBack? _readBack;
    private GRBackendRenderTarget? _windowTarget;
    private SKSurface? _window;
    private FirstDraws? _firstDraws;
    private int _framesDrawn;
    private bool _hasDrawnEveryKind;
    private long _freedWhenPurged;
    private int _purgedFrame;
    private bool _retiresBatches;
    private SKSurface[]? _batchTargets;

    static FrameRenderer() => GameLoop.WasReset += () =>
    {
        (_looksAhead, _framesAhead) = (false, 0);
        Shots.Clear();
    };

    private FrameRenderer(GRGlInterface gl, GRContext gpu, WindowReadBack? readBack)
    {
        (_gl, _gpu, _readBack) = (gl, gpu, readBack);
        gpu.SetResourceCacheLimit(LeastGpuCacheBytes);
        Raster.Gpu = gpu;
    }

    /// <summary>
    /// Raised after the first frame of a new active scene, with a window or without, once the rasters and textures that only
    /// the scene before it drew have been let go: the moment for a host to hand freed memory back to the system.
    /// </summary>
    public static event Action? SceneLeft;

    /// <summary>
    /// Raised once a photo's pixels are back, a few frames after it was taken, and the rasters and layers that only it needed
    /// have been let go: a photo draws at its own size, often larger than the window's, and what it drew with is freed all at
    /// once, so this too is a moment for a host to hand freed memory back.
    /// </summary>
    public static event Action? PhotoTaken;

    private static bool LooksAhead => _current is not null || _looksAhead;

    // Overlays are drawn in screen pixels.
    private static Matrix4x4 PixelsToClip => Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);

    /// <summary>How long the last render phase took: drawing, although it runs inside the frame's step.</summary>
    public static double RenderPhaseMilliseconds { get; private set; }

    /// <summary>What the last frame drawn in the window took.</summary>
    public static FrameStatistics LastFrame { get; private set; }

    /// <summary>The memory that rasterised pictures take just now.</summary>
    public static long PictureBytes => RasterCache.Bytes;

    /// <summary>Whether workers are still making rasters ahead of the frames that will draw them.</summary>
    /// <summary>Whether pictures are being made ahead on workers: a reading of memory waits for them, as they hold what they build.</summary>
    public static bool IsMakingAhead => Context.Requests.IsMakingAhead;

    /// <summary>How many shared pages of small rasters there are just now, and the bytes of their textures, in use or not.</summary>
    public static (int Count, long Bytes) RasterPageBytes =>
        (RasterPages.All.Count, RasterPages.All.Sum(page => 4L * RasterPage.TextureSize(page.Size).Width * RasterPage.TextureSize(page.Size).Height));

    /// <summary>How many pictures' parsed drawings are held just now, and about how many bytes of the C heap they take.</summary>
    public static (int Count, long Bytes) ParsedDrawings => SvgPicture.Held;

    /// <summary>What the window's graphics library holds in its resource cache just now: layers, masks and textures.</summary>
    public static long GpuResourceBytes
    {
        get
        {
            if (_current is null)
            {
                return 0;
            }

            _current._gpu.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>
    /// The textures and render targets that the window's graphics library holds just now, within its cache's budget or not,
    /// and their bytes: those of rasters and pages (which the raster cache counts instead of the budget), layers, the window's
    /// own and what is kept for reuse. None without a window.
    /// </summary>
    public static (int Count, long Bytes) GpuTextures => _current is null ? (0, 0) : ResourceTally.Of(_current._gpu);

    /// <summary>
    /// The shader programs that the window's graphics library holds just now. With a software driver each takes some hundreds
    /// of kilobytes of the process's memory, for as long as the window lives. None without a window.
    /// </summary>
    public static int GpuPrograms => _current is null ? 0 : ProgramTally.Held;

    /// <summary>Draws through the OpenGL context that is current on this thread, whose framebuffer need hold colours only.</summary>
    /// <exception cref="NotSupportedException">The context is not one that can be drawn with.</exception>
    public static FrameRenderer ForOpenGl(Func<string, nint> getProcAddress)
    {
        DrawingWarmUp.Finish();
        DriverWarmUp.SettleVertexArrays(getProcAddress);

        // Some drivers answer for any name, and Skia would then call EGL on a context that is not EGL's.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : ProgramTally.Wrap(name, getProcAddress(name)));
        return gl is not null && GRContext.CreateGl(gl) is { } gpu
            ? _current = new FrameRenderer(gl, gpu, WindowReadBack.For(gl.HasExtension, getProcAddress))
            : throw new NotSupportedException("This OpenGL driver cannot be drawn with.");
    }

    /// <summary>The largest rectangle of the screen's shape in the middle of a window, in whole pixels.</summary>
    public static Rect Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen as it would be drawn now.</summary>
    public static Texture Screenshot()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        using var surface = CreateSurface(picture);
        DrawScreen(surface.Canvas, SKRect.Create(picture.Width, picture.Height), acceptsStandIns: false);
        Cameras.Clear();
        picture.Adopt(surface.Snapshot());
        picture.Apply();
        return picture;
    }

    /// <summary>
    /// Draws the screen as it would be drawn now on a canvas that keeps no pixels, and tells what that took together with what
    /// cameras with a target drew since the last count was taken: with no display, the figures of a frame in a window once its
    /// pictures are made. Take it once to start the count, step a frame, and take it again.
    /// </summary>
    public static FrameStatistics MeasureScreen()
    {
        using var canvas = new SKNoDrawCanvas(Screen.Width, Screen.Height);
        var screen = SKRect.Create(Screen.Width, Screen.Height);
        var onTargets = Context.TakeBatchCount();

        // Drawn once for the pictures it lacks, which frames with no display may have let go of, and then counted, with what
        // the layers held in pictures drew afresh on them first.
        ComposedLayer.TakeDrawn();
        var passes = DrawScreen(canvas, screen, acceptsStandIns: false);
        var composed = ComposedLayer.TakeDrawn();
        var waited = Context.Requests.WaitMilliseconds;
        var (rasters, pixels) = VectorPicture.TakeMadeCount();
        Context.TakeBatchCount();
        DrawScreen(canvas, screen, acceptsStandIns: false);
        Cameras.Clear();
        var (batches, filled, layers, plain) = Context.TakeBatchCount();
        Context.Requests.WaitMilliseconds = 0;
        return new FrameStatistics(
            passes, waited, onTargets.Batches + composed.Batches + batches, rasters, pixels, onTargets.Pixels + composed.Pixels + filled,
            onTargets.Layers + composed.Layers + layers, onTargets.PlainPixels + composed.Plain + plain);
    }

    /// <summary>
    /// What the last <see cref="Draw"/> left in the window, read back before it is shown. It is read through the window's own
    /// surface, since drawing ahead on pages and textures may leave another framebuffer bound once a frame is drawn.
    /// </summary>
    public Texture ReadWindow()
    {
        var image = _window?.Snapshot() ?? throw new InvalidOperationException("Nothing has been drawn in the window yet.");
        var picture = new Texture(image.Width, image.Height);
        picture.Adopt(image);
        picture.Apply();
        return picture;
    }

    /// <summary>
    /// Has what a node and all below it would draw now, switched on or not, rasterised on workers ahead of its first frame, so
    /// that that frame does not wait: for a panel, a hand or a character that the scene has built and is about to show. The
    /// sizes are those at which it would be drawn now, so ask once it is in place and at its full scale. The rasters are kept
    /// as any others: for as long as they are drawn, and not beyond the scene. With no display nothing is drawn, and nothing
    /// is needed ahead.
    /// </summary>
    public static void PictureAhead(Node node)
    {
        if (LooksAhead)
        {
            Asked.Add((node, Stage.ActiveScene, RasterCache.Frame + AskedFrames));
        }
    }

    /// <summary>
    /// Has what a camera would show from another place, at another orthographic size, rasterised on workers ahead of the cut
    /// that takes it there, so that the frame of the cut finds those rasters made and draws no stand-ins: for a shot that a
    /// scene will jump to once a step of it ends. What is switched on in or near that view is foreseen in the frames that look
    /// ahead, and its rasters kept, until the camera stands there, another shot is asked of it, <see cref="ForgetShotAhead"/>
    /// calls it off, or the scene is left. Meanwhile the camera's own view is drawn from the rasters it was drawn from, those
    /// of the shot serving only where nothing else does. With no display nothing is drawn, and nothing is needed ahead.
    /// </summary>
    public static void PictureShotAhead(Camera camera, Vector3 position, float size)
    {
        if (LooksAhead)
        {
            ForgetShotAhead(camera);
            Shots.Add((camera, position, size, Stage.ActiveScene));
        }
    }

    /// <summary>Calls off the shot asked ahead of a camera, if any: its rasters go once nothing draws or foresees them.</summary>
    public static void ForgetShotAhead(Camera camera) => Shots.RemoveAll(shot => shot.Camera == camera);

    /// <summary>
    /// Before the window's first frame: has what the loaded scenes show rasterised on workers now, at the sizes at which that
    /// frame will draw it, so that its making goes on beside the rest of the launch instead of inside the frame, which then
    /// finds the rasters made or on their way. What is switched off is left for the frames that look ahead.
    /// </summary>
    internal static void PictureFirstFrameAhead()
    {
        if (_current is null || _framesAhead > 0)
        {
            return;
        }

        // The screen is sized from the window's pixels, so the window draws it at its own size.
        var whole = SKRect.Create(Screen.Width, Screen.Height);
        SortCameras(Cameras);
        (Context.Requests.UsualScale, Context.Requests.ScreenPixels) = (whole.Height / ArtHeight, whole.Width * whole.Height);
        using (var canvas = new SKNoDrawCanvas((int)whole.Right, (int)whole.Bottom))
        {
            (Context.IsForeseeing, Context.Requests.LooksAhead) = (true, true);
            foreach (var root in Stage.Roots)
            {
                try
                {
                    Foresee(canvas, whole, root);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, root);
                }
            }

            Context.IsForeseeing = false;
        }

        Context.Requests.StartAhead(all: true);
        Cameras.Clear();
    }

    /// <summary>Draws a frame in the window, whose size is given in pixels. The host then swaps its buffers.</summary>
    public void Draw(int windowWidth, int windowHeight)
    {
        var fit = Fit(windowWidth, windowHeight);
        var screen = SKRect.Create(fit.X, fit.Y, fit.Width, fit.Height);
        var window = WindowCanvas(windowWidth, windowHeight);
        DrawFirstKinds(window);
        var passes = DrawScreen(window, screen, acceptsStandIns: true);
        Flush();
        RetireDriverBatches();
        LastFrame = LookAhead(screen, passes);
        SvgPreparer.Run();
        var pageLetGo = RasterPages.TakeLetGo();
        if (IsFirstFrameOfScene())
        {
            // The rasters that this frame did not draw are gone, with their textures; the layers of the old scene go too,
            // and the parsed drawings of pictures that the last two scenes did without. The driver's batches let go of those
            // textures now rather than a frame later, so that what the host hands back includes them.
            PurgeSpare();
            RetireDriverBatches();
            SvgPicture.ForgetUnused();
            SceneLeft?.Invoke();
        }
        else if (pageLetGo
            || (RasterCache.FreedBytes - _freedWhenPurged >= FreedBytesToPurge && RasterCache.Frame - _purgedFrame >= FramesBetweenPurges))
        {
            // Once nothing draws with it, the GPU keeps a freed raster's texture for reuse where it has room, so rasters that a
            // zoom or a closed panel let go, the own textures of rasters that pages took in and pages laid out afresh would
            // stay for a second beside what replaced them: they go now, with the spare layers, which the next frame makes
            // again as it needs them. A page's old texture, megabytes beside the page that took its place, goes in the frame
            // that let go of it, however soon after the last purge.
            PurgeSpare();
        }
        else if (RasterCache.Frame % PurgeEveryFrames == 0)
        {
            // What the GPU keeps beside the rasters (layers, the textures of freed rasters kept for reuse, cached masks)
            // goes once a second has passed without it: with a software driver each of them is the process's own memory.
            _gpu.PurgeUnusedResources(IdleMilliseconds);
        }
    }

    /// <summary>
    /// Sends what was drawn to the GPU, and lets go of the textures and layers it keeps for reuse; once the next frame is sent,
    /// the driver is made to let go of their memory too.
    /// </summary>
    internal void PurgeSpare()
    {
        _gpu.Flush();
        _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        (_freedWhenPurged, _purgedFrame, _retiresBatches) = (RasterCache.FreedBytes, RasterCache.Frame, true);
    }

    // The textures of the scene left go before the first frame of the new one sends its own: the driver's batches of the last
    // frames still hold them, and would keep them beside the new scene's until the frame after. What this frame has drawn so
    // far is left unsent, as the next pass clears it.
    private void LetGoOfSceneLeft()
    {
        _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        _retiresBatches = true;
        RetireDriverBatches();
    }

    // Textures deleted are freed by the driver only once no batch of past passes holds them. Sent just after a frame, while the
    // driver is still drawing it, each of these passes finds the batches before it busy and takes up the next idle one, which
    // lets go of what it held. A clear of a few pixels on one of two targets in turn is a pass of its own; the sixteen take a few
    // tenths of a millisecond, and come only after a purge. Each target is sent alone, so that nothing else drawn goes with them.
    private void RetireDriverBatches()
    {
        if (!_retiresBatches)
        {
            return;
        }

        _retiresBatches = false;
        _batchTargets ??= BatchTargets();
        if (_batchTargets.Length == 0)
        {
            return;
        }

        for (var i = 0; i < DriverBatches; i++)
        {
            _batchTargets[i % 2].Canvas.Clear(SKColors.Transparent);
            _batchTargets[i % 2].Flush(submit: i == DriverBatches - 1);
        }
    }

    // None where the context makes no target, and then the driver keeps its batches as it would anyway.
    private SKSurface[] BatchTargets()
    {
        var first = SKSurface.Create(_gpu, budgeted: false, SkiaConversions.Premultiplied(4, 4));
        var second = SKSurface.Create(_gpu, budgeted: false, SkiaConversions.Premultiplied(4, 4));
        if (first is not null && second is not null)
        {
            return [first, second];
        }

        first?.Dispose();
        second?.Dispose();
        return [];
    }

    public void Dispose()
    {
        _firstDraws?.Dispose();
        foreach (var target in _batchTargets ?? [])
        {
            target.Dispose();
        }

        _looksAhead = false;
        Texture.ReadAllBack();
        RasterCache.FreeAll();
        Raster.Gpu = null;
        _window?.Dispose();
        _windowTarget?.Dispose();
        _gpu.AbandonContext(releaseResources: true);
        _gpu.Dispose();
        _gl.Dispose();
        _current = null;
    }

    /// <summary>
    /// The frame's render phase, with or without a display: each camera that is on renders once, by depth. One with a
    /// target draws on it, and then the <see cref="IPostRender"/> components beside each camera hear of it.
    /// </summary>
    internal static void RenderCameras()
    {
        var start = Stopwatch.GetTimestamp();
        Texture.ReadSomeBack();
        SortCameras(Rendering);
        var straight = StraightFilm.Of(ScreenCover.Showing, Rendering);
        foreach (var camera in Rendering)
        {
            // One that hears may switch another off.
            if (!camera.IsActiveAndEnabled)
                continue;
            if (camera.Target is { } target)
            {
                camera.FilmsStraight = camera == straight;
                if (!camera.FilmsStraight)
                    DrawTarget(camera, target);
            }

            camera.ReportRendered();
        }

        // Sorted afresh each frame; held until the next, they would keep a scene that is replaced meanwhile through the
        // compaction at its successor's load, with whatever its cameras' nodes hold.
        Rendering.Clear();

        // With no window this is where a frame's drawing ends, and the rasters that it no longer needs can go; a frame drawn
        // as in a window ends once the screen is drawn, as in one.
        if (_current is null)
        {
            if (!_looksAhead)
            {
                RasterCache.EndFrame();
            }

            if (IsFirstFrameOfScene())
            {
                SvgPicture.ForgetUnused();
                SceneLeft?.Invoke();
            }
        }

        RenderPhaseMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Draws a camera on its target at once, as the render phase would.</summary>
    internal static void DrawTargetNow(Camera camera)
    {
        if (camera.Target is { } target)
        {
            DrawTarget(camera, target);
        }
    }

    private static void DrawTarget(Camera camera, Texture target)
    {
        if (_current is null && camera.Background is not null)
            RecordOnTexture(camera, target);
        else
            DrawOnTexture(camera, target, acceptsStandIns: false);
    }

    internal static void Photograph(Camera camera, Texture photo)
    {
        // A photo sees the world at its own scale, often larger than the window's, and needs rasters at that scale. Those serve
        // the photo alone: it makes them a few at a time as it draws, and lets each go once drawn. What it kept for the rest
        // (a small one made at once, one made ahead for the window and finished meanwhile) goes once the photo is taken.
        var kept = RasterCache.KeptCount;
        var own = new PhotoRasters(_current is { } window ? window.PurgeSpare : null);
        Context.Requests.Photo = own;
        try
        {
            DrawOnTexture(camera, photo, acceptsStandIns: false);
        }
        finally
        {
            Context.Requests.Photo = null;
            own.Dispose();
        }

        // In a window the photo's pixels come back over the next frames: the GPU draws it with the frame, and a frame that waited
        // for it to be drawn and read back at once would take several. Without one it is drawn by now, and read at once.
        if (_current is null)
        {
            photo.Apply();
        }
        else
        {
            photo.ReadBackOverFrames();
        }

        RasterCache.FreeKeptSince(kept, except: photo.DrawnRaster);

        // The layers and the surface that it drew with go too, once the GPU has drawn with them, which letting them go now would
        // wait for: they are of sizes that the window does not use, and would be kept for reuse for a second otherwise.
        photo.WhenReadBack(static () =>
        {
            _current?.PurgeSpare();
            PhotoTaken?.Invoke();
        });

        // With no window no frame ends, so a photograph ends one: else the pictures rasterised for it would stay for good.
        if (_current is null)
        {
            RasterCache.EndFrame();
        }
    }

    /// <summary>The window itself, for drawing past the engine, as a benchmark does. <see cref="Flush"/> ends such a frame.</summary>
    public SKCanvas WindowCanvas(int width, int height)
    {
        if (_window is null || _windowTarget?.Size != new SKSizeI(width, height))
        {
            _window?.Dispose();
            _windowTarget?.Dispose();
            _windowTarget = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _window = SKSurface.Create(_gpu, _windowTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            _gpu.SetResourceCacheLimit(Math.Max(LeastGpuCacheBytes, GpuCacheWindows * 4L * width * height));
        }

        return _window.Canvas;
    }

    public void Flush() => _gpu.Flush();

    /// <summary>
    /// Copies what the last <see cref="Draw"/> left in the window into memory of the host's, as rows of blue, green, red and a
    /// fourth byte from the top down: for a host that shows the frame itself rather than swapping the window's buffers. False
    /// where nothing has been drawn at that size, or the driver can't give the pixels.
    /// </summary>
    public bool CopyWindowTo(nint pixels, int width, int height, int rowBytes)
    {
        if (_window is null || _windowTarget?.Size != new SKSizeI(width, height))
        {
            return false;
        }

        if (_readBack is null)
        {
            return _window.ReadPixels(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, rowBytes, 0, 0);
        }

        // Straight from the driver, which copies the rows in the display's order as they stand; the library's own reading takes
        // them in its order and then turns and reorders them, which cost a software driver's frame 4 ms against 0.7.
        _readBack.Read(pixels, width, height, rowBytes);
        _gpu.ResetContext();
        return true;
    }

    /// <summary>Whether every kind of draw has been made once on this window, so that no frame after meets a new one.</summary>
    internal bool HasDrawnEveryKind => _hasDrawnEveryKind;

    /// <summary>Makes every kind of draw once on a canvas, and on small textures, as a window's first frames do.</summary>
    internal static void DrawEveryKind(SKCanvas window)
    {
        using var draws = new FirstDraws(Context, gpu: null);
        while (!draws.IsDone)
        {
            draws.DrawSome(Context, window, gpu: null, double.MaxValue);
        }
    }

    // Neither in the first two frames nor while a scene loads, so that neither the launch nor a load waits for them; none while
    // a worker is drawing them, and none that it drew; and on the road to the menu only under its waits.
    private void DrawFirstKinds(SKCanvas window)
    {
        var ready = DriverWarmUp.KindsReadyAside;
        if (_hasDrawnEveryKind || _framesDrawn < FramesBeforeFirstDraws || Stage.IsLoading || (_firstDraws?.Drawn ?? 0) >= ready
            || !DriverWarmUp.HasRoomForAKind)
        {
            _framesDrawn = Math.Min(_framesDrawn + 1, FramesBeforeFirstDraws);
            return;
        }

        var (prepared, every) = DriverWarmUp.KindsPreparedAside;
        if (_firstDraws is null && every)
        {
            _hasDrawnEveryKind = true;
            return;
        }

        _firstDraws ??= new FirstDraws(Context, _gpu, skip: prepared);
        _firstDraws.DrawSome(Context, window, _gpu, FirstDrawMilliseconds, upTo: ready);
        if (_firstDraws.IsDone)
        {
            _firstDraws.Dispose();
            (_firstDraws, _hasDrawnEveryKind) = (null, true);
        }
    }

    private static bool IsFirstFrameOfScene()
    {
        if (_sceneDrawn == Stage.ActiveScene)
            return false;
        _sceneDrawn = Stage.ActiveScene;
        return true;
    }

    private static SKSurface CreateSurface(Texture texture) => CreateSurface(texture.Width, texture.Height);

    /// <summary>A surface to draw on, in the window's context if there is one.</summary>
    internal static SKSurface CreateSurface(int width, int height)
    {
        var info = SkiaConversions.Premultiplied(width, height);
        return (_current is null ? null : SKSurface.Create(_current._gpu, budgeted: true, info)) ?? SKSurface.Create(info);
    }

    /// <summary>Has a picture rasterised ahead for being shown at so many times the usual scale, in a window.</summary>
    internal static void PictureAhead(IPicture picture, float size)
    {
        if (LooksAhead && (picture is AtlasPart part ? part.Atlas : picture) is VectorPicture vector)
        {
            Context.Requests.Ask(vector, size);
        }
    }

    /// <summary>Draws a frame as the window does, on any canvas, and tells what it took.</summary>
    internal static FrameStatistics DrawAsInWindow(SKCanvas canvas, SKRect screen) =>
        LookAhead(screen, DrawScreen(canvas, screen, acceptsStandIns: true));

    // Once a frame is drawn for a display: has what the scene asked for and what the frame foresaw rasterised ahead.
    private static FrameStatistics LookAhead(SKRect screen, int passes)
    {
        (_looksAhead, _framesAhead) = (true, _framesAhead + 1);
        ForeseeAsked(screen);
        ForeseeShots(screen);
        Context.Requests.StartAhead();
        var (rasters, pixels) = VectorPicture.TakeMadeCount();
        var (batches, filled, layers, plain) = Context.TakeBatchCount();
        var frame = new FrameStatistics(passes, Context.Requests.WaitMilliseconds, batches, rasters, pixels, filled, layers, plain);
        Context.Requests.WaitMilliseconds = 0;

        // Sorted afresh for each frame, like those of the render phase.
        Cameras.Clear();
        return frame;
    }

    // Each camera, and then the overlays, go through what was asked for and foresee its pictures. Nothing is drawn.
    private static void ForeseeAsked(SKRect whole)
    {
        Asked.RemoveAll(asked => asked.Node.IsDestroyed || asked.Scene != Stage.ActiveScene || asked.Until < RasterCache.Frame);
        if (Asked.Count == 0)
        {
            return;
        }

        using var canvas = new SKNoDrawCanvas((int)whole.Right, (int)whole.Bottom);
        (Context.IsForeseeing, Context.ForeseesSwitchedOff, Context.Requests.LooksAhead) = (true, true, true);
        for (var i = Asked.Count - 1; i >= 0; i--)
        {
            var (node, foreseen) = (Asked[i].Node, Context.Requests.ForeseenCount);
            try
            {
                Foresee(canvas, whole, node);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, node);
                Asked.RemoveAt(i);
                continue;
            }

            // All ready, or on their way.
            if (Context.Requests.ForeseenCount == foreseen)
            {
                Asked.RemoveAt(i);
            }
        }

        (Context.IsForeseeing, Context.ForeseesSwitchedOff) = (false, false);
    }

    // Each shot asked for is foreseen, as its camera would draw it from there, in the frames that look ahead: those keep the
    // rasters that they foresee. One that the camera has taken is done with, as its frames draw it now.
    private static void ForeseeShots(SKRect whole)
    {
        Shots.RemoveAll(static shot => shot.Camera.IsDestroyed || shot.Scene != Stage.ActiveScene || IsTaken(shot.Camera, shot.Position, shot.Size));
        if (Shots.Count == 0 || _framesAhead % RasterRequests.LookAheadEvery != 0)
        {
            return;
        }

        using var canvas = new SKNoDrawCanvas((int)whole.Right, (int)whole.Bottom);
        (Context.IsForeseeing, Context.ForeseesNearOnly, Context.Requests.LooksAhead, Context.Requests.ForeseesShot) = (true, true, true, true);
        foreach (var (camera, position, size, _) in Shots)
        {
            if (!camera.IsActiveAndEnabled || camera.Target is not null)
            {
                continue;
            }

            Context.Begin(canvas, ViewOf(whole, camera), camera.ViewFrom(position) * camera.ProjectionAt(size), camera);
            Context.Requests.ZoomShare = 1;
            for (var scene = 0; scene < Stage.LoadedScenes.Count; scene++)
            {
                ForeseeShown(Stage.LoadedScenes[scene].Roots, camera, hasHost: false);
            }

            ForeseeShown(Stage.Persistent.Roots, camera, hasHost: false);
            Context.End();
        }

        (Context.IsForeseeing, Context.ForeseesNearOnly, Context.Requests.ForeseesShot) = (false, false, false);
    }

    private static bool IsTaken(Camera camera, Vector3 position, float size) =>
        Vector3.DistanceSquared(camera.Node.Position, position) < 1e-6f && MathF.Abs(camera.Size - size) <= size * 1e-4f;

    // As the draw list finds what a camera draws: what is switched on and seen by it in the world. Not what the camera holds
    // below its own node, nor a canvas that fills its view, which both go with the camera and are drawn at the same size
    // from anywhere: its frames foresee them as they are.
    private static void ForeseeShown(IReadOnlyList<Node> nodes, Camera camera, bool hasHost)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsActiveInHierarchy: true } node && node != camera.Node)
            {
                ForeseeShown(node, camera, hasHost);
            }
        }
    }

    private static void ForeseeShown(Node node, Camera camera, bool hasHost)
    {
        var components = node.Components;
        var hosts = hasHost;
        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Renderer renderer)
            {
                if (renderer.IsOverlay || renderer is Canvas { Root.Mode: CanvasMode.Camera })
                {
                    return;
                }

                hosts |= renderer.HostsRenderers;
            }
        }

        for (var i = 0; i < components.Length; i++)
        {
            if (components[i] is Renderer { IsActiveAndEnabled: true } renderer && !(hasHost && renderer.JoinsHost) && renderer.IsSeenBy(camera))
            {
                Context.Run(renderer);
            }
        }

        ForeseeShown(node.Children, camera, hosts);
    }

    private static void Foresee(SKCanvas canvas, SKRect whole, Node node)
    {
        var host = HostOf(node);
        foreach (var camera in Cameras)
        {
            if (camera.Target is null)
            {
                Context.Begin(canvas, ViewOf(whole, camera), camera.View * camera.Projection, camera);
                Foresee(node, camera, host);
                Context.End();
            }
        }

        Context.Begin(canvas, whole, PixelsToClip, camera: null);
        Foresee(node, camera: null, host);
        Context.End();
    }

    // The canvas that draws a node below it, if there is one; a canvas of its own draws itself.
    private static Canvas? HostOf(Node node)
    {
        for (var above = node.Get<Canvas>() is null ? node.Parent : null; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    private static void Foresee(Node node, Camera? camera, Canvas? host)
    {
        if (host is null)
        {
            ForeseeTree(node, camera, isOverlay: false, hasHost: false);
        }
        else if (host.IsOverlay == camera is null && (camera is null || host.IsSeenBy(camera)))
        {
            CanvasPainter.Foresee(host, node, Context);
        }
    }

    // As the draw list finds what a camera draws, but switched on or not.
    private static void ForeseeTree(Node node, Camera? camera, bool isOverlay, bool hasHost)
    {
        var hosts = hasHost;
        foreach (var component in node.Components)
        {
            if (component is Renderer renderer)
            {
                isOverlay |= renderer.IsOverlay;
                hosts |= renderer.HostsRenderers;
            }
        }

        if (isOverlay && camera is not null)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is Renderer { Enabled: true } renderer && isOverlay == camera is null && !(hasHost && renderer.JoinsHost)
                && (camera is null || renderer.IsSeenBy(camera)))
            {
                Context.Run(renderer);
            }
        }

        foreach (var child in node.Children)
        {
            ForeseeTree(child, camera, isOverlay, hosts);
        }
    }

    // Returns how many times the screen was drawn.
    private static int DrawScreen(SKCanvas canvas, SKRect screen, bool acceptsStandIns)
    {
        var passes = 0;

        // Those with a target drew on it in the frame's render phase, but for one that the screen draws straight where a cover
        // shows its picture; if the cover no longer shows it so, it draws on its target now.
        SortCameras(Cameras);
        var straight = StraightFilm.Of(ScreenCover.Showing, Cameras);
        foreach (var camera in Cameras)
        {
            if (camera is { FilmsStraight: true, Target: { } target } && camera != straight)
            {
                camera.FilmsStraight = false;
                DrawTarget(camera, target);
            }
        }

        (Context.Requests.AcceptsStandIns, Context.Requests.UsualScale) = (acceptsStandIns, screen.Height / ArtHeight);
        Context.Requests.LooksAhead = acceptsStandIns && _framesAhead % RasterRequests.LookAheadEvery == 0;
        Context.Requests.ScreenPixels = screen.Width * screen.Height;
        ComposedLayer.PrepareAll(List, Context, Cameras, screen);
        var redraws = false;
        do
        {
            passes++;
            // A cover hides the cameras drawn before its own; one on an overlay hides every camera.
            var cover = ScreenCover.Showing;
            var (coverCamera, beneath) = (cover is { KeepsWhatIsAbove: true } ? cover.SeenBy : null, cover is not null);
            var veil = cover is null ? ScreenVeil.Showing : null;
            var window = veil is null ? SKRect.Empty : WindowOf(veil, screen);
            if (veil is not null)
            {
                Context.BeginVeil(veil, veil.Color, screen, window);
            }

            // An opaque box in the middle of the screen hides a part of all drawn before it; not beside a veil's window.
            var hidden = SKRect.Empty;
            var opaque = cover is null && window.IsEmpty ? OpaqueBox.Showing(screen, out hidden) : null;
            if (opaque is not null)
            {
                Context.BeginHidden(opaque, hidden);
            }

            Context.Clear(canvas, Color.Black);
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && camera == coverCamera)
                {
                    if (straight is not null)
                    {
                        DrawCamera(canvas, screen, straight);
                    }

                    DrawCamera(canvas, screen, camera, cover, overFilm: straight is not null);
                    beneath = false;
                }
                else if (camera.Target is null && !beneath)
                {
                    DrawCamera(canvas, screen, camera, held: ComposedLayer.HeldBy(camera));
                }
            }

            if (straight is not null && coverCamera is null)
            {
                DrawCamera(canvas, screen, straight);
            }

            Context.Begin(canvas, screen, PixelsToClip, camera: null);
            if (cover is { KeepsWhatIsAbove: true } && coverCamera is null)
            {
                Context.DrawnStraight = straight is null ? null : cover.Node;
                DrawFrom(cover, camera: null);
                Context.DrawnStraight = null;
            }
            else
            {
                List.Draw(Context, camera: null, only: beneath ? cover?.DrawnBy : null);
            }

            Context.End();

            // A veil that the draws beneath could not carry is drawn itself, from this pass on for a while; so is what lies
            // beneath an opaque box that was not met where it was looked for.
            var veilRefused = veil is not null && !Context.EndVeil();
            var boxRefused = !hidden.IsEmpty && !Context.EndHidden();
            redraws = veilRefused || boxRefused;
            if (redraws)
            {
                if (veilRefused)
                {
                    veil!.Refuse();
                }

                if (boxRefused)
                {
                    opaque!.Refuse();
                }

                continue;
            }

            // The first frame of a new scene has found what it draws: what the scene before drew goes before the new scene's
            // rasters are made, rather than once they are, so that the two are never held together. Nothing drawn so far
            // used those textures, so they go without sending this drawing, which the next pass clears, to the GPU.
            if (passes == 1 && Context.Requests.IsWaiting && RasterCache.IsSceneNew)
            {
                RasterCache.FreeUndrawn();
                _current?.LetGoOfSceneLeft();
            }
        }
        while (redraws || Context.Requests.Finish());

        RasterCache.EndFrame();
        return passes;
    }

    private static void DrawOnTexture(Camera camera, Texture texture, bool acceptsStandIns)
    {
        // The texture's picture keeps the surface that it was drawn on, so that a camera drawing every frame makes none anew.
        var surface = texture.DrawnOn ?? CreateSurface(texture);
        // With no background it draws over the picture before, taken while the surface still holds it.
        var before = camera.Background is null ? texture.Raster.Image : null;
        (Context.Requests.AcceptsStandIns, Context.Requests.LooksAhead) = (acceptsStandIns, false);
        do
        {
            surface.Canvas.Clear();
            if (before is not null)
            {
                surface.Canvas.DrawImage(before, 0, 0, SKSamplingOptions.Default);
            }

            DrawCamera(surface.Canvas, SKRect.Create(texture.Width, texture.Height), camera);
        }
        while (Context.Requests.Finish());

        texture.Adopt(surface);
    }

    // With no display nothing shows a camera's picture but a screenshot, or a read of the texture's pixels: a camera that films
    // every frame would fill all its pixels on the processor for nobody, at a cost that dwarfs the rest of the frame. So what it
    // draws is recorded, and filled only when one of those asks for the picture, as it was at this moment. One without a
    // background draws over its last picture, which would keep every record before it, so it fills its pixels at once.
    private static void RecordOnTexture(Camera camera, Texture texture)
    {
        var bounds = SKRect.Create(texture.Width, texture.Height);
        (Context.Requests.AcceptsStandIns, Context.Requests.LooksAhead) = (false, false);
        while (true)
        {
            DrawCamera(Recorder.BeginRecording(bounds), bounds, camera);
            using var picture = Recorder.EndRecording();
            if (!Context.Requests.Finish())
            {
                texture.Adopt(SKImage.FromPicture(picture, new SKSizeI(texture.Width, texture.Height)));
                return;
            }
        }
    }

    // From a cover whose film was drawn straight beneath, the camera neither clears the film away nor draws the cover's picture.
    // A layer held in a picture has the picture copied over the view in place of the layer's draws and the clearing, but for
    // the boxes where the layer is drawn afresh first.
    private static void DrawCamera(
        SKCanvas canvas, SKRect screen, Camera camera, ScreenCover? from = null, bool overFilm = false, ComposedLayer? held = null)
    {
        var view = ViewOf(screen, camera);
        if (held is not null)
        {
            DrawHeldLayer(canvas, view, camera, held);
            return;
        }

        Context.Begin(canvas, view, camera.View * camera.Projection, camera);
        if (camera.Background is { } background && !overFilm)
        {
            Context.Clear(canvas, background);
        }

        if (from is null)
        {
            List.Draw(Context, camera);
        }
        else
        {
            Context.DrawnStraight = overFilm ? from.Node : null;
            DrawFrom(from, camera);
            Context.DrawnStraight = null;
        }

        Context.End();
    }

    // The view is collected once for the boxes and for what is drawn past the layer. The parts that the picture leaves out are
    // drawn over it, beneath the veil, before what lies past the layer.
    private static void DrawHeldLayer(SKCanvas canvas, SKRect view, Camera camera, ComposedLayer held)
    {
        List.KeepView(true);
        try
        {
            foreach (var box in held.Boxes)
            {
                Context.Begin(canvas, view, camera.View * camera.Projection, camera);
                canvas.ClipRect(SKRect.Create(view.Left + box.Left, view.Top + box.Top, box.Width, box.Height));
                List.DrawUpTo(Context, camera, held.Node, held.Parts, box, camera.Background, held.Over);
                Context.End();
            }

            Context.Begin(canvas, view, camera.View * camera.Projection, camera);
            List.DrawPast(Context, camera, held.Node, held.Picture, held.PiecesAround(view), held.Over, held.VeilPicture);
            Context.End();
        }
        finally
        {
            List.KeepView(false);
        }
    }

    // What is drawn from a cover on: its canvas from the cover's node, and all that sorts after the canvas.
    private static void DrawFrom(ScreenCover cover, Camera? camera)
    {
        Context.HiddenUntil = cover.Node;
        List.Draw(Context, camera, from: cover.DrawnBy);
        Context.HiddenUntil = null;
    }

    // The box of the screen that a veil leaves open: where the first camera that sees it shows its window's mask.
    private static SKRect WindowOf(ScreenVeil veil, SKRect screen)
    {
        if (veil is not { Window: { Sprite: { } shape } window, Box: SpriteRenderer box })
        {
            return SKRect.Empty;
        }

        foreach (var camera in Cameras)
        {
            if (camera.Target is null && box.IsSeenBy(camera))
            {
                var view = ViewOf(screen, camera);
                return DrawContext.DeviceBox(window.Node.WorldMatrix, shape.Rect, DrawContext.ToDevice(camera.View * camera.Projection, view), view);
            }
        }

        return SKRect.Empty;
    }

    /// <summary>The part of the screen that a camera draws on.</summary>
    internal static SKRect ViewOf(SKRect screen, Camera camera)
    {
        var part = camera.Viewport;
        return SKRect.Create(
            screen.Left + part.Left * screen.Width, screen.Bottom - part.Top * screen.Height,
            part.Width * screen.Width, part.Height * screen.Height);
    }

    // By depth, and among equals in the order in which they came on.
    private static void SortCameras(List<Camera> cameras)
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
            {
                place--;
            }

            cameras.Insert(place, Camera.All[i]);
        }
    }
}
