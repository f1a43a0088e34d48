using System.Buffers.Binary;

namespace ZideridVelora.Common.Saving;

/// <summary>
/// Writes an album's file as a single deflate stream, which any reader inflates as it always has, laid out so that a
/// picture can be added without deflating again the pictures before it: the head (the records up to the pictures'
/// bytes) in stored blocks, which are read without inflating; the pictures deflated a piece at a time, each piece on its
/// own and ending on a byte boundary; and the album's last record in a last stored block of its own. Adding a picture then
/// writes the new head, copies the old pictures as they were deflated and deflates only the new one, so that a photo
/// reaches the disk in a time that hardly grows with the album.
/// </summary>
internal sealed class AlbumFileWriter(Stream file) : IDisposable
{
    // A stored block holds at most this much; its header is a byte of bits (a byte boundary follows it), its length and
    // the length's complement.
    private const int MostStored = ushort.MaxValue;
    private const int StoredHeaderBytes = 5;
    private const byte NotLast = 0;
    private const byte Last = 1;

    private readonly MemoryStream _head = new();
    private IOHelper.PiecewiseDeflateStream? _pictures;
    private bool _isHeadWritten;

    /// <summary>Where the head goes, before any picture.</summary>
    public Stream Head => _isHeadWritten ? throw new InvalidOperationException("The head is already written.") : _head;

    /// <summary>Where the pictures' records go, to be deflated, once the head is complete.</summary>
    public Stream Pictures => _pictures ??= new(WriteHead(), endsStream: false);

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

    /// <summary>Copies, as they are, pictures that this writer deflated into another file, before any new picture.</summary>
    public void CopyPictures(Stream from, long length)
    {
        if (_pictures is not null)
            throw new InvalidOperationException("Pictures are copied before any is deflated.");
        var output = WriteHead();
        var chunk = new byte[64 * 1024];
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var piece = chunk.AsSpan(0, (int)Math.Min(left, chunk.Length));
            from.ReadExactly(piece);
            output.Write(piece);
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
