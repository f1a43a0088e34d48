namespace ZideridVelora.Beach.CoconutCharacter.Scene;

/// <summary>The catcher's two holds of the basket: low in front, and high over the head.</summary>
[CastContent]
internal static class CoconutCharacterClips
{
    public const string HoldLow = "coconut_hold_low";
    public const string HoldHigh = "coconut_hold_high";

    public static readonly string[] All = [HoldLow, HoldHigh];

    /// <summary>Builds both holds for a rig now: each is otherwise built in the frame in which it first plays.</summary>
    public static void BakeFor(CastRig rig)
    {
        foreach (var clip in All)
            rig.Data.FindClip(clip);
    }

    public static void AddTo(CastBook book)
    {
        // Both hands at the basket's rim in front of the belly (heights from the ground), knees soft, eyes up at the slides.
        book.Cycle(HoldLow, 1.6f, c => c.Crouch(8).Lean(6).HandR(150, 150).HandL(162, 156).Fingers(HandShape.Closed).Head(-10, 6, 4)
            .Face(Mood.Intent).At(0.8f).Crouch(12).HandR(150, 144).HandL(162, 150).Head(-12, 6, 5));
        // Arms up and the basket over the head, standing tall.
        book.Cycle(HoldHigh, 1.6f, c => c.Stretch(4).Lean(-4).HandR(40, 318).HandL(52, 322).Fingers(HandShape.Closed).Head(-16, 4, 6)
            .Face(Mood.Amazed).At(0.8f).Stretch(2).HandR(40, 312).HandL(52, 316).Head(-18, 4, 6));
        book.Repertoire.SubState(AnimSubState.BeachCoconutLow, new(Idle: HoldLow));
        book.Repertoire.SubState(AnimSubState.BeachCoconutHigh, new(Idle: HoldHigh));
    }
}
