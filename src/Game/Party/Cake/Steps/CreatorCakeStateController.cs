namespace ZideridVelora.Party.Cake.Steps;

/// <summary>Runs the cake's steps one after another, and then leaves for the location's candles.</summary>
internal sealed class CreatorCakeStateController : BaseGameController
{
    [Authored] internal List<BaseCreatorCakeState> _creatorsStates = [];

    /// <summary>The cake's own steps go after this one.</summary>
    [Authored] internal BaseCreatorCakeState _separatorState;

    /// <summary>The first step that was started.</summary>
    private BaseCreatorCakeState? _cakeState;

    private BaseCreatorCakeState? _lastState;

    /// <summary>None before the start and after the end.</summary>
    public BaseCreatorCakeState? CurrentState => _lastState;

    public BaseCreatorCakeState? FirstState => _cakeState;

    public static Scenes? CandlesSceneOf(LocationType location) => location switch
    {
        LocationType.Beach => Scenes.BeachCandles,
        LocationType.Picnic => Scenes.PicnicCandles,
        LocationType.Pool => Scenes.PoolCandles,
        LocationType.Park => Scenes.ParkCandles,
        _ => null,
    };

    public void InsertStatesToStartList(IEnumerable<BaseCreatorCakeState> states) => _creatorsStates.InsertRange(0, states);

    public void InsertStatesToListSeparatorState(IEnumerable<BaseCreatorCakeState> states) =>
        _creatorsStates.InsertRange(_creatorsStates.IndexOf(_separatorState) + 1, states);

    public void StartStateMachine()
    {
        _cakeState = _creatorsStates[0];
        Begin(_cakeState);
    }

    public void SkipCurrentState()
    {
        if (_lastState is not { } step)
            return;
        step.SkipState();
        CakeState_OnStateCompleted(step);
    }

    protected override void OnEnable() => BaseCreatorCakeState.OnStateCompleted += CakeState_OnStateCompleted;

    protected override void OnDisable() => BaseCreatorCakeState.OnStateCompleted -= CakeState_OnStateCompleted;

    protected override void OnUpdate()
    {
        if (Buffer.DebugEnabled && Keyboard.WasPressed(Key.Space))
            SkipCurrentState();
    }

    private void CakeState_OnStateCompleted(BaseCreatorCakeState step)
    {
        // A tween of a step that is over may still report in.
        if (step != _lastState)
            return;
        _lastState = null;
        step.EndState();
        if (_creatorsStates.ElementAtOrDefault(_creatorsStates.IndexOf(step) + 1) is { } next)
            Begin(next);
        else if (CandlesSceneOf(Buffer.LocationType) is { } candles)
            GameOver(0, candles);
    }

    private void Begin(BaseCreatorCakeState step)
    {
        _lastState = step;
        step.StartState();
    }
}
