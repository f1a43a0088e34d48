/*
 * Turns requests into parameters of _animator, from which CharacterStates picks the state in its
 * late update; a few calls enter a state directly. Kinds are looked up in the table and Anim
 * objects play themselves, and _lastAnim ties the two paths together, since a request on either
 * cancels the last Anim.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>Animates a character in the world, through the parameters of its animator.</summary>
internal class CharacterAnimator : CharacterAnimations
{
    private const float SlowestStep = 0.5f;
    private const float FastestStep = 1.5f;

    /// <summary>This character's own factor on the speed of its steps.</summary>
    [Authored] internal float multiplyerCorrector = 1;
    [Authored] internal Animator _animator;
    [Authored] internal RootMotion _rootMotion;
    private Anim? _lastAnim;

    public Animator Animator => _animator;

    /// <summary>Whether the animation loops is up to its table entry, not to <paramref name="loop"/>.</summary>
    public override float PlayAnimation(AnimType type, bool loop = false)
    {
        // A timed loop left running would go on changing the loop index under the new animation.
        // It is cancelled even if the table lacks the kind, when nothing starts and the length is
        // 0.
        _lastAnim?.Cancel();
        var item = _animSO.GetAnimationItemSO(type);
        item?.ApplyTo(_animator);
        return item?.Duration ?? 0;
    }

    public override float Play(Anim anim, bool loop = false)
    {
        _lastAnim?.Cancel();
        _lastAnim = anim;
        return anim.Play(_animator);
    }

    public override void ResetTrigger() => _animator.SetInteger(AnimatorParameters.ActionTriggerIndex, Repertoire.NoAction);

    public override void SetRequiredSubState(AnimSubState subState, bool enter) => _animator.SetSubState(subState, enter);

    public override void Talking(bool talking) => _animator.SetBool(AnimatorParameters.Talking, talking);

    /// <summary>
    /// With a corrector of 1.2, a value of 1 gives 1.2, while 2 gives 2.4 and is held to 1.5.
    /// </summary>
    public override void SetMovementSpeedMultiplyer(float value) =>
        _animator.SetFloat(AnimatorParameters.MovementSpeedMultiplyer,
            Math.Clamp(multiplyerCorrector * value, SlowestStep, FastestStep));

    public override void SetMovementAnimation(MovementType gait)
    {
        // Gait and kind are matched by name: Enum.Parse throws if AnimType has no such name, while
        // a missing table entry is just logged.
        if (_animSO.Find(Enum.Parse<AnimType>(gait.ToString())) is { } item)
            PlayAnimation(item.AnimType);
        else
            Log.Error($"НЕ НАЙДЕН КЛИП ={gait} name={Node.Name}");
    }

    public override void StopLoopAction() => _animator.SetBool(AnimatorParameters.ActionLoop, false);

    public override void SetWalking(bool walking) => _animator.SetBool(AnimatorParameters.Walking, walking);

    public override void EnableOrDisableRootMotion(bool enable) => _rootMotion.Enabled = enable;

    public override void ResetToIdleImmediate()
    {
        // Entering the state is not enough: a loop flag or trigger still set could lead
        // CharacterStates straight out of it again.
        _animator.Play(AnimatorParameters.Movement);
        StopLoopAction();
        _animator.ResetTrigger(AnimatorParameters.ActionTrigger);
    }

    protected override void ApplyUpdateVelocity(float value) => _animator.SetFloat(AnimatorParameters.MovementInput, value);

    // Characters that stand together must not breathe and blink in step.
    protected override void OnCreate()
    {
        _animator.SetFloat(AnimatorParameters.RandomOffset, Dice.Value);
        _animator.Play(AnimatorParameters.Movement, Dice.Value);
    }
}
