namespace ZideridVelora.Common.Routes;

/// <summary>Puts a walking graph into a scene.</summary>
internal static class RouteKit
{
    /// <summary>Each link joins two of the points, by their indices, both ways.</summary>
    public static PathController AddWayGraph(this INodeParent scene, Vector2[] points, params (int From, int To)[] links)
    {
        var root = scene.AddNode("Way graph");
        List<WayPoint> graph = [.. points.Select(point => root.AddNode(new WayPoint(), point))];
        foreach (var (from, to) in links)
        {
            graph[from].m_Neighbors.Add(graph[to]);
            graph[to].m_Neighbors.Add(graph[from]);
        }
        return root.Add(new PathController { m_Waypoints = graph });
    }
}
