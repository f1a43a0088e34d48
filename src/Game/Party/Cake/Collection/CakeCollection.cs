namespace ZideridVelora.Party.Cake.Collection;

/// <summary>The player's own cakes, oldest first.</summary>
internal sealed class CakeCollectionParams
{
    public List<CakeSavedParams> savableParams = [];
}

/// <summary>Keeps the player's own cakes; each has a photo under its number in the cake album.</summary>
internal static class CakeCollection
{
    public const string PrefsString = "CakeCollection";
    public const int MaxCollectionLenght = AlbumList.Capacity;
    public const int StartIndex = AlbumList.FirstNumber;

    private static readonly AlbumList<CakeCollectionParams, CakeSavedParams> List =
        new(PrefsString, CollectionType.Cake, collection => collection.savableParams, cake => cake.index, (cake, number) => cake.index = number);

    public static event Action? OnCollectionChanged
    {
        add => List.Changed += value;
        remove => List.Changed -= value;
    }

    public static CakeCollectionParams GetParams() => List.Load();

    public static bool IsCollectionFull() => List.IsFull();

    public static int GetLastIncrementedIndex() => List.NextNumber();

    /// <summary>
    /// The cakes' photos as small as the shelf shows them, read together for this call alone, to be shown and not read;
    /// null for one that can't be read. Any thread may call this.
    /// </summary>
    public static Sprite?[] ThumbnailsOf(IEnumerable<CakeSavedParams> cakes) =>
        SpritesRepository.ReadThumbnailsToShow(CollectionType.Cake, [.. cakes.Select(cake => cake.PhotoName)]);

    /// <summary>Numbers the cake and keeps it, however full the collection is.</summary>
    public static CakeCollectionParams Add(CakeSavedParams cakeParams) => List.Add(cakeParams);

    public static void Delete(CakeSavedParams sourceParam) => List.Delete(sourceParam);
}
