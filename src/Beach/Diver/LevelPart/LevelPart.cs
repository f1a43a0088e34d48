using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>One stretch of the sea that every dive swims through, with its creatures and the places of what comes into it.</summary>
internal sealed class LevelPart : Component
{
    [Authored] internal List<SeaStar> _seaStars = [];
    [Authored] internal List<Jellyfish> _jellyfishes = [];
    [Authored] internal List<SpawnPoint> _itemSpawnPoints = [];
    [Authored] internal List<Node> _fishesSpawnPoints = [];
    [Authored] internal List<BonusSpawnPoint> _bonusesSpawnPoints = [];

    private readonly List<Node> _itemSpawnPointsTransforms = [];

    public IReadOnlyList<SeaStar> SeaStars => _seaStars;

    public IReadOnlyList<Jellyfish> Jellyfishes => _jellyfishes;

    public IReadOnlyList<Node> FishesSpawnPoints => _fishesSpawnPoints;

    public IReadOnlyList<BonusSpawnPoint> BonusesSpawnPoints => _bonusesSpawnPoints;

    public List<Node> ItemSpawnPointsTransforms => _itemSpawnPointsTransforms;

    /// <summary>Draws one place of each item spawn point and adds them to the list, which so grows with every call.</summary>
    public List<Node> GetItemSpawnPoints()
    {
        foreach (var point in _itemSpawnPoints)
            _itemSpawnPointsTransforms.Add(point.GetRandomSpawnPoint());
        return _itemSpawnPointsTransforms;
    }
}
