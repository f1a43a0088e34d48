namespace ZideridVelora.Party.OpenGift;

/// <summary>One character's poses, in an order of its own.</summary>
internal sealed class CharacterPosing(CharacterAnimations characterAnimation, AnimType[] poses)
{
    private readonly Queue<AnimType> _animations = new(poses.Shuffle());

    public void PlayPose()
    {
        if (_animations.TryDequeue(out var pose))
            characterAnimation.PlayAnimation(pose);
    }
}
