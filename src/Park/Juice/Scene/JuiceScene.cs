/*
 * Composes the whole juice game and wires its services to each other. Garden and stand share one
 * scene, about 109 units apart, and CameraService holds the camera positions at the stand. The
 * order in Compose follows the dependencies: the machine brings the glasses, the shelves need
 * those glasses, growing needs the shelves and instruments, and GameSessionLogic comes last
 * because it takes them all. The wish service reads the machine's own fruit data, so both know the
 * same fruit.
 */
using ZideridVelora.Park.Juice.Ambience;
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Guests;
using ZideridVelora.Park.Juice.Guidance;
using ZideridVelora.Park.Juice.Machine;
using ZideridVelora.Park.Juice.Shelves;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>A kitchen garden, and far to its right the juice stand to which the camera fades.</summary>
[Scene(Scenes.ParkJuice)]
internal sealed class JuiceScene : SceneDefinition
{
    private const float CameraSize = 10;

    protected override void Compose(SceneBuilder scene)
    {
        // The shelves need the whole right edge, so the coins come only with the win.
        var kit = scene.AddMiniGameKit(CameraSize, showsCoins: false);
        kit.Camera.Node.Position2D = Garden.Center;
        scene.AddGarden();
        scene.AddStand();
        AddClouds(scene);

        var instruments = scene.AddInstruments();
        var machine = scene.AddJuiceMachine();
        // Hands over the very list that the machine's glass controller holds, so a glass pulled
        // off the shelf is the one the machine works with.
        var (shelves, drags) = kit.Canvas.AddShelves(machine.GlassController._glasses);
        var growing = scene.Add(new FruitGrowingService
        {
            _wateringCan = instruments._wateringCan,
            _basketTransform = instruments._basket.Node,
            _juiceStageUI = shelves,
        });
        // Set afterwards because the buttons need the growing service, which itself needs the
        // shelves.
        shelves._testButtons = kit.Canvas.AddTestButtons(growing, instruments._basket);
        scene.Add(new GameSessionLogic
        {
            _services = [growing, AddServing(scene, machine, shelves, drags)],
            _cameraService = AddCameraMoves(kit),
            _instrumentService = instruments,
            _tutorialManager = AddTutorial(scene, instruments, machine, shelves, drags),
            _requiredAmountOfCharacters = 3,
            _requiredAmountOfFruitForWish = 3,
        });
    }

    private static CameraService AddCameraMoves(SceneKit kit) => kit.Camera.Node.Add(new CameraService
    {
        _fadeImage = kit.Canvas.AddBox(Color.White.WithAlpha(0), Anchor.Fill).PassThrough(),
        _juiceMakingStagePos = new(109, 9.5f, Camera.UsualZ),
        _dragPosition = new(112.7f, 9.6f, Camera.UsualZ),
        _zoomOutPosition = new(110.5f, 8.2f, Camera.UsualZ),
    });

    private static void AddClouds(SceneBuilder scene)
    {
        string[] pictures = [SceneryArt.Cloud1, SceneryArt.Cloud2, SceneryArt.Cloud3];
        scene.Add(new CloudService { _clouds = [.. Enumerable.Range(0, 7).Select(AddCloud)] });

        Cloud AddCloud(int index)
        {
            // Seven clouds 27 apart run from x -42 to 120, over garden and stand alike. Heights
            // repeat 17.5, 16.5, 15.5, in step with the three pictures below, so a picture keeps
            // its height.
            var cloud = scene.AddNode(new Cloud(), new(-42 + index * 27, 17.5f - index % 3));
            cloud.Node.AddScenery(pictures[index % pictures.Length], scale: 1.6f, order: SceneryOrder.Clouds);
            return cloud;
        }
    }

    /// <summary>
    /// The drag hint starts at the third glass tile, so GlassTypes must have at least three
    /// entries. The tutorial's wishes, orange and pineapple, have to match the two fruit buttons
    /// that AddTutorial looks up.
    /// </summary>
    private static JuiceMakingService AddServing(SceneBuilder scene, JuiceMachine machine, JuiceStageUI shelves, DraggableService drags) =>
        scene.Add(new JuiceMakingService
        {
            _juiceMachine = machine,
            _juiceStageUI = shelves,
            _draggableService = drags,
            _clientHolder = scene.AddClientHolder(JuiceGuests.Recipe),
            _characterDresses = JuiceGuests.Dresses(),
            _bowlTransform = machine._fruitCheckCollider.Node,
            _panelDragTransform = drags._glassButtons[2].Node,
            _juiceWishService = scene.Add(new JuiceWishService
            {
                _data = machine._data,
                _tutorialWishData = [Crops.WishFor(FruitType.Orange), Crops.WishFor(FruitType.Pineapple)],
            }),
        });

    /// <summary>
    /// Single throws if the shelf lacks an orange or pineapple button, or has two. The glass tile
    /// is the same index 2 that AddServing uses.
    /// </summary>
    private static ParkJuiceTutorialManager AddTutorial(
        SceneBuilder scene, InstrumentService instruments, JuiceMachine machine, JuiceStageUI shelves, DraggableService drags) =>
        scene.Add(new ParkJuiceTutorialManager
        {
            _fruitPanel = shelves._fruitPanel,
            _glassPanel = shelves._glassPanel,
            _instrumentService = instruments,
            _draggableService = drags,
            _juiceMachine = machine,
            _orangeFruitButton = drags._fruitButtons.Single(button => button.FruitType == FruitType.Orange).Node,
            _pineAppleFruitButton = drags._fruitButtons.Single(button => button.FruitType == FruitType.Pineapple).Node,
            _glassButtonTransform = drags._glassButtons[2].Node,
            _bowlTransform = machine._fruitCheckCollider.Node,
        });
}
