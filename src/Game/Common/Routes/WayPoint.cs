namespace ZideridVelora.Common.Routes;

/// <summary>A node of a scene's walking graph.</summary>
internal sealed class WayPoint : Component
{
    public const int Unlabelled = -1;

    [Authored] internal List<WayPoint> m_Neighbors = [];

    /// <summary>The label of the last search: hops from its start.</summary>
    public int Weight { get; set; } = Unlabelled;

    public IReadOnlyList<WayPoint> Neighbors => m_Neighbors;

    public float DistanceTo(Vector2 point) => Vector2.Distance(Node.Position2D, point);
}
