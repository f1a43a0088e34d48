/*
 * Checks how a `NavAgent` plans, walks, stops and recovers on a small field with three obstacles.
 * The constructor builds that field anew for each test, and the expected distances all follow from
 * its numbers. Setting a destination plans at once; the walking happens as frames are stepped.
 */
namespace Engine.Tests.Navigation;

public sealed class NavAgentTests : EngineTest
{
    private readonly NavAgent _agent;
    private readonly NavObstacle _wall;

    public NavAgentTests()
    {
        var scene = Stage.ActiveScene;
        scene.AddNavArea([new(-10, -5), new(10, -5), new(10, 5), new(-10, 5)], clearance: 0.5f);
        // Covers x from -0.5 to 0.5 and y up to 2.5. With the clearance of 0.5 the agent must pass
        // at y = 3, between x = -1 and 1.
        _wall = scene.AddNavObstacle(new(0, -2), new(1, 9));
        scene.AddNavObstacle(new(-7, 2), new(1, 1));
        // Taller than the field, so it cuts off the strip on the right. With clearance the near
        // side ends at x = 7.4.
        scene.AddNavObstacle(new(8, 0), new(0.2f, 12));
        _agent = scene.AddNode("Walker", new(-5, 0)).AddNavAgent(speed: 4);
    }

    [Fact]
    public void WalksTheShortestWayRoundAndArrivesExactly()
    {
        Assert.Equal(0, _agent.RemainingDistance);
        _agent.SetDestination(new(5, 0));
        // From (-5, 0) to (-1, 3) is 5, along the top 2, and down to (5, 0) 5 again.
        Assert.Equal(12, _agent.RemainingDistance, 0.01f);

        // The first steps plan and set off, which may allocate once.
        Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(87);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // After 89 frames of a sixtieth of a second at speed 4 it has gone about 5.9, which lies
        // on the top stretch between 5 and 7.
        Assert.Equal(3, _agent.Node.Position.Y, 0.01f);
        Assert.Equal(4, _agent.Velocity.X, 0.01f);

        Run(1.6f);
        Assert.Equal((new(5, 0), 0, Vector2.Zero), (_agent.Node.Position2D, _agent.RemainingDistance, _agent.Velocity));
    }

    [Fact]
    public void PlansAStraightWayAcrossOpenGroundWithoutAllocating()
    {
        _agent.SetDestination(new(-4, 4));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
            _agent.SetDestination(new(-4 + 0.1f * i, 4));
        var toPoint = _agent.RemainingDistance;

        // A goal off the ground ends on its edge.
        _agent.SetDestination(new(-3, 9));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(Vector2.Distance(new(-5, 0), new(-3.1f, 4)), toPoint, 0.001f);
        Assert.Equal(new Vector2(-3, 5), _agent.Destination);
    }

    /// <summary>
    /// In turn: off the field, inside the clearance round an obstacle, and on ground that the tall
    /// obstacle cuts off.
    /// </summary>
    [Theory]
    [InlineData(-5, 9, -5, 5)]
    [InlineData(-7, 1.6f, -7, 1)]
    [InlineData(9.5f, 1, 7.4f, 1)]
    public void AGoalOutOfReachBecomesTheNearestPointWithin(float x, float y, float endX, float endY)
    {
        _agent.SetDestination(new(x, y));
        RunUntil(() => _agent.RemainingDistance == 0);
        Assert.True(Vector2.Distance(new(endX, endY), _agent.Node.Position2D) < 0.01f, $"Ended at {_agent.Node.Position2D}.");
    }

    [Fact]
    public void KeepsItsPathWhileStoppedAndThinksAgainWhenTheGroundChanges()
    {
        _agent.SetDestination(new(5, 0));
        _agent.IsStopped = true;
        Run(1);
        Assert.Equal(12, _agent.RemainingDistance, 0.01f);

        (_agent.IsStopped, _wall.Enabled) = (false, false);
        Run(1);
        // With the wall gone the way is a straight 10, of which one second covers 4.
        Assert.Equal(6, _agent.RemainingDistance, 0.01f);
    }

    /// <summary>
    /// The field ends at y = 5, so the agent is put down 0.5 or 3 away from it.
    /// </summary>
    [Theory]
    [InlineData(5.5f, true)]
    [InlineData(8, false)]
    public void CarriedOffAndPutDownItWalksOnlyIfNearTheGround(float y, bool walks)
    {
        _agent.SetDestination(new(5, 0));
        _agent.Enabled = false;
        _agent.Node.At(3, y);
        _agent.Enabled = true;

        Assert.Equal((false, walks), (_agent.HasPath, _agent.IsOnArea));
        Assert.Equal(walks, _agent.SetDestination(new(3, 0)));
    }
}
