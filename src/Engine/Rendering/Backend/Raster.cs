using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Pixels ready to draw. Its shaders take coordinates from 0 to 1, with y up. A small raster of a picture lives on a shared
/// page once it has arrived there, and is drawn from the page unless it has to be read whole.
/// </summary>
internal sealed class Raster(SKImage image, Patch[] patches, bool mayShare = false) : IDisposable
{
    public static readonly Rect Whole = new(0, 0, 1, 1);

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static long _pictures;

    // Null while the pixels are only on a page and nothing has asked for them whole.
    private SKImage? _image = image;
    // Native, so that a new raster's first draw makes no managed wrapper.
    private nint _clamped;
    private nint _repeated;
    private RasterPage? _page;
    private readonly Patch[]? _covering;

    // What was last drawn on the surface, held natively, so that drawing it every frame makes no managed image: one is made
    // only if asked for, before the surface is drawn on again.
    private nint _drawn;

    public Raster(SKImage image) : this(image, Patch.Whole)
    {
    }

    /// <summary>The window's drawing context, where rasters are kept; none with no display.</summary>
    public static GRContext? Gpu { get; set; }

    /// <summary>
    /// The pixels as a picture of their own: copied off the page for a raster that lives there, and for one drawn on a surface
    /// what the surface holds, which is the last picture drawn there until a camera draws on it again.
    /// </summary>
    public SKImage Image => _image ??= Surface?.Snapshot()
        ?? _page!.Cut(SKRectI.Create(Cell.Left + 1, Cell.Top + 1, Cell.Width - 2, Cell.Height - 2));

    /// <summary>The parts of the picture that hold anything.</summary>
    public Patch[] Patches => patches;

    /// <summary>
    /// The patches as one, for a small raster, which is drawn in one piece: solid, or the part of the picture that holds
    /// anything, so that its empty margins are not drawn.
    /// </summary>
    public Patch[] Uncut { get; } = Patch.IsCutForPlainParts(new(image.Width, image.Height)) ? Patch.Uncut(patches) : patches;

    /// <summary>
    /// The parts of the picture to look in for what it covers of what lies behind it: its patches, and before them, for a small
    /// raster that is not solid throughout (drawn whole, so its patches say little of where it is solid), the largest
    /// rectangles that are.
    /// </summary>
    public Patch[] Covering
    {
        get => _covering ?? patches;
        init => _covering = value;
    }

    /// <summary>
    /// For a large see-through picture that spreads out from its middle, such as rays, the triangles round its ink, three
    /// corners each in picture coordinates: drawn whole, it fills those rather than its patches. Else null.
    /// </summary>
    public Vector2[]? Fan { get; init; }

    /// <summary>
    /// The one colour of every pixel, for a picture of a single colour, such as a plain square stretched over the screen: it
    /// is filled with that colour and no picture, which costs a software driver far less than reading pixels. Else null.
    /// </summary>
    public Color? Plain { get; init; }

    /// <summary>
    /// The part of its picture that the raster holds, from 0 to 1 with y up: all of it, unless the picture is much larger than
    /// the screen at the raster's scale and only the part in view, with a margin, was made.
    /// </summary>
    public Rect Part { get; init; } = Whole;

    public bool IsWhole => Part == Whole;

    public Vector2 Size { get; } = new(image.Width, image.Height);
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int LastUsedFrame { get; set; }

    /// <summary>
    /// Whether the pixels were made from a picture's art on a worker, where they are made again whenever they are wanted; not
    /// so a text's, which is made in the frame, nor a texture's copy of what a camera drew, which may be the only one.
    /// </summary>
    public bool IsRemadeOnWorker { get; set; }

    /// <summary>
    /// Whether it was made ahead for a shot that its camera is yet to take, and has not served a frame since: until it does, a
    /// view that another raster of its picture serves is drawn from that one.
    /// </summary>
    public bool IsAheadOfShot { get; set; }

    /// <summary>The last frame that foresaw the raster, which frames that look ahead do only every so often.</summary>
    public int ForeseenFrame { get; set; } = int.MinValue;

