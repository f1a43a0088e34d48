/*
 * Spends one bomb on the colour of a tapped ring. Arming puts rings into selected mode and listens
 * for taps on them; a tap on a colour with a target starts BlowUpTheSelected, which ends by making
 * the remaining rings interactable again. Cancelling or the end of the level takes the listeners
 * off early.
 */
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;

namespace ZideridVelora.Pool.HitRings.Bonuses;

/// <summary>The bomb: armed, it waits for a tap on a ring, and then bursts every target of that ring's colour, one by one.</summary>
internal sealed class BonusBomb : BonusBase
{
    public const string ChosenSound = "SFX_click_2";
    public const string RefusedSound = "SFX_click_3";

    /// <summary>
    /// Filled on arming and used until the burst is over; rings may be destroyed meanwhile, hence
    /// the IsAlive checks.
    /// </summary>
    private RingStateMachine[] _ringsInselectedMode = [];

    public override void EnterInSelectedMode()
    {
        _fadeOnBonusUse.Show(true);
        _inSelectMode = true;
        _ringsInselectedMode = _LaucherController.GoInSelectedState();
        foreach (var machine in _ringsInselectedMode)
        {
            if (machine.GetCurrenrState() is RingStateSelectedMode selected)
            {
                selected.OnTapOnMe -= OnTap;
                selected.OnTapOnMe += OnTap;
            }
        }
    }

    public override void CanseledSelectedMode()
    {
        _inSelectMode = false;
        UnSubscribe();
        _LaucherController.SetBonusedRingsToTargetState(StateType.selectedMode, StateType.interactable);
    }

    public void OnTap(RingStateBase state)
    {
        var colour = state.GetCurrentColor();
        if (IsItPossibleToBlowUp(colour))
        {
            // Paid only here, once a target is certain; arming and refused taps cost nothing.
            _bonusCount--;
            ResetInteractable();
            UnSubscribe();
            StartRoutine(BlowUpTheSelected(colour));
            SaveCount();
            AudioController.PlayAndForget(ChosenSound);
            return;
        }

        // The listeners stay on, so the bomb remains armed for another tap.
        AudioController.PlayAndForget(RefusedSound);
        ResetInteractable();
    }

    /// <summary>Whether a target of that colour waits among the rings that were put up for choosing.</summary>
    public bool IsItPossibleToBlowUp(RingType colour) =>
        _ringsInselectedMode.Any(machine => machine.IsAlive() && RingOf(machine) is { } ring && ring.RingType == colour && !machine.HaveCharacter);

    /// <summary>
    /// Each ring of the colour takes 0.1 s, even one skipped for its character: three take 0.1 +
    /// 0.3 + 0.5 = 0.9 s in all.
    /// </summary>
    public IEnumerator BlowUpTheSelected(RingType colour)
    {
        // Makes OnTryUseBonus ignore taps on the button until the burst is over.
        _inBonusAction = true;
        _inSelectMode = false;
        yield return Wait.Seconds(0.1f);
        foreach (var machine in _ringsInselectedMode)
        {
            if (!machine.IsAlive() || RingOf(machine) is not { } ring || ring.RingType != colour)
                continue;
            if (!machine.HaveCharacter)
            {
                machine.SetState(_bonusState);
                _pool.SpawnPFX(ring.Node.Position2D, HitFXType.bomb);
            }

            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.5f);
        _LaucherController.SetBonusedRingsToTargetState(StateType.selectedMode, StateType.interactable);
        _inBonusAction = false;
        ResetOthersInteractable();
    }

    public void UnSubscribe()
    {
        // Asks for the state by type, not the current one, so a ring that has already left
        // selected mode loses its listener too.
        foreach (var machine in _ringsInselectedMode)
            if (machine.IsAlive() && machine.GetStateOfType(StateType.selectedMode) is RingStateSelectedMode selected)
                selected.OnTapOnMe -= OnTap;
        _fadeOnBonusUse.Show(false);
    }

    public override void OnLvlEnd(int stars)
    {
        // Stopped first, or a running burst would go on changing rings after the level; the base
        // call then clears the _inBonusAction it left set.
        StopAllRoutines();
        UnSubscribe();
        base.OnLvlEnd(stars);
    }

    private static PoolRing? RingOf(RingStateMachine machine) => machine.Node.Get<PoolRing>();
}
