namespace Sounds.Synthesis;

/// <summary>A description of a sound. Combine with <c>+</c> (together), <c>*</c> (level) and the methods below.</summary>
/// <remarks>Sounds are records, so their text form says all there is to them; a recipe's stamp is made from it.</remarks>
internal abstract record Sound
{
    public const int Rate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Sound operator +(Sound a, Sound b) => new Together(a, b);

    public static Sound operator *(Sound sound, double gain) => new Placed(sound, 0, gain);

    /// <summary>Mono samples. Generators peak near 1, so that levels in a recipe compare.</summary>
    public abstract float[] Render();

    public virtual float[] Render(int channels) => [.. Render().SelectMany(sample => Enumerable.Repeat(sample, channels))];

    /// <summary>Starts later.</summary>
    public Sound At(double seconds) => new Placed(this, seconds, 1);

    /// <summary>Dies away over its length, like something struck.</summary>
    public Sound Struck(double attack = 0.003) => new Decaying(this, attack);

    /// <summary>Rises to its loudest at the given part of its length and falls again.</summary>
    public Sound Swell(double peak = 0.5) => new Swelling(this, peak);

    /// <summary>Fades in and out. A bed that outlasts its loop by the fade's length crosses the seam at an even level.</summary>
    public Sound Fade(double seconds) => new Faded(this, seconds);

    /// <summary>Pulses in level, <paramref name="hertz"/> times a second.</summary>
    public Sound Flutter(double hertz, double depth = 0.7) => new Fluttering(this, hertz, depth);

    /// <summary>Keeps what lies around a frequency, like a hollow body does.</summary>
    public Sound Ring(double hertz, double q = 2) => new Resonating(this, hertz, q);

    /// <summary>Faster and higher, or slower and lower.</summary>
    public Sound Speed(double factor) => new Resampled(this, factor);

    /// <summary>Repeats at a steady beat; each repeat is <paramref name="rise"/> times as high as the last.</summary>
    public Sound Times(int count, double every, double rise = 1) => new Repeated(this, count, every, rise);

    /// <summary>Many copies at random moments, levels and pitches (up to <paramref name="octaves"/> either way).</summary>
    public Sound Scatter(int count, double seconds, double octaves = 0.5) => new Scattered(this, count, seconds, octaves);

    protected static float[] Normalised(float[] samples)
    {
        var peak = Math.Max(samples.Max(MathF.Abs), 1e-9f);
        return Array.ConvertAll(samples, sample => sample / peak);
    }

    protected static float[] Overlay(IEnumerable<(float[] Samples, double Seconds, double Gain)> layers)
    {
        var placed = layers.ToArray();
        var sum = new float[placed.Max(layer => Frames(layer.Seconds) + layer.Samples.Length)];
        foreach (var (samples, seconds, gain) in placed)
        {
            for (int i = 0, start = Frames(seconds); i < samples.Length; i++)
                sum[start + i] += (float)(samples[i] * gain);
        }
        return sum;
    }

    protected static float[] Resample(float[] samples, double speed)
    {
        var result = new float[(int)((samples.Length - 1) / speed)];
        for (var i = 0; i < result.Length; i++)
        {
            var index = (int)(i * speed);
            result[i] = float.Lerp(samples[index], samples[index + 1], (float)(i * speed - index));
        }
        return result;
    }
}
