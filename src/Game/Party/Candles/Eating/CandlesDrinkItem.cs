namespace ZideridVelora.Party.Candles.Eating;

/// <summary>A drink, or a decoy among the drinks.</summary>
internal sealed class CandlesDrinkItem : EatingItem
{
    protected override string RefusalLine => CandlesVoice.WrongDrink;

    protected override bool IsWishedBy(EatingCandlesCharacter eater) => eater.WishItem == this;
}
