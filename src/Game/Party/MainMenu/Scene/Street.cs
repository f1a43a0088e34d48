/*
 * Builds the place outside the house through extension methods that MainMenuScene calls: the
 * garden, the house with its door, the loose balloons and the traffic. House anchors the building,
 * the path, the balloons and the area clipped out of the garden, while Kerb and Width line up the
 * road with its lanes. AddHouse returns the door for the walk-in phase, and AddLooseBalloons the
 * balloons that the play button lets go. DoorMotion reacts to the parameters that MainMenuDoor
 * sets.
 */
using ZideridVelora.Party.MainMenu.Traffic;

namespace ZideridVelora.Party.MainMenu.Scene;

/// <summary>The main menu's place: a house like a cake, its garden, and the road in front.</summary>
internal static class Street
{
    public const string HouseArt = "Game/Party/MainMenu/house";
    /// <summary>
    /// Between the hall's picture at -9 and the door leaf at -6, with the walls at -5, so a
    /// character in this order shows before the hall but behind the door.
    /// </summary>
    public const int HallOrder = -8;

    /// <summary>The middle of the doorstep.</summary>
    public static readonly Vector2 House = new(4.2f, -1.9f);

    private const float Width = 32;
    private const float Horizon = -1.1f;
    private const float Kerb = -4.25f;
    /// <summary>How far above its line the road's kerb hides the lawn behind it.</summary>
    private const float KerbTop = 0.2f;
    private const float HouseScale = 0.9f;
    /// <summary>Where the house's walls, its hall behind the door and its roof hide the garden wholly.</summary>
    private static readonly Rect HouseSolid = new(House.X - 3.2f, House.Y, 6.4f, 4.7f);
    /// <summary>
    /// In the house's own units, before HouseScale.
    /// </summary>
    private const float DoorWidth = 2.26f;
    private const int WallOrder = -5;
    private const int CarOrder = 20;

    private static readonly string[] Cars =
        ["Game/Party/MainMenu/car-beetle", "Game/Party/MainMenu/car-van", "Game/Party/MainMenu/car-truck"];

    private static readonly (string Picture, float X, float Height, float Lean)[] Balloons =
    [
        (PropArt.BalloonPink, -3.8f, 3.3f, 12), (PropArt.BalloonTeal, -3.8f, 3.9f, -1), (PropArt.BalloonStar, -3.8f, 2.5f, 5),
        (PropArt.BalloonViolet, 3.8f, 3.6f, -12), (PropArt.BalloonHeart, 3.8f, 2.5f, -16), (PropArt.BalloonYellow, 3.8f, 3.1f, 0),
    ];

    public static void AddGarden(this SceneBuilder scene)
    {
        // The hidden part begins 2.95 below the horizon: -1.1 + 4.25 - 0.2, where the top of the
        // kerb covers the lawn.
        var garden = scene.AddPark(Width, Horizon, bare: true, hiddenBelow: Horizon - Kerb - KerbTop);
        garden.AddScenery("Game/Party/MainMenu/garden-path", House, HouseScale, SceneryOrder.GroundCover + 1);
        // One order above the garden path, so the road covers the path's near end.
        garden.AddStrip("Game/Party/MainMenu/road", Kerb, Width, SceneryOrder.GroundCover + 2);
        // Cuts the strips where the house covers them anyway: x from 1 to 7.4, y from -1.9 to 2.8.
        garden.ClipStripsBehind(HouseSolid, SceneryArt.Town, SceneryArt.Fence, SceneryArt.LawnEdge);
        garden.AddScenery(SceneryArt.BushFlowers, new(-6.4f, -1.25f));
        garden.AddScenery(SceneryArt.Bush, new(-0.2f, -1.25f), 0.9f);
        garden.AddScenery(SceneryArt.Bench, new(-11.6f, -1.7f), 0.8f);
        garden.AddScenery(SceneryArt.BushFlowers, new(8.6f, -1.5f));
        garden.AddScenery(SceneryArt.Lamp, new(12.8f, -1.6f));
        garden.AddTree(new(-9, -1.5f), 1.1f, SceneryArt.CrownBlossom);
        garden.AddTree(new(10.2f, -1.5f), 1.15f, SceneryArt.CrownApple);
        garden.AddScenery(SceneryArt.Butterfly, new(8.6f, -2.6f)).Bobbing(0.6f, 0.3f, 6).Swaying(18, 0.7f);
    }

