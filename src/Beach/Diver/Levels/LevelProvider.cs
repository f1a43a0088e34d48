/*
 * Loads a level's template over several frames, copies it into the game and then answers questions
 * about that copy. LoadLevel starts the IeLoad routine, which sets _currentLevel, places the side
 * rocks, hands the guard fish their movement data and last raises OnLevelWasCreated. The getters
 * read _currentLevel, so call them only once a level has been created, for instance from that
 * event.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Diver.Levels;

/// <summary>Loads the level picked on the map, and tells the dive what that level holds.</summary>
internal sealed class LevelProvider : Component
{
    [Authored] internal FishController _fishController;
    [Authored] internal SideRockPlacer _sideRockPlacer;

    private Level? _currentLevel;
    private Routine? _awaiter;

    public event Action? OnLevelWasCreated;

    /// <summary>Starts loading a diver level; anything else is passed over.</summary>
    public void LoadLevel(LevelBaseSO? level)
    {
        if (level is not BeachDiverLevel diverLevel)
            return;
        // Only one load may run at a time; without this, an earlier pick could still finish and
        // replace the newer level.
        StopAwaiterCoroutine();
        _awaiter = StartRoutine(IeLoad(diverLevel));
    }

    public LevelBaseSO GetCurrentLevelConfig() => Config;

    public List<BonusType> GetAvailableBonusTypes() => Config.AvailableBonusTypes;

    public float GetAirUsingSpeedFromConfig() => Config.AirUsingSpeed;

    /// <summary>The points of the loaded level: the jellyfish's, the bonuses', the items' (where the guard fish are) and the boat's x.</summary>
    public SpawnPointData GetSpawnPointData()
    {
        var points = _currentLevel!.EntitySpawnPoints;
        // Jellyfish keep their whole spawn point, while items and bonuses are reduced to bare
        // nodes.
        var jellyfish = points.Where(point => point.EntityType == EntityType.JellyFish).ToList();
        var bonuses = Of(EntityType.Bonus);
        var items = Of(EntityType.GuardFish);
        var boat = points.Find(point => point.EntityType == EntityType.Boat);
        // A boat point at x 4 gives 4; a level without one gives 0.
        return new(items, bonuses, boat?.Node.Position.X ?? 0, jellyfish);

        List<Node> Of(EntityType type) => [.. points.Where(point => point.EntityType == type).Select(point => point.Node)];
    }

    public void StopAwaiterCoroutine()
    {
        StopRoutine(_awaiter);
        _awaiter = null;
    }

    protected override void OnDestroy() => StopAwaiterCoroutine();

    private BeachDiverLevel Config => _currentLevel!.BeachDiverLevel;

    private IEnumerator IeLoad(BeachDiverLevel level)
    {
        var request = ContentStore.Load<Level>(level.LevelPrefabPath);
        while (!request.IsDone)
            yield return null;
        var template = request.Result;
        request.Release();
        _awaiter = null;
        // On a failed load the previous _currentLevel stays and OnLevelWasCreated is not raised.
        if (template is null)
        {
            Log.Error($"There is no diver level at \"{level.LevelPrefabPath}\".");
            yield break;
        }

        // Must precede the event, whose handlers may call the getters.
        _currentLevel = template.Copy();
        _sideRockPlacer.SetSideRocksToDataPosition(level.SideRockData);
        _fishController.SetGuardFishData(_currentLevel.BeachDiverLevel.GuardFishData);
        OnLevelWasCreated?.Invoke();
    }
}
