namespace ZideridVelora.Common;

/// <summary>What one scene leaves for a later one to read. Nothing here is saved.</summary>
internal static class Buffer
{
    private static bool InterDisabled;

    static Buffer() => GameLoop.WasReset += Reset;

    public static event Action? OnDebugEnabled;

    public static bool DebugEnabled { get; private set; }

    /// <summary>The scene from which the current mini-game was started.</summary>
    public static Scenes PreviewScene { get; set; }

    /// <summary>The mini-game last started.</summary>
    public static Scenes MinigameScene { get; set; }

    public static LocationType LocationType { get; set; }

    public static int SublocationID { get; set; }

    /// <summary>Who was chosen to ride the jet ski.</summary>
    public static RandomCharParam? selecdedJetSkiRacer { get; set; }

    /// <summary>The jet ski chosen for the race; the beach's race knows its kind.</summary>
    public static ConfigAsset? selectedJetSki { get; set; }

    /// <summary>Who was chosen to throw the frisbee.</summary>
    public static RandomCharParam? selecdedFrisbeePlayer { get; set; }

    /// <summary>How many mini-games this party has started.</summary>
    public static int SmallGamesLauchCounter { get; set; }

    public static void EnableDebug()
    {
        Log.Info("<color=red>EnableDebug</color>");
        DebugEnabled = true;
        OnDebugEnabled?.Invoke();
    }

    /// <summary>Spares the player the next interstitial ad.</summary>
    public static void DisableNextInter() => InterDisabled = true;

    /// <summary>Whether the next interstitial is to be left out. Asking uses the answer up.</summary>
    public static bool IsNextInterDisabled()
    {
        var disabled = InterDisabled;
        InterDisabled = false;
        return disabled;
    }

    private static void Reset()
    {
        OnDebugEnabled = null;
        DebugEnabled = InterDisabled = false;
        PreviewScene = MinigameScene = Scenes.None;
        LocationType = default;
        selecdedJetSkiRacer = selecdedFrisbeePlayer = null;
        selectedJetSki = null;
        SublocationID = SmallGamesLauchCounter = 0;
    }
}
