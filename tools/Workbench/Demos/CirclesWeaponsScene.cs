/*
 * Builds a small lane from scenery, a boat with a gun, three balls and a corner icon, then runs
 * the game's own weapon and bonus services on them. Compose only places nodes and hands references
 * to Range, which does the live wiring in OnStart. From there the weapon fires on its own delay,
 * and OnUpdate throws the pickup once at the boat, whose CollisionHandler is registered with the
 * bonus service. That service holds both the weapon and the icon, so one collision can change the
 * shots and the corner display. Ball and SlotIcon answer through the game interfaces they
 * implement.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Look;
using ZideridVelora.Common.Pools;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace Workbench.Demos;

/// <summary>
/// The boat game's water gun at work. The boat holds still on the lane and its gun fires a shot a half second at the
/// middle one of three balls; each ball bobs when it is hit. After two seconds the triple-shot pickup floating beside the boat is nudged into it:
/// its icon fills in the corner, and for six seconds the gun fans out three shots, which reach all three balls. Then the
/// single shot comes back. <c>open CirclesWeapons --shot FILE --seconds N</c> photographs it (a single shot before 2 s,
/// the fan from about 3 s).
/// </summary>
[Scene(Name)]
internal sealed class CirclesWeaponsScene : SceneDefinition
{
    public const string Name = "CirclesWeapons";

    private const string Game = "Pool/GetInCircles/";
    private const string Boats = Game + "Boats/";
    private const string Weapons = Game + "Weapons/";
    private const string Enemies = Game + "Enemies/";
    private const string Bonuses = Game + "Bonuses/";
    private const string Hud = Game + "UI/";
    private const string World = Game + "World/";

    /// <summary>
    /// The walls' heights on the lane: they place the two decks, centre the water between them at
    /// -0.5, and FarWall is also the zero from which balls are sorted by depth.
    /// </summary>
    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Tile = 12.8f;
    private const float RiderScale = 0.55f;

    private static readonly Vector2 BoatAt = new(-6.2f, -0.6f);
    private static readonly Vector2 WeaponHold = new(0.95f, 1.2f);

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddNode("Pools").Add(new PoolManager());
        var lane = scene.AddNode("Lane");
        AddWater(lane);

        var boat = AddBoat(lane);
        var weapon = AddWeapon(boat);
        // Approximates the height of the gun's muzzle: -0.6 + (1.2 - 0.1) * 0.55 = 0.005, against
        // -0.0225 for the fire point itself. The middle ball, index 1, stands at this height and
        // the others 2.3 below and above, so a straight shot meets only the middle one. Move the
        // boat, the hold or the rider scale and the balls follow.
        var fireY = BoatAt.Y + (WeaponHold.Y - 0.1f) * RiderScale;
        foreach (var (index, ball) in new[] { "beach-ball", "star-ball", "dotty-ball" }.Index())
            AddBall(lane, Enemies + ball, new(4.5f, fireY + (index - 1) * 2.3f));

        var canvas = scene.AddCanvas().RectNode;
        var slot = canvas.AddImage(Hud + "bonus-slot", Anchor.TopLeft, new(100, -110), new(124)).RectNode;
        var fill = slot.AddImage(Hud + "bonus-fill", Anchor.Fill).Filled(FillMode.Clockwise, 0);
        var picture = slot.AddImage(Bonuses + "icon-triple-shot", size: new(104));
        var icon = slot.Add(new SlotIcon { _fill = fill, _picture = picture });

        // The boat's handler is fetched with a null-forgiving Get, so AddBoat must keep adding
        // one. Shots hang under the lane, not the boat, so they do not take on the boat's
        // transform.
        scene.Add(new Range
        {
            _weapon = weapon,
            _boat = boat.Get<CollisionHandler>()!,
            _icon = icon,
            _shots = lane.AddNode("Shots"),
        });
    }

    private static void AddWater(Node lane)
    {
        var water = lane.AddNode("Water", new(0, (FarWall + NearWall) / 2));
        // Three tiles side by side, centred at -12.8, 0 and 12.8. Water and shimmer are relative
        // to the water node, the decks to the lane, which is why only the decks name a wall's
        // height.
        for (var i = -1; i <= 1; i++)
        {
            water.AddScenery(World + "water", new(i * Tile, 0), order: SceneryOrder.Ground);
            water.AddScenery(World + "shimmer", new(i * Tile, 0), order: SceneryOrder.Ground + 1);
            lane.AddScenery(World + "deck-far", new(i * Tile, FarWall), order: SceneryOrder.GroundCover);
            lane.AddScenery(World + "deck-near", new(i * Tile, NearWall), order: SceneryOrder.GroundCover);
        }
    }

    /// <summary>The duck boat without its rider, held in place: a heavy body that the bonus bumps into.</summary>
    private static Node AddBoat(Node lane)
    {
        var boat = lane.AddNode("Boat", BoatAt);
        boat.AddBody(mass: 50, gravityScale: 0).Freeze = Freeze.All;
        boat.AddCircleCollider(0.9f, new(0, 0.3f));
        boat.Add(new CollisionHandler());
        // Only the pictures are shrunk; the collider sits on the unscaled boat node, so its 0.9
        // radius is in lane units.
        var look = boat.AddNode("Look").Scaled(RiderScale);
        look.AddSprite(Boats + "wake", new(-1.5f, 0.1f), order: 1);
        look.AddSprite(Boats + "shadow-water", new(0, 0.05f), order: 1);
        look.AddSprite(Boats + "duck-back", order: 20);
        look.AddSprite(Boats + "duck-front", order: 22);
        return boat;
    }

    private static Weapon AddWeapon(Node boat)
    {
        // The gun is a child of the boat and not of its scaled look, so the rider scale has to be
        // applied twice here: to the offset and to the gun itself. Its order of 24 draws it over
        // the duck's front at 22.
        var gun = boat.AddNode("Water pistol", WeaponHold * RiderScale).Scaled(RiderScale);
        gun.AddSprite(Weapons + "water-pistol", order: 24);
        var fire = gun.AddNode("Fire point", new(1.1f, -0.15f));
        var place = gun.AddNode("Place point", new(-0.3f, -0.3f));
        return gun.Add(new Weapon { _projectilePrefab = ShotTemplate(), _firePoint = fire, _placePoint = place });
    }

    /// <summary>A water drop with its shadow, which bursts on what it hits and sinks where its flight ends.</summary>
    private static Projectile ShotTemplate()
    {
        var shot = Node.Create("Water drop");
        shot.AddBody(mass: 0.1f, gravityScale: 0);
        // As a trigger the drop reports what it touches without pushing it, and with no gravity it
        // keeps its line.
        shot.AddCircleCollider(0.22f, trigger: true);
        var picture = shot.AddSprite(Weapons + "water-drop", order: 80, scale: 1.1f);
        var shadow = shot.AddSprite(Weapons + "projectile-shadow", new(0, -0.4f), order: 2, scale: 1.1f);
        var mask = shot.Add(new SpriteMask());
        // The hit splash draws over the drop (85 against 80), while the sinking rings lie just
        // above the shadow (3 against 2), down at the water.
        var hit = shot.AddParticles(HitSplash, order: 85);
        var splash = shot.AddParticles(SinkRings, order: 3);
        shot.Add(new DrownHandler { _spriteRendererToDrown = picture, _drownScale = 0.2f, _drownTime = 0.4f, _drownLayer = 3 });
        var projectile = shot.Add(new Projectile
        {
            _lifeTime = 1.6f,
            _spriteRenderer = picture,
            _shadow = shadow,
            _spriteMask = mask,
            _hitParticle = hit,
            _splashParticle = splash,
        });
        // The template is only a source for the weapon's shots, so it must not take part in the
        // scene itself.
        shot.Active = false;
        return projectile;
    }

    private static readonly ParticleEffect HitSplash = new()
    {
        Sprites = [Weapons + "hit-splash"],
        Burst = 1,
        Duration = 0.3f,
        Lifetime = 0.3f,
        Size = (1, 1.1f),
        EndSize = 1.4f,
        FadeOut = 0.6f,
        Speed = 0,
    };

    private static readonly ParticleEffect SinkRings = new()
    {
        Sprites = [Weapons + "sink-rings"],
        Burst = 1,
        Duration = 0.5f,
        Lifetime = 0.6f,
        Size = (0.6f, 0.6f),
        EndSize = 1.6f,
        FadeOut = 0.7f,
        Speed = 0,
    };

    private static void AddBall(Node lane, string picture, Vector2 at)
    {
        var ball = lane.AddNode("Ball", at);
        // A solid collider with no body: the ball stays put, and the moving body in a contact is
        // the shot's.
        ball.AddCircleCollider(0.55f);
        ball.AddSprite(Enemies + "circle-shadow", new(0, -0.62f), order: 2);
        // Balls lower on the lane draw in front. At heights 2.305, 0.005 and -2.295 the orders
        // come to 33, 43 and 52, which stay above the boat's pictures and below the drop's 80.
        var look = ball.AddSprite(picture, order: 30 + (int)((FarWall - at.Y) * 4));
        ball.Add(new Ball { _look = look.Node });
    }

    /// <summary>Wires what the game's bootstrap would: the weapon's two handlers, the pools, the bonus and its icon.</summary>
    private sealed class Range : Component, IAccelerationHandler, ITimeBonusHandler, IUIParticlesMoveHandler
    {
        [Authored] internal Weapon _weapon = null!;
        [Authored] internal CollisionHandler _boat = null!;
        [Authored] internal SlotIcon _icon = null!;
        [Authored] internal Node _shots = null!;

        private BonusHandleService _bonuses = null!;
        private Bonus _bonus = null!;
        private bool _thrown;

        /// <summary>
        /// This and the next two methods are empty because Range passes itself to the bonus service
        /// for effects that the scene does not show.
        /// </summary>
        public void HandleAcceleration(float acceleration, float duration) { }

        public void AddExtraTime(float seconds) { }

        public void PlayScoreParticles(Vector2 pickUpPosition) { }

        protected override void OnStart()
        {
            var info = new WeaponInfoSO { Damage = 1, ShotSpeed = 9, ShotDelay = 0.5f };
            // The weapon is initialised here and enabled only after the bonus service is ready.
            // Shooting and flying each get their own DelayCounter, so the two do not share a
            // count.
            _weapon.Init(
                info,
                new ShootingStrategyHandler(new SimpleShootStrategy(), new DelayCounter(_weapon)),
                new FlyStrategyHandler(new LinearFlyStrategy(), new DelayCounter(_weapon)),
                new PoolsProvider(_shots),
                _shots);
            // One icon fills all four places, which works because the triple shot is the only
            // bonus in the scene.
            var durations = new DurationBonusesService(_icon, _icon, _icon, _icon);
            _bonuses = new BonusHandleService(new ScoreCalculator(), this, this, this, durations);
            _bonuses.Init(new NoMagnet(), _weapon);
            _bonuses.RegisterBonusHandler(_boat);
            _bonuses.Enable();
            _weapon.Enable();
            var template = Catalog.Require<Bonus>(BonusTemplates.TemplateFolder + BonusTemplates.TripleShot);
            var pool = new PoolsProvider(_shots).GetPool(template.Node.Name, template.Node, _shots, true, 1);
            _bonus = pool.GetPooledObject<Bonus>()!;
            // Puts the pickup at (-4.1, -1.5), below the line of fire and about 2.4 from the
            // centre of the boat's 0.9 collider, so it floats apart until it is thrown.
            _bonus.Activate(BoatAt + new Vector2(2.1f, -0.9f));
        }

        protected override void OnUpdate()
        {
            if (_thrown || Clock.Time < 2)
                return;
            // Set before the throw, so later frames return early and the pickup is pushed only
            // once.
            _thrown = true;
            // The boat lies to the left, hence the large negative x; the small rise leads towards
            // its collider, which sits higher than the pickup.
            _bonus.Throw(new(-12, 0.8f));
        }

        protected override void OnDisable()
        {
            _weapon.Disable();
            // The service is created in OnStart, so it is still null if the component is disabled
            // before that.
            _bonuses?.Disable();
        }
    }

    /// <summary>
    /// Fills the magnet argument that the bonus service's Init takes; activating it does nothing.
    /// </summary>
    private sealed class NoMagnet : IMagnetHandler
    {
        public void Activate(float duration) { }
    }

    /// <summary>A ball that a shot can hit: it bobs down and back up each time.</summary>
    private sealed class Ball : Component, IDamageable
    {
        [Authored] internal Node _look = null!;

        private Tween? _pop;

        public event Action? OnDamaged;

        public void GetDamage(float damage)
        {
            // A bob still running is stopped first, or two tweens would drive the same scale. The
            // ball then snaps to 0.85 and grows back to 1 in a quarter of a second. The damage
            // amount is ignored, so a ball can be hit without end.
            _pop?.Kill();
            _look.LocalScale = new(0.85f, 0.85f, 1);
            _pop = _look.ScaleTo(1, 0.25f).OwnedBy(this);
            OnDamaged?.Invoke();
        }
    }

    /// <summary>The corner's bonus slot: its fill grows as the bonus's time passes, and it hides when the time is up.</summary>
    private sealed class SlotIcon : Component, IBonusIcon
    {
        [Authored] internal Image _fill = null!;
        [Authored] internal Image _picture = null!;

        public void Enable() => Node.Active = true;

        public void Disable() => Node.Active = false;

        public void SetFill(float fillPercent) => _fill.Fill = fillPercent;

        public void SetSprite(Sprite? sprite)
        {
            // With no sprite given, the triple-shot picture set in Compose stays.
            if (sprite is not null)
                _picture.Sprite = sprite;
        }

        /// <summary>
        /// Hides the whole slot, fill and picture included, until Enable is called.
        /// </summary>
        protected override void OnStart() => Disable();
    }
}
