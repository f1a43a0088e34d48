/*
 * Seats a character under the holder node and plays reactions on it through an AnimationProvider.
 * Until Init has run, PlayAnimation does nothing and returns 0.
 */
using ZideridVelora.Pool.WaterSlide.Animations;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Carries the party character on the racer's ring and plays its reactions.</summary>
internal sealed class CharacterHolder : Component
{
    [Authored] internal Node _holder;
    private Character? _character;
    private AnimationProvider? _animationProvider;
    private Animation _lastPlayedAnimation;

    public Character? Character => _character;

    public void Init(Character character, AnimationProvider animationProvider)
    {
        _character = character;
        character.Node.SetParent(_holder, keepWorldPose: false);
        character.Node.LocalPosition = Vector3.Zero;
        _animationProvider = animationProvider;
        // Comes last, because PlayAnimation needs both fields set.
        PlayAnimation(Animation.LyingOnCircle);
    }

    public float PlayAnimation(Animation animation)
    {
        if (_animationProvider is null || _character is null)
            return 0;
        var clip = _animationProvider.GetClip(animation);
        // Recorded after GetClip, so a reaction that throws there does not count as played.
        _lastPlayedAnimation = animation;
        return _character.CharacterAnimations.Play(clip);
    }

    public void PlayDelayedAnimationIfLastNotChanged(Animation animation, float delay)
    {
        // Compares by value when the delay ends: if Jump was last and Wave has played since, the
        // request is dropped, but another Jump counts as unchanged.
        var last = _lastPlayedAnimation;
        this.DelayedCall(delay, () =>
        {
            if (_lastPlayedAnimation == last)
                PlayAnimation(animation);
        });
    }
}
