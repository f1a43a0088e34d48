/*
 * Makes the sounds shared by the party's stations, from the door and the hubs through invitation,
 * cake and gift to the soundtrack of the party video. Every entry is a mix of Foley noises, raw
 * Noise bursts and instrument phrases, handed with its name to the factory that suits it: Effect,
 * Loop, Ambience or VideoTrack. A name does not always tell the kind or the place:
 * SFX_ball_activity_loop is made with Effect, and SFX_sauce_loop_PicnicBBQ is here while the other
 * PicnicBBQ recipes are in BarbecueEffects. Names are passed on exactly as written, including the
 * space in SFX_ start_activity.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The stations of every party: the house, the hubs, the invitation, the cake and the gift.</summary>
internal static class PartyEffects
{
    /// <summary>
    /// A loop's length appears again in its parts, so change them together: Bed(5200, 1.5) really
    /// runs 1.75, the extra 0.25 fading across the seam. CookingCake has two sets of four knocks
    /// 0.5 apart, offset by 0.25, which fill its 2 seconds with an even tick-tock. The beach's last
    /// wave starts at 7.5 and lasts 7.5, so 3 seconds of it run past the 12-second length. The
    /// ball's two series of 8 and 7 bounces alternate every 0.9 and end at 12.6. In the video, ten
    /// marimba steps of 0.25 take 2.5, just when the bang and fanfare enter.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("SFX_door", Knock(800).Times(2, 0.07, rise: 0.8) * 0.7 + Creak(70, 130, 0.6).At(0.15)),

        // Hubs
        Ambience("SFX_beach_amb", 12, Wave(7) + Wave(6).At(4) * 0.7 + Wave(7.5).At(7.5) * 0.9
            + Gull().Times(3, 0.36, 0.96).At(2.5) * 0.22),
        Loop("SFX_cart", 2, Bed(260, 2) + Knock(300).Scatter(18, 2, 0.3) * 0.5 + Creak(150, 190, 0.25, 1500).Times(2, 1) * 0.3),
        Loop("SFX_decoration_out_cart_1", 2, Bed(300, 2) + Knock(340).Scatter(14, 2, 0.3) * 0.5
            + Clink(2400, 0.2).Scatter(7, 2) * 0.2),
        Effect("SFX_ start_activity", SlideWhistle(600, 1200, 0.25) * 0.5 + Play(Marimba, "C5 E5 G5 C6", 0.07).At(0.1)),
        Effect("SFX_beach_sofa", new Noise(900, 400, 0.4).Struck(0.04) + Thud(140) * 0.6 + Creak(90, 70, 0.3).At(0.12) * 0.4),
        Effect("SFX_beach_chair", Knock(300) * 0.7 + Creak(110, 80, 0.35, 1100).At(0.05)),
        Effect("SFX_hammock", Rustle(0.4, 1500) * 0.5 + Creak(45, 70, 0.6, 700).At(0.2) + Creak(65, 42, 0.6, 620).At(1) * 0.7),
        Effect("SFX_ball_activity_loop", Bounce(210).Times(8, 1.8) + Bounce(250).Times(7, 1.8).At(0.9) * 0.7),
        Effect("SFX_take_order", Play(Glockenspiel, "C6 E6 G6 C7", 0.07) + Pop() * 0.6 + Sparkle().At(0.2) * 0.3),

        // Candles and flying toys
        Effect("SFX_blow_candle", new Noise(1100, 600, 0.75, Q: 0.8).Swell(0.2)
            + new Noise(250, 200, 0.6).Flutter(19).Swell(0.3) * 0.5),
        Effect("Candel", new Noise(1400, 600, 0.25).Swell(0.15) + new Noise(5000, 4000, 0.3).Struck(0.03).At(0.12) * 0.25),
        Effect("Cracker", Bang(1300) + Rustle(0.7, 4500).At(0.05) * 0.35 + Sparkle().At(0.1) * 0.2),
        Effect("SFX_ring_explosion", Bang(700) + Boing(170, 0.5).At(0.05) * 0.5),

        // A good toy caught, bright and rising; a bad one, a low grumble that falls.
        Effect("SFX_toy_catch", Play(Glockenspiel, "C6 E6 G6", 0.05) + Sparkle(0.35).At(0.08) * 0.3),
        Effect("SFX_toy_bad", Play(Bassoon, "D3 A2", 0.12) + Thud(160) * 0.5 + SlideWhistle(500, 260, 0.3).At(0.05) * 0.2),

        // Invitation
        Loop("SFX_glue_loop", 1.5, Squelch(420).Scatter(9, 1.5, 0.4) + Bed(1200, 1.5) * 0.15),
        Loop("SFX_spray_loop", 1.5, Bed(5200, 1.5, q: 0.9) + Bed(2200, 1.5) * 0.3),
        Effect("SFX_envelope", new Noise(1800, 3600, 0.4).Swell() * 0.6 + Rustle(0.3).At(0.3) + Footstep(1800).At(0.6) * 0.5),
        Effect("SFX_stamp", Thud(210) + Knock(380) * 0.6 + Squelch(700).At(0.14) * 0.3),

        // Cake
        Effect("SoundDropSahar", Grains(0.9, 4200) + new Noise(3000, 2400, 0.9).Swell(0.3) * 0.3),
        Effect("SoundSpoon", Clink(1900, 0.25) * 0.6 + Grains(0.35, 3000).At(0.05)),
        Effect("SoundSalt", (Grains(0.14, 5500) + Tick(2500) * 0.4).Times(3, 0.2)),
        Effect("SoudEge", Knock(1100).Times(2, 0.16) + Rustle(0.12, 2600).At(0.17) + Squelch(380).At(0.42) * 0.8),
        Effect("Water", Water(1.6, 750).Fade(0.15)),
        Effect("Knife", new Noise(2400, 4200, 0.25, Q: 2).Swell(0.6) * 0.6 + Knock(460).At(0.22)),
        Effect("SoundMixer", (Motor(165, 6) + Squelch(500).Scatter(36, 6) * 0.3).Fade(0.15)),
        Effect("StoveSound", Knock(900) + Tick().At(0.06) + new Noise(200, 500, 0.7).Swell(0.3).At(0.1) * 0.5
            + Clink(1568, 0.6).At(0.15) * 0.4),
        Loop("CookingCake", 2, Bed(240, 2) * 0.5 + Knock(1500).Times(4, 0.5) * 0.6
            + Knock(1150).Times(4, 0.5).At(0.25) * 0.5 + Bubble(380).Scatter(9, 2) * 0.3),
        Loop("SFX_sauce_loop_PicnicBBQ", 1.5, Squelch(330).Scatter(12, 1.5, 0.5) + Bubble(300).Scatter(10, 1.5) * 0.5),

        // Gift
        Effect("SFX_gift_jump", Boing(200) + Thud(170).At(0.38) * 0.6),
        Effect("SFX_gift_zoom_whoosh", Whoosh(300, 2400, 0.7) + Play(Harp, "G4 B4 D5 G5 B5 D6 G6", 0.07).At(0.1) * 0.5),
        Effect("SFX_gift_ribbon", new Noise(1400, 4200, 0.45, Q: 2.5).Flutter(60, 0.5).Swell(0.7) + Pop(600).At(0.42) * 0.4),
        Effect("SFX_gift_paper", Rustle(0.35, 2400) + new Noise(1500, 3200, 0.35).Flutter(75).Swell(0.6).At(0.2)
            + Rustle(0.4).At(0.45) * 0.7),
        Effect("SFX_open_box_gift", Pop(240) + Play(Harp, "C5 E5 G5 C6 E6 G6 C7", 0.05).At(0.08) + Sparkle(1).At(0.3) * 0.4),

        // Two gifts and the cake spring up, then the logo
        VideoTrack("party", Play(Marimba, "C4 E4 G4 E4 D4 F4 A4 F4 G4 B4", 0.25) * 0.7
            + Boing(200).Times(3, 0.5, rise: 1.2).At(0.5) * 0.6
            + (Bang() * 0.4 + Fanfare()).At(2.5)),
    ];
}
