/*
 * Checks the rules of the water pistol game: stars, saved difficulty, the stopwatch, bonus drops
 * and how balloons end. Services are registered in the static container before the object under
 * test is built from it, and Dispose empties the container after each test. Timed tests enter the
 * main thread and run frames, choosing waits a little short of or past a whole second to show on
 * which side a change falls. Config, Balloons and NewBalloon build the shared test data, and the
 * enemy tests use NewBalloon too.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Common.Stopwatch;
using ZideridVelora.Common.Win;
using ZMR.Localization;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Scene;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class WaterPistolRulesTests : EngineTest
{
    private readonly AllServices _services = AllServices.Container;

    public WaterPistolRulesTests() => LocalizationManager.SetLanguage(Languages.Language.English);

    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// The shares 20, 30 and 50 add up to band ends of 20, 50 and 100. A value of 20.5 still earns
    /// one star, as the second band begins at 21, and 150 lies past the last band and earns none.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(20, 1)]
    [InlineData(20.5f, 1)]
    [InlineData(21, 2)]
    [InlineData(50, 2)]
    [InlineData(51, 3)]
    [InlineData(100, 3)]
    [InlineData(150, 0)]
    public void Points_become_stars_by_the_bands_and_even_none_earn_the_first(float points, int stars) =>
        Assert.Equal(stars, new StarConverter([20, 30, 50]).ConvertToStarAmount(points));

    [Fact]
    public void Bands_that_do_not_add_up_to_a_hundred_are_refused()
    {
        // These shares add up to 90.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => new StarConverter([20, 30, 40]));
        Assert.Equal("_starAmountMapping", refused.ParamName);
        // Just the start is compared, because .NET appends the parameter name to the message of
        // this exception.
        Assert.StartsWith("Star amount mapping sum must be 100.", refused.Message);
    }

    /// <summary>
    /// A null in the last column means the saved value stays as it was. A saved 2 is already the
    /// top and stays, while 7 is no known difficulty, counts as easy and so rises to 1.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1)]
    [InlineData(0, 2, 1)]
    [InlineData(0, 1, null)]
    [InlineData(2, 3, 2)]
    [InlineData(7, 2, 1)]
    public void A_good_result_raises_the_saved_difficulty_a_step_up_to_hard(int? saved, int stars, int? next)
    {
        // Saved before the service is built, so that it finds the value; with null the key stays
        // absent.
        if (saved is { } value)
            Prefs.SetInt(PlayerPrefsKeys.DifficultyKey, value);
        _services.RegisterSingle<IDebugger>(new Debugger(false, WeaponType.None, Difficulty.Easy));
        var difficulty = new DifficultyService(_services);
        _services.RegisterSingle<IDifficultyService>(difficulty);
        _services.RegisterSingle<IStarCount>(new FixedStars(stars));

        var result = new FinishResultHandler(_services).GetFinishResult();

        // The current difficulty remains the one the game began with: a saved 0 that has just
        // risen to 1 still reads as easy here.
        Assert.Equal(saved is 2 ? Difficulty.Hard : Difficulty.Easy, difficulty.GetCurrentDifficulty());
        Assert.Equal(next ?? saved, Prefs.HasKey(PlayerPrefsKeys.DifficultyKey) ? Prefs.GetInt(PlayerPrefsKeys.DifficultyKey) : null);
        Assert.Equal(stars == 1 ? ResultTextType.Negative : ResultTextType.Positive, result.ResultTextType);
    }

    [Fact]
    public void Once_the_clock_reaches_zero_neither_a_resume_nor_a_late_bonus_starts_it_again()
    {
        using var frame = MainThread.Enter();
        var (stopwatch, view) = NewStopwatch(seconds: 2);
        var ends = 0;
        stopwatch.OnTimeIsOver += () => ends++;

        stopwatch.Activate();
        // Passes zero by 0.2 seconds, so the resume and the bonus below come after the end.
        Run(2.2f);
        stopwatch.ResponseToPause(true);
        stopwatch.ResponseToPause(false);
        stopwatch.AddRequiredAmount(5);
        Run(3);

        // The end is reported once, and the five bonus seconds are dropped instead of being added
        // to zero.
        Assert.Equal((1, 0, false), (ends, stopwatch.CurrentTime, stopwatch.IsCounting));
        Assert.Equal("00 : 00", view.Text);
    }

    [Fact]
    public void A_bonus_counts_its_seconds_up_no_further_than_the_game_and_then_one_countdown_runs()
    {
        using var frame = MainThread.Enter();
        var (stopwatch, view) = NewStopwatch(seconds: 10);
        stopwatch.Activate();
        // Three whole seconds have gone, leaving 7.
        Run(3.1f);
        stopwatch.AddRequiredAmount(2);
        stopwatch.AddRequiredAmount(4);
        // 7 and the bonuses of 2 and 4 make 13, which is cut to the game's 10. The value jumps at
        // once, while counting stays off until the view has caught up.
        Assert.Equal((10, false), (stopwatch.CurrentTime, stopwatch.IsCounting));

        RunUntil(() => stopwatch.IsCounting, withinSeconds: 2);
        Assert.Equal(10f, view.CurrentTime);
        Run(0.95f);
        Assert.Equal(10, stopwatch.CurrentTime);
        Run(1.1f);
        // The two waits make 2.05 seconds, so one countdown gives 8. Had each bonus started its
        // own, the time would be lower.
        Assert.Equal(8, stopwatch.CurrentTime);
    }

    [Fact]
    public void A_pause_loses_the_part_of_a_second_waited_and_the_next_drop_comes_a_second_after_the_resume()
    {
        using var frame = MainThread.Enter();
        var (stopwatch, _) = NewStopwatch(seconds: 10);
        stopwatch.Activate();
        Run(0.6f);
        stopwatch.ResponseToPause(true);
        Run(2);
        stopwatch.ResponseToPause(false);
        Run(0.9f);
        // Before and after the pause 1.5 seconds were run in all, yet nothing has dropped, because
        // the 0.6 before it is forgotten.
        Assert.Equal(10, stopwatch.CurrentTime);
        Run(0.2f);
        Assert.Equal(9, stopwatch.CurrentTime);
    }

    [Fact]
    public void A_bonus_due_while_all_three_bonus_objects_are_busy_is_credited_unseen()
    {
        // A chance of 101 is above any draw from 1 to 100, so a bonus drops each time.
        var config = Config() with { ChanceForSpawnBonus = 101 };
        // The lowest and highest amounts are both 4, which makes the credited amount certain.
        config.BonusData.BonusTemplates.Add(new(BonusType.Time, Sprite.Load(WaterPistolTemplates.Art + "bonus-time"), 4, 4));
        _services.RegisterSingle<IGameConfigProvider>(new FakeConfigs(config));
        _services.RegisterSingle<IBonusFactory>(new BonusMaker());
        var service = new BonusService(_services);
        var receiver = new FakeReceiver();
        service.RegisterBonusAddable(receiver, BonusType.Time);
        // The receiver is registered for two kinds, but Time alone has a template, so a drop
        // credits it once.
        service.RegisterBonusAddable(receiver, BonusType.AmmoForClip);

        for (var i = 0; i < 4; i++)
            service.HandleSpawnOfBonus(new(i, 0, 0));

        // The fourth drop finds no free object and still credits its amount, while the count below
        // stays at three busy objects.
        Assert.Equal([4, 4, 4, 4], receiver.Amounts);
        Assert.Equal(3, Stage.ActiveScene.Roots.SelectMany(root => root.GetAllInChildren<Bonus>()).Count(bonus => !bonus.IsFree));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(101)]
    public void A_bonus_drops_when_the_draw_from_one_to_a_hundred_is_below_the_chance(int chance)
    {
        var config = Config() with { ChanceForSpawnBonus = chance };
        config.BonusData.BonusTemplates.Add(new(BonusType.Time, Sprite.Load(WaterPistolTemplates.Art + "bonus-time"), 1, 1));
        _services.RegisterSingle<IGameConfigProvider>(new FakeConfigs(config));
        _services.RegisterSingle<IBonusFactory>(new BonusMaker());
        var service = new BonusService(_services);
        var receiver = new FakeReceiver();
        service.RegisterBonusAddable(receiver, BonusType.Time);

        // If a draw equal to the chance also counted, a chance of 1 would give about two drops in
        // 200, so the many rounds make such a slip likely to show.
        for (var i = 0; i < 200; i++)
            service.HandleSpawnOfBonus(Vector3.Zero);

        Assert.Equal(chance > 100 ? 200 : 0, receiver.Amounts.Count);
    }

    [Fact]
    public void One_drain_runs_at_a_time_and_a_balloon_that_reaches_the_player_while_drained_ends_once()
    {
        using var frame = MainThread.Enter();
        var player = new FakePlayer(new(0, 0, -2));
        var balloon = NewBalloon(player);
        var ends = new List<IExitableState?>();
        // The state is read inside the event, so the list holds what the balloon was doing as it
        // ended, not the state it went to afterwards.
        balloon.OnDestruct += (item, _) => ends.Add(item.GetCurrentState());
        balloon.Enable(true);

        balloon.Hit(0.5f);
        balloon.Hit(0.5f);
        Run(0.5f);
        balloon.StopTakingDamage();
        var left = balloon.Health.CurrentHealth;
        Run(0.5f);
        Assert.Equal(left, balloon.Health.CurrentHealth);
        // One drain of 0.5 a second for half a second takes 0.25 from a health of 1. Two at once
        // would leave 0.5.
        Assert.InRange(left, 0.7f, 0.8f);

        // At 0.4 a second the remaining 0.75 lasts almost two seconds, so the balloon reaches the
        // player first. The three seconds run below leave time for the drain to end it again if it
        // had not been stopped.
        balloon.Hit(0.4f);
        balloon.Throw(ThrowType.Normal, PositionType.Top);
        Run(3);

        Assert.Equal((1, 1), (ends.Count, player.Hits));
        Assert.IsType<Hit>(ends[0]);
        Assert.False(balloon.IsActive);
    }

    [Fact]
    public void A_balloon_from_a_place_with_no_speed_hangs_in_the_air_and_only_water_ends_it()
    {
        using var frame = MainThread.Enter();
        var player = new FakePlayer(new(0, 0, -2));
        var balloon = NewBalloon(player, withSpeeds: false);
        var ends = new List<IExitableState?>();
        balloon.OnDestruct += (item, _) => ends.Add(item.GetCurrentState());
        balloon.Enable(true);
        var at = balloon.GetCurrentPosition();

        balloon.Throw(ThrowType.Normal, PositionType.Bot);
        Run(2);
        Assert.Equal(at, balloon.GetCurrentPosition());
        // Five a second empties the full balloon in 0.2 seconds, well inside the wait.
        balloon.Hit(5);
        Run(0.5f);

        Assert.Equal((1, 0), (ends.Count, player.Hits));
        Assert.IsType<Fly>(ends[0]);
        // A balloon that has ended ignores a further throw and stays destroyed.
        balloon.Throw(ThrowType.Normal, PositionType.Top);
        Assert.IsType<Destroy>(balloon.GetCurrentState());
    }

    /// <summary>
    /// Builds a new config on each call, so a test can change its own without touching another's.
    /// </summary>
    internal static GameConfig Config(int seconds = 10) => new()
    {
        Difficulty = Difficulty.Easy,
        TimeForGame = seconds,
        StarCountList = [20, 30, 50],
        BalloonData = Balloons(withSpeeds: true),
    };

    /// <summary>
    /// Without speeds the position list is empty, which is how tests get a balloon that hangs where
    /// it was thrown.
    /// </summary>
    internal static BalloonData Balloons(bool withSpeeds) => new()
    {
        _speedBasedOnPositions = withSpeeds ? [new(5, PositionType.Top), new(5, PositionType.Bot), new(5, PositionType.Tutorial)] : [],
        _balloonTemplates = [new(BalloonColor.Blue, Sprite.Load(WaterPistolTemplates.Art + "balloon-blue"))],
        MaxValue = 1,
        MinValue = 0,
    };

    /// <summary>
    /// Copies the template so that tests do not share a balloon, and gives it the player and data
    /// before it is used.
    /// </summary>
    internal static Balloon NewBalloon(FakePlayer player, bool withSpeeds = true)
    {
        var balloon = WaterPistolTemplates.Balloon().Copy();
        balloon.Construct(player, Balloons(withSpeeds));
        return balloon;
    }

    /// <summary>
    /// Registers the config, bonus service and view before building the stopwatch from the
    /// container. The bonus service is a fake that credits nothing, so tests call AddRequiredAmount
    /// themselves.
    /// </summary>
    private (Stopwatch Stopwatch, StopwatchView View) NewStopwatch(int seconds)
    {
        var view = Stage.ActiveScene.AddCanvas().RectNode.AddStopwatchView(Anchor.Top, default);
        _services.RegisterSingle<IGameConfigProvider>(new FakeConfigs(Config(seconds)));
        _services.RegisterSingle<IBonusService>(new FakeBonuses());
        _services.RegisterSingle<ZideridVelora.Pool.WaterPistol.UI.IUIView>(new FakeViews(view));
        Step();
        return (new Stopwatch(_services), view);
    }

    private sealed class FixedStars(int stars) : IStarCount
    {
        public int GetCurrentStarsAmount() => stars;
    }

    private sealed class BonusMaker : IBonusFactory
    {
        /// <summary>
        /// A new copy for each request, so the service can hold several separate bonus objects.
        /// </summary>
        public Bonus GetBonus() => WaterPistolTemplates.Bonus().Copy();
    }
}
