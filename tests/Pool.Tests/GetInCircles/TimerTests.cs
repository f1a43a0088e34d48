/*
 * Tests the countdown Timer and its time formatter. The constructor subscribes to the timer's
 * events, so each shown time lands in _shown and each run-out is counted; Run then advances game
 * time.
 */
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Services;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class TimerTests : EngineTest
{
    private readonly Sounds _sounds = new();
    private readonly List<string> _shown = [];
    private readonly StandardTimeFormatter _formatter = new();
    private readonly Timer _timer;
    private int _completions;

    public TimerTests()
    {
        _timer = new Timer(Spawn(new Runner()), _sounds);
        _timer.OnUpdated += time => _shown.Add(_formatter.Format(time));
        _timer.OnCompleted += () => _completions++;
    }

    /// <summary>
    /// Counted afresh from the played sounds at each read, so it covers the whole test so far.
    /// </summary>
    private int Warnings => _sounds.Played.Count(key => key == $"play {SoundKeys.TimeAboutToEndSoundKey}");

    [Fact]
    public void The_clock_counts_whole_seconds_of_game_time_warns_below_ten_and_runs_out_once_at_zero()
    {
        _timer.Init(12, 60);
        _timer.Launch();
        Assert.Equal(["00:12"], _shown);
        Clock.Scale = 0;
        Run(5);
        Assert.Single(_shown);
        Clock.Scale = 1;
        // Three whole seconds and a margin: 11, 10 and 09 appear, and the warning comes at 09, the
        // first value below ten.
        Run(3.05f);
        Assert.Equal(["00:12", "00:11", "00:10", "00:09"], _shown);
        Assert.Equal(1, Warnings);

        // Running out leaves the clock at zero and stopping to whoever ends the level.
        _timer.OnCompleted += _timer.Stop;
        Run(15);
        // Thirteen texts are 12 down to 0, both included.
        Assert.Equal(("00:00", 13, 1, 1), (_shown[^1], _shown.Count, Warnings, _completions));
        Assert.Equal("00:12", _formatter.Format(_timer.GetTotalPassedTime()));
    }

    /// <summary>
    /// After 50 of at most 60 seconds, 5 are left. Adding 20 would give 25, but only 10 still fit,
    /// so 00:10 shows. Reaching ten arms the warning again and 00:09 sounds it a second time; the
    /// later half second stays below ten, so no third follows.
    /// </summary>
    [Fact]
    public void A_time_bonus_is_capped_by_the_most_play_time_and_arms_the_warning_again_only_from_ten_seconds()
    {
        _timer.Init(55, 60);
        _timer.Launch();
        Run(50.05f);
        Assert.Equal("00:05", _shown[^1]);
        Assert.Equal(1, Warnings);

        _timer.AddExtraTime(20);
        Assert.Equal("00:10", _shown[^1]);
        Run(1);
        Assert.Equal(("00:09", 2), (_shown[^1], Warnings));

        _timer.AddExtraTime(0.5f);
        Run(1);
        Assert.Equal(2, Warnings);
    }

    [Fact]
    public void A_level_that_starts_below_ten_seconds_warns_at_once()
    {
        _timer.Init(8, 8);
        _timer.Launch();

        Assert.Equal(1, Warnings);
    }

    /// <summary>
    /// Parts of a second are dropped, so 59.9 shows 00:59. Minutes stop at 99 while seconds are
    /// kept: 7207 is 120 minutes and 7 seconds, shown as 99:07.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(65, "01:05")]
    [InlineData(750, "12:30")]
    [InlineData(7207, "99:07")]
    [InlineData(59.9f, "00:59")]
    public void Times_show_as_minutes_and_seconds(float seconds, string shown) =>
        Assert.Equal(shown, _formatter.Format(Timer.GetTime(seconds)));
}
