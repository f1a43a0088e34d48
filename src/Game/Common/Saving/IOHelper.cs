using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace ZideridVelora.Common.Saving;

/// <summary>
/// Data as bytes: whole files, binary records and compression. The plain forms throw, the Try forms log a warning and
/// answer false, and the Async forms run on a worker thread.
/// </summary>
internal static class IOHelper
{
    /// <summary>A damaged or hostile file can't make the game inflate more than this.</summary>
    public const int MostInflatedBytes = 256 * 1024 * 1024;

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
        var start = file.Position;
        try
        {
            using var inflated = new CappedStream(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true));
            return BinaryRecords.ReadAlbumAsWritten(inflated, isWanted);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException && file.CanSeek)
        {
            file.Position = start;
            return BinaryRecords.ReadAlbum(InflateInto(new DeflateStream(file, CompressionMode.Decompress, leaveOpen: true), new MemoryStream()), isWanted);
        }
    }

    /// <summary>
    /// Writes a deflated album file again without the picture at the place that <paramref name="dropped"/> picks from its
    /// names (none where it gives -1) and with <paramref name="added"/>, if any, at its end, inflating the old and deflating
    /// the new as they go, so that neither is ever held whole; gives the names that the album held before. Where that would
    /// change nothing, the file is not written. Where the album is not in the game's own form, or is damaged, or can't be
    /// written, it throws and the file stays as it was.
    /// </summary>
    public static string[] RewriteDeflatedAlbum(string absolutePath, Func<string[], int> dropped, TextureContainer? added)
    {
        string[] names = [];
        var isUnchanged = false;
        try
        {
            SafeFile.Write(absolutePath, file =>
            {
                using var album = new CappedStream(new DeflateStream(File.OpenRead(absolutePath), CompressionMode.Decompress));
                using var compressor = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true);
                BinaryRecords.CopyAlbumAsWritten(album, compressor, found =>
                {
                    names = found;
                    var drop = dropped(found);
                    isUnchanged = added is null && (drop < 0 || drop >= found.Length);
                    // Leaves the album as it is, before any of the copy is written.
                    return isUnchanged ? throw new OperationCanceledException() : drop;
                }, added);
            });
        }
        catch (OperationCanceledException) when (isUnchanged)
        {
        }
        return names;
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
    /// a large album is then never held whole, once plain and once compressed, beside the pictures it is made of.
    /// </summary>
    public static bool TryWriteDeflated<T>(T blueprint, string absolutePath) where T : notnull => Try(() =>
    {
        RequireContent(absolutePath?.Length, nameof(absolutePath));
        SafeFile.Write(absolutePath!, file =>
        {
            using var compressor = new DeflateStream(file, CompressionLevel.Optimal, leaveOpen: true);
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
            if (output.Length + count > MostInflatedBytes)
                throw TooLarge();
            output.Write(chunk, 0, count);
        }
        output.Position = 0;
        return output;
    }

    private static InvalidDataException TooLarge() => new("The data inflates to more than any file of the game holds.");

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

    /// <summary>Reads what another stream gives, up to <see cref="MostInflatedBytes"/>, and throws past that.</summary>
    private sealed class CappedStream(Stream source) : Stream
    {
        private long _read;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => _read; set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            var count = source.Read(buffer);
            _read += count;
            return _read > MostInflatedBytes ? throw TooLarge() : count;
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
}
