using ZideridVelora.Common.Services.Payload;

namespace ZideridVelora.Pool.WaterPistol;

/// <summary>
/// One state of each type, entered by its type. Entering a state leaves the active one first; the new one is active while its
/// own entry runs, so it may ask for the next state from there.
/// </summary>
internal abstract class TypeKeyedStates<TState> where TState : class, IExitableState
{
    private readonly Dictionary<Type, TState> _states = [];

    public TState? ActiveState { get; private set; }

    protected IEnumerable<TState> States => _states.Values;

    public T GetState<T>() where T : class, TState => (T)_states[typeof(T)];

    public T ChangeState<T>() where T : class, TState
    {
        ActiveState?.Exit();
        var state = GetState<T>();
        ActiveState = state;
        return state;
    }

    public void Enter<T>() where T : class, TState, IState => ChangeState<T>().Enter();

    public void Enter<T, TPayload>(TPayload payload) where T : class, TState, IPaylodedState<TPayload> => ChangeState<T>().Enter(payload);

    protected void Add(params TState[] states)
    {
        foreach (var state in states)
            _states.Add(state.GetType(), state);
    }
}
