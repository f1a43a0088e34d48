namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>
/// Keeps the shot's speed while its heading jumps between two sides of the launch direction, about 11 degrees each way, a
/// quarter of a second of game time on each; each projectile has its own phase.
/// </summary>
internal sealed class ZigZagFlyStrategy : IFlyStrategy
{
    public const float Amplitude = 0.2f;

    /// <summary>Seconds of game time for a turn to each side and back.</summary>
    public const float Period = 0.5f;

    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly) =>
        FlyMaths.Waver(projectileData, projectile, onEndOfFly, static time => Side(time) * Amplitude);

    /// <summary>+1 or −1: a triangle wave of the time, whose zero counts as the positive side.</summary>
    public static float Side(float time)
    {
        var u = time / Period;
        var wave = 4 * MathF.Abs(u - MathF.Floor(u + 0.5f)) - 1;
        return wave >= 0 ? 1 : -1;
    }
}
