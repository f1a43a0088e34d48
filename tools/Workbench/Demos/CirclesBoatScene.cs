using ZideridVelora.Characters;
using ZideridVelora.Common.Look;
using ZideridVelora.Common.Look.Effects;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Sorting;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Push;
using ZideridVelora.Pool.GetInCircles.UI;
using ZMR.Localization;

namespace Workbench.Demos;

/// <summary>
/// The boat on a long stretch of the pool's lane, steered by the two buttons in the lower left (or the arrow keys, or W and
/// S), with the camera and its place carried along at its speed. Circles drift at it and shove it when they touch; each is
/// drawn in front of what is higher on the water. B changes the boat, F and G give it a speed bonus up and down for three
/// seconds, and the finish line stops it. Unless the pointer is pressed first, it steers itself through the keys, so that
/// <c>open CirclesBoat --shot FILE --seconds N</c> photographs each of its moves.
/// </summary>
[Scene(Name)]
internal sealed class CirclesBoatScene : SceneDefinition
{
    public const string Name = "CirclesBoat";

    private const string World = "Pool/GetInCircles/World/";
    private const string Enemies = "Pool/GetInCircles/Enemies/";
    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Tile = 12.8f;
    private const int Tiles = 16;
    private const float Finish = Tile * (Tiles - 2);
    private const float BoatX = -4;

    private static readonly (string Picture, float X, float Y)[] Circles =
    [
        ("beach-ball", 9, -0.6f), ("swim-ring", 15, 1.8f), ("star-ball", 21, -2.8f), ("dotty-ball", 27, 0.4f),
        ("beach-ball", 33, 2.2f), ("swim-ring", 34.2f, 2.2f), ("star-ball", 41, -1.5f), ("dotty-ball", 47, -3.4f),
        ("beach-ball", 54, 1), ("swim-ring", 60, -0.8f), ("star-ball", 61.2f, -0.8f), ("dotty-ball", 68, 2.4f),
        ("beach-ball", 75, -2.2f), ("swim-ring", 82, 0.2f), ("star-ball", 90, 1.6f), ("dotty-ball", 97, -1),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera();
        var cameraMover = camera.Node.Add(new DirectionMover());
        var level = scene.AddNode("Level");
        var place = level.AddNode("Boat default point", new(BoatX, -0.6f));
        var levelMover = level.Add(new DirectionMover());
        AddLane(scene.AddNode("Lane"));
        var finish = AddFinish(scene.AddNode("Finish", new(Finish, 0)));
        var sorting = scene.Add(new SortingOrderChangeService { _sortLayerRanges = [.. Bands()] });
        var circles = Circles.Select(circle => AddCircle(scene, circle.Picture, new(circle.X, circle.Y))).ToList();
        var rider = (BoatCharacter)scene.AddCharacter(CharacterType.Orvina, new(BoatX, -0.6f), recipe: BoatComposing.Recipe);
        var canvas = scene.AddCanvas().RectNode;
        scene.Add(new Drive
        {
            _rider = rider,
            _place = place,
            _movers = [levelMover, cameraMover],
            _steering = canvas.AddSteeringButtons(),
            _sorting = sorting,
            _circles = circles,
            _finish = finish,
            _cheer = scene.AddConfetti(new(Finish, 2)),
        });
        scene.Add(new Tour());
    }

    // Lower on the water is nearer, so it is drawn over what is higher: a band every tenth of a unit.
    private static IEnumerable<SortingRange> Bands()
    {
        const float Band = 0.1f;
        for (var band = 0; band < (FarWall - NearWall + 1) / Band; band++)
        {
            var y = NearWall - 0.5f + band * Band;
            yield return new(new(y, y + Band), 100 - band);
        }
    }

    private static void AddLane(Node lane)
    {
        // The boat's borders: it rides between the walls, its hull's bottom at most a little below the far one.
        var length = (Tiles + 2) * Tile;
        lane.AddNode("Far border", new(length / 2 - Tile, FarWall + 0.1f)).AddBoxCollider(new(length, 1));
        lane.AddNode("Near border", new(length / 2 - Tile, NearWall - 0.3f)).AddBoxCollider(new(length, 1));
        var water = lane.AddNode("Water", new(0, (FarWall + NearWall) / 2));
        for (var i = -1; i < Tiles; i++)
        {
            water.AddScenery(World + "water", new(i * Tile, 0), order: SceneryOrder.Ground);
            water.AddScenery(World + "shimmer", new(i * Tile, 0), order: SceneryOrder.Ground + 1);
            lane.AddScenery(World + "deck-far", new(i * Tile, FarWall), order: SceneryOrder.GroundCover);
            lane.AddScenery(World + "deck-near", new(i * Tile, NearWall), order: SceneryOrder.GroundCover);
        }
    }

    private static BoatEnterTrigger AddFinish(Node finish)
    {
        finish.AddSprite(World + "finish-rope", new(0, NearWall), order: 5);
        finish.AddSprite(World + "finish-flag", new(0, FarWall + 0.1f), order: 6);
        finish.AddBoxCollider(new(0.6f, FarWall - NearWall), new(0, (FarWall + NearWall) / 2), trigger: true);
        return finish.Add(new BoatEnterTrigger());
    }

    private static Drifter AddCircle(SceneBuilder scene, string picture, Vector2 at)
    {
        var node = scene.AddNode("Circle", at);
        node.AddSprite(Enemies + "circle-shadow", new(0, -0.62f), order: 2);
        var sprite = node.AddSprite(Enemies + picture, order: 20);
        node.AddCircleCollider(0.66f);
        node.AddBody(mass: 0.4f, gravityScale: 0).Freeze = Freeze.Rotation;
        var detector = node.AddNode("Push detector").AddCircleCollider(0.9f, trigger: true).Node.Add(new PushDetector());
        return node.Add(new Drifter { _sprite = sprite, _pusher = node.Add(new NonInertialPusher { _pushDetector = detector }) });
    }

