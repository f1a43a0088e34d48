/*
 * Runs a small state machine over the parameters that requests leave on the animator. Each late
 * update works out the wanted loop, tries to start an action, and unless the current clip must
 * play on, lets Settle move one step towards that loop or the resting state. States are entered
 * through Enter, which records them in _chosen; a state that differs from it was set from outside
 * and resets the phase.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>
/// Chooses the state of a character's animator from its parameters: an action if one was started, else the loop that is on,
/// else standing and walking.
/// </summary>
internal sealed class CharacterStates : Component
{
    private const float Fade = 0.16f;
    private const float WalkingInput = 0.1f;
    private const float StrideChangePerSecond = 8;

    [Authored] internal Animator _animator;
    [Authored] internal CastRig _rig;

    private AnimatorState? _chosen;
    private Phase _phase;
    private LoopClips? _loop;
    /// <summary>
    /// The loop wanted when the action began; a different one that doesn't give way to walking may
    /// cut the action short.
    /// </summary>
    private LoopClips? _loopAtAction;
    private int _actionIndex;
    /// <summary>
    /// The last gap reported, so that a missing loop isn't logged again on every frame.
    /// </summary>
    private (AnimSubState?, int)? _missingLoop;

    private enum Phase { Steady, Action, Intro, Outro }

    protected override int ExecutionOrder => ClipPlayer.Order - 1;

    protected override void OnLateUpdate()
    {
        // Someone has put the animator into a state by name, which ends whatever was going on.
        if (_animator.State != _chosen)
            (_chosen, _phase, _loop) = (_animator.State, _animator.State.Clip is { Loops: false } ? Phase.Outro : Phase.Steady, null);

        var subState = _animator.GetBool(AnimatorParameters.SubStateBool)
            ? (AnimSubState?)_animator.GetInteger(AnimatorParameters.SubStateIndex)
            : null;
        var clips = subState is null ? null : _rig.Repertoire.FindSubState(subState.Value);
        var loop = WantedLoop(subState, clips);
        if (!StartAction(subState, clips, loop) && !IsBusy(loop))
            Settle(loop, clips);

        // Stride follows the walking speed during an action outside any sub-state and otherwise
        // returns to 0. At 8 a second, going from 0 to 1 takes an eighth of a second.
        var stride = _phase == Phase.Action && subState is null ? _animator.GetFloat(AnimatorParameters.MovementInput) : 0;
        var step = StrideChangePerSecond * Clock.DeltaTime;
        _animator.SetFloat(AnimatorParameters.Stride, Scalar.MoveTowards(_animator.GetFloat(AnimatorParameters.Stride), stride, step));
    }

    private LoopClips? WantedLoop(AnimSubState? subState, SubStateClips? clips)
    {
        var isOn = _animator.GetBool(AnimatorParameters.ActionLoop);
        // With the flag off, the index still counts in a sub-state that loops by index, and
        // finding no loop there is no error.
        if (!isOn && clips is not { LoopsByIndex: true })
            return null;
        var index = _animator.GetInteger(AnimatorParameters.ActionLoopIndex);
        var loop = _rig.Repertoire.FindLoop(subState, index);
        if (loop is null && isOn && _missingLoop != (subState, index))
        {
            _missingLoop = (subState, index);
            Log.Error($"{Node} has no loop {index} in the sub-state '{subState}'.");
        }

        return loop is { GivesWay: true } && _animator.GetFloat(AnimatorParameters.MovementInput) > WalkingInput ? null : loop;
    }

    private bool StartAction(AnimSubState? subState, SubStateClips? clips, LoopClips? loop)
    {
        var index = _animator.GetInteger(AnimatorParameters.ActionTriggerIndex);
        // ResetTrigger also consumes the request, so it stands first, where it runs on every call.
        // In a sub-state that acts by index, a change from 3 to 4 starts action 4 once, because
        // the index is remembered below.
        var isAsked = _animator.ResetTrigger(AnimatorParameters.ActionTrigger)
            || (clips is { ActsByIndex: true } && index != _actionIndex);
        _actionIndex = index;
        if (!isAsked || index == Repertoire.NoAction)
            return false;
        if (_rig.Repertoire.FindAction(subState, index) is not { } action)
        {
            Log.Error($"{Node} has no action {index} in the sub-state '{subState}'.");
            return false;
        }

        // Marks the wanted loop as already entered, so after the action Settle goes to its cycle
        // without the intro.
        _loopAtAction = _loop = loop;
        Enter(action, Phase.Action);
        return true;
    }

    /// <summary>
    /// A clip that has played through holds nothing up. Before that, an intro yields once another
    /// loop is wanted, but an outro plays to its end.
    /// </summary>
    private bool IsBusy(LoopClips? wanted) => _animator.NormalizedTime < 1 && _phase switch
    {
        // A pastime waits for the action to end; something to do, such as sitting down, does not.
        Phase.Action => wanted is null or { GivesWay: true } || wanted == _loopAtAction,
        Phase.Intro => wanted == _loop,
        Phase.Outro => true,
        _ => false,
    };

    private void Settle(LoopClips? wanted, SubStateClips? clips)
    {
        // One clip is entered per call: changing from a loop with an outro to one with an intro
        // plays the outro, then the intro, then the cycle. Clearing _loop keeps the outro from
        // starting twice.
        if (wanted != _loop && _loop?.Outro is { } outro)
        {
            _loop = null;
            Enter(outro, Phase.Outro);
        }
        else if (wanted != _loop && wanted?.Intro is { } intro)
        {
            _loop = wanted;
            Enter(intro, Phase.Intro);
        }
        else
        {
            _loop = wanted;
            var state = wanted?.Cycle ?? clips?.State ?? CastRig.StateOf((MovementType)_animator.GetInteger(AnimatorParameters.Gait));
            // Without this test the same state would be faded in afresh on every frame.
            if (state != _animator.State.Name)
                Enter(state, Phase.Steady);
            _phase = Phase.Steady;
        }
    }

    private void Enter(string state, Phase phase)
    {
        _animator.CrossFade(state, Fade);
        (_chosen, _phase) = (_animator.State, phase);
    }
}
