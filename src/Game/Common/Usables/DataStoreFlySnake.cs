namespace ZideridVelora.Common.Usables;

/// <summary>The kite last chosen at the picnic.</summary>
internal static class DataStoreFlySnake
{
    private const string Key = "FLYSNAKE_KEY";

    public static void SaveFlysnake(int index) => Prefs.SetInt(Key, index);

    public static int LoadFlysnake() => Prefs.GetInt(Key, 1);
}
