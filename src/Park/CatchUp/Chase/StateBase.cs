/*
 * Holds the poses that a StateController picks from, each a small class that gives its orders to
 * CharacterAnimations when enabled. The controller disables the old pose, finds the new one by its
 * States value and enables it.
 */
namespace ZideridVelora.Park.CatchUp.Chase;

internal enum States
{
    /// <summary>
    /// No pose has this value, so setting it leaves the runner without a current one.
    /// </summary>
    None = -1,
    Idle = 0,
    Run = 2,
    Happy = 3,
    Sad = 4,
}

/// <summary>One pose of a runner.</summary>
internal abstract class StateBase(States state, CharacterAnimations animations)
{
    public States State { get; } = state;

    protected CharacterAnimations CharacterAnimator { get; } = animations;

    public void Enable() => OnEnableState();

    public void Disable() => OnDisableState();

    protected abstract void OnEnableState();

    /// <summary>
    /// No pose here overrides this, so leaving one undoes nothing: after Run it is Idle that brings
    /// the velocity back to 0.
    /// </summary>
    protected virtual void OnDisableState() { }
}

internal sealed class Idle(CharacterAnimations animations) : StateBase(States.Idle, animations)
{
    protected override void OnEnableState() => CharacterAnimator.SetVelocity(0);
}

internal sealed class Run(CharacterAnimations animations) : StateBase(States.Run, animations)
{
    protected override void OnEnableState()
    {
        CharacterAnimator.SetVelocity(1);
        CharacterAnimator.SetMovementAnimation(MovementType.run_1);
    }
}

internal sealed class Happy(CharacterAnimations animations) : StateBase(States.Happy, animations)
{
    protected override void OnEnableState()
    {
        CharacterAnimator.JoyRandom();
        AudioController.PlaySound("SFX_catch_catchUp", StreamGroup.FX, 1);
    }
}

/// <summary>Being caught, which everyone takes with a laugh.</summary>
internal sealed class Sad(CharacterAnimations animations) : StateBase(States.Sad, animations)
{
    protected override void OnEnableState() => CharacterAnimator.PlayAnimation(AnimType.Joy_1);
}
