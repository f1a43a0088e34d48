/*
 * Applies a timed speed change and a matching reaction to the node that enters; speed and
 * animation are looked up separately, so a node may have either one alone.
 */
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.JumpSystem;
using ZideridVelora.Pool.WaterSlide.Sound;

namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>A pad on the water that speeds racers up (above 1) or slows them down (below 1) for a while, unless they jump it.</summary>
internal sealed class SpeedModifierTrigger : Component, ITriggerListener
{
    [Authored] internal VisibleSoundPlayer? _visibleSoundPlayer;
    [Authored] internal float _targetSpeedModifier = 1.5f;
    [Authored] internal float _duration = 2;

    public void OnTriggerEnter(Collider other)
    {
        var node = other.Node;
        // A node without a Jump doesn't match and is treated as being on the water.
        if (node.Get<Jump>() is { IsJumping: true })
            return;
        if (node.Get<MovementMultiplierModifier>() is { } modifier)
        {
            // Starting from the default speed keeps pads from stacking: 5 × 1.5 is 7.5 on a second
            // pad too, and the time starts again.
            modifier.Modify(modifier.DefaultMultuplier * _targetSpeedModifier, _duration);
            _visibleSoundPlayer?.PlaySoundIfVisible();
        }

        if (node.Get<IAnimationPlayer>() is { } animations)
        {
            animations.PlayAnimation(_targetSpeedModifier >= 1 ? Animation.SpeedUpReaction : Animation.SlowDownReaction);
            animations.PlayDelayedAnimationIfLastNotChanged(Animation.Move, _duration);
        }
    }
}
