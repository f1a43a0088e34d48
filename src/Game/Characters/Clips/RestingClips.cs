/*
 * Builds the clips for sitting on a chair, lying on a sunbed or in a hammock, and riding, and
 * enters them in a cast book through AddTo. A stay is made of a start, a repeating middle and an
 * end, and each part takes up the pose in which the one before leaves the figure. Seated and Lying
 * hold those shared poses, so a change to either reaches all the clips built on it. The two beds
 * use the same three methods and differ only in height and in how far the feet are raised.
 */
namespace ZideridVelora.Characters.Clips;

/// <summary>Sitting, lying and riding.</summary>
[CastContent]
internal static class RestingClips
{
    /// <summary>Pixels from the ground to the top of a sunbed, on whose middle the figure stands before it lies down.</summary>
    public const float SunbedHeight = 50;

    /// <summary>
    /// The counterpart of SunbedHeight. With a body width of 1, Lying puts the hips at 108 + 36 =
    /// 144 here, against 86 on the sunbed.
    /// </summary>
    private const float HammockHeight = 108;

    public static void AddTo(CastBook book)
    {
        AddChair(book);
        AddBeds(book);
        AddRides(book);
    }

    /// <summary>
    /// The base pose of the chair clips. Call it first on a key and adjust after it, since it sets
    /// the legs, lean, hands and head again.
    /// </summary>
    public static Choreography Seated(this Choreography c) => c.Sit().Lean(-2).HandR(-22, 136).HandL(74, 140).Head(0, 5);

    private static void AddChair(CastBook book)
    {
        // Two beats of 1.4 s fill the 2.8 s exactly, so the loop closes without a pause. The kick
        // passes from the right leg to the left within each beat.
        var sit = book.Cycle("sit", 2.8f, c => c.Seated().Repeat(0, 2, 1.4f, beat => beat
            .At(0).Sit(kickR: 9, kickL: 0).Stretch(0).Head(-2, 5)
            .At(0.7f).Sit(kickR: 0, kickL: 9).Stretch(1.5f).Head(2, 5)));
        // The start finishes in Seated and the end begins in it, which keeps the joins with the
        // sitting loop smooth.
        book.Stay(
            (AnimType.sitOnChair_start, 0.8f, c => c
                .At(0.22f).Crouch(14).Lean(14).Arms(28, -10).Head(-6, -10, -4)
                .At(0.5f).Seated().Lean(8).Stretch(-5).Face(Mood.Content)
                .At(0.8f).Seated().Stretch(0).Face(Mood.Calm)),
            sit,
            (AnimType.sitOnChair_end, 0.7f, c => c.Seated()
                .At(0.2f).Lean(18).Arms(26, -8)
                .At(0.45f).Rest().Crouch(12)
                .At(0.7f).Rest()));

        // Unlike the sitJoy clips below, this one is also bound to an action index. Its three
        // beats run from 0.4 to 1.6 s, inside the 1.8 s clip.
        book.Repertoire.Action(ActionIndex.SitJoy, book.Action(AnimType.SitOnChairJoy, 1.8f, c => c.Seated()
            .At(0.18f).Lean(8).Stretch(-4).Hands(26, 205).Face(Mood.Content)
            .Repeat(0.4f, 3, 0.4f, beat => beat
                .At(0).Sit(kickR: 26).Lean(-7).Stretch(5).Arms(128, 10).Fingers(HandShape.Open).Head(-5, 3, 4).Face(Mood.Laughing)
                .At(0.2f).Sit(kickL: 26).Lean(-3).Stretch(0).Arms(104, 34).Head(3, 3))));
        book.Action(AnimType.sitJoy_1, 1.8f, c => c.Seated().At(0.1f).Face(Mood.Laughing).Fingers(HandShape.Open)
            .Claps(0.25f, 4, 0.34f));
        book.Action(AnimType.sitJoy_2, 1.8f, c => c.Seated().Repeat(0.3f, 5, 0.24f, beat => beat
            .At(0).Sit(kickR: 24, kickL: 18).Lean(-15).Hands(24, 160).Head(-8, 0, 6).Stretch(3).Face(Mood.Laughing)
            .At(0.12f).Sit(kickR: 14, kickL: 26).Lean(-11).Stretch(-2)));
        book.Action(AnimType.sitJoy_3, 1.8f, c => c.Seated().Repeat(0.3f, 2, 0.7f, beat => beat
            .At(0).Lean(-10).ArmR(-108, -10).ArmL(124, 40).Fingers(HandShape.Open).Head(-6, -4).Face(Mood.Glad)
            .At(0.35f).Lean(10).ArmR(-124, -40).ArmL(108, 10).Head(6, 6).Face(Mood.Laughing)));
        book.Action(AnimType.sitGoodBye, 2.2f, c => c.Seated().Waves(0.3f, 4));
    }

