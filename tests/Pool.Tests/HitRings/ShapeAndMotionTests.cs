/*
 * Checks the arithmetic of the ring game on its own: launch strength, gauge, screen edges, speed
 * changes, splash choice, mesh shapes and turning floats. The methods under test are called with
 * plain numbers and need no scene or game loop, so the class does not derive from EngineTest. Most
 * tests are tables whose rows sit on both sides of a limit, so a changed row usually means a
 * changed rule of play.
 */
using ZideridVelora.Characters.Animations;
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Shapes;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace ZideridVelora.Pool.Tests.HitRings;

public sealed class ShapeAndMotionTests
{
    /// <summary>
    /// Default settings, from which the impulses below follow: 3 for each unit of pull, up to 15.
    /// </summary>
    private static readonly PlayerRingSettingsSO Settings = new();

    [Theory]
    [InlineData(1.2f, 3.6f)]
    [InlineData(5, 15)]
    [InlineData(7, 15)]
    public void A_pull_launches_away_from_the_finger_as_hard_as_it_is_long_up_to_the_full_pull(float pull, float impulse)
    {
        // The finger is to the left of the ring, so the launch must go right. A pull of 1.2 gives
        // 3.6 and 5 gives 15, while 7 still gives 15 because the pull is capped.
        var launch = PulledRingState.LaunchImpulse(Vector2.Zero, new(-pull, 0), Settings);
        Assert.Equal(impulse, launch.Length(), 3);
        Assert.True(launch.X > 0);
        // With the finger exactly on the ring there is no direction, and the result must be zero
        // and not an undefined vector.
        Assert.Equal(Vector2.Zero, PulledRingState.LaunchImpulse(Vector2.One, Vector2.One, Settings));
    }

    [Fact]
    public void The_gauge_fills_segment_by_segment_and_shows_nothing_for_a_pull_too_weak_to_launch()
    {
        // A power of 0.6 over four segments fills 0.6 * 4 = 2.4 of them: two whole, the third at
        // 0.4 and the last empty.
        Assert.Equal([1, 1, 0.4f, 0], Enumerable.Range(0, 4).Select(i => MathF.Round(ForcePowerVisual.SegmentAlpha(0.6f, i, 4), 3)));
        // Ties the gauge to the launch rule: about 0.267 of full power is the least that launches
        // a ring.
        Assert.Equal(4f / 15, Settings.minimalPowerToLaunche / (Settings.force * Settings.maxDistance), 4);
    }

    /// <summary>
    /// The rows put the point in one outer band at a time, so only one axis answers: x = 1200 gives
    /// 1 and x = 100 gives -1. The last row is the middle of the screen, where the view rests.
    /// </summary>
    [Theory]
    [InlineData(1200, 360, 1, 0)]
    [InlineData(100, 360, -1, 0)]
    [InlineData(640, 100, 0, -1)]
    [InlineData(640, 650, 0, 1)]
    [InlineData(640, 360, 0, 0)]
    public void The_edges_of_the_screen_that_slide_the_view_are_its_outer_bands(float x, float y, float zoneX, float zoneY) =>
        Assert.Equal(new Vector2(zoneX, zoneY), GameTouchRingInput.GetCameraMoveVector(new(x, y), new(1280, 720), 0.3f, 0.25f));

    /// <summary>
    /// With a cap of 20 and a factor of 2, 5 becomes 10 and 15 stops at 20 instead of 30. A ring
    /// already at 25 keeps its speed, so the cap never slows one down, and a resting ring stays at
    /// rest.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 10)]
    [InlineData(15, 20)]
    [InlineData(25, 25)]
    public void A_bumper_doubles_a_slow_ring_and_caps_a_fast_one(float speed, float after) =>
        Assert.Equal(after, PoolHitableSpringWall.Sped(new(speed, 0), 20, 2).X, 3);

    /// <summary>
    /// With a top speed of 25, 10 doubles to 20 and 20 stops at 25 instead of 40. At 24.6 the ring
    /// is close enough to the top to be left as it is.
    /// </summary>
    [Theory]
    [InlineData(10, 20)]
    [InlineData(20, 25)]
    [InlineData(24.6f, 24.6f)]
    public void The_rocket_speeds_a_ring_up_towards_its_top_speed(float speed, float after) =>
        Assert.Equal(after, RingStateMissile.Boosted(new(0, speed), 25, 2).Y, 3);

