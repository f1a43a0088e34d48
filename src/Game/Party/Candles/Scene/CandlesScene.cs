/*
 * Composes the whole candles level: venue, Papa with cart and cake, table, party, toys, buffet and
 * crackers, and then the states that play it. Compose builds the objects first and wires them into
 * the states by reference, so that one cake, one party and one camera controller are shared by
 * several of them. The level lies along x: Papa arrives from the left, past the place of the
 * buffet, and the cake table stands near 0. A derived location supplies the venue and passes in
 * the gift scene to which FinalState leads.
 */
using ZideridVelora.Party.Cake;
using ZideridVelora.Party.Candles.Blowing;
using ZideridVelora.Party.Candles.Crackers;
using ZideridVelora.Party.Candles.States;

namespace ZideridVelora.Party.Candles.Scene;

/// <summary>The party's climax: the cake comes, its candles are blown out, and it is served. Locations differ in venue and gift.</summary>
internal abstract class CandlesScene(Scenes giftScene) : SceneDefinition
{
    private const float PeopleScale = 0.8f;
    private const float CakeScale = 0.46f;
    private const int TableOrder = 3;
    private const int CakeOrder = 5;
    private const int PapaOrder = 20;

    private static readonly Vector2 TableFoot = new(0.5f, -4.7f);
    /// <summary>
    /// Static fields are initialised from top to bottom, so TableFoot and PodiumFoot must stay
    /// above the places computed from them, and ClientPlace above EndPlaces. The cake's place and
    /// the client's both come out at y -3.45.
    /// </summary>
    private static readonly Vector2 TableTop = TableFoot + new Vector2(0, 1.25f);
    private static readonly Vector2 PodiumFoot = new(-2.85f, -4.3f);
    private static readonly Vector3 ClientPlace = new(PodiumFoot + new Vector2(0, 0.85f), 0);
    private static readonly Vector3[] GuestPlaces = [new(-5.1f, -4.2f, 0.1f), new(3.65f, -4.1f, 0.1f), new(5.7f, -3.7f, 0.2f)];
    private static readonly Vector3[] EndPlaces = [ClientPlace, new(3.9f, -4.3f, 0), new(-5.7f, -4.5f, 0)];
    /// <summary>
    /// These stand near the two ends of the buffet view, which reaches from -22.3 to -8.7.
    /// </summary>
    private static readonly Vector2[] BalloonPlaces = [new(-21.9f, -2.3f), new(-9.9f, -2.3f)];
    private static readonly Vector2 PapaStart = new(-16.2f, -5.2f);
    private static readonly Vector2 PapaStop = new(-10.6f, -5.2f);

    private static readonly ParticleEffect Smoke = Streams.Smoke with
    {
        Loops = false,
        Duration = 1.2f,
        Burst = 2,
        Rate = 6,
        Size = (0.12f, 0.2f),
        Lifetime = (1, 1.5f),
        Wind = new(0.4f, 0),
    };

    protected abstract Venue AddVenue(SceneBuilder scene);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddSceneKit();
        var venue = AddVenue(scene);
        var arrivalShot = scene.AddShot("Arrival", Rect.FromCenter(new(-9, -0.7f), new(18, 10.8f)));
        // Reaches from x -6.25 to 6.75, which takes in the guests' places from -5.1 to 5.7.
        var cakeShot = scene.AddShot("Cake shot", Rect.FromCenter(new(0.25f, -1.1f), new(13, 8.4f)));
        var camera = AddFramings(scene, kit.Camera, cakeShot);
        var papa = AddPapa(scene);
        var cart = AddCart(papa);
        // The cake hangs on the cart, and the cart on Papa, so it travels with him until
        // SetCakeState, which is given both the cake and its place on the table. Its x of 3.75 is
        // midway between the wheels at 2.5 and 5.
        var cake = cart.Node.AddCurrentCake(new(3.75f, 1.5f), CakeScale, CakeOrder);
        var table = AddTable(scene);
        var party = AddParty(scene);
        var toys = scene.AddFlyingToys(kit.Canvas, table, spawn: new(0.25f, 2.3f));
        // The party must exist by now, as the eaters' controller takes it. EndPlaces are where the
        // eaters are placed once the view is back at the cake.
        var buffet = scene.AddBuffet(cake, party, EndPlaces);
        var curtains = scene.AddCanvas("Curtains", CanvasOrder.Win).RectNode;
        curtains.AddFakeFade();
        AddCrackers(scene);

