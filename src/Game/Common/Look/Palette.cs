/*
 * Holds the colours as fields set once, when the class is initialised, and maps a tone to its fill
 * and dark outline. Of and DarkOf both go through Pair, so the two halves of a tone can't be
 * matched differently in two places. TextStyles takes its outlines from DarkOf, and AddFillRing
 * its tint from Of.
 */
namespace ZideridVelora.Common.Look;

/// <summary>The game's colours. Each dark one outlines the colour it is named after; nothing is black.</summary>
internal static class Palette
{
    /// <summary>
    /// Static fields are set in the order they are written, so the named colours must stay above
    /// Party, which copies their values; moved above them, it would hold default colours.
    /// </summary>
    public static readonly Color Pink = Color.Hex("#FF6B8B");
    public static readonly Color PinkDark = Color.Hex("#C93C64");
    public static readonly Color Yellow = Color.Hex("#FFC93C");
    public static readonly Color YellowDark = Color.Hex("#D98E1B");
    public static readonly Color Teal = Color.Hex("#3CC8C0");
    public static readonly Color TealDark = Color.Hex("#1F8F8E");
    public static readonly Color Violet = Color.Hex("#9B7BF0");
    public static readonly Color VioletDark = Color.Hex("#6748BE");
    public static readonly Color Orange = Color.Hex("#FF9A4D");
    public static readonly Color OrangeDark = Color.Hex("#CF6420");
    public static readonly Color Green = Color.Hex("#6FD04C");
    public static readonly Color GreenDark = Color.Hex("#3E9636");
    public static readonly Color Blue = Color.Hex("#5B8DEF");
    public static readonly Color BlueDark = Color.Hex("#3559B0");
    /// <summary>
    /// Wood belongs to no named arm of Pair, so it is reached by its field and not through a tone.
    /// </summary>
    public static readonly Color Wood = Color.Hex("#C98A5B");
    public static readonly Color WoodDark = Color.Hex("#8A5535");
    public static readonly Color Grey = Color.Hex("#C9C4DC");
    public static readonly Color GreyDark = Color.Hex("#948DB3");

    public static readonly Color Cream = Color.Hex("#FFFDF5");
    public static readonly Color Ink = Color.Hex("#5A3350");
    public static readonly Color Lilac = Color.Hex("#E3DAFF");
    public static readonly Color Sky = Color.Hex("#6EC8FA");
    public static readonly Color SkyPale = Color.Hex("#E3F8FF");
    public static readonly Color Sand = Color.Hex("#F3D9A0");
    public static readonly Color Sunlight = Color.Hex("#FFF2B0");

    /// <summary>Dims the scene behind a panel.</summary>
    public static readonly Color Veil = Color.Hex("#4B2F9E").WithAlpha(0.5f);

    /// <summary>The colours of confetti and bunting.</summary>
    public static readonly Color[] Party = [Pink, Yellow, Teal, Violet, Orange, Green, Blue];

    public static Color Of(Tone tone) => Pair(tone).Fill;

    public static Color DarkOf(Tone tone) => Pair(tone).Dark;

    /// <summary>
    /// A tone without an arm of its own gets grey rather than an exception, so a new Tone member
    /// shows grey until it is given a pair here.
    /// </summary>
    private static (Color Fill, Color Dark) Pair(Tone tone) => tone switch
    {
        Tone.Pink => (Pink, PinkDark),
        Tone.Yellow => (Yellow, YellowDark),
        Tone.Teal => (Teal, TealDark),
        Tone.Violet => (Violet, VioletDark),
        Tone.Orange => (Orange, OrangeDark),
        Tone.Green => (Green, GreenDark),
        Tone.Blue => (Blue, BlueDark),
        _ => (Grey, GreyDark),
    };
}
