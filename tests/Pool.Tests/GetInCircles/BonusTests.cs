/*
 * Checks what happens once a bonus is in the world: being bumped by the boat, applying its effect,
 * drifting, leaving the play area and being pulled by the magnet. The constructor wires a boat's
 * `CollisionHandler` to a `BonusHandleService` whose collaborators all write to `Log`, so effects
 * and their order are read as lines of text. Pick-ups by contact need `Enable` first and physics
 * time from `Sail`; other tests call `HandleBonus` directly and need neither. The last two tests
 * look at the boat's current target and at `MagnetModule` on its own.
 */
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Services;
using static ZideridVelora.Pool.GetInCircles.Bonuses.BonusShootingStrategyDataSO;
using FlyKind = ZideridVelora.Pool.GetInCircles.Bonuses.BonusProjectilesFlyStrategyDataSO.BonusShootingStrategy;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class BonusTests : WorldTest
{
    private readonly ScoreCalculator _score = new();
    private readonly BonusHandleService _service;
    private readonly CollisionHandler _boat;

    public BonusTests()
    {
        var effects = new BonusEffects(Log);
        _service = new BonusHandleService(_score, effects, effects, effects, effects);
        _service.Init(effects, effects);
        // A coin's effect goes through the score calculator and not through the recorder, so its
        // event is written to the same log to keep the order visible.
        _score.OnScoreUpdated += total => Log.Add($"score {total}");
        var boat = Stage.ActiveScene.AddNode("Boat");
        boat.AddBody(mass: 5, gravityScale: 0);
        boat.AddCircleCollider(0.5f);
        _boat = boat.Add(new CollisionHandler());
        _service.RegisterBonusHandler(_boat);
    }

    /// <summary>
    /// Body and collider are added before `Activate`, so the bonus is complete when it starts to
    /// float. The concrete type is returned, so a test can go on to set that kind's own fields.
    /// </summary>
    private static T Floating<T>(T bonus, Vector2 at) where T : Bonus
    {
        var node = Stage.ActiveScene.AddNode(typeof(T).Name, at: at);
        node.AddBody(mass: 1, gravityScale: 0);
        node.AddCircleCollider(0.3f);
        node.Add(bonus);
        bonus.Activate(at);
        return bonus;
    }

    /// <summary>
    /// The speed is set again at each call, so an earlier bump does not slow the next trip.
    /// </summary>
    private void Sail(float seconds)
    {
        _boat.Node.Get<RigidBody>()!.Velocity = new(6, 0);
        Run(seconds);
    }

    [Fact]
    public void A_coin_that_the_boat_bumps_sparkles_then_scores_then_is_hidden_with_a_sound_and_goes_back_after_its_puff()
    {
        _service.Enable();
        var coin = new Coin { _count = 5 };
        Floating(coin, new(2, 0))._affectParticle = coin.Node.AddParticles(new ParticleEffect { Duration = 0.5f, Burst = 3, Lifetime = 0.2f });
        // The radii are 0.5 and 0.3, so contact comes after 2 - 0.8 = 1.2 units, about 0.2 s at
        // speed 6. The 0.35 s covers that but ends before the half-second puff does.
        Sail(0.35f);

        Assert.Equal(["durations on", "sparkles at 2,0", "score 5", $"play {SoundKeys.BonusPickSoundKey}"], Log);
        Assert.False(coin.IsPickable);
        // Picked but still active: the node has to stay until its particles finish, while
        // `IsPickable` already keeps it from being picked twice.
        Assert.True(coin.Node.Active);
        Run(0.5f);
        Assert.False(coin.Node.Active);

        // Disabled, the service hears no more pick-ups.
        _service.Disable();
        // Placed 1.5 ahead, a gap of 0.7 that the boat closes well within 0.5 s. "durations off"
        // staying the last line proves that the bump was not handled.
        Floating(new ExtraTimeBonus { _extraTime = 4 }, _boat.Node.Position.XY + new Vector2(1.5f, 0));
        Sail(0.5f);
        Assert.Equal("durations off", Log[^1]);
    }

    [Fact]
    public void Each_kind_applies_its_effect_and_the_lasting_ones_start_their_icon()
    {
        // The null is typed so that it can be given as the icon; the log lines do not depend on a
        // picture.
        Sprite? icon = null;
        Bonus[] bonuses =
        [
            new ExtraTimeBonus { _extraTime = 4 },
            new AccelerationBonus { _acceleration = 2, _duration = 3, _icon = icon },
            new ShootingStrategyChangeBonus { _shootingStrategy = new() { _shootingStrategy = BonusShootingStrategy.TripleShoot, _duration = 6 } },
            new ShootingStrategyChangeBonus { _shootingStrategy = new() { _shootingStrategy = BonusShootingStrategy.DoubleShot, _duration = 7 } },
            new ProjectileFlyStrategyChangeBonus { _flyStrategy = new() { _flyStrategy = FlyKind.Sinus, _duration = 8 } },
            new ProjectileFlyStrategyChangeBonus { _flyStrategy = new() { _flyStrategy = FlyKind.ZigZag, _duration = 8 } },
            new ProjectileFlyStrategyChangeBonus { _flyStrategy = new() { _flyStrategy = FlyKind.Linear, _duration = 8 } },
            new Magnet { _duration = 9 },
        ];
        foreach (var bonus in bonuses)
            _service.HandleBonus(Floating(bonus, new(5, 5)));

        // The magnet starts its icon before its effect, the other lasting kinds after it. Each
        // pick also plays a sound, which is filtered out here.
        Assert.Equal(
        [
            "time +4",
            "speed 2 for 3", "Acceleration icon for 3",
            "TripleShootStrategy for 6", "Shooting icon for 6",
            "DoubleShootStrategy for 7", "Shooting icon for 7",
            "SinusFlyStrategy for 8", "ProjectileFlying icon for 8",
            "ZigZagFlyStrategy for 8", "ProjectileFlying icon for 8",
            "LinearFlyStrategy for 8", "ProjectileFlying icon for 8",
            "Magnet icon for 9", "magnet for 9",
        ], Log.Where(line => !line.StartsWith("play", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_strategy_bonus_of_an_unknown_kind_fails_with_its_message_and_changes_nothing()
    {
        // 5 and 3 are cast from plain numbers and match no supported kind. The strategy has to be
        // made before anything else happens, so the exception leaves no effect, icon or sound
        // behind, and the bonus can still be picked.
        var shooting = new ShootingStrategyChangeBonus { _shootingStrategy = new() { _shootingStrategy = (BonusShootingStrategy)5 } };
        var error = Assert.Throws<ArgumentException>(() => _service.HandleBonus(Floating(shooting, new(5, 5))));
        Assert.Equal("Shooting Strategy Bonus doesn't support 5 as creatable type", error.Message);
        var flying = new ProjectileFlyStrategyChangeBonus { _flyStrategy = new() { _flyStrategy = (FlyKind)3 } };
        error = Assert.Throws<ArgumentException>(() => _service.HandleBonus(Floating(flying, new(5, 5))));
        Assert.Equal("Flying Strategy Bonus doesn't support 3 as creatable type", error.Message);
        Assert.Empty(Log);
        Assert.True(shooting.IsPickable);
    }

    [Fact]
    public void A_bonus_that_leaves_the_play_area_goes_at_once_without_effect_or_sound()
    {
        var coin = Floating(new Coin { _count = 5 }, new(5, 5));
        // Unlike a pick, this does not wait for particles: the node is inactive as soon as the
        // call returns.
        coin.Deactivate();
        Assert.False(coin.Node.Active);
        Assert.Empty(Log);
    }

    [Fact]
    public void A_thrown_bonus_drifts_to_a_stop()
    {
        var coin = Floating(new Coin(), new(5, 5));
        coin.Throw(new(2, 0));
        Step(3);
        var early = coin.Node.Get<RigidBody>()!.Velocity.X;
        Run(1);
        Assert.InRange(early, 0.5f, 2);
        // A second later at most 1% of the early speed is left. The whole drift is between 0.3 and
        // 0.5 units from the start at 5, so a change to the drag shows up here as well.
        Assert.InRange(coin.Node.Get<RigidBody>()!.Velocity.X, 0, early * 0.01f);
        Assert.InRange(coin.Node.Position.X, 5.3f, 5.5f);
    }

    [Fact]
    public void Only_the_end_of_a_contact_with_a_circle_clears_the_target()
    {
        // Records each update, with null for a cleared target, so an update that should not have
        // come shows up as an extra entry.
        var targets = new List<EnemyCircle?>();
        _boat.OnCollidedEnemyCircleUpdate += targets.Add;
        var circleNode = Stage.ActiveScene.AddNode("Circle", at: new(1.5f, 0));
        circleNode.AddBody(mass: 1, gravityScale: 0);
        circleNode.AddCircleCollider(0.3f);
        var circle = circleNode.Add(new LinearMoveCircle());
        var rock = Stage.ActiveScene.AddNode("Rock", at: new(0, 1.5f));
        rock.AddBody(mass: 1, gravityScale: 0);
        rock.AddCircleCollider(0.5f);
        Sail(0.25f);
        Assert.Equal([circle], targets);

        // Something else bumped leaves the target; the circle bouncing off clears it.
        rock.Get<RigidBody>()!.Velocity = new(0, -8);
        Run(0.2f);
        Assert.Equal([circle], targets);
        _boat.Node.Get<RigidBody>()!.Velocity = new(-20, 0);
        Run(0.3f);
        Assert.Equal([circle, null], targets);

        // Leaving one circle clears the target even while the boat still touches another.
        var otherNode = Stage.ActiveScene.AddNode("Other", at: new(-5, 5));
        otherNode.AddBody(mass: 1, gravityScale: 0);
        var otherCollider = otherNode.AddCircleCollider(0.3f);
        var other = otherNode.Add(new LinearMoveCircle());
        var own = _boat.Node.Get<Collider>()!;
        // These contacts are handed in directly, the boat's collider first, so their order is
        // exact and no physics step comes between them. The circle enters, the other enters, the
        // circle leaves: the updates are circle, other, null.
        _boat.OnCollisionEnter(new(own, circleNode.Get<Collider>()!, default, default, default));
        _boat.OnCollisionEnter(new(own, otherCollider, default, default, default));
        _boat.OnCollisionExit(new(own, circleNode.Get<Collider>()!, default, default, default));
        Assert.Equal([circle, null, circle, other, null], targets);
    }

    [Fact]
    public void The_magnet_restarts_its_whole_time_on_a_new_pick_and_pulls_pickups_to_the_boat_as_it_moves()
    {
        var boat = Stage.ActiveScene.AddNode("Magnet");
        boat.AddCircleCollider(3, trigger: true);
        var magnet = boat.Add(new MagnetModule());
        Step();
        Assert.False(magnet.IsActive);

        magnet.Activate(1);
        // The second pick comes at 0.7 s and moves the end to 1.7 s. At 1.4 s the magnet must
        // still be on, which a kept first end of 1 s would fail; at 1.8 s it must be off, which
        // added times, ending at 2 s, would fail.
        Run(0.7f);
        magnet.Activate(1);
        Run(0.7f);
        Assert.True(magnet.IsActive);
        Run(0.4f);
        Assert.False(magnet.IsActive);

        var pickup = Floating(new Coin(), new(5, 0)).Node;
        pickup.Add(new MagneticEntity());
        magnet.Activate(2);
        // The pickup starts outside the radius of 3 and is moved inside only once the magnet is
        // on.
        pickup.Position = new(2, 0, 0);
        Run(0.1f);
        // Moving the boat during the pull shows that the pickup follows its present place: it must
        // end at (0, 1), not where the boat stood when the pull began.
        boat.Position = new(0, 1, 0);
        Assert.NotEqual(new Vector3(2, 0, 0), pickup.Position);
        Run(0.5f);
        Assert.Equal(new Vector3(0, 1, 0), pickup.Position);
    }
}
