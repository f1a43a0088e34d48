/*
 * Tests two scene services: the one that switches layer collisions for the game and the one that
 * leapfrogs two water tiles under a moving target. The collision matrix is shared by the whole
 * physics engine, so the first tests check both what the game sets and what it leaves behind. The
 * water tests place two tiles 12.8 apart, move the target and tick the service by hand.
 */
using static ZideridVelora.Pool.GetInCircles.SceneServices.Physics2DLayersProvider;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using PhysicsLayers = Engine.Physics.Layers;

namespace ZideridVelora.Pool.Tests.GetInCircles.Hud;

public sealed class SceneServicesTests : EngineTest
{
    [Fact]
    public void The_game_sets_the_layer_matrix_when_its_map_opens_and_puts_it_back_when_its_scene_ends()
    {
        var service = Spawn(new Physics2DLayerCollisionService());
        service.InitGameLayersCollisions();

        Assert.Equal(18, Physics2DLayerCollisionService.IgnoredPairs.Length);
        Assert.All(Physics2DLayerCollisionService.IgnoredPairs, pair => Assert.False(PhysicsLayers.Collide(pair.Item1, pair.Item2), $"{pair}"));
        Assert.True(PhysicsLayers.Collide(ProjectileAndWeaponLayer, EnemiesLayer));
        Assert.True(PhysicsLayers.Collide(BoatLayer, EnemiesLayer));

        service.Node.Destroy();
        // The destruction takes effect during a step, and only then is the matrix put back.
        Step();

        Assert.All(Physics2DLayerCollisionService.IgnoredPairs, pair => Assert.True(PhysicsLayers.Collide(pair.Item1, pair.Item2), $"{pair}"));
        // Shots and enemies are the reverse of the ignored pairs: they collide during the game and
        // not outside it.
        Assert.False(PhysicsLayers.Collide(EnemiesLayer, ProjectileAndWeaponLayer));
    }

    [Fact]
    public void A_shot_passes_through_a_circle_outside_the_game_and_hits_it_inside()
    {
        var service = Spawn(new Physics2DLayerCollisionService());
        var shot = Spawn(new Hits());
        shot.Node.Layer = ProjectileAndWeaponLayer;
        shot.Node.AddCircleCollider(0.3f, trigger: true);
        var circle = Node.Create("Circle");
        circle.Layer = EnemiesLayer;
        circle.AddBody(gravityScale: 0).Node.AddCircleCollider(0.5f);
        // Sets the state outside the game before the circle enters the scene, so that no hit can
        // be counted early.
        service.TerminateGameLayersCollisions();
        Stage.ActiveScene.AddChild(circle);
        Run(0.1f);
        var outside = shot.Count;
        service.InitGameLayersCollisions();
        // Nothing has moved: shot and circle already overlap at the origin, and allowing their
        // layers to collide is enough for one enter event.
        Run(0.1f);

        Assert.Equal((0, 1), (outside, shot.Count));
    }

    [Theory]
    [InlineData(12.7f, 0, 12.8f, 0)]
    [InlineData(12.8f, 25.6f, 12.8f, 25.6f)]
    [InlineData(30f, 25.6f, 12.8f, 25.6f)]
    [InlineData(-0.1f, 0, -12.8f, -12.8f)]
    public void A_water_tile_jumps_ahead_once_the_target_reaches_the_far_tile_and_back_once_it_falls_behind_the_near_one(
        float target, float firstX, float secondX, float stored)
    {
        var (service, first, second) = Water(new(0, 1), new(12.8f, 1));
        service._target.Position = new(target, 0, -10);
        // A tick makes at most one jump of two widths: at 30 the near tile goes from 0 to 25.6 and
        // no further. At -0.1 the far tile goes back instead, from 12.8 to -12.8.
        service.Tick(0.02f);

        Assert.Equal((firstX, secondX), (first.Position.X, second.Position.X));
        // After a jump this holds the position of the tile that is now nearer the start, y
        // included; without one it is still zero.
        Assert.Equal(new Vector2(stored, stored == 0 ? 0 : 1), service.CurrentBackgroundPosition);
        Assert.Equal(1, first.Position.Y);
        // The target's depth of -10 must not carry over to the tile.
        Assert.Equal(0, first.Node.Position.Z);
    }

    [Fact]
    public void The_water_never_ends_under_a_target_that_goes_on_and_on()
    {
        var (service, first, second) = Water(new(0, 0), new(12.8f, 0));
        for (var x = 0f; x < 100; x += 0.5f)
        {
            service._target.Position = new(x, 0, 0);
            service.Tick(0.02f);
            // Read afresh each turn, because the tiles swap roles at every jump and the first part
            // is the one behind.
            var (behind, ahead) = (service.FirstLevelPart!.Position.X, service.SecondLevelPart!.Position.X);
            // The lower bound allows half a tile, 6.4, before the centre of the one behind.
            Assert.InRange(x, behind - 6.4f, ahead);
            Assert.Equal(12.8f, ahead - behind, 3);
        }

        Assert.NotSame(first, second);
    }

    private static (LevelPartSwitchService, LevelPartElement, LevelPartElement) Water(Vector2 first, Vector2 second)
    {
        var target = Node.Create("Camera");
        Stage.ActiveScene.AddChild(target);
        var service = Spawn(new LevelPartSwitchService { _target = target });
        var (a, b) = (Spawn(new LevelPartElement()), Spawn(new LevelPartElement()));
        (a.Position, b.Position) = (first, second);
        service.Construct(a.Node, b.Node);
        service.Init();
        return (service, a, b);
    }

    private sealed class Hits : Component, ITriggerListener
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts entries only, so a lasting overlap adds one.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Count++;
    }
}
