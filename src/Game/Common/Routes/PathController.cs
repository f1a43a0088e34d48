namespace ZideridVelora.Common.Routes;

/// <summary>Finds routes in the scene's graph of way points. The search is greedy, so a route need not be the shortest.</summary>
internal sealed class PathController : Component
{
    private static PathController? m_Instance;

    [Authored] internal List<WayPoint> m_Waypoints = [];

    private static List<WayPoint> Graph => m_Instance.OrNull()?.m_Waypoints ?? [];

    public static WayPoint? GetNearestWayPoint(Vector2 position) => Graph.MinBy(point => point.DistanceTo(position));

    /// <summary>The positions from start to target, both included; none if no links lead there and back.</summary>
    public static List<Vector3> CalculatePath(WayPoint start, WayPoint target)
    {
        Label(start, target);
        if (target.Weight == WayPoint.Unlabelled)
            return [];
        List<Vector3> route = [target.Node.Position];
        for (var at = target; at.Weight > 0;)
        {
            var earlier = at.Neighbors.Where(point => point.Weight == at.Weight - 1).MinBy(point => point.DistanceTo(start.Node.Position2D));
            if (earlier is null)
                return [];
            at = earlier;
            route.Insert(0, at.Node.Position);
        }
        return route;
    }

    protected override void OnCreate() => m_Instance = this;

    private static void Label(WayPoint start, WayPoint target)
    {
        static bool IsOpen(WayPoint point) => point.Weight == WayPoint.Unlabelled;

        Graph.ForEach(point => point.Weight = WayPoint.Unlabelled);
        start.Weight = 0;
        var frontier = Graph.Where(point => !IsOpen(point) && point.Neighbors.Any(IsOpen));
        while (frontier.MinBy(point => point.DistanceTo(target.Node.Position2D)) is { } next)
        {
            foreach (var neighbour in next.Neighbors.Where(IsOpen))
                neighbour.Weight = next.Weight + 1;
        }
    }
}
