/*
 * Checks what ends a pool level, how soon, and what the results report. The constructor wires a
 * timer, a conditions handler and an end handler around a bar, a trigger and a score that the
 * tests drive by hand. xUnit builds a new instance per test, so the count of raised ends starts at
 * zero. Each test pushes stars, score or the trigger, runs the engine's time forward and reads
 * that count.
 */
using ZideridVelora.Pool.GetInCircles.Services;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class LevelEndTests : EngineTest
{
    private readonly Bar _bar = new();
    private readonly EndTrigger _trigger = new();
    private readonly ScoreCalculator _score = new();
    private readonly LevelCompleteConditionsHandler _conditions;
    private readonly Timer _timer;
    private readonly LevelEndHandler _end;
    private int _ends;

    public LevelEndTests()
    {
        var host = Spawn(new Runner());
        _conditions = new LevelCompleteConditionsHandler(_bar, _score);
        _timer = new Timer(host, new Sounds());
        _end = new LevelEndHandler(host, _timer, _conditions);
        _end.OnLevelCompleted += () => _ends++;
        _end.Init(10, _trigger);
        _timer.Init(30, 30);
        _end.Enable();
    }

    [Fact]
    public void The_score_fills_a_bar_of_three_conditions_and_each_star_counts_up_to_three()
    {
        // Three conditions of 10 make a full bar of 30, so 15 gives 0.5; the total of 45 is held
        // at 1.
        _score.AddScore(15);
        Assert.Equal(0.5f, _bar.Progress);
        _score.AddScore(30);
        Assert.Equal(1, _bar.Progress);

        Assert.False(_conditions.IsLevelCompleted);
        _bar.ReachStar();
        Assert.True(_conditions.IsLevelCompleted);
        // One star is already counted, so these three bring four calls, yet the count stops at 3.
        for (var star = 0; star < 3; star++)
            _bar.ReachStar();
        Assert.Equal(3, _conditions.ReachedConditions);
    }

    [Fact]
    public void The_third_star_ends_the_level_a_moment_later_in_game_time()
    {
        for (var star = 0; star < 3; star++)
            _bar.ReachStar();
        // Three seconds at scale 0 add nothing to the delay, which ends between 1.4 and 1.6
        // seconds of game time.
        Clock.Scale = 0;
        Run(3);
        Clock.Scale = 1;
        Run(1.4f);
        Assert.Equal(0, _ends);
        Run(0.2f);

        Assert.Equal(1, _ends);
    }

    [Fact]
    public void The_end_trigger_ends_at_once_and_cancels_the_delayed_end()
    {
        for (var star = 0; star < 3; star++)
            _bar.ReachStar();
        _trigger.Enter();
        // Two seconds outlast the delay the stars began, so a second end would show here.
        Run(2);

        Assert.Equal(1, _ends);
    }

    [Fact]
    public void The_clock_running_out_ends_the_level_and_a_disabled_handler_hears_nothing()
    {
        _timer.Launch();
        Run(30.05f);
        Assert.Equal(1, _ends);

        _end.Disable();
        _trigger.Enter();
        _bar.ReachStar();
        _score.AddScore(5);
        Run(2);
        // The 1 is the end raised by the clock; trigger, star and score added nothing after
        // Disable.
        Assert.Equal((1, 0), (_ends, _conditions.ReachedConditions));
    }

    [Fact]
    public void The_results_tell_the_stars_the_passed_time_and_the_score()
    {
        _timer.Launch();
        Run(5.05f);
        _score.AddScore(12);
        _bar.ReachStar();
        var results = new GameResultsProvider(_conditions, _timer, new StandardTimeFormatter(), _score).GetCurrentResults();

        Assert.Equal(new GameResultsDTO(true, 1, "00:05", 12), results);
    }
}
