namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>
/// The finished cards. A record is only a number, under which the album holds the card's photo, so a record whose photo is
/// gone is dropped.
/// </summary>
internal static class InvitationsCollection
{
    public const string PrefsString = "InvitationsCollection";
    public const int MaxCollectionLenght = AlbumList.Capacity;
    public const int StartIndex = AlbumList.FirstNumber;

    private static readonly AlbumList<SavedCollection, SavableParams> List =
        new(PrefsString, CollectionType.Invitation, collection => collection.savableParams, card => card.index, (card, number) => card.index = number,
            needsPhotos: true);

    public static event Action? OnCollectionChanged
    {
        add => List.Changed += value;
        remove => List.Changed -= value;
    }

    public static SavedCollection GetParams() => List.Load();

    public static bool IsCollectionFull() => List.IsFull();

    public static int GetLastIncrementedIndex() => List.NextNumber();

    /// <summary>The card's photo, to be shown and not read.</summary>
    public static Sprite? PictureOf(SavableParams record) =>
        SpritesRepository.ReadToShow(CollectionType.Invitation, AlbumList.PhotoName(record.index));

    /// <summary>
    /// The cards' photos as small as a list shows them, read together for this call alone, to be shown and not read; null
    /// for one that can't be read. Any thread may call this.
    /// </summary>
    public static Sprite?[] ThumbnailsOf(IEnumerable<SavableParams> records) =>
        SpritesRepository.ReadThumbnailsToShow(CollectionType.Invitation, [.. records.Select(record => AlbumList.PhotoName(record.index))]);

    /// <summary>Gives the record its number, and keeps it with the card's photo.</summary>
    public static void Add(SavableParams record, Texture photo) => List.Add(record, photo);

    public static void Delete(SavableParams record) => List.Delete(record);
}
