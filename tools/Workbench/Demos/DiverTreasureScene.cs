/*
 * Lays six treasures on a sandy floor and lets a diver swim to them by pointer, with a counter on
 * the canvas. Compose builds the scenery, counter and spawn points and passes them to Dive, whose
 * OnStart does the wiring: sea animals first, then the diver, then the treasures, which need both.
 * Dive also serves as the freeze and air service, with methods that do nothing, so neither air nor
 * freezing plays a part here. PointerSwimmer, added to the diver's node, moves it each frame.
 */
using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Look;
using ZideridVelora.Common.Look.Effects;
using ZideridVelora.Common.Look.Interface;
using ZideridVelora.Common.Look.Scenery;
using ZideridVelora.Common.Services;

namespace Workbench.Demos;

/// <summary>The dive's treasures on a stretch of sea floor, each with its guard fish: hold the pointer down to swim there.</summary>
[Scene(Name)]
internal sealed class DiverTreasureScene : SceneDefinition
{
    public const string Name = "DiverTreasure";

    /// <summary>The height of the sand's top; the water line is far above, out of sight.</summary>
    private const float Floor = 0;

    /// <summary>
    /// Three parts wide, to match the three floor tiles that AddSeaFloor places side by side.
    /// </summary>
    private const float Width = 3 * WorldArt.PartWidth;

    /// <summary>Where the treasures lie on the sand.</summary>
    public static readonly Vector2[] Spots =
    [
        new(-6.4f, -0.3f), new(-3.8f, -1.9f), new(-1.3f, -0.2f), new(1.3f, -1.9f), new(3.8f, -0.3f), new(6.4f, -1.8f),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(size: 6.2f, at: new(0, Floor + 2.6f));
        camera.Background = Color.Hex("#2E8BC9");
        AddSeaFloor(scene);

        var animals = scene.AddSeaAnimals();
        List<SeaStar> stars = [scene.AddSeaStar(new(-7.6f, Floor - 3.1f), 0.8f, 14), scene.AddSeaStar(new(7.3f, Floor - 3.3f), 0.7f, -18)];
        scene.AddBubbleVents([new(-3.6f, Floor), new(3.8f, Floor)], [new(0, Floor + 0.4f)]);

        var canvas = scene.AddCanvas().RectNode;
        var counter = canvas.AddCounter(ItemArt.Treasures[(int)BeachItemType.Item1], "0", Anchor.TopLeft, new(230, -96), width: 330);
        // The current count moves left to leave room for the slash and the total, which are
        // anchored to the counter's right edge.
        counter.Label.RectNode.AnchoredPosition = new(-10, 0);
        var countView = counter.Root.Add(new CountView
        {
            _currentAmountText = counter.Label,
            _maxAmountText = counter.Root.AddText("", TextStyles.Number, new(110, 80), Anchor.Right, new(-70, 0)),
        });
        counter.Root.AddText("/", TextStyles.Number, new(40, 80), Anchor.Right, new(-125, 0));
        // There is no chest on this canvas, so the converter is given the counter's icon as its
        // target instead.
        var chest = canvas.Add(new UIChestPosConverter { _camera = camera, _countView = counter.Icon.RectNode });

        scene.Add(new Dive
        {
            _items = scene.AddBeachItems(chest, countView),
            _animals = animals,
            _stars = stars,
            _points = [.. Spots.Select(spot => scene.AddNode("Spot", spot + new Vector2(0, Floor)))],
            _fishPoints = [.. new Vector2[] { new(-6, 5), new(-1, 6.5f), new(5, 4.5f) }.Select(at => scene.AddNode("FishPoint", at))],
        });
    }

    private static void AddSeaFloor(SceneBuilder scene)
    {
        var depths = scene.AddNode("Depths", new(0, Floor + WorldArt.DepthHeight - 8));
        // The depth picture is a single piece stretched to Width / PartWidth = 3 times its width,
        // whereas the reefs and sand below are repeated unstretched.
        depths.AddScenery(WorldArt.Depth, order: SceneryOrder.Sky + 1).Scaled(Width / WorldArt.PartWidth, 1);
        var floor = scene.AddNode("Floor", new(0, Floor));
        // x takes the values -PartWidth, 0 and PartWidth. These sums are exact in floating point,
        // so the <= test does not lose the last tile.
        for (var x = -WorldArt.PartWidth; x <= WorldArt.PartWidth; x += WorldArt.PartWidth)
        {
            floor.AddScenery(WorldArt.ReefFar, new(x + 3, 1.6f), order: SceneryOrder.Far);
            floor.AddScenery(WorldArt.ReefNear, new(x - 2, 0.7f), order: SceneryOrder.Middle);
            floor.AddScenery(WorldArt.FloorSand, new(x, 0), order: SceneryOrder.Ground);
        }
    }

