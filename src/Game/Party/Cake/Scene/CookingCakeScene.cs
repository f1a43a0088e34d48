/*
 * Composes the whole kitchen scene and wires its parts together. Compose first makes what several
 * steps share, such as the loader, the photo maker and the view of the whole cake, then the plate
 * and candle steps, and puts them in order in the state machine. The opening comes last and is
 * given the machine, which it starts once a cake is chosen. Until then the steps' nodes just wait
 * in the scene.
 */
using ZideridVelora.Characters.Kinds;
using ZideridVelora.Party.Cake.Collection;
using ZideridVelora.Party.Cake.Decorating;
using ZideridVelora.Party.Cake.Letters;
using ZideridVelora.Party.Cake.Steps;
using ZideridVelora.Party.Cake.Templates;

namespace ZideridVelora.Party.Cake.Scene;

/// <summary>The kitchen, where the party's cake is chosen or baked, decorated and given its candles.</summary>
[Scene(Scenes.CookingCake)]
internal sealed class CookingCakeScene : SceneDefinition
{
    private const float CharacterScale = 1.65956f;
    private const float FloorY = -2.1f;

    /// <summary>
    /// Sixty units below the kitchen, while the lowest view framed here ends at y = -7.3, so the
    /// photo shows nothing of the counter and the player doesn't see the cake being posed.
    /// </summary>
    private static readonly Vector2 PhotoStudio = new(0, -60);

    /// <summary>
    /// What stands at the back of the counter round the cake while it is decorated: beside the plate on every screen, and
    /// further out where a wide one shows more of the counter. The right side keeps clear of the shelves of plates and candles.
    /// </summary>
    private static readonly (string Picture, float X, float Y, float Scale)[] CounterTreats =
    [
        (PropArt.Strawberry, -9.7f, 2.9f, 0.75f),
        (PropArt.Jug, -8.3f, 3.25f, 0.9f),
        (PropArt.Cupcake, -6.2f, 3.3f, 1.1f),
        (PropArt.Macaron, -5.1f, 2.8f, 0.7f),
        (PropArt.Cup, 5.45f, 2.9f, 0.75f),
        (PropArt.Teapot, 7.7f, 3.2f, 0.95f),
        (PropArt.Cherries, 9.4f, 2.95f, 0.7f),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        scene.AddKitchen();
        // Phase_0 reaches the coin panel and the fade through their static instances, so both must
        // exist before a cake is chosen. The coins start hidden, and the fade is added last so
        // that it lies over the rest of this canvas.
        var top = scene.AddCanvas("Top canvas", CanvasOrder.Coins).RectNode;
        top.AddRopeButton();
        var coins = top.AddCoinPanel(shown: false);
        top.AddFakeFade();

        var loader = scene.AddNode(new CakeLoader());
        // The photo is square. Its pixels divided by the art's pixels per unit give its side in
        // world units, and the camera takes half of that. It is aimed at the same studio point
        // where the cake is placed, moved by PhotoCentre.
        var photographer = scene.AddNode(new CakePhotoMaker
        {
            _cakeLoader = loader,
            _rootTarget = scene.AddNode("Photo place", PhotoStudio),
            _photoCamera = scene.AddPhotoCamera(
                CakeShape.PhotoPixels, CakeShape.PhotoPixels, CakeShape.PhotoPixels / Sprite.ArtPixelsPerUnit / 2,
                PhotoStudio + CakeShape.PhotoCentre),
        });

        // Shared by the plate step, which ends on this view, and the missing-letters step, so the
        // framing stays the same between them.
        var wholeCake = scene.AddShot("Cake view", Rect.FromCenter(new(0, -1.1f), new(15, 9.6f)));
        var plate = AddPlateStep(scene, kit.Canvas, wholeCake);
        var candles = AddCandleSteps(scene, kit.Canvas, wholeCake);
        // The list is the order of play after the cake's own steps are added. The separator has to
        // be the very plate object that stands in the list, because Phase_0 has the cake's states
        // inserted by it. The loader is likewise the one given to the photo maker and the opening,
        // so that they work on the same cake.
        var machine = scene.AddNode(new CreatorCakeStateController
        {
            coinsSystem = coins.CoinsSystem,
            _separatorState = plate,
            _creatorsStates =
            [
                plate,
                candles,
                candles.addedMissingCandelsState,
                scene.AddNode(new PhotoCakeState { _cakePhotoSaver = photographer }),
                scene.AddNode(new SaveCakeState { _cakeLoader = loader, _setCandelsState = candles }),
                scene.AddNode(new ResultCakeState()).With(CakeAnalyticEventOnStateStart.Named("Result")),
            ],
        });

        // AddOpening leaves these four fields unset. InitSpawnedCake uses them without a null
        // check, so they must be filled before a cake is chosen.
        var opening = AddOpening(scene, kit.Canvas);
        (opening._cakeStateMachine, opening._cakeLoader) = (machine, loader);
        (opening._setCandlesState, opening._cakePhotoSaver) = (candles, photographer);
    }

