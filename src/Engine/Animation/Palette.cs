namespace Engine.Animation;

/// <summary>A named row of colours, such as a fill and its outline. Replacing one palette by another repaints colour for colour.</summary>
/// <param name="colors">As an SVG file writes them: "#FF6B8B".</param>
public sealed class Palette(string name, params string[] colors)
{
    public string Name { get; } = name;

    public IReadOnlyList<string> Colors { get; } = colors;

    public override string ToString() => Name;

    /// <summary>The picture with each first palette replaced by the second; of two replacements of one palette the later holds.</summary>
    public static Sprite Repaint(Sprite sprite, IEnumerable<(Palette From, Palette To)> replacements)
    {
        var pairs = replacements.SelectMany(pair => pair.From.Colors.Zip(pair.To.Colors.Select(Color.Hex))).ToList();
        return pairs.Count == 0 ? sprite : sprite.Recolored(new ColorMap(pairs));
    }
}
