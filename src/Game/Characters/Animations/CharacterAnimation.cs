/*
 * Plays clips straight on a skeleton: PlayAnimation looks the kind up in _animSO and starts the
 * clip that the entry names. Calls about walking, talking, loops and sub-states do nothing, so
 * shared character code can make them here too, whereas root motion and the immediate reset to
 * idle throw.
 */
namespace ZideridVelora.Characters.Animations;

/// <summary>Animates a figure that has no animator, by playing clips on the skeleton of its node.</summary>
internal class CharacterAnimation : CharacterAnimations
{
    /// <summary>
    /// Looked up on first use and kept; Require makes the skeleton a precondition.
    /// </summary>
    protected SkeletonAnimation Figure => field ??= Node.Require<SkeletonAnimation>();

    public override float PlayAnimation(AnimType type, bool loop = false)
    {
        // For a kind missing from the table, the lookup logs an error and the caller gets 0
        // seconds to wait.
        if (_animSO.GetAnimationItemSO(type) is not { } item)
            return 0;
        Figure.Play(item.AnimName, loop);
        return item.Duration;
    }

    /// <summary>Only for requests that need no animator.</summary>
    public override float Play(Anim anim, bool loop = false) => anim.Play(null!);

    public override void EnableOrDisableRootMotion(bool enable) =>
        throw new NotSupportedException($"A figure without an animator can't {nameof(EnableOrDisableRootMotion)}.");

    public override void ResetToIdleImmediate() =>
        throw new NotSupportedException($"A figure without an animator can't {nameof(ResetToIdleImmediate)}.");

    public override void ResetTrigger() { }

    public override void SetRequiredSubState(AnimSubState subState, bool enter) { }

    public override void Talking(bool talking) { }

    public override void SetMovementSpeedMultiplyer(float value) { }

    public override void SetMovementAnimation(MovementType gait) { }

    public override void StopLoopAction() { }

    public override void SetWalking(bool walking) { }

    protected override void ApplyUpdateVelocity(float value) { }
}
