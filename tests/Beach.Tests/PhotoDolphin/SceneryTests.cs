/*
 * Checks the moving background: a plane that scrolls its picture and clouds that drift between two
 * depths. Open defines and loads a small scene, after which the tests look the playing components
 * up again and do not use the ones they composed. Speeds are chosen so that positions after whole
 * frames or seconds can be worked out by hand.
 */
using ZideridVelora.Beach.PhotoDolphin.Scenery;

namespace ZideridVelora.Beach.Tests.PhotoDolphin;

public sealed class SceneryTests : EngineTest
{
    [Fact]
    public void A_plane_that_scrolls_past_a_whole_picture_starts_again_from_nothing()
    {
        // Six tenths of the picture a frame: the second frame's step passes a whole one.
        Open(scene =>
        {
            // Speed 50 * 0.6 * frames per second gives 30 per frame, which the plane turns into an
            // offset of 0.6. From 0 the next frame gives -0.6, and the one after would reach -1.2,
            // so it goes back to 0 and does not keep the extra 0.2.
            var sprite = scene.AddSprite(null);
            sprite.Node.Add(new ParalaxPlan { _sprite = sprite, speed = 50 * 0.6f * Clock.FramesPerSecond, direction = Directions.right, CanMove = true });
        });
        var plane = Stage.Find<ParalaxPlan>()!;
        var offsets = Enumerable.Range(0, 4).Select(_ =>
        {
            Step(1);
            return MathF.Round(plane.Offset.X, 3);
        }).ToList();
        // The offsets alternate, but which of the two comes first is left open. So the test asks
        // for the set of values and for a change between the first two frames, not for a fixed
        // sequence.
        Assert.Contains(-0.6f, offsets);
        Assert.All(offsets, offset => Assert.True(offset is 0 or -0.6f, $"{offset}"));
        Assert.NotEqual(offsets[0], offsets[1]);
    }

    [Fact]
    public void A_stopped_cloud_goes_on_from_where_it_stood_and_one_at_its_end_starts_over_far_out()
    {
        Open(scene =>
        {
            var far = scene.AddNode("Far").AtDepth(20);
            var near = scene.AddNode("Near").AtDepth(0);
            var drifting = scene.AddNode("Drifting").AtDepth(20).Add(new CloudMover { startPoint = far, targetPoint = near, speed = 10 });
            var arrived = scene.AddNode("Arrived").AtDepth(0).Add(new CloudMover { startPoint = far, targetPoint = near, speed = 10 });
            (drifting.Enabled, arrived.Enabled) = (false, false);
            // Both movers start disabled, so the measured second begins with StartMove.
            scene.Add(new CloudMoveController { _cloudMovers = [drifting, arrived] });
        });
        var clouds = Stage.Find<CloudMoveController>()!;
        var movers = Stage.FindAll<CloudMover>().ToList();
        var (drifting, arrived) = (movers.Single(mover => mover.Node.Name == "Drifting"), movers.Single(mover => mover.Node.Name == "Arrived"));

        clouds.StartMove();
        Run(1);
        // From depth 20 at 10 units a second, one second leads to 10. The cloud that began at its
        // end, depth 0, must have jumped back to 20 first to be near 10 as well.
        Assert.Equal(10, drifting.Node.Position.Z, 0.3f);
        Assert.True(arrived.Node.Position.Z > 9, "a cloud at its end starts over at once");
        clouds.StopMove();
        Run(0.5f);
        Assert.Equal(10, drifting.Node.Position.Z, 0.3f);
        clouds.StartMove();
        Run(0.5f);
        // Half a second more takes 5 units off the 10 where it stopped. A cloud that started over
        // from 20 would stand at 15.
        Assert.Equal(5, drifting.Node.Position.Z, 0.3f);
    }

    private static void Open(Action<SceneBuilder> compose)
    {
        Stage.Define("Sea", compose);
        Stage.LoadNow("Sea");
    }
}
