/*
 * Runs the flight from the first press to the result. OnEnable ties StartGame to the tutorial's
 * finger being hidden, and GameOver to the kite's fall and the timer; OnStart then shows the
 * finger. StartGame sets off the timer, the kite and the birds together, and GameOver stops them
 * and shows the stars. OnUpdate passes the distance on to the move progress.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>The flight: waits for the first press, flies until the time runs out or the kite drops, and gives stars by coins.</summary>
internal sealed class FlySnakeGameController : BaseGameController
{
    public const string StartVoice = "velora_n_8";

    [Authored] internal FlySnakeUIController _uiController;
    [Authored] internal FlySnakeBirdSpawner _birdSpawner;
    [Authored] internal FlySnakeMoving _flySnake;
    [Authored] internal FlySnakeTutorial _tutorial;
    [Authored] internal FlySnakeMoneySystem _flysnakeMoneySystem;
    [Authored] internal FlysnakeDistanceToFinish _distanceToFinish;
    [Authored] internal FlysnakeMoveProgress _moveProgress;
    [Authored] internal FlySnakeTimer _timer;
    [Authored] internal float _progress;
    private bool _isOver;

    public bool IsOver => _isOver;

    public void StartGame()
    {
        _timer.SetGamaState(true);
        _flySnake.StartMove();
        _birdSpawner.Spawn();
    }

    /// <summary>Ends the flight once, whichever of the fall and the time-out comes first.</summary>
    public void GameOver()
    {
        if (_isOver)
            return;
        // Set before the rest, so that a fall and a time-out close together, or a call back into
        // this method from below, give the result once.
        _isOver = true;
        _timer.SetGamaState(false);
        _uiController.HideProgressBar();
        _uiController.ShowWellDone(_flysnakeMoneySystem.GetStars(), _flysnakeMoneySystem.CurrentCrystal);
        _flySnake.StopMove();
        // Birds already in the sky fly on; they just no longer return from the left border.
        _birdSpawner.StopSpawn();
        OnGameOver?.Invoke();
    }

    public void AddProgress(float progress)
    {
        if (_progress <= 1)
            _moveProgress.AddProgress(progress);
    }

    protected override void OnEnable()
    {
        _tutorial.OnHideFinger += StartGame;
        _flySnake.OnDown += GameOver;
        _timer.OnNullTime += GameOver;
    }

    protected override void OnStart()
    {
        AudioControllerBase.Play(StartVoice).Group(StreamGroup.VOICE).Start();
        _uiController.ShowProgressBar();
        _tutorial.ShowFingerTup();
    }

    protected override void OnUpdate() => AddProgress(_distanceToFinish.ValueDistance);

    protected override void OnDisable()
    {
        _tutorial.OnHideFinger -= StartGame;
        _flySnake.OnDown -= GameOver;
        _timer.OnNullTime -= GameOver;
    }
}
