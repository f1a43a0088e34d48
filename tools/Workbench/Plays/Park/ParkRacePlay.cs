using Workbench.Plays.Shared;

namespace Workbench.Plays.Park;

/// <summary>
/// Every track driven twice: letting go before the turns wins three stars, and holding the pedal all the way round loses
/// one or two. A first visit with the demonstrations on the meadow track; a return that buys the twisty track and the jeep;
/// another that unlocks the racer by an ad on the bean track.
/// </summary>
internal sealed class ParkRacePlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetInt("COINS_KEY", 100);
        PartyPreparation.HavePlayed(2);
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        player.PlayRace();
        player.PassRateMe(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        player.PlayRace("meadow", "ladybug", watchBuildUp: false, careful: false);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        var coins = CoinsDataStore.LoadCoins();
        player.PlayRace("twisty", "jeep", watchBuildUp: false);
        player.Expect(CoinsDataStore.LoadCoins() >= coins - 2 * UsableParams.DefaultPrice);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        player.PlayRace("twisty", "jeep", watchBuildUp: false, careful: false);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.Restart(AgainWithAnAd);
    }

    private void AgainWithAnAd(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        player.PickTrackAndCar("bean", "racer", byAd: true);
        player.RaceToTheEnd(watchBuildUp: true, careful: true);
        player.PassRateMe(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkRace);
        player.PlayRace("bean", "racer", watchBuildUp: false, careful: false);
        player.PassRateMe(Scenes.ParkMainLocation);
    }
}
