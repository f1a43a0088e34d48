/*
 * Covers the fruit salad game from filling the bowl to the final topping. The bowl tests call
 * OpenBowl first, which composes the scene, sets the shared bowl field and starts counting full
 * bowls. They then hand fruits to the bowl and let time run so that the movements can finish. The
 * swipe and washing tests need no bowl and work on the cutting rule and the progress component
 * directly. The topping test composes the game controller with its camera, panels and tutorial,
 * built by the helpers at the end.
 */
using ZideridVelora.Common.Flow;
using ZideridVelora.Common.Movables;
using ZideridVelora.Common.Ui;
using ZideridVelora.Pool.FruitSalad;
using ZMR.Localization;

namespace ZideridVelora.Pool.Tests.Kitchen;

public sealed class FruitSaladTests : EngineTest
{
    /// <summary>
    /// Set by OpenBowl, so a test must call that before it touches the bowl; the other tests leave
    /// it null.
    /// </summary>
    private Bowl _bowl = null!;
    private int _fullBowls;

    public FruitSaladTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void The_bowl_seats_four_different_fruits_and_sends_back_a_second_of_a_kind_and_any_fifth()
    {
        OpenBowl();
        // The fruits lie in a row from X -6 to -1 at Y 3. The index gives the home position: the
        // second apple belongs at -5 and the pineapple at -1.
        var fruits = new[] { FruitType.Apple, FruitType.Apple, FruitType.Kiwi, FruitType.Pear, FruitType.Banana, FruitType.Ananas }
            .Select((kind, i) => AddFruit(kind, new(-6 + i, 3))).ToList();

        // All six are offered with no frame in between, so the bowl has to settle kinds and seats
        // at once, before any fruit has arrived.
        foreach (var fruit in fruits)
            _bowl.SetFruit(fruit);
        Run(1.5f);

        // Five different kinds are offered for four seats. The repeated apple takes no seat, so
        // the banana still gets the last one and only the pineapple comes too late.
        Assert.Equal(1, _fullBowls);
        Assert.Equal([FruitType.Apple, FruitType.Kiwi, FruitType.Pear, FruitType.Banana], _bowl.Fruits.Select(fruit => fruit.FruitT));
        // A seated fruit can no longer be dragged, while the refused pineapple, checked below, can
        // be picked up again.
        Assert.All(_bowl.Fruits, fruit => Assert.False(fruit.MoveSprit.IsMove));
        // The second apple, and the pineapple that came once the bowl was full, are back where they lay.
        Assert.Equal(new Vector2(-5, 3), fruits[1].Node.Position2D);
        Assert.Equal(new Vector2(-1, 3), fruits[5].Node.Position2D);
        Assert.True(fruits[5].MoveSprit.IsMove);
    }

    [Fact]
    public void The_bowl_sends_its_fruits_out_in_the_order_they_came_and_says_when_it_is_empty()
    {
        OpenBowl();
        var empty = 0;
        // The event belongs to the Bowl type and not to an instance, so the handler is attached
        // without going through the bowl field.
        Bowl.OnFreeBowl += () => empty++;
        var fruits = new[] { FruitType.Kiwi, FruitType.Pear }.Select((kind, i) => AddFruit(kind, new(i, 3))).ToList();
        fruits.ForEach(_bowl.SetFruit);

        _bowl.GetFruit();
        // The fruit needs time to reach the board before its cutting part becomes active; the pear
        // still waits in the bowl.
        Run(1.2f);
        Assert.True(fruits[0]._cuttingFruit.IsActive);
        Assert.False(fruits[1]._cuttingFruit.IsActive);
        // This call takes the pear, the last fruit, and still announces nothing. The emptiness is
        // reported by the next call, which finds no fruit to send.
        _bowl.GetFruit();
        Assert.Equal(0, empty);
        _bowl.GetFruit();
        Assert.Equal(1, empty);
    }

    /// <summary>
    /// The longer side of the swipe picks the axis, and that axis must be allowed. (2, 0.5) counts
    /// as X and cuts, while (2, 0) fails because X is barred. (1, 1) and (-1.5, 1.5) have no longer
    /// side, so they cut nothing even with both axes allowed.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, true, true, true)]
    [InlineData(0.3f, -2, true, true, true)]
    [InlineData(1, 1, true, true, false)]
    [InlineData(-1.5f, 1.5f, true, true, false)]
    [InlineData(2, 0, false, true, false)]
    [InlineData(0, 2, true, false, false)]
    public void A_swipe_cuts_clearly_along_an_allowed_axis_and_never_at_exactly_45_degrees(float x, float y, bool cutX, bool cutY, bool cuts) =>
        Assert.Equal(cuts, CuttingFruit.IsCut(new(x, y), cutX, cutY));

    [Fact]
    public void The_washing_bar_fills_after_a_hundred_swishes_a_unit_and_finishes_once()
    {
        var finished = 0;
        var bar = new Node("Bar").AddImage(null).Node;
        var progress = Spawn(new FruitWashongProgress { _progressFill = bar.Require<Image>(), _maxTimeWashing = 3 });
        FruitWashongProgress.OnFinishedWashing += () => finished++;
        // Three units at a hundred swishes each make 300. After 299 the fill is about 0.997 and
        // nothing has been announced.
        for (var swish = 0; swish < 299; swish++)
            progress.AddProgress();
        Assert.Equal(0, finished);
        Assert.InRange(progress.ProgressFill.Fill, 0.99f, 1);

        // Five more swishes run past the goal to 304, so this also proves that the fill stops at 1
        // and that the finish is not announced again.
        for (var swish = 0; swish < 5; swish++)
            progress.AddProgress();
        Assert.Equal(1, finished);
        Assert.Equal(1, progress.ProgressFill.Fill);
    }

