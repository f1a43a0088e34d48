using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCirclesSelection.Dressing;
using ZideridVelora.Pool.GetInCirclesSelection.Preview;

namespace ZideridVelora.Pool.GetInCirclesSelection;

/// <summary>Sets the selection scene up: makes what the pickers and the stage need, opens the picks, and leaves for the game on continue.</summary>
internal sealed class GameSelectionHandler : RoutineHost, IService
{
    [Authored] internal GameEntitiesSelector _entitiesSelector;
    [Authored] internal SelectionPreviewer _selectionPreviewer;
    [Authored] internal BackgroundService _backgroundService;
    [Authored] internal DressingService _dressingService;
    [Authored] internal ClientHolder _clientHolder;
    private SceneComponentsFactory? _sceneComponentsFactory;

    public void StartSelection()
    {
        _backgroundService.EnableBackground();
        _entitiesSelector.EnableEntitiesSelection();
    }

    /// <summary>Continue: the pickers go, the picks are saved and the game opens.</summary>
    public void StopSelection()
    {
        _entitiesSelector.DisableEntitiesSelection();
        SceneLoader.SwitchToScene(Scenes.PoolGetInCircles, -1);
    }

    protected override void OnCreate() => Init();

    protected override void OnStart() => StartSelection();

    protected override void OnEnable() => MoveButtonOnRope.OnClick += StopSelection;

    protected override void OnDisable() => MoveButtonOnRope.OnClick -= StopSelection;

    // This scene makes no level, so the factory is given no parents.
    private void Init()
    {
        var factory = _sceneComponentsFactory = new SceneComponentsFactory(this, _clientHolder, new(), new SoundRegistryService());
        var loader = factory.CreateGameEntitiesLoader();
        var characterFactory = factory.CreateCharacterFactory();
        var assetProvider = factory.CreateAssetProvider();
        var weaponSpawner = factory.CreateWeaponSpawner();
        var propsLoader = factory.CreateBoatFactory(assetProvider);
        _selectionPreviewer.Init(characterFactory, weaponSpawner, propsLoader);
        _entitiesSelector.Init(loader, _selectionPreviewer, _dressingService);
    }
}
