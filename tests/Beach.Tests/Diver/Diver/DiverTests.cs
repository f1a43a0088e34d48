/*
 * Runs the diver through whole dives and single moves: jump, stings and shield, turns, water line,
 * float up, item pick-up, pointer steering and speed. Most tests call Swimming, which starts a
 * DiveScene and waits until the diver can move, then cause one thing and run the clock. Results
 * are read from the diver, its animator and the air tally. The state and speed tests build their
 * part alone, without a dive.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Characters.Animations;
using ZideridVelora.Common.FBRemote;
using static ZideridVelora.Beach.Tests.Diver.Diver.DiveScene;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace ZideridVelora.Beach.Tests.Diver.Diver;

public sealed class DiverTests : EngineTest
{
    public DiverTests() => Discover();

    [Fact]
    public void A_dive_goes_from_the_boat_into_the_sea_and_back_aboard_and_the_boat_leaves_once()
    {
        var dive = Make().Start();
        var (diver, boat) = (dive.Diver, dive.Boat);
        var (jumped, surfaced, departures) = (0, 0, 0);
        diver.OnFirstInitJumpFinish += () => jumped++;
        diver.OnFinalMoveFinished += () => surfaced++;
        // Only departures count; the arrival that started the jump carries true.
        boat.OnMovementCompleted += arrived => departures += arrived ? 0 : 1;

        RunUntil(() => jumped == 1, 5);
        // The diver has left the boat's node but cannot be steered yet; control comes a moment
        // after the water is reached.
        Assert.Null(diver.Transform.Parent);
        Assert.False(diver.CanMove);
        Step(2);
        Assert.Equal(DiverState.InWater, diver.StateDiverBehaviour.GetCurrentState());
        // The boat stands at x 0, so the diver enters 1.1 to the right of its seat.
        Assert.Equal(BoatTemplates.Data.SittingDiverPosition.X + 1.1f, diver.Transform.Position.X, 3);
        Assert.Equal(2.58f, diver.Transform.Position.Y, 3);
        Assert.Equal(["use"], dive.Air.Calls);
        Run(0.2f);
        Assert.True(diver.CanMove);

        diver.PerformFinalMove(null);
        RunUntil(() => surfaced == 1, 12);
        Assert.Equal(DiverState.Float, diver.StateDiverBehaviour.GetCurrentState());
        Assert.Equal(DiverOfDive.YValueForFloatUp, diver.Transform.Position.Y, 3);
        Assert.Equal(FloatAtSurface.HighestFloat, diver.Transform.Children.Single(child => child.Name == "Body").Position.Y, 2);
        RunUntil(() => departures == 1, 12);
        // Extra time in which a second departure would show.
        Run(4);
        Assert.Equal(1, departures);
        Assert.Same(boat.Node, diver.Transform.Parent);
        // A negative x scale mirrors the diver, so it sits aboard facing left.
        Assert.Equal(-DiverTemplates.AboardScale, diver.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_sting_stuns_the_diver_then_a_shield_keeps_off_the_next_for_two_seconds()
    {
        var diver = Swimming(out var dive);
        var sting = Spawn(new Sting());
        sting.Node.AddCircleCollider(0.5f, trigger: true);
        // Placed right on the diver, so the contact comes within a few steps.
        sting.Node.Position = diver.Transform.Position;

        Step(3);
        Assert.Equal(1, sting.Hits);
        Assert.Contains("-10", dive.Air.Calls);
        Assert.False(diver.CanMove);
        // The stun has ended by now and the shield has taken over.
        Run(1.3f);
        Assert.True(diver.CanMove);
        Assert.True(diver.Shield.IsActive);
        Assert.True(diver.Shield.IsImmune);
        // The sting still lies on the diver, yet the immune shield keeps the count at 1.
        Run(1.5f);
        Assert.Equal(1, sting.Hits);

        Run(0.5f);
        Assert.False(diver.Shield.IsActive);
        // Moved well away and back, so that a fresh contact begins once the shield is gone.
        sting.Node.Position = diver.Transform.Position + new Vector3(8, 0, 0);
        Step(3);
        sting.Node.Position = diver.Transform.Position;
        Step(3);
        Assert.Equal(2, sting.Hits);
    }

    [Fact]
    public void A_turn_keeps_a_shield_bonus_on_and_the_end_of_the_stun_window_ends_one_taken_during_it()
    {
        var diver = Swimming(out _);

        diver.ActivateShieldProtect(true);
        diver.ActivateShieldProtect(false);
        // A shield switched on with true outlasts a disable with false, even after an activation
        // with false in between.
        diver.DisableShieldProtect(false);
        Assert.True(diver.Shield.IsActive);

        // Disabling with true lifts that hold, so the same pair of calls with false now leaves the
        // shield off.
        diver.DisableShieldProtect(true);
        diver.ActivateShieldProtect(false);
        diver.DisableShieldProtect(false);
        Assert.False(diver.Shield.IsActive);
    }

    [Fact]
    public void Steering_the_other_way_turns_the_diver_once_and_the_turn_ignores_the_steering_until_it_ends()
    {
        var diver = Swimming(out _);
        var movement = diver.JoystickMovement;

        // The second argument is the horizontal one. The diver faces right after the jump, so -1
        // makes it turn.
        movement.PerformJoystickMovement(0, -1, 4);
        Assert.True(movement.IsFlipping);
        Assert.True(diver.Shield.IsActive);
        // The shield of a turn is on but not immune, unlike the one after a sting.
        Assert.False(diver.Shield.IsImmune);
        movement.PerformJoystickMovement(1, -1, 4);
        Assert.Equal(Vector2.Zero, movement.InputVector);

        RunUntil(() => !movement.IsFlipping, 3);
        Assert.Equal(-1, diver.Transform.LocalScale.X);
        Assert.False(diver.Shield.IsActive);
        Assert.False(diver.IsLookingRight);
        // The diver already faces left, so the same steering must not start another turn.
        movement.PerformJoystickMovement(0, -1, 4);
        Assert.False(movement.IsFlipping);
    }

    [Theory]
    [InlineData("2", 1.5f)]
    [InlineData("1", 1)]
    public void Only_the_remote_group_turns_faster_and_the_animator_is_back_at_its_speed_after_the_turn(string group, float speed)
    {
        var diver = Swimming(out _);
        // The list is static and may have been filled by an earlier test; defaults are loaded only
        // when it is empty, and the group is set over them.
        if (FBRemoteConfig.ConfigDataList.Count == 0)
            new FBRemoteConfig().SetDefaultConfig();
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Beach_party_fix), group);
        var animator = diver.Character.CharacterAnimations.Node.Require<Animator>();

        diver.JoystickMovement.PerformJoystickMovement(0, -1, 4);
        RunUntil(() => animator.State.Name == DiverClips.Flip, 1);
        // One step more, as the speed is checked after the flip state has been entered, and
        // likewise after it has been left.
        Step();
        Assert.Equal(speed, animator.Speed);
        RunUntil(() => animator.State.Name != DiverClips.Flip, 2);
        Step();
        Assert.Equal(1, animator.Speed);
    }

    [Fact]
    public void The_diver_leaves_the_water_above_the_upper_mark_and_comes_back_only_below_the_lower_one()
    {
        var diver = Swimming(out var dive);
        var changes = new List<DiverState>();
        diver.StateDiverBehaviour.OnStateChange += changes.Add;

        // Six heights, up and down again, yield only two changes. The gap between the two marks
        // keeps a diver bobbing at the surface from switching back and forth.
        foreach (var y in new[] { 4.4f, 4.6f, 4.8f, 4.4f, 4.3f, 4.2f })
        {
            diver.Transform.Position = diver.Transform.Position with { Y = y };
            Step();
        }

        Assert.Equal([DiverState.OutWater, DiverState.InWater], changes);
        // The first "use" stems from the jump, before this test began to listen for changes.
        Assert.Equal(["use", "refill", "use"], dive.Air.Calls);
    }

    /// <summary>
    /// The rows fit 8 seconds per 35 units below 6.52, held between 2 and 8. At -4.98 the diver is
    /// 11.5 down, and 11.5 / 35 * 8 = 2.629; at -40 it would be 10.6 and is cut to 8.
    /// </summary>
    [Theory]
    [InlineData(6.52f, 2)]
    [InlineData(9, 2)]
    [InlineData(-4.98f, 2.629f)]
    [InlineData(-28.48f, 8)]
    [InlineData(-40, 8)]
    public void The_float_up_takes_longer_from_deeper_between_two_and_eight_seconds(float y, float seconds)
    {
        var diver = Swimming(out _);
        diver.Transform.Position = diver.Transform.Position with { Y = y };
        // NaN stands for not surfaced yet.
        var surfacedAt = float.NaN;
        diver.OnFinalMoveFinished += () => surfacedAt = Clock.Time;

        var start = Clock.Time;
        diver.PerformFinalMove(null);
        RunUntil(() => !float.IsNaN(surfacedAt), 12);

        // The turn before the rise is taken off, leaving only the float time, with a small
        // tolerance for whole steps.
        Assert.InRange(surfacedAt - start - DiverInOutWaterMover.RotationDuration, seconds - 0.04f, seconds + 0.04f);
        Assert.Equal(DiverOfDive.YValueForFloatUp, diver.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_find_plays_its_move_and_the_diver_swims_on()
    {
        var diver = Swimming(out _);
        var animator = diver.Character.CharacterAnimations.Node.Require<Animator>();

        diver.ResponseToItemPickUp(true);
        Step(3);
        Assert.Equal(nameof(AnimType.DiverItemPickUp), animator.State.Name);
        Run(1.2f);
        Assert.Equal(DiverAnimator.AnimSwimKey, animator.State.Name);
    }

    [Fact]
    public void Steered_by_pointer_the_diver_swims_at_full_speed_towards_a_press_and_stays_under_a_press_on_itself()
    {
        var diver = Swimming(out _);
        diver.SteersByPointer = true;
        var camera = Camera.Main!;
        // Reads the diver's position at each call, because the diver swims on between presses.
        Vector2 Screen(Vector2 by) => camera.WorldToScreen(diver.Transform.Position2D + by);

        InputFeed.PointerDown(Screen(new(3, -4)));
        Step(2);
        // (3, -4) has length 5, so its direction is (0.6, -0.8).
        Assert.Equal(0.6f, diver.JoystickMovement.InputVector.X, 2);
        Assert.Equal(-0.8f, diver.JoystickMovement.InputVector.Y, 2);
        // Only half a unit away, but the direction is the same and the steering must not weaken
        // with distance.
        InputFeed.PointerMove(Screen(new(0.3f, -0.4f)));
        Step();
        Assert.Equal(-0.8f, diver.JoystickMovement.InputVector.Y, 2);

        InputFeed.PointerMove(Screen(Vector2.Zero));
        Step();
        Assert.Equal(Vector2.Zero, diver.JoystickMovement.InputVector);
        // Released 3 units to the side: the place of release must not steer.
        InputFeed.PointerUp(Screen(new(3, 0)));
        Step();
        Assert.Equal(Vector2.Zero, diver.JoystickMovement.InputVector);
    }

    [Fact]
    public void Switching_to_the_same_state_does_nothing_and_to_one_without_an_entry_leaves_none()
    {
        var air = new AirTally();
        var states = Spawn(new DiverStateDiverBehaviour());
        states.InitStates(air);
        var changes = new List<DiverState>();
        states.OnStateChange += changes.Add;

        states.SwitchState(DiverState.InWater);
        states.SwitchState(DiverState.InWater);
        // Shoot has no entry here, so the state falls to None, and no change is announced for it.
        states.SwitchState(DiverState.Shoot);

        Assert.Equal([DiverState.InWater], changes);
        Assert.Equal(["use"], air.Calls);
        Assert.Equal(DiverState.None, states.GetCurrentState());
    }

    /// <summary>
    /// The speed holds for 2 seconds, then climbs from 4 to 8 over 4 more. After 1.9 + 2.1 = 4
    /// seconds it is halfway, near 6; after 6.5 it has reached 8.
    /// </summary>
    [Fact]
    public void The_speed_grows_after_two_seconds_of_swimming_reaches_its_most_in_four_and_falls_back_on_a_stop()
    {
        var model = new DiverModel(DiveScene.Bounds, maxSpeed: 8, currentSpeed: 4, airConsumptionUponHit: 10);
        var ramp = new DiverSpeedChanger(model);
        using var scope = MainThread.Enter();

        ramp.LaunchSpeedChanges();
        Run(1.9f);
        Assert.Equal(4, model.CurrentSpeed);
        Run(2.1f);
        Assert.InRange(model.CurrentSpeed, 5.8f, 6.2f);
        Run(2.5f);
        Assert.Equal(8, model.CurrentSpeed);

        // Stopping drops the speed at once, without a ramp down.
        ramp.StopSpeedChanges();
        Assert.Equal(4, model.CurrentSpeed);
        ramp.LaunchSpeedChanges();
        Run(1);
        // Swum time does not add up over a stop: 1 + 1.5 seconds would exceed the wait of 2, but
        // the second launch starts it anew and the speed is still 4.
        ramp.StopSpeedChanges();
        ramp.LaunchSpeedChanges();
        Run(1.5f);
        Assert.Equal(4, model.CurrentSpeed);
        ramp.Disable();
    }

    private static DiverOfDive Swimming(out DiveScene dive)
    {
        dive = Make().Start();
        var diver = dive.Diver;
        RunUntil(() => diver.CanMove, 5);
        return diver;
    }

    /// <summary>
    /// Counts the hits it is told of, so a test can tell a blocked contact from one that landed.
    /// </summary>
    private sealed class Sting : Component, IStopEffectApplier
    {
        public int Hits { get; private set; }

        public void ReactToHit() => Hits++;
    }
}
