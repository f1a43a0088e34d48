/*
 * Choreographs the dances and files them in the cast's book. AddTo hands each method below to the
 * book, which gives back a clip name, and puts that name into the repertoire under an index. In
 * the moves, At sets the time that the calls after it key, and Repeat plays a beat several times
 * with times counted from the beat's start. The long dances have to fill 2.8 s exactly, since they
 * loop.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>Four dances that go on, and two short ones.</summary>
[CastContent]
internal static class DanceClips
{
    public static void AddTo(CastBook book)
    {
        Dance(LoopIndex.Disco, AnimType.dance_activity_1, Disco);
        Dance(LoopIndex.SideStep, AnimType.dance_activity_2, SideStep);
        Dance(LoopIndex.Chicken, AnimType.dance_activity_3, Chicken);
        Dance(LoopIndex.Kicks, AnimType.dance_activity_4, Kicks);
        book.Repertoire.Action(ActionIndex.Twist, book.Action(AnimType.dance_activity_trigger_1, 2.4f, Twist));
        book.Repertoire.Action(ActionIndex.Twirl, book.Action(AnimType.dance_activity_trigger_2, 2.4f, Twirl));

        // The clip is made for its animation type and then filed under the loop index as well, so
        // either can ask for it. Both places are told that the dance gives way.
        void Dance(int loop, AnimType type, Action<Choreography> moves) =>
            book.Repertoire.Loop(loop, new(book.Loop(type, 2.8f, moves, givesWay: true), GivesWay: true));
    }

    /// <summary>
    /// Two beats of 0.7 s point with the left arm, then two from 1.4 s with the right, which fills
    /// the 2.8 s. Fingers takes the right hand first, then the left.
    /// </summary>
    private static void Disco(Choreography c) => c.Feet(14)
        .Repeat(0, 2, 0.7f, beat => beat
            .At(0).Fingers(HandShape.Closed, HandShape.Pointing).HandROnHip().ArmL(34, 8).Hips(-12, -14).Lean(-6)
            .Head(-5, -6, -4).Skirt(-8).Face(Mood.Glad)
            .At(0.35f).ArmL(132, 4).Hips(14, -4).Lean(-9).Head(-6, 10, 6).Skirt(9).Face(Mood.Winking))
        .Repeat(1.4f, 2, 0.7f, beat => beat
            .At(0).Fingers(HandShape.Pointing, HandShape.Closed).HandLOnHip().ArmR(-34, -8).Hips(12, -14).Lean(6).Head(5, 4, -4)
            .Skirt(8).Face(Mood.Glad)
            .At(0.35f).ArmR(-132, -4).Hips(-14, -4).Lean(9).Head(6, -14, 6).Skirt(-9).Face(Mood.Laughing));

    private static void SideStep(Choreography c) => c.Fingers(HandShape.Open).Repeat(0, 2, 1.4f, beat =>
    {
        // Side 1 goes one way and -1 the other, so the two beats make four steps.
        foreach (var (time, side) in new[] { (0f, 1), (0.7f, -1) })
        {
            // The raised arm changes with the side: for 1 the left arm is at 126 and the right at
            // -42, for -1 they are at 42 and -126.
            beat.At(time).Hips(0, -14).Feet(24).Lean(0).Arms(84, 24).Head(0).Skirt(0).Stretch(-2).Face(Mood.Glad)
                .At(time + 0.35f).Hips(side * 27, -2).Lean(side * 7).ArmL(84 + side * 42, 14).ArmR(-84 + side * 42, -14)
                .Head(side * 8, side * 7).Skirt(side * 8).Stretch(3).Face(Mood.Laughing);
            // Keys the same moment as the sway, time + 0.35, because that was the last At. The
            // lifted foot comes down with Feet(24) at the next step.
            if (side > 0)
                beat.FootR(26, 12, -30);
            else
                beat.FootL(-26, 12, -30);
        }
    });

    /// <summary>
    /// Four flaps of 0.35 s end at 1.4 s, where the wiggle takes over. The hips sink from -16 to
    /// -38 while they swing, and the hop at 2.3 s lands at 2.56 s, in time for the loop.
    /// </summary>
    private static void Chicken(Choreography c) => c.Feet(8)
        .Repeat(0, 4, 0.35f, beat => beat
            .At(0).Arms(28, -140).Hips(0, -14).Lean(6).Head(5, 8).Face(Mood.Glad)
            .At(0.175f).Arms(88, -150).Hips(0, 0).Lean(-2).Head(-6, 2, 3).Face(Mood.Amazed))
        .At(1.4f).Arms(40, -140).Hips(-16, -16).Lean(16).Skirt(-14).Face(Mood.Laughing)
        .At(1.6f).Hips(10, -24).Lean(-6).Skirt(14).Head(6)
        .At(1.8f).Hips(-18, -32).Lean(20).Skirt(-14).Head(-8)
        .At(2).Hips(8, -38).Lean(-4).Skirt(14).Head(6)
        .At(2.3f).Hips(0, 0).Jump(42).Feet(26, 8, -25).Lean(0).Arms(112, 14).Fingers(HandShape.Open).Skirt(0).Head(0, 0, 5)
        .At(2.56f).Jump(0).Feet(8).Hips(0, -16).Arms(70, -60);

    /// <summary>
    /// Crouch also sets the jump and both feet to 0, so it brings down the leg just kicked before
    /// the other one goes up.
    /// </summary>
    private static void Kicks(Choreography c) => c.Repeat(0, 2, 1.4f, beat => beat
        .At(0).Crouch(20).Lean(0).HandsOnHips().Head(0).Skirt(0).Fingers(HandShape.Closed).Face(Mood.Glad)
        .At(0.35f).Hips(-4, 0).Jump(16).FootL(76, 52, 55).Lean(-10).Stretch(3).ArmL(112, 10)
        .Fingers(HandShape.Closed, HandShape.Open).Head(-5, 8).Skirt(16)
        .At(0.7f).Crouch(20).Lean(0).HandsOnHips().Head(0).Skirt(0).Fingers(HandShape.Closed)
        .At(1.05f).Hips(4, 0).Jump(16).FootR(-74, 48, -70).Lean(12).Stretch(3).ArmR(-112, -10)
        .Fingers(HandShape.Open, HandShape.Closed).Head(5, -10).Skirt(-16)
        .Face(Mood.Laughing));

    private static void Twist(Choreography c)
    {
        // How far the hips sink at each twist, deepest at the fifth. Eight twists 0.25 s apart run
        // from 0.25 s to 2 s, which leaves 0.4 s of the 2.4 s clip; a longer list needs a longer
        // clip.
        float[] depths = [6, 14, 24, 34, 38, 28, 16, 6];
        foreach (var (index, depth) in depths.Index())
        {
            var side = index % 2 == 0 ? 1 : -1;
            c.At(0.25f + index * 0.25f).Hips(side * 14, -depth).Lean(side * -9).Head(side * 5, side * -8).Skirt(side * 14)
                .Feet(8, 3, side * -14)
                .ArmL(44 - side * 26, -side * 66).ArmR(-44 - side * 26, -side * 66).Face(index < 4 ? Mood.Glad : Mood.Laughing);
        }
    }

    /// <summary>
    /// The turning is a flip of the facing every 0.25 s from 0.5 s on. The beat ends on -1, so the
    /// key at 1.5 s is needed to face forward again.
    /// </summary>
    private static void Twirl(Choreography c) => c
        .At(0.25f).Crouch(16).Hands(10, 165).Face(Mood.Content)
        .Repeat(0.5f, 2, 0.5f, beat => beat
            .At(0).Facing(1).Hips(0, 10).Lean(0).Stretch(3).FootL(-14, 12, -35).FootR(-6, 44, -60).Arms(104, 44)
            .Fingers(HandShape.Open).Face(Mood.Laughing)
            .At(0.25f).Facing(-1))
        .At(1.5f).Facing(1)
        .At(1.85f).Hips(-6, -22).Feet(0).FootR(-22, 6, -35).Lean(18).Stretch(0).Arms(62, 22).Head(6, 0, -4).Face(Mood.Dozing)
        .At(2.05f).Lean(15).Face(Mood.Glad);
}
