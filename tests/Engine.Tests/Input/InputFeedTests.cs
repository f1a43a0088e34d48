/*
 * Checks how pointer and key events fed between frames are spread over the frames that follow. A
 * press and release within one frame are told in two: began at (10, 10), then ended at (30, 10)
 * with a delta of 20, then no touch.
 */
namespace Engine.Tests.Input;

public sealed class InputFeedTests : EngineTest
{
    [Fact]
    public void A_drag_quicker_than_a_frame_is_seen_whole_as_mouse_and_as_touch()
    {
        InputFeed.PointerDown(new(10, 10));
        InputFeed.PointerMove(new(20, 10));
        InputFeed.PointerUp(new(30, 10));

        Step();
        Assert.True(Mouse.WasPressed());
        Assert.Equal(new Touch(0, TouchPhase.Began, new(10, 10), default, new(10, 10)), Touches.Get(0));
        Step();
        Assert.True(Mouse.WasReleased());
        Assert.Equal(new Touch(0, TouchPhase.Ended, new(30, 10), new(20, 0), new(10, 10)), Touches.Get(0));
        Step();
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_and_a_second_finger_can_be_shut_out()
    {
        // Must be set before the second finger lands, so that only the first is there to be
        // cancelled.
        Touches.MultiTouchEnabled = false;
        InputFeed.PointerDown(default);
        InputFeed.PointerDown(default, finger: 1);
        InputFeed.KeyDown(Key.Space);
        App.ReportFocus(false);
        Step(2);

        Assert.Equal(TouchPhase.Canceled, Assert.Single(Touches.All.ToArray()).Phase);
        Assert.True(Keyboard.WasReleased(Key.Space) && Mouse.WasReleased());
    }
}