    /// <summary>Stands in for the dive: wakes the sea's animals and lays the treasures out, each with its guard.</summary>
    internal sealed class Dive : Component, IFreezeBonusApplier, IAirService
    {
        private static readonly Vector2 DiverStart = new(0, Floor + 4.5f);

        [Authored] internal BeachItemController _items;
        [Authored] internal SeaAnimalsController _animals;
        [Authored] internal List<SeaStar> _stars = [];
        [Authored] internal List<Node> _points = [];
        [Authored] internal List<Node> _fishPoints = [];

        /// <summary>
        /// Freezers are accepted but not kept, as nothing in this scene triggers a freeze.
        /// </summary>
        public void AddIFreezer(IFreezer freezer) { }

        public void RemoveIFreezer(IFreezer freezer) { }

        public void StartUsingAir() { }

        public void StartRefilling() { }

        public void ApplyBonus(float amount, bool addition) { }

        protected override void OnStart()
        {
            // A demonstration opens without the game's start-up, which would choose the language that voices are read in.
            LocalizationManager.SetLanguage(Languages.Language.English);
            // Registered before the animals are set up, so that a lookup of the service during the
            // calls below succeeds.
            AllServices.Container.RegisterSingle<IFreezeBonusApplier>(this);
            _animals.InitMainControllers(_fishPoints, _stars);
            _animals.FishController.SetGuardFishData(SeaAnimalsTemplates.GuardFishData());
            var diver = DiverTemplates.DefaultDiver().Copy(new Vector3(DiverStart, 0));
            diver.SetModel(new DiverModel(new DiverClampData(), 5, 5, 1));
            // The diver's Construct takes a boat, so one is made and hidden from the camera at
            // once.
            var boat = new BoatFactory().GetBoat();
            boat.HideFromCamera();
            diver.Construct(this, boat, null, null);
            diver.PrepareForGame();
            diver.ResponseToItemPickUp(false);
            diver.Node.Add(new PointerSwimmer());
            // This has to follow the set-up of both the animals and the diver, since it takes the
            // FishController and the diver's particles; Spawn then uses what Construct was given.
            _items.Construct(diver.DiverParticles, _animals.FishController);
            _items.Spawn(_points);
        }

        /// <summary>
        /// Undoes the registration made in OnStart, because the container is static and would
        /// otherwise outlive this scene's component.
        /// </summary>
        protected override void OnDisable() => AllServices.Container.Cleanup();
    }

    /// <summary>Swims towards the pointer while it is held down, facing the way it goes.</summary>
    internal sealed class PointerSwimmer : Component
    {
        private const float Speed = 7;

        protected override void OnUpdate()
        {
            if (!Mouse.IsHeld() || Camera.Main is not { } camera)
                return;
            var target = camera.ScreenToWorld(Pointers.Primary.Position);
            // Within 0.1 units the facing is left alone, which stops the diver flickering from
            // side to side on arrival. It also keeps a difference of 0 away from Sign, whose
            // result of 0 would flatten the X scale to nothing. Taking Abs first makes the result
            // independent of the present facing: a scale of -1.2 with the target to the right
            // becomes 1.2.
            if (MathF.Abs(target.X - Node.Position2D.X) > 0.1f)
                Node.LocalScale = Node.LocalScale with { X = MathF.Abs(Node.LocalScale.X) * MathF.Sign(target.X - Node.Position2D.X) };
            // The step is capped at Speed times the frame time, for example 7 * 0.02 = 0.14 units,
            // and MoveTowards stops at the target rather than passing it.
            Node.Position2D = Node.Position2D.MoveTowards(target, Speed * Clock.DeltaTime);
        }
    }
}
