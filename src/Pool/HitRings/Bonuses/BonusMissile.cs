using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>
/// The missile: armed, it rides on the next ring launched and drives it on for a few seconds; nothing can be pulled until
/// that ring has come to rest, or is knocked out.
/// </summary>
internal sealed class BonusMissile : BonusBase
{
    private Node? _spawnedGO;
    private PoolRing? _missileRing;

    public override void EnterInSelectedMode()
    {
        _inSelectMode = true;
        _fadeOnBonusUse.Show(true);
        _LaucherController.OnRingLaunched -= OnUseBonus;
        _LaucherController.OnRingLaunched += OnUseBonus;
    }

    public override void CanseledSelectedMode()
    {
        _fadeOnBonusUse.Show(false);
        _inSelectMode = false;
        _LaucherController.OnRingLaunched -= OnUseBonus;
        _LaucherController.SetBonusedRingsToTargetState(StateType.selectedMode, StateType.interactable);
    }

    public void OnUseBonus(PoolRing ring)
    {
        _LaucherController.OnRingLaunched -= OnUseBonus;
        _bonusCount--;
        SaveCount();
        _gameTouchRingInput.AddBlocker(Node);
        ResetInteractable();
        ring.ChangeState(StateType.missale);
        _inBonusAction = true;
        _spawnedGO = _pool.GetPFXGo(ring.Node.Position2D, HitFXType.missile);
        _spawnedGO.SetParent(ring.Node);
        _missileRing = ring;
        ring.OnDead += OnMissileRingDead;
        if (ring.GetCurrentState() is RingStateMissile missile)
            missile.WaitToStop(OnBonusEnd);
        else
            OnBonusEnd();
    }

    public void OnBonusEnd()
    {
        if (_missileRing is not null)
            _missileRing.OnDead -= OnMissileRingDead;
        _missileRing = null;
        _gameTouchRingInput.RemoveBlocker(Node);
        if (_spawnedGO is not null && _spawnedGO.IsAlive())
        {
            _spawnedGO.Active = false;
            _spawnedGO.SetParent(_pool.Node);
        }

        _spawnedGO = null;
        _fadeOnBonusUse.Show(false);
        if (!_inGame)
            return;
        (_inBonusAction, _inSelectMode) = (false, false);
        ResetOthersInteractable();
    }

    /// <summary>The level ends disarmed: a missile still waiting is not spent on the next level's first launch.</summary>
    public override void OnLvlEnd(int stars)
    {
        _LaucherController.OnRingLaunched -= OnUseBonus;
        base.OnLvlEnd(stars);
    }

    protected override void OnDisable()
    {
        _LaucherController.OnRingLaunched -= OnUseBonus;
        base.OnDisable();
    }

    // The ring's own wait dies with it.
    private void OnMissileRingDead(PoolRing ring, HitFXType type) => OnBonusEnd();
}
