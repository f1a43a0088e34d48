/*
 * Builds a playable dolphin scene from simple nodes and gives tests direct access to its parts.
 * Open defines the scenes, has Compose lay out the game, loads it, and then calls Live to point
 * the properties at the components that are really playing. After that a test either lets the
 * scene controller run the game or drives the spawner and animals itself. ShowNow places an animal
 * without the spawner, and the tap helpers send pointer input through the game loop.
 */
using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Beach.PhotoDolphin.Flow;
using ZideridVelora.Beach.PhotoDolphin.Photos;
using ZideridVelora.Beach.PhotoDolphin.Scenery;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Ui;
using ZideridVelora.Common;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Common.Pausing;
using ZMR.Core;
using ZMR.Localization;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Photos.Shoot;

namespace ZideridVelora.Beach.Tests.PhotoDolphin;

/// <summary>
/// The dolphin game's rules on plain boxes: a spawner with the lines, places, animals and obstacles asked for, a tutorial
/// dolphin on a path of seven points, the photo chain and its bar, and the mini-game kit's win panel. A dolphin's leap lasts
/// 2 s and splashes at 1.5 s; the other animals swim in a loop.
/// </summary>
internal sealed class DolphinBay
{
    public const string Leap = "leap";
    public const string Swim = "swim";
    public const float SplashAt = 1.5f;

    /// <summary>
    /// One rig is shared by the animals and the tutorial dolphin, so it holds the clips of them
    /// all.
    /// </summary>
    public static readonly SkeletonData Rig = BuildRig();

    /// <summary>
    /// Needed only while composing, for its canvas and camera; Live does not look it up again.
    /// </summary>
    private MiniGameKit Kit { get; set; }
    public SpawnerDolphin Spawner { get; private set; }
    public DolphinSceneController Controller { get; private set; }
    public DolpinTutorial Tutorial { get; private set; }
    public DolphynPhoto Photo { get; private set; }
    public PhotoProgressBar Bar { get; private set; }
    public List<Animal> Animals { get; } = [];
    public List<SpawnPoint> Places { get; } = [];
    public List<LinePoint> Lines { get; } = [];
    public Camera Camera => Stage.Find<PhotoDolphinsRayCast>()!._camera;

    /// <summary>
    /// The counts may be zero, which lets a test starve the spawner of one kind of thing. Animals
    /// are numbered dolphins first, so with the defaults 0 to 3 are dolphins and 4 and 5 are
    /// others. Without a controller nothing is put in the scene to start the spawner, and
    /// Controller is null despite its type.
    /// </summary>
    public static DolphinBay Open(int lines = 6, int obstacles = 6, int dolphins = 4, int others = 2, int places = 8, bool withController = true)
    {
        // Every scene name gets a blank scene first, so that leaving the game, for example to the
        // beach after a win, has something to load. The real dolphin scene must be defined after
        // this loop to take the place of its blank.
        Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        var bay = new DolphinBay();
        using (MainThread.Enter())
        {
            Stage.Define(nameof(Scenes.BeachPhotoDolphin), scene => bay.Compose(scene, lines, obstacles, dolphins, others, places, withController));
            Stage.LoadNow(nameof(Scenes.BeachPhotoDolphin));
        }
        // Has to come after the load: until then the properties still hold the composed
        // components, and changes made to those would not reach the game.
        return bay.Live();
    }

    // The scene that plays is a copy of the one composed.
    private DolphinBay Live()
    {
        Spawner = Stage.Find<SpawnerDolphin>(true)!;
        Controller = Stage.Find<DolphinSceneController>(true)!;
        Tutorial = Stage.Find<DolpinTutorial>(true)!;
        Photo = Stage.Find<DolphynPhoto>(true)!;
        Bar = Stage.Find<PhotoProgressBar>(true)!;
        // The lists were filled by Compose, so they are emptied and refilled from the playing
        // spawner. Its arrays were built from the same lists in the same order, so an index means
        // the same animal, place or line as before.
        var liveAnimals = Spawner._animals.ToList();
        Animals.Clear();
        Animals.AddRange(liveAnimals);
        var livePlaces = Spawner._animalsPoint.ToList();
        Places.Clear();
        Places.AddRange(livePlaces);
        var liveLines = Spawner._lines.ToList();
        Lines.Clear();
        Lines.AddRange(liveLines);
        return this;
    }

