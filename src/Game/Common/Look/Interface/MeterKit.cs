namespace ZideridVelora.Common.Look.Interface;

/// <summary>The game's counters, price tags, stars, bars and rings, for canvases. None of them takes presses.</summary>
internal static class MeterKit
{
    private const float PillHeight = 96;
    private const float BarHeight = 80;

    /// <summary>A number on a cream pill, behind a picture such as a coin, a clock or a heart.</summary>
    public static Pill AddCounter(
        this INodeParent parent, string icon, string text = "0", Anchor anchor = default, Vector2 at = default, float width = 250)
    {
        var pill = parent.AddImage(UiArt.Pill, anchor, at, new(width, PillHeight)).PassThrough().RectNode;
        var label = pill.AddText(text, TextStyles.Number, new(width - 100, 80), at: new(28, 0));
        return new(pill, pill.AddIcon(icon, new(116), new(14, 0), Anchor.Left), label);
    }

    /// <summary>The coin counter, in the top right corner.</summary>
    public static Pill AddCoinCounter(this INodeParent parent) => parent.AddCounter(UiArt.Coin, "0", Anchor.TopRight, new(-170, -96));

    /// <summary>A small price on the bottom edge of a tile or a card.</summary>
    public static Pill AddPriceTag(this INodeParent parent, int price)
    {
        var tag = parent.AddRect("Price tag", Anchor.Bottom, new(0, 26), new(140, 56));
        var counter = tag.AddCounter(UiArt.Coin, $"{price}", at: new(10, 0), width: 220);
        counter.Root.Scaled(0.55f);
        return counter with { Root = tag };
    }

    /// <summary>An empty star with a gold one on it. Returns the gold one, to be shown when it is won.</summary>
    public static Image AddStar(this INodeParent parent, float size = 120, Vector2 at = default, Anchor anchor = default) =>
        parent.AddIcon(UiArt.StarEmpty, new(size), at, anchor).Node.AddIcon(UiArt.Star, new(size));

    /// <summary>Three stars in an arch. Returns the gold ones, from the left.</summary>
    public static Image[] AddStars(this INodeParent parent, float size = 220, Vector2 at = default, Anchor anchor = default)
    {
        var arch = parent.AddRect("Stars", anchor, at);
        return [.. Enumerable.Range(-1, 3).Select(AddAt)];

        Image AddAt(int side)
        {
            var star = arch.AddStar(size * (side == 0 ? 1.2f : 1), new Vector2(side * 1.08f, side == 0 ? 0.2f : 0) * size);
            star.Node.Parent?.Turned(-14 * side);
            return star;
        }
    }

    public static Meter AddFillBar(
        this INodeParent parent, Tone tone = Tone.Pink, Anchor anchor = default, Vector2 at = default, float width = 600, float fill = 0)
    {
        var track = parent.AddImage(UiArt.Bar, anchor, at, new(width, BarHeight)).PassThrough().RectNode;
        var bar = track.AddImage(UiArt.BarFill(tone), Anchor.Fill, size: new(-24, -36));
        return new(track, bar.Filled(FillMode.FromLeft, fill).PassThrough());
    }

    public static Meter AddFillRing(
        this INodeParent parent, Tone tone = Tone.Green, Anchor anchor = default, Vector2 at = default, float size = 220, float fill = 0)
    {
        var track = parent.AddImage(UiArt.Ring, anchor, at, new(size)).PassThrough().RectNode;
        var bar = track.AddImage(UiArt.RingFill, Anchor.Fill).Tinted(Palette.Of(tone));
        return new(track, bar.Filled(FillMode.Clockwise, fill).PassThrough());
    }

    /// <summary>A big digit for a countdown; give it another <see cref="UiArt.Digit"/> at each count.</summary>
    public static Image AddDigit(
        this INodeParent parent, int digit, float height = 420, Vector2 at = default, Anchor anchor = default) =>
        parent.AddIcon(UiArt.Digit(digit), new(height), at, anchor);
}
