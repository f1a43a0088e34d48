namespace Engine.Rendering;

/// <summary>Which colours of an SVG picture to replace, and by what. Maps with the same pairs are equal.</summary>
public sealed class ColorMap : IEquatable<ColorMap>
{
    private readonly SortedDictionary<string, string> _replacements = new(StringComparer.Ordinal);
    private readonly string _key;

    /// <param name="pairs">Each colour as the file writes it ("#FF6B8B"), and the one to draw instead.</param>
    public ColorMap(params IEnumerable<(string From, Color To)> pairs)
    {
        foreach (var (from, to) in pairs)
        {
            var pixel = Pixel.From(to);
            _replacements[Normalize(from)] = $"#{pixel.R:X2}{pixel.G:X2}{pixel.B:X2}";
        }

        _key = string.Concat(_replacements);
    }

    public bool Equals(ColorMap? other) => _key == other?._key;

    public override bool Equals(object? obj) => Equals(obj as ColorMap);

    public override int GetHashCode() => _key.GetHashCode();

    internal string Replace(string hex) => _replacements.GetValueOrDefault(Normalize(hex), hex);

    private static string Normalize(string hex)
    {
        var digits = hex.TrimStart('#').ToUpperInvariant();
        return digits is [var r, var g, var b] ? new string([r, r, g, g, b, b]) : digits;
    }
}
