using ZideridVelora.Beach.Diver.Boat;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// The diver's moves: sitting on the boat's side, the jump in, swimming, turning about, a find, a fright, and climbing back
/// aboard to cheer. The diver's root is at the hips, so these are drawn about the hips; lying along x, the head leads.
/// </summary>
[CastContent]
internal static class DiverClips
{
    public const string Sit = "diver_boat_sit";
    public const string Swim = DiverAnimator.AnimSwimKey;
    public const string Flip = "diver_flip";
    public const string StopFlip = "diver_flip_stop";
    public const string Panic = "diver_panic";
    public const string Cheer = "diver_boat_cheer";
    public const string JumpIn = "diver_jump_in";
    public const string PickUp = "diver_pick_up";

    /// <summary>The state of climbing aboard, whose end the animator reports; its second word starts with a Cyrillic letter.</summary>
    public const string ClimbUpToBoat = "[4] diver_сlimbUpToBoat";

    /// <summary>Actions of kinds that also end the loop that is on, so that the sitting or the swimming does not come back after them.</summary>
    public const int JumpInIndex = 40;
    public const int ClimbIndex = 41;

    /// <summary>The figure is edge-on at the end of a turn, so that the diver can be turned round without it showing.</summary>
    private const float EdgeOn = 0.06f;

    private const float SwimSeconds = 1;
    private const float JumpSeconds = 1.7f;
    private const float SplashSeconds = 0.78f;
    private const float SeatedScale = DiverTemplates.AboardScale;

    /// <summary>How far the diver drops from its seat to where the swimming begins, in world units.</summary>
    private static float Drop => BoatTemplates.Data.YSpawnPosition + BoatTemplates.Data.SittingDiverPosition.Y - DiverAnimator.FixedYAnimPos;
    private const float ClimbSeconds = DiverAnimator.DurationOfAnimClimbingMove;

    public static void AddTo(CastBook book)
    {
        var sit = book.Cycle(Sit, 2.4f, c => c.OnTheSide().At(1.2f).OnTheSide(swing: 12).Head(4, 8).Stretch(1.5f));
        var swim = book.Cycle(Swim, SwimSeconds, c => c.Stroke(0).At(SwimSeconds / 4).Glide(0)
            .At(SwimSeconds / 2).Stroke(1).At(SwimSeconds * 3 / 4).Glide(1));
        book.Repertoire.SubState(AnimSubState.InWater, new(Idle: sit, ActsByIndex: true));
        book.Repertoire.Loop(AnimType.DiverIdleBoatSit, new LoopClips(sit));
        book.Repertoire.Loop(AnimType.DiverSwim, new LoopClips(swim));

        AddJump(book);
        AddClimb(book);
        // A reach down to the find, a grab, and the hand brought in to the chest.
        book.Action(AnimType.DiverItemPickUp, 0.9f, c => c.Stroke(0)
            .At(0.22f).Stroke(0).Spin(-70).ArmR(95, 0).ArmL(150, 10).Head(-10, 14, -8).Fingers(HandShape.Open).Face(Mood.Amazed)
            .At(0.42f).Stroke(0).Spin(-70).ArmR(95, 10).ArmL(150, 10).Head(-10, 14, -8).Fingers(HandShape.Closed).Face(Mood.Glad)
            .At(0.62f).Stroke(0).ArmR(40, 110).ArmL(60, 40).Fingers(HandShape.Closed).Face(Mood.Laughing)
            .At(0.86f).Stroke(1).Face(Mood.Glad).Event(nameof(AnimDiverConnection.ProcessEndOfPickUpAnim))
            .At(0.9f).Stroke(1));
        book.Repertoire.Action(AnimIndex.PanicMoveTriggerIndex, book.Once(Panic, 1.2f, c => c.Flail(0)
            .At(0.3f).Flail(1).At(0.6f).Flail(0).At(0.9f).Flail(1).At(1.2f).Stroke(0)), AnimSubState.InWater);
        book.Repertoire.Action(AnimIndex.FlipTriggerIndex, book.Once(Flip, 0.45f, c => c.Stroke(0)
            .At(0.22f).Stroke(1).Spin(-55).Facing(0.5f).Arms(60, 60).Face(Mood.Glad)
            .At(0.4f).Tuck().Event(nameof(AnimDiverConnection.OnFlipFinish))
            .At(0.45f).Tuck()), AnimSubState.InWater);
        book.Repertoire.Action(AnimIndex.StopFlipTriggerIndex, book.Once(StopFlip, 0.16f, c => c.Tuck().At(0.16f).Tuck()),
            AnimSubState.InWater);
        book.Repertoire.Action(AnimIndex.DiverIdleIndex, book.Once(Cheer, 1.8f, c => c.OnTheSide()
            .At(0.25f).OnTheSide().Arms(150, 10).Fingers(HandShape.Open).Face(Mood.Laughing).Jump(14)
            .Repeat(0.45f, 3, 0.4f, beat => beat
                .At(0).OnTheSide(swing: 20).Arms(165, 20).Fingers(HandShape.Open).Face(Mood.Laughing).Jump(20)
                .At(0.2f).OnTheSide(swing: -10).Arms(135, 0).Fingers(HandShape.Open).Face(Mood.Laughing).Jump(4))
            .At(1.8f).OnTheSide()), AnimSubState.InWater);
    }

