namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The weapon's projectiles fly another way for a while.</summary>
internal sealed class ProjectileFlyStrategyChangeBonus : Bonus
{
    [Authored] internal BonusProjectilesFlyStrategyDataSO _flyStrategy = new();

    protected override void AffectLogic(BonusHandleService bonusHandleService) =>
        bonusHandleService.SwitchProjectileFlyStrategy(_flyStrategy.GetFlyStrategy());
}
