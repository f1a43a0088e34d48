/*
 * Fills the cast book with the clown's skins and clips; AddTo is the way in. Hat clips are joined
 * into loops that the guessing act plays, while each trick is one timed action tied to the skin of
 * its prop. The Choreography methods write key poses at times in seconds, which must fit within
 * the length given where the clip is registered. Two tricks also raise events that are named after
 * methods of ClownAnimationEventListener.
 */
namespace ZideridVelora.Park.Clown.Scene;

/// <summary>The clown's costume, his business with the hat, and his tricks.</summary>
[CastContent]
internal static class ClownClips
{
    public const string Costume = "costume/clown";

    /// <summary>
    /// Sets both the height of the wheel's centre and how far it turns for a given distance.
    /// </summary>
    private const float WheelRadius = 62;
    private const float BallRadius = 80;

    public static void AddTo(CastBook book)
    {
        AddSkins(book);
        AddHatBusiness(book);
        var plays = book.Repertoire;
        plays.UsesProp("prop/Balls", book.Action(AnimType.PapaClown_JuggleBalls, 3.6f, Juggle));
        plays.UsesProp("prop/UniCycle", book.Action(AnimType.PapaClown_OneWheelBike, 3.8f, RideUnicycle));
        plays.UsesProp("prop/BigBalls", book.Action(AnimType.PapaClown_BigBallJump, 3.4f, BounceOnBall));
        plays.UsesProp("prop/Clappers_1", book.Action(AnimType.PapaClown_Popper, 2.6f, PullPopper));
    }

    private static void AddSkins(CastBook book)
    {
        book.Skin(Costume).Top("tee_stripes", CastDyes.Yellow, Sleeves.Long).Trousers(CastDyes.Teal).Hair("cloud", CastDyes.Ginger)
            .Shoes("/Park/Clown/shoe", CastDyes.Red).Wear("hat", "Clothes/party_hat", CastDyes.Violet)
            .Set("over", "/Park/Clown/ruff").Set("glasses", "/Park/Clown/nose").Set("held_R", "/Park/Clown/hat");
        // The costume keeps the hat in held_R, so the tricks that need both hands free hide that
        // slot.
        book.Skin("prop/Balls").Hide("held_R")
            .Set("toy1", "/Park/Clown/ball-1").Set("toy2", "/Park/Clown/ball-2").Set("toy3", "/Park/Clown/ball-3");
        book.Skin("prop/UniCycle").Hide("held_R").Set("prop_back", "/Park/Clown/unicycle").Set("toy1", "/Park/Clown/wheel");
        book.Skin("prop/BigBalls").Hide("held_R").Set("toy1", "/Park/Clown/big-ball");
        // The poppers take over the hat's own slot instead of hiding it, and the three differ only
        // in their picture.
        book.Skin("prop/Clappers_1").Set("held_R", "/Park/Clown/popper-1");
        book.Skin("prop/Clappers_2").Set("held_R", "/Park/Clown/popper-2");
        book.Skin("prop/Clappers_3").Set("held_R", "/Park/Clown/popper-3");
    }