    /// <summary>Puts an animal on a place of its own and shows it at once.</summary>
    public Animal ShowNow(Animal animal, int place = 0, bool mirrored = false)
    {
        Places[place]._swipeRight = mirrored;
        animal.SetParameters(Places[place], Spawner._finalPointAnimal, 0, mirrored);
        return animal;
    }

    /// <summary>Presses and lifts the pointer over a point of the sea.</summary>
    public void Tap(Vector3 world) => TapScreen(Camera.WorldToScreen(world).XY);

    /// <summary>
    /// The press and the lift each get a frame of their own, so the game sees two separate changes
    /// of the pointer. A tap therefore moves the clock on by two frames.
    /// </summary>
    public static void TapScreen(Vector2 screen)
    {
        InputFeed.PointerDown(screen);
        GameLoop.Step();
        InputFeed.PointerUp(screen);
        GameLoop.Step();
    }

    /// <summary>
    /// Relies on the "Tap" node, which carries the box volume, being the animal's last child.
    /// Adding another child after it in Compose would send taps to the wrong spot.
    /// </summary>
    public static Vector3 TapPoint(Animal animal) => animal.Node.Children[^1].Position;

    private static SkeletonData BuildRig()
    {
        var rig = new SkeletonData("animal", "Beach/PhotoDolphin").Bone("body");
        // Rises from 0 to 1 in the first second and is back at 0 after the second one. The splash
        // event at 1.5 s falls on the way down, at half height if the keys are joined by straight
        // lines.
        rig.Clip(Leap, 2).MoveY("body", (0, 0), (1, 1), (2, 0)).Event(SplashAt, "splash");
        rig.Clip(DolpinTutorial.IdleClip, 1, loops: true).MoveY("body", (0, 0), (0.5f, 0.1f), (1, 0));
        rig.Clip(Swim, 1, loops: true).MoveY("body", (0, 0), (0.5f, 0.2f), (1, 0));
        return rig;
    }

