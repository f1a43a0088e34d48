/*
 * Places items around a diver, has the detector cast its box and checks which items it found and
 * which can be tapped. The detector is a child of the diver, so moving or mirroring the diver
 * carries it along, while the Facing stub supplies the direction. Tapping is tested from outside,
 * through the static click event of ItemShootingButton. A frame is stepped after items or the
 * diver move and before the next cast.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Shooting;
using ZideridVelora.Beach.Diver.Shooting.Scene;

namespace ZideridVelora.Beach.Tests.Diver.Shooting;

public sealed class BeachItemDetectorTests : EngineTest
{
    private readonly Facing _facing = new();
    private readonly Node _diver;
    private readonly BeachItemDetector _detector;

    public BeachItemDetectorTests()
    {
        // With the diver at (0, 2) and the detector 1 to its right, the box covers x 0 to 2 and y
        // -0.5 to 2.5, and its cast of 4 reaches x = 6.
        _diver = Stage.ActiveScene.AddNode("Diver", new(0, 2));
        _detector = _diver.AddNode("Detector", new(1, 0)).Add(new BeachItemDetector
        {
            _box = Rect.FromCenter(new(0, -1), new(2, 3)),
            _direction = Vector2.UnitX,
            _distance = 4,
        });
        _detector.Init(_facing, _diver);
    }

    /// <summary>
    /// The collider is the same either way, so an item off the layer is left out because of its
    /// layer alone.
    /// </summary>
    private static ItemShootingButton AddItem(Vector2 at, bool onItemLayer = true)
    {
        var node = Stage.ActiveScene.AddNode("Item", at);
        node.AddBoxCollider(new(0.8f, 0.8f), trigger: true);
        if (onItemLayer)
            node.Layer = NetGunComposing.BeachItemLayer;
        return node.Add(new ItemShootingButton());
    }

    /// <summary>
    /// Taps the item and reports whether exactly one click came out. The event is static and shared
    /// by all items, so the handler is removed again to keep later taps from being counted here.
    /// </summary>
    private static bool Tappable(ItemShootingButton item)
    {
        var shots = 0;
        void Count(Vector3 _) => shots++;
        ItemShootingButton.OnClicked += Count;
        item.OnColliderDown();
        ItemShootingButton.OnClicked -= Count;
        return shots == 1;
    }

    [Fact]
    public void Items_ahead_on_the_items_layer_are_found_in_order_and_made_tappable()
    {
        var far = AddItem(new(4, 0.5f));
        var near = AddItem(new(2, 1));
        var behind = AddItem(new(-3, 1));
        var scenery = AddItem(new(3, 1), onItemLayer: false);
        Step();
        _detector.DetectItemsByRaycast();
        // The far item was added first, so this order comes from distance and not from creation.
        Assert.Equal([near, far], _detector.HitBeachItems);
        Assert.True(_detector.CanShoot);
        Assert.Equal((true, true, false, false), (Tappable(near), Tappable(far), Tappable(behind), Tappable(scenery)));
    }

    [Fact]
    public void Items_found_stay_tappable_while_others_are_found_and_the_last_found_stop_once_the_box_finds_none()
    {
        var first = AddItem(new(2, 1));
        var second = AddItem(new(3, 1));
        Step();
        _detector.DetectItemsByRaycast();
        // The first item leaves while the second is still in the box, so this cast is not empty
        // and the first stays tappable.
        first.Node.Position2D = new(-5, 1);
        Step();
        _detector.DetectItemsByRaycast();
        Assert.True(Tappable(first));
        second.Node.Position2D = new(-6, 1);
        Step();
        // An empty cast switches off only the items of the last cast that found something, here
        // the second, so the first remains tappable.
        _detector.DetectItemsByRaycast();
        Assert.Equal((false, true, false), (_detector.CanShoot, Tappable(first), Tappable(second)));
    }

    [Fact]
    public void A_diver_facing_left_looks_to_its_left()
    {
        var left = AddItem(new(-2.5f, 1));
        var right = AddItem(new(2.5f, 1));
        _diver.LocalScale = new(-1, 1, 1);
        // The mirrored scale moves the box to the left side and the flag turns the cast, so both
        // must change together.
        _facing.IsLookingRight = false;
        Step();
        _detector.DetectItemsByRaycast();
        Assert.Equal([left], _detector.HitBeachItems);
        _ = right;
    }

    [Fact]
    public void Only_with_the_last_chance_on_does_each_cast_say_whether_a_shot_can_be_made()
    {
        var told = new List<bool>();
        _detector.OnShootAvailable += told.Add;
        AddItem(new(2, 1));
        Step();
        // Finds the item but must tell nothing, as the last chance is still off; three casts
        // therefore leave two entries.
        _detector.DetectItemsByRaycast();
        _detector.HandleLastChance = true;
        _detector.DetectItemsByRaycast();
        _diver.Position2D = new(20, 2);
        Step();
        _detector.DetectItemsByRaycast();
        Assert.Equal([true, false], told);
    }

    private sealed class Facing : IDiverRotationService
    {
        public bool IsLookingRight { get; set; } = true;
    }
}
