namespace ZideridVelora.Characters.Animations;

/// <summary>Animates a figure on a button. It plays clips by name, and has no states to walk, talk or act through.</summary>
internal sealed class CharacterAnimationUI : CharacterAnimations
{
    public const int BlinkTrack = 1;

    private SkeletonAnimation Figure => field ??= Node.Require<SkeletonAnimation>();

    public override float PlayAnimation(AnimType type, bool loop = false)
    {
        if (_animSO.GetAnimationItemSO(type) is not { } item)
            return 0;
        Figure.Play(item.AnimName, loop);
        return item.Duration;
    }

    public override float Play(Anim anim, bool loop = false) => throw new NotImplementedException();

    public override void Talking(bool talking) => throw new NotImplementedException();

    public override void EnableOrDisableRootMotion(bool enable) => throw new NotImplementedException();

    public override void ResetToIdleImmediate() => throw new NotImplementedException();

    public override void ResetTrigger() { }

    public override void SetRequiredSubState(AnimSubState subState, bool enter) { }

    public override void SetMovementSpeedMultiplyer(float value) { }

    public override void SetMovementAnimation(MovementType gait) { }

    public override void StopLoopAction() { }

    public override void SetWalking(bool walking) { }

    protected override void ApplyUpdateVelocity(float value) { }

    protected override void OnCreate()
    {
        PlayAnimation(AnimType.IdleAnimation, loop: true);
        var blink = Figure.Play(CastRig.BlinkClip, loop: true, BlinkTrack);
        blink.Time = Dice.Value * blink.Duration;
    }
}
