/*
 * Samples the path at evenly spaced parameters, widens each sample into a pair of edge points and
 * joins neighbouring pairs into textured quads. Build runs GenerateMesh, which refills the vertex
 * and uv lists, and then DisplayMesh, which hands them to the renderer. That happens at start, and
 * again on every update while isRealTime is set.
 */
namespace ZideridVelora.Common.Splines;

/// <summary>Lays a textured ribbon along a path, in the mesh renderer on its node.</summary>
internal sealed class SplineMesh : Component
{
    [Authored] internal CubicBezierSpline path;

    /// <summary>From the curve to each edge.</summary>
    [Authored] internal float lineWidth = 0.1f;

    [Authored] internal int divisionsPerCurve = 1;

    /// <summary>Quads to one repeat of the texture.</summary>
    [Authored] internal float uvTiling = 1;

    [Authored] internal bool isRealTime;

    public List<Vector3> vertices { get; } = [];

    public List<Vector2> uvs { get; } = [];

    /// <summary>
    /// The parameter step of one quad: 2 divisions on 3 segments give 1/6, so six quads reach from
    /// 0 to 1.
    /// </summary>
    public float separationBetweenDivisions => 1f / divisionsPerCurve / path.curveCount;

    public void Build()
    {
        GenerateMesh();
        DisplayMesh();
    }

    /// <summary>Two triangles a quad, sharing no vertex.</summary>
    public void GenerateMesh()
    {
        vertices.Clear();
        uvs.Clear();
        var offset = 1 / uvTiling;
        for (var quad = 0; quad < path.curveCount * divisionsPerCurve; quad++)
        {
            var (bottomLeft, topLeft) = EdgesAt(quad);
            var (bottomRight, topRight) = EdgesAt(quad + 1);
            // Wrapped at 1: with uvTiling 4, quad 5 starts at 1.25 % 1 = 0.25 and ends at 0.5.
            var left = quad * offset % 1;
            var right = left + offset;
            vertices.AddRange(topLeft, topRight, bottomRight, bottomRight, bottomLeft, topLeft);
            uvs.AddRange(new(left, 1), new(right, 1), new(right, 0), new(right, 0), new(left, 0), new(left, 1));
        }
    }

    public void DisplayMesh() => Node.Require<MeshRenderer>().SetMesh([.. vertices.Select(vertex => vertex.XY)], [.. uvs], [.. Enumerable.Range(0, vertices.Count)]);

    protected override void OnStart() => Build();

    protected override void OnUpdate()
    {
        if (isRealTime)
            Build();
    }

    private (Vector3 Bottom, Vector3 Top) EdgesAt(int division)
    {
        var t = separationBetweenDivisions * division;
        // The perpendicular's length varies with the curve, so it is normalized before lineWidth
        // sets the reach.
        var (center, across) = (path.GetPointInCurve(t), path.PerpendicularOfPoint(t).Normalized * lineWidth);
        return (center + across, center - across);
    }
}
