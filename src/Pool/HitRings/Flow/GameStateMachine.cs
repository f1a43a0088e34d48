namespace ZideridVelora.Pool.HitRings.Flow;

/// <summary>
/// Runs the game's steps in order: the map, a level, its end. A completed step runs its clean-up and hands over to the
/// next; a jump starts any step at once, without the clean-up of the one it leaves.
/// </summary>
internal sealed class GameStateMachine : BaseGameController
{
    /// <summary>If left empty, the steps below the controller in tree order.</summary>
    [Authored] internal List<LevelStateBase> _allStates = [];

    private LevelStateBase? _currentState;

    public LevelStateBase? CurrentState => _currentState;

    public void JumpToState(LevelStateBase state) => Begin(state);

    public void DebugSetStateCompleted() => _currentState?.SetCompleteState();

    protected override void OnComposed()
    {
        if (_allStates.Count == 0)
            _allStates = Node.GetAllInChildren<LevelStateBase>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        foreach (var state in _allStates)
        {
            state.OnStateCompleted -= OnStateCompleted;
            state.OnStateCompleted += OnStateCompleted;
        }
    }

    protected override void OnDisable()
    {
        foreach (var state in _allStates)
            state.OnStateCompleted -= OnStateCompleted;
    }

    protected override void OnStart()
    {
        if (_allStates.Count > 0)
            Begin(_allStates[0]);
    }

    private void OnStateCompleted(LevelStateBase state)
    {
        state.EndStateLogic();
        if (!_allStates.Contains(state))
        {
            Log.Error("Єлемент обязательно должен біть в массиве");
            return;
        }

        if (_allStates.NextThan(state) is { } next)
            Begin(next);
        else
            Log.Info("<color=red>GAmeOver</color>");
    }

    private void Begin(LevelStateBase state)
    {
        _currentState = state;
        state.StartState();
    }
}
