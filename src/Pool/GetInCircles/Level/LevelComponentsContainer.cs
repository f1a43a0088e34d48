using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>The root of a level's scene part: the places of play, and the two water tiles that it makes after loading.</summary>
internal sealed class LevelComponentsContainer : Component
{
    public const float DelayForLevelPartsSpawn = 0.3f;

    [Authored] internal Node _firstPartPrefab;
    [Authored] internal Node _secondPartPrefab;
    [Authored] internal Vector2 _secondPartPosition;

    /// <summary>Where the boat starts, and the x that it falls back to.</summary>
    [Authored] internal Node BoatDefaultPoint;
    [Authored] internal IBoatEnterTrigger BoatEnterTrigger;

    /// <summary>Its area sprite is what the cameras fit.</summary>
    [Authored] internal CamParam CamParamOnLevel;

    /// <summary>Carries the level's moving objects with the boat's speed.</summary>
    [Authored] internal ISpeedProcessedMover MoveObjects;
    [Authored] internal ICloudsFlyService CloudsFlyService;
    [Authored] internal ILevelPartSwitchService LevelPartSwitchService;
    [Authored] internal ISortingOrderService SortingOrderChangeService;
    [Authored] internal SpawnPoint[] EnemySpawnPoints = [];
    [Authored] internal LevelObstaclesData LevelObstaclesData = new();

    /// <summary>
    /// Makes the two tiles a little apart, so that loading stays smooth, and hands them to the part switcher. Each tile is made
    /// switched off a wait before it comes on, with its pictures rasterised meanwhile: the frame in which it comes on, under
    /// the curtain, then finds them made instead of waiting for a screen's worth of water.
    /// </summary>
    public IEnumerator LoadLevelParts()
    {
        var first = Ahead(_firstPartPrefab.Copy(Node));
        yield return MonoExtensions.GetWait(DelayForLevelPartsSpawn);
        first.Active = true;
        var second = Ahead(_secondPartPrefab.Copy(new Vector3(_secondPartPosition, 0), Node));
        yield return MonoExtensions.GetWait(DelayForLevelPartsSpawn);
        second.Active = true;
        yield return MonoExtensions.GetWait(DelayForLevelPartsSpawn);
        LevelPartSwitchService.Construct(first, second);
    }

    protected override void OnCreate() => LevelObstaclesData.DoBorderAlign();

    private static Node Ahead(Node tile)
    {
        tile.Active = false;
        FrameRenderer.PictureAhead(tile);
        return tile;
    }
}
