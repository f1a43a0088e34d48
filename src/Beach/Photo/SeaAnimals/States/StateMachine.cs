/*
 * Holds one instance of each of five states for a sea animal and runs one at a time. Enter
 * switches by type, and the states given this machine can use it to start the next one. Disable is
 * the shutdown path: it exits the active state, then disables all five.
 */
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals.States;

/// <summary>The moves of another sea animal: swim in, pause, swim away; float up and dive between.</summary>
internal sealed class StateMachine : IStateEnterService
{
    private readonly Dictionary<Type, IState> _states;
    private readonly List<IDisableable> _disableables;
    private IState? _activeState;

    public StateMachine(Node animal, RandomDataGenerator randomDataGenerator, ICameraService cameraService, SplashPlayer splashPlayer)
    {
        _states = new()
        {
            [typeof(Idle)] = new Idle(this, randomDataGenerator),
            [typeof(Move)] = new Move(this, animal, randomDataGenerator),
            [typeof(Dive)] = new Dive(animal, randomDataGenerator),
            [typeof(Float)] = new Float(this, animal, randomDataGenerator.MovementData, splashPlayer),
            [typeof(MoveAway)] = new MoveAway(animal, randomDataGenerator, cameraService),
        };
        // Cast throws here if a state does not implement IDisableable, so a state added above must
        // implement it too.
        _disableables = [.. _states.Values.Cast<IDisableable>()];
    }

    /// <summary>Entering the active state leaves it and starts it again.</summary>
    public void Enter<T>() where T : IState
    {
        // The old state's Exit runs before the new state's Enter. The lookup uses the exact type,
        // so a type without an entry throws.
        _activeState?.Exit();
        _activeState = _states[typeof(T)];
        _activeState.Enter();
    }

    public IState? GetCurrentState() => _activeState;

    public void Disable()
    {
        _activeState?.Exit();
        foreach (var disableable in _disableables)
            disableable.Disable();
    }
}
