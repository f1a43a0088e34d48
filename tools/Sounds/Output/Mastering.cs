namespace Sounds.Output;

/// <summary>
/// What every sound goes through last: trimmed, faded at both ends, brought to its kind's loudness, kept from clipping.
/// </summary>
internal static class Mastering
{
    /// <summary>Leaves room for the overshoot that Vorbis adds.</summary>
    private const float Ceiling = 0.74f;

    private const double AttackSeconds = 0.002;
    private const double ReleaseSeconds = 0.03;
    private const float TailFloor = 0.002f;
    private const double FadeInSeconds = 0.004;
    private const double FadeOutSeconds = 0.03;

    public static float[] Finish(float[] samples, SoundKind kind)
    {
        if (!kind.Loops)
            samples = FadeEnds(TrimTail(samples, kind.Channels), kind.Channels);

        // Holding the peaks down costs loudness, which the later passes win back.
        var gain = 1f;
        var result = samples;
        for (var pass = 0; pass < 4; pass++)
        {
            gain *= MathF.Pow(10, (kind.Loudness - Measurement.LoudnessOf(result, Sound.Rate * kind.Channels, kind.Window)) / 20);
            result = Limit(Array.ConvertAll(samples, sample => sample * gain), kind.Channels);
        }
        return result;
    }

    /// <summary>Turns the level down just before each peak, and slowly up again after it.</summary>
    private static float[] Limit(float[] samples, int channels)
    {
        var (attack, release) = (1f / (Sound.Frames(AttackSeconds) * channels), 1f / (Sound.Frames(ReleaseSeconds) * channels));
        var gains = Array.ConvertAll(samples, sample => Math.Min(1, Ceiling / MathF.Abs(sample)));
        for (var i = 1; i < gains.Length; i++)
            gains[i] = Math.Min(gains[i], float.Lerp(gains[i - 1], 1, release));
        for (var i = gains.Length - 2; i >= 0; i--)
            gains[i] = Math.Min(gains[i], gains[i + 1] + attack);
        return [.. samples.Zip(gains, (sample, gain) => sample * gain)];
    }

    private static float[] TrimTail(float[] samples, int channels)
    {
        var floor = samples.Max(MathF.Abs) * TailFloor;
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor);
        return last < 0
            ? throw new InvalidOperationException("the recipe gives silence") : samples[..((last / channels + 1) * channels)];
    }

    private static float[] FadeEnds(float[] samples, int channels)
    {
        var (rise, fall) = (Sound.Frames(FadeInSeconds) * channels, Sound.Frames(FadeOutSeconds) * channels);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, Math.Min((float)i / rise, (float)(samples.Length - 1 - i) / fall));

        // A little silence in front takes the encoder's pre-echo.
        return [.. new float[rise], .. samples];
    }
}
