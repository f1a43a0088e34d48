namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The icons of the four lasting bonuses, one a kind.</summary>
internal sealed record BonusIconsDTO(
    BonusIcon ShootingStrategyBonusIcon, BonusIcon FlyingStrategyBonusIcon, BonusIcon AccelerationBonusIcon, BonusIcon MagnetBonusIcon);
