namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The weapon shoots another way for a while.</summary>
internal sealed class ShootingStrategyChangeBonus : Bonus
{
    [Authored] internal BonusShootingStrategyDataSO _shootingStrategy = new();

    protected override void AffectLogic(BonusHandleService bonusHandleService) =>
        bonusHandleService.SwitchShootingStrategy(_shootingStrategy.GetShootingStrategy());
}
