using System.Runtime.InteropServices;

namespace Workbench.Measuring;

/// <summary>Reads what an X display shows, coarsely: the grey of a grid of points over its whole screen.</summary>
internal sealed unsafe partial class ScreenGrab : IDisposable
{
    private const int Across = 64;
    private const int Up = 36;
    private const int ZPixmap = 2;

    private readonly nint _display;
    private readonly nint _root;
    private readonly int _width;
    private readonly int _height;

    private ScreenGrab(nint display)
    {
        _display = display;
        _root = XDefaultRootWindow(display);
        var screen = XDefaultScreen(display);
        (_width, _height) = (XDisplayWidth(display, screen), XDisplayHeight(display, screen));
    }

    /// <summary>Opens the display, or null while its server does not answer yet.</summary>
    public static ScreenGrab? Open(string display) => XOpenDisplay(display) is var handle and not 0 ? new(handle) : null;

    /// <summary>The grey (0 to 255) at each point of the grid, row by row.</summary>
    public byte[] Sample()
    {
        var image = XGetImage(_display, _root, 0, 0, (uint)_width, (uint)_height, ulong.MaxValue, ZPixmap);
        var grid = new byte[Across * Up];
        if (image == null)
        {
            return grid;
        }

        for (var row = 0; row < Up; row++)
        {
            var line = image->Data + (((row * 2) + 1) * _height / (Up * 2) * image->BytesPerLine);
            for (var column = 0; column < Across; column++)
            {
                var pixel = line + (((column * 2) + 1) * _width / (Across * 2) * 4);
                grid[(row * Across) + column] = (byte)((pixel[0] + pixel[1] + pixel[2]) / 3);
            }
        }
        XFree((nint)image->Data);
        XFree((nint)image);
        return grid;
    }

    /// <summary>Whether the screen shows anything but one colour.</summary>
    public static bool ShowsSomething(byte[] grid) => grid.Any(grey => grey != grid[0]);

    /// <summary>How far two samples are apart, as the mean difference of their points' grey.</summary>
    public static double Distance(byte[] one, byte[] other) => one.Zip(other, (a, b) => Math.Abs(a - b)).Average();

    public void Dispose() => XCloseDisplay(_display);

    // The start of the library's image record, up to the fields read here.
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width;
        public int Height;
        public int XOffset;
        public int Format;
        public byte* Data;
        public int ByteOrder;
        public int BitmapUnit;
        public int BitmapBitOrder;
        public int BitmapPad;
        public int Depth;
        public int BytesPerLine;
        public int BitsPerPixel;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
