/*
 * Follows bonuses from the drop to the effect: which ones a holder or a pack gives out, how
 * lasting ones count down on their icons, and what a catalogued template does when picked. Drops
 * are read back through `PoolManager` by template name, so the name ties a template to its pool.
 * The countdown tests read two recordings, `_shown` for icon changes and `Log` for sounds, and
 * move time on with `Run` and `Step` between assertions. The template tests drop a bonus first,
 * then hand the pooled one to `BonusHandleService`.
 */
using ZideridVelora.Common.Pools;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class BonusDropTests : WorldTest
{
    private readonly Node _parent;
    private readonly BonusDropService _drops;

    public BonusDropTests()
    {
        _parent = Stage.ActiveScene.AddNode("Bonuses");
        _drops = new(new PoolsProvider(Node.Create("Pools")), _parent);
    }

    /// <summary>
    /// Body, collider and `Coin` are in place before the node is switched off, so the template
    /// itself is not an active bonus in the world.
    /// </summary>
    private static Bonus Template(string name)
    {
        var node = Node.Create(name);
        node.AddBody(mass: 1, gravityScale: 0);
        node.AddCircleCollider(0.3f);
        var bonus = node.Add(new Coin());
        node.Active = false;
        return bonus;
    }

    /// <summary>
    /// Members are named by position, B0, B1 and so on, which lets a test ask `Dropped` for one
    /// particular member.
    /// </summary>
    private static List<BonusWithCustomSpawnChance> Pack(params int[] weights) =>
        [.. weights.Select((weight, index) => new BonusWithCustomSpawnChance { Bonus = Template($"B{index}"), SpawnChance = weight })];

    /// <summary>
    /// A pool also holds idle bonuses, so only active nodes count as dropped. A template that was
    /// never dropped may have no pool, and that reads as an empty list instead of a failure.
    /// </summary>
    private static List<Node> Dropped(string name) =>
        PoolManager.TryToGetPoolByName(name, out var pool) ? [.. pool.pooledObjects.Where(node => node.Active)] : [];

    /// <summary>
    /// Weights 30 and 70 give running sums 30 and 100: a draw of 30 is reached by the first, 31
    /// only by the second. A draw of 0 is reached at once even by a weight of 0, and an empty pack
    /// gives no member.
    /// </summary>
    public static TheoryData<int[], int, int?> Picks => new()
    {
        { [30, 70], 0, 0 },
        { [30, 70], 30, 0 },
        { [30, 70], 31, 1 },
        { [30, 70], 99, 1 },
        { [0, 50], 0, 0 },
        { [0, 0], 0, 0 },
        { [], 0, null },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_pack_gives_the_first_member_whose_running_weight_reaches_the_draw(int[] weights, int draw, int? picked)
    {
        var pack = Pack(weights);
        var member = BonusDropService.PickFromPack(pack, draw);
        Assert.Equal(picked, member is null ? null : pack.IndexOf(member));
    }

    [Fact]
    public void A_holder_drops_its_sure_singles_before_its_pack_where_it_stands_and_throws_them()
    {
        // A chance of 1 has to drop on each call and -1 on none, which takes the randomness out of
        // the test. The holder lists `single` twice, so two are expected.
        var single = new SingleBonusSpawnData { Bonus = Template("Single"), SpawnChancePercent = 1 };
        var never = new SingleBonusSpawnData { Bonus = Template("Never"), SpawnChancePercent = -1 };
        var pack = new PackBonusesSpawnData { SpawnChancePercent = 1, Bonuses = Pack(0, 0) };
        var node = Stage.ActiveScene.AddNode("Circle", at: new(3, 2));
        var holder = node.Add(new BonusDropHolder { _singleBonuses = [single, never, single], _packBonuses = [pack] });
        holder.Init(_drops);
        Step();

        holder.DropBonuses();

        // Both weights are 0, so the draw is 0 and the running weight reaches it at the first
        // member. That is why B0 drops and B1 does not.
        Assert.Equal(0, pack.SummarySpawnChance);
        Assert.Equal(2, Dropped("Single").Count);
        Assert.Empty(Dropped("Never"));
        Assert.Single(Dropped("B0"));
        Assert.Empty(Dropped("B1"));
        // Child order under the shared parent gives the order of dropping. Trailing digits are
        // trimmed so that numbering in a node's name does not matter; this turns B0 into B, and
        // the checks above tell B0 from B1.
        var order = _parent.Children.Where(child => child.Active).Select(child => child.Name).ToList();
        Assert.Equal(["Single", "Single", "B"], order.Select(name => name.TrimEnd("0123456789".ToCharArray())));

        // Every drop starts at the holder and is thrown: an impulse of two in some direction on the water.
        var dropped = Dropped("Single").Concat(Dropped("B0")).ToList();
        // The start position has to be read before any step, because the throw moves the bonuses
        // as soon as physics runs.
        Assert.All(dropped, bonus => Assert.Equal(new Vector3(3, 2, 0), bonus.Position));
        Step(2);
        // The templates have mass 1, so an impulse of 2 gives a speed of 2 at most; the lower
        // bound shows that they really move.
        Assert.All(dropped, bonus => Assert.InRange(bonus.Get<RigidBody>()!.Velocity.Length(), 0.01f, 2));
        // The pool keeps its full size with two bonuses out, so the drops were served from it
        // without making it grow.
        Assert.Equal(BonusDropService.BonusPoolSize, PoolManager.GetPoolByName("Single")!.pooledObjects.Count);
    }

    [Fact]
    public void A_pack_whose_weights_sum_to_more_than_nothing_drops_one_member_at_most()
    {
        // The pack goes straight to the service with no holder in between, so its sum, 30 + 70 =
        // 100, is given by hand.
        var pack = new PackBonusesSpawnData { SpawnChancePercent = 1, Bonuses = Pack(30, 70), SummarySpawnChance = 100 };
        for (var drop = 0; drop < 20; drop++)
            _drops.DropPackBonuses([pack], Vector2.Zero);
        // Nothing picks the bonuses up, so they stay active and the two pools together count the
        // drops. Which member wins is random, but 20 calls must give 20 bonuses.
        Assert.Equal(20, Dropped("B0").Count + Dropped("B1").Count);
    }
}

/// <summary>
/// The warning sound is due once 70% of the duration has passed: after 7 of 10 seconds, or 0.7 of
/// 1.
/// </summary>
public sealed class DurationBonusTests : WorldTest
{
    /// <summary>
    /// The icons write into this one list, so it also shows the order of events between different
    /// icons.
    /// </summary>
    private readonly List<string> _shown = [];
    private readonly Icon _shooting;
    private readonly Icon _magnet;
    private readonly DurationBonusesService _service;

    public DurationBonusTests()
    {
        _shooting = new Icon("shooting", _shown);
        _magnet = new Icon("magnet", _shown);
        _service = new DurationBonusesService(_shooting, new Icon("flying", _shown), new Icon("speed", _shown), _magnet);
        _service.Enable();
    }

    /// <summary>As a pick-up does, inside a frame, so that the countdown resumes in the frames that follow.</summary>
    private void Activate(DurationBonusType type, float duration)
    {
        using var scope = MainThread.Enter();
        _service.ActivateDurationBonus(type, new MagnetBonusDTO(null, duration));
    }

    /// <summary>
    /// Counted afresh from the log at each read, so an assertion sees the sounds up to that moment.
    /// </summary>
    private int Plays => Log.Count(line => line == $"play {SoundKeys.BonusEndSoundKey}");

    private int Stops => Log.Count(line => line == $"stop {SoundKeys.BonusEndSoundKey}");

    [Fact]
    public void Ten_seconds_fill_the_icon_warn_once_past_seven_and_hide_it_with_the_warning_stopped()
    {
        Activate(DurationBonusType.Shooting, 10);
        Assert.Equal(["shooting shown", "shooting picture"], _shown);
        // At 6.95 s the fill is 0.695 with no warning yet; 7.05 s is past the mark. At 9.85 s the
        // icon is still shown, and at 10.05 s it is hidden, the sound is stopped and the fill
        // stays at 1.
        Run(6.95f);
        Assert.Equal(0, Plays);
        Assert.InRange(_shooting.Fill, 0.69f, 0.7f);
        Run(0.1f);
        Assert.Equal(1, Plays);
        Run(2.8f);
        Assert.Equal((1, 0, true), (Plays, Stops, _shooting.Shown));
        Run(0.2f);
        Assert.Equal((1, 1, false, 1f), (Plays, Stops, _shooting.Shown, _shooting.Fill));
    }

    [Fact]
    public void No_time_at_all_shows_and_hides_the_icon_at_once_without_fill_or_sound()
    {
        Activate(DurationBonusType.Magnet, 0);
        Step(2);
        // "hidden" comes before "picture": with no time to wait, the countdown ends before the
        // icon gets its picture. No fill is set, so nothing is divided by the zero duration.
        Assert.Equal(["magnet shown", "magnet hidden", "magnet picture"], _shown);
        Assert.Equal((0, 0), (_magnet.Fills, Plays));
    }

    [Fact]
    public void A_new_pick_after_the_warning_stops_it_on_the_next_frame_and_fills_again_from_the_start()
    {
        Activate(DurationBonusType.Shooting, 1);
        Run(0.8f);
        Assert.Equal(1, Plays);
        Activate(DurationBonusType.Shooting, 1);
        // The second pick does not silence the first warning itself; the replaced countdown does
        // so when it next runs, one frame later.
        Assert.Equal(0, Stops);
        Step();
        Assert.Equal(1, Stops);
        Assert.InRange(_shooting.Fill, 0, 0.05f);
        // No "hidden" entry appears, because the replaced countdown must leave the icon to the new
        // one.
        Assert.Equal(["shooting shown", "shooting picture", "shooting shown", "shooting picture"], _shown);
        Run(1.1f);
        Assert.Equal((2, 2, false), (Plays, Stops, _shooting.Shown));
    }

    [Fact]
    public void Two_kinds_warn_each_and_disabling_midway_leaves_the_icons_as_they_are()
    {
        Activate(DurationBonusType.Shooting, 1);
        Activate(DurationBonusType.Magnet, 1);
        Run(0.8f);
        Assert.Equal(2, Plays);

        _service.Disable();
        // Only 0.2 s were left, so a countdown still alive would have hidden its icon within this
        // second.
        Run(1);
        Assert.True(_shooting.Shown && _magnet.Shown);
        Assert.Equal(2, Stops);
        var fill = _shooting.Fill;
        Run(0.5f);
        Assert.Equal(fill, _shooting.Fill);
    }
}

public sealed class BonusTemplateTests : WorldTest
{
    /// <summary>
    /// Runs before each case, ahead of the lookup by path; the tests here register no template
    /// themselves.
    /// </summary>
    public BonusTemplateTests() => GameLoop.Discover(typeof(Bonus).Assembly);

    /// <summary>
    /// The second value is the exact log line expected. The score starts from a new calculator in
    /// each case, so "score 1" is the worth of one coin.
    /// </summary>
    public static TheoryData<string, string> Kinds => new()
    {
        { BonusTemplates.Coin, "score 1" },
        { BonusTemplates.ExtraTime, "time +5" },
        { BonusTemplates.Fast, "speed 1.5 for 6" },
        { BonusTemplates.Slow, "speed 0.6 for 6" },
        { BonusTemplates.TripleShot, "TripleShootStrategy for 6" },
        { BonusTemplates.DoubleShot, "DoubleShootStrategy for 6" },
        { BonusTemplates.WaveShot, "SinusFlyStrategy for 6" },
        { BonusTemplates.ZigZagShot, "ZigZagFlyStrategy for 6" },
        { BonusTemplates.Magnet, "magnet for 6" },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_dropped_template_floats_with_its_picture_and_gives_its_effect_when_picked(string name, string effect)
    {
        var score = new ScoreCalculator();
        score.OnScoreUpdated += total => Log.Add($"score {total}");
        // One recorder plays all the collaborators, so each effect ends up as a line in the same
        // log.
        var effects = new BonusEffects(Log);
        var service = new BonusHandleService(score, effects, effects, effects, effects);
        service.Init(effects, effects);
        var drops = new BonusDropService(new PoolsProvider(Node.Create("Pools")), Stage.ActiveScene.AddNode("Bonuses"));
        var template = Catalog.Require<Bonus>(BonusTemplates.TemplateFolder + name);

        drops.DropBonus(template, new(1, 2));
        var bonus = PoolManager.GetPoolByName(name)!.pooledObjects.Single(node => node.Active).Get<Bonus>()!;
        Assert.True(bonus.IsPickable);
        Assert.NotNull(bonus._spriteRenderer!.Sprite);
        // Only coins and extra time can be pulled by the magnet; the others must not carry a
        // `MagneticEntity`.
        Assert.Equal(name is BonusTemplates.Coin or BonusTemplates.ExtraTime, bonus.Node.Get<MagneticEntity>() is not null);
        service.HandleBonus(bonus);

        Assert.Contains(effect, Log);
        // Lasting bonuses owe a second line, the start of their icon for the same 6 seconds.
        if (bonus is AccelerationBonus or ShootingStrategyChangeBonus or ProjectileFlyStrategyChangeBonus or Magnet)
            Assert.Contains(Log, line => line.EndsWith(" icon for 6", StringComparison.Ordinal));
    }
}
