/*
 * Checks that a dragged object moves out from under the pointer to its place at dragDelta, even
 * when the pointer rests. The constructor builds a camera and a jug at the origin, and the tests
 * press on the jug off its centre and let time run.
 */
using ZideridVelora.Common.Dragging;

namespace ZideridVelora.Tests.Common.Dragging;

public sealed class MouseDragTests : EngineTest
{
    private static readonly Vector2 Grip = new(0.5f, 0.25f);

    /// <summary>
    /// Equality within a tolerance has no matching hash, so the hash is a constant and equal values
    /// never differ in it.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);

    private MouseDrag _drag;

    public MouseDragTests() => Compose(scene =>
    {
        scene.AddCamera();
        _drag = scene.AddNode("Jug").AddCircleCollider(1).Node.Add(new MouseDrag { isDragEnabled = true });
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_finger_that_rests_still_brings_the_object_out_to_its_place_beside_it(int finger)
    {
        var stillFrames = 0;
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even if an assertion fails.
        MouseDrag.OnSStationary += CountStill;
        try
        {
            InputFeed.PointerDown(OnScreen(Grip), finger);
            Step();
            InputFeed.PointerMove(OnScreen(Grip + new Vector2(2, 0)), finger);
            Step();
            Run(0.6f);

            Assert.True(_drag.IsDraggingNow);
            // At 60 frames a second, 0.6 seconds are 36 frames, and the resting finger should be
            // reported in about that many.
            Assert.InRange(stillFrames, 30, 40);
            // The pointer moved by (2, 0) from the grip, so the grip cancels out and the jug ends
            // at (2, 0) plus dragDelta.
            Assert.Equal(new Vector2(2, 0) + _drag.dragDelta, _drag.Node.Position2D, Near);
        }
        finally
        {
            MouseDrag.OnSStationary -= CountStill;
        }

        void CountStill(MouseDrag drag) => stillFrames++;
    }

    [Fact]
    public void A_press_that_never_moves_still_eases_the_object_out_from_under_the_mouse()
    {
        InputFeed.PointerDown(OnScreen(Grip));
        Step();
        Assert.NotEqual(Vector2.Zero, _drag.Node.Position2D);
        Run(0.6f);

        Assert.Equal(_drag.dragDelta, _drag.Node.Position2D, Near);
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);
}
