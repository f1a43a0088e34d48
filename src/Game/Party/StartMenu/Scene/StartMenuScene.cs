/*
 * Lays out the living room and wires up the steps that a new party runs through. The openings'
 * holder leads on to the mission selection, the selection to the creator's first state, and the
 * creator is handed the client's arrival. AddOpenings hangs the openings under the holder's node
 * and gives them the same people, places and shots. StartMenuGameController receives that holder
 * and starts one opening from it when the scene starts.
 */
using ZideridVelora.Characters.Creator.Scene;
using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.Hub.Wishes.Seats;
using ZideridVelora.Party.StartMenu.Openings;

namespace ZideridVelora.Party.StartMenu.Scene;

/// <summary>Where a party begins: an opening, the party's type, the choice of a client, and the client's arrival.</summary>
[Scene(Scenes.StartMenu)]
internal sealed class StartMenuScene : SceneDefinition
{
    private const float CatLane = -2.3f;

    private static readonly CharacterRecipe Sitter = new() { Scale = 0.95f, Order = LivingRoom.SitterOrder };
    private static readonly Vector2 OrvinaStart = new(3.7f, -4.2f);
    // Papa's corner and the cat's strolls keep within the 7.2 units either side that a 4:3 screen shows.
    private static readonly Vector2 PapaCorner = new(-5.9f, -2.5f);
    /// <summary>
    /// The tower's spot lowered by the height of the jump, with x unchanged, so that a rise of
    /// CatJump.Y from here ends at CatTower. With a jump of 1.5, a tower at y 2 would give a perch
    /// at y 0.5.
    /// </summary>
    private static readonly Vector2 CatPerch = LivingRoom.CatTower - new Vector2(0, CharacterAnimatorEvents.CatJump.Y);
    private static readonly float[] CatStrolls = [4.8f, 5.8f, 6.4f];

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        // The controller calls Send on this same object in its OnStart, once the loader's keys and
        // the small games' counter have been reset.
        kit.Analytics._manualCall = true;
        var chair = scene.AddLivingRoom();
        var orvina = scene.AddCharacter(CharacterType.Orvina, OrvinaStart, recipe: Sitter);
        scene.AddClientHolder(Sitter, orvina);
        // Spans x from -7.2 to 7.2 and y from -5.4 to 5.4, which is exactly 4:3. The openings use
        // it as their shot of the pair, while the client's arrival has a lower one of its own, 8.4
        // units high.
        var wide = scene.AddShot("Room", new Rect(-7.2f, -5.4f, 14.4f, 10.8f));

        // The greeting looks for its state with Node.Require, so it has to sit on the same node as
        // the arrival.
        var arrival = scene.AddNode(new ClientIncomeState
        {
            _orvina = orvina,
            _camParamLookOnPair = scene.AddShot("Pair", new Rect(-7.2f, -4.2f, 14.4f, 8.4f)),
            _clientChairPos = scene.AddNode("Client's seat", LivingRoom.ClientChair),
        }).With(new StateStartesIncomeClientPhrase { _phrasesFirst = ["velora_14"], _phrasesOther = ["velora_13", "velora_18"] });
        // The selection is made before the creator, so its next state can be filled in only after
        // the creator exists.
        var mission = scene.AddMissionSelection(kit.Canvas);
        var creator = scene.AddCharacterCreator(kit, arrival);
        (mission._orvina, mission._nextState, mission._tutorialService) = (orvina, creator.FirstState, creator.Tutorial);
        kit.Canvas.AddAlbumButton(hiddenBy: [creator.FirstState._stateSelectWhoCreate, arrival]);

