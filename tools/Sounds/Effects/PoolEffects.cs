using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's boat game: the water and the boat, the shots, the circles, the bonuses, and the picks before it.</summary>
internal static class PoolEffects
{
    public static Recipe[] All =>
    [
        // The pool's water laps, children splash far off, and the boat's little outboard putters all the while.
        Ambience("SFX_pool_amb_poolGetInCircles", 12, Motor(64, 12).Flutter(8, 0.5) * 0.55
            + Bed(650, 12).Flutter(0.25, 0.4) * 0.3 + Lapping().Scatter(18, 12, 0.3) * 0.45
            + Splash(0.4).Scatter(4, 12, 0.3) * 0.12),

        // The weapons fire over and over, so each shot is short and soft: a squirt, a burst of bubbles, a foam ball.
        Effect("SFX_shot_squirt_poolGetInCircles", Squirt(2600) + Bubble(800).At(0.05) * 0.3),
        Effect("SFX_shot_bubbles_poolGetInCircles", Bubble(700).Times(4, 0.03, 1.2) + Squirt(3400) * 0.3),
        Effect("SFX_shot_foam_poolGetInCircles", Pop(260) + Whoosh(1300, 500, 0.16) * 0.5),

        // A shot lands on a circle: a wet splat on rubber. The circle pops with a cheerful run up the xylophone.
        .. Enumerable.Range(1, 3).Select(n => Effect($"SFX_projectile_hit_{n}_poolGetInCircles",
            Squelch(480 + 90 * n) * 0.7 + Bounce(190 + 30 * n) * 0.6 + Bubble(950 + 150 * n).Scatter(5, 0.2, 0.4) * 0.4)),
        Effect("SFX_projectile_splash_poolGetInCircles", Bubble(420) * 0.7 + Splash(0.3) * 0.6),
        Effect("SFX_circle_pop_poolGetInCircles", Pop(520) + Bang(2200) * 0.25
            + Play(Xylophone, "C5 E5 G5 C6", 0.045).At(0.03) * 0.8 + Sparkle(0.4).At(0.12) * 0.3),

        // Bonuses: a chime as one is picked, and a quick tick-tock while it runs out.
        Effect("SFX_bonus_pick_poolGetInCircles", Play(Glockenspiel, "G5 C6 E6 G6", 0.05)
            + Bubble(600).Times(4, 0.05, 1.2) * 0.4 + Sparkle(0.5).At(0.15) * 0.35),
        Loop("SFX_bonus_end_poolGetInCircles", 1, Knock(1700).Times(2, 0.5) * 0.8 + Knock(1250).Times(2, 0.5).At(0.25) * 0.65),

        // The level's bar fills a little at each circle; a star is reached.
        Effect("SFX_progress_poolGetInCircles", Play(Marimba, "G6", 0.05) * 0.7 + Pop(900) * 0.4),
        Effect("SFX_star_1_poolGetInCircles", Star("C6 E6 G6+C7")),
        Effect("SFX_star_2_poolGetInCircles", Star("D6 F#6 A6+D7")),
        Effect("SFX_star_3_poolGetInCircles", Star("E6 G#6 B6+E7")),

        // The obstacles: an inflatable one bounces the boat away; one rises out of the water with a splash.
        Effect("SFX_obstacle_bounce_poolGetInCircles", Boing(180, 0.35) + Thud(150) * 0.6 + Squelch(350) * 0.3),
        Effect("SFX_obstacle_splash_poolGetInCircles", Whoosh(400, 1400, 0.3) * 0.4 + Splash(0.6)
            + Bubble(400).Times(5, 0.05, 1.15).At(0.1) * 0.4),

        // The hydrant: the valve squeaks and the water rushes out, the jet hisses on, and it sputters and gurgles away.
        Effect("SFX_hydrant_start_poolGetInCircles", Creak(300, 520, 0.2, 1800) * 0.4
            + new Noise(1200, 2600, 0.6, Q: 0.6).Swell(0.8).At(0.1) + Bubble(500).Scatter(8, 0.5, 0.5).At(0.2) * 0.3),
        Loop("SFX_hydrant_loop_poolGetInCircles", 2, Bed(2600, 2, q: 0.6) + Bed(900, 2).Flutter(3, 0.3) * 0.5
            + Water(2, 800) * 0.4),
        Effect("SFX_hydrant_end_poolGetInCircles", new Noise(2400, 800, 0.5, Q: 0.6).Struck(0.01)
            + Bubble(420).Times(4, 0.09, 0.85).At(0.15) * 0.6 + Bubble(1300).At(0.6) * 0.3),

        // The picks before the game: the boat's motor starts and it toots; the weapon clicks into place and squirts.
        Effect("SFX_boat_preview_poolGetInCircles", Motor(60, 1.1).Flutter(9, 0.6) * 0.6 + Toot().Times(2, 0.22).At(0.55)),
        Effect("SFX_weapon_preview_poolGetInCircles", Knock(1400).Times(2, 0.08, 0.9) * 0.7 + Squirt(2800).At(0.2)
            + Sparkle(0.4).At(0.3) * 0.3),

        // The pump: the handle squeaks down and a puff of air rushes along the hose into the ring.
        Effect("SFX_pump_push_poolInflateToys", Creak(520, 380, 0.1, 1400) * 0.3
            + new Noise(1900, 700, 0.26, Q: 0.9).Swell(0.25).At(0.03) * 0.8 + Bounce(260).At(0.05) * 0.25),
    ];

    /// <summary>A small wave against the side of the pool.</summary>
    private static Sound Lapping() => new Noise(650, 330, 0.35, Q: 0.8).Swell(0.3) + Bubble(300) * 0.4;

    /// <summary>Water pushed out of a nozzle: a hiss that drops, and a little whistle of the air before it.</summary>
    private static Sound Squirt(double hertz) =>
        new Noise(hertz, hertz * 0.55, 0.13, Q: 1.5).Struck(0.004) + SlideWhistle(hertz / 2, hertz / 4, 0.09) * 0.25;

    /// <summary>A toy boat's horn.</summary>
    private static Sound Toot() => new Tone(440, 440, 0.16, Harmonics: 8).Ring(1100, q: 1.5).Swell(0.2);

    private static Sound Star(string notes) => Play(Glockenspiel, notes, 0.06) + Pop(640) * 0.4 + Sparkle(0.35).At(0.1) * 0.3;
}
