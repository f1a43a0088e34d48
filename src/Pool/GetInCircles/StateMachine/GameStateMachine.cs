using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.StateMachine;

/// <summary>
/// The session's three states, one of each: the map, the level in play and the result. The states switch among themselves,
/// always forward; after the result the scene is loaded afresh. Make it only once every service is registered, since its
/// states find theirs when they are made.
/// </summary>
internal sealed class GameStateMachine : IStateSwitcher
{
    private readonly Dictionary<Type, IState> _states = new(3);
    private IState? _currentState;

    public GameStateMachine(IPauseMenuService pauseMenuService, IGameUIService uiService, ISpeedProcessedMover cameraDirectionMover)
    {
        _states[typeof(InitSessionState)] = new InitSessionState(this, uiService, cameraDirectionMover);
        _states[typeof(HandleSessionState)] = new HandleSessionState(this, uiService, pauseMenuService);
        _states[typeof(FinishSessionState)] = new FinishSessionState();
    }

    /// <summary>Leaves the current state and enters the one of <typeparamref name="T"/>, also when it is the current one.</summary>
    public void SwitchState<T>() where T : class, IState
    {
        _currentState?.Exit();
        _currentState = _states[typeof(T)];
        _currentState.Enter();
    }
}
