using ZideridVelora.Pool.GetInCircles.Projectiles;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>What the bonuses change of the weapon, each for a while.</summary>
internal interface IBattleBonusesHandler
{
    void ChangeShootingStrategy(IShootingStrategy newStrategy, float duration);

    void ChangeProjectilesFlyStrategy(IFlyStrategy flyStrategy, float duration);
}
