/*
 * Lists the recipes for the game's interface sounds: clicks, panels sliding in, coins and win
 * screens. Foley builds the noises, Play adds short runs of notes on the imported instruments, and
 * Effect pairs each finished mix with its name. The class keeps no state, so reading All evaluates
 * the whole list again.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>Buttons, panels and rewards.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// Multiplication binds tighter than addition, so a factor scales just the part it follows
    /// unless brackets group several, as in the second click of sfx_camera. Delays tie accents to
    /// what they join: a side panel's whoosh lasts 0.4 and its knock enters at 0.33, just before
    /// the end. In SFX_locked the knocks and the marimba share the 0.13 step, so change both
    /// together.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("Button - Click", Pop(380) + Knock(880) * 0.5),
        Effect("SFX_click_5", Knock(1050) + Pop(620).At(0.04) * 0.7),
        Effect("SFX_pop_3", Pop(480)),
        Effect("SFX_whoosh_1", Whoosh(500, 2200, 0.35)),
        Effect("SFX_whoosh_2", Whoosh(2000, 600, 0.4)),
        Effect("SFX_whoosh_3", Whoosh(800, 3000, 0.28)),
        Effect("SFX_whoosh_4", Whoosh(350, 1600, 0.55) + Sparkle(0.3).At(0.3) * 0.15),
        Effect("SFX_side_panel_appeared_whoosh", Whoosh(450, 1800, 0.4) + Knock(420).At(0.33) * 0.25),
        Effect("SFX_side_pink_panel_appeared_whoosh", Whoosh(600, 2400, 0.4) + Play(Celesta, "E6 A6").At(0.22) * 0.25),
        Effect("SFX_top_panel_appeared_whoosh", Whoosh(2200, 600, 0.4) + Knock(520).At(0.33) * 0.25),
        Effect("SFX_items_per_panel", Pop(520).Times(2, 0.07, rise: 1.26)),
        Effect("SFX_appearance_ok_button", SlideWhistle(1100, 600, 0.25) * 0.5
            + Boing(260).At(0.2) + Play(Glockenspiel, "G6").At(0.22) * 0.4),
        Effect("SFX_appearance_green_circle", Pop(330) + Play(Kalimba, "G5 D6").At(0.04)),
        Effect("SFX_location_selection", Play(Harp, "C5 E5 G5 C6 E6 G6", 0.045) + Sparkle().At(0.15) * 0.3),
        Effect("SFX_image_change_stars", Play(Celesta, "E6 G6 C7", 0.06) + Sparkle(0.4) * 0.4),
        Effect("SFX_you_win_panel_whoosh", Whoosh(400, 2600, 0.45) * 0.7 + Fanfare().At(0.25)),
        Effect("SFX_you_win_panel_star_3", Pop(500) * 0.5 + Play(Glockenspiel, "G6 C7+E6", 0.06) + Sparkle(0.35) * 0.3),
        Effect("SFX_you_win_panel_play_button", Pop(350) + Play(Marimba, "C5 G5 C6", 0.07)),
        Effect("sfx_camera", Tick(2600) + Knock(1300) * 0.4 + Rustle(0.08, 4000) * 0.4 + (Tick(1800) + Knock(900) * 0.5).At(0.11)),
        // A locked item tapped without the coins for it: a shake of the head, a short "uh-uh".
        Effect("SFX_locked", Boing(200, 0.3) * 0.5 + Play(Marimba, "E4 C4", 0.13) + Knock(300).Times(2, 0.13) * 0.3),
        Effect("moneta", Clink(1976, 0.15) * 0.7 + Clink(2637, 0.5).At(0.07)),
        Effect("Goodoctail", Play(Vibraphone, "G5 C6 E6", 0.06) + Sparkle(0.4).At(0.1) * 0.3),

        // The first letter is a Cyrillic one.
        Effect("СonfirmationAction", Play(Marimba, "E5 A5+E6") + Play(Glockenspiel, ". A6") * 0.3),
    ];
}
