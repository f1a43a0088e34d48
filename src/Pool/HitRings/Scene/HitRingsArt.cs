/*
 * Holds the addresses of the game's pictures and turns one drawing of a ring into six colours.
 * RingPicture looks up the three tones of a kind with ColoursOf and swaps them for the three tones
 * the art is drawn in. Other code loads the remaining pictures straight from their addresses.
 */
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>The pictures of the hit rings, and the colours of the six kinds of ring.</summary>
internal static class HitRingsArt
{
    /// <summary>
    /// The prefix of the addresses here; the hub button adds its own "tile" to it.
    /// </summary>
    public const string Folder = "Pool/HitRings/";
    public const string RingDown = Folder + "ring-down";
    public const string RingUp = Folder + "ring-up";
    public const string RingWater = Folder + "ring-water";
    public const string Aim = Folder + "aim";
    public const string Power = Folder + "power";
    public const string GaugeSegment = Folder + "gauge-segment";
    public const string Rainbow = Folder + "rainbow";
    public const string Flame = Folder + "flame";
    public const string Bomb = Folder + "bomb";
    /// <summary>
    /// The picture inside the bubble of the rainbow pick-up; Rainbow is a separate picture.
    /// </summary>
    public const string RainbowBonus = Folder + "rainbow-bonus";
    /// <summary>
    /// Drawn for two gadgets: bare for the rocket power-up, and in a bubble for the missile
    /// pick-up.
    /// </summary>
    public const string Rocket = Folder + "rocket";
    /// <summary>
    /// The floating power-up, not the block round a frozen ring, which is in Ice.
    /// </summary>
    public const string IceCube = Folder + "ice-cube";
    public const string PickupBubble = Folder + "pickup-bubble";
    public const string Bumper = Folder + "bumper";
    public const string Drain = Folder + "drain";
    public const string Noodle = Folder + "noodle";
    public const string Lilo = Folder + "lilo";
    public const string Badge = Folder + "badge";
    public const string Water = Folder + "water";
    public const string Deck = Folder + "deck";
    public const string Coping = Folder + "coping";
    public const string Ladder = Folder + "ladder";
    public const string Wake = Folder + "wake";
    public const string MapBackdrop = Folder + "map-backdrop";

    /// <summary>The ice round a frozen ring, from the most broken to the whole block.</summary>
    public static readonly string[] Ice = [Folder + "ice-1", Folder + "ice-2", Folder + "ice-3"];

    // The art is drawn pink, in these two tones.
    private const string DrawnColour = "#FF6B8B";
    /// <summary>
    /// This tone and the two beside it equal the Pink row of ColoursOf, so a pink ring maps onto
    /// itself. If the art is redrawn in other tones, these must follow, or the swap finds nothing
    /// to replace.
    /// </summary>
    private const string DrawnShade = "#D94A6E";
    private const string DrawnOutline = "#B8345A";

    /// <summary>Each kind's colour, its shade and its outline.</summary>
    public static (Color Main, Color Shade, Color Outline) ColoursOf(RingType type) => type switch
    {
        RingType.Yellow => (Color.Hex("#FFD23F"), Color.Hex("#F0AE1E"), Color.Hex("#B07A0E")),
        RingType.Pink => (Color.Hex("#FF6B8B"), Color.Hex("#D94A6E"), Color.Hex("#B8345A")),
        RingType.Green => (Color.Hex("#4FD67A"), Color.Hex("#2FB35A"), Color.Hex("#1E7E3E")),
        RingType.Blue => (Color.Hex("#4AA8FF"), Color.Hex("#2F86DE"), Color.Hex("#1C5A9E")),
        RingType.Red => (Color.Hex("#FF5A4A"), Color.Hex("#D93A2E"), Color.Hex("#9E241C")),
        _ => (Color.Hex("#A77BFF"), Color.Hex("#875ADF"), Color.Hex("#5A389E")),
    };

    /// <summary>
    /// For Yellow, #FF6B8B becomes #FFD23F, #D94A6E becomes #F0AE1E and #B8345A becomes #B07A0E.
    /// </summary>
    public static Sprite RingPicture(string address, RingType type)
    {
        var (main, shade, outline) = ColoursOf(type);
        return Sprite.Load(address).Recolored(new ColorMap((DrawnColour, main), (DrawnShade, shade), (DrawnOutline, outline)));
    }
}
