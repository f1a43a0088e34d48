namespace Engine.Navigation;

/// <summary>Ground that agents walk on: an outline, less every <see cref="NavObstacle"/>. It is baked when first needed.</summary>
public sealed class NavArea : Component
{
    private static readonly List<NavArea> Areas = [];
    private WalkableMap? _map;

    /// <summary>The corners, in the node's space; the shape may be concave.</summary>
    [Authored]
    public Vector2[] Outline { get; set; } = [];

    /// <summary>How far agents keep from obstacles.</summary>
    [Authored]
    public float Clearance { get; set; } = 0.2f;

    /// <summary>Counts the changes to any ground, so that agents know when to think again.</summary>
    internal static int Revision { get; private set; }

    internal static List<NavObstacle> Obstacles { get; } = [];

    internal WalkableMap Map => _map ??= new(
        [.. Outline.Select(corner => Node.TransformPoint(corner))],
        Obstacles.SelectMany(obstacle => obstacle.Node.GetAll<Collider>()),
        Clearance);

    /// <summary>The walkable point of any area that is nearest to a point, if one lies within a distance.</summary>
    public static Vector2? NearestPoint(Vector2 point, float within = float.PositiveInfinity) => Near(point, within)?.Map.Nearest(point);

    /// <summary>Takes in a changed outline and obstacles that have moved.</summary>
    public void Bake()
    {
        _map = null;
        Revision++;
    }

    internal static NavArea? Near(Vector2 point, float within)
    {
        NavArea? nearest = null;
        foreach (var area in Areas)
        {
            if (area.Map.Nearest(point) is { } ground && Vector2.Distance(point, ground) <= within)
                (nearest, within) = (area, Vector2.Distance(point, ground));
        }
        return nearest;
    }

    internal static void BakeAll() => Areas.ForEach(area => area.Bake());

    internal static void Reset()
    {
        Areas.Clear();
        Obstacles.Clear();
    }

    protected override void OnEnable()
    {
        Areas.Add(this);
        Bake();
    }

    // Baking now keeps the work in the scene's load and out of the first walk.
    protected override void OnStart() => _ = Map;

    protected override void OnDisable()
    {
        Areas.Remove(this);
        Bake();
    }
}
