namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>The diver's own requests to its character's animator.</summary>
internal enum DiverAnim
{
    Flip = 0,
    StopFlip = 1,
    PanicMove = 2,
    DiverJoy = 3,
}

/// <summary>The action indices of the diver's moves in the water.</summary>
internal static class AnimIndex
{
    public const int FlipTriggerIndex = 5;
    public const int StopFlipTriggerIndex = 6;
    public const int PanicMoveTriggerIndex = 2;
    public const int DiverIdleIndex = 7;
}

/// <summary>Each request returns the length of the state that the animator is in as it is made, for it takes effect later.</summary>
internal abstract class DiverAnimRequest : Anim
{
    protected static float CurrentLength(Animator animator) => animator.State.Length;
}

/// <summary>Turns the diver about.</summary>
internal sealed class FlipRotationAnim : DiverAnimRequest
{
    public override float Play(Animator animator)
    {
        animator.StartAction(AnimIndex.FlipTriggerIndex);
        return CurrentLength(animator);
    }
}

/// <summary>The diver flails, stung or bumped.</summary>
internal sealed class PanicMoveAnim : DiverAnimRequest
{
    public override float Play(Animator animator)
    {
        animator.StartAction(AnimIndex.PanicMoveTriggerIndex);
        return CurrentLength(animator);
    }
}

/// <summary>Ends a turn; the index alone starts it.</summary>
internal sealed class StopFlipRotation : DiverAnimRequest
{
    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, AnimIndex.StopFlipTriggerIndex);
        return CurrentLength(animator);
    }
}

/// <summary>The diver cheers, back on the boat; the index alone starts it.</summary>
internal sealed class DiverJoyAnim : DiverAnimRequest
{
    public override float Play(Animator animator)
    {
        animator.SetInteger(AnimatorParameters.ActionTriggerIndex, AnimIndex.DiverIdleIndex);
        return CurrentLength(animator);
    }
}

/// <summary>One request of each kind, made once.</summary>
internal sealed class AnimProvider
{
    private readonly Dictionary<DiverAnim, Anim> _anims = new()
    {
        [DiverAnim.PanicMove] = new PanicMoveAnim(),
        [DiverAnim.Flip] = new FlipRotationAnim(),
        [DiverAnim.StopFlip] = new StopFlipRotation(),
        [DiverAnim.DiverJoy] = new DiverJoyAnim(),
    };

    public Anim GetAnimClip(DiverAnim anim) => _anims[anim];
}
