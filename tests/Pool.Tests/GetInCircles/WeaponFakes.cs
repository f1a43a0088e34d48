/*
 * Records what a weapon or a bonus asks of its surroundings, without real shots, flights or UI.
 * The shot, flight and hit logs keep typed entries in public lists, while the icon and the bonus
 * handler write text lines into a list the test passes in. Giving both the same list puts their
 * calls in one order that a test can compare. Nothing here clears a log, so counts run from the
 * object's creation.
 */
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Weapons;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.Tests.GetInCircles;

/// <summary>A shooting strategy that only notes each shot, with the game time it came at.</summary>
internal sealed class ShotLog(string name = "log") : IShootingStrategy
{
    public List<(float Time, ProjectileData Data, IFlyStrategy Fly)> Shots { get; } = [];

    public string Name => name;

    /// <summary>
    /// Leaves the bullet pool untouched, so a weapon using this strategy keeps its starting number
    /// of pooled shots. The time is read at the call, which is what interval checks compare.
    /// </summary>
    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool) =>
        Shots.Add((Clock.Time, projectileData, projectileFlyStrategy));
}

/// <summary>A flight that notes where it was sent and then stays put, until the test ends it.</summary>
internal sealed class FlightLog : IFlyStrategy
{
    public List<(Projectile Projectile, ProjectileData Data, Action End)> Flights { get; } = [];

    public IEnumerator FlyProcess(ProjectileData projectileData, Projectile projectile, Action onEndOfFly)
    {
        // The end callback is kept, not called. The iterator returned is already finished, so the
        // flight ends only when the test invokes End.
        Flights.Add((projectile, projectileData, onEndOfFly));
        return Enumerable.Empty<object>().GetEnumerator();
    }
}

/// <summary>Something a shot can hurt, that notes each hit.</summary>
internal sealed class Target : Component, IDamageable
{
    public event Action? OnDamaged;

    public List<float> Hits { get; } = [];

    public void GetDamage(float damage)
    {
        // Recorded before the event is raised, so a listener already finds the new hit in the
        // list.
        Hits.Add(damage);
        OnDamaged?.Invoke();
    }
}

internal sealed class Icon(string name, List<string> log) : IBonusIcon
{
    public float Fill { get; private set; }

    public bool Shown { get; private set; }

    public int Fills { get; private set; }

    public void Enable()
    {
        Shown = true;
        log.Add($"{name} shown");
    }

    public void Disable()
    {
        Shown = false;
        log.Add($"{name} hidden");
    }

    public void SetFill(float fillPercent)
    {
        Fill = fillPercent;
        // Goes up even when the same value is set again, which Fill alone could not show.
        Fills++;
    }

    public void SetSprite(Sprite? sprite) => log.Add($"{name} picture");
}

internal sealed class BonusEffects(List<string> log) : IAccelerationHandler, ITimeBonusHandler, IUIParticlesMoveHandler, IMagnetHandler, IDurationBonusesHandler, IBattleBonusesHandler
{
    public void HandleAcceleration(float acceleration, float duration) => log.Add($"speed {acceleration} for {duration}");

    public void AddExtraTime(float seconds) => log.Add($"time +{seconds}");

    public void PlayScoreParticles(Vector2 pickUpPosition) => log.Add($"sparkles at {pickUpPosition.X:F0},{pickUpPosition.Y:F0}");

    public void Activate(float duration) => log.Add($"magnet for {duration}");

    public void Enable() => log.Add("durations on");

    public void Disable() => log.Add("durations off");

    public void End() => log.Add("durations end");

    public void ActivateDurationBonus(DurationBonusType bonusType, IDurationBonusDTO durationBonusData) =>
        log.Add($"{bonusType} icon for {durationBonusData.Duration}");

    /// <summary>
    /// Logs the runtime type, so two ShotLogs with different names give the same line.
    /// </summary>
    public void ChangeShootingStrategy(IShootingStrategy newStrategy, float duration) => log.Add($"{newStrategy.GetType().Name} for {duration}");

    public void ChangeProjectilesFlyStrategy(IFlyStrategy flyStrategy, float duration) => log.Add($"{flyStrategy.GetType().Name} for {duration}");
}
