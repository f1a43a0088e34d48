/*
 * Tests what the hub offers when the player comes back to it: the shelf of games, the cake panel
 * or both. ComeBack builds a scene around a StateSecondIncome and starts it, after the test has
 * set the order's index, its completed games and any config variant. Those must be in place first,
 * because the state is started inside ComeBack.
 */
using ZideridVelora.Common;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Look.Props;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Flow;
using ZideridVelora.Party.Hub.Scene;
using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.Orders;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Hub;

public sealed class ReturnTests : KitTest
{
    /// <summary>
    /// Without a variant the first party shows games alone after one game, the second shows the
    /// cake alone after two, and the third shows both. Under AB_Location_split three games are
    /// offered, the cake joins them after two, and after three only the cake is left. AB_Force_play
    /// still shows no cake after five.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1, 6, false)]
    [InlineData(null, 1, 2, 0, true)]
    [InlineData(null, 2, 2, 6, true)]
    [InlineData(ConfigKey.AB_Force_play, 0, 5, 6, false)]
    [InlineData(ConfigKey.AB_Location_split, 0, 1, 3, false)]
    [InlineData(ConfigKey.AB_Location_split, 0, 2, 3, true)]
    [InlineData(ConfigKey.AB_Location_split, 0, 3, 0, true)]
    internal void What_is_offered_depends_on_the_party_and_the_games_played(ConfigKey? variant, int party, int played, int games, bool cake)
    {
        if (variant is { } key)
            SwitchOn(key);
        OrderController.Order.index = party;
        for (var i = 0; i < played; i++)
            OrderController.Order.AddCompletedStep(new OrderCompletedStepParam(OrderType.PlayGame));
        var state = ComeBack(games: 6);

        var playable = state._levelsPanel.Node.GetAllInChildren<LevelButton>().Count(level => level.Button.Interactable);
        // A hidden shelf counts as no games, whatever its buttons say.
        Assert.Equal((games, cake), (state._levelsPanel.IsShown ? playable : 0, state._finalRightPanel.IsShown));
    }

    /// <summary>
    /// No game has been played here. The split asks for two games before the cake, which six on
    /// offer allow and one does not, so with one the cake must come by itself.
    /// </summary>
    [Theory]
    [InlineData(false, 6, true)]
    [InlineData(true, 6, false)]
    [InlineData(true, 1, true)]
    public void The_cake_comes_by_itself_unless_it_must_and_can_be_earned(bool isSplit, int games, bool comes)
    {
        if (isSplit)
            SwitchOn(ConfigKey.AB_Location_split);
        var cake = ComeBack(games)._finalRightPanel;
        // The wait ends between 14.5 and 15.5 seconds: the cake must still be hidden at the first
        // and is looked for at the second.
        Run(14.5f);
        Assert.False(cake.IsShown);
        Run(1);

        Assert.Equal(comes, cake.IsShown);
    }

    /// <summary>
    /// The client, the wish controllers and the shelf are set before the state itself joins the
    /// scene, which happens in the call that builds the cake panel. One frame then passes before
    /// StartState is called by hand.
    /// </summary>
    private static StateSecondIncome ComeBack(int games)
    {
        var state = new StateSecondIncome();
        Compose(scene =>
        {
            scene.AddCamera();
            var canvas = scene.AddCanvas().RectNode;
            (state._clientHolder, state._clientPos) = (scene.AddClientHolder(HubScene.Partygoer), scene.AddNode("Client"));
            (state._wishController, state._wishDragController) = (scene.Add(new WishController()), scene.Add(new WishDragController()));
            state._levelsPanel = canvas.AddLevelShelf([.. Enumerable.Repeat(new Game(), games)]);
            state._finalRightPanel = canvas.AddCakePanel(games, scene.Add(state));
        });
        Step();
        state.StartState();
        return state;
    }

    private sealed record Game() : HubGame(Scenes.ParkJuice, LocationType.Park, PropArt.Juice, 0);
}
