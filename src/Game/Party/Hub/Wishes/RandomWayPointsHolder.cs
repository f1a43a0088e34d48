namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Places to go to, never the same one twice running.</summary>
internal sealed class RandomWayPointsHolder : Component
{
    [Authored] internal List<Node> _points = [];
    private Node? _prevPoint;

    public Node GetPoint() => _prevPoint = Dice.Pick(_points.Count > 1 ? _points.FindAll(point => point != _prevPoint) : _points);
}