    private static Phase_0 AddOpening(SceneBuilder scene, RectNode canvas)
    {
        // These props and the characters belong to the opening's node, so they vanish together
        // when Phase_0 switches that node off.
        var opening = scene.AddNode("Opening");
        opening.AddSprite(PropArt.Cupcake, new(-6.6f, 0.1f), scale: 1.2f);
        opening.AddSprite(PropArt.Strawberry, new(-7.8f, -0.1f), scale: 0.7f);
        opening.AddSprite(PropArt.Teapot, new(6.9f, 0.1f), scale: 1.3f);
        opening.AddSprite("Game/Party/Cake/Collection/own-cake", new(0, 0.45f), scale: 0.75f);

        var cakes = canvas.AddCakeShelf();
        // The client gets the same scale and drawing order as Orvina, so that the two match in
        // size and both stand behind the counter.
        var recipe = CharacterRecipe.Of<Player>() with { Scale = CharacterScale, Order = Kitchen.BehindCounter };
        var orvina = opening.AddCharacter(CharacterType.Orvina, new(-13, FloorY), CharacterScale, Kitchen.BehindCounter);
        // Both walks start at 12 units from the middle, outside the opening view, which reaches
        // 8.5, and cover 8.8 units. The cake's parent and place are separate scene nodes, so they
        // stay active when the opening is switched off. The create button is the shelf's own tile,
        // so the automatic attempt and a tap use the same component.
        return opening.Add(new Phase_0
        {
            _characterOrvina = orvina,
            _clientHolder = scene.AddClientHolder(recipe, orvina: orvina),
            _characterStartTablePos = opening.AddNode("Orvina's start", new(-12, FloorY)),
            _characterEndTablePos = opening.AddNode("Orvina's place", new(-3.2f, FloorY)),
            _clientStartPos = opening.AddNode("Client's start", new(12, FloorY)),
            _clientEndPos = opening.AddNode("Client's place", new(3.2f, FloorY)),
            _camParamOnCharacters = scene.AddShot("Opening view", Rect.FromCenter(new(0, 1.5f), new(17, 10.8f))),
            _camParamOnCreateCake = scene.AddShot("Counter view", Rect.FromCenter(default, new(17.5f, 10.8f))),
            _uIPanelBase = cakes,
            _createCakeButton = cakes._uIButtonInvAdd,
            _firstTimePlayingCake = Catalog.Require<CakeConfigSO>(CakeSavedParams.DefaultCakeSOPath),
            _savedCakeTemplate = Catalog.Require<ParamsLoadedCakeController>(ReadyMadeCakes.SavedCakePath),
            cakeParentObject = scene.AddNode("Cake in the making"),
            _cakePlatePoint = scene.AddNode("Cake place", CakeShape.Place),
            _tutorialService = scene.AddNode(new TutorialService
            {
                _fingerDragNDropArray = scene.AddNode(new FingerDragNDropArray { _abortOnClick = true }),
                _fingerDragNDrop = scene.AddNode(new FingerDragNDrop { _abortOnClick = true }),
                _fingerTap = scene.AddNode(new FingerTap { _abortOnClick = true }),
            }),
        });
    }

