/*
 * Holds the palette for repainting the cast's pictures. Skin, Hair, Iris and Cloth are colours the
 * art is drawn in, and CastSkins pairs such a source with one of the other dyes to repaint a
 * picture. It also puts tones, irises and shoe colours into skin names, which CastLook spells out
 * by hand, so renaming a dye such as "teal" here means changing the looks too.
 */
namespace ZideridVelora.Characters.Rig;

/// <summary>
/// The colours that the cast's art is drawn in, and those it is repainted in: a fill, an outline, and a shade or shine.
/// </summary>
internal static class CastDyes
{
    public static readonly Dye Skin = new("skin", "#FFD9BC", "#D9966F", "#F6C3A0");
    public static readonly Dye Hair = new("hair", "#B5502F", "#7A2E1E", "#DB7B4C");
    public static readonly Dye Iris = new("iris", "#3E9E6E");
    public static readonly Dye Cloth = new("cloth", "#FF9A4D", "#CF6420", "#FFC08A");
    public static readonly Dye Trim = new("trim", "#FFF1D6", "#D9B98C");

    /// <summary>
    /// The order counts: DressDefault takes the first tone by index. It has the same three colours
    /// as Skin, so painting with it leaves the art as drawn.
    /// </summary>
    public static readonly Dye[] SkinTones =
    [
        new("fair", "#FFD9BC", "#D9966F", "#F6C3A0"),
        new("golden", "#F3C08E", "#C4834F", "#E6AB76"),
        new("tan", "#C98A5E", "#8A5535", "#B9784E"),
        new("deep", "#9A6244", "#613823", "#895337"),
    ];

    /// <summary>
    /// An alias, so it keeps the name "hair". It must stay below Hair, since static fields are set
    /// from top to bottom and it would otherwise be null.
    /// </summary>
    public static readonly Dye Auburn = Hair;
    public static readonly Dye Black = new("black", "#46304A", "#2A1A30", "#6E5274");
    public static readonly Dye Brown = new("brown", "#7D4E32", "#4E2C1A", "#A87550");
    public static readonly Dye Blond = new("blond", "#F7CB5E", "#C48A26", "#FFEBA6");
    public static readonly Dye Ginger = new("ginger", "#F08438", "#B04F16", "#FFB673");

    /// <summary>
    /// DressDefault takes the brown one as Irises[1], so a new iris belongs at the end.
    /// </summary>
    public static readonly Dye[] Irises = [new("green", "#3E9E6E"), new("brown", "#7A4A2A"), new("blue", "#4C8FE0")];

    /// <summary>
    /// Also an alias, named "cloth": a skin named after this dye would not be called orange.
    /// </summary>
    public static readonly Dye Orange = Cloth;
    public static readonly Dye Pink = new("pink", "#FF6B8B", "#C93C64", "#FFA3B8");
    public static readonly Dye Yellow = new("yellow", "#FFD95C", "#D98E1B", "#FFEDA6");
    public static readonly Dye Teal = new("teal", "#3CC8C0", "#1F8F8E", "#8BE6DF");
    public static readonly Dye Violet = new("violet", "#9B7BF0", "#6748BE", "#C4B0FA");
    public static readonly Dye Green = new("green", "#6FD04C", "#3E9636", "#A9E88A");
    public static readonly Dye Blue = new("blue", "#5B8DEF", "#3559B0", "#9BBBF8");
    public static readonly Dye Navy = new("navy", "#4A5C9E", "#2E3A6E", "#7686C4");
    public static readonly Dye Red = new("red", "#F2545B", "#B02E3F", "#FF9194");
    public static readonly Dye Wood = new("wood", "#C98A5B", "#8A5535", "#E3B288");
    public static readonly Dye White = new("white", "#FFFDF5", "#B8B0CC", "#FFFFFF");
}
