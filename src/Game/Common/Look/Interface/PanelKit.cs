namespace ZideridVelora.Common.Look.Interface;

/// <summary>The game's windows, cards, strips, clouds and lettering.</summary>
internal static class PanelKit
{
    private const float StripRim = 14;

    // How far in from its sides, and from its top and foot, a strip's picture is opaque: its white rim lies 2 in from the sides
    // and 8 from the top and foot, and curves round corners of 56, so a box that clears the curves at the sides reaches nearly
    // to the top and foot; a few more keep it off the rim's soft edge.
    private static readonly Vector2 StripEdge = new(62, 12);

    /// <summary>
    /// How far in from its sides, and from its top and foot, a window's picture is opaque: its white rim lies 2 in from the
    /// sides and 10 from the top and foot, and curves round corners of 72, so a box that clears the curves at the sides
    /// reaches nearly to the top and foot.
    /// </summary>
    public static readonly Vector2 WindowRim = new(78, 14);

    /// <summary>A cream panel in a violet frame, which takes 40 pixels on each side.</summary>
    public static RectNode AddWindow(this INodeParent parent, Vector2 size, Anchor anchor = default, Vector2 at = default) =>
        parent.AddImage(UiArt.Panel, anchor, at, size).RectNode;

    /// <summary>A window in the middle of a veil that stops presses.</summary>
    public static DialogFrame AddDialog(this INodeParent parent, string name, Vector2 size)
    {
        var veil = parent.AddBox(Palette.Veil, Anchor.Fill).Named(name).With(new ScreenVeil()).RectNode;
        return new(veil, veil.AddWindow(size));
    }

    public static RectNode AddCard(this INodeParent parent, Vector2 size, Anchor anchor = default, Vector2 at = default) =>
        parent.AddImage(UiArt.Card, anchor, at, size).RectNode;

    /// <summary>A heading across the top edge of a window.</summary>
    public static Label AddRibbon(this INodeParent parent, string text) =>
        parent.AddImage(UiArt.Ribbon, Anchor.Top, new(0, -20)).PassThrough().Node
            .AddText(text, TextStyles.Outlined(Tone.Pink, 60), new(480, 84), at: new(0, 22));

    /// <summary>A shelf of tiles that scrolls: add them to its content. The shelf itself is the view's parent.</summary>
    public static ScrollView AddScrollStrip(
        this INodeParent parent, Axis axis, Vector2 size, Anchor anchor = default, Vector2 at = default) =>
        parent.AddImage(UiArt.Strip, anchor, at, size).With(new OpaqueBox { Margin = StripEdge }).Node
            .AddScrollList(axis, Anchor.Fill, size: new(-2 * StripRim, -2 * StripRim - 8), spacing: 10, padding: new(StripRim));

    public static Label AddText(
        this INodeParent parent, string text, TextStyle style, Vector2 size, Anchor anchor = default, Vector2 at = default) =>
        parent.AddRect("Text", anchor, at, size).Add(new Label { Text = text, Style = style });

    /// <summary>
    /// A thought cloud on a canvas, with its tail at the lower left. Returns the picture in it, a child of the cloud.
    /// </summary>
    public static Image AddThought(this INodeParent parent, Sprite? picture, Anchor anchor = default, Vector2 at = default)
    {
        var cloud = parent.AddImage(UiArt.Thought, anchor, at).PassThrough().Node;
        cloud.AddImage(UiArt.ThoughtTail, at: new(-120, -160)).PassThrough();
        return cloud.AddIcon(picture, new(200, 160));
    }

    /// <summary>A thought cloud among sprites that grows out of this point. Returns the picture in it, a child of the cloud.</summary>
    public static SpriteRenderer AddThoughtCloud(
        this INodeParent parent, string picture, Vector2 at = default, int order = 0, bool leftwards = false)
    {
        var side = leftwards ? -1 : 1;
        var middle = new Vector2(1.4f * side, 1.9f);
        var cloud = parent.AddNode("Thought cloud", at);
        cloud.AddSprite(UiArt.ThoughtTail, at: new(0.2f * side, 0.3f), order: order).Scaled(side, 1);
        cloud.AddSprite(UiArt.Thought, at: middle, order: order);
        return cloud.AddSprite(picture, at: middle, order: order + 1);
    }
}
