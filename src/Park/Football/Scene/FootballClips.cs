/*
 * Draws the football cast's moves as timed poses and registers them in a cast book, one clip for
 * each state. AddTo runs four groups of moves, which all go through the private Add: it names the
 * clip, chooses between a cycle and a single play, and turns the shadow off. FootballFigures binds
 * its states with the same NameOf and Loops, so clip and state agree on name and looping. BakeFor
 * looks the clips up by those names ahead of play.
 */
using ZideridVelora.Park.Football.Figures;
using static ZideridVelora.Park.Football.Figures.FootballAnimCharacterState;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The cast's moves at the match. The body does the real jumping, so none of them carries a shadow.</summary>
[CastContent]
internal static class FootballClips
{
    /// <summary>
    /// Idle becomes football_Idle. Registering and looking up both build the name here, so a change
    /// of format reaches both.
    /// </summary>
    public static string NameOf(FootballAnimCharacterState state) => $"football_{state}";

    /// <summary>
    /// The two flight moves loop because the body, not the clip, decides how long a jump lasts. A
    /// state missing from this list plays once, and FootballFigures gives it a follow-up unless it
    /// is JumpStart or BallKick.
    /// </summary>
    public static bool Loops(FootballAnimCharacterState state) => state is Idle or Walk or Run or JumpFly or JumpFlyDown;

    /// <summary>Builds all the moves for a rig now: each is otherwise built in the frame in which it first plays.</summary>
    public static void BakeFor(CastRig rig)
    {
        // The clips found are dropped, as the lookup is made only for the building it causes. A
        // value added to the enum is looked up here too, so it needs a move below.
        foreach (var state in Enum.GetValues<FootballAnimCharacterState>().Where(state => state != None))
            rig.Data.FindClip(NameOf(state));
    }

    public static void AddTo(CastBook book)
    {
        AddMoves(book);
        AddWarmUps(book);
        AddCheers(book);
        AddSulks(book);
    }

    private static void Add(this CastBook book, FootballAnimCharacterState state, float seconds, Action<Choreography> moves)
    {
        if (Loops(state))
            book.Cycle(NameOf(state), seconds, c => moves(c.NoShadow()));
        else
            book.Once(NameOf(state), seconds, c => moves(c.NoShadow()));
    }

    /// <summary>
    /// The stance in which Idle and the one-off reactions begin and JumpEnd finishes, so that a
    /// figure passes between them without a jolt.
    /// </summary>
    private static Choreography Ready(this Choreography c) => c.Feet(12).Hips(0, -6).Lean(3).ArmR(-30, 60).ArmL(24, 60).Head(0, 10);

    private static void AddMoves(CastBook book)
    {
        book.Add(Idle, 0.9f, c => c.Ready().At(0.45f).Hips(0, -14).ArmR(-34, 70).ArmL(28, 70).Head(2, 10));
        book.Add(Walk, Gait.Walk.Seconds, c => c.Steps(Gait.Walk, swing => c.ArmR(-swing * 26, 14).ArmL(swing * 26, 14).Head(0, 10)));
        // The arms get opposite signs to swing against each other: a swing of 1 puts them at -58
        // and 52, a swing of -1 at 38 and -32.
        book.Add(Run, 0.44f, c => c.Steps(Gait.Sprint, swing => c
            .Lean(9).Sideways(16).ArmR(-swing * 48 - 10, 80).ArmL(swing * 42 + 10, 80).Head(-5, 13).Face(Mood.Glad)));
        book.Add(JumpStart, 0.08f, c => c.Crouch(26).ArmR(-50, 20).ArmL(-10, 30).Head(-6, 10, 4));
        book.Add(JumpFly, 0.5f, c => c.Stretch(5).Arms(112, 20).FootL(24, 40, -10).FootR(-16, 4, -45).Head(-7, 10, 6).Face(Mood.Glad)
            .At(0.25f).Arms(120, 14));
        book.Add(JumpFlyDown, 0.4f, c => c.Arms(92, 30).Fingers(HandShape.Open).Feet(20, 16, -10).Skirt(0, 0.8f).Head(5, 10, -5)
            .Face(Mood.Amazed).At(0.2f).Arms(104, 20));
        // The last key falls at 0.22, the full length, so the landing ends in the pose with which
        // Idle, its follow-up, begins.
        book.Add(JumpEnd, 0.22f, c => c.Arms(64, 30).Feet(14).Head(4, 10, -3).At(0.14f).Crouch(24).Arms(44, 40).At(0.22f).Ready());
        // The kicking foot is drawn back to -70 at 0.18 and is through at 112 by 0.29, so the
        // strike itself takes 0.11 seconds.
        book.Add(BallKick, 0.48f, c => c.Ready().Face(Mood.Intent)
            .At(0.18f).Lean(13).Hips(4, -8).FootR(-70, 46, -80).ArmR(-80, 20).ArmL(84, 20).Head(2, 12, -6)
            .At(0.29f).Lean(-13).Hips(14, -4).Thighs(24, -10).FootL(-12).FootR(112, 44, 40).ArmR(-96, -10).ArmL(100, 20).Skirt(14)
            .At(0.37f).Lean(-17).FootR(104, 78, 62).Face(Mood.Glad));
        // A header happens in the air and is followed by JumpFlyDown. Its last key therefore
        // leaves the arms at 90, close to the 92 with which the fall begins.
        book.Add(BallKickHead, 0.32f, c => c.Lean(-18).Head(-14, 8, 6).Arms(80, 30).Feet(4, 26, -40).Face(Mood.Intent)
            .At(0.11f).Lean(22).Head(18, 12).ArmR(-70, 10).ArmL(-20, 20).Face(Mood.Puffing)
            .At(0.32f).Lean(6).Head(4, 10).Arms(90, 30));
    }

