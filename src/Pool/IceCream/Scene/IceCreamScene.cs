using static ZideridVelora.Pool.IceCream.Scene.IceCreamAssets;

namespace ZideridVelora.Pool.IceCream.Scene;

/// <summary>
/// The pool's ice-cream kiosk. The client walks up and asks; behind the counter the player builds the ice cream step by step
/// (serving, container, three balls, sauce, spoon, decoration), and then hands it over.
/// </summary>
[Scene(Scenes.PoolIceСream)]
internal sealed class IceCreamScene : SceneDefinition
{
    private static readonly Vector2 ClientStart = new(-11.5f, -4.6f);
    private static readonly Vector2 ClientAtKiosk = new(-5.2f, -4.6f);
    private static readonly Vector2 ServingAt = new(0, -0.9f);
    private static readonly Vector2 HatchPlace = new(-4.3f, -2.7f);
    private static readonly Vector2 CloudAt = new(-6.1f, 2.3f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        scene.AddClientHolder(CharacterRecipe.Of<IceCreamCharacter>());
        var fit = scene.AddSprite(Art + "worktop", new(0, -20), scale: 0.9f, name: "View's width");
        fit.Enabled = false;
        var camera = kit.Camera.Node.Add(new IceCreamCameraController { _cameraController = kit.CameraController, _fitSprite = fit });

        var firstStep = AddKiosk(scene);
        var secondStep = AddKitchen(scene);
        var servingsParent = scene.AddNode("Ice creams", ServingAt);
        var servings = IceCreamServings.AddAll(servingsParent);
        var cloud = AddCloud(scene);
        var clients = scene.Add(new IceCreamCharacterController
        {
            _startCharacterPos = scene.AddNode("Client's start", ClientStart),
            _characterLocalScale = new(0.85f, 0.85f, 0.85f),
            _cloud = cloud,
            _firstStep = firstStep,
            _hatchPlace = AddHatchPlace(secondStep),
        });
        var finger = scene.Add(new IceCreamFingerTutorial());
        var fade = kit.Canvas.AddBox(Palette.Ink.WithAlpha(0), Anchor.Fill).PassThrough().Named("Kitchen fade").With(new ScreenVeil());
        var controller = scene.Add(new IceCreamController { _cameraController = camera });

        var tubs = IceCreamKitchen.AddTubs(scene, secondStep);
        var cones = IceCreamKitchen.AddContainerPanel(scene, kit.Canvas);
        var spoons = IceCreamKitchen.AddSpoonShelf(scene, kit.Canvas);
        var decorations = IceCreamKitchen.AddDecorationShelf(kit.Canvas);
        var helper = scene.Add(new IceCreamHelper
        {
            _spoonsUI = spoons.Entries,
            _conesObjects = [.. cones._cones.Select(cone => cone._dragObject)],
            _ballIceCreamSpoons = [.. tubs.Select(tub => tub.Spoon)],
        });
        var choice = IceCreamKitchen.AddServingChoice(kit.Canvas, servings);

        IceCreamState[] states =
        [
            scene.Add(new IceCreamStartState
            {
                _characterController = clients,
                _showCharPos = scene.AddNode("At the kiosk", ClientAtKiosk),
            }),
            scene.Add(new ChooseIceCreamTypeState
            {
                _characterController = clients,
                _iceCreamController = controller,
                _buttons = choice.Buttons,
                _fadeScreen = fade,
                _firstStep = firstStep,
                _secondStep = secondStep,
                _movePanel = choice.Panel,
                _tutorial = finger,
                _iceCreamHelper = helper,
            }),
            scene.Add(new IceCreamChooseCone
            {
                _iceCreamController = controller,
                _moveConePanel = cones._panel,
                _conePanel = cones,
                _iceCreamFingerTutorial = finger,
                _dragObjects = [.. cones._cones.Select(cone => cone._dragObject)],
                _helperTransform = scene.AddNode("Onto the serving", ServingAt + new Vector2(0, IceCreamServings.RimY)),
            }),
            scene.Add(new AddedIceCreamState
            {
                _plates = tubs,
                _finger = scene.Add(new FingerDragNDrop()),
                _spoon = tubs[0].Spoon,
                _controller = controller,
                _spoons = [.. tubs.Select(tub => tub.Spoon)],
            }),
            scene.Add(new IceCreamSaucesState
            {
                _sauces = IceCreamKitchen.AddSauces(scene, secondStep),
                _iceCreamController = controller,
                _tutorial = scene.Add(new FingerDragNDrop()),
            }),
            scene.Add(new IceCreamSpoonState
            {
                _movePanel = spoons.Panel,
                _characterController = clients,
                _controller = controller,
                _fingerTutorial = finger,
                _startDragFinger = scene.AddNode("From the spoons", new(7.4f, 1.5f)),
                _spoonsUI = spoons.Entries,
            }),
            scene.Add(new IceCreamDecorState
            {
                _movePanel = decorations.Panel,
                _decorButtons = decorations.Entries,
                _controller = controller,
                _characterController = clients,
                _tutorial = finger,
            }),
            scene.Add(new IceCreamFinishState
            {
                _fadeScreen = fade,
                _firstStep = firstStep,
                _secondStep = secondStep,
                _iceCreamParent = servingsParent,
                _cameraTransform = kit.Camera.Node,
                _gameController = controller,
                _cameraController = camera,
                _characterController = clients,
            }),
        ];
        controller._states = [.. states];
        foreach (var panel in new[] { choice.Panel, cones._panel, spoons.Panel, decorations.Panel })
            scene.Add(new PanelShowSound { _panel = panel });
    }

