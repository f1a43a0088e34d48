namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>The cast's moves at the net: a sideways shuffle each way, the ready crouch low and high, and two swings.</summary>
[CastContent]
internal static class VolleyballClips
{
    public const string ShuffleBack = "volleyball_shuffle_back";
    public const string ShuffleForward = "volleyball_shuffle_forward";
    public const string ReadyLow = "volleyball_ready_low";
    public const string ReadyHigh = "volleyball_ready_high";
    public const string Hit = "volleyball_hit";
    public const string HitTop = "volleyball_hit_top";

    public static readonly string[] All = [ShuffleBack, ShuffleForward, ReadyLow, ReadyHigh, Hit, HitTop];

    /// <summary>Builds all the moves for a rig now: each is otherwise built in the frame in which it first plays.</summary>
    public static void BakeFor(CastRig rig)
    {
        foreach (var clip in All)
            rig.Data.FindClip(clip);
    }

    public static void AddTo(CastBook book)
    {
        // Knees bent and hands ready in front, as players wait for a ball.
        book.Cycle(ShuffleForward, 0.5f, c => c.NoShadow().Steps(Gait.Walk, swing => c
            .Crouch(14).Lean(8).Arms(40, 70).Head(-2, 10).Face(Mood.Intent)));
        book.Cycle(ShuffleBack, 0.56f, c => c.NoShadow().Steps(Gait.Walk, swing => c
            .Crouch(16).Lean(-4).Arms(36, 74).Head(2, 10).Face(Mood.Intent)));

        // The lower the ball comes in, the deeper the crouch and the lower the hands.
        book.Cycle(ReadyLow, 1, c => c.NoShadow().Crouch(30).Lean(14).Arms(-20, 30).Fingers(HandShape.Open).Head(-8, 12)
            .Face(Mood.Intent).At(0.5f).Crouch(26).Arms(-16, 34));
        book.Cycle(ReadyHigh, 1, c => c.NoShadow().Crouch(12).Lean(-6).Arms(120, 30).Fingers(HandShape.Open).Head(-12, 6)
            .Face(Mood.Amazed).At(0.5f).Arms(126, 26));

        // A bump with both arms, and a smash over the head.
        book.Once(Hit, 0.6f, c => c.NoShadow().Crouch(24).Arms(-30, 10).Face(Mood.Intent)
            .At(0.15f).Crouch(4).Lean(-8).Arms(60, 4).Head(-10, 8).Face(Mood.Puffing)
            .At(0.4f).Crouch(10).Arms(40, 30).Face(Mood.Glad));
        book.Once(HitTop, 0.6f, c => c.NoShadow().Stretch(5).ArmR(150, 40).ArmL(90, 30).Head(-14, 6).Face(Mood.Intent)
            .At(0.18f).Lean(16).ArmR(30, -10).ArmL(60, 20).Head(6, 10).Face(Mood.Puffing)
            .At(0.45f).Lean(4).Arms(70, 30).Face(Mood.Glad));
    }
}
