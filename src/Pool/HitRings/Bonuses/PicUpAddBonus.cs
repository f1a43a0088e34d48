using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>A bonus floating in the pool: the first ring through it adds it to its button's count, once a try.</summary>
internal sealed class PicUpAddBonus : Component, IReactable, ISaveble
{
    [Authored] internal BonusType _bonus;
    [Authored] internal int _bonusAddCount = 1;
    [Authored] internal Node _activeGo;
    [Authored] internal ParticleEmitter? _pFXOnGet;

    private bool _isUsable = true;

    public event Action<BonusType, int>? OnGetBonus;

    public bool IsUsable => _isUsable;

    public void AddReactionOnMe(PoolRing ring)
    {
        if (!_isUsable)
            return;
        OnGetBonus?.Invoke(_bonus, _bonusAddCount);
        _isUsable = false;
        _activeGo.Active = false;
        _pFXOnGet?.Play();
    }

    public void Save() { }

    public void ResetToSaved()
    {
        _isUsable = true;
        _activeGo.Active = true;
    }
}
