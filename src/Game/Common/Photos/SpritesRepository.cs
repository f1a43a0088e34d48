namespace ZideridVelora.Common.Photos;

/// <summary>
/// The albums of named pictures that outlive a run. No fault of a file reaches the caller.
/// Beside each album a second file keeps a small copy of every picture, in the same order, for the lists that show
/// many of them at once; it is made again from the album whenever the album is newer, so older albums need none.
/// </summary>
internal static class SpritesRepository
{
    public const float PIXELS_PER_UNIT = 100;

    public static readonly Vector2 Pivot = new(0.5f);

    // The thumbnails file read last, and when it was written: a list asks for its pictures one by one. The albums are
    // written on another thread, which sets it too.
    private static volatile ReadThumbnails _lastRead = new("", default, []);

    public static string GetPath(CollectionType album) => $"{DataFolders.Persistent}/{album}.dat";

    public static string GetThumbnailPath(CollectionType album) => $"{DataFolders.Persistent}/{album}Thumbnails.dat";

    /// <summary>How many times narrower a thumbnail is than its picture: about the size that the album's lists show.</summary>
    public static int ThumbnailShrink(CollectionType album) => album == CollectionType.Cake ? 3 : 2;

    /// <summary>
    /// Takes the texture's pixels at once; encoding them and writing the album, which grows by a picture a party, go on
    /// off the frame. Whatever reads the album here meanwhile waits for them, so it finds the new picture.
    /// </summary>
    public static void AddToRepository(CollectionType album, Texture? texture, string name)
    {
        if (texture is null)
            return;
        var picture = texture.Snapshot();
        SafeFile.RunInBackground([GetPath(album), GetThumbnailPath(album)], () =>
        {
            using (picture)
                Append(album, picture, name);
        });
    }

    /// <summary>How many pictures the album holds, counted without reading them.</summary>
    public static int GetTextureCount(CollectionType album) => Thumbnails(album).Length;

    /// <summary>All pictures in the album's order, without those that don't decode.</summary>
    public static Sprite[] GetFromRepository(CollectionType album) => [.. (Read(album) ?? []).Select(ToSprite).OfType<Sprite>()];

    public static Sprite? GetFromRepository(CollectionType album, string name) =>
        ReadOnly(album, name)?.Where(record => record.name == name).Select(ToSprite).FirstOrDefault();

    /// <summary>All thumbnails in the album's order, without those that don't decode. Each is as large in the world as its picture.</summary>
    public static Sprite[] GetThumbnails(CollectionType album) =>
        [.. Thumbnails(album).Select(record => ToThumbnail(album, record)).OfType<Sprite>()];

    /// <summary>The thumbnails of the pictures that decode, in the album's order, kept packed until one is asked for.</summary>
    public static AlbumThumbnails GetThumbnailList(CollectionType album) =>
        new([.. Thumbnails(album).Where(record => record.TextureBinary.Length > 0).Select(record => record.TextureBinary)],
            PIXELS_PER_UNIT / ThumbnailShrink(album));

    /// <summary>The thumbnail of the first picture of that name; it is as large in the world as the picture.</summary>
    /// <remarks>
    /// A loop rather than a query over the records: a button of a character asks for one as it is first built, and the
    /// query's code over them would be compiled in that frame.
    /// </remarks>
    public static Sprite? GetThumbnail(CollectionType album, string name)
    {
        foreach (var record in Thumbnails(album))
        {
            if (record.name == name)
                return ToThumbnail(album, record);
        }

        return null;
    }

    public static bool RemoveAt(CollectionType album, int index) => Read(album) is { } records && WriteWithout(album, records, index);

    public static bool Remove(CollectionType album, string name) =>
        Read(album) is { } records && WriteWithout(album, records, Array.FindIndex(records, record => record.name == name));

    public static void ClearAll(CollectionType album)
    {
        if (GetTextureCount(album) > 0)
            Write(album, [], []);
    }

    private static TextureContainer[]? Read(CollectionType album) => ReadOnly(album, _ => true);

    // The names of all pictures, and the bytes of only those of this name.
    private static TextureContainer[]? ReadOnly(CollectionType album, string name) => ReadOnly(album, picture => picture == name);

    private static TextureContainer[]? ReadOnly(CollectionType album, Func<string, bool> isWanted) =>
        SafeFile.TryReadStream(GetPath(album), file => IOHelper.ReadDeflatedAlbum(file, isWanted), out var records) ? records : null;

    private static void Append(CollectionType album, TextureSnapshot picture, string name)
    {
        var added = new TextureContainer(picture.EncodePng(), name);
        var (width, height) = ThumbnailSize(album, picture.Width, picture.Height);
        using var shrunk = picture.Resized(width, height);
        var thumbnail = new TextureContainer(shrunk.EncodePng(), name);

        // The thumbnails first: where they are stale they are made from the album as it was.
        var kept = Thumbnails(album);
        if (CopiedOnWith(album, added) is { } names)
        {
            WriteThumbnails(album, kept.Select(record => record.name).SequenceEqual(names) ? [.. kept, thumbnail] : Shrunk(album, Read(album) ?? []));
            return;
        }

        var records = Read(album);
        if (records is null && File.Exists(GetPath(album)))
        {
            Log.Warning($"The picture {name} is not saved: the album {album} can be neither read nor set aside.");
            return;
        }

        records ??= [];
        Write(album, [.. records, added], [.. ThumbnailsOf(album, records), thumbnail]);
    }

