/*
 * Fires shots through the shoot strategies into a real pool and follows them until they are back
 * in it. A shoot strategy takes projectiles from the pool and hands each, with its data, to a fly
 * strategy, which drives the body until a hit or the end of the lifetime. Tests of the shooting
 * pattern pass a FlightLog as the fly strategy to record the flights, while the others use the
 * real ones and read positions, velocities and the sound log. The test class is built anew for
 * each test, so each starts with its own pool.
 */
using ZideridVelora.Common.Pools;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class ProjectileTests : WorldTest
{
    private readonly CommonPool _pool;

    public ProjectileTests() =>
        _pool = new PoolsProvider(Node.Create("Pools")).GetPool("Shot", WeaponTests.ShotTemplate(), null, true, 5);

    /// <summary>
    /// The last two values are the damage, read back below as a hit of 2, and the speed, read back
    /// as a velocity of length 10.
    /// </summary>
    private static ProjectileData Shot(Vector2 direction, Vector2 start = default) => new(direction, start, 2, 10);

    /// <summary>
    /// Rebuilt from the active nodes at each call and in the pool's order, so a result kept in a
    /// variable does not follow later changes.
    /// </summary>
    private List<Projectile> Flying => [.. _pool.pooledObjects.Where(node => node.Active).Select(node => node.Get<Projectile>()!)];

    private Target AddTarget(Vector2 at)
    {
        var node = Stage.ActiveScene.AddNode("Target", at: at);
        node.AddBoxCollider(new(1, 4));
        return node.Add(new Target());
    }

    [Fact]
    public void The_double_shot_starts_above_and_below_the_fire_point_and_the_triple_fans_out_middle_first_taken()
    {
        var flights = new FlightLog();
        new DoubleShootStrategy().Shoot(Shot(new(1, 0), new(2, 1)), flights, _pool);
        // The two shots start 0.3 above and below the fire point: from a height of 1 that makes
        // 1.3 and 0.7.
        Assert.Equal([new(2, 1.3f), new(2, 0.7f)], flights.Flights.Select(flight => flight.Data.StartPosition));
        Assert.All(flights.Flights, flight => Assert.True(flight.Projectile.CanHit));

        // Clears the record but not the pool: the two shots of the double stay active and count
        // towards the five at the end.
        flights.Flights.Clear();
        var middle = Shot(new(1, 0));
        new TripleShootStrategy().Shoot(middle, flights, _pool);
        // The outer shots are turned 15 degrees either way from (1, 0), so they point to about
        // (0.966, -0.259) and (0.966, 0.259), the lower one being recorded first.
        var (sin, cos) = MathF.SinCos(15 * MathF.PI / 180);
        var directions = flights.Flights.Select(flight => flight.Data.TargetDirection).ToList();
        Assert.Equal(3, directions.Count);
        Assert.Equal((cos, -sin), (directions[0].X, directions[0].Y), new NearPair());
        // The middle shot flies with the very data object that was passed in, not with a copy.
        Assert.Same(middle, flights.Flights[1].Data);
        Assert.Equal((cos, sin), (directions[2].X, directions[2].Y), new NearPair());

        // Started at one point, the fan's shots pass through each other.
        foreach (var (projectile, data, _) in flights.Flights.Skip(2))
            new LinearFlyStrategy().FlyProcess(data, projectile, () => { }).MoveNext();
        Run(0.1f);
        Assert.All(flights.Flights.Skip(2), flight => Assert.True(flight.Projectile.CanHit));
        Assert.Empty(Log);

        // The middle one was taken first, and each flies with its own projectile; the pool grew to give five.
        Assert.Equal(5, flights.Flights.Select(flight => flight.Projectile).Concat(Flying).Distinct().Count());
        Assert.Equal(5, _pool.pooledObjects.Count(node => node.Active));
    }

    [Fact]
    public void A_straight_shot_that_hits_nothing_splashes_at_the_end_of_its_lifetime_and_goes_back_to_the_pool()
    {
        new SimpleShootStrategy().Shoot(Shot(new(0, 1), new(1, 0)), new LinearFlyStrategy(), _pool);
        var shot = Assert.Single(Flying);
        // At speed 10 a lifetime of 2 seconds covers 20 units. The shot is looked at just before
        // that and just after.
        Run(1.9f);
        Assert.True(shot.Node.Active);
        Assert.Equal(90, shot.Node.Angle, 0.01f);
        Run(0.2f);

        Assert.False(shot.Node.Active);
        // The node keeps its last place when it goes back to the pool, so where the flight ended
        // can still be read.
        Assert.Equal(1, shot.Node.Position.X, 0.01f);
        Assert.Equal(20, shot.Node.Position.Y, 0.5f);
        // The log must hold the splash alone; a hit sound beside it would mean the end of the
        // lifetime was also treated as a hit.
        Assert.Equal([$"play {SoundKeys.ProjectileSplashSoundKey}"], Log);
    }

    [Fact]
    public void A_shot_that_sinks_goes_back_to_the_pool_only_once_under_and_comes_out_whole_next_time()
    {
        // A pool of one makes the second shot reuse the node that has just sunk, so whatever the
        // sinking left behind would show.
        var pool = new PoolsProvider(Node.Create("Pools")).GetPool("Sinking", WeaponTests.ShotTemplate(lifeTime: 1, sinks: true), null, true, 1);
        new SimpleShootStrategy().Shoot(Shot(new(1, 0)), new LinearFlyStrategy(), pool);
        var shot = pool.pooledObjects[0];
        var picture = shot.Get<Projectile>()!._spriteRenderer!;
        Run(1.1f);
        // The lifetime of 1 second is over, but the node stays active while it sinks, already
        // drawn behind and no longer able to hit.
        Assert.True(shot.Active);
        Assert.Equal(-3, picture.SortingOrder);
        Assert.False(shot.Get<Projectile>()!.CanHit);
        Run(0.4f);
        Assert.False(shot.Active);

        new SimpleShootStrategy().Shoot(Shot(new(1, 0)), new LinearFlyStrategy(), pool);
        Assert.Single(pool.pooledObjects);
        Assert.True(shot.Active && shot.Get<Projectile>()!.CanHit);
        // Order and the ability to hit are back as soon as the shot is fired, while the scale is
        // checked half a second later because it grows back gradually.
        Assert.Equal(4, picture.SortingOrder);
        Run(0.5f);
        Assert.Equal(1, picture.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_hit_hurts_only_the_first_thing_touched_and_a_thing_that_cannot_be_hurt_still_stops_the_shot()
    {
        var first = AddTarget(new(3, 0));
        // Both targets stand in the same place, so the shot reaches them together and CanHit has
        // to turn the second away.
        var second = AddTarget(new(3, 0));
        new SimpleShootStrategy().Shoot(Shot(new(1, 0)), new LinearFlyStrategy(), _pool);
        var shot = Assert.Single(Flying);
        Run(0.5f);

        // Which of the two is touched first is left open; the joined list must hold a single hit
        // of 2.
        Assert.Equal([2f], first.Hits.Concat(second.Hits));
        Assert.False(shot.CanHit);
        Assert.Equal(Vector2.Zero, shot.Node.Get<RigidBody>()!.Velocity);
        Assert.Equal([$"play {SoundKeys.ProjectileHitSoundKey}"], Log);
        Assert.False(shot.Node.Active);

        // A wall hurts nobody but ends the flight all the same, and the shot is back for the next one.
        Stage.ActiveScene.AddNode("Wall", at: new(-3, 0)).AddBoxCollider(new(1, 4));
        new SimpleShootStrategy().Shoot(Shot(new(-1, 0)), new LinearFlyStrategy(), _pool);
        // The returned projectile is handed out again, so its state from the first hit must have
        // been cleared or it would fly through the wall.
        Assert.Same(shot, Assert.Single(Flying));
        Run(0.5f);
        Assert.False(shot.Node.Active);
        Assert.Equal(2, Log.Count(line => line == $"play {SoundKeys.ProjectileHitSoundKey}"));
        Assert.Single(first.Hits.Concat(second.Hits));
    }

    [Fact]
    public void The_wavering_flights_keep_their_speed_and_swing_within_their_angle()
    {
        foreach (var (strategy, limit) in new (IFlyStrategy, float)[] { (new SinusFlyStrategy(), 16.7f), (new ZigZagFlyStrategy(), 11.31f) })
        {
            new SimpleShootStrategy().Shoot(Shot(new(0, 1)), strategy, _pool);
            // Takes the last active node in the pool's order, so a shot still flying from the
            // earlier pass has to come before the new one.
            var shot = Flying[^1];
            var body = shot.Node.Get<RigidBody>()!;
            var headings = new List<float>();
            Step(3);
            for (var step = 0; step < 60; step++)
            {
                Step();
                // The heading in degrees away from straight up: a velocity of (0, 10) gives 90 -
                // 90 = 0, and a lean to the left is positive.
                headings.Add(MathF.Atan2(body.Velocity.Y, body.Velocity.X) * 180 / MathF.PI - 90);
                Assert.Equal(10, body.Velocity.Length(), 0.01f);
            }
            Assert.All(headings, heading => Assert.InRange(MathF.Abs(heading), 0, limit + 0.01f));
            // Passing half the limit on both sides rules out a flight that stays straight or
            // swings to one side, which the range check alone would accept.
            Assert.Contains(headings, heading => heading > limit / 2);
            Assert.Contains(headings, heading => heading < -limit / 2);
        }
    }

    /// <summary>
    /// The pattern repeats after half a second: positive from 0.125 to 0.375 with both ends
    /// included, negative from there through 0.5 to 0.625, which is 0.125 of the next round.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(0.1249f, -1)]
    [InlineData(0.125f, 1)]
    [InlineData(0.2f, 1)]
    [InlineData(0.375f, 1)]
    [InlineData(0.376f, -1)]
    [InlineData(0.5f, -1)]
    public void The_zigzag_holds_each_side_a_quarter_second_and_its_turning_point_counts_as_positive(float time, float side) =>
        Assert.Equal(side, ZigZagFlyStrategy.Side(time));

    private sealed class NearPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f;

        /// <summary>
        /// Pairs that count as equal may differ slightly, so they must all share one hash.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
