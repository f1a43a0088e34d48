namespace ZideridVelora.Pool.WaterSlide.Animations;

/// <summary>A racer's reactions on the slide.</summary>
[Flags]
internal enum Animation
{
    LyingOnCircle = 1,
    FountainReaction = 4,
    WhirlpoolReaction = 8,
    SpeedUpReaction = 16,
    SlowDownReaction = 32,
    Wave = 64,
    Jump = 128,
    Move = 256,
}

/// <summary>Something that plays a racer's reactions.</summary>
internal interface IAnimationPlayer
{
    float PlayAnimation(Animation animation);

    void PlayDelayedAnimationIfLastNotChanged(Animation animation, float delay);
}
