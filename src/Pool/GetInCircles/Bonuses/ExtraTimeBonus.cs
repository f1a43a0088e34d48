namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Gives the level's clock more seconds.</summary>
internal sealed class ExtraTimeBonus : Bonus
{
    /// <summary>The most seconds it is authored with.</summary>
    public const float ExtraTimeLimit = 10;

    [Authored] internal float _extraTime = 5;

    protected override void AffectLogic(BonusHandleService bonusHandleService) => bonusHandleService.AddExtraTime(_extraTime);
}
