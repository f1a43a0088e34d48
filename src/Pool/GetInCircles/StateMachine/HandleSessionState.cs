/*
 * Runs the stretch of play between the map and the result. Enter hooks the score, the clock and
 * the level's end to their listeners and then switches the services on; Exit takes the same hooks
 * and services down. The way out is OnLevelCompleted, which calls SetFinishState, and the switcher
 * then runs Exit here before it enters FinishSessionState. The services are shared with
 * InitSessionState through the container, and their Init calls there must come before Enter.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Services;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace ZideridVelora.Pool.GetInCircles.StateMachine;

/// <summary>The level in play, from the clock's start to the level's end; leaving it undoes every step of entering, in order.</summary>
internal sealed class HandleSessionState : IState
{
    private readonly IStateSwitcher _stateSwitcher;
    private readonly IGameUIService _uIService;
    private readonly IPauseMenuService _pauseMenuService;
    private readonly ILevelEnvironmentService _levelEnvironmentService;
    private readonly IGameEntitiesHandler _gameEntitiesHandler;
    private readonly IPhysicalMoveService _physicalMoveService;
    private readonly IBonusHandleService _bonusHandleService;
    private readonly IObstaclesService _obstaclesService;
    private readonly LevelEndHandler _levelEndHandler;
    private readonly ScoreCalculator _scoreCalculator;
    private readonly IEnemyService _enemyService;
    private readonly IUpdater _updater;
    private readonly Timer _timer;
    private readonly ISoundRegistry _sounds;

    public HandleSessionState(IStateSwitcher stateSwitcher, IGameUIService uIService, IPauseMenuService pauseMenuService)
    {
        (_stateSwitcher, _uIService, _pauseMenuService) = (stateSwitcher, uIService, pauseMenuService);
        // Looked up once, when GameStateMachine makes the state, which is before any level is
        // picked: the services must be registered by then, while their level data comes later.
        var services = AllServices.Container;
        _levelEnvironmentService = services.Single<ILevelEnvironmentService>();
        _gameEntitiesHandler = services.Single<IGameEntitiesHandler>();
        _physicalMoveService = services.Single<IPhysicalMoveService>();
        _bonusHandleService = services.Single<IBonusHandleService>();
        _obstaclesService = services.Single<IObstaclesService>();
        _levelEndHandler = services.Single<LevelEndHandler>();
        _scoreCalculator = services.Single<ScoreCalculator>();
        _enemyService = services.Single<IEnemyService>();
        _updater = services.Single<IUpdater>();
        _timer = services.Single<Timer>();
        _sounds = services.Single<ISoundRegistry>();
    }

    public void Enter()
    {
        SmallBannerSwitcher.SmallBannerShow();
        _sounds.TryToPlaySound(SoundKeys.PoolAmbientSoundKey);
        // The three handlers are attached before anything is enabled or launched, so a score, time
        // or level end raised during the calls below already has its listener.
        _scoreCalculator.OnScoreUpdated += _uIService.UpdateScore;
        _levelEndHandler.OnLevelCompleted += SetFinishState;
        _timer.OnUpdated += _uIService.UpdateTime;
        _updater.RegisterUpdatable(_levelEnvironmentService);
        _updater.RegisterUpdatable(_obstaclesService);
        _pauseMenuService.EnableBackToLevelMenuButton();
        _levelEnvironmentService.Enable();
        _gameEntitiesHandler.Enable();
        _bonusHandleService.Enable();
        _obstaclesService.Enable();
        _levelEndHandler.Enable();
        _enemyService.Enable();
        _physicalMoveService.StartMoving();
        _uIService.EnableUI();
        _timer.Launch();
    }

    /// <summary>The back-to-the-map button stays, for the next level.</summary>
    public void Exit()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        _sounds.TryToStopPlaySound(SoundKeys.PoolAmbientSoundKey);
        // Each removal names the same method on the same object as in Enter, so the delegates
        // compare equal and the handler really goes. One left behind would be attached a second
        // time if Enter ran again, and would then be called twice per event.
        _scoreCalculator.OnScoreUpdated -= _uIService.UpdateScore;
        // When the level ends by itself this runs while OnLevelCompleted is still being raised;
        // delegates are immutable, so the raise under way isn't disturbed.
        _levelEndHandler.OnLevelCompleted -= SetFinishState;
        _timer.OnUpdated -= _uIService.UpdateTime;
        _updater.UnregisterUpdatable(_levelEnvironmentService);
        _updater.UnregisterUpdatable(_obstaclesService);
        _levelEnvironmentService.Disable();
        _gameEntitiesHandler.Disable();
        _bonusHandleService.Disable();
        _obstaclesService.Disable();
        _levelEndHandler.Disable();
        _enemyService.Disable();
        _physicalMoveService.StopMoving();
        _uIService.DisableUI();
        _timer.Stop();
    }

    public void SetFinishState() => _stateSwitcher.SwitchState<FinishSessionState>();
}
