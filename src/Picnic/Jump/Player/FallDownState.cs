namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The character tumbles to the ground; the clip's get-up moment sends it back towards the last ladder.</summary>
internal sealed class FallDownState : PlayerJumpBaseState
{
    private const float WatchOffAfter = 0.1f;
    private const float UnmaskAfter = 0.4f;

    [Authored] internal CharacterMask _characterMask;

    /// <summary>The fall has begun.</summary>
    public static event Action? OnFellDown;

    public override void StartState()
    {
        PlayerJumpAnimationEvents.OnGetUp += Change;
        OnFellDown?.Invoke();
        playerJump.CharacterAnimations.PlayAnimation(AnimType.Jump_fall_down_end);
        playerJump.IsTriggerCollider(true);
        var body = playerJump.MoveJumper.Rigidbody;
        body.Kind = BodyKind.Kinematic;
        body.Velocity = Vector2.Zero;
        // These run even once the fall is over: the watch stays off until the ladder has been climbed.
        var player = playerJump;
        var mask = _characterMask;
        Tween.Delay(WatchOffAfter, () =>
        {
            player.IsFelDown(false);
            player.CharacterAnimations.ResetTrigger();
            Tween.Delay(UnmaskAfter, () => mask.SetMaskInteraction(MaskInteraction.None)).OwnedBy(mask);
        }).OwnedBy(player);
    }

    public override void EndState() => Leave();

    public void Change() => ChangeState(PicnicJumpStateType.MoveToVerticalStairs);

    protected override void OnDestroy() => Leave();

    private void Leave() => PlayerJumpAnimationEvents.OnGetUp -= Change;
}
