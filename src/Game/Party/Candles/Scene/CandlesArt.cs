/*
 * Keeps the addresses of the candles scenes' pictures in one place, all built at compile time from
 * one folder, with lists for the pictures that are turned into objects in a loop.
 */
namespace ZideridVelora.Party.Candles.Scene;

/// <summary>The pictures of the candles scenes.</summary>
internal static class CandlesArt
{
    public const string Cart = Folder + "cart";
    public const string Wheel = Folder + "wheel";
    public const string Table = Folder + "table";
    public const string Podium = Folder + "podium";
    public const string Buffet = Folder + "buffet";
    public const string FallenConfetti = Folder + "fallen-confetti";
    public const string Cracker = Folder + "cracker";
    public const string Dusk = Folder + "dusk";
    public const string Halo = Folder + "halo";
    public const string Ring = Folder + "ring";
    public const string RingFill = Folder + "ring-fill";
    public const string Thunder = Folder + "thunder";
    public const string Clock = Folder + "clock";
    public const string Bomb = Folder + "bomb";

    public static readonly string[] GoodToys = [Folder + "teddy", Folder + "duck", Folder + "rocket", Folder + "car", Folder + "bunny"];
    public static readonly string[] BadToys = [Folder + "rain-cloud", Folder + "boot"];
    /// <summary>
    /// The order is that of the places on the buffet, at 1.3, 2.65 and 4 from its middle. A fourth
    /// drink would land at 5.35, on the teapot at 5.45.
    /// </summary>
    public static readonly string[] Drinks = [Folder + "milkshake", Folder + "lemonade", Folder + "juice-box"];

    private const string Folder = "Game/Party/Candles/";
}
