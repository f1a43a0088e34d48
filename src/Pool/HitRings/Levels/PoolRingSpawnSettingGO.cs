namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>A marker where a level's ring is placed while the level is built.</summary>
internal sealed class PoolRingSpawnSettingGO : Component
{
    [Authored] internal PoolRingSE _poolRingSE = new();

    public PoolRingSE poolRingSE => _poolRingSE;

    public void InitPoolRingSE(PoolRingSE record)
    {
        _poolRingSE = record;
        Node.Position = record.startPosition;
    }
}