    private static void AddHatBusiness(CastBook book)
    {
        // While the audience guesses he keeps the secret busy: taps the hat, throws up a hand, hops, peeks in and shrugs.
        var waiting = book.Cycle("PapaClown_HatIdle", 4.8f, c => c.Take(HoldHat)
            .Repeat(0.2f, 3, 0.3f, beat => beat.At(0).HandL(84, 240).Head(6, 8).At(0.15f).HandL(74, 214))
            .At(1.3f).Lean(-6).HandL(70, 330).Fingers(HandShape.Closed, HandShape.Open).Head(-8, 10, 6).Stretch(3).Face(Mood.Laughing)
            .At(1.9f).Jump(20).Feet(16).Hips(0, 4)
            .At(2.2f).Jump(0).Feet(0).Hips(0, -12).Stretch(-2)
            .At(2.5f).Hips(0, 0).Stretch(0)
            .At(3.1f).Lean(12).HandL(60, 196).Fingers(HandShape.Closed, HandShape.Pointing).Head(14, 6, -10).Face(Mood.Amazed)
            .At(3.9f).Lean(-3).Hips(-6, -4).ArmL(70, 40).Fingers(HandShape.Closed, HandShape.Open).Head(-6, -6).Face(Mood.Winking)
            .At(4.4f).Hips(0, 0).Face(Mood.Glad));
        var showing = book.Cycle("PapaClown_IdleItem", 0.9f, c => c.Take(HoldUp).At(0.45f).Hips(6, -8).ArmL(112, 24).Head(5, 10));
        var bow = book.Action(AnimType.PapaClown_TakeOffHat, 0.6f, c => c.Take(HoldHat).At(0.3f).Lean(14).ArmR(-50).Face(Mood.Content).At(0.6f).Rest());
        // The taps start at 0.6, 0.9 and 1.2 seconds and the last ends at 1.35, which leaves time
        // to settle into HoldHat at 1.8.
        var conjure = book.Once("PapaClown_PutHat", 1.8f, c => c
            .At(0.4f).HandR(-10, 170).HandL(60, 226).Fingers(HandShape.Closed, HandShape.Open).Head(8, 10, -6).Face(Mood.Intent)
            .Repeat(0.6f, 3, 0.3f, beat => beat.At(0).HandL(84, 236).At(0.15f).HandL(44, 222))
            .At(1.8f).Take(HoldHat));
        var reveal = book.Once("PapaClown_ShowItem", 0.9f, c => c.Take(HoldHat)
            .At(0.35f).HandL(40, 196).Lean(8).Head(8, 8, -8).Face(Mood.Amazed)
            .At(0.9f).Take(HoldUp));
        var hide = book.Once("PapaClown_HideItem", 0.8f, c => c.Take(HoldUp).At(0.45f).HandL(40, 196).Face(Mood.Winking).At(0.8f).Take(HoldHat));
        // Each one-off clip ends in the pose in which its loop begins: conjure and hide end in
        // HoldHat like waiting, and reveal ends in HoldUp like showing. Break that match and the
        // clown jumps where the clips meet.
        book.Repertoire.Loop(AnimType.PapaClown_PutHat, new(waiting, conjure));
        book.Repertoire.Loop(AnimType.PapaClown_ShowItem, new(showing, reveal));
        book.Repertoire.Loop(AnimType.PapaClown_HideItem, new(waiting, hide, bow));
    }

    /// <summary>
    /// Shared by the hat clips as their common start or end pose, so a change here moves all of
    /// them together and keeps the joins smooth.
    /// </summary>
    private static void HoldHat(Choreography c) =>
        c.Lean(0).HandR(-10, 170).HandL(84, 214).Fingers(HandShape.Closed, HandShape.Pointing).Head(3, 10).Face(Mood.Glad);

    private static void HoldUp(Choreography c) =>
        c.Lean(-4).HandR(-10, 170).ArmL(100, 30).Fingers(HandShape.Closed, HandShape.Open).Head(-4, 10).Face(Mood.Laughing);

    /// <summary>
    /// Fills the 3.6 seconds of the clip with 24 beats of 0.15 seconds. Each ball moves on one of
    /// six stations a beat, so 24 beats make four whole rounds and the clip can start over without
    /// a jump.
    /// </summary>
    private static void Juggle(Choreography c)
    {
        const float Beat = 0.15f;
        Vector2[] round = [new(-125, 350), new(-125, 560), new(0, 680), new(125, 560), new(125, 350), new(0, 330)];
        c.Fingers(HandShape.Open).Feet(14).Face(Mood.Intent);
        for (var beat = 0; beat < 24; beat++)
        {
            // Gives -1 on even beats and 1 on odd ones, so the hands take turns: on beat 0 the
            // right is at 192 and the left at 164, and on beat 1 they swap.
            var toss = beat % 2 * 2 - 1;
            (beat == 0 ? c : c.At(beat * Beat)).HandR(-96, 178 - toss * 14).HandL(96, 178 + toss * 14).Hips(0, toss * 3 - 6).Head(-4, 0, 8);
            // The balls stay two stations apart and so never share one: on beat 1 they are at
            // stations 1, 3 and 5. Toys are numbered from 1, to match the slots toy1 to toy3 of
            // the prop skin.
            for (var ball = 0; ball < 3; ball++)
                c.Toy(round[(beat + ball * 2) % 6].X, round[(beat + ball * 2) % 6].Y, toy: ball + 1);
        }
    }

