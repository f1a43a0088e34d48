namespace ZideridVelora.Park.CatchUp.Chase;

/// <summary>Switches a runner from pose to pose; setting the present one starts it again.</summary>
internal sealed class StateController(CharacterAnimations animations)
{
    private readonly List<StateBase> _states = [new Idle(animations), new Run(animations), new Sad(animations), new Happy(animations)];
    private StateBase? _currentState;

    public event Action<States>? OnStateSet;

    public void SetState(States state)
    {
        _currentState?.Disable();
        _currentState = _states.Find(candidate => candidate.State == state);
        _currentState?.Enable();
        OnStateSet?.Invoke(state);
    }
}