    // Sits on the boat's side, facing the sea, legs over the side.
    private static Choreography OnTheSide(this Choreography c, float swing = 0) => c.Rest().NoShadow()
        .Sit(c.Body.HipHeight * 100 - 16 * c.Body.Width, kickR: 18 + swing, kickL: 6 - swing)
        .Arms(22, 20).Fingers(HandShape.Open).Lean(6).Head(-4, 8).Face(Mood.Glad);

    // Lying along the water, head first, with a stroke of the arms and a kick of the flippers. The near arm reaches below the
    // face, so as not to hide it.
    private static Choreography Stroke(this Choreography c, int stroke) => c.Rest().NoShadow()
        .Spin(-88).Head(-55, 12, 4).Lean(0).Fingers(HandShape.Open).Face(Mood.Glad)
        .ArmR(stroke == 0 ? 135 : 50, stroke == 0 ? -8 : 40).ArmL(stroke == 0 ? 70 : 170, stroke == 0 ? 40 : 0)
        .FootR(stroke == 0 ? 26 : -26, 12, stroke == 0 ? 30 : -20).FootL(stroke == 0 ? -26 : 26, 12, stroke == 0 ? -20 : 30)
        .Jump(stroke * 6);

    // Between two strokes: the arms pass each other under the body and the flippers meet.
    private static Choreography Glide(this Choreography c, int stroke) => c.Rest().NoShadow()
        .Spin(-90).Head(-55, 12, 4).Lean(0).Fingers(HandShape.Open).Face(stroke == 0 ? Mood.Glad : Mood.Content)
        .ArmR(115, stroke == 0 ? 20 : 50).ArmL(115, stroke == 0 ? 50 : 20)
        .FootR(0, 12, 5).FootL(0, 12, 5).Jump(3);

    private static Choreography Flail(this Choreography c, int side) => c.Rest().NoShadow()
        .Spin(side == 0 ? -60 : -80).Head(side == 0 ? -30 : -10).Fingers(HandShape.Open).Face(Mood.Scared)
        .Arms(side == 0 ? 160 : 110, side == 0 ? 40 : -20).Feet(side == 0 ? 30 : -20, 20, side == 0 ? 30 : -30)
        .Jump(side == 0 ? 10 : -10, side == 0 ? -14 : 6);

    private static Choreography Tuck(this Choreography c) => c.Rest().NoShadow()
        .Spin(-60).Facing(EdgeOn).Head(-30).Arms(60, 80).Feet(0, 30, 0).Fingers(HandShape.Open).Face(Mood.Glad);

