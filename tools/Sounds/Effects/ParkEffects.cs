/*
 * Builds the sounds of the park's juice making, clown and pinata, football, catch-up and car race.
 * Foley gives the basic noises, and Tone or Noise is used directly where no Foley helper fits, as
 * for the clown's horn and the race engine. The wrapper decides the kind of recipe: Effect for a
 * single sound, Loop for one that repeats, Ambience for a place's background. Loop and Ambience
 * also take a length, and the beds, motors and scatters inside must be given that same length to
 * fill it.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The park's mini-games.</summary>
internal static class ParkEffects
{
    /// <summary>
    /// The spread entries generate numbered names: n runs from 1 to 5 for the ball hits, so the
    /// bounce climbs from 183 to 255 hertz and the tick from 1050 to 1650. Interleaved series make
    /// even rhythms: two sets of four footsteps 0.64 apart, one delayed by 0.32, give eight steps
    /// 0.32 apart. The bell's long clink at 0.22 likewise continues its 0.055 spacing. In the
    /// 12-second ambience, flutters of 0.25 and 1 / 6.0 complete 3 and 2 whole cycles, so they meet
    /// at the seam; 1 / 6 in integers would be 0.
    /// </summary>
    public static Recipe[] All =>
    [
        // Juice
        Loop("SFX_watering_can_loop_parkJuice", 2, Bubble(2000).Scatter(220, 2, 0.7) + Bed(4200, 2) * 0.5),
        Loop("SFX_mixing_parkJuice", 2, Motor(110, 2).Flutter(4, 0.3) + Squelch(400).Scatter(12, 2) * 0.6),
        Loop("SFX_juice_parkJuice", 2, Water(2, 650)),
        Effect("SFX_steps_parkJuice", Footstep().Times(4, 0.64) + Footstep(1050).Times(4, 0.64).At(0.32) * 0.8),
        Effect("SFX_grown_up_parkJuice", SlideWhistle(420, 1100, 0.35) * 0.6 + Rustle(0.3) * 0.3 + Pop(520).At(0.3)),
        Effect("SFX_ingredients_in_mixer_parkJuice", Thud(230) * 0.7 + Splash(0.3)),
        Effect("SFX_wow_wel_done_parkJuice", Play(Xylophone, "C4 E4 G4 C5 . G4 C5+E5") + Sparkle(0.7).At(0.4) * 0.3),
        Effect("SFX_turn_on_mixer_parkJuice", Knock(1000).Times(4, 0.06, rise: 1.06)
            + new Tone(50, 110, 0.5, Harmonics: 20).Swell(0.7).At(0.1) * 0.4),
        Effect("SFX_glass_to_mixer_parkJuice", Clink(2300, 0.45) + Knock(600) * 0.5),
        Effect("WrongSound_parkJuice", Play(Bassoon, "G3 . Eb3 - -", 0.1) + Play(Marimba, "G4 . Eb4", 0.1) * 0.6),

        // Clown and pinata
        Effect("hlopushka", Bang(1600) + SlideWhistle(900, 1900, 0.25).At(0.04) * 0.15 + Rustle(0.6, 4200).At(0.08) * 0.3),
        // A squeeze of the clown's rubber nose: a reedy horn, twice, the second a little higher.
        Effect("SFX_clown_honk", (new Tone(370, 330, 0.2, Harmonics: 14, Vibrato: 0.01, VibratoHertz: 30).Swell(0.25)
            + new Noise(900, 700, 0.2, Q: 3).Swell(0.25) * 0.15).Times(2, 0.26, rise: 1.12)),
        Effect("shariklopnul", Bang(2100) + new Noise(700, 400, 0.12).Flutter(50).Struck().At(0.03) * 0.5),
        Effect("SFX_frisbee_start", Whoosh(1800, 500, 0.3).Flutter(28, 0.4)),

        // Football
        Effect("SFX_count", (Play(Marimba, "G5+G4") + Knock(780) * 0.4).Times(3, 0.7)),
        Effect("SFX_start", Whistle(0.55)),
        Effect("SFX_end", Whistle(0.18).Times(2, 0.28) + Whistle(0.7).At(0.56)),
        Effect("SFX_goal", Fanfare() + Clapping(2) * 0.7 + Hit("Splash") * 0.3),
        Effect("SFX_crossbar_hit", Thud(220) + Clink(540, 0.5) * 0.6),
        .. Enumerable.Range(1, 5).Select(n => Effect($"SFX_ball_hit_{n}", Bounce(165 + 18 * n) + Tick(900 + 150 * n) * 0.6)),
        .. Enumerable.Range(1, 2)
            .Select(n => Effect($"SFX_ball_landing_{n}", Bounce(125 + 20 * n) + Footstep(1400 + 300 * n) * 0.5)),

        // Catch-up and car race
        Ambience("SFX_park_amb_loop_catchUp", 12,
            Bed(700, 12).Flutter(0.25, 0.4) * 0.35 + Bed(3200, 12).Flutter(1 / 6.0) * 0.12
            + Chirp().Times(3, 0.12, 1.05).Scatter(6, 12, 0.25) + Chirp(2200).Times(5, 0.09, 0.96).Scatter(3, 12, 0.2) * 0.6),
        Effect("SFX_catch_catchUp", Boing(300, 0.3) * 0.7 + Play(Xylophone, "G4 C5 E5", 0.07).At(0.05)),
        Effect("SFX_win_catchUp", Fanfare().Speed(1.122) + Clapping(1.8).At(0.3) * 0.5 + Sparkle(1).At(0.6) * 0.2),
        Effect("SFX_bell_ring", Clink(2050, 0.3).Times(4, 0.055) * 0.6 + Clink(2050, 0.8).At(0.22)),
        Effect("SFX_race_engine", new Tone(70, 150, 0.7, Harmonics: 18, Vibrato: 0.04, VibratoHertz: 22).Ring(480, q: 1.2).Swell(0.25)
            + Whoosh(600, 1500, 0.6).At(0.1) * 0.2),
        Effect("SFX_race_bump", Boing(160, 0.35) * 0.8 + Thud(140) * 0.7),
        Effect("SFX_race_piece", Pop(620) * 0.7 + Knock(900) * 0.3),
        Effect("SFX_race_arrive", (new Tone(392, 392, 0.14, Harmonics: 6).Ring(1200, q: 1.5).Swell(0.2)).Times(2, 0.2) * 0.6
            + Whoosh(400, 900, 0.4) * 0.3),
        Effect("SFX_race_finish", Fanfare() + Whistle(0.3) * 0.3 + Clapping(1.6).At(0.4) * 0.5),
    ];
}
