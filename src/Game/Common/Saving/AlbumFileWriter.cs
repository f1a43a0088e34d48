using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace ZideridVelora.Common.Saving;

/// <summary>
/// Writes an album's file as a single deflate stream, which any reader inflates as it always has, laid out so that
/// pictures can be added and dropped without deflating again the pictures kept: the head (the records up to the pictures'
/// bytes) in stored blocks, which are read without inflating; each picture's record in a stored block of its own, and its
/// bytes deflated a piece at a time, each piece on its own and ending on a byte boundary; and the album's last record in a
/// last stored block of its own. Writing the album again then writes the new head and each kept picture's record, copies
/// their bytes as they were deflated and deflates only a new picture, so that a photo reaches the disk in a time that
/// hardly grows with the album, also once the oldest make room for it.
/// </summary>
internal sealed class AlbumFileWriter(Stream file) : IDisposable
{
    // A stored block holds at most this much; its header is a byte of bits (a byte boundary follows it), its length and
    // the length's complement.
    private const int MostStored = ushort.MaxValue;
    private const int StoredHeaderBytes = 5;
    private const byte NotLast = 0;
    private const byte Last = 1;

    // What ends each deflated piece, as a flush leaves it: an empty stored block's length and its complement.
    private static readonly byte[] PieceEnd = [0, 0, 0xFF, 0xFF];

    private readonly MemoryStream _head = new();
    private IOHelper.PiecewiseDeflateStream? _pictures;
    private bool _isHeadWritten;
    private byte[]? _chunk;

    /// <summary>Where the head goes, before any picture.</summary>
    public Stream Head => _isHeadWritten ? throw new InvalidOperationException("The head is already written.") : _head;

    /// <summary>Where the pictures' records go, to be deflated, once the head is complete.</summary>
    public Stream Pictures => Deflated;

    private IOHelper.PiecewiseDeflateStream Deflated => _pictures ??= new(WriteHead(), endsStream: false);

