using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>Gathers triangles, in device pixels, while they share a picture and a blend, and draws them as one.</summary>
internal sealed unsafe class TriangleBatch
{
    private const int MaxVertices = 16384;
    private const int MaxIndices = MaxVertices * 3;
    private const uint White = uint.MaxValue;

    private readonly Vector2[] _positions = new Vector2[MaxVertices];
    private readonly Vector2[] _uvs = new Vector2[MaxVertices];
    private readonly uint[] _colors = new uint[MaxVertices];
    private readonly ushort[] _indices = new ushort[MaxIndices];
    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private int _vertexCount;
    private int _indexCount;
    private bool _isTinted;

    // Whether every vertex so far has the colour of the first, which then colours the paint instead.
    private bool _isOneColor = true;
    private nint _shader;
    private bool _keepsTint;
    private SKBlendMode _blend = SKBlendMode.SrcOver;
    private nint _veil;
    private nint _veilPicture;
    private Vector2 _veilOrigin;
    private SKRect _window;
    private SKRect _hidden;
    private int _drawn;
    private long _pixels;
    private long _plainPixels;
    private DrawSignature? _signing;

    public SKCanvas Canvas { get; set; }

    /// <summary>While set, the batches are not drawn but folded into this signature, with what they would touch.</summary>
    public DrawSignature? Signing
    {
        get => _signing;
        set
        {
            Flush();
            _signing = value;
        }
    }

    /// <summary>What the next triangles are filled from; 0 is plain white.</summary>
    public nint Shader => _shader;

    /// <summary>Whether the next triangles carry their tint even where it is white.</summary>
    public bool KeepsTint => _keepsTint;

    public SKBlendMode Blend
    {
        get => _blend;
        set => Use(_shader, value, _keepsTint);
    }

    /// <summary>
    /// Chooses what the next triangles are filled with; no shader is plain white. With <paramref name="keepsTint"/>, and with a
    /// blend that reads what lies below, they carry their tint even where it is white: the graphics driver then makes one
    /// program for such a fill, tinted or not, where it would else make two. Those fills are costly at every pixel anyway
    /// (effects, masks in the shader), their programs are many, and each takes a software driver the better part of a megabyte.
    /// </summary>
    public void Use(nint shader, SKBlendMode blend, bool keepsTint = false)
    {
        if (shader != _shader || blend != _blend || keepsTint != _keepsTint)
        {
            Flush();
            (_shader, _blend, _keepsTint) = (shader, blend, keepsTint);
            SkiaNative.SetShader(_paint.Handle, shader);
            _paint.BlendMode = blend;
        }
    }

    /// <summary>
    /// Whether an added or multiplied draw came under the veil since this was last cleared. The veil's mix passes through
    /// blending over unchanged, but an added colour saturates and a multiplied one scales the veil's colour too, so such a
    /// frame must draw the veil itself.
    /// </summary>
    public bool BlendedUnderVeil { get; set; }

    /// <summary>
    /// A colour filter that every draw from now on passes its colour through, the veil above them, but inside the window that it
    /// leaves open (a box of device pixels, or empty); 0 for none.
    /// </summary>
    public void Veil(nint filter, SKRect window)
    {
        if (filter != _veil || window != _window)
        {
            Flush();
            (_veil, _window) = (filter, window);
            SkiaNative.SetColorFilter(_paint.Handle, filter);
        }
    }

    /// <summary>
    /// A see-through picture as large as a view, lying over the canvas with its top left corner at <paramref name="origin"/>,
    /// which every draw from now on takes in as it fills, as if it lay beneath it; 0 for none. Each run of triangles of one
    /// colour that share one mapping from their picture's coordinates to the canvas is then drawn apart, its colour carried in
    /// the fill rather than by its vertices, since the picture lies over the tint too.
    /// </summary>
    public void BeneathVeil(nint picture, Vector2 origin)
    {
        if (picture != _veilPicture || origin != _veilOrigin)
        {
            Flush();
            (_veilPicture, _veilOrigin) = (picture, origin);
        }
    }

    /// <summary>Makes room, and returns the index that the next vertex will have.</summary>
    public int Reserve(int vertices, int indices)
    {
        if (_vertexCount + vertices > MaxVertices || _indexCount + indices > MaxIndices)
        {
            Flush();
        }

        return _vertexCount;
    }

