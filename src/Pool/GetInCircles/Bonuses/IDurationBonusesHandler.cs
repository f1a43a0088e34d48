namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Runs the time of the lasting bonuses on their icons.</summary>
internal interface IDurationBonusesHandler
{
    void Enable();

    void Disable();

    void ActivateDurationBonus(DurationBonusType bonusType, IDurationBonusDTO durationBonusData);
}
