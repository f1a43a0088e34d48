using ZideridVelora.Common.Advertising;
using ZideridVelora.Party.OpenGift;

namespace ZideridVelora.Common.Photos.Shoot;

/// <summary>Puts the whole photo shoot into a scene: viewfinder, flash, cards and the album page behind them.</summary>
internal static class ShootKit
{
    /// <summary>What the viewfinder's window shows, in units.</summary>
    public static readonly Vector2 Window = new(7.2f, 5.4f);

    /// <summary>A card at scale 1; the photo in its middle is 5.4 by 4.05.</summary>
    public static readonly Vector2 CardSize = new(6.2f, 4.85f);

    private const int Order = 500;
    private const int PhotoWidth = 960;
    private const int PhotoHeight = 720;
    private const float PhotoOnCard = 540f / PhotoWidth;
    private const string WindowShape = "Game/Common/Photos/flash";
    private const string StickerFolder = "Game/Party/CollectionBoard/sticker-";
    private const int PageOrder = -2;

    /// <summary>
    /// Stuck along the bottom of the album page, clear of the three cards in its middle on any screen. Those in the middle
    /// show only where the screen is tall enough and go behind the frames' shelf once a card is picked; the outer two stay
    /// beside that shelf.
    /// </summary>
    private static readonly (string Picture, Vector2 At, float Tilt, float Scale)[] PageStickers =
    [
        (StickerFolder + "rainbow", new(-8.5f, -3.45f), 8, 0.6f),
        (StickerFolder + "butterfly", new(8.5f, -3.4f), -8, 0.65f),
        (StickerFolder + "flower", new(-5.6f, -5.25f), -10, 0.7f),
        (StickerFolder + "star", new(-2.6f, -5.3f), 12, 0.6f),
        (StickerFolder + "sun", new(2.8f, -5.25f), 0, 0.65f),
        (StickerFolder + "heart", new(5.8f, -5.3f), 12, 0.7f),
    ];

    private static readonly Vector2 WholeView = new(70, 40);

    /// <summary>The viewfinder waits at <paramref name="at"/>, and can't be dragged yet. The cards appear round the world's origin.</summary>
    public static PhotoProcessController AddPhotoShoot(this INodeParent scene, PhotoPosing posing, Vector2 at)
    {
        var group = scene.AddSortingGroup("Photo shoot", order: Order);
        group.SortingLayer = SortingLayers.Foreground;
        var root = group.Node;
        var table = root.AddShot("Cards", Rect.FromCenter(Vector2.Zero, new(21.4f, 12)));
        var page = root.AddSprite("Game/Common/Photos/album_paper", order: PageOrder).Inactive();
        (page.DrawMode, page.Size) = (SpriteDrawMode.Tiled, new(40, 24));
        AddPageTrim(page.Node);
        var shoot = root.Add(new PhotoProcessController
        {
            _photoPosing = posing,
            _srcPhotoCardObj = CreateCard(),
            _albumBackground = page.Node,
            _fitSprite = table.FitToSprite,
            _cameraTargetPosition = table.Node,
            _targetPosition = root.AddShot("Picked card", Rect.FromCenter(new(0, -0.9f), new(19.2f, 10.8f))),
        });
        AddViewfinder(shoot, at);
        return shoot;
    }

