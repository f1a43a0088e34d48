namespace Engine.Audio;

/// <summary>Sums the playing sounds for the sound device. With no device connected nothing is decoded or mixed.</summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Louder sums are bent towards full scale instead of being cut off.</summary>
    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly List<MixerVoice> Voices = [];

    /// <summary>Whether a device calls <see cref="Mix"/>. The host sets it once its device is open.</summary>
    public static bool IsConnected
    {
        get;
        set
        {
            field = value;
            Clear();
        }
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved stereo samples. Safe on the device's thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal static void Add(MixerVoice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Clear()
    {
        lock (Gate)
            Voices.Clear();
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
