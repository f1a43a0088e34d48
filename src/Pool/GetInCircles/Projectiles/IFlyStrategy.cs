namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>How a projectile flies: a routine that drives its body for its lifetime.</summary>
internal interface IFlyStrategy
{
    /// <summary>The flight, run on the projectile; <paramref name="onEndOfFly"/> is called when it ends by itself.</summary>
    IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly);
}