    public static MainMenuDoor AddHouse(this SceneBuilder scene)
    {
        var house = scene.AddNode("House", House).Scaled(HouseScale);
        house.AddSprite("Game/Party/MainMenu/hall", order: HallOrder - 1);
        house.AddSprite("Game/Party/MainMenu/door", new(DoorWidth / 2, 0), WallOrder - 1).Named("Leaf");
        house.AddSprite(HouseArt, order: WallOrder);
        foreach (var x in new[] { -1.2f, 0, 1.2f })
            house.AddFlame(new(x, 7.36f));
        // The animator has to sit on the same node as MainMenuDoor, which requires it there, and
        // its clips find the door by the child's name, Leaf.
        house.AddAnimator(DoorMotion());
        return house.Add(new MainMenuDoor());
    }

    public static MainMenuBaloons AddLooseBalloons(this SceneBuilder scene)
    {
        var group = scene.AddNode("Balloons", House);
        var balloons = group.Add(new MainMenuBaloons { _particle = group.AddConfetti(new(0, 3), scale: 1.3f) });
        foreach (var (picture, x, height, lean) in Balloons)
        {
            // The list gives X in the house's units, but this group isn't scaled, so 3.8 becomes
            // 3.42 here.
            var knot = group.AddNode("Knot", new Vector2(x * HouseScale, 0.5f));
            knot.AddBalloon(picture, default, height, lean, WallOrder + 1).Scaled(0.8f);
            var body = knot.AddBody();
            // Between the launch and the end of its own wait a balloon is already dynamic; without
            // gravity it hangs still instead of falling.
            body.GravityScale = 0;
            balloons._rigidbody2Ds.Add(body);
        }
        return balloons;
    }

    /// <summary>
    /// One lane runs each way: from x 16 to -40 at y -4.8, and from -16 to 40 at y -5.35. The first
    /// is mirrored because the cars face right, and Car.Move copies the lane's rotation.
    /// </summary>
    public static void AddTraffic(this SceneBuilder scene) => scene.Add(new CarsController
    {
        _cars = [.. Cars.Select(picture => AddCar(scene, picture))],
        _carWays = [AddLane(scene, fromX: Width / 2, Kerb - 0.55f, depth: 0.1f).Mirrored(), AddLane(scene, -Width / 2, Kerb - 1.1f, 0)],
    });

    // The lane ends far out of sight, as a car slows down towards the end.
    private static CarWay AddLane(SceneBuilder scene, float fromX, float y, float depth) => scene.AddNode(new CarWay
    {
        _end = scene.AddNode("Lane end", new Vector2(-2.5f * fromX, y)).AtDepth(depth),
        _durationMin = 11,
        _durationMax = 16,
    }, new(fromX, y)).AtDepth(depth);

    private static Car AddCar(SceneBuilder scene, string picture)
    {
        // Waits at x -32, well outside the lane starts at -16 and 16, until Car.Move puts it on a
        // lane.
        var car = scene.AddSortingGroup("Car", new(-Width, Kerb), CarOrder).Node;
        // Only the body's picture bobs. The wheels hang on the car's node beside it, so they stay
        // level on the road.
        car.AddSprite(picture).Bobbing(y: 0.015f, seconds: 0.35f);
        return car.Add(new Car { _wheels = [AddWheel(-0.72f), AddWheel(0.72f)] });

        Node AddWheel(float x) => car.AddSprite("Game/Party/MainMenu/wheel", new(x, 0.28f), order: 1).Node;
    }

    private static AnimatorGraph DoorMotion()
    {
        const float Ajar = 0.12f;
        var graph = new AnimatorGraph();
        // Each swing needs the open flag and its own direction, and no state leads back to the
        // shut one.
        graph.State("Shut")
            .When(door => Opens(door, MainMenuDoor.Rightwards), "Right", 0)
            .When(door => Opens(door, MainMenuDoor.Leftwards), "Left", 0);
        graph.State(Swing("Right"));
        // The leaf's origin moves from 1.13 to about -0.86 as its width shrinks to 0.27, so a leaf
        // reaching left from there ends at -1.13, the doorway's other edge.
        graph.State(Swing("Left").MoveX("Leaf", (0, 0), (0.4f, -DoorWidth * (1 - Ajar))));
        return graph;

        static bool Opens(Animator door, int way) => door.GetBool(MainMenuDoor.OpenString) && door.GetInteger(MainMenuDoor.IdType) == way;

        static Clip Swing(string name) => new Clip(name, 0.4f).Squash("Leaf", (0, 1, 1), (0.4f, Ajar, 1));
    }
}
