/*
 * Builds a cocktail machine, a glass, a fruit plate and a crank by hand in the active scene, so
 * that tests need not load the café. The constructor makes the parts from the inside out, the
 * glass first and the crank last, because each is handed to the one that uses it. A test then
 * moves the crank with Turn and reads the result from Water and Pieces. The static helpers put
 * further nodes into the same scene, so a scene has to be active before any of this is used.
 */
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;

namespace ZideridVelora.Beach.Tests.Cafe;

/// <summary>A machine with one glass kind under it, as small as the rules allow.</summary>
internal sealed class CafeFixture
{
    public const float FillSeconds = 2;

    public CafeFixture()
    {
        // The water runs from y -1 to y 1, so with FillSeconds at 2 a full glass means a rise of
        // two units in two seconds. Tests read a full glass as Water being 1.
        Glass = Spawn(new Glass
        {
            _waterTransform = At("Water", new(0, -1)),
            _endWaterPosition = At("Full", new(0, 1)),
            _timeToFilling = FillSeconds,
            _syrup = Sprite("Syrup"),
            _syrupPosition = At("SyrupPlace"),
            _upSyrupWater = Sprite("Top"),
            _whippedCream = At("Cream"),
            _startWhipperCreamPosition = At("CreamStart", new(0, 2)),
            _finishCreamTransform = At("CreamPlace", new(0, 1.5f)),
            _bottomGlass = Spawn(new BottomGlass { _maxYpos = 0.3f }),
            _coctailDecor = [Decor(0), Decor(1)],
            _coctailTubulesDecor = [Decor(0), Decor(1)],
        });
        MainGlass = Spawn(new MainGlass { _glasses = [Glass], _helperSprite = Sprite("Outline"), _parentSecondIngridient = At("Toppings") });
        Plate = Spawn(new CoctailMachinePlate
        {
            _hidePointFrutPlate = At("IntoTheMachine", new(5, 0)),
            _paretnFruit = At("Pieces"),
            _milkTransform = At("MilkLayer"),
            _milkFinishPos = At("MilkTop", new(0, 1)),
        });
        var body = At("Machine", new(0, 3));
        Machine = body.Add(new CocktailMachine
        {
            _mainGlass = MainGlass,
            _fillUI = Spawn(new ProgressFillingGlass { _fillingProgress = new RectNode().Add<Image>() }),
            _plate = Plate,
            _myCollider = body.AddBoxCollider(new(2, 2), trigger: true),
        });
        var crank = At("Crank", new(3, 3));
        Crank = crank.Add(new CoctailMachinePen { _coll = crank.AddCircleCollider(0.5f), _coctailMachine = Machine });
        // Glass 0 is chosen and the crank's collider switched on here, so a test can turn the
        // crank at once.
        MainGlass.SetGlass(0);
        Machine.SetFillingTime();
        Crank.EnableCollider();
    }

    public Glass Glass { get; }

    public MainGlass MainGlass { get; }

    public CoctailMachinePlate Plate { get; }

    public CocktailMachine Machine { get; }

    public CoctailMachinePen Crank { get; }

    public float Water => Glass._waterTransform.Position.Y;

    /// <summary>
    /// Starts at 0 and moves towards the hide point at x 5 while the machine fills.
    /// </summary>
    public float Pieces => Plate._paretnFruit.Position.X;

    /// <summary>Moves the finger on the crank's circle by the degrees given; clockwise is positive.</summary>
    public void Turn(float clockwise)
    {
        // Angles grow anticlockwise, so a clockwise turn is subtracted. The angle adds up between
        // calls: Turn(20) and then Turn(30) leave the finger at -50 degrees, about (0.64, -0.77)
        // from the crank's centre.
        _fingerAngle -= clockwise;
        var radians = _fingerAngle * (MathF.PI / 180);
        Crank.TurnTowards(Crank.Node.Position2D + new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
    }

    private float _fingerAngle;

    public static Node At(string name, Vector2 at = default) => Stage.ActiveScene.AddNode(name, at);

    public static SpriteRenderer Sprite(string name) => At(name).Add(new SpriteRenderer());

    private static T Spawn<T>(T component) where T : Component => Stage.ActiveScene.AddNode(component);

    private static ZideridVelora.Beach.Cafe.Decorations.CoctailDecor Decor(int index) =>
        Spawn(new ZideridVelora.Beach.Cafe.Decorations.CoctailDecor { _index = index });
}
