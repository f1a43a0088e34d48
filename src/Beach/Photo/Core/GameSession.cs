/*
 * Wires the safari together: the constructor fills AllServices, builds the boat, clock, player and
 * characters, and then the state machine that uses them. Afterwards Start opens the choice,
 * PerformUpdate reads the input every frame, and Disable ends the session. The clock's
 * OnTimeIsOver event moves the game on to Finish. The order of construction matters, because
 * several constructors look up services that must be registered by then.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Character;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Beach.Photo.UI;
using ZideridVelora.Common.SceneInput;
using ZideridVelora.Common.Services;
using DebugCharacter = ZideridVelora.Common.DebugSwitches.CharacterData;
using ICameraService = ZideridVelora.Beach.Photo.Camera.ICameraService;
using PhotoServiceComponent = ZideridVelora.Beach.Photo.PhotoService.PhotoService;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Builds the safari's services in their order, runs its states, and takes it all down when the scene ends.</summary>
internal sealed class GameSession
{
    private readonly AllServices _serviceContainer;
    private readonly GameStateMachine _gameStateMachine;
    private readonly InputService _inputService;
    private readonly Stopwatch _stopwatch;
    private readonly List<IDisableable> _disableables = [];

    public GameSession(AllServices serviceContainer, PhotoServiceComponent photoService, ServiceUI serviceUI, ClientHolder clientHolder,
        DebugCharacter? debugCharacter, bool isDebugEnabled)
    {
        _serviceContainer = serviceContainer;
        var initializer = new InputServiceInitializer();
        _inputService = initializer.GetInputService();
        // PerspectiveRaycaster looks up the input and camera services as it is built, so it comes
        // after the input initializer; Player in turn looks up the raycaster.
        serviceContainer.RegisterSingle<IPerspectiveRaycaster>(new PerspectiveRaycaster());
        var assets = new AssetProvider();
        serviceContainer.RegisterSingle<IAssetProvider>(assets);
        var sceneFactory = new SceneFactory(clientHolder, debugCharacter, isDebugEnabled);
        serviceContainer.RegisterAsImplementedInterfaces(sceneFactory);
        serviceContainer.RegisterSingle<IGameConfigProvider>(new GameConfigProvider(assets.GetAll<GameConfig>(AssetPath.ConfigsPath)));
        // Called for its effect, which is to create the Updater. Without it RegisterUpdatable
        // would silently skip new animals, and they would not be ticked.
        sceneFactory.GetUpdater();

        SeaAnimals = new SeaAnimalsService();
        Boat = sceneFactory.CreateBoat();
        // Stays hidden until Selection receives the chosen pack.
        Boat.Activate(false);
        StarCounter = new StarCountService(serviceUI.ProgressBar);
        Player = new Player(photoService, StarCounter);
        _stopwatch = new Stopwatch(serviceUI.StopwatchView);
        // The handler uses the state machine, which is built only below; that works because the
        // clock is not activated until InGame.
        _stopwatch.OnTimeIsOver += HandleEndOfGameTime;
        Characters = new CharacterService(Boat.Node, Player, assets.GetAll<CharacterData>(CharacterDataProvider.CharacterDataPath));
        _gameStateMachine = new GameStateMachine(serviceUI, Boat, photoService, SeaAnimals, Characters, _stopwatch, StarCounter);
        foreach (var disableable in new IDisableable[] { SeaAnimals, Player, Characters, StarCounter, _stopwatch })
        {
            if (!_disableables.Contains(disableable))
                _disableables.Add(disableable);
        }
    }

    public SeaAnimalsService SeaAnimals { get; }

    public Boat.Boat Boat { get; }

    public StarCountService StarCounter { get; }

    public Player Player { get; }

    public CharacterService Characters { get; }

    public Stopwatch Stopwatch => _stopwatch;

    public Common.Services.IState? State => _gameStateMachine.ActiveState;

    public void Start() => _gameStateMachine.Enter<Selection>();

    public void PerformUpdate() => _inputService.HandleInput();

    public void HandleEndOfGameTime() => _gameStateMachine.Enter<Finish>();

    public void Disable()
    {
        // The container is cleaned up before the services are disabled, so their Disable methods
        // should work from references they already hold, as Player's does.
        _serviceContainer.Cleanup();
        _stopwatch.OnTimeIsOver -= HandleEndOfGameTime;
        foreach (var disableable in _disableables)
            disableable.Disable();
    }
}
