/*
 * Holds a fruit's current state and swaps it: SwitchState leaves the old one, finds the next by
 * its FruitState, enters it and only then reports it. Validate has to run first, as it gives the
 * states the machine and the fruit they work on.
 */
namespace ZideridVelora.Park.Juice.Fruits;

internal enum FruitStates { None, Idle, Growing, Ripe, InBasket, Drag }

/// <summary>Keeps a fruit in one of its states.</summary>
internal sealed class FruitStateMachine : Component
{
    private const float FastGrowthSeconds = 0.5f;

    [Authored] internal List<FruitStateBase> _states = [];
    private Action<FruitStates>? _stateInvoker;
    private FruitStateBase? _currentState;

    public void Validate(FruitService fruit, Action<FruitStates> stateInvoker)
    {
        _stateInvoker = stateInvoker;
        if (_states.RemoveAll(state => state is null) > 0)
            Log.Error("State are null");
        _states.ForEach(state => state.Init(this, fruit));
    }

    public FruitStates GetCurrentState() => _currentState?.FruitState ?? FruitStates.None;

    public void SwitchState(FruitStates next)
    {
        _currentState?.ExitState();
        _currentState = _states.Find(state => state.FruitState == next);
        // When no state matches, the old one has already been left: the fruit has no state,
        // GetCurrentState gives None and nothing is reported.
        if (_currentState is null)
            return;

        _currentState.EnterState();
        _stateInvoker?.Invoke(next);
    }

    public void ChangeGrowingTimeForFastTesting()
    {
        foreach (var growing in _states.OfType<FruitGrowingState>())
            growing.TimeToFinishGrowth = FastGrowthSeconds;
    }
}
