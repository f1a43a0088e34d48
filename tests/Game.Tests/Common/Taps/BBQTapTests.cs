/*
 * Checks that a tap component counts one tap for a press of the mouse or a finger, and none while
 * it is off, missed or covered. xUnit builds the class anew for each case, so the constructor
 * composes a fresh scene and the three counters start at zero. The tests feed pointer events, step
 * the engine so that it reads them, and then compare the counters.
 */
using ZideridVelora.Common.Taps;

namespace ZideridVelora.Tests.Common.Taps;

public sealed class BBQTapTests : EngineTest
{
    private BBQTap _fan;
    private int _taps;
    private int _sceneTaps;
    private int _delayedTaps;

    public BBQTapTests()
    {
        Compose(scene =>
        {
            scene.AddCamera();
            _fan = scene.AddNode("Fan").AddCircleCollider(1).Node.Add(new BBQTap
            {
                isOn = true,
                _onTap = () => _sceneTaps++,
                _onDelayedTap = () => _delayedTaps++,
            });
            _fan.OnTap += () => _taps++;
            // Stands three units away with radius 1, clear of the fan's own circle round the
            // origin, so a press here misses the fan until the fan is moved.
            scene.AddNode("Leaf", at: new(3, 0)).AddCircleCollider(1);
        });
        Step(2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_press_of_the_mouse_or_of_a_finger_is_one_tap(int finger)
    {
        Press(Vector2.Zero, finger);
        Assert.Equal((1, 1, 0), (_taps, _sceneTaps, _delayedTaps));
        // The delayed callback is still at zero right after the press and must have come once
        // after 1.1 seconds.
        Run(1.1f);
        Assert.Equal((1, 1, 1), (_taps, _sceneTaps, _delayedTaps));
    }

    [Fact]
    public void The_mouse_and_a_second_finger_at_once_are_two_taps()
    {
        InputFeed.PointerDown(OnScreen(Vector2.Zero));
        InputFeed.PointerDown(OnScreen(new(0.3f, 0)), finger: 1);
        Step();
        Assert.Equal(2, _taps);
    }

    [Fact]
    public void Nothing_counts_while_it_is_off_beside_it_or_under_a_collider_in_front()
    {
        _fan.SetTapOn(false);
        Press(Vector2.Zero, 0);
        Press(Vector2.Zero, 1);
        _fan.SetTapOn(true);
        Press(new(3, 0), 1);
        // Same spot as the leaf but at depth 1, so the leaf now covers the fan.
        _fan.Node.Position = new(3, 0, 1);
        Step();
        Press(new(3, 0), 1);
        Run(1.1f);

        Assert.Equal((0, 0), (_taps, _delayedTaps));
    }

    [Fact]
    public void A_listener_can_leave_in_the_middle_of_the_taps()
    {
        // Unsubscribes itself while OnTap is being raised; both presses must still reach the
        // counter.
        void Once() => _fan.OnTap -= Once;
        _fan.OnTap += Once;
        Press(Vector2.Zero, 0);
        Press(Vector2.Zero, 0);
        Assert.Equal(2, _taps);
    }

    private static void Press(Vector2 world, int finger)
    {
        InputFeed.PointerDown(OnScreen(world), finger);
        Step();
        InputFeed.PointerUp(OnScreen(world), finger);
        Step();
    }

    private static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world);
}
