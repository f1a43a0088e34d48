/*
 * Checks LoadTables against the C library that the test process itself has loaded. LibC finds its
 * path in /proc/self/maps, Sections gives the place of a named section in the file, and
 * Mapping.All gives where that stretch of the file lies in memory. With the two joined, a test can
 * read a section at its address, call HandBack, and ask the process's page map whether the page is
 * gone.
 */
using System.Runtime.InteropServices;
using ZideridVelora.Desktop;

namespace Workbench.Tests;

/// <summary>
/// The libraries' load tables are handed back only from mappings that were never written to, and what is read there
/// afterwards is what the file holds.
/// </summary>
public sealed class LoadTablesTests
{
    [Fact]
    public void AMappingIsReadWithItsFileAndWhetherItIsReadOnlyOrCode()
    {
        string[] maps =
        [
            "7f0000000000-7f0000200000 r--p 00000000 fe:00 11 /usr/lib/libbig.so",
            "7f0000200000-7f0000400000 r-xp 00200000 fe:00 11 /usr/lib/libbig.so",
            "7f0000401000-7f0000402000 rw-p 00401000 fe:00 11 /usr/lib/libbig.so",
            "7f0000500000-7f0000600000 r--s 00000000 fe:00 12 /home/a user/My Game/data file",
            "7ffd00000000-7ffd00021000 rw-p 00000000 00:00 0                          [stack]",
        ];

        var mappings = LoadTables.Mapping.Read(maps);

        // The length is the end less the start: 0x7f0000400000 - 0x7f0000200000 = 0x200000. Code
        // counts as read-only too, since only the "w" flag decides that.
        Assert.Equal(new LoadTables.Mapping(0x7f0000200000, 0x200000, 0x200000, "/usr/lib/libbig.so", ReadOnly: true, Executable: true), mappings[1]);
        Assert.Equal([true, true, false, true, false], mappings.Select(mapping => mapping.ReadOnly));
        Assert.Equal("/home/a user/My Game/data file", mappings[3].Path);
    }

    [Fact]
    public void PagesThatTheProcessWroteAreItsOwnAndAFilesAreNot()
    {
        var library = LibC();
        var (offset, length) = Assert.Single(LoadTables.Sections(library, [".dynstr"]));
        var mapping = LoadTables.Mapping.All().First(each => each.Path == library && each.Offset <= offset && offset + length <= each.Offset + each.Length);
        var written = GC.AllocateArray<byte>(3 * 4096, pinned: true);
        Array.Fill(written, (byte)1);
        // Rounded up to a page boundary. Three pages are allocated so that a whole one is left
        // wherever the array starts: at 100 bytes into a page, 3996 are skipped and 8292 remain.
        var page = (Marshal.UnsafeAddrOfPinnedArrayElement(written, 0) + 4095) / 4096 * 4096;

        Assert.True(LoadTables.HoldsPagesOfItsOwn(page, 4096));
        Assert.False(LoadTables.HoldsPagesOfItsOwn(mapping.Start / 4096 * 4096, 4096));
    }

    [Fact]
    public void ALibrarysRelocationsAreFoundAndNoWritableSectionNorAnyOtherFile()
    {
        var library = LibC();

        // The C library's .data and .bss are asked for as well, and only one section may come
        // back: writable ones are left out even when named.
        var found = LoadTables.Sections(library, [".rela.dyn", ".data", ".bss"]);

        var relocations = Assert.Single(found);
        Assert.InRange(relocations.Offset, 64, new FileInfo(library).Length - relocations.Length);
        Assert.True(relocations.Length > 0);
        // A managed assembly and a path that doesn't exist both give an empty list rather than an
        // exception.
        Assert.Empty(LoadTables.Sections(typeof(LoadTablesTests).Assembly.Location, [".rela.dyn"]));
        Assert.Empty(LoadTables.Sections("/no/such/library.so", [".rela.dyn"]));
    }

    [Fact]
    public void WhatIsReadInTheHandedBackTablesAfterwardsIsWhatTheFileHolds()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var library = LibC();
        var (offset, length) = Assert.Single(LoadTables.Sections(library, [".dynstr"]));
        var mapping = LoadTables.Mapping.All().First(each => each.Path == library && each.Offset <= offset && offset + length <= each.Offset + each.Length);
        // The section's distance from the start of the mapped stretch, added to where that stretch
        // begins in memory. An offset of 0x1500 in a mapping from file offset 0x1000 lies 0x500
        // past its start.
        var address = (nint)(mapping.Start + offset - mapping.Offset);
        var expected = new byte[length];
        RandomAccess.Read(File.OpenHandle(library), expected, offset);
        // Besides comparing, this read brings the section's pages into memory, so that their
        // absence after HandBack means something.
        Assert.Equal(expected, Read(address, length));

        LoadTables.HandBack();

        // The first page boundary at or after the section's start. This must be looked at before
        // the next read, which brings the page back in from the file.
        var wholePage = ((long)address + 4095) / 4096 * 4096;
        Assert.False(Mapped(wholePage));
        Assert.Equal(expected, Read(address, length));
        // The libraries still look their symbols up.
        Assert.True(NativeLibrary.TryGetExport(NativeLibrary.Load("libc.so.6"), "strlen", out _));
    }

    private static byte[] Read(nint address, long length)
    {
        var bytes = new byte[length];
        Marshal.Copy(address, bytes, 0, bytes.Length);
        return bytes;
    }

    // Whether a page of the process's is in its page tables: the top bit of its entry in /proc/self/pagemap.
    private static bool Mapped(long page)
    {
        var entry = new byte[8];
        // The page map holds eight bytes for each page, in order of address: address 0x5000 is
        // page 5, whose entry starts at byte 40.
        RandomAccess.Read(File.OpenHandle("/proc/self/pagemap"), entry, page / 4096 * 8);
        return (BitConverter.ToUInt64(entry) >> 63) != 0;
    }

    /// <summary>
    /// At most six fields are split off, so a path with spaces stays whole in the last one.
    /// Mappings without a path have only five and are dropped.
    /// </summary>
    private static string LibC() =>
        File.ReadLines("/proc/self/maps").Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields.Length == 6 && Path.GetFileName(fields[5].Trim()).StartsWith("libc.so", StringComparison.Ordinal))
            .Select(fields => fields[5].Trim()).First();
}