    [Theory]
    [InlineData(0.3f, (int)HitFXType.ringLowSpeed)]
    [InlineData(3, (int)HitFXType.ringLowSpeed)]
    [InlineData(6, (int)HitFXType.wallSpring)]
    [InlineData(12, (int)HitFXType.ringHightSpeed)]
    public void A_bump_splashes_as_the_fastest_threshold_below_its_speed_says(float speed, int expected)
    {
        // Two entries share the threshold 4, and a speed of 6 must take the earlier one, so the
        // order of the list matters. Below 4 no entry applies and the low-speed splash is the
        // fallback; 12 passes all three, and 8 is the highest.
        var settings = new PoolRingOnHitPFXSettings { HitSettings = [new(HitFXType.ringHightSpeed, 8), new(HitFXType.wallSpring, 4), new(HitFXType.dead, 4)] };
        Assert.Equal((HitFXType)expected, HitableHitController.EffectOf(speed, settings));
    }

    [Fact]
    public void The_pool_shapes_have_the_corners_and_triangles_their_outlines_ask_for()
    {
        var (points, uvs, triangles) = EllipseMeshGenerator.Annulus(1, 2, 36, 0.1f, 1);
        // The seam is closed by repeating the first pair of points: (36 + 1) * 2 = 74 points, and
        // 36 * 6 = 216 triangle indices. The next line checks that the repeated point lies on the
        // first.
        Assert.Equal((74, 74, 216), (points.Length, uvs.Length, triangles.Length));
        Assert.Equal(points[0], points[^2], new Vec2Comparer());

        List<Vector3> inner = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];
        var band = MeshCustomCircleCreator.Band(inner, [.. inner.Select(point => point * 2)], 0.1f, 1);
        // The same rule for four corners: (4 + 1) * 2 = 10 points and 4 * 6 = 24 indices.
        Assert.Equal((10, 24), (band.Points.Length, band.Triangles.Length));
        // Empty outlines, and outlines with differing numbers of corners, are refused with an
        // exception, as corners are joined in pairs.
        Assert.Throws<ArgumentException>(() => MeshCustomCircleCreator.Band([], [], 0, 1));
        Assert.Throws<ArgumentException>(() => MeshCustomCircleCreator.Band(inner, [Vector3.Zero], 0, 1));

        var outline = OutlineCreator.Outline([new(0, 0, 0), new(4, 0, 0), new(0, 3, 0)], 0.5f, 5);
        Assert.Equal(96, outline.Count);
    }

    [Fact]
    public void The_lesson_pulls_back_on_the_far_side_from_the_target_and_the_flinch_follows_the_bump()
    {
        Assert.Equal(new Vector3(-3, 0, 0), TutorialPositionsHolder.FindPointToDrag(Vector3.Zero, new(5, 0, 0), 3));
        // When the target lies on the ring itself there is no far side, and the point comes back
        // unmoved.
        Assert.Equal(Vector3.One, TutorialPositionsHolder.FindPointToDrag(Vector3.One, Vector3.One, 3));
        // The larger component picks the side. In the last vector, (-1, 1), both are equal and the
        // horizontal one wins, giving the left impact.
        Assert.Equal(
            [AnimType.PoolHitRing_ImpactTop, AnimType.PoolHitRing_ImpactBot, AnimType.PoolHitRing_ImpactRight, AnimType.PoolHitRing_ImpactLeft],
            new Vector2[] { new(0.2f, 1), new(0.2f, -1), new(1, 0.2f), new(-1, 1) }.Select(PoolRing.HitAnimation));
    }

    [Fact]
    public void A_trail_lays_a_new_piece_only_once_the_course_has_turned_past_the_tolerance_also_across_the_seam()
    {
        Assert.False(ParticleSpawnerAngleTolerance.TurnsEnough(180, 184, 5));
        Assert.True(ParticleSpawnerAngleTolerance.TurnsEnough(180, 186, 5));
        // The headings 539 and 181 are only 2 degrees apart round the circle but 358 apart as
        // numbers, and this counts as a turn.
        Assert.True(ParticleSpawnerAngleTolerance.TurnsEnough(359 + 180, 1 + 180, 5));
    }

    [Theory]
    [InlineData(50, 50, 0.5f)]
    [InlineData(200, 160, -0.5f)]
    [InlineData(80, 100, 0)]
    [InlineData(400, 50, 0)]
    public void A_turning_float_winds_up_below_its_speed_and_eases_off_above_it(float torque, float speed, float change)
    {
        // The step is half the torque, with 100 as the wanted speed: 50 grows to 75 when slow, 200
        // falls to 100 when fast, and 80 stays at exactly 100. A torque of 400 would grow to 600,
        // past the limit of 500, so it is left at 400 and not raised to the limit.
        var next = RotationController.NextTorque(torque, speed, 100, 0.5f, 500);
        Assert.Equal(torque * (1 + change), next, 3);
    }

    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        /// <summary>
        /// Allows for rounding, since the closing point is computed at a full turn and need not
        /// match the first bit for bit.
        /// </summary>
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Points that count as equal must share a hash code, and a tolerance allows no finer one
        /// than a constant.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
