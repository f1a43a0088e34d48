namespace Engine.Rendering;

/// <summary>Shows triangles cut from a picture, or in one colour if it has none.</summary>
public sealed class MeshRenderer : Renderer
{
    [Authored] private Vector2[] _points = [];
    [Authored] private Vector2[] _uvs = [];
    [Authored] private int[] _triangles = [];
    private Vertex[] _vertices = [];

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Whether the picture wraps round beyond 0 and 1.</summary>
    [Authored] public bool IsTiled { get; set; }

    /// <summary>The corners in the node's space. They may be moved in place.</summary>
    public Span<Vector2> Points => _points;

    public IReadOnlyList<Vector2> Uvs => _uvs;
    public IReadOnlyList<int> Triangles => _triangles;

    public override Rect LocalBounds
    {
        get
        {
            var (min, max) = _points.Length == 0 ? default : (_points[0], _points[0]);
            foreach (var point in _points)
            {
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }

            return Rect.FromMinMax(min, max);
        }
    }

    /// <summary>Sets the corners, their places on the picture, and three indices for each triangle.</summary>
    public void SetMesh(Vector2[] points, Vector2[] uvs, int[] triangles)
    {
        if (uvs.Length != points.Length || triangles.Any(index => index < 0 || index >= points.Length))
        {
            throw new ArgumentException("A mesh needs a place on the picture for each point, and triangles made of those points.");
        }

        (_points, _uvs, _triangles) = (points, uvs, triangles);
    }

    protected internal override void Draw(DrawContext context)
    {
        Array.Resize(ref _vertices, _points.Length);
        for (var i = 0; i < _points.Length; i++)
        {
            _vertices[i] = new Vertex(_points[i], _uvs[i], Color);
        }

        context.DrawTriangles(Sprite, Node.WorldMatrix, _vertices, _triangles, IsTiled);
    }
}
