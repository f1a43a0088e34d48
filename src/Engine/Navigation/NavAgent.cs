namespace Engine.Navigation;

/// <summary>Walks its node to a destination by the shortest way round obstacles. It never turns the node or changes its z.</summary>
public sealed class NavAgent : Component
{
    private readonly List<Vector2> _path = [];
    private int _next;
    private int _plannedRevision;
    private Vector2 _leftAt;
    private Vector2 _goal;

    /// <summary>Units a second.</summary>
    [Authored]
    public float Speed { get; set; } = 3.5f;

    /// <summary>How far off the ground the agent may be put down and still find its way back on.</summary>
    [Authored]
    public float Reach { get; set; } = 1;

    /// <summary>Holds the agent where it is; it keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector2 Velocity { get; private set; }

    public bool IsOnArea => IsActiveAndEnabled && NavArea.Near(Node.Position2D, Reach) != null;

    public bool HasPath => _next < _path.Count;

    /// <summary>Where the present path ends, or where the agent stands when it has none.</summary>
    public Vector2 Destination => HasPath ? _path[^1] : Node.Position2D;

    /// <summary>The length still to walk: exactly 0 with no path, and on arrival.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, at) = (0f, Node.Position2D);
            for (var i = _next; i < _path.Count; at = _path[i++])
                length += Vector2.Distance(at, _path[i]);
            return length;
        }
    }

    /// <summary>Sets out for a point, or the nearest one that can be reached. False when the agent is on no area.</summary>
    public bool SetDestination(Vector2 point)
    {
        ClearPath();
        (_goal, _leftAt, _plannedRevision) = (point, Node.Position2D, NavArea.Revision);
        if (IsActiveAndEnabled)
            NavArea.Near(_leftAt, Reach)?.Map.FindPath(_leftAt, point, _path);
        return HasPath;
    }

    public void ClearPath()
    {
        _path.Clear();
        _next = 0;
    }

    protected internal override void OnUpdate()
    {
        Velocity = Vector2.Zero;
        if (!HasPath || IsStopped || Clock.DeltaTime <= 0)
            return;
        if ((Node.Position2D != _leftAt || _plannedRevision != NavArea.Revision) && !SetDestination(_goal))
            return;

        var at = _leftAt;
        for (var stride = Speed * Clock.DeltaTime; HasPath && stride > 0;)
        {
            var gap = Vector2.Distance(at, _path[_next]);
            at = gap <= stride ? _path[_next++] : Vector2.Lerp(at, _path[_next], stride / gap);
            stride -= gap;
        }
        Velocity = (at - _leftAt) / Clock.DeltaTime;
        Node.Position2D = at;
        _leftAt = Node.Position2D;
    }

    protected override void OnDisable()
    {
        ClearPath();
        Velocity = Vector2.Zero;
    }
}
