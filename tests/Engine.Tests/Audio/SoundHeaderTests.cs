/*
 * Holds SoundHeader against NVorbis, which serves as the reference, on every shipped clip and on
 * files damaged in set ways. ByPages and ByDecoder each turn their reading into text, or into the
 * name of the exception it threw, so that a failure can be compared like a result. Harmed makes
 * the damaged bytes and finds the places to hit with Pages. A separate test bounds the memory that
 * reading a header takes.
 */
using NVorbis;

namespace Engine.Tests.Audio;

/// <summary>A clip's header is read from its first and last pages, and must say what the decoder says of the whole file.</summary>
public sealed class SoundHeaderTests : EngineTest
{
    private const string Voice = "Sounds/MultiLanguage/English/velora_15";

    public enum Harm { CutShort, CutAfterItsFirstPage, GarbageInside, GarbageAtTheEnd, LastPageMissing, NoIdentification, Empty, Zeros }

    [Fact]
    public void Every_shipped_clip_reads_as_the_decoder_reads_it()
    {
        var files = AssetFiles.Under("", AudioClip.Extension).Select(file => file.Path).ToList();
        // Guards against a search that finds too little, since the loop below would pass on an
        // empty list.
        Assert.True(files.Count > 400, $"{files.Count} clips");
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            // Compared by hand so that the message can name the file that differs.
            Assert.True(ByDecoder(bytes) == ByPages(bytes), file);
        }
    }

    [Theory]
    [InlineData(Voice, Harm.CutShort)]
    [InlineData("Sounds/NonLanguage/SFX_beach_amb", Harm.CutShort)]
    [InlineData("Sounds/NonLanguage/Velora_Music_4", Harm.CutShort)]
    [InlineData(Voice, Harm.CutAfterItsFirstPage)]
    [InlineData(Voice, Harm.GarbageInside)]
    [InlineData(Voice, Harm.GarbageAtTheEnd)]
    [InlineData(Voice, Harm.LastPageMissing)]
    [InlineData(Voice, Harm.NoIdentification)]
    [InlineData(Voice, Harm.Empty)]
    [InlineData(Voice, Harm.Zeros)]
    public void A_damaged_file_reads_as_the_decoder_reads_it_or_fails_as_it_does(string address, Harm harm)
    {
        var bytes = Harmed(File.ReadAllBytes(AssetFiles.Find(address, AudioClip.Extension)!), harm);
        Assert.Equal(ByDecoder(bytes), ByPages(bytes));
    }

    [Fact]
    public void Reading_a_header_makes_next_to_no_garbage()
    {
        var bytes = File.ReadAllBytes(AssetFiles.Find(Voice, AudioClip.Extension)!);
        using var stream = new MemoryStream(bytes, writable: false);
        // A first read outside the count takes the costs that come only once. The ten after it may
        // use 256 bytes each, 2,560 in all.
        SoundHeader.Read(stream);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            // Reading moves the stream on, so each round has to start again from the beginning.
            stream.Position = 0;
            SoundHeader.Read(stream);
        }

        // The decoder's own reading of it makes some hundreds of kilobytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10 * 256);
    }

    /// <summary>
    /// Only the type of the exception goes into the text, so the two readers may word their
    /// messages differently but must fail in the same way.
    /// </summary>
    private static string ByPages(byte[] bytes)
    {
        try
        {
            return SoundHeader.Read(new MemoryStream(bytes, writable: false)).ToString();
        }
        catch (Exception error)
        {
            return $"fails: {error.GetType().Name}";
        }
    }

    private static string ByDecoder(byte[] bytes)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            // The decoder counts samples in a long. A total too large for an int throws here and
            // becomes a failure to compare, instead of wrapping round to a wrong number.
            return new SoundHeader(checked((int)reader.TotalSamples), reader.Channels, reader.SampleRate).ToString();
        }
        catch (Exception error)
        {
            return $"fails: {error.GetType().Name}";
        }
    }

    /// <summary>
    /// The garbage cases write into the array they are given and the cuts return a copy, so the
    /// caller must pass bytes it doesn't need again. The file must be a whole one with at least two
    /// pages.
    /// </summary>
    private static byte[] Harmed(byte[] file, Harm harm)
    {
        var pages = Pages(file);
        switch (harm)
        {
            case Harm.CutShort:
                return file[..(file.Length * 2 / 3)];
            case Harm.CutAfterItsFirstPage:
                // Ten bytes of the second page stay, so the file ends inside that page's header
                // and not on a clean border.
                return file[..(pages[1] + 10)];
            case Harm.GarbageInside:
                file.AsSpan(file.Length * 6 / 10, 200).Fill(0x5A);
                return file;
            case Harm.GarbageAtTheEnd:
                file.AsSpan(file.Length - 20).Fill(0x5A);
                return file;
            case Harm.LastPageMissing:
                return file[..pages[^1]];
            case Harm.NoIdentification:
                // An Ogg page header with a single segment takes 27 + 1 bytes, so the fill starts
                // at the first packet: its type byte and the first five letters of "vorbis".
                file.AsSpan(pages[0] + 28, 6).Fill(0x5A);
                return file;
            case Harm.Empty:
                return [];
            default:
                return new byte[500];
        }
    }

    /// <summary>
    /// Finds where pages start by their "OggS" mark, in file order. The same four bytes inside
    /// sound data would count as well, and a file without the mark gives an empty list.
    /// </summary>
    private static List<int> Pages(byte[] file)
    {
        List<int> starts = [];
        // Each search starts one byte after the last hit and counts from there. With marks at 0
        // and 58 the second search returns 57, and 0 + 1 + 57 gives 58; when nothing more is
        // found, -1 ends the loop.
        for (var at = file.AsSpan().IndexOf("OggS"u8); at >= 0; at = file.AsSpan(at + 1).IndexOf("OggS"u8) is >= 0 and var next ? at + 1 + next : -1)
            starts.Add(at);
        return starts;
    }
}
