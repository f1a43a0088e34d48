/*
 * Spawns one guard fish at an item through SeaLife, moves the clock to chosen moments of its
 * patrol and checks where it is and whether its collider can be touched. Positions are read
 * relative to the item, which is the fish's parent until SeparateFromItem. Freezing, bumping and
 * patrolling overlap in time, so many tests store a reading in a local before the next call
 * changes it. The fish signs up with the registry, which must therefore be in the service
 * container before a fish is spawned.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Services;
using static ZideridVelora.Beach.Tests.Diver.SeaAnimals.SeaLife;

namespace ZideridVelora.Beach.Tests.Diver.SeaAnimals;

// The patrol used here: a move of 1 s to an edge of the band -2..3 around the item, then a rest of 0.5 s.
public sealed class GuardFishTests : EngineTest
{
    /// <summary>
    /// This initialiser runs before the base constructor, which works because it touches only the
    /// service container and no scene node.
    /// </summary>
    private readonly Registry _registry = RegisterApplier();

    public override void Dispose()
    {
        // The container is static, so the registry would otherwise outlive this test and still be
        // registered in the next one.
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Theory]
    [InlineData("Right Left", new[] { 1, -1, 1, -1 })]
    [InlineData("None", new[] { -1, -1, -1, -1 })]
    [InlineData("Right Right Left", new[] { 1, 1, -1, 1 })]
    public void A_guard_swims_to_the_edges_of_its_band_in_the_authored_order_again_and_again(string movements, int[] edges)
    {
        var (fish, item) = GuardedItem(new(4, -20), [.. movements.Split(' ').Select(Enum.Parse<FishMovement>)]);

        List<int> seen = [];
        // The first move ends at 1 s and its rest at 1.5 s, so 1.25 s falls in mid-rest. Each
        // further 1.5 s lands in the middle of the next rest.
        Run(1.25f);
        for (var move = 0; move < edges.Length; move++)
        {
            seen.Add(EdgeOf(fish));
            Run(1.5f);
        }

        Assert.Equal(edges, seen);
        Assert.Same(item.Node, fish.Node.Parent);
        Assert.Equal(0.5f, fish.Node.LocalPosition.Y, 3);
        Assert.Contains(fish, _registry.Freezers);
    }

    [Fact]
    public void A_guard_that_bumped_the_diver_cannot_bump_again_for_three_seconds()
    {
        var (fish, _) = GuardedItem(new(0, -20));

        fish.ReactToHit();
        Run(2.9f);
        // Readings at 2.9 s and 3.1 s stand on either side of the three seconds.
        var offAfterHit = !fish._collider.Enabled;
        Run(0.2f);

        Assert.True(offAfterHit);
        Assert.True(fish._collider.Enabled);
    }

    [Fact]
    public void A_guard_frozen_mid_swim_stays_put_untouchable_and_then_finishes_the_same_swim()
    {
        var (fish, _) = GuardedItem(new(0, -20), FishMovement.Right, FishMovement.Left);
        // Half of the 1 s swim is done here, so the 0.6 s after the thaw covers the other half and
        // ends in the rest at the right edge.
        Run(0.5f);

        fish.Freeze(3);
        var frozenAt = fish.Node.LocalPosition;
        Run(3);
        var (stayed, untouchable) = (fish.Node.LocalPosition == frozenAt, !fish._collider.Enabled);
        fish.Unfreeze();
        Run(0.6f);

        Assert.True(stayed);
        Assert.True(untouchable);
        Assert.True(fish._collider.Enabled);
        Assert.Equal(1, EdgeOf(fish));
    }

    [Fact]
    public void A_guard_frozen_while_it_rests_swims_on_once_thawed()
    {
        var (fish, _) = GuardedItem(new(0, -20), FishMovement.Right, FishMovement.Left);
        Run(1.25f);

        fish.Freeze(4);
        Run(4);
        var stillRight = EdgeOf(fish);
        fish.Unfreeze();
        // 1.2 s is enough for the 1 s swim but not for the 0.25 s of rest left before the freeze
        // as well, so the rest has to run out under the ice.
        Run(1.2f);

        Assert.Equal((1, -1), (stillRight, EdgeOf(fish)));
    }

    [Fact]
    public void The_second_thaw_of_two_overlapping_freezes_neither_doubles_the_patrol_nor_cuts_a_bump_short()
    {
        var (fish, _) = GuardedItem(new(0, -20), FishMovement.Right, FishMovement.Left);
        fish.Freeze(1);
        fish.Freeze(1);
        // One thaw ends both freezes, so the fish is already swimming when the second thaw
        // arrives.
        fish.Unfreeze();
        Run(1.25f);

        fish.ReactToHit();
        fish.Unfreeze();
        var (stillOff, edge) = (!fish._collider.Enabled, EdgeOf(fish));
        // This is 1.4 s into the patrol, and the rest lasts until 1.5 s. The run below stops at
        // 2.5 s, just as a single swim to the left ends, and the bump does not hold that swim up.
        Run(0.15f);
        var restedThere = EdgeOf(fish);
        Run(1.1f);

        Assert.True(stillOff);
        Assert.Equal((1, 1, -1), (edge, restedThere, EdgeOf(fish)));
    }

    [Fact]
    public void A_bump_that_wears_off_during_a_freeze_leaves_the_ice_untouchable_until_the_thaw()
    {
        var (fish, _) = GuardedItem(new(0, -20));

        fish.ReactToHit();
        Run(1);
        fish.Freeze(5);
        // The bump wears off at 3 s and this ends at 4 s, so by now only the freeze can be keeping
        // the collider off.
        Run(3);
        var offWhileFrozen = !fish._collider.Enabled;
        fish.Unfreeze();

        Assert.True(offWhileFrozen);
        Assert.True(fish._collider.Enabled);
    }

    [Fact]
    public void A_frozen_guard_whose_item_is_taken_swims_off_in_its_ice_and_the_thaw_no_longer_reaches_it()
    {
        var (fish, _) = GuardedItem(new(0, -20));
        Run(0.5f);
        fish.Freeze(10);
        fish.ReactToHit();

        fish.SeparateFromItem();
        // World position is compared because leaving the item changes the parent that
        // LocalPosition is measured from.
        var worldAt = fish.Node.Position;
        Run(2.2f);

        Assert.DoesNotContain(fish, _registry.Freezers);
        Assert.Null(fish.Node.Parent?.Get<Item>());
        Assert.Equal(worldAt, fish.Node.Position);
        Assert.False(fish.Node.Active);
        Assert.False(fish._look.Material.IsEnabled(Effects.HitFlash));
    }

    [Fact]
    public void A_guard_sent_off_mid_wobble_goes_back_to_the_pool_at_rest_and_guards_the_next_item_afresh()
    {
        var (fish, _) = GuardedItem(new(0, -20));
        var scale = fish.Node.LocalScale;
        fish.ReactToHit();
        Run(0.5f);
        fish.SeparateFromItem();
        Run(2.2f);
        var scaleInPool = fish.Node.LocalScale;

        var next = AddItem(new(6, -22));
        fish.Node.Active = true;
        fish.SetParent(next.Node);
        // Construct makes the fish the new item's guard, as the first assertion checks.
        fish.Construct(next);
        // Only 2.8 s have passed since the bump, less than its 3 s, so the collider is on because
        // the old bump was dropped and not because it ran out.
        Run(0.1f);

        Assert.Same(fish, next.FishGuardable);
        Assert.Equal(scale, scaleInPool);
        Assert.False(fish._freezer._spriteRenderer.Enabled);
        Assert.True(fish._collider.Enabled);
        Assert.False(fish.IsFrozen);
    }

    [Fact]
    public void The_ice_cracks_frame_by_frame_over_the_whole_freeze()
    {
        var (fish, _) = GuardedItem(new(0, -20));
        var ice = fish._freezer._spriteRenderer;

        fish.Freeze(6);
        List<string> frames = [];
        // Samples fall at 1.4, 1.6, 3.1, 4.6 and 6.6 s. Four frames over 6 s change at 1.5, 3 and
        // 4.5 s, and the last one stays past the 6 s because only Unfreeze takes the ice away.
        foreach (var seconds in new[] { 1.4f, 0.2f, 1.5f, 1.5f, 2 })
        {
            Run(seconds);
            frames.Add(ice.Sprite!.Name);
        }

        Assert.True(ice.Enabled);
        Assert.Equal(["ice-1", "ice-2", "ice-3", "ice-4", "ice-4"], frames.Select(name => name[(name.LastIndexOf('/') + 1)..]));
        fish.Unfreeze();
        Run(0.3f);
        Assert.False(ice.Enabled);
    }

    /// <summary>Which edge of the band -2..3 the fish is at: 1 for the right (2..3), -1 for the left (-3..-2), 0 between.</summary>
    private static int EdgeOf(GuardFish fish) => fish.Node.LocalPosition.X switch
    {
        >= 2 and <= 3 => 1,
        >= -3 and <= -2 => -1,
        _ => 0,
    };
}
