using ZideridVelora.Park.CatchUp.Flags;
using ZideridVelora.Park.CatchUp.Panels;
using ZideridVelora.Park.CatchUp.View;
using static ZideridVelora.Park.CatchUp.Scene.CatchUpLayout;

namespace ZideridVelora.Park.CatchUp.Scene;

/// <summary>A game of tag in the park's playground.</summary>
[Scene(Scenes.ParkCatchUp)]
internal sealed class CatchUpScene : SceneDefinition
{
    private const int TwoStarSeconds = 45;
    private const int ThreeStarSeconds = 25;
    private const float TileSpacing = 156;
    private const float CurtainWidth = 1400;
    private const float HalfWidthFollowed = 20.6f;

    /// <summary>One for each guest.</summary>
    private static readonly string[] FlagPictures = ["Park/CatchUp/flag-star", "Park/CatchUp/flag-heart", "Park/CatchUp/flag-dots"];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        scene.AddPlayground(kit.Camera.Node);
        var panel = AddGuestPanel(kit.Canvas);
        var tiles = FlagPictures.Select((_, i) => AddGuestTile(panel.PanelObj, i)).ToArray();
        var game = scene.Add(new CatchUpCharacterController
        {
            _catcherStartPos = scene.AddNode("Catcher's start", WaistOver(CatcherStart)),
            _characters = scene.AddNode("Runners"),
            _holder = scene.AddClientHolder(CatchUpTemplates.Runner),
            _camera = AddFollowing(kit.Camera),
            _positions = scene.Add(new CatchUpSetPosition
            {
                _templatePositions = [.. GuestStarts.Select(at => scene.AddNode("Guest's start", WaistOver(at)))],
            }),
            _catchUpUI = scene.Add(new CatchUpUI
            {
                _stopwatch = AddStopwatch(kit.Canvas),
                _characterPanel = panel,
                _toggles = [.. tiles.Select(AddTick)],
                _reqierments = [TwoStarSeconds, ThreeStarSeconds],
            }),
            _targets = [.. tiles.Select(tile => new CatchUpTarget(tile))],
            _compasses = [.. tiles.Select((_, i) => AddCompass(scene, kit.Camera, i))],
            _flags = [.. FlagPictures.Select((picture, i) => AddFlag(scene, picture, i))],
            _catchDelay = 2,
        });
        scene.Add(new SteeringHint { _game = game, _abortOnClick = true, _updateTime = 2.5f });
        kit.Canvas.AddCharacterPanel();
        scene.Add(new CatchUpOpening { _objects = [AddCurtain(kit.Canvas, Anchor.Left, 1), AddCurtain(kit.Canvas, Anchor.Right, -1)] });
    }

    /// <summary>
    /// It follows the catcher across the park but not up and down it: from the nearest corner to the farthest the lawn is less
    /// deep than the view, even zoomed in on a far catcher, so every guest is seen whole wherever they stop. The camera keeps
    /// its middle as far inside the area as its size when the chase starts, so an area twice that tall holds it at one height.
    /// Across, the view stops short of the scenery's ends on the widest screens.
    /// </summary>
    private static CatchUpCameraFollow AddFollowing(Camera camera) => camera.Node.Add(new CatchUpCameraFollow
    {
        _mainCamera = camera,
        _size = 8,
        _offset = new(0, 0, Camera.UsualZ),
        _allowedArea = HeldAt(camera, -2.9f),
        _bannerSize = 9.2f,
        _bannerOffset = new(0, 0, Camera.UsualZ),
        _bannerAllowedArea = HeldAt(camera, -3.8f),
    });

    private static Rect HeldAt(Camera camera, float height) => new(-HalfWidthFollowed, height - camera.Size, 2 * HalfWidthFollowed, 2 * camera.Size);

    /// <summary>It waits in the pot under the arch. In a hand it trails behind the body, to keep clear of the face.</summary>
    private static CatchUpFlag AddFlag(SceneBuilder scene, string picture, int index) =>
        scene.AddSprite(picture, new(0.25f * (index - 1), 0.58f), order: -1 - index).Turned(22 * (1 - index)).Node.Add(new CatchUpFlag
        {
            _inHandPositions = [.. Enum.GetValues<CharacterType>().Select(type => new FlagPosition(type, Vector2.Zero))],
            _inHandRotation = new(0, 0, 30 + 19 * index),
            _inHandScale = new(1.15f),
        });

    /// <summary>It waits out of sight until it has a guest to point at. Each stands a little further out, so that two guests who
    /// are the same way show two arrows one behind the other.</summary>
    private static Compas AddCompass(SceneBuilder scene, Camera camera, int index)
    {
        var compass = scene.AddNode("Compass", new(0, 40));
        var arrow = compass.AddSprite("Park/CatchUp/arrow", new(3.2f + 0.8f * index, 0));
        (arrow.SortingLayer, arrow.Color) = (SortingLayers.Foreground, Palette.Blue);
        return compass.Add(new Compas { ImageCompasObj = arrow.Node, sprite = arrow, _camera = camera });
    }

    private static Stopwatch AddStopwatch(RectNode canvas)
    {
        var (shown, hidden) = (new Vector2(0, -96), new Vector2(0, 120));
        var counter = canvas.AddCounter(UiArt.Clock, ":", Anchor.Top, hidden, width: 300);
        var colon = counter.Label.RectNode;
        return counter.Root.Add(new Stopwatch
        {
            _minutes = colon.AddText("", TextStyles.Number, new(90, 80), at: new(-48, 0)),
            _seconds = colon.AddText("", TextStyles.Number, new(90, 80), at: new(48, 0)),
            _showedPosition = shown,
            _hidePosition = hidden,
        });
    }

    /// <summary>It lets presses through, so that a finger may lead the catcher beneath it.</summary>
    private static CatchUpCharPanel AddGuestPanel(RectNode canvas) =>
        canvas.AddRect("Guests", Anchor.TopRight, new(-110, -124)).With(new CanvasGroup { IsHitTarget = false })
            .AddSliding(new CatchUpCharPanel(), hideBy: new(0, 300));

    private static ButtonCharUIComponent AddGuestTile(RectNode panel, int index) =>
        panel.AddCharacterTile(new(200, 264)).Scaled(0.74f).At(-index * TileSpacing, 0);

    private static CatchUpCharToggle AddTick(ButtonCharUIComponent tile)
    {
        var badge = tile.Node.AddImage("Park/CatchUp/badge", Anchor.Bottom, new(56, 16));
        var tick = badge.Node.AddIcon(UiArt.Tick, new(116)).With(new ScaleUpOnEnable()).Inactive().Node;
        tick.AddStarBurst().Playing();
        return badge.With(new Toggle { Mark = tick }).Node.Add(new CatchUpCharToggle { _image = badge });
    }

    private static RectNode AddCurtain(RectNode canvas, Anchor edge, int inwards) =>
        canvas.AddImage("Park/CatchUp/leaves", edge, new(inwards * CurtainWidth / 2, 0), new(CurtainWidth, 1080))
            .PassThrough().Scaled(inwards, 1).RectNode;
}
