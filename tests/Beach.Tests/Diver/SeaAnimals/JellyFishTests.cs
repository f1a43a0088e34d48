/*
 * Swims jellyfish along authored paths and checks their position, collider, animator and ice at
 * set times. Swimmer builds a controller, its pool and one jellyfish from a template whose times
 * are fixed, and fetches the result from the registry it signs up with. That registry has to be
 * registered before any jellyfish is made, and Dispose clears it from the shared container. Freeze
 * and Unfreeze are called by hand, so the tests decide when a thaw comes.
 */
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Services;
using static ZideridVelora.Beach.Tests.Diver.SeaAnimals.SeaLife;

namespace ZideridVelora.Beach.Tests.Diver.SeaAnimals;

// Each leg here: a turn of 0.2 s, a swim of 1 s and a rest of 0.5 s, so the jellyfish reaches its n-th point at 1.2 + 1.7 (n - 1).
public sealed class JellyFishTests : EngineTest
{
    /// <summary>
    /// The path runs A, B, C, but a jellyfish is placed on C, so its first leg is the level one
    /// from C to A.
    /// </summary>
    private static readonly Vector2 A = new(-4, -15), B = new(0, -20), C = new(4, -15);
    private readonly Registry _registry = RegisterApplier();

    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Fact]
    public void A_jellyfish_starts_at_the_last_point_and_swims_its_path_as_a_loop()
    {
        var jellyFish = Swimmer(out var start);

        List<Vector2> reached = [];
        // The rest at the first point runs from 1.2 s to 1.7 s, so 1.45 s is its middle, and steps
        // of 1.7 s stay in the middle of each later rest.
        Run(1.45f);
        for (var leg = 0; leg < 4; leg++)
        {
            reached.Add(jellyFish.Node.Position2D);
            Run(1.7f);
        }

        Assert.Equal(C, start);
        AssertNear([A, B, C, A], reached);
    }

    [Fact]
    public void Two_jellyfish_on_one_path_swim_it_each_on_their_own()
    {
        var path = Path(1, A, B, C);
        var first = Swimmer(path);
        Run(0.85f);
        var second = Swimmer(path);

        Run(0.6f);
        var (firstAt, secondAt) = (first.Node.Position2D, second.Node.Position2D);

        // The second has had 0.6 s: 0.2 s of turning and 0.4 s of a 1 s swim. That puts it
        // somewhat short of halfway, which the wide tolerance of 1.5 allows for.
        AssertNear([A, Vector2.Lerp(C, A, 0.5f)], [firstAt, secondAt], within: 1.5f);
        Assert.Equal([first, second], _registry.Freezers);
    }

    [Fact]
    public void A_jellyfish_frozen_mid_swim_stands_still_in_its_ice_and_then_ends_the_same_swim()
    {
        var jellyFish = Swimmer(out _);
        // The turn takes 0.2 s, so half the swim is done, and the 0.6 s after the thaw covers the
        // other half with 0.1 s to spare.
        Run(0.7f);

        jellyFish.Freeze(3);
        var frozenAt = jellyFish.Node.Position2D;
        Run(3);
        var (stayed, untouchable, still) =
            (jellyFish.Node.Position2D == frozenAt, !jellyFish._collider.Enabled, jellyFish._animator.Speed == 0);
        jellyFish.Unfreeze();
        Run(0.6f);

        Assert.True(stayed && untouchable && still);
        Assert.True(jellyFish._collider.Enabled);
        Assert.Equal(1, jellyFish._animator.Speed);
        AssertNear([A], [jellyFish.Node.Position2D]);
    }

    [Fact]
    public void A_freeze_during_the_rest_neither_cuts_it_short_nor_lets_the_jellyfish_leave_before_the_thaw()
    {
        var jellyFish = Swimmer(out _);
        // The rest began at 1.2 s and would end at 1.7 s, well inside the freeze.
        Run(1.3f);

        jellyFish.Freeze(2);
        Run(2);
        var atThaw = jellyFish.Node.Position2D;
        jellyFish.Unfreeze();
        // The next leg needs 0.2 s to turn and 1 s to swim, so reaching B in 1.3 s leaves no room
        // for any 0.4 s of rest carried over from before the freeze.
        Run(1.3f);

        AssertNear([A, B], [atThaw, jellyFish.Node.Position2D]);
    }

    [Fact]
    public void A_sting_holds_the_swim_and_the_collider_for_the_hit_time_but_not_through_a_freeze()
    {
        var jellyFish = Swimmer(out _);
        Run(0.7f);

        jellyFish.ReactToHit();
        var stungAt = jellyFish.Node.Position2D;
        Run(1);
        jellyFish.Freeze(4);
        // The sting of 3 s ends 3.1 s after the hit at the latest, inside the freeze, and must
        // neither free the swim nor turn the collider on. After the thaw the remaining half of the
        // swim fits in 0.6 s.
        Run(2.1f);
        var (heldThroughSting, offInIce) = (jellyFish.Node.Position2D == stungAt, !jellyFish._collider.Enabled);
        jellyFish.Unfreeze();
        Run(0.6f);

        Assert.True(heldThroughSting && offInIce);
        Assert.True(jellyFish._collider.Enabled);
        AssertNear([A], [jellyFish.Node.Position2D]);
    }

    [Fact]
    public void A_thaw_that_finds_the_jellyfish_not_frozen_does_not_end_its_sting_early()
    {
        var jellyFish = Swimmer(out _);
        Run(0.7f);

        jellyFish.ReactToHit();
        var stungAt = jellyFish.Node.Position2D;
        // With no freeze to end, this call must leave the sting's hold on both the swim and the
        // collider alone.
        jellyFish.Unfreeze();
        Run(1);

        Assert.Equal(stungAt, jellyFish.Node.Position2D);
        Assert.False(jellyFish._collider.Enabled);
    }

    [Fact]
    public void A_jellyfish_with_no_way_points_stays_where_it_was_put()
    {
        var jellyFish = Swimmer(Path(1));
        var at = jellyFish.Node.Position2D;

        Run(2);

        Assert.Equal(at, jellyFish.Node.Position2D);
    }

    [Fact]
    public void The_top_of_a_jellyfish_turns_along_its_way_and_its_ice_turns_over_when_the_way_leads_down()
    {
        var jellyFish = Swimmer(out _);
        var ice = jellyFish._freezer.Node;

        // The first turn is over at 0.2 s, so the top already points along the way to A.
        Run(0.25f);
        var towardsA = jellyFish.Node.Up;
        // At 1.95 s the second turn, from 1.7 s to 1.9 s, is over too, and the way from A to B
        // leads down.
        Run(1.7f);

        var wayToA = Vector3.Normalize(new Vector3(A - C, 0));
        Assert.True(Vector3.Distance(wayToA, towardsA) < 0.01f);
        Assert.True(ice.LocalScale.Y < 0);
        Assert.True(jellyFish.Node.Up.Y < 0);
    }

    private JellyFish Swimmer(out Vector2 start)
    {
        var jellyFish = Swimmer(Path(1, A, B, C));
        start = jellyFish.Node.Position2D;
        return jellyFish;
    }

    /// <summary>
    /// Makes its own controller and pool on each call, so two calls with one path share only that
    /// path. The newest jellyfish is the last in the registry, which holds freezers in the order
    /// they signed up.
    /// </summary>
    private JellyFish Swimmer(EntitySpawnPoint path)
    {
        var template = SeaAnimalsTemplates.JellyFishTemplate();
        // Equal shortest and longest rests leave no chance in the timing, which the sampling
        // moments of the tests depend on.
        template._jellyFishData = new() { HitEffectDuration = 3, MinIdleDuration = 0.5f, MaxIdleDuration = 0.5f, TimeForRotation = 0.2f };
        var controller = Stage.ActiveScene.AddNode("SeaAnimals").Add(new SeaAnimalsController
        {
            _fishController = Stage.ActiveScene.AddNode("Fish").Add(new FishController()),
            _seaStarController = Stage.ActiveScene.AddNode("Stars").Add(new SeaStarController()),
            _jellyFishPrefab = template,
        });
        controller.CreateJellyFishPool();
        controller.CreateJellyFishes([path]);
        return (JellyFish)_registry.Freezers[^1];
    }

    private static void AssertNear(Vector2[] expected, IReadOnlyList<Vector2> actual, float within = 0.05f)
    {
        // Checked first, so a missing point fails here and not as an index out of range in the
        // loop.
        Assert.Equal(expected.Length, actual.Count);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], actual[i]) < within, $"point {i}: expected {expected[i]}, was {actual[i]}");
    }
}
