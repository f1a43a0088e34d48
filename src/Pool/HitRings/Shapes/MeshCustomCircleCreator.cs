/*
 * Builds a flat textured rim between two outlines. On composition it uses either the authored
 * point lists or, when told to and both outlines are set, fresh copies of their points. Band joins
 * inner point i to outer point i and the result goes to the node's MeshRenderer. Because the
 * pairing is by index alone, both lists should run the same way round from matching starts.
 */
namespace ZideridVelora.Pool.HitRings.Shapes;

/// <summary>A closed band between an inner and an outer outline of any shape: the rim of a pool of any form.</summary>
internal sealed class MeshCustomCircleCreator : Component
{
    [Authored] internal OutlineCreator? lineOuter;
    [Authored] internal OutlineCreator? lineInner;
    [Authored] internal bool _useOutLinePoints;
    [Authored] internal float _uVPositionExternal = 1;
    [Authored] internal float _uVPositionInside = 0.1f;
    [Authored] internal List<Vector3> outerPoints = [];
    [Authored] internal List<Vector3> innerPoints = [];

    public void CreateMesh(List<Vector3> inner, List<Vector3> outer)
    {
        var (points, uvs, triangles) = Band(inner, outer, _uVPositionInside, _uVPositionExternal);
        Node.GetOrAdd<MeshRenderer>().SetMesh(points, uvs, triangles);
    }

    /// <summary>A pair of corners for each inner point, closed by a last pair over the first.</summary>
    internal static (Vector2[] Points, Vector2[] Uvs, int[] Triangles) Band(List<Vector3> inner, List<Vector3> outer, float uvInside, float uvOutside)
    {
        // An empty inner list would leave no first point to close on. Outer points beyond the
        // inner count pass this check and are ignored.
        if (inner.Count == 0 || outer.Count < inner.Count)
            throw new ArgumentException("A band needs an inner point at least, and as many outer points as inner ones.");
        var n = inner.Count;
        var points = new List<Vector2>();
        var uvs = new List<Vector2>();
        var triangles = new List<int>();
        var u = 0f;
        for (var i = 0; i < n; i++)
        {
            points.Add(inner[i].XY);
            points.Add(outer[i].XY);
            uvs.Add(new(u, uvInside));
            uvs.Add(new(u, uvOutside));
            u += 1f / n;
            // Pair i holds corners 2i (inner) and 2i + 1 (outer), so i = 0 gives 0, 1, 2 and 1, 3,
            // 2. The last point is left to the closing pair.
            if (i < n - 1)
                triangles.AddRange([2 * i, 2 * i + 1, 2 * i + 2, 2 * i + 1, 2 * i + 3, 2 * i + 2]);
        }

        // The closing pair repeats the first positions but has u = 1 where the first has 0.
        // Reusing the first pair would run the picture backwards across the last segment.
        uvs.Add(new(1, uvInside));
        uvs.Add(new(1, uvOutside));
        points.Add(inner[0].XY);
        points.Add(outer[0].XY);
        var v = points.Count;
        // With four inner points v is 10, giving 6, 7, 8 and 8, 7, 9, which join the fourth pair
        // to the closing one.
        triangles.AddRange([v - 4, v - 3, v - 2, v - 2, v - 3, v - 1]);
        return ([.. points], [.. uvs], [.. triangles]);
    }

    protected override void OnComposed()
    {
        if (_useOutLinePoints && lineInner is not null && lineOuter is not null)
        {
            // The outlines are recalculated before their points are read, or the band would follow
            // stale markers.
            lineInner.UpdateInEditor();
            lineOuter.UpdateInEditor();
            innerPoints = [.. lineInner.GetPoints()];
            outerPoints = [.. lineOuter.GetPoints()];
        }

        if (innerPoints.Count > 0)
            CreateMesh(innerPoints, outerPoints);
    }
}
