/*
 * Feeds simulated pointer events into the input code and checks which touch phases and listener
 * calls come out, and in what order. Two tests let a CommonInputServiceHandler drive InputListener
 * nodes, one reads the finger list of an InputServiceHandler, and one polls a SceneInput service
 * by hand. Each InputFeed call is followed by at least one step before the next, so that a frame
 * can see it. What is heard is collected as text and compared in order.
 */
using ZideridVelora.Common.InputService;
using SceneInput = ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Tests.Common.Input;

public sealed class InputServiceTests : EngineTest
{
    /// <summary>
    /// The node at x 0 lies under this point; the one at x 5, with a collider radius of 1, is out
    /// of its reach.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this starts out empty.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_hold_and_drag_reaches_the_object_under_it_and_the_others_differently()
    {
        Compose(scene =>
        {
            scene.AddCamera();
            scene.Add(new CommonInputServiceHandler { _enableInput = true }).OnDifferentTouchState += phase => _heard.Add($"{phase}");
            AddListener(scene, "near", x: 0);
            AddListener(scene, "far", x: 5);
        });
        InputFeed.PointerDown(Middle);
        // The hold phase is expected ahead of Moved, so it has to come after roughly these 0.3
        // seconds, not the half second in its name.
        Run(0.3f);
        InputFeed.PointerMove(Middle + new Vector2(9, 0));
        Step();
        Assert.DoesNotContain("Moved", _heard);
        // About 12.4 pixels from the start but only 4.2 from the last point. As the 9 before did
        // not count, the drag must be measured from where the finger went down.
        InputFeed.PointerMove(Middle + new Vector2(12, 3));
        Step();
        InputFeed.PointerUp(Middle);
        Step();

        Assert.Equal(
            "Began on-near off-far Stationary OnHoldOnMoreThanHalfSec Moved MovedAfterHoldOnMoreThanHalfSec Ended",
            string.Join(' ', _heard.Distinct()));
    }

    [Fact]
    public void A_release_while_input_is_off_leaves_no_finger_behind()
    {
        var input = Compose(scene => scene.AddCamera().With(new InputServiceHandler { _enableInput = true })).Roots[0].Require<IInputService>();
        foreach (var seesRelease in new[] { false, true })
        {
            // Input is off for the release in the first pass and on in the second; neither way may
            // leave an entry in the list.
            input.Enable(true);
            InputFeed.PointerDown(Middle);
            Step();
            input.Enable(seesRelease);
            InputFeed.PointerUp(Middle);
            Step();
        }

        Assert.Empty(input.FingerDatas);
    }

    [Fact]
    public void The_drag_after_a_cancelled_touch_begins_like_any_other()
    {
        var input = new SceneInput.InputServiceInitializer().GetInputService(Stage.ActiveScene.AddCamera());
        input.OnDifferentTouchState += phase => _heard.Add($"{phase}");
        for (var drag = 0; drag < 2; drag++)
        {
            Action[] gesture = [() => InputFeed.PointerDown(Middle), () => InputFeed.PointerMove(Middle * 1.1f), InputFeed.ReleaseAll];
            foreach (var act in gesture)
            {
                act();
                Step();
                // This service was made without a handler in the scene, so the test has to poll it
                // after each step.
                input.HandleInput();
            }
        }

        // Repeats are not dropped here, so anything left over from the first drag would show in
        // the second three.
        Assert.Equal("clickStart touchHold holding clickStart touchHold holding", string.Join(' ', _heard));
    }

    [Fact]
    public void A_tap_is_heard_first_by_subscribers_then_by_the_node_and_on_or_off_before_as_such()
    {
        Compose(scene =>
        {
            scene.AddCamera();
            scene.Add(new CommonInputServiceHandler { _enableInput = true });
            foreach (var (name, x) in new[] { ("near", 0f), ("far", 5f) })
            {
                var node = scene.AddNode(name, new(x, 0)).AddCircleCollider(1).Node;
                node.Add(new Receiver(_heard, name));
                var listener = node.Add<InputListener>();
                listener.OnBeganOnMe += _ => _heard.Add($"{name}: event on me");
                listener.OnBegan += _ => _heard.Add($"{name}: event");
            }
        });
        InputFeed.PointerDown(Middle);
        Step(2);
        InputFeed.PointerUp(Middle);
        Step();

        // The clicks come from the Receiver alone, as no delegate is subscribed to them.
        Assert.Equal(
            [
                "near: event on me", "near: began on me", "near: event", "near: began",
                "far: began off me", "far: event", "far: began",
                "near: click on me", "far: click off me",
            ],
            _heard);
    }

    private void AddListener(SceneBuilder scene, string name, float x)
    {
        var listener = scene.AddNode(name, new(x, 0)).AddCircleCollider(1).Node.Add<InputListener>();
        listener.OnBeganOnMe += _ => _heard.Add($"on-{name}");
        listener.OnBeganNotOnMe += _ => _heard.Add($"off-{name}");
    }

    private sealed class Receiver(List<string> heard, string name) : Component, IBegan, IBeganOnMe, IBeganNotOnMe, IClickAsButtonOnMe, IClickAsButtonNotOnMe
    {
        public void Began(FingerData fingerData) => heard.Add($"{name}: began");

        public void BeganOnMe(FingerData fingerData) => heard.Add($"{name}: began on me");

        public void BeganNotOnMe(FingerData fingerData) => heard.Add($"{name}: began off me");

        public void ClickAsButtonOnMe(FingerData fingerData) => heard.Add($"{name}: click on me");

        public void ClickAsButtonNotOnMe(FingerData fingerData) => heard.Add($"{name}: click off me");
    }
}
