/*
 * Holds a guest's two states and switches between them, leaving the old one before entering the
 * new. The states get this object so that they can move the visit on or report its end themselves.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Guests;

/// <summary>One guest's visit to the stand.</summary>
internal sealed class StateMachineCS
{
    public const float DurationOfMove = 2.5f;

    private readonly IState[] _states;
    private IState? _activeState;

    public StateMachineCS(
        ParkJuiceCharacter guest, ICoroutineRunner runner, IWishService wishes, IJuiceMachineService machine, ICameraService camera) =>
        _states = [new GetCharacter(wishes, guest, camera, this, machine), new TakeJuice(machine, guest, runner, this)];

    public event Action? OnAllStatesCompleted;

    public void Enter<TState>() where TState : IState
    {
        _activeState?.Exit();
        // Set before Enter runs, so a state that switches at once still gets its Exit.
        _activeState = _states.OfType<TState>().Single();
        _activeState.Enter();
    }

    public void InvokeAllStatesCompleted() => OnAllStatesCompleted?.Invoke();
}
