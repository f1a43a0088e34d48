/*
 * Checks the small rules of a race one by one: star thresholds, clock text, swipe reading, camera
 * aim, button clipping, panel places and effect levels. Where a rule is a plain static function,
 * the test feeds it values at and around its bounds without a scene. Rules that depend on frames
 * or on a component's state get an empty composed scene, into which the component is spawned and
 * stepped.
 */
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Follow;
using ZideridVelora.Beach.Race.Input;
using ZideridVelora.Beach.Race.Race;
using ZideridVelora.Beach.Race.Ui;
using ZideridVelora.Common.Dragging;
using static ZideridVelora.Beach.Race.Ui.UIPanelAspectPositionFix;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class RaceRulesTests : EngineTest
{
    /// <summary>
    /// With 100 coins the bounds fall at 10, 50 and 95, and a count on a bound belongs to the
    /// higher band: 95 gives 3 stars, 94 gives 2. A track of 0 coins gives all 3.
    /// </summary>
    [Theory]
    [InlineData(95, 100, 3)]
    [InlineData(94, 100, 2)]
    [InlineData(50, 100, 2)]
    [InlineData(10, 100, 1)]
    [InlineData(9, 100, 0)]
    [InlineData(0, 0, 3)]
    public void Stars_come_at_a_tenth_a_half_and_nineteen_twentieths_of_the_coins_bounds_included(int collected, int all, int stars) =>
        Assert.Equal(stars, StarsCountCalculator.StarsFor(collected, all, 0.1f, 0.5f, 0.95f));

    /// <summary>
    /// Fractions are cut, not rounded: 75.4 s reads 01:15, and 3599.9 s stays at 59:59.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "01:15")]
    [InlineData(0, "00:00")]
    [InlineData(3599.9f, "59:59")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, UITimePanel.TimeToText(seconds));

    [Fact]
    public void The_running_clock_writes_its_text_once_a_second_and_makes_no_garbage_in_between()
    {
        Compose(_ => { });
        var clock = Spawn(new UITimePanel { _textTime = Stage.ActiveScene.AddCanvas().Node.AddNode("Time").Add(new Label()) });
        clock.StartSelfTimer();
        Step(2);

        // What the rest of the scene makes in ten frames, without and then with the clock.
        clock.Enabled = false;
        // The two numbers must be exactly equal, so a single string made by the running clock
        // fails the test. Ten frames at 60 a second last about 0.17 s, too short to reach the next
        // whole second.
        var others = BytesOverTenFrames();
        clock.Enabled = true;
        Assert.Equal(others, BytesOverTenFrames());
        Assert.Equal("00:00", clock._textTime!.Text);
        RunUntil(() => clock.Seconds >= 1.05f);
        Assert.Equal("00:01", clock._textTime.Text);

        static long BytesOverTenFrames()
        {
            // Counts the allocations of the current thread only, so the measurement holds as long
            // as the frames run on the test's own thread.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// (100, 5) lies about 3 degrees from the horizontal and reads as right, while (100, 200) lies
    /// about 63 degrees from it and reads as up, whichever side it leans to.
    /// </summary>
    [Theory]
    [InlineData(100, 5, (int)SwipeDirection.right)]
    [InlineData(100, 200, (int)SwipeDirection.up)]
    [InlineData(100, -200, (int)SwipeDirection.down)]
    [InlineData(-100, 5, (int)SwipeDirection.left)]
    [InlineData(-100, 200, (int)SwipeDirection.up)]
    [InlineData(-100, -200, (int)SwipeDirection.down)]
    [InlineData(3, 50, (int)SwipeDirection.up)]
    [InlineData(-3, 50, (int)SwipeDirection.up)]
    [InlineData(3, -50, (int)SwipeDirection.down)]
    public void A_drag_is_read_by_its_angle_from_the_press_point(float dx, float dy, int direction) =>
        Assert.Equal((SwipeDirection)direction, Swipe.Classify(new(dx, dy), 45, 45));

    /// <summary>
    /// Null means undecided. (0, 50) is exactly vertical and gives nothing, though (3, 50) already
    /// reads as up; (-8, -9) is only about 12 units long.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 5)]
    [InlineData(-8, -9)]
    public void A_straight_or_a_short_drag_is_no_swipe_yet(float dx, float dy) => Assert.Null(Swipe.Classify(new(dx, dy), 45, 45));

    [Fact]
    public void The_camera_aims_above_the_racer_within_its_limits_and_holds_still_in_a_band()
    {
        Compose(_ => { });
        var free = Spawn(new RaceCameraFollower());
        // Both heights lie beyond the default limits, so the aim is clamped to 6 at the top and -8
        // at the bottom.
        Assert.Equal(6, free.AimFor(10));
        Assert.Equal(-8, free.AimFor(-20));
        var banded = Spawn(new RaceCameraFollower { _deadZones = [new(max: 1, min: -1, deadY: 0)] });
        // The aim is the racer's height plus 3, so 1.5 gives 4.5. Inside the band, both ends
        // included, deadY replaces the height, and the aim stays at 0 + 3.
        Assert.Equal([3f, 3f, 3f, 4.5f], new[] { -1, 0.4f, 1, 1.5f }.Select(banded.AimFor));
    }

    [Fact]
    public void The_camera_rises_at_its_speed_and_stops_exactly_on_its_aim()
    {
        Compose(_ => { });
        var racer = Spawn(new Marker()).Node;
        var camera = Spawn(new RaceCameraFollower { _isMoveHorizontal = false, _moveSpeedY = 5 });
        camera.Node.Position = new(0, 2, -10);
        camera.SetFollowTarget(racer);
        // Setting the target already moves the camera by one frame's share, before any step is
        // made.
        Assert.Equal(2 + 5 / 60f, camera.Node.Position.Y, 4);
        Step();
        var before = camera.Node.Position.Y;
        Step();
        Assert.Equal(5 / 60f, camera.Node.Position.Y - before, 4);
        // The way from 2 to 3 takes 12 frames at 5/60 each, and three moves are done. Ten more
        // would overshoot if the last one were not cut to the distance left.
        Step(10);
        Assert.Equal(3, camera.Node.Position.Y);
        Step(10);
        Assert.Equal(3, camera.Node.Position.Y);
    }

    /// <summary>
    /// The fill is the share of the button inside the band. A button from 3 to 1 under a band top
    /// of 2 keeps its lower half; one from -1 to -3 over a bottom of -2 keeps its upper half, so it
    /// fills from the top.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 2, -2, 1, false)]
    [InlineData(3, 1, 2, -2, 0.5f, false)]
    [InlineData(-1, -3, 2, -2, 0.5f, true)]
    [InlineData(5, 3, 2, -2, 0, false)]
    [InlineData(-3, -5, 2, -2, 0, false)]
    public void A_button_is_drawn_only_inside_the_lists_band(float top, float bottom, float bandTop, float bandBottom, float fill, bool fromTop) =>
        Assert.Equal((fill, fromTop), UIButtonChildrenScrollFix.Clip(top, bottom, bandTop, bandBottom));

    [Fact]
    public void A_panel_takes_the_places_of_the_nearest_screen_shape_the_earlier_on_a_tie()
    {
        CustomAsprctPositions wide = new() { aspect = 2, showPosition = new(1, 0) }, usual = new() { aspect = 1.5f, showPosition = new(2, 0) };
        // 1.6 is 0.1 away from 1.5 and 0.4 from 2. 1.75 is 0.25 away from both, so the order in
        // the list decides, and an empty list gives the zero position.
        Assert.Same(usual, Nearest([wide, usual], 1.6f));
        Assert.Same(wide, Nearest([wide, usual], 1.75f));
        Assert.Equal(Vector2.Zero, Nearest([], 1.7f).showPosition);
    }

    [Fact]
    public void The_drift_curve_is_the_highest_level_reached()
    {
        CurveAndEmision[] entries = [new(0, Curve.Constant(0)), new(0.3f, Curve.Constant(3)), new(0.6f, Curve.Constant(6))];
        // 0.45 has passed 0.3 but not 0.6, so the middle entry is chosen as it is, with no
        // blending between curves.
        Assert.Same(entries[1], PFXA_VelocityOwerLifeTime.Choose(entries, 0.45f));
        Assert.Same(entries[0], PFXA_VelocityOwerLifeTime.Choose(entries, 0.1f));
        Assert.Same(entries[2], PFXA_VelocityOwerLifeTime.Choose(entries, 1));
    }

    [Fact]
    public void An_effect_ignores_small_changes_of_level_but_always_goes_to_nothing()
    {
        Compose(_ => { });
        var system = Spawn(new ParticleEmitter());
        var effect = Spawn(new JetSkiPFX { pfxs = [system], max_emissionRate = 100 });
        effect.Emision(0.5f);
        // Changes are measured from the last level applied, not the last one asked for: 0.53 is
        // ignored, and 0.56 passes because it is 0.06 from 0.5, though only 0.03 from the ignored
        // value.
        effect.Emision(0.53f);
        Assert.Equal(50, system.Rate, 3);
        effect.Emision(0.56f);
        Assert.Equal(56, system.Rate, 3);
        effect.Emision(0);
        Assert.Equal(0, system.Rate);
    }

    /// <summary>
    /// Has no behaviour; it gives Spawn a component, and so the test a node to move and follow.
    /// </summary>
    private sealed class Marker : Component;
}