    /// <summary>Pennants along the top of the album page and stickers round its edges, drawn between the page and the cards.</summary>
    private static void AddPageTrim(Node page)
    {
        var trim = page.AddNode("Trim");
        trim.AddBunting(new(-15, 4.5f), new(15, 4.5f), sag: 0.3f);
        // The stickers rock each at a pace of its own, which gives the page something to watch while the photo goes away.
        foreach (var (index, (picture, at, tilt, scale)) in PageStickers.Index())
            trim.AddSprite(picture, at, scale: scale).Turned(tilt).Swaying(9, 1.4f + 0.23f * index);
        foreach (var renderer in trim.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (SortingLayers.Default, PageOrder + 1);
    }

    private static void AddViewfinder(PhotoProcessController shoot, Vector2 at)
    {
        var finder = shoot.Node.AddSortingGroup("Viewfinder", at).Node;
        var dark = finder.AddSprite(PlainSprite.White, order: -1, name: "Backdrop");
        (dark.DrawMode, dark.Size, dark.MaskInteraction) = (SpriteDrawMode.Stretched, WholeView, MaskInteraction.Outside);
        dark.Color = Palette.Veil.WithAlpha(0);
        var window = finder.AddSpriteMask(Sprite.Load(WindowShape)).Scaled(Window.X, Window.Y);
        dark.Node.Add(new ScreenVeil { Window = window });
        var body = finder.AddSprite("Game/Common/Photos/viewfinder", order: 1);
        var flash = finder.AddSprite(PlainSprite.White, order: 5, name: "Flash");
        (flash.DrawMode, flash.Size, flash.Alpha) = (SpriteDrawMode.Stretched, WholeView, 0);
        var shutter = finder.AddSprite("Game/Common/Photos/shutter", at: new(4.55f, 0.1f), order: 2).Node;
        shutter.AddCircleCollider(0.7f, trigger: true);
        finder.AddBoxCollider(new(11, 6.6f), trigger: true);

        shoot._photoSplash = flash.Node.Add(new PhotoSplash { _spriteRenderer = flash });
        shoot._cameraFocusFrame = finder.AddFocusFrame();
        shoot._photoCamera = finder.AddPhotoCamera(PhotoWidth, PhotoHeight, Window.Y / 2);
        shoot._photoCameraHolder = finder.Add(new PhotoCameraRootHolder
        {
            _mouseDrag = finder.AddDrag(enabled: false).SetStay(true),
            _dragClamp = finder.Add(new DragClamp { _dragObjectSpriteRenderer = body }),
            _fade = dark,
            _fadeColor = Palette.Veil,
            _darkMasks = [dark],
            _cameraMakePhotoButton = shutter.Add(new CameraMakePhotoButton
            {
                _photoProcessController = shoot,
                _particleSystem = shutter.AddSparkles(scale: 0.8f, order: 3).Waiting(),
            }),
        });
        shoot._photoCamera.Ignoring(finder);
    }

    /// <summary>A card to show a photo on, at rest until it is told to soar.</summary>
    public static PhotoCardObj CreateCard()
    {
        var root = new Node("Photo card");
        var card = root.AddNode("Card");
        var collider = root.AddBoxCollider(CardSize, trigger: true);
        collider.Enabled = false;
        card.AddSprite("Game/Common/Photos/card");
        return root.Add(new PhotoCardObj
        {
            _sortingGroup = root.Add(new SortingGroup()),
            _sprite = card.AddSprite(null, order: 1, scale: PhotoOnCard, name: "Photo"),
            _frame = card.AddSprite("Game/Common/Photos/card_corners", order: 2, name: "Frame"),
            _frameParticle = card.AddSparkleBurst(scale: 2.5f, order: 3),
            _collider2D = collider,
            _animator = root.AddAnimator(CreateCardGraph()),
        });
    }

    private static AnimatorGraph CreateCardGraph()
    {
        const float Blend = 0.4f;
        var soar = new Clip("Soar", 2.6f, loops: true).MoveY("Card", (0, -0.18f), (1.3f, 0.18f)).Turn("Card", (0.5f, -2.5f), (1.8f, 2.5f));
        var graph = new AnimatorGraph();
        graph.State("Rest").When(card => card.GetBool(PhotoCardObj.SoaringAnimationParameter), soar.Name, Blend);
        graph.State(soar).OffsetBy(PhotoCardObj.IdOffset).When(card => !card.GetBool(PhotoCardObj.SoaringAnimationParameter), "Rest", Blend);
        return graph;
    }
}