    /// <summary>
    /// Runs from the parts outward: places, lines, obstacles and animals come before the spawner
    /// that takes them, and the tutorial, bar and spawner before the controller that refers to
    /// them.
    /// </summary>
    private void Compose(SceneBuilder scene, int lineCount, int obstacleCount, int dolphins, int others, int placeCount, bool withController)
    {
        Kit = scene.AddMiniGameKit();
        // Lines start at x 30 and the target lies at x -30, so a line crosses 60 units from right
        // to left.
        var target = scene.AddNode("Target").At(-30, 0);
        var final = scene.AddNode("Rise to").At(0, 1);
        var splashes = scene.AddNode("Splashes");
        for (var i = 0; i < placeCount; i++)
            Places.Add(scene.AddNode("Place").At(-6 + 1.5f * i, -1).Add(new SpawnPoint()));
        for (var i = 0; i < lineCount; i++)
        {
            var line = scene.AddNode("Line").At(30, -3);
            // Three obstacle spots per line, at 0, 1 and 2 units from the line's own node, so they
            // travel with it.
            var spots = Enumerable.Range(0, 3).Select(spot => line.AddNode("Spot", new(spot, 0)).Add(new SpawnPoint())).ToList();
            Lines.Add(line.Add(new LinePoint { _spawnPointsObstacle = spots }));
            // Lines, rocks and foam start inactive, so whatever is found active later was switched
            // on by the game.
            line.Active = false;
        }
        var obstacles = Enumerable.Range(0, obstacleCount).Select(_ =>
        {
            var node = scene.AddNode("Rock");
            var foam = node.AddNode("Foam");
            foam.Active = false;
            node.Active = false;
            return node.Add(new Obstacle { _waterEffect = foam });
        }).ToList();
        var pool = scene.AddNode("Animals");
        // The same test, i < dolphins, picks the name, the type and the clip, so a dolphin always
        // gets the leap with its splash event and another animal the swim loop, which has no such
        // event.
        for (var i = 0; i < dolphins + others; i++)
        {
            var node = pool.AddNode(i < dolphins ? "Dolphin" : "Other");
            var skeleton = node.AddSkeleton(Rig);
            node.AddNode("Tap").AddBoxVolume(new(1, 1, 1));
            Animals.Add(node.Add(new Animal
            {
                _animalType = i < dolphins ? AnimalType.Dolphins : AnimalType.Other,
                _skeleton = skeleton,
                _animationsOnShow = [i < dolphins ? Leap : Swim],
                _particle = node.Add(new ParticleDolphin()),
                _pointParticle = node,
            }));
        }
        // The collections are copied into the spawner, so that refilling this class's lists in
        // Live cannot change the spawner's own.
        Spawner = scene.AddNode(new SpawnerDolphin
        {
            _delaySpawn = 1,
            _lines = [.. Lines],
            _animalsPoint = [.. Places],
            _animals = [.. Animals],
            _obstacles = obstacles,
            _targetPointMoveLine = target,
            _finalPointAnimal = final,
        });

        var tutorialPath = scene.AddNode("Path");
        // Seven points two units apart, from x -8 to x 4, with target rotations from 0 to 60 in
        // steps of 10. The tutorial dolphin is put at x -8, on the first point.
        var points = Enumerable.Range(0, 7).Select(i => tutorialPath.AddNode("Point", new(-8 + 2 * i, 0)).Add(new PointDolphin { _targetRotate = 10 * i })).ToList();
        var tutorialNode = scene.AddNode("Tutorial dolphin").At(-8, 0);
        var finger = scene.AddNode("Finger");
        finger.Active = false;
        tutorialNode.AddSkeleton(Rig);
        // The volume sits on the dolphin's own node, so a test taps the node's position here and
        // not a child as with the other animals.
        tutorialNode.AddBoxVolume(new(1, 1, 1));
        Tutorial = tutorialNode.Add(new DolpinTutorial
        {
            _dolphinPathsData = scene.AddNode(new DolphinPathsData { _paths = [new DolphinPath(points, 100)] }),
            _finger = finger,
        });

        var canvas = Kit.Canvas;
        var barPanel = canvas.AddRect("Bar panel");
        Bar = barPanel.Add(new PhotoProgressBar { _fill = barPanel.AddBox(Color.White) });
        var flash = canvas.AddImage(null);
        // Starts fully clear, so an alpha above 0 later means that a photo set off the flash.
        flash.Alpha = 0;
        var card = ShootKit.CreateCard();
        // The card is only a model for the photo chain and stays hidden until the chain shows one.
        card.Node.Active = false;
        scene.AddChild(card.Node);
        Photo = scene.AddNode(new DolphynPhoto
        {
            _mainCamera = Kit.Camera,
            _photoCamera = scene.AddPhotoCamera(64, 48, 2),
            _photo = card,
            _flashPhoto = scene.AddNode(new FlashPhoto { _image = flash }),
            _finalPoint = scene.AddNode("Away").At(-30, 10),
            _photoCardTransform = scene.AddNode("Card rest"),
        });
        // Added whether or not there is a controller, because the Camera property and Tap look the
        // camera up through it.
        scene.AddNode(new PhotoDolphinsRayCast { _camera = Kit.Camera });
        if (!withController)
            return;
        Controller = scene.AddNode(new DolphinSceneController
        {
            _cloudMoveController = scene.AddNode(new CloudMoveController()),
            _dolpinTutorial = Tutorial,
            _photoProgressBar = barPanel.Add(new Panel { _panelObj = barPanel }),
            _spawner = Spawner,
        });
    }

    /// <summary>
    /// Adds nothing to its base; it is there so that the controller can be given a panel on the
    /// bar's node.
    /// </summary>
    private sealed class Panel : UIPanelBase;
}
