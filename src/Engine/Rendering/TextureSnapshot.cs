using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A texture's pixels as they were at one moment, held outside the managed heap. Nothing else changes them, so any
/// thread may encode or scale them, one at a time.
/// </summary>
public sealed class TextureSnapshot : IDisposable
{
    private readonly SKBitmap _bitmap;

    internal TextureSnapshot(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;
    public int Height => _bitmap.Height;

    /// <summary>The same bytes as <see cref="Texture.EncodePng"/> of the texture at that moment.</summary>
    public byte[] EncodePng() => Texture.Encode(_bitmap, SKEncodedImageFormat.Png, 100);

    /// <summary>A smoothly scaled copy, as <see cref="Texture.Resized"/> makes.</summary>
    public TextureSnapshot Resized(int width, int height)
    {
        var scaled = Texture.Scaled(_bitmap, width, height);
        scaled.SetImmutable();
        return new(scaled);
    }

    public void Dispose() => _bitmap.Dispose();
}
