using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>Pixels ready to draw. Its shaders take coordinates from 0 to 1, with y up.</summary>
internal sealed class Raster(SKImage image, Patch[] patches) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage _image = image;
    private SKShader? _clamped;
    private SKShader? _repeated;

    public Raster(SKImage image) : this(image, Patch.Whole)
    {
    }

    /// <summary>The window's drawing context, where rasters are kept; none with no display.</summary>
    public static GRContext? Gpu { get; set; }

    public SKImage Image => _image;

    /// <summary>The parts of the picture that hold anything.</summary>
    public Patch[] Patches => patches;

    public Vector2 Size { get; } = new(image.Width, image.Height);
    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    /// <summary>Shares the pixels of an immutable RGBA bitmap.</summary>
    public static Raster Of(SKBitmap bitmap) =>
        new(SKImage.FromBitmap(bitmap), Patch.Cut(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height));

    /// <summary>
    /// Moves the pixels into a texture, where a window would copy them at their first drawing anyway, so that they are held
    /// once and not twice. Call it on the drawing thread before the raster is first used; one that the driver refuses stays.
    /// </summary>
    public void MoveToGpu()
    {
        if (Gpu is not null && !_image.IsTextureBacked && _image.ToTextureImage(Gpu) is { } texture)
        {
            _image.Dispose();
            _image = texture;
        }
    }

    public SKShader Shader(bool repeats) =>
        repeats ? _repeated ??= MakeShader(SKShaderTileMode.Repeat) : _clamped ??= MakeShader(SKShaderTileMode.Clamp);

    public void Dispose()
    {
        IsDisposed = true;
        _clamped?.Dispose();
        _repeated?.Dispose();
        _image.Dispose();
    }

    private SKShader MakeShader(SKShaderTileMode mode) =>
        _image.ToShader(mode, mode, Smooth, SKMatrix.CreateScaleTranslation(1f / _image.Width, -1f / _image.Height, 0, 1));
}
