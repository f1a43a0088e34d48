/*
 * Keeps pools of sea animals and decides which of them are in play. CreateSeaAnimals fills a pool
 * with hidden animals, and Launch then brings in as many as are missing. Each animal's
 * OnBecameFree leads back to the same spawning routine, so the cycle keeps itself going until
 * Disable detaches the handler. The derived spawners only supply the animal type, the amounts and
 * the pauses, so CreateSeaAnimals must be called before Launch but after their constructors.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

internal interface ISpawner
{
    void CreateSeaAnimals();

    void Launch();

    void Disable();
}

internal readonly record struct SpawnerInitData(ICameraService CameraService, ICoroutineRunner CoroutineRunner, ISeaAnimalsFactory SeaAnimalsFactory, SplashPlayer SplashPlayer);

/// <summary>
/// A pool of animals of one kind, made once: a few are in play at a time, a pause apart, and each one that leaves is replaced
/// at once by a free one, never by itself.
/// </summary>
internal abstract class SpawnerBase<T>(SpawnerInitData initData, string containerName) : ISpawner where T : SeaAnimal
{
    protected readonly SplashPlayer SplashPlayer = initData.SplashPlayer;
    protected readonly ICameraService CameraService = initData.CameraService;
    protected readonly ISeaAnimalsFactory SeaAnimalsFactory = initData.SeaAnimalsFactory;
    private readonly ICoroutineRunner _coroutineRunner = initData.CoroutineRunner;
    private readonly List<T> _activeSeaAnimals = [];

    /// <summary>
    /// The whole pool, in play or free, in the order of making; the tutorial dolphin relies on that
    /// order.
    /// </summary>
    public List<T> SeaAnimals { get; } = [];

    public IReadOnlyList<T> ActiveSeaAnimals => _activeSeaAnimals;

    protected float MinSpawnDelay { get; set; } = 1;

    protected float MaxSpawnDelay { get; set; } = 2;

    /// <summary>
    /// Zero until a derived constructor sets it, which happens after this class's own
    /// initialisation.
    /// </summary>
    protected int SpawnAmountOfSeaAnimals { get; set; }

    protected int AmountOfActiveSeaAnimals { get; set; }

    public void CreateSeaAnimals()
    {
        var container = Stage.ActiveScene.AddNode(containerName);
        for (var i = 0; i < SpawnAmountOfSeaAnimals; i++)
        {
            // An animal that the factory doesn't deliver is skipped, so the pool can be smaller
            // than the amount asked for.
            if (SeaAnimalsFactory.GetAnimal<T>(container) is not { } animal)
                continue;
            animal.Construct(CameraService, SplashPlayer);
            animal.MakeActive(false);
            SeaAnimals.Add(animal);
        }
    }

    public void Launch() => _coroutineRunner.StartCoroutine(SpawnAnimals(GetRequiredAmountToSpawnSeaAnimals()));

    /// <summary>Animals in play finish their run, but none is replaced any more.</summary>
    public void Disable()
    {
        // The loop covers the whole pool, as removing a handler that isn't attached does nothing.
        foreach (var animal in SeaAnimals)
            animal.OnBecameFree -= HandleSeaAnimalBecomeFree;
    }

    public void FloatUpRandomSeaAnimal()
    {
        if (_activeSeaAnimals.Count > 0)
            Dice.Pick(_activeSeaAnimals).FloatUp();
    }

    /// <summary>
    /// With two wanted, this gives 2 at launch and 1 after one of two has left. It drops below zero
    /// if more are in play than wanted.
    /// </summary>
    public int GetRequiredAmountToSpawnSeaAnimals() => AmountOfActiveSeaAnimals - _activeSeaAnimals.Count;

    public float GetRandomSpawnDelay() => Dice.Range(MinSpawnDelay, MaxSpawnDelay);

    private IEnumerator SpawnAnimals(int count)
    {
        var free = SeaAnimals.Where(animal => animal.IsFree).ToList();
        Dice.Shuffle(free);
        // A count of zero or less brings in none, and too few free animals bring in those there
        // are.
        foreach (var animal in free.Take(Math.Max(count, 0)))
        {
            _activeSeaAnimals.Add(animal);
            animal.MakeActive(true);
            // SetIntoGame marks the animal as taken. Subscribing after it misses nothing, since
            // the visibility watch waits at least a second before it raises the event.
            animal.SetIntoGame();
            animal.OnBecameFree += HandleSeaAnimalBecomeFree;
            yield return Wait.Seconds(GetRandomSpawnDelay());
        }
    }

    private void HandleSeaAnimalBecomeFree(SeaAnimal animal)
    {
        // The handler is attached anew at each entry; left on, it would answer the animal's next
        // exit twice.
        animal.OnBecameFree -= HandleSeaAnimalBecomeFree;
        _activeSeaAnimals.Remove((T)animal);
        // The event is raised while the leaver's IsFree is still false, so a free list built
        // during this call leaves it out.
        _coroutineRunner.StartCoroutine(SpawnAnimals(GetRequiredAmountToSpawnSeaAnimals()));
    }
}

/// <summary>
/// Keeps the base pauses of 1 to 2 s between entries.
/// </summary>
internal sealed class DolphinSpawner : SpawnerBase<Dolphin>
{
    public const int SpawnAmountForDolphins = 4;
    public const int ActiveAmountOfAnimals = 2;

    public DolphinSpawner(SpawnerInitData initData) : base(initData, "Dolphin") =>
        (SpawnAmountOfSeaAnimals, AmountOfActiveSeaAnimals) = (SpawnAmountForDolphins, ActiveAmountOfAnimals);

    /// <summary>The first dolphin made; it shows the way on a first visit.</summary>
    public Dolphin? GetTutorialDolphin() => SeaAnimals.Count > 0 ? SeaAnimals[0] : null;

    public IReadOnlyList<Dolphin> GetAllDolphins() => SeaAnimals;
}

internal sealed class FishSpawner : SpawnerBase<Fish>
{
    /// <summary>
    /// Four made and two in play leave two free to choose a replacement from.
    /// </summary>
    public const int SpawnAmountForFishes = 4;
    public const int ActiveAmountOfAnimals = 2;
    private const float _minSpawnDelay = 2;
    private const float _maxSpawnDelay = 3;

    public FishSpawner(SpawnerInitData initData) : base(initData, "Fish") =>
        (SpawnAmountOfSeaAnimals, AmountOfActiveSeaAnimals, MinSpawnDelay, MaxSpawnDelay) =
            (SpawnAmountForFishes, ActiveAmountOfAnimals, _minSpawnDelay, _maxSpawnDelay);
}

internal sealed class OtherSeaAnimalSpawner : SpawnerBase<OtherSeaAnimal>
{
    public const int SpawnAmountForOtherSeaAnimals = 4;
    public const int ActiveAmountOfAnimals = 2;
    private const float _minSpawnDelay = 2;
    private const float _maxSpawnDelay = 3;

    public OtherSeaAnimalSpawner(SpawnerInitData initData) : base(initData, "OtherSeaAnimal") =>
        (SpawnAmountOfSeaAnimals, AmountOfActiveSeaAnimals, MinSpawnDelay, MaxSpawnDelay) =
            (SpawnAmountForOtherSeaAnimals, ActiveAmountOfAnimals, _minSpawnDelay, _maxSpawnDelay);
}
