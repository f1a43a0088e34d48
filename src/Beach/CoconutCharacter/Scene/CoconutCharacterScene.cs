/*
 * Composes the whole catching game in one pass and wires its components to each other by
 * reference. Compose makes the slides, pools and spawner first, then the canvas and the touch
 * places, and last the components that need those results, such as the touch area and the
 * tutorial. The Chutes table drives the slides, the spawn points and the touch places alike, and
 * SliderSide is the key that ties a spawn point, a place and a button to the same slide. The
 * helpers that return something give Compose the references it passes on.
 */
using ZideridVelora.Beach.Coconut;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Clouds;
using ZideridVelora.Common.Lives;
using ZideridVelora.Common.Pools;
using static ZideridVelora.Beach.CoconutCharacter.Scene.CoconutCharacterLayout;

namespace ZideridVelora.Beach.CoconutCharacter.Scene;

/// <summary>
/// Four bamboo slides come down from two palms on either side of the beach; the chosen character stands between them with a
/// basket and catches what rolls off their ends, lifting the basket for the upper slides and lowering it for the lower ones.
/// </summary>
[Scene(Scenes.BeachCocountCharacter)]
internal sealed class CoconutCharacterScene : SceneDefinition
{
    /// <summary>
    /// The other drawing orders hang on this one: poles go one behind the slides at 4, and palm
    /// crowns two in front at 7, still behind the falling things at 8.
    /// </summary>
    private const int SlideOrder = 5;
    private const int ButtonSize = 200;

    private static int TouchLayer => Layers.Named("Catching touch area");

    /// <summary>
    /// Things on the rolling layer do not collide with one another, so two on the same slide pass
    /// through instead of blocking the way. The slides and the floor are not put on that layer.
    /// </summary>
    static CoconutCharacterScene()
    {
        Layers.Define(FallingObject.RollingLayer, "Rolling");
        Layers.SetCollide(FallingObject.RollingLayer, FallingObject.RollingLayer, false);
    }

    /// <summary>The tutorial's three things come down these slides, in order.</summary>
    private static readonly SliderSide[] TutorialSides = [SliderSide.BottomRight, SliderSide.TopLeft, SliderSide.TopRight];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        kit.Camera.Node.Add(new ShakeCamera { shakeDuration = 0.6f, shakeAmount = 0.25f });
        AddBeach(scene);
        var slides = AddSlides(scene);

        var sand = scene.AddDust(scale: 0.8f, order: 7);
        var boom = scene.AddPuff(scale: 0.7f, order: 31);
        // The sand and boom emitters are made once and shared by the things in the pools.
        // RandomPoolObjectHandler finds the pools by name through PoolManager, so their names must
        // come from PoolData.
        scene.AddNode("Pools").With(new PoolManager { pools = CoconutCharacterTemplates.Pools(sand, boom) });
        // The box is 1 high and centred 0.5 below SandY, which puts its top face exactly at SandY,
        // -4.7.
        var floor = scene.AddNode("Sand", new(0, SandY - 0.5f));
        floor.AddBoxCollider(new(40, 1)).Friction = 0.8f;
        floor.Add(new Floor());

        var heal = scene.AddHearts(new(0, FeetY + 2.4f), 0.7f, order: 31);
        var holder = scene.AddClientHolder(CoconutCharacterTemplates.Catcher(heal));
        // The spawner starts switched off. Its points lie 0.45 above the slide's line: the slide's
        // box reaches 0.07 above that line (0.15 - 0.08) and a falling thing has a radius of 0.34,
        // so it appears about 0.04 clear of the slide and not inside it.
        var spawner = scene.AddNode("Spawner").Add(new Spawner
        {
            _isEnableSpawner = false,
            _spawnPoints = [.. Chutes.Select(chute => new Spawner.SpawnPoints
            {
                _point = slides.AddNode($"Top {chute.Side}", chute.Top + Up(chute, 0.45f)),
                _pointsSide = IsRight(chute.Side) ? Spawner.SpawnPointsSideLR.Right : Spawner.SpawnPointsSideLR.Left,
                _pointsSideud = IsTop(chute.Side) ? Spawner.SpawnPointsSideUD.Up : Spawner.SpawnPointsSideUD.Down,
                SliderSide = chute.Side,
            })],
        });

