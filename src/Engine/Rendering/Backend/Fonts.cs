using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>The two weights of the game's typeface, at a size of one unit.</summary>
public static class Fonts
{
    public const float LineHeight = 1.2f;

    /// <summary>How far the baseline lies below the top of a line, chosen so that capitals and digits sit in its middle.</summary>
    public const float Baseline = 0.957f;

    private const float MeasuringSize = 100;

    private static readonly SKTypeface Regular = Load("Regular.ttf");
    private static readonly SKTypeface Bold = Load("Bold.ttf");
    private static readonly Dictionary<(char, bool), float> Advances = [];

    public static SKFont Create(bool isBold, float size) =>
        new(isBold ? Bold : Regular, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public static float Advance(char character, bool isBold)
    {
        if (!Advances.TryGetValue((character, isBold), out var advance))
        {
            using var font = Create(isBold, MeasuringSize);
            Advances[(character, isBold)] = advance = font.MeasureText([character]) / MeasuringSize;
        }

        return advance;
    }

    private static SKTypeface Load(string resource) => SKTypeface.FromStream(typeof(Fonts).Assembly.GetManifestResourceStream(resource));
}
