using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Wakes the sea's animals: the fish, the sea stars and the jellyfish of each dive.</summary>
internal sealed class SeaAnimalsController : Component
{
    private const int JellyFishCount = 4;

    [Authored] internal FishController _fishController;
    [Authored] internal JellyFish _jellyFishPrefab;
    [Authored] internal SeaStarController _seaStarController;
    private PoolMono<JellyFish>? _pool;
    private IFreezeBonusApplier? _freezeBonusApplier;

    public FishController FishController => _fishController;

    /// <summary>Once, when the dive's scene is made, with the places that its scenery gives.</summary>
    public void InitMainControllers(List<Node> decorFishPoints, List<SeaStar> seaStars)
    {
        _fishController.CreateFishFactory();
        _fishController.SpawnDecorFishes(decorFishPoints);
        _seaStarController.Init(seaStars);
        CreateJellyFishPool();
    }

    public void CreateJellyFishPool() =>
        _pool = new PoolMono<JellyFish>(_jellyFishPrefab, JellyFishCount, ((INodeParent?)Node.Scene ?? Stage.ActiveScene).AddNode("JellyFishPool"), autoExpand: true);

    /// <summary>A jellyfish on each of the level's paths, each of them freezable.</summary>
    public void CreateJellyFishes(List<EntitySpawnPoint> spawnPoints)
    {
        _freezeBonusApplier ??= AllServices.Container.Single<IFreezeBonusApplier>();
        if (_pool is null)
            CreateJellyFishPool();
        foreach (var point in spawnPoints)
        {
            var jellyFish = _pool!.GetFreeElement();
            jellyFish.SetToSpawnPoint(point);
            _freezeBonusApplier?.AddIFreezer(jellyFish);
        }
    }
}
