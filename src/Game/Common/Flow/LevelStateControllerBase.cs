namespace ZideridVelora.Common.Flow;

/// <summary>Starts a scene's first step, and each next one when the one before completes.</summary>
internal class LevelStateControllerBase : BaseGameController
{
    /// <summary>If left empty, the steps on and below this node in tree order.</summary>
    [Authored] internal List<LevelStateBase> _allStates = [];

    public LevelStateBase? CurrentState { get; private set; }

    /// <summary>Replaces all that follows the running step.</summary>
    public void RebuildSequence(IEnumerable<LevelStateBase> sequence)
    {
        _allStates = [CurrentState!, .. sequence];
        _allStates.ForEach(Listen);
    }

    public void DebugSetStateCompleted() => CurrentState?.SetCompleteState();

    protected override void OnComposed()
    {
        if (_allStates.Count == 0)
            _allStates = Node.GetAllInChildren<LevelStateBase>();
    }

    protected override void OnEnable() => _allStates.ForEach(Listen);

    protected override void OnStart() => Begin(_allStates.FirstOrDefault());

    protected override void OnDisable() => _allStates.ForEach(state => state.OnStateCompleted -= LevelStateBase_OnStateCompleted);

    private void Listen(LevelStateBase state)
    {
        state.OnStateCompleted -= LevelStateBase_OnStateCompleted;
        state.OnStateCompleted += LevelStateBase_OnStateCompleted;
    }

    private void LevelStateBase_OnStateCompleted(LevelStateBase state)
    {
        state.EndStateLogic();
        if (_allStates.Contains(state))
            Begin(_allStates.NextThan(state));
        else
            Log.Error($"{state} completed, but is not a step of {this}.");
    }

    private void Begin(LevelStateBase? state)
    {
        if (state.IsAlive())
            (CurrentState = state).StartState();
        else
            Log.Info("<color=cyan>GAmeOver</color>");
    }
}
