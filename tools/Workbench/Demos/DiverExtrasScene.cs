using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Beach.Diver.Shooting.Scene;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Services;
using AimMark = ZideridVelora.Beach.Diver.Shooting.Aim.Aim;

namespace Workbench.Demos;

/// <summary>
/// The diver's net gun over a stretch of sea floor: the aim finds the treasure ahead of the diver, and a tap on it shoots the net,
/// which pulls the treasure back, or burns away on a guard fish. Hold the pointer down to swim. By itself the diver shoots at
/// 2.5 s and at 8 s, so that photographs taken at 3 to 4 s show the net in flight and on its way back.
/// </summary>
[Scene(Name)]
internal sealed class DiverExtrasScene : SceneDefinition
{
    public const string Name = "DiverExtras";

    private const float Floor = 0;

    private static readonly Vector2[] Spots = [new(-1.5f, -0.4f), new(2.5f, -1.6f), new(6.5f, -0.5f), new(-6.5f, -1.5f)];

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(size: 5.6f, at: new(0.5f, Floor + 2.3f));
        camera.Background = Color.Hex("#2E8BC9");
        AddSeaFloor(scene);
        var animals = scene.AddSeaAnimals();
        List<SeaStar> stars = [scene.AddSeaStar(new(-8.4f, Floor - 3.2f), 0.8f, 14), scene.AddSeaStar(new(8.6f, Floor - 3.4f), 0.7f, -18)];
        scene.AddBubbleVents([new(-4.2f, Floor), new(8.8f, Floor)], [new(4.4f, Floor + 0.4f)]);

        var hud = AddHud(scene, camera);

