/*
 * Builds the jump run's scene graph in code and wires its components to each other. Compose calls
 * a helper for each part, and what one helper returns feeds the next: the points go into the
 * runner's template, the board panel and tutorial into the bridge, and the bridge into the check
 * points. The check points, panels and camera controller then reach the game controller and its
 * states. Positions come mostly from JumpLayout, so a change there moves a board together with
 * whatever is placed from the same constant.
 */
using ZideridVelora.Common.Lives;
using ZideridVelora.Picnic.Jump.Bridge;
using ZideridVelora.Picnic.Jump.Course;
using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Input;
using ZideridVelora.Picnic.Jump.Lives;
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;
using ZideridVelora.Picnic.Jump.Tutorial;
using static ZideridVelora.Picnic.Jump.Scene.JumpLayout;
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Jump.Scene;

/// <summary>
/// A run along boards high in the picnic's trees: up the tree house's stairs, over moving platforms, a lift, a rope and a
/// bridge with missing boards, to the finish. A fall lands on the meadow, and a ladder leads back up.
/// </summary>
[Scene(Scenes.PicnicJump)]
internal sealed class JumpScene : SceneDefinition
{
    private const string Art = "Picnic/Jump/";
    /// <summary>
    /// The draw order of the boards, from which the rest of the course is counted: the finish is at
    /// 8, stairs and ladders at 9, flags and platforms at 11.
    /// </summary>
    private const int CourseOrder = 10;

    /// <summary>From the rope down to the feet of a character hanging from its handle.</summary>
    private const float HandleReach = 3.85f;

    /// <summary>
    /// A static constructor runs before the first instance is made, so the footing layer has its
    /// name before Compose puts any collider on it.
    /// </summary>
    static JumpScene() => Layers.Define(PicniJumpCollisionChaker.FootingLayer, "Footing");

    /// <summary>
    /// The order of the calls follows what each part needs. The points must exist before the
    /// runner's template, the boards before the tutorial, the tutorial before the bridge, and the
    /// bridge before the check points.
    /// </summary>
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        var canvas = kit.Canvas;
        AddMeadow(scene);

        var course = scene.AddNode("Course");
        var upStartTree = course.AddNode("Top of the stairs", UpStartTree);
        var points = AddPoints(course);
        var holder = scene.AddClientHolder(JumpTemplates.Runner(points, upStartTree));

        var follow = AddCameras(scene, kit.Camera);
        var timer = scene.Add(new PicnicJumpTimer());
        var lives = scene.Add(new JumpLifeController());
        var (joystick, buttons) = AddControls(canvas);
        var characters = canvas.AddCharacterPanel(shown: false);
        var ui = scene.Add(new PicnicJumpUIController { _buttonsController = buttons, _charactersPanel = characters, _coinsPanel = kit.Coins });
        var livesPanel = AddHearts(canvas);
        var offer = AddOffer(canvas);

        var boardPanel = AddBoardPanel(canvas, kit.Camera, out var boards);
        var tutorial = scene.Add(new JumpTutorial
        {
            _startDragPos = scene.AddNode("Drag hint start", new(BridgeCentre - 1.6f, -2.7f)),
            _broadUI = boards,
            _finger = joystick.Stick.Node,
        });
        var bridge = AddBridge(course, boardPanel, tutorial);
        // AddCheckPoints is an iterator, and spreading it into the array is what runs it; without
        // that, the decks, stairs and fall zone would not be built either. The array keeps the
        // order of the course: the plain points, then rope, bridge and finish.
        CheckPointBase[] checkPoints = [.. AddCheckPoints(course, bridge)];
        AddPlatforms(course);

