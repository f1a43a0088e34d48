/*
 * Holds picture paths that ItemTemplates reads by position: the index of a treasure becomes its
 * BeachItemType and also picks its entry in the Sparkles table, so a reordered or added path needs
 * the same change there.
 */
namespace ZideridVelora.Beach.Diver.Items.Scene;

/// <summary>The pictures of the treasures, one a kind in the order of the kinds, and of their sparkles.</summary>
internal static class ItemArt
{
    /// <summary>
    /// Keeps its closing slash because Looks cuts this many characters off a path to name the look:
    /// "Beach/Diver/Items/crown" gives "crown".
    /// </summary>
    public const string Folder = "Beach/Diver/Items/";

    /// <summary>
    /// Drawn by a sparkle's main emitter, while Glint fills the extra layer in the same colours.
    /// </summary>
    public const string Twinkle = Folder + "twinkle";
    public const string Glint = Folder + "glint";

    /// <summary>Item1 to Item30.</summary>
    public static readonly string[] Treasures =
    [
        Folder + "scallop-shell", Folder + "snail-shell", Folder + "pearl-clam", Folder + "gold-coin", Folder + "crown",
        Folder + "message-bottle", Folder + "diamond-ring", Folder + "anchor", Folder + "golden-key", Folder + "blue-gem",
        Folder + "pearl-necklace", Folder + "rain-boot", Folder + "toy-boat", Folder + "rubber-duck", Folder + "beach-ball",
        Folder + "golden-cup", Folder + "sunglasses", Folder + "sand-bucket", Folder + "compass", Folder + "spyglass",
        Folder + "ruby-heart", Folder + "pocket-watch", Folder + "ship-bell", Folder + "lantern", Folder + "hand-mirror",
        Folder + "clay-vase", Folder + "flip-flop", Folder + "teapot", Folder + "ship-wheel", Folder + "diving-mask",
    ];
}
