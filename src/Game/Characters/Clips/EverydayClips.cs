/*
 * Makes the clips for standing about and for the gaits, and files them in the book's repertoire.
 * Each clip is made by the book, which returns its name, and that name is then tied to an
 * animation type, a loop index or a movement type. Idle moves are written out in full, while a
 * gait takes its legs from a Gait and adds the upper body here.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>Standing about, walking and running.</summary>
[CastContent]
internal static class EverydayClips
{
    public static void AddTo(CastBook book)
    {
        AddIdles(book);
        AddGaits(book);
    }

    /// <summary>One breath in the pose that the clip has begun with.</summary>
    public static Choreography Breathe(this Choreography c, float seconds) => c.At(seconds / 2).Stretch(2);

    private static void AddIdles(CastBook book)
    {
        var plays = book.Repertoire;
        plays.Stop(AnimType.IdleAnimation, book.Cycle(CastRig.IdleClip, 2.8f, c => c
            .Arms(19, -10).Head(-1.5f)
            .At(1.4f).Stretch(2.2f).Arms(23, -8).Head(1.5f, 0, 1.5f)));

        Pastime(LoopIndex.LookAround, AnimType.Idle_1, 3, c => c
            .At(0.45f).Head(-7, -15, 2).Lean(-3).Hips(-4, -1).Arms(18, -8)
            .At(1.1f).Head(-8, -16, 4).Stretch(1.5f)
            .At(1.6f).Head(5, 12, 3).Lean(7).Hips(5, -2).HandL(128, 306).Fingers(HandShape.Closed, HandShape.Open).Face(Mood.Amazed)
            .At(2.4f).Head(7, 14, 2).Lean(9).Face(Mood.Glad));
        // Two beats of 1.2 s from 0.4 s end at 2.8 s, which leaves 0.2 s to get back to the start
        // of the loop.
        Pastime(LoopIndex.Sway, AnimType.Idle_2, 3, c => c
            .Repeat(0.4f, 2, 1.2f, beat => beat
                .At(0).ArmR(-42, -14).ArmL(4, -14).Hips(8, -2).Lean(-5).Head(-7, -4).Skirt(5).FootR(0, 5, -12).FootL(0)
                .Face(Mood.Content)
                .At(0.6f).ArmR(-4, 14).ArmL(42, 14).Hips(-8, -2).Lean(5).Head(7, 4).Skirt(-5).FootR(0).FootL(0, 5, -12)
                .Face(Mood.Calm)));
        Pastime(LoopIndex.TapFoot, AnimType.Idle_3, 3, c => c
            .Repeat(0.4f, 5, 0.44f, beat => beat
                .At(0).HandsOnHips().Hips(-5, -3).Lean(2).FootL(14, 7, 30).Head(-5, 5, 5)
                .At(0.22f).Hips(-5, -5).FootL(14).Head(-1, 5, 3)));
        // Tiptoe and clap belong to no animation type here, so they are filed under their loop
        // index alone.
        plays.Loop(LoopIndex.Tiptoe, new(GivesWay: true, Cycle: book.Cycle("tiptoe", 1, c => c
            .Hands(22, 212).Hips(0, -4).Face(Mood.Glad)
            .At(0.5f).Hips(2, 12).Feet(0, 13, -28).Hands(20, 226).Stretch(3).Head(3, 6, 4))));
        // Four claps of 0.375 s fill the 1.5 s exactly, so the clapping keeps its rhythm across
        // the loop.
        plays.Loop(LoopIndex.Clap, new(GivesWay: true, Cycle: book.Cycle("clap", 1.5f, c => c
            .Face(Mood.Glad).Fingers(HandShape.Open).Claps(0, 4, 0.375f))));

        // Files one clip twice: as an action for its type, and as a loop that gives way.
        void Pastime(int loop, AnimType type, float seconds, Action<Choreography> moves)
        {
            var clip = book.Cycle(type.ToString(), seconds, moves);
            plays.Action(type, clip);
            plays.Loop(loop, new(clip, GivesWay: true));
        }
    }

    private static void AddGaits(CastBook book)
    {
        // Swing enters the two arms with opposite signs, so they move against each other: at 0
        // they are at -22 and 18, and a swing of 1 would take them to -44 and 44. The name is kept
        // because WalkAnimation plays this clip too.
        var walk = Add(MovementType.walk_1, Gait.Walk, (c, swing) => c
            .Lean(3).Head(swing * 1.5f - 2, 9).Skirt(swing * 4).ArmR(-22 - swing * 22, 28 - swing * 16)
            .ArmL(18 + swing * 26, 22 + swing * 12));
        Add(MovementType.run_1, Gait.Run, (c, swing) => c
            .Lean(11).Head(swing * 2 - 7, 11).Skirt(swing * 6 - 4).Face(Mood.Glad).ArmR(-12 - swing * 52, 82)
            .ArmL(14 + swing * 52, 82));
        Add(MovementType.run_2, Gait.Skip, (c, swing) => c
            .Lean(-2).Head(swing * 6, 7, 3).Skirt(swing * 9).Face(Mood.Laughing).ArmR(-20 - swing * 65, 25).ArmL(35 + swing * 65, 25));
        // The arms trail behind and swing by only 8, unlike the 52 of the run.
        Add(MovementType.run_3, Gait.Sprint, (c, swing) => c
            .Lean(22).Head(-15, 13).Skirt(-10).Face(Mood.Glad).Fingers(HandShape.Open).ArmR(-62 - swing * 8, -8)
            .ArmL(-48 + swing * 8, -8));
        book.Repertoire.Loop(AnimType.WalkAnimation, new(walk));

        // The clip lasts as long as the gait, so that the steps fit the loop. Steps supplies the
        // swing that the upper body is posed by, which keeps the arms in time with the legs.
        string Add(MovementType type, Gait gait, Action<Choreography, float> upperBody)
        {
            var clip = book.Cycle(type.ToString(), gait.Seconds, c => c.FarArmBehind().Sideways(10)
                .Steps(gait, swing => upperBody(c, swing)));
            book.Repertoire.Gait(type, clip);
            return clip;
        }
    }
}
