namespace ZideridVelora.Characters.Animations;

/// <summary>Jumps straight to standing or walking.</summary>
internal sealed class AnimMovementImmediate : Anim
{
    public override float Play(Animator animator)
    {
        animator.Play(AnimatorParameters.Movement);
        return 0;
    }
}

/// <summary>Enters a sub-state.</summary>
internal sealed class StateMachineActivateAnimation(AnimSubState subState) : Anim
{
    public override float Play(Animator animator)
    {
        animator.SetSubState(subState, true);
        return animator.State.Length;
    }
}

/// <summary>Takes up or leaves the stance with the water pistol; either ends the shooting.</summary>
internal sealed class AnimActivityPoolWaterPistol(bool enter) : Anim
{
    public override float Play(Animator animator)
    {
        animator.SetSubState(AnimSubState.WaterPistol, enter);
        animator.SetBool(AnimatorParameters.ActionLoop, false);
        if (enter)
            animator.SetInteger(AnimatorParameters.ActionLoopIndex, LoopIndex.ShootCrouching);
        return 0;
    }
}
