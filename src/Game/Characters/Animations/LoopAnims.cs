namespace ZideridVelora.Characters.Animations;

/// <summary>Starts a loop, and every few seconds changes it for another of its table.</summary>
internal abstract class TimedLoopAnim(int[] loops, int firstAvoided, float seconds) : Anim
{
    private int _animNumber = firstAvoided;
    private Tween? _sequence;

    public override float Play(Animator animator)
    {
        animator.SetLoop(Dice.Pick(loops));
        _sequence = Tween.Sequence().AppendInterval(seconds).AppendCallback(() => PickAgain(animator)).Looped()
            .CacheTween(animator.Node);
        return animator.State.Length;
    }

    public override void Cancel() => _sequence?.Kill();

    private void PickAgain(Animator animator)
    {
        var pick = Dice.Range(0, loops.Length);
        _animNumber = loops[pick] == _animNumber ? loops[(pick + 1) % loops.Length] : loops[pick];
        animator.SetInteger(AnimatorParameters.ActionLoopIndex, _animNumber);
    }
}

/// <summary>Dances one dance after another.</summary>
internal sealed class AnimRandomDanceLoop()
    : TimedLoopAnim([LoopIndex.Disco, LoopIndex.SideStep, LoopIndex.Chicken, LoopIndex.Kicks], LoopIndex.SideStep, 2.8f);

/// <summary>Passes the time in one way after another.</summary>
internal sealed class AnimRandomIdleLoop()
    : TimedLoopAnim([LoopIndex.LookAround, LoopIndex.Sway, LoopIndex.TapFoot], LoopIndex.LookAround, 3);

/// <summary>Passes the time more calmly.</summary>
internal sealed class AnimRandomIdleLoopPapa() : TimedLoopAnim([LoopIndex.LookAround, LoopIndex.Sway], LoopIndex.LookAround, 5);

/// <summary>Passes the time as an eager onlooker.</summary>
internal sealed class AnimRandomOtherIdleLoop()
    : TimedLoopAnim([LoopIndex.LookAround, LoopIndex.Sway, LoopIndex.TapFoot, LoopIndex.Tiptoe, LoopIndex.Clap],
        LoopIndex.LookAround, 3);

/// <summary>Sways on the spot.</summary>
internal sealed class AnimIdleSingle : Anim
{
    public override float Play(Animator animator)
    {
        animator.SetLoop(LoopIndex.Sway);
        return animator.State.Length;
    }
}

/// <summary>Starts or ends the run with the butterfly net.</summary>
internal sealed class AnimButterflyNetRun(bool enter) : Anim
{
    public override float Play(Animator animator)
    {
        animator.SetLoop(LoopIndex.NetRun, enter);
        return 0;
    }
}

/// <summary>Shoots the water pistol, standing or crouching.</summary>
internal sealed class AnimActivityPoolWaterPistolShoot(bool shootStand) : Anim
{
    public override float Play(Animator animator)
    {
        animator.SetLoop(shootStand ? LoopIndex.ShootStanding : LoopIndex.ShootCrouching);
        return 0;
    }
}
