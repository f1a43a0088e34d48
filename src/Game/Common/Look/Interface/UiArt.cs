/*
 * Builds the strings by which the kits name pictures when they add images, icons and sprites.
 * Pictures with one look are constants, while those that vary by tone or digit get their address
 * from a method at run time. Both start from the same folder prefix, and nothing here loads a
 * picture or checks that one exists, so a misspelt name still compiles.
 */
namespace ZideridVelora.Common.Look.Interface;

/// <summary>The addresses of the interface's pictures.</summary>
internal static class UiArt
{
    public const string AppIcon = Folder + "app-icon";
    public const string Bar = Folder + "bar";
    public const string Card = Folder + "card";
    public const string Clock = Folder + "clock";
    public const string Coin = Folder + "coin";
    public const string Cross = Folder + "cross";
    public const string Disc = Folder + "disc";
    public const string Hand = Folder + "hand";
    public const string Heart = Folder + "heart";
    public const string HeartEmpty = Folder + "heart-empty";
    public const string Lock = Folder + "lock";
    public const string Logo = Folder + "logo";
    public const string Panel = Folder + "panel";
    public const string Pill = Folder + "pill";
    public const string PointerArrow = Folder + "pointer-arrow";
    public const string Rays = Folder + "rays";
    public const string Ribbon = Folder + "ribbon";
    public const string Ring = Folder + "ring";
    /// <summary>
    /// One picture serves every tone, since AddFillRing tints it with Palette.Of; the bar's fill
    /// has a picture for each tone instead.
    /// </summary>
    public const string RingFill = Folder + "ring-fill";
    public const string Rounded = Folder + "rounded";
    public const string Speech = Folder + "speech";
    public const string Star = Folder + "star";
    public const string StarEmpty = Folder + "star-empty";
    public const string Strip = Folder + "strip";
    public const string Thought = Folder + "thought";
    public const string ThoughtTail = Folder + "thought-tail";
    public const string Tick = Folder + "tick";
    public const string Tile = Folder + "tile";
    public const string TileLocked = Folder + "tile-locked";
    public const string TileSelected = Folder + "tile-selected";
    public const string ToggleOff = Folder + "toggle-off";
    public const string ToggleOn = Folder + "toggle-on";
    public const string VideoBadge = Folder + "video-badge";

    /// <summary>
    /// Ends in a slash because the names are joined straight onto it.
    /// </summary>
    private const string Folder = "Game/Common/Look/Interface/";

    public static string RoundButton(Tone tone) => $"{Folder}round-{NameOf(tone)}";

    public static string WideButton(Tone tone) => $"{Folder}wide-{NameOf(tone)}";

    /// <summary>
    /// Tone.Pink gives "Game/Common/Look/Interface/fill-pink".
    /// </summary>
    public static string BarFill(Tone tone) => $"{Folder}fill-{NameOf(tone)}";

    /// <summary>A big coloured digit, for countdowns.</summary>
    public static string Digit(int digit) => $"{Folder}digit-{digit}";

    /// <summary>
    /// The member's name in lower case becomes part of the address, so renaming a Tone member or
    /// adding one calls for pictures named to match.
    /// </summary>
    private static string NameOf(Tone tone) => tone.ToString().ToLowerInvariant();
}