    /// <summary>
    /// The names of an album file in this layout, read from its head, and where its deflated pictures begin and end;
    /// null for a file in any other form, such as one that older builds wrote. <paramref name="readHead"/> reads the
    /// head's records from a stream of them and must take no byte more; <paramref name="last"/> is the album's last record.
    /// </summary>
    public static (string[] Names, long PicturesAt, long PicturesEnd)? ReadLayout(
        Stream file, Func<Stream, string[]> readHead, ReadOnlySpan<byte> last)
    {
        var end = file.Length - StoredHeaderBytes - last.Length;
        if (end < 0)
            return null;
        Span<byte> tail = stackalloc byte[StoredHeaderBytes + last.Length];
        file.Position = end;
        file.ReadExactly(tail);
        Span<byte> expected = stackalloc byte[tail.Length];
        StoredHeader(expected, last.Length, Last);
        last.CopyTo(expected[StoredHeaderBytes..]);
        if (!tail.SequenceEqual(expected))
            return null;

        file.Position = 0;
        var head = new StoredBlocks(file);
        try
        {
            var names = readHead(head);
            return head.IsAtBlockEnd && file.Position <= end ? (names, file.Position, end) : null;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
    }

    /// <summary>
    /// Where each picture of a file in this layout is: its record (that many bytes, in a stored block of its own, beginning
    /// with what <paramref name="recordStart"/> gives for its place) and its deflated bytes, as long as they are; null for a
    /// file whose pictures are laid out otherwise, as builds before wrote them. The file is read once, a piece at a time.
    /// </summary>
    public static (byte[] Record, long At, long Length)[]? FindPictures(
        Stream file, long picturesAt, long picturesEnd, int count, Func<int, byte[]> recordStart, int recordLength)
    {
        using var window = new Window(file);
        var found = new (byte[], long, long)[count];
        var place = picturesAt;
        byte[] head = StoredHead(recordLength, recordStart(0));
        for (var i = 0; i < count; i++)
        {
            if (!window.Holds(place, head))
                return null;
            var record = window.Read(place + StoredHeaderBytes, recordLength);
            if (record.Length != recordLength)
                return null;
            var at = place + StoredHeaderBytes + recordLength;
            long end;
            if (i == count - 1)
            {
                end = picturesEnd;
            }
            else
            {
                head = StoredHead(recordLength, recordStart(i + 1));
                // A picture without bytes has no piece: the next record follows at once.
                end = window.Holds(at, head) ? at : window.Find(at, picturesEnd, [.. PieceEnd, .. head]) is >= 0 and var next ? next + PieceEnd.Length : -1;
                if (end < 0)
                    return null;
            }
            if (end > at && (end - at < PieceEnd.Length || !window.Holds(end - PieceEnd.Length, PieceEnd)))
                return null;
            found[i] = (record, at, end - at);
            place = end;
        }
        return place == picturesEnd ? found : null;
    }

    /// <summary>
    /// The bytes of one picture of a file in this layout, inflated alone from where <see cref="FindPictures"/> found it:
    /// as its pieces refer to nothing before them, nothing else of the file is read. Throws unless its record is there
    /// still and its bytes inflate to just that many.
    /// </summary>
    public static byte[] InflatePicture(Stream file, byte[] record, long at, long length, int inflated)
    {
        var head = StoredHead(record.Length, record);
        if (at < head.Length || length < 0 || at + length > file.Length)
            throw new InvalidDataException("The picture is not where it was found.");
        // Its pieces, and after them an empty last block, so that they are a whole stream.
        var deflated = ArrayPool<byte>.Shared.Rent(head.Length + (int)length + StoredHeaderBytes);
        try
        {
            file.Position = at - head.Length;
            file.ReadExactly(deflated, 0, head.Length + (int)length);
            if (!deflated.AsSpan(0, head.Length).SequenceEqual(head))
                throw new InvalidDataException("The picture is not where it was found.");
            StoredHeader(deflated.AsSpan(head.Length + (int)length, StoredHeaderBytes), 0, Last);
            using var pieces = new DeflateStream(
                new MemoryStream(deflated, head.Length, (int)length + StoredHeaderBytes, writable: false), CompressionMode.Decompress);
            var bytes = new byte[inflated];
            pieces.ReadExactly(bytes);
            return pieces.ReadByte() < 0 ? bytes : throw new InvalidDataException("The picture is longer than its record says.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(deflated);
        }
    }

    /// <summary>Copies, as they are, pictures that this writer deflated into another file, before any new picture.</summary>
    public void CopyPictures(Stream from, long length)
    {
        if (_pictures is not null)
            throw new InvalidOperationException("Pictures are copied before any is deflated.");
        Copy(from, WriteHead(), length);
    }

    /// <summary>Begins a picture with its record, in a stored block of its own; its bytes follow in <see cref="Pictures"/>.</summary>
    public void BeginPicture(ReadOnlySpan<byte> record) => Deflated.Insert(StoredHead(record.Length, record));

    /// <summary>
    /// A picture with its record, and its bytes copied, as they are, from another file that this writer deflated (where
    /// <see cref="FindPictures"/> found them).
    /// </summary>
    public void CopyPicture(ReadOnlySpan<byte> record, Stream from, long at, long length)
    {
        var pictures = Deflated;
        pictures.Insert(StoredHead(record.Length, record));
        from.Position = at;
        var chunk = _chunk ??= new byte[64 * 1024];
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var piece = chunk.AsSpan(0, (int)Math.Min(left, chunk.Length));
            from.ReadExactly(piece);
            pictures.Insert(piece);
        }
    }

    /// <summary>Ends the file with the album's last record, in a last block of its own.</summary>
    public void End(ReadOnlySpan<byte> last)
    {
        var output = WriteHead();
        _pictures?.Dispose();
        WriteStored(output, last, Last);
    }

    public void Dispose() => _pictures?.Dispose();

    private Stream WriteHead()
    {
        if (_isHeadWritten)
            return file;
        _isHeadWritten = true;
        for (var head = _head.GetBuffer().AsSpan(0, (int)_head.Length); !head.IsEmpty; head = head[Math.Min(head.Length, MostStored)..])
            WriteStored(file, head[..Math.Min(head.Length, MostStored)], NotLast);
        return file;
    }

    private static void Copy(Stream from, Stream to, long length)
    {
        var chunk = new byte[64 * 1024];
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var piece = chunk.AsSpan(0, (int)Math.Min(left, chunk.Length));
            from.ReadExactly(piece);
            to.Write(piece);
        }
    }

