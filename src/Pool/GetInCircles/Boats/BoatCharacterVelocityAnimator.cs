namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>Shows the rider leaning the way the boat goes up or down the water, or riding straight on.</summary>
internal sealed class BoatCharacterVelocityAnimator
{
    /// <summary>Vertical speeds no larger than this count as riding straight on.</summary>
    public const float IgnoreVelocityValue = 0.3f;

    private Animation _lastPlayedAnimation;
    private CharacterAnimations? _animationController;

    public void Init(CharacterAnimations animations)
    {
        _animationController = animations;
        PlayIdleInit();
    }

    /// <summary>Makes sure that the resting move plays, whatever was played before.</summary>
    public void PlayIdleInit()
    {
        _lastPlayedAnimation = Animation.MoveBottom;
        TryToPlayAnimation(Animation.Idle);
    }

    public void ProcessAnimation(Vector2 velocity)
    {
        if (!ShouldConsiderValueOf(velocity.Y))
            TryToPlayAnimation(Animation.MoveIdle);
        else
            TryToPlayAnimation(velocity.Y > 0 ? Animation.MoveTop : Animation.MoveBottom);
    }

    public static bool ShouldConsiderValueOf(float value) => MathF.Abs(value) > IgnoreVelocityValue;

    public void TryToPlayAnimation(Animation animation)
    {
        if (animation == _lastPlayedAnimation)
            return;
        _animationController?.Play(AnimationProvider.GetAnimation(animation), loop: false);
        _lastPlayedAnimation = animation;
    }

    /// <summary>Rests the rider, leaving the record of the last move as it was.</summary>
    public void ProcessAnimationStop() => _animationController?.Play(AnimationProvider.GetAnimation(Animation.Idle), loop: false);
}
