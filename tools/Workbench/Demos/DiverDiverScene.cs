using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Creation;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Characters;
using ZideridVelora.Common.Look;
using ZideridVelora.Common.Look.Effects;
using ZideridVelora.Common.Services;
using ZideridVelora.Party.Orders;
using ZMR.Localization;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace Workbench.Demos;

/// <summary>
/// The diver and its boat in a strip of sea. The boat comes after a moment and the diver jumps in; it swims by the stick (a
/// press in the lower left, or the arrow keys) or, after P, towards a held pointer. S sends a sting its way, E ends the dive:
/// up to the surface, aboard and away, and the boat comes back for another dive. Unless a key is pressed first, the first
/// dive plays itself through the keys, so that <c>open DiverDiver --shot FILE --seconds N</c> photographs each of its moves.
/// </summary>
[Scene(Name)]
internal sealed class DiverDiverScene : SceneDefinition
{
    public const string Name = "DiverDiver";

    public const float WaterLine = 4.6f;
    public const float Floor = -14;
    public const float BoatX = -2;

    public static readonly DiverClampData Bounds = new()
    {
        MinXMovementLimit = -14,
        MaxXMovementLimit = 22,
        MinYMovementLimit = Floor + 1.2f,
        MaxYMovementLimit = 5.2f,
    };

