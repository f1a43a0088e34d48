/*
 * Builds the whole salad scene in code and wires its components to each other. Compose makes the
 * camera and the washing bar first, then the bowl, fruits and toppings, and last the tutorial,
 * panels and game controller, which take references to what was built before. The station
 * constants place everything along X, so moving a station carries its props, bowl stop and camera
 * stop with it. Once built, the controller drives the game through events.
 */
namespace ZideridVelora.Pool.FruitSalad.Scene;

/// <summary>
/// The pool kitchen's salad, along one long counter: the fruit table, the wash basin, the cutting board and the serving table,
/// a screen apart. The camera jumps from one to the next behind a fade.
/// </summary>
[Scene(Scenes.PoolFruitSalate)]
internal sealed class FruitSaladScene : SceneDefinition
{
    public const string Art = "Pool/FruitSalad/";

    // The four stations, a screen and a half apart; the basin's middle lies within the band that washes.
    public const float WashX = 24.5f;
    /// <summary>
    /// The stations are evenly spaced: 2 x 24.5 = 49 and 3 x 24.5 = 73.5. Change all three together
    /// to keep the spacing.
    /// </summary>
    public const float CutX = 49;
    public const float FinishX = 73.5f;
    private const float CounterY = -2.4f;
    /// <summary>
    /// Above the bowl's back at 4 and front at 8, so a fruit on this order is drawn over the bowl.
    /// </summary>
    private const int FruitOrder = 10;

    // Six kinds, two of them twice: the bowl takes only one of each.
    private static readonly (FruitType Kind, string Name, Sprite Picture, Vector2 At)[] Fruits =
    [
        (FruitType.Apple, "apple", PropArt.Apple, new(-6.3f, -1.5f)),
        (FruitType.Banana, "banana", PropArt.Banana, new(-4.5f, -1.6f)),
        (FruitType.Ananas, "pineapple", PropArt.Pineapple, new(-2.7f, -1.15f)),
        (FruitType.Kiwi, "kiwi", PropArt.Kiwi, new(-0.9f, -1.6f)),
        (FruitType.Pear, "pear", PropArt.Pear, new(-5.6f, -3.1f)),
        (FruitType.WaterMelon, "watermelon", PropArt.Watermelon, new(-3.7f, -3.25f)),
        (FruitType.Apple, "apple", PropArt.Apple, new(-1.8f, -3.2f)),
        (FruitType.Kiwi, "kiwi", PropArt.Kiwi, new(-0.1f, -3.25f)),
    ];

    /// <summary>
    /// The name picks the art, both the look and its "jar-" picture, and the position in the array
    /// sets the jar's place on the panel.
    /// </summary>
    private static readonly (IngredientType Kind, string Name)[] Toppings =
        [(IngredientType.Honey, "honey"), (IngredientType.Caramel, "caramel"), (IngredientType.Yogurt, "yogurt"), (IngredientType.Nuts, "nuts")];

    private static readonly Vector2 BowlAtStart = new(3.8f, -2.2f);
    private static readonly Vector2 BowlAtBasin = new(WashX, -2.0f);
    private static readonly Vector2 BowlAtBoard = new(CutX - 4.4f, -2.2f);
    private static readonly Vector2 BoardAt = new(CutX + 1.6f, -2.6f);
    private static readonly Vector2 SaladAt = new(FinishX, -2.4f);

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit();
        // Centred at 36.75 and 113.5 wide, it reaches from -20 to 93.5, which is 20 units past the
        // first and last stations.
        scene.AddNode("Backdrop", new(FinishX / 2, 0)).AddPoolside(width: FinishX + 40, horizon: -0.2f);
        foreach (var x in new[] { 0, WashX, CutX, FinishX })
            scene.AddSprite(Art + "counter", new(x, CounterY), order: 1);
        // Starts fully transparent and lets touches through, so the cover does not block play
        // between fades.
        var fade = kit.Canvas.AddBox(Palette.Cream.WithAlpha(0), Anchor.Fill).PassThrough().Named("Fade");
        // Sits on the camera's own node, because the controller moves the node it is attached to.
        var camera = kit.Camera.Node.Add(new FruitSalateCameraController
        {
            _fade = fade,
            _washBasinTransform = scene.AddNode("At the basin", new(WashX, 0)),
            _tablePosition = scene.AddNode("At the board", new(CutX, 0)),
            _finisfTablePosition = scene.AddNode("At the serving table", new(FinishX, 0)),
        });

