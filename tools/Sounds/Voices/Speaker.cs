namespace Sounds.Voices;

/// <summary>A voice: its middle pitch in hertz, how small its mouth is beside a man's, and its syllables a second.</summary>
internal sealed record Speaker(double Pitch, double Formants, double Pace)
{
    public static readonly Speaker Narrator = new(235, 1.17, 4.4);
    public static readonly Speaker Orvina = new(330, 1.34, 5);
}
