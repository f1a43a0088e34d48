/*
 * Keeps one ready request for each of the eight reactions, so playing one creates nothing new.
 * Lying on the ring activates a sub-state machine, while the others write an action index to the
 * animator. CharacterHolder fetches a request with GetClip and gives it to the character's
 * animations.
 */
namespace ZideridVelora.Pool.WaterSlide.Animations;

/// <summary>Maps each reaction to the request that plays it on a racer's animator: lying on the ring, then actions by index.</summary>
internal sealed class AnimationProvider
{
    public const int SubStateMachineIndex = (int)AnimSubState.SlideRing;
    /// <summary>
    /// These indices go to the animator's ActionTriggerIndex parameter and have to agree with its
    /// setup; they are unrelated to the enum's values, where Move is 256.
    /// </summary>
    public const int MoveActionTriggerIndex = 1;
    public const int WaveActionTriggerIndex = 2;
    public const int FountainReactionTriggerIndex = 3;
    public const int WhirlpoolReactionTriggerIndex = 4;
    public const int SpeedUpReactionTriggerIndex = 5;
    public const int SlowDownReactionTriggerIndex = 6;
    public const int JumpReactionTriggerIndex = 7;

    private readonly Dictionary<Animation, Anim> _animations = new(8)
    {
        [Animation.WhirlpoolReaction] = new TriggerActionIndexAnimation(WhirlpoolReactionTriggerIndex),
        [Animation.FountainReaction] = new TriggerActionIndexAnimation(FountainReactionTriggerIndex),
        [Animation.LyingOnCircle] = new StateMachineActivateAnimation((AnimSubState)SubStateMachineIndex),
        [Animation.SlowDownReaction] = new TriggerActionIndexAnimation(SlowDownReactionTriggerIndex),
        [Animation.SpeedUpReaction] = new TriggerActionIndexAnimation(SpeedUpReactionTriggerIndex),
        [Animation.Jump] = new TriggerActionIndexAnimation(JumpReactionTriggerIndex),
        [Animation.Wave] = new TriggerActionIndexAnimation(WaveActionTriggerIndex),
        [Animation.Move] = new TriggerActionIndexAnimation(MoveActionTriggerIndex),
    };

    /// <summary>
    /// Only single reactions are keys: a combination of flags such as Wave | Jump, 64 + 128 = 192,
    /// is not found and throws.
    /// </summary>
    public Anim GetClip(Animation animation) => _animations.TryGetValue(animation, out var clip)
        ? clip
        : throw new ArgumentException($"Animation Provider doesn't have animation with type {animation}", nameof(animation));
}
