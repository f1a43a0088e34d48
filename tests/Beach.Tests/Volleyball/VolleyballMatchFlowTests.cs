using ZMR.Ads;
using ZMR.Localization;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Scene;
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Beach.Tests.Volleyball;

/// <summary>The match in its scene: who serves after each point, the walk back, and the one offer of an advert.</summary>
public sealed class VolleyballMatchFlowTests : EngineTest
{
    private const string AdvertOffered = "AB_More_inter Interstitial";

    [Fact]
    public void The_scorer_serves_next_after_both_have_walked_back_and_only_the_players_own_serve_is_automatic()
    {
        var match = StartMatch();
        var (player, enemy, ball) = (match.Player!, match.Enemy!, match.Ball!);

        Land(match._enemyGate, ball, x: 4);
        Assert.Equal((1, 0), (match.PlayerScore, match.EnemyScore));
        Assert.True(VolleyBallController.gameIsRestart);

        // A ball that lands while they walk back counts for nobody.
        Step();
        Land(match._playerGate, ball, x: -4);
        Assert.Equal((1, 0), (match.PlayerScore, match.EnemyScore));

        RunUntil(() => !VolleyBallController.gameIsRestart, withinSeconds: 10);
        Assert.Equal(match._defaultPlayerPos.Position.X, player.Node.Position.X, 1);
        Assert.Equal(match._defaultEnemyPos.Position.X, enemy.Node.Position.X, 1);
        Assert.Same(player._ball._orvinaHand, ball.Node.Parent);
        Assert.True(VolleyBallController.gameWaitFirstHit);
        RunUntil(() => !VolleyBallController.gameWaitFirstHit, withinSeconds: 1);
        Assert.Null(ball.Node.Parent);

        Land(match._playerGate, ball, x: -4);
        Assert.Equal((1, 1), (match.PlayerScore, match.EnemyScore));
        RunUntil(() => !VolleyBallController.gameIsRestart, withinSeconds: 10);
        Assert.Same(enemy.Node.Require<EnemyHandHolder>().EnemyHand, ball.Node.Parent);
        Assert.False(VolleyBallController.playerFirstHit);

        // The opponent serves by itself, and the player's serve stays away.
        var opponentServed = 0;
        VolleyBallObject.OnMakeHit += () => opponentServed++;
        RunUntil(() => !VolleyBallController.gameWaitFirstHit, withinSeconds: 2);
        Assert.Equal(1, opponentServed);
        Assert.Null(ball.Node.Parent);
        Assert.True(ball.Node.Position.X > 0, "the ball leaves from the opponent's side");
    }

    // P is a point to the player, O one to the opponent; the advert comes at the point that first brings a side to two
    // while the other has fewer, and never again in the match, though the other side reaches two as well.
    [Theory]
    [InlineData("PPOOPO", 1)]
    [InlineData("POOPPO", 2)]
    [InlineData("OOPPPP", 1)]
    [InlineData("POPOPO", 2)]
    public void The_advert_is_offered_once_a_match_when_a_side_first_leads_at_two(string points, int offeredAt)
    {
        var match = StartMatch();
        if (FBRemoteConfig.ConfigDataList.Count == 0)
            new FBRemoteConfig().SetDefaultConfig();
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_More_inter), "2");
        AdsManager.CreateManager();
        var ball = match.Ball!;
        List<int> offers = [];
        foreach (var (point, i) in points.Select((point, i) => (point, i)))
        {
            var before = Logged.Count(entry => entry.Message == AdvertOffered);
            Land(point == 'P' ? match._enemyGate : match._playerGate, ball, x: point == 'P' ? 4 : -4);
            if (Logged.Count(entry => entry.Message == AdvertOffered) > before)
                offers.Add(i);
            RunUntil(() => !VolleyBallController.gameIsRestart, withinSeconds: 12);
            RunUntil(() => !VolleyBallController.gameWaitFirstHit, withinSeconds: 3);
        }

        Assert.Equal([offeredAt], offers);
    }

    private static VolleyBallController StartMatch()
    {
        GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(VolleyballScene).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        Stage.LoadNow(nameof(Scenes.BeachVolleyball));
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>().First().ButtonPressed();
        var match = Stage.Find<VolleyBallController>()!;
        RunUntil(() => match.Enemy is not null, withinSeconds: 10);
        RunUntil(() => !VolleyBallController.gameWaitFirstHit, withinSeconds: 5);
        return match;
    }

    // The ball comes down on a half's sand, at once and wherever it was.
    private static void Land(Gate gate, VolleyBallObject ball, float x)
    {
        ball.Node.Position = new(x, VolleyballLayout.SandY + 0.5f, 0);
        gate.OnTriggerEnter(ball.Node.Get<Collider>()!);
    }
}
