/*
 * Tests the ice cream game piece by piece: the run of states, the spoons in their list, the screen
 * silhouette and the serving itself. State tests go through OpenController, which composes a
 * controller over counting states and lets one frame pass so that the first state is running.
 * Spoon gestures are checked as pure functions of press and current position. The serving test
 * builds a full serving through AddServing and then adds balls until none is left to change.
 */
using ZideridVelora.Common.Advertising;
using Buffer = ZideridVelora.Common.Buffer;
using ZideridVelora.Common.Dragging;
using ZideridVelora.Common.Usables;
using ZideridVelora.Pool.IceCream;
using Serving = ZideridVelora.Pool.IceCream.IceCream;

namespace ZideridVelora.Pool.Tests.Kitchen;

public sealed class IceCreamTests : EngineTest
{
    [Fact]
    public void The_states_run_in_turn_and_a_late_completion_of_an_earlier_state_changes_nothing()
    {
        var states = OpenController(3, out var controller);

        // Completing the current state ends it and starts the next one, so the first state has
        // already been started and ended once when it completes again below.
        states[0].SetCompleteState();
        Assert.Same(states[1], controller.CurrentState);
        // The first state's own timer fires after all: it is no longer the current one.
        states[0].SetCompleteState();

        Assert.Same(states[1], controller.CurrentState);
        Assert.Equal([1, 1, 0], states.Select(state => state.Started));
        Assert.Equal([1, 0, 0], states.Select(state => state.Ended));
    }

    [Fact]
    public void The_Q_key_skips_a_step_only_for_developers()
    {
        var states = OpenController(3, out var controller);

        InputFeed.KeyDown(Key.Q);
        Step();
        // The key is released and a frame passes, so that the KeyDown further on counts as a fresh
        // press and not as the same one held.
        InputFeed.KeyUp(Key.Q);
        Step();
        Assert.Same(states[0], controller.CurrentState);

        // From here the same key ends the current state and moves on, which shows that the debug
        // switch alone made the difference.
        Buffer.EnableDebug();
        InputFeed.KeyDown(Key.Q);
        Step();
        Assert.Same(states[1], controller.CurrentState);
        Assert.Equal(1, states[0].Ended);
    }

    /// <summary>
    /// A pull needs more than 50 to the left: -51 pulls, -50 does not, and 80 to the right never
    /// does. Scrolling looks at the upright part by itself: 2 is too little and 3 is enough, even
    /// beside -60 sideways. One move can therefore be both a pull and a scroll.
    /// </summary>
    [Theory]
    [InlineData(-51, 0, true, false)]
    [InlineData(-50, 0, false, false)]
    [InlineData(80, 0, false, false)]
    [InlineData(0, -40, false, true)]
    [InlineData(-60, 3, true, true)]
    [InlineData(-1, 2, false, false)]
    public void A_spoon_comes_out_of_its_list_only_when_pulled_left_and_any_upright_move_scrolls(float x, float y, bool pulls, bool scrolls)
    {
        var press = new Vector2(900, 500);
        Assert.Equal(pulls, IceCreamSpoonUI.IsPull(press, press + new Vector2(x, y)));
        Assert.Equal(scrolls, IceCreamSpoonUI.IsScroll(press, press + new Vector2(x, y)));
    }

    [Fact]
    public void A_spoon_in_the_list_is_not_handed_the_next_press_just_because_it_is_free()
    {
        // Filled inside the Compose callback, hence nullable here and asserted non-null
        // afterwards.
        IceCreamSpoonObject? carried = null;
        Compose(scene =>
        {
            var (tile, _) = scene.AddCanvas().RectNode.AddUsableTile(null);
            var world = scene.AddNode("Spoon");
            carried = world.Add(new IceCreamSpoonObject
            {
                _mouseDrag = world.Add(new MouseDrag()),
                _mySprite = world.AddSprite(null),
                _myCollider = world.AddBoxCollider(new(1, 2), trigger: true),
            });
            // The item is free to use from the start, which is the case under test: being free
            // must not switch on dragging or show the carried spoon.
            tile.Button.Node.Add(new IceCreamSpoonUI { _myImage = tile.Picture, _itemParams = UsableParams.Free("Spoon"), _iceCreamObject = carried });
        });
        Step(2);

        Assert.False(carried!._mouseDrag.IsDragEnabled);
        Assert.False(carried._mySprite.Enabled);
    }

