namespace ZideridVelora.Picnic.FlySnakeCreator.Scene;

/// <summary>The cast's moves with a kite string held up high.</summary>
[CastContent]
internal static class KiteClips
{
    /// <summary>Where the hand that holds the string is, from the figure's origin at scale 1.</summary>
    public static readonly Vector2 StringHand = new(-1.05f, 2.95f);

    public static void AddTo(CastBook book)
    {
        var ready = book.Loop(AnimType.Idle_With_Kite, 2, c => Holding(c).Feet(14).Face(Mood.Glad).Breathe(2).Head(4, 4, 10));
        var run = book.Cycle("kite_run", Gait.Run.Seconds, c => c.Steps(Gait.Run, swing => Holding(c)
            .Lean(8).ArmL(40 + swing * 36, 40).Head(-4, 8, 12).Face(Mood.Laughing)));
        book.Action(AnimType.Run_with_kite, 0.9f, c => Holding(c)
            .At(0.25f).Lean(10).Face(Mood.Laughing)
            .At(0.6f).Lean(6).Head(6, 6, 14));
        book.Repertoire.SubState(AnimSubState.PicnicFynsnakeCreator, new(ready, run));
    }

    private static Choreography Holding(Choreography c) => c.ArmR(-140, -20).Grip(30).ArmL(24, 40);
}
