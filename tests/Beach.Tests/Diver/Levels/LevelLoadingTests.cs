/*
 * Checks the way from choosing a level to having it in the scene, and the spawn data read from it.
 * Register puts a level under the path that the config names, and Build composes the fader,
 * provider, map and facade around it. A test then loads through the provider directly or through
 * the facade. Loading takes frames, so results are read after _created has risen or some time has
 * run.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.Levels;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Levels;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.Levels;

public sealed class LevelLoadingTests : EngineTest
{
    /// <summary>
    /// Joins the config to the catalog: the level is registered under the same path that the config
    /// gives as its prefab.
    /// </summary>
    private const string Path = "Tests/Diver/level";

    private readonly BeachDiverLevel _config = new()
    {
        Index = "1",
        IndexInPanel = 1,
        OpenOnStart = true,
        LevelPrefabPath = Path,
        AirUsingSpeed = 1.5f,
        GuardFishData = SeaAnimalsTemplates.GuardFishData(),
        AvailableBonusTypes = [BonusType.Air, BonusType.Freeze],
        SideRockData = [new(Side.Right, new(40, 4, 0))],
    };

    private LevelProvider _provider = null!;
    private LevelSelectionFacade _facade = null!;
    private Fader _fader = null!;
    /// <summary>
    /// Counts how often the provider announced a created level, which shows both that loading ended
    /// and that it happened once.
    /// </summary>
    private int _created;

    public LevelLoadingTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void The_spawn_data_lists_the_jellyfish_the_bonuses_the_items_and_the_boat_of_the_loaded_level()
    {
        // Each x is unique and so identifies its point. Guard fish points 2 and 5 come back as the
        // item points, the first boat (4) wins over the second (7), and the point of type None
        // turns up in none of the lists.
        Register(
            (EntityType.Bonus, 1), (EntityType.GuardFish, 2), (EntityType.JellyFish, 3), (EntityType.Boat, 4),
            (EntityType.GuardFish, 5), (EntityType.None, 6), (EntityType.Boat, 7), (EntityType.JellyFish, 8), (EntityType.Bonus, 9));
        Build();

        _provider.LoadLevel(_config);
        RunUntil(() => _created > 0, 2);
        var data = _provider.GetSpawnPointData();

        Assert.Equal([3f, 8], data.JellyFishSpawnPoints.Select(point => point.Node.Position.X));
        Assert.Equal([1f, 9], data.BonusSpawnPoints.Select(point => point.Position.X));
        Assert.Equal([2f, 5], data.ItemSpawnPoints.Select(point => point.Position.X));
        Assert.Equal(4, data.XValueForSpawnPosFofBoat);
        Assert.Equal((1.5f, 2), (_provider.GetAirUsingSpeedFromConfig(), _provider.GetAvailableBonusTypes().Count));
        // The rock starts at the origin, so this position can only come from the config's side
        // rock entry.
        Assert.Equal(new Vector3(40, 4, 0), Stage.Find<SideRock>()!.Node.Position);
        Assert.Equal(1, _created);
    }

    [Fact]
    public void A_level_without_a_boat_point_puts_the_boat_at_zero()
    {
        Register((EntityType.GuardFish, 2));
        Build();

        _provider.LoadLevel(_config);
        RunUntil(() => _created > 0, 2);

        Assert.Equal(0, _provider.GetSpawnPointData().XValueForSpawnPosFofBoat);
    }

    [Fact]
    public void Picking_a_level_closes_the_map_and_blacks_the_game_out_until_the_level_is_in()
    {
        Register((EntityType.Boat, 4));
        Build();
        _facade.Enable();
        // Gives the map time to open and the dimming time to settle before a level is picked.
        Run(1.2f);
        Assert.True(_facade._levelButtonsPanel.MovePanel.IsShown);
        Assert.Equal(0.5f, _fader._selectionFadeImage.Alpha);

        _facade.StartLevelLoading(_config);
        // Asserted with no frame in between: the curtain must be fully black at once, or the level
        // would be seen while it is being put together.
        Assert.Equal(1, _fader._fadeImage.Alpha);
        Assert.False(_facade._levelButtonsPanel.MovePanel.IsShown);
        Assert.True(_facade._joystickArea.Active);
        Run(1);

        Assert.Equal(1, _created);
        // The panel counts as hidden from the moment of the pick, while its node is checked after
        // the second has run.
        Assert.False(_facade._levelButtonsPanel.Node.Active);
        Assert.Equal(0, _fader._selectionFadeImage.Alpha);
    }

    [Fact]
    public void With_a_test_level_the_dive_skips_the_map()
    {
        Register((EntityType.Boat, 4));
        Build(testLevel: _config);

        // Enable alone starts the loading here, as the facade was given a test level;
        // StartLevelLoading is not called.
        _facade.Enable();
        Run(1);

        Assert.Equal(1, _created);
        Assert.False(_facade._levelButtonsPanel.MovePanel.IsShown);
        Assert.True(_facade._joystickArea.Active);
    }

    [Fact]
    public void A_level_of_another_game_loads_nothing()
    {
        Register((EntityType.Boat, 4));
        Build();

        // Same index but the base type instead of BeachDiverLevel, so it is the type that decides.
        // The curtain is drawn and stays black, as no level arrives.
        _facade.StartLevelLoading(new LevelBaseSO { Index = "1" });
        Run(1);

        Assert.Equal(0, _created);
        Assert.Equal(1, _fader._fadeImage.Alpha);
    }

    /// <summary>
    /// The catalog gets a function, not a finished node, so the tree is made when the level is
    /// asked for. The points become children in the order given, which the spawn data tests rely
    /// on.
    /// </summary>
    private void Register(params (EntityType Type, float X)[] points) => Catalog.Register(Path, () =>
    {
        var root = new Node("Level");
        foreach (var (type, x) in points)
            root.AddNode(new EntitySpawnPoint { EntityType = type }, new(x, -10));
        return root.Add(new Level { BeachDiverLevel = _config });
    });

    private void Build(LevelBaseSO? testLevel = null)
    {
        Compose(scene =>
        {
            var fish = scene.Add(new FishController
            {
                _decorFishData = SeaAnimalsTemplates.DecorFishData(),
                _fishFactoryData = SeaAnimalsTemplates.FishFactoryData(),
            });
            var rock = scene.AddNode("Right rock");
            var canvas = scene.AddCanvas().RectNode;
            _fader = scene.Add(new Fader
            {
                _fadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Color.Black.WithAlpha(0)),
                _selectionFadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Color.Black.WithAlpha(0)),
            });
            _provider = scene.Add(new LevelProvider
            {
                _fishController = fish,
                _sideRockPlacer = scene.Add(new SideRockPlacer { _sideRocks = [rock.Add(new SideRock { _transform = rock, Side = Side.Right })] }),
            });
            // The map starts hidden, so a test that finds it shown knows that Enable opened it.
            var map = canvas.AddLevelMap(new() { targetScene = LevelSaveScene.BeachDiver, levelsSOArray = [_config] }, shown: false);
            _facade = scene.Add(new LevelSelectionFacade
            {
                _fader = _fader,
                _joystickArea = canvas.AddRect("Joystick area"),
                _levelProvider = _provider,
                _levelButtonsPanel = map,
                _testLevelConfig = testLevel,
            });
        });
        // Subscribed before a test can start any loading, so no creation is missed.
        _provider.OnLevelWasCreated += () => _created++;
        Stage.Find<FishController>()!.CreateFishFactory();
    }
}
