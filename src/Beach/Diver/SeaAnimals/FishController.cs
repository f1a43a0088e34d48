/*
 * Spawns fish through a factory and a random data generator, which CreateFishFactory builds
 * together and has to build before a fish is spawned or patrol data is set. Decorative fish need
 * only the data authored here. A guard fish asks the generator for its place and first move while
 * it is being spawned, so SetGuardFishData belongs before SpawnGuardFishes.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>Fills the dive with fish: the decorative ones at the scenery's fish points, a guard round every item.</summary>
internal sealed class FishController : Component, IFishControllerService
{
    [Authored] internal FishMovementData _decorFishData;
    [Authored] internal FishFactoryData _fishFactoryData;
    private FishFactory? _fishFactory;
    private IFreezeBonusApplier? _freezeBonusApplier;
    private RandomDataGenerator? _randomDataGenerator;

    public void CreateFishFactory()
    {
        // The factory and this controller share one generator, so patrol data added later also
        // reaches the fish the factory hands out.
        _randomDataGenerator = new RandomDataGenerator(_decorFishData);
        _fishFactory = new FishFactory(_fishFactoryData, _randomDataGenerator, Node.Scene);
    }

    public void SpawnDecorFishes(List<Node> points)
    {
        foreach (var point in points)
            InitDecorFish(point);
    }

    public void SpawnGuardFishes(List<IItemGuardFishRegister> items)
    {
        foreach (var item in items)
            InitGuardFish(item);
    }

    /// <summary>Each level brings the patrol of its guard fish.</summary>
    public void SetGuardFishData(FishMovementData data) => Factory().Generator.AddFishMovementData(data);

    private void InitDecorFish(Node point) => Factory().Fish.GetDecorFish(point.Position);

    private void InitGuardFish(IItemGuardFishRegister item)
    {
        // Looked up with the first guard fish and then kept.
        _freezeBonusApplier ??= AllServices.Container.Single<IFreezeBonusApplier>();
        var fish = Factory().Fish.GetGuardFish(item);
        // Registration lets the freeze bonus reach the fish; GuardFish.SeparateFromItem removes it
        // again.
        _freezeBonusApplier?.AddIFreezer(fish);
    }

    private (FishFactory Fish, RandomDataGenerator Generator) Factory() =>
        _fishFactory is not null && _randomDataGenerator is not null
            ? (_fishFactory, _randomDataGenerator)
            : throw new InvalidOperationException("The fish controller makes fish only after its factory is created.");
}
