using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's hit rings.</summary>
internal static class HitRingsEffects
{
    public static Recipe[] All =>
    [
        // A ring let go: the rubber squeaks off the finger and it swishes away over the water.
        Effect("SFX_push_player", Squelch(620) * 0.6 + Whoosh(500, 1500, 0.28) * 0.7 + Bubble(700).Times(3, 0.05, 1.2).At(0.08) * 0.3),

        // Freezing: a crackle that climbs as the block grows. Breaking it: a bright shatter and tinkling bits.
        Effect("SFX_freeze", Grains(0.45, 4200) * 0.5 + Whoosh(1800, 4200, 0.4) * 0.35 + Play(Glockenspiel, "E6 B6", 0.12).At(0.25) * 0.4),
        Effect("SFX_ice_smash", Bang(3200) * 0.7 + Clink(2900, 0.3).Scatter(9, 0.35, 0.5) * 0.6 + Thud(240) * 0.4),

        // The rocket lights: a fizz and a rushing swoosh.
        Effect("SFX_rocket_push_player", Whoosh(300, 2400, 0.55) + Grains(0.4, 2600) * 0.35 + Pop(300) * 0.4),

        // The bomb's choice: a ring that can be picked, and one that can't.
        Effect("SFX_click_3", Knock(360).Times(2, 0.09) * 0.8 + Thud(140) * 0.3),

        // A ring that sinks into a drain sounds the barbecue's first blow on the coals (its recipe is in BarbecueEffects);
        // it pops up out of the other with a knock.
        Effect("SFX_frisbee_stone_hit", Knock(900) * 0.8 + Bubble(900).At(0.03) * 0.5 + Splash(0.25) * 0.4),
    ];
}
