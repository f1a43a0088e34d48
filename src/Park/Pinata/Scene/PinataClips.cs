/*
 * Builds the batter's clips and registers them for the pinata game. The idle, the cheer and the
 * three swings start from the Ready pose, and the swings share one shape whose timing, hop, lean
 * and angles vary. AddTo makes the clips first, then ties idle and walk to the game's sub-state
 * and the rest to CharacterPinata's actions, and last lists the clips that use the bat.
 */
namespace ZideridVelora.Park.Pinata.Scene;

/// <summary>The cast's moves with the bat.</summary>
[CastContent]
internal static class PinataClips
{
    private const string BatSkin = "prop/Bat";

    public static void AddTo(CastBook book)
    {
        const AnimSubState Game = AnimSubState.ParkPinata;
        const float WindUp = CharacterPinata.WindUpSeconds;
        var plays = book.Repertoire;
        book.Skin(BatSkin).Set("held_R", "/Park/Pinata/bat");

        var ready = book.Loop(AnimType.pinata_idle, 1.4f, c => Ready(c).At(0.7f).Hips(0, -12).Grip(38));
        var walk = book.Cycle("pinata_walk", Gait.Walk.Seconds, c => c.Steps(Gait.Walk, swing => c.ArmR(-50, -40).Grip(24).ArmL(swing * 24)));
        // The wind-up comes from CharacterPinata, so the keys of the swing move along when that
        // constant changes.
        var top = book.Action(AnimType.pinata_top_kick, 1.15f, c => Swing(c, CharacterPinata.TopWindUpSeconds, hop: 70, lean: 4, arm: 112, bat: -42));
        var mid = book.Action(AnimType.pinata_mid_kick, 1.05f, c => Swing(c, WindUp, hop: 0, lean: 12, arm: 102, bat: -68));
        var low = book.Action(AnimType.pinata_low_kick, 1.05f, c => Swing(c, WindUp, hop: 0, lean: 28, arm: 84, bat: -96));
        var cheer = book.Action(AnimType.hit_Pinata_01, 1, c => Ready(c)
            .At(0.2f).Hips(0, -24)
            .At(0.45f).Hips(0, 0).Jump(60).Arms(120, 10).Grip(10).Face(Mood.Laughing)
            .At(0.7f).Jump(0).Hips(0, -18));

        plays.SubState(Game, new(Idle: ready, Move: walk, ActsByIndex: true));
        plays.Action(CharacterPinata.TopSwing, top, Game);
        plays.Action(CharacterPinata.MidSwing, mid, Game);
        plays.Action(CharacterPinata.LowSwing, low, Game);
        plays.Action(CharacterPinata.Cheer, cheer, Game);
        plays.UsesProp(BatSkin, ready, walk, top, mid, low, cheer);
    }

    private static Choreography Ready(Choreography c) =>
        c.Feet(16).Hips(0, -4).ArmR(-52, -56).Grip(30).HandLOnHip().Head(0, 10, 2).Face(Mood.Glad);

    /// <summary>
    /// Keys are set around windUp: drawn back 0.12 s before it, struck 0.06 s after it, followed
    /// through 0.26 s after it, so windUp must exceed 0.12. The low swing's lean of 28 gives hips
    /// -28 and head -14, and its follow-through ends at arm 84 - 22 = 62 and bat -96 - 26 = -122.
    /// </summary>
    private static void Swing(Choreography c, float windUp, float hop, float lean, float arm, float bat) => Ready(c)
        .At(windUp - 0.12f).Lean(-14).Hips(-10, -20).ArmR(-100, -40).Grip(64).ArmL(70, 20).Face(Mood.Intent)
        .At(windUp + 0.06f).Lean(lean).Hips(16, -lean).Jump(hop, 20).Sideways(46).ArmR(arm).ArmL(20, 20).Grip(bat).Head(-lean / 2, 12)
        .At(windUp + 0.26f).Jump(hop / 2, 20).ArmR(arm - 22).Grip(bat - 26).Face(Mood.Laughing);
}
