/*
 * Requests that each set one animator parameter and return a length for the caller.
 * TriggerActionIndexAnimation and Wave return the length of the animator's state, while
 * WhirlpoolReaction and TriggerActionAnimation return zero.
 */
namespace ZideridVelora.Pool.WaterSlide.Animations;

/// <summary>Starts an action of the sub-state by its index alone.</summary>
internal sealed class TriggerActionIndexAnimation(int accelerationReactionTriggerIndex) : Anim
{
    private readonly int _accelerationReactionTriggerIndex = accelerationReactionTriggerIndex;

    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, _accelerationReactionTriggerIndex);
        // Read straight after the parameter is set, so this is the length of whichever state the
        // animator reports at that moment.
        return animator.State.Length;
    }
}

/// <summary>A wave by its index.</summary>
internal sealed class Wave(int actionTriggerIndex) : Anim
{
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, _actionTriggerIndex);
        return animator.State.Length;
    }
}

/// <summary>The whirlpool's reaction by its index, with no wait.</summary>
internal sealed class WhirlpoolReaction(int whirlpoolReactionReactionTriggerIndex) : Anim
{
    private readonly int _whirlpoolReactionReactionTriggerIndex = whirlpoolReactionReactionTriggerIndex;

    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, _whirlpoolReactionReactionTriggerIndex);
        // Zero, so a caller that uses the result as a delay goes on at once.
        return 0;
    }
}

/// <summary>Pulls the action trigger alone.</summary>
internal sealed class TriggerActionAnimation : Anim
{
    public override float Play(Animator animator)
    {
        // ActionTriggerIndex is left untouched, so the index written last still stands when the
        // trigger fires.
        animator.SetTrigger(AnimatorParameters.ActionTrigger);
        return 0;
    }
}