    /// <summary>A circle that drifts along the lane at the boat, pushing what it touches, and is sorted by its height.</summary>
    internal sealed class Drifter : Component, IMovable, ISortingChanger
    {
        private const float Speed = 1.2f;
        private const float PushForce = 0.1f;
        private const int DefaultOrder = 20;

        /// <summary>From its middle down to where it sits in the water, which is what the boat's height is measured at.</summary>
        private const float Draught = 0.62f;

        [Authored] internal SpriteRenderer _sprite;
        [Authored] internal NonInertialPusher _pusher;
        private RigidBody? _body;

        public float CurrentY => Node.Position.Y - Draught;

        public void ProcessMove(float timeAlign)
        {
            if (_body is not null)
                _body.Velocity = new(-Speed, 0);
        }

        public void StopMoving()
        {
            if (_body is not null)
                _body.Velocity = Vector2.Zero;
        }

        public void SetDefaultSortingGroup() => _sprite.SortingOrder = DefaultOrder;

        public void ChangeSortingOrder(int order) => _sprite.SortingOrder = order;

        protected override void OnCreate()
        {
            _body = Node.Get<RigidBody>();
            _pusher.Init(new(-1, 0), PushForce);
        }
    }

    /// <summary>Runs the boat much as a level does: its handlers, the move service, the sorting and the finish.</summary>
    internal sealed class Drive : RoutineHost
    {
        private const float BonusSeconds = 3;

        [Authored] internal BoatCharacter _rider;
        [Authored] internal Node _place;
        [Authored] internal DirectionMover[] _movers = [];
        [Authored] internal GUIHandler _steering;
        [Authored] internal SortingOrderChangeService _sorting;
        [Authored] internal List<Drifter> _circles = [];
        [Authored] internal BoatEnterTrigger _finish;
        [Authored] internal ParticleEmitter _cheer;

        private PhysicalMoveService? _moves;
        private BoatMoveHandler? _handler;
        private int _boat;

        // A demonstration opens without the game's start-up, which finds the sounds that the buttons play.
        protected override void OnCreate()
        {
            if (LocalizationManager.storage is null)
                LocalizationManager.Initialize(LocalizationManager.storage = new LocalizationResources());
        }

        protected override void OnStart()
        {
            var scroll = new MoveProcessService();
            scroll.Init([.. _movers.Cast<ISpeedProcessedMover>()]);
            _handler = new BoatMoveHandler(new BoatVerticalMoveHandler(_steering), new BoatHorizontalMoveHandler(this), new BoatCharacterVelocityAnimator(), scroll);
            _rider.Boat.Init(_place, _rider.CharacterAnimations, _handler);
            WearBoat(0, isDelay: true);

            _moves = new PhysicalMoveService(this);
            _moves.RegisterMovable(_rider.Boat);
            _sorting.RegisterSorter(_rider);
            foreach (var circle in _circles)
            {
                _moves.RegisterMovable(circle);
                _sorting.RegisterSorter(circle);
            }

            ((IBoatEnterTrigger)_finish).OnBoatEntered += Arrive;
            _steering.Enable();
            _rider.Boat.Enable();
            _sorting.Enable();
            _moves.StartMoving();
        }

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.B))
                WearBoat(_boat + 1, isDelay: false);
            if (Keyboard.WasPressed(Key.F))
                _handler?.HandleAcceleration(2, BonusSeconds);
            if (Keyboard.WasPressed(Key.G))
                _handler?.HandleAcceleration(0.5f, BonusSeconds);
        }

        protected override void OnDisable() => ((IBoatEnterTrigger)_finish).OnBoatEntered -= Arrive;

        private void WearBoat(int index, bool isDelay)
        {
            _boat = index % BoatProps.Looks.Length;
            _rider.EquipProps(Catalog.Require<PropsParams>(BoatProps.PathOf(BoatProps.Looks[_boat].Name)), isDelay);
        }

        private void Arrive()
        {
            _steering.Disable();
            _rider.Boat.Disable();
            _moves?.StopMoving();
            _sorting.Disable();
            _cheer.Play();
        }
    }

    /// <summary>Steers the first stretch by the keys: up, down, a change of boat, a speed bonus, and up again.</summary>
    internal sealed class Tour : Component
    {
        private static readonly (float At, Key Key, bool Down)[] Script =
        [
            (1, Key.Up, true), (2.4f, Key.Up, false), (3.2f, Key.Down, true), (5.6f, Key.Down, false),
            (6, Key.B, true), (6.1f, Key.B, false), (7, Key.F, true), (7.1f, Key.F, false), (8, Key.W, true), (9.2f, Key.W, false),
            (10, Key.B, true), (10.1f, Key.B, false), (11, Key.S, true), (12.5f, Key.S, false), (13, Key.B, true), (13.1f, Key.B, false),
        ];

        private int _next;
        private bool _isTakenOver;

        protected override void OnUpdate()
        {
            _isTakenOver |= Mouse.WasPressed();
            for (; !_isTakenOver && _next < Script.Length && Clock.Time >= Script[_next].At; _next++)
            {
                var (_, key, down) = Script[_next];
                if (down)
                    InputFeed.KeyDown(key);
                else
                    InputFeed.KeyUp(key);
            }
        }
    }
}
