/*
 * Runs water, clouds and height sorting together under the level environment service, through one
 * cycle of Init, Enable, Tick and Disable. Each part is set up so that one visible value proves it
 * is working: a tile's position, the number of clouds and the order given to a floating object.
 * After Disable the same values must stop changing.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles.Hud;

public sealed class LevelEnvironmentTests : WorldTest
{
    [Fact]
    public void While_a_level_runs_its_water_goes_on_its_clouds_come_and_fly_and_what_floats_is_sorted_by_height_and_then_all_stands_still()
    {
        var host = Spawn(new Runner());
        var spawner = new CloudSpawner(new CloudsProvider(Node.Create("Clouds"), new PoolsProvider(Node.Create("Pools"))));
        var register = new CloudRegister(host);
        var environment = new LevelEnvironmentService(spawner, register, new CloudInitializer());
        var clouds = Spawn(new CloudsFlyService
        {
            _cloudDisposeCarriage = At(-10, 0),
            _cloudInitCarriage = At(10, 0),
            _yDeviation = new(-1, 1),
            _prefabs = [Node.Create("Puff").Add(new Cloud { _speedRange = new(1, 3), _scaleRange = new(1, 2) })],
            _cloudsInitPoints = [At(0, 3)],
        });
        // Heights from -1 to 1 get order 7, and the floater starts at 0, inside that range.
        var sorting = Spawn(new SortingOrderChangeService { _sortLayerRanges = [new(new FloatRange(-1, 1), 7)] });
        var boat = new Floater();
        sorting.RegisterSorter(boat);
        var target = At(0, 0);
        var water = Spawn(new LevelPartSwitchService { _target = target });
        var (behind, ahead) = (Spawn(new LevelPartElement()), Spawn(new LevelPartElement()));
        ahead.Position = new(12.8f, 0);
        water.Construct(behind.Node, ahead.Node);

        environment.Init(sorting, water, clouds);
        environment.Enable();
        Step();
        // The order may be set on more than one step, so repeats are folded before checking.
        Assert.Equal("order 7", Assert.Single(boat.Log.Distinct()));
        var first = Assert.Single(register.GetActiveClouds());
        Assert.True(first.IsFlying);

        target.Position = new(13, 0, 0);
        // One tick as long as the spawn interval brings the second cloud. It also moves the water:
        // the target at 13 has passed the far tile at 12.8, so the near one jumps two widths, from
        // 0 to 25.6.
        environment.Tick(CloudSpawner.SpawnTime);
        Assert.Equal((25.6f, 2), (behind.Position.X, register.GetActiveClouds().Count));

        environment.Disable();
        // A height of 5 is outside the range, so sorting that still ran would log "default".
        boat.CurrentY = 5;
        var held = register.GetActiveClouds().Select(cloud => cloud.Position).ToList();
        Run(0.5f);
        Assert.DoesNotContain("default", boat.Log);
        Assert.Equal(held, register.GetActiveClouds().Select(cloud => cloud.Position));
    }

    private static Node At(float x, float y)
    {
        var node = Node.Create("Point");
        node.Position = new(x, y, 0);
        return node;
    }

    /// <summary>
    /// Logs what the sorting service tells it, with a height the test can set.
    /// </summary>
    private sealed class Floater : ISortingChanger
    {
        public List<string> Log { get; } = [];

        public float CurrentY { get; set; }

        public void SetDefaultSortingGroup() => Log.Add("default");

        public void ChangeSortingOrder(int order) => Log.Add($"order {order}");
    }
}
