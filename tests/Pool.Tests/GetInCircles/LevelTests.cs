/*
 * Covers the pieces a level is built from: spawn points, obstacle paths and borders, water tiles,
 * level parameters, the updater and the pools. The parameter tests share a hand-driven map and a
 * loader with a fixed answer: the test raises a pick or a load on the map, the provider or its
 * debug proxy reacts, and the log shows which events came out. The other tests build their subject
 * on the spot and need no shared state beyond the log.
 */
using ZideridVelora.Characters;
using ZideridVelora.Characters.Clothes;
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;
using Updater = ZideridVelora.Pool.GetInCircles.Services.Updater;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class LevelTests : EngineTest
{
    private readonly List<string> _log = [];
    private readonly Map _map = new();
    private readonly GetInCirclesLevelSO _level = new() { Index = "4", LevelCompleteConditions = new() { StarReachCondition = 5 } };

    /// <summary>
    /// The vector (3, 4) has length 5 and becomes (0.6, 0.8). A zero vector and one only 0.000001
    /// long both give zero, so a missing direction yields no NaN and no sudden full speed.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.6f, 0.8f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0.000001f, 0, 0, 0)]
    public void A_spawn_point_sends_its_circles_along_its_direction_normalised(float x, float y, float expectedX, float expectedY) =>
        Assert.Equal(new Vector2(expectedX, expectedY), new SpawnPoint { _spawnedTargetsMoveDirection = new(x, y) }.TargetMoveDirection);

    [Fact]
    public void A_spawn_point_is_free_only_once_everything_has_left_it()
    {
        var point = Spawn(new SpawnPoint());
        point.Node.AddCircleCollider(1, trigger: true);
        // Without gravity the bodies stay where they are put. ToList matters, because a lazy query
        // would spawn new bodies on each pass over it.
        var bodies = Enumerable.Range(0, 2).Select(_ => Spawn(new RigidBody { GravityScale = 0 })).ToList();
        bodies.ForEach(body => body.Node.AddCircleCollider(0.2f));
        bodies[0].Node.Position = new(0.5f, 0, 0);
        bodies[1].Node.Position = new(-0.5f, 0, 0);
        Run(0.1f);
        Assert.False(point.IsAbleToSpawn);
        // One body leaves while the other is still within the radius of 1. The point must stay
        // taken, so a single exit can't be read as empty.
        bodies[0].Node.Position = new(5, 0, 0);
        Run(0.1f);
        Assert.False(point.IsAbleToSpawn);
        bodies[1].Node.Position = new(-5, 0, 0);
        Run(0.1f);

        Assert.True(point.IsAbleToSpawn);
    }

    [Fact]
    public void Obstacle_paths_join_their_folder_and_name_with_one_separator_and_borders_come_the_right_way_round()
    {
        // One name comes without a slash and one with a leading slash; both must end up with
        // exactly one separator.
        var entry = new ObstacleSpawnData { _prefabName = "Duck", _goldPrefabName = "/GoldDuck" };
        Assert.Equal(("Obstacles/Duck", "Obstacles/Golden/GoldDuck"), (entry.GetPrefabPath(), entry.GetGoldPrefabPath()));

        var (low, high) = (Node.Create("Low"), Node.Create("High"));
        (low.Position, high.Position) = (new(0, -3, 0), new(0, 4, 0));
        // The borders are handed over swapped, top at -3 and bottom at 4; aligning must make the
        // higher one the top.
        var borders = new LevelObstaclesData { _topBorder = low, _bottomBorder = high };
        borders.DoBorderAlign();
        Assert.Equal((4, -3), (borders.TopBorder, borders.BottomBorder));
    }

    [Fact]
    public void A_level_loads_its_two_water_tiles_a_little_apart_and_hands_them_on()
    {
        var tiles = new Fake("tiles", _log);
        var container = Spawn(new LevelComponentsContainer
        {
            _firstPartPrefab = Node.Create("First").Inactive(),
            _secondPartPrefab = Node.Create("Second").Inactive(),
            _secondPartPosition = new(20, 1),
            LevelPartSwitchService = tiles,
        });
        container.StartRoutine(container.LoadLevelParts());
        // Both tiles exist by 0.85 seconds, but the switch service gets them only between 0.85 and
        // 0.95 seconds, first tile before second.
        Run(0.85f);
        Assert.Equal(2, container.Node.Children.Count);
        Assert.Empty(_log);
        Run(0.1f);

        Assert.Equal(["tiles.Construct First Second"], _log);
        Assert.Equal(new Vector3(20, 1, 0), container.Node.Children[1].Position);
    }

    [Fact]
    public void The_parameters_join_the_picked_level_with_the_saved_picks_and_its_scene_part_once_loaded()
    {
        var saved = new GameEntitiesDTO(new RandomCharParam { index = 7 }, new WeaponInfoSO(), new BoatInfoSO());
        var provider = new LevelParamsProvider(_map, new Loader(saved));
        provider.OnLevelSelected += () => _log.Add("selected");
        provider.OnLevelParamsReady += () => _log.Add("ready");
        provider.Init();
        provider.Enable();
        _map.Select(_level);
        // Taken between pick and load, to show that the parameters can be read early and then have
        // no scene part.
        var beforeLoading = provider.GetLevelParams();
        var part = Spawn(new LevelComponentsContainer());
        _map.Load(part);
        var loaded = provider.GetLevelParams();
        provider.Disable();
        // A load after Disable must raise nothing, so the log keeps a single "ready".
        _map.Load(part);

        Assert.Equal(["selected", "ready"], _log);
        Assert.Null(beforeLoading.LevelComponents);
        Assert.Equal((5, part, _level, 7), (loaded.LevelCompleteConditions.StarReachCondition, loaded.LevelComponents, loaded.SelectedLevel, loaded.SelectedCharacter!.index));
        Assert.Same(saved.WeaponInfo, loaded.SelectedWeapon);
        Assert.Same(saved.BoatInfo, loaded.SelectedBoat);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 9)]
    public void A_debug_level_loads_as_soon_as_the_map_opens_with_its_own_picks(bool overrideConditions, int starCondition)
    {
        // The level asks for 5 and the debug conditions for 9, so the star condition shows which
        // set was used; 9 may win only when the override flag is on.
        var debug = new DebugParamsDTO
        {
            ShouldOverrideCompleteConditions = overrideConditions,
            DebugLevel = _level,
            DebugCompleteConditions = new() { StarReachCondition = 9 },
            DebugCharacter = new() { Type = CharacterType.Papa, Gender = CharacterGenderType.Boy_8, Clothes = [new ClothesParams { ItemSkin = "cap", ItemType = ItemType.Hat }] },
            DebugWeapon = new WeaponInfoSO(),
            DebugBoat = new BoatInfoSO(),
        };
        var proxy = new DebugLevelParamsProviderProxy(debug, new LevelParamsProvider(_map, new Loader(default)), _map);
        proxy.OnLevelSelected += () => _log.Add("selected");
        proxy.OnLevelParamsReady += () => _log.Add("ready");
        proxy.Init();
        proxy.Enable();
        // This map only records a forced level and raises no pick, so the "selected" line below
        // has to come from the proxy itself.
        Assert.Equal([_level], _map.Forced);
        var part = Spawn(new LevelComponentsContainer());
        _map.Load(part);
        var loaded = proxy.GetLevelParams();

        Assert.Equal(["selected", "ready"], _log);
        Assert.Equal((starCondition, part, _level), (loaded.LevelCompleteConditions.StarReachCondition, loaded.LevelComponents, loaded.SelectedLevel));
        Assert.Equal((CharacterType.Papa, CharacterGenderType.Boy_8, ItemType.Hat), (loaded.SelectedCharacter!.characterType, loaded.SelectedCharacter.characterGenderType, loaded.SelectedCharacter.clothParams.Single().itemType));
        // Each call builds a new character, so changing one result leaves the next untouched.
        Assert.NotSame(loaded.SelectedCharacter, proxy.GetLevelParams().SelectedCharacter);
        Assert.Same(debug.DebugBoat, loaded.SelectedBoat);
    }

    [Fact]
    public void The_updater_ticks_each_listener_once_and_hears_a_new_one_from_the_next_pass()
    {
        var updater = new Updater();
        var ticks = new List<float>();
        var late = new Listener(ticks.Add);
        // Registers another listener in the middle of a pass, which must neither break the loop
        // nor give the newcomer a tick in that same pass.
        var first = new Listener(time =>
        {
            ticks.Add(time);
            updater.RegisterUpdatable(late);
        });
        updater.RegisterUpdatable(first);
        updater.RegisterUpdatable(first);
        // Removing a listener that was never added has to be harmless.
        updater.UnregisterUpdatable(late);
        updater.Tick(0.5f);
        Assert.Equal([0.5f], ticks);
        updater.Tick(0);
        updater.UnregisterUpdatable(first);
        updater.Tick(1);

        // Pass one ticks the first listener once with 0.5 despite its double registration. Pass
        // two ticks both with 0, and registering the late one again adds nothing. After the first
        // is removed, pass three gives the single 1.
        Assert.Equal([0.5f, 0, 0, 1], ticks);
    }

    [Fact]
    public void Pools_are_found_by_name_and_made_under_the_default_container_when_given_no_parent()
    {
        var container = Node.Create("Pools");
        Spawn(new ZideridVelora.Common.Pools.PoolManager());
        var provider = new PoolsProvider(container);
        var template = Node.Create("Coin").Inactive();
        var pool = provider.GetPool(template.Name, template, null, mayGrow: false, size: 2);
        // The name decides alone: a different template, parent, size and growth flag are ignored
        // once a pool of that name exists.
        var again = provider.GetPool(template.Name, Node.Create("Other"), Node.Create("Elsewhere"), mayGrow: true, size: 5);

        Assert.Same(pool, again);
        Assert.Equal(2, container.Children.Count);
        Assert.All(pool.pooledObjects, copy => Assert.False(copy.Active));
        // An active copy counts as taken. With both in use and growth forbidden, the pool has
        // nothing to give and returns null.
        pool.pooledObjects.ForEach(copy => copy.Active = true);
        Assert.Null(pool.GetPooledObject());
    }

    /// <summary>
    /// Hands the tick to a delegate, so a test can record the time or change the registrations from
    /// within a pass.
    /// </summary>
    private sealed class Listener(Action<float> tick) : IUpdateListener
    {
        public void Tick(float deltaTime) => tick(deltaTime);
    }

    /// <summary>
    /// Answers with the picks it was built with and drops whatever is saved, so a test's expected
    /// values can't shift.
    /// </summary>
    private sealed class Loader(GameEntitiesDTO saved) : IGameEntitiesLoader
    {
        public void SaveGameSelectedParams(WeaponInfoSO weapon, BoatInfoSO boat, RandomCharParam character)
        {
        }

        public GameEntitiesDTO LoadGameSelectedParams() => saved;
    }

    /// <summary>
    /// Lets a test raise the pick and the load separately, which makes the state between them
    /// visible. Forced levels are only listed and raise no event.
    /// </summary>
    private sealed class Map : ILevelSelector
    {
        public event Action<GetInCirclesLevelSO>? OnLevelSelected;

        public event Action<LevelComponentsContainer>? OnLevelLoaded;

        public List<GetInCirclesLevelSO> Forced { get; } = [];

        public void Select(GetInCirclesLevelSO level) => OnLevelSelected?.Invoke(level);

        public void Load(LevelComponentsContainer level) => OnLevelLoaded?.Invoke(level);

        public void ForceLoadLevel(GetInCirclesLevelSO level) => Forced.Add(level);
    }
}
