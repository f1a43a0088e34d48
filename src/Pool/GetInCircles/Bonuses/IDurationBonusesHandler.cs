namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Runs the time of the lasting bonuses on their icons.</summary>
internal interface IDurationBonusesHandler
{
    void Enable();

    void Disable();

    void ActivateDurationBonus(DurationBonusType bonusType, IDurationBonusDTO durationBonusData);

    /// <summary>The scene ends: every countdown stops at once and touches neither its icon nor its sound again.</summary>
    void End();
}
