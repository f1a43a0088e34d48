using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Catalogue;

/// <summary>
/// What each water gun is made of: its picture, standing on its own mounting point, the muzzle its shots leave from, and the
/// shot it fires, which bursts on what it hits and sinks where its flight ends.
/// </summary>
internal static class WeaponTemplates
{
    private const string Art = "Pool/GetInCircles/Weapons/";
    private const int WeaponOrder = 24;

    private static readonly IReadOnlyList<(string Weapon, Vector2 Muzzle, string Shot)> Guns =
    [
        ("water-pistol", new(1.28f, 0.80f), "water-drop"),
        ("bubble-gun", new(1.20f, 0.78f), "bubble"),
        ("splash-cannon", new(1.46f, 1.08f), "water-ball"),
        ("balloon-launcher", new(1.20f, 0.88f), "water-balloon"),
    ];

    // The effects are made with the first weapon, not when the asset table is read at launch: their pictures load with them.
    private static ParticleEffect HitSplash => field ??= new()
    {
        Sprites = [Art + "hit-splash"],
        Burst = 1,
        Duration = 0.3f,
        Lifetime = 0.3f,
        Size = (1, 1.1f),
        EndSize = 1.4f,
        FadeOut = 0.6f,
        Speed = 0,
    };

    private static ParticleEffect SinkRings => field ??= new()
    {
        Sprites = [Art + "sink-rings"],
        Burst = 1,
        Duration = 0.5f,
        Lifetime = 0.6f,
        Size = (0.6f, 0.6f),
        EndSize = 1.6f,
        FadeOut = 0.7f,
        Speed = 0,
    };

    [AssetTable]
    internal static IEnumerable<AssetEntry> Templates() =>
        Guns.Select(gun => new AssetEntry(WeaponCatalogue.TemplateFolder + gun.Weapon, () => Gun(gun.Weapon, gun.Muzzle, gun.Shot)));

    // The picture's pivot is the foot of its stand, which is the mounting point.
    private static Weapon Gun(string name, Vector2 muzzle, string shot)
    {
        var gun = new Node(name);
        gun.AddSprite(Art + name, order: WeaponOrder);
        return gun.Add(new Weapon
        {
            _projectilePrefab = Shot(shot),
            _firePoint = gun.AddNode("Fire point", muzzle),
            _placePoint = gun.AddNode("Place point"),
        });
    }

    private static Projectile Shot(string picture)
    {
        // Only the shots' layer meets the circles while a level runs.
        var shot = new Node(picture) { Layer = Physics2DLayersProvider.ProjectileAndWeaponLayer };
        shot.AddBody(mass: 0.1f, gravityScale: 0);
        shot.AddCircleCollider(0.22f, trigger: true);
        var sprite = shot.AddSprite(Art + picture, order: 80, scale: 1.1f);
        var shadow = shot.AddSprite(Art + "projectile-shadow", new(0, -0.4f), order: 2, scale: 1.1f);
        shot.Add(new DrownHandler { _spriteRendererToDrown = sprite, _drownScale = 0.2f, _drownTime = 0.4f, _drownLayer = 3 });
        var projectile = shot.Add(new Projectile
        {
            _lifeTime = 1.6f,
            _spriteRenderer = sprite,
            _shadow = shadow,
            _spriteMask = shot.Add(new SpriteMask()),
            _hitParticle = shot.AddParticles(HitSplash, order: 85),
            _splashParticle = shot.AddParticles(SinkRings, order: 3),
        });
        shot.Active = false;
        return projectile;
    }
}
