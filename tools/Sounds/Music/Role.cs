namespace Sounds.Music;

/// <summary>A place in the mix: its level in dB beside the melody, and its side from left (-1) to right (1).</summary>
/// <remarks>Sampled instruments differ widely in loudness, so each is measured and then brought to its role's level.</remarks>
internal sealed record Role(float Level, float Side)
{
    public static readonly Role Melody = new(0, 0.1f);
    public static readonly Role Harmony = new(-6, -0.35f);
    public static readonly Role Bass = new(-4.5f, 0);
    public static readonly Role Drums = new(-10, 0);
    public static readonly Role CounterLine = new(-11, 0.4f);
    public static readonly Role Strings = new(-12, -0.1f);
    public static readonly Role Bells = new(-12, 0.4f);
}
