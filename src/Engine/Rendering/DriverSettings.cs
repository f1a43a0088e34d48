using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// What a host tells the OpenGL driver before the process's first context, which the driver reads once, from the process's
/// environment, as it starts.
/// </summary>
/// <remarks>
/// A window's framebuffer holds colours only, with no plane of depth or stencil beside it (4 bytes a pixel that nothing draws
/// against). Without such a plane llvmpipe, the software driver, takes a shortcut of its own for upright rectangles, which
/// leaves some rectangles of one colour undrawn (the start menu's floorboards and rug showed the frames before through them),
/// so its shortcut is turned off: every draw, on the window and on the textures that the drawing makes, then goes the way it
/// goes on a framebuffer with depth. Other drivers ignore the setting, and other systems are not told it.
/// </remarks>
public static partial class DriverSettings
{
    /// <summary>llvmpipe's list of the shortcuts that it leaves out, by name, separated by commas.</summary>
    public const string LeftOutVariable = "LP_PERF";

    /// <summary>The shortcut for rectangles drawn on a framebuffer with no depth or stencil.</summary>
    public const string RectangleShortcut = "no_rast_linear";

    /// <summary>
    /// Leaves llvmpipe's rectangle shortcut out, beside any that the environment already leaves out. Call it before the first
    /// OpenGL context or display connection of the process; later, a driver already started keeps what it read.
    /// </summary>
    public static void Apply()
    {
        var leftOut = Environment.GetEnvironmentVariable(LeftOutVariable);
        if (!OperatingSystem.IsLinux() || leftOut?.Split(',').Contains(RectangleShortcut) == true)
        {
            return;
        }

        var value = string.IsNullOrEmpty(leftOut) ? RectangleShortcut : $"{leftOut},{RectangleShortcut}";
        // The driver reads the C library's environment, which the runtime's own copy does not reach.
        if (SetVariable(LeftOutVariable, value, 1) == 0)
        {
            Environment.SetEnvironmentVariable(LeftOutVariable, value);
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
