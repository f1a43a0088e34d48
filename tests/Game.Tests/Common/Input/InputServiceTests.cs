using ZideridVelora.Common.InputService;
using SceneInput = ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Tests.Common.Input;

public sealed class InputServiceTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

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
        Run(0.3f);
        InputFeed.PointerMove(Middle + new Vector2(9, 0));
        Step();
        Assert.DoesNotContain("Moved", _heard);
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
                input.HandleInput();
            }
        }

        Assert.Equal("clickStart touchHold holding clickStart touchHold holding", string.Join(' ', _heard));
    }

    private void AddListener(SceneBuilder scene, string name, float x)
    {
        var listener = scene.AddNode(name, new(x, 0)).AddCircleCollider(1).Node.Add<InputListener>();
        listener.OnBeganOnMe += _ => _heard.Add($"on-{name}");
        listener.OnBeganNotOnMe += _ => _heard.Add($"off-{name}");
    }
}
