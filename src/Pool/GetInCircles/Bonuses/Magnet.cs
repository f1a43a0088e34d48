namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Lets the boat pull the magnetic pickups to itself for a while.</summary>
internal sealed class Magnet : Bonus
{
    public const float DurationLimit = 10;

    /// <summary>Seconds.</summary>
    [Authored] internal float _duration = 5;
    [Authored] internal Sprite? _icon;

    protected override void AffectLogic(BonusHandleService bonusHandleService) =>
        bonusHandleService.ActivateMagnetModule(new MagnetBonusDTO(_icon, _duration));
}
