namespace ZideridVelora.Beach.Photo.Character;

/// <summary>The safari's moves: watching the sea from the boat, a frame of the hands for a wrong animal, and riding a jet ski.</summary>
[CastContent]
internal static class PhotoClips
{
    /// <summary>The jet ski rides under the rider as a prop.</summary>
    public static readonly PropsParams JetSki = new(PropsType.PropsJetSki_0);

    /// <summary>How far forward of the rider the jet ski sits, so that the rider is on its seat behind the handlebar.</summary>
    private const float SkiForward = 65;

    /// <summary>
    /// Astride the jet ski's seat, the legs down into the footwell behind the hull's side and both hands up on the bar ahead of
    /// the knees, leaning into the ride; a dip sinks into a wave.
    /// </summary>
    public static Choreography Riding(this Choreography c, float dip = 0) => c
        .Sideways(30).Sit(60 - dip).Prop(SkiForward, 0).Lean(12 + dip / 2)
        .HandR(146, 212 - dip).HandL(152, 216 - dip).Fingers(HandShape.Closed);

    public static void AddTo(CastBook book)
    {
        book.Skin(JetSki.ItemSkin).Set("prop_back", "/Beach/Photo/jet-ski").Set("prop_front", "/Beach/Photo/jet-ski-front");
        // A hand shades the eyes and the head turns slowly along the sea.
        var watch = book.Loop(AnimType.BeachPhoto_Watch_For_Fishes, 3.2f, c => c
            .ArmR(150, 120).ArmL(-20, 20).Head(6, 4).Lean(2).Face(Mood.Content)
            .At(1.6f).ArmR(150, 124).ArmL(-18, 24).Head(-6, 6).Lean(-1).Face(Mood.Glad));
        book.Repertoire.SubState(AnimSubState.BeachPhoto, new(Idle: watch));
        // Thumbs and fingers make a frame before the eyes: "not that one".
        book.Action(AnimType.BeachPhoto_Make_Frame, 1.1f, c => c
            .At(0.25f).ArmR(120, 100).ArmL(60, 100).Fingers(HandShape.Open).Head(0, 6).Face(Mood.Amazed)
            .At(0.8f).ArmR(124, 96).ArmL(56, 96).Fingers(HandShape.Open).Head(4, 4).Face(Mood.Content));
        // Astride the seat, both hands on the handlebar, bouncing on the waves.
        var ride = book.Loop(AnimType.JetSki_Move, 0.8f, c => c
            .Riding().Head(-4, 10).Face(Mood.Laughing)
            .At(0.4f).Riding(dip: 6).Head(-2, 12));
        book.Repertoire.SubState(AnimSubState.JetSki, new(Idle: ride));
    }
}
