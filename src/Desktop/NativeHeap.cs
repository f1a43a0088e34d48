using System.Runtime.InteropServices;

namespace ZideridVelora.Desktop;

/// <summary>
/// Keeps the C heap from holding on to memory that the game has let go of. Rasters are large blocks, made on many threads
/// and freed when a scene ends, and a software OpenGL driver keeps its textures there too. Left alone, glibc gives nearly
/// every thread an arena of its own, serves large blocks from the arenas once some have been freed, and keeps freed pages,
/// so that a run swells to twice what it uses. Where the C library is not glibc, this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int LargeBlockOption = -3;
    private const int MostArenasOption = -8;
    private const int LargeBlockBytes = 256 << 10;
    private const int MostArenas = 2;

    private static readonly delegate* unmanaged<int, int, int> SetOption;
    private static readonly delegate* unmanaged<nuint, int> Trim;

    static NativeHeap()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "gnu_get_libc_version", out _)
            && NativeLibrary.TryGetExport(library, "mallopt", out var setOption)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            SetOption = (delegate* unmanaged<int, int, int>)setOption;
            Trim = (delegate* unmanaged<nuint, int>)trim;
        }
    }

    /// <summary>
    /// Lets threads share a few arenas, and gives each large block a mapping of its own, which goes back to the system as soon
    /// as the block is freed. Call it first thing: arenas made before it stay.
    /// </summary>
    public static void Configure()
    {
        if (SetOption is not null)
        {
            SetOption(MostArenasOption, MostArenas);
            SetOption(LargeBlockOption, LargeBlockBytes);
        }
    }

    /// <summary>Whether <see cref="GiveBack"/> does anything here.</summary>
    public static bool GivesBack => Trim is not null;

    /// <summary>
    /// Gives the free pages of every arena back to the system. It takes a millisecond or so, and holds each arena while it
    /// walks it, so call it between scenes or away from the frame.
    /// </summary>
    public static void GiveBack()
    {
        if (Trim is not null)
        {
            Trim(0);
        }
    }
}
