namespace ZideridVelora.Pool.Hub;

/// <summary>The points that swimmers paddle between, each for one swimmer at a time.</summary>
internal sealed class WishWaterPoolSwimPointsHolder : Component
{
    [Authored] internal Node _startPoint;
    [Authored] internal Node[] _points = [];
    private readonly HashSet<Node> _busy = [];

    public Node GetStartSwimPoint() => _startPoint;

    /// <summary>Takes another free point in place of the present one. With none free, the swimmer stays.</summary>
    public Node GetPointToSwim(Node current)
    {
        GoOutFromPool(current);
        var next = _points.Where(point => point != current && !_busy.Contains(point)).ToList().PickRandom() ?? current;
        _busy.Add(next);
        return next;
    }

    public void GoOutFromPool(Node current) => _busy.Remove(current);
}
