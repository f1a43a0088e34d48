/*
 * Drives the progress bar and decides what a full bar means. ShowTimer starts the count once the
 * panel has finished showing, and OnUpdate then fills the bar until _isTimeEnd stops it. A full
 * bar waits for ResetTimer, which the skewer controller or the turn button can trigger.
 * _foodRotared tells the two fills apart: the first ends with the request to turn, the second with
 * the rope button, and the reset after that stops the timer for good.
 */
namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>
/// The brazier's cooking timer: a bar that fills in 2.5 s, twice. The first fill cooks the food a step at each third and
/// asks for the turn; after the turn the bar fills again and the "done" button drops in.
/// </summary>
internal sealed class TimerBrizzer : Component
{
    [Authored] internal DefaultMovePanel _movePanel;
    [Authored] internal Image _progressBar;
    [Authored] internal float _timeOver = 2.5f;
    [Authored] internal TurnSkewerButton _rotateButton;
    [Authored] internal SkewerController _skewerController;
    [Authored] internal MoveButtonOnRope _buttonOnRope;
    [Authored] internal int _allCookingState = 3;
    private float _nextState;
    private bool _isTimeEnd;
    private bool _isStartCooking;
    private bool _foodRotared;
    private bool _buttonOnRopeUsed;

    /// <summary>
    /// The event is static and outlives any one scene object, so its subscribers are dropped when
    /// the game loop resets.
    /// </summary>
    static TimerBrizzer() => GameLoop.WasReset += () => OnNeedRotare = null;

    /// <summary>The food must be turned.</summary>
    public static event Action? OnNeedRotare;

    /// <summary>The food cooks one step further.</summary>
    public event Action? OnNeedChangeCookingState;

    public Image ProgressBar => _progressBar;

    public void ShowTimer() => _movePanel.Show(() => _isStartCooking = true);

    public void ResetTimer()
    {
        // Only a full bar can be reset. As two events lead here, this also makes a second call for
        // the same turn do nothing.
        if (!_isTimeEnd)
            return;
        _isTimeEnd = false;
        _rotateButton.IsEnableButton(false);
        _progressBar.Fill = 0;
        // False on the first reset, which only records the turn; true on the second, which ends
        // the timer.
        if (_foodRotared)
        {
            _buttonOnRopeUsed = true;
            _buttonOnRope.HideButton();
        }

        _foodRotared = true;
    }

    public void CheackCookingState(float fill)
    {
        if (fill < _nextState)
            return;
        OnNeedChangeCookingState?.Invoke();
        // With _allCookingState at 3 the thresholds run 1/3, 2/3, 4/3, so the steps come at one
        // and two thirds of the first fill. The threshold is not set back, so the second fill,
        // ending at 1, adds none.
        _nextState *= 2;
    }

    protected override void OnStart()
    {
        _nextState = 1f / _allCookingState;
        _progressBar.Fill = 0;
        _rotateButton.IsEnableButton(false);
    }

    protected override void OnEnable()
    {
        _skewerController.OnAllSkewersFull += ShowTimer;
        _skewerController.OnRotateSkewers += ResetTimer;
        _rotateButton.OnClickTurnSkewerButton += ResetTimer;
    }

    protected override void OnDisable()
    {
        _skewerController.OnAllSkewersFull -= ShowTimer;
        _skewerController.OnRotateSkewers -= ResetTimer;
        _rotateButton.OnClickTurnSkewerButton -= ResetTimer;
    }

    protected override void OnUpdate()
    {
        if (!_isStartCooking || _isTimeEnd || _buttonOnRopeUsed)
            return;
        _progressBar.Fill += Clock.DeltaTime / _timeOver;
        CheackCookingState(_progressBar.Fill);
        if (_progressBar.Fill < 1)
            return;
        _isTimeEnd = true;
        if (_foodRotared)
        {
            _buttonOnRope.ShowButton();
        }
        else
        {
            OnNeedRotare?.Invoke();
            _rotateButton.IsEnableButton(true);
        }
    }
}
