using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The picnic's barbecue.</summary>
internal static class BarbecueEffects
{
    public static Recipe[] All =>
    [
        // The fan blows on the coals: a soft gust, a flutter of the blade and a crackle; five of them, each a little apart.
        Effect("SFX_blown_coal_1_PicnicBBQ", Gust(0.45, 900) + Crackle(0.3, 0.1) * 0.5),
        Effect("SFX_blown_coal_2_PicnicBBQ", Gust(0.5, 760) + Crackle(0.35, 0.12) * 0.5),
        Effect("SFX_blown_coal_3_PicnicBBQ", Gust(0.4, 1050) + Crackle(0.25, 0.08) * 0.6),
        Effect("SFX_blown_coal_4_PicnicBBQ", Gust(0.55, 820) + Crackle(0.4, 0.15) * 0.45),
        Effect("SFX_blown_coal_5_PicnicBBQ", Gust(0.45, 980) + Crackle(0.3, 0.05) * 0.55),

        // A card of food leaves the bar: a paper swish and a little pop.
        Effect("SFX_food_from_bar_PicnicBBQ", Whoosh(900, 2200, 0.2) * 0.5 + Pop(600).At(0.12) * 0.6),

        // The bag tips out: lumps of coal tumble and rattle into the bed.
        Effect("SFX_add_coal_PicnicBBQ", Rustle(0.3, 1800) * 0.5 + Knock(300).Scatter(14, 0.9, 0.5) * 0.6 + Thud(120).At(0.25) * 0.5),

        // A piece slides off its skewer: a metal scrape and a soft slip.
        Effect("SFX_remove_from_skewer_PicnicBBQ", Creak(1800, 900, 0.22, 2400) * 0.4 + Squelch(520).At(0.05) * 0.4),

        // Food lands on the plate: a gentle china clink and a soft flop.
        Effect("SFX_food_on_dish_PicnicBBQ", Clink(2300, 0.3) * 0.5 + Thud(240) * 0.5),

        // A skewer is laid over the brazier: a light metal tap on metal.
        Effect("SFX_put_skewer_PicnicBBQ", Clink(3100, 0.25) * 0.5 + Knock(900) * 0.4),

        // The lit coals smoulder: a low warm bed with scattered crackles.
        Loop("SFX_smoldering_coal_loop_PicnicBBQ", 4, Bed(420, 4, 0.5) * 0.35 + Crackle(4, 0) * 0.5),

        // The lattice sets down on the grill: a grate's clank and a sizzle.
        Effect("SFX_take_on_grill_PicnicBBQ", Clink(1400, 0.35) * 0.6 + Knock(520) * 0.4 + Sizzle(0.6).At(0.1) * 0.5),

        // A side is done and wants turning: a bright double chime over a sizzle.
        Effect("SFX_grill_food_ready_PicnicBBQ", Play(Xylophone, "G5 C6", 0.08) * 0.7 + Sizzle(0.4) * 0.4),

        // The food flips: a whoosh up and a sizzling landing.
        Effect("SFX_grill_food_turn_over_PicnicBBQ", Whoosh(500, 1400, 0.2) * 0.5 + Sizzle(0.5).At(0.18) * 0.6),

        // A card lands on the grill grate: a sizzle that starts with a slap.
        Effect("SFX_food_from_grill_grate_PicnicBBQ", Squelch(420) * 0.5 + Sizzle(0.7).At(0.03) * 0.6),

        // The tongs are picked up: a springy metal click.
        Effect("SFX_click_7", Tick(3200) + Clink(2600, 0.15) * 0.4),
    ];

    private static Sound Gust(double seconds, double hertz) =>
        Whoosh(hertz * 0.6, hertz * 1.4, seconds).Flutter(14, 0.35) * 0.8;

    private static Sound Crackle(double seconds, double at) => Tick(1600).Scatter((int)(seconds * 30) + 3, seconds, 0.6).At(at);

    private static Sound Sizzle(double seconds) => new Noise(6500, 4200, seconds, Q: 0.7).Flutter(23, 0.4).Swell(0.05) * 0.6;
}
