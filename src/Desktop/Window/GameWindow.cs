using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>The native window, and the renderer on its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int MinimumWidth = 480;
    private const int MinimumHeight = 270;
    private const uint GlRenderer = 0x1F01;
    private const string EglLibrary = "libEGL.so.1";

    // The first frame waits this long at most for the warm-up's workers to prepare its kinds of draw: a busy machine may keep
    // them from it, and the window then prepares what is left itself.
    private static readonly TimeSpan LongestWaitForFirstKinds = TimeSpan.FromSeconds(0.5);

    private readonly SDL_Window* _handle;
    private readonly ContextAside? _aside;
    private readonly SurfacePresent? _surface;
    private bool _hasDrawn;

    /// <param name="beforeVideoRestarts">
    /// Where the context can't be made through EGL, the display's connection is made anew for the older way: this first waits
    /// for whatever else is starting in SDL on other threads.
    /// </param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL on it.</exception>
    public GameWindow(int width, int height, bool waitsForMonitor, Action? beforeVideoRestarts = null)
    {
        StartVideo();
        if (!TryOpen(width, height, out _handle, out var renderer, out _aside) && SDL_GetHintBoolean(SDL_HINT_VIDEO_FORCE_EGL, false))
        {
            beforeVideoRestarts?.Invoke();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "0");
            StartVideo();
            TryOpen(width, height, out _handle, out renderer, out _aside);
        }

        Renderer = renderer
            ?? throw new LaunchException($"{DeviceInfo.AppName} needs OpenGL, which this computer's graphics driver does not offer.");

        SDL_GL_SetSwapInterval(waitsForMonitor ? 1 : 0);
        _surface = SurfacePresent.For(_handle, GraphicsName);
        SDL_SetWindowMinimumSize(_handle, MinimumWidth, MinimumHeight);
        SDL_StartTextInput(_handle);
    }

    /// <summary>
    /// Connects to the display, which the window's constructor does where it has not been done. Once it has, other subsystems
    /// may start on other threads while the window is made.
    /// </summary>
    /// <exception cref="LaunchException">There is no display.</exception>
    public static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0)
        {
            return;
        }

        // Before the driver starts, which reads its settings once.
        DriverSettings.Apply();
        SessionBus.SkipHopelessSearch();
        SDL_SetAppMetadata(DeviceInfo.AppName, DeviceInfo.AppVersion, DeviceInfo.AppId);
        // Fingers and the mouse are read apart, so SDL must not make one out of the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Through EGL the driver starts at once; the older way, GLX, first makes a throwaway window and context to ask it what
        // it offers, which on a software driver costs tens of milliseconds. A system without EGL keeps to GLX.
        if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_FORCE_EGL) is null
            && NativeLibrary.TryLoad(EglLibrary, out var egl))
        {
            NativeLibrary.Free(egl);
            SDL_SetHint(SDL_HINT_VIDEO_FORCE_EGL, "1");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException($"{DeviceInfo.AppName} needs a display, and none was found.");
        }

        DisplayFaults.Watch();
    }

    /// <summary>The name that the graphics driver gives itself.</summary>
    public static string GraphicsName
    {
        get
        {
            var getString = (delegate* unmanaged<uint, sbyte*>)SDL_GL_GetProcAddress("glGetString");
            return new string(getString(GlRenderer));
        }
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one of the units that mouse events are given in; above 1 on a high-density screen.</summary>
    public float Density => SDL_GetWindowPixelDensity(_handle);

    public FrameRenderer Renderer { get; }

    /// <summary>The frames shown by a swap of the window's buffers, rather than through its surface.</summary>
    internal int Swaps { get; private set; }

    /// <summary>The X server's connection and window, where the window is on one: for reading back what it shows.</summary>
    internal (nint Display, nuint Window) X11Window
    {
        get
        {
            var properties = SDL_GetWindowProperties(_handle);
            return (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0),
                (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        }
    }

    public void Draw()
    {
        // Prepared by the workers, the first frame's programs are found ready: a first frame drawn sooner would prepare them
        // again on this thread, beside the workers, and take longer than the wait.
        if (!_hasDrawn && _aside is not null)
        {
            _aside.FirstKinds.Wait(LongestWaitForFirstKinds);
        }

        _hasDrawn = true;
        var (width, height) = PixelSize;
        Renderer.Draw(width, height);
    }

    public void Present()
    {
        var (width, height) = PixelSize;
        if (_surface?.TryShow(Renderer, width, height) != true)
        {
            SDL_GL_SwapWindow(_handle);
            Swaps++;
        }

        _aside?.FirstFrameShown();
    }

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(_handle, !SDL_GetWindowFlags(_handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void SetIcon(Texture icon)
    {
        // A texture's rows run upwards, and SDL's downwards.
        Pixel[] rows = [.. icon.Pixels.ToArray().Chunk(icon.Width).Reverse().SelectMany(row => row)];
        fixed (Pixel* pixels = rows)
        {
            var pitch = icon.Width * sizeof(Pixel);
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, pitch);
            SDL_SetWindowIcon(_handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        _aside?.Dispose();
        Renderer.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    // The window and a renderer on its context, or neither.
    private static bool TryOpen(
        int width, int height, out SDL_Window* window, [NotNullWhen(true)] out FrameRenderer? renderer, out ContextAside? aside)
    {
        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Colours only: the drawing tests against no depth or stencil, and a driver keeps such a plane beside the window's
        // colours for as long as the window lives, at 4 bytes a pixel (3.5 MB at 1280x720, 8 MB on a full HD screen). So that the
        // software driver draws on it as on one with depth, DriverSettings turns a shortcut of that driver's off.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        window = SDL_CreateWindow(DeviceInfo.AppName, width, height, Flags);
        // The window has chosen its configuration: the drawing's warm-up starts on contexts of its own while this one is made.
        aside = window is null ? null : ContextAside.Start();
        renderer = window is null ? null : CreateRenderer(window);
        if (renderer is null && window is not null)
        {
            aside?.Dispose();
            aside = null;
            SDL_DestroyWindow(window);
            window = null;
        }

        return renderer is not null;
    }

    private static FrameRenderer? CreateRenderer(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        try
        {
            return FrameRenderer.ForOpenGl(name => SDL_GL_GetProcAddress(name));
        }
        catch (NotSupportedException)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
    }
}
