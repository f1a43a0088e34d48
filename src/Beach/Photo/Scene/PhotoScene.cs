/*
 * Builds the photo bay from code. Compose places the camera, adds the scenery, then the interface,
 * then the photo service, and finishes with a SceneBootstrapper that is handed references to them.
 * Boats and Cameras feed both the choice panels and the starting picks, so their order matters.
 * Things meant for copying, such as the photo card and the camera button, are built on loose nodes
 * that are not attached to the scene.
 */
using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Camera;
using ZideridVelora.Beach.Photo.Core;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.PhotoService;
using ZideridVelora.Beach.Photo.UI;
using ZideridVelora.Common.Stopwatch;
using static ZideridVelora.Beach.Photo.Scene.PhotoLayout;

namespace ZideridVelora.Beach.Photo.Scene;

/// <summary>A bay seen from the shore: a boat sails in, and the child photographs the dolphins that leap in front of it.</summary>
[Scene(Scenes.BeachPhoto)]
internal sealed class PhotoScene : SceneDefinition
{
    /// <summary>
    /// Compose starts the scene with entry 0, which is free here. AddBoatPanel turns each index
    /// into a tile position, so this order is also the order on screen.
    /// </summary>
    public static IReadOnlyList<BoatData> Boats { get; } =
    [
        new() { BoatType = BoatType.First, Sprite = Sprite.Load(PhotoTemplates.BoatFolder + "hull-blue"), UsableParams = UsableParams.Free("PhotoBoatBlue") },
        new() { BoatType = BoatType.Second, Sprite = Sprite.Load(PhotoTemplates.BoatFolder + "hull-red"), UsableParams = UsableParams.ForCoins("PhotoBoatRed") },
    ];

    /// <summary>
    /// Entry 0 is the starting camera. The camera panel receives the whole list as data, so its
    /// choices follow from these entries.
    /// </summary>
    public static IReadOnlyList<PhotoCameraData> Cameras { get; } =
    [
        Camera(PhotoCameraType.CameraOne, "camera-one", UsableParams.Free("PhotoCameraPink")),
        Camera(PhotoCameraType.CameraTwo, "camera-two", UsableParams.ForCoins("PhotoCameraMint", 30)),
        Camera(PhotoCameraType.CameraThree, "camera-three", UsableParams.ForAd("PhotoCameraSun")),
    ];

    /// <summary>
    /// The kit comes first because its camera and canvas are used by the steps after it.
    /// </summary>
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(CameraSize);
        kit.Camera.Node.Position = CameraAt;
        // This node sits at the camera's X and Y, so heights below it are relative to the camera:
        // the world height Horizon becomes Horizon - CameraAt.Y. The coast hangs outside this node
        // and uses world heights unchanged.
        var world = scene.AddNode("Bay", CameraAt.XY);
        world.AddSky(Horizon - CameraAt.Y, width: 34);
        var coastMover = AddCoast(scene);
        world.AddWaves(FarWater - CameraAt.Y, width: 34);
        var cameraService = scene.Add(new CameraService { _renderCamera = kit.Camera, _transform = scene.AddNode("Sea level") });