        var canvas = kit.Canvas;
        var characters = canvas.AddCharacterPanel();
        var (hearts, heartsPanel) = AddHearts(canvas);
        var (slider, barPanel) = AddScoreBar(canvas);
        var (buttons, buttonPanels) = AddButtons(canvas);
        var places = AddPlaces(scene);

        scene.Add(new CoconutCalculator { _slider = slider });
        scene.Add(new LifesCalculator());
        scene.Add(new HardLevel { _spawner = spawner });
        var panels = scene.Add(new UIPanelService { _panels = [heartsPanel, barPanel] });
        scene.Add(new LevelResult { _panelService = panels, _spawner = spawner });
        scene.Add(new CoconutStartState { _uIPanelControlButtons = buttonPanels });
        // Taps look only for the touch area: whatever falls, breaks or stands in front of it lets them through.
        scene.Add(new RaycastOutput { layerMask = ~Layers.Mask(TouchLayer), _ignoreCanvas = [canvas] });
        scene.Add(new CharacterController
        {
            _clientHolder = holder,
            _panelCharacterSelector = characters,
            _standPoint = scene.AddNode("Stand", new(0, FeetY)),
        });
        var swipe = AddTouchArea(scene, kit.Camera, places, buttons);
        // The finger's points pair a touch place with the spawn point of the same side. First
        // throws when nothing matches, but both lists are built from Chutes, so a match exists for
        // each side.
        scene.Add(new TutorialService
        {
            _spawner = spawner,
            _swipeBasket = swipe,
            _heartsController = hearts,
            _fingerController = scene.Add(new FingerController
            {
                _spawnPointsClickPoints = [.. places.Select(place => new SpawnPointsClockPoint
                {
                    _spawnPoint = spawner._spawnPoints.First(point => point.SliderSide == place.side)._point,
                    _clickPoint = place.point,
                    SliderSide = place.side,
                })],
            }),
            _tutorialSpawnPoints = [.. TutorialSides],
        });
    }

    /// <summary>A point so far above a slide, square to it.</summary>
    private static Vector2 Up(Chute chute, float by)
    {
        // Turning the direction a quarter gives a normal that points up for the left slides and
        // down for the right ones, hence the flip. TopRight runs along (-0.86, -0.50), its normal
        // (0.50, -0.86) becomes (-0.50, 0.86), and 0.45 of that moves the point to about (6.17,
        // 2.29).
        var along = Vector2.Normalize(chute.End - chute.Top);
        var normal = new Vector2(-along.Y, along.X);
        return (normal.Y < 0 ? -normal : normal) * by;
    }

    private static void AddBeach(SceneBuilder scene)
    {
        scene.AddBeach(horizon: Horizon, bare: true);
        var sky = scene.AddNode("Drifting clouds");
        (string Picture, Vector2 At, float Scale, float Speed)[] clouds =
        [
            (SceneryArt.Cloud1, new(-8, 4.6f), 0.8f, 0.01f), (SceneryArt.Cloud2, new(0.5f, 4.1f), 0.7f, 0.007f),
            (SceneryArt.Cloud3, new(9, 4.8f), 0.9f, 0.012f),
        ];
        foreach (var (picture, at, scale, speed) in clouds)
            sky.AddScenery(picture, at, scale, SceneryOrder.Clouds).Node.Add(new MoveCloud { _speed = speed, _finishPosition = -17, _newStartPositionX = 17 });

        // Surf that swells and slips along the shore, each line out of step with the next.
        var atlas = new SpriteAtlas([Sprite.Load(SceneryArt.Ripples), Sprite.Load(SceneryArt.Shell), Sprite.Load(SceneryArt.Starfish)]);
        for (var i = 0; i < 4; i++)
        {
            // The four lines stand at x = -6, -2, 2 and 6, alternately 0.15 and 0.4 above the
            // horizon. SeeWaves waits i * 0.6 before its first cycle, so they begin at 0, 0.6, 1.2
            // and 1.8 seconds.
            var at = new Vector2(-6 + i * 4, Horizon + 0.15f + (i % 2) * 0.25f);
            var wave = scene.AddScenery(SceneryArt.Ripples, at, 0.6f, SceneryOrder.Ground + 1);
            wave.Node.Add(new SpriteAtlasRemover { _atlas = atlas });
            wave.Node.Add(new SeeWaves { _spriteRenderer = wave, _targetPoint = scene.AddNode("Wave point", at + new Vector2(0.6f, 0)), _startDuration = i * 0.6f });
        }
        scene.AddScenery(SceneryArt.Shell, new(-5.2f, -4.9f), 0.7f, SceneryOrder.GroundCover).Node.Add(new SpriteAtlasRemover { _atlas = atlas });
        scene.AddScenery(SceneryArt.Starfish, new(5.6f, -4.6f), 0.6f, SceneryOrder.GroundCover).Node.Add(new SpriteAtlasRemover { _atlas = atlas });

        // SandKrab draws its next spot between the move bounds. The y limits repeat the same two
        // values, so change both pairs together or the crab may pick spots outside its limits.
        var crab = scene.AddKrab<SandKrab>(new(4.5f, -3.2f));
        (crab._minXMove, crab._maxXMove, crab._minYMove, crab._maxYMove) = (-6.5f, 6.5f, -3.6f, -2.4f);
        (crab._yMinLimit, crab._yMaxLimit) = (-3.6f, -2.4f);
        crab.Node.LocalScale = new(0.55f);
    }

    private static Node AddSlides(SceneBuilder scene)
    {
        var slides = scene.AddNode("Slides");
        foreach (var x in new[] { -7.3f, 7.3f })
        {
            var palm = slides.AddScenery(SceneryArt.PalmTrunk, new(x, Horizon - 0.6f), 1.1f, order: 1).Named("Palm").Node;
            if (x > 0)
                palm.Mirrored();
            // The crown's box is a trigger, so things rolling off the upper slides are not stopped
            // by the leaves.
            var crown = palm.AddScenery(SceneryArt.PalmCrown, new(0.6f, 4.36f), order: SlideOrder + 2).Node;
            crown.AddBoxCollider(new(3.2f, 1.2f), new(0, -0.4f), trigger: true);
            crown.Add(new Leaf());
        }

        foreach (var chute in Chutes)
        {
            var middle = (chute.Top + chute.End) / 2;
            var along = chute.End - chute.Top;
            // The right slides run leftwards, so their raw angle would turn the node upside down,
            // with the box's -0.08 offset above the line. TopRight gives about -149.7, and adding
            // 180 makes it 30.3; TopLeft stays at -30.3.
            var angle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
            if (IsRight(chute.Side))
                angle += 180;
            var node = slides.AddNode($"Slide {chute.Side}", middle).Turned(angle);
            // The extra 0.5 lets the slide reach 0.25 past both ends. Only the picture's own node
            // is stretched, by length / 5 (5.36 / 5 = 1.07 for an upper slide), so the box on the
            // parent keeps its true size.
            var length = along.Length() + 0.5f;
            node.AddSprite(Art + "slide", order: SlideOrder).Node.LocalScale = new(length / 5, 1, 1);
            node.AddBoxCollider(new(length, 0.3f), new(0, -0.08f)).Friction = 0.4f;
            node.Add(new Slide { _side = chute.Side });
            // A post from the sand to the slide's lower end.
            var foot = new Vector2(chute.End.X + (IsRight(chute.Side) ? 0.6f : -0.6f), FeetY + 0.6f);
            // The post is stretched to end near the slide, with 0.2 of overlap hidden behind it.
            // The foot is at y = -3.8, so an upper slide gives (-0.55 + 3.8 + 0.2) / 3 = 1.15 and
            // a lower one about 0.62.
            var pole = slides.AddSprite(Art + "pole", foot, order: SlideOrder - 1);
            pole.Node.LocalScale = new(1, (chute.End.Y - foot.Y + 0.2f) / 3, 1);
            slides.AddShadow(foot, 0.7f);
        }
        return slides;
    }

    /// <summary>
    /// Makes two nodes for a slide: the point a touch is measured to, with its visible target, and
    /// the spot where the catcher stands. They differ because the basket is held away from the
    /// feet.
    /// </summary>
    private static List<SwipeBasket.BusketPlces> AddPlaces(SceneBuilder scene)
    {
        var root = scene.AddNode("Places");
        return [.. Chutes.Select(chute =>
        {
            var point = root.AddNode($"Touch {chute.Side}", TouchPoint(chute.Side));
            point.AddSprite(Art + "target", order: 2, scale: 0.9f).Named("Tap target");
            return new SwipeBasket.BusketPlces
            {
                _side = chute.Side,
                _point = point,
                _characterPos = root.AddNode($"Stand {chute.Side}", StandPoint(chute.Side)),
            };
        })];
    }

    private static SwipeBasket AddTouchArea(SceneBuilder scene, Camera camera, List<SwipeBasket.BusketPlces> places, List<UIButtonMoveAction> buttons)
    {
        // The area covers x from -15 to 15 and y from -6.5 to 4.5. It has a layer of its own so
        // that the tap test can look for it alone, and it is a trigger so that falling things pass
        // through.
        var area = scene.AddNode("Touch area", new(0, -1));
        area.Layer = TouchLayer;
        area.AddBoxCollider(new(30, 11), trigger: true);
        return area.Add(new SwipeBasket { _places = places, _uIButtonMoveActions = buttons, _mainCamera = camera });
    }

    private static (UIHeartsController Hearts, UIPanelBase Panel) AddHearts(RectNode canvas)
    {
        var row = canvas.AddRect("Hearts", Anchor.TopRight, new(-220, -90), new(330, 110));
        UIHeart[] hearts = [.. Enumerable.Range(0, 3).Select(i =>
        {
            // Hearts sit at -105, 0 and 105 in the row. The empty picture lies beneath and UIHeart
            // holds only the full one, so hiding the full heart uncovers the empty one.
            var place = row.AddRect($"Heart {i + 1}", Anchor.Center, new((i - 1) * 105, 0), new(100));
            place.AddImage(UiArt.HeartEmpty, Anchor.Fill);
            return place.Add(new UIHeart { _image = place.AddImage(UiArt.Heart, Anchor.Fill) });
        })];
        var controller = row.Add(new UIHeartsController { _hearts = hearts });
        return (controller, row.AddSliding(new LivePanel(), hideBy: new(0, 300)));
    }

    /// <summary>
    /// The bar serves twice: UISlider drives its fill, and the bar itself is returned as the panel
    /// that UIPanelService handles.
    /// </summary>
    private static (UISlider Slider, UIPanelBase Panel) AddScoreBar(RectNode canvas)
    {
        var bar = canvas.AddProgressBar(tone: Tone.Orange, width: 560);
        bar.Node.Named("Score bar");
        ((RectNode)bar.Node).AddIcon(CoconutArt + "coconut", new(110), new(-20, 0), Anchor.Left);
        return (bar.Node.Add(new UISlider { _clipping = bar }), bar);
    }

    private static (List<UIButtonMoveAction> Buttons, List<UIPanelControlButtons> Panels) AddButtons(RectNode canvas)
    {
        // The arrows point the way the basket goes: up or down, on that side. W and S steer to the left slides, Up and Down to the right.
        (SliderSide Side, Anchor Anchor, float Y, float Turn, Key Key)[] all =
        [
            (SliderSide.TopLeft, Anchor.Left, -110, 45, Key.W),
            (SliderSide.BottomLeft, Anchor.Left, -350, 135, Key.S),
            (SliderSide.TopRight, Anchor.Right, -110, -45, Key.Up),
            (SliderSide.BottomRight, Anchor.Right, -350, -135, Key.Down),
        ];
        var buttons = new List<UIButtonMoveAction>();
        var panels = new List<UIPanelControlButtons>();
        foreach (var side in new[] { Anchor.Left, Anchor.Right })
        {
            // The offset is measured from the anchored edge, so its sign must change for the group
            // to stay on screen: 150 from the left, -150 from the right.
            var inwards = side == Anchor.Left ? 1 : -1;
            var group = canvas.AddRect(side == Anchor.Left ? "Left buttons" : "Right buttons", side, new(inwards * 150, 0), new(300, 900));
            foreach (var (slide, _, y, turn, key) in all.Where(entry => entry.Anchor == side))
            {
                // With a size of 200, the upper button spans -10 to -210 and the lower one -250 to
                // -450, which is just the bottom of the 900 high group.
                var button = group.AddRoundButton(Art + "arrow", Tone.Blue, Anchor.Center, new(0, y), ButtonSize)
                    .Named($"Button_{slide}").WithKeys(key);
                // Only the last child is turned, not the button's node, so this depends on the
                // arrow being the last child when it runs.
                button.Node.Children[^1].Turned(turn);
                buttons.Add(button.Node.Add(new UIButtonMoveAction { _dirAction = slide }));
            }
            // The group is 300 wide and set 150 in from the edge, so a shift of 500 outwards takes
            // all of it off the screen.
            panels.Add(group.AddSliding(new UIPanelControlButtons(), hideBy: new(side == Anchor.Left ? -500 : 500, 0)));
        }
        return (buttons, panels);
    }
}
