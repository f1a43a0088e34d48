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

/// <summary>A move of the rider in the boat, picked by its action index.</summary>
internal abstract class BoatMoveStep(int actionTriggerIndex) : Anim
{
    private readonly int _actionTriggerIndex = actionTriggerIndex;

    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, _actionTriggerIndex);
        return 0;
    }
}

/// <summary>Riding straight on.</summary>
internal sealed class BoatMoveIdle(int actionTriggerIndex) : BoatMoveStep(actionTriggerIndex);

/// <summary>Leaning into a turn up the water.</summary>
internal sealed class BoatMoveTop(int actionTriggerIndex) : BoatMoveStep(actionTriggerIndex);

/// <summary>Leaning into a turn down the water.</summary>
internal sealed class BoatMoveBottom(int actionTriggerIndex) : BoatMoveStep(actionTriggerIndex);