    /// <summary>The client's view: the poolside and the kiosk with its striped awning.</summary>
    private static Node AddKiosk(SceneBuilder scene)
    {
        var view = scene.AddNode("Client's view");
        view.AddPoolside(horizon: -1.6f);
        view.AddBunting(new(-10, 4.4f), new(10, 4.4f));
        view.AddSprite(Art + "kiosk", new(2.2f, -3.4f), order: 1);
        return view;
    }

    /// <summary>
    /// Inside the kiosk: shelves of cones, jars and tubs either side of the hatch, the awning over it and the pool beyond,
    /// and in front the counter with its freezer of tubs.
    /// </summary>
    private static Node AddKitchen(SceneBuilder scene)
    {
        var view = scene.AddNode("Kitchen");
        view.Active = false;
        AddViewThroughTheHatch(view);
        view.AddSprite(Art + "kiosk-inside", order: -2);
        view.AddSprite(Art + "counter", new(0, -2.4f), order: 1);
        return view;
    }

    /// <summary>The poolside as the hatch frames it: sky and hills, the tiled deck, the pool and two palms. The walls hide the rest.</summary>
    private static void AddViewThroughTheHatch(Node kitchen)
    {
        const float Horizon = 0.6f;
        const float Width = 12.8f;
        var outside = kitchen.AddNode("Through the hatch");
        outside.AddSky(Horizon, Width);
        outside.AddStrip(SceneryArt.Hills, Horizon + 0.8f, Width, SceneryOrder.Far);
        outside.AddStrip(SceneryArt.Tiles, Horizon, Width, SceneryOrder.Ground).Scaled(1, (Horizon + 3) / 6.4f);
        outside.AddSwimmingPool(new(0.8f, -0.7f), 0.7f);
        outside.AddPalm(new(-4.4f, Horizon - 0.2f), 0.42f, SceneryOrder.Far);
        outside.AddPalm(new(4.6f, Horizon - 0.2f), 0.4f, SceneryOrder.Far).Mirrored();
    }

    /// <summary>The client's place outside the hatch: behind the counter, under its cloud, facing the serving.</summary>
    private static Node AddHatchPlace(Node kitchen)
    {
        var place = kitchen.AddNode("Client at the hatch", HatchPlace);
        place.Add(new SortingGroup { SortingOrder = 0 });
        return place;
    }

    /// <summary>The client's thought cloud, which stays in the kitchen so that the client's wish can be seen there.</summary>
    private static IceCreamCloud AddCloud(SceneBuilder scene)
    {
        var cloud = scene.AddNode("Wish cloud", CloudAt);
        cloud.AddSprite(UiArt.ThoughtTail, new(-1.2f, -1.3f), order: 40);
        cloud.AddSprite(UiArt.Thought, order: 40);
        // The wish's own scale is set small, for pictures drawn large: this frame brings ours to the cloud's size.
        var picture = cloud.AddNode("Frame", new(0, 0.1f)).Scaled(2.5f).AddSprite(null, order: 41, name: "Wish");
        return cloud.Add(new IceCreamCloud { _mainSprite = picture });
    }
}
