using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Pixels that the game can read and write. Row 0 is the bottom one.</summary>
public sealed class Texture : IPicture
{
    private readonly Pixel[] _pixels;
    private Raster? _raster;

    // Set while a camera has drawn a picture that nobody has asked to read yet.
    private bool _isRasterNewer;

    /// <summary>Makes a transparent texture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        _pixels = new Pixel[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public string Name { get; set; } = "";

    /// <summary>All pixels, row by row from the bottom. Call <see cref="Apply"/> after writing to them.</summary>
    public Span<Pixel> Pixels
    {
        get
        {
            if (_isRasterNewer && _raster is { IsDisposed: false })
            {
                _isRasterNewer = false;
                Read(_raster.Image);
            }

            return _pixels;
        }
    }

    /// <summary>One pixel. Outside the texture it reads as transparent and cannot be written.</summary>
    public Color this[int x, int y]
    {
        get => Contains(x, y) ? Pixels[y * Width + x].ToColor() : default;
        set
        {
            if (Contains(x, y))
            {
                Pixels[y * Width + x] = Pixel.From(value);
                Apply();
            }
        }
    }

    /// <summary>Reads a PNG, JPEG or WebP picture; null if the bytes are none of these.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var image = bytes.IsEmpty ? null : SKImage.FromEncodedData(data);
        if (image is null)
        {
            return null;
        }

        var texture = new Texture(image.Width, image.Height);
        return texture.Read(image) ? texture : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>The pixels as they are now, to be encoded or scaled later on any thread; what is drawn to this texture afterwards is not in it.</summary>
    public TextureSnapshot Snapshot() => new(ToBitmap());

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Shows what was written to <see cref="Pixels"/>.</summary>
    public void Apply()
    {
        _ = Pixels;
        RasterCache.Free(_raster);
        (_raster, _isRasterNewer) = (null, false);
    }

    /// <summary>Lets go of the copy made for drawing now, rather than once it has lain unused a while; drawing makes it again.</summary>
    public void FreeRaster() => Apply();

    public void Fill(Color color)
    {
        Pixels.Fill(Pixel.From(color));
        Apply();
    }

    /// <summary>A copy of a rectangle of pixels, counted from the bottom left corner.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        var part = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            Pixels.Slice((y + row) * Width, Width).Slice(x, width).CopyTo(part.Pixels[(row * width)..]);
        }

        return part;
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var source = ToBitmap();
        using var scaled = Scaled(source, width, height);
        return FromBitmap(scaled);
    }

    Raster IPicture.RasterAt(float scale, RasterRequests requests) => Raster;

    internal Raster Raster
    {
        get
        {
            if (_raster is null or { IsDisposed: true })
            {
                using var bitmap = ToBitmap();
                _raster = RasterCache.Keep(Raster.Of(bitmap));
                _isRasterNewer = false;
            }

            _raster.LastUsedFrame = RasterCache.Frame;
            return _raster;
        }
    }

    internal static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.Read(bitmap);
        return texture;
    }

    /// <summary>Takes a camera's picture, which stays where it was drawn until the pixels are asked for or applied.</summary>
    internal void Adopt(SKImage picture)
    {
        RasterCache.Free(_raster);
        _raster = RasterCache.Keep(new Raster(picture));
        _isRasterNewer = true;
    }

    internal void Read(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        Read(image);
    }

    private unsafe bool Read(SKImage image)
    {
        fixed (Pixel* pixels = _pixels)
        {
            if (!image.ReadPixels(SkiaConversions.Straight(Width, Height), (nint)pixels))
            {
                return false;
            }
        }

        FlipRows();
        return true;
    }

    private bool Contains(int x, int y) => (uint)x < Width && (uint)y < Height;

    internal unsafe SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Width, Height));
        _ = Pixels;
        FlipRows();
        fixed (Pixel* pixels = _pixels)
        {
            using var source = new SKPixmap(SkiaConversions.Straight(Width, Height), (nint)pixels);
            source.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        FlipRows();
        bitmap.SetImmutable();
        return bitmap;
    }

    internal static SKBitmap Scaled(SKBitmap source, int width, int height)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return source.Resize(source.Info.WithSize(width, height), sampling);
    }

    internal static byte[] Encode(SKBitmap bitmap, SKEncodedImageFormat format, int quality)
    {
        using var pixmap = bitmap.PeekPixels();
        using var data = format == SKEncodedImageFormat.Png
            ? pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))
            : pixmap.Encode(format, quality);
        return data?.ToArray() ?? throw new InvalidOperationException($"The texture cannot be encoded as {format}.");
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = ToBitmap();
        return Encode(bitmap, format, quality);
    }

    // Skia counts rows from the top.
    private void FlipRows()
    {
        Span<Pixel> spare = Width <= 8192 ? stackalloc Pixel[Width] : new Pixel[Width];
        for (var y = 0; y < Height / 2; y++)
        {
            var low = _pixels.AsSpan(y * Width, Width);
            var high = _pixels.AsSpan((Height - 1 - y) * Width, Width);
            low.CopyTo(spare);
            high.CopyTo(low);
            spare.CopyTo(high);
        }
    }
}
