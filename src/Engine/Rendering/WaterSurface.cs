namespace Engine.Rendering;

/// <summary>A picture of water that sways, and rings that spread from each splash. The picture may be left out.</summary>
public sealed class WaterSurface : Renderer
{
    private const int Columns = 48;
    private const int Rows = 12;
    private const int RingsPerSplash = 3;
    private const float RingDelay = 0.18f;
    private const float RingSeconds = 1.1f;
    private const float RingWidth = 2.4f;

    // A ring is a band round an ellipse, drawn as triangles: a picture rasterised at each size it grows through would be made
    // again and again as rings spread. Its middle lies at this share of its width out from the centre, and the band is this
    // share of its width across.
    private const float RingRadius = 0.46f;
    private const float RingBand = 0.04f;
    private const float RingOpacity = 0.85f;
    private const int RingSegments = 48;

    private static readonly int[] Indices =
    [
        .. from row in Enumerable.Range(0, Rows)
           from column in Enumerable.Range(0, Columns)
           from offset in (int[])[0, 1, Columns + 1, Columns + 1, 1, Columns + 2]
           select row * (Columns + 1) + column + offset,
    ];

    private static readonly Vertex[] Vertices = new Vertex[(Columns + 1) * (Rows + 1)];

    // Across the band at each step round: a transparent fringe, which smooths the edge, the band itself, and a fringe again.
    private static readonly Vertex[] RingVertices = new Vertex[RingSegments * 4];

    private static readonly int[] RingIndices =
    [
        .. from segment in Enumerable.Range(0, RingSegments)
           from across in Enumerable.Range(0, 3)
           let here = segment * 4 + across
           let next = (segment + 1) % RingSegments * 4 + across
           from index in (int[])[here, here + 1, next, next, here + 1, next + 1]
           select index,
    ];

    private readonly List<(Vector3 Place, float Scale, float Start)> _rings = [];
    private float _time;

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>The size drawn in units, if not the sprite's own.</summary>
    [Authored] public Vector2? Size { get; set; }

    /// <summary>Whether the waves move. Rings spread either way.</summary>
    [Authored] public bool IsAnimated { get; set; } = true;

    [Authored] public float WaveHeight { get; set; } = 0.06f;
    [Authored] public float WaveLength { get; set; } = 4;

    /// <summary>In radians a second.</summary>
    [Authored] public float WaveSpeed { get; set; } = 1.6f;

    /// <summary>A ring's height over its width: 1 for water seen from above.</summary>
    [Authored] public float RingAspect { get; set; } = 0.35f;

    public override Rect LocalBounds
    {
        get
        {
            var size = Size ?? Sprite?.Size ?? Vector2.Zero;
            return new Rect(-size * (Sprite?.Pivot ?? new Vector2(0.5f)), size);
        }
    }

    public void Splash(Vector2 point, float scale = 1)
    {
        for (var i = 0; i < RingsPerSplash; i++)
        {
            _rings.Add((new Vector3(point, Node.Position.Z), scale, Clock.Time + i * RingDelay));
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Sprite is not null)
        {
            DrawWaves(context);
        }

        foreach (var (place, scale, start) in _rings)
        {
            var age = Math.Clamp((Clock.Time - start) / RingSeconds, 0, 1);
            DrawRing(context, place, RingWidth * scale * MathF.Sqrt(age), Color.White.WithAlpha(RingOpacity * (1 - age)));
        }
    }

    protected internal override void OnUpdate()
    {
        _time += IsAnimated ? Clock.DeltaTime * WaveSpeed : 0;
        _rings.RemoveAll(static ring => Clock.Time - ring.Start > RingSeconds);
    }

    // A ring as wide as given, squashed to the ring aspect, its band squashed with it.
    private void DrawRing(DrawContext context, Vector3 place, float width, Color color)
    {
        var fringe = context.PixelSizeAt(place);
        for (var segment = 0; segment < RingSegments; segment++)
        {
            var (sin, cos) = MathF.SinCos(segment * MathF.Tau / RingSegments);
            var middle = place + new Vector3(cos * width * RingRadius, sin * width * RingRadius * RingAspect, 0);

            // The band's breadth along the ellipse's normal, less the fringe, which takes half a pixel off each side.
            var stretch = MathF.Sqrt(RingAspect * RingAspect * cos * cos + sin * sin);
            var normal = new Vector3(RingAspect * cos, sin, 0) / stretch;
            var half = MathF.Max(width * RingBand * RingAspect / stretch - fringe, 0) / 2;
            var first = segment * 4;
            RingVertices[first] = new Vertex(middle + normal * (half + fringe), Vector2.Zero, color.WithAlpha(0));
            RingVertices[first + 1] = new Vertex(middle + normal * half, Vector2.Zero, color);
            RingVertices[first + 2] = new Vertex(middle - normal * half, Vector2.Zero, color);
            RingVertices[first + 3] = new Vertex(middle - normal * (half + fringe), Vector2.Zero, color.WithAlpha(0));
        }

        context.DrawTriangles(null, Matrix4x4.Identity, RingVertices, RingIndices);
    }

    // The mesh moves rather than each pixel, which costs nothing to fill. Its sides and bottom stay put, so that no gap opens.
    private void DrawWaves(DrawContext context)
    {
        var rect = LocalBounds;
        for (var i = 0; i < Vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Columns + 1);
            var uv = new Vector2((float)column / Columns, (float)row / Rows);
            var point = rect.Min + uv * rect.Size;
            var phase = point * (MathF.Tau / WaveLength);
            var sway = new Vector2(
                column is 0 or Columns ? 0 : MathF.Sin(phase.Y * 2 + _time * 0.7f),
                row == 0 ? 0 : MathF.Sin(phase.X + phase.Y + _time));
            Vertices[i] = new Vertex(point + sway * WaveHeight, uv, Color);
        }

        context.DrawTriangles(Sprite, Node.WorldMatrix, Vertices, Indices);
    }
}