    /// <summary>
    /// Rides to and fro twice: the sine takes ten beats, or 1.5 seconds, for one full swing and is
    /// back at the middle on beats 0, 10 and 20. The last pose falls at 0.35 + 20 * 0.15 = 3.35
    /// seconds, inside the 3.8 of the clip.
    /// </summary>
    private static void RideUnicycle(Choreography c)
    {
        c.Toy(0, WheelRadius).NoShadow().Crouch(20).Face(Mood.Glad).Fingers(HandShape.Open);
        for (var beat = 0; beat <= 20; beat++)
        {
            var x = MathF.Sin(beat * MathF.Tau / 10) * 130;
            // Rolling without slipping means that angle in radians is distance over radius. On
            // beat 2, x is about 124, so the wheel has turned 124 / 62 = 2 radians, or about -114
            // degrees with the sign.
            var turn = -x / WheelRadius * Scalar.ToDegrees;
            // The pedal sits 20 units from the hub at the wheel's angle; the feet add and subtract
            // the same offset, which keeps them on opposite sides.
            var pedal = Vectors.Direction(turn) * 20;
            c.At(0.35f + beat * 0.15f).Hips(0, -14).Jump(66, x).Prop(x, 0).Toy(x, WheelRadius, turn).Lean(-x / 16)
                .FootR(14 + pedal.X, 10 + pedal.Y).FootL(-14 - pedal.X, 10 - pedal.Y).ArmL(90 + x / 5).ArmR(-90 + x / 5).Face(Mood.Laughing);
        }
    }

    /// <summary>
    /// The ball's centre lies one radius up, so the clown stands at two radii, 160. The bounces
    /// start at 0.2, 0.75, 1.3 and 1.85 seconds, and the last peak at 2.13 comes before the ball
    /// gives way at 2.4. The shadow is off while he is up there and returns at 2.65, when Jump is
    /// back to 0.
    /// </summary>
    private static void BounceOnBall(Choreography c) => c.Toy(0, BallRadius).NoShadow().Jump(2 * BallRadius).Arms(70).Fingers(HandShape.Open)
        .Repeat(0.2f, 4, 0.55f, beat => beat
            .At(0).Jump(2 * BallRadius - 16).Hips(0, -24).Feet(0).Arms(50, -10).Face(Mood.Glad).Set("toy1", Channel.ScaleY, 0.86f)
            .At(0.28f).Jump(2 * BallRadius + 70).Hips(0, 0).Feet(34, 14).Arms(120, 8).Face(Mood.Laughing).Set("toy1", Channel.ScaleY, 1))
        .At(2.4f).Jump(2 * BallRadius - 30).Feet(0).Set("toy1", Channel.ScaleY, 0.7f).Show("toy1", "").Face(Mood.Amazed)
        .Event(nameof(ClownAnimationEventListener.PlayBallSound))
        .At(2.65f).Jump(0).Hips(0, -36).Arms(100, 20).Show("shadow", Skin.Main)
        .At(3).Hips(0, 0).Arms(70, 30).Face(Mood.Winking)
        .At(3.4f).Rest().Show("toy1", "");

    /// <summary>
    /// The popper goes off at 1 second: the recoil pose and the event share that time, so move them
    /// together.
    /// </summary>
    private static void PullPopper(Choreography c) => c
        .At(0.4f).Sideways(36).HandR(70, 200).HandL(56, 176).Grip(-30).Head(6, 10).Face(Mood.Intent)
        .At(0.9f).Lean(-8).Head(-10, -8).Face(Mood.Puffing)
        .At(1).Lean(-16).Jump(24, -16).HandR(84, 226).ArmL(-30, 20).Grip(-14).Face(Mood.Amazed).Event(nameof(ClownAnimationEventListener.UsedCluppers))
        .At(1.3f).Lean(-4).Jump(0, -16).Head(-8, 10, 10)
        .At(1.9f).Sideways(0).Jump(0).Arms(112, 10).Grip(0).Face(Mood.Laughing);
}
