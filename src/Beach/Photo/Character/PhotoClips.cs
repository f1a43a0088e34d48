namespace ZideridVelora.Beach.Photo.Character;

/// <summary>The safari's moves: watching the sea from the boat, a frame of the hands for a wrong animal, and riding a jet ski.</summary>
[CastContent]
internal static class PhotoClips
{
    /// <summary>The jet ski rides under the rider as a prop.</summary>
    public static readonly PropsParams JetSki = new(PropsType.PropsJetSki_0);

    public static void AddTo(CastBook book)
    {
        book.Skin(JetSki.ItemSkin).Set("prop_back", "/Beach/Photo/jet-ski");
        // A hand shades the eyes and the head turns slowly along the sea.
        var watch = book.Loop(AnimType.BeachPhoto_Watch_For_Fishes, 3.2f, c => c
            .ArmR(150, 120).ArmL(-20, 20).Head(6, 4).Lean(2).Face(Mood.Content)
            .At(1.6f).ArmR(150, 124).ArmL(-18, 24).Head(-6, 6).Lean(-1).Face(Mood.Glad));
        book.Repertoire.SubState(AnimSubState.BeachPhoto, new(Idle: watch));
        // Thumbs and fingers make a frame before the eyes: "not that one".
        book.Action(AnimType.BeachPhoto_Make_Frame, 1.1f, c => c
            .At(0.25f).ArmR(120, 100).ArmL(60, 100).Fingers(HandShape.Open).Head(0, 6).Face(Mood.Amazed)
            .At(0.8f).ArmR(124, 96).ArmL(56, 96).Fingers(HandShape.Open).Head(4, 4).Face(Mood.Content));
        // Crouched on the seat, both hands on the handlebar, bouncing on the waves.
        var ride = book.Loop(AnimType.JetSki_Move, 0.8f, c => c
            .Crouch(40).ArmR(70, 30).ArmL(80, 30).Lean(18).Head(-4, 10).Face(Mood.Laughing)
            .At(0.4f).Crouch(46).ArmR(74, 26).ArmL(84, 26).Lean(20).Head(-2, 12));
        book.Repertoire.SubState(AnimSubState.JetSki, new(Idle: ride));
    }
}