        // The interface has to exist before the photo service, which takes the star bar from it.
        var ui = AddInterface(kit.Canvas);
        var photos = AddPhotoService(scene, kit.Canvas, ui.ProgressBar);
        scene.Add(new SceneBootstrapper
        {
            _serviceUI = ui,
            _dolphinPhotoService = photos,
            _clientHolder = scene.AddClientHolder(),
            _cameraService = cameraService,
            _backgroundMover = coastMover,
            _boatData = Boats[0],
            _photoCameraData = Cameras[0],
            _debugCharacter = new() { Type = CharacterType.Orvina, Gender = CharacterGenderType.Girl_8, Clothes = [] },
        });
    }

    private static PhotoCameraData Camera(PhotoCameraType type, string picture, UsableParams usable) =>
        new() { PhotoCameraType = type, Sprite = Sprite.Load(PhotoTemplates.Folder + picture), UsableParams = usable };

    // The coast's tiles run from the view's left edge to the far end of the loop, so that it is never bare.
    private static BackgroundMover AddCoast(SceneBuilder scene)
    {
        var mover = scene.AddNode("Coast mover");
        var coast = mover.AddNode("Coast");
        // The bounds are inclusive, so this lays CoastTiles + 4 tiles; a loop of 6 would get ten,
        // from -2 to 7.
        for (var i = -2; i <= CoastTiles + 1; i++)
        {
            // Adding 2 keeps the index from going negative, since % keeps the sign of its left
            // side in C#. The X scale stretches or squeezes each picture to exactly one tile's
            // width, so neighbours meet without a gap.
            coast.AddScenery(WorldArt.Coasts[(i + 2) % WorldArt.Coasts.Length], new(i * CoastTile, Horizon - 0.1f), order: SceneryOrder.Far)
                .Scaled(CoastTile / CoastArtWidth, 1);
        }
        return mover.Add(new BackgroundMover { _backgroundTransform = coast });
    }

    /// <summary>
    /// The star bar, the stopwatch and the two choice panels. The first two stars light a tenth of the way apart, so the bar is
    /// long and its stars a little small for three of them to stand clear of each other; it takes the room between the home
    /// button and the stopwatch.
    /// </summary>
    internal static ServiceUI AddInterface(RectNode canvas)
    {
        var bar = canvas.AddProgressBar(StarThresholds, width: StarBarWidth, starSize: 96, x: StarBarShift);
        var stopwatch = canvas.AddStopwatchView(Anchor.TopRight, new(-230, -92));
        return canvas.Add(new ServiceUI
        {
            _progressBar = bar,
            _stopwatchView = stopwatch,
            _boatPanel = AddBoatPanel(canvas),
            _cameraPanel = AddCameraPanel(canvas),
        });
    }

    private static PanelScroller AddBoatPanel(RectNode canvas)
    {
        var window = canvas.AddWindow(new(900, 380), Anchor.Bottom, new(0, 230)).Named("Boat panel");
        // Select is lazy: the tiles are made when the list is spread into _scrollItems below.
        // Enumerating items a second time would add a second set of tiles to the window.
        var items = Boats.Select((boat, i) =>
        {
            // Boat 0 lands at -200 and boat 1 at 200, which leaves 100 between two tiles of 300. A
            // third would land at 600, beyond half of the window's 900.
            var (tile, usable) = window.AddUsableTile(boat.Sprite, boat.UsableParams, size: 300, at: new(-200 + 400 * i, 0));
            return tile.Button.Node.Add(new ScrollItem { _data = boat, _usable = usable, _itemImage = tile.Picture, _button = tile.Button });
        });
        // The window's top is at most 230 + 380 = 610 above the screen's bottom edge, so a slide
        // of 700 hides it completely.
        return window.AddSliding(new PanelScroller { _scrollItems = [.. items] }, hideBy: new(0, -700));
    }

    private static Panel AddCameraPanel(RectNode canvas)
    {
        var window = canvas.AddWindow(new(1100, 380), Anchor.Bottom, new(0, 230)).Named("Camera panel");
        var row = window.AddRow(60, size: new(1000, 300)).Named("Cameras");
        // Unlike the boat panel, this one gets a single template button and the list of cameras.
        // The template hangs from a loose node, so it takes no place in the row, and it has no
        // picture because it belongs to no particular camera.
        var (tile, usable) = new RectNode("Templates").AddUsableTile(null, size: 280);
        var button = tile.Button.Node.Add(new PanelButton { _itemImage = tile.Picture, _button = tile.Button, _usable = usable });
        return window.AddSliding(new Panel
        {
            _data = [.. Cameras],
            _layoutGroupRoot = row,
            _buttonPrefab = button,
        }, hideBy: new(0, -700));
    }

    private static PhotoService.PhotoService AddPhotoService(SceneBuilder scene, RectNode canvas, UIProgressbar bar)
    {
        var root = scene.AddNode("Photo service");
        // The white image covers the canvas, so it must let touches through to the buttons and
        // start fully transparent.
        var flash = canvas.AddImage(PlainSprite.White, Anchor.Fill).PassThrough();
        flash.Alpha = 0;
        var card = new Node("Photo card");
        // Sorting orders here stack upwards: boat camera 30, card 40, photo 41, confetti 42, focus
        // frame 45. The animals, at 20 and below, stay beneath them.
        card.AddSprite("Game/Common/Photos/card", order: 40);
        var boatCamera = scene.AddNode("Boat camera");
        var reload = boatCamera.AddNode("Reload");
        // The star bar's node must be a RectNode, or the cast at the end throws.
        return root.Add(new PhotoService.PhotoService
        {
            _photoCamera = root.AddPhotoCamera(PhotoPixels[0], PhotoPixels[1], PhotoSize),
            _cameraFlash = root.Add(new CameraFlash { _image = flash }),
            _photoCardPrefab = card.Add(new PhotoCard
            {
                _spriteRenderer = card.AddSprite(null, order: 41, scale: 0.9f, name: "Photo"),
                _confettiParticle = card.AddConfetti(order: 42),
            }),
            _characterCamera = boatCamera.Add(new CharacterCamera
            {
                _spriteRenderer = boatCamera.AddSprite(null, order: 30),
                ReloadView = reload.Add(new ReloadView { _fillImage = canvas.AddImage(null).Inactive() }),
            }),
            _cameraFocus = root.Add(new CameraFocus { _cameraFocusFrame = root.AddFocusFrame(order: 45) }),
            _starBarRectTransform = (RectNode)bar.Node,
        });
    }
}
