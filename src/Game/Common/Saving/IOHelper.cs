using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace ZideridVelora.Common.Saving;

/// <summary>
/// Data as bytes: whole files, binary records and compression. The plain forms throw, the Try forms log a warning and
/// answer false, and the Async forms run on a worker thread.
/// </summary>
internal static class IOHelper
{
    /// <summary>A damaged or hostile file can't make the game inflate more than this; no file it reads is larger either.</summary>
    public const int MostInflatedBytes = (int)SafeFile.LargestFile;

    private static long _mostReadBytes = MostInflatedBytes;

    // The album files whose last write failed for want of room or access, and was told of.
    private static readonly ConcurrentDictionary<string, bool> FailingWrites = new();

    static IOHelper() => GameLoop.WasReset += FailingWrites.Clear;

    /// <summary>
    /// What a read of a file accepts, of the file's own bytes and of what it inflates to: <see cref="MostInflatedBytes"/>
    /// but within <see cref="ReadsCappedAt"/>. An album is never written larger.
    /// </summary>
    internal static long MostReadBytes => _mostReadBytes;

    /// <summary>Until it is disposed, reads and album writes take this as <see cref="MostReadBytes"/>, as a small stand-in for the real cap.</summary>
    internal static IDisposable ReadsCappedAt(long bytes)
    {
        var before = _mostReadBytes;
        _mostReadBytes = bytes;
        return new Restore(() => _mostReadBytes = before);
    }

    public static byte[] ReadBytes(string absolutePath)
    {
        RequireContent(absolutePath?.Length, nameof(absolutePath));
        if (File.Exists(absolutePath))
            return File.ReadAllBytes(absolutePath);
        var parts = absolutePath!.Split('/', '\\');
        throw new FileNotFoundException($"File not found ({string.Join('/', parts[..^1])})!", parts[^1]);
    }

    public static object ReadBinary(string absolutePath) => FromBinary(ReadBytes(absolutePath));

    public static T ReadBinary<T>(string absolutePath) => (T)ReadBinary(absolutePath);

    public static void WriteBinary(object blueprint, string absolutePath) => WriteBinary(ToBinary(blueprint), absolutePath);

    /// <summary>An interrupted write leaves the earlier file whole.</summary>
    public static void WriteBinary(byte[] data, string absolutePath)
    {
        RequireContent(absolutePath?.Length, nameof(absolutePath));
        SafeFile.Write(absolutePath!, data ?? throw Missing(nameof(data)));
    }

    public static byte[] ToBinary(object blueprint) => BinaryRecords.Write(blueprint ?? throw Missing(nameof(blueprint)));

    public static object FromBinary(byte[] data)
    {
        RequireContent(data?.Length, nameof(data));
        return BinaryRecords.Read(data!);
    }

    public static T FromBinary<T>(byte[] data) => (T)FromBinary(data);

    public static byte[] CompressGZip(byte[] data) => Compress(data, output => new GZipStream(output, CompressionLevel.Optimal));

    public static byte[] CompressDeflate(byte[] data) => Compress(data, output => new DeflateStream(output, CompressionLevel.Optimal));

    public static byte[] DecompressGZip(byte[] data) => Inflate(new GZipStream(new MemoryStream(data), CompressionMode.Decompress));

    public static byte[] DecompressDeflate(byte[] data) => Inflate(new DeflateStream(new MemoryStream(data), CompressionMode.Decompress));