    // The names in the album before the picture was added, if it was copied on with it, without the album whole in memory.
    // Only a sound album in the game's own form is; any other takes the longer way, which sets a damaged one aside and
    // tells of it, or tells why it can't be written.
    private static string[]? CopiedOnWith(CollectionType album, TextureContainer added)
    {
        if (!File.Exists(GetPath(album)))
            return null;
        try
        {
            return IOHelper.AppendToDeflatedAlbum(GetPath(album), added);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static bool Write(CollectionType album, TextureContainer[] records, TextureContainer[] thumbnails)
    {
        if (!IOHelper.TryWriteDeflated(records, GetPath(album)))
            return false;
        // Written after the album, so that it is never newer than an album that it does not match.
        WriteThumbnails(album, thumbnails);
        return true;
    }

    private static void WriteThumbnails(CollectionType album, TextureContainer[] thumbnails)
    {
        if (IOHelper.TryWriteDeflated(thumbnails, GetThumbnailPath(album)))
            _lastRead = new(GetThumbnailPath(album), LastWritten(GetThumbnailPath(album)), thumbnails);
    }

    private static bool WriteWithout(CollectionType album, TextureContainer[] records, int index)
    {
        if (index < 0 || index >= records.Length)
            return false;
        var thumbnails = ThumbnailsOf(album, records);
        return Write(album, [.. records[..index], .. records[(index + 1)..]], [.. thumbnails[..index], .. thumbnails[(index + 1)..]]);
    }

    /// <summary>The thumbnails of the album as it is on disk, made from it first where they are missing or older.</summary>
    private static TextureContainer[] Thumbnails(CollectionType album)
    {
        var path = GetThumbnailPath(album);
        var albumWritten = LastWritten(GetPath(album));
        if (albumWritten == DateTime.MinValue)
            return [];
        var written = LastWritten(path);
        if (written >= albumWritten)
        {
            if (_lastRead is var last && last.Path == path && last.Written == written)
                return last.Pictures;
            // Its older copy would be older than the album too.
            if (SafeFile.TryReadStream(path, file => IOHelper.ReadDeflatedAlbum(file, _ => true), out var read) && File.Exists(path))
            {
                _lastRead = new(path, written, read);
                return read;
            }
        }

        if (Read(album) is not { } records)
            return [];
        var made = Shrunk(album, records);
        if (IOHelper.TryWriteDeflated(made, path))
            _lastRead = new(path, LastWritten(path), made);
        return made;
    }

    /// <summary>Thumbnails that match these pictures of the album, one by one.</summary>
    private static TextureContainer[] ThumbnailsOf(CollectionType album, TextureContainer[] records)
    {
        var kept = Thumbnails(album);
        return kept.Select(record => record.name).SequenceEqual(records.Select(record => record.name)) ? kept : Shrunk(album, records);
    }

    // A picture that doesn't decode gets an empty thumbnail, which doesn't decode either.
    private static TextureContainer[] Shrunk(CollectionType album, TextureContainer[] records) =>
        Array.ConvertAll(records, record => new TextureContainer(
            Texture.Decode(record.TextureBinary) is { } picture ? Shrunk(album, picture).EncodePng() : [], record.name));

    private static Texture Shrunk(CollectionType album, Texture picture)
    {
        var (width, height) = ThumbnailSize(album, picture.Width, picture.Height);
        return picture.Resized(width, height);
    }

    private static (int Width, int Height) ThumbnailSize(CollectionType album, int width, int height)
    {
        var shrink = ThumbnailShrink(album);
        return (Math.Max(1, width / shrink), Math.Max(1, height / shrink));
    }

    private static DateTime LastWritten(string path) =>
        SafeFile.Exists(path) ? File.GetLastWriteTimeUtc(File.Exists(path) ? path : $"{path}.bak") : DateTime.MinValue;

    private static Sprite? ToSprite(TextureContainer record)
    {
        if (Texture.Decode(record.TextureBinary) is { } texture)
            return Sprite.FromTexture(texture, Pivot, PIXELS_PER_UNIT);
        Log.Warning($"The album picture {record.name} is damaged.");
        return null;
    }

    private static Sprite? ToThumbnail(CollectionType album, TextureContainer record) =>
        Texture.Decode(record.TextureBinary) is { } texture
            ? Sprite.FromTexture(texture, Pivot, PIXELS_PER_UNIT / ThumbnailShrink(album))
            : null;

    private sealed record ReadThumbnails(string Path, DateTime Written, TextureContainer[] Pictures);
}

/// <summary>Packed thumbnails, for a list that shows only some of its many pictures at a time.</summary>
internal sealed class AlbumThumbnails(byte[][] pictures, float pixelsPerUnit)
{
    public int Count => pictures.Length;

    /// <summary>The thumbnail at that place, made anew at each call; null if it doesn't decode. Any thread may call this.</summary>
    public Sprite? Decode(int index) =>
        Texture.Decode(pictures[index]) is { } texture ? Sprite.FromTexture(texture, SpritesRepository.Pivot, pixelsPerUnit) : null;
}
