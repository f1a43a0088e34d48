/*
 * Checks three unrelated pieces of scene behaviour: routes between way points, a camera that
 * follows a target, and sauce drawn by a moving spout. Each test builds its own small scene, then
 * compares a route, a height or a number of strokes.
 */
using ZideridVelora.Common.Routes;
using ZideridVelora.Common.Sauce;
using Tracking = ZideridVelora.Common.Cameras.Tracking;

namespace ZideridVelora.Tests.Common.Routes;

public sealed class MovementTests : KitTest
{
    [Theory]
    [InlineData(0, 3, new[] { 0, 1, 2, 3 })]
    [InlineData(3, 0, new[] { 3, 2, 1, 0 })]
    [InlineData(2, 2, new[] { 2 })]
    [InlineData(0, 4, new int[0])]
    [InlineData(0, 5, new int[0])]
    public void A_route_follows_two_way_links_or_there_is_none(int from, int to, int[] route)
    {
        // 0 to 3 are a chain, 4 stands alone, and 5 can be reached but not left.
        Compose(scene => scene.AddWayGraph([.. Enumerable.Range(0, 6).Select(x => new Vector2(x, 0))], (0, 1), (1, 2), (2, 3)));
        static WayPoint At(int x) => PathController.GetNearestWayPoint(new(x + 0.2f, 1))!;
        // The link is entered on the side of 3 alone, so the row from 0 to 5 expects an empty
        // route although 3 lists 5 as a neighbour.
        At(3).m_Neighbors.Add(At(5));
        Assert.Equal(route, PathController.CalculatePath(At(from), At(to)).Select(point => (int)point.X));
    }

    [Fact]
    public void The_camera_waits_in_the_dead_zone_and_stops_at_its_ceiling()
    {
        var target = Node.Create("Jumper");
        var follow = Spawn(
            new Tracking.CameraFollow { camXSmooth = 0, _isMoveVertical = true, haveMaxY = true, haveDeadYZone = true, y_dead_zone = 2 });
        follow.SetTarget(target);
        Step();
        // From 0 the camera ignores -1, follows to -3, and follows to -1 because a gap of exactly
        // 2 already leaves the zone. At 4 it stops at its ceiling of 0.
        foreach (var (height, camera) in new[] { (-1, 0), (-3, -3), (-1, -1), (4, 0), (-1, 0), (-5, -5) })
        {
            target.Position2D = new(0, height);
            Step();
            Assert.Equal(camera, follow.Node.Position.Y);
        }
    }

    [Theory]
    [InlineData(12, 0, 1)]
    [InlineData(30, 0, 3)]
    [InlineData(12, 1, 0)]
    public void Sauce_is_poured_over_the_plate_and_breaks_when_drawn_too_fast(float speed, float plateRadius, int strokes)
    {
        // The plate is 5 units from the spout, so a radius of 1 allows no stroke, while a radius
        // of 0 sets no such limit.
        var plate = Node.Create("Plate").At(0, 5);
        var spout = Spawn(new LineDraw { _plateRadius = plateRadius });
        spout.SetDraw(SauceTemplates.Stroke(Color.Red), plate, plate);
        spout.SetReadyToDraw();
        spout.MouseDragOnDragStart();
        Run(0.3f);
        for (var frame = 0; frame < 20; frame++)
        {
            spout.Node.Position += Vector3.UnitX * speed * Clock.RealDeltaTime;
            Step();
        }
        Assert.Equal(strokes, spout.SpanwedLines.Count);
    }
}
