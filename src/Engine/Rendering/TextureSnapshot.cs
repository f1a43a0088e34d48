using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A texture's pixels as they were at one moment, held outside the managed heap. Nothing else changes them, so any
/// thread may encode or scale them, one at a time. Taking one only copies the pixels; they are made ready for encoding
/// where they are first used, which is then seldom the main thread.
/// </summary>
public sealed class TextureSnapshot : IDisposable
{
    private SKBitmap? _straight;
    private SKBitmap? _bitmap;

    internal TextureSnapshot(SKBitmap bitmap) => (_bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    private TextureSnapshot(int width, int height, SKBitmap straight) => (_straight, Width, Height) = (straight, width, height);

    public int Width { get; }
    public int Height { get; }

    // Premultiplied as the texture's own bitmap is, so that what is encoded is the same.
    private SKBitmap Bitmap
    {
        get
        {
            if (_bitmap is null)
            {
                using var straight = _straight!;
                _bitmap = new SKBitmap(SkiaConversions.Premultiplied(Width, Height));
                using var source = straight.PeekPixels();
                source.ReadPixels(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);
                _bitmap.SetImmutable();
                _straight = null;
            }

            return _bitmap;
        }
    }

    /// <summary>The same bytes as <see cref="Texture.EncodePng"/> of the texture at that moment.</summary>
    public byte[] EncodePng() => Texture.Encode(Bitmap, SKEncodedImageFormat.Png, 100);

    /// <summary>A smoothly scaled copy, as <see cref="Texture.Resized"/> makes.</summary>
    public TextureSnapshot Resized(int width, int height)
    {
        var scaled = Texture.Scaled(Bitmap, width, height);
        scaled.SetImmutable();
        return new(scaled);
    }

    public void Dispose()
    {
        _straight?.Dispose();
        _bitmap?.Dispose();
    }

    /// <summary>A copy of straight pixels, rows from the bottom as a texture holds them.</summary>
    internal static unsafe TextureSnapshot Of(Pixel[] pixels, int width, int height)
    {
        var straight = new SKBitmap(SkiaConversions.Straight(width, height));
        var target = (byte*)straight.GetPixels();
        var rowBytes = width * sizeof(Pixel);
        fixed (Pixel* source = pixels)
        {
            for (var y = 0; y < height; y++)
            {
                Buffer.MemoryCopy(source + (height - 1 - y) * width, target + y * straight.RowBytes, rowBytes, rowBytes);
            }
        }

        return new(width, height, straight);
    }
}
