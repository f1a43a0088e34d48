namespace ZideridVelora.Characters.Animations;

/// <summary>
/// Passes the events of a character's clips on to those who listen to its animations. The clips call these methods by
/// name, so the names are fixed.
/// </summary>
internal sealed class CharacterAnimatorEvents : Component
{
    /// <summary>From the chair to where the cat lands. Its clip draws the jump, and then its node catches up.</summary>
    public static readonly Vector2 CatJump = new(0.752f, -1.836f);

    [Authored] internal CharacterAnimations _animations;

    [ClipEvent]
    public void flippers_activityoff_leftFlipper() => _animations.InvokeEvent(AnimEventType.off_leftFlipper);

    [ClipEvent]
    public void flippers_activityoff_rightFlipper() => _animations.InvokeEvent(AnimEventType.off_rightFlipper);

    [ClipEvent]
    public void flippers_activityon_rightFlipper() => _animations.InvokeEvent(AnimEventType.on_rightFlipper);

    [ClipEvent]
    public void flippers_activityon_leftFlipper() => _animations.InvokeEvent(AnimEventType.on_leftFlipper);

    [ClipEvent]
    public void Activity_darts() => _animations.InvokeEvent(AnimEventType.Activity_darts);

    [ClipEvent]
    public void Activity_hummer() => _animations.InvokeEvent(AnimEventType.OnHummerHit);

    [ClipEvent]
    public void CatJumpOutChair()
    {
        _animations.InvokeEvent(AnimEventType.CatJumpOutChair);
        NextFrameCall.Add(LandCat);
    }

    [ClipEvent]
    public void hitBallFront() => _animations.InvokeEvent(AnimEventType.HitBall);

    [ClipEvent]
    public void hitBallTop() => _animations.InvokeEvent(AnimEventType.HitBall);

    [ClipEvent]
    public void hit_ball_top2() => _animations.InvokeEvent(AnimEventType.HitBall);

    [ClipEvent]
    public void activity_MushroomsTak() => _animations.InvokeEvent(AnimEventType.MushroomsTake);

    [ClipEvent]
    public void activity_MushroomsUnTake() => _animations.InvokeEvent(AnimEventType.MushroomsUnTake);

    [ClipEvent]
    public void ChangePosition() => Log.Info("EVENT");

    private void LandCat()
    {
        if (!IsDestroyed && Node.Parent is { } cat)
            cat.LocalPosition = new Vector3(cat.LocalPosition2D + CatJump, 0);
    }
}
