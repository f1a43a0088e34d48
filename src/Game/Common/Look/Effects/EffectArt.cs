/*
 * Joins Folder and a picture's name into the address that the presets list under Sprites. These
 * are constants, so Folder may stand below its users. The compiler does not check that a picture
 * exists at an address.
 */
namespace ZideridVelora.Common.Look.Effects;

/// <summary>The addresses of the particles' pictures. The white ones are made to be tinted.</summary>
internal static class EffectArt
{
    public const string Bubble = Folder + "bubble";
    public const string Confetti = Folder + "confetti";
    public const string Dot = Folder + "dot";
    public const string Drop = Folder + "drop";
    public const string Flame = Folder + "flame";
    public const string Glow = Folder + "glow";
    public const string Heart = Folder + "heart";
    public const string Note = Folder + "note";
    public const string Notes = Folder + "notes";
    public const string Puff = Folder + "puff";
    public const string Ring = Folder + "ring";
    public const string Sparkle = Folder + "sparkle";
    public const string Star = Folder + "star";
    public const string Streamer = Folder + "streamer";

    /// <summary>
    /// Must keep its closing slash, as the names are appended directly: "bubble" becomes
    /// "Game/Common/Look/Effects/bubble".
    /// </summary>
    private const string Folder = "Game/Common/Look/Effects/";
}
