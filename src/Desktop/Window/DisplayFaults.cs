using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>
/// Notes in the log why the game ends when the X server that it draws on goes away or refuses a request. The X library's own
/// handlers end the process then and tell only standard error, which a player who started the game from an icon never sees;
/// these write the log's line first, and leave the rest to them, as before.
/// </summary>
internal static unsafe class DisplayFaults
{
    private const string X11Library = "libX11.so.6";

    // Where the X library's record of a refused request holds its codes, after its type, display, resource and serial.
    private static readonly int CodeAt = 4 * IntPtr.Size;

    private static delegate* unmanaged<nint, byte*, int> _refusedBefore;
    private static delegate* unmanaged<nint, int> _lostBefore;
    private static bool _watches;

    /// <summary>Call it once the display is connected; where it is not an X server's, it does nothing.</summary>
    public static void Watch()
    {
        if (_watches || SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X11Library, out var library))
        {
            return;
        }

        _watches = true;
        var onRefusal = (delegate* unmanaged<delegate* unmanaged<nint, byte*, int>, delegate* unmanaged<nint, byte*, int>>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        var onLoss = (delegate* unmanaged<delegate* unmanaged<nint, int>, delegate* unmanaged<nint, int>>)
            NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        _refusedBefore = onRefusal(&Refused);
        _lostBefore = onLoss(&Lost);
    }

    [UnmanagedCallersOnly]
    private static int Refused(nint display, byte* error)
    {
        Log.Error($"The display refused a request (error {error[CodeAt]}, request {error[CodeAt + 1]}.{error[CodeAt + 2]}).");
        return _refusedBefore is null ? 0 : _refusedBefore(display, error);
    }

    [UnmanagedCallersOnly]
    private static int Lost(nint display)
    {
        Log.Error("The connection to the display was lost, so the game ends.");
        return _lostBefore is null ? 0 : _lostBefore(display);
    }
}
