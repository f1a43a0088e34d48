/*
 * Builds the kite creator's whole scene in Compose and wires its components to one another; the
 * helpers below each build one part and return what later parts need. One array of kites feeds the
 * choosing list, the boards and the runner, so that an index means the same kite in each. Boards
 * come before the shelf, because each loose piece keeps the matching place on every board. The
 * five steps are made last, since they refer to nearly everything else, and go to the state
 * controller as one ordered list.
 */
using ZideridVelora.Common.Tutorials;
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.FlySnakeCreator.Scene;

/// <summary>
/// A corner of the meadow where a kite is chosen, put together piece by piece, and run up into the wind by a child of the
/// party. The board lies at the origin; the meadow road begins further right, where the camera goes for the run.
/// </summary>
[Scene(Scenes.PicnicFlySnakeCreator)]
internal sealed class FlySnakeCreatorScene : SceneDefinition
{
    public const float BoardScale = 1.3f;
    public const float RunnerScale = 1.2f;
    /// <summary>
    /// A piece on the shelf is shown at this share of its size on the board; AddShelf multiplies by
    /// it and AddBoard hands each place the inverse, 1 / 0.75 = 1.333, so both must use this
    /// constant.
    /// </summary>
    public const float PieceRestScale = 0.75f;
    private const float BoardHiddenY = -12;
    private const float RoadY = -3.2f;
    private const float RoadPiece = 30;
    private const int RoadPieces = 3;
    private static readonly Vector2 BoardAt = new(-1.6f, 1.3f);
    /// <summary>
    /// The road pieces, the puff and the runner's place are all reckoned from this point, so moving
    /// it moves the run as a whole.
    /// </summary>
    private static readonly Vector2 RunnerAt = new(40, RoadY);
    private static readonly Vector2 FollowOffset = new(3.5f, 3);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        var meadow = scene.AddPicnic(horizon: -2.2f);
        kit.Camera.Background = Color.Hex("#6EC8FA");
        var kites = KiteBook.Kites();
        // The meadow is passed in because the first road piece overlaps it and has to clip its
        // forest strip.
        var road = AddRoad(scene, meadow);
        var coins = scene.AddCanvas("Coin canvas", CanvasOrder.Coins).RectNode.AddCoinPanel();
        kit.Canvas.AddNotEnoughCoinsPanel();
        kit.Canvas.AddRewardedPanel(KiteBook.Picture(2));

        var camera = kit.Camera;
        var boardCamera = camera.Node.Add(new FlysnakeCreatorCameraController { _camera = camera });
        var follow = camera.Node.Add(new CameraFollow { _isMoveHorizontal = true, offset = FollowOffset });
        // Off at first, so that the camera stays at the board; the runner's step and the last step
        // both get this component.
        follow.Enabled = false;

        // The panel starts at the board's x but at y -12 instead of 1.3, out of sight below. The
        // boards are its children and move with it.
        var panel = scene.AddNode("Kite boards", new(BoardAt.X, BoardHiddenY));
        var boards = kites.Select(kite => AddBoard(scene, panel, kite, boardCamera)).ToArray();
        var switcher = panel.Add(new MainFlysnakePanel { _flysnakeCreators = boards });

        var list = AddList(kit.Canvas, kites);
        var (shelf, pieces, holders) = AddShelf(kit.Canvas, boards);
        var fade = AddFade(scene);
        // The tutorial points at the first holder and the first piece, the pair that AddShelf puts
        // in the middle of the window.
        var tutorial = scene.Add(new FlysnakeCratorTutorial
        {
            _tapPosition = camera.Node.AddNode("Tap here", new(0, -1.5f)),
            _startDragPos = holders[0],
            _flysnake = switcher,
            _firstUIItem = pieces[0]._moveItem,
        });
        FingerManager.MakeReady(2);

        var characters = kit.Canvas.AddCharacterPanel(shown: false);
        // The same ending component goes to the spawner and to the last step, so the runner given
        // to one is the runner the other plays.
        var catScene = scene.Add(new PicnicFlySnakeCatScene());
        var holder = scene.AddClientHolder(Runner(kites));
        var spawner = scene.Add(new FlysnakeSpawnerCharacter
        {
            _clientHolder = holder,
            _parentPlayer = scene.AddNode("Runner's place", RunnerAt),
            _particle = scene.AddPuff(RunnerAt + new Vector2(0, 2.4f), scale: 3),
            _catScene = catScene,
        });
        var launch = AddLaunchBar(kit.Canvas);

