namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>
/// Keeps the shot's speed while its heading jumps between two sides of the launch direction, about 11 degrees each way, a
/// quarter of a second of game time on each. Steps once a physics step and counts its lifetime in physics time.
/// </summary>
internal sealed class ZigZagFlyStrategy : IFlyStrategy
{
    public const float Amplitude = 0.2f;

    /// <summary>Seconds of game time for a turn to each side and back.</summary>
    public const float Period = 0.5f;

    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly)
    {
        projectile.SetPositionAndRotation(projectileData.StartPosition, projectileData.TargetDirection);
        var passed = 0f;
        var speed = projectileData.Speed;
        var deviation = FlyMaths.RandomPhase();
        while (passed < projectile.LifeTime)
        {
            yield return MonoExtensions.GetWaitForFixedUpdate();
            var step = Clock.PhysicsStep;
            var localDirection = FlyMaths.Normalized(new Vector2(step, Side(Clock.Time + deviation) * step * Amplitude));
            projectile.SetVelocity(projectile.TransformDirection(localDirection) * speed);
            passed += step;
        }
        onEndOfFly();
    }

    /// <summary>+1 or −1: a triangle wave of the time, whose zero counts as the positive side.</summary>
    public static float Side(float time)
    {
        var u = time / Period;
        var wave = 4 * MathF.Abs(u - MathF.Floor(u + 0.5f)) - 1;
        return wave >= 0 ? 1 : -1;
    }
}
