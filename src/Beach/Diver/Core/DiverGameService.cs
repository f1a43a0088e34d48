using ZideridVelora.Beach.Diver.Air;
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.CameraSpace;
using ZideridVelora.Beach.Diver.Creation;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.Levels;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Beach.Diver.Water;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Core;

using Boat = ZideridVelora.Beach.Diver.Boat.Boat;
using Diver = ZideridVelora.Beach.Diver.Diver.Diver;

/// <summary>
/// Puts the dive together. As the scene is made it builds the diver, the boat, the air meter and the bonus appliers and hands
/// each service what it needs; as it starts it opens the level map; once the picked level is in the sea it fills it and lets
/// the diver jump. When the air runs out or every item is found the diver swims up, climbs into the boat, and the boat's
/// leaving opens the win panel, whose OK goes back to the beach.
/// </summary>
internal sealed class DiverGameService : RoutineHost
{
    private const float UnFadeSeconds = 1.3f;

    [Authored] internal SessionConfig _sessionConfig;
    [Authored] internal BonusServiceData _bonusServiceData;
    [Authored] internal LevelProvider _levelProvider;
    [Authored] internal LevelSelectionFacade _levelSelection;
    [Authored] internal Fader _fader;
    [Authored] internal DiverUI _diverUI;
    [Authored] internal Updater _updater;
    [Authored] internal CameraService _cameraService;
    [Authored] internal WaterController _waterController;
    [Authored] internal BeachItemController _itemController;
    [Authored] internal SeaAnimalsController _seaAnimalsController;
    [Authored] internal LevelPartsController _levelPartsController;
    [Authored] internal ClientHolder _diverClientHolder;
    [Authored] internal ClientHolder _clientHolderForBaseCharacters;
    [Authored] internal Diver _plugDiverPrefab;

    /// <summary>Tries a dive with a diver and an air speed of one's own, for working on the game.</summary>
    [Authored] internal bool _needToTest;

    [Authored] internal float _airUsingSpeed;
    [Authored] internal Diver? _testDiverPrefab;

    private Diver _initDiver = null!;
    private CharacterFactory _characterFactory = null!;
    private Boat _boat = null!;
    private AirService _airService = null!;
    private BonusService? _bonusService;
    private StarCountService? _starCountService;
    private FreezeBonusApplier _freezeBonusApplier = null!;
    private ShieldBonusApplier _shieldBonusApplier = null!;
    private bool _isFinishing;

    /// <summary>The diver of this dive, once the scene is made.</summary>
    public Diver Diver => _initDiver;

    /// <summary>Back to the beach.</summary>
    public void GameOver() => SceneLoader.SwitchToScene(Scenes.BeachMainLocation, -1);

    protected override void OnCreate()
    {
        _freezeBonusApplier = new FreezeBonusApplier(this);
        AllServices.Container.RegisterSingle<IFreezeBonusApplier>(_freezeBonusApplier);
        _initDiver = CreateDiver();
        _shieldBonusApplier = new ShieldBonusApplier(this, _initDiver);
        _boat = new BoatFactory().GetBoat();
        _boat.HideFromCamera();
        _airService = new AirService(_diverUI.AirSliderBarView);
        _initDiver.Construct(_airService, _boat, _cameraService, _diverUI.DiverJoystick);
        _levelPartsController.Init();
        _seaAnimalsController.InitMainControllers(
            _levelPartsController.GetRequiredList<SeaAnimalsController>()!, _levelPartsController.GetSeaStarsList());
        _boat.Construct(_initDiver.Transform, _characterFactory);
        _waterController.Init(_initDiver.Transform, _initDiver.StateDiverBehaviour);
        _diverUI.Init(_initDiver);
        _updater.AddListener(_waterController, _initDiver);
        _cameraService.Construct(_initDiver, _initDiver.Transform, _airService, _initDiver.StateDiverBehaviour);
        _itemController.Construct(_initDiver.DiverParticles, _seaAnimalsController.FishController);
        _initDiver.PrepareForGame();
    }

