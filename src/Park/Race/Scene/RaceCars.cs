using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Selection;
using static ZideridVelora.Park.Race.Scene.RaceLayout;

namespace ZideridVelora.Park.Race.Scene;

/// <summary>A car's look, and how well the computer drives it when it is a rival.</summary>
internal sealed record CarPlan(string Name, Vector2[] Wheels, float RivalSpeed, float RivalTurn);

/// <summary>The four cars of the race and their settings, which the player's and the rivals' copies choose from.</summary>
internal static class RaceCars
{
    // Tuned with the rivals and the verge's brake below. At top speed the car turns too slowly for the bends, so a child who
    // holds the pedal all the way runs wide onto the verge at every turn and is passed by the quicker rivals; one who lets go
    // before the turns, even a little late, slides round them on the road and wins.
    private static readonly DefaultCarStateSO Player = new()
    {
        Name = "Player",
        _maxSpeed = 7.5f,
        _racingTime = 2.2f,
        _declineTime = 2.4f,
        _turboBust = 1.2f,
        _turboBustTime = 2,
        _maxRotateByFrame = 4.2f,
        _rotatinCurve = Curve.Linear((0, 1), (4, 1), (6, 0.7f), (8.7f, 0.25f)),
    };

    private static readonly DefaultCarStateSO Rival = new()
    {
        Name = "Rival",
        _maxSpeed = 8,
        _racingTime = 2.4f,
        _declineTime = 2.4f,
        _turboBust = 0.6f,
        _turboBustTime = 2,
        _maxRotateByFrame = 4.2f,
        _rotatinCurve = Curve.Linear((0, 1), (4, 1), (6, 0.8f), (8, 0.5f)),
    };

    private static readonly DrifCarStateSO PlayerDrift = new()
    {
        Name = "PlayerDrift",
        _rotateValueThreshold = 28,
        _driftSpeedThreshold = 4,
        _driftCurve = Curve.Linear((0, 1.3f), (9, 1)),
    };

    private static readonly DrifCarStateSO RivalDrift = new()
    {
        Name = "RivalDrift",
        _rotateValueThreshold = 28,
        _driftSpeedThreshold = 4,
        _driftCurve = Curve.Linear((0, 1.3f), (9, 1)),
    };

    // Two quick rivals that beat a child who never lets go, and two slow ones that such a child still passes. Whichever car
    // the child takes, the other three race it.
    public static readonly CarPlan Ladybug = new("ladybug", [new(0.4f, 0.36f), new(-0.4f, 0.38f)], RivalSpeed: 6.2f, RivalTurn: 24);
    public static readonly CarPlan Frog = new("frog", [new(0.36f, 0.34f), new(-0.38f, 0.36f)], RivalSpeed: 5.8f, RivalTurn: 22);
    public static readonly CarPlan Jeep = new("jeep", [new(0.42f, 0.38f), new(-0.38f, 0.38f)], RivalSpeed: 7.45f, RivalTurn: 26);
    public static readonly CarPlan Racer = new("racer", [new(0.48f, 0.3f), new(-0.44f, 0.3f)], RivalSpeed: 7.6f, RivalTurn: 28);

    /// <summary>In the pickers' order.</summary>
    public static CarPlan[] All => [Ladybug, Frog, Jeep, Racer];

    public static string Picture(CarPlan plan) => $"Park/Race/car-{plan.Name}";

    /// <summary>What the car picker offers: its buttons show the very templates that the race copies.</summary>
    public static (CarPlan Plan, SelectlItemSO Item, Car Template)[] Choices()
    {
        UsableParams[] unlocks =
            [UsableParams.Free("RaceCarLadybug"), UsableParams.Free("RaceCarFrog"), UsableParams.ForCoins("RaceCarJeep"), UsableParams.ForAd("RaceCarRacer")];
        return [.. All.Zip(unlocks, (plan, unlock) =>
        {
            var car = Build(new Node($"Car {plan.Name}"), plan);
            return (plan, new SelectlItemSO { Name = plan.Name, pref = car.Node, _usableParams = unlock }, car);
        })];
    }