    /// <summary>
    /// An album from its deflated file, read as it inflates: only the pictures' own bytes are kept, with no copy of the
    /// file or of the inflated album. One in a form other than the game's own, or damaged, goes to the full decoder,
    /// which reads it or says what is wrong with it.
    /// </summary>
    public static TextureContainer[] ReadDeflatedAlbum(Stream file, Func<string, bool> isWanted)
    {
        if (file.CanSeek && file.Length > MostReadBytes)
            throw new InvalidDataException("It is larger than any file that the game writes.");
        var start = file.Position;
        try
        {
            return ReadInflated(file, start, inflated => BinaryRecords.ReadAlbumAsWritten(inflated, isWanted));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException && !IsTooLarge(fault) && file.CanSeek)
        {
            // The full decoder believes the lengths that a record claims as far as the stream is known to reach, so it is
            // measured first, holding nothing, and then told how far it reaches.
            var length = Measure(file, start);
            file.Position = start;
            using var inflated = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true), length: length);
            return BinaryRecords.ReadAlbum(inflated, isWanted);
        }
    }

    // Reads the file's inflated bytes as they come, refusing them at the cap. Pictures deflate little, so one that
    // inflates to many times its size is first measured to its end, holding nothing: one that would pass the cap is
    // refused for the cost of a good one, and one within it is then read as any other.
    private static T ReadInflated<T>(Stream file, long start, Func<Stream, T> read)
    {
        file.Position = start;
        try
        {
            using var inflated = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true), file, start);
            return read(inflated);
        }
        catch (InflatingTooFastException)
        {
            Measure(file, start);
            file.Position = start;
            using var inflated = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true));
            return read(inflated);
        }
    }

    // How long the file's deflated data is inflated, found without holding it; past the cap it throws.
    private static long Measure(Stream file, long start)
    {
        file.Position = start;
        using var measured = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true));
        measured.CopyTo(Stream.Null);
        return measured.Position;
    }

    /// <summary>
    /// Writes a deflated album file again without the picture at the place that <paramref name="dropped"/> picks from its
    /// names (none where it gives -1) and with <paramref name="added"/>, if any, at its end, inflating the old and deflating
    /// the new as they go, so that neither is ever held whole; gives the names that the album held before, and how many of
    /// its first pictures it went without. Those are <paramref name="oldest"/> where given; else, where a picture is added,
    /// as few as keep the file within what a read accepts (<see cref="MostReadBytes"/>), of its own bytes and inflated,
    /// and the added one is always kept. Where that would change nothing, the file is not written. Where the album is not
    /// in the game's own form, or is damaged, or can't be written, or the added picture alone is too large, it throws and
    /// the file stays as it was. In a background job, the writes that come meanwhile go through between pictures. An album
    /// in its file's own layout (<see cref="AlbumFileWriter"/>) costs about a copy of the file: the pictures kept are not
    /// deflated again. The album is read from <paramref name="from"/> where given (its older copy, say) and else from the
    /// file itself.
    /// </summary>
    public static (string[] Before, int Oldest) RewriteDeflatedAlbum(
        string absolutePath, Func<string[], int> dropped, TextureContainer? added, int? oldest = null, string? from = null)
    {
        var source = from ?? absolutePath;
        if (new FileInfo(source).Length > MostReadBytes)
            throw new InvalidDataException("It is larger than any file that the game writes.");
        var fitting = oldest is null && added is not null;
        if (TryCopyOn(source, absolutePath, dropped, added, oldest, fitting) is { } copied)
            return copied;
        var first = oldest ?? (added is { } fitted ? OldestToFit(source, dropped, fitted) : 0);
        while (true)
        {
            try
            {
                return (RewriteDeflatedAlbum(source, absolutePath, dropped, added, first, fitting), first);
            }
            catch (AlbumTooLargeException) when (fitting)
            {
                // Deflating grew the pictures a little past the cap: one more goes.
                first++;
            }
        }
    }

    private static string[] RewriteDeflatedAlbum(string source, string path, Func<string[], int> dropped, TextureContainer? added, int oldest, bool isCapped)
    {
        string[] names = [];
        var isUnchanged = false;
        try
        {
            SafeFile.Write(path, file =>
            {
                using (var album = new CappedStream(new DeflateStream(File.OpenRead(source), CompressionMode.Decompress)))
                using (var compressor = new AlbumFileWriter(file))
                {
                    BinaryRecords.CopyAlbumAsWritten(album, compressor, found =>
                    {
                        names = found;
                        var drop = dropped(found);
                        isUnchanged = added is null && oldest == 0 && (drop < 0 || drop >= found.Length) && source == path;
                        if (oldest > found.Length)
                            throw new InvalidDataException("The album holds fewer pictures than are to go.");
                        // Leaves the album as it is, before any of the copy is written.
                        return isUnchanged ? throw new OperationCanceledException() : drop;
                    }, added, SafeFile.LetWaitingWritesThrough, oldest);
                }
                if (isCapped && file.Length > MostReadBytes)
                    throw new AlbumTooLargeException();
            });
        }
        catch (OperationCanceledException) when (isUnchanged)
        {
        }
        return names;
    }

    // Writes the album again by copying its pictures on as they were deflated, where its file is in its own layout, and
    // gives the names that it held and how many of its first went; else null, and nothing is written. What is written is
    // read back whole before it replaces the album, so that an album damaged within its pictures is not copied on but takes
    // the longer way, which tells of it. A picture that plainly fits is first added without measuring the others; where
    // the album then inflates or is written past what a read accepts, it is measured, and as few of the oldest go as fit;
    // where deflating grew the file past it, one more goes.
    private static (string[] Before, int Oldest)? TryCopyOn(
        string source, string path, Func<string[], int> dropped, TextureContainer? added, int? oldest, bool fitting)
    {
        var isMeasured = false;
        while (true)
        {
            (string[] Before, int Oldest)? copied = null;
            try
            {
                SafeFile.Write(path, file =>
                {
                    using (var old = File.OpenRead(source))
                    using (var writer = new AlbumFileWriter(file))
                        copied = BinaryRecords.CopyAlbumFile(old, writer, dropped, added, oldest, MostReadBytes, isMeasured) ?? throw new InvalidDataException("Not to be copied on.");
                    var (before, first) = copied.Value;
                    var drop = dropped(before);
                    string[] expected = [.. before.Where((_, i) => i != drop && i >= first), .. added is { } last ? [last.name ?? ""] : Array.Empty<string>()];
                    file.Position = 0;
                    using var written = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true));
                    TextureContainer[] found;
                    try
                    {
                        found = BinaryRecords.ReadAlbumAsWritten(written, _ => false);
                    }
                    catch (InvalidDataException) when (written.Position > MostReadBytes)
                    {
                        throw new AlbumTooLargeException();
                    }
                    if (!found.Select(picture => picture.name).SequenceEqual(expected) || written.ReadByte() >= 0)
                        throw new InvalidDataException("The album does not read back as it was written.");
                    if (file.Length > MostReadBytes)
                        throw new AlbumTooLargeException();
                });
                return copied;
            }
            catch (AlbumTooLargeException) when (fitting && copied is { } tooLarge)
            {
                oldest = isMeasured ? tooLarge.Oldest + 1 : null;
                isMeasured = true;
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                return null;
            }
        }
    }

    /// <summary>
    /// Writes a deflated album file whose pictures are those of another, in the game's own form, each changed by
    /// <paramref name="change"/> (made a thumbnail, say), a picture at a time: neither album is ever held whole. Where the
    /// other is in another form or damaged it throws, and the file stays as it was.
    /// </summary>
    public static void ChangeDeflatedAlbum(string from, string absolutePath, Func<byte[], byte[]> change)
    {
        if (new FileInfo(from).Length > MostReadBytes)
            throw new InvalidDataException("It is larger than any file that the game writes.");
        SafeFile.Write(absolutePath, file =>
        {
            // Another reader may set the album aside meanwhile, as damaged.
            using var album = new CappedStream(new DeflateStream(
                new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete), CompressionMode.Decompress));
            using var writer = new AlbumFileWriter(file);
            BinaryRecords.ChangeAlbumAsWritten(album, writer, change);
        });
    }

    // How many of the album's first pictures must go for it to inflate, with the picture added, to no more than a read
    // accepts; the album is inflated once to find its pictures' lengths, holding none of them.
    private static int OldestToFit(string path, Func<string[], int> dropped, TextureContainer added)
    {
        using var album = new CappedStream(new DeflateStream(File.OpenRead(path), CompressionMode.Decompress));
        var (names, lengths) = BinaryRecords.ReadAlbumLengths(album);
        var drop = dropped(names);
        var kept = Enumerable.Range(0, names.Length).Where(i => i != drop).ToArray();
        var oldest = BinaryRecords.OldestToDrop(
            [.. kept.Select(i => names[i]), added.name], [.. kept.Select(i => lengths[i]), added.TextureBinary?.Length ?? 0], MostReadBytes);
        if (oldest < 0)
            throw new InvalidDataException("The picture alone is larger than any file that the game reads.");
        // Counted among the album's own places, where one before them is dropped as well.
        return oldest == 0 ? 0 : kept[oldest - 1] + 1;
    }

    /// <summary>
    /// Writes an album whole, as <see cref="TryWriteDeflated{T}"/> does, without as few of its first pictures as keep it
    /// within what a read accepts, and gives how many that is; the last is always kept. Where it alone is too large, or
    /// the file can't be written, it logs a warning and gives -1, and the file stays as it was. A file that can't be
    /// written for want of room, or of access, is told of once until a write of it succeeds again.
    /// </summary>
    public static int TryWriteAlbumWithin(TextureContainer[] album, string absolutePath) => TryWriteAlbumWithin(album, absolutePath, out _);

    /// <summary>As <see cref="TryWriteAlbumWithin(TextureContainer[], string)"/>; <paramref name="isOutOfRoom"/> tells a failure of the disk from one of the album.</summary>
    public static int TryWriteAlbumWithin(TextureContainer[] album, string absolutePath, out bool isOutOfRoom)
    {
        isOutOfRoom = false;
        try
        {
            var oldest = BinaryRecords.OldestToDrop(
                [.. album.Select(picture => picture.name)], [.. album.Select(picture => (long)(picture.TextureBinary?.Length ?? 0))], MostReadBytes);
            if (oldest < 0)
                throw new InvalidDataException("Its last picture alone is larger than any file that the game reads.");
            while (true)
            {
                try
                {
                    var kept = album[oldest..];
                    SafeFile.Write(absolutePath, file =>
                    {
                        using (var writer = new AlbumFileWriter(file))
                            BinaryRecords.WriteAlbum(kept, writer);
                        if (file.Length > MostReadBytes)
                            throw new AlbumTooLargeException();
                    });
                    if (FailingWrites.TryRemove(absolutePath, out _))
                        Log.Info($"Saved {absolutePath} again.");
                    return oldest;
                }
                catch (AlbumTooLargeException) when (oldest < album.Length - 1)
                {
                    // Deflating grew the pictures a little past the cap: one more goes.
                    oldest++;
                }
            }
        }
        catch (Exception error) when (error is (IOException and not AlbumTooLargeException) or UnauthorizedAccessException)
        {
            isOutOfRoom = true;
            if (FailingWrites.TryAdd(absolutePath, true))
                Log.Warning($"Can't save {absolutePath} ({error.Message}); what it is to hold is kept until it can be.");
            return -1;
        }
        catch (Exception error)
        {
            Log.Warning($"{error.GetType().Name}: {error.Message}");
            return -1;
        }
    }

    public static byte[] CompressGZip<T>(T blueprint) where T : notnull => CompressGZip(ToBinary(blueprint));

    public static byte[] CompressDeflate<T>(T blueprint) where T : notnull => CompressDeflate(ToBinary(blueprint));

    public static T DecompressGZip<T>(byte[] data) => FromBinary<T>(DecompressGZip(data));

    public static T DecompressDeflate<T>(byte[] data) => FromBinary<T>(DecompressDeflate(data));

    /// <summary>A reversible scramble, not a protection.</summary>
    public static byte[] EncryptDecrypt(byte[] data, byte key) => Array.ConvertAll(data, value => (byte)(value ^ key));

    public static void EncryptDecrypt(ref byte[] data, byte key) => EncryptDecrypt(data, key).CopyTo(data, 0);

    public static bool TryReadBinary(string absolutePath, [NotNullWhen(true)] out byte[]? data) => Try(() => ReadBytes(absolutePath), out data);

    public static bool TryReadBinary<T>(string absolutePath, [NotNullWhen(true)] out T? graph) => Try(() => ReadBinary<T>(absolutePath), out graph);

    public static bool TryFromBinary<T>(byte[] data, [NotNullWhen(true)] out T? graph) => Try(() => FromBinary<T>(data), out graph);

    public static bool TryWriteBinary(object blueprint, string absolutePath) => Try(() => WriteBinary(blueprint, absolutePath));

    public static bool TryWriteBinary(byte[] data, string absolutePath) => Try(() => WriteBinary(data, absolutePath));

    /// <summary>
    /// Writes the blueprint's binary form, compressed as <see cref="CompressDeflate{T}"/> does, straight to the file:
    /// a large album is then never held whole, once plain and once compressed, beside the pictures it is made of. An
    /// album is laid out as <see cref="AlbumFileWriter"/> says, so that a picture can be added to it quickly.
    /// </summary>
    public static bool TryWriteDeflated<T>(T blueprint, string absolutePath) where T : notnull => Try(() =>
    {
        RequireContent(absolutePath?.Length, nameof(absolutePath));
        SafeFile.Write(absolutePath!, file =>
        {
            if (blueprint is TextureContainer[] album)
            {
                using var writer = new AlbumFileWriter(file);
                BinaryRecords.WriteAlbum(album, writer);
                return;
            }
            using var compressor = new PiecewiseDeflateStream(file);
            BinaryRecords.Write(blueprint, compressor);
        });
    });

    public static Task<byte[]> ReadBytesAsync(string absolutePath) => Task.Run(() => ReadBytes(absolutePath));

    public static Task<object> ReadBinaryAsync(string absolutePath) => ReadBinaryAsync<object>(absolutePath);

    public static Task<T> ReadBinaryAsync<T>(string absolutePath) => Task.Run(() => ReadBinary<T>(absolutePath));

    public static Task WriteBinaryAsync(object blueprint, string absolutePath) => Task.Run(() => WriteBinary(blueprint, absolutePath));

    public static Task WriteBinaryAsync(byte[] data, string absolutePath) => Task.Run(() => WriteBinary(data, absolutePath));

    public static Task<byte[]> ToBinaryAsync(object blueprint) => Task.Run(() => ToBinary(blueprint));

    public static Task<object> FromBinaryAsync(byte[] data) => FromBinaryAsync<object>(data);

    public static Task<T> FromBinaryAsync<T>(byte[] data) => Task.Run(() => FromBinary<T>(data));

    public static Task<byte[]> EncryptDecryptAsync(byte[] data, byte key) => Task.Run(() => EncryptDecrypt(data, key));

    public static Task<byte[]> CompressGZipAsync(byte[] data) => Task.Run(() => CompressGZip(data));

    public static Task<byte[]> CompressDeflateAsync(byte[] data) => Task.Run(() => CompressDeflate(data));

    public static Task<byte[]> DecompressGZipAsync(byte[] data) => Task.Run(() => DecompressGZip(data));

    public static Task<byte[]> DecompressDeflateAsync(byte[] data) => Task.Run(() => DecompressDeflate(data));

    public static Task<T> DecompressGZipAsync<T>(byte[] data) => Task.Run(() => DecompressGZip<T>(data));

    public static Task<T> DecompressDeflateAsync<T>(byte[] data) => Task.Run(() => DecompressDeflate<T>(data));

    private static ArgumentException Missing(string parameter) => new("should not be null!", parameter);

    private static void RequireContent(int? length, string parameter)
    {
        if (length is null or 0)
            throw new ArgumentException("should not be null or empty!", parameter);
    }

    private static byte[] Compress(byte[] data, Func<Stream, Stream> compressorInto)
    {
        var output = new MemoryStream();
        using (var compressor = compressorInto(output))
            compressor.Write(data);
        return output.ToArray();
    }

    private static byte[] Inflate(Stream source)
    {
        using var output = InflateInto(source, new MemoryStream());
        return output.ToArray();
    }

    private static MemoryStream InflateInto(Stream source, MemoryStream output)
    {
        using var inflater = source;
        var chunk = new byte[64 * 1024];
        while (inflater.Read(chunk) is > 0 and var count)
        {
            if (output.Length + count > MostReadBytes)
                throw TooLarge();
            output.Write(chunk, 0, count);
        }
        output.Position = 0;
        return output;
    }

    // Marks the refusal, which no other decoder would change.
    private const string TooLargeMark = "inflates too far";

    private static InvalidDataException TooLarge() => new("The data inflates to more than any file of the game holds.") { Data = { [TooLargeMark] = true } };

    private static bool IsTooLarge(Exception fault) => fault.Data.Contains(TooLargeMark);

    private static bool Try<T>(Func<T> read, out T? result)
    {
        T? value = default;
        var succeeded = Try(() => value = read());
        result = value;
        return succeeded;
    }

    private static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"{error.GetType().Name}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deflates what is written to it, as <see cref="CompressDeflate(byte[])"/> does and at the same level, into another
    /// stream, which stays open: a piece at a time, several pieces at once on other threads, so that a large album is
    /// written in a fraction of the time. Each piece but the last ends on a byte boundary as a flush leaves it, and
    /// refers to nothing before it, so that the pieces one after another are a single stream that any reader inflates.
    /// Where it does not end the stream, the last piece ends as the others do, for more blocks to follow.
    /// </summary>
    internal sealed class PiecewiseDeflateStream(Stream output, bool endsStream = true) : Stream
    {
        // Small enough that a piece and its deflated form each fit one of the buffers, which are kept for the next file.
        private const int PieceBytes = 60 * 1024;

        // So many pieces are deflated at once at most, which leaves a frame's thread its own core; twice as many may wait
        // their turn before writing waits for the first.
        private static readonly int MostAtOnce = Math.Clamp(Environment.ProcessorCount - 2, 1, 4);

        private static readonly TaskScheduler Deflaters = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostAtOnce).ConcurrentScheduler;

        private static readonly ArrayPool<byte> Buffers = ArrayPool<byte>.Create(64 * 1024, 4 * MostAtOnce + 4);

        private readonly Queue<Task<(byte[] Buffer, int Length)>> _coming = new();
        private byte[] _piece = Buffers.Rent(PieceBytes);
        private int _filled;
        private bool _isFinished;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            while (!buffer.IsEmpty)
            {
                var taken = Math.Min(buffer.Length, PieceBytes - _filled);
                buffer[..taken].CopyTo(_piece.AsSpan(_filled));
                buffer = buffer[taken..];
                _filled += taken;
                if (_filled == PieceBytes)
                    Send(isLast: false);
            }
        }

        /// <summary>
        /// Puts these bytes, as they are, after what was written so far, which ends its piece here: they must be whole
        /// blocks (stored ones, or pieces deflated as these are).
        /// </summary>
        public void Insert(ReadOnlySpan<byte> blocks)
        {
            if (_filled > 0)
                Send(isLast: false);
            var buffer = Buffers.Rent(blocks.Length);
            blocks.CopyTo(buffer);
            _coming.Enqueue(Task.FromResult((buffer, blocks.Length)));
            while (_coming.Count > 2 * MostAtOnce)
                WriteFirst();
        }

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing && !_isFinished)
            {
                _isFinished = true;
                if (endsStream || _filled > 0)
                    Send(isLast: endsStream);
                else
                    Buffers.Return(_piece);
                while (_coming.Count > 0)
                    WriteFirst();
            }
            base.Dispose(disposing);
        }

        private void Send(bool isLast)
        {
            var (piece, length) = (_piece, _filled);
            _coming.Enqueue(Task.Factory.StartNew(() => Deflated(piece, length, isLast), CancellationToken.None, TaskCreationOptions.None, Deflaters));
            (_piece, _filled) = (_isFinished ? [] : Buffers.Rent(PieceBytes), 0);
            while (_coming.Count > 2 * MostAtOnce)
                WriteFirst();
        }

        private void WriteFirst()
        {
            var (buffer, length) = _coming.Dequeue().GetAwaiter().GetResult();
            output.Write(buffer, 0, length);
            Buffers.Return(buffer);
        }

        private static (byte[] Buffer, int Length) Deflated(byte[] piece, int length, bool isLast)
        {
            // Deflating never grows data by more than a few bytes in each stored block of at most 64 KB.
            var buffer = Buffers.Rent(length + length / 1024 + 1024);
            try
            {
                var deflated = new MemoryStream(buffer, 0, buffer.Length, writable: true);
                var compressor = new DeflateStream(deflated, CompressionLevel.Optimal, leaveOpen: true);
                compressor.Write(piece, 0, length);
                // A flush ends what is so far on a byte boundary and leaves the stream open; only the last piece ends it.
                compressor.Flush();
                var flushed = (int)deflated.Position;
                compressor.Dispose();
                return (buffer, isLast ? (int)deflated.Position : flushed);
            }
            catch
            {
                Buffers.Return(buffer);
                throw;
            }
            finally
            {
                Buffers.Return(piece);
            }
        }
    }

    /// <summary>
    /// Reads what another stream gives, up to <see cref="MostReadBytes"/>, and throws past that. Given the deflated
    /// stream that it inflates, it also throws <see cref="InflatingTooFastException"/> once it has given far more than
    /// that has taken. Given its length, found before, it tells it, and how far it has come, as a seekable stream would.
    /// </summary>
    private sealed class CappedStream(Stream source, Stream? deflated = null, long deflatedStart = 0, long? length = null) : Stream
    {
        // A file of pictures, which are deflated already, inflates to little more than itself; this much is held before
        // one that grows faster is looked at more closely.
        private const long Slack = 16 * 1024 * 1024;
        private const int MostRatio = 4;

        private long _read;

        public override bool CanRead => true;
        public override bool CanSeek => length is not null;
        public override bool CanWrite => false;
        public override long Length => length ?? throw new NotSupportedException();
        public override long Position { get => _read; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var count = source.Read(buffer);
            _read += count;
            if (_read > MostReadBytes)
                throw TooLarge();
            if (deflated is not null && _read > Slack && _read > MostRatio * (deflated.Position - deflatedStart))
                throw new InflatingTooFastException();
            return count;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                source.Dispose();
            base.Dispose(disposing);
        }
    }

    /// <summary>Data that inflates so much faster than pictures do that it is measured before it is held.</summary>
    private sealed class InflatingTooFastException() : IOException("The data inflates far more than pictures do.");

    /// <summary>An album that would be larger than a read accepts.</summary>
    private sealed class AlbumTooLargeException() : IOException("The album would be larger than any file that the game reads.");

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
