/*
 * Checks the clouds' spawning, flight, scaling and clean-up. A spawner, a register and an
 * initializer are built by hand and shared by each test's own service or direct calls. Time has
 * two sources here: the spawner advances only when a test calls its Tick, while Run moves the
 * world, and with it the flights and the register's periodic check.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class CloudTests : WorldTest
{
    private readonly Runner _host;
    private readonly CloudSpawner _spawner;
    /// <summary>
    /// The register gets the host because its clean-up check repeats over world time.
    /// </summary>
    private readonly CloudRegister _register;
    private readonly CloudInitializer _initializer = new();
    private readonly Cloud _template = new Node("Puff").With(new Cloud { _speedRange = new(1, 3), _scaleRange = new(1, 2) }).Get<Cloud>()!;

    public CloudTests()
    {
        _host = Spawn(new Runner());
        _spawner = new CloudSpawner(new CloudsProvider(Node.Create("Clouds"), new PoolsProvider(Node.Create("Pools"))));
        _register = new CloudRegister(_host);
    }

    [Fact]
    public void Play_begins_with_a_cloud_at_each_start_point_flying_to_the_disposal_line_and_a_new_one_every_two_seconds()
    {
        var service = Service(Line(0, 3));
        service.Enable();
        var first = Assert.Single(_register.GetActiveClouds());
        Assert.Equal(new Vector2(0, 3), first.Position);
        Assert.True(first.IsFlying);
        // Nine ticks of 0.5 make 4.5 seconds, so new clouds come at 2 and 4 and join the first:
        // three in all. World time stands still meanwhile, so no cloud has moved yet.
        for (var tick = 0; tick < 9; tick++)
            _spawner.Tick(0.5f);
        Assert.Equal(3, _register.GetActiveClouds().Count);
        Run(0.5f);
        Assert.True(first.Position.X < 0);
        // The later clouds start at x = 10, so a value of at most 9.99 proves that they have left
        // the start line.
        Assert.All(_register.GetActiveClouds().Except([first]), cloud => Assert.InRange(cloud.Position.X, -9.9f, 9.99f));

        service.Disable();
        var held = _register.GetActiveClouds().Select(cloud => cloud.Position).ToList();
        Run(0.5f);
        Assert.Equal(held, _register.GetActiveClouds().Select(cloud => cloud.Position));
    }

    [Fact]
    public void A_cloud_at_the_top_of_the_range_is_the_biggest_and_slowest_and_with_no_range_every_cloud_is_the_smallest()
    {
        var cloud = Node.Create("Puff").Add(new Cloud { _speedRange = new(1, 3), _scaleRange = new(1, 2) });
        // Heights run from -1 to 2 around the line's y of 0, so a height of 2 is 100 percent:
        // scale 2 and the lowest speed, 1. From x = 0 to 10 that takes 10 seconds.
        _initializer.Init(Line(10, 0), new FloatRange(-1, 2));
        _initializer.SetCloudInPercentScale(cloud, 2);
        Assert.Equal((2f, 1f), (cloud.Node.LocalScale.X, cloud.ScalePercent));
        Assert.Equal(10, cloud.GetCurrentMoveDuration(10));

        // A range of no width leaves nothing to divide by, and the percentage must come out as 0:
        // scale 1 and top speed 3, so 10 units take 10 / 3 seconds.
        _initializer.Init(Line(10, 0), new FloatRange(1, 1));
        _initializer.InitCloud(cloud);
        Assert.Equal((1f, new Vector2(10, 1)), (cloud.Node.LocalScale.X, cloud.Position));
        Assert.Equal(10 / 3f, cloud.GetCurrentMoveDuration(0), 4);
    }

    [Fact]
    public void A_cloud_past_the_disposal_line_is_taken_back_at_the_next_check_and_one_on_the_line_is_not()
    {
        _register.Init(Line(-10, 0));
        var past = Node.Create("Past").Add(new Cloud());
        var onTheLine = Node.Create("OnTheLine").Add(new Cloud());
        (past.Position, onTheLine.Position) = (new(-10.5f, 0), new(-10, 0));
        _register.RegisterCloud(past);
        _register.RegisterCloud(onTheLine);
        _register.Enable();
        // The check comes round every three seconds: 2.9 is just before it and 3.1 just after.
        Run(2.9f);
        Assert.Equal(2, _register.GetActiveClouds().Count);
        Run(0.2f);

        Assert.Equal([onTheLine], _register.GetActiveClouds());
        Assert.False(past.Node.Active);
    }

    private CloudsFlyService Service(params Node[] startPoints)
    {
        var service = Node.Create("Sky").Add(new CloudsFlyService
        {
            _cloudDisposeCarriage = Line(-10, 0),
            _cloudInitCarriage = Line(10, 0),
            _yDeviation = new(-1, 1),
            _prefabs = [_template],
            _cloudsInitPoints = [.. startPoints],
        });
        service.Init(_spawner, _register, _initializer);
        return service;
    }

    private static Node Line(float x, float y)
    {
        var line = Node.Create("Line");
        line.Position = new(x, y, 0);
        return line;
    }
}
