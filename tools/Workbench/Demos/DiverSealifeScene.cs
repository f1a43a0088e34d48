/*
 * Builds a strip of sea floor with guard fish, drifting jellyfish, a crab and sea stars, and runs
 * them without a diver. Compose creates the nodes and hands them to a Dive component through its
 * authored fields; Dive.OnStart then registers itself as the IFreezeBonusApplier, starts the
 * animal controllers and queues the timed events. Freezers gather in Dive's _freezers list, which
 * FreezeAll walks whether the timer or the F key called it. Taking an item likewise goes through
 * Take for both the timer and the pointer.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Common.Look.Scenery;
using ZideridVelora.Common.Services;

namespace Workbench.Demos;

/// <summary>
/// The sea's animals at the bottom of a dive: fish patrol their items and jellyfish drift their paths. A tap on an
/// animal bumps it, a tap on an item takes it, and F freezes everything. By itself the scene freezes at 4 s, takes the
/// middle item at 13 s, bumps a guard at 15 s and a jellyfish at 16 s, so that its photographs show each of those.
/// </summary>
[Scene(Name)]
internal sealed class DiverSealifeScene : SceneDefinition
{
    public const string Name = "DiverSealife";
    private const float FloorY = -19.5f;

    protected override void Compose(SceneBuilder scene)
    {
        var camera = scene.AddCamera(size: 6.5f, at: new(0, -18));
        camera.Background = Color.Hex("#2E8BC9");
        scene.AddWash(new Gradient(Color.Hex("#63C6EE"), Color.Hex("#2A7FC0")), FloorY - 1, -5, width: 30, order: -20);
        // The sand spans -24.5 to -19.2 and the water -20.5 to -5, so they overlap by 1.3 units
        // and no gap can show at the floor line.
        scene.AddWash(Washes.Sand, FloorY - 5, FloorY + 0.3f, width: 30, order: -10);

        var animals = scene.AddSeaAnimals();
        List<SeaStar> stars =
        [
            scene.AddSeaStar(new(-8.2f, FloorY - 1.4f), 0.9f, 12), scene.AddSeaStar(new(-3.2f, FloorY - 2.4f), 0.7f, -20),
            scene.AddSeaStar(new(4.2f, FloorY - 2.2f), 0.8f, 30), scene.AddSeaStar(new(9, FloorY - 1.6f), 1, -8),
        ];
        scene.AddKrab(new(-1.5f, FloorY - 1.5f));
        scene.AddStillJellyfish(new(-9.5f, -16.5f));
        scene.AddBubbleVents([new(-9.5f, FloorY), new(-2.5f, FloorY), new(5.5f, FloorY)], [new(-6, FloorY + 0.5f), new(2, FloorY + 0.4f)]);

        // The order of _items counts: Dive takes index 1, here the shell at x = 1.8, for its timed
        // pick-up.
        scene.Add(new Dive
        {
            _animals = animals,
            _stars = stars,
            _fishPoints = [.. new Vector2[] { new(-7, -13), new(-2, -15), new(4, -12.5f), new(7, -16), new(0, -17) }.Select(at => scene.AddNode("FishPoint", at))],
            _items = [AddItem(scene, new(-5.5f, FloorY - 0.6f)), AddItem(scene, new(1.8f, FloorY - 1.2f)), AddItem(scene, new(6.2f, FloorY - 0.4f))],
            _paths = [AddPath(scene, new(-9, -13), new(-4, -16.5f), new(-8, -18)), AddPath(scene, new(2, -13), new(6, -17), new(9, -13.5f))],
        });
    }

    private static DemoItem AddItem(SceneBuilder scene, Vector2 at)
    {
        var item = scene.AddSprite(SceneryArt.Shell, at, order: 12, scale: 1.2f, name: "Item");
        // The collider and the DemoItem share one node because Dive.OnUpdate looks for a DemoItem
        // on the very node whose collider was hit.
        item.Node.AddCircleCollider(0.5f, trigger: true);
        return item.Node.Add(new DemoItem());
    }

    private static EntitySpawnPoint AddPath(SceneBuilder scene, params Vector2[] points)
    {
        var spawn = scene.AddNode("JellyFishPath");
        foreach (var at in points)
            spawn.AddNode("Point", at).Add(new PointToMove());
        return spawn.Add(new EntitySpawnPoint { EntityType = EntityType.JellyFish, MinMoveTime = 3, MaxMoveTime = 4.5f });
    }

    /// <summary>Stands in for the dive: wakes the animals, and lets the pointer and F do what the diver and the bonus would.</summary>
    private sealed class Dive : Component, IFreezeBonusApplier
    {
        private const float FreezeSeconds = 6;

        [Authored] internal SeaAnimalsController _animals;
        [Authored] internal List<SeaStar> _stars;
        [Authored] internal List<Node> _fishPoints;
        [Authored] internal List<DemoItem> _items;
        [Authored] internal List<EntitySpawnPoint> _paths;
        private readonly List<IFreezer> _freezers = [];

        public void AddIFreezer(IFreezer freezer)
        {
            // A freezer that registers twice is kept once, so FreezeAll reaches it once and a
            // single RemoveIFreezer takes it out completely.
            if (!_freezers.Contains(freezer))
                _freezers.Add(freezer);
        }

        public void RemoveIFreezer(IFreezer freezer) => _freezers.Remove(freezer);

        protected override void OnStart()
        {
            // Registration comes before the animals are set up, so that a lookup of
            // IFreezeBonusApplier during the calls below already finds this component.
            AllServices.Container.RegisterSingle<IFreezeBonusApplier>(this);
            _animals.InitMainControllers(_fishPoints, _stars);
            _animals.FishController.SetGuardFishData(SeaAnimalsTemplates.GuardFishData());
            _animals.FishController.SpawnGuardFishes([.. _items]);
            _animals.CreateJellyFishes(_paths);
            // This freeze lifts at 4 + 6 = 10 s, so the animals are moving again before the item
            // is taken at 13 s.
            this.DelayedCall(4, FreezeAll);
            this.DelayedCall(13, () => Take(_items[1]));
            // The search runs when the call fires, so it sees the guards as they are at 15 s.
            // Inactive ones are passed over, and if none is left nothing happens.
            this.DelayedCall(15, () => FindAll<GuardFish>().FirstOrDefault(fish => fish.Node.Active)?.ReactToHit());
            this.DelayedCall(16, () => FindAll<JellyFish>().FirstOrDefault()?.ReactToHit());
        }

        protected override void OnUpdate()
        {
            if (Keyboard.WasPressed(Key.F))
                FreezeAll();
            if (!Mouse.WasPressed())
                return;
            var hit = Physics2D.OverlapPoint(Camera.Main!.ScreenToWorld(Mouse.Position));
            // A press on empty water gives a null hit, which fails this pattern and then falls
            // through the null checks in the else branch without effect.
            if (hit?.Node.Get<DemoItem>() is { } item)
                Take(item);
            else
                hit?.Node.Get<IStopEffectApplier>()?.ReactToHit();
        }

        protected override void OnDisable() => AllServices.Container.Cleanup();

        private void FreezeAll()
        {
            foreach (var freezer in _freezers)
                freezer.Freeze(FreezeSeconds);
            // The list is read again when the freeze ends, so a freezer removed in the meantime
            // gets no Unfreeze.
            this.DelayedCall(FreezeSeconds, () => _freezers.ForEach(freezer => freezer.Unfreeze()));
        }

        private static void Take(DemoItem item)
        {
            // The guard is released before the reference is cleared; with it null, taking the same
            // item again skips the release and only repeats the shrinking.
            item.FishGuardable?.SeparateFromItem();
            item.FishGuardable = null;
            // InBack first swells the shell a little beyond its size and then shrinks it to
            // nothing.
            item.Node.ScaleTo(0, 0.4f).Eased(Ease.InBack);
        }

        private static IEnumerable<T> FindAll<T>() where T : Component =>
            Stage.ActiveScene.Roots.SelectMany(root => root.GetAllInChildren<T>());
    }

    /// <summary>A shell on the sand that a guard fish watches over.</summary>
    private sealed class DemoItem : Component, IItemGuardFishRegister
    {
        public IFishGuardable? FishGuardable { get; set; }

        Node IItemGuardFishRegister.Transform => Node;
    }
}
