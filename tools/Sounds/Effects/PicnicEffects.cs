/*
 * Holds the sounds of the picnic's kite building and flight, hide-and-seek, frisbee and
 * find-the-pair games, all of them one-shot effects. Noises such as rustles, knocks and chirps
 * come from Foley, tunes from Play, and bird calls that need their own glide are written as Tone
 * directly. Each of the four numbered birds has two calls, the second differing in melody or
 * instrument from the first, so keep both when changing a bird. The barbecue's sounds are kept
 * apart, in BarbecueEffects.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The picnic's mini-games.</summary>
internal static class PicnicEffects
{
    /// <summary>
    /// Delays often depend on the length of the part before. RockFall_frisbee's whistle falls for
    /// 0.45, and the thud and rustle start at 0.45, so a longer fall needs both moved. The takeoff
    /// run brackets two footsteps 0.16 apart and repeats the pair three times every 0.32, giving
    /// six even steps, the last at 0.8, under a rustle of 0.9. The bluebird's first tone rises to
    /// 2600 hertz and its second starts there after a gap of 0.02, which makes one whistle of the
    /// two. A rise below 1, as in SFX_owl_fly, lowers the repeats instead.
    /// </summary>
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

        // Hide-and-seek: the bushes, the dust, a butterfly caught and a clock.
        Effect("SFX_bush", Rustle(0.5, 2600) + Rustle(0.35, 4200).At(0.08) * 0.5 + Knock(380).Times(3, 0.1) * 0.2),
        Effect("SFX_dust", new Noise(900, 300, 0.5, Q: 0.6).Swell(0.15) * 0.8 + Pop(260) * 0.3),
        Effect("SFX_butterfly", Play(Celesta, "E6 G6 B6 E7", 0.05) + Whoosh(1500, 3000, 0.3) * 0.3),
        Effect("SFX_clock", Tick(2400).Times(4, 0.12) + Clink(2600, 0.5).At(0.5) * 0.7),

        // The frisbee: its hits and its fall after a crash; a tap's lift is the kite's push above.
        Effect("SFX_tree_hit", Knock(420) + Rustle(0.6, 3000).At(0.03) * 0.6),
        Effect("SFX_stump_hit", Knock(300) * 0.9 + Thud(200).At(0.02) * 0.5),
        Effect("RockFall_frisbee", SlideWhistle(900, 300, 0.45) * 0.5 + Thud(160).At(0.45) + Rustle(0.3, 2000).At(0.45) * 0.4),

        // Find-the-pair: the flashlights' click, the birds' calls and their wings.
        Effect("SFX_flashlight", Knock(1400) * 0.6 + Tick(2600).At(0.05) * 0.5 + new Tone(880, 1320, 0.18).Swell(0.2).At(0.06) * 0.15),
        Effect("SFX_owl_fly", Whoosh(500, 1100, 0.22).Times(5, 0.3, rise: 0.96) * 0.8 + Rustle(1.4, 2200) * 0.2),
        // An owl's soft hoot, twice.
        Effect("SFX_bird_1_call_1", new Tone(420, 380, 0.32, Harmonics: 3, Vibrato: 0.01, VibratoHertz: 5).Swell(0.3)
            + new Tone(440, 390, 0.5, Harmonics: 3, Vibrato: 0.01, VibratoHertz: 5).Swell(0.3).At(0.42)),
        Effect("SFX_bird_1_call_2", Play(Ocarina, "G4 . E4 - -", 0.12) * 0.8),
        // A robin's trill.
        Effect("SFX_bird_2_call_1", Chirp(2900).Times(6, 0.07, rise: 1.04)),
        Effect("SFX_bird_2_call_2", Chirp(3400).Times(3, 0.11, rise: 0.9) + Chirp(2600).At(0.4)),
        // A bluebird's whistle, up and down.
        Effect("SFX_bird_3_call_1", new Tone(1800, 2600, 0.18, Vibrato: 0.03, VibratoHertz: 30).Swell(0.3)
            + new Tone(2600, 1900, 0.22, Vibrato: 0.03, VibratoHertz: 30).Swell(0.3).At(0.2)),
        Effect("SFX_bird_3_call_2", Play(Flute, "E6 G6 E6", 0.09) * 0.7),
        // A parakeet's chatter.
        Effect("SFX_bird_4_call_1", new Tone(2200, 1600, 0.06, Harmonics: 4).Swell(0.2).Times(5, 0.08, rise: 1.05)),
        Effect("SFX_bird_4_call_2", Chirp(3800).Times(2, 0.09) + new Tone(1500, 2400, 0.14, Harmonics: 3).Swell(0.3).At(0.2)),
        Effect("bird_findmatch", Pop(700) * 0.6 + Chirp(3200).At(0.04)),
        Effect("foundbutterfly", Play(Celesta, "C6 E6 G6 C7", 0.06) + Sparkle(0.5).At(0.1) * 0.3),
    ];
}
