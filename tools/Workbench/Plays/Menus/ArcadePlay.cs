using Workbench.Plays.Road;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.LocationSelection;

namespace Workbench.Plays.Menus;

/// <summary>
/// The arcade once a party has been to every location: a shelf for each, every tile whole on it, and from each shelf a game
/// picked by the seed, played as a party plays it and left for the start menu, where its tile then shows it done.
/// </summary>
internal sealed class ArcadePlay : PlayThrough
{
    public override void Play(Player player)
    {
        Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, "Park|Beach|Picnic|Pool|");
        player.TurnOn(ConfigKey.AB_Arcade_machine, ConfigKey.AB_Force_play);
        player.Open(Scenes.StartMenu);
        List<Scenes> played = [];
        foreach (var location in Enum.GetValues<LocationType>())
        {
            player.ShowArcade($"Open the arcade for a {location} game");
            ExpectShelves(player, played);
            var games = HubGame.Of(location);
            var game = games[Dice.Range(0, games.Count)];
            var round = GameRound.Of(game.Scene) ?? throw new PlayFailure($"The arcade offers {game.Scene}, which no {nameof(GameRound)} plays");

            player.Step($"Play {game.Scene} from the {location} shelf");
            player.Tap($"Level_{game.Scene}");
            player.PassRateMe(game.Scene);
            round.Play(player);
            player.PassRateMe(Scenes.StartMenu);
            player.ExpectEqual(Scenes.None, Buffer.PreviewScene);
            played.Add(game.Scene);
        }
        player.ShowArcade("The arcade with a game of each location played");
        ExpectShelves(player, played);
    }

    /// <summary>Every location's shelf, with exactly the games played so far marked done, by the scene that its hub counts.</summary>
    private static void ExpectShelves(Player player, List<Scenes> played)
    {
        foreach (var location in Enum.GetValues<LocationType>())
            player.Expect(player.Sees($"{location} games"), $"the {location} shelf");
        foreach (var tile in player.FindAll<LevelButton>())
            player.ExpectEqual(played.Contains(tile.Scene), tile.isCompleted, $"{tile.Scene} is marked done");
    }
}
