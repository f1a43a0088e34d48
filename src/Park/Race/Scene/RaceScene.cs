using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Race.Track;
using ZideridVelora.Park.Race.Tutorial;
using ZideridVelora.Park.Selection;
using static ZideridVelora.Park.Race.Scene.RaceLayout;

namespace ZideridVelora.Park.Race.Scene;

/// <summary>A car race round a track in the park, seen from above, against three of the cars that the player didn't pick.</summary>
[Scene(Scenes.ParkRace)]
internal sealed class RaceScene : SceneDefinition
{
    private const float TrackTile = 300;
    private const float CarTile = 250;
    private const float PedalSize = 300;

    /// <summary>The canvas's height on the squarest screen, which the practice's camera shows whole at its own size.</summary>
    private const float FilmHeight = 1440;

    private static readonly Vector2 PedalPlace = new(-PedalSize / 2 - 60, PedalSize / 2 + 60);
    private static readonly Color GrassColor = Color.Hex("#C4EAA6");

    private const float FilmingSize = 4.6f;

    protected override void Compose(SceneBuilder scene)
    {
        PhysicsLayers.Separate();
        var kit = scene.AddMiniGameKit(showsCoins: false);
        kit.Camera.Background = GrassColor;
        var raceCamera = kit.Camera.Node.Add(new CameraRaceController
        {
            _camera = kit.Camera,
            _cameraSO = RaceCars.RaceCamera,
            _basePosition = new(0, 0, Camera.UsualZ),
            _baseOrthographicSize = Camera.UsualSize,
        });
        AddField(scene, Vector2.Zero, new(90, 56));
        var field = AddFieldEdge(scene);
        var turningPoint = RaceTracks.TurningPointTemplate();
        var cars = RaceCars.Choices();
        var canvas = kit.Canvas;

        var selectBackground = AddPickingBackground(canvas);
        var tracks = canvas.AddPicker(new SelectorHolderOnlyOne(), RaceTracks.Choices(turningPoint), TrackTile);
        var carPicker = canvas.AddPicker(
            new SelectorHolderOnlyOne(), [.. cars.Select(car => ((Sprite)RaceCars.Picture(car.Plan), car.Item))], CarTile, item: AddCarButton);
        var pedal = AddPedal(canvas);
        var controller = scene.Add(new ParkRaceController
        {
            // The rivals take the grid in this order: the quickest at the front, so that a slow one does not hold them up.
            _cars = [.. cars.OrderByDescending(car => car.Plan.RivalSpeed).Select(car => car.Template)],
            _playerController = scene.Add(new PlayerCarController { raceButt = pedal }),
            _enemyController = scene.Add(new EnemiesController()),
            _circleRoad = 2,
            _enemyNum = 3,
            _selector = scene.Add(new ParkRaceSelector { _selectParts = [new(tracks), new(carPicker)] }),
            _cameraController = raceCamera,
            _mapParent = scene.AddNode("Track"),
            _bar = AddProgress(canvas),
            _selectBG = selectBackground,
            _skipButt = canvas.AddRoundButton(Icons.Skip, Tone.Blue, Anchor.BottomRight, new(-200, 200), size: 220).Named("Skip")
                .RectNode.AddSliding(new DefaultMovePanel(), hideBy: new(500, 0)),
            _tutorialManager = AddTutorial(scene, canvas, turningPoint, raceCamera, pedal, field, selectBackground),
        });
        controller._skipButt.Node.Require<Button>().Action = controller.SkipShowMap;
    }

    /// <summary>A lawn that goes on further than the camera ever looks.</summary>
    private static Node AddField(SceneBuilder scene, Vector2 at, Vector2 size)
    {
        var field = scene.AddNode("Field", at);
        var grass = field.AddSprite("Park/Race/grass", order: Orders.Grass);
        (grass.DrawMode, grass.Size, grass.SortingLayer) = (SpriteDrawMode.Tiled, size, SortingLayers.Background);
        return field;
    }

