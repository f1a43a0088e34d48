/*
 * Builds the whole scene in Compose: the venue, the people, the boxes and the chain of steps from
 * the preview to the finish. A derived scene supplies only the mat's picture and the venue. The
 * helpers below each build one step with the nodes it needs, and objects that several steps share,
 * such as the posing, the photo shoot and the hand's handler, are made once and passed in.
 * Bootstrap comes last because it is given steps and helpers that must exist by then.
 */
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Party.OpenGift.Frames;
using ZideridVelora.Party.OpenGift.Gifts;
using ZideridVelora.Party.OpenGift.Steps;

namespace ZideridVelora.Party.OpenGift.Scene;

/// <summary>The gift and the party photo. The boxes stand left of the party corner; the photo is taken before its stage.</summary>
internal abstract class GiftScene : SceneDefinition
{
    private const float PeopleScale = 0.8f;
    private const int PeopleOrder = -5;
    /// <summary>
    /// The sunburst is drawn one above this, and GiftPresentation.FrontOrder, 120, puts the toy
    /// over both. Keep the three in that order.
    /// </summary>
    private const int DimmerOrder = 100;
    private const float CloseUpHeight = 9.2f;
    private const float FrameHeight = 5.2f;

    private static readonly Vector2 MatPlace = new(-9.4f, -4.15f);
    private static readonly Vector2 Limelight = new(-10.2f, -1.1f);
    private static readonly Vector2 ClientPlace = new(-15.1f, -3.7f);
    private static readonly Vector2 OrvinaPlace = new(-3.5f, -3.7f);
    private static readonly Vector2 ToyPlace = new(-17, -4.6f);
    private static readonly Vector2 PhotoCenter = new(0, 0.45f);

    /// <summary>
    /// Each foot is measured from MatPlace, so the boxes move with the mat: the cube's (-2.75,
    /// -0.15) puts it at (-12.15, -4.3) in the scene.
    /// </summary>
    private static readonly (string Shape, Vector2 Size, Vector2 Foot)[] Boxes =
    [
        ("cube", new(2.2f, 2), new(-2.75f, -0.15f)),
        ("tall", new(1.9f, 2.4f), new(-0.05f, -0.3f)),
        ("round", new(2.4f, 1.8f), new(2.7f, -0.15f)),
    ];

    /// <summary>The picture of what the boxes stand on.</summary>
    protected abstract string Mat { get; }

    protected abstract Venue AddVenue(SceneBuilder scene);

    protected override void Compose(SceneBuilder scene)
    {
        // The kit comes first, since its canvas and its camera's aspect are used below.
        var kit = scene.AddSceneKit();
        kit.Canvas.AddRopeButton(x: -170, drop: 470);
        kit.Canvas.AddCoinPanel(shown: false);
        var venue = AddVenue(scene).Restored();
        scene.AddScenery(Mat, MatPlace, order: 10);
        // One recipe serves Orvina and the client holder, so both people get the same scale.
        var people = new CharacterRecipe { Scale = PeopleScale, Order = PeopleOrder }.Running();
        scene.AddCharacter(CharacterType.Orvina, OrvinaPlace, order: -1, recipe: people).Mirrored();
        var posing = scene.AddNode(new PhotoPosing());
        var shoot = scene.AddPhotoShoot(posing, at: new(-4, -16));
        var hand = scene.AddNode(new CharacterBasedPlacementHandler());

        var steps = scene.Add(new LevelStateControllerBase()).Node;
        // Up to an aspect of 16:9 the shot stays 17.6 wide; at 2:1 it widens to 9.9 × 2 = 19.8.
        steps.AddNode(new Preview { _targetPosition = scene.AddShot("Gifts", GiftCorner(kit.Camera.Aspect)) });
        var unwrapping = steps.AddNode(Unwrapping(scene, hand));
        var walk = steps.AddNode(WalkToStage(scene, venue));
        steps.AddNode(Aiming(scene, shoot, posing));
        steps.AddNode(new MakePhotoState { _photoProcessController = shoot });
        var framing = steps.AddNode(new SelectPhotoFrame { _photoFrameSelectionUI = scene.AddFrameShelf() });
        var saving = steps.AddNode(Saving(scene, kit.Canvas, shoot));
        steps.AddNode(new FinishState());
        scene.Add(new Bootstrap
        {
            _clientHolder = scene.AddClientHolder(people),
            _clientPlace = walk._startCliePos,
            _openGiftController = unwrapping,
            _characterBasedPlacementHandler = hand,
            _photoPosing = posing,
            _photoProcessController = shoot,
            _selectPhotoFrame = framing,
            _savePhotoToAlbumState = saving,
        });
    }

