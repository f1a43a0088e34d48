namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Adds its points to the score, and the score's sparkles fly from where it was picked.</summary>
internal sealed class Coin : Bonus
{
    /// <summary>The most points a coin is authored with.</summary>
    public const int CountLimit = 10;

    [Authored] internal int _count = 1;

    protected override void AffectLogic(BonusHandleService bonusHandleService) =>
        bonusHandleService.ProcessScoreAdding(_count, WorldXY);
}
