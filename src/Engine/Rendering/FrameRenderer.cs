using System.Diagnostics;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Draws the cameras and then the overlays, in a window through OpenGL or on a texture with no display at all.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;
    private const long GpuCacheBytes = 128L << 20;
    private const int PurgeEveryFrames = 120;
    private const int IdleMilliseconds = 5000;
    private const float ArtHeight = 1080;

    private static readonly DrawContext Context = new();
    private static readonly DrawList List = new();
    private static readonly List<Camera> Cameras = [];
    private static readonly List<Camera> Rendering = [];
    private static FrameRenderer? _current;
    private static Scene? _sceneDrawn;

    private readonly GRGlInterface _gl;
    private readonly GRContext _gpu;
    private GRBackendRenderTarget? _windowTarget;
    private SKSurface? _window;

    private FrameRenderer(GRGlInterface gl, GRContext gpu)
    {
        (_gl, _gpu) = (gl, gpu);
        gpu.SetResourceCacheLimit(GpuCacheBytes);
        Raster.Gpu = gpu;
    }

    /// <summary>
    /// Raised after the first frame of a new active scene, with a window or without, once the rasters and textures that only
    /// the scene before it drew have been let go: the moment for a host to hand freed memory back to the system.
    /// </summary>
    public static event Action? SceneLeft;

    /// <summary>How long the last render phase took: drawing, although it runs inside the frame's step.</summary>
    public static double RenderPhaseMilliseconds { get; private set; }

    /// <summary>What the last frame drawn in the window took.</summary>
    public static FrameStatistics LastFrame { get; private set; }

    /// <summary>The memory that rasterised pictures take just now.</summary>
    public static long PictureBytes => RasterCache.Bytes;

    /// <summary>Draws through the OpenGL context that is current on this thread, which needs 8 stencil bits.</summary>
    /// <exception cref="NotSupportedException">The context is not one that can be drawn with.</exception>
    public static FrameRenderer ForOpenGl(Func<string, nint> getProcAddress)
    {
        SvgPreparer.WarmUp();

        // Some drivers answer for any name, and Skia would then call EGL on a context that is not EGL's.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        return gl is not null && GRContext.CreateGl(gl) is { } gpu
            ? _current = new FrameRenderer(gl, gpu)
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
        picture.Adopt(surface.Snapshot());
        picture.Apply();
        return picture;
    }

    /// <summary>Draws a frame in the window, whose size is given in pixels. The host then swaps its buffers.</summary>
    public void Draw(int windowWidth, int windowHeight)
    {
        var fit = Fit(windowWidth, windowHeight);
        var passes = DrawScreen(
            WindowCanvas(windowWidth, windowHeight), SKRect.Create(fit.X, fit.Y, fit.Width, fit.Height), acceptsStandIns: true);
        Flush();
        var (rasters, pixels) = VectorPicture.TakeMadeCount();
        LastFrame = new FrameStatistics(passes, Context.Requests.WaitMilliseconds, Context.TakeBatchCount(), rasters, pixels);
        Context.Requests.WaitMilliseconds = 0;
        SvgPreparer.Run();
        if (IsFirstFrameOfScene())
        {
            // The rasters that this frame did not draw are gone, with their textures; the layers of the old scene go too.
            _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
            SceneLeft?.Invoke();
        }
        else if (RasterCache.Frame % PurgeEveryFrames == 0)
        {
            _gpu.PurgeUnusedResources(IdleMilliseconds);
        }
    }

    public void Dispose()
    {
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
        SortCameras(Rendering);
        foreach (var camera in Rendering)
        {
            // One that hears may switch another off.
            if (!camera.IsActiveAndEnabled)
                continue;
            if (camera.Target is { } target)
                DrawOnTexture(camera, target, acceptsStandIns: false);
            camera.ReportRendered();
        }

        // With no window this is where a frame's drawing ends, and the rasters that it no longer needs can go.
        if (_current is null)
        {
            RasterCache.EndFrame();
            if (IsFirstFrameOfScene())
                SceneLeft?.Invoke();
        }

        RenderPhaseMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    internal static void Photograph(Camera camera, Texture photo)
    {
        DrawOnTexture(camera, photo, acceptsStandIns: false);
        photo.Apply();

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
        }

        return _window.Canvas;
    }

    public void Flush() => _gpu.Flush();

    private static bool IsFirstFrameOfScene()
    {
        if (_sceneDrawn == Stage.ActiveScene)
            return false;
        _sceneDrawn = Stage.ActiveScene;
        return true;
    }

    private static SKSurface CreateSurface(Texture texture)
    {
        var info = SkiaConversions.Premultiplied(texture.Width, texture.Height);
        return (_current is null ? null : SKSurface.Create(_current._gpu, budgeted: true, info)) ?? SKSurface.Create(info);
    }

    // Returns how many times the screen was drawn.
    private static int DrawScreen(SKCanvas canvas, SKRect screen, bool acceptsStandIns)
    {
        var passes = 0;

        // Those with a target drew on it in the frame's render phase.
        SortCameras(Cameras);
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1);
        (Context.Requests.AcceptsStandIns, Context.Requests.UsualScale) = (acceptsStandIns, screen.Height / ArtHeight);
        Context.Requests.ScreenPixels = screen.Width * screen.Height;
        do
        {
            passes++;
            canvas.Clear(SKColors.Black);
            foreach (var camera in Cameras)
            {
                if (camera.Target is null)
                {
                    DrawCamera(canvas, screen, camera);
                }
            }

            Context.Begin(canvas, screen, pixelsToClip, camera: null);
            List.Draw(Context, camera: null);
            Context.End();
        }
        while (Context.Requests.Finish());

        RasterCache.EndFrame();
        return passes;
    }

    private static void DrawOnTexture(Camera camera, Texture texture, bool acceptsStandIns)
    {
        using var surface = CreateSurface(texture);
        Context.Requests.AcceptsStandIns = acceptsStandIns;
        do
        {
            surface.Canvas.Clear();
            if (camera.Background is null)
            {
                surface.Canvas.DrawImage(texture.Raster.Image, 0, 0, SKSamplingOptions.Default);
            }

            DrawCamera(surface.Canvas, SKRect.Create(texture.Width, texture.Height), camera);
        }
        while (Context.Requests.Finish());

        texture.Adopt(surface.Snapshot());
    }

    private static void DrawCamera(SKCanvas canvas, SKRect screen, Camera camera)
    {
        var part = camera.Viewport;
        var view = SKRect.Create(
            screen.Left + part.Left * screen.Width, screen.Bottom - part.Top * screen.Height,
            part.Width * screen.Width, part.Height * screen.Height);
        Context.Begin(canvas, view, camera.View * camera.Projection, camera);
        if (camera.Background is { } background)
        {
            canvas.Clear(background.ToSkia());
        }

        List.Draw(Context, camera);
        Context.End();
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
