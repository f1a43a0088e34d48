namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>Runs the barbecue's states one after another; after the last it ends the game and leaves the scene.</summary>
internal sealed class BBQStateController : BaseGameController
{
    private const float SwitchDelay = 0.1f;

    [Authored] internal List<BaseBBQState> _bbqStates = [];
    [Authored] internal Scenes nextScene = Scenes.PicnicMainLocation;
    private BaseBBQState? _cafeState;
    private BaseBBQState? _CurrentState;
    private Tween? _timeTween;

    /// <summary>None before the start and after the last state.</summary>
    public BaseBBQState? CurrentState => _CurrentState;

    public void SkipState() => _CurrentState?.SkipState();

    public void CafeState_OnStateCompleted(BaseBBQState completed)
    {
        // A state can report again while it is ending (a late stroke, the safety timer beside the host): only the one
        // that runs moves the barbecue on, so nothing after it starts twice.
        if (completed != _CurrentState)
            return;
        completed.EndState();
        _CurrentState = ((IReadOnlyList<BaseBBQState>)_bbqStates).NextThan(completed);
        if (_CurrentState is not null)
        {
            _CurrentState.StateStartedLogic();
            return;
        }

        OnGameOver?.Invoke();
        _timeTween = Tween.Delay(SwitchDelay, () => SceneLoader.SwitchToScene(nextScene, -1));
        Log.Info("<color=black>END</color>");
    }

    protected override void OnEnable()
    {
        foreach (var state in _bbqStates)
            state.OnStateCompleted += CafeState_OnStateCompleted;
    }

    protected override void OnDisable()
    {
        foreach (var state in _bbqStates)
            state.OnStateCompleted -= CafeState_OnStateCompleted;
    }

    protected override void OnStart()
    {
        _cafeState = _bbqStates[0];
        _CurrentState = _cafeState;
        _cafeState.StateStartedLogic();
    }

    protected override void OnDestroy() => _timeTween?.Kill();
}
