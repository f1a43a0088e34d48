using System.Buffers;
using System.Buffers.Binary;
using NVorbis;

namespace Engine.Audio;

/// <summary>
/// What an Ogg Vorbis file says of its sound: frames in each channel, channels and sample rate. The file's first page holds
/// the last two, and its last page's position the first, so those two pages are all that is read: a decoder set up to tell
/// them unpacks the file's codebooks first, some hundreds of kilobytes of tables that are garbage at once, and the launch
/// reads the headers of every voice and effect, some four hundred files.
/// </summary>
internal readonly record struct SoundHeader(int Frames, int Channels, int SampleRate)
{
    // A page: "OggS", version 0, flags, the position (in frames) of the last packet that ends on it, the stream's serial
    // number, the page's number, its checksum, the count of its segments, and then their lengths and their bytes.
    private const int PageHeaderBytes = 27;
    private const int MostPageBytes = PageHeaderBytes + 255 + 255 * 255;
    private const int FirstPageFlag = 2;
    private const long NoPosition = -1;

    // The identification header: its type, "vorbis", the version, channels, rate, three bit rates, block sizes, a framing bit.
    private const int IdentificationBytes = 30;

    private static readonly uint[] Checksums = ChecksumTable();

    /// <summary>Reads a seekable stream from its start.</summary>
    /// <exception cref="Exception">Whatever the decoder throws for a file that is no Vorbis sound.</exception>
    public static SoundHeader Read(Stream stream)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(MostPageBytes);
        try
        {
            if (FromPages(stream, buffer) is { } header)
            {
                return header;
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }

        // A file that does not open and end on whole pages of one stream is read the decoder's way, which searches all of it
        // and says what is wrong.
        stream.Position = 0;
        using var reader = new VorbisReader(stream, closeOnDispose: false);
        return new SoundHeader(checked((int)reader.TotalSamples), reader.Channels, reader.SampleRate);
    }

    private static SoundHeader? FromPages(Stream stream, byte[] buffer)
    {
        // The first page holds the identification header alone.
        const int FirstPageBytes = PageHeaderBytes + 1 + IdentificationBytes;
        var first = buffer.AsSpan(0, stream.ReadAtLeast(buffer.AsSpan(0, FirstPageBytes), FirstPageBytes, throwOnEndOfStream: false));
        if (WholePageBytes(first) != FirstPageBytes || first[26] != 1 || first[PageHeaderBytes] != IdentificationBytes ||
            (first[5] & FirstPageFlag) == 0)
        {
            return null;
        }

        var identification = first[(PageHeaderBytes + 1)..];
        var (channels, rate) = (identification[11], BinaryPrimitives.ReadInt32LittleEndian(identification[12..]));
        if (identification[0] != 1 || !identification[1..7].SequenceEqual("vorbis"u8) ||
            BinaryPrimitives.ReadUInt32LittleEndian(identification[7..]) != 0 || channels == 0 || rate <= 0)
        {
            return null;
        }

        var serial = Serial(first);

        // The last whole page of the same stream on which a packet ends: the end of a file cut short is passed over. One of
        // sound, since the header's pages stand at 0: a file that holds no more than those may not even hold its set-up.
        var tail = (int)Math.Min(stream.Length, MostPageBytes);
        stream.Position = stream.Length - tail;
        var bytes = buffer.AsSpan(0, stream.ReadAtLeast(buffer.AsSpan(0, tail), tail, throwOnEndOfStream: false));
        for (var at = bytes.LastIndexOf("OggS"u8); at >= 0; at = bytes[..at].LastIndexOf("OggS"u8))
        {
            var page = bytes[at..];
            if (WholePageBytes(page) > 0 && Serial(page) == serial && Position(page) is not NoPosition and var frames)
            {
                return frames is > 0 and <= int.MaxValue ? new SoundHeader((int)frames, channels, rate) : null;
            }
        }

        return null;
    }

    private static uint Serial(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadUInt32LittleEndian(page[14..]);

    private static long Position(ReadOnlySpan<byte> page) => BinaryPrimitives.ReadInt64LittleEndian(page[6..]);

    // The length of the page at the start of the bytes, if they hold all of it and its checksum is right; else 0.
    private static int WholePageBytes(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < PageHeaderBytes || !bytes.StartsWith("OggS"u8) || bytes[4] != 0 || bytes.Length < PageHeaderBytes + bytes[26])
        {
            return 0;
        }

        var segments = bytes.Slice(PageHeaderBytes, bytes[26]);
        var length = PageHeaderBytes + segments.Length;
        foreach (var segment in segments)
        {
            length += segment;
        }

        return bytes.Length >= length && BinaryPrimitives.ReadUInt32LittleEndian(bytes[22..]) == Checksum(bytes[..length]) ? length : 0;
    }

    // The page's checksum, taken over its bytes with the checksum's own as zeros.
    private static uint Checksum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            sum = (sum << 8) ^ Checksums[(byte)(sum >> 24) ^ (i is >= 22 and < 26 ? 0 : page[i])];
        }

        return sum;
    }

    private static uint[] ChecksumTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var sum = i << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                sum = (sum & 0x8000_0000) != 0 ? (sum << 1) ^ 0x04C1_1DB7 : sum << 1;
            }

            table[i] = sum;
        }

        return table;
    }
}
