/*
 * Pairs each kind of lasting bonus with a countdown and an icon, joined only by events. Enable
 * connects the pairs, ActivateDurationBonus starts or restarts a kind's countdown, and the
 * countdown then shows, fills and hides the icon through those events. Disable disconnects them
 * and cancels, and End does the same for the last time.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>One countdown for each kind of lasting bonus, shown on that kind's icon, whose fill grows as the time passes.</summary>
internal sealed class DurationBonusesService : IDurationBonusesHandler, IService
{
    private readonly Dictionary<DurationBonusType, DurationHandler> _durationHandlers = [];
    private readonly Dictionary<DurationBonusType, IBonusIcon> _bonusIcons = [];

    /// <summary>Takes the screen's four icons.</summary>
    public DurationBonusesService(IBonusIcon shootingStrategyBonusIcon, IBonusIcon flyingStrategyBonusIcon, IBonusIcon accelerationBonusIcon, IBonusIcon magnetBonusIcon)
    {
        _bonusIcons[DurationBonusType.ProjectileFlying] = flyingStrategyBonusIcon;
        _bonusIcons[DurationBonusType.Acceleration] = accelerationBonusIcon;
        _bonusIcons[DurationBonusType.Shooting] = shootingStrategyBonusIcon;
        _bonusIcons[DurationBonusType.Magnet] = magnetBonusIcon;
        // Each enum value gets a countdown, so a new kind also needs an icon above, or the lookup
        // in Enable throws.
        foreach (var type in Enum.GetValues<DurationBonusType>())
            _durationHandlers[type] = new DurationHandler();
    }

    public void Enable()
    {
        foreach (var (type, handler) in _durationHandlers)
        {
            var icon = _bonusIcons[type];
            handler.OnDurationPercentChange += icon.SetFill;
            handler.OnDurationStart += icon.Enable;
            handler.OnDurationEnd += icon.Disable;
        }
    }

    /// <summary>Stops every countdown without its end, so an icon that shows stays.</summary>
    public void Disable()
    {
        foreach (var (type, handler) in _durationHandlers)
        {
            var icon = _bonusIcons[type];
            handler.OnDurationPercentChange -= icon.SetFill;
            handler.OnDurationStart -= icon.Enable;
            handler.OnDurationEnd -= icon.Disable;
            // Cancelled after unsubscribing; the countdown notices on its next frame, when the
            // icon no longer listens.
            handler.Disable();
        }
    }

    public void End()
    {
        // Disable leaves each countdown a fresh token source; End then cancels that one and
        // forgets the warning, so a countdown waking later has no sound to stop.
        Disable();
        foreach (var handler in _durationHandlers.Values)
            handler.End();
    }

    public void ActivateDurationBonus(DurationBonusType bonusType, IDurationBonusDTO durationBonusData)
    {
        // The countdown runs up to its first wait inside this call, so the icon is already enabled
        // when its picture is set, within the same frame.
        _durationHandlers[bonusType].HandleBonusDuration(durationBonusData.Duration);
        _bonusIcons[bonusType].SetSprite(durationBonusData.Icon);
    }
}
