/*
 * Stands between the pickups and the systems they change. A registered handler raises its event,
 * HandleBonus passes this service to the bonus, and the bonus calls back the one method here that
 * suits its kind with its own data. Lasting effects go two ways from there: to the system that
 * applies them and to the countdown that shows them, each given the same duration. Init and the
 * registrations come before Enable, and Disable undoes what Enable subscribed.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>
/// Applies the bonuses that the boat picks, while a level is played: score, time, speed, ways of shooting and flying, and
/// the magnet. The lasting ones also start their icon's countdown.
/// </summary>
internal sealed class BonusHandleService(
    ScoreCalculator scoreCalculator,
    IAccelerationHandler accelerationHandler,
    ITimeBonusHandler timeBonusHandler,
    IUIParticlesMoveHandler uiParticlesMoveHandler,
    IDurationBonusesHandler durationBonusesHandler) : IBonusHandleService
{
    /// <summary>
    /// A set, so a handler registered twice is still subscribed once by a single Enable.
    /// </summary>
    private readonly HashSet<IBonusHandler> _bonusHandlers = [];
    private readonly IUIParticlesMoveHandler _uiParticlesMoveHandler = uiParticlesMoveHandler;
    private readonly IDurationBonusesHandler _durationBonusesHandler = durationBonusesHandler;
    private readonly IAccelerationHandler _accelerationHandler = accelerationHandler;
    private readonly ITimeBonusHandler _timeBonusHandler = timeBonusHandler;
    private readonly ScoreCalculator _scoreCalculator = scoreCalculator;
    /// <summary>
    /// Null until Init; before that a shooting, flying or magnet bonus only starts its icon's
    /// countdown.
    /// </summary>
    private IBattleBonusesHandler? _battleBonusesHandler;
    private IMagnetHandler? _magnetModule;

    /// <summary>The boat, which takes the magnet, and its weapon, which takes the ways of shooting and flying.</summary>
    public void Init(IMagnetHandler magnetModule, IBattleBonusesHandler battleBonusesHandler)
    {
        _magnetModule = magnetModule;
        _battleBonusesHandler = battleBonusesHandler;
    }

    public void RegisterBonusHandler(IBonusHandler bonusHandler) => _bonusHandlers.Add(bonusHandler);

    public void UnregisterBonusHandler(IBonusHandler bonusHandler) => _bonusHandlers.Remove(bonusHandler);

    public void Enable()
    {
        // Only handlers registered by now are subscribed; one added later stays unheard until the
        // next Enable. Enabling twice without Disable between would apply each picked bonus twice.
        foreach (var handler in _bonusHandlers)
            handler.OnBonusPicked += HandleBonus;
        _durationBonusesHandler.Enable();
    }

    public void Disable()
    {
        // Walks the set as it is now, so a handler has to be still registered here for its
        // subscription to be removed.
        foreach (var handler in _bonusHandlers)
            handler.OnBonusPicked -= HandleBonus;
        _durationBonusesHandler.Disable();
    }

    /// <summary>
    /// The bonus knows its own effect: a Coin, for one, answers by calling ProcessScoreAdding with
    /// its count and position, then hides itself and plays its puff.
    /// </summary>
    public void HandleBonus(Bonus bonus) => bonus.Affect(this);

    public void AddExtraTime(float time) => _timeBonusHandler.AddExtraTime(time);

    public void ProcessScoreAdding(int score, Vector2 pickUpPosition)
    {
        _uiParticlesMoveHandler.PlayScoreParticles(pickUpPosition);
        _scoreCalculator.AddScore(score);
    }

    public void ProcessAcceleration(AccelerationBonusDTO accelerationData)
    {
        // The acceleration handler gets the duration for itself, since the countdown started next
        // drives only the icon and the warning sound and never resets the speed.
        _accelerationHandler.HandleAcceleration(accelerationData.Acceleration, accelerationData.Duration);
        _durationBonusesHandler.ActivateDurationBonus(DurationBonusType.Acceleration, accelerationData);
    }

    public void SwitchShootingStrategy(ShootingBonusDTO shootingStrategyData)
    {
        // The strategy object goes to the weapon with its own duration; the icon's countdown runs
        // beside it and does not switch the weapon back.
        _battleBonusesHandler?.ChangeShootingStrategy(shootingStrategyData.ShootingStrategy, shootingStrategyData.Duration);
        _durationBonusesHandler.ActivateDurationBonus(DurationBonusType.Shooting, shootingStrategyData);
    }

    public void SwitchProjectileFlyStrategy(ProjectileFlyingBonusDTO projectileFlyingBonusData)
    {
        _battleBonusesHandler?.ChangeProjectilesFlyStrategy(projectileFlyingBonusData.FlyStrategy, projectileFlyingBonusData.Duration);
        _durationBonusesHandler.ActivateDurationBonus(DurationBonusType.ProjectileFlying, projectileFlyingBonusData);
    }

    public void ActivateMagnetModule(MagnetBonusDTO magnetData)
    {
        _durationBonusesHandler.ActivateDurationBonus(DurationBonusType.Magnet, magnetData);
        _magnetModule?.Activate(magnetData.Duration);
    }
}
