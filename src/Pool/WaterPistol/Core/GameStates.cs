/*
 * Carries the game from the choice of pistol through play to the win panel. GameStateMachine
 * builds the states once, and each one gets its shared services from the constructor or from the
 * AllServices container. WeaponSelection itself moves on to InGame, while the step to Finish comes
 * from outside, when the stopwatch runs out. InGame either launches the timed game directly or
 * waits for the tutorial's event to do so. Finish has FinishResultHandler rate the score, shows
 * the result and switches off what InGame had set going.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.InputModule;
using ZideridVelora.Pool.WaterPistol.Shooting;
using ZideridVelora.Pool.WaterPistol.UI;

using IState = ZideridVelora.Common.Services.Payload.IState;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>The game's three states in their order: the choice of pistol, play, and the win panel.</summary>
internal sealed class GameStateMachine : TypeKeyedStates<IState>
{
    /// <summary>
    /// WeaponSelection receives the machine while it is still being constructed, so its constructor
    /// may only store the reference; a state can be entered only after Add has run.
    /// </summary>
    public GameStateMachine(ShootingService shootingService, CameraService cameraService, EnemyService enemyService, Stopwatch stopwatch,
        PauseHandler pauseHandler) => Add(
        new WeaponSelection(this, shootingService),
        new InGame(cameraService, enemyService, shootingService, stopwatch, pauseHandler),
        new Finish(shootingService, cameraService));
}

/// <summary>The pistol panel shows; each pick shows that pistol, and the rope button starts play with it.</summary>
internal sealed class WeaponSelection : IState
{
    private readonly GameStateMachine _stateMachine;
    private readonly ShootingService _shootingService;
    private readonly IDebugger _debugger;
    private readonly IServiceUI _serviceUI;
    /// <summary>
    /// Stays null when debugging skips the panel, and so also tells whether there are subscriptions
    /// to remove.
    /// </summary>
    private WeaponPanel? _weaponPanel;

    public WeaponSelection(GameStateMachine stateMachine, ShootingService shootingService)
    {
        (_stateMachine, _shootingService) = (stateMachine, shootingService);
        _debugger = AllServices.Container.Single<IDebugger>();
        _serviceUI = AllServices.Container.Single<IServiceUI>();
    }

    public void Enter()
    {
        if (_debugger.EnabledDebug)
        {
            // The test pistol must be shown first, because HandleWeaponSelection does nothing
            // while no pistol is selected.
            ShowCurrentSelectedWeapon(_debugger.WeaponTypeForTest);
            HandleWeaponSelection();
            return;
        }
        _weaponPanel = _serviceUI.ShowPistolPanel();
        _weaponPanel.OnWeaponSelection += HandleWeaponSelection;
        _weaponPanel.OnCurrentButtonChanged += ShowCurrentSelectedWeapon;
    }

    public void Exit() => _weaponPanel?.Hide();

    public void ShowCurrentSelectedWeapon(WeaponType weaponType)
    {
        _shootingService.DeactivatePreviousWeapon();
        _shootingService.ActivateSelectedWeapon(weaponType);
    }

    /// <summary>
    /// Without a selected pistol the call changes nothing and the subscriptions stay, so the player
    /// can pick one and press again.
    /// </summary>
    public void HandleWeaponSelection()
    {
        if (_shootingService.SelectedWeapon is null)
            return;
        // Registered before the switch, since InGame activates the shooting service as soon as it
        // is entered.
        _shootingService.RegisterSelectedWeapon();
        _stateMachine.Enter<InGame>();
        // On the debugging path nothing was subscribed, so there is nothing to detach; otherwise
        // the panel's later events must not start play again.
        if (_weaponPanel is null)
            return;
        _weaponPanel.OnWeaponSelection -= HandleWeaponSelection;
        _weaponPanel.OnCurrentButtonChanged -= ShowCurrentSelectedWeapon;
    }
}

/// <summary>The tutorial on a first visit, then the timed game: the clock, the enemies, the layout and the wandering camera.</summary>
internal sealed class InGame : IState
{
    private readonly CameraService _cameraService;
    private readonly EnemyService _enemyService;
    private readonly ShootingService _shootingService;
    private readonly Stopwatch _stopwatch;
    private readonly PauseHandler _pauseHandler;
    private readonly TutorialService _tutorialService;
    private readonly IServiceUI _serviceUI;
    private readonly IInputService _inputService;

    public InGame(CameraService cameraService, EnemyService enemyService, ShootingService shootingService, Stopwatch stopwatch, PauseHandler pauseHandler)
    {
        (_cameraService, _enemyService, _shootingService, _stopwatch, _pauseHandler) = (cameraService, enemyService, shootingService, stopwatch, pauseHandler);
        _tutorialService = new TutorialService(enemyService);
        _serviceUI = AllServices.Container.Single<IServiceUI>();
        _inputService = AllServices.Container.Single<IInputService>();
    }

    /// <summary>
    /// Both paths end with shooting and input switched on, because the tutorial too is played by
    /// squirting; only the clock, the enemies and the rest of LaunchGame wait for it.
    /// </summary>
    public void Enter()
    {
        if (_tutorialService.IsTutorialPassed())
        {
            LaunchGame();
        }
        else
        {
            _serviceUI.HideOkButtonAndCoinsPanel();
            // Subscribed before the launch because the tutorial has nothing to wait for when no
            // enemy is available, and its event would otherwise be missed.
            _tutorialService.OnTutorialPassed += LaunchGame;
            _tutorialService.LaunchTutorial();
        }
        _shootingService.Activate();
        _inputService.Enable(true);
    }

    public void Exit()
    {
        _enemyService.Deactivate();
        // Keeps a tutorial that is still running from launching the game after this state is left.
        // Removing a handler that is not attached does nothing, so this holds on every path.
        _tutorialService.OnTutorialPassed -= LaunchGame;
    }

    /// <summary>
    /// Called directly on later visits and as the tutorial's event handler on the first.
    /// </summary>
    public void LaunchGame()
    {
        _stopwatch.Activate();
        _enemyService.Activate();
        _serviceUI.ShowInGameUI();
        // Subscribed only now because a resume makes the stopwatch call Activate, which could
        // start the clock in the middle of the tutorial.
        _pauseHandler.Subscribe();
        _cameraService.LaunchMove();
        // Detaching from within the event is allowed, as the invocation under way works on its own
        // unchanging list of handlers.
        _tutorialService.OnTutorialPassed -= LaunchGame;
    }
}

/// <summary>Time is up: the win panel with the stars, whose confirm leads back to the pool; the pistol sinks and all stops.</summary>
internal sealed class Finish : IState
{
    private readonly ShootingService _shootingService;
    private readonly CameraService _cameraService;
    private readonly IServiceUI _serviceUI;
    private readonly IInputService _inputService;
    private readonly FinishResultHandler _finishResultHandler;

    public Finish(ShootingService shootingService, CameraService cameraService)
    {
        (_shootingService, _cameraService) = (shootingService, cameraService);
        _serviceUI = AllServices.Container.Single<IServiceUI>();
        _inputService = AllServices.Container.Single<IInputService>();
        _finishResultHandler = new FinishResultHandler(AllServices.Container);
    }

    public void Enter()
    {
        // Fetched once per finish, since the call does more than read: from two stars up it also
        // plays the praise and saves the difficulty as passed.
        var result = _finishResultHandler.GetFinishResult();
        UIPanelWin.Instance.ShowPanel(() => SceneLoader.SwitchToScene(Scenes.PoolMainLocation), showParticle: true)
            .SetStarsAndCoinsAuto(result.StarAmount)
            .SetRandomResultText(result.ResultTextType);
        _serviceUI.HideInGameUI();
        // The selection may be null, in which case there is no pistol to hide.
        _shootingService.SelectedWeapon?.Hide();
        _cameraService.StopMovement();
        _inputService.Enable(false);
    }

    /// <summary>
    /// Nothing to undo: the way out is the scene switch in the panel's confirm action, not another
    /// state.
    /// </summary>
    public void Exit() { }
}

/// <summary>Rates the game: two stars or more praise the child and raise the next game's difficulty.</summary>
internal sealed class FinishResultHandler(AllServices container)
{
    private const int OneStar = 1;
    private const int TwoStars = 2;

    private readonly IStarCount _starCount = container.Single<IStarCount>();
    private readonly IDifficultyService _difficultyService = container.Single<IDifficultyService>();

    /// <summary>
    /// The score comes from StarCount, which turns its points into stars. One star gives the
    /// negative text and saves nothing; two stars give the positive text, the voice line and the
    /// saved pass.
    /// </summary>
    public Result GetFinishResult()
    {
        var stars = _starCount.GetCurrentStarsAmount();
        if (stars >= TwoStars)
        {
            AudioLauncher.PlayVoice(SoundsName.WeDidGreatJob);
            _difficultyService.SaveCurrentDifficultyWasPassed();
        }
        return new Result { StarAmount = stars, ResultTextType = stars == OneStar ? ResultTextType.Negative : ResultTextType.Positive };
    }
}
