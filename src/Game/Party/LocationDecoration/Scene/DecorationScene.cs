/*
 * Composes the whole decoration scene around the venue that a subclass supplies. The venue comes
 * first, since the fruit panel and the choice state take their places from it. The two panels are
 * then shared: the pack panel by the arrival and the choice, the fruit panel by the decoration
 * step. The states are added under one controller node in the order arrival, pack choice, fruit,
 * finish.
 */
namespace ZideridVelora.Party.LocationDecoration.Scene;

/// <summary>The scene in which a location is decorated. The four locations differ in their venue alone.</summary>
internal abstract class DecorationScene : SceneDefinition
{
    private const float PeopleScale = 0.66f;
    private const float WalkY = -4.25f;
    private const float CartY = -4.3f;
    private const float CloseUpSize = 4.8f;

    protected abstract Venue AddVenue(SceneBuilder scene);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit(CloseUpSize);
        kit.Camera.At(-9.4f, -0.6f);
        kit.Canvas.AddRopeButton(x: -170, drop: 470);
        kit.Canvas.AddCoinPanel();
        scene.Add(new TabletStartupUnfadeOnOrvina());
        var venue = AddVenue(scene).Bare();
        var packs = kit.Canvas.AddPackPanel();
        var fruit = kit.Canvas.AddFruitPanel(venue);
        foreach (var place in venue.Places)
            AddFanfare(place);

        var steps = scene.Add(new LevelStateControllerBase()).Node;
        steps.AddNode(Arrival(scene, packs, kit.Camera.Aspect));
        // The bowls' places are left out, so picking a pack neither clears nor fills them; they
        // belong to the fruit panel. The state is kept in a variable because the next one saves
        // through it.
        var choice = steps.AddNode(new SelectDecorTypeState
        {
            _locationDecorPlaces = [.. venue.Places.Except(DecorPacks.Fruit.SelectMany(bowl => venue.PlacesOf(bowl.CurrentType)))],
            _locationDecorationSaver = venue.Saver,
            _locationType = venue.Location,
            _uILocationBoxHolder = packs,
        });
        steps.AddNode(new DecorationProcessState { _locationCathegoryPanel = fruit, _packChoice = choice });
        steps.AddNode(new FinishState { _sceneGoTo = SceneGroups.HubOf(venue.Location) });
    }

    /// <summary>
    /// Gives a place its star burst and its sounds; DecorPlaceSound stays silent for items placed
    /// immediately.
    /// </summary>
    private static void AddFanfare(LocationDecorPlace place)
    {
        var stars = new Node("Effect").AddStarBurst(scale: 0.7f);
        place.With(new DecorPlaceDropEffect { _playBackMoment = DecorPlaceDropEffect.PlayBackMoment.OnPlaced, _particleSystem = stars })
            .With(new DecorPlaceSound { _sounds = ["SFX_pop_3", "SFX_items_per_panel"] });
    }

    private static CharactersIncomeState Arrival(SceneBuilder scene, UILocationBoxHolder packs, float aspect)
    {
        var orvina = scene.AddCharacter(CharacterType.Orvina, new(-8.4f, WalkY), PeopleScale);
        var papa = scene.AddCharacter(CharacterType.Papa, new(-21.5f, CartY), PeopleScale, order: 2);
        // The client and Orvina start close together and walk right, to 2.4 and -2.2. Papa starts
        // far to the left at -21.5 and stops at -8.7, behind them. The cart is built where Papa
        // stands, and the state attaches it to him later.
        return new()
        {
            _papa = papa,
            _orvina = orvina,
            _clientHolder = scene.AddClientHolder(new() { Scale = PeopleScale }, orvina),
            _clientPos = scene.AddNode("Client's start", new Vector2(-6.4f, WalkY)),
            _clientIncomePos = scene.AddNode("Client's place", new Vector2(2.4f, WalkY)),
            _orvinaPos = scene.AddNode("Orvina's place", new Vector2(-2.2f, WalkY)),
            _papaPos = scene.AddNode("Papa's place", new Vector2(-8.7f, CartY)),
            _camPosFirst = scene.AddShot("Arrival", Rect.FromCenter(new(-4.2f, -0.4f), new(16.4f, 9.2f))),
            _sizeSprite = scene.AddShot("Party corner", PartyCorner(aspect)).FitToSprite,
            _locationCart = AddCart(scene, papa.Node.LocalPosition2D),
            _uILocationBoxHolder = packs,
        };
    }

    /// <summary>A view of the screen's shape that holds both poles, the people's feet and, above the garlands, the panels.</summary>
    private static Rect PartyCorner(float aspect)
    {
        // Keeps the view at least 11.9 high and 20.4 wide. At 16:9 the height is 11.9 and the
        // width about 21.2; at 4:3 the width decides, and the height grows to 15.3.
        var height = MathF.Max(11.9f, 20.4f / aspect);
        // The centre is lowered from 1.1 when needed, so that the top edge does not pass
        // SceneryKit.Reach.
        return Rect.FromCenter(new(0, MathF.Min(1.1f, SceneryKit.Reach - height / 2)), new(height * aspect, height));
    }

    private static LocationCart AddCart(SceneBuilder scene, Vector2 at)
    {
        const string Wheel = "Game/Party/LocationDecoration/wheel";
        // Rows of three, two and one box. Zip stops at the shorter list, so a seventh pack would
        // get no box unless a point is added here.
        Vector2[] stack = [new(3.2f, 1.7f), new(4.75f, 1.7f), new(6.3f, 1.7f), new(4, 2.82f), new(5.55f, 2.82f), new(4.8f, 3.94f)];
        var cart = scene.AddSortingGroup("Cart", at, order: -1).Scaled(PeopleScale).Node;
        // ToList runs the lazy Zip at once, so the boxes are added before the cart's body and its
        // wheels.
        var boxes = DecorPacks.All.Zip(stack, (pack, point) =>
            cart.AddSprite(DecorPacks.Art(pack.DecorPackType, "box"), point, scale: 1.1f).Node.Add(new LocationBox { _decorPackConfig = pack })).ToList();
        cart.AddSprite("Game/Party/LocationDecoration/cart");
        return cart.Add(new LocationCart
        {
            _locationBoxes = boxes,
            _wheels = [cart.AddSprite(Wheel, new(3.3f, 0.54f)).Node, cart.AddSprite(Wheel, new(6.2f, 0.54f)).Node],
        });
    }
}
