namespace ZideridVelora.Pool.Hub;

/// <summary>The places in the pool that swimmers make for; each holds one swimmer at a time.</summary>
internal sealed class WishWaterPoolSwimPointsHolder : Component
{
    [Authored] internal Node _startPoint;
    [Authored] internal Node?[] _points = [];
    private PoolSwimPoints[] _swimPoints = [];

    public Node GetStartSwimPoint() => _startPoint;

    /// <summary>Takes another free point in place of the present one. With none free, the swimmer stays.</summary>
    public Node GetPointToSwim(Node current)
    {
        GoOutFromPool(current);
        var free = _swimPoints.Where(each => each.point != current && !each.busy).ToList();
        var next = free.PickRandom() ?? Array.Find(_swimPoints, each => each.point == current);
        next?.busy = true;
        return next?.point ?? current;
    }

    public void GoOutFromPool(Node current)
    {
        foreach (var each in _swimPoints.Where(each => each.point == current))
            each.busy = false;
    }

    protected override void OnCreate() => InitPoints();

    private void InitPoints()
    {
        if (_swimPoints.Length != _points.Length)
            _swimPoints = [.. _points.OfType<Node>().Select(point => new PoolSwimPoints(point))];
    }
}

/// <summary>A place in the pool, and whether a swimmer has taken it.</summary>
internal sealed record PoolSwimPoints(Node point)
{
    public bool busy { get; set; }
}
