using ZideridVelora.Beach.Photo.Character;

namespace ZideridVelora.Beach.Race.Scene;

/// <summary>The rider's moves on the jet ski, and the three jet skis beside the safari's yellow one.</summary>
[CastContent]
internal static class RaceClips
{
    public static readonly PropsParams[] JetSkis =
        [new(PropsType.PropsJetSki_0), new(PropsType.PropsJetSki_1), new(PropsType.PropsJetSki_2), new(PropsType.PropsJetSki_3)];

    public static void AddTo(CastBook book)
    {
        for (var i = 1; i < JetSkis.Length; i++)
            book.Skin(JetSkis[i].ItemSkin).Set("prop_back", $"/{RaceLayout.Art}jet-ski-{i}").Set("prop_front", $"/{RaceLayout.Art}jet-ski-{i}-front");

        // Up off a crest, arms straight on the bar; the springboard's is higher, with a whoop and one hand free.
        book.Action(AnimType.JetSki_Jump, 0.6f, c => c
            .Riding().Face(Mood.Laughing)
            .At(0.2f).Crouch(10).ArmR(60, 10).ArmL(70, 10).Lean(6).Head(-8, 10).Face(Mood.Amazed)
            .At(0.45f).Riding(dip: 6).Face(Mood.Laughing));
        book.Action(AnimType.JetSki_BigJump, 1.0f, c => c
            .Riding()
            .At(0.25f).Crouch(0).ArmR(170, 10).ArmL(70, 10).Lean(-4).Head(-12, 10).Face(Mood.Amazed)
            .At(0.6f).Crouch(6).ArmR(160, 30).ArmL(70, 20).Lean(0).Face(Mood.Laughing)
            .At(0.9f).Riding(dip: 6));

        // At the finish: both arms up, over and over.
        book.Loop(AnimType.JetSki_Win, 1.0f, c => c
            .Riding().Crouch(20).Arms(160, 20).Lean(4).Head(-6).Face(Mood.Laughing)
            .At(0.5f).Crouch(30).Arms(140, 40).Lean(8).Head(4).Face(Mood.Glad));

        // Bumped by a toy: jolted back, then on again; a big toy jolts harder and longer.
        book.Action(AnimType.JetSki_ImpactToy, 1.0f, c => c
            .Riding()
            .At(0.12f).Crouch(30).ArmR(50, 60).ArmL(60, 60).Lean(-14).Head(10, -6).Face(Mood.Amazed)
            .At(0.6f).Riding().Face(Mood.Content));
        book.Action(AnimType.JetSki_ImpactBigToy, 1.5f, c => c
            .Riding()
            .At(0.15f).Crouch(20).ArmR(120, 40).ArmL(130, 40).Lean(-24).Head(14, -8).Face(Mood.Amazed)
            .At(0.6f).Crouch(36).ArmR(60, 50).ArmL(70, 50).Lean(-6).Head(-6)
            .At(1.2f).Riding().Face(Mood.Content));

        // Ducking under: head down, cheeks full; coming up: a shake and a grin.
        book.Action(AnimType.JetSki_UnderwaterGoDown, 0.6f, c => c
            .Riding()
            .At(0.3f).Crouch(60).ArmR(80, 50).ArmL(90, 50).Lean(34).Head(20, 6).Face(Mood.Intent));
        book.Action(AnimType.JetSki_UnderwaterGoUp, 0.7f, c => c
            .Riding().Crouch(60).ArmR(80, 50).ArmL(90, 50).Lean(34).Head(20, 6).Face(Mood.Intent)
            .At(0.35f).Crouch(30).ArmR(70, 30).ArmL(80, 30).Lean(8).Head(-10, 4).Face(Mood.Laughing)
            .At(0.6f).Riding().Head(0, 8));

        // A tingle from the mine: a quick shiver, hair on end.
        book.Action(AnimType.JetSki_ElecticShock, 1.5f, c => c
            .Riding().Crouch(30).Arms(110, 60).Lean(0).Face(Mood.Amazed)
            .Repeat(0.1f, 6, 0.2f, beat => beat.Lean(-8).Head(8).At(0.1f).Lean(8).Head(-8))
            .At(1.35f).Riding().Face(Mood.Content));

        // Caught by the wave: hands to the head, then a shrug.
        book.Repertoire.Action(ActionIndex.JetSkiFail, book.Once("jetski_fail", 1.6f, c => c
            .Riding().Crouch(30).ArmR(150, 150).ArmL(150, 150).Lean(-6).Head(8).Face(Mood.Amazed)
            .At(0.8f).Crouch(36).Arms(40, 80).Head(-6, 0).Face(Mood.Content)
            .At(1.4f).Riding()), AnimSubState.JetSki);
    }
}
