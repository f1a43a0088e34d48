using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>Makes single bonuses from their templates, under a node of their own. The dive takes its bonuses from pools instead.</summary>
internal sealed class BonusFactory
{
    private readonly Node _parent;
    private readonly List<BonusBase> _bonusPrefabs;
    private readonly ParticleEmitter _particleSystemPrefab;

    public BonusFactory(List<BonusBase> bonusPrefabs, ParticleEmitter particleSystemPrefab)
    {
        (_bonusPrefabs, _particleSystemPrefab) = (bonusPrefabs, particleSystemPrefab);
        _parent = Node.Create(ParentNames.BonusParent);
    }

    /// <summary>Null when no template is of the kind.</summary>
    public BonusBase? GetBonus(BonusType type, Vector3 position) =>
        _bonusPrefabs.Find(prefab => prefab.BonusType == type)?.Copy(position, _parent, Quaternion.Identity);
}
