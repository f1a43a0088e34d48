/*
 * Finds states by band and enters one only on a change of band, so repeated values within a band
 * do not write the rate again.
 */
namespace ZideridVelora.Common.AirBubble;

/// <summary>Keeps one band of the air level in force.</summary>
internal sealed class StateMachine(params EState[] states)
{
    private readonly Dictionary<EmissionAmount, EState> _states = states.ToDictionary(state => state.EmissionAmount);
    private EState? _activeState;

    public void SwitchState(EmissionAmount emissionAmount)
    {
        // Before the first switch the left side is null, which differs from any band, so that
        // switch goes through.
        if (_activeState?.EmissionAmount != emissionAmount)
            (_activeState = _states[emissionAmount]).Enter();
    }
}