    /// <summary>Puts a car together on the node: body and heading, sensors, states and modules.</summary>
    public static Car Build(Node root, CarPlan plan)
    {
        var body = root.AddBody();
        (body.GravityScale, body.Freeze, body.Drag) = (0, Freeze.Rotation, 0);
        root.AddCircleCollider(CarRadius).Friction = 0.1f;
        var bumper = root.Add(new CarWithCarCollider());
        var crash = root.Add(new CarObstacleCollider());

        var heading = root.AddNode("Heading");
        var ahead = heading.AddNode("Ahead", new(1, 0));
        var wheels = AddWheels(heading, plan);
        heading.AddSprite(Picture(plan), order: Orders.Car + 1);
        var drift = heading.AddNode("Slide");
        var slide = drift.AddNode("Slide ahead", new(1, 0));
        var turbo = heading.AddEffect(Turbo, new(-0.75f, 0), order: Orders.Car - 1).Waiting();
        turbo.Node.LocalAngle = 180;
        var lines = heading.AddEffect(SpeedLines, new(-0.6f, 0), order: Orders.Car - 2).Waiting();
        lines.Node.LocalAngle = 180;

        var turn = root.AddNode("Turn sensor").AddCircleCollider(0.25f, trigger: true).Node.Add(new CarTurnCollider());
        var finish = root.AddNode("Finish sensor").AddCircleCollider(0.2f, trigger: true).Node.Add(new CarFinishCollider());
        var dust = root.AddDust(order: Orders.Car - 3);
        var verge = root.AddNode("Verge sensor").AddCircleCollider(0.2f, trigger: true).Node.Add(new CarOutOfRoadCollider { _dustParticle = dust });

        var ring = root.AddSprite("Park/Race/mark-ring", order: Orders.Car - 4);
        var pointer = root.AddNode("Yours", new(0, 1.1f));
        pointer.AddSprite("Park/Race/pointer", order: Orders.Car + 20).Scaled(0.8f).Bobbing(y: 0.15f, seconds: 0.8f);

        var states = root.AddNode("States");
        var defaultState = states.Add(new DefaulCarState { _carStateType = CarStateType.DEFAULT, _turboParticles = [turbo] });
        CarState[] allStates =
        [
            defaultState,
            states.Add(new DriftCarState
            {
                _driftVelocParent = drift, _driftVelocTransform = slide, _wheel = wheels.Back, _turboParticles = [turbo],
                _wheelTracks = [.. Enumerable.Range(0, 4).Select(_ => AddTrack(root))],
            }),
            states.Add(new PushCarState { _carStateType = CarStateType.CAR_PUSH, _collider = bumper }),
            states.Add(new PushObstacleleState { _carStateType = CarStateType.OBSTACLE_PUSH, _collider = crash }),
            states.Add(new SlowState()),
        ];

        var modules = root.AddNode("Modules");
        var navigator = modules.Add(new CarNavigationModule { _turnCollider = turn, _finishCollider = finish });
        var mark = modules.Add(new CarMarkModule { _circleFade = ring, _markGO = pointer, _markTimes = 6 });
        var driver = modules.Add(new CarAIModule { _aiSO = RivalDriver(plan) });
        CarModule[] allModules =
        [
            navigator,
            driver,
            modules.Add(new CarOutOfRoadModule { _collider = verge, _maxOutRoadCoif = 0.7f, _outRoadTime = 1.2f }),
            modules.Add(new CarWheelRatateModule { _frontWheels = wheels.Front, _backWheels = wheels.Back }),
            mark,
            modules.Add(new CarCameraFollowModule { _cameraSO = RaceCamera }),
        ];

        return root.Add(new Car
        {
            _carBody = body,
            _rotateTransform = heading,
            _carStates = [.. allStates],
            _carModules = [.. allModules],
            _defaultState = defaultState,
            _navigator = navigator,
            _markModule = mark,
            _aiModule = driver,
            _directVelocityTransform = ahead,
            _playerDriftStateSO = PlayerDrift,
            _enemyDriftStateSO = RivalDrift,
            _playerDefaultStateSO = Player,
            _enemyDefaultStateSO = Rival,
            _speedEffectParticle = lines,
        });
    }

    /// <summary>The race camera's zoom: close at a standstill, wider at speed.</summary>
    // Close enough that the cars and their drivers are large on the screen; at top speed it draws back to show the next bend.
    public static readonly Track.CameraFollowModuleSO RaceCamera = new() { Name = "RaceCamera", _delayStart = 1.5f, _minSize = 3.9f, _maxSize = 5.2f };

    private static readonly ParticleEffect Turbo = Bursts.Puff with
    {
        Colors = [Palette.Cream, Palette.Lilac],
        Burst = 0,
        Loops = true,
        Rate = 16,
        Lifetime = (0.3f, 0.5f),
        Size = (0.25f, 0.4f),
        Speed = (1.5f, 2.5f),
        Arc = 30,
        Gravity = 0,
    };

    private static readonly ParticleEffect SpeedLines = new()
    {
        Sprites = [EffectArt.Dot],
        Colors = [Color.White.WithAlpha(0.8f)],
        Loops = true,
        Rate = 14,
        Lifetime = 0.35f,
        Size = (0.12f, 0.18f),
        EndSize = 0.2f,
        Area = new(0.1f, 0.8f),
        Speed = (2, 3),
        Arc = 0,
        FadeOut = 0.5f,
    };

    private static AICarModuleSO RivalDriver(CarPlan plan) => new()
    {
        Name = $"Rival {plan.Name}",
        _minSpeed = 3,
        _maxSpeed = plan.RivalSpeed,
        _rotateByStartDrift = plan.RivalTurn,
        _waitTime = 0.3f,
    };

    private static (Node[] Front, Node[] Back) AddWheels(Node heading, CarPlan plan)
    {
        Node Wheel(Vector2 at) => heading.AddSprite("Park/Race/wheel", at, Orders.Car).Node;
        var (front, back) = (plan.Wheels[0], plan.Wheels[1]);
        return ([Wheel(front), Wheel(front with { Y = -front.Y })], [Wheel(back), Wheel(back with { Y = -back.Y })]);
    }

    private static WheelTrack AddTrack(Node root)
    {
        var line = root.AddNode("Tyre mark").AddLine(0.12f, Palette.Ink.WithAlpha(0.3f), order: Orders.Road + 2);
        line.PointCount = 24;
        return line.Node.Add(new WheelTrack { lineRend = line });
    }
}
