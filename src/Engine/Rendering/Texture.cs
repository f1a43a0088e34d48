using System.Buffers;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Pixels that the game can read and write. Row 0 is the bottom one.</summary>
public sealed class Texture : IPicture
{
    // A photo's pixels come back from the GPU a band of rows a frame, so that no frame waits for them all; once the GPU has
    // drawn the photo, which it does while the frame goes on, each band is only a copy.
    private const int ReadBackPixelsPerFrame = 1 << 16;

    // The frames that the GPU is given to draw the photo before the first band is read: reading sooner would wait for it.
    private const int ReadBackAfterFrames = 2;

    private static readonly List<Texture> ReadingBack = [];

    // Premultiplied colours made straight, a channel at [alpha * 256 + channel], in single precision step by step as the GPU
    // makes them when a picture is read straight (a byte taken as a fraction is multiplied by a 255th): the ties of exact
    // arithmetic come out either way there.
    private static readonly Lazy<byte[]> Straightened = new(() =>
    {
        const float Step = 1f / 255;
        var table = new byte[256 * 256];
        for (var alpha = 1; alpha < 256; alpha++)
        {
            var opacity = alpha * Step;
            for (var channel = 0; channel < 256; channel++)
            {
                var premultiplied = channel * Step;
                var straight = premultiplied / opacity * 255f + 0.5f;
                table[alpha * 256 + channel] = (byte)Math.Min(255f, MathF.Floor(straight));
            }
        }

        return table;
    });

    private readonly Pixel[] _pixels;
    private Raster? _raster;

    // The one colour of every pixel as last applied, once asked for; cleared by each apply.
    private Color? _oneColor;
    private bool _isOneColorKnown;

    // Set while a camera has drawn a picture that nobody has asked to read yet.
    private bool _isRasterNewer;

    // While a photo is read back: the rows read so far, from the top, and what waits for the rest.
    private int _rowsReadBack;
    private int _framesBeforeReadBack;
    private List<Action>? _whenRead;

    // Actions that waited for a photo's pixels and are posted to run in the next updates, but have not run yet.
    private int _postedActions;

