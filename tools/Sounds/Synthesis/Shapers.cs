/*
 * Wraps one sound in another that alters its samples after rendering. Envelopes share a loop that
 * multiplies each sample, in place, by a level computed from its time and the total length. The
 * resonator and the resampler replace the samples instead.
 */
namespace Sounds.Synthesis;

/// <summary>Changes the level of a sound over its length.</summary>
internal abstract record Envelope(Sound Source) : Sound
{
    public override float[] Render()
    {
        var samples = Source.Render();
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= (float)Level((double)i / Rate, (double)samples.Length / Rate);
        return samples;
    }

    protected abstract double Level(double time, double length);
}

internal sealed record Decaying(Sound Source, double Attack) : Envelope(Source)
{
    /// <summary>
    /// The last factor brings the level to zero at the end, which the exponential alone would not;
    /// halfway through, the level is about 0.11.
    /// </summary>
    protected override double Level(double time, double length) =>
        Math.Min(1, time / Attack) * Math.Exp(-3 * time / length) * (1 - time / length);
}

internal sealed record Swelling(Sound Source, double Peak) : Envelope(Source)
{
    /// <summary>
    /// With a peak at 0.25, an eighth of the way in gives the squared sine of 45 degrees, or 0.5.
    /// The peak must lie between 0 and 1.
    /// </summary>
    protected override double Level(double time, double length) =>
        Math.Pow(Math.Sin(Math.PI / 2 * Math.Min(time / length / Peak, (1 - time / length) / (1 - Peak))), 2);
}

internal sealed record Faded(Sound Source, double Seconds) : Envelope(Source)
{
    /// <summary>
    /// Where two such fades overlap, the squares of their levels add up to 1; midway each is at
    /// 0.71.
    /// </summary>
    protected override double Level(double time, double length) =>
        Math.Sin(Math.PI / 2 * Math.Min(1, Math.Min(time, length - time) / Seconds));
}

internal sealed record Fluttering(Sound Source, double Hertz, double Depth) : Envelope(Source)
{
    /// <summary>
    /// Starts at the low point: a depth of 0.7 swings between 0.3 and 1.
    /// </summary>
    protected override double Level(double time, double length) => 1 - Depth * (1 + Math.Cos(Math.Tau * Hertz * time)) / 2;
}

internal sealed record Resonating(Sound Source, double Hertz, double Q) : Sound
{
    public override float[] Render()
    {
        var filter = new BandPass();
        // The filter carries its state from sample to sample, so they must pass through in order.
        return Normalised(Array.ConvertAll(Source.Render(), sample => filter.Next(sample, Hertz, Q)));
    }
}

internal sealed record Resampled(Sound Source, double Factor) : Sound
{
    public override float[] Render() => Resample(Source.Render(), Factor);
}
