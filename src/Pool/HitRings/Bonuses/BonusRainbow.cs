/*
 * Spends one rainbow in OnTryUseBonus, and UseBonus then puts the interactable rings into the
 * bonus state and listens to each for its launch. The first launch reaches OnBonusMoveStart, which
 * locks the rings and follows the launched one. That ring's rest or its death leads through
 * OnBonusMoveEnd to Finish, which undoes the states, the fade and the effects.
 */
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>
/// The rainbow: spent at the tap, it turns every waiting ring rainbow. The first guest's ring launched then knocks out any
/// target it meets, whatever the colour; the others can't be launched until it has come to rest.
/// </summary>
internal sealed class BonusRainbow : BonusBase
{
    public const string UseSound = "SFX_you_win_panel_whoosh";

    private List<RingStateRainbow> _bonusedRings = [];
    private readonly List<Node> _spawnedPFX = [];
    private RingStateRainbow? _launched;

    public override void OnTryUseBonus()
    {
        // A tap while the bonus acts leaves before the count is touched, so one use can't be paid
        // for twice.
        if (_inBonusAction)
            return;
        if (_bonusCount > 0)
        {
            _bonusCount--;
            ResetInteractable();
            UseBonus();
            HideOther();
        }

        SaveCount();
    }

    /// <summary>
    /// Nothing is armed or aimed here: the tap has already done the work, so selecting and
    /// cancelling have nothing to switch.
    /// </summary>
    public override void EnterInSelectedMode() { }

    public override void CanseledSelectedMode() { }

    public void UseBonus()
    {
        _inBonusAction = true;
        _bonusedRings = [];
        _fadeOnBonusUse.Show(true);
        var machines = _LaucherController.SetAllInteractableRingsInState(_bonusState);
        AudioController.PlayAndForget(UseSound);
        foreach (var machine in machines)
        {
            // A ring that did not end up in the rainbow state gets neither a listener nor an
            // effect.
            if (machine.GetCurrenrState() is not RingStateRainbow rainbow)
                continue;
            rainbow.OnBonusMoveStart += OnBonusMoveStart;
            var effect = _pool.GetPFXGo(machine.Node.Position2D, HitFXType.rainbow);
            effect.SetParent(machine.Node);
            _spawnedPFX.Add(effect);
            _bonusedRings.Add(rainbow);
        }
    }

    public void OnBonusMoveStart(RingStateRainbow launched)
    {
        // Every listener goes at the first launch, so no second ring can start another move; the
        // launched state is in this list too.
        foreach (var state in _bonusedRings)
        {
            state.OnBonusMoveStart -= OnBonusMoveStart;
            state.SetNotLaunchable();
        }

        // Kept so that a death or the level's end, which bring no rainbow state with them, can
        // still find what to finish.
        _launched = launched;
        launched.OnBonusMoveComplited += OnBonusMoveEnd;
        launched.Node.Get<PoolRing>()?.OnDead += OnLaunchedRingDead;
    }

    public void OnBonusMoveEnd(RingStateRainbow state)
    {
        Finish(state);
        ResetOthersInteractable();
    }

    public override void OnLvlEnd(int stars)
    {
        foreach (var state in _bonusedRings.Where(state => state.IsAlive()))
            state.OnBonusMoveStart -= OnBonusMoveStart;
        if (_launched is not null)
            Finish(_launched);
        base.OnLvlEnd(stars);
    }

    private void Finish(RingStateRainbow state)
    {
        _inBonusAction = false;
        state.OnBonusMoveComplited -= OnBonusMoveEnd;
        state.Node.Get<PoolRing>()?.OnDead -= OnLaunchedRingDead;
        _launched = null;
        _LaucherController.SetBonusedRingsToTargetState(_bonusState, StateType.interactable);
        _fadeOnBonusUse.Show(false);
        // Effects ride on the rings, so they go back under the pool's node, and a ring that goes
        // away later doesn't take them along. Being inactive is what marks them free for
        // HitPFXPool.
        foreach (var effect in _spawnedPFX.Where(effect => effect.IsAlive()))
        {
            effect.SetParent(_pool.Node);
            effect.Active = false;
        }

        _spawnedPFX.Clear();
    }

    // Its wait went out with the ring.
    private void OnLaunchedRingDead(PoolRing ring, HitFXType type)
    {
        if (_launched is not null)
            OnBonusMoveEnd(_launched);
    }
}
