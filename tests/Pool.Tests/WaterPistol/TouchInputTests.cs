/*
 * Feeds pointer events through the engine to a MobileInput and checks which touch starts and ends
 * it reports and where it aims. Each test calls Open first, which builds a scene with a camera and
 * a button along the right side, then uses Press, Move and Release. These go through Feed, which
 * runs a frame and ticks the input, so the result can be asserted straight afterwards.
 */
using ZideridVelora.Pool.WaterPistol.InputModule;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class TouchInputTests : EngineTest
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// Unset until Open runs, since it needs the camera of the composed scene.
    /// </summary>
    private MobileInput _input = null!;

    [Fact]
    public void A_squirt_ends_with_its_release_even_over_a_control_and_a_press_that_begins_on_one_starts_nothing()
    {
        Open();
        Press(new(200, 300));
        Move(new(1100, 300));
        Release(new(1100, 300));
        Press(new(1100, 300));
        Release(new(1100, 300));

        // The point at x 1100 is on the button. The second press there gives no start, yet its
        // release still gives an end, so a listener must accept an end without a start.
        Assert.Equal(["start", "end", "end"], _heard);
    }

    [Fact]
    public void A_second_finger_starts_again_and_only_the_last_one_up_ends_it()
    {
        Open();
        Press(new(200, 300));
        Press(new(400, 300), finger: 1);
        Release(new(200, 300));
        Assert.Equal(["start", "start"], _heard);
        Release(new(400, 300), finger: 1);
        Assert.Equal(["start", "start", "end"], _heard);
        // The aim stays where the last finger was lifted.
        Assert.Equal(new Vector3(400, 300, 0), _input.GetRawTouchPosition());
    }

    [Fact]
    public void While_only_the_position_is_read_the_aim_follows_the_finger_and_nothing_starts_or_ends()
    {
        Open();
        Press(new(200, 300));
        _input.AllowOnlyReadOfTouchPosition(true);
        Move(new(300, 200));
        Release(new(300, 200));
        Press(new(500, 200));

        // The second press, made while just the position is read, adds no start, though the aim
        // below has moved to it.
        Assert.Equal(["start", "end"], _heard);
        Assert.Equal(new Vector3(500, 200, 0), _input.GetRawTouchPosition());
        var aim = _input.GetWrapTouchPosition();
        Assert.Equal(0, aim.Z, 0.001f);
        // The wrapped position is the screen point turned into world space, with depth zero.
        Assert.Equal(Camera.Main!.ScreenToWorld(new Vector2(500, 200)), aim.XY);
    }

    [Fact]
    public void While_switched_off_it_neither_reports_nor_moves_the_aim()
    {
        Open();
        _input.Enable(false);
        var before = _input.GetRawTouchPosition();
        Press(new(200, 300));
        Release(new(200, 300));
        Assert.Empty(_heard);
        Assert.Equal(before, _input.GetRawTouchPosition());
    }

    private void Open()
    {
        Compose(scene =>
        {
            var camera = scene.AddCamera();
            (camera.IsOrthographic, camera.FieldOfView) = (false, 56.7f);
            scene.AddCanvas().RectNode.AddButton(null, Anchor.Right, new(-200, 0), size: new(400, 1080));
        });
        // Runs a frame on the new scene before its camera is used and any pointer event is fed.
        Step();
        _input = new MobileInput(Camera.Main!);
        _input.OnTouchStart += () => _heard.Add("start");
        _input.OnTouchEnd += () => _heard.Add("end");
        _input.Enable(true);
    }

    private void Press(Vector2 at, int finger = 0) => Feed(() => InputFeed.PointerDown(at, finger));

    private void Move(Vector2 to, int finger = 0) => Feed(() => InputFeed.PointerMove(to, finger));

    private void Release(Vector2 at, int finger = 0) => Feed(() => InputFeed.PointerUp(at, finger));

    /// <summary>
    /// The order matters: the event is queued, the frame takes it in, and the tick then lets the
    /// input read it. The tick is called by hand here.
    /// </summary>
    private void Feed(Action input)
    {
        input();
        Step();
        _input.Tick(Clock.DeltaTime);
    }
}