        // The states are children of the controller's node, added in the order of the story:
        // arrival, cake, candles, buffet, end.
        var steps = scene.Add(new LevelStateControllerBase()).Node;
        steps.AddNode(new PapaIncomeState
        {
            _locationType = venue.Location,
            _locationDecorationSaver = venue.Saver,
            _candlesBalloonsDecorLoader = AddBalloons(scene),
            _papa = papa,
            _papaIncomePoint = papa._tablePos,
            _cartAnimator = cart.Node.Require<Animator>(),
            _cameraController = camera,
            fitToSprite = arrivalShot.FitToSprite,
        });
        steps.AddNode(new SetCakeState
        {
            _cakeTransform = cake,
            _cakeTablePosition = table,
            _cart = papa.Node,
            _cameraController = camera,
            fitToSprite = cakeShot.FitToSprite,
        });
        steps.AddNode(new BlowingOutCandlesState
        {
            _blowingCandlesController = scene.Add(new BlowingCandlesController
            {
                _characterController = party,
                _smokeTemplate = new Node("Smoke").Add(new ParticleEmitter { Effect = Smoke, SortingOrder = CakeShape.CreamOrder }),
            }),
            _charactersController = party,
            _cakeFastLoader = cake,
            toysFlyingController = toys.Controller,
            progressBar = toys.Ring,
            floorGO = scene.AddScenery(CandlesArt.FallenConfetti, new(0, -5)).Inactive().Node,
            _dusk = AddDusk(scene),
            _confetti = AddConfetti(scene),
        });
        steps.AddNode(new EatingState
        {
            _characterController = buffet.Eaters,
            _cameraFadeController = curtains.AddCameraFade(),
            _cameraController = camera,
            _eatController = buffet.Items,
            _tutorial = buffet.Tutorial,
        });
        steps.AddNode(new FinalState { _scenes = giftScene, _cakeFastLoader = cake, _fireworks = AddFireworks(scene) });
    }

    /// <summary>
    /// The cake position is the node of the cake shot itself, so the camera's target and the area
    /// fitted to the screen there can't drift apart.
    /// </summary>
    private static CandelsCameraController AddFramings(SceneBuilder scene, Camera camera, CamParam cakeShot) =>
        camera.Node.Add(new CandelsCameraController
        {
            _papaPos = scene.AddNode("Papa shot", new Vector2(-8.5f, -1.9f)),
            _cakePosition = cakeShot.Node,
            _camParam = scene.AddShot("Buffet shot", BuffetComposing.View),
            _EatingStatePos = scene.AddNode("Buffet view", BuffetComposing.View.Center),
            _endGamePosition = scene.AddNode("Last shot", new Vector2(0, -0.3f)),
        });

    private static CandlesCharacter AddPapa(SceneBuilder scene)
    {
        // He gets there as the screen is covered, so he is never seen marking time.
        const float Seconds = PapaIncomeState.ArrivalSeconds + SetCakeState.FadeSeconds / 2;
        // Start and stop are 5.6 apart. The gait is solved so that speed times PaceFactor times
        // Seconds gives just that distance, so a change to the places or to either duration needs
        // no new speed.
        var speed = Vector2.Distance(PapaStart, PapaStop) / Seconds / PapaIncomeState.PaceFactor;
        var recipe = CharacterRecipe.Of<CandlesCharacter>() with { Gaits = [new(MovementType.walk_1, speed)] };
        // The cast holds because the recipe is made for CandlesCharacter.
        var papa = (CandlesCharacter)scene.AddCharacter(CharacterType.Papa, PapaStart, PeopleScale, PapaOrder, recipe);
        papa._tablePos = scene.AddNode("Papa's stop", PapaStop);
        return papa;
    }

    private static Cart AddCart(CandlesCharacter papa)
    {
        // Undoes Papa's scale: 0.8 times 1.25 is 1, so the cart's offsets, and the cake's on it,
        // are in plain scene units.
        var cart = papa.Node.AddSortingGroup("Cart", order: -1).Scaled(1 / PeopleScale).Node;
        cart.AddSprite(CandlesArt.Cart, order: 1);
        // The clip finds the wheels by node name, so Named and Add must use the same one. A full
        // turn at linear pace ends where it began, and the loop shows no jerk.
        var rolling = new Clip("Rolling", 1, loops: true);
        foreach (var (name, x) in new[] { ("Rear wheel", 2.5f), ("Front wheel", 5) })
        {
            cart.AddSprite(CandlesArt.Wheel, new(x, 0.4f), order: 2).Named(name);
            rolling.Add(name, Channel.Angle, [(0, 0), (1, -360)], Interpolation.Linear);
        }

        // IsMove alone switches between the two states, both ways. PapaIncomeState requires this
        // Animator on the cart's node.
        var graph = new AnimatorGraph();
        graph.State("Parked").When(animator => animator.GetBool(Cart.IsMove), rolling.Name);
        graph.State(rolling).When(animator => !animator.GetBool(Cart.IsMove), "Parked");
        cart.AddAnimator(graph);
        return cart.Add(new Cart { _playerPos = papa.Node });
    }

    /// <summary>Gives the place of the cake.</summary>
    private static Node AddTable(SceneBuilder scene)
    {
        scene.AddSprite(CandlesArt.Podium, PodiumFoot, order: -1);
        scene.AddSprite(CandlesArt.Table, TableFoot, TableOrder).Scaled(1.07f);
        return scene.AddNode("Cake's place", TableTop);
    }

    /// <summary>
    /// MakeEater is hooked in here, so the people of the party are themselves the eaters at the
    /// buffet later on.
    /// </summary>
    private static CandleCharactersController AddParty(SceneBuilder scene) => scene.Add(new CandleCharactersController
    {
        _clientHolder = scene.AddClientHolder(new() { Scale = PeopleScale, Extend = BuffetComposing.MakeEater }),
        _mainCharacterPos = scene.AddNode("Client's place", ClientPlace.XY).Scaled(PeopleScale),
        _charactersPos = scene.AddPlaces("Guest's place", GuestPlaces),
    });

    private static CandlesBalloonsDecorLoader AddBalloons(SceneBuilder scene)
    {
        var loader = scene.AddNode(new CandlesBalloonsDecorLoader { _decorPacks = DecorPacks.All });
        foreach (var at in BalloonPlaces)
            loader.Node.AddDecorPlace("Balloons", MainLocationDecorType.Baloons, at, order: -3);
        return loader;
    }

    private static void AddCrackers(SceneBuilder scene)
    {
        var row = new Vector2(TableFoot.X, -4.55f);
        var canvas = scene.AddWorldCanvas(row, new(1400, 200), order: CakeOrder + 5).RectNode;
        scene.Add(new CandelsCrackerController { _cracker = [AddCracker(-205, tilt: 22), AddCracker(205, tilt: -22)] });

        Cracker AddCracker(float x, float tilt)
        {
            var image = canvas.AddImage(CandlesArt.Cracker, at: new(x, 0)).Turned(tilt);
            // Canvas units are hundredths of a scene unit, hence the division. For x -205 the
            // cracker is 2.05 left of the row's middle and its confetti 2.255, a tenth further
            // out.
            var confetti = scene.AddConfetti(row + new Vector2(x * 1.1f / 100, 0.5f), scale: 0.8f).Turned(tilt);
            return image.Node.Add(new Cracker
            {
                _myImage = image,
                _confettyEffect = confetti,
                _hidePos = canvas.AddRect("Out of sight", at: new(x, -500)),
            });
        }
    }

    /// <summary>
    /// Dims all but the candlelight, so that flames and toys stand out from its decorations. The venue beneath it and the dusk
    /// are held in one picture of the view while it shows, and drawn afresh only where a balloon sways, a wheel turns or the
    /// surf rolls.
    /// </summary>
    private static SpriteRenderer AddDusk(SceneBuilder scene)
    {
        // Order -2 lies over the balloons at -3 but behind the podium at -1, the table at 3 and
        // the cake at 5, which therefore stay bright.
        var dusk = scene.AddSprite(CandlesArt.Dusk, TableTop + Vector2.UnitY, order: -2).Scaled(4).Inactive();
        dusk.Node.Add(new ComposedLayer());
        return dusk;
    }

    private static ParticleEmitter AddConfetti(SceneBuilder scene)
    {
        var confetti = scene.AddConfetti(new(TableFoot.X, -1.5f));
        // The side bursts are children of the middle one. Only that one is returned, and the state
        // calls Play on it alone.
        confetti.Node.AddConfetti(new(-5, -1)).Turned(-20);
        confetti.Node.AddConfetti(new(4.5f, -1)).Turned(20);
        return confetti;
    }

    private static ParticleEmitter AddFireworks(SceneBuilder scene)
    {
        var fireworks = scene.AddHearts(new(TableFoot.X, -0.5f), scale: 1.5f);
        Vector2[] bursts = [new(-6.5f, 4.4f), new(5, 4.9f), new(-1.5f, 5), new(2, 3.4f)];
        // Dividing by 1.5 cancels the scale of the hearts, so the offsets above are in scene
        // units. The bursts go off at 0, 0.25, 0.5 and 0.75 seconds, and Palette.Party needs a
        // colour for each index.
        foreach (var (index, at) in bursts.Index())
            fireworks.Node.AddEffect(Bursts.Firework(Palette.Party[index]) with { Delay = index * 0.25f }, at / 1.5f);
        return fireworks;
    }
}