    protected override void OnStart()
    {
        _levelSelection.Enable();
        _airService.OnOutOfAir += LaunchFinishGameSession;
        _boat.OnMovementCompleted += HandleEndOfBoatMovement;
        _levelProvider.OnLevelWasCreated += ResponseToLevelCreation;
    }

    protected override void OnDisable()
    {
        _airService.OnOutOfAir -= LaunchFinishGameSession;
        _boat.OnMovementCompleted -= HandleEndOfBoatMovement;
        _levelProvider.OnLevelWasCreated -= ResponseToLevelCreation;
        _itemController.Model?.OnAllItemsFound -= LaunchFinishGameSession;
        _airService.DisposeTasks();
        _freezeBonusApplier.Disable();
        _shieldBonusApplier.Disable();
        AllServices.Container.Cleanup();
    }

    // The boat's crew comes from the factory even when a test diver dives.
    private Diver CreateDiver()
    {
        _characterFactory = new CharacterFactory(_diverClientHolder, _plugDiverPrefab, _clientHolderForBaseCharacters, _sessionConfig.CreateDiverModel);
        if (!_needToTest || _testDiverPrefab is null)
            return _characterFactory.GetDiver();
        var diver = _testDiverPrefab.Copy();
        diver.SetModel(_characterFactory.CreateDiverModel());
        return diver;
    }

    private void ResponseToLevelCreation() => _fader.DoUnFade(StartLevel, UnFadeSeconds);

    /// <summary>Runs while the curtain is half clear: the level fills up and the diver jumps.</summary>
    private void StartLevel()
    {
        _airService.SetUsingSpeed(_needToTest ? _airUsingSpeed : _levelProvider.GetAirUsingSpeedFromConfig());
        _bonusService = new BonusService(_bonusServiceData, _diverUI.BonusPanelsImitator, _levelProvider.GetAvailableBonusTypes());
        _bonusService.RegisterServiceAddable(_airService, BonusType.Air);
        _bonusService.RegisterServiceAddable(_freezeBonusApplier, BonusType.Freeze);
        _bonusService.RegisterServiceAddable(_shieldBonusApplier, BonusType.Shield);
        _initDiver.SetBonusHandler(_bonusService);

        var points = _levelProvider.GetSpawnPointData();
        _itemController.Spawn(points.ItemSpawnPoints);
        _boat.SetToPosition(points.XValueForSpawnPosFofBoat);
        _seaAnimalsController.CreateJellyFishes(points.JellyFishSpawnPoints);
        _bonusService.SpawnBonuses(points.BonusSpawnPoints, _levelProvider.GetAvailableBonusTypes());

        _starCountService = new StarCountService(_itemController.Model!, new PassLevelSaver(_levelProvider.GetCurrentLevelConfig()));
        _itemController.Model!.OnAllItemsFound += LaunchFinishGameSession;
        _cameraService.PrepareForGame(points.XValueForSpawnPosFofBoat);
        BeachDiverAudioManager.PlayOceanOutsideEnvironmentSound(true);
    }

    private void HandleEndOfBoatMovement(bool onInitMove)
    {
        if (onInitMove)
            _initDiver.PerformJumpFromBoat();
        else
            _diverUI.ShowWinPanel(_starCountService!, GameOver);
    }

    // An item still flying to the chest as the air runs out would start the finish a second time; that one is let go.
    private void LaunchFinishGameSession()
    {
        if (_isFinishing)
            return;
        _isFinishing = true;
        _airService.Stop();
        _diverUI.HideRequiredPanelsUponFinish();
        BeachDiverAudioManager.PlayWeDidGreatJob();
        _initDiver.PerformFinalMove(_cameraService.ChangeFieldOfViewAfterDiverClimbing);
        _updater.RemoveListener(_initDiver);
    }
}
