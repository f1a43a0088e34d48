/*
 * Builds the node tree of the barbecue mini-game and wires its components together. Compose lays
 * out the scenery, camera and hint root first, then the bag and both instruments, then the sauce
 * and serving parts, and last an array of states that are given those parts. BBQStateController
 * receives that array from tool selection to win panel. The nodes "Choosing", "Working" and
 * "Serving" group what belongs to successive stages, and the last two begin inactive. Links that
 * need a finished state or the controller are made after the array.
 */
using ZideridVelora.Common.FingerHints;
using ZideridVelora.Common.Scaling;
using ZideridVelora.Picnic.BBQ.Flow;
using ZideridVelora.Picnic.BBQ.Instruments;
using static ZideridVelora.Picnic.BBQ.Scene.BBQLayout;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>
/// The picnic barbecue. The player picks the grill or the brazier, pours coal in and fans it alight, cooks the party's food,
/// puts it on a plate, pours sauce over it, and the host serves it to the guests at the picnic table.
/// </summary>
[Scene(Scenes.PicnicBBQ)]
internal sealed class BBQScene : SceneDefinition
{
    /// <summary>
    /// The order of building matters here. AddSauce looks up BBQCameraController with scene.Find,
    /// so the camera controller has to be in the scene before that call, and the states take the
    /// instruments, tools and sauce parts as ready objects.
    /// </summary>
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        kit.Camera.Size = OverviewSize;
        scene.AddNode("Meadow", new(7, 0)).AddPicnic(width: 52, horizon: -0.6f);
        scene.AddSprite(PropArt.Blanket, new(-7.2f, -3.9f), order: 1, scale: 1.6f);
        scene.AddSprite(PropArt.Basket, new(-8.0f, -3.3f), order: 2, scale: 1.1f);
        // Order 3 draws the table over the guests, who stand at order 2, and under the host at
        // order 8. That is what makes the guests look seated behind it.
        scene.AddSprite(Art + "table", TableAt, order: 3);
        var fade = kit.Canvas.AddCameraFade();
        // The default size is the same constant the camera was just given, so the controller's
        // default matches the opening view. Change both together.
        var camera = kit.Camera.Node.Add(new BBQCameraController { _fadeController = fade, _camera = kit.Camera, _defaultSize = OverviewSize });
        var hands = scene.AddNode("Hints");
        // Each call makes a new hand node, so no two hints made here share one. The grill and
        // brazier builders receive the function itself and can make their own hands, while the
        // hints for the panels and states take the result of one call.
        TutorialFingerControll Hand() => hands.AddNode("Hand").Add(new TutorialFingerControll { timeDelta = 1.5f, timeToFirstShow = 1.5f, onClickSelfHideContoll = true });

        var choosing = scene.AddNode("Choosing");
        choosing.AddSprite(Art + "grill", new(-3.6f, -0.6f), order: 2, scale: 0.7f);
        choosing.AddSprite(Art + "brazier", new(4.4f, -0.9f), order: 2, scale: 0.7f);
        // Tool selection gets "Choosing" as its first phase and this node as its second. It starts
        // inactive so that nothing parented to it shows while the player is still choosing.
        var working = scene.AddNode("Working").Inactive();
        var serving = scene.AddNode("Serving").Inactive();

        var bag = BBQFirePit.AddBag(scene);
        var grill = BBQGrill.AddGrill(scene, working, kit.Canvas, Hand);
        var brazier = BBQBrazier.AddBrazier(scene, working, kit.Canvas, Hand);
        // The grill comes first and the brazier second. The fire state lists its coal controllers
        // and flame bursts in the same order, so keep these arrays in step.
        var tools = scene.AddNode("Tools").Add(new BBQToolsController { _istruments = [grill.Grill, brazier.Brazier] });
        scene.AddNode("Food panels").Add(new MeetPanelController
        {
            _skewerController = brazier.Skewers,
            _grillController = grill.Grill,
            _brazierController = brazier.Brazier,
            _grillMeetPanel = grill.Panel,
            _mangalMeetPanel = brazier.Panel,
            _tutirialPointsLoaderGrill = hands.AddHintPoints(Hand(), grill.FirstCard),
            _tutirialPointsLoaderMangal = hands.AddHintPoints(Hand(), brazier.FirstCard),
        });
        var choice = BBQFirePit.AddToolChoice(kit.Canvas, bag);
        // The rope button passed in here comes back as sauce.Next, whose press is tied to the
        // state controller further down.
        var sauce = BBQTable.AddSauce(scene, working, kit.Canvas, kit.Rope, grill, brazier);
        var table = BBQTable.AddServing(scene, serving);