        var spawner = scene.Add(new PicnicJumpSpawner
        {
            _clientHolder = holder,
            _spawnPoint = scene.AddNode("Spawn", Spawn),
            _particle = scene.AddPuff(Spawn + new Vector2(0, 1), order: JumpTemplates.Order + 1),
            _girlParams = [],
        });
        var states = scene.AddNode("States");
        var controller = scene.Add(new PicnicJumpGameController
        {
            _uiController = ui,
            _checkPoint = checkPoints,
            _spawner = spawner,
            _lifeController = lives,
        });
        // Filled in after the controller is made, because the losing state needs a reference to
        // that same controller.
        controller._states =
        [
            states.Add(new StartGameState { stateType = GameState.StartGame, _uiController = ui, _timer = timer, _cameraController = follow, _lifesPanel = livesPanel }),
            states.Add(new MoveGameState { stateType = GameState.Move, _uiController = ui, _cameraController = follow, _tutorial = tutorial }),
            states.Add(new CreateBridgeState { stateType = GameState.CreatedBridge, _cameraController = follow, _tutorial = tutorial }),
            states.Add(new FallDownGameState { stateType = GameState.FellDownState, _uiController = ui, _cameraController = follow }),
            states.Add(new RopeGameState { stateType = GameState.RopeState }),
            states.Add(new GameOverState { stateType = GameState.FinishGameState, _timer = timer, _cameraController = follow, _uiController = ui }),
            states.Add(new LoseGameState
            {
                stateType = GameState.LoseState, _jumpRewardedPanel = offer, _uiController = ui, _timer = timer,
                _cameraController = follow, _controller = controller,
            }),
        ];
    }

    private static void AddMeadow(SceneBuilder scene)
    {
        var picnic = scene.AddPicnic(width: 130, horizon: -1.6f);
        picnic.Position2D = new(44, 0);
        foreach (var (left, right) in Decks)
        {
            // Trees stand 4.5 apart from 1.2 inside the left edge, for as long as they are under
            // the deck. The deck from -1 to 6.5 gets two, at 0.2 and 4.7; the next, at 9.2, would
            // stand in the gap.
            for (var x = left + 1.2f; x < right; x += 4.5f)
                scene.AddTree(new(x, Ground + 0.2f), scale: 1.6f, order: -5);
        }

        scene.AddScenery(PropArt.Blanket, new(-6, Ground - 0.6f), order: 2);
        scene.AddSprite(PropArt.Basket, new(-5, Ground - 0.5f), order: 3);
        scene.AddBalloons(new(-11, Ground));
    }

    /// <summary>
    /// Gives the scripted moves their places. The rope's start and the finish are not set here;
    /// UpdateRopeStartPoint and UpdateFinishPoint write them. The runner's template takes the
    /// result before any check point is built, so nothing here may depend on one.
    /// </summary>
    private static PlayerJumpPoints AddPoints(Node course)
    {
        var first = CheckPoints[0];
        return course.AddNode("Points").Add(new PlayerJumpPoints
        {
            _startPointInTree = course.AddNode("Start in the tree", UpStartTree),
            _jumpToRopePoint = course.AddNode("On the handle", new(RopeHolderX, RopeY - HandleReach)),
            _positionForForwardHorizontalStair = course.AddNode("Foot of the stairs", StairsFoot),
            _movePositionAfterGetUpVerticalStairInTree = course.AddNode("Off the ladder", StepIn(first.Ladder)),
            // A fall before the first check point leads back to the first ladder.
            _downVerticalStairPoint = new(first.Ladder, Ground, 0),
        });
    }

    /// <summary>
    /// Where the character walks to after a climb. The ladder clip's end moves it 0.74 to the
    /// right, and 0.8 more brings it clear of the edge: the ladder at 3.4 gives 4.94, at deck
    /// height.
    /// </summary>
    private static Vector2 StepIn(float ladder) => new(ladder + PlayerJumpAnimationEvents.VerticalStairsStep + 0.8f, DeckTop);

    private static PicnicJumpCameraController AddCameras(SceneBuilder scene, Camera camera)
    {
        var start = scene.AddNode("View at the start", CameraStart);
        // Only x and y change; the camera keeps the depth it already had.
        camera.Node.Position = new(CameraStart, camera.Node.Position.Z);
        var main = camera.Node.Add(new CameraFollow { _isMoveHorizontal = true, _isMoveVertical = true, offset = new(-1, -4.2f) });
        // The sun and the clouds keep to the view.
        var sky = scene.AddNode("Sky", CameraStart);
        sky.AddScenery(SceneryArt.Sun, new(5.2f, 3.6f), order: -40);
        sky.AddScenery(SceneryArt.Cloud2, new(-4.5f, 3.9f), order: -39).Drifting(0.15f, 2);
        // The sky follows with the same axes and offset as the main camera. Change one without the
        // other and the sun and clouds no longer hold their place in the view.
        var second = sky.Add(new CameraFollow { _isMoveHorizontal = true, _isMoveVertical = true, offset = new(-1, -4.2f), _z = 0 });
        return scene.Add(new PicnicJumpCameraController { _cameraFollow = main, _secondCamera = second, _startPosition = start });
    }

    /// <summary>
    /// Returns the movement stick, whose knob the tutorial uses as its finger, and the controller
    /// that holds both controls as sliding panels.
    /// </summary>
    private static (MovementJoystick Stick, JumpJoysticController Buttons) AddControls(RectNode canvas)
    {
        var area = new Vector2(640, 460);
        // A plank that the knob slides along: the runner only goes left and right.
        var stick = canvas.AddJoystick(Art + "stick-track", Art + "stick-knob", Anchor.BottomLeft, area / 2, area);
        (stick.Base.Size, stick.Knob.Size) = (new(320, 160), new(150));
        stick.Freedom = new(1, 0);
        // The stick starts locked and takes no input until Interactable is set again.
        stick.Interactable = false;
        var jump = canvas.AddRoundButton(Art + "jump-button", Tone.Blue, Anchor.BottomRight, new(-190, 190), size: 250).Named("Jump")
            .WithKeys(Key.Up, Key.W, Key.Space);
        var movement = stick.Node.Add(new MovementJoystick
        {
            _stick = stick,
            JoystickMoveAxis = ControlMovementDirection.Horizontal,
            _jumpButton = jump,
        });
        // A press of the button, or of one of its keys, reaches the game through the movement
        // component, so steering and jumping share one source.
        jump.Clicked += movement.JumpButton;
        var buttons = canvas.Add(new JumpJoysticController
        {
            _allButtons =
            [
                ((RectNode)stick.Node).AddSliding(new DefaultMovePanel(), hideBy: new(-700, 0)),
                jump.RectNode.AddSliding(new DefaultMovePanel(), hideBy: new(500, 0)),
            ],
            _joysticImage = stick,
        });
        return (movement, buttons);
    }

    /// <summary>
    /// Builds three hearts and returns the row's sliding panel, which the start state receives. The
    /// hearts themselves are handed to the UIHeartsController on the same row.
    /// </summary>
    private static UIPanelBase AddHearts(RectNode canvas)
    {
        var row = canvas.AddRect("Hearts", Anchor.Top, new(0, -90), new(330, 110));
        UIHeart[] hearts = [.. Enumerable.Range(0, 3).Select(i =>
        {
            // The centres fall at -105, 0 and 105, so hearts 100 wide stand 5 apart and fit the
            // row's 330.
            var place = row.AddRect($"Heart {i + 1}", Anchor.Center, new((i - 1) * 105, 0), new(100));
            place.AddImage(UiArt.HeartEmpty, Anchor.Fill);
            // The full heart has the same place as the empty one and is added after it. UIHeart
            // holds only the full picture, so the empty one stays as the background.
            return place.Add(new UIHeart { _image = place.AddImage(UiArt.Heart, Anchor.Fill) });
        })];
        row.Add(new UIHeartsController { _hearts = hearts });
        return row.AddSliding(new DefaultMovePanel(), hideBy: new(0, 300));
    }

    /// <summary>
    /// Builds the window that offers an extra life, which the losing state gets. Its hidden place
    /// is 1400 away, well over the window's own height of 560.
    /// </summary>
    private static JumpRewardedPanel AddOffer(RectNode canvas)
    {
        var window = canvas.AddWindow(new(760, 560)).Named("Extra life");
        window.AddPartyTrim();
        window.AddIcon(UiArt.Rays, new(440), new(0, 50)).Tinted(Palette.Yellow).With(new EndlessRotation { speed = new(0, 0, -0.3f) });
        window.AddIcon(UiArt.Heart, new(230), new(0, 50));
        var watch = window.AddWideButton(Icons.Video, Tone.Green, Anchor.Bottom, new(0, 90)).Named("Watch").With(new ButtonRewardedStart());
        var close = window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30)).Named("No thanks");
        window.AddClickSounds();
        var panel = window.AddSliding(new DefaultMovePanel { _easeShow = Ease.OutBack, _tweenShowDuration = 0.6f }, hideBy: new(0, 1400))
            .With(new UIPanelSound());
        return window.Add(new JumpRewardedPanel { _rewardedButton = watch, _hideButton = close, _movePanel = panel });
    }

    /// <summary>
    /// Builds the card of boards that the player drags into the bridge. The boards also go out
    /// through the out parameter, because the tutorial needs them as well as the panel.
    /// </summary>
    private static PicnicBridgePanel AddBoardPanel(RectNode canvas, Camera camera, out MoveUIItem[] boards)
    {
        // Two big and two small places, as many of each size as the bridge has gaps. A gap added
        // to the bridge needs a board here too.
        var card = canvas.AddCard(new(1040, 240), Anchor.Bottom, new(0, 150)).Named("Boards");
        (BoadType Type, float X)[] slots = [(BoadType.Big, -345), (BoadType.Small, -115), (BoadType.Big, 115), (BoadType.Small, 345)];
        var all = new List<RectNode>();
        var (big, small) = (new List<Node>(), new List<Node>());
        var taken = new List<MoveUIItem>();
        foreach (var (type, x) in slots)
        {
            // The slot is put back in the middle of its place whenever the panel comes out.
            var place = card.AddRect($"Place {all.Count + 1}", Anchor.Center, new(x, 0), new(type == BoadType.Big ? 240 : 150, 140));
            var slot = place.AddRect("Slot", Anchor.Center, Vector2.Zero, place.Size);
            // The panel's full list holds the slots, while the lists by size hold the boards
            // inside them.
            all.Add(slot);
            var picture = type == BoadType.Big ? Art + "board-big" : Art + "board-small";
            var board = slot.AddImage(picture, Anchor.Center, size: type == BoadType.Big ? new(190, 56) : new(104, 56)).RectNode;
            // A board starts inactive, so its place looks empty until the board is switched on.
            board.Named(type == BoadType.Big ? "Big board" : "Small board").Active = false;
            (type == BoadType.Big ? big : small).Add(board);
            taken.Add(board.Add(new PicnicJumpBoard
            {
                _myTransform = board,
                _worldCamera = camera,
                _dragParent = canvas,
                _defaultParent = slot,
                _boardType = type,
            }));
        }

        boards = [.. taken];
        return card.AddSliding(
            new PicnicBridgePanel { _bigPlatform = [.. big], _smallPlatform = [.. small], _allPlatform = [.. all] }, hideBy: new(0, -500));
    }

    /// <summary>
    /// Lays the pieces from left to right between the decks that end at 80 and begin at 88. Their
    /// widths must add up to 8, as they do now, or the last piece misses the far deck or runs into
    /// it.
    /// </summary>
    private static PicnicJumpBrige AddBridge(Node course, PicnicBridgePanel panel, JumpTutorial tutorial)
    {
        var bridge = course.AddNode("Bridge", new(BridgeLeft, DeckTop));
        bridge.AddSprite(Art + "rope", new(4, 1.3f), order: CourseOrder).Node.LocalScale = new(8, 1, 1);
        // From the left: board, big gap, board, small gap, board, big gap, board, small gap.
        (float Width, BoadType? Gap)[] pieces =
            [(1.2f, null), (1.4f, BoadType.Big), (0.8f, null), (0.8f, BoadType.Small), (1.2f, null), (1.4f, BoadType.Big), (0.4f, null), (0.8f, BoadType.Small)];
        var gaps = new List<PicnicJumpMissingBoard>();
        var x = 0f;
        PicnicJumpMissingBoard? last = null;
        foreach (var (width, gap) in pieces)
        {
            // x is the left edge of the piece and nodes are placed by their centre. The first gap
            // begins at 1.2 and is 1.4 wide, so it sits at 1.9, which is 81.9 on the course.
            var at = new Vector2(x + width / 2, 0);
            if (gap is { } type)
                gaps.Add(last = AddGap(bridge, at, width, type));
            else
                AddFooting(bridge, "Board", at, width, Art + "board-big", width / 1.4f);
            x += width;
        }

        // The two counts repeat what the pieces hold and must change along with them. The last gap
        // found is where the tutorial's finger ends its drag; it is never null here, since the
        // pieces contain gaps.
        return bridge.Add(new PicnicJumpBrige
        {
            _boards = [.. gaps],
            _bridgePanel = panel,
            _centreBridge = course.AddNode("Bridge centre", new(BridgeCentre, 1.2f)),
            _countMissingBigPlatform = 2,
            _countMissingSmallPlatform = 2,
            _tutorial = tutorial,
            _endDragFingerPosition = last!.Node,
        });
    }

    /// <summary>
    /// Makes a place for a missing board with two boxes: a trigger on the gap itself, and a solid
    /// footing on a child node. Both nodes' positions are relative to the bridge, whose height is
    /// the deck's.
    /// </summary>
    private static PicnicJumpMissingBoard AddGap(Node bridge, Vector2 at, float width, BoadType type)
    {
        var gap = bridge.AddNode(type == BoadType.Big ? "Big gap" : "Small gap", at).Inactive();
        var picture = gap.AddSprite(type == BoadType.Big ? Art + "gap-big" : Art + "gap-small", order: CourseOrder);
        var footing = gap.AddNode("Footing", new(0, -0.15f));
        footing.Layer = PicniJumpCollisionChaker.FootingLayer;
        var solid = footing.AddBoxCollider(new(width, 0.3f));
        // With its footing disabled the gap carries nobody. PicnicJumpMissingBoard holds the box
        // as _footing, so it can be enabled later.
        solid.Enabled = false;
        return gap.Add(new PicnicJumpMissingBoard
        {
            _boardT = type,
            _originalSprite = type == BoadType.Big ? Art + "board-big" : Art + "board-small",
            _mySprite = picture,
            _particle = gap.AddSparkleBurst(order: CourseOrder + 1),
            _myCollider = gap.AddBoxCollider(new(width, 0.6f), new(0, -0.1f), trigger: true),
            _footing = solid,
            _poofParticle = gap.AddPuff(scale: 0.4f, order: CourseOrder + 1),
        });
    }

    /// <summary>
    /// Makes a board that is solid from the start. Only the picture's node is stretched, so the
    /// collider keeps its true width.
    /// </summary>
    private static void AddFooting(Node parent, string name, Vector2 at, float width, string picture, float scaleX)
    {
        var board = parent.AddNode(name, at);
        board.AddSprite(picture, order: CourseOrder).Node.LocalScale = new(scaleX, 1, 1);
        // The box is 0.3 high and centred 0.15 down, which puts its top level with the walking
        // surface.
        var footing = board.AddNode("Footing", new(0, -0.15f));
        footing.Layer = PicniJumpCollisionChaker.FootingLayer;
        footing.AddBoxCollider(new(width, 0.3f));
    }

    /// <summary>
    /// Yields the points from left to right, and lays the decks, stairs and fall zone before the
    /// first of them.
    /// </summary>
    private static IEnumerable<CheckPointBase> AddCheckPoints(Node course, PicnicJumpBrige bridge)
    {
        foreach (var (left, right) in Decks)
            AddDeck(course, left, right);
        course.AddSprite(Art + "stairs", StairsFoot, order: CourseOrder - 1);
        // The box reaches from -0.4 to 0.4 in height and from -21 to 109 along the course, so one
        // trigger lies under all the gaps, below the decks and above the meadow.
        course.AddNode("Fall zone", new(44, FallZoneTop - 0.4f)).AddBoxCollider(new(130, 0.8f), trigger: true).Node.Add(new FallPathJump());

        foreach (var (marker, ladder) in CheckPoints)
            yield return AddPoint(course, new CheckPoint(), marker, ladder);

        var holder = AddRopeHolder(course);
        var rope = AddPoint(course, new RopeHolderCheckPoint { _holder = holder }, RopeMarker, RopeLadder);
        rope._ropeHolderMovePoint = course.AddNode("Wait for the handle", new(RopeStartX, DeckTop));
        // AddPoint puts a box collider on each point's node, so this lookup finds one.
        rope._collider = rope.Node.Get<Collider>()!;
        yield return rope;

        // The bridge names the rope's ladder at 71.2 as its own, so a fall from either leads back
        // to the same deck.
        yield return AddPoint(course, new BrigeCheckPoint { _jumpBrige = bridge }, BridgeMarker, RopeLadder);

        // The last ladder stands at 88.6, just inside the final deck, so a fall after this point
        // does not mean crossing the bridge again.
        var finish = AddPoint(course, new FinishGameCheckPoint(), FinishMarker, Decks[^1].Left + 0.6f);
        finish._finishPoint = course.AddNode("Finish", new(FinishX, DeckTop));
        course.AddSprite(Art + "finish", new(FinishX + 0.4f, DeckTop), order: CourseOrder - 2);
        course.AddConfettiRain(new(FinishX, DeckTop + 3), order: CourseOrder + 5).Waiting();
        yield return finish;
    }

    private static void AddDeck(Node course, float left, float right)
    {
        // The node lies half the box's height below the deck, so the top of the box is exactly at
        // DeckTop.
        var deck = course.AddNode("Boards", new((left + right) / 2, DeckTop - 0.25f));
        deck.Layer = PicniJumpCollisionChaker.FootingLayer;
        deck.AddBoxCollider(new(right - left, 0.5f));
        // x runs in course coordinates, while a sprite is placed relative to its node; hence the
        // subtraction.
        for (var x = left + 2; x <= right; x += 4)
            deck.AddSprite(Art + "deck", new(x - deck.Position.X, 0.25f), order: CourseOrder);
        if ((right - left) % 4 > 0.1f)
            deck.AddSprite(Art + "deck", new(right - 2 - deck.Position.X, 0.25f), order: CourseOrder);
    }

    /// <summary>
    /// Builds what the check points have in common: trigger, flag, ladder and the two places a
    /// climb uses. It returns the point in its own type, so that AddCheckPoints can set the fields
    /// only that type has.
    /// </summary>
    private static T AddPoint<T>(Node course, T point, float marker, float ladder) where T : CheckPointBase
    {
        var node = course.AddNode(typeof(T).Name, new(marker, DeckTop + 1));
        // The trigger is 2 high and centred 1 above the deck, so it starts at the boards and a
        // character walking past cannot go beneath it.
        node.AddBoxCollider(new(0.6f, 2), trigger: true);
        var flag = node.AddSprite(Art + "flag", new(0, -1), order: CourseOrder + 1).Node;
        // The bridge's check point shares the rope's ladder.
        if (point is not BrigeCheckPoint)
            course.AddSprite(Art + "ladder", new(ladder, PlayerJumpAnimationEvents.VerticalStairsTopY), order: CourseOrder - 1);
        // The order matters to whoever reads it by index: the ladder's foot comes first, the place
        // on the deck second.
        point._checkPoints = [course.AddNode("Ladder foot", new(ladder, Ground)), course.AddNode("Off the ladder", StepIn(ladder))];
        switch (point)
        {
            case BrigeCheckPoint bridge:
                bridge._pointSprite = flag;
                break;
            case FinishGameCheckPoint finish:
                finish._pointSprite = flag;
                break;
            case RopeHolderCheckPoint rope:
                rope._pointSprite = flag;
                break;
        }

        return node.Add(point);
    }

    private static PicnicJumpRopeHolder AddRopeHolder(Node course)
    {
        var rope = course.AddSprite(Art + "rope", new((RopeHolderX + RopeFinishX) / 2, RopeY), order: CourseOrder - 1).Node;
        // The rope spans the handle's way of 10.2 and 1.5 more, so it sticks out 0.75 past each
        // end.
        rope.LocalScale = new(RopeFinishX - RopeHolderX + 1.5f, 1, 1);
        var node = course.AddNode("Handle", new(RopeHolderX, RopeY - 0.05f));
        // In front of the hands while it carries someone.
        var sprite = node.AddSprite(Art + "holder", new(0, 0), order: JumpTemplates.Order + 2);
        // A kinematic body without gravity or rotation stays level and moves only when code moves
        // it, so the weight of a rider cannot pull it down.
        var body = node.AddBody(mass: 1);
        (body.Kind, body.GravityScale, body.Freeze) = (BodyKind.Kinematic, 0, Freeze.Rotation);
        return node.Add(new PicnicJumpRopeHolder
        {
            _finishPoint = course.AddNode("Handle's end", new(RopeFinishX, RopeY)),
            _spriteHolder = sprite,
            _myRigidBody = body,
        });
    }

    /// <summary>
    /// Fills the gaps between decks that are crossed by jumping. Each surface is 0.2 below the
    /// boards, and the wide gap from 46.5 to 56.5 gets two platforms, one moving sideways and one
    /// up and down.
    /// </summary>
    private static void AddPlatforms(Node course)
    {
        AddPlatform(course, new PicnicJumpPlatform { _direction = DirectionType.Horizontal, _moveToX = 1 }, new(10, DeckTop - 0.2f), 2, "platform");
        AddPlatform(course, new PicnicJumpPlatform { _direction = DirectionType.Vertical, _moveToY = 1.1f }, new(21.5f, DeckTop - 0.2f), 2, "platform");
        var lift = AddPlatform(course, new PicnicJumpElivator { _moveToX = 3 }, new(35.5f, DeckTop - 0.2f), 3, "elevator");
        // This trigger reaches from 0.1 to 0.8 above the lift's surface and stops 0.1 short of
        // either side, so it meets a character standing on the lift rather than one beside it.
        lift.AddBoxCollider(new(2.8f, 0.7f), new(0, 0.45f), trigger: true);
        AddPlatform(course, new PicnicJumpPlatform { _direction = DirectionType.Horizontal, _moveToX = 1 }, new(50, DeckTop - 0.2f), 2, "platform");
        AddPlatform(course, new PicnicJumpPlatform { _direction = DirectionType.Vertical, _moveToY = 1 }, new(53.8f, DeckTop - 0.2f), 2, "platform");
    }

    /// <summary>
    /// Serves plain platforms and the lift alike, since the lift's class derives from the
    /// platform's; the type only decides the node's name.
    /// </summary>
    private static Node AddPlatform(Node course, PicnicJumpPlatform platform, Vector2 at, float width, string picture)
    {
        var node = course.AddNode(platform is PicnicJumpElivator ? "Lift" : "Platform", at);
        node.Layer = PicniJumpCollisionChaker.FootingLayer;
        node.AddSprite(Art + picture, new(0, 0), order: CourseOrder + 1);
        var body = node.AddBody(mass: 10);
        // Kinematic, so a landing character does not push the platform off its path.
        body.Kind = BodyKind.Kinematic;
        node.AddBoxCollider(new(width, 0.4f), new(0, -0.2f));
        // Added last, when the body and the collider are already on the node.
        node.Add(platform);
        return node;
    }
}
