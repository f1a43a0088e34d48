/*
 * Decodes a finished Ogg file into interleaved samples and judges them against the limits of its
 * kind. The factory reads the file, the constructor takes the peak, and the fault list then adds
 * loudness, silence and edge checks when it is enumerated. Lengths in seconds are converted
 * through the count of values per second, which includes the channels.
 */
using NVorbis;

namespace Sounds.Output;

/// <summary>The checks that stand in for listening, made on the finished file as the game decodes it.</summary>
internal sealed class Measurement(float[] samples, int channels, int sampleRate)
{
    private const float ClippingLevel = 0.99f;
    private const float LoudnessTolerance = 1.5f;
    private const float EdgeLevel = 0.02f;
    private const float SilenceLevel = 0.002f;
    private const float LongestSilenceSeconds = 1;

    /// <summary>A step across a loop's seam may be this much larger than the steps around it.</summary>
    private const float SeamTolerance = 1.5f;

    /// <summary>
    /// Taken once, at construction. A file that decodes to no samples makes Max throw
    /// InvalidOperationException here, which the caller reports as a fault of that sound.
    /// </summary>
    private readonly float _peak = samples.Max(MathF.Abs);

    private int PerSecond => channels * sampleRate;

    public static Measurement Of(string path)
    {
        // With clipping left on, the decoder would cut overshoots back to full scale and the
        // reported peak could not show how far they go.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        return new Measurement(samples[..read], reader.Channels, reader.SampleRate);
    }

    /// <summary>The level of the loudest stretch of <paramref name="window"/> seconds, in dB below full scale.</summary>
    public static float LoudnessOf(float[] samples, int samplesPerSecond, float window)
    {
        // The width counts interleaved values: 0.4 s of mono at 22050 Hz is 8820. The sum of
        // squares slides along by adding the newest value and dropping the one that leaves. A
        // sound shorter than the window is still divided by the full width, so one that fills half
        // of it reads 3 dB lower.
        var width = (int)(window * samplesPerSecond);
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < width ? 0 : samples[i - width] * samples[i - width]);
            loudest = Math.Max(loudest, sum);
        }
        return (float)(10 * Math.Log10(loudest / width));
    }

    public IEnumerable<string> Faults(SoundKind kind)
    {
        var loudness = LoudnessOf(samples, PerSecond, kind.Window);
        if (_peak > ClippingLevel)
            yield return $"clips at {_peak:0.00}";
        if (Math.Abs(loudness - kind.Loudness) > LoudnessTolerance)
            yield return $"is at {loudness:0.0} dB, and its kind at {kind.Loudness} dB";
        if (LongestSilence() > LongestSilenceSeconds)
            yield return $"is silent for {LongestSilence():0.0} s";
        // The comparison with the edge level belongs to the second branch only; a loop is judged
        // by its seam, since it may rightly start and end away from zero.
        if (kind.Loops ? SeamClicks() : Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])) > EdgeLevel)
            yield return kind.Loops ? "clicks at its seam" : "clicks at its start or end";
    }

    public override string ToString() =>
        $"{(float)samples.Length / PerSecond,6:0.00} s  peak {20 * MathF.Log10(_peak),5:0.0} dB  " +
        $"mean {10 * MathF.Log10(samples.Average(sample => sample * sample)),5:0.0} dB";

    private float LongestSilence()
    {
        int run = 0, longest = 0;
        foreach (var sample in samples)
        {
            run = Math.Abs(sample) < SilenceLevel ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return (float)longest / PerSecond;
    }

    private bool SeamClicks()
    {
        var near = PerSecond / 50;
        var usualStep = Math.Max(LargestStep(samples[..near]), LargestStep(samples[^near..]));
        // Compares the first frame with the last on the first channel. If the steps nearby reach
        // 0.04, the seam may jump 0.06; if they reach only 0.01, the floor of 0.02 applies.
        return Math.Abs(samples[0] - samples[^channels]) > Math.Max(EdgeLevel, usualStep * SeamTolerance);
    }

    /// <summary>
    /// Skipping one frame's worth of values pairs each sample with the next of its own channel.
    /// </summary>
    private float LargestStep(float[] stretch) => stretch.Zip(stretch.Skip(channels), (a, b) => Math.Abs(a - b)).Max();
}
