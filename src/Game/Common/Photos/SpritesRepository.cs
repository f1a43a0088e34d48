namespace ZideridVelora.Common.Photos;

/// <summary>The albums of named pictures that outlive a run. No fault of a file reaches the caller.</summary>
internal static class SpritesRepository
{
    public const float PIXELS_PER_UNIT = 100;

    public static readonly Vector2 Pivot = new(0.5f);

    public static string GetPath(CollectionType album) => $"{DataFolders.Persistent}/{album}.dat";

    public static void AddToRepository(CollectionType album, Texture? texture, string name)
    {
        if (texture is null)
            return;
        var records = Read(album);
        if (records is null && File.Exists(GetPath(album)))
            Log.Warning($"The picture {name} is not saved: the album {album} can be neither read nor set aside.");
        else
            Write(album, [.. records ?? [], new(texture.EncodePng(), name)]);
    }

    public static int GetTextureCount(CollectionType album) => Read(album)?.Length ?? 0;

    /// <summary>All pictures in the album's order, without those that don't decode.</summary>
    public static Sprite[] GetFromRepository(CollectionType album) => [.. (Read(album) ?? []).Select(ToSprite).OfType<Sprite>()];

    public static Sprite? GetFromRepository(CollectionType album, string name) =>
        Read(album)?.Where(record => record.name == name).Select(ToSprite).FirstOrDefault();

    public static bool RemoveAt(CollectionType album, int index) => Read(album) is { } records && WriteWithout(album, records, index);

    public static bool Remove(CollectionType album, string name) =>
        Read(album) is { } records && WriteWithout(album, records, Array.FindIndex(records, record => record.name == name));

    public static void ClearAll(CollectionType album)
    {
        if (GetTextureCount(album) > 0)
            Write(album, []);
    }

    private static TextureContainer[]? Read(CollectionType album) =>
        SafeFile.TryRead(GetPath(album), IOHelper.DecompressDeflate<TextureContainer[]>, out var records) ? records : null;

    private static bool Write(CollectionType album, TextureContainer[] records) =>
        IOHelper.TryWriteBinary(IOHelper.CompressDeflate(records), GetPath(album));

    private static bool WriteWithout(CollectionType album, TextureContainer[] records, int index) =>
        index >= 0 && index < records.Length && Write(album, [.. records[..index], .. records[(index + 1)..]]);

    private static Sprite? ToSprite(TextureContainer record)
    {
        if (Texture.Decode(record.TextureBinary) is { } texture)
            return Sprite.FromTexture(texture, Pivot, PIXELS_PER_UNIT);
        Log.Warning($"The album picture {record.name} is damaged.");
        return null;
    }
}