    [Fact]
    public void Only_the_first_topping_goes_on_and_the_game_ends_and_pays_once()
    {
        var endings = 0;
        // Assigned rather than added, so this handler replaces whatever was set before and the
        // count belongs to this test.
        BaseGameController.OnGameOver = () => endings++;
        Compose(scene =>
        {
            var looks = new[] { IngredientType.Honey, IngredientType.Nuts }
                .Select(kind => scene.AddNode(new FruitSalateIngredient { _ingredientType = kind, _look = scene.AddSprite(null) }));
            scene.Add(new FruitSalateIngredientController { _ingredients = [.. looks] });
            scene.Add(AddGame(scene));
        });

        var ingredients = Stage.FindAll<FruitSalateIngredient>();
        var controller = Stage.Find<FruitSalateIngredientController>()!;
        // Nuts are second in the list, so the expected looks are off for honey and on for nuts.
        // The later honey must not replace them.
        controller.SetIngredient(IngredientType.Nuts);
        controller.SetIngredient(IngredientType.Honey);
        // An ending is also asked for directly, on top of the two toppings. The count must still
        // be 1 after the frame.
        Stage.Find<FruitSalateGameController>()!.GameOver();
        Step();

        Assert.Equal(1, endings);
        Assert.Equal([false, true], ingredients.Select(each => each._look!.Node.Active));
    }

    /// <summary>
    /// Builds a game controller with its parts already wired. The tutorial and the bowl each get a
    /// BowlMove of their own, since AddBowlMove makes new tables and a new progress bar at each
    /// call. The two panels slide by opposite offsets, 100 and -100 in Y.
    /// </summary>
    private static FruitSalateGameController AddGame(SceneBuilder scene)
    {
        var fade = new Node("Fade").AddImage(null);
        var tutorial = AddTutorial(scene, AddBowlMove(scene));
        return new FruitSalateGameController
        {
            _cameraController = scene.AddNode(new FruitSalateCameraController
            {
                _fade = fade,
                _washBasinTransform = scene.AddNode("Basin"),
                _tablePosition = scene.AddNode("Board"),
                _finisfTablePosition = scene.AddNode("Serving"),
            }),
            _bowl = scene.AddNode(new Bowl { _bowlMove = AddBowlMove(scene) }),
            _uiController = scene.AddNode(new FruitSalateUIController
            {
                _progressWashing = new RectNode("Bar").AddSliding(new DefaultMovePanel(), new(0, 100)),
                _ingridientPanel = new RectNode("Jars").AddSliding(new DefaultMovePanel(), new(0, -100)),
            }),
            _tutorial = tutorial,
        };
    }

    private static BowlMove AddBowlMove(SceneBuilder scene) => scene.AddNode(new BowlMove
    {
        _washTable = scene.AddNode("Basin"),
        _cutTable = scene.AddNode("Board"),
        _fruitProgress = scene.AddNode(new FruitWashongProgress { _progressFill = new Node("Fill").AddImage(null) }),
    });

    /// <summary>
    /// The six points are plain nodes with no position given, enough to fill the fields. The
    /// BowlMove comes from the caller, which decides whether it is shared.
    /// </summary>
    private static IceCreamAndSalateTutorial AddTutorial(SceneBuilder scene, BowlMove bowl) => scene.AddNode(new IceCreamAndSalateTutorial
    {
        _startFruitTransform = scene.AddNode("1"),
        _finishFruitTransform = scene.AddNode("2"),
        _startBasketPosition = scene.AddNode("3"),
        _finishBasketPosition = scene.AddNode("4"),
        _startCutPosition = scene.AddNode("5"),
        _finishCutPosition = scene.AddNode("6"),
        _bowl = bowl,
    });

    /// <summary>
    /// Composes the bowl at X 5 with four seats, at local X -1.5, -0.5, 0.5 and 1.5. The number of
    /// seats is what makes a fifth fruit one too many. There is a single place on the board for
    /// fruits that leave.
    /// </summary>
    private void OpenBowl()
    {
        Compose(scene =>
        {
            var node = scene.AddNode("Bowl", new(5, 0));
            node.AddBoxCollider(new(4, 2), trigger: true);
            _bowl = node.Add(new Bowl
            {
                _fruitPositionInBowl = [.. Enumerable.Range(0, 4).Select(seat => node.AddNode($"Seat {seat}", new(seat - 1.5f, 0.5f)))],
                _fruitPositionOutBowl = [scene.AddNode("Board", new(10, 0))],
                _bowlMove = AddBowlMove(scene),
            });
        });
        Bowl.OnFullBowl += () => _fullBowls++;
    }

    /// <summary>
    /// The cutting part sits on a child node with its own trigger collider, apart from the collider
    /// the fruit itself uses. That one must already be on the sprite's node when it is required, so
    /// the sprite is made movable first.
    /// </summary>
    private static Fruit AddFruit(FruitType kind, Vector2 at)
    {
        var sprite = Stage.ActiveScene.AddSprite(PropArt.Apple, at);
        var mover = sprite.Movable();
        var cut = sprite.Node.AddNode("Cut");
        var cutting = cut.Add(new CuttingFruit { _cutingLine = cut.AddSprite(null), _collider = cut.AddBoxCollider(new(2, 1), trigger: true) });
        return sprite.Node.Add(new Fruit { _myCollider = sprite.Node.Require<Collider>(), _fruitType = kind, _moveSprite = mover, _cuttingFruit = cutting, _sprite = sprite });
    }
}
