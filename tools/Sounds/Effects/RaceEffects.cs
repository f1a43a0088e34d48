using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The beach's jet-ski race.</summary>
internal static class RaceEffects
{
    public static Recipe[] All =>
    [
        // The jet ski's engine: a soft burble at rest, a steady hum on the water, a whine in the air, a muffled drone below.
        Loop("SFX_engine_idle_BeachRace", 2, Motor(52, 2).Flutter(6, 0.5) + Water(2, 700).Flutter(1.5, 0.5) * 0.2),
        Loop("SFX_engine_normal_BeachRace", 2, Motor(86, 2).Flutter(11, 0.3) + Bed(1500, 2).Flutter(3, 0.5) * 0.18 + Water(2, 1100) * 0.2),
        Loop("SFX_high_engine_speed_BeachRace", 1, Motor(132, 1).Flutter(16, 0.2) + Bed(2600, 1) * 0.12),
        Loop("SFX_engine_under_the_water_BeachRace", 2,
            Motor(48, 2).Ring(320, 0.8) * 0.6 + Bubble(420).Scatter(10, 2, 0.6) * 0.35 + Bed(260, 2) * 0.3),

        // Into the water and out again.
        Effect("SFX_dive_BeachRace", Splash(0.6) + Whoosh(1600, 400, 0.45) * 0.5 + Bubble(520).Times(6, 0.07, 1.1).At(0.25) * 0.4),
        Effect("SFX_from_under_the_water_BeachRace", Whoosh(450, 1800, 0.35) * 0.5
            + new Noise(2000, 900, 0.5, Q: 0.6).Struck(0.02).At(0.1) * 0.6 + Bubble(1500).Scatter(6, 0.5, 0.3).At(0.3) * 0.35),

        // Off a crest with a rising whoosh; a springboard throws the racer high with a springy boing.
        Effect("SFX_let_start_BeachRace", Whoosh(500, 2000, 0.35) * 0.7 + Water(0.3, 1400).Struck(0.01) * 0.4),
        Effect("SFX_BeachRaceJump", Boing(180, 0.5) * 0.8 + Whoosh(400, 2600, 0.6).At(0.05) * 0.6 + Splash(0.3) * 0.4),
        Effect("SFX_let_wave_end_BeachRace", Splash(0.55) + Thud(150).At(0.02) * 0.4),
        Effect("OtherShowedAnimals", Splash(0.35) * 0.8 + Bubble(700).Times(3, 0.06).At(0.1) * 0.3),

        // A good pass: a bright two-note chime. The boost: a rising rush.
        Effect("SFX_let_ok_BeachRace", Play(Xylophone, "E5 B5", 0.07) + Sparkle(0.35).At(0.1) * 0.3),
        Effect("SFX_acceleration_BeachRace", Motor(90, 0.9).Speed(1.4) * 0.5 + Whoosh(300, 2400, 0.9) * 0.7),
    ];
}
