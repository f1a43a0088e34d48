using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace ZideridVelora.Common.Saving;

/// <summary>
/// The [MS-NRBF] form of the few things that the game keeps in binary: albums, texts and bytes.
/// Reading never builds a type because a file names it; any other content is an error.
/// </summary>
internal static class BinaryRecords
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int MostPictures = 100_000;
    private const byte SingleDimension = 0;

    // What an album inflates to besides its pictures' own shares: its head and its end.
    private static readonly long AlbumBytes = Write(new TextureContainer[] { new([], "") }).Length - PictureBytes("", 0);

    private enum Record : byte
    {
        Header = 0, ClassWithId = 1, ClassWithMembersAndTypes = 5, String = 6, Array = 7,
        Reference = 9, Null = 10, End = 11, Library = 12, PrimitiveArray = 15,
    }

    private enum Kind : byte { String = 1, Class = 4, PrimitiveArray = 7 }

    private enum Primitive : byte { Byte = 2 }

    public static byte[] Write(object graph)
    {
        using var stream = new MemoryStream();
        Write(graph, stream);
        return stream.ToArray();
    }

    /// <summary>Writes the graph to the stream as it goes, which stays open.</summary>
    public static void Write(object graph, Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        writer.Put(Record.Header, RootId, -1, 1, 0);
        switch (graph)
        {
            case TextureContainer[] album:
                WriteAlbum(writer, album);
                break;
            case byte[] bytes:
                WriteBytes(writer, RootId, bytes);
                break;
            case string text:
                writer.Put(Record.String, RootId, text);
                break;
            default:
                throw new SerializationException($"{graph.GetType().Name} has no binary form.");
        }
        writer.Put(Record.End);
    }

    public static object Read(byte[] data) => NrbfDecoder.Decode(new MemoryStream(data)) switch
    {
        PrimitiveTypeRecord<string> text => text.Value,
        SZArrayRecord<byte> bytes => bytes.GetArray(),
        SZArrayRecord<SerializationRecord> album when IsAlbum(album) => Array.ConvertAll(album.GetArray(), record => ReadPicture(record, _ => true)),
        var other => throw new SerializationException($"Unexpected content: {other.TypeName.Name}."),
    };

    /// <summary>
    /// An album with the bytes of only those pictures whose names <paramref name="isWanted"/> picks; the others have none,
    /// so that one picture costs no copy of them all.
    /// </summary>
    public static TextureContainer[] ReadAlbum(Stream data, Func<string, bool> isWanted) => NrbfDecoder.Decode(data) switch
    {
        SZArrayRecord<SerializationRecord> album when IsAlbum(album) => Array.ConvertAll(album.GetArray(), record => ReadPicture(record, isWanted)),
        var other => throw new SerializationException($"Unexpected content: {other.TypeName.Name}."),
    };

    /// <summary>
    /// An album in the very form that <see cref="Write(object, Stream)"/> gives it, read as the bytes come from a stream
    /// that need not seek: the bytes of each wanted picture go straight into an array of their own, and nothing else is
    /// kept. Anything else, or an album cut short, throws; <see cref="ReadAlbum"/> reads any album.
    /// </summary>
    public static TextureContainer[] ReadAlbumAsWritten(Stream data, Func<string, bool> isWanted)
    {
        using var reader = new BinaryReader(data, Encoding.UTF8, leaveOpen: true);
        var names = ReadHeadAsWritten(reader);
        var album = new TextureContainer[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var length = ReadBytesHead(reader, i);
            album[i] = new(isWanted(names[i]) ? ReadExactly(data, length) : Copy(data, Stream.Null, length), names[i]);
        }
        reader.Expect(Record.End);
        return album;
    }

    /// <summary>
    /// The names and the lengths of the pictures of an album in the very form that <see cref="Write(object, Stream)"/>
    /// gives it, read as the bytes come, keeping none of them. Anything else, or an album cut short, throws.
    /// </summary>
    public static (string[] Names, long[] Lengths) ReadAlbumLengths(Stream data)
    {
        using var reader = new BinaryReader(data, Encoding.UTF8, leaveOpen: true);
        var names = ReadHeadAsWritten(reader);
        var lengths = new long[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var length = ReadBytesHead(reader, i);
            lengths[i] = length;
            Copy(data, Stream.Null, length);
        }
        reader.Expect(Record.End);
        return (names, lengths);
    }

    /// <summary>
    /// How many of the first pictures an album of these names and lengths of bytes, in this order, must go without so
    /// that it inflates to no more than <paramref name="most"/> bytes: as few as that takes, and never the last picture;
    /// -1 where the last alone inflates to more.
    /// </summary>
    public static int OldestToDrop(IReadOnlyList<string?> names, IReadOnlyList<long> lengths, long most)
    {
        var each = names.Select((name, i) => PictureBytes(name, lengths[i])).ToArray();
        var total = AlbumBytes + each.Sum();
        for (var oldest = 0; oldest < each.Length; total -= each[oldest++])
        {
            if (total <= most)
                return oldest;
        }
        return each.Length == 0 ? 0 : -1;
    }

    /// <summary>
    /// Copies an album in the very form that <see cref="Write(object, Stream)"/> gives it from a stream into an album file,
    /// a piece at a time, without the picture at the place that <paramref name="dropped"/> picks from the names (none where
    /// it gives -1) nor the first <paramref name="oldest"/>, and with <paramref name="added"/>, if any, at its end: neither
    /// album is ever held whole. Gives the names of the pictures that it found; <paramref name="between"/>, if any, runs
    /// after each picture copied. Anything else, or an album cut short, throws, with part of the copy written.
    /// </summary>
    public static string[] CopyAlbumAsWritten(
        Stream from, AlbumFileWriter to, Func<string[], int> dropped, TextureContainer? added, Action? between = null, int oldest = 0)
    {
        using var reader = new BinaryReader(from, Encoding.UTF8, leaveOpen: true);
        var names = ReadHeadAsWritten(reader);
        var drop = dropped(names);
        var kept = names.Where((_, i) => i != drop && i >= oldest);
        WriteAlbumHead(to, [.. added is { } picture ? kept.Append(picture.name) : kept]);
        var copied = 0;
        for (var i = 0; i < names.Length; i++)
        {
            var length = ReadBytesHead(reader, i);
            if (i == drop || i < oldest)
            {
                Copy(from, Stream.Null, length);
                continue;
            }
            to.BeginPicture(PictureRecord(copied++, length));
            Copy(from, to.Pictures, length);
            between?.Invoke();
        }
        reader.Expect(Record.End);
        EndAlbum(to, added, copied);
        return names;
    }

    /// <summary>Writes an album into an album file.</summary>
    public static void WriteAlbum(TextureContainer[] album, AlbumFileWriter to)
    {
        WriteAlbumHead(to, [.. album.Select(picture => picture.name)]);
        foreach (var (i, picture) in album.Index())
            WritePicture(to, i, picture.TextureBinary ?? []);
        to.End([(byte)Record.End]);
    }

    /// <summary>
    /// Writes into an album file, as it reads them from a stream of an album in the very form that
    /// <see cref="Write(object, Stream)"/> gives it, the same pictures changed by <paramref name="change"/>, one at a time,
    /// under the same names: neither album is ever held whole. Gives their names; anything else, or an album cut short,
    /// throws, with part of it written.
    /// </summary>
    public static string[] ChangeAlbumAsWritten(Stream from, AlbumFileWriter to, Func<byte[], byte[]> change)
    {
        using var reader = new BinaryReader(from, Encoding.UTF8, leaveOpen: true);
        var names = ReadHeadAsWritten(reader);
        WriteAlbumHead(to, names);
        for (var i = 0; i < names.Length; i++)
            WritePicture(to, i, change(ReadExactly(from, ReadBytesHead(reader, i))));
        reader.Expect(Record.End);
        to.End([(byte)Record.End]);
        return names;
    }

    /// <summary>
    /// Writes an album file again, where the old one is in the album file's own layout, without the picture at the place
    /// that <paramref name="dropped"/> picks from its names (none where it gives -1) nor its first <paramref name="oldest"/>,
    /// and with <paramref name="added"/>, if any, at its end: the pictures kept are copied on as they were deflated. Where
    /// <paramref name="oldest"/> is null and a picture is added, as few of the first go as keep the album within
    /// <paramref name="most"/> bytes inflated, and never the added one. Gives the names that it held and how many of its
    /// first went, or null where it is in another form, where its pictures are laid out as older builds did and any of
    /// them is to go, or where nothing would change; then nothing is written. Unless <paramref name="isMeasured"/>, a
    /// picture added to them all where the file and it take at most seven eighths of <paramref name="most"/> (photos
    /// inflate to a few hundredths more than their file) is added without finding each of the others: they are copied on
    /// at once, and whether the album then fits inflated is for the caller to check.
    /// </summary>
    public static (string[] Before, int Oldest)? CopyAlbumFile(
        Stream from, AlbumFileWriter to, Func<string[], int> dropped, TextureContainer? added, int? oldest, long most, bool isMeasured = true)
    {
        if (AlbumFileWriter.ReadLayout(from, ReadHeadOnly, [(byte)Record.End]) is not { } layout)
            return null;
        var (names, picturesAt, picturesEnd) = layout;
        var drop = dropped(names);
        if (drop >= names.Length)
            drop = -1;
        var isPlainAdd = drop < 0 && oldest is null or 0 && added is { } plain && from.Length + (plain.TextureBinary?.Length ?? 0) <= most - most / 8;
        var pictures = isPlainAdd && !isMeasured ? null : AlbumFileWriter.FindPictures(from, picturesAt, picturesEnd, names.Length, RecordStart, PictureRecord(0, 0).Length);
        if (pictures is null)
        {
            // Laid out before each picture had a record of its own, only a picture added to them all is copied on.
            if (!isPlainAdd || isMeasured || added is not { } picture)
                return null;
            WriteAlbumHead(to, [.. names, picture.name]);
            from.Position = picturesAt;
            to.CopyPictures(from, picturesEnd - picturesAt);
            EndAlbum(to, added, names.Length);
            return (names, 0);
        }

        var lengths = Array.ConvertAll(pictures, picture => BinaryPrimitives.ReadInt32LittleEndian(picture.Record.AsSpan(5)));
        if (lengths.Any(length => length < 0))
            return null;
        var kept = Enumerable.Range(0, names.Length).Where(i => i != drop).ToArray();
        var first = oldest ?? 0;
        if (oldest is null && added is { } fitted)
        {
            var fewest = OldestToDrop(
                [.. kept.Select(i => names[i]), fitted.name], [.. kept.Select(i => (long)lengths[i]), fitted.TextureBinary?.Length ?? 0], most);
            if (fewest < 0)
                throw new InvalidDataException("The picture alone is larger than any file that the game reads.");
            // Counted among the album's own places, where one before them is dropped as well.
            first = fewest == 0 ? 0 : kept[fewest - 1] + 1;
        }
        if (first > names.Length)
            throw new InvalidDataException("The album holds fewer pictures than are to go.");
        if (added is null && first == 0 && drop < 0)
            return null;

        kept = [.. kept.Where(i => i >= first)];
        WriteAlbumHead(to, [.. kept.Select(i => names[i]), .. added is { } last ? [last.name] : Array.Empty<string?>()]);
        foreach (var (place, i) in kept.Index())
        {
            var (_, at, length) = pictures[i];
            to.CopyPicture(PictureRecord(place, lengths[i]), from, at, length);
        }
        EndAlbum(to, added, kept.Length);
        return (names, first);
    }

    /// <summary>
    /// The names of an album file in its own layout and where each picture is in it, so that one picture can be read
    /// without the others; null for a file in any other form, or whose pictures are laid out as older builds did. Only the
    /// head is read where it names the pictures of <paramref name="known"/>, found before, and they end where its pictures
    /// do: those are given again. Else the file is read once, a piece at a time, and nothing is inflated.
    /// </summary>
    public static AlbumPictures? FindAlbumPictures(Stream file, AlbumPictures? known = null)
    {
        if (file.Length > IOHelper.MostReadBytes || AlbumFileWriter.ReadLayout(file, ReadHeadOnly, [(byte)Record.End]) is not { } layout)
            return null;
        var (names, picturesAt, picturesEnd) = layout;
        if (known is not null && (known.PicturesAt, known.PicturesEnd) == (picturesAt, picturesEnd) && names.SequenceEqual(known.Names))
            return known;
        var pictures = AlbumFileWriter.FindPictures(file, picturesAt, picturesEnd, names.Length, RecordStart, PictureRecord(0, 0).Length);
        return pictures is null ? null : new(names, picturesAt, picturesEnd, pictures);
    }

    /// <summary>The bytes of the picture at that place of an album file, read alone from where they were found; throws where they are not there.</summary>
    public static byte[] ReadAlbumPicture(Stream file, AlbumPictures album, int place)
    {
        var (record, at, length) = album.Places[place];
        var inflated = BinaryPrimitives.ReadInt32LittleEndian(record.AsSpan(5));
        if (inflated < 0 || inflated > IOHelper.MostReadBytes)
            throw new InvalidDataException("A picture has a length that no album holds.");
        return AlbumFileWriter.InflatePicture(file, record, at, length, inflated);
    }

    // The head's records, as they are read from a stream of them, taking no byte more.
    private static string[] ReadHeadOnly(Stream head)
    {
        using var reader = new BinaryReader(head, Encoding.UTF8, leaveOpen: true);
        return ReadHeadAsWritten(reader);
    }

    private static void WriteAlbumHead(AlbumFileWriter to, string?[] names)
    {
        using var writer = new BinaryWriter(to.Head, Encoding.UTF8, leaveOpen: true);
        writer.Put(Record.Header, RootId, -1, 1, 0);
        WriteAlbumHead(writer, names);
    }

    // The last picture, if any, at the place given, and the album's end in a block of its own.
    private static void EndAlbum(AlbumFileWriter to, TextureContainer? last, int place)
    {
        if (last is { } picture)
            WritePicture(to, place, picture.TextureBinary ?? []);
        to.End([(byte)Record.End]);
    }

    private static void WritePicture(AlbumFileWriter to, int place, byte[] bytes)
    {
        to.BeginPicture(PictureRecord(place, bytes.Length));
        to.Pictures.Write(bytes);
    }

    // The record that the bytes of the picture at that place follow: its kind, its bytes' id, their length and their type.
    private static byte[] PictureRecord(int place, int length)
    {
        var record = new byte[10];
        record[0] = (byte)Record.PrimitiveArray;
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(1), IdOf(place) + 1);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(5), length);
        record[9] = (byte)Primitive.Byte;
        return record;
    }

    // How the record of the picture at that place begins, whatever its length.
    private static byte[] RecordStart(int place) => PictureRecord(place, 0)[..5];

    // The records up to the pictures' bytes: the names, in order.
    private static string[] ReadHeadAsWritten(BinaryReader reader)
    {
        var type = typeof(TextureContainer);
        reader.Expect(Record.Header, RootId, -1, 1, 0);
        reader.Expect(Record.Library, LibraryId, type.Assembly.GetName().Name!);
        reader.Expect(Record.Array, RootId, SingleDimension, 1);
        var count = reader.ReadInt32();
        if (count is < 0 or > MostPictures)
            throw new SerializationException($"An album can't hold {count} pictures.");
        reader.Expect(Kind.Class, type.FullName!, LibraryId);

        var names = new string[count];
        for (var i = 0; i < count; i++)
        {
            if (i == 0)
            {
                reader.Expect(Record.ClassWithMembersAndTypes, -IdOf(0), type.FullName!, 2, nameof(TextureContainer.TextureBinary), nameof(TextureContainer.name));
                reader.Expect(Kind.PrimitiveArray, Kind.String, Primitive.Byte, LibraryId);
            }
            else
            {
                reader.Expect(Record.ClassWithId, -IdOf(i), -IdOf(0));
            }
            reader.Expect(Record.Reference, IdOf(i) + 1, Record.String, IdOf(i) + 2);
            names[i] = reader.ReadString();
        }
        return names;
    }

    // The length of the picture's bytes, which follow.
    private static int ReadBytesHead(BinaryReader reader, int picture)
    {
        reader.Expect(Record.PrimitiveArray, IdOf(picture) + 1);
        var length = reader.ReadInt32();
        reader.Expect(Primitive.Byte);
        return length >= 0 ? length : throw new SerializationException("A picture has a negative length.");
    }

    private static bool IsAlbum(SZArrayRecord<SerializationRecord> array) =>
        array.Length <= MostPictures && array.TypeName.Name == $"{nameof(TextureContainer)}[]";

    private static TextureContainer ReadPicture(SerializationRecord? record, Func<string, bool> isWanted)
    {
        const string Png = nameof(TextureContainer.TextureBinary);
        const string Name = nameof(TextureContainer.name);
        if (record is not ClassRecord picture || picture.TypeName.Name != nameof(TextureContainer)
            || !picture.HasMember(Png) || !picture.HasMember(Name))
            throw new SerializationException("An album holds something that is not a picture.");
        var name = picture.GetRawValue(Name) as string ?? "";
        return new(isWanted(name) ? (picture.GetRawValue(Png) as SZArrayRecord<byte>)?.GetArray() ?? [] : [], name);
    }

    // Each picture takes three ids: its own (negative, as for any value record), its bytes' and its name's.
    private static int IdOf(int picture) => LibraryId + 1 + picture * 3;

    // What a picture adds to an album's inflated bytes, but for the first, whose record also names the members: its
    // record (kind and two ids), its bytes' reference, its name's record and its bytes' record (kind, id, length and type).
    private static long PictureBytes(string? name, long length)
    {
        var text = Encoding.UTF8.GetByteCount(name ?? "");
        var prefix = 1;
        for (var left = text >> 7; left > 0; left >>= 7)
            prefix++;
        return 9 + 5 + 5 + prefix + text + 10 + length;
    }

    private static void WriteAlbum(BinaryWriter writer, TextureContainer[] album)
    {
        WriteAlbumHead(writer, [.. album.Select(picture => picture.name)]);
        foreach (var (i, picture) in album.Index())
            WriteBytes(writer, IdOf(i) + 1, picture.TextureBinary ?? []);
    }

    private static void WriteAlbumHead(BinaryWriter writer, string?[] names)
    {
        var type = typeof(TextureContainer);
        writer.Put(Record.Library, LibraryId, type.Assembly.GetName().Name!);
        writer.Put(Record.Array, RootId, SingleDimension, 1, names.Length, Kind.Class, type.FullName!, LibraryId);
        foreach (var (i, name) in names.Index())
        {
            if (i == 0)
            {
                writer.Put(Record.ClassWithMembersAndTypes, -IdOf(0), type.FullName!, 2, nameof(TextureContainer.TextureBinary), nameof(TextureContainer.name));
                writer.Put(Kind.PrimitiveArray, Kind.String, Primitive.Byte, LibraryId);
            }
            else
            {
                writer.Put(Record.ClassWithId, -IdOf(i), -IdOf(0));
            }
            writer.Put(Record.Reference, IdOf(i) + 1);
            writer.Put(Record.String, IdOf(i) + 2, name ?? "");
        }
    }

    private static void WriteBytes(BinaryWriter writer, int id, byte[] bytes)
    {
        writer.Put(Record.PrimitiveArray, id, bytes.Length, Primitive.Byte);
        writer.Write(bytes);
    }

    private static byte[] ReadExactly(Stream data, int length)
    {
        // A damaged length may claim far more than there is: past this, room is made only as the bytes come.
        const int Room = 16 * 1024 * 1024;
        if (length <= Room)
        {
            var bytes = new byte[length];
            data.ReadExactly(bytes);
            return bytes;
        }

        using var grown = new MemoryStream(Room);
        var chunk = new byte[64 * 1024];
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var piece = chunk.AsSpan(0, Math.Min(left, chunk.Length));
            data.ReadExactly(piece);
            grown.Write(piece);
        }
        return grown.ToArray();
    }

    // Gives no bytes: they are in the other stream.
    private static byte[] Copy(Stream from, Stream to, int length)
    {
        Span<byte> chunk = stackalloc byte[16 * 1024];
        for (var left = length; left > 0; left -= chunk.Length)
        {
            var piece = chunk[..Math.Min(left, chunk.Length)];
            from.ReadExactly(piece);
            to.Write(piece);
        }
        return [];
    }

    // Reads the fields that Put writes and throws unless each is the one given.
    private static void Expect(this BinaryReader reader, params object[] fields)
    {
        foreach (var field in fields)
        {
            object found = field switch
            {
                int => reader.ReadInt32(),
                string => reader.ReadString(),
                _ => reader.ReadByte(),
            };
            if (!found.Equals(field is int or string ? field : Convert.ToByte(field)))
                throw new SerializationException($"The album is not in the form that this game writes ({found} where {field} belongs).");
        }
    }

    private static void Put(this BinaryWriter writer, params object[] fields)
    {
        foreach (var field in fields)
        {
            if (field is int number)
                writer.Write(number);
            else if (field is string text)
                writer.Write(text);
            else
                writer.Write(Convert.ToByte(field));
        }
    }
}

/// <summary>
/// An album file's names, in order, where its pictures begin and end, and for each picture its record and where its
/// deflated bytes are, as the file was when they were found.
/// </summary>
internal sealed record AlbumPictures(string[] Names, long PicturesAt, long PicturesEnd, (byte[] Record, long At, long Length)[] Places);
