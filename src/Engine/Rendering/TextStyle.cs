namespace Engine.Rendering;

/// <summary>Where text sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How a text looks. Lengths are in art pixels.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Default = new();

    /// <summary>The height of the font; with <see cref="BestFit"/>, the largest that is tried.</summary>
    public float Size { get; init; } = 48;

    public Color Color { get; init; } = Color.White;
    public bool IsBold { get; init; } = true;
    public TextAnchor Anchor { get; init; } = TextAnchor.MiddleCenter;
    public bool Wraps { get; init; } = true;

    /// <summary>Shrinks the font, down to <see cref="MinSize"/>, until the text fits its rectangle with no word broken.</summary>
    public bool BestFit { get; init; }

    public float MinSize { get; init; } = 10;
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether the tags b and color are obeyed rather than shown.</summary>
    public bool IsRich { get; init; } = true;

    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;
}
