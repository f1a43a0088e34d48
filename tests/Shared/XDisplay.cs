using System.Runtime.InteropServices;

namespace Engine.Testing;

/// <summary>What tests that open real windows need of the X display they run on.</summary>
public static class XDisplay
{
    private const int ZPixmap = 2;

    // Where an XImage holds its depth, and its red, green and blue masks, on a 64-bit system.
    private const int DepthOffset = 40;
    private const int MasksOffset = 56;

    // Asked once a run, of the display itself: a DISPLAY left over from a closed session names a server that is gone.
    private static readonly Lazy<string?> Fault = new(Probe);

    /// <summary>Why a window can't be opened here, or null if it can.</summary>
    public static string? WhyNot => Fault.Value;

    /// <summary>What the display shows in a window now, as the X server holds it.</summary>
    public static Texture Read(nint display, nuint window, int width, int height)
    {
        XSync(display, discard: 0);
        var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        Assert.True(image != 0, "The X server gave no picture of the window.");
        try
        {
            // Eight bits a channel, as a 24-bit screen has.
            Assert.Equal(24, Marshal.ReadInt32(image, DepthOffset));
            var masks = Enumerable.Range(0, 3).Select(i => (nuint)Marshal.ReadIntPtr(image, MasksOffset + i * IntPtr.Size)).ToArray();
            var picture = new Texture(width, height);
            var pixels = picture.Pixels;
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    // The server counts rows downwards, and a texture upwards.
                    var value = XGetPixel(image, x, y);
                    pixels[(height - 1 - y) * width + x] = new Pixel(Channel(value, masks[0]), Channel(value, masks[1]), Channel(value, masks[2]), 255);
                }
            }

            picture.Apply();
            return picture;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    /// <summary>Resizes a window as a window manager or its user would, and waits until the server has done it.</summary>
    public static void Resize(nint display, nuint window, int width, int height)
    {
        XResizeWindow(display, window, (uint)width, (uint)height);
        XSync(display, discard: 0);
    }

    private static string? Probe()
    {
        const string Needs = "It draws in a real window with OpenGL, which needs an X display; CI runs it under a virtual one.";
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(name))
            return Needs;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return $"DISPLAY is {name}, but no X server answers there. {Needs}";
            try
            {
                var drawsGl = XQueryExtension(display, "GLX\0"u8.ToArray(), out _, out _, out _) != 0;
                return drawsGl ? null : $"The X display {name} has no OpenGL (GLX). {Needs}";
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return $"DISPLAY is {name}, but the X client library (libX11.so.6) is not installed. {Needs}";
        }
    }

    private static byte Channel(nuint value, nuint mask) => (byte)((value & mask) >> BitOperations.TrailingZeroCount(mask));

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte[] name, out int opcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [DllImport("libX11.so.6")]
    private static extern int XResizeWindow(nint display, nuint window, uint width, uint height);

    [DllImport("libX11.so.6")]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyImage(nint image);
}

/// <summary>A test that draws in a real window, and is skipped, saying why, where no window can be opened.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = XDisplay.WhyNot;
}

/// <summary>A table of cases drawn in a real window, skipped, saying why, where no window can be opened.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = XDisplay.WhyNot;
}
