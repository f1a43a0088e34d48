using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.Diver.Bonus;

/// <summary>Places a dive's bonuses and, when the diver takes one, bursts it and hands its amount to the service of its kind.</summary>
internal sealed class BonusService : IBonusHandler
{
    public const string PoolName = "BonusPool";
    private const int PoolSize = 2;

    private readonly BonusImitator _bonusImitator;
    private readonly ParticleEmitter _bonusParticle;
    private readonly IReadOnlyList<BonusType> _availableTypes;
    private readonly Dictionary<BonusType, IServiceAddable> _serviceAddables = [];
    private readonly Dictionary<BonusType, PoolMono<BonusBase>> _pools = [];
    private readonly Dictionary<BonusType, Action> _soundsActions = new()
    {
        [BonusType.Air] = BeachDiverAudioManager.PlayAirBonusPickUpSound,
        [BonusType.Freeze] = BeachDiverAudioManager.PlayTimeBonusPickUpSound,
        [BonusType.Shield] = BeachDiverAudioManager.PlayAirBonusPickUpSound,
    };

    /// <summary>Every kind needs a template in the data: the pools of all three are made now.</summary>
    public BonusService(BonusServiceData data, BonusImitator bonusImitator, IReadOnlyList<BonusType> availableTypes)
    {
        _bonusImitator = bonusImitator;
        _availableTypes = availableTypes;
        // In the HUD's own scene, whichever scene is active.
        var container = bonusImitator.Node.Scene?.AddChild(new Node(PoolName)) ?? Node.Create(PoolName);
        foreach (var type in Enum.GetValues<BonusType>())
        {
            var prefab = data.GetBonusPrefab(type) ?? throw new ArgumentException($"The bonus data has no template of the kind {type}.", nameof(data));
            _pools[type] = new PoolMono<BonusBase>(prefab, PoolSize, container, autoExpand: true);
        }
        _bonusParticle = data.BonusParticle.Copy(container);
    }

    /// <summary>A bonus of a random kind at each point; the level's own kinds unless others are given.</summary>
    public void SpawnBonuses(IEnumerable<Node> spawnPoints, IReadOnlyList<BonusType>? availableTypes = null)
    {
        var types = availableTypes ?? _availableTypes;
        foreach (var point in spawnPoints)
            _pools[types.PickRandom()].GetFreeElement().SetToGame(point.Position);
    }

    /// <summary>The first service given for a kind keeps it.</summary>
    public void RegisterServiceAddable(IServiceAddable service, BonusType type) => _serviceAddables.TryAdd(type, service);

    public void ResponseToBonusPickUp(BonusBase bonus)
    {
        bonus.MakeActive(false);
        var (type, position) = (bonus.BonusType, bonus.Node.Position);
        PlayParticle(position);
        _soundsActions[type]();
        var amount = bonus.GetAdditionalAmount();
        if (type == BonusType.Air)
            _bonusImitator.AnimatePickUpToViewPosition(type, position, () => Apply(type, amount));
        else
            Apply(type, amount);
    }

    public void PlayParticle(Vector3 position)
    {
        _bonusParticle.Node.Position = position;
        _bonusParticle.Play();
    }

    private void Apply(BonusType type, float amount) => _serviceAddables.GetValueOrDefault(type)?.ApplyBonus(amount, addition: true);
}
