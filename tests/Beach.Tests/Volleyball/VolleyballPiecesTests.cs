/*
 * Tests the small parts of the volleyball game, each in a scene composed for it: the effect pool,
 * the clouds, the ball's limits, the match result and the opponent's swing. Most tests step a
 * frame after composing, before they use the component. The flags read from VolleyBallController
 * and EnemyTriggerZone are static and so not tied to one scene, which the last test depends on.
 */
using ZMR.Localization;
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Scenery;

namespace ZideridVelora.Beach.Tests.Volleyball;

public sealed class VolleyballPiecesTests : EngineTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so the language is set before each of them.
    /// </summary>
    public VolleyballPiecesTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    [Fact]
    public void A_pool_hands_out_resting_copies_and_when_all_are_busy_the_oldest_again()
    {
        RepeatingObjectPool pool = null!;
        Compose(scene =>
        {
            var splash = new Node("Splash");
            pool = scene.Add(new RepeatingObjectPool { _pools = [new Pool("Sand", splash, 3)] });
        });
        Step();

        var taken = Enumerable.Range(0, 3).Select(i => pool.SpawnFromPool("Sand", new(i, 0, 0), Quaternion.Identity)!).ToList();
        Assert.Equal(3, taken.Distinct().Count());
        Assert.All(taken, copy => Assert.True(copy.Active));
        Assert.Equal(["Splash  0", "Splash  1", "Splash  2"], taken.Select(copy => copy.Name));

        // All three copies are still active, so the request takes the one handed out first and
        // moves it, instead of making a fourth.
        var fourth = pool.SpawnFromPool("Sand", new(5, 1, 0), Quaternion.Identity);
        Assert.Same(taken[0], fourth);
        Assert.Equal(new Vector3(5, 1, 0), fourth!.Position);

        // Switching its node off is all it takes to give a copy back; the pool is not told.
        taken[1].Active = false;
        Assert.Same(taken[1], pool.SpawnFromPool("Sand", Vector3.Zero, Quaternion.Identity));

        // An unknown tag gives null and a log entry, not an exception. The message is compared
        // letter by letter, so its odd spelling must match the pool's.
        Assert.Null(pool.SpawnFromPool("Foam", Vector3.Zero, Quaternion.Identity));
        Assert.Contains(Logged, entry => entry.Message == "Pool with tagFoam dosn't exist");
    }

    /// <summary>
    /// 2.5 places 3 clouds, and a negative count places none, just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void Clouds_are_placed_a_whole_number_of_times_rounding_up(float count, int placed)
    {
        CloudPlacer placer = null!;
        Compose(scene =>
        {
            var (up, low) = (scene.AddNode("Up", new(-8, 5)), scene.AddNode("Low", new(-8, 1)));
            placer = scene.Add(new CloudPlacer { _upClouds = [up], _bottomClouds = [low], _root = scene.AddNode("Sky"), count = count });
        });
        placer.PlaceClouds();
        Assert.Equal(placed, placer.SpawnedClouds.Count);
        // The markers stand at heights 5 and 1, so the range from 0 to 6 leaves a cloud one unit
        // above the upper or below the lower.
        Assert.All(placer.SpawnedClouds, cloud => Assert.InRange(cloud.Position.Y, 0, 6));

        // Placing again must not add to the earlier clouds: for 2.5 there are still 3, not 6.
        placer.PlaceClouds();
        Assert.Equal(placed, placer.SpawnedClouds.Count);
    }

    [Fact]
    public void A_ball_is_held_to_its_top_speed_and_pushed_back_into_the_playing_area()
    {
        BallController ball = null!;
        Compose(scene =>
        {
            var node = scene.AddNode("Ball", new(0, 20));
            node.AddCircleCollider(0.3f);
            // Without gravity the ball's speed changes only through what the test sets and what
            // the controller does.
            node.AddBody(gravityScale: 0);
            ball = node.Add(new BallController());
        });
        Step();
        // (30, 40) has a length of 50. Held to 10 it becomes (6, 8), so x / 10 is 0.6 and the
        // direction is kept.
        ball.Rigidbody2D.Velocity = new(30, 40);
        Step();
        Assert.Equal(10, ball.Rigidbody2D.Velocity.Length(), 2);
        Assert.Equal(0.6f, ball.Rigidbody2D.Velocity.X / 10, 2);

        // The ball starts at rest, so any speed to the left after the two steps comes from the
        // push at the edge.
        ball.Rigidbody2D.Velocity = Vector2.Zero;
        ball.Node.Position = new(10.5f, 20, 0);
        Step(2);
        Assert.True(ball.Rigidbody2D.Velocity.X < 0, "pushed back from the right edge");
    }

    /// <summary>
    /// The field passed in is the half that lost the point, so EnemyField at the winning score
    /// means the player has won.
    /// </summary>
    [Theory]
    [InlineData(VolleyBallField.EnemyField, true)]
    [InlineData(VolleyBallField.PlayerField, false)]
    internal void The_match_ends_at_the_winning_score_with_the_end_first_and_then_the_side_that_won(VolleyBallField lost, bool playerWon)
    {
        var result = ComposeResult(playInfinity: false);
        // One list collects all three events, so the assertion checks their order as well as their
        // number.
        List<string> heard = [];
        LevelResult.OnGameEnd += () => heard.Add("end");
        LevelResult.OnWin += () => heard.Add("win");
        LevelResult.OnLose += () => heard.Add("lose");

        result.Hit(lost, 4);
        Assert.Empty(heard);
        Assert.False(VolleyBallController.gameIsFinished);

        result.Hit(lost, 5);
        Assert.Equal(["end", playerWon ? "win" : "lose"], heard);
        Assert.True(VolleyBallController.gameIsFinished);
        Assert.False(result._scoreBoard.Active);
    }

    [Fact]
    public void A_match_played_for_ever_never_ends()
    {
        var result = ComposeResult(playInfinity: true);
        var ended = 0;
        LevelResult.OnGameEnd += () => ended++;
        // 5 ends an ordinary match; 6 and 12 show that higher scores do not end this one either.
        foreach (var score in new[] { 5, 6, 12 })
            result.Hit(VolleyBallField.EnemyField, score);
        Assert.Equal(0, ended);
        Assert.False(VolleyBallController.gameIsFinished);
    }

    [Fact]
    public void A_swing_left_unfinished_by_a_scene_does_not_stop_the_opponent_swinging_in_the_next()
    {
        EnemyTriggerZone zone = null!;
        Compose(scene =>
        {
            var figure = scene.AddNode("Opponent");
            zone = figure.Add(new EnemyTriggerZone { _animator = figure.AddAnimator(Rest()) });
        });
        Step();
        // Nothing here lets the swing finish, so the static flag is still set when the next scene
        // is composed.
        zone.MakeHit();
        Assert.True(EnemyTriggerZone.IsPlayingAnimation);

        // The second scene holds a match but no trigger zone, so the flag cannot have been cleared
        // by a new zone starting.
        Compose(AddMatch, "Again");
        Step();
        Assert.False(EnemyTriggerZone.IsPlayingAnimation);
    }

    /// <summary>
    /// A graph of one resting state is enough for the zone to have an animator; it has no state for
    /// a swing.
    /// </summary>
    private static AnimatorGraph Rest()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest");
        return graph;
    }

    /// <summary>
    /// The endless setting is given at construction, before the step, so the component has it from
    /// its first frame.
    /// </summary>
    private static LevelResult ComposeResult(bool playInfinity)
    {
        LevelResult result = null!;
        Compose(scene =>
        {
            var canvas = scene.AddCanvas("UI").RectNode;
            result = scene.Add(new LevelResult
            {
                _scoreBoard = scene.AddNode("Board"),
                _playInfinity = playInfinity,
                _coinsPanel = canvas.AddRect("Coins").Add(new UIBallGameButtonPanel()),
            });
        });
        Step();
        return result;
    }

    /// <summary>
    /// Gives the controller a bare node or component for each reference set here. Both sides share
    /// one BallPositions, which is enough because no ball is thrown in this scene.
    /// </summary>
    private static void AddMatch(SceneBuilder scene)
    {
        Gate AddGate(string name, float endX) =>
            scene.AddNode(name).Add(new Gate { _endOfField = scene.AddNode($"{name} end", new(endX, 0)) });

        var halves = scene.AddNode("Targets").Add(new BallPositions());
        scene.Add(new VolleyBallController
        {
            _uIBallGameControl = scene.Add(new UIBallGameControl()),
            _playerGate = AddGate("Player's sand", -7),
            _enemyGate = AddGate("Opponent's sand", 7),
            _defaultBallPosLeft = scene.AddNode("Left serve"),
            _defaultBallPosRight = scene.AddNode("Right serve"),
            _defaultPlayerPos = scene.AddNode("Player's place"),
            _defaultEnemyPos = scene.AddNode("Opponent's place"),
            _leftPoses = halves,
            _rightPoses = halves,
            _middle = scene.AddNode("Net"),
        });
    }
}
