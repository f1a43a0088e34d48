/*
 * Builds the pickup templates in code and offers them to the asset catalog by name. One table
 * lists each kind with a factory for its component and whether it is magnetic; Templates turns
 * each row into a catalog entry, and Pickup assembles the node when that entry is made. A kind's
 * name serves at once as its catalog key, node name and picture file, and for the lasting kinds
 * also as the end of the icon's file name, so renaming one means renaming its art.
 */
using ZideridVelora.Pool.GetInCircles.SceneServices;
using static ZideridVelora.Pool.GetInCircles.Bonuses.BonusShootingStrategyDataSO;
using FlyKind = ZideridVelora.Pool.GetInCircles.Bonuses.BonusProjectilesFlyStrategyDataSO.BonusShootingStrategy;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>
/// The pickups that circles and golden obstacles drop, one template a kind, under <see cref="TemplateFolder"/>: a floating
/// body with its picture, shadow, sparkle and pick-up puff. Coins and extra time are magnetic.
/// </summary>
internal static class BonusTemplates
{
    public const string TemplateFolder = "Pool/GetInCircles/Bonuses/Templates/";

    public const string Coin = "coin";
    public const string ExtraTime = "extra-time";
    public const string Fast = "fast";
    public const string Slow = "slow";
    public const string TripleShot = "triple-shot";
    public const string DoubleShot = "double-shot";
    public const string WaveShot = "wave-shot";
    public const string ZigZagShot = "zigzag-shot";
    public const string Magnet = "magnet";

    private const string Art = "Pool/GetInCircles/Bonuses/";
    private const float LastingSeconds = 6;
    /// <summary>
    /// Sparkle and puff are drawn one and two above this, at 41 and 42, and the shadow far below at
    /// 2.
    /// </summary>
    private const int PictureOrder = 40;

    // The effects are made with the first pickup, not when the asset table is read at launch: their pictures load with them.
    private static ParticleEffect Glint => field ??= new()
    {
        Sprites = [Art + "glint"],
        Loops = true,
        Duration = 1,
        Rate = 2,
        Lifetime = 0.6f,
        Size = (0.2f, 0.35f),
        FadeIn = 0.3f,
        FadeOut = 0.4f,
        Speed = 0,
        Radius = 0.2f,
    };

    /// <summary>
    /// A picked bonus stays active for this effect's Duration before its node is switched off.
    /// Duration and Lifetime are both 0.4, so shortening only the first would cut the puff off.
    /// </summary>
    private static ParticleEffect Puff => field ??= new()
    {
        Sprites = [Art + "pickup-burst"],
        Burst = 1,
        Duration = 0.4f,
        Lifetime = 0.4f,
        Size = (0.9f, 0.9f),
        EndSize = 1.8f,
        FadeOut = 0.6f,
        Speed = 0,
    };

    /// <summary>
    /// Factories rather than instances, so nothing is built, and no icon is asked for, until a
    /// template is made. Inside a row, Coin and Magnet alone are the name constants, while after
    /// new they are the component types.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, Func<Bonus> Make, bool IsMagnetic)> Kinds =
    [
        (Coin, static () => new Coin { _count = 1 }, true),
        (ExtraTime, static () => new ExtraTimeBonus { _extraTime = 5 }, true),
        (Fast, static () => new AccelerationBonus { _acceleration = 1.5f, _duration = LastingSeconds, _icon = Icon(Fast) }, false),
        (Slow, static () => new AccelerationBonus { _acceleration = 0.6f, _duration = LastingSeconds, _icon = Icon(Slow) }, false),
        (TripleShot, static () => Shooting(BonusShootingStrategy.TripleShoot, TripleShot), false),
        (DoubleShot, static () => Shooting(BonusShootingStrategy.DoubleShot, DoubleShot), false),
        (WaveShot, static () => Flying(FlyKind.Sinus, WaveShot), false),
        (ZigZagShot, static () => Flying(FlyKind.ZigZag, ZigZagShot), false),
        (Magnet, static () => new Magnet { _duration = LastingSeconds, _icon = Icon(Magnet) }, false),
    ];

    /// <summary>The template of one kind, by its name above.</summary>
    public static Bonus Require(string name) => Catalog.Require<Bonus>(TemplateFolder + name);

    /// <summary>
    /// The lambda puts off Pickup until the catalog wants the template; listing the entries only
    /// joins strings, as in "Pool/GetInCircles/Bonuses/Templates/coin".
    /// </summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        Kinds.Select(static kind => new AssetEntry(TemplateFolder + kind.Name, () => Pickup(kind.Name, kind.Make(), kind.IsMagnetic)));

    private static Bonus Pickup(string name, Bonus bonus, bool isMagnetic)
    {
        // The drop service asks for a pool by this node name, so two kinds sharing one would ask
        // for the same pool.
        var node = new Node(name) { Layer = Physics2DLayersProvider.BonusesLayer };
        // With no gravity the pickup moves only by the throw's impulse and contacts, and Bonus
        // slows it each physics step.
        node.AddBody(mass: 1, gravityScale: 0);
        node.AddCircleCollider(0.4f);
        bonus._shadow = node.AddSprite(Art + "bonus-shadow", new(0, -0.5f), order: 2);
        bonus._spriteRenderer = node.AddSprite(Art + name, order: PictureOrder);
        bonus._idleParticle = node.AddParticles(Glint, new(0.38f, 0.36f), order: PictureOrder + 1);
        bonus._affectParticle = node.AddParticles(Puff, order: PictureOrder + 2);
        // Bonus looks up the body and the collider on its own node, so both are put there before
        // it.
        node.Add(bonus);
        if (isMagnetic)
            node.Add(new MagneticEntity());
        // A template is never in play itself; Activate switches on the pooled object when it is
        // dropped.
        node.Active = false;
        return bonus;
    }

    /// <summary>
    /// The path string converts implicitly to a Sprite: "zigzag-shot" gives
    /// "Pool/GetInCircles/Bonuses/icon-zigzag-shot".
    /// </summary>
    private static Sprite? Icon(string name) => Art + "icon-" + name;

    private static ShootingStrategyChangeBonus Shooting(BonusShootingStrategy strategy, string name) => new()
    {
        _shootingStrategy = new() { _shootingStrategy = strategy, _icon = Icon(name), _duration = LastingSeconds },
    };

    /// <summary>
    /// The strategy and its icon and duration sit in a nested config object, made here in code for
    /// each template.
    /// </summary>
    private static ProjectileFlyStrategyChangeBonus Flying(FlyKind strategy, string name) => new()
    {
        _flyStrategy = new() { _flyStrategy = strategy, _icon = Icon(name), _duration = LastingSeconds },
    };
}
