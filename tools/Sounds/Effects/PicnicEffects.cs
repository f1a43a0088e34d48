using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The picnic's mini-games.</summary>
internal static class PicnicEffects
{
    public static Recipe[] All =>
    [
        // Kite creator
        Effect("SFX_add_part", Pop(520) + Play(Xylophone, "E5 G5", 0.07).At(0.04) * 0.6 + Rustle(0.15, 3600) * 0.2),
        Effect("SFX_click_2", Tick(2400) + Knock(880) * 0.5),
        Effect("SFX_takeoff_run", (Footstep(1200) + Footstep(1500).At(0.16) * 0.8).Times(3, 0.32) + Rustle(0.9, 2200) * 0.25),

        // Kite flight
        Effect("SFX_frisbee_push_2", Whoosh(700, 1700, 0.28).Flutter(22, 0.3)),
        Effect("SFX_coins", Play(Glockenspiel, "E6 B6", 0.06) + Clink(3900, 0.25) * 0.4),
        Effect("SFX_baloon", Bang(1900) + Rustle(0.25, 4600).At(0.03) * 0.4),
        Effect("SFX_birds", Chirp(3300) + Chirp(3800).At(0.12) + Chirp(3100).At(0.3) * 0.8 + Rustle(0.3, 1800) * 0.3),
    ];
}
