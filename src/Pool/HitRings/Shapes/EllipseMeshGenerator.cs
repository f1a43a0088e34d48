namespace ZideridVelora.Pool.HitRings.Shapes;

/// <summary>A flat ring between two radii, with its picture wrapped once round it: the rim of a round pool.</summary>
internal sealed class EllipseMeshGenerator : Component
{
    [Authored] internal float innerRadius = 1;
    [Authored] internal float outerRadius = 2;
    [Authored] internal int segments = 36;
    [Authored] internal float _uVPositionExternal = 1;
    [Authored] internal float _uVPositionInside = 0.1f;

    public void GenerateEllipseMesh(float inner, float outer, int count)
    {
        var (points, uvs, triangles) = Annulus(inner, outer, count, _uVPositionInside, _uVPositionExternal);
        Node.GetOrAdd<MeshRenderer>().SetMesh(points, uvs, triangles);
    }

    /// <summary>A pair of corners every step round, the last pair over the first, and two triangles between each pair and the next.</summary>
    internal static (Vector2[] Points, Vector2[] Uvs, int[] Triangles) Annulus(float inner, float outer, int count, float uvInside, float uvOutside)
    {
        var points = new List<Vector2>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        var u = 0f;
        for (var i = 0; i <= count; i++)
        {
            var angle = 360f / count * i * 0.017453292f;
            var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
            points.Add(new(c * inner, s * inner));
            points.Add(new(c * outer, s * outer));
            uvs.Add(new(u, uvInside));
            uvs.Add(new(u, uvOutside));
            u += 1f / count;
            if (i < count)
                triangles.AddRange([2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2]);
        }

        return ([.. points], [.. uvs], [.. triangles]);
    }

    protected override void OnComposed() => GenerateEllipseMesh(innerRadius, outerRadius, segments);
}
