namespace ZideridVelora.Characters.Moving;

/// <summary>A path through the points below it, in their order.</summary>
internal sealed class WayPath : Component
{
    [Authored] internal List<WayPathPoint> _points = [];

    public Vector3[] GetPositions() => [.. _points.Select(point => point.Node.Position)];

    public Vector3 GetFirstPos() => _points[0].Node.Position;

    protected override void OnComposed() => _points = Node.GetAllInChildren<WayPathPoint>(includeInactive: true);
}

/// <summary>Marks a point of a <see cref="WayPath"/>.</summary>
internal sealed class WayPathPoint : Component;
