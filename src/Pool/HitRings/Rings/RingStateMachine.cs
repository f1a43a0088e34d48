using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>Switches a ring between the state components on its node, one of which is current.</summary>
internal sealed class RingStateMachine : Component, ISaveble
{
    /// <summary>If left empty, every state component on the ring's node.</summary>
    [Authored] internal RingStateBase[] _states = [];
    [Authored] internal StateType _currentStateType;

    private StateType _savedState;
    private RingStateBase? _currentState;

    public bool HaveCharacter { get; private set; }

    public StateType SavedState => _savedState;

    public StateType CurrentStateType => _currentStateType;

    public RingStateBase? GetStateOfType(StateType type) => Array.Find(_states, state => state.stateType == type);

    public void SetState(StateType type) => SetState(GetStateOfType(type));

    /// <summary>A state the ring has no component for can't be switched to.</summary>
    public void SetState(RingStateBase? state)
    {
        if (state is null)
            return;
        if (state != _currentState)
        {
            _currentState?.Exit();
            _currentState = state;
            _currentState?.Enter();
        }

        _currentStateType = state.stateType;
    }

    public void SetInteractable(bool on)
    {
        if (on)
            SetState(StateType.interactable);
    }

    /// <summary>Only a ring waiting to be pulled takes a bonus; a second one while a bonus acts is refused.</summary>
    public void ActivateBonusState(StateType type)
    {
        if (type == _currentStateType)
            return;
        if (_currentStateType == StateType.interactable)
            SetState(type);
        else if (type == StateType.missale)
            Log.Info("Активация второго бонуса");
    }

    public HitFXType GetDeatType() => _currentState?.GetDeatType() ?? HitFXType.dead;

    public RingStateBase? GetCurrenrState() => _currentState;

    public void SaveState(StateType type) => _savedState = type;

    public void SetSettingsInAllStates(PlayerRingSettingsSO settings, PoolRing ring)
    {
        HaveCharacter = ring.HasCharacter;
        foreach (var state in _states)
            state.SetPlayerSettings(settings, ring);
    }

    public void Save() => _savedState = _currentStateType;

    public void ResetToSaved()
    {
        SetState(_savedState);
        if (_currentState is not null)
            _currentStateType = _currentState.stateType;
    }

    protected override void OnComposed()
    {
        if (_states.Length == 0)
            _states = [.. Node.GetAll<RingStateBase>()];
    }

    protected override void OnStart()
    {
        _currentState ??= GetStateOfType(_currentStateType);
        ResetToSaved();
    }
}