        scene.Add(new Dive
        {
            _items = scene.AddBeachItems(hud.ChestPosConverter, hud.CountView),
            _joystick = hud.UI.DiverJoystick,
            _animals = animals,
            _stars = stars,
            _aim = scene.AddAim(),
            _updater = scene.Add(new Updater()),
            _points = [.. Spots.Select(spot => scene.AddNode("Spot", spot + new Vector2(0, Floor)))],
            _fishPoints = [.. new Vector2[] { new(-6, 5), new(0, 6.5f), new(6, 4.5f) }.Select(at => scene.AddNode("FishPoint", at))],
        });
    }

    /// <summary>The dive's HUD with the coin panel it asks for; its panels wait for a jump that these scenes leave out.</summary>
    internal static DiverHud AddHud(SceneBuilder scene, Camera camera)
    {
        var hud = scene.AddDiverHud(camera);
        scene.AddCanvas("Coin canvas", CanvasOrder.Coins).RectNode.AddCoinPanel();
        return hud;
    }

    /// <summary>
    /// The depths, with the reefs and the two dunes in front of them. The dunes' sand is solid from the floor down, and as wide
    /// as the depths, so what lies behind it is left out: the depths' foot, the near reef's and the far reef's that ends within
    /// the dunes (the other reaches past them, where the widest screens see it).
    /// </summary>
    internal static void AddSeaFloor(SceneBuilder scene)
    {
        const float DepthsAbove = WorldArt.DepthHeight - 8;
        var depths = scene.AddNode("Depths", new(0, Floor + DepthsAbove));
        depths.AddScenery(WorldArt.Depth, order: SceneryOrder.Sky + 1).Scaled(2, 1).Clip = AboveFloor(DepthsAbove);
        var floor = scene.AddNode("Floor", new(0, Floor));
        floor.AddScenery(WorldArt.KelpForest, new(-3, 3.2f), order: SceneryOrder.Far);
        foreach (var x in new[] { -WorldArt.PartWidth / 2, WorldArt.PartWidth / 2 })
        {
            var far = floor.AddScenery(WorldArt.ReefFar, new(x + 2, 1.6f), order: SceneryOrder.Far + 1);
            far.Clip = x < 0 ? AboveFloor(1.6f) : null;
            floor.AddScenery(WorldArt.ReefNear, new(x - 1, 0.7f), order: SceneryOrder.Middle).Clip = AboveFloor(0.7f);
            floor.AddScenery(WorldArt.FloorDune, new(x, 0), order: SceneryOrder.Ground);
        }
        floor.AddScenery(WorldArt.CoralFan, new(-8.8f, 0.4f), order: SceneryOrder.Ground + 1).Swaying(3);
        floor.AddScenery(WorldArt.Weed, new(4.4f, -0.2f), order: SceneryOrder.Ground + 1).Swaying(6);
        floor.AddScenery(WorldArt.CoralBrain, new(9.2f, -0.6f), order: SceneryOrder.Ground + 1);
    }

    // The part of a picture standing this far above the floor that shows over the dunes, in its own units: down to a little
    // below the floor, where the dunes' edge is soft.
    private static Rect AboveFloor(float height) => new(-100, -height - 0.1f, 200, 200);

    /// <summary>
    /// Stands in for the dive: wakes the sea, lays out the treasure, puts the net gun on the diver, and does what the dive's
    /// wiring would: looks for items every 0.4 s, keeps the aim over the nearest, and lets a caught item be pulled in.
    /// </summary>
    internal sealed class Dive : Component, IFreezeBonusApplier, IAirService, IServiceAddable, IDiverStateHandler
    {
        private const float LookEvery = 0.4f;
        private const float GuardReach = 1.3f;
        private static readonly Vector2 DiverStart = new(-4.2f, Floor + 2.7f);
        private static readonly float[] ShotTimes = [2.5f, 8];

        [Authored] internal BeachItemController _items;
        [Authored] internal SeaAnimalsController _animals;
        [Authored] internal List<SeaStar> _stars = [];
        [Authored] internal AimMark _aim;
        [Authored] internal Updater _updater;
        [Authored] internal DiverJoystick _joystick;
        [Authored] internal List<Node> _points = [];
        [Authored] internal List<Node> _fishPoints = [];

        private readonly List<ItemShootingButton> _buttons = [];
        private DiverShoot? _shooter;
        private DiverShootState? _shooting;
        private DiverState _state = DiverState.InWater;
        private int _shots;

        public event Action<DiverState>? OnStateChange;

        public void AddIFreezer(IFreezer freezer) { }

        public void RemoveIFreezer(IFreezer freezer) { }

        public void StartUsingAir() { }

        public void StartRefilling() { }

        public void ApplyBonus(float amount, bool addition) { }

        public DiverState GetCurrentState() => _state;

        /// <summary>The diver's own states hold no shooting state, so the stand-in keeps the two that a shot needs.</summary>
        public void SwitchState(DiverState state)
        {
            if (state == _state)
                return;
            if (_state == DiverState.Shoot)
                _shooting?.StopState();
            _state = state;
            if (state == DiverState.Shoot)
            {
                _shooting?.StartState();
                _aim.ResponseToShooting();
            }
            OnStateChange?.Invoke(state);
        }

        protected override void OnStart()
        {
            LocalizationManager.SetLanguage(Languages.Language.English);
            // The diver swims to the pointer here, which the stick would take.
            _joystick.Node.Active = false;
            AllServices.Container.RegisterSingle<IFreezeBonusApplier>(this);
            _animals.InitMainControllers(_fishPoints, _stars);
            _animals.FishController.SetGuardFishData(SeaAnimalsTemplates.GuardFishData());
            var diver = DiverTemplates.DefaultDiver().Copy(new Vector3(DiverStart, 0));
            diver.SetModel(new DiverModel(new DiverClampData(), 5, 5, 1));
            var boat = new BoatFactory().GetBoat();
            boat.HideFromCamera();
            diver.Construct(this, boat, null, null);
            // In the water from the start, as the jump would leave the diver: its fright and its turns are moves of the water.
            diver.Character.CharacterAnimations.SetRequiredSubState(AnimSubState.InWater, true);
            diver.Character.CharacterAnimations.PlayAnimation(AnimType.DiverSwim, true);
            diver.Node.Add(new Swimmer());

            _shooter = diver.AddNetGun();
            _shooter.Init(diver, this, diver, diver.Transform);
            _shooting = new DiverShootState(_shooter, this);
            _updater.AddListener(_shooter.WireController!);
            diver.Transform.GetInChildren<FollowGun>(includeInactive: true)?.ActivateFollowGun();

            _items.Construct(diver.DiverParticles, _animals.FishController);
            _items.Spawn(_points);
            foreach (var item in Stage.FindAll<BeachItem>())
                AddNetCatch(item, diver);
            // The snail's guard has swum off, so that the first shot shows a catch; the others are guarded.
            Stage.FindAll<BeachItem>().MinBy(item => Vector2.Distance(item.Transform.Position2D, Spots[0]))?.FishGuardable?.SeparateFromItem();
            StartRoutine(Look());
            StartRoutine(ShootByItself());
        }

        protected override void OnDisable() => AllServices.Container.Cleanup();

        // The first shot takes an item with no guard near it, to show a catch; the second takes whatever is aimed at.
        private ItemShootingButton? AimedAtAnUnguardedItem() => _shooter!.ItemDetector.HitBeachItems.FirstOrDefault(item =>
            _shots > 0 || Physics2D.OverlapCircleAll(item.Transform.Position2D, GuardReach).All(near => near.Node.Get<IFishGuardable>() is null));

        private void AddNetCatch(BeachItem item, Diver diver)
        {
            item.MakeDetectable();
            item.Node.Add(new NetCatch { _item = item, _diver = diver });
            _buttons.Add(item.Node.Require<ItemShootingButton>());
        }

        private IEnumerator Look()
        {
            while (true)
            {
                var detector = _shooter!.ItemDetector;
                if (detector.NeedToDetect)
                {
                    detector.DetectItemsByRaycast();
                    var aimed = detector.HitBeachItems.FirstOrDefault(item => !item.Node.Require<BeachItem>().IsCaught);
                    if (aimed is not null)
                        _aim.MoveAim(aimed.Transform.Position);
                    if ((aimed is not null) != _aim.IsVisible)
                        _aim.EnableAim(aimed is not null);
                }
                yield return Wait.Seconds(LookEvery);
            }
        }

        /// <summary>Taps the aimed item, as a child would, at set moments; a child's own taps shoot too.</summary>
        private IEnumerator ShootByItself()
        {
            foreach (var at in ShotTimes)
            {
                yield return Wait.Until(() => Clock.Time >= at && AimedAtAnUnguardedItem() is not null);
                AimedAtAnUnguardedItem()?.OnColliderDown();
                _shots++;
            }
        }
    }

    /// <summary>Stands in for an item's answer to the net, which the dive's items leave out: it rides back in the net and is taken.</summary>
    internal sealed class NetCatch : Component, IItemCaughtService
    {
        [Authored] internal BeachItem _item;
        [Authored] internal Diver _diver;

        public void ResponseToNetCaught(Vector3 netMiddle, Node net, float shotTime)
        {
            _item.FishGuardable?.SeparateFromItem();
            _item.Sparkle?.Node.Active = false;
            Node.Require<Collider>().Enabled = false;
            Node.SetParent(net);
        }

        public void ProcessUponCaught()
        {
            Node.SetParent(null);
            _item.MakeActive(false);
            _diver.DiverParticles.PlayItemConfettiBlast();
            ZideridVelora.Beach.Diver.Sound.BeachDiverAudioManager.PlayCorrectItemSound();
        }
    }

    /// <summary>Swims slowly to the right, and towards the pointer while it is held down, facing the way it goes.</summary>
    internal sealed class Swimmer : Component
    {
        private const float Speed = 4;
        private const float Drift = 0.35f;

        protected override void OnUpdate()
        {
            if (!Mouse.IsHeld() || Camera.Main is not { } camera)
            {
                Node.Position2D += new Vector2(Drift * Clock.DeltaTime, MathF.Sin(Clock.Time * 2) * 0.1f * Clock.DeltaTime);
                return;
            }
            var target = camera.ScreenToWorld(Pointers.Primary.Position);
            if (MathF.Abs(target.X - Node.Position2D.X) > 0.1f)
                Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * MathF.Sign(target.X - Node.Position2D.X) };
            Node.Position2D = Node.Position2D.MoveTowards(target, Speed * Clock.DeltaTime);
        }
    }
}
