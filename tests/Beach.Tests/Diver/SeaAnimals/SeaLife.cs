using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Tests.Diver.SeaAnimals;

/// <summary>What the sea's animals need of a dive: items to guard, a freeze applier to sign up with, paths to swim.</summary>
internal static class SeaLife
{
    /// <summary>A guard's beat with no chance in its heights and times, so that each step can be pinned down.</summary>
    public static FishMovementData Patrol(float xMin = -2, float xMax = 3) => new()
    {
        _fishType = FishType.GuardFish,
        _xMin = xMin,
        _xMax = xMax,
        _yMin = 0.5f,
        _yMax = 0.5f,
        _minTimeOfMove = 1,
        _maxTimeMove = 1,
        _minTimeOfIdle = 0.5f,
        _maxTimeIdle = 0.5f,
    };

    public static Registry RegisterApplier()
    {
        var registry = new Registry();
        AllServices.Container.RegisterSingle<IFreezeBonusApplier>(registry);
        return registry;
    }

    public static Item AddItem(Vector2 at) => Stage.ActiveScene.AddNode("Item", at).Add(new Item());

    /// <summary>The scene's sea animals with one guard fish at an item, moving by <paramref name="movements"/>.</summary>
    public static (GuardFish Fish, Item Item) GuardedItem(Vector2 at, params FishMovement[] movements)
    {
        var fishes = SeaAnimalsTemplates.FishFactoryData();
        if (movements.Length > 0)
            fishes.FishPrefabs.OfType<GuardFish>().Single()._randomMovements = [.. movements];
        var controller = Stage.ActiveScene.AddNode("SeaAnimals")
            .Add(new FishController { _decorFishData = SeaAnimalsTemplates.DecorFishData(), _fishFactoryData = fishes });
        controller.CreateFishFactory();
        controller.SetGuardFishData(Patrol());
        var item = AddItem(at);
        controller.SpawnGuardFishes([item]);
        return ((GuardFish)item.FishGuardable!, item);
    }

    public static EntitySpawnPoint Path(float legSeconds, params Vector2[] points)
    {
        var spawn = Stage.ActiveScene.AddNode("Path").Add(new EntitySpawnPoint
        {
            EntityType = EntityType.JellyFish,
            MinMoveTime = legSeconds,
            MaxMoveTime = legSeconds,
        });
        spawn.PointToMoves = [.. points.Select(at => Stage.ActiveScene.AddNode("Point", at).Add(new PointToMove()))];
        return spawn;
    }

    internal sealed class Item : Component, IItemGuardFishRegister
    {
        public IFishGuardable? FishGuardable { get; set; }

        Node IItemGuardFishRegister.Transform => Node;
    }

    internal sealed class Registry : IFreezeBonusApplier
    {
        public List<IFreezer> Freezers { get; } = [];

        public void AddIFreezer(IFreezer freezer)
        {
            if (!Freezers.Contains(freezer))
                Freezers.Add(freezer);
        }

        public void RemoveIFreezer(IFreezer freezer) => Freezers.Remove(freezer);
    }
}
