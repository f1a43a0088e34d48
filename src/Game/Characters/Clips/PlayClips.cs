/*
 * Makes the clips for games played with a prop: hammer, trampoline, net, ball, darts, frisbee and
 * mushrooms. A clip is made through the book, and where it needs a prop its name is passed to
 * UsesProp. Events are keyed at the moment of contact or release and named after members of
 * CharacterAnimatorEvents, so a change to the timing of a move has to take its event along. The
 * ball is drawn by the clip itself through Toy, at places worked out from the figure's build.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>The games that guests play by themselves on the lawn and on the beach.</summary>
[CastContent]
internal static class PlayClips
{
    /// <summary>
    /// Also the height at which the ball lies on the ground, as Toy places its centre.
    /// </summary>
    private const float BallRadius = 38;
    /// <summary>
    /// Height of the mat. Jumps on the trampoline count from the ground, so they add it.
    /// </summary>
    private const float TrampolineMat = 58;

    public static void AddTo(CastBook book)
    {
        AddBall(book);
        AddThrows(book);
        AddMushrooms(book);
        var plays = book.Repertoire;
        // The blow lands at 1.3 s, where the grip has swung from 17 to -127, and the event sits on
        // that same key.
        plays.UsesProp(PropSkins.Hammer, book.Action(AnimType.Activity_hummer, 2.3f, c => c
            .At(0.35f).HandR(-96, 176).HandL(62, 150).Grip(-4).Feet(12).Head(2, 11, -4).Face(Mood.Intent)
            .At(0.95f).Lean(-16).Hips(-8, -2).Stretch(5).ArmR(-105, -50).ArmL(80, 20).Grip(7).FootL(26, 20, 20).Head(6, 10)
            .At(1.1f).Lean(-19).Grip(17)
            .At(1.2f).Lean(6).ArmR(-10, 70).Grip(-65)
            .At(1.3f).Lean(30).Hips(-4, -26).Stretch(-4).ArmR(66, 8).ArmL(46, 8).Grip(-127).FootL(26).Head(-14, 10).Face(Mood.Laughing)
            .Event(nameof(CharacterAnimatorEvents.Activity_hummer))
            .At(1.48f).Lean(22).Hips(-4, -14).Stretch(0).Grip(-104)
            .At(1.9f).Rest().HandR(-90, 170).Grip(0).Head(-9, 10, 8).Face(Mood.Amazed)));
        // Jump must come after Crouch, which sets it to 0. The mat is pressed to 0.88 as the loop
        // starts, springs to 1.05 and is level at the top of the flight, 0.55 s, halfway through
        // the cycle. The next round's first key presses it down again.
        plays.UsesProp(PropSkins.Trampolin, book.Loop(AnimType.Activity_trampoline, 1.1f, c => c
            .NoShadow().Crouch(22).Jump(TrampolineMat - 4).Arms(24, -10).Face(Mood.Glad).Set("prop", Channel.ScaleY, 0.88f)
            .At(0.14f).Hips(0, 0).Lean(0).Jump(TrampolineMat + 70).Feet(0, 0, -35).Stretch(6).Arms(84, 10)
            .Set("prop", Channel.ScaleY, 1.05f)
            .At(0.55f).Jump(TrampolineMat + 200).Feet(52, 30, -5).Stretch(1).Arms(126, 8).Fingers(HandShape.Open).Head(-4, 0, 5)
            .Face(Mood.Laughing)
            .Set("prop", Channel.ScaleY, 1)
            .At(0.96f).Jump(TrampolineMat + 60).Feet(4, 0, -20).Stretch(4).Arms(110, 20).Head(2)));

        // Takes both its length and its steps from the run, so the legs stay in time while the
        // right arm holds up the net.
        var netRun = book.Cycle("net_run", Gait.Run.Seconds, c => c.FarArmBehind().Steps(Gait.Run, swing => c
            .Lean(7).Head(-12, 10, 6).Face(Mood.Glad).ArmR(-112 + swing * 8, -34).Grip(swing * 16 - 12).ArmL(62 + swing * 26, 40)));
        plays.Loop(LoopIndex.NetRun, new(netRun));
        plays.UsesProp(PropSkins.Net, netRun);
    }

    private static void AddBall(CastBook book)
    {
        // The ball is struck at 0 with the foot and at 0.78 s and 1.32 s with the head, and each
        // touch has its event. The clip ends in the kick it began with, and its spin of 720 is two
        // whole turns, so neither figure nor ball jumps when the loop comes round.
        var juggle = book.Cycle("ball_juggle", 2.2f, c => c.Kick().Event(nameof(CharacterAnimatorEvents.hitBallFront))
            .At(0.12f).Toy(142 * c.Body.Length, 250, 60)
            .At(0.48f).Rest().Arms(42, 10).Head(-9, 6, 8).Hips(0, -12).Toy(84, OnHead(c) + 120, 160).Face(Mood.Amazed)
            .At(0.78f).Header(240).Event(nameof(CharacterAnimatorEvents.hitBallTop))
            .At(1.05f).Jump(0).Hips(0, -14).Stretch(-3).Toy(8, OnHead(c) + 125, 320).Face(Mood.Glad)
            .At(1.32f).Header(400).Event(nameof(CharacterAnimatorEvents.hit_ball_top2))
            .At(1.66f).Jump(0).Hips(0, -6).Stretch(0).Head(-3, 12, 6).Toy(104, OnHead(c) + 90, 520).Face(Mood.Glad)
            .At(2.06f).Head(5, 12, -5).FootL(-8, 12, -25).Toy(146 * c.Body.Length, 260, 660)
            .At(2.2f).Rest().Kick(720));
        // The three clips meet in the same kick: the start ends in it, the juggling begins and
        // ends in it, and the end begins with it. Alter the pose in Kick and all three still join.
        // In the last clip the ball bounces on the ground and comes to rest at BallRadius.
        book.Stay(
            (AnimType.ball_activity_start, 1, c => c
                .At(0.3f).Lean(8).Head(4, 12, -7).Arms(36, 6).FootL(-14, 14, -30).Face(Mood.Intent)
                .At(0.48f).Lean(0).FootL(40, 4, 12)
                .At(0.74f).FootL(46, 26, 20).Head(0, 12).Toy(128 * c.Body.Length, 220)
                .At(1).Rest().Kick()),
            juggle,
            (AnimType.ball_activity_end, 1.1f, c => c.Kick()
                .At(0.25f).Rest().Toy(135, 200, -60).Head(2, 12).Face(Mood.Glad)
                .At(0.5f).Toy(126, BallRadius, -140).Head(5, 12, -7)
                .At(0.7f).Toy(120, 84, -220).HandsOnHips().Face(Mood.Content)
                .At(0.9f).Toy(115, BallRadius, -330)
                .At(1.1f).Rest().Toy(115, BallRadius, -360)));
        // The ball has to be tied to the start and the end too, or it would be missing while the
        // juggling is begun or finished.
        book.Repertoire.UsesProp(PropSkins.Ball, nameof(AnimType.ball_activity_start), juggle, nameof(AnimType.ball_activity_end));

        // The event falls at 0.42 s, when both arms have shot forward from the squat.
        book.Action(AnimType.hitBallFront, 1, c => c
            .At(0.22f).Crouch(26).Lean(16).HandR(36, 140).HandL(62, 136).Head(-12, 11, 4).Face(Mood.Intent)
            .At(0.42f).Hips(4, 2).Lean(-4).Stretch(4).ArmR(88, 4).ArmL(84, 4).Face(Mood.Glad)
            .Event(nameof(CharacterAnimatorEvents.hitBallFront))
            .At(0.6f).ArmR(94, 4).ArmL(98, 4));
        // Here the event falls at the top of the leap, with the jump at 90 and the left arm
        // stretched up.
        book.Action(AnimType.hitBallTop, 1.1f, c => c
            .At(0.2f).Crouch(24).ArmL(110, 70).Head(-12, 8, 7).Face(Mood.Intent)
            .At(0.42f).Hips(0, 0).Jump(90).Feet(0, 16, -40).Lean(-8).Stretch(5).ArmL(140, 10).ArmR(-60, -20)
            .Fingers(HandShape.Closed, HandShape.Open)
            .Event(nameof(CharacterAnimatorEvents.hitBallTop))
            .At(0.58f).Jump(70).Lean(12).ArmL(76, 4).Face(Mood.Glad)
            .At(0.8f).Crouch(18).Arms(30));
    }

    /// <summary>
    /// Height of the ball's centre when it touches the head. A body height of 1.2 would give 120 +
    /// 38 + 26 = 184. The flights between headers are keyed as this plus some extra, so they grow
    /// with the figure.
    /// </summary>
    private static float OnHead(Choreography c) => c.Body.Height * 100 + BallRadius + 26;

    /// <summary>
    /// The ball's place depends on the body's length: at 1 it is 116 ahead and 108 up. Spin is
    /// passed in because the same pose has to serve at different turns of the ball.
    /// </summary>
    private static Choreography Kick(this Choreography c, float spin = 0) =>
        c.Lean(-7).Hips(-6, -3).FootL(70, 42, 22).Arms(58, 14).Skirt(10)
        .Head(8, 12, -6).Face(Mood.Intent).Toy(116 * c.Body.Length, 42 * c.Body.Length + 66, spin);

    /// <summary>
    /// Sets the hips back to 0, since the figure has dipped while waiting for the ball.
    /// </summary>
    private static Choreography Header(this Choreography c, float spin) =>
        c.Hips(0, 0).Jump(10).Stretch(3).Arms(64, 20).Head(-2, 2, 7).Face(Mood.Laughing).Toy(6, OnHead(c), spin);

    /// <summary>
    /// The dart's release is marked by an event at 1.45 s, where the right hand opens. The frisbee
    /// clip has no event, so its release time has to agree with the game by number alone.
    /// </summary>
    private static void AddThrows(CastBook book)
    {
        book.Repertoire.UsesProp(PropSkins.Dart, book.Action(AnimType.Activity_play_darts, 2.1f, c => c
            .Repeat(0.4f, 2, 0.4f, beat => beat
                .At(0).FootL(16).Hips(2, -3).Lean(2).HandR(-124, 240).HandLOnHip().Head(2, 13).Face(Mood.Cheeky)
                .At(0.2f).HandR(-100, 232).Lean(5))
            .At(1.28f).Lean(-12).Hips(-8, -4).HandR(-142, 262).Grip(12).ArmL(80, 10).Face(Mood.Intent)
            .At(1.45f).Lean(18).Hips(12, -8).ArmR(96, 4).ArmL(10, 20).Grip(0).FootR(-16, 14, -40)
            .Fingers(HandShape.Open, HandShape.Closed).Head(-10, 13)
            .Event(nameof(CharacterAnimatorEvents.Activity_darts))
            .At(1.75f).Lean(14).ArmR(70, 6).Face(Mood.Amazed)));

        // The disc leaves the hand at 1.468 s, as the frisbee game and the hub's throw let it go.
        book.Repertoire.UsesProp(PropSkins.Frisbee, book.Action(AnimType.ThrowFrisbee, 2.3f, c => c
            .At(0.35f).HandR(0, 185).Feet(14).Hips(0, -4).Head(-2, 12, 2).Face(Mood.Glad)
            .At(0.7f).HandR(36, 196).Lean(6).Face(Mood.Cheeky)
            .At(1.22f).ArmR(-82, -10).ArmL(62, 20).Grip(14).Lean(-14).Hips(-14, -16).Head(8, 12).Face(Mood.Intent)
            .At(1.468f).ArmR(98, 6).ArmL(-10, 10).FarArmBehind().Grip(12).Lean(16).Hips(16, -6).FootR(-22, 18, -45).Head(-12, 13, 4)
            .Face(Mood.Glad)
            .At(1.85f).ArmR(88, 4).Lean(11).Fingers(HandShape.Open).Face(Mood.Amazed)));
    }

    private static void AddMushrooms(CastBook book)
    {
        // The left hand closes and the event fires at 0.8 s, while the figure is still stooping.
        // Rest then undoes the stoop before the hand is lifted.
        book.Repertoire.Action(ActionIndex.TakeMushroom, book.Once("mushroom_take", 1.5f, c => c
            .At(0.25f).Head(6, 12, -7).Face(Mood.Amazed)
            .At(0.65f).Stoop().Fingers(HandShape.Closed, HandShape.Open)
            .At(0.8f).Fingers(HandShape.Closed).Event(nameof(CharacterAnimatorEvents.activity_MushroomsTak))
            .At(1.2f).Rest().HandL(116, 226).Head(-3, 11).Face(Mood.Laughing)));
        // Mirrors the taking: the hand opens and the event fires at 0.72 s, before the figure
        // straightens up.
        book.Repertoire.Action(ActionIndex.DropMushroom, book.Once("mushroom_drop", 1.4f, c => c
            .At(0.5f).Stoop()
            .At(0.72f).Fingers(HandShape.Closed, HandShape.Open).Event(nameof(CharacterAnimatorEvents.activity_MushroomsUnTake))
            .At(1.1f).Rest().HandsOnHips().Face(Mood.Content)));
    }

    /// <summary>Squats, with the left hand near the ground about a step ahead.</summary>
    public static Choreography Stoop(this Choreography c) =>
        c.Feet(4).Hips(-14, -50).Lean(36).Skirt(10, 0.8f).ArmL(40, 4).ArmR(16, 50).Head(-18, 10, -6).Face(Mood.Glad);
}
