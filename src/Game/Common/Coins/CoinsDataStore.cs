/*
 * Reads and writes the balance in the preferences, keeping it between zero and the largest int
 * when coins are added.
 */
namespace ZideridVelora.Common.Coins;

/// <summary>The saved coin balance.</summary>
internal static class CoinsDataStore
{
    private const string Key = "COINS_KEY";

    static CoinsDataStore() => GameLoop.WasReset += () => OnValueChanged = null;

    public static event Action? OnValueChanged;

    public static int LoadCoins() => Math.Max(0, Prefs.GetInt(Key, 0));

    /// <summary>
    /// Summing as long lets an overflow stop at int.MaxValue instead of wrapping negative.
    /// </summary>
    public static void AddCoins(int countAddCoins) => Store(int.CreateSaturating((long)LoadCoins() + countAddCoins));

    public static void RemoveCoins(int amount) => Store(Math.Max(0, LoadCoins() - amount));

    private static void Store(int balance)
    {
        // Saved before the event, so listeners that load the balance see the new one.
        Prefs.SetInt(Key, balance);
        OnValueChanged?.Invoke();
    }
}
