/*
 * Plays pointer gestures on a scene with a draggable apple, a basket to drop it on and a panning
 * camera, and checks how dragging, panning and pausing affect one another. Carry presses and
 * moves, and Lift releases; the steps inside them let the engine see each phase in a frame of its
 * own. A press on the apple drags it, while a press at height 4 misses it and moves the camera.
 */
using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Dragging;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Tests.Common.Dragging;

public sealed class DragAndPanTests : EngineTest
{
    private MouseDrag _drag;
    private CameraObserve _pan;

    public DragAndPanTests()
    {
        Compose(scene =>
        {
            _pan = scene.AddPanning(scene.AddCamera(), Rect.FromCenter(Vector2.Zero, new(60, 10.8f)));
            _drag = scene.AddNode("Apple").AddCircleCollider(1).Node.AddDrag();
            // The basket covers x from 3 to 5, so an apple dropped at 4 overlaps it.
            scene.AddNode("Basket", at: new(4, 0)).AddCircleCollider(1, trigger: true);
        });
        Step(2);
    }

    [Fact]
    public void A_drop_reports_what_lies_under_the_object_and_it_slides_home()
    {
        var heard = new List<string>();
        // Sorting the names makes the result independent of the order in which the hits are found.
        _drag.OnDragEnd += (_, hits) => heard.AddRange(hits.Select(hit => hit.Node.Name).Order());
        _drag.OnReturnedBack += _ => heard.Add("home");
        Carry(new(0.5f, 0), new(4.5f, 0));
        // Gripped at 0.5 and carried to 4.5, the apple stands at 4: the offset of the grip is
        // kept.
        Assert.Equal(4, _drag.Node.Position.X, 0.01f);
        Lift();
        Run(0.6f);

        Assert.Equal(["Apple", "Basket", "home"], heard);
        Assert.Equal(0, _pan.Node.Position.X);
    }

    [Fact]
    public void A_second_finger_takes_the_drag_over()
    {
        Carry(Vector2.Zero, new(2, 0));
        InputFeed.PointerDown(OnScreen(new(2, 0)), finger: 1);
        Step();
        // Lift names no finger, so finger 1 stays down and has to hold the drag by itself.
        Lift();

        Assert.True(_drag.IsDraggingNow);
        Assert.Equal(1, _drag.TouchId);
    }

    [Fact]
    public void Two_blockers_in_mid_drag_drop_silently_and_leave_dragging_and_panning_on()
    {
        IBlocker[] blockers = [new Blocker(), new Blocker()];
        _drag.OnDragEnd += (_, _) => Assert.Fail("A pause is no drop.");
        Carry(Vector2.Zero, new(4, 0));
        // The second blocker arrives when dragging is already off; that must not be remembered as
        // the state to restore.
        blockers.ForEach(Pause.Add);
        Assert.False(_drag.IsDraggingNow || _drag.IsDragEnabled);
        Lift();
        blockers.ForEach(Pause.Remove);

        Assert.True(_drag.IsDragEnabled);
        Assert.True(_pan.Enabled);
    }

    [Fact]
    public void The_end_of_a_pause_that_never_began_changes_nothing()
    {
        Pause.Remove(new Blocker());

        Assert.True(_drag.IsDragEnabled);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void Only_a_quick_swipe_leaves_the_camera_gliding(float restSeconds, bool glides)
    {
        // Moving the pointer 6 units to the left takes the camera 6 to the right, so ending beyond
        // 6.1 means that it glided on after the release.
        Carry(new(3, 4), new(-3, 4));
        Run(restSeconds);
        Lift();
        Run(1);

        Assert.Equal(glides, _pan.Node.Position.X > 6.1f);
        Assert.InRange(_pan.Node.Position.X, 5.99f, _pan.CamPosMax.X);
        Assert.Equal(0, _pan.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void The_camera_follows_again_after_a_press_has_stopped_its_zoom()
    {
        // This target lies far beyond the panning bounds, which end at x = 30, so the camera can
        // only come to rest near its right limit.
        var far = Stage.ActiveScene.AddNode("Far", at: new(100, 0));
        _pan.SetTarget(_drag.Node).Size(3, 5, () => Assert.Fail("The zoom was stopped."));
        Carry(new(3, 4), new(3, 4));
        Lift();
        _pan.SetTarget(far, speed: 5);
        Run(6);

        Assert.InRange(_pan.Node.Position.X, _pan.CamPosMax.X - _pan.camOverdragMargin, _pan.CamPosMax.X);
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);

    private static void Carry(Vector2 from, Vector2 to)
    {
        InputFeed.PointerDown(OnScreen(from));
        Step();
        InputFeed.PointerMove(OnScreen(to));
        Step();
    }

    private static void Lift()
    {
        InputFeed.PointerUp(Mouse.Position);
        Step(2);
    }

    private sealed class Blocker : IBlocker;
}
