/*
 * Holds what figures share whatever draws them: the smoothed walking speed, the random picks, the
 * table of kinds and the relay of clip events. SetVelocity stores a target, and OnUpdate eases
 * MovementInput towards it and hands the result to ApplyUpdateVelocity, so a subclass that
 * overrides OnUpdate has to call the base. The table in _animSO must be set before lengths are
 * asked for.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>All that game code may ask of a character's figure. Calls that play something return its length in seconds.</summary>
internal abstract class CharacterAnimations : Component
{
    private const float VelocitySharpness = 6;

    private static readonly AnimType[] Joys = [AnimType.Joy_1, AnimType.Joy_2, AnimType.Joy_3, AnimType.Joy_4];
    private static readonly AnimType[] Idles = [AnimType.Idle_1, AnimType.Idle_2, AnimType.Idle_3];

    [Authored] internal AnimationSO _animSO;
    private float _targetMovementInput;

    public event Action<AnimEventType>? OnAnimationEvent;

    /// <summary>The smoothed walking speed, from 0 to 1.</summary>
    public float MovementInput { get; private set; }

    public AnimationSO AnimationSO => _animSO;

    public virtual void SetVelocity(float value, bool immediate = false)
    {
        if (immediate)
            MovementInput = value;
        _targetMovementInput = Scalar.Clamp01(value);
    }

    public virtual float JoyRandom() => PlayAnimation(Dice.Pick(Joys));

    public virtual float IdleRandom(bool loop = false) => PlayAnimation(Dice.Pick(Idles), loop);

    /// <summary>
    /// A kind without a table entry gives 0, so a caller that waits for this length goes straight
    /// on.
    /// </summary>
    public float GetAnimDuration(AnimType type) => _animSO.GetAnimationItemSO(type)?.Duration ?? 0;

    public void InvokeEvent(AnimEventType type) => OnAnimationEvent?.Invoke(type);

    public abstract void ResetTrigger();

    public abstract float PlayAnimation(AnimType type, bool loop = false);

    public abstract float Play(Anim anim, bool loop = false);

    public abstract void SetRequiredSubState(AnimSubState subState, bool enter);

    public abstract void Talking(bool talking);

    public abstract void SetMovementSpeedMultiplyer(float value);

    public abstract void SetMovementAnimation(MovementType gait);

    public abstract void StopLoopAction();

    public abstract void SetWalking(bool walking);

    public abstract void EnableOrDisableRootMotion(bool enable);

    public abstract void ResetToIdleImmediate();

    protected abstract void ApplyUpdateVelocity(float value);

    protected override void OnUpdate()
    {
        // Closes a share of the gap: at 1/60 s a frame it is 6/60, so from 0 towards 1 the speed
        // goes 0.1, then 0.19. The clamp keeps a frame longer than 1/6 s from overshooting.
        MovementInput += (_targetMovementInput - MovementInput) * Scalar.Clamp01(Clock.DeltaTime * VelocitySharpness);
        ApplyUpdateVelocity(MovementInput);
    }
}
