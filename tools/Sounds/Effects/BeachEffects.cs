using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The diving game: the sea above and below, the boat, the diver, and what the diver finds; and the photo safari's dolphins and shutter.</summary>
internal static class BeachEffects
{
    public static Recipe[] All =>
    [
        // The open sea at the boat, and the hush under it. Their slow swells repeat a whole number of times in the loop.
        // The game plays the sea very softly, so it is made as loud as a loop rather than as a place's background.
        Loop("SFX_sea_amb_beachDiver", 12, Wave(6) + Wave(5).At(3.5) * 0.7 + Wave(6.5).At(7) * 0.9
            + Lapping().Scatter(14, 12, 0.3) * 0.35 + Gull().Times(2, 0.36, 0.96).At(5) * 0.12),
        Ambience("SFX_underwater_amb_beachDiver", 12, Bed(170, 12, q: 0.5).Flutter(0.25, 0.35)
            + Bed(420, 12).Flutter(1 / 6.0, 0.6) * 0.3
            + Bubble(650).Times(6, 0.08, 1.09).Scatter(5, 12, 0.4) * 0.6
            + Bubble(420).Scatter(24, 12, 0.6) * 0.2),

        // The boat's little outboard putters, and water runs along its side.
        Loop("SFX_boat_beachDiver", 2, Motor(68, 2).Flutter(9, 0.5) + Bed(1100, 2) * 0.12 + Lapping().Scatter(6, 2, 0.4) * 0.3),

        // Crossing the surface: a splash going down and a trail of bubbles; a gush and drips coming up.
        Effect("SFX_Dive_from_boat_beachDiver", Splash(0.7) + Thud(140) * 0.6
            + Bubble(480).Times(7, 0.07, 1.1).At(0.3) * 0.45),
        Effect("SFX_from_under_the_water_beachDiver", Whoosh(500, 1700, 0.3) * 0.5
            + new Noise(1900, 800, 0.45, Q: 0.6).Struck(0.02).At(0.08) * 0.6
            + Bubble(1500).Scatter(6, 0.5, 0.3).At(0.3) * 0.4),

        // Arms over arms at the surface, the left a little higher than the right.
        Loop("OutWaterSwimming_beachDiver", 2,
            Stroke(1500).Times(2, 1) + Stroke(1250).Times(2, 1).At(0.5) * 0.85 + Bed(800, 2).Flutter(2, 0.6) * 0.12),

        // What the diver finds: it plops into the chest; a bonus bubbles up or frosts over.
        Effect("SFX_shell_in_box_beachDiver", Bubble(520).Times(3, 0.06, 1.25) * 0.6
            + Knock(480).At(0.14) * 0.6 + Play(Marimba, "C5 E5 G5+C6", 0.06).At(0.14)),
        Effect("BonusPickUp_beachDiver", Bubble(450).Times(6, 0.055, 1.17)
            + Play(Vibraphone, "C5 E5 G5 C6", 0.06).At(0.08) * 0.8 + Sparkle(0.4).At(0.3) * 0.25),
        Effect("SFX_time_bonus_beachDiver", Play(Celesta, "C6 E6 G6 B6 . E7", 0.05)
            + Clink(3500, 0.6).At(0.26) * 0.35 + Sparkle(0.7).At(0.08) * 0.3),

        // The net gun: a soft rush of water; a guard fish in the net boings and grumbles, caught.
        Effect("SFX_harpoon_beachDiver", Thud(260) * 0.7 + Whoosh(2200, 500, 0.35)
            + Bubble(620).Scatter(9, 0.4, 0.6).At(0.05) * 0.45),
        Effect("BeachDanger_beachDiver", Whoosh(1800, 600, 0.25) * 0.4 + Boing(170, 0.4).At(0.12) * 0.8
            + Play(Bassoon, "G3 . D3 - -", 0.1).At(0.15)),

        // The showcase's chest lights up an item.
        Effect("SFX_pop_2", Pop(600) + Bubble(900).At(0.02) * 0.4),

        // The cocktail bar: fruit dropping into the machine, toppings and decorations into the glass, the cream's hiss,
        // the milk's glug, cubes clinking, the machine's hum and its running water, and a chime for the finished drink.
        Effect("SFX_adding_berries", Squelch(520) * 0.7 + Thud(260) * 0.5 + Pop(640).At(0.05) * 0.4),
        Effect("SFX_add_topping", Pop(760) * 0.7 + Tick(2600).Times(3, 0.05, 1.1).At(0.04) * 0.4),
        Loop("SFX_add_craem", 2, new Noise(5200, 4200, 2, Q: 0.8).Flutter(7, 0.25) * 0.5 + Squelch(700).Scatter(5, 2, 0.5) * 0.3),
        Loop("SFX_mixing_drink", 2, Motor(150, 2).Flutter(6, 0.3) * 0.8 + Bubble(900).Scatter(10, 2, 0.5) * 0.4),
        Effect("SFX_ready_drink", Play(Xylophone, "E5 G5 C6 . E6") + Sparkle(0.8).At(0.2) * 0.4),
        Effect("SFX_milk", Bubble(380).Times(5, 0.12, 1.05) * 0.8 + Water(0.8, 700).At(0.05) * 0.6),
        Effect("SFX_ice_cubes", Clink(2600, 0.3) + Clink(3100, 0.25).At(0.07) * 0.7 + Knock(900).At(0.02) * 0.4),
        Loop("WaterCoctail", 2, Water(2, 800)),
        Effect("SFX_add_decoration", Pop(900) * 0.6 + Sparkle(0.4).At(0.05) * 0.5),

        // The photo safari: a dolphin slaps back into the sea, or bursts out of it in a spray; the camera clicks and winds on.
        Effect("SFX_splash_in_Dolphin", Splash(0.6) + Thud(120) * 0.5 + Bubble(380).Times(4, 0.06, 1.2).At(0.2) * 0.35),
        Effect("SFX_splash_out_Dolphin", Whoosh(600, 2000, 0.25) * 0.5 + Splash(0.45).At(0.05)
            + Bubble(1400).Scatter(5, 0.4, 0.3).At(0.2) * 0.3),
        Effect("Photo", Knock(1600) * 0.8 + Tick(4200).At(0.02) * 0.6 + Knock(900).At(0.07) * 0.6
            + Whoosh(1800, 900, 0.18).At(0.12) * 0.25),
    ];

    /// <summary>A small wave against the hull.</summary>
    private static Sound Lapping() => new Noise(700, 350, 0.35, Q: 0.8).Swell(0.3) + Bubble(320) * 0.4;

    /// <summary>One arm pulling through the water.</summary>
    private static Sound Stroke(double hertz) =>
        new Noise(hertz, hertz * 0.5, 0.32, Q: 0.7).Swell(0.3) + Bubble(hertz / 4).Scatter(3, 0.25, 0.4).At(0.08) * 0.4;
}
