using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Shooting;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Keeps the diver's state, and starts and stops what each state does.</summary>
internal sealed class DiverStateDiverBehaviour : Component, IDiverStateHandler
{
    private readonly List<StateBaseDiver> _allStates = [];
    private StateBaseDiver? _currentState;

    public event Action<DiverState>? OnStateChange;

    /// <summary>The shooter has no state of its own here: a switch to shooting leaves the diver with none.</summary>
    public void InitStates(IAirService airService, DiverShoot? diverShoot = null)
    {
        _allStates.Clear();
        _allStates.AddRange([new StateDiverInWater(airService), new StateDiverOutWater(airService), new Float()]);
    }

    public DiverState GetCurrentState() => _currentState?.DiverState ?? DiverState.None;

    public void SwitchState(DiverState state)
    {
        if (_currentState is not null)
        {
            if (_currentState.DiverState == state)
                return;
            _currentState.Disable();
        }

        _currentState = _allStates.Find(each => each.DiverState == state);
        _currentState?.Enable();
        if (_currentState is not null)
            OnStateChange?.Invoke(_currentState.DiverState);
    }
}