        // The place in this array is the order the controller receives, and the lines after it
        // pick states by index, so adding or moving a state means checking those indexes too.
        BaseBBQState[] states =
        [
            scene.AddNode("Tool selection").Add(new BBQToolSelection
            {
                _movePanel = choice.Panel,
                _cameraController = camera,
                _brazierGrills = choice.Buttons,
                _phaseOne = choosing,
                _phaseTwo = working,
            }),
            scene.AddNode("Coal").Add(new BBQSetCoalState
            {
                _coalsBug = bag,
                _cameraController = camera,
                _instrumentPosition = scene.AddNode("Brazier's view", ToolView),
                _instrumentPositionGrill = scene.AddNode("Grill's view", ToolView),
                _cameraMoviePoint = Shot(scene, "Brazier shot", new(0, 0.1f)),
                _cameraMoviePointGrill = Shot(scene, "Grill shot", new(0, 0.3f)),
                _tutirialPointsLoader = hands.AddHintPoints(Hand(), bag.Node, grill.CoalPlace.Node, asTaps: false),
            }),
            scene.AddNode("Fire").Add(new BBQIgniteState
            {
                _toolsController = tools,
                _coalController = [grill.Grill._coalController, brazier.Brazier._coalController],
                _burningBursts = [grill.Flames, brazier.Flames],
                _tutirialPointsLoader = hands.AddHintPoints(Hand(), grill.Grill._shovel.Node, brazier.Brazier._shovel.Node),
            }),
            scene.AddNode("Cooking").Add(new BBQCookingFoodState
            {
                _toolsController = tools,
                _cameraController = camera,
                _bBQSkewerButtons = brazier.TapAreas,
                _grilInstrumet = grill.Grill,
                _grillTutotial = grill.TongsHint,
            }),
            scene.AddNode("Plating").Add(new BBQApplyngFoodState
            {
                _cameraController = camera,
                _tablePos = scene.AddNode("Table's view", TableView),
                _toolsController = tools,
                _skewersShadows = brazier.Shadows,
                _deltaShadow = new(0.15f, -0.35f, 0),
                _plateGrill = grill.Plate,
                _plateMangal = brazier.Plate,
                _cameraMoviePoint = Shot(scene, "Brazier's table shot", Vector2.Zero),
                _cameraMoviePointGrill = Shot(scene, "Grill's table shot", Vector2.Zero),
            }),
            sauce.State,
            scene.AddNode("Serving").Add(new BBQMovePersonToTableState
            {
                _bbqCharacter = table.Host,
                _sausePivot = sauce.Pivot,
                _clientsSpawnPoint = scene.AddNode("Guests wait", GuestsWait),
                _wayPoints = table.Ways,
                _BBQCamera = camera,
                _pointOnFinalState_start = scene.AddNode("Meal's first view", new(11.5f, 0.6f)),
                _cameraSize_start = 5.4f,
                _pointOnFinalState_end = scene.AddNode("Meal's view", new(14.3f, 0)),
                _cameraSize_end = 5.4f,
            }),
            scene.AddNode("Win").Add(new BBQWinPanelState { _coinsPanel = kit.Coins }),
        ];
        // The range stops before index 7, so it yields six nodes, "Coal" at 1 to "Serving" at 6,
        // and leaves out tool selection itself and the win panel. The tools node is put in front
        // of them. The lookup needs tool selection to stay at index 0.
        states[0].Node.Get<BBQToolSelection>()!._goIWaitToToolSelect = [tools.Node, .. states[1..7].Select(state => state.Node)];
        // The sauce step sits between the work at the fire and the meal, so it is handed both
        // parent nodes: "Working" as its first phase and the still inactive "Serving" as its
        // second.
        sauce.State._phasesOne = working;
        sauce.State._phasesTwo = serving;
        sauce.State._tweezers = grill.Tongs.Node;
        // Order 2 equals the layer each guest's way sets on arrival in the scene, and both must
        // stay below the table's 3.
        scene.AddClientHolder(CharacterRecipe.Plain with { Order = 2 });
        var controller = scene.AddNode("Barbecue").Add(new BBQStateController { _bbqStates = [.. states], nextScene = Scenes.PicnicMainLocation });
        // The button was made long before the controller, which needs the full list of states, so
        // the two can be joined only here.
        sauce.Next.Pressed += controller.SkipState;
        brazier.Done.Pressed += () =>
        {
            brazier.Timer.ResetTimer();
            brazier.Brazier.RotateAllSkewers();
        };
    }

    /// <summary>An offset and a camera size for wide and for squarer windows.</summary>
    private static CameraAutoScaler Shot(SceneBuilder scene, string name, Vector2 offset) =>
        scene.AddNode(name).Add(new CameraAutoScaler
        {
            isMoviePoint = true,
            moviePointName = name,
            cameraAspectRatioStats =
            [
                new(16f / 9, ToolSize, new(offset, 0)),
                new(4f / 3, ToolSize * 1.13f, new(offset, 0)),
            ],
        });
}
