namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>Straight along the launch direction, at the shot's speed, for the projectile's lifetime in game time.</summary>
internal sealed class LinearFlyStrategy : IFlyStrategy
{
    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly)
    {
        projectile.SetPositionAndRotation(projectileData.StartPosition, projectileData.TargetDirection);
        projectile.SetVelocity(projectileData.TargetDirection * projectileData.Speed);
        yield return MonoExtensions.GetWait(projectile.LifeTime);
        onEndOfFly();
    }
}
