namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Changes the boat's speed by a factor for a while.</summary>
internal sealed class AccelerationBonus : Bonus
{
    public const float AccelerationMaxValue = 3;
    public const float DurationMaxValue = 10;

    [Authored] internal Sprite? _icon;

    /// <summary>The speed's factor.</summary>
    [Authored] internal float _acceleration = 1.5f;

    /// <summary>Seconds.</summary>
    [Authored] internal float _duration = 5;

    protected override void AffectLogic(BonusHandleService bonusHandleService) =>
        bonusHandleService.ProcessAcceleration(new AccelerationBonusDTO(_acceleration, _icon, _duration));
}
