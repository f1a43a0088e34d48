/*
 * Drives the end of a race through RaceFixture and checks the coin count, the stars, the win panel
 * and the saved record. Tests collect by calling GetPickUp on the pooled pickups, step a frame
 * before reading the results, and call GameOver directly with the stars and outcome they want.
 * Saved records are read back through the fixture, whose track is the current level unless a test
 * asks otherwise.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Win;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class RaceEndTests : EngineTest
{
    [Fact]
    public void A_track_without_coins_leaves_the_bar_empty_and_a_bird_never_takes_the_count_below_nothing()
    {
        var race = new RaceFixture(coins: 0);
        var bird = Bird();
        bird.Hited(1, null);
        Step();
        Assert.Equal(0, race.Coins.GetCollectedCoins());
        Assert.False(bird._bird.StolenCoinShown);
        Assert.Equal(0, race.Bar._mainImage.Fill);
        Assert.Equal(3, race.Controller._starsCountCalculator.CalculateStarsCount());
    }

    [Fact]
    public void Coins_count_once_each_fill_the_bar_and_a_bird_takes_one_back()
    {
        var race = new RaceFixture(coins: 4);
        Assert.Equal(4, race.Pickups.Count);
        race.Pickups[0].GetPickUp();
        // The same pickup is taken twice but counts once, so three calls leave two coins of four
        // and a fill of 0.5.
        race.Pickups[0].GetPickUp();
        race.Pickups[1].GetPickUp();
        Step();
        Assert.Equal(2, race.Coins.GetCollectedCoins());
        Assert.Equal(0.5f, race.Bar._mainImage.Fill, 3);
        var bird = Bird();
        bird.Hited(1, null);
        // A second hit by the same bird takes nothing: the count goes from 2 to 1 and stays there.
        bird.Hited(1, null);
        Assert.Equal(1, race.Coins.GetCollectedCoins());
        Assert.True(bird._bird.StolenCoinShown);
    }

    [Fact]
    public void The_finish_wins_once_keeps_the_tracks_best_and_shows_it_while_the_roadless_track_ends_cleanly()
    {
        var earlier = new RaceFixture(coins: 4);
        // The stored record has 3 stars and 10 gems, while this run collects 2 coins of 4 and
        // earns 2 stars. The panel shows the 2 of this run, but the record keeps its 3.
        LevelSaveManager.SaveLevelPassParam(LevelSaveScene.BeachRace, new LevelData(RaceFixture.TrackIndex, 3) { Gems = 10, Completed = true });
        earlier.Pickups.Take(2).ToList().ForEach(pickup => pickup.GetPickUp());
        Step();
        var stars = earlier.Controller._starsCountCalculator.CalculateStarsCount();
        earlier.Controller.GameOver(stars, win: true);
        // A loss reported after the win must change nothing, so the panel and the record below
        // still show the win.
        earlier.Controller.GameOver(0, win: false);
        Run(4);
        Assert.Equal(2, stars);
        Assert.True(earlier.Kit.Win.IsShown);
        Assert.Equal(2, earlier.Kit.Win.StarsCount);
        Assert.Equal((10, 3, true), (earlier.Saved!.Gems, earlier.Saved.Stars, earlier.Saved.Completed));
        Assert.Equal("Best score : 10", earlier.Kit.Win.AddContentOnPanel<CurrentBestScore>()!._textBestScore.Text);
        Assert.True(CoinsSystem.Instance.Node.Get<Common.Ui.UIPanelBase>()!.IsShown);
    }

    [Fact]
    public void The_wave_loses_with_a_pause_in_real_time_no_stars_and_nothing_saved()
    {
        var race = new RaceFixture(coins: 2);
        race.Pickups[0].GetPickUp();
        race.Clock.StartSelfTimer();
        Step();
        race.Controller.GameOver(0, win: false);
        Clock.Scale = 0;
        // With the scale at 0 only a wait in real time can pass: at 2.9 s the panel is still
        // hidden, at 3.1 s it is shown.
        Run(2.9f);
        Assert.False(race.Kit.Win.IsShown);
        Run(0.2f);
        Assert.True(race.Kit.Win.IsShown);
        Assert.Equal(ResultTextVariants.DontGiveUp, race.Kit.Win._panelResultText.CurrentResultText.TextVariant);
        Assert.Equal(0, race.Kit.Win.StarsCount);
        Assert.Null(race.Saved);
        Clock.Scale = 1;
    }

    [Fact]
    public void A_race_on_no_chosen_track_saves_nothing()
    {
        var race = new RaceFixture(coins: 2, onTheMap: false);
        race.Pickups.ForEach(pickup => pickup.GetPickUp());
        Step();
        race.Controller.GameOver(3, win: true);
        Assert.Null(race.Saved);
        Assert.Equal(new LevelData().Gems, LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.BeachRace, race.Track).Gems);
    }

    /// <summary>
    /// The bird's movement gets a sprite for the stolen coin and shares its node with the
    /// barricade; tests read StolenCoinShown from that movement.
    /// </summary>
    private static BarricadeBird Bird()
    {
        var flight = Spawn(new BirdMovement { _stolenCoin = Spawn(new SpriteRenderer()) });
        return flight.Node.Add(new BarricadeBird { _bird = flight });
    }
}
