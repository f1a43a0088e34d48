using ZideridVelora.Common.Pools;

namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>The scene's pools of pieces, found by the name of a piece's template.</summary>
internal sealed class FrisbeePool : Component
{
    private readonly List<Pool> _pools = [];

    public RoadObstacleObj? GetObstacle(string name)
    {
        var pool = _pools.Find(known => known.name == name);
        if (pool is null && PoolManager.GetPoolByName(name) is { } found)
            _pools.Add(pool = found);
        return pool?.GetPooledObject<RoadObstacleObj>();
    }
}
