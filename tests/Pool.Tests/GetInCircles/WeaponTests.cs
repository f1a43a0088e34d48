/*
 * Runs a weapon on the simulated clock and checks its firing rhythm, aiming, timed bonuses and
 * mounting. Arm builds the weapon with a ShotLog as its default strategy, so tests can read shots
 * from that log; the triple-shot test initialises the weapon again with real strategies and
 * targets that can be hit. Run durations are chosen to end between expected shots, so changing a
 * delay means working out the counts again.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class WeaponTests : WorldTest
{
    private readonly ShotLog _default = new();
    private Weapon _weapon = null!;
    private Node _firePoint = null!;

    /// <summary>
    /// The node is switched off at the end, so the template itself takes no part in the scene. With
    /// no gravity on the body, nothing but its flight bends a shot's path.
    /// </summary>
    internal static Node ShotTemplate(float lifeTime = 2, bool sinks = false)
    {
        var node = Node.Create("Shot");
        node.AddBody(mass: 1, gravityScale: 0);
        node.AddCircleCollider(0.1f, trigger: true);
        var picture = node.AddNode("Picture").Add(new SpriteRenderer { SortingOrder = 4 });
        if (sinks)
            node.Add(new DrownHandler { _spriteRendererToDrown = picture, _drownScale = 0.2f, _drownTime = 0.4f, _drownLayer = -3 });
        node.Add(new Projectile { _lifeTime = lifeTime, _spriteRenderer = picture });
        node.Active = false;
        return node;
    }

    private Weapon Arm(string remoteSwitch = "0", float shotDelay = 1)
    {
        new FBRemoteConfig().SetDefaultConfig();
        // Set after the defaults, so that they cannot replace it, and before the weapon exists.
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Pool_party_fix), remoteSwitch);
        var node = Stage.ActiveScene.AddNode("Weapon", at: new(1, 2));
        _firePoint = node.AddNode("Fire", at: new(0.5f, 0));
        _weapon = node.Add(new Weapon { _projectilePrefab = ShotTemplate().Get<Projectile>(), _firePoint = _firePoint });
        var info = new WeaponInfoSO { Damage = 3, ShotSpeed = 8, ShotDelay = shotDelay };
        _weapon.Init(
            info,
            new ShootingStrategyHandler(_default, new DelayCounter(_weapon)),
            new FlyStrategyHandler(new LinearFlyStrategy(), new DelayCounter(_weapon)),
            new PoolsProvider(Node.Create("Pools")),
            Stage.ActiveScene.AddNode("Shots"));
        return _weapon;
    }

    /// <summary>
    /// With a delay of 1 s, switch value 2 shortens the interval to 0.7 s, while 0 and 3 leave it
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("2", 0.7f)]
    [InlineData("0", 1f)]
    [InlineData("3", 1f)]
    public void Shots_come_one_delay_apart_and_the_switch_makes_them_faster(string remoteSwitch, float interval)
    {
        Arm(remoteSwitch).Enable();
        var start = Clock.Time;
        // The first shot comes one interval after enabling, not at once. At 0.7 s the run lasts
        // 2.15 s and takes in shots at 0.7, 1.4 and 2.1 s; the next would come at 2.8 s.
        Run(interval * 3 + 0.05f);

        Assert.Equal(3, _default.Shots.Count);
        for (var shot = 0; shot < 3; shot++)
            Assert.Equal(start + interval * (shot + 1), _default.Shots[shot].Time, 0.02f);

        // Each shot starts at the fire point with the weapon's damage and speed, straight ahead, in the current flight.
        var (_, data, fly) = _default.Shots[0];
        Assert.Equal((new Vector2(1, 0), new Vector2(1.5f, 2), 3f, 8f), (data.TargetDirection, data.StartPosition, data.Damage, data.Speed));
        Assert.IsType<LinearFlyStrategy>(fly);
        Assert.Equal(5, _weapon.BulletPool!.pooledObjects.Count);

        _weapon.Disable();
        Run(3);
        Assert.Equal(3, _default.Shots.Count);
    }

    /// <summary>
    /// The limit itself counts as inside: 100 is aimed at and 100.5 is not. Negative angles test
    /// the other side, with -99 inside and -120 outside.
    /// </summary>
    public static TheoryData<float, bool> Angles => new()
    {
        { 0, true },
        { 45, true },
        { -99, true },
        { 100, true },
        { 100.5f, false },
        { -120, false },
        { 180, false },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_target_is_aimed_at_only_up_to_a_hundred_degrees_from_straight_ahead(float degrees, bool aimed)
    {
        Arm();
        var target = Circle(new LinearMoveCircle());
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        // Placed around the fire point, not the weapon's own node, since the angle is measured
        // from there. The target is four units away, yet the expected direction has length one.
        target.Node.Position = _firePoint.Position + new Vector3(cos * 4, sin * 4, 0);
        _weapon.UpdateAttackTarget(target);

        var direction = _weapon.GetAttackDirection();

        var expected = aimed ? new Vector2(cos, sin) : _weapon.DefaultAttackDirection;
        Assert.Equal(expected.X, direction.X, 0.001f);
        Assert.Equal(expected.Y, direction.Y, 0.001f);
    }

    [Fact]
    public void No_target_a_cleared_one_or_a_destroyed_one_means_straight_ahead()
    {
        Arm();
        var target = Circle(new LinearMoveCircle());
        target.Node.Position = _firePoint.Position + new Vector3(0, 3, 0);
        _weapon.UpdateAttackTarget(target);
        Assert.Equal(new Vector2(0, 1), _weapon.GetAttackDirection());

        _weapon.UpdateAttackTarget(null);
        Assert.Equal(new Vector2(1, 0), _weapon.GetAttackDirection());

        _weapon.UpdateAttackTarget(target);
        target.Node.Destroy();
        // The weapon still has the target it was given; once that is destroyed, it must fall back
        // to straight ahead without being told.
        Step();
        Assert.Equal(new Vector2(1, 0), _weapon.GetAttackDirection());
    }

    [Fact]
    public void A_second_shooting_bonus_replaces_the_first_and_the_default_returns_after_its_whole_time()
    {
        Arm(shotDelay: 0.5f).Enable();
        var first = new ShotLog("first");
        var second = new ShotLog("second");
        _weapon.ChangeShootingStrategy(first, 2);
        // Shots of the first bonus fall at 0.5 and 1 s. The second starts at 1.05 s and lasts
        // until 3.05 s, giving shots at 1.5, 2, 2.5 and 3 s; the default's shot follows at 3.5 s.
        Run(1.05f);
        _weapon.ChangeShootingStrategy(second, 2);
        Run(1.5f);
        // Read at 2.55 s, after the first bonus would have run out at 2 s. Zero shows that its
        // timer did not bring the default back early.
        var defaultShots = _default.Shots.Count;
        Run(1);

        Assert.Equal((0, 2, 4, 1), (defaultShots, first.Shots.Count, second.Shots.Count, _default.Shots.Count));

        // A new flight counts from the next shot on; the shots already made keep theirs.
        var sinus = new SinusFlyStrategy();
        _weapon.ChangeProjectilesFlyStrategy(sinus, 1);
        // Reaches the shot at 4 s. The sinus flight ends at about 4.55 s, so the last shot of the
        // next run, at 5 s, flies straight again.
        Run(0.55f);
        Assert.Same(sinus, _default.Shots[^1].Fly);
        Assert.IsType<LinearFlyStrategy>(_default.Shots[0].Fly);
        Run(1);
        Assert.IsType<LinearFlyStrategy>(_default.Shots[^1].Fly);
    }

    [Fact]
    public void A_triple_shot_bonus_picked_through_the_bonus_service_makes_the_real_weapon_hit_three_targets_for_its_time()
    {
        var weapon = Arm(shotDelay: 0.5f);
        var strategies = new ShootingStrategyHandler(new SimpleShootStrategy(), new DelayCounter(weapon));
        // Initialised a second time because Arm gave the weapon a strategy that only logs; this
        // one must launch shots that can hit.
        weapon.Init(
            new WeaponInfoSO { Damage = 3, ShotSpeed = 10, ShotDelay = 0.5f },
            strategies,
            new FlyStrategyHandler(new LinearFlyStrategy(), new DelayCounter(weapon)),
            new PoolsProvider(Node.Create("Pools")),
            Stage.ActiveScene.AddNode("More shots"));
        var fire = _firePoint.Position.XY;
        var (sin, cos) = MathF.SinCos(15 * MathF.PI / 180);
        var targets = new[] { new Vector2(cos, -sin), new Vector2(1, 0), new Vector2(cos, sin) }.Select(direction =>
        {
            var node = Stage.ActiveScene.AddNode("Target", at: fire + direction * 6);
            node.AddCircleCollider(0.4f);
            return node.Add(new Target());
        }).ToList();
        var effects = new BonusEffects(Log);
        var bonuses = new BonusHandleService(new ScoreCalculator(), effects, effects, effects, effects);
        bonuses.Init(effects, weapon);
        weapon.Enable();

        // A shot takes about 0.56 s to reach a target: by 1.9 s the shots of 0.5 s and 1 s have hit the middle one.
        Run(1.9f);
        // The shot of 1.5 s is still on its way and lands at about 2.06 s, in the next count.
        Assert.Equal([0, 2, 0], targets.Select(target => target.Hits.Count));

        bonuses.SwitchShootingStrategy(new ShootingBonusDTO(new TripleShootStrategy(), null, 2));
        // Four fans (2 s to 3.5 s), each reaching all three, and the middle one's single shots of 1.5 s and 4 s.
        Run(2.9f);
        // The middle target goes from two hits to 2 + 1 + 4 + 1 = 8. The shot of 4.5 s has not
        // arrived when the run ends at 4.8 s.
        Assert.Equal([4, 8, 4], targets.Select(target => target.Hits.Count));
        Assert.All(targets, target => Assert.All(target.Hits, damage => Assert.Equal(3, damage)));
    }

    [Fact]
    public void The_weapon_hangs_on_its_point_by_its_mounting_point_and_keeps_its_scale()
    {
        Arm();
        var place = _weapon.Node.AddNode("Place", at: new(-0.4f, -0.2f));
        _weapon._placePoint = place;
        // The weapon's 0.5 under a boat scaled by 2 comes to 1 in the world, while its local scale
        // must stay 0.5. The hold lies at (4, 2), so the weapon's node goes to (4.4, 2.2) for its
        // mounting point to land there.
        _weapon.Node.LocalScale = new(0.5f, 0.5f, 1);
        var boat = Stage.ActiveScene.AddNode("Boat", at: new(3, 1));
        boat.LocalScale = new(2, 2, 1);
        var hold = boat.AddNode("Hold", at: new(0.5f, 0.5f));

        _weapon.SetAndScaleInPoint(hold);

        Assert.Same(hold, _weapon.Node.Parent);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), _weapon.Node.LocalScale);
        Assert.Equal(hold.Position.X, place.Position.X, 0.0001f);
        Assert.Equal(hold.Position.Y, place.Position.Y, 0.0001f);
    }
}
