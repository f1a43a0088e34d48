using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>A place for a bonus inside a level part.</summary>
internal sealed class BonusSpawnPoint : Component
{
    [Authored] internal BonusType _bonusType;

    public BonusType BonusType => _bonusType;
}
