using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>The bonuses a dive can place, one template a kind, and the burst that a picked bonus leaves.</summary>
internal sealed class BonusServiceData
{
    public required ParticleEmitter BonusParticle { get; init; }

    public required List<BonusBase> BonusPrefabs { get; init; }

    public BonusBase? GetBonusPrefab(BonusType type) => BonusPrefabs.Find(prefab => prefab.BonusType == type);
}
