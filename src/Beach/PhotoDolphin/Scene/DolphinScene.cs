/*
 * Composes the dolphin game from nodes and components and wires them to each other; the play
 * itself runs in those components. Compose lays out the sky and sea, then the splash pool, the
 * spawner with its animals and obstacles, the tutorial, and the photo bar, card and camera.
 * Helpers return what later steps need, and the DolphinSceneController at the end receives the
 * clouds, tutorial, bar and spawner. Places are given as depths from the camera, which Z turns
 * into scene z.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Beach.PhotoDolphin.Flow;
using ZideridVelora.Beach.PhotoDolphin.Photos;
using ZideridVelora.Beach.PhotoDolphin.Scenery;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using ZideridVelora.Common.Photos.Shoot;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Sorting;
using static ZideridVelora.Beach.PhotoDolphin.Scene.DolphinLayout;

namespace ZideridVelora.Beach.PhotoDolphin.Scene;

/// <summary>
/// Out at sea on a ship: dolphins leap out of the swell between the waves and the child photographs them, while seals, turtles,
/// jellyfish and fish peek up too, rocks and buoys drift by, and clouds, gulls and a far ship pass on the sky.
/// </summary>
[Scene(Scenes.BeachPhotoDolphin)]
internal sealed class DolphinScene : SceneDefinition
{
    /// <summary>
    /// With the six figures of DolphinRigs.Others this makes 14 animals for the 10 places in
    /// DolphinLayout, so more than half of them are dolphins.
    /// </summary>
    private const int Dolphins = 8;
    /// <summary>
    /// Counts the obstacles as well as the lines. AddObstacle cycles through three kinds, so six
    /// gives two of each.
    /// </summary>
    private const int Lines = 6;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        var camera = kit.Camera;
        (camera.IsOrthographic, camera.FieldOfView, camera.LensShift) = (false, FieldOfView, new(0, LensShift));
        // DolphinLayout sizes the sea bands and the rail from this same height, z, field of view
        // and lens shift, so a camera set up differently would show gaps or misplaced edges.
        camera.Node.Position = new(0, CameraHeight, CameraZ);
        // Orders whatever carries a LayerElement by depth, so that a near wave covers what swims
        // behind it. Sea bands, animals, obstacles and the tutorial dolphin each add one.
        scene.Add(new LayerSorter());

        DolphinScenery.AddSky(scene);
        DolphinScenery.AddSea(scene);
        var clouds = DolphinScenery.AddClouds(scene);
        DolphinScenery.AddShip(scene);
        DolphinScenery.AddGulls(scene);
        var rail = DolphinScenery.AddRail(scene);

        // The pool goes by the name in ParticleDolphin, the component that each animal below
        // carries for its splash.
        scene.AddNode("Pools").With(new PoolManager
        {
            pools = [new Pool { name = ParticleDolphin.PoolName, objectToPool = DolphinScenery.Splash(), poolSize = 6, willGrow = true }],
        });
        var spawner = AddSpawner(scene);
        var tutorial = AddTutorial(scene);
        // Comes after the rail and the tutorial because the photo camera must be told to leave out
        // the rail and the finger.
        var barPanel = AddPhotos(scene, kit, rail, tutorial._finger);
        scene.Add(new PhotoDolphinsRayCast { _camera = camera });
        scene.Add(new DolphinSceneController
        {
            coinsSystem = kit.Coins.CoinsSystem,
            _cloudMoveController = clouds,
            _dolpinTutorial = tutorial,
            _photoProgressBar = barPanel,
            _spawner = spawner,
        });
    }

    private static SpawnerDolphin AddSpawner(SceneBuilder scene)
    {
        var places = scene.AddNode("Animal places");
        // Depth 7.6, for example, becomes z -2.4. Height 0 is the water line, and a mirrored place
        // sets _swipeRight.
        var spawnPoints = Places.Select(place => places.AddNode("Place", new(place.X, 0)).AtDepth(Z(place.Depth)).Scaled(place.Scale)
            .Add(new SpawnPoint { _swipeRight = place.Mirrored })).ToList();

        var lines = Enumerable.Range(0, Lines).Select(_ =>
        {
            // LineStart and LineEnd already hold scene z, 52 and -7, so they skip the Z conversion
            // that the animal places need.
            var line = scene.AddNode("Line", LineStart.XY).AtDepth(LineStart.Z);
            var spots = ObstacleSpots.Select(x => line.AddNode("Obstacle place", new(x, 0)).Add(new SpawnPoint())).ToList();
            line.Active = false;
            return line.Add(new LinePoint { _spawnPointsObstacle = spots });
        }).ToList();

        var rocks = scene.AddNode("Obstacles");
        var obstacles = Enumerable.Range(0, Lines).Select(i => DolphinScenery.AddObstacle(rocks, i)).ToList();

        var pool = scene.AddNode("Animals");
        var animals = Enumerable.Range(0, Dolphins).Select(_ => AddDolphin(pool))
            .Concat(DolphinRigs.Others.Select(rig => AddOther(pool, rig))).ToList();

        return scene.AddNode("Spawner").Add(new SpawnerDolphin
        {
            _delaySpawn = SpawnDelay,
            _lines = lines,
            _animalsPoint = spawnPoints,
            _animals = animals,
            _obstacles = obstacles,
            _targetPointMoveLine = scene.AddNode("Lines end", LineEnd.XY).AtDepth(LineEnd.Z),
            _finalPointAnimal = scene.AddNode("Rise to", new(0, RiseTo)),
        });
    }

    /// <summary>
    /// Builds one dolphin whose tap volume rides on the body bone, so it follows the leap, up to 3
    /// units high. The volume must sit on a child of the node with the Animal, since
    /// PhotoDolphinsRayCast looks for the Animal on the parent of the node it hits.
    /// </summary>
    private static Animal AddDolphin(Node pool)
    {
        var skeleton = pool.AddSkeleton(DolphinRigs.Dolphin);
        var node = skeleton.Node.Named("Dolphin");
        node.Add(new LayerElement());
        var body = node.AddBoneFollower(DolphinRigs.Body);
        body.Node.AddBoxVolume(new(2.5f, 1.1f, 1));
        return node.Add(new Animal
        {
            _animalType = AnimalType.Dolphins,
            _skeleton = skeleton,
            _animationsOnShow = [.. DolphinRigs.Leaps],
            _offsetPositionShow = new(0, -1, 0),
            _particle = node.Add(new ParticleDolphin()),
            _pointParticle = body.Node,
        });
    }

    /// <summary>
    /// Builds a figure that loops its swim and has a duck clip for hiding, which a dolphin lacks
    /// because its leaps end in a dive. The tap volume stays still on its own child node, as the
    /// swim moves the body by only 0.15.
    /// </summary>
    private static Animal AddOther(Node pool, SkeletonData rig)
    {
        var skeleton = pool.AddSkeleton(rig);
        var node = skeleton.Node;
        node.Add(new LayerElement());
        var tap = node.AddNode("Tap");
        tap.AddBoxVolume(new(2, 2.2f, 1), new(0, -0.4f, 0));
        return node.Add(new Animal
        {
            _animalType = AnimalType.Other,
            _skeleton = skeleton,
            _animationsOnShow = [DolphinRigs.Swim],
            _animationHide = DolphinRigs.Duck,
            _offsetPositionShow = new(0, -2.2f, 0),
            _particle = node.Add(new ParticleDolphin()),
            _pointParticle = tap,
        });
    }

    // Both paths come in from the right, low, and wait at one point; one swims off low, the other leaps on first.
    private static DolpinTutorial AddTutorial(SceneBuilder scene)
    {
        var z = Z(TutorialDepth);
        var start = new Vector2(9.6f, -1.1f);
        (Vector2 At, float Angle)[][] paths =
        [
            [(start, -20), (new(5.4f, 0.1f), -12), (TutorialWait, 0), (new(-1.6f, 0.6f), 6), (new(-4.2f, 0.2f), 12), (new(-6.8f, -0.4f), 20), (new(-10.5f, -1.6f), 25)],
            [(start, -25), (new(5.4f, 1.1f), -15), (TutorialWait, 0), (new(-1.2f, 1.2f), 8), (new(-3.8f, 0.9f), 15), (new(-6.2f, 0), 25), (new(-10, -1.8f), 30)],
        ];
        var pathsNode = scene.AddNode("Tutorial paths");
        // Keeps the points in path order, each with its own angle. The chances come out as 50 for
        // the first path and 100 for the second.
        var candidates = paths.Select((path, i) => new DolphinPath(
            [.. path.Select(point => pathsNode.AddNode("Point", point.At).AtDepth(z).Add(new PointDolphin { _targetRotate = point.Angle }))],
            Chance: 50 * (i + 1))).ToList();

        var dolphin = scene.AddNode("Tutorial dolphin", start).AtDepth(z).Scaled(TutorialScale);
        dolphin.Add(new LayerElement());
        // Sits on the dolphin's own node, unlike an animal's volume, because the ray cast looks
        // for DolpinTutorial on the very node it hits.
        dolphin.AddBoxVolume(new(2.6f, 1.3f, 1));
        dolphin.AddSkeleton(DolphinRigs.Dolphin, clip: DolpinTutorial.IdleClip);

        // Placed by the point both paths share and half a unit nearer the camera, so it points at
        // the dolphin whichever path was taken.
        var finger = scene.AddNode("Finger", TutorialWait + new Vector2(0.1f, -0.1f)).AtDepth(z - 0.5f);
        var hand = finger.AddSprite(UiArt.Hand, name: "Hand");
        (hand.SortingLayer, hand.SortingOrder) = (SortingLayers.Foreground, 50);
        finger.AddAnimator(new Clip("Press", 1, loops: true)
            .Move("Hand", (0, 0.35f, -0.3f), (0.45f, 0, 0), (0.6f, 0, 0), (1, 0.35f, -0.3f))
            .Squash("Hand", (0, 1, 1), (0.45f, 0.94f, 0.94f), (0.6f, 0.94f, 0.94f), (1, 1, 1)));
        finger.Active = false;

        return dolphin.Add(new DolpinTutorial
        {
            _dolphinPathsData = pathsNode.Add(new DolphinPathsData { _paths = candidates }),
            _finger = finger,
        });
    }

    private static UIPanelBase AddPhotos(SceneBuilder scene, MiniGameKit kit, params Node[] notPhotographed)
    {
        var canvas = kit.Canvas;
        var (track, fill) = canvas.AddFillBar(Tone.Blue, Anchor.Top, new(0, -92), width: 620);
        track.AddIcon("Beach/Photo/camera-one", new(130), new(-40, 4), Anchor.Left);
        track.AddIcon(UiArt.Star, new(110), new(30, 0), Anchor.Right);
        // Four marks cut the bar into fifths of its inner width, 620 - 48 = 572: they stand at
        // 138.4, 252.8, 367.2 and 481.6.
        for (var i = 1; i < 5; i++)
            track.AddImage(PlainSprite.White, Anchor.Left, new(24 + (620 - 48) * i / 5f, 0), new(6, 40)).PassThrough().Alpha = 0.7f;
        track.Add(new PhotoProgressBar { _fill = fill });
        var panel = track.AddSliding(new DefaultMovePanel { _autoShowOnStart = true }, hideBy: new(0, 300));

        // Covers the whole screen, so it has to let presses through: PhotoDolphinsRayCast drops a
        // press that lands on the interface. It stays clear until FlashPhoto fades it in.
        var flash = canvas.AddImage(PlainSprite.White, Anchor.Fill).PassThrough();
        flash.Alpha = 0;

        var card = ShootKit.CreateCard();
        // Picked by position, so a new child order in ShootKit.CreateCard would shrink a different
        // part.
        card.Node.Children[0].LocalScale = new(0.34f, 0.34f, 1);
        // The card's window is 5.4 units across; the photos are smaller than the shoot's, so they are drawn larger.
        var enlarged = 5.4f * Sprite.ArtPixelsPerUnit / PhotoPixels[0];
        // A photo 400 pixels wide is 400 / ArtPixelsPerUnit units across, and this factor brings
        // it to 5.4 units, with a height of 4.05.
        card._sprite.Node.LocalScale = new(enlarged, enlarged, 1);
        (card.Node.Require<SortingGroup>().SortingLayer, card.Node.Require<SortingGroup>().SortingOrder) = (SortingLayers.Foreground, DolphinScenery.RailOrder + 10);
        card.Node.Active = false;
        scene.AddChild(card.Node);

        // The photo looks along the same sea as the child, from beside the ship, closer in: the rail and the hint stay out.
        var photoCamera = scene.AddPhotoCamera(PhotoPixels[0], PhotoPixels[1], 1);
        (photoCamera.Camera.IsOrthographic, photoCamera.Camera.FieldOfView) = (false, PhotoFieldOfView);
        // Shares the child's viewpoint but has a narrower angle: at depth 7.6 it spans about 2.8
        // units of height, against 8.8 for the main camera.
        photoCamera.Node.Position = new(0, CameraHeight, CameraZ);
        foreach (var unseen in notPhotographed)
            photoCamera.Ignoring(unseen);
        var cardDepth = Z(CardDepth);
        scene.AddNode("Photos").Add(new DolphynPhoto
        {
            _tweenTime = 0.8f,
            _mainCamera = kit.Camera,
            _photoCamera = photoCamera,
            _photo = card,
            _flashPhoto = scene.Add(new FlashPhoto { _image = flash }),
            _finalPoint = scene.AddNode("Cards away", new(0, 6.6f)).AtDepth(cardDepth),
            _photoCardTransform = scene.AddNode("Cards rest", new(0, 4.6f)).AtDepth(cardDepth),
            _xOffsetForPhotoCard = -CardEdgeGap,
        });
        return panel;
    }
}
