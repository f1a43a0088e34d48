/*
 * Makes the cheers, the fooling about and the photo poses, and holds moves that other clips
 * borrow, such as Crouch and Claps. AddTo files the joys and the fun first, then makes a loop of
 * each photo pose and one longer loop that goes through them in turn. The shared moves change the
 * choreography at its current time and return it, so they can stand anywhere in a chain.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>Cheering, fooling about and posing for photos.</summary>
[CastContent]
internal static class JoyClips
{
    /// <summary>
    /// Kept as functions, so that a pose's own loop and the joint loop draw on the same moves. A
    /// pose sets only the parts it needs and relies on starting from rest.
    /// </summary>
    private static readonly (AnimType Type, Action<Choreography> Pose)[] PhotoPoses =
    [
        (AnimType.photoPoseFix_1, c => c.HandsOnHips().ArmL(95, 62).Fingers(HandShape.Closed, HandShape.Vee).Hips(-7, -2).Lean(4)
            .Head(8).FootL(16, 4, 22).Face(Mood.Winking)),
        (AnimType.photoPoseFix_2, c => c.Arms(122, 8).Fingers(HandShape.Open).Feet(24).Hips(0, -4).Head(-5, 0, 3).Face(Mood.Laughing)),
        (AnimType.photoPoseFix_3, c => c.Hands(52, 262).Fingers(HandShape.Open).Lean(5).Head(6).FootR(-38, 42, -70).Hips(8, -1)
            .Face(Mood.Glad)),
        (AnimType.photoPoseFix_4, c => c.Arms(88, 88).Feet(18).Hips(0, -12).Lean(-3).Head(-6).Stretch(3).Face(Mood.Cheeky)),
    ];

    public static void AddTo(CastBook book)
    {
        AddJoys(book);
        AddFun(book);
        // Breathe(2) stretches the figure at 1 s, halfway through the loop, so a held pose does
        // not look frozen.
        foreach (var (type, pose) in PhotoPoses)
            book.Loop(type, 2, c => c.Take(pose).Breathe(2), givesWay: true);
        // Four poses of 1.2 s make 4.8 s. The length is not worked out from the list, so another
        // pose needs 1.2 s more here.
        book.Loop(AnimType.PhotoPose_loop, 4.8f, givesWay: true, moves: c =>
        {
            // A pose begins with a dip, is struck 0.22 s later and stretches at 1 s. For index 2
            // that is 2.4 s, 2.62 s and 3.4 s. The second Rest clears the dip's hips and arms,
            // which some poses do not set themselves.
            foreach (var (index, (_, pose)) in PhotoPoses.Index())
                c.At(index * 1.2f).Rest().Hips(0, -10).Arms(30, 20).At(index * 1.2f + 0.22f).Rest().Take(pose)
                    .At(index * 1.2f + 1).Stretch(2);
        });
    }

    /// <summary>Applies a pose that several clips share.</summary>
    public static Choreography Take(this Choreography c, Action<Choreography> pose)
    {
        // The pose changes this same choreography, so it can be returned to carry on the chain.
        pose(c);
        return c;
    }

    /// <summary>
    /// The hands meet in the middle of each period. Starting at 0 with a period of 0.375 s, the
    /// first clap falls at about 0.19 s, and four of them last 1.5 s.
    /// </summary>
    public static Choreography Claps(this Choreography c, float start, int count, float period) =>
        c.Repeat(start, count, period, beat => beat
        .At(0).HandsApart().Stretch(1.5f).Head(-3)
        .At(period / 2).HandsTogether().Stretch(-1.5f).Head(3));

    /// <summary>Waves the far hand.</summary>
    public static Choreography Waves(this Choreography c, float start, int count) => c.Repeat(start, count, 0.4f, beat => beat
        .At(0).Fingers(HandShape.Closed, HandShape.Open).Face(Mood.Glad).ArmL(98, 48).Head(-6, 4)
        .At(0.2f).ArmL(100, 0).Head(-3, 4));

    /// <summary>
    /// The rest of the body follows from the depth: 24 gives hips at -6 and -24, a lean of 8 and a
    /// stretch of -4. It overwrites jump, feet, hips, lean and stretch, so a caller that wants
    /// another value has to set it afterwards, as in Crouch(12).Lean(0).
    /// </summary>
    public static Choreography Crouch(this Choreography c, float depth = 24) =>
        c.Jump(0).Feet(0).Hips(-depth / 4, -depth).Lean(depth / 3).Stretch(-depth / 6);

    /// <summary>
    /// Partner of HandsTogether: the two differ just in how far the body is turned and where the
    /// hands are, so alternating them makes a clap.
    /// </summary>
    private static Choreography HandsApart(this Choreography c) => c.Sideways(24).HandR(36, 200).HandL(136, 226);

    private static Choreography HandsTogether(this Choreography c) => c.Sideways(30).HandR(80, 204).HandL(96, 212);

    private static void AddJoys(CastBook book)
    {
        // Squat, leap and landing: the jump peaks at 95 at 0.54 s, and the Crouch at 0.84 s puts
        // the figure back on the ground. After each squat the hips and lean are set to 0 by hand,
        // since Crouch has moved them.
        book.Action(AnimType.Joy_1, 1.6f, c => c
            .At(0.22f).Crouch().Arms(8, -30).Face(Mood.Content)
            .At(0.36f).Hips(0, 0).Lean(0).Jump(40).Feet(0, 0, -35).Stretch(6).Arms(110, 20).Fingers(HandShape.Open).Face(Mood.Laughing)
            .At(0.54f).Jump(95).Feet(30, 22, -20).Stretch(2).Arms(132, 6).Head(-5, 0, 5).Skirt(0, 0.8f)
            .At(0.72f).Jump(30).Feet(6, 0, -20).Arms(120, 14)
            .At(0.84f).Crouch(22).Arms(70, 40).Head(4).Skirt(0)
            .At(1.08f).Hips(0, 0).Lean(-2).Stretch(3).Arms(118, 18).Head(-4).Face(Mood.Glad)
            .At(1.25f).Arms(110, 24));
        // Uses the two clap poses directly instead of Claps, so that hips and feet can bounce on
        // the same keys. Four beats from 0.3 s end at 1.5 s.
        book.Action(AnimType.Joy_2, 1.8f, c => c
            .At(0.15f).Hips(0, -8).Face(Mood.Laughing).Fingers(HandShape.Open).ArmR(0, 50).ArmL(30, 50)
            .Repeat(0.3f, 4, 0.3f, beat => beat
                .At(0).HandsApart().Hips(0, 8).Feet(0, 9, -22).Head(-5).Stretch(2)
                .At(0.15f).HandsTogether().Hips(0, -7).Feet(0).Head(4).Stretch(-2)));
        // Two jumps, at 0.42 s and 0.92 s, each followed 0.25 s later by a squat that brings the
        // raised foot down.
        book.Action(AnimType.Joy_3, 1.7f, c => c
            .At(0.2f).Crouch(14).ArmL(30, 120).HandROnHip().Face(Mood.Glad)
            .Repeat(0.42f, 2, 0.5f, beat => beat
                .At(0).Hips(0, 0).Jump(26).Lean(-8).Stretch(4).ArmL(134, 10).FootL(22, 44, -15).FootR(0, 0, -25).Head(-6, 6, 5)
                .Face(Mood.Laughing)
                .At(0.25f).Crouch(16).ArmL(40, 125).Head(5, 4).Face(Mood.Winking)));
        // Each beat jumps to one side and then to the other, 0.32 s apart, with a squat between.
        // Two beats of 0.64 s from 0.4 s end at 1.68 s, inside the 1.9 s.
        book.Action(AnimType.Joy_4, 1.9f, c => c
            .At(0.2f).Crouch(16).Arms(60, 70).Fingers(HandShape.Open).Face(Mood.Laughing)
            .Repeat(0.4f, 2, 0.64f, beat => beat
                .At(0).Hips(0, 0).Jump(34, -12).Lean(-10).Stretch(3).ArmR(-105, -10).ArmL(125, 30).FootL(34, 24, 10).Head(-7, -5)
                .Skirt(8)
                .At(0.16f).Crouch(12).Lean(0).Arms(108, 30)
                .At(0.32f).Hips(0, 0).Jump(34, 12).Lean(10).Stretch(3).ArmR(-125, -30).ArmL(105, 10).FootR(-34, 24, -40)
                .Head(7, 5).Skirt(-8)
                .At(0.48f).Crouch(12).Lean(0).Arms(108, 30)));
        // First recoils, leaning back with both hands up, then from 1 s leans in and stretches out
        // the left arm with the finger pointing.
        book.Action(AnimType.OnCatReact, 2, c => c
            .At(0.18f).Lean(-8).Stretch(5).Hands(56, 262).Fingers(HandShape.Open).Head(-4, 10).Face(Mood.Amazed)
            .At(0.7f).Lean(-5).Stretch(2)
            .At(1).Lean(9).Stretch(0).ArmL(82, 6).HandR(0, 200).Fingers(HandShape.Closed, HandShape.Pointing).Head(3, 12, -4)
            .Face(Mood.Glad)
            .At(1.6f).Lean(7).ArmL(88, 4).Face(Mood.Laughing));
        // Has no animation type, so it is made under a name of its own and filed by index. Three
        // waves of 0.4 s from 0.25 s end at 1.45 s.
        book.Repertoire.Action(ActionIndex.Hello, book.Once("hello", 1.8f, c => c.Waves(0.25f, 3)));
    }

    private static void AddFun(CastBook book)
    {
        // Waves keys no right arm, so the right hand can stay on the hip while the left one waves.
        book.Action(AnimType.FunAction8, 2.2f, c => c.At(0.15f).Hips(0, -6).HandROnHip().Waves(0.4f, 4));

        // A belly laugh.
        book.Action(AnimType.FunAction9, 2.2f, c => c
            .Repeat(0.3f, 4, 0.2f, beat => beat
                .At(0).Hands(24, 160).Lean(-11).Hips(7, -3).Head(-9, 0, 6).Stretch(3).Face(Mood.Laughing)
                .At(0.1f).Lean(-8).Hips(7, -7).Stretch(-2))
            .Repeat(1.3f, 3, 0.2f, beat => beat
                .At(0).Lean(17).Hips(-8, -12).Head(6, 0, -3).Stretch(1)
                .At(0.1f).Lean(20).Hips(-8, -16).Stretch(-3)));

        // Showing off the muscles.
        book.Action(AnimType.FunAction10, 2.4f, c => c
            .At(0.3f).Arms(80, 10).Feet(16).Hips(0, -3).Stretch(4).Face(Mood.Amazed)
            .At(0.55f).Arms(88, 98).Hips(0, -16).Stretch(-2).Face(Mood.Intent)
            .At(0.95f).Head(-5, -14).Lean(-7).Hips(-10, -12).ArmR(-96, -104).Face(Mood.Glad)
            .At(1.45f).Head(5, 12).Lean(7).Hips(10, -12).ArmR(-84, -84).ArmL(96, 104).Face(Mood.Winking)
            .At(1.95f).Head(-4).Lean(0).Hips(0, -3).Stretch(4).HandsOnHips().Face(Mood.Content));

        // An aeroplane, balanced on one leg.
        book.Action(AnimType.FunAction11, 2.6f, c => c
            .At(0.3f).Arms(88).Fingers(HandShape.Open).Stretch(3).Face(Mood.Glad)
            .At(0.75f).Lean(24).Hips(10, -4).FootR(-66, 44, -75).Head(-10, 8).Skirt(-12).Face(Mood.Laughing)
            .At(1.1f).Lean(14).ArmR(-110).ArmL(70).Face(Mood.Scared)
            .At(1.4f).Lean(27).ArmR(-70).ArmL(112)
            .At(1.8f).Lean(-14).Hips(-10, -4).FootR(0).FootL(54, 34, 30).Arms(92).Head(4, -6).Skirt(10).Face(Mood.Laughing)
            .At(2.2f).Lean(0).Hips(0, -8).FootL(0).Arms(60).Head(0).Skirt(0));
    }
}
