using ZideridVelora.Common.BehaviorTree;
using ZideridVelora.Common.Interfaces;
using ZideridVelora.Pool.WaterSlide;
using ZideridVelora.Pool.WaterSlide.Animations;
using ZideridVelora.Pool.WaterSlide.EnemyAI;
using ZideridVelora.Pool.WaterSlide.InputSystem;
using ZideridVelora.Pool.WaterSlide.Obstacles;
using ZideridVelora.Pool.WaterSlide.Sorting;
using ZideridVelora.Pool.WaterSlide.UserInterface;
using TaskStatus = ZideridVelora.Common.BehaviorTree.TaskStatus;

namespace ZideridVelora.Pool.Tests.WaterSlide;

public sealed class SlideRulesTests : EngineTest
{
    /// <summary>
    /// The larger value wins: 10.5 against 10 earns three stars, while a tie at 10 earns none.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 10, 3)]
    [InlineData(10, 10, 0)]
    [InlineData(9, 10, 0)]
    public void Only_a_finish_ahead_of_the_rival_wins_the_stars(float player, float rival, int stars) =>
        Assert.Equal(stars, Game.StarsFor(player, rival));

    /// <summary>
    /// Progress is (x - start) / (end - start) held between 0 and 1, so 5 of 10 gives 0.5. A track
    /// of no length, 4 to 4, must give 0 and not the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 0.5f)]
    [InlineData(0, 10, -3, 0)]
    [InlineData(0, 10, 14, 1)]
    [InlineData(4, 4, 9, 0)]
    public void Progress_runs_from_the_start_to_the_end_and_no_further(float start, float end, float x, float progress)
    {
        var racer = Spawn(new Marker());
        racer.Node.Position = new(x, 3, 0);
        Assert.Equal(progress, new ProgressCalculation(racer.Node, start, end).CalculateProgress());
    }

    [Fact]
    public void The_rival_is_another_guest_than_the_one_the_child_took_unless_there_is_no_other()
    {
        string[] guests = ["Ilvessa", "Dorrik", "Mama"];
        // One pick could miss Dorrik by luck, so fifty are made.
        for (var i = 0; i < 50; i++)
            Assert.NotEqual("Dorrik", SceneInitializer.PickRival(guests, guest => guest == "Dorrik"));
        Assert.Equal("Dorrik", SceneInitializer.PickRival(["Dorrik"], guest => guest == "Dorrik"));
    }

    [Theory]
    // Far outside its range a barrier turns back towards it at every step, whichever way it was going.
    [InlineData(-200, -1, 1)]
    [InlineData(200, 1, -1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, -1, -1)]
    public void A_barrier_out_of_its_range_turns_towards_it(float angle, float direction, float turned)
    {
        // One step is 60 * 0.02 = 1.2, and the direction is corrected before moving, so -200 goes
        // straight to -198.8.
        var next = RotatableObstacle.Swing(angle, -40, 40, 60, 0.02f, ref direction);
        Assert.Equal(turned, direction);
        Assert.Equal(angle + turned * 1.2f, next, 3);
        // Coming in from 200 to 40 takes about 134 steps, so 400 leave time to swing inside. A
        // step may pass a limit before the turn, hence up to 41.2 and a little for rounding.
        for (var step = 0; step < 400; step++)
            next = RotatableObstacle.Swing(next, -40, 40, 60, 0.02f, ref direction);
        Assert.InRange(next, -41.3f, 41.3f);
    }

    [Theory]
    [InlineData(true, true, false, false, -1, 0)]
    [InlineData(false, true, true, true, 1, -1)]
    [InlineData(false, false, false, true, 0, 1)]
    public void Of_two_opposite_arrows_left_and_down_win(bool left, bool right, bool down, bool up, float x, float y) =>
        Assert.Equal(new Vector2(x, y), KeyboardInputSystem.DirectionOf(left, right, down, up));

    [Fact]
    public void The_shadow_shrinks_as_the_racer_rises_and_stays_small_when_both_heights_are_one()
    {
        Vector2 Size(float height, float max = 2.3f) => Shadow.SizeAt(height, 0.2f, max, new(0.5f), Vector2.One);
        Assert.Equal(Vector2.One, Size(0.1f));
        Assert.Equal(new(0.5f), Size(3));
        // 1.25 lies midway between the heights 0.2 and 2.3, so the size is midway between 0.5 and
        // 1.
        Assert.Equal(0.75f, Size(1.25f).X, 3);
        Assert.Equal(new(0.5f), Size(0.1f, max: 0.2f));
    }

    [Fact]
    public void A_reaction_the_provider_has_no_clip_for_is_an_argument_error_that_names_it()
    {
        var error = Assert.Throws<ArgumentException>(() => new AnimationProvider().GetClip((Animation)2));
        Assert.StartsWith("Animation Provider doesn't have animation with type 2", error.Message);
    }

    [Fact]
    public void The_rivals_cooldown_lets_one_action_through_and_the_next_after_its_time()
    {
        var runner = Spawn(new Runner());
        var cooldown = new CooldownNode(5, runner, true);
        Assert.Equal(TaskStatus.Success, cooldown.Evaluate());
        Run(4.9f);
        // This refusal must not restart the wait, or the check at 5.1 seconds would fail too.
        Assert.Equal(TaskStatus.Failure, cooldown.Evaluate());
        Run(0.2f);
        Assert.Equal(TaskStatus.Success, cooldown.Evaluate());
    }

    [Fact]
    public void The_sorter_draws_the_higher_racer_behind_keeping_the_list_order_between_equals()
    {
        // Heights 1, 3, 1 rank second, first and third, so counting from 10 in steps of 2 gives
        // 12, 10, 14.
        var sortables = new List<ILayerSortable> { new Sortable(new(0, 1, 0)), new Sortable(new(5, 3, 0)), new Sortable(new(2, 1, 0)) };
        Spawn(new PositionSortingRule { MinOrderInLayer = 10, Step = 2 }).Sort(sortables);
        Assert.Equal([12, 10, 14], sortables.Select(each => each.OrderInLayer));
    }

    private sealed class Marker : Component;

    private sealed class Runner : Component, ICoroutineRunner
    {
        public void RunCoroutine(IEnumerator routine) => StartRoutine(routine);
    }

    private sealed class Sortable(Vector3 position) : ILayerSortable
    {
        public Vector3 Position => position;

        public int OrderInLayer { get; set; }

        public string SortingLayerName { get; set; } = "";

        public int SortingLayer { get; set; }
    }
}