    /// <summary>
    /// The width to height ratios are 1.333, 1.6 and about 1.778; the last matches neither known
    /// shape and falls to Other.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, (int)ScreenSize.FourToThree)]
    [InlineData(1280, 800, (int)ScreenSize.SixteenToTen)]
    [InlineData(1920, 1080, (int)ScreenSize.Other)]
    public void The_silhouette_knows_the_shape_of_the_screen(float width, float height, int size)
    {
        var helper = new HelperObject();
        Assert.Equal(size, (int)helper.SizeOf(width / height));
    }

    [Fact]
    public void A_ball_past_the_last_changes_no_ball_but_is_still_announced_and_a_single_wish_is_always_drawn()
    {
        Serving serving = null!;
        Compose(scene => serving = AddServing(scene));
        var announced = 0;
        serving.OnSetItem += () => announced++;
        var flavour = new IngridientIceCreamSO { _ingridientSprite = null };

        for (var ball = 0; ball < 3; ball++)
            serving.SetIce(flavour);
        Assert.All(serving.Balls, ball => Assert.True(ball.IsSetIce));
        serving.SetIce(flavour);

        // Four calls were made, so the announcements number four: three for the balls that were
        // set and one for the call that found no ball left.
        Assert.Equal(3, announced - 1);
        serving.IceGenerator.GenerateIceCream();
        // The creator was given a single sprinkle, so the draw has one possible result and the
        // test does not depend on chance.
        Assert.Same(serving.IceGenerator._sprinkleSO[0], serving.IceGenerator.Sprinkle);
    }

    /// <summary>
    /// Puts most of the parts on one node and gives each of the three balls its own child node. The
    /// initializer is evaluated before the outer Add runs, so the generator, cone, balls and the
    /// rest exist by the time the serving joins the node. Three balls is the limit the test fills,
    /// and the one sprinkle is the wish it expects.
    /// </summary>
    private static Serving AddServing(SceneBuilder scene)
    {
        var node = scene.AddNode("Serving");
        var wish = new IngridientIceCreamSO();
        return node.Add(new Serving
        {
            _iceCreamGenerator = node.Add(new IceCreamCreator { _sprinkleSO = [wish] }),
            _cone = node.Add(new Cone { _backSprite = node.AddSprite(null), _frontSprite = node.AddSprite(null) }),
            _balls = [.. Enumerable.Range(0, 3).Select(_ => node.AddNode(new IceCreamBall { _iceSprite = node.AddSprite(null) }))],
            _decor = node.Add(new IceCreamDecor { _decorSprite = node.AddSprite(null) }),
            _spoon = node.Add(new IceCreamSpoon { _mySprite = node.AddSprite(null) }),
            _conteiner = node.Add(new IceCreamSouceDrawConteiner
            {
                _chocoLine = Line(),
                _caramelLine = Line(),
                _honeyLine = Line(),
                _pinkLine = Line(),
                _platePivote = node.AddNode("Pivot"),
            }),
            _positionForSyrupBootle = node.AddNode("Bottle"),
            _positionForSpoon = node.AddNode("Scoop"),
            _helperObject = node.Add(new HelperObject { _helperTransform = node.AddNode("Silhouette"), _spriteRendererOfHelper = node.AddSprite(null) }),
        });
    }

    private static ZideridVelora.Common.Sauce.CreatedLine Line() => ZideridVelora.Common.Sauce.SauceTemplates.Stroke(Color.White);

    /// <summary>
    /// Returns the states in running order and hands the controller out. A lambda cannot assign an
    /// out parameter, so the controller goes through a local first. The frame stepped before
    /// returning is what lets the first state start, so callers find its Started at 1.
    /// </summary>
    private static CountingState[] OpenController(int count, out IceCreamController controller)
    {
        CountingState[] states = [];
        IceCreamController made = null!;
        Compose(scene =>
        {
            states = [.. Enumerable.Range(0, count).Select(i => scene.AddNode(new CountingState()))];
            var fit = scene.AddSprite(null);
            var camera = scene.AddCamera();
            scene.AddSmallBannerHolder();
            var view = camera.Node.Add(new IceCreamCameraController { _cameraController = camera.Node.Add(new ZideridVelora.Common.Cameras.CameraController()), _fitSprite = fit });
            made = scene.Add(new IceCreamController { _states = [.. states], _cameraController = view });
        });
        Step();
        controller = made;
        return states;
    }

    /// <summary>
    /// Counts the two hooks and does nothing else. It never completes by itself, so a test decides
    /// when a state ends by calling SetCompleteState or pressing the key.
    /// </summary>
    private sealed class CountingState : IceCreamState
    {
        public int Started { get; private set; }

        public int Ended { get; private set; }

        public override void EndState() => Ended++;

        public override void StateStartedLogic() => Started++;
    }
}
