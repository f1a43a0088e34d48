/*
 * Builds the pool's animation clips and enters them in a cast book. AddTo passes a flight for each
 * jump to AddJump, which puts a shared take-off, swim and landing around it, then adds the
 * swimming loops, the flippers and the pistol. In a chain, At moves to a time in seconds and the
 * calls after it pose the figure there, so their order matters. Splash, Exit and JumpTimeScale tie
 * the jumps' poses to their root motion and length.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>Jumping in, swimming, flippers and the water pistol.</summary>
[CastContent]
internal static class PoolClips
{
    /// <summary>The jumps play at this share of the speed that their stated lengths assume.</summary>
    public const float JumpTimeScale = 0.8f;

    /// <summary>Where a jump's root motion has the figure's origin, at scale 1, at the splash and at its end.</summary>
    public static readonly Vector2 Splash = new(2.8f, -1.4f);
    /// <summary>
    /// AddJump multiplies both points by 100 to get pixels: the splash is at (280, -140) and the
    /// end at (740, 0), level with the start.
    /// </summary>
    public static readonly Vector2 Exit = new(7.4f, 0);

    /// <summary>
    /// Seconds into the clip, 0.65 / 0.8 = 0.8125, stretched by the same factor as the clip's
    /// length in AddJump.
    /// </summary>
    private const float SplashTime = 0.65f / JumpTimeScale;

    public static void AddTo(CastBook book)
    {
        // A flight must end on the SplashTime key, because AddJump sets the splash position on
        // whichever key the flight leaves current.
        AddJump(book, 0, ActionIndex.PoolCannonball, "pool_cannonball", c => c
            .At(0.55f).Arc().Feet(0).FootR(50, 66, -10).FootL(22, 70, -10).Lean(14).Spin(16).HandR(20, 150).HandL(78, 150)
            .Face(Mood.Laughing)
            .At(SplashTime).Spin(24));
        AddJump(book, 1, ActionIndex.PoolDive, "pool_dive", c => c
            .At(0.55f).Arc().Spin(-70).Feet(-10, 0, -60).Arms(138, 24).Face(Mood.Dozing)
            .At(SplashTime).Spin(-118));
        // The roll reaches -345 by the splash. With turns at -360 the strokes lie at -386, only 41
        // further on; at plain -26 the figure would roll back through 319 as it swims.
        AddJump(book, 2, ActionIndex.PoolSomersault, "pool_somersault", c => c
            .At(0.55f).Arc().Spin(-170).FootR(50, 66, -10).FootL(22, 70, -10).HandR(20, 150).HandL(78, 150).Face(Mood.Laughing)
            .At(SplashTime).Spin(-345).Feet(0, 0, -40).Arms(110, 20), turns: -360);

        // The arms rest on a swim ring at the waist.
        book.Loop(AnimType.Pool_SwimIdle, 1.8f, c => c.NoShadow().Fingers(HandShape.Open).Face(Mood.Glad)
            .Jump(-4 - Draught(c)).ArmR(-66, 24).ArmL(52, 20).Lean(3).Head(3, 8).FootR(20, 14, -40).FootL(-20, 8, -50)
            .At(0.9f).Jump(4 - Draught(c)).ArmR(-52, -20).ArmL(66, -24).Lean(-2).Head(-4, 6, 2).FootR(-20, 8, -50).FootL(20, 14, -40)
            .Face(Mood.Content));
        book.Loop(AnimType.SwimAnimation, 1, c => c.Paddle(0).At(0.5f).Paddle(1));
        AddFlippers(book);
        AddPistol(book);
    }

    /// <summary>Pixels by which a swimmer sinks, so that the water comes up to the waist of every build.</summary>
    private static float Draught(Choreography c) => 125 * c.Body.Length - 100;

    /// <summary>
    /// The top of the arc is 55 % of the way to the splash: 2.8 * 55 = 154 pixels across, and 130
    /// up.
    /// </summary>
    private static Choreography Arc(this Choreography c) => c.Travel(Splash.X * 55, 130).NoShadow();

    /// <summary>
    /// Stroke 0 and stroke 1 swap the reach of the arms and legs, and 1 rides 8 pixels higher. Lean
    /// and Stretch go to 0 so that nothing is left over from the pose before.
    /// </summary>
    private static Choreography Paddle(this Choreography c, int stroke, float turns = 0) =>
        c.NoShadow().Spin(turns - 26).Sideways().Jump(stroke * 8)
        .Head(-20, 10, 2).Fingers(HandShape.Open).Face(Mood.Glad).Lean(0).Stretch(0)
        .ArmR(stroke == 0 ? 92 : 10, stroke == 0 ? 6 : 60).ArmL(stroke == 0 ? 40 : 124, stroke == 0 ? 60 : 6)
        .FootR(stroke == 0 ? -34 : 16, 14, -55).FootL(stroke == 0 ? 10 : -42, 14, -55);

    /// <summary>
    /// The variant picks the stated length and the index is the action that plays the clip. A
    /// flight that rolls right round passes its full turns, which stay in every later Spin so that
    /// it ends upright without unwinding.
    /// </summary>
    private static void AddJump(CastBook book, int variant, int index, string name, Action<Choreography> flight, float turns = 0)
    {
        // A stated 2 s becomes 2.5 s. The result must exceed 2.05 s, or the stroke times, from 1.3
        // to seconds - 0.75, would not rise.
        var seconds = AnimActivityPoolJumpIn.DurationOf(variant) / JumpTimeScale;
        var (splash, exit) = (Splash * 100, Exit * 100);
        book.Repertoire.Action(index, book.Once(name, seconds, c =>
        {
            c.At(0.22f).Crouch(30).ArmR(-55).ArmL(-25).Face(Mood.Glad)
                .At(0.34f).Rest().Travel(30, 40).Feet(0, 0, -40).Stretch(5).Arms(110, 10).Face(Mood.Glad)
                .Take(flight).Travel(splash.X, splash.Y)
                .At(1).Travel(splash.X + 20, splash.Y - 110).Face(Mood.Puffing);
            // Must be at least 2, as the share swum is divided by Strokes - 1.
            const int Strokes = 4;
            for (var i = 0; i < Strokes; i++)
            {
                var swum = (float)i / (Strokes - 1);
                // The strokes are evenly spaced, at x 320, 403, 487 and 570. Their height is -170
                // less the draught, so -195 for a body length of 1.
                c.At(float.Lerp(1.3f, seconds - 0.75f, swum)).Paddle(i % 2, turns)
                    .Travel(float.Lerp(splash.X + 40, exit.X - 170, swum), splash.Y - 30 - Draught(c));
            }

            // These keys count back from the end, so the landing keeps its pace whatever the
            // clip's length. Spin follows Rest, which would otherwise undo it.
            c.At(seconds - 0.38f).Rest().Spin(turns).NoShadow().Travel(exit.X - 50, 40).Feet(0, 24, -20).Arms(100, 20)
                .Face(Mood.Laughing)
                .At(seconds - 0.2f).Crouch(18).Arms(50).Travel(exit.X, exit.Y)
                .At(seconds).Rest().Spin(turns).Travel(exit.X, exit.Y);
        }));
    }

    // A flipper is on its foot from the event that takes it off the ground to the one that puts it back.
    private static void AddFlippers(CastBook book) =>
        book.Repertoire.UsesProp(PropSkins.Flippers, book.Action(AnimType.FlippersActivity, 6.4f, c => c
        .Show("flipper_R", "")
        .At(0.35f).Head(7, 10, -7).Lean(8).Arms(44, 10).Face(Mood.Amazed)
        .At(0.65f).FootL(26, 34, -25).Hips(-8, -3).Face(Mood.Intent)
        .At(0.9f).FootL(8).Hips(0, -8).Event(nameof(CharacterAnimatorEvents.flippers_activityoff_leftFlipper))
        .At(1.2f).FootR(14, 34, -25).Hips(8, -3)
        .At(1.45f).FootR(0).Hips(0, -8).Show("flipper_R", Skin.Main).Event(nameof(CharacterAnimatorEvents.flippers_activityoff_rightFlipper))
        .Repeat(1.8f, 4, 0.7f, beat => beat
            .At(0).Hips(-8, -2).Lean(-9).FootL(30, 36, 42).ArmL(58, 30).ArmR(-24, -30).Fingers(HandShape.Open).Head(-6, 4)
            .Face(Mood.Laughing)
            .At(0.17f).Hips(0, -12).Lean(0).FootL(8)
            .At(0.35f).Hips(8, -2).Lean(9).FootR(16, 36, 42).ArmL(24, 30).ArmR(-58, -30).Head(6, 4).Face(Mood.Glad)
            .At(0.52f).Hips(0, -12).Lean(0).FootR(0))
        .At(4.8f).Hips(0, -4).Lean(8).Arms(44, 10).Head(7, 10, -7).Face(Mood.Intent)
        .At(5.05f).Show("flipper_R", "").Event(nameof(CharacterAnimatorEvents.flippers_activityon_rightFlipper))
        .At(5.25f).FootR(-18, 26, -35).Hips(6, -2)
        .At(5.5f).FootR(0).Hips(0, -5).Show("flipper_L", "").Event(nameof(CharacterAnimatorEvents.flippers_activityon_leftFlipper))
        .At(5.75f).FootL(-14, 26, -35).Hips(-6, -2).Face(Mood.Content)
        .At(6.4f).Rest().Show("flipper_L", "").Show("flipper_R", "")));

    private static void AddPistol(CastBook book)
    {
        var ready = book.Cycle("pistol_ready", 2, c => c.Sideways(20).HandR(50, 164).Grip(16).Head(0, 10).Face(Mood.Glad)
            .Breathe(2).Grip(22));
        var sneak = book.Cycle("pistol_walk", Gait.Walk.Seconds, c => c.FarArmBehind().Steps(Gait.Walk, swing => c
            .Lean(9).Sideways(20).HandR(56, 166).Grip(14 + swing * 4).ArmL(30 + swing * 24, 30).Head(-8, 12).Face(Mood.Intent)));
        // The legs are posed before Take(Shoot), because Shoot moves on to the key at 0.08 s.
        var standing = book.Cycle("pistol_standing", 0.3f, c => c.Feet(16).Hips(0, -4).Take(Shoot));
        var crouching = book.Cycle("pistol_crouching", 0.3f, c => c.FootL(30).FootR(-36, 10, -55).Hips(-4, -44).Skirt(8, 0.8f)
            .Take(Shoot));
        book.Repertoire.SubState(AnimSubState.WaterPistol, new(ready, sneak));
        book.Repertoire.Loop(LoopIndex.ShootStanding, new(standing), AnimSubState.WaterPistol);
        book.Repertoire.Loop(LoopIndex.ShootCrouching, new(crouching), AnimSubState.WaterPistol);
        book.Repertoire.UsesProp(PropSkins.WaterPistol, ready, sneak, standing, crouching);

        // Leaves hips and feet alone, so that the standing and crouching clips can share it. The
        // second key is the recoil, and the 0.3 s loop brings the aim back.
        static void Shoot(Choreography c) => c.Lean(6).Sideways().HandR(84, 188).HandL(126, 206).Head(-3, 13).Face(Mood.Winking)
            .At(0.08f).Lean(2).HandR(74, 190).HandL(116, 212).Grip(6);
    }
}
