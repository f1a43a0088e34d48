using System.Diagnostics;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// Makes every kind of draw once, small, over a window's first frames but its very first: a graphics driver prepares a
/// program for each kind when it first meets it, which can take longer than a frame, and would else stall the first frame
/// that shows that kind (a spotlight's first fade, a first shine). Each kind is drawn in a corner of the window, which the
/// frame then clears and draws over, and those that cameras, layers and pages make on textures on a small texture too. A
/// frame spends a few milliseconds on them, so that neither the launch nor a load is held up and no frame stalls.
/// </summary>
internal sealed class FirstDraws : IDisposable
{
    private const int Side = 16;

    private static readonly SKRect Corner = SKRect.Create(Side, Side);

    // A driver prepares a picture's sampling apart for each side that is a power of two. Pictures seldom have such sides and a
    // page never has, so the kinds are drawn from a picture and a page that have none, or the window would keep programs that
    // nothing else draws with.
    private static readonly SKImageInfo PictureInfo = SkiaConversions.Premultiplied(Side - 1, Side - 3);
    private static readonly SKSizeI PageSize = RasterPage.TextureSize(new(Side, Side));

    private readonly SKBitmap _bitmap;
    private readonly Raster _picture;
    private readonly SKSurface _page;
    private readonly SKImage _pageImage;
    private readonly SKShader _pageShader;
    private readonly SKSurface _target;
    private readonly Queue<(bool OnWindow, Action Draw)> _left = [];
    private readonly int _count;

    /// <param name="skip">How many of the kinds, in the order in which they are made, to leave out: the driver has them prepared.</param>
    public FirstDraws(DrawContext context, GRContext? gpu, int skip = 0)
    {
        _bitmap = new SKBitmap(PictureInfo);
        _bitmap.Erase(SKColors.White);
        _bitmap.SetImmutable();
        _picture = Raster.Of(_bitmap);
        _picture.Store(gpu ?? Raster.Gpu);

        // As a raster arrives on a page, and as a camera with a target draws what was there before.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        _page = CreateSurface(gpu, SkiaConversions.Premultiplied(PageSize.Width, PageSize.Height));
        _page.Canvas.DrawImage(_picture.Image, PictureInfo.Rect, PictureInfo.Rect, SKSamplingOptions.Default, copy);
        _pageImage = _page.Snapshot();
        _pageShader = _pageImage.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        _target = CreateSurface(gpu, SkiaConversions.Premultiplied(Side, Side));
        _target.Canvas.DrawImage(_pageImage, 0, 0, SKSamplingOptions.Default);
        foreach (var kind in context.KindsOfDraw(_picture, _pageShader, all: true))
        {
            _left.Enqueue((true, kind));
        }

        foreach (var kind in context.KindsOfDraw(_picture, _pageShader, all: false))
        {
            _left.Enqueue((false, kind));
        }

        _count = _left.Count;
        for (var i = 0; i < skip && _left.Count > 1; i++)
        {
            _left.Dequeue();
        }
    }

    public bool IsDone => _left.Count == 0;

    /// <summary>How many kinds have been drawn, in the same order wherever they are made.</summary>
    public int Drawn => _count - _left.Count;

    /// <summary>
    /// Draws kinds for so many milliseconds, at least one, before a frame is drawn on the window; none past the first
    /// <paramref name="upTo"/>.
    /// </summary>
    public void DrawSome(DrawContext context, SKCanvas window, GRContext? gpu, double milliseconds, int upTo = int.MaxValue)
    {
        var start = Stopwatch.GetTimestamp();
        do
        {
            if (Drawn >= upTo)
            {
                break;
            }

            var (onWindow, draw) = _left.Dequeue();
            var canvas = onWindow ? window : _target.Canvas;
            context.Begin(canvas, Corner, Matrix4x4.Identity, camera: null);
            draw();
            context.End();

            // The frame's clear would drop what has not been sent, and the driver prepares a program as the draw is made.
            gpu?.Flush();
        }
        while (_left.Count > 0 && Stopwatch.GetElapsedTime(start).TotalMilliseconds < milliseconds);

        context.TakeBatchCount();
    }

    public void Dispose()
    {
        _target.Dispose();
        _pageShader.Dispose();
        _pageImage.Dispose();
        _page.Dispose();
        _picture.Dispose();
        _bitmap.Dispose();
    }

    private static SKSurface CreateSurface(GRContext? gpu, SKImageInfo info) =>
        (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
}
