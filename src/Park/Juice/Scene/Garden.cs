/*
 * Builds the garden half of the scene around Center: backdrop, beds and signs, then the watering
 * can and basket. Both instruments start at one shared node off screen, which is also their hiding
 * place, and each gets a pair of places beside the beds, one for wide and one for narrow screens.
 * AddFloor also serves the bowl of the juice machine, so a change to it is felt there too.
 */
using ZideridVelora.Park.Juice.Growing;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>The beds, and the can and basket that slide in beside them.</summary>
internal static class Garden
{
    /// <summary>
    /// Beds, instruments and the camera's first position count from here, so moving it moves them
    /// together.
    /// </summary>
    public static readonly Vector2 Center = new(0, 9);

    private static readonly ParticleEffect Shower = new()
    {
        Sprites = [EffectArt.Drop],
        Colors = [Color.Hex("#8FDCFF"), Color.Hex("#5BB8F5"), Color.White],
        Loops = true,
        Rate = 70,
        Radius = 0.4f,
        Lifetime = (0.5f, 0.7f),
        Size = (0.3f, 0.5f),
        Speed = (2, 4),
        Direction = -90,
        Arc = 70,
        Gravity = 12,
        FadeOut = 0.2f,
    };

    public static void AddGarden(this SceneBuilder scene)
    {
        // Offsets under this node grow by 1.86: the greenhouse at x 5.3 stands about 9.86 from the
        // centre.
        var park = scene.AddNode("Garden", Center).Scaled(1.86f);
        park.AddPark(horizon: 1.1f, bare: true);
        park.AddScenery("Park/Juice/greenhouse", new(5.3f, 0.55f));
        park.AddScenery(SceneryArt.BushFlowers, new(2.6f, 0.8f), 0.7f);
        park.AddScenery(SceneryArt.Bush, new(-3.6f, 0.9f), 0.7f);
        park.AddScenery(SceneryArt.Tulip, new(-8.2f, -2.2f));
        park.AddScenery(SceneryArt.Flower, new(-8.9f, -3.8f));
        park.AddScenery(SceneryArt.Butterfly, new(-0.3f, 2.9f), 0.6f).Bobbing(0.8f, 0.3f);
        park.AddTree(new(-8.8f, 0.3f), 0.9f, SceneryArt.CrownBlossom);
        park.AddTree(new(9.2f, 0.4f), 0.95f, SceneryArt.CrownApple);
        foreach (var crop in Crops.All)
        {
            // Added to the scene and not to the scaled park, because crop.Foot is already a world
            // position and the plant's data uses the same one.
            scene.AddScenery("Park/Juice/bed", crop.Foot, order: 2);
            scene.AddScenery(crop.Art("sign"), crop.Foot + new Vector2(-2.05f, 0), order: 1);
        }
    }

    public static InstrumentService AddInstruments(this SceneBuilder scene)
    {
        // Lies at (32, 5), far to the right of the beds.
        var offScreen = scene.AddNode("Off screen", Center + new Vector2(32, -4));
        return scene.Add(new InstrumentService { _wateringCan = AddCan(scene, offScreen), _basket = AddBasket(scene, offScreen) });
    }

    private static WateringCan AddCan(SceneBuilder scene, Node offScreen)
    {
        var can = scene.AddSprite("Park/Juice/watering-can", offScreen.Position2D, order: 10).Node;
        can.AddBoxCollider(new(5.8f, 3.6f), new(0.4f, 0), trigger: true);
        can.With(new ItemMover { _dragClamp = can.Add(new DragClamp()) }).With(new ItemMoverPausable()).With(new ShineActivator());

        // Upright while the can pours. It reaches back under the can, since children aim with the can rather than its spout.
        var spout = can.AddNode("Spout", new(3.1f, 1)).Turned(-WateringCan.PouringAngle);
        // Reaches from 3.2 left to 0.8 right of the spout, and from 4.7 below to 0.5 above it.
        spout.AddBoxCollider(new(4, 5.2f), new(-1.2f, -2.1f), trigger: true);

        var places = Places(scene, wide: new(11.5f, -4), narrow: new(9.6f, -4));
        // Both places get the same half turn about the vertical axis, so the can faces the same
        // way on either screen shape.
        places.NormalAspect.LocalEulerAngles = places.FourToThreeAspect.LocalEulerAngles = new(0, 180, 0);
        return can.Add(new WateringCan
        {
            _aspectTransformHolder = places,
            _hidePos = offScreen,
            _wateringCanPoint = spout.Add(new WateringCanPoint { _waterParticles = spout.AddParticles(Shower, order: 9).Waiting() }),
        });
    }

    private static ParkJuiceBasket AddBasket(SceneBuilder scene, Node offScreen)
    {
        var basket = scene.AddNode("Basket", offScreen.Position2D);
        basket.AddSprite("Park/Juice/basket-back");
        basket.AddSprite("Park/Juice/basket-front", order: 3);
        basket.AddBoxCollider(new(5.6f, 5), new(0, 1), trigger: true);
        basket.AddFloor(new(0, -0.6f));
        return basket.Add(new ParkJuiceBasket
        {
            _aspectTransformHolder = Places(scene, wide: new(11.5f, -5.5f), narrow: new(9.4f, -5.5f)),
            _hidePos = offScreen,
            _middlePoint = basket.AddNode("Middle", new(0, 2.8f)),
        });
    }

    /// <summary>What dropped fruit comes to rest on.</summary>
    public static void AddFloor(this Node vessel, Vector2 top)
    {
        var floor = vessel.AddNode("Floor", top);
        // Fruit on FruitPhysicLayer meets this layer in a pair that SetLayerCollision switches, so
        // fruit rests here only while that pair collides.
        floor.Layer = Physics2DLayerCollision.JuiceMachineLayer;
        // The box is 1 high and its middle lies 0.5 down, which puts its upper edge exactly at
        // top.
        floor.AddBoxCollider(new(7, 1), new(0, -0.5f)).Bounciness = 0.3f;
    }

    /// <summary>
    /// Offsets count from Center, so the can's wide place is (11.5, 5). Only the wide place is
    /// enlarged, by 1.15.
    /// </summary>
    private static AspectTransformHolder Places(SceneBuilder scene, Vector2 wide, Vector2 narrow) =>
        new(scene.AddNode("Wide place", Center + wide).Scaled(1.15f), scene.AddNode("Narrow place", Center + narrow));
}
