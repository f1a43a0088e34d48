namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>
/// Keeps the shot's speed while its heading swings about the launch direction along a sine, by up to about 17 degrees; each
/// projectile has its own phase.
/// </summary>
internal sealed class SinusFlyStrategy : IFlyStrategy
{
    public const float Amplitude = 0.3f;

    /// <summary>Radians a second of game time.</summary>
    public const float Frequency = 15;

    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly) =>
        FlyMaths.Waver(projectileData, projectile, onEndOfFly, static time => Amplitude * MathF.Sin(time * Frequency));
}
