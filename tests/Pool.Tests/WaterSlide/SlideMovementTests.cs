/*
 * Checks the racer's movement on the water slide: the velocity made from path direction and
 * steering, the way a racer finds and follows a bend, and timed changes of speed. The velocity is
 * a static calculation tested on plain numbers. The path tests place a bare node beside a spline
 * and read T, its position along the curve from 0 to 1, and the speed test runs frames to let a
 * change expire.
 */
using ZideridVelora.Common.Splines;
using ZideridVelora.Pool.WaterSlide.Movement;
using SlidePath = ZideridVelora.Pool.WaterSlide.Movement.Path;

namespace ZideridVelora.Pool.Tests.WaterSlide;

public sealed class SlideMovementTests : EngineTest
{
    [Theory]
    // Along x only the vertical steering counts, along y only the horizontal; on a diagonal both, each by the other's share.
    [InlineData(1, 0, 1, 1, 5, 2)]
    [InlineData(0, -1, 1, 1, 2, -5)]
    [InlineData(0.6f, 0.8f, 1, -1, 4.6f, 2.8f)]
    [InlineData(1, 0, 0, 0, 5, 0)]
    public void Steering_acts_across_the_slide_and_never_along_it(float dx, float dy, float ix, float iy, float vx, float vy)
    {
        var velocity = Rigidbody2DVelocityMovement.TargetVelocity(new(dx, dy), 5, new(ix, iy), 2);
        Assert.Equal(vx, velocity.X, 3);
        Assert.Equal(vy, velocity.Y, 3);
    }

    [Fact]
    public void A_racer_at_the_end_of_a_bend_keeps_going_the_way_it_last_went()
    {
        // The last two control points share y 2, so the curve leaves its end along positive x.
        var spline = Spawn(new CubicBezierSpline { controlPoints = [new(0, 0, 0), new(2, 0, 0), new(4, 2, 0), new(6, 2, 0)] });
        var path = spline.Node.Add(new SlidePath { CubicBezierSpline = spline });
        var racer = Spawn(new Probe());
        racer.Node.Position = new(5.9f, 2, 0);
        var along = new PathDirectionCalculation(racer.Node, path, 0.05f);

        Vector2 direction = default;
        for (var i = 0; i < 5; i++)
            direction = along.CalculateDirection();
        // Two units past the end, where no curve is left to follow; the direction must keep its
        // unit length and not fall to zero.
        racer.Node.Position = new(8, 2, 0);
        for (var i = 0; i < 5; i++)
            direction = along.CalculateDirection();

        Assert.Equal(1, along.T);
        Assert.Equal(1, direction.Length(), 3);
        Assert.True(direction.X > 0.9f, $"{direction}");
    }

    [Fact]
    public void A_bend_is_joined_where_the_racer_is_nearest_to_it_the_earlier_point_of_two_equally_near()
    {
        // A hairpin: the racer stands as near to its start as to its end.
        var spline = Spawn(new CubicBezierSpline { controlPoints = [new(0, 0, 0), new(4, 0, 0), new(4, 2, 0), new(0, 2, 0)] });
        var path = spline.Node.Add(new SlidePath { CubicBezierSpline = spline });
        var racer = Spawn(new Probe());
        racer.Node.Position = new(-1, 1, 0);

        // T is read straight after construction, because the nearest point is looked for there.
        // Both ends are equally far from (-1, 1), and the start wins.
        Assert.Equal(0, new PathDirectionCalculation(racer.Node, path, 0.01f).T);
        // The bend's middle lies halfway between the samples 49 and 50.
        racer.Node.Position = new(3, 1, 0);
        // With 100 samples numbered 0 to 99 the middle would be 49.5, so 49 and 50 are equally
        // near and the earlier is taken.
        Assert.Equal(49 / 99f, new PathDirectionCalculation(racer.Node, path, 0.01f).T, 4);
    }

    [Fact]
    public void A_speed_change_returns_to_the_usual_speed_its_time_after_the_last_change()
    {
        var movement = Spawn(new Rigidbody2DVelocityMovement { _rigidbody2D = null! });
        var speed = movement.Node.Add(new MovementMultiplierModifier { DefaultMultuplier = 5, TargetMultiplier = 5, _rigidbody2DVelocityMovement = movement });

        speed.Modify(8, 2);
        Run(1.5f);
        speed.Modify(2, 2);
        Run(1.5f);
        // Three seconds in, the first change would have run out at two. The second began at 1.5
        // and holds until 3.5, so the first one's end must not reset it.
        Assert.Equal((2, 2), (speed.TargetMultiplier, speed.TargetMultiplierFromModify));
        Run(0.6f);
        Assert.Equal((5, 5), (speed.TargetMultiplier, speed.TargetMultiplierFromModify));
        Assert.Equal(5, movement.MovementDirectionMultiplier);
    }

    /// <summary>
    /// An empty component, spawned to get a node in the scene.
    /// </summary>
    private sealed class Probe : Component;
}