    private static SelectionPlateCakeState AddPlateStep(SceneBuilder scene, RectNode canvas, CamParam wholeCake)
    {
        // The button's index picks the skin, so PlateIcons and CakeArt.Plates must list the plates
        // in the same order.
        var shelf = canvas.AddSkinShelf("Plate", CakeArt.PlateIcons, free: 3, button => button._isPlate = true);
        var place = scene.AddNode("Plate place", CakeShape.Place).Inactive();
        // The cloth waits at x = 20, well right of the plate view's edge at 7.65. The treats and
        // plates are its children, so they come in with it and keep their places around the cake.
        var cloth = place.AddSprite(Kitchen.Art("cloth"), new(20, 0)).Node;
        foreach (var (picture, x, y, scale) in CounterTreats)
            cloth.AddSprite(picture, new(x, y), scale: scale);
        Node[] skins = [.. CakeArt.Plates.Select(picture => cloth.AddSprite(picture, order: CakeShape.PlateOrder).Inactive().Node)];
        // The plates lie on one spot, so only one may be active at a time; the first is the
        // default. At least one plate is required, or this line throws.
        skins[0].Active = true;
        return scene.AddNode(new SelectionPlateCakeState
        {
            _movePanel = shelf,
            _cakePlate = place.Add(new CakePlate
            {
                _mainPlate = cloth,
                _plateSkins = skins,
                _plateSkinsButton = [.. shelf.Node.GetAllInChildren<SkinSelectButton>(true)],
                _pfxOnSkinSelect = cloth.AddSparkleBurst(scale: 2.4f),
            }),
            // Down to the counter's cupboard doors, so that its foot is never a sliver of the shadow under the worktop's lip.
            _camParamOnPlateStart = scene.AddShot("Plate view", Rect.FromCenter(new(0.4f, -2.3f), new(14.5f, 10))),
            _camParamOnChosenPlate = wholeCake,
        }).With(CakeAnalyticEventOnStateStart.Named("Plate"));
    }

    private static SetCandelsState AddCandleSteps(SceneBuilder scene, RectNode canvas, CamParam wholeCake)
    {
        // One panel serves the tutorial, the candle step and the missing-letters step, so they all
        // see the same letters and events. Building a second one would split them.
        var letters = canvas.AddLetterShelf();
        // One unit above the top of the cake, at about the candles' height. Both the tutorial's
        // finger and the confetti use it.
        var candleTops = CakeShape.Place + new Vector2(0, CakeShape.Height + 1);
        scene.AddNode(new AddedMissingCandlesTutorial
        {
            _candlePanel = letters,
            _fingerPointObject = scene.AddNode("Among the candles", candleTops),
            // Mirrored, so that the hand reaches in from the cake's side and leaves the letter tray in sight.
            _size = new(-0.6f, 0.6f),
        });
        // The missing-letters state is created here and reached through this one, which passes it
        // the candle controller in Init. Its sliding panel is the DefaultMovePanel that
        // AddLetterShelf put on the same node, whose fully-shown event makes the letters
        // available.
        return scene.AddNode(new SetCandelsState
        {
            _movePanel = canvas.AddCandleShelf(),
            _missingCandlePanel = letters,
            addedMissingCandelsState = scene.AddNode(new AddedMissingCandelsState
            {
                _missingPanel = letters,
                _candlesMissingPanel = letters.Node.Require<DefaultMovePanel>(),
                _camParamLookAtCake = wholeCake,
                _confetti = scene.AddConfetti(candleTops, scale: 1.4f),
            }).With(CakeAnalyticEventOnStateStart.Named("MissingLetters")),
        }).With(CakeAnalyticEventOnStateStart.Named("Candles"));
    }
}
