/*
 * Builds the node trees that the asset table registers as templates. A method makes a root node,
 * hangs sprites, particles and volumes on it, and returns the main component with its references
 * filled in. The pistol is the most involved: its picture, water stream and strike spray are child
 * nodes, and its four states sit on the root and share one WeaponView. Muzzle ties the stream to
 * the picture, using the same height and scale as the pistol's sprite.
 */
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Shooting;

namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>What the water pistol's factories copy: the player under the camera, the pistols, a balloon, a bonus and the splashes.</summary>
internal static class WaterPistolTemplates
{
    public const string Art = "Pool/WaterPistol/";
    /// <summary>
    /// Drawing orders: the stream at 29 passes behind the pistol at 30, and splashes at 32 lie over
    /// both.
    /// </summary>
    public const int PistolOrder = 30;
    public const int StreamOrder = 29;
    public const int SplashOrder = 32;

    /// <summary>The pistol's picture is this tall, from the grip's foot, at scale 1.</summary>
    private const float PistolHeight = 2.7f;
    /// <summary>
    /// Used for the sprite and again in Muzzle, so the water still starts at the tip when the scale
    /// changes.
    /// </summary>
    private const float PistolScale = 1.2f;

    /// <summary>
    /// Needs an entry for each BalloonColor: the asset table makes splashes for all enum values,
    /// and Splash throws for a colour that isn't here.
    /// </summary>
    public static readonly IReadOnlyDictionary<BalloonColor, Color> BalloonColors = new Dictionary<BalloonColor, Color>
    {
        [BalloonColor.Pink] = Color.Hex("#FF7EB6"),
        [BalloonColor.Red] = Color.Hex("#FF4B4B"),
        [BalloonColor.Blue] = Color.Hex("#3FA7FF"),
        [BalloonColor.Yellow] = Color.Hex("#FFD93D"),
    };

    private static readonly ParticleEffect Jet = new()
    {
        Sprites = [EffectArt.Drop],
        Colors = [Color.Hex("#BFEFFF"), Color.Hex("#7FD6FF"), Color.White],
        Loops = true,
        Rate = 90,
        Speed = (15, 17),
        AimsForward = true,
        Arc = 3,
        Size = (0.28f, 0.42f),
        EndSize = 1.4f,
        Gravity = 1.2f,
        Angle = 180,
        AlignsToMotion = true,
        FadeOut = 0.3f,
        MaxCount = 400,
    };

    /// <summary>
    /// A changed copy, so Bursts.Splash itself stays as it is. With a Burst of 0 and no Layers it
    /// has no burst of its own, unlike the balloon splashes further down.
    /// </summary>
    private static readonly ParticleEffect Spray = Bursts.Splash with
    {
        Burst = 0,
        Colors = [Color.White, Color.Hex("#BFEFFF")],
        Size = (0.15f, 0.3f),
        Speed = (2, 4),
        Arc = 160,
        Gravity = 9,
        Layers = [],
    };

    private static readonly ParticleEffect BonusSparkles = Bursts.Sparkles with { Colors = [Palette.Yellow, Palette.Teal, Color.White] };

    /// <summary>Where the balloons fly at: just before the camera, a little below the middle of the view.</summary>
    public static Player Player()
    {
        var root = new Node("Player");
        var target = root.AddNode("Target");
        // The player's offset of 10 from a camera at z -10 puts its root at z 0, so this target
        // ends up at z -8, 2 units in front of the camera.
        target.LocalPosition = new(0, -0.6f, -8);
        return root.Add(new Player { _damageablePosition = target, _localPositionUponAttachment = new(0, 0, 10) });
    }

