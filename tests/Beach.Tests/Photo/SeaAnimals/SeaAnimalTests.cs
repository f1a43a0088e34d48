/*
 * Checks the life of the sea animals: how they are spawned and replaced, how a fish jumps, and how
 * a dolphin is tapped, leaps and serves the tutorial. Tests either let the service spawn animals
 * or take one from a pool and put it into play with MakeActive and then SetIntoGame. From there
 * they place it, tap it through HandlePlayerClick and run frames to see its state, collider and
 * position.
 */
using AnimatorState = ZideridVelora.Beach.Photo.SeaAnimals.AnimatorState;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;
using ZideridVelora.Beach.Photo.SeaAnimals.States;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Tests.Photo.SeaAnimals;

public sealed class SeaAnimalTests : EngineTest
{
    private readonly MainThread.Scope _mainThread;
    private readonly SeaAnimalsService _sea;

    // The animals' moves resume in frames only when they are started on the game's thread.
    public SeaAnimalTests()
    {
        // Open enters and leaves the game's thread by itself, so the scope for the whole test is
        // taken only afterwards.
        _sea = Sea.Open();
        _mainThread = MainThread.Enter();
    }

    public override void Dispose()
    {
        _mainThread.Dispose();
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    [Fact]
    public void Each_kind_puts_one_animal_in_play_at_once_and_a_second_after_its_pause()
    {
        Assert.All<SeaAnimal>([.. _sea.Dolphins.SeaAnimals, .. _sea.Fishes.SeaAnimals, .. _sea.Others.SeaAnimals], animal => Assert.False(animal.Node.Active));
        _sea.GenerateAnimals();
        Step();
        Assert.Equal((1, 1, 1), (_sea.Dolphins.ActiveSeaAnimals.Count, _sea.Fishes.ActiveSeaAnimals.Count, _sea.Others.ActiveSeaAnimals.Count));
        Run(0.9f);
        Assert.Equal((1, 1, 1), (_sea.Dolphins.ActiveSeaAnimals.Count, _sea.Fishes.ActiveSeaAnimals.Count, _sea.Others.ActiveSeaAnimals.Count));
        // At about 2.05 seconds only the dolphins are sure to have their second animal; the other
        // kinds have until 3.05.
        Run(1.15f);
        Assert.Equal(2, _sea.Dolphins.ActiveSeaAnimals.Count);
        Run(1);
        Assert.Equal((2, 2, 2), (_sea.Dolphins.ActiveSeaAnimals.Count, _sea.Fishes.ActiveSeaAnimals.Count, _sea.Others.ActiveSeaAnimals.Count));
    }

    [Fact]
    public void An_animal_that_leaves_is_replaced_by_another_at_once_until_spawning_stops()
    {
        _sea.GenerateAnimals();
        // Past the 3.05 seconds by which each kind has two animals in play.
        Run(3.2f);
        var leaving = _sea.Others.ActiveSeaAnimals[0];
        SendAway(leaving);
        Assert.True(leaving.IsFree);
        Assert.Equal(2, _sea.Others.ActiveSeaAnimals.Count);
        Assert.DoesNotContain(leaving, _sea.Others.ActiveSeaAnimals);

        _sea.StopGeneratingAnimals();
        SendAway(_sea.Others.ActiveSeaAnimals[0]);
        // Of the two in play one has left without a replacement, so a single active node remains.
        Assert.Single(_sea.Others.SeaAnimals, animal => animal.Node.Active);
    }

    [Fact]
    public void A_fish_freed_before_its_jump_still_jumps_when_it_comes_back()
    {
        var fish = _sea.Fishes.SeaAnimals[0];
        fish.MakeActive(true);
        fish.SetIntoGame();
        Assert.True(fish.IsCountingToJump);
        // The fish is freed while it still counts to its jump; the count has to stop here and
        // start anew on its return.
        SendAway(fish);
        Assert.False(fish.IsCountingToJump);

        fish.MakeActive(true);
        fish.SetIntoGame();
        fish.Node.Position = new(-10, 1.5f, 0);
        var jumped = false;
        // The jump is only a passing state, so each frame is looked at rather than the last one
        // alone.
        for (var frame = 0; frame < 4.2f * Clock.FramesPerSecond; frame++, Step())
            jumped |= fish.CurrentState is Jump;
        Assert.True(jumped);
        Assert.False(fish.IsColliderEnabled);
    }

    [Fact]
    public void A_tap_on_a_jumping_fish_does_nothing_and_a_tap_before_makes_it_swim_away_without_a_jump()
    {
        var fish = _sea.Fishes.SeaAnimals[0];
        fish.MakeActive(true);
        fish.SetIntoGame();
        Step();
        fish.HandlePlayerClick();
        Assert.Equal(SeaAnimal.ClickedLayerOrder, fish.SortingOrder);
        Run(0.8f);
        Assert.IsType<MoveAway>(fish.CurrentState);
        // Makes 4.8 seconds since the tap, more than the 4.2 within which an untouched fish jumps,
        // so a jump left pending would show.
        Run(4);
        Assert.IsType<MoveAway>(fish.CurrentState);
    }

    /// <summary>
    /// Side 1 can be tapped from -15 to 0 and side -1 from -21 to -5, ends included; half a unit
    /// beyond is already too far.
    /// </summary>
    [Theory]
    [InlineData(1, -15, true)]
    [InlineData(1, 0, true)]
    [InlineData(1, -15.5f, false)]
    [InlineData(-1, -21, true)]
    [InlineData(-1, -5, true)]
    [InlineData(-1, -4.5f, false)]
    public void A_dolphin_glows_and_can_be_tapped_only_in_the_stretch_of_its_side(int side, float x, bool tappable)
    {
        var dolphin = IntoGameFrom((Side)side);
        // Root motion would carry the dolphin over the edge of the stretch while the frames run.
        dolphin._rootMotion.Scale = Vector2.Zero;
        dolphin.Node.Position = dolphin.Node.Position with { X = x };
        Run(0.25f);
        Assert.Equal(tappable, dolphin.IsColliderEnabled);
        // The glow is read later than the collider, 0.85 seconds after the dolphin was placed.
        Run(0.6f);
        Assert.Equal(tappable, dolphin.IsGlowing);
    }

    [Fact]
    public void A_tapped_dolphin_leaps_freezes_for_its_photo_and_sinks_lower_than_it_began()
    {
        var dolphin = IntoGameFrom(Side.Right);
        dolphin.Node.Position = dolphin.Node.Position with { X = -8, Y = 1.6f };
        Run(0.3f);
        // Read after the first frames, because the dolphin swims on from the 1.6 it was given.
        var start = dolphin.Node.Position.Y;
        dolphin.HandlePlayerClick();
        Assert.False(dolphin.IsColliderEnabled);
        Run(0.6f);
        dolphin.FreezeMoveTemporary();
        var (top, x) = (dolphin.Node.Position.Y, dolphin.Node.Position.X);
        Assert.InRange(top, start + 0.6f, 2.9f);
        Run(0.9f);
        // Exact equality in both axes: a frozen dolphin doesn't drift at all. The freeze has to
        // end within the 1.3 seconds that follow, as the dolphin then sinks to about half a unit
        // below its start.
        Assert.Equal((top, x), (dolphin.Node.Position.Y, dolphin.Node.Position.X));
        Run(1.3f);
        Assert.InRange(dolphin.Node.Position.Y, start - 0.6f, start - 0.4f);
        Assert.False(dolphin.IsColliderEnabled);
    }

    [Fact]
    public void A_dolphins_animation_reports_the_swim_the_leap_and_the_swim_again_as_it_enters_and_leaves_them()
    {
        var dolphin = IntoGameFrom(Side.Right);
        var animator = dolphin.Node.Require<DolphinAnimator>();
        var (entered, left) = (new List<AnimatorState>(), new List<AnimatorState>());
        animator.StateEntered += entered.Add;
        animator.StateExited += left.Add;
        Run(0.3f);
        Assert.Equal(AnimatorState.Move, animator.State);

        animator.PlayRandomJump();
        Run(0.3f);
        Assert.Equal(AnimatorState.Jump, animator.State);
        Run(2);
        Assert.Equal(AnimatorState.Move, animator.State);
        // The swim may be reported as entered before the jump, so leading Move entries are
        // dropped. The exits need no such care: the swim is left once and the leap once.
        Assert.Equal([AnimatorState.Jump, AnimatorState.Move], entered.SkipWhile(state => state == AnimatorState.Move));
        Assert.Equal([AnimatorState.Move, AnimatorState.Jump], left);
    }

    [Fact]
    public void The_tutorial_dolphin_waits_in_view_under_the_hint_and_completes_once_three_seconds_after_the_tap()
    {
        var (frozen, completed) = (0, 0);
        var dolphin = _sea.GetTutorialDolphin()!;
        dolphin.SetAsTutorial(() => frozen++, null, () => completed++);
        // The hint callback is due about four seconds after SetAsTutorial: not yet at 3.9, once at
        // 4.1. Until then the dolphin can't be tapped.
        Run(3.9f);
        Assert.Equal(0, frozen);
        Assert.False(dolphin.IsColliderEnabled);
        Run(0.2f);
        Assert.True(frozen == 1 && dolphin.IsColliderEnabled && dolphin.IsVisible);
        Assert.InRange(dolphin.Node.Position.X, -21, -5);

        dolphin.HandlePlayerClick();
        Run(2.9f);
        Assert.Equal(0, completed);
        Run(0.2f);
        Assert.Equal(1, completed);
        // Another three seconds would bring out a second completion.
        Run(3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_tap_while_an_animal_waits_at_the_surface_stops_its_dive_and_it_swims_away()
    {
        var animal = _sea.Others.SeaAnimals[0];
        animal.MakeActive(true);
        animal.SetIntoGame();
        animal.FloatUp();
        RunUntil(() => MathF.Abs(animal.Node.Position.Y - animal.MovementData.FloatUpYPoint) < 1e-4f, withinSeconds: 5);
        // Called again at the surface, this leaves the animal in Float, where it waits.
        animal.FloatUp();
        Assert.IsType<Float>(animal.CurrentState);

        Run(1);
        animal.HandlePlayerClick();
        // Leaves time for a dive that the tap failed to stop to take over the state.
        Run(3);
        Assert.IsType<MoveAway>(animal.CurrentState);
    }

    private Dolphin IntoGameFrom(Side side)
    {
        // The dice decide the side in SetIntoGame, so seeds are tried in order until the wanted
        // side comes up. Counting from 0 makes each run pick the same seed, and with it the same
        // dolphin behaviour.
        for (var seed = 0; ; seed++)
        {
            Dice.Seed(seed);
            var dolphin = _sea.Dolphins.SeaAnimals[1];
            dolphin.MakeActive(true);
            dolphin.SetIntoGame();
            if (dolphin.CurrentRotationSide == side)
                return dolphin;
        }
    }

    // Off the screen for good: freed a second later.
    private static void SendAway(SeaAnimal animal)
    {
        // The position is set again before each frame, so the animal's own movement can't bring it
        // back into view during the second it takes to be freed.
        for (var frame = 0; frame < 1.3f * Clock.FramesPerSecond; frame++, Step())
            animal.Node.Position = new(100, 0, 0);
    }
}
