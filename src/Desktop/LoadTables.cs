using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace ZideridVelora.Desktop;

/// <summary>
/// Hands back the pages of the tables that the system's loader reads as it loads the game and its libraries: the relocations
/// that it applies, once, to each file it maps, and the symbol tables in which it looks up what one library takes from
/// another. They lie in the files' read-only mappings, so every page that the loader read stays the process's for its whole
/// life: the software driver's compiler library alone holds 8.7 MB of relocations and 4.5 MB of symbol tables so. Handed
/// back, a page is only in the system's cache of the file again, and is mapped anew if anything touches it (a symbol looked
/// up by name, a library loaded later). Linux only, and only where no page is the process's own copy.
/// </summary>
internal static partial class LoadTables
{
    private const int DontNeed = 4;
    private const long PageBytes = 4096;
    private const uint Writable = 1;

    // The relocations, applied once as a file is mapped (the calls between libraries too, since the system's libraries and
    // the game are built to be bound at once), and the tables that symbols are looked up in.
    private static readonly string[] ReadOnLoad = [".rela.dyn", ".rel.dyn", ".relr.dyn", ".dynsym", ".dynstr", ".gnu.hash", ".hash"];

    /// <summary>Hands back what the libraries mapped by now read as they loaded, and says in the log how much.</summary>
    public static void HandBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            HandBackMapped();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            // A system that hides its page tables or its mappings from the process: the pages stay, and nothing else changes.
            Log.Warning($"The libraries' load tables stay in memory: {exception.Message}");
        }
    }

    private static void HandBackMapped()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var mappings = Mapping.All();
        long bytes = 0;
        // Only the program and its libraries, which have code mapped: not a device's memory, which may not even be read.
        foreach (var file in mappings.Where(mapping => mapping.Path.StartsWith('/')).GroupBy(mapping => mapping.Path)
            .Where(file => file.Any(mapping => mapping.Executable)))
        {
            foreach (var (offset, length) in Sections(file.Key, ReadOnLoad))
            {
                foreach (var mapping in file.Where(mapping => mapping.ReadOnly))
                {
                    // The section's whole pages that this mapping holds.
                    var from = Math.Max(offset, mapping.Offset);
                    var to = Math.Min(offset + length, mapping.Offset + mapping.Length);
                    var start = (mapping.Start + from - mapping.Offset + PageBytes - 1) / PageBytes * PageBytes;
                    var end = (mapping.Start + to - mapping.Offset) / PageBytes * PageBytes;
                    if (end > start && !HoldsPagesOfItsOwn(start, end - start) && Advise((nint)start, (nuint)(end - start), DontNeed) == 0)
                        bytes += end - start;
                }
            }
        }
        Log.Info($"Handed back {bytes / 1048576.0:0.0} MB of the libraries' load tables, in {watch.Elapsed.TotalMilliseconds:0} ms");
    }

    /// <summary>Where the named sections lie in an ELF file, by their offsets in it; none where it is no 64-bit ELF file.</summary>
    internal static List<(long Offset, long Length)> Sections(string path, IReadOnlyCollection<string> names)
    {
        var found = new List<(long, long)>();
        try
        {
            using var file = File.OpenHandle(path);
            Span<byte> header = stackalloc byte[64];
            if (RandomAccess.Read(file, header, 0) < 64 || !header[..4].SequenceEqual("\u007fELF"u8) || header[4] != 2 || header[5] != 1)
                return found;
            var tableAt = BinaryPrimitives.ReadInt64LittleEndian(header[0x28..]);
            var entryBytes = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3a..]);
            var count = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3c..]);
            var namesAt = BinaryPrimitives.ReadUInt16LittleEndian(header[0x3e..]);
            if (entryBytes < 64 || count == 0 || namesAt >= count)
                return found;
            var table = new byte[entryBytes * count];
            if (RandomAccess.Read(file, table, tableAt) < table.Length)
                return found;
            var namesEntry = table.AsSpan(namesAt * entryBytes);
            var sectionNames = new byte[Math.Min(BinaryPrimitives.ReadInt64LittleEndian(namesEntry[0x20..]), 1 << 20)];
            RandomAccess.Read(file, sectionNames, BinaryPrimitives.ReadInt64LittleEndian(namesEntry[0x18..]));
            for (var i = 0; i < count; i++)
            {
                var entry = table.AsSpan(i * entryBytes, entryBytes);
                var nameAt = BinaryPrimitives.ReadInt32LittleEndian(entry);
                if (nameAt < 0 || nameAt >= sectionNames.Length)
                    continue;
                var name = sectionNames.AsSpan(nameAt);
                name = name[..Math.Max(0, name.IndexOf((byte)0))];
                var flags = BinaryPrimitives.ReadUInt64LittleEndian(entry[0x08..]);
                if ((flags & Writable) == 0 && names.Contains(Encoding.ASCII.GetString(name)))
                    found.Add((BinaryPrimitives.ReadInt64LittleEndian(entry[0x18..]), BinaryPrimitives.ReadInt64LittleEndian(entry[0x20..])));
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return found;
    }

    /// <summary>
    /// Whether any page of the range is the process's own: written to, and so no longer the file's (a library's relocated
    /// data, made read-only after the loader wrote it, is such). Read from /proc/self/pagemap, whose entry for a page says
    /// whether it is in memory, swapped out, or a page of a file.
    /// </summary>
    internal static bool HoldsPagesOfItsOwn(long start, long length)
    {
        const ulong InMemory = 1UL << 63;
        const ulong Swapped = 1UL << 62;
        const ulong OfAFile = 1UL << 61;
        var entries = new byte[length / PageBytes * 8];
        using var pages = File.OpenHandle("/proc/self/pagemap");
        if (RandomAccess.Read(pages, entries, start / PageBytes * 8) < entries.Length)
            return true;
        for (var at = 0; at < entries.Length; at += 8)
        {
            var entry = BinaryPrimitives.ReadUInt64LittleEndian(entries.AsSpan(at));
            if ((entry & Swapped) != 0 || ((entry & InMemory) != 0 && (entry & OfAFile) == 0))
                return true;
        }
        return false;
    }

    /// <summary>A file's mapping in the process, from /proc/self/maps.</summary>
    internal sealed record Mapping(long Start, long Length, long Offset, string Path, bool ReadOnly, bool Executable)
    {
        public static List<Mapping> All() => Read(File.ReadLines("/proc/self/maps"));

        // "7f6c3a000000-7f6c3a200000 r-xp 00012000 fd:00 1234    /usr/lib/libLLVM.so.1"
        internal static List<Mapping> Read(IEnumerable<string> lines)
        {
            var mappings = new List<Mapping>();
            foreach (var line in lines)
            {
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields.Length < 5 || fields[1].Length != 4)
                    continue;
                var range = fields[0].Split('-');
                var start = long.Parse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                var end = long.Parse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                var offset = long.Parse(fields[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                mappings.Add(new(start, end - start, offset, fields.Length == 6 ? fields[5].Trim() : "", !fields[1].Contains('w'), fields[1][2] == 'x'));
            }
            return mappings;
        }
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(nint start, nuint length, int advice);
}