    private static void AddBeds(CastBook book)
    {
        // All three parts must get the same height and foot raise, or the figure would jump where
        // one gives way to the next.
        book.Stay(
            (AnimType.sunbed_start, 1.1f, c => LieDown(c, SunbedHeight, 8)),
            book.Cycle("sunbathe", 3.2f, c => Doze(c, SunbedHeight, 8)),
            (AnimType.sunbed_stop, 0.9f, c => GetUp(c, SunbedHeight, 8)));
        var hammock = book.Cycle("hammock", 3.2f, c => Doze(c, HammockHeight, 30));
        book.Stay(
            (AnimType.Hammok_start, 1.1f, c => LieDown(c, HammockHeight, 30)),
            hammock,
            (AnimType.Hammok_end, 0.9f, c => GetUp(c, HammockHeight, 30)));
        // The prop is tied to the start, the loop and the end alike, so the hammock is there for
        // the whole stay.
        book.Repertoire.UsesProp(PropSkins.Hammok, nameof(AnimType.Hammok_start), hammock, nameof(AnimType.Hammok_end));
    }

    /// <summary>Leans far back with the head to the left and the legs stretched out, the feet raised a little.</summary>
    private static Choreography Lying(this Choreography c, float bed, float feetUp) =>
        c.Rest().NoShadow().HipsAt(bed + 36 * c.Body.Width)
        .Spin(58).Thighs(12, -14).FootR(44 + feetUp, 10 + feetUp * 0.7f, 20).FootL(14 + feetUp, 26 + feetUp * 0.7f, 10).Skirt(14)
        .HandR(-4, 168).ArmL(128, 60).FarArmBehind().Head(14).Face(Mood.Dozing);

    /// <summary>
    /// The figure first sinks 8 pixels below its resting height with the feet 14 higher, then
    /// settles: on the sunbed 42 and 22, then 50 and 8. Spin and Arms come after Lying because they
    /// replace its values.
    /// </summary>
    private static void LieDown(Choreography c, float bed, float feetUp) => c.Show("prop_front", "")
        .At(0.2f).Crouch(20).Arms(30, -10).Face(Mood.Glad)
        .At(0.45f).Sit(bed + 75, 20, 20).Spin(20).Stretch(3).Arms(90, 20).Face(Mood.Laughing)
        .At(0.68f).Lying(bed - 8, feetUp + 14).Spin(50).Arms(80, 20).Face(Mood.Laughing)
        .At(1.1f).Lying(bed, feetUp);

    /// <summary>
    /// Keys every 0.8 s divide the 3.2 s evenly, and the loop returns to the first pose. Lying at
    /// 1.6 s also lowers the left foot again, so Stretch and Head have to follow it.
    /// </summary>
    private static void Doze(Choreography c, float bed, float feetUp) => c.Lying(bed, feetUp)
        .At(0.8f).FootL(20 + feetUp, 30 + feetUp * 0.7f, 36).Stretch(1.5f)
        .At(1.6f).Lying(bed, feetUp).Stretch(3).Head(18).Face(Mood.Content)
        .At(2.4f).FootL(20 + feetUp, 30 + feetUp * 0.7f, 36).Stretch(1.5f);

    /// <summary>
    /// Sits up at the bed's height, then drops through half of it, 25 pixels for the sunbed and 54
    /// for the hammock, before landing in a crouch.
    /// </summary>
    private static void GetUp(Choreography c, float bed, float feetUp) => c.Lying(bed, feetUp)
        .At(0.28f).Rest().Sit(bed).NoShadow().Lean(8).Arms(120, 20).Stretch(4).Face(Mood.Content)
        .At(0.48f).Rest().Jump(bed * 0.5f).Feet(6, 10, -20).Arms(60, 10).Show("prop_front", "")
        .At(0.66f).Crouch(16).Arms(30)
        .At(0.9f).Rest().Show("prop_front", "");

    // On a ride the figure's origin is the seat.
    private static void AddRides(CastBook book)
    {
        // Sit(0) keeps the hips at the origin, so whatever moves the seat carries the figure
        // along.
        book.Loop(AnimType.Activity_horseSit, 1.4f, c => c.Sit(0).NoShadow().FootR(52, 26, -10).Sideways(20).HandR(72, 184)
            .HandL(104, 200).Lean(8).Head(-4, 10).Face(Mood.Glad)
            .At(0.35f).Lean(0).Stretch(3)
            .At(0.7f).Lean(-7).ArmR(-118, -24).Fingers(HandShape.Open, HandShape.Closed).FootR(70, 36, 15).Head(-5, 2, 4)
            .Face(Mood.Laughing)
            .At(1.05f).Lean(2).ArmR(-92, -50).Stretch(-2));
        book.Loop(AnimType.Activity_swingHappy, 1.6f, c => c.Sit(0).NoShadow().Arms(62, 78).Lean(10).Head(3, 8).Face(Mood.Glad)
            .At(0.8f).Sit(0, 30, 34).Lean(-15).Arms(122, 14).Fingers(HandShape.Open).Head(-5, 2, 6).Stretch(4).Face(Mood.Laughing));
    }
}