    static Texture() => GameLoop.WasReset += ReadingBack.Clear;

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
                if (IsReadingBack)
                {
                    ReadBackBand(Height);
                }
                else
                {
                    _isRasterNewer = false;
                    Read(_raster.Image);
                }
            }

            return _pixels;
        }
    }

    /// <summary>
    /// The colour of every pixel where all are the same, as written and applied; null where they differ, or where a camera draws
    /// the texture.
    /// </summary>
    internal Color? OneColor
    {
        get
        {
            if (_isRasterNewer || IsReadingBack)
            {
                return null;
            }

            if (!_isOneColorKnown)
            {
                _oneColor = _pixels.AsSpan().ContainsAnyExcept(_pixels[0]) ? null : _pixels[0].ToColor();
                _isOneColorKnown = true;
            }

            return _oneColor;
        }
    }

    /// <summary>Whether a photo's pixels are still on their way back from the GPU; asking for them now waits for the rest.</summary>
    public bool IsReadingBack => ReadingBack.Contains(this);

    /// <summary>
    /// Runs the action once the pixels are here: at once, or when a photo's have all come back, in the updates of the frame
    /// after the last band. Actions run in the order they were asked for, so one asked for after the last band, before
    /// those that waited for it have run, runs after them.
    /// </summary>
    public void WhenRead(Action action)
    {
        if (_postedActions > 0)
            PostAfterRead(action);
        else
            AfterReadBack(() => PostAfterRead(action), action);
    }

    private void PostAfterRead(Action action)
    {
        _postedActions++;
        MainThread.Post(() =>
        {
            _postedActions--;
            action();
        });
    }

    /// <summary>Runs the action where the last band comes in, inside the frame's drawing, or at once if the pixels are here.</summary>
    internal void WhenReadBack(Action action) => AfterReadBack(action, action);

    private void AfterReadBack(Action later, Action now)
    {
        if (IsReadingBack)
        {
            (_whenRead ??= []).Add(later);
        }
        else
        {
            now();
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
    public TextureSnapshot Snapshot()
    {
        _ = Pixels;
        return TextureSnapshot.Of(_pixels, Width, Height);
    }

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Shows what was written to <see cref="Pixels"/>.</summary>
    public void Apply()
    {
        _ = Pixels;
        RasterCache.Free(_raster);
        (_raster, _isRasterNewer, _isOneColorKnown) = (null, false, false);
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

    Raster IPicture.HeldRaster(float scale, Rect viewed) => Raster;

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

    /// <summary>The copy that drawing uses, if one is made.</summary>
    internal Raster? DrawnRaster => _raster;

    internal static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        texture.Read(bitmap);
        return texture;
    }

    /// <summary>Takes a camera's picture, which stays where it was drawn until the pixels are asked for or applied.</summary>
    internal void Adopt(SKImage picture)
    {
        if (IsReadingBack)
        {
            ReadBackBand(Height);
        }

        RasterCache.Free(_raster);
        _raster = RasterCache.Keep(new Raster(picture));
        (_isRasterNewer, _isOneColorKnown) = (true, false);
    }

    /// <summary>The surface that the texture's picture was drawn on, for a camera to draw the next one on; else null.</summary>
    internal SKSurface? DrawnOn => _raster is { IsDisposed: false } raster && !IsReadingBack ? raster.Surface : null;

    /// <summary>
    /// Takes what a camera just drew on the surface, as <see cref="Adopt(SKImage)"/> does. Drawn on the surface of the picture
    /// before, the texture's raster takes it in place; else a raster is made that keeps the surface for the next frames.
    /// </summary>
    internal void Adopt(SKSurface drawnOn)
    {
        if (IsReadingBack)
        {
            ReadBackBand(Height);
        }

        if (_raster is { IsDisposed: false } raster && raster.Surface == drawnOn)
        {
            raster.Redrawn();
            raster.LastUsedFrame = RasterCache.Frame;
        }
        else
        {
            RasterCache.Free(_raster);
            _raster = RasterCache.Keep(new Raster(drawnOn.Snapshot()) { Surface = drawnOn });
        }

        (_isRasterNewer, _isOneColorKnown) = (true, false);
    }

    /// <summary>
    /// Has the picture that a camera just drew read back over the next frames, a band of rows each, and then lets go of its
    /// drawn copy, as <see cref="Apply"/> does. Asking for the pixels before that reads the rest at once.
    /// </summary>
    internal void ReadBackOverFrames()
    {
        if (_raster is null || !_isRasterNewer || IsReadingBack)
        {
            return;
        }

        (_rowsReadBack, _framesBeforeReadBack) = (0, ReadBackAfterFrames);
        ReadingBack.Add(this);
    }

    /// <summary>Reads the next band of each photo on its way back; once a frame, before the frame's drawing ends.</summary>
    internal static void ReadSomeBack()
    {
        for (var i = ReadingBack.Count - 1; i >= 0; i--)
        {
            var texture = ReadingBack[i];
            if (texture._framesBeforeReadBack-- > 0)
            {
                texture._raster!.LastUsedFrame = RasterCache.Frame;
                continue;
            }

            texture.ReadBackBand(Math.Max(1, ReadBackPixelsPerFrame / texture.Width));
        }
    }

    /// <summary>Reads the rest of every photo on its way back, before the GPU that holds them goes.</summary>
    internal static void ReadAllBack()
    {
        while (ReadingBack.Count > 0)
        {
            ReadingBack[^1].ReadBackBand(int.MaxValue);
        }
    }

    // Skia counts rows from the top. Each band is read as the picture holds it, premultiplied, which on a GPU asks for no
    // conversion there (that would wait for the GPU at each band, or take a straight copy of the whole picture on it); it is
    // then made straight here by the GPU's own rounding, so that the pixels are those that reading the whole at once gives.
    private unsafe void ReadBackBand(int most)
    {
        if (_raster is not { IsDisposed: false } raster)
        {
            EndReadingBack();
            return;
        }

        raster.LastUsedFrame = RasterCache.Frame;
        var rows = Math.Min(most, Height - _rowsReadBack);
        var band = SkiaConversions.Premultiplied(Width, rows);
        var read = ArrayPool<byte>.Shared.Rent(band.BytesSize);
        try
        {
            fixed (byte* bandBytes = read)
            fixed (Pixel* pixels = _pixels)
            fixed (byte* straight = Straightened.Value)
            {
                if (raster.Image.ReadPixels(band, (nint)bandBytes, band.RowBytes, 0, _rowsReadBack))
                {
                    for (var y = 0; y < rows; y++)
                    {
                        var target = pixels + (Height - 1 - _rowsReadBack - y) * Width;
                        Buffer.MemoryCopy(bandBytes + y * band.RowBytes, target, band.RowBytes, band.RowBytes);
                        Straighten((byte*)target, Width, straight);
                    }
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(read);
        }

        _rowsReadBack += rows;
        if (_rowsReadBack == Height)
        {
            EndReadingBack();
        }
    }

    private static unsafe void Straighten(byte* pixels, int count, byte* straight)
    {
        for (var end = pixels + count * sizeof(Pixel); pixels < end; pixels += sizeof(Pixel))
        {
            var alpha = pixels[3];
            if (alpha == 255)
            {
                continue;
            }

            var row = straight + alpha * 256;
            (pixels[0], pixels[1], pixels[2]) = (row[pixels[0]], row[pixels[1]], row[pixels[2]]);
        }
    }

    private void EndReadingBack()
    {
        ReadingBack.Remove(this);
        RasterCache.Free(_raster);
        (_raster, _isRasterNewer) = (null, false);
        var waiting = _whenRead;
        _whenRead = null;
        waiting?.ForEach(action => action());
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
