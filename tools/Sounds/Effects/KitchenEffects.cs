/*
 * Describes the sounds of making fruit salad and ice cream as one-shot mixes of Foley noises, a
 * few with marimba notes on top. Each entry layers its parts with plus, sets their loudness with a
 * factor and staggers them with At.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's kitchen: fruit salad and ice cream.</summary>
internal static class KitchenEffects
{
    /// <summary>
    /// In Cut the blade's whoosh lasts 0.16, so the knock at 0.13 and the juicy squelch at 0.14
    /// land on its tail. The topping's three squelches start 0.16 apart but last 0.18, so they
    /// overlap into one pour.
    /// </summary>
    public static Recipe[] All =>
    [
        // Fruit salad
        Effect("SetInBlow", Thud(260) * 0.6 + Knock(720).At(0.02) * 0.5 + Play(Marimba, "E5", 0.1).At(0.03) * 0.35),
        Effect("Cut", Whoosh(2600, 900, 0.16) * 0.5 + Knock(1400).At(0.13) + Squelch(700).At(0.14) * 0.4),
        Effect("SFX_wash_splash", Splash(0.35) * 0.8 + Bubble(700).Scatter(5, 0.3, 0.6) * 0.4),

        // Ice cream
        Effect("SFX_panel_whoosh", Whoosh(500, 1600, 0.3) * 0.7),
        Effect("SFX_take_topping", Pop(520) * 0.8 + Squelch(620).At(0.04) * 0.3),
        Effect("SFX_put_waffle_cup", Knock(640) + Thud(240).At(0.02) * 0.6 + Sparkle(0.4).At(0.08) * 0.25),
        Effect("SFX_take_ice_cream_ball", Squelch(380) + Rustle(0.18, 2200).At(0.05) * 0.3),
        Effect("SFX_ice_cream_click", Play(Marimba, "G5 C6", 0.07) + Pop(700) * 0.4),
        Effect("SFX_topping_to_ice_cream", Squelch(300).Times(3, 0.16, rise: 1.1) * 0.8 + Water(0.5, 500) * 0.3),
        Effect("SFX_decoration_to_ice_cream", Pop(640) * 0.7 + Sparkle(0.5).At(0.05) * 0.4),
        Effect("SFX_put_ice_cream_ball_to_waffle", Squelch(260) + Thud(200).At(0.03) * 0.5),
    ];
}
