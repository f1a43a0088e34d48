/*
 * Builds the beach café scene and wires its props into the steps that play it. Compose first makes
 * the shared objects (the kit, the place nodes in CafeParts, the fade, the glass and the finger
 * tutorial), then the props of each stage, since later calls take references returned by earlier
 * ones. The states receive those references through their initializers, and CafeStateController
 * takes the finished states last. AddBar and AddDecorationPlaces both hang their work on the same
 * bar node, which the first step and EndFourthPhase also receive.
 */
using ZideridVelora.Beach.Cafe.Client;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Props;
using ZideridVelora.Beach.Cafe.States;
using ZideridVelora.Characters.Kinds;
using ZideridVelora.Party.Decoration.Places;
using static ZideridVelora.Beach.Cafe.Scene.CafeLayout;

namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>
/// The beach bar. The client walks up; behind the counter the player makes the drink at the machine, drops toppings into it
/// at the table and decorates it, and the client drinks it at the bar.
/// </summary>
[Scene(Scenes.BeachCafe)]
internal sealed class CafeScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(showsCoins: false);
        scene.AddBeach(horizon: -0.6f);
        scene.AddClientHolder(CafeTemplates.Client);
        var parts = new CafeParts(scene);
        var fade = kit.Canvas.AddCameraFade();
        var glass = CafeGlass.AddGlass(scene, parts.Machine);
        // Sits on the kit's camera node, separate from kit.CameraController. The steps with a
        // framed shot (glass selection, ice, toppings) receive the kit's controller, while milk,
        // mixing, syrup and the closing steps receive this one.
        var camera = kit.Camera.Node.Add(new BeachCafeCameraController
        {
            _glassInCoctalMachine = scene.AddNode("Glass under the machine", GlassUnderMachine),
            _barTransform = scene.AddNode("Bar", BarAt),
        });
        // Created early with only the glass and a target 0.6 above the plate; the other fields are
        // filled in below as each prop is made. A new kind of prop needs its own assignment there,
        // or the finger has no reference to it.
        var finger = scene.Add(new BeachCafeFingerTutorial { _glass = glass.Main, _platePosition = scene.AddNode("Into the machine", PlateAt + new Vector2(0, 0.6f)) });
        var bar = AddBar(scene, parts.Bar, glass.Main);
        var machine = CafeMachine.AddMachine(scene, parts.Machine, glass, kit.Canvas);
        var glassChoice = CafeGlass.AddGlassChoice(kit.Canvas, glass.Main);
        glass.Main._glassesUI = glassChoice.Icons;
        finger._glassUI = glassChoice.Icons;
        var fruit = CafeMachine.AddFruit(scene, parts.Machine, machine.Machine, glass);
        finger._fruit = [.. fruit.Plates.SelectMany(plate => plate.Items)];
        var ice = CafeMachine.AddIce(scene, parts.Machine, machine.Plate);
        (finger._ice, finger._icePlate) = (ice.Tongs, ice.Plate);
        var milk = CafeMachine.AddMilk(scene, parts.Machine, machine.Plate);
        finger._milk = milk.Milk;
        var toppings = CafeToppings.AddToppings(scene, parts.Toppings, glass.Main);
        finger._secondIngridient = [.. toppings.Plates.SelectMany(plate => plate.Items)];
        // Must follow the assignment above, because the glass takes its toppings from the finger's
        // field and would otherwise read it before it is set.
        glass.Main._marshmallows = finger._secondIngridient;
        var syrups = CafeToppings.AddSyrups(scene, parts.Toppings);
        finger._syrup = [.. syrups.Bottles.Select(bottle => bottle.Syrup)];
        var cream = CafeToppings.AddCream(scene, parts.Toppings);
        glass.Main._cream = cream.Bottle;
        var decorations = CafeGlass.AddDecorations(kit.Canvas);
        glass.Main._decorUI = decorations.Icons;
        // StartFourthPhase gets this canvas-filling box where other steps get the camera fade. It
        // starts inactive, as it would otherwise cover the scene from the start.
        var cover = kit.Canvas.AddBox(Palette.Cream, Anchor.Fill).PassThrough().Named("Decorating cover");
        cover.Node.Active = false;
        var sparkles = scene.AddSparkleBurst(GlassForToppings + new Vector2(0, 0.5f), scale: 1.4f, order: 40);

        // The array follows the making of the drink, from the client's arrival to the finish, and
        // the controller receives the states in this order. Shots are given as a corner and a
        // size: (-7.4, -4.15) with (14.8, 8.3) spans x from -7.4 to 7.4 and y from -4.15 to 4.15.
        // Their sizes stay close to 16:9, so keep that ratio when reframing one.
        BaseCafeState[] steps =
        [
            scene.Add(new MovePersonState { _characterController = bar.Clients, _personPoint = scene.AddNode("At the bar", ClientAtBar), _fadeScreen = fade, _phaseOne = parts.Bar }),
            scene.Add(new GlassSelectionState
            {
                _glassesPanel = glassChoice.Panel, glassUIs = glassChoice.Icons, _fadeScreen = fade, _secondPhase = parts.Machine, _finger = finger, _mainGlass = glass.Main,
                _baseCameraController = kit.CameraController, _camParamGlassCoctailMachine = scene.AddShot("On the machine", new(new(-7.4f, -4.15f), new(14.8f, 8.3f))),
                _camParamBack = scene.AddShot("Machine and plates", new(new(-8, -3.7f), new(16, 9))),
            }),
            scene.Add(new AddFruitState { _cafeFruitControllers = fruit.Plates, _finger = finger, _movePlates = fruit.Holders, _colorGenerator = fruit.Colours, _cocktailMachine = machine.Machine }),
            scene.Add(new AddedIceState
            {
                _iceTong = ice.Tongs, _finger = finger, _movePlate = ice.Holder, _decors = [.. fruit.Props], _coctailMachinePlate = machine.Plate,
                _baseCameraController = kit.CameraController, _camParamAceAdd = scene.AddShot("Ice", new(new(-7.2f, -2.35f), new(14.4f, 8.1f))),
            }),
            scene.Add(new AddedMilkState { _milk = milk.Milk, _finger = finger, _moveMilk = milk.Holder, _cameraController = camera }),
            scene.Add(new CreateCoctailState
            {
                _coctailMachinePen = machine.Crank, _movePanel = machine.CrankPanel, _coctailMachine = machine.Machine, _glasses = glass.Kinds, _fadeScreen = fade,
                _firstPart = parts.FirstPart, _fruitInPlateMask = machine.PiecesMask, _camera = camera, _arrow = machine.Arrow,
            }),
            scene.Add(new AddedSecondIngredients
            {
                _fadeScreen = fade, _secondPart = parts.Toppings, _mainGlass = glass.Main, _newPossitionGlass = scene.AddNode("Glass for toppings", GlassForToppings),
                _platesController = toppings.Plates, _fingerTutorial = finger, _movePlates = toppings.Holders, _moveButton = kit.Rope,
                _baseCameraController = kit.CameraController, _camParamSecondIngredients = scene.AddShot("Toppings", new(new(-8, -4.4f), new(16, 9))),
            }),
            scene.Add(new SyrupState { _syrupController = syrups.Controller, _finger = finger, _moveBotles = [.. syrups.Bottles.Select(bottle => bottle.Holder)], _moveSprite = [.. syrups.Bottles.Select(bottle => bottle.Syrup.Mover)], _camera = camera }),
            scene.Add(new AddedWhippedCreamState { _creamBottle = cream.Holder, _glass = glass.Main }),
            scene.Add(new StartFourthPhase { _fourhtPhase = parts.Decorating, _fadeScreen = cover }),
            scene.Add(new AddedDecorState { _movePanel = decorations.Panel, _decorsUI = decorations.Icons }),
            scene.Add(new ShowDrinkState { _camera = camera, _glassParicle = sparkles }),
            scene.Add(new EndFourthPhase { _fourthPhase = parts.Decorating, _cameraController = camera, _fadeScreen = fade, _glass = glass.Main, _phaseOne = parts.Bar }),
            scene.Add(new FinishState
            {
                _characterController = bar.Clients, _fadeScreen = fade, _cameraController = camera, _mainGlass = glass.Main, _parentGlass = bar.GlassPlace,
                _sortingGlass = bar.GlassSorting, _player = bar.Friend,
            }),
        ];
        // Added last because it takes the finished steps. AddDecorationPlaces runs inside this
        // initializer, so the garlands and balloons join the bar after its counter, props and
        // friend.
        scene.Add(new CafeStateController
        {
            _cafeStates = [.. steps],
            _locationType = LocationType.Beach,
            _locationDecorationSaver = AddDecorationPlaces(parts.Bar),
            coinsSystem = kit.Coins.CoinsSystem,
        });
    }

    /// <summary>The beach's saved garlands hang from the bar's awning and its balloons stand at either end.</summary>
    private static LocationDecorationSaver AddDecorationPlaces(Node bar)
    {
        // The two garlands meet at (0, 4.9) and drop to 4.4 at x = -8 and x = 8, so a change to
        // the shared point belongs in both. Order 7 puts the places one layer above the bar
        // picture's 6.
        LocationDecorPlace[] places =
        [
            bar.AddGarlandPlace("Garland_0", new(-8, 4.4f), new(0, 4.9f), order: 7),
            bar.AddGarlandPlace("Garland_1", new(0, 4.9f), new(8, 4.4f), order: 7),
            bar.AddDecorPlace("Balloons_0", MainLocationDecorType.Baloons, new(-8.6f, -1.4f), 0.8f, order: 7),
            bar.AddDecorPlace("Balloons_1", MainLocationDecorType.Baloons, new(8.6f, -1.4f), 0.8f, order: 7),
        ];
        return bar.Add(new LocationDecorationSaver { _decorPlaces = [.. places], _decorPacks = DecorPacks.All, _showsSomePlaces = true });
    }

    /// <summary>
    /// Fills the bar and returns what the finishing steps need. The draw orders form its layers:
    /// the friend at 2, clients at 3, the counter at 6, props at 7 and the glass group at 12, so
    /// people stand behind the counter and the glass shows in front.
    /// </summary>
    private static (BeachCafeCharactersController Clients, Node GlassPlace, SortingGroup GlassSorting, Player Friend) AddBar(SceneBuilder scene, Node bar, MainGlass glass)
    {
        bar.AddSprite(Art + "bar", BarAt, order: 6);
        bar.AddSprite(PropArt.Pineapple, BarAt + new Vector2(4.6f, 2.1f), order: 7, scale: 1.2f);
        bar.AddSprite(PropArt.Coconut, BarAt + new Vector2(5.8f, 1.9f), order: 7);
        bar.AddSprite(PropArt.Juice, BarAt + new Vector2(-5.2f, 2.1f), order: 7);
        bar.AddSprite(PropArt.Lemon, BarAt + new Vector2(-4.2f, 1.85f), order: 7, scale: 0.8f);
        // The cast relies on the recipe asking for a Player, so the two types must change
        // together.
        var friend = (Player)bar.AddCharacter(CharacterType.Orvina, FriendAt, order: 2, recipe: CharacterRecipe.Of<Player>()).Mirrored();
        var place = bar.AddNode("Glass on the bar", GlassOnBar);
        // Children of this node are drawn four times larger: a glass with local scale 0.25 would
        // appear at scale 1.
        place.LocalScale = new(4, 4, 1);
        // Starts disabled, and FinishState receives it together with the place it sorts.
        var sorting = place.Add(new SortingGroup { SortingOrder = 12, Enabled = false });
        var clients = scene.Add(new BeachCafeCharactersController
        {
            _cup = place,
            _mainGlass = glass,
            _startCharacterPos = scene.AddNode("Client's start", ClientStart),
            _phaseOne = bar,
            _sortingOrder = 3,
        });
        return (clients, place, sorting, friend);
    }
}
