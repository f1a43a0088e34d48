/*
 * Composes the pinata game's scene and hands its parts to ParkPinataController as references.
 * Compose goes in order of need: the character comes before the buttons that call its kicks, and
 * the buttons before the UI and the tutorial that use them. The three heights in PinataLayout
 * place the carousel's slots, the bats and the tutorial's zones alike, so a swing, its pinata and
 * its hint stay level.
 */
using ZideridVelora.Common.Splines;
using ZideridVelora.Park.Selection;
using static ZideridVelora.Park.Pinata.Scene.PinataLayout;

namespace ZideridVelora.Park.Pinata.Scene;

/// <summary>A fairground corner of the park, where pinatas ride a carousel past a child with a bat.</summary>
[Scene(Scenes.ParkPinata)]
internal sealed class PinataScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        AddFairground(scene);
        scene.AddClientHolder(PinataTemplates.Batter);
        kit.Canvas.AddCharacterPanel();
        var character = scene.Add(new CharacterController
        {
            _startPos = scene.AddNode("Start", new(5.7f, -3.6f)),
            _scenePos = scene.AddNode("Batting place", new(PlayerX, GroundY - 0.2f)),
        });
        // Kept in the order high, middle, low, which AddHint relies on.
        Button[] kicks =
        [
            AddKickButton(kit.Canvas, "High", "Park/Pinata/swing-high", Tone.Teal, y: 170, character.HayKick).WithKeys(Key.Up),
            AddKickButton(kit.Canvas, "Middle", "Park/Pinata/swing-middle", Tone.Violet, y: -70, character.MidKick).WithKeys(Key.Left),
            AddKickButton(kit.Canvas, "Low", "Park/Pinata/swing-low", Tone.Blue, y: -310, character.LowKick).WithKeys(Key.Down),
        ];
        scene.Add(new ParkPinataController
        {
            _pinataSelecter = kit.Canvas.AddPicker(new SelecterHolderManySelected(), PinataTemplates.Choices()),
            _char = character,
            _carousel = AddCarousel(scene, slots: 6, speed: 0.08f),
            _hiter = AddBats(scene),
            _uiController = scene.Add(new UIController { _buttons = kicks, buttons = [.. kicks.Select(SlideInFromRight)] }),
            _tutorialController = AddHint(scene, kicks),
            _panelCoinsSystem = kit.Coins,
        });
    }

    private static void AddFairground(SceneBuilder scene)
    {
        scene.AddPark(horizon: -1.2f);
        scene.AddScenery("Park/Pinata/sweet-cart", new(4.9f, -1.7f));
        scene.AddScenery(SceneryArt.Bench, new(-9.6f, -2.6f));
        scene.AddBunting(new(1.6f, 3.2f), new(8.4f, 3.6f), sag: 0.6f, order: -30);
        scene.AddBalloons(new(-8.1f, -3.6f));
        scene.AddSprite(PropArt.GiftViolet, new(-8.1f, -4.2f), order: 5).Touchable(jumps: true);
    }

    private static Carosel AddCarousel(SceneBuilder scene, int slots, float speed)
    {
        // Pole and canopy sort at -20 and 20, so whatever sorts between them is drawn over the
        // pole and under the canopy.
        scene.AddSprite("Park/Pinata/pole", CanopyCenter.WithY(GroundY + 0.5f), order: -20);
        scene.AddSprite("Park/Pinata/canopy", CanopyCenter, order: 20);
        return scene.Add(new Carosel
        {
            _spline = scene.AddNode(new CubicBezierSpline { controlPoints = [.. RidePoints()] }, CanopyCenter),
            _pinatesNum = slots,
            _carouselSpeed = speed,
            _pinataHayPref = PinataTemplates.Slot(HighY),
            _pinataMidPref = PinataTemplates.Slot(MiddleY),
            _pinataLowPref = PinataTemplates.Slot(LowY),
            pinataHolder = scene.AddNode("Slots"),
            // Pinatas flash while the bat can reach them.
            _maxShow = 0.02f,
            _maxBlink = 0.36f,
            _minBlink = 0.6f,
            _minShow = 0.6f,
        });
    }

    /// <summary>An ellipse of four arcs: from the left, past the front to the player, and home behind the pole.</summary>
    private static IEnumerable<Vector3> RidePoints()
    {
        // The usual handle length for drawing a quarter of a unit circle with one cubic Bezier
        // arc.
        const float Handle = 0.5523f;
        // One anchor and the two handles that follow it; the anchor of the next quarter ends the
        // arc.
        Vector2[] quarter = [new(-1, 0), new(-1, -Handle), new(-Handle, -1)];
        // Thirteen points are four arcs of three and a closing anchor. For i = 4, i % 3 picks (-1,
        // -0.5523) and i / 3 turns it by 90 degrees to (0.5523, -1); i = 12 turns the first anchor
        // by 360, back to the start. Z takes the Y from before the scaling, so depth runs from -1
        // in front to 1 behind while the height changes by only 0.25 either way.
        return Enumerable.Range(0, 13)
            .Select(i => quarter[i % 3].Rotated(i / 3 * 90))
            .Select(point => new Vector3(point * RideRadius, point.Y));
    }

    private static PinataHiter AddBats(SceneBuilder scene)
    {
        // Halved, the bats' stroke is as long as a child's arm and bat.
        var root = scene.AddNode("Bats", new(PlayerX, 0)).Scaled(0.5f, 1);
        // The root stands at y 0 with its y scale left at 1, so the bats keep the layout's
        // heights. Across, the scale brings the tip from 1.4 to 0.7 off its bat.
        return root.Add(new PinataHiter { _hayBat = AddBat(HighY), _midBat = AddBat(MiddleY), _lowBat = AddBat(LowY) });

        Bat AddBat(float y)
        {
            var bat = root.AddNode("Bat", new(PinataHiter.RestX, y));
            return bat.Add(new Bat { _collider = bat.AddBoxCollider(new(2, 0.8f), trigger: true), _orientir = bat.AddNode("Tip", new(-1.4f, 0)) });
        }
    }

    private static Button AddKickButton(RectNode canvas, string name, string picture, Tone tone, float y, Action kick)
    {
        var button = canvas.AddRoundButton(picture, tone, Anchor.Right, new(-140, y), size: 220, onClick: kick).Named(name);
        var cover = button.Node.AddIcon(UiArt.Disc, new(196)).Tinted(Palette.Veil).Filled(FillMode.Clockwise);
        // Starts locked; UIController.EnableButtons unlocks it.
        button.Interactable = false;
        return button.With(new ButtonCirleHide { _hideImage = cover });
    }

    private static UIPanelBase SlideInFromRight(Button button) => button.RectNode.AddSliding(new DefaultMovePanel(), hideBy: new(400, 0));

    /// <summary>
    /// Zip pairs zones and buttons by position. Kicks in another order would make the hint point at
    /// the wrong height's button, and a shorter array would drop zones without an error.
    /// </summary>
    private static PinataTutorialController AddHint(SceneBuilder scene, Button[] kicks) =>
        scene.Add(new PinataTutorialController { _heights = [.. new[] { HighY, MiddleY, LowY }.Select(AddZoneAt(scene)).Zip(kicks)] });

    /// <summary>
    /// Returns a function of the height alone, so that Select can use it directly. The zones stand
    /// at x -2.5 + 3.9 = 1.4, the right end of the ride. They start inactive because the tutorial
    /// switches each one on after giving it its action.
    /// </summary>
    private static Func<float, TrigerCollider> AddZoneAt(SceneBuilder scene) => y =>
        scene.AddNode("Reach", new(CanopyCenter.X + RideRadius.X, y)).Inactive()
            .AddBoxCollider(new(0.6f, 0.6f), trigger: true).Node.Add<TrigerCollider>();
}
