using Workbench.Plays.Road;
using ZideridVelora.Common;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Desktop;
using ZideridVelora.Party.Hub;

namespace Workbench.Tests;

/// <summary>Every mini-game can be reached from its location's hub, and every game a hub offers can be played by the road.</summary>
public sealed class GameReachTests : EngineTest
{
    /// <summary>The scenes that only lead up to a game, with the games they open.</summary>
    private static readonly Dictionary<Scenes, Scenes[]> LeadUps = new()
    {
        [Scenes.BeachDiverDressing] = [Scenes.BeachDiver],
        [Scenes.BeachRace_SelectJetSki] = [Scenes.BeachRace],
        [Scenes.PicnicFlySnakeCreator] = [Scenes.PicnicFlySnake],
        [Scenes.PoolGetInCirclesParamsSelection] = [Scenes.PoolGetInCircles],
        [Scenes.PoolIceCreamAndSalate] = [Scenes.PoolIceСream, Scenes.PoolFruitSalate],
    };

    /// <summary>The scenes of a location that are its party's stations, not games.</summary>
    private static readonly string[] Stations = ["Candles", "OpenGift"];

    private static IEnumerable<HubGame> AllGames => Enum.GetValues<LocationType>().SelectMany(HubGame.Of);

    public GameReachTests() => GameLoop.Discover([.. GameAssemblies.All, typeof(Workbench.Program).Assembly]);

    // A game that no hub offers can't be played at all; an entry naming a station or another location's scene is a slip.
    [Fact]
    public void Every_mini_game_scene_is_a_hub_game_its_completion_or_opened_by_a_lead_up()
    {
        var games = SceneGroups.Games.Where(scene => !Stations.Any(station => $"{scene}".EndsWith(station, StringComparison.Ordinal)));
        var reached = AllGames.SelectMany(game => (IEnumerable<Scenes>)[game.Scene, game.CompletedScene, .. LeadUps.GetValueOrDefault(game.Scene, [])])
            .Where(scene => scene != Scenes.None);

        Assert.Equal(games.Order(), reached.Distinct().Order());
        foreach (var game in AllGames)
        {
            Assert.StartsWith($"{game.Location}", $"{game.Scene}", StringComparison.Ordinal);
            if (game.CompletedScene != Scenes.None)
                Assert.Contains(game.CompletedScene, LeadUps.GetValueOrDefault(game.Scene, []));
        }
        Assert.All(LeadUps.Keys, leadUp => Assert.Contains(AllGames, game => game.Scene == leadUp));
    }

    // A location's shelf, in its hub and in the arcade, has room for eight; a button is found by its game's scene.
    [Fact]
    public void Every_location_has_one_to_eight_games_each_with_a_scene_of_its_own()
    {
        foreach (var location in Enum.GetValues<LocationType>())
        {
            var games = HubGame.Of(location);
            Assert.InRange(games.Count, 1, 8);
            Assert.Equal(games.Count, games.DistinctBy(game => game.Scene).Count());
        }
    }

    // The hub and the arcade ask for the games of the places they show; reading the other places' code on the way would cost
    // the start menu and every hub what a party there costs.
    [Fact]
    public void Asking_for_a_location_s_games_reads_that_location_alone_and_finds_them_all()
    {
        var eager = Enum.GetValues<LocationType>().ToDictionary(location => location, location => HubGame.Of(location).Select(game => game.GetType()).ToList());
        GameLoop.Reset();
        GameLoop.Discover([.. GameAssemblies.AtLaunch, typeof(Workbench.Program).Assembly], GameAssemblies.Later);

        List<string> asked = [];
        foreach (var (location, games) in eager)
        {
            Assert.Equal(games, HubGame.Of(location).Select(game => game.GetType()));
            asked.Add($"{location}");
            Assert.Equal(GameAssemblies.Later.Except(asked), Discovery.Later);
        }
    }

    // Without a round the road could not play a game the hub offers, and a round for no game is never played.
    [Fact]
    public void Every_hub_game_has_the_one_round_that_plays_it_and_every_round_a_game()
    {
        Assert.All(AllGames, game => Assert.True(GameRound.Of(game.Scene) is not null, $"{game.Scene} has no {nameof(GameRound)}"));
        Assert.Equal(AllGames.Select(game => game.Scene).Order(), Discovered.All<GameRound>().Select(round => round.Scene).Order());
    }
}