        // The bar comes before the bowl, since BowlMove needs its progress.
        var bar = AddWashingBar(kit.Canvas);
        var bowl = AddBowl(scene, bar.Progress, kit.Camera);
        var fruits = AddFruits(scene, bowl.Node);
        AddBasin(scene);
        AddBoard(scene);
        var toppings = AddToppings(scene, kit.Canvas);
        // The hand's points follow the props: the swish runs from X 22.7 to 26.3 around the basin,
        // and the cut from 48.2 to 53 across the board. The first fruit in the table, an apple, is
        // the one shown being dragged.
        var hand = scene.Add(new IceCreamAndSalateTutorial
        {
            _startFruitTransform = fruits[0].Node,
            _finishFruitTransform = scene.AddNode("Into the bowl", BowlAtStart + new Vector2(0, 0.8f)),
            _startBasketPosition = scene.AddNode("Swish from", BowlAtBasin + new Vector2(-1.8f, 0.4f)),
            _finishBasketPosition = scene.AddNode("Swish to", BowlAtBasin + new Vector2(1.8f, 0.4f)),
            _startCutPosition = scene.AddNode("Cut from", BoardAt + new Vector2(-2.4f, 0.8f)),
            _finishCutPosition = scene.AddNode("Cut to", BoardAt + new Vector2(2.4f, 0.8f)),
            _fruitSprites = [.. fruits.Select(fruit => fruit.MoveSprit)],
            _bowl = bowl.BowlM,
            _duraction = 1.2f,
        });
        var ui = scene.Add(new FruitSalateUIController { _progressWashing = bar.Panel, _ingridientPanel = toppings });
        scene.Add(new FruitSalateGameController
        {
            _cameraController = camera,
            _bowl = bowl,
            _uiController = ui,
            _tutorial = hand,
            _confetti = kit.Confetti,
            coinsSystem = kit.Coins.CoinsSystem,
        });
    }

    private static (FruitWashongProgress Progress, DefaultMovePanel Panel) AddWashingBar(RectNode canvas)
    {
        var meter = canvas.AddFillBar(Tone.Teal, Anchor.Top, new(0, -110), width: 640);
        meter.Root.AddImage(EffectArt.Bubble, Anchor.Left, new(-10, 0), new(110, 110)).PassThrough();
        var panel = meter.Root.AddSliding(new DefaultMovePanel(), hideBy: new(0, 320));
        // With 3 units of a hundred swishes, the bar is full at the 300th call of AddProgress: 300
        // / 3 / 100 = 1.
        return (meter.Root.Add(new FruitWashongProgress { _progressFill = meter.Bar, _maxTimeWashing = 3 }), panel);
    }

    /// <summary>The bowl, with four seats between its inside and its front, and the way from it onto the board.</summary>
    private static Bowl AddBowl(SceneBuilder scene, FruitWashongProgress progress, Camera camera)
    {
        var node = scene.AddNode("Bowl", BowlAtStart);
        node.AddSprite(Art + "bowl-back", new(0, 0.2f), order: 4);
        node.AddSprite(Art + "bowl-front", new(0, 0.1f), order: 8);
        node.AddBoxCollider(new(4.2f, 2.4f), new(0, -0.3f), trigger: true);
        // Children of the bowl's node, so the seats travel with it from station to station.
        Node[] seats =
        [
            node.AddNode("Seat 1", new(-1.1f, 0.55f)),
            node.AddNode("Seat 2", new(1.1f, 0.55f)),
            node.AddNode("Seat 3", new(-0.35f, 0.75f)),
            node.AddNode("Seat 4", new(0.45f, 0.4f)),
        ];
        // The two stops are nodes of the scene and not of the bowl; as its children they would
        // move along with it.
        var move = node.Add(new BowlMove
        {
            _washTable = scene.AddNode("Bowl at the basin", BowlAtBasin),
            _cutTable = scene.AddNode("Bowl at the board", BowlAtBoard),
            _fruitProgress = progress,
            _camera = camera,
            _splash = node.AddSplash(new(0, 0.5f), order: 9),
        });
        // The order matters: first up over the bowl at (45.4, 0.2), then down onto the board at
        // (50.6, -2).
        Node[] toBoard = [scene.AddNode("Over the bowl", BowlAtBoard + new Vector2(0.8f, 2.4f)), scene.AddNode("On the board", BoardAt + new Vector2(0, 0.6f))];
        return node.Add(new Bowl { _fruitPositionInBowl = seats, _fruitPositionOutBowl = toBoard, _bowlMove = move });
    }

    private static Fruit[] AddFruits(SceneBuilder scene, Node bowl) => [.. Fruits.Select(fruit =>
    {
        var sprite = scene.AddSprite(fruit.Picture, fruit.At, order: FruitOrder, scale: 1.2f, name: fruit.Name);
        var mover = sprite.Movable();
        // Fetched before the cut's own trigger is made, and that one goes on a child node, so the
        // fruit's collider and the cutting area stay separate.
        var collider = sprite.Node.Require<Collider>();
        var top = sprite.Node.AddSprite(Art + $"{fruit.Name}-top", order: FruitOrder + 1);
        var bottom = sprite.Node.AddSprite(Art + $"{fruit.Name}-bottom", order: FruitOrder);
        // Puts both halves over the whole fruit's 10 and under the cut line's 20.
        top.SortingOrder = bottom.SortingOrder = 13;
        var halves = sprite.Node.Add(new FruitHalves { _whole = sprite, _top = top, _bottom = bottom, _bowl = scene.AddNode($"{fruit.Name} into the bowl", BowlAtBoard + new Vector2(0, 0.6f)) });
        var cut = sprite.Node.AddNode("Cut");
        var line = cut.AddSprite(Art + "cut-line", order: 20, scale: 0.9f);
        var cutting = cut.Add(new CuttingFruit { _cutingLine = line, _collider = cut.AddBoxCollider(new(2.2f, 1.6f), trigger: true), _halves = halves });
        // Added last, because it ties together the collider, mover and cutting parts made above.
        return sprite.Node.Add(new Fruit { _myCollider = collider, _fruitType = fruit.Kind, _moveSprite = mover, _cuttingFruit = cutting, _sprite = sprite });
    })];

    private static void AddBasin(SceneBuilder scene)
    {
        scene.AddSprite(Art + "basin", new(WashX, -2.6f), order: 2);
        // Order 9 draws the bubbles over the bowl's front at 8, so the bowl seems to stand in the
        // suds.
        scene.AddBubbles(new(WashX - 1.2f, -2.4f), order: 9);
        scene.AddSprite(PropArt.Teapot, new(WashX + 5.2f, -1.4f), order: 3);
        scene.AddSprite(PropArt.Jug, new(WashX - 5.4f, -1.5f), order: 3);
    }

    private static void AddBoard(SceneBuilder scene)
    {
        scene.AddSprite(Art + "board", BoardAt, order: 2, scale: 1.1f);
        // The turn is in radians, about 23 degrees.
        scene.AddSprite(PropArt.Knife, BoardAt + new Vector2(4.3f, 0.2f), order: 3).Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.4f);
        // Placed from FinishX, so this plate stands on the serving table and not by the board.
        scene.AddSprite(PropArt.Plate, new(FinishX - 5.6f, -1.9f), order: 3);
    }

    /// <summary>The salad on the serving table, each topping's look hidden on it, and the panel of jars that picks one.</summary>
    private static DefaultMovePanel AddToppings(SceneBuilder scene, RectNode canvas)
    {
        var salad = scene.AddSprite(Art + "salad", SaladAt, order: 4, scale: 2.4f).Node;
        // One burst serves all toppings, since the controller accepts only a single choice.
        var stars = scene.AddStarBurst(SaladAt + new Vector2(0, 1.6f), scale: 1.4f, order: 30);
        var looks = Toppings.Select(topping =>
        {
            var look = salad.AddSprite(Art + topping.Name, new(0, 0.55f), order: 6, scale: 0.75f);
            return salad.Add(new FruitSalateIngredient { _ingredientType = topping.Kind, _look = look, _stars = stars });
        });
        // Select is lazy, so the looks are created here, when the spread walks them. Walking the
        // query a second time would add a second set to the salad.
        scene.Add(new FruitSalateIngredientController { _ingredients = [.. looks] });
        scene.AddSprite(PropArt.Cupcake, new(FinishX + 5.4f, -1.5f), order: 3);
        scene.AddSprite(PropArt.Glass, new(FinishX - 3.6f, -1.4f), order: 3);

        var card = canvas.AddCard(new(980, 250), Anchor.Bottom, new(0, 150)).Named("Toppings");
        var panel = card.AddSliding(new DefaultMovePanel(), hideBy: new(0, -460));
        for (var i = 0; i < Toppings.Length; i++)
        {
            // The four jars stand at -345, -115, 115 and 345. At 200 wide they leave gaps of 30
            // and end at 445 either side, inside the card's half width of 490.
            var tile = card.AddTile(Art + $"jar-{Toppings[i].Name}", 200, Anchor.Center, new(-345 + (230 * i), 0));
            // The kind must match that of a FruitSalateIngredient, as the controller finds the
            // look by it.
            tile.Button.Node.Add(new FruitSalateIngredientUI { _myButton = tile.Button, _ingredientType = Toppings[i].Kind });
        }
        return panel;
    }
}
