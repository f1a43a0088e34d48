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
    private readonly ushort[] _part = new ushort[MaxIndices];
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
    private PictureVeil? _pictureVeil;

    // Whether every vertex so far is white but for its opacity, which mixes with a veil's picture either way round.
    private bool _isGrey = true;
    private int _drawn;
    private long _pixels;
    private long _plainPixels;

    public SKCanvas Canvas { get; set; }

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

    /// <summary>A colour filter that every draw from now on passes its colour through, the veil above them; 0 for none.</summary>
    public void Veil(nint filter)
    {
        if (filter != _veil)
        {
            Flush();
            _veil = filter;
            SkiaNative.SetColorFilter(_paint.Handle, filter);
        }
    }

    /// <summary>
    /// A picture over the screen that every draw from now on takes on top of its colour, where it lands, as if drawn over it;
    /// null for none. A draw of a picture whose vertices differ in colour, other than in opacity, cannot carry it.
    /// </summary>
    public void Veil(PictureVeil? veil)
    {
        if (veil != _pictureVeil)
        {
            Flush();
            _pictureVeil = veil;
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
        _isGrey &= (color & 0xFFFFFF) == 0xFFFFFF;
        _colors[_vertexCount++] = color;
        _isTinted |= color != White;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>The batches drawn since the count was last taken, the pixels that they filled, and those filled plainly.</summary>
    public (int Batches, long Pixels, long PlainPixels) TakeCount()
    {
        var drawn = (_drawn, _pixels, _plainPixels);
        (_drawn, _pixels, _plainPixels) = (0, 0, 0);
        return drawn;
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            fixed (Vector2* positions = _positions, uvs = _uvs)
            fixed (uint* colors = _colors)
            fixed (ushort* indices = _indices)
            {
                if (_pictureVeil is { IsCarried: true } veil)
                {
                    DrawVeiled(veil, positions, uvs, colors, indices);
                }
                else
                {
                    Draw(positions, uvs, colors, indices);
                }
            }

            var filled = PixelsFilled();
            (_drawn, _pixels) = (_drawn + 1, _pixels + filled);
            _plainPixels += _shader == 0 ? filled : 0;
        }

        (_vertexCount, _indexCount, _isTinted, _isOneColor, _isGrey) = (0, 0, false, true, true);
    }

    private void Draw(Vector2* positions, Vector2* uvs, uint* colors, ushort* indices)
    {
        // A plain fill of one colour is coloured by the paint, not by colours to blend between at every pixel.
        var byPaint = _shader == 0 && _isTinted && _isOneColor;
        var vertices = SkiaNative.MakeVertices(
            SKVertexMode.Triangles, _vertexCount, positions, _shader == 0 ? null : uvs,
            (_isTinted || _keepsTint || _blend == SKBlendMode.Multiply) && !byPaint ? colors : null, _indexCount, indices);
        if (byPaint)
        {
            _paint.Color = new SKColor(_colors[0]);
        }

        BlendedUnderVeil |= _veil != 0 && _blend is SKBlendMode.Plus or SKBlendMode.Multiply;
        SkiaNative.DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        SkiaNative.ReleaseVertices(vertices);
        if (byPaint)
        {
            _paint.Color = SKColors.White;
        }
    }

    // A plain fill takes the veil on top of its vertices' colours as it blends them with it (the veil read where each pixel
    // lies, since without a picture of its own the fill is read at its positions). A picture takes it in its shader, tinted
    // as the vertices would have tinted it, and read where the picture's own coordinates land: the same for the triangles of
    // one rectangle, which are filled together.
    private void DrawVeiled(PictureVeil veil, Vector2* positions, Vector2* uvs, uint* colors, ushort* indices)
    {
        BlendedUnderVeil |= _blend is SKBlendMode.Plus or SKBlendMode.Multiply;
        if (_shader == 0)
        {
            var atDevice = veil.AtDevice();
            DrawPart(atDevice, SKBlendMode.SrcATop, 0, _indexCount, positions, null, colors, indices);
            SkiaNative.ReleaseShader(atDevice);
            return;
        }

        var byVertex = !_isOneColor;
        BlendedUnderVeil |= byVertex && !_isGrey;
        var tint = byVertex || _colors[0] == White ? 0 : SkiaNative.MakeBlendFilter(_colors[0], SKBlendMode.Modulate);
        var content = tint == 0 ? _shader : SkiaNative.MakeShaderWithColorFilter(_shader, tint);
        var (start, placed) = (0, default(Matrix3x2));
        for (var i = 0; i <= _indexCount; i += 3)
        {
            var lies = i < _indexCount ? Lies(positions, uvs, indices + i) : default;
            if (i > start && (i == _indexCount || !IsNear(lies, placed)))
            {
                var shader = veil.Over(content, placed);
                BlendedUnderVeil |= shader == 0;
                DrawPart(shader != 0 ? shader : content, SKBlendMode.Modulate, start, i, positions, uvs, byVertex ? colors : null, indices);
                if (shader != 0)
                {
                    SkiaNative.ReleaseShader(shader);
                }

                start = i;
            }

            placed = i == start ? lies : placed;
        }

        if (tint != 0)
        {
            SkiaNative.ReleaseShader(content);
            SkiaNative.ReleaseFilter(tint);
        }
    }

    // Draws the triangles from one index to another, with their vertices numbered afresh from the first that they use.
    private void DrawPart(nint shader, SKBlendMode blend, int from, int to, Vector2* positions, Vector2* uvs, uint* colors, ushort* indices)
    {
        var (low, high) = (ushort.MaxValue, 0);
        for (var i = from; i < to; i++)
        {
            (low, high) = (Math.Min(low, indices[i]), Math.Max(high, indices[i]));
        }

        for (var i = from; i < to; i++)
        {
            _part[i - from] = (ushort)(indices[i] - low);
        }

        fixed (ushort* part = _part)
        {
            var usedUvs = uvs is null ? null : uvs + low;
            var usedColors = colors is null ? null : colors + low;
            var vertices = SkiaNative.MakeVertices(SKVertexMode.Triangles, high - low + 1, positions + low, usedUvs, usedColors, to - from, part);
            SkiaNative.SetShader(_paint.Handle, shader);
            SkiaNative.DrawVertices(Canvas.Handle, vertices, blend, _paint.Handle);
            SkiaNative.SetShader(_paint.Handle, _shader);
            SkiaNative.ReleaseVertices(vertices);
        }
    }

    // The matrix that takes a triangle's picture coordinates to where it lies on the device; zero where they have no area.
    private static Matrix3x2 Lies(Vector2* positions, Vector2* uvs, ushort* triangle)
    {
        var (p0, p1, p2) = (positions[triangle[0]], positions[triangle[1]], positions[triangle[2]]);
        var (u0, u1, u2) = (uvs[triangle[0]], uvs[triangle[1]], uvs[triangle[2]]);
        var (du1, du2) = (u1 - u0, u2 - u0);
        var determinant = du1.X * du2.Y - du2.X * du1.Y;
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return default;
        }

        // The rows are where a step along u and a step along v go; the last row is where u and v are both 0.
        var (dp1, dp2) = (p1 - p0, p2 - p0);
        var alongU = (dp1 * du2.Y - dp2 * du1.Y) / determinant;
        var alongV = (dp2 * du1.X - dp1 * du2.X) / determinant;
        var origin = p0 - alongU * u0.X - alongV * u0.Y;
        return new Matrix3x2(alongU.X, alongU.Y, alongV.X, alongV.Y, origin.X, origin.Y);
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b)
    {
        var scale = MathF.Abs(a.M11) + MathF.Abs(a.M12) + MathF.Abs(a.M21) + MathF.Abs(a.M22);
        return MathF.Abs(a.M11 - b.M11) + MathF.Abs(a.M12 - b.M12) + MathF.Abs(a.M21 - b.M21) + MathF.Abs(a.M22 - b.M22) <= 1e-4f * scale
            && MathF.Abs(a.M31 - b.M31) + MathF.Abs(a.M32 - b.M32) <= 0.01f;
    }

    // The pixels that the triangles cover within the canvas's clip, each cut to the share of its box that the clip holds, which
    // is exact for the rectangles that most draws are.
    private long PixelsFilled()
    {
        var clip = Canvas.DeviceClipBounds;
        var area = 0.0;
        for (var i = 0; i + 2 < _indexCount; i += 3)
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