        var openings = scene.Add(new IncomeStatesHolder { _nextState = mission });
        AddOpenings(scene, openings.Node, orvina, chair, wide);
        // The default guests are spread into a new list, so that a change to the controller's list
        // leaves DefaultGuests as it is.
        scene.Add(new StartMenuGameController
        {
            _awakeSceneAnalytics = kit.Analytics,
            _orderController = scene.Add(new OrderController()),
            _arcadeMachine = scene.AddScenery(LivingRoom.ArcadeArt, new(-8.6f, -1.9f), order: 1).Named("Arcade machine").Node,
            _secondGuests = [.. OrderParams.Default.DefaultGuests],
            _incomeStatesHolder = openings,
        });
    }

    private static void AddOpenings(SceneBuilder scene, Node holder, Character orvina, Node chair, CamParam wide)
    {
        var papa = AddPerson(scene, CharacterType.Papa, PapaCorner, scale: 0.85f, order: -1);
        var cat = AddPerson(scene, CharacterType.Cat, CatPerch, scale: 1, order: 0);
        var perch = scene.AddNode("Cat's perch", CatPerch);
        var catJump = scene.AddNode(new CatWishJumpOutOfChair { _chair = perch });
        var catWishes = AddCatWishes(scene, cat);
        // At x 7.9 this lies beyond the wide shot's right edge at 7.2, so on a 4:3 screen Papa's
        // starting point is out of the picture.
        var papaStart = scene.AddNode("Papa's start", new Vector2(7.9f, -2.2f)).Mirrored();
        var orvinaStart = scene.AddNode("Orvina's start", OrvinaStart);
        var seat = scene.AddNode("Orvina's seat", LivingRoom.OrvinaChair);
        var closeUp = scene.AddShot("Close-up", new Rect(-0.4f, -4.7f, 10.4f, 8));

        // Only what a single opening needs is set here; the loop below fills in what they share.
        IncomeStateBase[] openings =
        [
            new IncomeState { _chair = chair },
            new IncomeStateOne(),
            new IncomeStateFirstLauch(),
            new IncomeStateTwo(),
            new IncomeStateThree
            {
                _orvinaPath = scene.AddWayPath(OrvinaStart, new(2, -4.5f), new(-0.8f, -4.2f), LivingRoom.OrvinaChair),
                _papaWalkAwayPosition = scene.AddNode("Papa's corner", PapaCorner),
            },
            new IncomeStateFour(),
            new IncomeStateFive(),
        ];
        foreach (var each in openings)
        {
            (each._papa, each._orvina, each._cat) = (papa.Character, orvina, cat);
            (each._papaStartPos, each._orvinaStartPos, each._catStartPos, each._orvinaChairPos) = (papaStart, orvinaStart, perch, seat);
            (each._camOnOrvina, each._camParamLookOnPair, each._catWish, each._catWishController) = (closeUp, wide, catJump, catWishes);
            // The holder is given no list of openings: they are tied to it only as nodes under its
            // own, so one that is left out here is not part of the choice.
            holder.AddNode(each);
        }
    }

    /// <summary>
    /// Papa and the cat get their click wishes here, a fresh pair of wish nodes for each call.
    /// Orvina is added without this method and so has none from it.
    /// </summary>
    private static LocationPerson AddPerson(SceneBuilder scene, CharacterType who, Vector2 at, float scale, int order) =>
        scene.AddCharacter(who, at, scale, order, new() { IsTouchable = true }).Node.Add(new LocationPerson())
            .With(new CharacterClickWish { _wishes = [scene.AddNode(new WishFunAction()), scene.AddNode(new WishJoy())] });

    private static WishController AddCatWishes(SceneBuilder scene, LocationPerson cat)
    {
        // The controller does not launch by itself; each opening holds it as _catWishController.
        // Its wishes are child nodes: one fun action and a walk for each entry of CatStrolls, four
        // in all.
        var wishes = scene.Add(new WishController { _autoLauch = false, _persons = [cat] });
        wishes.Node.AddNode(new WishFunAction());
        foreach (var x in CatStrolls)
            wishes.Node.AddNode(new WishWalkByWay { _wayPath = scene.AddWayPath(new Vector2(x, CatLane)) });
        return wishes;
    }
}
