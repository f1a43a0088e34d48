namespace ZideridVelora.Park.Football.Figures;

/// <summary>A state's value and the node that plays it.</summary>
internal interface IStateGetter<out TState>
{
    TState StateName { get; }

    SkeletonState SkeletonState { get; }
}

/// <summary>Keeps at most one of a figure's states active.</summary>
internal abstract class SkeletonStateController<TState, TContainer> : Component
    where TState : struct, Enum
    where TContainer : class, IStateGetter<TState>
{
    [Authored] internal List<TContainer> _skeletonStates = [];

    public TContainer? CurrentState { get; private set; }

    public void AddState(TContainer container) => _skeletonStates.Add(container);

    public void NewStateList(IEnumerable<TContainer> containers) => _skeletonStates = [.. containers];

    /// <summary>Starts the state, anew if it is the current one. A state that the figure lacks leaves none active.</summary>
    public TContainer? ActivateState(TState state)
    {
        CurrentState?.SkeletonState.SetActive(false);
        CurrentState = _skeletonStates.Find(container => EqualityComparer<TState>.Default.Equals(container.StateName, state));
        CurrentState?.SkeletonState.SetActive(true);
        return CurrentState;
    }
}
