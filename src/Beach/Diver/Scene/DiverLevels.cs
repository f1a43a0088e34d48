using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.Levels;
using ZideridVelora.Beach.Diver.SeaAnimals;
using static ZideridVelora.Beach.Diver.Scene.DiverLayout;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>
/// The dive's levels on the map, each with the template of its sea: where its items lie (each with a guard fish), where its
/// jellyfish drift up and down, where its bonuses float and where the boat waits. Later levels hide more, further apart, with
/// more jellyfish, and use the air faster.
/// </summary>
internal static class DiverLevels
{
    public const string Folder = "Beach/Diver/Levels/";

    private const float ItemHeight = Floor + 1.3f;

    private const float JellyfishReach = 4;

    // Guards of later levels patrol wider round their items.
    private const float GuardBeat = 2;
    private const float GuardBeatGrowth = 0.1f;

    private static readonly BonusType[] AirOnly = [BonusType.Air];
    private static readonly BonusType[] AirAndFreeze = [BonusType.Air, BonusType.Freeze];
    private static readonly BonusType[] All = [BonusType.Air, BonusType.Freeze, BonusType.Shield];

    /// <summary>Per level: the x of its items, of its jellyfish and of its bonuses, the air used a second, its bonus kinds and the boat's x.</summary>
    private static readonly Plan[] Plans =
    [
        new([6, 14, 22], [], [10], 1.3f, AirOnly, 4),
        new([4, 12, 20, 27], [16], [9, 24], 1.35f, AirOnly, 4),
        new([5, 13, 21, 29, 36], [17], [11, 30], 1.4f, AirAndFreeze, 6),
        new([3, 11, 19, 26, 34, 41], [15, 30], [8, 23, 38], 1.5f, AirAndFreeze, 6),
        new([2, 10, 18, 25, 33, 40], [14, 29, 37], [7, 22, 36], 1.55f, All, 8),
        new([4, 12, 19, 27, 35, 42, 49], [16, 31], [9, 25, 44], 1.6f, All, 8),
        new([1, 9, 17, 24, 32, 39, 47], [13, 21, 36, 44], [6, 28, 42], 1.7f, All, 10),
        new([3, 10, 18, 26, 33, 41, 48, 53], [14, 29, 37], [7, 22, 45], 1.75f, All, 10),
        new([0, 8, 15, 23, 30, 38, 45, 52], [12, 19, 34, 49], [5, 27, 41], 1.8f, All, 12),
        new([2, 9, 16, 23, 30, 37, 44, 50, 55], [12, 26, 33, 47], [6, 20, 40], 1.9f, All, 12),
        new([1, 7, 14, 21, 28, 34, 41, 47, 53], [10, 18, 31, 38, 50], [4, 24, 44], 2.0f, All, 14),
        new([0, 6, 12, 18, 25, 31, 37, 43, 49, 55], [9, 15, 28, 40, 52], [3, 22, 34, 46], 2.1f, All, 14),
    ];

    private static readonly Lazy<BeachDiverLevel[]> _levels = new(() => [.. Plans.Select((plan, i) => Config(plan, i + 1))]);

    public static BeachDiverLevel[] Levels => _levels.Value;

    /// <summary>The map of the levels, with buttons of the sea's own.</summary>
    public static SceneLevelsSettingsSO Map() => new()
    {
        Name = "BeachDiver",
        targetScene = LevelSaveScene.BeachDiver,
        levelsSOArray = Levels,
        buttonSpiteSettings = new()
        {
            next = Sprite.Load(WorldArt.LevelNext),
            complited = Sprite.Load(WorldArt.LevelCompleted),
            closed = Sprite.Load(WorldArt.LevelClosed),
        },
    };

    [AssetTable]
    public static IEnumerable<AssetEntry> Templates() =>
        Plans.Select((plan, i) => new AssetEntry(PathOf(i + 1), () => Template(plan, Levels[i])));

    public static string PathOf(int number) => $"{Folder}level-{number:00}";

    private static BeachDiverLevel Config(Plan plan, int number) => new()
    {
        Name = $"Level {number}",
        Index = $"{number}",
        IndexInPanel = number,
        OpenOnStart = number == 1,
        AirUsingSpeed = plan.AirUsingSpeed,
        LevelPrefabPath = PathOf(number),
        GuardFishData = SeaAnimalsTemplates.GuardFishData(GuardBeat + number * GuardBeatGrowth),
        AvailableBonusTypes = [.. plan.Kinds],
        SideRockData = [new(Side.Left, new(Left, WaterLine, 0)), new(Side.Right, new(Right, WaterLine, 0))],
    };

    private static Level Template(Plan plan, BeachDiverLevel config)
    {
        var level = new Node(config.Name);
        foreach (var (x, i) in plan.Items.Select((x, i) => (x, i)))
            AddPoint(level, EntityType.GuardFish, new(x, ItemHeight + (i % 3) * 0.4f));
        foreach (var (x, i) in plan.Jellyfish.Select((x, i) => (x, i)))
            AddJellyfish(level, new(x, -12 - (i % 3) * 3.5f));
        foreach (var (x, i) in plan.BonusesAt.Select((x, i) => (x, i)))
            AddPoint(level, EntityType.Bonus, new(x, -8 - (i % 2) * 6));
        AddPoint(level, EntityType.Boat, new(plan.BoatX, WaterLine));
        return level.Add(new Level { BeachDiverLevel = config });
    }

    private static EntitySpawnPoint AddPoint(Node level, EntityType type, Vector2 at) =>
        level.AddNode(new EntitySpawnPoint { EntityType = type }, at).Named($"{type} at {at.X}");

    // A jellyfish drifts up and down a little way, slower where it is deeper.
    private static void AddJellyfish(Node level, Vector2 at)
    {
        var point = AddPoint(level, EntityType.JellyFish, at);
        (point.MinMoveTime, point.MaxMoveTime) = (2, 3.5f);
        point.Node.AddNode(new PointToMove(), new(0, JellyfishReach / 2));
        point.Node.AddNode(new PointToMove(), new(0.6f, -JellyfishReach / 2));
    }

    private sealed record Plan(float[] Items, float[] Jellyfish, float[] BonusesAt, float AirUsingSpeed, BonusType[] Kinds, float BoatX);
}
