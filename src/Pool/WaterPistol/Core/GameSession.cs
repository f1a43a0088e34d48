/*
 * Starts, runs and takes down one game in the water pistol scene. SceneBootstrapper puts the
 * scene's own objects into the shared AllServices container, and GameSession then builds the other
 * services in an order that matters, since constructors look up what they need in that container.
 * SceneFactory makes the player, pistols, enemies, balloons, level and bonuses from templates that
 * ObjectInstantiator finds and copies. PerformStart enters the choice of pistol, and the
 * stopwatch's end leads to Finish. Taking down has two steps: Disable detaches the clock and stops
 * the running objects through Disabler, and Destroy cleans up the container.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.InputModule;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.Levels;
using ZideridVelora.Pool.WaterPistol.Shooting;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>The water pistol's root in the scene: it registers the scene's own objects and builds the session, which it takes down at the end.</summary>
internal sealed class SceneBootstrapper : RoutineHost
{
    [Authored] internal ServiceUI _serviceUI;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal LevelService _levelService;
    [Authored] internal CameraService _cameraService;
    /// <summary>
    /// The test pistol below matters to WeaponSelection only while this is set: that state then
    /// skips its panel and tries to start play with it at once.
    /// </summary>
    [Authored] internal bool _enabledDebug;
    [Authored] internal WeaponType _weaponTypeForTest = WeaponType.WaterPistol1;
    [Authored] internal Difficulty _difficultyForTest;
    private AllServices? _servicesContainer;
    private GameSession? _gameSession;

    /// <summary>
    /// Null until OnStart has built the session, which the null-forgiving mark hides from the
    /// compiler, so read it only afterwards.
    /// </summary>
    public GameSession Session => _gameSession!;

    // The party's characters come into being from the scene's start on, so the session is built then, before the first frame.
    protected override void OnStart()
    {
        _servicesContainer = AllServices.Container;
        // These registrations precede the session because its constructor already builds the
        // states, which look up the debugger, the UI and, for the tutorial, the coroutine runner
        // straight away.
        _servicesContainer.RegisterSingle<ICoroutineRunner>(this);
        _servicesContainer.RegisterSingle<IRenderCamera>(_cameraService);
        _servicesContainer.RegisterAsImplementedInterfaces(_serviceUI);
        _servicesContainer.RegisterSingle<IDebugger>(new Debugger(_enabledDebug, _weaponTypeForTest, _difficultyForTest));
        _gameSession = new GameSession(_clientHolder, _levelService, _cameraService, _servicesContainer);
        _gameSession.PerformStart();
    }

    /// <summary>
    /// Without a finished OnStart there is no session, hence the null check here and in OnDestroy.
    /// </summary>
    protected override void OnDisable() => _gameSession?.Disable();

    protected override void OnDestroy() => _gameSession?.Destroy();
}

/// <summary>Builds every service of the game in dependency order, wires them, and owns the game's states.</summary>
internal sealed class GameSession
{
    private readonly AllServices _servicesContainer;
    private readonly LevelService _levelService;
    private readonly GameStateMachine _gameStateMachine;
    private readonly ClassFactory _classFactory;
    private readonly PauseHandler _pauseHandler;
    private readonly SceneFactory _sceneFactory;
    private readonly EnemyService _enemyService;
    private readonly Stopwatch _stopwatch;
    private readonly Disabler _disabler;
    private readonly Player _player;

    public GameSession(ClientHolder clientHolder, LevelService levelService, CameraService cameraService, AllServices servicesContainer)
    {
        _servicesContainer = servicesContainer;
        _levelService = levelService;
        _classFactory = new ClassFactory();
        _disabler = _classFactory.Create<Disabler>();
        // SceneFactory takes its template data from IStaticDataService in its constructor, so the
        // services it needs must be in the container before it is created.
        _classFactory.Create<CoreServiceInitizatiler>(_classFactory).RegisterCoreServices();
        _sceneFactory = _classFactory.Create<SceneFactory>(clientHolder);
        servicesContainer.RegisterAsImplementedInterfaces(_sceneFactory);
        servicesContainer.RegisterSingle<ITickSource>(_sceneFactory.CreateUpdater());
        _classFactory.Create<InputServiceInitializer>(servicesContainer).CreateInputService();
        _pauseHandler = _classFactory.Create<PauseHandler>();

        // The player has to exist before GetCharacters runs further down, because each enemy's
        // balloon is constructed with it.
        _player = _sceneFactory.GetPlayer(cameraService.RenderCameraTransform);
        servicesContainer.RegisterAsImplementedInterfaces(_classFactory.Create<StarCount>(servicesContainer));
        // Stopwatch registers itself with IBonusService while it is being built, so this line must
        // stay above it.
        servicesContainer.RegisterSingle<IBonusService>(_classFactory.Create<BonusService>(servicesContainer));
        // GetBalloon fetches this service for the first balloon, which GetCharacters makes, so it
        // must be registered by then.
        servicesContainer.RegisterSingle<IDamageableDestructService>(_classFactory.Create<DamageableDestructService>(servicesContainer));
        _stopwatch = new Stopwatch(servicesContainer);
        _stopwatch.OnTimeIsOver += HandleEndOfGameSession;
        _pauseHandler.RegisterForPauseHandle(_stopwatch);
        levelService.Construct();
        _enemyService = _classFactory.Create<EnemyService>(_sceneFactory.GetCharacters(), (IObstacleEventHandler)levelService, (IPositionAccessor)_player);
        cameraService.Construct(levelService.GetCameraBordersForCurrentLevel());
        // The states are built along with the machine and look up input, UI, star count and
        // difficulty in their constructors, so those registrations must all lie above.
        _gameStateMachine = new GameStateMachine(_player.ShootingService, cameraService, _enemyService, _stopwatch, _pauseHandler);
        // Gathered at the end because each source is copied as it stands now: a disableable
        // created later is not switched off with the session unless it is registered here too.
        _disabler.GetDisableablesFromServiceContainer(servicesContainer);
        _disabler.RegisterDisableable([.. _classFactory.Disableables]);
        _disabler.RegisterDisableable(_stopwatch);
    }

    public GameStateMachine StateMachine => _gameStateMachine;

    public Stopwatch Stopwatch => _stopwatch;

    public Player Player => _player;

    /// <summary>
    /// Asked of the provider on each read, so it gives the provider's present configuration and not
    /// the one the session was built with.
    /// </summary>
    public GameConfig Config => _servicesContainer.Single<IGameConfigProvider>().GetGameConfig();

    /// <summary>
    /// With debugging on and the test pistol selected, this call runs straight through to InGame
    /// before it returns.
    /// </summary>
    public void PerformStart() => _gameStateMachine.Enter<WeaponSelection>();

    public void Disable()
    {
        // Detached before the rest stops, so the clock can no longer send a session that is being
        // taken down into Finish.
        _stopwatch.OnTimeIsOver -= HandleEndOfGameSession;
        _disabler.PerformDisable();
    }

    public void Destroy() => _servicesContainer.Cleanup();

    /// <summary>
    /// Runs inside Stopwatch.End, after IsOver is set, so neither a resume nor a bonus during
    /// Finish can restart the clock.
    /// </summary>
    public void HandleEndOfGameSession() => _gameStateMachine.Enter<Finish>();
}

/// <summary>Switches off, in order and once each, everything that a session set running.</summary>
internal sealed class Disabler
{
    /// <summary>
    /// Holds each object once, in the order of its first registration, which is also the order of
    /// disabling.
    /// </summary>
    private readonly List<IDisableable> _disableables = [];

    public IReadOnlyList<IDisableable> Disableables => _disableables;

    public void RegisterDisableable(params IDisableable[] disableables)
    {
        foreach (var disableable in disableables)
        {
            // Registering A and B, then B and C, leaves A, B, C: B keeps its first place and is
            // disabled once.
            if (!_disableables.Contains(disableable))
                _disableables.Add(disableable);
        }
    }

    public void GetDisableablesFromServiceContainer(AllServices container) => RegisterDisableable([.. container.Disableables]);

    public void PerformDisable()
    {
        // The list is walked in place and kept afterwards: a Disable that registered a new object
        // would break the loop, and a second call would disable everything again.
        foreach (var disableable in _disableables)
            disableable.Disable();
    }
}

/// <summary>Makes the scene's objects from the templates that the factory configuration names.</summary>
internal sealed class SceneFactory : IBonusFactory, ILevelFactory
{
    private readonly ObjectInstantiator _objectInstantiator;
    private readonly DressService _dressService;
    private readonly ClientHolder _clientHolder;
    private readonly PoolFactoryData _poolFactoryData;
    private readonly AllServices _container;
    /// <summary>
    /// Looked up at the first balloon and not in the constructor, because the session registers
    /// this service only after the factory is built.
    /// </summary>
    private IDamageableDestructService? _damageableDestructService;
    /// <summary>
    /// Read once, at the first balloon; balloons made after a configuration change still get this
    /// data.
    /// </summary>
    private BalloonData? _balloonData;
    private Player? _player;

    public SceneFactory(ClientHolder clientHolder)
    {
        _container = AllServices.Container;
        _poolFactoryData = _container.Single<IStaticDataService>().GetPoolFactoryData()!;
        _clientHolder = clientHolder;
        _dressService = new DressService(_container);
        _objectInstantiator = new ObjectInstantiator(_container);
    }

    public Player GetPlayer(Node parent)
    {
        // The session passes the render camera's transform as parent, so the player hangs under
        // the camera and the pistols under the player.
        _player = _objectInstantiator.CreateObject(_poolFactoryData.Player, parent);
        _player.Construct(GetWeapons(_player.Node));
        return _player;
    }

    public List<Weapon> GetWeapons(Node under) =>
        [.. _poolFactoryData.WeaponsPrefabsPath.Select(path => _objectInstantiator.CreateObject<Weapon>(path, under))];

    /// <summary>The guests and then the client, each an enemy with a balloon of its own, dressed for the pool and hidden.</summary>
    public List<PoolCharacter> GetCharacters()
    {
        // The list is needed: a bare Select would run again for each enumeration, so the caller
        // would receive new enemies with new balloons instead of the ones dressed and hidden
        // below.
        var characters = _clientHolder.All.Select(character => new PoolCharacter(character, GetBalloon())).ToList();
        foreach (var character in characters)
        {
            _dressService.DressPoolCharacter(character);
            character.DeactivateAtInit();
        }
        return characters;
    }

    public IThrowable GetBalloon()
    {
        _balloonData ??= _container.Single<IGameConfigProvider>().GetGameConfig().BalloonData;
        var balloon = _objectInstantiator.CreateObject<Balloon>(_poolFactoryData.BalloonPrefabPath, under: null);
        (_damageableDestructService ??= _container.Single<IDamageableDestructService>()).RegisterDamageableItem(balloon);
        // GetPlayer must have run before this, since the player field is null until then.
        balloon.Construct(_player!, _balloonData);
        return balloon;
    }

    public Updater CreateUpdater() => _objectInstantiator.CreateWithComponentAddition<Updater>("Updater");

    /// <summary>
    /// Draws a path anew on each call, so two calls may give different levels.
    /// </summary>
    public Level GetLevel() => _objectInstantiator.CreateObject<Level>(_poolFactoryData.GetRandomLevelPath(), _poolFactoryData.GetLevelSpawnPos());

    public Bonus GetBonus() => _objectInstantiator.CreateObject<Bonus>(_poolFactoryData.BonusPrefabPath, under: null);
}

/// <summary>Copies templates, given or found by their path.</summary>
internal sealed class ObjectInstantiator(AllServices container)
{
    private readonly Instantiator _instantiator = new();
    private readonly IAssetProvider _assetProvider = container.Single<IAssetProvider>();

    public T CreateObject<T>(T template, Node? under) where T : Component =>
        under is null ? _instantiator.Create(template) : _instantiator.Create(template, under);

    public T CreateObject<T>(string path, Node? under) where T : Component => CreateObject(Template<T>(path), under);

    public T CreateObject<T>(string path, Vector3 at) where T : Component => _instantiator.Create(Template<T>(path), at);

    public T CreateWithComponentAddition<T>(string name) where T : Component, new() => _instantiator.CreateWithComponentAddition<T>(name);

    /// <summary>
    /// A missing template fails here with its path in the message, before a null can reach the
    /// instantiator.
    /// </summary>
    private T Template<T>(string path) where T : Component =>
        _assetProvider.Get<T>(path) ?? throw new InvalidOperationException($"There is no template at \"{path}\".");
}
