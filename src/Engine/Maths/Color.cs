/*
 * Holds a colour as four floats, with alpha treated like the other channels in all arithmetic.
 * Nothing is clamped to 0 to 1, so sums and products can leave that range.
 */
namespace Engine.Maths;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // Text with an odd number of digits or with other characters already throws a
        // FormatException here.
        var bytes = Convert.FromHexString(text.TrimStart('#'));
        if (bytes.Length is not (3 or 4))
            throw new FormatException($"\"{text}\" is not a colour.");
        // Three bytes mean an opaque colour, so "#FF0000" gets alpha 255, which becomes 1.
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length == 4 ? bytes[3] : byte.MaxValue);
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = byte.MaxValue) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Scalar.Clamp01(t));

    /// <summary>
    /// At t 0.25 the result is three quarters from and one quarter to; a t outside 0 to 1 goes past
    /// the ends.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from * (1 - t) + to * t;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    /// <summary>
    /// Alpha is subtracted too: one opaque colour minus another has alpha 0.
    /// </summary>
    public static Color operator -(Color a, Color b) => a + b * -1;
}
