/*
 * Holds what the level's designer placed in a pool and answers PoolRingInit's questions about it.
 * SetRingsInLevel takes the spawned rings, and the hitable and saveble lists are gathered from the
 * child nodes on first request, then kept until the rings change.
 */
using Bonuses = ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>The root of a level's pool: the rings to float in it, its walls and gadgets, and how the camera frames it.</summary>
internal sealed class PoolRingLevelGO : Component
{
    [Authored] internal List<PoolRingSE> _poolRingsSE = [];
    [Authored] internal List<PoolRingSpawnSettingGO> _ringsSEToSpawn = [];
    [Authored] internal SpriteRenderer[] _SpritsToFade = [];
    [Authored] internal CamParam? _camParam;

    /// <summary>The shapes of the pool's deck, which the rings' swimmers slip under.</summary>
    [Authored] internal SpriteRenderer[] _poolMainSprits = [];

    private List<PoolRing> _poolRings = [];
    private List<IHitable>? _hitables;
    private List<ISaveble>? _savebleElements;

    public List<PoolRing> PoolRings => _poolRings;

    public List<PoolRingSE> PoolRingsSE => _poolRingsSE;

    public SpriteRenderer[] PoolMainSprite => _poolMainSprits;

    public SpriteRenderer[] GetSpritsToFade() => _SpritsToFade;

    public int RingNedCharactersCount() => _poolRingsSE.Count(record => record.hasCharacter);

    public void SetRingsInLevel(List<PoolRing> rings)
    {
        foreach (var ring in _poolRings.Where(ring => ring.IsAlive() && !rings.Contains(ring)))
        {
            // The character is cleared while its ring still exists, so this comes before Destroy.
            ring.Node.Get<PoolRingCharacter>()?.ClearRingCharacter();
            ring.Node.Destroy();
        }
        _poolRings = rings;
        // Both lists may still hold the replaced rings and lack the new ones, so they are dropped
        // and gathered again when next asked for.
        _hitables = null;
        _savebleElements = null;
    }

    /// <summary>
    /// Callers get a fresh array, so changing it leaves the kept list alone.
    /// </summary>
    public IHitable[] GetIHitables() => [.. _hitables ??= Node.GetAllInChildren<IHitable>(includeInactive: true)];

    public ISaveble[] GetSavebles() => [.. _savebleElements ??= Node.GetAllInChildren<ISaveble>(includeInactive: true)];

    public Bonuses.PicUpAddBonus[] GetPicUpBonuses() => [.. Node.GetAllInChildren<Bonuses.PicUpAddBonus>(includeInactive: true)];

    public void TryToUseCamParam()
    {
        // Without a CamParam or a camera controller the view stays as it is.
        if (_camParam is null || CameraController.Instance is not { } camera)
            return;
        camera.FitToSprite(_camParam.FitToSprite, CameraController.FitType.Full, 0.05f);
        camera.MoveTo(_camParam.Node, 0.05f);
    }
}
