/*
 * Tests the water gun gallery: scoring, the draining bar, target levels and the floating score
 * texts. The Game tests call Handle directly, with no factory or hitter behind it. The level tests
 * take a recording handler and a one-prefab factory from Setting, initialize a level with both,
 * subscribe to OnCompleted and only then activate it. Time is then run long enough for targets to
 * reach their end point.
 */
using ZideridVelora.Pool.WaterGun;
using ZideridVelora.Pool.WaterGun.Levels;
using ZideridVelora.Pool.WaterGun.UserInterface;

namespace ZideridVelora.Pool.Tests.WaterGun;

public sealed class GalleryTests : EngineTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void Each_kind_of_target_scores_its_own_amount(int type, int change) => Assert.Equal(change, Game.ScoreChange((TargetType)type));

    [Fact]
    public void A_bomb_never_takes_the_score_below_nothing_and_good_hits_never_fill_the_bar_past_full()
    {
        // Both drain speeds are zero, so any change in the bar comes from hits alone.
        var game = Spawn(new Game { _targetsFactory = null!, _hitter = null!, _progressDecreaseSpeed = 0, _progressDecreaseSpeedAdditional = 0 });
        game.Handle(Vector3.Zero, TargetType.MainTarget);
        // The hit adds 2 to the score while the bar stays at 1, its upper limit.
        Assert.Equal((2, 1f), (game.Score, game.Progress));
        game.Handle(Vector3.Zero, TargetType.Bomb);
        game.Handle(Vector3.Zero, TargetType.Bomb);
        // The score goes 2, 1, 0 and then stays at 0 for this third bomb. The three bombs together
        // take 0.15 off the bar.
        game.Handle(Vector3.Zero, TargetType.Bomb);
        Assert.Equal(0, game.Score);
        Assert.Equal(0.85f, game.Progress, 4);
    }

    /// <summary>
    /// Without growth, a second at 0.1 leaves 0.9. The second row fits a growth added at each of 60
    /// frames: the speed climbs by 0.006, about 0.003 extra on average, which gives 0.897 to three
    /// decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f)]
    [InlineData(0.0001f, 0.8974f)]
    public void The_bar_drains_steadily_or_ever_faster(float growth, float after)
    {
        var game = Spawn(new Game { _targetsFactory = null!, _hitter = null!, _progressDecreaseSpeed = 0.1f, _progressDecreaseSpeedAdditional = growth });
        Run(1);
        Assert.Equal(after, game.Progress, 3);
    }

    [Fact]
    public void A_target_takes_one_hit_only_and_a_line_whose_targets_all_escape_is_done_as_well()
    {
        var (handler, factory) = Setting();
        var level = Spawn(new LineMovementTargetsLevel
        {
            _targetSpawnInfos = [Spawn(new TargetSpawnInfo()), Spawn(new TargetSpawnInfo())],
            _endPoint = Spawn(new Marker()).Node,
            _spawnDelay = 0.2f,
            _targetMoveSpeed = 10,
        });
        // Two units at speed 10 take 0.2 s, so the 3 s run below leaves ample time for both
        // targets.
        level._endPoint.Position = new(2, 0, 0);
        level.Initialize(factory, handler);
        var completed = 0;
        level.OnCompleted += _ => completed++;
        level.ActivateLevel();
        Step();
        // Single also proves that one target alone has appeared after the first frame; the second
        // waits for the spawn delay.
        var first = Stage.ActiveScene.Roots.Select(root => root.Get<Target>()).OfType<Target>().Single();
        first.OnHit();
        first.OnHit();
        Assert.Equal([TargetType.Default], handler.Hits);
        // The first target was hit and the second is left to escape, so completion must count both
        // ways of leaving, and be announced once.
        Run(3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_group_that_holds_an_endless_stream_never_completes()
    {
        var (handler, factory) = Setting();
        var spawn = Spawn(new TargetSpawnInfo { PossibleTargets = [TargetType.Default] });
        var end = Spawn(new Marker()).Node;
        end.Position = new(1, 0, 0);
        // The finite line has a single target and is over well within the 5 s. The group must wait
        // for its endless member too, so it stays silent.
        var group = Spawn(new MultipleParallelTargetsLevel
        {
            _targetsLevels =
            [
                Spawn(new LineMovementTargetsLevel { _targetSpawnInfos = [spawn], _endPoint = end, _spawnDelay = 0.1f, _targetMoveSpeed = 10 }),
                Spawn(new EndlessLineMovementTargetsLevel { _targetSpawnInfo = spawn, _endPoint = end, _spawnDelay = 0.5f, _targetMoveSpeed = 10 }),
            ],
        });
        group.Initialize(factory, handler);
        var completed = 0;
        group.OnCompleted += _ => completed++;
        group.ActivateLevel();
        Run(5);
        Assert.Equal(0, completed);
    }

    /// <summary>
    /// A hit at 500 is too high, so the text starts at 340 and its rise of 100 ends at 440. A hit
    /// at 100 has room and starts where it landed, ending at 200.
    /// </summary>
    [Theory]
    [InlineData(500, 340)]
    [InlineData(100, 100)]
    public void A_score_text_rises_from_the_hit_but_ends_its_rise_below_the_bar(float hitY, float startY)
    {
        var area = Stage.ActiveScene.AddCanvas().Node.AddRect("Score texts", Anchor.Fill);
        var template = new RectNode("Score text") { SizeDelta = new(220, 120) };
        var element = template.Add(new ScoreEffectElement
        {
            _textMeshPro = template.Add(new Label()),
            _canvasGroup = template.Add(new CanvasGroup()),
            _rectTransform = template,
            _topClearance = 40,
        });
        var effector = Spawn(new ScoreHitEffector { _parent = area, _effectPrefab = element });
        Step();
        // The hit is given in world space, so the local height is converted first; the result is
        // read back as a local position.
        effector.Play(true, area.TransformPoint(new Vector3(0, hitY, 0)), TargetType.MainTarget);
        var text = area.Children.OfType<RectNode>().Single();
        Assert.Equal(startY, text.LocalPosition.Y, 1);
        Run(1.5f);
        Assert.Equal(startY + 100, text.LocalPosition.Y, 1);
        Assert.Equal("+2", text.Get<Label>()!.Text);
    }

    /// <summary>
    /// The factory knows one prefab of type Default, so spawn infos used with it have to allow that
    /// type.
    /// </summary>
    private static (Handler, TargetsFactory) Setting()
    {
        var template = new Node("Target");
        var target = template.Add(new Target { _sortingGroup = template.Add(new SortingGroup()), TargetType = TargetType.Default, _audioClipName = "" });
        return (new Handler(), Spawn(new TargetsFactory { _targetPrefabs = [target] }));
    }

    /// <summary>
    /// Has no behaviour; it gives Spawn a component to place, so that its node can serve as an end
    /// point.
    /// </summary>
    private sealed class Marker : Component;

    /// <summary>
    /// Keeps the types in the order they arrive and drops the position, so a second report for one
    /// target would show up as an extra entry.
    /// </summary>
    private sealed class Handler : IHittableDestroyHandler
    {
        public List<TargetType> Hits { get; } = [];

        public void Handle(Vector3 position, TargetType type) => Hits.Add(type);
    }
}
