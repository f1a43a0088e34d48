/*
 * Tests a whole play session, once with the state machine over mostly fake services and then with
 * the GameSessionHandler bootstrap. The constructor prepares the scenes, language, time scale and
 * remote config, then composes the pool scene. Each test fills the static AllServices.Container,
 * through RegisterServices or by adding the result of Bootstrap to the host node, before anything
 * reads from it. Fakes and sound recorders write to the shared _log, which TakeLog empties between
 * stages so that each assertion sees only the newest calls.
 */
using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Components;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.LevelMap;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Session;
using ZideridVelora.Pool.GetInCircles.StateMachine;
using ZideridVelora.Pool.GetInCircles.UI;
using ZMR.Localization;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;
using Updater = ZideridVelora.Pool.GetInCircles.Services.Updater;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class SessionTests : EngineTest
{
    private readonly List<string> _log = [];
    /// <summary>
    /// Becomes the level's BoatEnterTrigger. No test here fires it; the played level ends after its
    /// third star.
    /// </summary>
    private readonly EndTrigger _trigger = new();
    private readonly ScoreCalculator _score = new();
    private readonly Updater _updater = new();
    private readonly FakeSelector _map;
    private readonly FakeUi _ui;
    /// <summary>
    /// Runs the timer and the level end handler, and its node is the parent of the bootstrap, so
    /// destroying that node stands for leaving the scene.
    /// </summary>
    private readonly Runner _host;
    private MiniGameKit _kit;
    private CirclesHud _hud;

    public SessionTests()
    {
        // Gives each scene name an empty definition, so that a scene change finds its target;
        // Compose then builds the pool scene with the kit and HUD.
        Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        new FBRemoteConfig().SetDefaultConfig();
        Compose(
            scene =>
            {
                _kit = scene.AddMiniGameKit();
                _kit.Canvas.AddFakeFade();
                _hud = scene.AddCirclesHud(_kit.Camera);
            },
            nameof(Scenes.PoolGetInCircles));
        Step(2);
        _host = Spawn(new Runner());
        _map = new FakeSelector(_log);
        _ui = new FakeUi(_log, new StandardTimeFormatter());
    }

    /// <summary>
    /// The container is static, so services left in it would reach the next test. It is emptied
    /// before the base class tears down.
    /// </summary>
    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// Follows one level through the states and compares the exact calls of each stage. The log is
    /// taken after each step, so an extra or early call fails at the stage where it happens.
    /// </summary>
    [Fact]
    public void A_level_goes_from_the_map_through_play_to_the_saved_and_shown_result()
    {
        RegisterServices();
        // With a StarReachCondition of 10, a score of 30 is expected to fill the progress bar to
        // 1. StartTime 30 gives the first shown time, 00:30.
        var level = new GetInCirclesLevelSO
        {
            Index = "1",
            LevelCompleteConditions = new() { StarReachCondition = 10, StartTime = 30, MaxTime = 60 },
            ObstaclesInLevel = [new(), new()],
        };
        // Marks the level as selected before the session starts; the result is read back at the
        // end for the same save scene and level.
        LevelSaveManager.SetSelectedLevel(LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolGetInCircles, level));
        var machine = new GameStateMachine(new Fake("pause", _log), _ui, new Fake("camera", _log));

        machine.SwitchState<InitSessionState>();
        Assert.Equal(["sounds.InitKeySounds", "layers.InitGameLayersCollisions", "ui.Init", "map.EnableSelection"], TakeLog());
        // The second argument, the level's components, is still null here, so only the character
        // may be set up.
        _map.Select(new(level.LevelCompleteConditions, null, level, null, null, null));
        Assert.Equal(["entities.InitCharacter"], TakeLog());
        // Between choosing a level and having its parts, a tick must reach no service, as none of
        // the level's services has been initialised yet.
        _updater.Tick(0.1f);
        Assert.Empty(TakeLog());

        // Now the components are there. The expected list puts each Init before the first Enable,
        // and the UI comes last with the starting time.
        _map.Load(new(level.LevelCompleteConditions, Level(), level, null, null, null));
        Assert.Equal(
            [
                "entities.InitEntities", "speed.Init parts camera", "obstacles.Init 2", "enemies.Init 1 sorting 1",
                "environment.Init sorting tiles clouds", "map.DisableSelection", "play Pool_Ambient", "pause.EnableBackToLevelMenuButton",
                "environment.Enable", "entities.Enable", "bonuses.Enable", "obstacles.Enable", "enemies.Enable", "moves.StartMoving",
                "ui.EnableUI", "ui.UpdateTime 00:30",
            ],
            TakeLog());
        // The entries are sorted before comparing, so the order in which the updater calls its
        // listeners is left open.
        _updater.Tick(0.1f);
        Assert.Equal(["environment.Tick", "obstacles.Tick"], TakeLog().Order());

        // Two whole seconds and a small margin: the clock goes from 30 to 29 and 28 but not yet to
        // 27.
        Run(2.05f);
        _score.AddScore(30);
        Assert.Equal(["ui.UpdateTime 00:29", "ui.UpdateTime 00:28", "ui.UpdateScore 30", "ui.UpdateProgressBar 1"], TakeLog());
        // The fake UI only logs progress and raises no star event by itself, so the three stars
        // are reported by hand.
        for (var star = 0; star < 3; star++)
            _ui.ReachStar();
        // Waits for the delayed end of the level. The clock may pass another second meanwhile, so
        // time updates are filtered out of the comparison.
        Run(1.6f);
        Assert.Equal(
            [
                "stop Pool_Ambient", "environment.Disable", "entities.Disable", "bonuses.Disable", "obstacles.Disable", "enemies.Disable",
                "moves.StopMoving", "ui.DisableUI", "play Game_End_Phrase", "stop looped",
            ],
            TakeLog().Where(entry => !entry.StartsWith("ui.UpdateTime", StringComparison.Ordinal)));
        // After the end neither a tick nor two more seconds may cause a call, which shows that the
        // services are off the updater and the clock has stopped.
        _updater.Tick(0.1f);
        Run(2);
        Assert.Empty(TakeLog());

        // The saved gems equal the score of 30, and the win panel must show the same stars and
        // reward as the save.
        var saved = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, level)!;
        Assert.Equal((true, 3, 30), (saved.Completed, saved.Stars, saved.Gems));
        Assert.True(UIPanelWin.Instance.IsShown);
        Assert.Equal((3, 30), (UIPanelWin.Instance.StarsCount, UIPanelWin.Instance.Reward));

        // The confirm button grows into view, so the click waits until it has reached full size.
        RunUntil(() => _kit.Win._uIButtonWinConfirm.Node.LocalScale.X >= 1);
        _kit.Win._uIButtonWinConfirm.Button.Click();
        // Read straight after the click with no frame between, so the session's services must
        // leave the container at once. The scene change gets three seconds.
        Assert.Null(AllServices.Container.Single<Timer>());
        Run(3);
        Assert.Equal(Scenes.PoolGetInCircles, SceneLoader.GetCurrentScene());
    }

    /// <summary>
    /// StateServices holds the lookups the states depend on; a name left in the first assertion is
    /// a service nobody registered. The Same checks guard against two instances, one found by class
    /// and another by interface. The empty log shows that adding the bootstrap registers services
    /// without starting the session.
    /// </summary>
    [Fact]
    public void The_bootstrap_registers_every_service_that_the_states_read_under_its_class_and_its_interfaces()
    {
        _host.Node.Add(Bootstrap());

        var services = AllServices.Container;
        Assert.Empty(GameSessionHandler.StateServices.Where(service => service.Find() is null).Select(service => service.Name));
        Assert.Same(services.Single<LevelParamsSelector>(), services.Single<ILevelParamsSelector>());
        Assert.Same(services.Single<BonusHandleService>(), services.Single<IBonusHandleService>());
        Assert.Same(services.Single<GameEntitiesHandler>(), services.Single<IGameEntitiesHandler>());
        Assert.NotNull(services.Single<IDurationBonusesHandler>());
        Assert.Empty(_log);
    }

    /// <summary>
    /// One frame runs at time scale 0 and one at scale 1. The listener is registered before both,
    /// so it must receive 0 and then the full frame time, which proves that ticks use scaled time.
    /// </summary>
    [Fact]
    public void The_started_bootstrap_opens_the_map_and_ticks_with_game_time()
    {
        var bootstrap = Bootstrap();
        _host.Node.Add(bootstrap);
        var ticks = new List<float>();
        AllServices.Container.Single<IUpdater>().RegisterUpdatable(new Listener(ticks.Add));
        Clock.Scale = 0;
        Step();
        Clock.Scale = 1;
        Step();

        // Two frames have passed, yet each start call appears once, so starting must not repeat
        // with the ticks.
        Assert.Equal(["sounds.InitKeySounds", "layers.InitGameLayersCollisions"], _log);
        Assert.True(((BackgroundService)bootstrap._backgroundService).IsShown);
        Assert.True(bootstrap._levelSelector._levelsPanel.MovePanel.IsShown);
        Assert.Equal([0, Clock.RealDeltaTime], ticks);
    }

    /// <summary>
    /// A bonus countdown runs over time and could outlive its scene. The test leaves once the
    /// ending sound is playing, then checks that the icon stays as it was.
    /// </summary>
    [Fact]
    public void Leaving_the_scene_mid_level_stops_the_bonus_countdowns_there_and_ends_its_loops()
    {
        _host.Node.Add(Bootstrap());
        var durations = AllServices.Container.Single<IDurationBonusesHandler>()!;
        var icon = _hud.UI.BonusIconsDto.MagnetBonusIcon;
        durations.Enable();
        using (MainThread.Enter())
            durations.ActivateDurationBonus(DurationBonusType.Magnet, new MagnetBonusDTO(null, 1));
        Run(0.8f);
        Assert.Contains($"play {SoundKeys.BonusEndSoundKey}", _log);

        // The bootstrap sits on this node and goes with it; the step lets the removal take effect
        // before the icon's fill is read.
        _host.Node.Destroy();
        Step();
        var fill = icon._compilationFillImage.Fill;
        Run(1);

        // An unchanged fill after another second means the countdown stopped where it was. It must
        // not finish normally either, so no separate stop is logged for the ending sound, only one
        // "end loops".
        Assert.Equal((true, fill), (icon.IsShown, icon._compilationFillImage.Fill));
        Assert.DoesNotContain($"stop {SoundKeys.BonusEndSoundKey}", _log);
        Assert.Single(_log, "end loops");
    }

    /// <summary>
    /// Builds the handler but does not add it; registration happens when the caller adds it to
    /// _host.Node. Its helper components are put on that node right here, so call this once per
    /// test. The UI and level selector are real, while the collision, mover, pause and sound parts
    /// write to _log.
    /// </summary>
    private GameSessionHandler Bootstrap() => new()
    {
        _collisionService = new LayerMatrix(_log),
        _cameraDirectionMover = new Fake("camera", _log),
        _pauseMenuService = new Fake("pause", _log),
        _soundsProvider = new KeySounds(_log),
        _soundRegistry = new Sounds(_log),
        _uIService = _hud.UI,
        _clientHolder = _host.Node.Add(new ClientHolder()),
        _objectsPoolObject = Node.Create("Pools"),
        _hierarchyParentObjectHolder = new() { BulletsParentObject = Node.Create("Shots"), BonusesParentObject = Node.Create("Bonuses") },
        _backgroundService = _host.Node.Add(new BackgroundService
        {
            _background = _host.Node.AddSprite(null),
            _camParamInMainMenu = _host.Node.AddShot("Menu frame", new(0, 0, 19.2f, 10.8f)),
            _cameraController = _kit.Camera.Node.Add(new CamerasFitController()),
        }),
        _levelSelector = _host.Node.Add(new LevelSelector
        {
            _levelParentObject = Node.Create("Level"),
            _levelsPanel = _kit.Canvas.AddLevelMap(new() { targetScene = LevelSaveScene.PoolGetInCircles }, shown: false),
        }),
    };

    /// <summary>
    /// Copies before clearing, because the fakes hold this very list; returning it directly would
    /// hand out an emptied one, and replacing it would cut the fakes off.
    /// </summary>
    private List<string> TakeLog()
    {
        var taken = _log.ToList();
        _log.Clear();
        return taken;
    }

    /// <summary>
    /// The names given to the fakes are those expected in the Init entries, and the single spawn
    /// point gives the closing 1 of "enemies.Init 1 sorting 1".
    /// </summary>
    private LevelComponentsContainer Level() => Spawn(new LevelComponentsContainer
    {
        _firstPartPrefab = Node.Create("First"),
        _secondPartPrefab = Node.Create("Second"),
        BoatDefaultPoint = Node.Create("Start"),
        BoatEnterTrigger = _trigger,
        CamParamOnLevel = Spawn(new CamParam()),
        MoveObjects = new Fake("parts", _log),
        CloudsFlyService = new Fake("clouds", _log),
        LevelPartSwitchService = new Fake("tiles", _log),
        SortingOrderChangeService = new Fake("sorting", _log),
        EnemySpawnPoints = [Spawn(new SpawnPoint())],
        LevelObstaclesData = new() { ObstaclesSpawnCarriage = Node.Create("Carriage") },
    });

    private sealed class Listener(Action<float> tick) : IUpdateListener
    {
        public void Tick(float deltaTime) => tick(deltaTime);
    }

    /// <summary>
    /// Fills the container for a state machine run without the bootstrap, and must be called before
    /// the first SwitchState. Timer, score, end conditions, level end and results are real, so the
    /// ending is truly computed; services that would need a full level are fakes.
    /// </summary>
    private void RegisterServices()
    {
        var services = AllServices.Container;
        var sounds = new Sounds(_log);
        var timer = new Timer(_host, sounds);
        var formatter = new StandardTimeFormatter();
        // The end handler and the results provider share this one instance, so the stars that end
        // the level are also the stars that get saved.
        var conditions = new LevelCompleteConditionsHandler(_ui, _score);
        services.RegisterAsImplementedInterfaces(sounds);
        services.RegisterAsImplementedInterfaces(_updater);
        services.RegisterSingle(timer);
        services.RegisterAsImplementedInterfaces(formatter);
        services.RegisterAsImplementedInterfaces(new PoolsProvider(Node.Create("Pools")));
        services.RegisterSingle(_score);
        services.RegisterSingle<IPhysicalMoveService>(new Fake("moves", _log));
        services.RegisterSingle<IMoveProcessService>(new Fake("speed", _log));
        services.RegisterSingle<IBonusHandleService>(new Fake("bonuses", _log));
        services.RegisterSingle<ISoundKeysProvider>(new Fake("sounds", _log));
        services.RegisterSingle<ILevelParamsSelector>(_map);
        services.RegisterSingle<ILayerCollisionService>(new Fake("layers", _log));
        services.RegisterSingle<ILevelEnvironmentService>(new Fake("environment", _log));
        services.RegisterSingle(new LevelEndHandler(_host, timer, conditions));
        services.RegisterSingle<IEnemyService>(new Fake("enemies", _log));
        services.RegisterSingle<IObstaclesService>(new Fake("obstacles", _log));
        services.RegisterSingle<IGameEntitiesHandler>(new Fake("entities", _log));
        services.RegisterSingle(new GameResultHandler(new GameResultsProvider(conditions, timer, formatter, _score)));
        // Fails here, by the list the states use, if a service they need was not registered above,
        // instead of later inside a state.
        Assert.All(GameSessionHandler.StateServices, service => Assert.NotNull(service.Find()));
    }
}