    /// <summary>The order in which the cache took the raster in.</summary>
    public long KeptNumber { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Tells apart every picture that rasters have held: a number of its own for each raster, and a new one each time one is drawn on again in place.</summary>
    public long Picture { get; private set; } = Interlocked.Increment(ref _pictures);

    /// <summary>The surface that a camera draws the pixels on, kept with them from frame to frame and let go with them.</summary>
    public SKSurface? Surface { get; init; }

    /// <summary>The raster's place on its page, with the border round it, in the page's pixels. The page may move it.</summary>
    public SKRectI Cell { get; set; }

    /// <summary>Whether the pixels are on a shared page, where <see cref="PageShader"/> draws them.</summary>
    public bool IsOnPage { get; private set; }

    /// <summary>Fills from the raster's page; its coordinates are the page's pixels, which <see cref="OnPage"/> gives.</summary>
    public nint PageShader => _page!.Shader;

    /// <summary>Shares the pixels of an immutable RGBA bitmap. One that may share is packed onto a page if it is small.</summary>
    public static Raster Of(SKBitmap bitmap, bool mayShare = false) => Of(bitmap, Whole, mayShare);

    /// <summary>Shares the pixels of an immutable RGBA bitmap that holds this part of its picture.</summary>
    public static Raster Of(SKBitmap bitmap, Rect part, bool mayShare = false)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var patches = Patch.Cut(pixels, bitmap.Width, bitmap.Height);
        var plain = pixels.IsEmpty || pixels.ContainsAnyExcept(pixels[0]) ? (Color?)null : PlainColor(bitmap.GetPixel(0, 0));
        var solid = Patch.IsCutForPlainParts(new(bitmap.Width, bitmap.Height)) && patches is not [{ IsSolid: true }]
            ? SolidCover.Of(pixels, bitmap.Width, bitmap.Height) : [];
        Patch[] covering = solid is [] ? patches : [.. solid, .. patches];
        var fan = Patch.IsCutForPlainParts(new(bitmap.Width, bitmap.Height)) ? null : InkFan.Of(pixels, bitmap.Width, bitmap.Height, patches);
        return new Raster(SKImage.FromBitmap(bitmap), patches, mayShare) { Part = part, Plain = plain, Covering = covering, Fan = fan };
    }

    /// <summary>Where a point of the raster, from 0 to 1 with y up, lies on its page, in the page's pixels.</summary>
    public Vector2 OnPage(Vector2 uv) => new(Cell.Left + 1 + uv.X * Size.X, Cell.Top + 1 + (1 - uv.Y) * Size.Y);

    /// <summary>
    /// Puts the pixels where drawing will read them: on a shared page if the raster may share and is small, else in a texture
    /// of its own, where a window would copy them at their first drawing anyway, so that they are held once and not twice.
    /// Call it on the drawing thread before the raster is first used; one that the driver refuses stays.
    /// </summary>
    public void Store() => Store(Gpu);

    /// <summary>
    /// Puts the pixels where a drawing context of their own will read them, as <see cref="Store()"/> does for the window's;
    /// only for a raster that may not share, since the pages are the window's.
    /// </summary>
    public void Store(GRContext? gpu)
    {
        // One that goes to a page draws from a texture of its own only until the page takes it in.
        if (mayShare && RasterPages.Fits(_image!.Width, _image.Height))
        {
            _page = RasterPages.Reserve(this);
            _page.Arrive(this);
        }

        // The raster cache decides how long pixels stay, so the texture is left out of the GPU's own budget. Once let go, the
        // context still keeps it for reuse while its cache has room, until the renderer purges what the freed bytes add up to.
        if (gpu is not null && !_image!.IsTextureBacked && _image.ToTextureImage(gpu, false, budgeted: false) is { } texture)
        {
            _image.Dispose();
            _image = texture;
        }
    }

    /// <summary>The page has the pixels: the raster's own are let go.</summary>
    public void OnArrived()
    {
        IsOnPage = true;
        if (_image is { IsTextureBacked: true })
        {
            RasterCache.CountFreed(Bytes);
        }

        DropOwnPixels();
    }

    /// <summary>A native shader that fills from the pixels, held by the raster until they go.</summary>
    public nint Shader(bool repeats) => repeats
        ? _repeated != 0 ? _repeated : _repeated = MakeShader(SKShaderTileMode.Repeat)
        : _clamped != 0 ? _clamped : _clamped = MakeShader(SKShaderTileMode.Clamp);

    /// <summary>Takes what was just drawn on its surface in place of the pixels before, as a camera drawing every frame does.</summary>
    public void Redrawn()
    {
        DropOwnPixels();
        _drawn = SkiaNative.Snapshot(Surface!.Handle);
        Picture = Interlocked.Increment(ref _pictures);
    }

    public void Dispose()
    {
        IsDisposed = true;
        IsOnPage = false;
        _page?.Release(this);
        _page = null;
        DropOwnPixels();
        Surface?.Dispose();
    }

    private void DropOwnPixels()
    {
        foreach (var shader in (ReadOnlySpan<nint>)[_clamped, _repeated])
        {
            if (shader != 0)
            {
                SkiaNative.ReleaseShader(shader);
            }
        }

        if (_drawn != 0)
        {
            SkiaNative.ReleaseImage(_drawn);
        }

        _image?.Dispose();
        (_clamped, _repeated, _drawn, _image) = (0, 0, 0, null);
    }

    private static Color PlainColor(SKColor pixel) => Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);

    private unsafe nint MakeShader(SKShaderTileMode mode)
    {
        var (sampling, toPixels) = (Smooth, SKMatrix.CreateScaleTranslation(1f / Size.X, -1f / Size.Y, 0, 1));
        return SkiaNative.MakeImageShader(_drawn != 0 ? _drawn : Image.Handle, mode, mode, &sampling, &toPixels);
    }
}
