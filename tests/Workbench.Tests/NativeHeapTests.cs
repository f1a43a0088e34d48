/*
 * Checks that NativeHeap.GiveBack returns freed native memory to the system, by the fall in the
 * process's resident bytes. It fills 4096 blocks of 64 KiB, 256 MiB in all, frees them below one
 * live block, and on Linux expects at least three quarters, 192 MiB, to go.
 */
using System.Runtime.InteropServices;
using ZideridVelora.Desktop;

namespace Workbench.Tests;

public sealed class NativeHeapTests
{
    private const int Blocks = 4096;
    private const int BlockBytes = 64 << 10;
    private const long FreedBytes = (long)Blocks * BlockBytes;

    [Fact]
    public void MemoryFreedInTheMiddleOfTheHeapGoesBackToTheSystem()
    {
        var ink = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        var blocks = new nint[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(BlockBytes);
            // Writing to a block makes its pages resident; memory only reserved would not show in
            // the working set.
            Marshal.Copy(ink, 0, blocks[i], BlockBytes);
        }

        // A block above the freed ones, as a live raster would be, keeps the C library from giving them back by itself.
        var above = Marshal.AllocHGlobal(BlockBytes);
        foreach (var block in blocks)
        {
            Marshal.FreeHGlobal(block);
        }

        var held = ResidentBytes();
        NativeHeap.GiveBack();
        var givenBack = held - ResidentBytes();
        Marshal.FreeHGlobal(above);

        if (OperatingSystem.IsLinux())
        {
            Assert.InRange(givenBack, FreedBytes * 3 / 4, long.MaxValue);
        }
    }

    private static long ResidentBytes()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
