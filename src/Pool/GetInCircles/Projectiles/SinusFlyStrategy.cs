namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>
/// Keeps the shot's speed while its heading swings about the launch direction along a sine, by up to about 17 degrees; each
/// projectile has its own phase. Steps once a physics step and counts its lifetime in physics time.
/// </summary>
internal sealed class SinusFlyStrategy : IFlyStrategy
{
    public const float Amplitude = 0.3f;

    /// <summary>Radians a second of game time.</summary>
    public const float Frequency = 15;

    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly)
    {
        projectile.SetPositionAndRotation(projectileData.StartPosition, projectileData.TargetDirection);
        var passed = 0f;
        var speed = projectileData.Speed;
        var xMove = Clock.PhysicsStep;
        var amplitudeMove = Clock.PhysicsStep * Amplitude;
        var deviation = FlyMaths.RandomPhase();
        while (passed < projectile.LifeTime)
        {
            yield return MonoExtensions.GetWaitForFixedUpdate();
            var localDirection = FlyMaths.Normalized(new Vector2(xMove, amplitudeMove * MathF.Sin((Clock.Time + deviation) * Frequency)));
            projectile.SetVelocity(projectile.TransformDirection(localDirection) * speed);
            passed += xMove;
        }
        onEndOfFly();
    }
}