    private static void AddWarmUps(CastBook book)
    {
        book.Add(StartReaction1, 1.9f, c => c.Ready().At(0.15f).HandROnHip().Waves(0.3f, 3));

        // Running on the spot.
        book.Add(StartReaction2, 1.9f, c => c.Ready().Repeat(0.2f, 4, 0.4f, beat => beat
            .At(0).Hips(0, 0).FootL(20, 52, -10).FootR(0).ArmR(20, 80).ArmL(-10, 70).Face(Mood.Intent)
            .At(0.2f).FootR(30, 52, -10).FootL(0).ArmR(-46, 70).ArmL(46, 80)));

        // Bending to each side.
        book.Add(StartReaction3, 1.9f, c => c.Ready()
            .At(0.4f).Feet(22).Lean(-18).Hips(10, -6).HandROnHip().ArmL(132, 30).Head(-8).Face(Mood.Content)
            .At(1).Lean(18).Hips(-10, -6).HandLOnHip().ArmR(-132, -30).Head(8)
            .At(1.5f).Lean(0).Hips(0, -14).Arms(88, 96).Head(0, 10).Face(Mood.Winking));
    }

    private static void AddCheers(CastBook book)
    {
        book.Add(Joy, 1.6f, c => c.Ready().At(0.15f).Face(Mood.Laughing).Fingers(HandShape.Open).Claps(0.25f, 4, 0.3f));
        // Three jumps of 0.66 seconds from 0.2 on end at 2.18, just where the closing crouch is
        // keyed. Change the count or the length of a beat, and that key must move too.
        book.Add(HappyReaction1, 2.4f, c => c.Ready().Repeat(0.2f, 3, 0.66f, beat => beat
            .At(0).Crouch(22).Arms(60, 60).Face(Mood.Laughing)
            .At(0.32f).Hips(0, 0).Lean(0).Jump(80).Feet(30, 20, -20).Stretch(4).Arms(130, 8).Fingers(HandShape.Open).Head(-5, 0, 5))
            .At(2.18f).Crouch(18).Arms(60, 50));

        // Punching the air.
        book.Add(HappyReaction2, 2.4f, c => c.Ready().Repeat(0.25f, 4, 0.5f, beat => beat
            .At(0).Crouch(16).HandROnHip().ArmL(40, 125).Head(5, 6).Face(Mood.Winking)
            .At(0.25f).Hips(0, 0).Jump(28).Lean(-8).Stretch(4).ArmL(134, 10).FootL(22, 44, -15).Head(-6, 6, 5).Face(Mood.Laughing)));

        // Swaying with both hands up.
        book.Add(HappyReaction3, 2.4f, c => c.Ready().Repeat(0.25f, 3, 0.68f, beat => beat
            .At(0).Fingers(HandShape.Open).Lean(-11).Hips(12, -8).ArmR(-100, -14).ArmL(130, 30).Head(-7, -5).Face(Mood.Laughing)
            .At(0.34f).Lean(11).Hips(-12, -8).ArmR(-130, -30).ArmL(100, 14).Head(7, 5)));
    }

    private static void AddSulks(CastBook book)
    {
        book.Add(SadnessReaction1, 2.4f, c => c.Ready()
            .At(0.25f).Stretch(4).Lean(-4).Arms(24, 10).Face(Mood.Scared)
            .At(0.8f).Stretch(-5).Lean(12).Hips(-4, -10).ArmR(6).ArmL(14).Head(12, 6, -8).Face(Mood.Sad)
            .At(2).Stretch(-3).Lean(10));

        // Hands on the cheeks, shaking the head.
        book.Add(SadnessReaction2, 2.4f, c => c.Ready().Repeat(0.3f, 3, 0.6f, beat => beat
            .At(0).Lean(0).Hands(60, 266).Fingers(HandShape.Open).Head(-5, -10).Face(Mood.Scared)
            .At(0.3f).Head(5, 10)));

        // A shrug: never mind.
        book.Add(SadnessReaction3, 2.4f, c => c.Ready()
            .At(0.4f).Lean(0).Arms(44, 70).Fingers(HandShape.Open).Stretch(5).Head(-9).Face(Mood.Sad)
            .At(1.3f).Arms(52, 62).Stretch(3).Head(8)
            .At(1.9f).HandsOnHips().Stretch(0).Head(0, 10).Face(Mood.Calm));
    }
}
