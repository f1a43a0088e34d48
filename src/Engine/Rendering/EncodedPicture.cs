using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture kept as the bytes of its file, for one of many that a list shows a few at a time. Its pixels are decoded
/// once, ready to draw, and then held only by the raster that drawing makes of them; a raster let go is decoded again
/// from the bytes when drawing next needs it. Unlike a <see cref="Texture"/> it holds no pixels of its own to be read or
/// painted on, so a picture shown is held once and not twice.
/// </summary>
public sealed class EncodedPicture : IPicture
{
    private readonly byte[] _bytes;

    // Decoded ahead, on whatever thread made the picture, until drawing takes it.
    private SKBitmap? _ahead;
    private Raster? _raster;

    private EncodedPicture(byte[] bytes, SKBitmap decoded) =>
        (_bytes, _ahead, Width, Height) = (bytes, decoded, decoded.Width, decoded.Height);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// Decodes a PNG, JPEG or WebP picture now, on the calling thread (any thread), so that its first drawing only hands
    /// the pixels on; null if the bytes are none of these. The bytes are kept, not copied: they must not change.
    /// </summary>
    public static EncodedPicture? Decode(byte[] bytes) => Decoded(bytes) is { } decoded ? new EncodedPicture(bytes, decoded) : null;

    /// <summary>The pixels as a texture of their own, decoded afresh.</summary>
    public Texture ToTexture() => Texture.Decode(_bytes) ?? new Texture(Width, Height);

    /// <summary>Lets go of the pixels made for drawing now, rather than once they have lain unused a while; drawing decodes them again.</summary>
    public void FreeRaster()
    {
        RasterCache.Free(_raster);
        _raster = null;
        _ahead?.Dispose();
        _ahead = null;
    }

    Raster IPicture.RasterAt(float scale, RasterRequests requests) => Raster;

    Raster IPicture.HeldRaster(float scale, Rect viewed) => Raster;

    internal Raster Raster
    {
        get
        {
            if (_raster is null or { IsDisposed: true })
            {
                // The raster shares the bitmap's pixels, which a window then moves to a texture and lets go of here.
                using var bitmap = _ahead ?? Decoded(_bytes) ?? new SKBitmap(SkiaConversions.Premultiplied(Width, Height));
                _ahead = null;
                _raster = RasterCache.Keep(Raster.Of(bitmap));
            }

            _raster.LastUsedFrame = RasterCache.Frame;
            return _raster;
        }
    }

    private static SKBitmap? Decoded(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return null;
        }

        using var image = SKImage.FromEncodedData(bytes);
        if (image is null)
        {
            return null;
        }

        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(image.Width, image.Height));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes))
        {
            bitmap.Dispose();
            return null;
        }

        bitmap.SetImmutable();
        return bitmap;
    }
}
