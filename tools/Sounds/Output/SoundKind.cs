namespace Sounds.Output;

/// <summary>How a family of sounds is stored and how loud it is.</summary>
/// <param name="Loudness">The level of the loudest <paramref name="Window"/> seconds, in dB below full scale.</param>
/// <param name="Quality">Vorbis quality, -1 to 10.</param>
internal sealed record SoundKind(float Loudness, float Window, int Channels, int SampleRate, int Quality, bool Loops = false)
{
    /// <summary>Music is mastered loud because the game plays it at 15 %.</summary>
    public static readonly SoundKind Music = new(-16, Window: 8, Channels: 2, SampleRate: 44100, Quality: 1);

    public static readonly SoundKind Voice = new(-15, Window: 0.4f, Channels: 1, SampleRate: 22050, Quality: 0);
    public static readonly SoundKind Effect = new(-17, Window: 0.1f, Channels: 1, SampleRate: 44100, Quality: 2);
    public static readonly SoundKind Loop = Effect with { Loudness = -23, Window = 0.4f, Loops = true };
    public static readonly SoundKind Ambience = Loop with { Loudness = -26, Quality = 0 };
}
