/*
 * Sets up the three spawners and starts and stops them together. The constructor takes its
 * services from the container, so they must be registered by then, and makes the whole pools at
 * once. GenerateAnimals launches the spawners and the float-up loop; from there each spawner
 * replaces its own leavers until StopGeneratingAnimals ends both the replacing and the loop.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>The safari's sea: two dolphins, two fish and two other animals in play at a time, and one of the others floating up every 4.5 s.</summary>
internal sealed class SeaAnimalsService : IDisableable
{
    private const float DelayForOtherAnimalSpawn = 4.5f;

    private readonly FishSpawner _fishSpawner;
    private readonly DolphinSpawner _dolphinSpawner;
    private readonly OtherSeaAnimalSpawner _otherSeaAnimalSpawner;
    private readonly List<ISpawner> _spawners = [];
    private readonly ICoroutineRunner _coroutineRunner;
    private Routine? _coroutine;

    public SeaAnimalsService()
    {
        var services = AllServices.Container;
        _coroutineRunner = services.Single<ICoroutineRunner>();
        // One player goes to all three spawners, so their animals compete for the same splashes.
        var splashPlayer = new SplashPlayer();
        var data = new SpawnerInitData(services.Single<ICameraService>(), _coroutineRunner, services.Single<ISeaAnimalsFactory>(), splashPlayer);
        _fishSpawner = new FishSpawner(data);
        _dolphinSpawner = new DolphinSpawner(data);
        _otherSeaAnimalSpawner = new OtherSeaAnimalSpawner(data);
        foreach (var spawner in new ISpawner[] { _dolphinSpawner, _fishSpawner, _otherSeaAnimalSpawner })
        {
            if (!_spawners.Contains(spawner))
                _spawners.Add(spawner);
        }
        foreach (var spawner in _spawners)
            spawner.CreateSeaAnimals();
    }

    public DolphinSpawner Dolphins => _dolphinSpawner;

    public FishSpawner Fishes => _fishSpawner;

    public OtherSeaAnimalSpawner Others => _otherSeaAnimalSpawner;

    public void GenerateAnimals()
    {
        foreach (var spawner in _spawners)
            spawner.Launch();
        _coroutine = _coroutineRunner.StartCoroutine(FloatUpNowAndThen());
    }

    public void StopGeneratingAnimals()
    {
        Disable();
        _coroutineRunner.StopCoroutine(_coroutine);
    }

    /// <summary>
    /// Ends the replacing only; the float-up loop runs on until StopGeneratingAnimals stops it.
    /// </summary>
    public void Disable()
    {
        foreach (var spawner in _spawners)
            spawner.Disable();
    }

    public Dolphin? GetTutorialDolphin() => _dolphinSpawner.GetTutorialDolphin();

    private IEnumerator FloatUpNowAndThen()
    {
        var delay = Wait.Seconds(DelayForOtherAnimalSpawn);
        while (true)
        {
            // The wait comes first, so nothing floats up in the first 4.5 s. A turn passes without
            // effect when no animal is in play or the one picked is already floating or leaving.
            yield return delay;
            _otherSeaAnimalSpawner.FloatUpRandomSeaAnimal();
        }
    }
}