    public static Shooting.WaterPistol Pistol(int number, WeaponType type)
    {
        var root = new Node($"Pistol {number}");
        var pistol = root.AddSprite(Sprite.Load($"{Art}pistol-{number}-left"), order: PistolOrder, scale: PistolScale, name: "Pistol");
        var view = pistol.Node.Add(new WeaponView { _transform = pistol.Node, _spriteRenderer = pistol });
        var streamNode = root.AddNode("Stream");
        var jet = streamNode.AddParticles(Jet, order: StreamOrder).Waiting();
        // The stream gets four muzzle points, at 1 and 60 degrees to each side. The outer ones
        // match the rotation limits in WeaponData; Muzzle(60) is about (-2.61, 1.51), and
        // Muzzle(-60) is its mirror image.
        var stream = streamNode.Add(new WaterStream
        {
            _stream = jet,
            _transform = streamNode,
            _localPositionAtMinZ = Muzzle(1),
            _localPositionAtMaxZ = Muzzle(60),
            _localPositionAtMinZNegative = Muzzle(-1),
            _localPositionAtMaxZNegative = Muzzle(-60),
        });
        var strike = root.AddNode("Strike");
        var interlayer = strike.Add(new ParticleCollisionInterlayer { _splash = strike.AddParticles(Spray, order: StreamOrder + 1) });
        // WeaponStateMachine keys these by their type, so there must be one of each and no second
        // of any. Leaving one out makes the Enter call for that type throw.
        List<State> states =
        [
            root.Add(new Hide { WeaponView = view, _weaponTransform = root }),
            root.Add(new Idle { WeaponView = view }),
            root.Add(new Selection { WeaponView = view }),
            root.Add(new Shooting.Shooting { WeaponView = view, _waterStream = stream, _particleCollisionInterlayer = interlayer }),
        ];
        // WeaponType decides which WeaponData the weapon loads when it is created, so it must
        // belong to the same pistol as the number.
        return root.Add(new Shooting.WaterPistol { _states = states, _weaponView = view, WeaponType = type });
    }

    public static Balloon Balloon()
    {
        var root = new Node("Balloon");
        var sprite = root.AddSprite(Sprite.Load(Art + "balloon-pink"), order: BalloonThrower.SortingOrderUponUnTake);
        root.AddBoxVolume(new(0.6f, 0.66f, 0.5f));
        return root.Add(new Balloon { _transform = root, _spriteRenderer = sprite, _localScaleUponTake = new(5) });
    }

    public static Bonus Bonus()
    {
        var root = new Node("Bonus");
        var sprite = root.AddSprite(Sprite.Load(Art + "bonus-time"), order: BonusSortingOrder.TopSortingOrder);
        var sparkles = root.AddParticles(BonusSparkles, order: SplashOrder);
        // Switched off in the template, so a copy doesn't sparkle until its node is made active.
        sparkles.Node.Active = false;
        return root.Add(new Bonus { _transform = root, _spriteRenderer = sprite, _particleSystemPrefab = sparkles });
    }

    /// <summary>A burst of the balloon's water where it popped, or a big splat across the view for one that reached the player.</summary>
    public static WaterSplash Splash(BalloonColor color, bool onScreen)
    {
        var root = new Node($"{color} {(onScreen ? "screen" : "burst")} splash");
        // The drops are pale so that the balloon's colour tints them without darkening them.
        var tint = Color.Lerp(BalloonColors[color], Color.White, 0.35f);
        // On the screen, 22 slow drops spread in a full circle and sink gently, so Direction has
        // no effect there. At the balloon, 18 faster drops leave in a 120 degree fan around
        // Direction and fall four times as hard, with a gravity of 12 against 3.
        var effect = Bursts.Splash with
        {
            Sprites = [Art + "drop"],
            Colors = [tint, tint, Color.Lerp(tint, Color.White, 0.6f)],
            Burst = onScreen ? 22 : 18,
            Arc = onScreen ? 360 : 120,
            Direction = 90,
            Speed = onScreen ? (1.5f, 3) : (3, 6),
            Size = onScreen ? (0.3f, 0.55f) : (0.3f, 0.55f),
            Gravity = onScreen ? 3 : 12,
            FadeOut = 0.4f,
            Layers = [Bursts.Dust with { Colors = [Color.White, tint] }],
        };
        return root.Add(new WaterSplash { _particle = root.AddParticles(effect, order: SplashOrder) });
    }

    // Where the muzzle is when the pistol is turned by this many degrees, counter-clockwise for a positive angle.
    private static Vector3 Muzzle(float degrees)
    {
        // Distance from the grip's foot to the muzzle: 2.7 * 1.2 * 0.93, about 3.01. The last
        // factor puts it a little below the top of the picture.
        var tip = PistolHeight * PistolScale * 0.93f;
        var radians = degrees * Scalar.ToRadians;
        // Turns the upright point (0, tip) about the grip. A positive angle leans left, hence the
        // minus before the sine, and the small negative z brings the water slightly nearer to the
        // camera.
        return new(-MathF.Sin(radians) * tip, MathF.Cos(radians) * tip, -0.05f);
    }
}
