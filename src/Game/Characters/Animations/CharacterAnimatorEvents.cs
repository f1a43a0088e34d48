namespace ZideridVelora.Characters.Animations;

/// <summary>Passes the events of a character's clips on to those who listen to its animations.</summary>
internal sealed class CharacterAnimatorEvents : Component, IClipEventHandler
{
    public const string TakeLeftFlipper = "flippers_activityoff_leftFlipper";
    public const string TakeRightFlipper = "flippers_activityoff_rightFlipper";
    public const string ReturnRightFlipper = "flippers_activityon_rightFlipper";
    public const string ReturnLeftFlipper = "flippers_activityon_leftFlipper";
    public const string ThrowDart = "Activity_darts";
    public const string HitWithHammer = "Activity_hummer";
    public const string CatJumpOutChair = "CatJumpOutChair";
    public const string HitBallFront = "hitBallFront";
    public const string HitBallTop = "hitBallTop";
    public const string HitBallTopAgain = "hit_ball_top2";
    public const string TakeMushroom = "activity_MushroomsTak";
    public const string DropMushroom = "activity_MushroomsUnTake";
    public const string ChangePosition = "ChangePosition";

    /// <summary>From the chair to where the cat lands. Its clip draws the jump, and then its node catches up.</summary>
    public static readonly Vector2 CatJump = new(0.752f, -1.836f);

    private static readonly Dictionary<string, AnimEventType> Types = new()
    {
        [TakeLeftFlipper] = AnimEventType.off_leftFlipper,
        [TakeRightFlipper] = AnimEventType.off_rightFlipper,
        [ReturnRightFlipper] = AnimEventType.on_rightFlipper,
        [ReturnLeftFlipper] = AnimEventType.on_leftFlipper,
        [ThrowDart] = AnimEventType.Activity_darts,
        [HitWithHammer] = AnimEventType.OnHummerHit,
        [CatJumpOutChair] = AnimEventType.CatJumpOutChair,
        [HitBallFront] = AnimEventType.HitBall,
        [HitBallTop] = AnimEventType.HitBall,
        [HitBallTopAgain] = AnimEventType.HitBall,
        [TakeMushroom] = AnimEventType.MushroomsTake,
        [DropMushroom] = AnimEventType.MushroomsUnTake,
    };

    [Authored] internal CharacterAnimations _animations;

    public void OnClipEvent(string name)
    {
        if (Types.TryGetValue(name, out var type))
            _animations.InvokeEvent(type);
        if (name == CatJumpOutChair)
            NextFrameCall.Add(LandCat);
        else if (name == ChangePosition)
            Log.Info("EVENT");
    }

    private void LandCat()
    {
        if (!IsDestroyed && Node.Parent is { } cat)
            cat.LocalPosition = new Vector3(cat.LocalPosition2D + CatJump, 0);
    }
}
