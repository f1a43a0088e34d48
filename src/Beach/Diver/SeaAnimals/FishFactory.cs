/*
 * Sorts the prefabs by kind once, then supplies fish in two ways: each decorative fish is a new
 * copy of a randomly picked prefab, while guard fish come from a pool that starts at seven and may
 * grow. Both kinds receive the same generator before they are activated, because activation starts
 * their first move.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Makes the decorative fish, and lends out guard fish from a pool.</summary>
internal sealed class FishFactory
{
    private const int GuardFishCount = 7;

    private readonly PoolMono<GuardFish> _guardFishPool;
    private readonly GuardFish _guardFishPrefab;
    private readonly Node _parentForDecorFish;
    private readonly RandomDataGenerator _randomDataGenerator;
    private readonly List<FishBase> _decorFishPrefabs = [];

    /// <summary>The fish's containers go into the given scene, or the active one.</summary>
    public FishFactory(FishFactoryData data, RandomDataGenerator generator, INodeParent? scene = null)
    {
        scene ??= Stage.ActiveScene;
        _randomDataGenerator = generator;
        GuardFish? guard = null;
        foreach (var prefab in data.FishPrefabs)
        {
            // If several prefabs are not decorative, the last one becomes the guard; one that is
            // not a GuardFish fails the cast.
            if (prefab.FishType == FishType.DecorFish)
                _decorFishPrefabs.Add(prefab);
            else
                guard = (GuardFish)prefab;
        }

        _guardFishPrefab = guard ?? throw new InvalidOperationException("The fish of a dive need a guard fish.");
        if (_decorFishPrefabs.Count == 0)
            throw new InvalidOperationException("The fish of a dive need at least one decorative fish.");
        // Containers are added only after both checks, so incomplete data throws without leaving
        // empty nodes in the scene.
        _parentForDecorFish = scene.AddNode(ParentNames.DecorFish);
        _guardFishPool = new PoolMono<GuardFish>(_guardFishPrefab, GuardFishCount, scene.AddNode("GuardFishPool"), autoExpand: true);
    }

    public FishBase GetDecorFish(Vector3 position)
    {
        var fish = Dice.Pick(_decorFishPrefabs).Copy(_parentForDecorFish);
        // Placed before ConstructBase, which activates a decorative fish at once and works out its
        // first move from this position.
        fish.Node.Position = position;
        fish.Node.Rotation = Quaternion.Identity;
        fish.ConstructBase(_randomDataGenerator);
        return fish;
    }

    /// <summary>A free guard fish, now patrolling round the item.</summary>
    public GuardFish GetGuardFish(IItemGuardFishRegister item)
    {
        var fish = _guardFishPool.GetFreeElement();
        // Parented before Construct, since the patrol uses local positions measured from the item.
        fish.SetParent(item.Transform);
        fish.RandomDataGenerator = _randomDataGenerator;
        fish.Construct(item);
        return fish;
    }
}
