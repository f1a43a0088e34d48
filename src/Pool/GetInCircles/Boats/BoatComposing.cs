using ZideridVelora.Common.Look.Effects;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// The rider's template with its boat: the body on the rider, so that the two move as one; below it the boat, with its hull's
/// collider, the holder of the circles' pushes, its shadows and its wake. Sizes are in the rider's frame, where a child is
/// 4.3 high; the hull pictures themselves are the boat props that the rider wears.
/// </summary>
internal static class BoatComposing
{
    /// <summary>A rider at this scale suits the lane's circles and obstacles.</summary>
    public const float RiderScale = 0.55f;

    /// <summary>The layer of the magnet's trigger, which meets only what the game's layer settings let through.</summary>
    public const int MagnetLayer = 16;

    /// <summary>How far round the boat the magnet reaches, in the rider's frame.</summary>
    private const float MagnetReach = 5;

    public static readonly Vector2 WeaponHold = new(0.95f, 1.2f);
    private static readonly Vector2 HullSize = new(4.2f, 1.3f);

    private static readonly ParticleEffect Drops = Bursts.Splash with
    {
        Sprites = [BoatProps.Art + "drop"],
        Loops = true,
        Burst = 0,
        Rate = 7,
        Area = new(0.6f, 0),
        Lifetime = (0.4f, 0.6f),
        Size = (0.25f, 0.4f),
        Speed = (2, 3.5f),
        Gravity = 12,
        Angle = 0,
        Direction = 120,
        Arc = 40,
        AlignsToMotion = false,
        Layers = [],
    };

    private static readonly ParticleEffect Wake = Bursts.Splash with
    {
        Sprites = [BoatProps.Art + "wake"],
        Loops = true,
        Burst = 0,
        Rate = 5,
        Area = Vector2.Zero,
        Lifetime = 0.9f,
        Size = 1,
        EndSize = 1.3f,
        Speed = 0,
        Gravity = 0,
        Angle = 0,
        Arc = 0,
        FadeOut = 0.6f,
        AlignsToMotion = false,
        Layers = [],
    };

    public static CharacterRecipe Recipe => CharacterRecipe.Of<BoatCharacter>(AddBoat) with { Scale = RiderScale };

    public static void AddBoat(BoatCharacter rider)
    {
        var body = rider.Node.AddBody(gravityScale: 0);
        body.Freeze = Freeze.Rotation;
        var node = rider.Node.AddNode("Boat");
        node.Layer = ObstacleLayers.BoatLayer;
        // The hull slides along what it meets, as on water: the boat's steady drive presses circles hard on its bow, and with
        // any grip they would drag along with it and hold it from steering away.
        node.AddBoxCollider(HullSize, new(0.2f, HullSize.Y / 2)).Friction = 0;
        var magnet = node.AddNode("Magnet", new(0, HullSize.Y / 2));
        magnet.Layer = MagnetLayer;
        magnet.AddCircleCollider(MagnetReach, trigger: true);
        // A bright ring on the water round the hull, so that a child finds the boat at a glance among the circles.
        node.AddSprite(BoatProps.Art + "rider-ring", new(0.2f, 0.1f), order: -19);
        var previewShadow = node.AddSprite(BoatProps.Art + "shadow-floor", order: -20);
        previewShadow.Enabled = false;
        var visuals = node.Add(new BoatVisualsHandler
        {
            _gameShadow = node.AddSprite(BoatProps.Art + "shadow-water", new(0, 0.05f), order: -20),
            _previewShadow = previewShadow,
            _waterTrail = node.AddEffect(Wake, new(-1.6f, 0.1f), order: -19).Waiting(),
            _waterDrops = node.AddEffect(Drops, new(2.2f, 0.4f), order: 30).Waiting(),
        });
        rider._boat = node.Add(new Boat
        {
            PreviewParticlesPoint = node.AddNode("Preview particles", new(0, 1.5f)),
            WeaponHoldPoint = node.AddNode("Weapon", WeaponHold),
            _visualsHandler = visuals,
            _pushableElement = node.Add(new PushableElement()),
            CollisionHandler = node.Add(new CollisionHandler()),
            _magnetModule = magnet.Add(new MagnetModule()),
        });
        rider._layerElement = rider.Node.Add(new LayerElement());
    }
}
