using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.UI;
using ZideridVelora.Common.Services;
using DebugCharacter = ZideridVelora.Common.DebugSwitches.CharacterData;
using PhotoServiceComponent = ZideridVelora.Beach.Photo.PhotoService.PhotoService;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>
/// The safari's root in the scene: it puts the scene's own services in the locator, builds the session, feeds it the touches
/// every frame and takes it down when the scene ends. In developer mode the boat and camera are chosen for the player.
/// </summary>
internal sealed class SceneBootstrapper : RoutineHost
{
    [Authored] internal ServiceUI _serviceUI;
    [Authored] internal PhotoServiceComponent _dolphinPhotoService;
    [Authored] internal ClientHolder _clientHolder;
    [Authored] internal CameraService _cameraService;
    [Authored] internal BackgroundMover _backgroundMover;
    [Authored] internal bool _isDebugEnabled;
    [Authored] internal BoatData? _boatData;
    [Authored] internal PhotoCameraData? _photoCameraData;
    [Authored] internal DebugCharacter _debugCharacter;
    private AllServices _serviceContainer;
    private GameSession? _gameSession;

    public GameSession Session => _gameSession!;

    protected override void OnCreate()
    {
        _serviceContainer = AllServices.Container;
        _serviceContainer.RegisterSingle<ICoroutineRunner>(this);
        _serviceContainer.RegisterSingle<ICameraService>(_cameraService);
        _serviceContainer.RegisterSingle<Common.SceneInput.ICameraService>(_cameraService);
        _serviceContainer.RegisterAsImplementedInterfaces(_backgroundMover);
        _gameSession = new GameSession(_serviceContainer, _dolphinPhotoService, _serviceUI, _clientHolder, _debugCharacter, _isDebugEnabled);
    }

    protected override void OnStart()
    {
        if (_isDebugEnabled && _boatData is not null && _photoCameraData is not null)
            _serviceUI.SetPackForTest(_boatData, _photoCameraData);
        _gameSession!.Start();
    }

    protected override void OnUpdate() => _gameSession?.PerformUpdate();

    protected override void OnDisable()
    {
        _gameSession?.Disable();
        _gameSession = null;
    }
}

/// <summary>Takes the water's moving surface away on a device that draws fewer than 20 frames a second in the first 3 s.</summary>
internal sealed class WaterController : Component
{
    [Authored] internal List<Renderer> _materials = [];
    [Authored] internal float _testDurationForFPS = 3;
    [Authored] internal int _lowFPSAmount = 20;
    private FPSCounter _fpsCounter;

    protected override void OnCreate() => _fpsCounter = new FPSCounter(_testDurationForFPS, _lowFPSAmount);

    protected override void OnStart() => TestAsync().Forget();

    private async Task TestAsync()
    {
        if (!await _fpsCounter.TestFPSAsync() || !this.IsAlive())
            return;
        foreach (var renderer in _materials)
        {
            renderer.Enabled = false;
            renderer.Node.Active = false;
        }
    }
}
