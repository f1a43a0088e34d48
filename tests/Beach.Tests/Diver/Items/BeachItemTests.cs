/*
 * Checks how beach items are spawned, guarded, picked up, flown to the on-screen counter and
 * counted. The constructor runs anew for each test and sets the stage: a diver parked far off, a
 * camera, a counter with its two numbers, and the controller joining them. A test spawns items at
 * points, puts the diver on one through SwimInto, lets frames pass and then reads the controller's
 * model. Spawn has to come before that model is read. Game time passes through Step, Run and
 * RunUntil, so what is asserted between two such calls belongs to a single moment.
 */
using ZideridVelora.Beach.Diver.Boat;
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Items.Scene;
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Diver.UI;
using ZideridVelora.Common.Look;
using ZideridVelora.Common.Look.Interface;
using ZMR.Core;
using ZMR.Localization;

namespace ZideridVelora.Beach.Tests.Diver.Items;

using Diver = ZideridVelora.Beach.Diver.Diver.Diver;

public sealed class BeachItemTests : EngineTest
{
    private readonly GuardFishes _fishes = new();
    private readonly Camera _camera;
    private readonly UIChestPosConverter _counter;
    private readonly CountView _countView;
    private readonly Diver _diver;
    private readonly BeachItemController _controller;

    public BeachItemTests()
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        GameLoop.Discover(typeof(BoatFactory).Assembly);
        _diver = MakeDiver();
        _camera = Stage.ActiveScene.AddCamera();
        var canvas = Stage.ActiveScene.AddCanvas().RectNode;
        var counter = canvas.AddRect("Counter", Anchor.TopLeft, new(200, -100), new(200, 100));
        // The converter holds the camera as well as the counter's rect, so the position it gives
        // is a place in the world that shifts when the camera does.
        _counter = canvas.Add(new UIChestPosConverter { _camera = _camera, _countView = counter });
        _countView = counter.Add(new CountView
        {
            _currentAmountText = counter.AddText("", TextStyles.Number, new(80, 80)),
            _maxAmountText = counter.AddText("", TextStyles.Number, new(80, 80)),
        });
        _controller = Stage.ActiveScene.AddBeachItems(_counter, _countView);
        // The controller gets this diver's own particles, which is why the confetti it sets off
        // can be read back through Confetti.
        _controller.Construct(_diver.DiverParticles, _fishes);
    }

    [Fact]
    public void Each_point_gets_a_sparkling_item_with_a_guard_fish_and_the_count_starts_at_none_of_them()
    {
        var points = Enumerable.Range(0, 9).Select(i => Point(new(i * 3, -4))).ToList();

        _controller.Spawn(points);

        var items = _controller.AllItems;
        // Positions are compared as sequences, so this also pins that items keep the order of
        // their points.
        Assert.Equal(points.Select(point => point.Position), items.Select(item => item.Transform.Position));
        Assert.Equal(items, _fishes.Guarded);
        Assert.Equal((0, 9), (_controller.Model!.CurrentCount.Value, _controller.Model.MaxCount.Value));
        Assert.Equal(("0", "9"), (_countView._currentAmountText.Text, _countView._maxAmountText.Text));
        foreach (var item in items)
        {
            var sparkle = item.Sparkle!;
            Assert.True(sparkle.IsPlaying);
            Assert.Equal(item.Transform, sparkle.Node.Parent);
            // One sorting order below the sprite draws the sparkle behind its item.
            Assert.Equal(item._spriteRenderer.SortingOrder - 1, sparkle.SortingOrder);
            // The item type doubles as an index into the treasure art, so reordering either one
            // gives items the wrong picture.
            Assert.EndsWith(item._spriteRenderer.Sprite!.Name, ItemArt.Treasures[(int)item.ItemType]);
        }
    }

    [Fact]
    public void A_dive_without_item_points_counts_none_of_none_and_never_ends_by_itself()
    {
        var ended = false;
        _controller.Spawn([]);
        // Zero found of zero is complete by number alone; the second that follows shows that this
        // equality does not end the dive.
        _controller.Model!.OnAllItemsFound += () => ended = true;

        Run(1);

        Assert.Equal((0, 0, false), (_controller.Model.CurrentCount.Value, _controller.Model.MaxCount.Value, ended));
    }

    [Fact]
    public void A_touched_item_lets_its_fish_go_flies_to_the_counter_and_is_counted_only_when_it_arrives()
    {
        // The camera stands still in this test, so the target read here is still the place of
        // arrival at the end.
        var target = _counter.GetCurrentPos();
        _controller.Spawn([Point(target.XY - new Vector2(30, 0))]);
        var item = _controller.AllItems[0];
        var fish = new GuardFish();
        item.FishGuardable = fish;
        var heard = new List<string>();
        // The event is static and passes the flying node, so the handler also records whether it
        // was raised for the expected item.
        void Started(Node flying) => heard.Add(flying == item.Transform ? "start" : "start of another");
        void Finished() => heard.Add("finish");
        item.OnItemPickedUp += type => heard.Add($"picked {type}");
        BeachItem.OnStartOfFoundMove += Started;
        BeachItem.OnFinishOfFoundMove += Finished;
        try
        {
            SwimInto(item);

            Assert.Equal((1, false), (fish.Separations, item.Sparkle!.Node.Active));
            Assert.Equal(["start"], heard);
            // The item leaves its parent for the flight and moves to the foreground layer.
            Assert.Null(item.Transform.Parent);
            Assert.Equal(SortingLayers.Foreground, item._spriteRenderer.SortingLayer);
            // The flight of 30 units ends between 1.9 and 2.05 seconds after the touch: here the
            // item is still uncounted and at full size, and 0.15 seconds later it has arrived.
            Run(1.9f);
            Assert.Equal(0, _controller.Model!.CurrentCount.Value);
            Assert.Equal(Vector3.One, item.Transform.LocalScale);
            Run(0.15f);

            Assert.Equal(["start", $"picked {item.ItemType}", "finish"], heard);
            Assert.Equal((1, true, "1"), (_controller.Model.CurrentCount.Value, Confetti.IsPlaying, _countView._currentAmountText.Text));
            Assert.False(item.Node.Active);
            Assert.Equal(target, item.Transform.Position);
        }
        finally
        {
            // These events belong to the type, not to an item, so handlers left on them would
            // outlive the test and hear the items of later ones.
            BeachItem.OnStartOfFoundMove -= Started;
            BeachItem.OnFinishOfFoundMove -= Finished;
        }
    }

    [Fact]
    public void A_flying_item_follows_the_counter_as_it_moves()
    {
        _controller.Spawn([Point(_counter.GetCurrentPos().XY + new Vector2(6, -6))]);
        var item = _controller.AllItems[0];
        SwimInto(item);
        Run(0.2f);

        // Moved in mid-flight, the camera takes the counter along; an item that had fixed its
        // target at the touch would land in the old place.
        _camera.Node.Position += new Vector3(-6, 8, 0);
        RunUntil(() => !item.Node.Active, 3);

        Assert.Equal(_counter.GetCurrentPos(), item.Transform.Position);
    }

    [Fact]
    public void A_pause_holds_a_flying_item_where_it_is()
    {
        _controller.Spawn([Point(_counter.GetCurrentPos().XY + new Vector2(10, -6))]);
        var item = _controller.AllItems[0];
        SwimInto(item);
        Run(0.2f);

        PauseManager.SetPause(true);
        // Read before another frame runs, so the two paused seconds must leave the item exactly
        // here.
        var held = item.Transform.Position;
        Run(2);
        Assert.Equal((held, 0), (item.Transform.Position, _controller.Model!.CurrentCount.Value));
        PauseManager.SetPause(false);
        RunUntil(() => !item.Node.Active, 2);

        Assert.Equal(1, _controller.Model.CurrentCount.Value);
    }

    [Fact]
    public void Two_items_taken_in_one_frame_are_each_counted_and_the_dive_ends_once()
    {
        // The first item is taken alone and finishes its flight; the other two are then reached
        // together.
        _controller.Spawn([Point(new(-0.3f, -4)), Point(new(0.3f, -4)), Point(new(20, -4))]);
        var diver = SwimInto(_controller.AllItems[0]);
        RunUntil(() => !_controller.AllItems[0].Node.Active, 3);
        var endings = 0;
        _controller.Model!.OnAllItemsFound += () => endings++;

        // One diver cannot be in two places, so a second one is made to touch the middle item in
        // the same frames as the first touches the far one.
        diver.Node.Position2D = new(20, -4);
        MakeDiver().Node.Position2D = new(0.3f, -4);
        Step(2);
        Assert.True(_controller.AllItems.All(item => item.IsCaught));
        RunUntil(() => _controller.AllItems.All(item => !item.Node.Active), 5);

        Assert.Equal((3, 1), (_controller.Model.CurrentCount.Value, endings));
        // The found types are sorted before comparing, because items in flight together may arrive
        // in either order.
        Assert.Equal(_controller.AllItems.Select(item => item.ItemType).Order(), _controller.FoundBeachItemTypes.Order());
        Assert.Equal(3, _controller.AmountOfFoundItems);
    }

    [Fact]
    public void Only_the_diver_takes_an_item_and_only_once()
    {
        // The flight is a mere 1.5 units, short enough to end within the 30 frames of the loop
        // below; the count is asserted with no further frames.
        _controller.Spawn([Point(_counter.GetCurrentPos().XY - new Vector2(0, 1.5f))]);
        var item = _controller.AllItems[0];
        // A body with a collider but no diver lies right on the item for three frames and must not
        // catch it.
        var stranger = Spawn(new GuardFish());
        stranger.Node.AddCircleCollider(0.5f);
        stranger.Node.Position = item.Transform.Position;
        Step(3);
        Assert.False(item.IsCaught);

        var diver = SwimInto(item);
        // The diver swims after the flying item, out of it and into it again and again.
        for (var i = 0; i < 30 && item.Node.Active; i++)
        {
            // Two frames on the item, then two frames 4 units beside it: i = 0 and 1 touch, 2 and
            // 3 are clear, 4 touches again. Each return is a fresh contact that must not count
            // twice.
            diver.Node.Position = item.Transform.Position + (i % 4 < 2 ? Vector3.Zero : new Vector3(4, 0, 0));
            Step();
        }

        Assert.Equal(1, _controller.Model!.CurrentCount.Value);
    }

    [Fact]
    public void After_the_scene_lets_go_of_the_controller_an_arriving_item_counts_for_nothing()
    {
        _controller.Spawn([Point(_counter.GetCurrentPos().XY - new Vector2(0, 3))]);
        var item = _controller.AllItems[0];
        SwimInto(item);
        // Disabled after the touch and before the arrival, so the item still completes its flight
        // while the controller no longer counts it or fires confetti.
        _controller.Enabled = false;

        RunUntil(() => !item.Node.Active, 2);

        Assert.Equal((0, false), (_controller.Model!.CurrentCount.Value, Confetti.IsPlaying));
    }

    [Fact]
    public void A_factory_makes_each_item_upright_where_it_is_asked_under_a_node_of_their_own()
    {
        var template = ItemTemplates.Item(ItemTemplates.ParticleData());
        // The template is tilted by half a radian so that the upright result proves the factory
        // does not carry the template's rotation over.
        template.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        var factory = new BeachItemFactory(template);

        var first = factory.GetItem(new(3, -2, 0));
        var second = factory.GetItem(new(-1, 4, 0));

        Assert.Equal([new(3, -2, 0), new(-1, 4, 0)], new[] { first, second }.Select(item => item.Node.Position));
        // The second half of the pair compares parents, showing that both items hang under one
        // shared node rather than one each.
        Assert.Equal((ParentNames.BeachItemsParent, second.Node.Parent), (first.Node.Parent!.Name, first.Node.Parent));
        Assert.Equal(Quaternion.Identity, first.Node.Rotation);
    }

    private static Node Point(Vector2 at) => Stage.ActiveScene.AddNode("Point", at);

    private ParticleEmitter Confetti => _diver.DiverParticles._itemConfettiBlast;

    /// <summary>
    /// Puts the diver straight onto the item and steps two frames for the contact to be noticed.
    /// Returns the shared diver so that a test can move it on.
    /// </summary>
    private Diver SwimInto(BeachItem item)
    {
        _diver.Node.Position = item.Transform.Position;
        Step(2);
        return _diver;
    }

    /// <summary>
    /// Starts at x = 100, clear of the points the tests use, so nothing is touched until a test
    /// moves the diver.
    /// </summary>
    private static Diver MakeDiver()
    {
        var diver = DiverTemplates.DefaultDiver().Copy(new Vector3(100, 0, 0));
        diver.SetModel(new DiverModel(new DiverClampData(), 5, 5, 1));
        diver.Construct(new NoAir(), new BoatFactory().GetBoat(), null, null);
        return diver;
    }

    /// <summary>
    /// Stands in for the air supply and does nothing, so air plays no part in these dives.
    /// </summary>
    private sealed class NoAir : IAirService
    {
        public void StartUsingAir() { }

        public void StartRefilling() { }

        public void ApplyBonus(float amount, bool addition) { }
    }

    /// <summary>
    /// Records the items handed over for guarding and spawns no fish; a test that needs a fish sets
    /// FishGuardable itself.
    /// </summary>
    private sealed class GuardFishes : IFishControllerService
    {
        public List<IItemGuardFishRegister> Guarded { get; } = [];

        public void SpawnGuardFishes(List<IItemGuardFishRegister> items) => Guarded.AddRange(items);
    }

    /// <summary>
    /// Counts how often an item lets it go. As a component it can also be spawned as a body that is
    /// not a diver.
    /// </summary>
    private sealed class GuardFish : Component, IFishGuardable
    {
        public int Separations { get; private set; }

        public void SeparateFromItem() => Separations++;
    }
}
