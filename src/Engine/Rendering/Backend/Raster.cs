using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>Pixels ready to draw. Its shaders take coordinates from 0 to 1, with y up.</summary>
internal sealed class Raster(SKImage image, Patch[] patches) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? _clamped;
    private SKShader? _repeated;

    public Raster(SKImage image) : this(image, Patch.Whole)
    {
    }

    public SKImage Image => image;

    /// <summary>The parts of the picture that hold anything.</summary>
    public Patch[] Patches => patches;

    public long Bytes { get; } = 4L * image.Width * image.Height;
    public int LastUsedFrame { get; set; }
    public bool IsDisposed { get; private set; }

    public SKShader Shader(bool repeats) =>
        repeats ? _repeated ??= MakeShader(SKShaderTileMode.Repeat) : _clamped ??= MakeShader(SKShaderTileMode.Clamp);

    public void Dispose()
    {
        IsDisposed = true;
        _clamped?.Dispose();
        _repeated?.Dispose();
        image.Dispose();
    }

    private SKShader MakeShader(SKShaderTileMode mode) =>
        image.ToShader(mode, mode, Smooth, SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1));
}
