using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A speed factor for a while.</summary>
internal readonly record struct AccelerationBonusDTO(float Acceleration, Sprite? Icon, float Duration) : IDurationBonusDTO;

/// <summary>Another way of shooting for a while.</summary>
internal readonly record struct ShootingBonusDTO(IShootingStrategy ShootingStrategy, Sprite? Icon, float Duration) : IDurationBonusDTO;

/// <summary>Another way of flying for a while.</summary>
internal readonly record struct ProjectileFlyingBonusDTO(IFlyStrategy FlyStrategy, Sprite? Icon, float Duration) : IDurationBonusDTO;

/// <summary>The magnet for a while.</summary>
internal readonly record struct MagnetBonusDTO(Sprite? Icon, float Duration) : IDurationBonusDTO;
