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

    /// <summary>The bytes of samples that the sounding voices hold: a short clip's once however many play it, a ring for each stream.</summary>
    public static long HeldBytes
    {
        get
        {
            long bytes = 0;
            lock (Gate)
            {
                for (var i = 0; i < Voices.Count; i++)
                {
                    var first = 0;
                    while (Voices[first].Sound != Voices[i].Sound)
                        first++;
                    bytes += first == i ? Voices[i].Sound.Bytes : 0;
                }
            }
            return bytes;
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
                var voice = Voices[i];
                if (!voice.AddTo(output))
                {
                    voice.Sound.Release();
                    Voices.RemoveAt(i);
                    voice.Release();
                }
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
        {
            foreach (var voice in Voices)
            {
                voice.Sound.Release();
                voice.Release();
            }
            Voices.Clear();
        }
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
