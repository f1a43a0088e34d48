/*
 * Switches between the room's states and gives them what they share. The StateMachine constructor
 * calls Construct on each state, which fetches the common services and then runs the state's own
 * OnConstruct. After that, Enter<T> exits the active state and enters the stored one of type T.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.Dressing.Slots;
using ZideridVelora.Pool.Dressing.Ui;

namespace ZideridVelora.Pool.Dressing.Core;

internal interface IStateMachine
{
    /// <summary>Leaves the active state, then enters <typeparamref name="T"/> with the character, who may be nobody.</summary>
    void Enter<T>(Character? character) where T : State;
}

/// <summary>The room's two views, one state object of each kind.</summary>
internal sealed class StateMachine : IStateMachine, IDisableable
{
    private readonly Dictionary<Type, State> _states = [];
    private State? _activeState;

    public StateMachine(IEnumerable<State> states, AllServices container)
    {
        foreach (var state in states)
        {
            state.Construct(this, container);
            // States are keyed by their runtime type, so a second state of the same type would
            // replace the first.
            _states[state.GetType()] = state;
        }
    }

    public State? ActiveState => _activeState;

    public void Enter<T>(Character? character) where T : State
    {
        _activeState?.Exit();
        // The field is set before the state's Enter runs, so ActiveState already names the new
        // state. A type that was not supplied throws here, after the old state has exited.
        _activeState = _states[typeof(T)];
        _activeState.Enter(character);
    }

    public void Disable()
    {
        // Exit runs on every stored state, active or not, so an implementation must cope with
        // being called before any Enter or twice in a row.
        foreach (var state in _states.Values)
            state.Exit();
    }
}

/// <summary>One view of the room, with its camera and the OK button's place.</summary>
internal abstract class State : Component
{
    [Authored] internal AnchorButtonData AnchorButtonData = new(Vector2.Zero, new(0.5f, 0), new(0.5f, 0));
    [Authored] internal CamParam _stateCamParam;

    protected ISlotSetup SlotSetup { get; private set; }

    protected MediatorUI MediatorUI { get; private set; }

    protected AllServices Container { get; private set; }

    protected IStateMachine StateMachine { get; private set; }

    public void Construct(IStateMachine stateMachine, AllServices container)
    {
        (StateMachine, Container) = (stateMachine, container);
        SlotSetup = container.Single<ISlotSetup>();
        MediatorUI = container.Single<MediatorUI>();
        // This comes last, so that subclasses can already use Container, SlotSetup and MediatorUI.
        OnConstruct();
    }

    public abstract void Enter(Character? character);

    public abstract void Exit();

    protected abstract void OnConstruct();

    protected void SwitchCameraToCamParam(float duration)
    {
        var camera = CameraController.Instance;
        // Position and size take the same duration, so pan and zoom run side by side.
        camera.MoveTo(_stateCamParam.Node.Position2D, duration).Size(_stateCamParam.OrtoSize, duration);
    }
}
