namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>Sits the character into the boat's sub-state, at its resting move.</summary>
internal sealed class BoatIdle(int subStateMachineIndex, int actionTriggerIndex) : Anim
{
    private readonly int _subStateMachineIndex = subStateMachineIndex;
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator)
    {
        animator.SetBool(AnimatorParameters.SubStateBool, true);
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, _actionTriggerIndex);
        animator.SetInteger(AnimatorParameters.SubStateIndex, _subStateMachineIndex);
        return 0;
    }
}

/// <summary>Riding straight on.</summary>
internal sealed class BoatMoveIdle(int actionTriggerIndex) : Anim
{
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator) => BoatMove.Play(animator, _actionTriggerIndex);
}

/// <summary>Leaning into a turn up the water.</summary>
internal sealed class BoatMoveTop(int actionTriggerIndex) : Anim
{
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator) => BoatMove.Play(animator, _actionTriggerIndex);
}

/// <summary>Leaning into a turn down the water.</summary>
internal sealed class BoatMoveBottom(int actionTriggerIndex) : Anim
{
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator) => BoatMove.Play(animator, _actionTriggerIndex);
}

file static class BoatMove
{
    public static float Play(Animator animator, int actionTriggerIndex)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, actionTriggerIndex);
        return 0;
    }
}
