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

        // Were the mark lost, the next start would wipe the photos of this run.
        Prefs.SetInt(CollectionInit, 1);
        Prefs.Flush();
        if (!Prefs.MayHaveHeld(CollectionInit))
            SpritesRepository.ClearAll(CollectionType.PhotoAlbum);
    }
}
