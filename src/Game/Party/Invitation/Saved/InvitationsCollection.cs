namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>The finished cards. A record is only a number, under which the album holds the card's photo.</summary>
internal static class InvitationsCollection
{
    public const string PrefsString = "InvitationsCollection";
    public const int MaxCollectionLenght = 10;
    public const int StartIndex = 0;

    public static event Action? OnCollectionChanged;

    public static SavedCollection GetParams() => JsonData.Load<SavedCollection>(PrefsString);

    public static bool IsCollectionFull() => GetParams().savableParams.Count >= MaxCollectionLenght;

    public static int GetLastIncrementedIndex() => GetParams().savableParams.Max(card => card.index + (int?)1) ?? StartIndex;

    public static Sprite? PictureOf(SavableParams record) =>
        SpritesRepository.GetFromRepository(CollectionType.Invitation, $"{record.index}");

    /// <summary>The card's photo as small as a list shows it.</summary>
    public static Sprite? ThumbnailOf(SavableParams record) =>
        SpritesRepository.GetThumbnail(CollectionType.Invitation, $"{record.index}");

    /// <summary>Gives the record its number.</summary>
    public static void Add(SavableParams record)
    {
        var collection = GetParams();
        if (collection.savableParams.Count == 0)
            SpritesRepository.ClearAll(CollectionType.Invitation);
        record.index = GetLastIncrementedIndex();
        collection.savableParams.Add(record);
        Save(collection);
    }

    public static void Delete(SavableParams record)
    {
        var collection = GetParams();
        collection.savableParams.RemoveAll(card => card.index == record.index);
        SpritesRepository.Remove(CollectionType.Invitation, $"{record.index}");
        Save(collection);
    }

    private static void Save(SavedCollection collection)
    {
        JsonData.Save(PrefsString, collection);
        OnCollectionChanged?.Invoke();
    }
}
