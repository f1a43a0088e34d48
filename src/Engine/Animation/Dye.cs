namespace Engine.Animation;

/// <summary>A named row of colours, such as a fill and its outline. Replacing one dye by another repaints colour for colour.</summary>
/// <param name="colors">As an SVG file writes them: "#FF6B8B".</param>
public sealed class Dye(string name, params string[] colors)
{
    public string Name { get; } = name;

    public IReadOnlyList<string> Colors { get; } = colors;

    public override string ToString() => Name;

    /// <summary>
    /// The picture at an address with each first dye replaced by the second; of two replacements of one dye the later holds.
    /// </summary>
    public static Sprite Repaint(string address, IEnumerable<(Dye From, Dye To)> replacements)
    {
        var pairs = replacements.SelectMany(pair => pair.From.Colors.Zip(pair.To.Colors.Select(Color.Hex))).ToList();
        return pairs.Count == 0 ? Sprite.Load(address) : Sprite.LoadToRecolor(address).Recolored(new ColorMap(pairs));
    }
}
