using SDL;
using static SDL.SDL3;

namespace Engine.Tests.Rendering;

/// <summary>
/// A small real window with an OpenGL context, drawn by the engine's renderer as the game's window is, which can be read back
/// both through the renderer and as the display shows it. Open it inside the test's own body: the context belongs to the
/// thread that made it.
/// </summary>
internal sealed unsafe class TestWindow : IDisposable
{
    private const int StencilBits = 0;

    // One connection to the display serves every window of the run; a connection for each would come and go dozens of times.
    private static readonly Lazy<string?> VideoFault = new(() =>
    {
        DriverSettings.Apply();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? null : SDL_GetError();
    });

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    /// <param name="lookUp">Where the renderer finds its OpenGL functions, if not straight from the driver.</param>
    public TestWindow(int width, int height, Func<string, nint>? lookUp = null)
    {
        (Width, Height) = (width, height);
        Assert.True(VideoFault.Value is null, $"No window can be opened: {VideoFault.Value}");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        _handle = SDL_CreateWindow("Engine test", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_BORDERLESS);
        Assert.True(_handle is not null, $"No window was made: {SDL_GetError()}");
        _context = SDL_GL_CreateContext(_handle);
        Assert.True(_context is not null, $"No OpenGL context was made: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(0);
        SDL_SyncWindow(_handle);
        Renderer = FrameRenderer.ForOpenGl(lookUp ?? (name => SDL_GL_GetProcAddress(name)));
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    public FrameRenderer Renderer { get; }

    /// <summary>Draws a frame, reads it back through the renderer as the workbench does, and shows it.</summary>
    public (FrameStatistics Frame, Texture Read) DrawAndRead()
    {
        PumpEvents();
        Renderer.Draw(Width, Height);
        var frame = FrameRenderer.LastFrame;
        var read = Renderer.ReadWindow();
        SDL_GL_SwapWindow(_handle);
        return (frame, read);
    }

    /// <summary>Draws through a second context on the window, made for the drawing and let go after it.</summary>
    public void OnContextOfItsOwn(Action draw)
    {
        var other = SDL_GL_CreateContext(_handle);
        Assert.True(other is not null, $"No second context was made: {SDL_GetError()}");
        try
        {
            draw();
        }
        finally
        {
            SDL_GL_MakeCurrent(_handle, _context);
            SDL_GL_DestroyContext(other);
        }
    }

    /// <summary>Gives the window another size, as a player who drags its edge does.</summary>
    public void Resize(int width, int height)
    {
        Assert.True(SDL_SetWindowSize(_handle, width, height) && SDL_SyncWindow(_handle), $"The window kept its size: {SDL_GetError()}");
        int pixelWidth, pixelHeight;
        SDL_GetWindowSizeInPixels(_handle, &pixelWidth, &pixelHeight);
        (Width, Height) = (pixelWidth, pixelHeight);
        Assert.Equal((width, height), (Width, Height));
    }

    /// <summary>Draws a frame and shows it.</summary>
    public FrameStatistics Draw()
    {
        PumpEvents();
        Renderer.Draw(Width, Height);
        SDL_GL_SwapWindow(_handle);
        return FrameRenderer.LastFrame;
    }

    /// <summary>What the display shows in the window now, as the X server holds it.</summary>
    public Texture ReadScreen()
    {
        var properties = SDL_GetWindowProperties(_handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        return XDisplay.Read(display, window, Width, Height);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
    }

    private static void PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
        }
    }
}
