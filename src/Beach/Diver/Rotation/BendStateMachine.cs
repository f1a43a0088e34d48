/*
 * Keeps one State per BendingEnum and lets a single one turn the diver at a time. SwitchState
 * stops the active state, remembers its facing and angle, mirrors the diver if the facing flips,
 * then enters the new state.
 */
using ZideridVelora.Beach.Diver.Rotation.States;

namespace ZideridVelora.Beach.Diver.Rotation;

/// <summary>Tilts the diver by fixed states; a switch to the other facing first mirrors the tilt it leaves.</summary>
internal sealed class BendStateMachine
{
    private readonly Node _diverTransform;
    private readonly Dictionary<BendingEnum, State> _states = [];
    private State? _activeState;
    /// <summary>
    /// Facing of the state last left, not of the active one; None until a second state is entered.
    /// </summary>
    private DiverDirection _currentDirection = DiverDirection.None;
    private float _currentZRotation;

    public BendStateMachine(Node diverTransform)
    {
        _diverTransform = diverTransform;
        foreach (var state in new State[]
                 {
                     new ZeroRotation(diverTransform), new RightRotationNegative(diverTransform), new RightRotationPositive(diverTransform),
                     new LeftRotationNegative(diverTransform), new LeftRotationPositive(diverTransform),
                 })
            _states[state.BendingEnum] = state;
    }

    public State? ActiveState => _activeState;

    public void SwitchState(BendingEnum bending)
    {
        if (_activeState is { } left)
        {
            if (left.BendingEnum == bending)
                return;
            // Ends the old state's frame loop, which would otherwise go on writing the same node's
            // rotation.
            left.Exit();
            _currentDirection = left.DiverDirection;
            _currentZRotation = left.RotationVector.Z;
        }

        var state = _activeState = _states[bending];
        // Leaving RightRotationPositive (30) for LeftRotationNegative (30) sets Z to -30, then
        // eases to 30. Going through ZeroRotation never mirrors, as its direction is None.
        if (state.DiverDirection != DiverDirection.None && _currentDirection != DiverDirection.None && state.DiverDirection != _currentDirection)
            _diverTransform.EulerAngles = new(0, 0, -_currentZRotation);
        // The task is not awaited: the turn goes on frame by frame after this returns.
        _ = state.Enter();
        Log.Info($"<color=yellow> {state.BendingEnum} </color>");
    }

    public void ExitCurrentState() => _activeState?.Exit();

    /// <summary>Whether the active state faces the other way from the state left before it; false before any switch.</summary>
    public bool CheckForChangingOfRotation() =>
        _activeState is { } state && _currentDirection != DiverDirection.None && state.DiverDirection != DiverDirection.None
        && _currentDirection != state.DiverDirection;
}
