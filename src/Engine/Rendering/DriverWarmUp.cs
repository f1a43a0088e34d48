using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A graphics driver prepares a program for each kind of draw when it first meets it, and a software driver takes tens of
/// milliseconds over each, more than all else that a window's first frame does. A driver that keeps what it prepared on disk
/// finds it there the next time, in any context of the process: so a host can have a worker draw the first frame's kinds
/// through a small context of its own while the launch goes on, and the first frame then finds their programs prepared. That
/// context shares nothing with the window's, and nothing drawn there is shown.
/// </summary>
public static class DriverWarmUp
{
    private const int Side = 16;
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;
    private const uint White = uint.MaxValue;
    private const uint Tinted = 0x80FFFFFF;
    private const uint Grey = 0xFF808080;

    // In the order in which the title's first frame meets them: a picture white that repeats, one tinted, plain parts of
    // several colours copied, and a picture white copied and blended over; then plain parts blended over, as a see-through
    // picture's are.
    private static readonly (bool Picture, bool Repeats, SKBlendMode Blend, uint[] Tints)[] Kinds =
    [
        (true, true, SKBlendMode.SrcOver, [White]), (true, false, SKBlendMode.SrcOver, [Tinted]), (false, false, SKBlendMode.Src, [White, Grey]),
        (true, false, SKBlendMode.Src, [White]), (true, false, SKBlendMode.SrcOver, [White]), (false, false, SKBlendMode.SrcOver, [White, Tinted]),
    ];

    /// <summary>How many kinds of draw a first frame meets: each may be drawn on a context of its own, at the same time as the others.</summary>
    public static int KindCount => Kinds.Length;

    /// <summary>
    /// Draws kinds of a first frame, those whose number leaves this remainder when divided by <paramref name="share"/>,
    /// through the OpenGL context that is current on the calling thread, whose framebuffer has the window's configuration,
    /// and keeps nothing: the context may go once this returns.
    /// </summary>
    public static void DrawFirstKinds(Func<string, nint> getProcAddress, int remainder = 0, int share = 1)
    {
        // Some drivers answer for any name, and Skia would then call EGL on a context that is not EGL's.
        using var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        using var gpu = gl is null ? null : GRContext.CreateGl(gl);
        if (gpu is null)
        {
            return;
        }

        using (var target = new GRBackendRenderTarget(Side, Side, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8)))
        using (var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888))
        using (var bitmap = new SKBitmap(SkiaConversions.Premultiplied(Side - 1, Side - 3)))
        {
            // A driver prepares a picture's sampling apart for sides that are powers of two, which pictures seldom have.
            bitmap.Erase(SKColors.White);
            bitmap.SetImmutable();
            using var picture = Raster.Of(bitmap);
            picture.Store(gpu);
            var batch = new TriangleBatch { Canvas = surface.Canvas };
            for (var i = remainder; i < Kinds.Length; i += share)
            {
                var (isPicture, repeats, blend, tints) = Kinds[i];
                batch.Use(isPicture ? picture.Shader(repeats) : 0, blend);
                foreach (var tint in tints)
                {
                    AddWhole(batch, tint);
                }

                batch.Flush();
                // The driver prepares a program as the draw is sent.
                gpu.Flush();
            }

            batch.Use(0, SKBlendMode.SrcOver);
        }

        gpu.Flush(submit: true, synchronous: true);
    }

    private static void AddWhole(TriangleBatch batch, uint tint)
    {
        var first = batch.Reserve(4, 6);
        batch.AddVertex(Vector2.Zero, Vector2.Zero, tint);
        batch.AddVertex(new(Side, 0), Vector2.UnitX, tint);
        batch.AddVertex(new(0, Side), Vector2.UnitY, tint);
        batch.AddVertex(new(Side, Side), Vector2.One, tint);
        batch.AddTriangle(first, first + 1, first + 2);
        batch.AddTriangle(first + 2, first + 1, first + 3);
    }
}
