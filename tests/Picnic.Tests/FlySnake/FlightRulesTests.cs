/*
 * Checks the rules of the kite flight: coins and stars, the scenery that moves ahead of the kite,
 * and the clock with its requests for more time. Most tests spawn a single component and drive it
 * by hand, ticking the timer with chosen numbers of seconds. The one about a late coin loads the
 * whole scene, since it needs the kite, the coins and the game's end to work together.
 */
using ZMR.Localization;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.FlySnake;
using ZideridVelora.Picnic.FlySnake.Scene;
using Kite = ZideridVelora.Picnic.FlySnake.FlySnake;

namespace ZideridVelora.Picnic.Tests.FlySnake;

public sealed class FlightRulesTests : EngineTest
{
    /// <summary>
    /// The rows sit on both sides of each threshold: 25 coins give the second star and 48 the
    /// third, while none at all still gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(24, 1)]
    [InlineData(25, 2)]
    [InlineData(47, 2)]
    [InlineData(48, 3)]
    public void The_coins_of_a_flight_give_its_stars(int coins, int stars)
    {
        var money = Spawn(new FlySnakeMoneySystem());
        for (var coin = 0; coin < coins; coin++)
            money.AddCoins();

        Assert.Equal((coins, stars), (money.CurrentCrystal, money.GetStars()));
    }

    [Fact]
    public void A_piece_of_scenery_leaps_two_pieces_ahead_once_the_kite_is_a_piece_past_it_and_makes_no_garbage_meanwhile()
    {
        var kite = Stage.ActiveScene.AddNode("Kite");
        var piece = Spawn(new FlySnakeLevelPieceFollower { _targetTransform = kite });
        // Two frames let start-up work finish first, so that its allocations are not counted
        // against the quiet second that follows.
        Step(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // A piece is 100 long: at 101 the kite is just over one length past the piece at 0, which
        // then moves two lengths, to 200.
        kite.Position = new(101, 0, 0);
        Run(0.25f);
        Assert.Equal(200, piece.Node.Position.X);
    }

    [Fact]
    public void A_coin_touched_after_the_flight_has_ended_changes_neither_its_count_nor_its_stars()
    {
        using (MainThread.Enter())
        {
            GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(FlySnakeScene).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            OrderController.LoadDebugOrder();
            Stage.LoadNow(nameof(Scenes.PicnicFlySnake));
        }
        Step(2);
        var (game, money, kite) = (Stage.Find<FlySnakeGameController>()!, Stage.Find<FlySnakeMoneySystem>()!, Stage.Find<Kite>()!);
        game.StartGame();
        var coins = Stage.FindAll<Coin>().Select(coin => coin.Node.Require<Collider>()).ToArray();
        kite.OnTriggerEnter(coins[0]);
        // One coin touched and 46 added make 47, one short of the third star, so a late coin that
        // counted would change both numbers.
        for (var coin = 1; coin < 47; coin++)
            money.AddCoins();
        game.GameOver();

        kite.OnTriggerEnter(coins[1]);
        Assert.Equal((47, 2), (money.CurrentCrystal, money.GetStars()));
        // The late coin is not even picked up: its node stays on show.
        Assert.True(coins[1].Node.Active);
    }

    [Fact]
    public void A_clock_adds_five_seconds_over_a_full_bar_and_clocks_are_asked_for_only_while_time_is_short()
    {
        var timer = Spawn(new FlySnakeTimer { _filling = new RectNode().Add<Image>() });
        var (asked, outOfTime) = (0, 0);
        timer.OnNeedTime += () => asked++;
        timer.OnNullTime += () => outOfTime++;
        timer.SetGamaState(true);
        timer.Tick(2);
        timer.AddTime();
        timer.Tick(1);
        // The clock starts at 40, so 40 - 2 + 5 - 1 = 42; the time may pass the full mark, but the
        // fill stops at 1.
        Assert.Equal((42f, 1f, 0), (timer.TimeInGame, timer._filling.Fill, asked));

        // These two ticks leave 11 and then 10 seconds, by which point one clock has been asked
        // for.
        timer.Tick(31);
        timer.Tick(1);
        Assert.Equal((10f, 1), (timer.TimeInGame, asked));
        timer.Tick(9);
        // The 9 before left one second, so this tick uses up the time and ends the game; the one
        // after it must not raise the end again.
        timer.Tick(2);
        timer.Tick(2);

        Assert.Equal((3, 1, false), (asked, outOfTime, timer.IsGame));
    }

    [Fact]
    public void No_clock_is_asked_for_after_two_minutes_of_flight()
    {
        // Starting from 130, the two ticks leave 130 - 121 - 1 = 8 seconds. That is short enough
        // for a request, but over 120 seconds have been flown.
        var timer = Spawn(new FlySnakeTimer { _filling = new RectNode().Add<Image>(), _timer = 130 });
        var asked = 0;
        timer.OnNeedTime += () => asked++;
        timer.SetGamaState(true);
        timer.Tick(121);
        timer.Tick(1);

        Assert.Equal((0, 8f), (asked, timer.TimeInGame));
    }
}
