namespace ZideridVelora.Party.CollectionBoard;

/// <summary>Empties the party album on the very first run, in case an earlier installation left one behind.</summary>
internal static class CollectionBoardCleaner
{
    public const string CollectionInit = "CollectionInit";

    [Startup(StartupPhase.BeforeFirstScene)]
    public static void Init()
    {
        if (Prefs.HasKey(CollectionInit))
            return;

        // Were the mark lost, the next start would wipe the photos of this run. It needn't be on the disk before the first
        // frame, only before the first photo: the store's write is queued ahead of every change to the album, and the
        // album's files are written in that same line, one after another.
        Prefs.SetInt(CollectionInit, 1);
        Prefs.Save();
        if (!Prefs.MayHaveHeld(CollectionInit))
            SpritesRepository.ClearAll(CollectionType.PhotoAlbum);
    }
}
