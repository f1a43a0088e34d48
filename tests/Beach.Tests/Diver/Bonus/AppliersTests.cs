/*
 * Checks the freeze and shield bonuses, both of which switch something on and count down to
 * switching it off. The countdowns run as coroutines on a Runner placed in the scene, so they
 * advance only while the test runs frames. Two Freezer recorders stand in for the animals and note
 * each freeze and each release.
 */
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Tests.Diver.Bonus;

public sealed class AppliersTests : EngineTest
{
    private readonly Runner _runner;
    private readonly FreezeBonusApplier _freeze;
    private readonly Freezer _fish = new(), _jellyfish = new();

    public AppliersTests()
    {
        Compose(scene => scene.AddNode(new Runner()));
        _runner = Stage.Find<Runner>()!;
        _freeze = new FreezeBonusApplier(_runner);
        _freeze.AddIFreezer(_fish);
        _freeze.AddIFreezer(_jellyfish);
    }

    [Fact]
    public void A_freeze_holds_every_animal_for_its_seconds_and_a_second_freeze_ends_with_the_first()
    {
        // The fish is already registered by the constructor; the single entry below shows that
        // adding it twice counts once.
        _freeze.AddIFreezer(_fish);
        _freeze.ApplyBonus(10, addition: true);
        Assert.Equal([10f], _fish.Frozen);
        Assert.Equal([10f], _jellyfish.Frozen);

        Run(5);
        _freeze.ApplyBonus(12, addition: true);
        Assert.Equal([10f, 12f], _fish.Frozen);
        // The first countdown is not cancelled: nothing is released at 9.9 seconds, and at 10.1
        // both animals are. The second runs on to 5 + 12 = 17 and releases them again, hence two
        // by 17.6.
        Run(4.9f);
        Assert.Equal(0, _fish.Unfrozen);
        Run(0.2f);
        Assert.Equal((1, 1), (_fish.Unfrozen, _jellyfish.Unfrozen));
        Run(7.5f);
        Assert.Equal(2, _fish.Unfrozen);
    }

    [Fact]
    public void An_animal_that_leaves_is_neither_frozen_nor_let_go_and_disabling_keeps_the_rest_frozen()
    {
        _freeze.RemoveIFreezer(_jellyfish);
        _freeze.RemoveIFreezer(_jellyfish);
        // The freeze takes hold even with addition set to false.
        _freeze.ApplyBonus(3, addition: false);
        _freeze.Disable();
        Run(4);

        // Disable stops the countdown but releases nothing, so after four seconds the three-second
        // freeze still has no release.
        Assert.Equal((1, 0), (_fish.Frozen.Count, _fish.Unfrozen));
        Assert.Equal((0, 0), (_jellyfish.Frozen.Count, _jellyfish.Unfrozen));
        Assert.Equal(1, _freeze.FreezerCount);
    }

    [Fact]
    public void A_shield_lasts_its_seconds_counted_afresh_by_a_second_shield()
    {
        var diver = DiverTemplates.DefaultDiver().Copy();
        var shield = new ShieldBonusApplier(_runner, diver);

        shield.ApplyBonus(5, addition: true);
        Assert.True(diver.Shield.IsActive && diver.Shield.IsImmune);
        Run(3);
        shield.ApplyBonus(5, addition: true);
        // The second shield restarts the count at 3 seconds, so it ends at 8: still on at 7, off
        // at 8.1.
        Run(4);
        Assert.True(diver.Shield.IsActive);
        Run(1.1f);
        Assert.False(diver.Shield.IsActive || diver.Shield.IsImmune);

        shield.ApplyBonus(5, addition: true);
        shield.Disable();
        Run(6);
        // Disabling drops the countdown, so the shield outlasts its five seconds.
        Assert.True(diver.Shield.IsActive);
    }

    private sealed class Freezer : IFreezer
    {
        public List<float> Frozen { get; } = [];

        public int Unfrozen { get; private set; }

        public void Freeze(float seconds) => Frozen.Add(seconds);

        public void Unfreeze() => Unfrozen++;
    }

    /// <summary>
    /// Opens the component's own routines to the appliers through the interface they ask for.
    /// </summary>
    private sealed class Runner : Component, ICoroutineRunner
    {
        public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

        public void StopCoroutine(Routine? routine) => StopRoutine(routine);
    }
}
