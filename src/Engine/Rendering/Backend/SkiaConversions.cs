/*
 * Converts engine colours through Pixel's four channels and describes 8-bit RGBA bitmaps for Skia.
 */
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>The engine's values in Skia's terms.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color)
    {
        var pixel = Pixel.From(color);
        return new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    /// <summary>
    /// Half-transparent red is held here as (128, 0, 0, 128), in Straight as (255, 0, 0, 128).
    /// </summary>
    public static SKImageInfo Premultiplied(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
