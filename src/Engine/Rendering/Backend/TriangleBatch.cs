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
    private nint _shader;
    private SKBlendMode _blend = SKBlendMode.SrcOver;
    private int _drawn;

    public SKCanvas Canvas { get; set; }

    public SKBlendMode Blend
    {
        get => _blend;
        set => Use(_shader, value);
    }

    /// <summary>Chooses what the next triangles are filled with; no shader is plain white.</summary>
    public void Use(nint shader, SKBlendMode blend)
    {
        if (shader != _shader || blend != _blend)
        {
            Flush();
            (_shader, _blend) = (shader, blend);
            SkiaNative.SetShader(_paint.Handle, shader);
            _paint.BlendMode = blend;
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
        _colors[_vertexCount++] = color;
        _isTinted |= color != White;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices[_indexCount++] = (ushort)a;
        _indices[_indexCount++] = (ushort)b;
        _indices[_indexCount++] = (ushort)c;
    }

    /// <summary>The batches drawn since the count was last taken.</summary>
    public int TakeCount()
    {
        var drawn = _drawn;
        _drawn = 0;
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
                var vertices = SkiaNative.MakeVertices(
                    SKVertexMode.Triangles, _vertexCount, positions, _shader == 0 ? null : uvs,
                    _isTinted ? colors : null, _indexCount, indices);
                SkiaNative.DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
                SkiaNative.ReleaseVertices(vertices);
            }

            _drawn++;
        }

        (_vertexCount, _indexCount, _isTinted) = (0, 0, false);
    }
}
