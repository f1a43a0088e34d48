/*
 * Holds the names of voice lines: the buffet items refuse with the constants, and praise is a
 * random pick of two.
 */
namespace ZideridVelora.Party.Candles;

/// <summary>What Orvina says to blowing and serving.</summary>
internal static class CandlesVoice
{
    public const string TryAgain = "velora_17";
    public const string WrongDrink = "velora_20";

    private static readonly string[] Praises = ["velora_15", "velora_16"];

    public static void Praise() => AudioController.PlayVoice(Dice.Pick(Praises));
}
