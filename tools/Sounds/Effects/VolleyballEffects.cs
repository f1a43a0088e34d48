using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The beach volleyball match, and the whistles of the ball games' football.</summary>
internal static class VolleyballEffects
{
    public static Recipe[] All =>
    [
        // A soft ball slapped by a hand: a hollow bounce with a palm's smack on top, a little different each time.
        .. Enumerable.Range(1, 5).Select(n => Effect($"SFX_volleyball_ hit_{n}",
            Bounce(240 + 22 * n) * 0.9 + Knock(1300 + 140 * n) * 0.5 + Rustle(0.08, 5200) * 0.25)),

        // The ball drops into dry sand: a dull thump and a spray of grains.
        .. Enumerable.Range(1, 2).Select(n => Effect($"SFX_ball_in_sand_{n}",
            Thud(120 + 30 * n) * 0.8 + Grains(0.35 + 0.08 * n, 2600 + 500 * n) * 0.7)),

        // A point for the player rings up; a point for the opponent slides down, kindly.
        Effect("SFX_goal_positive", Play(Xylophone, "C5 E5 G5 C6", 0.07) + Sparkle(0.5).At(0.2) * 0.3),
        Effect("SFX_goal_negative", Play(Marimba, "G4 E4 C4", 0.12) * 0.8 + Boing(200, 0.35).At(0.2) * 0.3),

        Effect("SFX_end_win", Fanfare() + Clapping(1.8).At(0.3) * 0.6 + Sparkle(0.9).At(0.5) * 0.3),
        Effect("SFX_end_loss", Play(Bassoon, "G3 . E3 . C3 - -", 0.12) * 0.7 + Play(Marimba, "G4 E4 C4", 0.24) * 0.5),

        // The football game's whistles and its goals.
        Effect("startWistle", Whistle(0.6)),
        Effect("gameIsFinishedWistle", Whistle(0.2).Times(2, 0.3) + Whistle(0.8).At(0.6)),
        Effect("goal-landed-01", Fanfare() + Clapping(1.5) * 0.6),
        Effect("goal-landed-02", Play(Xylophone, "G4 C5 E5 G5 C6", 0.06) + Clapping(1.6).At(0.2) * 0.6),
        Effect("goal-received", Play(Marimba, "E4 C4", 0.16) * 0.8 + Thud(160) * 0.4),
    ];
}
