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

    /// <summary>Bytes in use, in the arenas and in blocks mapped alone; null where that can't be asked.</summary>
    public static long? InUseBytes => Read is null ? null : Read() is var figures ? (long)(figures.InUse + figures.Mapped) : null;

    /// <summary>Bytes that the arenas hold from the system, in use or free.</summary>
    public static long? ArenaBytes => Read is null ? null : (long)Read().Arena;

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
