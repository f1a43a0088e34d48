namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The bonuses that last, each with an icon of its own.</summary>
internal enum DurationBonusType
{
    ProjectileFlying = 0,
    Acceleration = 1,
    Shooting = 2,
    Magnet = 4,
}