    // A stored block, not the last, of these bytes.
    private static byte[] StoredHead(int length, ReadOnlySpan<byte> start)
    {
        var block = new byte[StoredHeaderBytes + start.Length];
        StoredHeader(block, length, NotLast);
        start.CopyTo(block.AsSpan(StoredHeaderBytes));
        return block;
    }

    private static void WriteStored(Stream output, ReadOnlySpan<byte> bytes, byte isLast)
    {
        Span<byte> header = stackalloc byte[StoredHeaderBytes];
        StoredHeader(header, bytes.Length, isLast);
        output.Write(header);
        output.Write(bytes);
    }

    private static void StoredHeader(Span<byte> header, int length, byte isLast)
    {
        header[0] = isLast;
        BinaryPrimitives.WriteUInt16LittleEndian(header[1..3], (ushort)length);
        BinaryPrimitives.WriteUInt16LittleEndian(header[3..5], (ushort)~length);
    }

    /// <summary>A file's bytes, read a large piece at a time as they are looked at, mostly forward.</summary>
    private sealed class Window(Stream file) : IDisposable
    {
        private readonly byte[] _bytes = ArrayPool<byte>.Shared.Rent(256 * 1024);
        private long _at;
        private int _length;

        public void Dispose() => ArrayPool<byte>.Shared.Return(_bytes);

        public bool Holds(long place, ReadOnlySpan<byte> expected) => From(place, expected.Length).StartsWith(expected);

        public byte[] Read(long place, int length)
        {
            var bytes = From(place, length);
            return bytes.Length >= length ? bytes[..length].ToArray() : [];
        }

        // Where these bytes are first found from that place on, before the end; -1 where nowhere.
        public long Find(long place, long end, ReadOnlySpan<byte> expected)
        {
            while (place + expected.Length <= end)
            {
                var bytes = From(place, expected.Length);
                bytes = bytes[..(int)Math.Min(bytes.Length, end - place)];
                if (bytes.Length < expected.Length)
                    return -1;
                if (bytes.IndexOf(expected) is >= 0 and var found)
                    return place + found;
                place += bytes.Length - expected.Length + 1;
            }
            return -1;
        }

        // The bytes held from that place on, at least so many where the file has them.
        private ReadOnlySpan<byte> From(long place, int least)
        {
            if (place < _at || place + least > _at + _length)
            {
                file.Position = _at = place;
                _length = file.ReadAtLeast(_bytes, _bytes.Length, throwOnEndOfStream: false);
            }
            return _bytes.AsSpan((int)(place - _at), _length - (int)(place - _at));
        }
    }

    /// <summary>The bytes of stored blocks one after another, read as they are asked for; any other block throws.</summary>
    private sealed class StoredBlocks(Stream file) : Stream
    {
        private int _left;

        public bool IsAtBlockEnd => _left == 0;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            if (buffer.IsEmpty)
                return 0;
            while (_left == 0)
                _left = NextBlock();
            var count = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
            if (count == 0)
                throw new EndOfStreamException();
            _left -= count;
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        private int NextBlock()
        {
            Span<byte> header = stackalloc byte[StoredHeaderBytes];
            file.ReadExactly(header);
            var length = BinaryPrimitives.ReadUInt16LittleEndian(header[1..3]);
            if (header[0] != NotLast || (ushort)~length != BinaryPrimitives.ReadUInt16LittleEndian(header[3..5]))
                throw new InvalidDataException("The head is not in stored blocks.");
            return length;
        }
    }
}
