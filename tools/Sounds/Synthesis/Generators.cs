namespace Sounds.Synthesis;

/// <summary>A pitch that glides. More harmonics make it buzz; vibrato (in octaves) makes it wobble.</summary>
internal sealed record Tone(
    double From, double To, double Seconds, int Harmonics = 1, double Vibrato = 0, double VibratoHertz = 6) : Sound
{
    public override float[] Render()
    {
        var samples = new float[Frames(Seconds)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var wobble = Math.Pow(2, Vibrato * Math.Sin(Math.Tau * VibratoHertz * i / Rate));
            phase += Math.Tau * From * Math.Pow(To / From, (double)i / samples.Length) * wobble / Rate;
            for (var harmonic = 1; harmonic <= Harmonics; harmonic++)
                samples[i] += (float)(Math.Sin(phase * harmonic) / harmonic);
        }
        return Normalised(samples);
    }
}

/// <summary>Noise around a frequency that glides. A higher <paramref name="Q"/> is narrower, more like a whistle.</summary>
internal sealed record Noise(double From, double To, double Seconds, double Q = 1) : Sound
{
    public override float[] Render()
    {
        var random = Chance.For(this);
        BandPass first = new(), second = new();
        var samples = new float[Frames(Seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = From * Math.Pow(To / From, (double)i / samples.Length);
            samples[i] = second.Next(first.Next(random.Between(-1, 1), hertz, Q), hertz, Q) / (float)Math.Sqrt(hertz);
        }
        return Normalised(samples);
    }
}

/// <summary>
/// A phrase on a sampled instrument, written as <see cref="Notation"/> with <paramref name="Step"/> seconds a step.
/// </summary>
internal sealed record Phrase(Instrument Instrument, string Notes, double Step = 0.1) : Sound
{
    /// <summary>Bells ring for seconds; an effect has to be over sooner.</summary>
    private const double RingSeconds = 0.7;

    public override float[] Render()
    {
        var performance = new Performance(Instrument);
        foreach (var (start, steps, key) in Notation.Read(Notes))
            performance.Play(key, start * Step, steps * Step, velocity: 100);
        var stereo = performance.Render(RingSeconds);
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) * Math.Min(1, (float)(mono.Length - i) / Frames(RingSeconds));
        return Normalised(mono);
    }
}