    // The camera fits this by its width, so a wide screen needs more of it to keep the people whole.
    private static Rect GiftCorner(float aspect) =>
        Rect.FromCenter(new(MatPlace.X, -0.6f), new(MathF.Max(17.6f, 9.9f * aspect), 9.9f));

    /// <summary>
    /// Takes the hand's handler from Compose, because Bootstrap needs the same instance: until
    /// SetItemHolder gives it a holder, its Place does nothing.
    /// </summary>
    private static OpenGiftController Unwrapping(SceneBuilder scene, CharacterBasedPlacementHandler hand)
    {
        var ground = scene.AddNode(new LandBasedPlacementHandler { _placement = scene.AddNode("Toy's place", ToyPlace) });
        // Starts fully transparent. The colour must be set before GiftFadeBg is made below, which
        // copies it as the colour to return to.
        var dimmer = scene.AddSprite(PlainSprite.White, Limelight, DimmerOrder, name: "Dimmer");
        (dimmer.DrawMode, dimmer.Size, dimmer.Color) = (SpriteDrawMode.Stretched, new(40, 24), Palette.Veil.WithAlpha(0));
        dimmer.Node.Add(new ScreenVeil());
        var show = scene.AddNode("Presentation", Limelight);
        // The chosen box grows to twice its size 1.3 below the limelight, while the toy is shown
        // at the limelight itself, where the close-up is centred too.
        return new()
        {
            _giftBoxes = [.. Boxes.Select(box => scene.AddGiftBox(box.Shape, box.Size, MatPlace + box.Foot))],
            _giftProvider = scene.AddNode(new GiftProvider { _giftDataContainer = GiftCatalog.All }),
            _giftCenterPos = scene.AddNode(new GiftPos { _targetScale = 2 }, Limelight - new Vector2(0, 1.3f)),
            _giftBlurBg = dimmer.Node.Add(new GiftFadeBg
            {
                _spriteRenderer = dimmer,
                _blurColor = Palette.Veil.WithAlpha(0.7f),
                _unblurColor = dimmer.Color,
            }),
            _giftPlacer = scene.AddNode(new GiftPlacer { _placementHandlers = [hand, ground] }),
            _giftPresentation = show.Add(new GiftPresentation { _presentationPosition = show, _particleSystem = AddFanfare(show) }),
            _targetPosition = scene.AddShot("Chosen box", Rect.FromCenter(Limelight, new(16.4f, CloseUpHeight))),
        };
    }

    private static ParticleEmitter AddFanfare(Node show)
    {
        // A single particle that turns on the spot. It lives 3.5 seconds, which is the half second
        // GiftPresentation takes to move the toy plus the 3 seconds of showing it; a longer show
        // lengthens it as well.
        var sunburst = new ParticleEffect
        {
            Sprites = [UiArt.Rays],
            Colors = [Palette.Sunlight],
            Burst = 1,
            Lifetime = GiftPresentation.ShowSeconds + 0.5f,
            Size = 11,
            Speed = 0,
            Spin = 25,
            FadeIn = 0.1f,
            FadeOut = 0.1f,
        };
        // The other effects hang from the rays' node, and the rays are returned as the emitter
        // that GiftPresentation plays, stops and clears.
        var rays = show.AddParticles(sunburst, order: DimmerOrder + 1);
        rays.Node.AddStarBurst(scale: 2.2f);
        rays.Node.AddConfetti(new(0, -2), 1.3f);
        rays.Node.AddSparkles(scale: 2.6f).Waiting();
        return rays;
    }

