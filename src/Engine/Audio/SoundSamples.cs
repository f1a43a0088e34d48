namespace Engine.Audio;

/// <summary>
/// What a voice plays: a clip's frames, read forwards from where it starts and on round the clip's end when it loops.
/// Read on the device's thread.
/// </summary>
internal abstract class SoundSamples
{
    public abstract int FrameCount { get; }

    public abstract int SampleRate { get; }

    /// <summary>What the samples take in memory.</summary>
    public abstract int Bytes { get; }

    /// <summary>The left and right level of a frame, in -1..1. Only for a frame that <see cref="IsReady"/>.</summary>
    public abstract Vector2 this[int frame] { get; }

    /// <summary>Whether a frame can be read now; one that is not yet decoded is waited for.</summary>
    public abstract bool IsReady(int frame);

    /// <summary>The voice has gone on to <paramref name="frame"/>: it reads none before it again.</summary>
    public virtual void MovedTo(int frame)
    {
    }

    /// <summary>The voice is over.</summary>
    public virtual void Release()
    {
    }

    /// <summary>An interleaved sample, decoded as floats, held as 16 bits.</summary>
    protected static short ToShort(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    protected static Vector2 Frame(short[] samples, int index, int channels) =>
        new Vector2(samples[index], samples[index + Math.Min(1, channels - 1)]) / short.MaxValue;
}
