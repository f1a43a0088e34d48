namespace ZideridVelora.Characters.Animations;

/// <summary>Starts one action, picked from its indices.</summary>
internal abstract class ActionAnim(params int[] indices) : Anim
{
    public override float Play(Animator animator)
    {
        animator.StartAction(Dice.Pick(indices));
        return animator.State.Length;
    }
}

/// <summary>Bends down and picks a mushroom.</summary>
internal sealed class AnimActivityMushroomsTake() : ActionAnim(ActionIndex.TakeMushroom);

/// <summary>Bends down and lets a mushroom go.</summary>
internal sealed class AnimActivityMushroomsUnTake() : ActionAnim(ActionIndex.DropMushroom);

/// <summary>One of the two short dances.</summary>
internal sealed class AnimRandomDanceSingle() : ActionAnim(ActionIndex.Twist, ActionIndex.Twirl);

/// <summary>One of the jumps into the pool.</summary>
internal sealed class AnimActivityPoolJumpIn : Anim
{
    private static readonly int[] Actions = [ActionIndex.PoolCannonball, ActionIndex.PoolDive, ActionIndex.PoolSomersault];
    private static readonly float[] Durations = [2.333f, 2.233f, 2.7f];

    private readonly int? _selectedAnim;

    /// <summary>Picks a jump anew each time it is played.</summary>
    public AnimActivityPoolJumpIn()
    {
    }

    public AnimActivityPoolJumpIn(int variant) => _selectedAnim = Math.Clamp(variant, 0, JumpAnimationsCount - 1);

    public static int JumpAnimationsCount => Actions.Length;

    public static float DurationOf(int variant) => Durations[variant];

    public override float Play(Animator animator)
    {
        var variant = _selectedAnim ?? Dice.Range(0, JumpAnimationsCount);
        animator.StartAction(Actions[variant]);
        return Durations[variant];
    }
}

/// <summary>The rider's dismay at a lost jet-ski race.</summary>
internal sealed class AnimJetSkiFail : Anim
{
    public override float Play(Animator animator)
    {
        animator.StartAction(ActionIndex.JetSkiFail);
        animator.SetBool(AnimatorParameters.ActionLoop, false);
        return 0;
    }
}

/// <summary>Cheers without getting up.</summary>
internal sealed class AnimSitJoy : Anim
{
    public override float Play(Animator animator)
    {
        animator.StartAction(ActionIndex.SitJoy);
        return 0;
    }
}

/// <summary>Waves, walking or not.</summary>
internal sealed class AnimWalkHello : Anim
{
    public override float Play(Animator animator)
    {
        animator.StartAction(ActionIndex.Hello);
        return 0;
    }
}
