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
    public const int MaxCollectionLenght = 10;
    public const int StartIndex = 0;

    static CakeCollection() => GameLoop.WasReset += () => OnCollectionChanged = null;

    public static event Action? OnCollectionChanged;

    public static CakeCollectionParams GetParams()
    {
        var collection = JsonData.Load<CakeCollectionParams>(PrefsString);
        collection.savableParams.RemoveAll(cake => cake is null);
        return collection;
    }

    public static bool IsCollectionFull() => GetParams().savableParams.Count >= MaxCollectionLenght;

    public static int GetLastIncrementedIndex() => GetParams().savableParams.Max(cake => cake.index + 1 as int?) ?? StartIndex;

    /// <summary>Numbers the cake and keeps it, however full the collection is.</summary>
    public static CakeCollectionParams Add(CakeSavedParams cakeParams)
    {
        var collection = GetParams();
        if (collection.savableParams.Count == 0)
            SpritesRepository.ClearAll(CollectionType.Cake);
        cakeParams.index = GetLastIncrementedIndex();
        collection.savableParams.Add(cakeParams);
        Save(collection);
        return collection;
    }

    public static void Delete(CakeSavedParams sourceParam)
    {
        var collection = GetParams();
        if (collection.savableParams.Find(cake => cake.index == sourceParam.index) is not { } kept)
            return;
        SpritesRepository.Remove(CollectionType.Cake, kept.PhotoName);
        collection.savableParams.Remove(kept);
        Save(collection);
    }

    private static void Save(CakeCollectionParams collection)
    {
        JsonData.Save(PrefsString, collection);
        OnCollectionChanged?.Invoke();
    }
}
