/*
 * Builds the clips for drinking, carrying and handing over food, pushing a cart and blowing out
 * candles, and enters them in a cast book through AddTo. Cake, Cup and Plate hold the carrying
 * poses, which the standing, walking and taking clips share so that the hands stay put when one
 * clip follows another. Walking clips last as long as the walking gait, which keeps the arms in
 * time with the steps.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>
/// Drinking, carrying food, pushing the cart and blowing out candles. Cake goes in the right hand and a drink in the left.
/// </summary>
[CastContent]
internal static class TableClips
{
    public static void AddTo(CastBook book)
    {
        AddDrinking(book);
        AddCarrying(book);
        book.Loop(AnimType.PushingCart, Gait.Walk.Seconds, c => c.FarArmBehind().Sideways(42).Steps(Gait.Walk, swing => c
            .Lean(14).HandR(92, 196).HandL(108, 208).Head(swing * 1.5f - 11, 10).Face(Mood.Glad)));

        // The breath goes out at 0.6 s, when the candles do.
        book.Action(AnimType.blow_candles, 1.9f, c => c
            .At(0.42f).Lean(-13).Stretch(8).Hips(3, 0).Arms(46, -50).Head(-8, 4, 6).Face(Mood.Amazed)
            .At(0.66f).Lean(22).Stretch(1).Hips(-10, -8).ArmR(-58, 10).ArmL(-18, 10).FarArmBehind().Head(-10, 14, -3).Face(Mood.Puffing)
            .At(0.95f).Lean(25).Head(-5, 16, -3)
            .At(1.25f).Lean(26).Stretch(-4).Head(-14, 14, -3)
            .At(1.6f).Rest().Lean(-3).Face(Mood.Glad));
    }

    private static void AddDrinking(CastBook book)
    {
        // Three sips of 0.36 s run from 0.7 to 1.78 s, so they are over before the hand comes down
        // at 1.95 s.
        book.Repertoire.UsesProp(PropSkins.Coconut, book.Action(AnimType.Drink, 2.4f, c => c
            .At(0.35f).HandR(-14, 186).Head(3, -2, -5).Face(Mood.Glad)
            .Repeat(0.7f, 3, 0.36f, beat => beat
                .At(0).HandR(-10, 224).Head(0, -6, -3).Stretch(0).Face(Mood.Puffing)
                .At(0.18f).Stretch(2.5f))
            .At(1.95f).HandR(-40, 176).ArmL(40, -110).Head(-6, 0, 3).Stretch(0).Face(Mood.Laughing)));
        // Grip tips the glass further on each sip, from -32 to -42. It must return to 0 at 1.75 s,
        // or the glass would stay tilted as it is lowered.
        book.Repertoire.UsesProp(PropSkins.Glass, book.Action(AnimType.Drink_2, 2.2f, c => c
            .At(0.35f).HandR(-4, 176).Head(3, 0, -5).Face(Mood.Glad)
            .Repeat(0.75f, 2, 0.4f, beat => beat
                .At(0).HandR(-20, 238).Grip(-32).Lean(-6).Head(-7, -8, 3).Stretch(0).Face(Mood.Puffing)
                .At(0.2f).Grip(-42).Lean(-8).Stretch(3))
            .At(1.75f).HandR(-16, 170).Grip(0).Lean(0).Head(5).Stretch(0).Face(Mood.Cheeky)));
    }

    private static void AddCarrying(CastBook book)
    {
        book.Loop(AnimType.Idle_Cake, 2.4f, c => c.Cake().Head(-3, -8, -3).Breathe(2.4f).Head(1, 2));
        book.Loop(AnimType.Idle_Drink, 2.4f, c => c.Cup().Head(3, 9, -3).Breathe(2.4f).Head(-1));
        book.Loop(AnimType.Idle_With_Food, 1.6f, c => c.Cake().Cup().Head(-5, -8, -2).Hips(-4, -3).Face(Mood.Glad)
            .At(0.8f).Head(5, 9, -2).Hips(4, -3).Face(Mood.Laughing));
        // The left hand keeps its drink while the open right hand reaches up. Take_Drink is the
        // mirror image, with the signs of the sideways values turned round, so change the two
        // together.
        book.Loop(AnimType.Take_Cake, 0.8f, c => c.Cup().HandR(-132, 212).Fingers(HandShape.Open, HandShape.Closed).Lean(-5)
            .Head(-3, -11).Face(Mood.Glad)
            .At(0.4f).HandR(-140, 236).Lean(-8).Hips(-3, 7).Feet(0, 8, -18));
        book.Loop(AnimType.Take_Drink, 0.8f, c => c.Cake().HandL(132, 212).Fingers(HandShape.Closed, HandShape.Open).Lean(5)
            .Head(3, 11).Face(Mood.Glad)
            .At(0.4f).HandL(140, 236).Lean(8).Hips(3, 7).Feet(0, 8, -18));
        // The carrying poses are set inside the step callback, so they hold the arms still at each
        // step while the head follows the swing.
        book.Loop(AnimType.Walk_with_Food, Gait.Walk.Seconds,
            c => c.Steps(Gait.Walk, swing => c.Cake().Cup().Head(swing * 2, 9).Face(Mood.Content)));
        book.Loop(AnimType.Walk_plate, Gait.Walk.Seconds, c => c.Steps(Gait.Walk, swing => c.Plate().Lean(-2).Head(swing * 1.5f, 9)));
        book.Action(AnimType.Put_Plate, 1.3f, c => c.Plate()
            .At(0.5f).Crouch(14).Lean(24).HandR(84, 204).HandL(126, 210).Head(-8, 10, -5)
            .At(0.75f).Lean(22).Fingers(HandShape.Open).Face(Mood.Content)
            .At(1.3f).Rest());
        // The fingers close at 0.7 s, once the hands are there. Rest clears the reach before
        // Plate, leaving the pose in which Walk_plate and Put_Plate begin.
        book.Action(AnimType.Take, 1.4f, c => c
            .At(0.5f).Lean(13).Hips(5, -3).HandL(146, 222).HandR(46, 208).Fingers(HandShape.Open).Head(-4, 11).Face(Mood.Glad)
            .At(0.7f).Fingers(HandShape.Closed)
            .At(1.05f).Rest().Plate().Face(Mood.Content));
    }

    /// <summary>
    /// Sets the right hand only, as Cup sets the left only, so the two can be chained in either
    /// order.
    /// </summary>
    private static Choreography Cake(this Choreography c) => c.HandR(-104, 186);

    private static Choreography Cup(this Choreography c) => c.HandL(108, 190);

    /// <summary>
    /// Takes both hands, so it replaces Cake and Cup rather than joining them.
    /// </summary>
    private static Choreography Plate(this Choreography c) => c.Sideways().HandR(66, 182).HandL(108, 188);
}