    // The picture of the car turns on its place while the car is picked.
    /// <summary>
    /// The start of a race on a lawn of its own, which hides the picked track until it builds itself: the straight with its
    /// finish line between two chequered flags, a tyre wall, and trees, hay bales, cones and flowers at the sides, as far out
    /// as the widest screen reaches.
    /// </summary>
    private static Node AddPickingBackground(RectNode canvas)
    {
        var lawn = canvas.AddImage(Sprite.Load("Park/Race/grass"), Anchor.Fill).PassThrough();
        lawn.IsTiled = true;
        var picking = lawn.Node.Named("Picking").Inactive();
        var straight = new Anchor(new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        picking.AddImage(Sprite.Load("Park/Race/wall"), straight, new(0, 212), new(0, 44)).PassThrough().IsTiled = true;
        picking.AddImage(Sprite.Load("Park/Race/road"), straight, new(0, 70), new(0, 240)).PassThrough().IsTiled = true;
        picking.AddImage(Sprite.Load("Park/Race/wall"), straight, new(0, -72), new(0, 44)).PassThrough().IsTiled = true;
        picking.AddIcon("Park/Race/finish", new(68, 340), new(0, 70)).PassThrough();
        picking.AddIcon("Park/Race/flag", new(280), new(-120, -250), Anchor.Top).PassThrough().Node.Swaying(degrees: 4, seconds: 2);
        picking.AddIcon("Park/Race/flag", new(280), new(120, -250), Anchor.Top).PassThrough().Scaled(-1, 1).Node.Swaying(degrees: 4, seconds: 2.3f);

        (string Picture, float Size, float X, float Y, bool Sways)[] sides =
        [
            ("Park/Race/tree-round", 300, -560, 370, true), ("Park/Race/tree-blossom", 260, -860, 300, true),
            ("Park/Race/bush", 170, -330, 300, true), ("Park/Race/hay", 150, -700, 250, false), ("Park/Race/cone", 70, -420, 240, false),
            ("Park/Race/tree-apple", 300, 560, 370, true), ("Park/Race/tree-round", 260, 860, 320, true),
            ("Park/Race/bush", 170, 330, 300, true), ("Park/Race/hay", 150, 700, 250, false), ("Park/Race/cone", 70, 420, 240, false),
            ("Park/Race/tree-blossom", 300, -1040, 420, true), ("Park/Race/tree-apple", 300, 1040, 420, true),
            ("Park/Race/flowerbed", 260, -800, -330, false), ("Park/Race/hay", 150, -640, -180, false), ("Park/Race/cone", 70, -600, -440, false),
            ("Park/Race/pond", 360, 820, -360, false), ("Park/Race/cone", 70, 620, -180, false), ("Park/Race/bush", 170, 1050, -220, true),
            ("Park/Race/tree-round", 280, -1100, -300, true), ("Park/Race/flowerbed", 260, 1160, -420, false),
        ];
        foreach (var (picture, size, x, y, sways) in sides)
        {
            var icon = picking.AddIcon(picture, new(size), new(x, y)).PassThrough().Node;
            if (sways)
                icon.Swaying(degrees: 3, seconds: 3.5f);
        }
        return picking;
    }

    /// <summary>Trees and flowers round the field, further out than any track reaches; the tutorial's backdrop leaves them out.</summary>
    private static Node AddFieldEdge(SceneBuilder scene)
    {
        (string Picture, float X, float Y)[] edge =
        [
            ("Park/Race/tree-apple", -24, 13), ("Park/Race/tree-round", -13, 15), ("Park/Race/bush", -3, 14.5f), ("Park/Race/tree-blossom", 9, 15),
            ("Park/Race/tree-round", 22, 13.5f), ("Park/Race/flowerbed", 27, 4), ("Park/Race/tree-apple", 25.5f, -6), ("Park/Race/tree-blossom", 21, -15),
            ("Park/Race/bush", 6, -15.5f), ("Park/Race/tree-round", -8, -15), ("Park/Race/tree-blossom", -22, -14), ("Park/Race/flowerbed", -27, -3),
        ];
        var node = scene.AddNode("Field's edge").Inactive();
        foreach (var (picture, x, y) in edge)
            node.AddSprite(picture, new(x, y), Orders.Trees).Swaying(degrees: 3, seconds: 3.5f);
        return node;
    }

    private static SelecterItem AddCarButton(SelectlItemSO item, ItemTile tile)
    {
        var place = tile.Button.RectNode.AddRect("Car place", Anchor.Center, tile.Picture.RectNode.AnchoredPosition);
        return new SelecterItemCar { _item = item, _carPos = place, _car = tile.Picture.Node };
    }

    private static RaceButt AddPedal(RectNode canvas)
    {
        var rect = canvas.AddRect("Pedal", Anchor.BottomRight, PedalPlace, new(PedalSize));
        return rect.AddSliding(new RaceButt { _image = AddPedalFace(rect) }, hideBy: new(PedalSize + 300, 0));
    }

    private static Image AddPedalFace(RectNode rect)
    {
        var face = rect.AddImage(UiArt.RoundButton(Tone.Green), Anchor.Fill);
        face.Node.AddIcon("Park/Race/pedal", new(PedalSize * 0.5f), new(0, 6));
        return face;
    }

    private static ProgresBarOne AddProgress(RectNode canvas)
    {
        var rect = canvas.AddRect("Progress", Anchor.Top, new(0, -100), new(700, 100));
        var meter = rect.AddFillBar(Tone.Pink, Anchor.Center, width: 640);
        var gloss = meter.Bar.RectNode.AddImage(UiArt.Strip, Anchor.Fill).Tinted(Color.White.WithAlpha(0.35f)).PassThrough().RectNode;
        gloss.Pivot = new(0, 0.5f);
        var end = meter.Root.AddRect("End", Anchor.Right);
        var flag = rect.AddIcon("Park/Race/flag", new(110), new(330, 20));
        return rect.AddSliding(new ProgresBarOne { _fillAmg = meter.Bar, _scaleTransform = gloss, _finishPoint = end, _finishIcon = flag.Node }, hideBy: new(0, 300));
    }

    private static RaceTutorialManager AddTutorial(
        SceneBuilder scene, RectNode canvas, TurningPoint turningPoint, CameraRaceController raceCamera, RaceButt pedal, Node field, Node straight)
    {
        var practice = scene.AddNode("Practice", PracticePlace);
        AddField(scene, PracticePlace, new(36, 22));
        var (_, spawner, shape) = RaceTracks.PracticeTrack(practice, turningPoint);
        var carParent = practice.AddNode("Cars");
        var demoCar = RaceCars.Build(carParent.AddNode("Demo car"), RaceCars.Ladybug);
        var second = (int)(shape.Count * 0.4f);

        // The film is of what this screen shows of the canvas, and no finer than it shows it: each of its pixels is filled every
        // frame of the practice. Its camera sees as much of the track in a unit of the canvas as on the squarest screen.
        var scale = canvas.Require<Canvas>().ScaleFactor;
        var shown = Screen.Size / scale;
        var (fineness, share) = (MathF.Min(1, scale), shown.Y / FilmHeight);
        var filming = scene.AddCamera(FilmingSize * share, PracticePlace, isMain: false).Named("Filming");
        var film = new Texture((int)MathF.Ceiling(shown.X * fineness), (int)MathF.Ceiling(shown.Y * fineness));
        (filming.Target, filming.Background, filming.Enabled) = (film, GrassColor, false);
        var filmingController = filming.Node.Add(new CameraRaceController
        {
            _camera = filming,
            _cameraSO = new() { Name = "FilmingCamera", _delayStart = 0.6f, _minSize = FilmingSize * share, _maxSize = 5.4f * share },
            _basePosition = new(PracticePlace, Camera.UsualZ),
            _baseOrthographicSize = FilmingSize * share,
        });

        // The practice fills the whole screen, as the race will, with the pedal's copy where the real pedal is. While it shows
        // whole, what lies beneath it is not drawn, and its camera draws straight onto the screen rather than onto the film.
        var demonstration = canvas.AddRect("Demonstration", Anchor.Fill);
        demonstration.AddImage(Sprite.FromTexture(filming.Target), Anchor.Center, size: shown).PassThrough().Node.Add(new ScreenCover { KeepsWhatIsAbove = true });
        var pedalCopy = AddPedalFace(demonstration.AddRect("Pedal", Anchor.BottomRight, PedalPlace, new(PedalSize))).PassThrough();
        return scene.Add(new RaceTutorialManager
        {
            _renderCameraController = filmingController,
            _mainCameraController = raceCamera,
            _mainButton = pedal,
            _car = demoCar,
            _tutorialMap = practice.Add(new TutorialMap
            {
                _carParent = carParent,
                _spawner = spawner,
                _startCarPosition = practice.AddNode("Start", shape.Points[0]),
                _startRotate = 0,
            }),
            _firstStartPosition = practice.AddNode("First start", shape.Points[0]),
            _firstStartCarRotate = shape.Heading(0),
            _secondStartPosition = practice.AddNode("Second start", shape.Points[second]),
            _secondStartCarRotate = shape.Heading(second),
            _raceButton = pedalCopy,
            _renderPanel = demonstration.AddSliding(new DefaultMovePanel(), hideBy: new(0, -1400)),
            _firtTutEndBut = AddEndButton(canvas, "Got it"),
            _secondTutEndBut = AddEndButton(canvas, "Ready"),
            _mainBG = field,
            _startStraight = straight,
        });
    }

    private static DefaultMovePanel AddEndButton(RectNode canvas, string name) =>
        canvas.AddRoundButton(Icons.Ok, Tone.Green, Anchor.Bottom, new(0, 130), size: 200).Named(name)
            .RectNode.AddSliding(new DefaultMovePanel(), hideBy: new(0, -500));
}
