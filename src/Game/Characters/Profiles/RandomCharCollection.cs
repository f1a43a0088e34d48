using System.Text.Json;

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

    /// <summary>The saved characters. One that no profile can show is left out, and the saved text is kept aside.</summary>
    public static RandomCharParams GetParams()
    {
        var collection = JsonData.Load<RandomCharParams>(RandomCharParamsString);
        if (collection.randomCharParams.RemoveAll(record => !IsShown(record)) > 0)
            Prefs.KeepAside(RandomCharParamsString, "a character has a kind or body that the game doesn't know");
        return collection;
    }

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

    /// <summary>No portrait outlives the last character, once the saved list is known to hold none.</summary>
    [Startup(StartupPhase.BeforeFirstScene)]
    public static void Preload()
    {
        if (IsKnownEmpty())
            SpritesRepository.ClearAll(CollectionType.Characters);
    }

    // Never saved, or saved with no character in it. A list that was lost with the settings, or that can't be read, or
    // whose characters the game doesn't know, may still have portraits to show once it is mended.
    private static bool IsKnownEmpty()
    {
        if (!Prefs.HasKey(RandomCharParamsString))
            return !Prefs.MayHaveHeld(RandomCharParamsString);
        try
        {
            return Prefs.ValueOf(RandomCharParamsString) is string text
                && RecordJson.Read<RandomCharParams>(text) is { randomCharParams.Count: 0 };
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static bool IsShown(RandomCharParam record) =>
        CharacterProfiles.All.Any(profile => profile.Is(record.characterType, record.characterGenderType));

    private static int NextIndex(RandomCharParams collection) => collection.lastIndex == 0 ? StartIndex : collection.lastIndex + 1;
}
