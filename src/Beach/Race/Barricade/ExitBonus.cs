namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A bonus for passing through, which a hit switches off until the object is laid again.</summary>
internal sealed class ExitBonus : Component, IExitBonus
{
    [Authored] internal BonusType bonusType;
    [Authored] internal bool _isOn = true;

    public BonusType GetBonus() => _isOn ? bonusType : BonusType.none;

    public void SetbonusOn(bool on) => _isOn = on;
}