    /// <summary>
    /// Orvina's start repeats the place where Compose stands her, and the client's start is the
    /// very node that Bootstrap receives as the client's place. The poses end on either side of
    /// PhotoCenter, at x 1.5 and -1.35.
    /// </summary>
    private static SelectDecorationState WalkToStage(SceneBuilder scene, Venue venue) => new()
    {
        _decorPlace = venue.PhotoZone,
        _locationType = venue.Location,
        _configs = DecorPacks.All,
        _startPosOrvina = scene.AddNode("Orvina's start", OrvinaPlace),
        _endPosOrvina = scene.AddNode("Orvina's pose", new Vector2(1.5f, -1.85f)),
        _startCliePos = scene.AddNode("Client's start", ClientPlace),
        _endCliePos = scene.AddNode("Client's pose", new Vector2(-1.35f, -1.85f)),
        _cameraStop = scene.AddNode("Camera's stop", new Vector2(-1.5f, -0.3f)),
    };

    /// <summary>
    /// FocusCameraState adds _additionalOrtho to the camera's size at that moment. Half of
    /// CloseUpHeight is 4.6, so a camera that arrives with that size ends at Camera.UsualSize. The
    /// mark stands at PhotoCenter, and is what the viewfinder has to be dragged to.
    /// </summary>
    private static FocusCameraState Aiming(SceneBuilder scene, PhotoProcessController shoot, PhotoPosing posing)
    {
        var mark = scene.AddSprite("Game/Party/OpenGift/photo-mark", PhotoCenter, name: "Photo mark");
        mark.SortingLayer = SortingLayers.UI;
        return new()
        {
            _photoCameraRootHolder = shoot.Viewfinder,
            _photoProcessController = shoot,
            _photoPosing = posing,
            _photoCenter = mark,
            _rootCamPos = scene.AddNode("Viewfinder's start", new Vector2(-3.7f, -1.6f)),
            _cameraTarget = scene.AddNode("Photo view"),
            _additionalOrtho = Camera.UsualSize - CloseUpHeight / 2,
        };
    }

    private static SavePhotoToAlbumState Saving(SceneBuilder scene, RectNode canvas, PhotoProcessController shoot)
    {
        // The album's picture is the framed card and nothing else, on transparency.
        var layer = Layers.Named("PhotoCard");
        // The camera below draws this layer alone, so each sprite of the card has to be moved onto
        // it. The loop reaches the parts that exist now.
        shoot._srcPhotoCardObj.Node.GetAllInChildren<SpriteRenderer>().ForEach(part => part.Node.Layer = layer);
        // Half the frame's height, 2.6, times the scale at which the card is presented; the camera
        // also stands at the card's presented place, so a change to either carries over.
        var size = FrameHeight / 2 * PhotoProcessController.PresentedScale;
        var camera = scene.AddPhotoCamera(width: 750, height: 600, size, PhotoProcessController.PresentedPlace);
        camera.Camera.CullingMask = Layers.Mask(layer);

        // Only y differs, so the album button travels straight up and down between the two; it is
        // created at the hidden one.
        var (visible, hidden) = (new Vector2(-210, -170), new Vector2(-210, 170));
        var album = canvas.AddImage("Game/Party/OpenGift/album", Anchor.TopRight, hidden).PassThrough().Named("Album").RectNode;
        return new() { _photoCamera = camera, _albumButton = album, _buttonVisiblePosition = visible, _buttonHiddenPosition = hidden };
    }
}
