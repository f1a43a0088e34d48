namespace Sounds.Effects;

/// <summary>The everyday noises that effects are put together from.</summary>
internal static class Foley
{
    /// <summary>How much longer than its loop a steady bed runs, to fade across the seam.</summary>
    private const double SeamSeconds = 0.25;

    public static Sound Play(Instrument instrument, string notes, double step = 0.09) => new Phrase(instrument, notes, step);

    public static Sound Hit(string drums, double step = 0.1) => new Phrase(Instrument.Drums, drums, step);

    public static Sound Tick(double hertz = 3000) => new Noise(hertz, hertz, 0.025, Q: 2).Struck(0.001);

    public static Sound Pop(double hertz = 420) =>
        new Tone(hertz, hertz * 2.8, 0.09, Harmonics: 2).Struck() + Tick(hertz * 4) * 0.35;

    public static Sound Knock(double hertz = 500) =>
        new Tone(hertz, hertz * 0.92, 0.11).Struck() + new Tone(hertz * 2.6, hertz * 2.5, 0.05).Struck() * 0.5
            + Tick(hertz * 3) * 0.6;

    public static Sound Thud(double hertz = 190) =>
        new Tone(hertz, hertz * 0.45, 0.2, Harmonics: 3).Struck() + new Noise(hertz * 5, hertz * 2, 0.08).Struck() * 0.7;

    /// <summary>Glass or metal: overtones that are not in tune with each other.</summary>
    public static Sound Clink(double hertz = 2100, double seconds = 0.4) =>
        new Tone(hertz, hertz, seconds).Struck()
        + new Tone(hertz * 2.32, hertz * 2.32, seconds * 0.6).Struck() * 0.45
        + new Tone(hertz * 3.87, hertz * 3.87, seconds * 0.3).Struck() * 0.2
        + Tick(hertz * 2) * 0.3;

    /// <summary>A blown-up ball: a thud, and the air ringing inside.</summary>
    public static Sound Bounce(double hertz = 190) => Thud(hertz) + Clink(hertz * 3.4, 0.18) * 0.22;

    public static Sound Bang(double hertz = 1500) =>
        new Noise(hertz * 1.5, hertz * 0.4, 0.22, Q: 0.5).Struck(0.001) * 1.6 + Thud(hertz / 6) * 0.6;

    public static Sound Boing(double hertz = 220, double seconds = 0.45) =>
        new Tone(hertz, hertz * 2, seconds, Harmonics: 4, Vibrato: 0.16, VibratoHertz: 17).Struck(0.008);

    public static Sound Whoosh(double from, double to, double seconds) =>
        (new Noise(from, to, seconds, Q: 1.4) + new Noise(from / 2, to / 2, seconds, Q: 0.7) * 0.5).Swell(0.45);

    public static Sound SlideWhistle(double from, double to, double seconds) =>
        (new Tone(from, to, seconds, Harmonics: 2, Vibrato: 0.02) + new Noise(from, to, seconds, Q: 6) * 0.4).Swell(0.4);

    /// <summary>A referee's whistle, with the pea rattling in it.</summary>
    public static Sound Whistle(double seconds) =>
        (new Tone(2150, 2200, seconds, Vibrato: 0.04, VibratoHertz: 34) + new Noise(2200, 2200, seconds, Q: 4) * 0.5)
            .Flutter(34, 0.5).Fade(0.03);

    /// <summary>Wood or rope under strain, which sticks and slips many times a second.</summary>
    public static Sound Creak(double from, double to, double seconds, double body = 900) =>
        new Tone(from, to, seconds, Harmonics: 40, Vibrato: 0.08, VibratoHertz: 9).Ring(body, q: 5).Swell();

    public static Sound Rustle(double seconds, double hertz = 3000) =>
        (new Noise(hertz, hertz, 0.03).Struck(0.001).Scatter((int)(seconds * 90), seconds, 0.8)
            + new Noise(hertz, hertz, seconds) * 0.25).Swell(0.35);

    /// <summary>Something dry and fine, running out.</summary>
    public static Sound Grains(double seconds, double hertz) => Tick(hertz).Scatter((int)(seconds * 260), seconds).Swell(0.3);

    public static Sound Footstep(double hertz = 1300) => new Noise(hertz, hertz * 0.6, 0.13).Struck(0.012) + Thud(150) * 0.35;

    /// <summary>A bubble's pitch rises as it nears the surface. Many of them are water.</summary>
    public static Sound Bubble(double hertz = 600) => new Tone(hertz, hertz * 1.7, 0.06).Struck(0.004);

    public static Sound Water(double seconds, double hertz = 900) =>
        Bubble(hertz).Scatter((int)(seconds * 70), seconds, 0.9) + Bed(hertz * 2.5, seconds) * 0.3;

    public static Sound Splash(double seconds = 0.5) =>
        Bubble(260) + new Noise(2600, 1100, seconds, Q: 0.6).Struck(0.015) + Bubble(1000).Scatter(12, seconds, 0.8).Struck() * 0.8;

    public static Sound Squelch(double hertz = 500) =>
        new Noise(hertz, hertz * 4, 0.18, Q: 4).Flutter(45).Swell(0.3) + Bubble(hertz * 0.6) * 0.5;

    /// <summary>Steady noise that fills a loop of the given length.</summary>
    public static Sound Bed(double hertz, double seconds, double q = 0.7) =>
        new Noise(hertz, hertz, seconds + SeamSeconds, q).Fade(SeamSeconds);

    /// <summary>A small motor that fills a loop of the given length.</summary>
    public static Sound Motor(double hertz, double seconds) =>
        new Tone(hertz, hertz, seconds + SeamSeconds, Harmonics: 24, Vibrato: 0.02, VibratoHertz: 3)
            .Ring(hertz * 5, q: 0.9).Fade(SeamSeconds)
        + Bed(hertz * 12, seconds) * 0.25;

    public static Sound Chirp(double hertz = 3000) =>
        new Tone(hertz, hertz * 1.35, 0.08, Vibrato: 0.05, VibratoHertz: 40).Swell(0.3);

    public static Sound Gull() => new Tone(1500, 1050, 0.3, Harmonics: 4, Vibrato: 0.02, VibratoHertz: 30).Swell(0.2);

    public static Sound Wave(double seconds) =>
        new Noise(350, 900, seconds, Q: 0.5).Swell(0.4) + new Noise(2800, 1600, seconds, Q: 0.5).Swell(0.6) * 0.4;

    public static Sound Sparkle(double seconds = 0.6) => Clink(3300, 0.2).Scatter((int)(seconds * 22), seconds, 0.5).Swell(0.2);

    public static Sound Clapping(double seconds) =>
        new Noise(1400, 1200, 0.04, Q: 1.3).Struck(0.001).Scatter((int)(seconds * 70), seconds).Swell(0.25);

    public static Sound Fanfare() =>
        Play(Instrument.Trumpet, "G4 C5 E5 G5 - E5 C5+E5+G5 - - - -", 0.11)
            + Play(Instrument.Glockenspiel, "G5 C6 E6 G6 . E6 C7", 0.11) * 0.5;
}