    public void AddVertex(Vector2 position, Vector2 uv, uint color)
    {
        _positions[_vertexCount] = position;
        _uvs[_vertexCount] = uv;
        _isOneColor &= _vertexCount == 0 || color == _colors[0];
        _colors[_vertexCount++] = color;
        _isTinted |= color != White;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>The count so far, left to go on.</summary>
    public (int Batches, long Pixels, long PlainPixels) Count => (_drawn, _pixels, _plainPixels);

    /// <summary>The batches drawn since the count was last taken, the pixels that they filled, and those filled plainly.</summary>
    public (int Batches, long Pixels, long PlainPixels) TakeCount()
    {
        var drawn = (_drawn, _pixels, _plainPixels);
        (_drawn, _pixels, _plainPixels) = (0, 0, 0);
        return drawn;
    }

    public void Flush()
    {
        if (_indexCount > 0 && _signing is not null)
        {
            Sign(_signing);
        }
        else if (_indexCount > 0 && _veilPicture != 0)
        {
            // Beneath a picture, each run of one colour and one mapping to the canvas is a draw of its own, with its colour and
            // the picture in its fill. Unshaded, the fill's coordinates are the canvas's own.
            for (var (from, to) = (0, 3); from < _indexCount; from = to, to = from + 3)
            {
                var color = _colors[_indices[from]];
                var toCanvas = _shader == 0 ? SKMatrix.Identity : MappingOf(from);
                while (to < _indexCount && _colors[_indices[to]] == color && (_shader == 0 || Follows(toCanvas, to)))
                {
                    to += 3;
                }

                var shader = VeilShaders.Create(_shader, color, _veilPicture, _veilOrigin, toCanvas);
                SkiaNative.SetShader(_paint.Handle, shader);
                DrawRun(from, to, shaded: _shader != 0, colored: false);
                SkiaNative.ReleaseShader(shader);
            }

            SkiaNative.SetShader(_paint.Handle, _shader);
        }
        else if (_indexCount > 0)
        {
            // A plain fill of one colour is coloured by the paint, not by colours to blend between at every pixel.
            var byPaint = _shader == 0 && _isTinted && _isOneColor;
            if (byPaint)
            {
                _paint.Color = new SKColor(_colors[0]);
            }

            DrawRun(0, _indexCount, _shader != 0, (_isTinted || _keepsTint || _blend == SKBlendMode.Multiply) && !byPaint);
            if (byPaint)
            {
                _paint.Color = SKColors.White;
            }
        }

        (_vertexCount, _indexCount, _isTinted, _isOneColor) = (0, 0, false, true);
    }

    // The mapping from a triangle's picture coordinates to the canvas.
    private SKMatrix MappingOf(int first)
    {
        var (a, b, c) = (_indices[first], _indices[first + 1], _indices[first + 2]);
        var (u, v) = (_uvs[b] - _uvs[a], _uvs[c] - _uvs[a]);
        var (x, y) = (_positions[b] - _positions[a], _positions[c] - _positions[a]);
        var det = u.X * v.Y - v.X * u.Y;
        if (MathF.Abs(det) < 1e-12f)
        {
            return SKMatrix.Identity;
        }

        // The columns take a step along the picture's two axes to the canvas.
        var (m11, m12) = ((x.X * v.Y - y.X * u.Y) / det, (y.X * u.X - x.X * v.X) / det);
        var (m21, m22) = ((x.Y * v.Y - y.Y * u.Y) / det, (y.Y * u.X - x.Y * v.X) / det);
        var origin = _positions[a] - new Vector2(m11 * _uvs[a].X + m12 * _uvs[a].Y, m21 * _uvs[a].X + m22 * _uvs[a].Y);
        return new SKMatrix(m11, m12, origin.X, m21, m22, origin.Y, 0, 0, 1);
    }

    // Whether a triangle's corners lie where the mapping puts their picture coordinates, to a tenth of a pixel: the veil is
    // smooth, and is read no further off than that.
    private bool Follows(in SKMatrix toCanvas, int first)
    {
        for (var i = first; i < first + 3; i++)
        {
            var (uv, at) = (_uvs[_indices[i]], _positions[_indices[i]]);
            var mapped = new Vector2(
                toCanvas.ScaleX * uv.X + toCanvas.SkewX * uv.Y + toCanvas.TransX, toCanvas.SkewY * uv.X + toCanvas.ScaleY * uv.Y + toCanvas.TransY);
            if (Vector2.DistanceSquared(mapped, at) > 0.01f)
            {
                return false;
            }
        }

        return true;
    }

    // Draws the triangles from one index to another, and counts them.
    private void DrawRun(int from, int to, bool shaded, bool colored)
    {
        fixed (Vector2* positions = _positions, uvs = _uvs)
        fixed (uint* colors = _colors)
        fixed (ushort* indices = _indices)
        {
            var vertices = SkiaNative.MakeVertices(
                SKVertexMode.Triangles, _vertexCount, positions, shaded ? uvs : null, colored ? colors : null, to - from, indices + from);
            var (filled, veiled) = Draw(vertices, from, to);
            BlendedUnderVeil |= veiled && _blend is SKBlendMode.Plus or SKBlendMode.Multiply;
            SkiaNative.ReleaseVertices(vertices);
            (_drawn, _pixels) = (_drawn + (filled > 0 || _hidden.IsEmpty ? 1 : 0), _pixels + filled);
            _plainPixels += _shader == 0 && _veilPicture == 0 ? filled : 0;
        }
    }

    // Everything that the batch's pixels depend on but its picture, which the drawing signs where it takes it (a picture's place
    // on a page moves as the page is laid out afresh): its blend and veil, the clip, and the triangles.
    private void Sign(DrawSignature signing)
    {
        var clip = Canvas.DeviceClipBounds;
        signing.Add((ulong)_veil);
        signing.Add((ulong)_blend | (_keepsTint ? 1UL << 32 : 0) | (Canvas.IsClipRect ? 1UL << 33 : 0) | (_shader == 0 ? 1UL << 34 : 0));
        signing.Add<SKRect>([_window, _hidden]);
        signing.Add<SKRectI>([clip]);
        signing.Add<Vector2>(_positions.AsSpan(0, _vertexCount));
        signing.Add(_shader == 0 ? ReadOnlySpan<Vector2>.Empty : _uvs.AsSpan(0, _vertexCount));
        signing.Add<uint>(_colors.AsSpan(0, _vertexCount));
        signing.Add<ushort>(_indices.AsSpan(0, _indexCount));
        signing.Touch(SKRect.Intersect(Bounds(), clip));
    }

    /// <summary>
    /// A box of device pixels that something opaque drawn later covers, which the draws from now on leave out; empty for none.
    /// </summary>
    public void Hide(SKRect box)
    {
        if (box != _hidden)
        {
            Flush();
            _hidden = box;
        }
    }

    // Draws the batch: whole, or round the box hidden, or unveiled in the veil's window and veiled round it. Returns the pixels
    // filled, and whether any of them was veiled.
    private (long Filled, bool Veiled) Draw(nint vertices, int from, int to)
    {
        var (cut, isWindow) = !_hidden.IsEmpty ? (_hidden, false) : _veil != 0 && !_window.IsEmpty ? (_window, true) : (SKRect.Empty, false);
        var bounds = cut.IsEmpty ? SKRect.Empty : Bounds();
        if (!cut.IntersectsWith(bounds))
        {
            SkiaNative.DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
            return (PixelsFilled(Canvas.DeviceClipBounds, from, to), _veil != 0);
        }

        var (filled, veiled) = (0L, false);
        if (isWindow)
        {
            SkiaNative.SetColorFilter(_paint.Handle, 0);
            filled += DrawIn(vertices, cut, from, to);
            SkiaNative.SetColorFilter(_paint.Handle, _veil);
        }

        // Round the box in four boxes rather than one clip with a hole: a box is cut off before any pixel is filled.
        ReadOnlySpan<SKRect> around =
        [
            new(bounds.Left, bounds.Top, bounds.Right, cut.Top),
            new(bounds.Left, cut.Bottom, bounds.Right, bounds.Bottom),
            new(bounds.Left, cut.Top, cut.Left, cut.Bottom),
            new(cut.Right, cut.Top, bounds.Right, cut.Bottom),
        ];
        foreach (var box in around)
        {
            if (box.Width > 0 && box.Height > 0)
            {
                filled += DrawIn(vertices, box, from, to);
                veiled |= _veil != 0;
            }
        }

        return (filled, veiled);
    }

    private long DrawIn(nint vertices, SKRect box, int from, int to)
    {
        Canvas.Save();
        Canvas.ClipRect(box);
        var clip = Canvas.DeviceClipBounds;
        if (!clip.IsEmpty)
        {
            SkiaNative.DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        }

        Canvas.Restore();
        return clip.IsEmpty ? 0 : PixelsFilled(clip, from, to);
    }

    private SKRect Bounds()
    {
        var (min, max) = (_positions[0], _positions[0]);
        foreach (var position in _positions.AsSpan(1, _vertexCount - 1))
        {
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        }

        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    // The pixels that the triangles cover within the canvas's clip, each cut to the share of its box that the clip holds, which
    // is exact for the rectangles that most draws are.
    private long PixelsFilled(SKRectI clip, int from, int to)
    {
        var area = 0.0;
        for (var i = from; i + 2 < to; i += 3)
        {
            var (a, b, c) = (_positions[_indices[i]], _positions[_indices[i + 1]], _positions[_indices[i + 2]]);
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var box = (max.X - min.X) * (max.Y - min.Y);
            var inside = MathF.Max(0, MathF.Min(max.X, clip.Right) - MathF.Max(min.X, clip.Left))
                * MathF.Max(0, MathF.Min(max.Y, clip.Bottom) - MathF.Max(min.Y, clip.Top));
            if (box > 0 && inside > 0)
            {
                area += MathF.Abs(Vector2.Cross(b - a, c - a)) / 2 * inside / box;
            }
        }

        return (long)area;
    }
}
