namespace ZideridVelora.Characters.Profiles;

/// <summary>The saved list of created characters, oldest first.</summary>
internal sealed class RandomCharParams
{
    public int lastIndex;
    public List<RandomCharParam> randomCharParams = [];
}

/// <summary>The characters that the player has created. The settings store holds the only copy.</summary>
internal static class RandomCharCollection
{
    public const string RandomCharParamsString = "RandomCharParams";
    public const int StartIndex = 100;
    public const int MaxCollectionLenght = 10;

    static RandomCharCollection() => GameLoop.WasReset += () => OnCollectionChanged = null;

    public static event Action? OnCollectionChanged;

    public static RandomCharParams GetParams() => JsonData.Load<RandomCharParams>(RandomCharParamsString);

    public static bool IsCollectionFull() => GetParams().randomCharParams.Count >= MaxCollectionLenght;

    /// <summary>The index that the next character will get. None is ever given twice.</summary>
    public static int GetLastIncrementedIndex() => NextIndex(GetParams());

    public static RandomCharParam Add(RandomCharParam record)
    {
        var collection = GetParams();
        record.index = collection.lastIndex = NextIndex(collection);
        collection.randomCharParams.Add(record);
        JsonData.Save(RandomCharParamsString, collection);
        OnCollectionChanged?.Invoke();
        return record;
    }

    /// <summary>Removes the portrait too.</summary>
    public static void Delete(RandomCharParam record)
    {
        var collection = GetParams();
        collection.randomCharParams.RemoveAll(saved => saved.index == record.index);
        JsonData.Save(RandomCharParamsString, collection);
        SpritesRepository.Remove(CollectionType.Characters, $"{record.index}");
        OnCollectionChanged?.Invoke();
    }

    /// <summary>No portrait outlives the last character.</summary>
    [Startup(StartupPhase.BeforeFirstScene)]
    public static void Preload()
    {
        if (GetParams().randomCharParams.Count == 0)
            SpritesRepository.ClearAll(CollectionType.Characters);
    }

    private static int NextIndex(RandomCharParams collection) => collection.lastIndex == 0 ? StartIndex : collection.lastIndex + 1;
}
