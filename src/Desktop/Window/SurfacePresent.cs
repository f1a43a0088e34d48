using SDL;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>
/// Shows the frames that a software OpenGL driver draws on an X display through the window's own surface, instead of a swap
/// of the window's buffers. Such a driver's swap hands the X server a window's worth of pixels down the display's socket, in
/// some twenty writes that each wait for the server to read the one before, and every wait is one for the server to get a
/// processor. The window's surface lies in memory that the server shares: the frame is copied there, and one request shows
/// it. A graphics card's driver keeps its swap, which never passes the pixels through the processor.
/// </summary>
internal sealed unsafe class SurfacePresent
{
    private readonly SDL_Window* _window;
    private (int Width, int Height) _drawnSize;

    private SurfacePresent(SDL_Window* window) => _window = window;

    /// <summary>One for a window on an X display whose OpenGL is a software driver's; else null, and the window swaps.</summary>
    public static SurfacePresent? For(SDL_Window* window, string graphicsName)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11" || !IsSoftware(graphicsName))
        {
            return null;
        }

        // The surface must be the display's own, in shared memory, and not a texture that SDL would draw with OpenGL itself.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return new(window);
    }

    /// <summary>Whether the driver of this name draws with the processor.</summary>
    public static bool IsSoftware(string graphicsName) =>
        graphicsName.StartsWith("llvmpipe", StringComparison.Ordinal) || graphicsName.StartsWith("softpipe", StringComparison.Ordinal);

    /// <summary>
    /// Shows what the renderer last drew in the window, at the window's size in pixels. False where it could not, and the frame
    /// is then the swap's to show.
    /// </summary>
    public bool TryShow(FrameRenderer renderer, int width, int height)
    {
        // The driver learns a new size of the window at a swap: a frame drawn in the first pass at a new size goes by a swap.
        if ((width, height) != _drawnSize)
        {
            _drawnSize = (width, height);
            return false;
        }

        var surface = SDL_GetWindowSurface(_window);
        return surface is not null && surface->w == width && surface->h == height
            && surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            && renderer.CopyWindowTo(surface->pixels, width, height, surface->pitch)
            && SDL_UpdateWindowSurface(_window);
    }
}
