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
    private static void WriteAlbum(BinaryWriter writer, TextureContainer[] album)
    {
        const byte SingleDimension = 0;
        var type = typeof(TextureContainer);
        static int IdOf(int picture) => LibraryId + 1 + picture * 3;

        writer.Put(Record.Library, LibraryId, type.Assembly.GetName().Name!);
        writer.Put(Record.Array, RootId, SingleDimension, 1, album.Length, Kind.Class, type.FullName!, LibraryId);
        foreach (var (i, picture) in album.Index())
        {
            if (i == 0)
            {
                writer.Put(Record.ClassWithMembersAndTypes, -IdOf(0), type.FullName!, 2, nameof(picture.TextureBinary), nameof(picture.name));
                writer.Put(Kind.PrimitiveArray, Kind.String, Primitive.Byte, LibraryId);
            }
            else
            {
                writer.Put(Record.ClassWithId, -IdOf(i), -IdOf(0));
            }
            writer.Put(Record.Reference, IdOf(i) + 1);
            writer.Put(Record.String, IdOf(i) + 2, picture.name ?? "");
        }
        foreach (var (i, picture) in album.Index())
            WriteBytes(writer, IdOf(i) + 1, picture.TextureBinary ?? []);
    }

    private static void WriteBytes(BinaryWriter writer, int id, byte[] bytes)
    {
        writer.Put(Record.PrimitiveArray, id, bytes.Length, Primitive.Byte);
        writer.Write(bytes);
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
