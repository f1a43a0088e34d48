using System.Runtime.InteropServices;

namespace Workbench.Hosting;

/// <summary>What the C library's heap has handed out and not had back, where it is glibc: for telling a growing heap from a scattered one.</summary>
internal static unsafe class CHeap
{
    private static readonly delegate* unmanaged<Figures> Read;

    static CHeap()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "mallinfo2", out var read))
        {
            Read = (delegate* unmanaged<Figures>)read;
        }
    }

    /// <summary>
    /// The heap just now: bytes in use in the arenas (small and middling blocks, a library's own records and caches), in use
    /// in blocks mapped alone (large ones, such as pixels), free but kept in the arenas, and all that the arenas hold from the
    /// system; null where that can't be asked. Asking walks every arena's lists of free blocks, holding the arena meanwhile:
    /// half a millisecond or more once a run has played a few parties. The free figure counts pages already given back too.
    /// </summary>
    public static CHeapReading? Now => Read is null ? null : Read() is var figures
        ? new((long)figures.InUse, (long)figures.Mapped, (long)figures.Free, (long)figures.Arena)
        : null;

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Figures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedBlocks;
        public readonly nuint Mapped;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}

/// <summary>Bytes of the C heap: in use in its arenas, in use in blocks mapped alone, free but kept, and held by its arenas.</summary>
internal readonly record struct CHeapReading(long InArenas, long MappedAlone, long FreeKept, long Arenas)
{
    public long InUse => InArenas + MappedAlone;
}
