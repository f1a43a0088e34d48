using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>What the obstacles that hold a racer share: who may be held, and the reaction they play.</summary>
internal static class RacerHold
{
    /// <summary>The racer's movement, when it is moving and not in the air.</summary>
    public static Rigidbody2DVelocityMovement? Holdable(Collider other)
    {
        if (other.Node.Get<Rigidbody2DVelocityMovement>() is not { IsMovementAllowed: true } movement)
            return null;
        return other.Node.Get<Jump>() is { IsJumping: true } ? null : movement;
    }

    public static void React(Node racer, Animation reaction, float duration)
    {
        if (racer.Get<IAnimationPlayer>() is not { } animations)
            return;
        animations.PlayAnimation(reaction);
        animations.PlayDelayedAnimationIfLastNotChanged(Animation.Move, duration);
    }
}
