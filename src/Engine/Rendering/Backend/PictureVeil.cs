using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>
/// A see-through picture over the whole screen, carried in the draws beneath it: each fill reads the veil where it lands on
/// the screen and takes the veil's colour there on top of its own, as drawing the veil over it would. A plain fill reads it at
/// its device pixels; a fill from a picture reads both in the picture's own coordinates, so triangles that the picture lies
/// on differently are filled apart. The clearing colours are not mixed, so the draws beneath must cover the screen opaquely:
/// the rectangles that they fill solidly are kept to tell.
/// </summary>
internal sealed unsafe class PictureVeil
{
    // The most solid rectangles kept in a frame; past it, what else comes is not counted, and the veil may be refused.
    private const int MostSolids = 256;

    private readonly (int Left, int Top, int Right, int Bottom)[] _solids = new (int, int, int, int)[MostSolids];
    private readonly int[] _edges = new int[MostSolids * 2 + 2];
    private readonly long[] _spans = new long[MostSolids];
    private int _solidCount;

    private Raster? _raster;
    private Matrix3x2 _uvToDevice;
    private nint _tint;

    /// <summary>Whether a veil of a picture is carried.</summary>
    public bool IsCarried => _raster is not null;

    /// <summary>Carries a raster's picture, placed on the screen by a matrix from its uv (0 to 1, y up) to device pixels.</summary>
    public void Begin(Raster raster, in Matrix3x2 uvToDevice, Color tint)
    {
        End();
        (_raster, _uvToDevice) = (raster, uvToDevice);
        _tint = SkiaNative.MakeBlendFilter((uint)tint.ToSkia(), SKBlendMode.Modulate);
        _solidCount = 0;
    }

    public void End()
    {
        if (_raster is not null)
        {
            SkiaNative.ReleaseFilter(_tint);
            (_raster, _tint) = (null, 0);
        }
    }

    /// <summary>The veil read at device pixels, for a plain fill. The caller releases it.</summary>
    public nint AtDevice() => Placed(Matrix3x2.Identity);

    /// <summary>
    /// A shader that fills from another with the veil on top, for triangles whose own coordinates a matrix takes to device
    /// pixels; null where that matrix has no inverse. The caller releases it.
    /// </summary>
    public nint Over(nint content, in Matrix3x2 toDevice)
    {
        if (!Matrix3x2.Invert(toDevice, out var fromDevice))
        {
            return 0;
        }

        var veil = Placed(fromDevice);
        var shader = SkiaNative.MakeBlendShader(SKBlendMode.SrcATop, content, veil);
        SkiaNative.ReleaseShader(veil);
        return shader;
    }

    // The tinted picture read in the coordinates that a matrix takes device pixels to. Its pixels may have moved to a page, or
    // on it, since the veil began, so they are looked up afresh.
    private nint Placed(in Matrix3x2 fromDevice)
    {
        var raster = _raster!;
        nint picture;
        Matrix3x2 toDevice;
        if (raster.IsOnPage)
        {
            // The page's shader reads its pixels; the raster's cell starts a pixel in, with y down.
            picture = raster.PageShader;
            var corner = raster.OnPage(Vector2.Zero);
            Matrix3x2.Invert(new Matrix3x2(raster.Size.X, 0, 0, -raster.Size.Y, corner.X, corner.Y), out var pixelsToUv);
            toDevice = pixelsToUv * _uvToDevice;
        }
        else
        {
            (picture, toDevice) = (raster.Shader(repeats: false), _uvToDevice);
        }

        var m = toDevice * fromDevice;
        var local = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
        var placed = SkiaNative.MakeShaderWithLocalMatrix(picture, &local);
        var tinted = SkiaNative.MakeShaderWithColorFilter(placed, _tint);
        SkiaNative.ReleaseShader(placed);
        return tinted;
    }


    /// <summary>What a camera clears is no longer covered.</summary>
    public void Cleared() => _solidCount = 0;

    /// <summary>Notes a rectangle of device pixels filled solidly, within a clip of that rectangle.</summary>
    public void Solid(SKRect rect)
    {
        // The pixels whose centres lie inside.
        var (left, top) = ((int)MathF.Ceiling(rect.Left - 0.5f), (int)MathF.Ceiling(rect.Top - 0.5f));
        var (right, bottom) = ((int)MathF.Ceiling(rect.Right - 0.5f), (int)MathF.Ceiling(rect.Bottom - 0.5f));
        if (left >= right || top >= bottom)
        {
            return;
        }

        for (var i = 0; i < _solidCount; i++)
        {
            var kept = _solids[i];
            if (kept.Left <= left && kept.Top <= top && kept.Right >= right && kept.Bottom >= bottom)
            {
                return;
            }

            if (left <= kept.Left && top <= kept.Top && right >= kept.Right && bottom >= kept.Bottom)
            {
                _solids[i] = _solids[--_solidCount];
                i--;
            }
        }

        if (_solidCount < MostSolids)
        {
            _solids[_solidCount++] = (left, top, right, bottom);
        }
    }

    /// <summary>Whether the solid rectangles noted since the last clearing cover every pixel of the screen.</summary>
    public bool Covers(SKRectI screen)
    {
        // Column by column between the rectangles' edges, the rows that those spanning the column cover must meet end to end.
        var edgeCount = 0;
        _edges[edgeCount++] = screen.Left;
        _edges[edgeCount++] = screen.Right;
        for (var i = 0; i < _solidCount; i++)
        {
            _edges[edgeCount++] = Math.Clamp(_solids[i].Left, screen.Left, screen.Right);
            _edges[edgeCount++] = Math.Clamp(_solids[i].Right, screen.Left, screen.Right);
        }

        var edges = _edges.AsSpan(0, edgeCount);
        edges.Sort();
        for (var e = 0; e + 1 < edges.Length; e++)
        {
            var (from, to) = (edges[e], edges[e + 1]);
            if (from == to)
            {
                continue;
            }

            var spanCount = 0;
            for (var i = 0; i < _solidCount; i++)
            {
                if (_solids[i].Left <= from && _solids[i].Right >= to)
                {
                    _spans[spanCount++] = ((long)_solids[i].Top << 32) | (uint)_solids[i].Bottom;
                }
            }

            var spans = _spans.AsSpan(0, spanCount);
            spans.Sort();
            var reached = screen.Top;
            foreach (var span in spans)
            {
                if ((int)(span >> 32) > reached)
                {
                    break;
                }

                reached = Math.Max(reached, (int)(uint)span);
            }

            if (reached < screen.Bottom)
            {
                return false;
            }
        }

        return true;
    }
}
