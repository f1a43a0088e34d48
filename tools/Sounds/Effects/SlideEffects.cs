using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's water slide and water gun.</summary>
internal static class SlideEffects
{
    public static Recipe[] All =>
    [
        // Water rushes down the slide all the while; children laugh and splash in the pool far off.
        Ambience("SFX_slide_ambient", 12, Bed(900, 12).Flutter(0.4, 0.4) * 0.45 + Water(12, 700) * 0.3
            + Lapping().Scatter(14, 12, 0.3) * 0.35 + Splash(0.4).Scatter(4, 12, 0.3) * 0.12),

        // The countdown: a wooden tick for each number, and a bright whistle and splash as the racers let go.
        Effect("SFX_slide_tick", Knock(1500) * 0.8 + Play(Marimba, "G5", 0.05) * 0.5),
        Effect("SFX_slide_go", Play(Glockenspiel, "C6 E6 G6 C7", 0.04) + Whoosh(500, 1600, 0.35).At(0.1) * 0.5
            + Splash(0.5).At(0.15) * 0.6),

        // A diamond clinks into the ring; the magnet hums as it switches on.
        Effect("SFX_slide_diamond", Play(Glockenspiel, "E6 B6", 0.04) * 0.8 + Sparkle(0.35) * 0.4),
        Effect("SFX_slide_magnet", Play(Xylophone, "C5 G5 C6", 0.05) + Motor(110, 0.5).Flutter(12, 0.4) * 0.35),

        // The obstacles: a fountain's jet hisses while it is seen, a whirlpool slurps at each turn, a foam wall bursts.
        Loop("SFX_slide_fountain", 2, Bed(2400, 2, q: 0.6) * 0.6 + Water(2, 900) * 0.5),
        Effect("SFX_slide_whirl", Whoosh(300, 900, 0.3) * 0.6 + Bubble(500).Times(3, 0.06, 1.2) * 0.5),
        Effect("SFX_slide_foam_pop", Pop(420) + Bubble(700).Scatter(6, 0.3, 0.5) * 0.5 + Thud(160) * 0.4),

        // Speed pads: a rising swish and a sinking one.
        Effect("SFX_slide_speed_up", Whoosh(600, 2200, 0.35) + Play(Marimba, "C6 G6", 0.05) * 0.4),
        Effect("SFX_slide_slow_down", Whoosh(1400, 400, 0.4) * 0.8 + Squelch(300) * 0.4),

        // The water gun hisses while it sprays; a target pings over, a bomb goes off with a soft wet pop, the star chimes.
        Loop("SFX_gun_spray", 2, Bed(2800, 2, q: 0.6) * 0.7 + Water(2, 1100) * 0.4),
        Effect("SFX_gun_hit", Knock(1200) * 0.6 + Play(Marimba, "C6 G6", 0.04) * 0.7 + Splash(0.3) * 0.4),
        Effect("SFX_gun_bomb", Pop(180) + Thud(120) * 0.6 + Bubble(400).Times(4, 0.05, 0.9) * 0.5),
        Effect("SFX_gun_star", Play(Glockenspiel, "C6 E6 G6 C7 E7", 0.04) + Sparkle(0.5).At(0.1) * 0.5),
    ];

    private static Sound Lapping() => new Noise(680, 340, 0.35, Q: 0.8).Swell(0.3) + Bubble(310) * 0.4;
}
