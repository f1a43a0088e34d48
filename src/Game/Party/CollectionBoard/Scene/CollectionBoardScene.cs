/*
 * Compose fits the camera to the screen's shape, derives the size of a section from it, and hands
 * Space the templates for holders, stickers and photos. Board later has Space copy them once the
 * number of photos is known, then starts the presentation. The same board renderer serves as the
 * background that Space widens and as the border of the panning.
 */
namespace ZideridVelora.Party.CollectionBoard.Scene;

/// <summary>The pinboard of party photos. A section fills the screen, whatever its shape.</summary>
[Scene(Scenes.CollectionBoard)]
internal sealed class CollectionBoardScene : SceneDefinition
{
    private const string Folder = "Game/Party/CollectionBoard/";
    private const float SectionWidth = 20.48f;
    private const float SectionHeight = 11.5f;
    private const float WallMargin = 0.4f;

    private static readonly Vector2 PhotoSize = new(5.6f, 4.48f);

    /// <summary>
    /// Space counts on four photos to a section, so the number of places must match its
    /// PhotosInSection. With three, 8 photos would still make 2 sections but find only 6 holders.
    /// </summary>
    private static readonly (Vector2 At, float Tilt, string Pin)[] Holders =
    [
        (new(-6.7f, -2.7f), 4, "pin-pink"),
        (new(-2.5f, 1.95f), -3, "pin-teal"),
        (new(2.5f, -2.75f), -4, "pin-yellow"),
        (new(6.6f, 1.9f), 3, "pin-violet"),
    ];

    private static readonly (string Picture, Vector2 At, float Tilt)[] Stickers =
    [
        ("rainbow", new(-7.6f, 1.6f), 8),
        ("star", new(-2.3f, -1.8f), -12),
        ("flower", new(-1.8f, -3.9f), 10),
        ("sun", new(2, 2.9f), 0),
        ("heart", new(2.1f, 0.8f), 14),
        ("crown", new(6.7f, -1.9f), -10),
        ("butterfly", new(8.1f, -3.7f), 15),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddSceneKit(back: Scenes.StartMenu).Camera;
        // Size is half the height of the view, and the larger need wins. At 16:9 the height
        // decides: 5.75 + 0.4 = 6.15 against 10.64 / 1.78 = 5.99. At 4:3 the width does, with
        // 10.64 / 1.33 = 7.98.
        camera.Size = MathF.Max(SectionHeight / 2 + WallMargin, (SectionWidth / 2 + WallMargin) / camera.Aspect);
        camera.Background = Color.Hex("#BDEBE6");
        // The width is fixed and the height takes what the camera shows less the margins: 11.5 at
        // 16:9, but 2 * (7.98 - 0.4) = 15.16 at 4:3.
        var section = new Vector2(SectionWidth, 2 * (camera.Size - WallMargin));
        var board = scene.AddScenery(Folder + "board", order: -2);
        (board.DrawMode, board.Size) = (SpriteDrawMode.Sliced, section);
        var space = scene.AddNode(new Space
        {
            _boardSpriteRenderer = board,
            _defaultSize = section,
            _photoHoldersContainerPrefab = CreateHolders(stretch: section.Y / SectionHeight),
            _stickersContainerPrefab = CreateStickers(section),
            _photoPrefab = CreatePhoto(),
            _parent = scene.AddNode("Sections"),
        });
        var panning = AddPanning(scene, camera, board);
        var presentation = scene.AddNode(new BoardPresentation { _camera = camera, _cameraObserve = panning });
        scene.AddNode(new Board { _space = space, _boardPresentation = presentation });
        scene.Add(new CollectionBoardController());
    }

    /// <summary>The camera comes to rest between the middles of the first and the last section.</summary>
    private static CameraObserve AddPanning(SceneBuilder scene, Camera camera, SpriteRenderer board)
    {
        var panning = scene.AddPanning(camera, board.Bounds.Rect);
        panning.Borders = board;
        // Size times Aspect is half the view's width, so this is the distance from the board's
        // edge to a section's middle less half the view. At 4:3 it is 10.24 - 10.64 = -0.4, before
        // the overdrag margin is taken off too.
        panning.LeftOffset = panning.RightOffset = SectionWidth / 2 - camera.Size * camera.Aspect - panning.camOverdragMargin;
        return panning;
    }

    private static PhotoHoldersContainer CreateHolders(float stretch)
    {
        var section = new Node("Photos");
        return section.Add(new PhotoHoldersContainer { _photoHolders = [.. Holders.Select(AddHolder)] });

        PhotoHolder AddHolder((Vector2 At, float Tilt, string Pin) place)
        {
            // Only the height at which a place sits is stretched, not its picture: with a stretch
            // of 1.32, a place at 1.95 moves to 2.57.
            var holder = section.AddSprite(Folder + "empty-place", place.At * new Vector2(1, stretch)).Turned(place.Tilt).Node;
            // As a child of the holder the pin tilts with it, and its order puts it above photos
            // (1) and stickers (2). It stays inactive until AcceptPhoto, so empty places show no
            // pin.
            var pin = holder.AddSprite(Folder + place.Pin, new(0, PhotoSize.Y / 2 - 0.3f), order: 3).Inactive();
            return holder.Add(new PhotoHolder { _buttonSpriteRenderer = pin });
        }
    }

    private static StickersContainer CreateStickers(Vector2 size)
    {
        var (section, stretch) = (new Node("Stickers"), new Vector2(1, size.Y / SectionHeight));
        var corner = size / 2 - new Vector2(0, 0.3f);
        section.AddScenery(Folder + "cork", order: -1).Scaled(stretch.X, stretch.Y);
        section.AddBunting(corner.WithX(-corner.X), corner.WithX(0), 0.3f);
        section.AddBunting(corner.WithX(0), corner, 0.3f);
        return section.Add(new StickersContainer
        {
            _stickers = [.. Stickers.Select(sticker => section
                .AddSprite($"{Folder}sticker-{sticker.Picture}", sticker.At * stretch, order: 2)
                .Turned(sticker.Tilt).Node.Add(new Sticker()))],
        });
    }

    private static Photo CreatePhoto()
    {
        var node = new Node("Photo");
        // The sprite starts out null because NearbyPhotos supplies it when the photo comes near
        // the view. The fixed size makes every thumbnail fill the same area, and NearbyPhotos also
        // reckons the photo's reach from it.
        var picture = node.AddSprite(null, order: 1, name: "Picture");
        (picture.DrawMode, picture.Size) = (SpriteDrawMode.Stretched, PhotoSize);
        return node.Add(new Photo { _photoSprite = picture });
    }
}