        // The order is choosing, building, picking a runner, launching and finishing. A later step
        // relies on what an earlier one leaves behind, such as a chosen kite, so a new step must
        // be put in at its proper turn.
        BaseCreateFlysnakeState[] steps =
        [
            scene.Add(new ChooseFlysnakeState
            {
                _scrollFlysnake = list.Panel,
                _mainFlysnakePanel = switcher,
                _flysnakes = list.Pictures,
                _fade = list.Shade,
                _okButton = list.Ok,
                _puls = list.Ok.Node.AddPulse(playing: false),
            }),
            scene.Add(new CreateFlysnakeState
            {
                _flySnakePanel = panel,
                _moveItemFlysnakePanel = shelf,
                _flysnakeCreators = boards,
                _flysnakePanel = switcher,
                _cameraFade = fade,
                _tutorial = tutorial,
                _panel = coins,
            }),
            scene.Add(new ChoseCharacterFlysnakeState
            {
                _panel = characters,
                _fadeCamera = fade,
                _cameraFollow = follow,
                _spawner = spawner,
                _coins = coins,
                _camera = camera,
                _target = spawner._parentPlayer,
            }),
            scene.Add(new LaunchFlysnakeState { _progressPanel = launch, _camera = camera, _tutorial = tutorial }),
            scene.Add(new FinishGameState { _cameraFollow = follow, _catScene = catScene, _changeBGCollider = road }),
        ];
        scene.Add(new FlysnakeStateController { _flySnakeStates = [.. steps], coinsSystem = coins.CoinsSystem });
    }

    /// <summary>
    /// Makes one kite's board, switched off, with a place for each entry of KiteBook.Pieces. Place
    /// i here belongs to piece i on the shelf, so both must keep the order of that table.
    /// </summary>
    private static FlySnakeCreator AddBoard(SceneBuilder scene, Node panel, FlySnakeItemSO kite, FlysnakeCreatorCameraController camera)
    {
        var node = panel.AddNode($"Board {kite.Index}").Scaled(BoardScale).Inactive();
        node.AddSprite(KiteBook.Art + "board", order: 1);
        // One puff serves the five places of a board.
        var poof = scene.AddPuff(scale: 1.6f, order: 20);
        var board = node.Add(new FlySnakeCreator { _index = kite.Index, _cameraController = camera });
        // Filled in after the board is made, because each place holds a reference back to its
        // board.
        board._flysnakeItems = [.. KiteBook.Pieces.Select((piece, index) =>
        {
            var place = node.AddNode($"Place {index + 1}", piece.Place);
            // The scale 1 / 1.3 cancels the board's own 1.3, so the marker's art keeps its natural
            // size while its place still spreads with the board. Orders 10 to 14 lie above the
            // board's 1 and below the puff's 20.
            var marker = place.AddSprite(KiteBook.Marker(index), order: 10 + index, scale: 1 / BoardScale);
            marker.Enabled = false;
            place.AddCircleCollider(piece.Type == FlysnakeItemType.Big ? 0.35f : 0.3f, trigger: true);
            return place.Add(new FlysnakeItem
            {
                _mySprite = marker,
                _myIndex = index,
                _creator = board,
                _poofParticle = poof,
                _vectorScaleUI = new Vector3(1 / PieceRestScale),
            });
        })];
        return board;
    }

    private sealed record KiteList(DefaultMovePanel Panel, Node[] Pictures, Image Shade, Button Ok);

    /// <summary>
    /// Builds the sliding list of kites with its veil and button. Tiles, scroller entries and
    /// returned pictures all follow the order of the kites, so a position in one is valid in the
    /// others.
    /// </summary>
    private static KiteList AddList(RectNode canvas, FlySnakeItemSO[] kites)
    {
        var shade = canvas.AddImage(null, Anchor.Fill).Tinted(Palette.Veil).Named("Shade").With(new ScreenVeil());
        var root = canvas.AddRect("Kite list", Anchor.Center, size: new(1920, 760));
        var panel = root.AddSliding(new DefaultMovePanel { _autoShowOnStart = false }, hideBy: new(0, -1200));
        var snap = root.AddSnapList(Axis.Horizontal, Anchor.Center, new(0, 60), new(1900, 460), spacing: 60);
        snap.SideScale = 0.8f;
        var entries = kites.Select((kite, index) =>
        {
            var (tile, _) = snap.View.Content.AddUsableTile(KiteBook.Picture(kite.Index), KiteBook.Rule(kite.Index), size: 360);
            tile.Button.Node.Named($"Kite {kite.Index}");
            // A tap on a tile scrolls to it; the choice itself goes through the round button,
            // which asks the scroller.
            tile.Button.Clicked += () => snap.ScrollTo(index);
            return tile.Button.Node.Add(new FlysnakeUI
            {
                _item = kite,
                _myImage = tile.Button.Node.Require<Image>(),
                _selectedSprite = UiArt.TileSelected,
                _unSelectedSprite = UiArt.Tile,
                _itemParams = KiteBook.Rule(kite.Index),
            });
        }).ToArray();
        var scroller = root.Add(new FlysnakeScroller
        {
            content = [.. entries.Select(entry => entry.Node)],
            scroller = snap,
            _flysnakeUI = entries,
        });
        var ok = root.AddRoundButton(Icons.Ok, Tone.Green, Anchor.Bottom, new(0, 60)).Named("Choose kite").WithKeys(Key.Enter, Key.Space);
        ok.Node.Add(new ChooseFlysnakeButton { _flysnakeScroller = scroller, _myButton = ok });
        return new(panel, [.. entries.Select(entry => entry.Node)], shade, ok);
    }

    /// <summary>
    /// Builds the shelf of loose pieces, each in a holder of its own. The three results share one
    /// index: piece i lies in holder i and fits place i of each board.
    /// </summary>
    private static (DefaultMovePanel Shelf, FlysnakeUIItem[] Pieces, RectNode[] Holders) AddShelf(RectNode canvas, FlySnakeCreator[] boards)
    {
        var shelf = canvas.AddImage(UiArt.Panel, Anchor.Right, new(-260, -60), new(420, 520)).Named("Piece shelf").RectNode;
        var window = shelf.AddRect("Holders", Anchor.Fill, size: new(-40, -40));
        // Clips the holders to the window. A held piece turns its Maskable off, or it would vanish
        // at the shelf's edge on its way to the board.
        window.Add(new Mask());
        var pieces = new FlysnakeUIItem[KiteBook.Pieces.Length];
        var holders = new RectNode[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
        {
            var (type, _) = KiteBook.Pieces[i];
            // The first holder is centred and the others wait 600 to the right. A holder is 380
            // wide, so a waiting one begins at 600 - 190 = 410, well past the shelf's edge at 210,
            // and the mask hides it.
            var holder = window.AddRect($"Holder {i + 1}", Anchor.Center, i == 0 ? Vector2.Zero : new(600, 0), new(380, 480));
            holders[i] = holder;
            // The factor is 100 * 1.3 * 0.75 = 97.5, so the first piece, 1.7 by 1.5 on the board,
            // is 165.75 by 146.25 here.
            var size = KiteBook.PieceSizes[i] * (100 * BoardScale * PieceRestScale);
            // Pieces start with the first kite's pictures, whichever kite is chosen later.
            var image = holder.AddImage(KiteBook.Piece(1, i), Anchor.Center, size: size).Named($"Piece {i + 1}");
            image.ShadowColor = new Color(0.2f, 0.1f, 0.3f, 0.3f);
            var move = image.Node.Add(new MoveFlySnakeUIItem { _myImage = image });
            image.Node.Add(new MoveFlySnakeUIItemPausable());
            // The trigger is smaller than the picture, so a piece has to come well over its place
            // to touch it. A big piece gets a box of half its size; a small one gets a circle of
            // 0.35 of its shorter side, as in 97.5 * 0.35 = 34.1 for the last. Its targets are
            // place i of all four boards.
            pieces[i] = image.Node.Add(new FlysnakeUIItem
            {
                _type = type,
                _index = i,
                _moveItem = move,
                _myCollider = type == FlysnakeItemType.Big
                    ? image.Node.AddBoxCollider(size * 0.5f, trigger: true)
                    : image.Node.AddCircleCollider(MathF.Min(size.X, size.Y) * 0.35f, trigger: true),
                _myImage = image,
                _parent = holder,
                _myRect = image.RectNode,
                _shadow = image,
                _items = [.. boards.Select(board => board._flysnakeItems[i])],
            });
        }

        var panel = shelf.AddSliding(new DefaultMovePanel(), hideBy: new(800, 0));
        shelf.Add(new FlysnakeItemPanel { _items = pieces, _rectItems = holders });
        return (panel, pieces, holders);
    }

    private static FlySnakeFade AddFade(SceneBuilder scene)
    {
        var canvas = scene.AddCanvas("Fade canvas", CanvasOrder.Win).RectNode;
        var shade = canvas.AddImage(null, Anchor.Fill).Tinted(Palette.Cream).Named("Fade");
        // Clear and deaf to touches at first; otherwise this image, which fills the screen, would
        // cover the game or swallow its taps.
        shade.Alpha = 0;
        shade.IsHitTarget = false;
        return canvas.Add(new FlySnakeFade { _fade = shade });
    }

    private static DefaultMovePanel AddLaunchBar(RectNode canvas)
    {
        var root = canvas.AddRect("Launch bar", Anchor.Top, new(0, -130), new(760, 160));
        var bar = root.AddFillBar(Tone.Pink, Anchor.Center, width: 700);
        bar.Root.AddIcon(Icons.Up, new(96), new(-370, 0), Anchor.Center);
        // Each press aims 0.1 above the fill shown at that moment, so about ten unhurried presses
        // fill an empty bar and one more launches. A larger step makes the launch easier.
        root.Add(new ProgressFly { _countAddToPogress = 0.1f, _progressFill = bar.Bar });
        return root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 400));
    }

    // The first piece of the road reaches back over the board's meadow, and its forest hides the meadow's there; it moves on
    // only once the board is left behind for good.
    private static Collider[] AddRoad(SceneBuilder scene, Node meadow)
    {
        var triggers = new Collider[RoadPieces];
        for (var i = 0; i < RoadPieces; i++)
        {
            // The pieces stand at x 25, 55 and 85, with the runner's 40 halfway between the first
            // two.
            var piece = scene.AddNode($"Road {i + 1}", new(RunnerAt.X + (i - 0.5f) * RoadPiece, 0));
            // The width is divided by the scale it will be drawn at: 30 / 1.2 + 1 = 26, drawn 31.2
            // wide, so neighbours overlap by 1.2 and no seam shows. The horizon is divided in the
            // same way and ends up at -2.1.
            piece.AddNode("Meadow").Scaled(RunnerScale).AddPicnic(width: RoadPiece / RunnerScale + 1, horizon: (RoadY + 1.1f) / RunnerScale);
            // Three lengths ahead, just past the last piece: the first goes from 25 to 115, next
            // to the one at 85. The distance must stay the number of pieces times their length, or
            // the road gets gaps.
            var next = piece.AddNode("Next", new(RoadPiece * RoadPieces, 0));
            var trigger = piece.AddNode("Trigger", new(RoadPiece, RoadY));
            triggers[i] = trigger.AddBoxCollider(new(0.5f, 12), trigger: true);
            piece.Add(new FlysnakeCreatorChangeRoad { _nextPoint = next });
            if (i == 0)
                meadow.ClipStripsUnder(piece, SceneryArt.Forest);
        }

        return triggers;
    }

    /// <summary>
    /// Describes how to fit out any chosen character as the runner, with its end points, body
    /// trigger and kite. Positions are in the figure's own units and grow with its scale, so the 7
    /// of the run's end becomes 8.4 in the scene.
    /// </summary>
    private static CharacterRecipe Runner(FlySnakeItemSO[] kites) => CharacterRecipe.Of<FlySnakePlayer>(runner =>
    {
        var node = runner.Node;
        runner._movePoint = node.AddNode("Run to", new(7, 0));
        runner._flysnakePoint = node.AddNode("Kite's end", new(-1, 11));
        runner._myColliders = [node.AddNode("Body", new(0, 2)).AddBoxCollider(new(1.4f, 4), trigger: true)];
        var kite = node.AddNode("Kite", new(-3.2f, 6.8f)).Scaled(0.8f);
        var skeleton = kite.AddSkeleton(KiteBook.Rig, clip: KiteBook.Fly, order: -5);
        runner._flysnake = kite.Add(new FlySnake
        {
            _downTransformPoint = node.AddNode("Kite low", new(-3.2f, 5)),
            _flysnakeSkeleton = skeleton,
            _loader = kite.Add(new LoaderFlySnake { _flysnakeItem = kites, _mySpine = skeleton }),
        });
        // Matches the raised hand of the kite clips, so a change to that pose needs a change to
        // StringHand too, or the string ends beside the hand.
        var hand = node.AddNode("Hand", KiteClips.StringHand);
        node.AddSprite(KiteBook.Art + "string", order: -6).Node.Add(new KiteString { _kite = kite, _hand = hand });
    }) with
    { Scale = RunnerScale };
}