    /// <summary>
    /// From the side of the boat, up and out and head first into the sea. The figure's path ends where the swimming begins, a
    /// little ahead and well below, for the diver is set down there as the clip ends.
    /// </summary>
    private static void AddJump(CastBook book)
    {
        var clip = book.Once(JumpIn, JumpSeconds, c => c.OnTheSide()
            .At(0.28f).OnTheSide().Lean(24).Arms(-30, 30).Head(6).Face(Mood.Amazed).Jump(-6)
            .At(0.5f).Rest().NoShadow().Flight(0.5f, 0.3f, 0.3f).Spin(-30).Arms(150, 0).Feet(0, 10, -30).Face(Mood.Laughing)
            .At(SplashSeconds).Rest().NoShadow().Flight(SplashSeconds, 0.65f, -0.55f).Spin(-120).Arms(170, 0).Feet(0, 0, -40)
            .Face(Mood.Puffing).Event(nameof(AnimDiverConnection.AnimReachTimeForWaterSplash))
            .At(1.15f).Rest().NoShadow().Flight(1.15f, 0.95f, -0.55f * Drop).Spin(-115).Arms(170, 0).Feet(0, 0, -40).Face(Mood.Puffing)
            .At(1.5f).Stroke(1).Flight(1.5f, 1.07f, -0.88f * Drop)
            .At(JumpSeconds - 0.04f).Stroke(0).Flight(JumpSeconds - 0.04f, DiverAnimator.XOffsetForEndOfJumpCorrection, -Drop)
            .Event(nameof(AnimDiverConnection.ProcessEndOfAnimJumpFromBoat))
            .At(JumpSeconds).Stroke(0).Flight(JumpSeconds, DiverAnimator.XOffsetForEndOfJumpCorrection, -Drop));
        book.Repertoire.Action(JumpInIndex, clip, AnimSubState.InWater);
        book.Repertoire.Add(EndingTheLoop(AnimType.DiverJumpBoat, clip, JumpSeconds, JumpInIndex));
    }

    /// <summary>Hands on the side, a pull, a knee up and round onto the seat, as the diver slides aboard.</summary>
    private static void AddClimb(CastBook book)
    {
        var clip = book.Once(ClimbUpToBoat, ClimbSeconds, c => c.Rest().NoShadow()
            .Spin(-20).Arms(170, 10).Feet(10, 0, -30).Head(-10).Face(Mood.Intent).Jump(-60)
            .At(0.28f).Rest().NoShadow().Spin(-10).HandR(70, 240).HandL(90, 250).Feet(20, 10, -30).Face(Mood.Puffing).Jump(-30)
            .At(0.56f).Rest().NoShadow().Lean(40).HandR(80, 170).HandL(90, 180).FootR(40, 60, 20).Face(Mood.Intent).Jump(20)
            .At(0.8f).OnTheSide().Lean(20).Jump(10)
            .At(ClimbSeconds - 0.04f).OnTheSide().Event(nameof(AnimDiverConnection.ProcessEndOfClimbingOnBoat))
            .At(ClimbSeconds).OnTheSide());
        book.Repertoire.Action(ClimbIndex, clip, AnimSubState.InWater);
        book.Repertoire.Add(EndingTheLoop(AnimType.DiverClimbUp, clip, ClimbSeconds, ClimbIndex));
    }

    /// <summary>
    /// Puts the jumping body at a place in the world, relative to its seat. The diver grows from its size on the boat to its
    /// size in the sea over the second after the splash, so the pixels of one unit shrink as it goes.
    /// </summary>
    private static Choreography Flight(this Choreography c, float seconds, float x, float y)
    {
        var grown = Scalar.Clamp01((seconds - SplashSeconds) / Diver.ScaleTimeUponInitJump);
        var scale = DiverTemplates.FigureScale * float.Lerp(SeatedScale, 1, grown);
        return c.Jump(y * 100 / scale, x * 100 / scale);
    }

    private static AnimationItemSO EndingTheLoop(AnimType type, string clip, float seconds, int index) => new()
    {
        AnimType = type,
        AnimName = clip,
        Duration = seconds,
        UseBool = true,
        AnimatorBoolValue = false,
        UseTrigger = true,
        UseInteger = true,
        AnimatorIntegerValue = index,
    };
}
