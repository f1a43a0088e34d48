using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>Floats a level's rings from their records, each a copy of the ring template.</summary>
internal sealed class RingsSpawner : Component
{
    [Authored] internal PoolRing _poolPingPrefab;
    [Authored] internal Node? _spawnPivot;

    private List<PoolRing> _poolRings = [];

    public List<PoolRing> SpawnRings(IReadOnlyList<PoolRingSE> records, Node pivot)
    {
        // The guests outlive the rings: a guest still seated is let go before its ring goes.
        foreach (var ring in _poolRings.Where(ring => ring.IsAlive()))
        {
            ring.Node.Get<PoolRingCharacter>()?.ClearRingCharacter();
            ring.Node.Destroy();
        }
        _spawnPivot = pivot;
        _poolRings = [];
        foreach (var record in records)
        {
            var ring = _poolPingPrefab.Copy(record.startPosition, pivot);
            ring.InitRingSE(record);
            _poolRings.Add(ring);
        }

        return [.. _poolRings];
    }
}