    private static readonly SessionConfig Tuning = new()
    {
        DiverClampData = Bounds,
        DiverMovementSpeed = 4,
        MaxDiverMovementSpeed = 7,
        AirConsumptionUponHit = 10,
    };

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(at: new(BoatX + 1, 6));
        AddSea(scene.AddNode("Sea"));
        var canvas = scene.AddCanvas().RectNode;
        var divers = scene.AddClientHolder(DiverTemplates.Recipe);
        var plain = scene.Add(new ClientHolder());
        var dive = scene.Add(new Dive
        {
            _camera = camera,
            _updater = scene.Add(new Updater()),
            _joystick = canvas.AddDiverJoystick(),
            _factory = new CharacterFactory(divers, DiverTemplates.DefaultDiver(), plain, Tuning.CreateDiverModel),
            _sting = AddSting(scene),
        });
        scene.Add(new Tour { _dive = dive });
    }

    private static void AddSea(Node sea)
    {
        var width = 5 * WorldArt.PartWidth;
        var above = sea.AddNode("Above", new(4, WaterLine));
        above.AddSky(0, width);
        above.AddScenery(WorldArt.Coast, new(0, 0.15f), order: SceneryOrder.Far).Scaled(width / WorldArt.PartWidth, 1);
        sea.AddNode("Depths", new(4, WaterLine)).AddScenery(WorldArt.Depth, order: SceneryOrder.Sky + 1).Scaled(width / WorldArt.PartWidth, 1);
        var floor = sea.AddNode("Floor", new(4, Floor));
        for (var i = -2; i <= 2; i++)
            floor.AddScenery(WorldArt.Floors[(i + 2) % WorldArt.Floors.Length], new(i * WorldArt.PartWidth, 0), order: SceneryOrder.Ground);
        var surface = sea.AddNode("Surface", new(4, WaterLine));
        for (var i = -2; i <= 2; i++)
            surface.AddScenery(WorldArt.SurfaceOut, new(i * WorldArt.PartWidth, 0), order: SceneryOrder.GroundCover + 5);
    }

    private static Sting AddSting(SceneBuilder scene)
    {
        var node = scene.AddNode("Sting", new(40, 0));
        node.AddSprite(SceneryArt.Starfish, order: 20, scale: 1.4f);
        node.AddCircleCollider(0.6f, trigger: true);
        return node.Add(new Sting());
    }

    /// <summary>Stands in for a jellyfish: spins when it stings.</summary>
    internal sealed class Sting : Component, IStopEffectApplier
    {
        public void ReactToHit() => Node.PunchScale(new(0.4f, 0.4f, 0), 0.5f).OwnedBy(this);
    }

    /// <summary>Swims the first dive by the keys: right, down, a turn, up to the surface, into a sting, and home.</summary>
    internal sealed class Tour : Component
    {
        private static readonly (float At, Key Key, bool Down)[] Script =
        [
            (0, Key.Right, true), (2.5f, Key.Right, false), (2.6f, Key.Down, true), (4, Key.Down, false),
            (4.2f, Key.Left, true), (6, Key.Left, false), (6.2f, Key.Up, true), (8.8f, Key.Up, false),
            (9, Key.S, true), (9.1f, Key.S, false), (9.3f, Key.Left, true), (10.6f, Key.Left, false),
            (14.5f, Key.E, true), (14.6f, Key.E, false),
        ];

        [Authored] internal Dive _dive;

        private float? _start;
        private int _next;

        protected override void OnUpdate()
        {
            if (_start is null && _dive.Diver is not { CanMove: true })
                return;
            _start ??= Clock.Time;
            for (; _next < Script.Length && Clock.Time - _start >= Script[_next].At; _next++)
            {
                var (_, key, down) = Script[_next];
                if (down)
                    InputFeed.KeyDown(key);
                else
                    InputFeed.KeyUp(key);
            }
        }
    }

    /// <summary>Plays a dive, much as the game does, with an air supply that only counts.</summary>
    internal sealed class Dive : Component, IAirService
    {
        private const float StartSeconds = 1.2f;

        [Authored] internal Camera _camera;
        [Authored] internal Updater _updater;
        [Authored] internal DiverJoystick _joystick;
        [Authored] internal CharacterFactory _factory;
        [Authored] internal Sting _sting;

        private DiverOfDive? _diver;
        private Boat? _boat;
        private bool _isDiving;

        public DiverOfDive? Diver => _diver;

        public Boat? Boat => _boat;

        public float Air { get; private set; } = 100;

        public string AirUse { get; private set; } = "";

        public void StartUsingAir() => AirUse = "using";

        public void StartRefilling() => AirUse = "refilling";

        public void ApplyBonus(float amount, bool addition) => Air += addition ? amount : -amount;

        public void Begin()
        {
            _boat = new BoatFactory().GetBoat();
            _boat.HideFromCamera();
            _diver = _factory.GetDiver();
            _boat.Construct(_diver.Transform, _factory);
            _diver.Construct(this, _boat, null, _joystick);
            _updater.AddListener(_diver);
            _diver.PrepareForGame();
            _boat.OnMovementCompleted += OnBoatMoved;
            CallLater(() => _boat.SetToPosition(BoatX), StartSeconds);
        }

        public void EndDive()
        {
            if (!_isDiving || _diver is null)
                return;
            _isDiving = false;
            _updater.RemoveListener(_diver);
            _diver.PerformFinalMove(null);
        }

        // A demonstration opens without the game's start-up, which finds the sounds that the dive plays.
        protected override void OnCreate() => LocalizationManager.storage ??= SoundsOnly();

        protected override void OnStart() => Begin();

        private static LocalizationResources SoundsOnly()
        {
            var resources = new LocalizationResources();
            LocalizationManager.Initialize(resources);
            return resources;
        }

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.E))
                EndDive();
            if (Keyboard.WasPressed(Key.P) && _diver is not null)
                _diver.SteersByPointer = !_diver.SteersByPointer;
            if (Keyboard.WasPressed(Key.S) && _diver is not null)
                _sting.Node.Position2D = _diver.Transform.Position2D + new Vector2(_diver.IsLookingRight ? 3 : -3, 0);
        }

        protected override void OnLateUpdate()
        {
            if (_diver is null)
                return;
            var target = _isDiving ? _diver.Transform.Position2D : new Vector2(BoatX + 1, BoatTemplates.Data.YSpawnPosition + 0.2f);
            var size = _isDiving ? 6 : 3.6f;
            var at = _camera.Node.Position2D;
            var step = Scalar.Clamp01(3 * Clock.DeltaTime);
            _camera.Node.Position2D = Vector2.Lerp(at, target, step);
            _camera.Size = float.Lerp(_camera.Size, size, step);
        }

        private void OnBoatMoved(bool arrived)
        {
            if (arrived)
            {
                _isDiving = true;
                _diver?.PerformJumpFromBoat();
                return;
            }

            _boat?.Node.Destroy();
            CallLater(Begin, StartSeconds);
        }
    }
}
