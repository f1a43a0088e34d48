using Workbench.Plays.Road;
using ZideridVelora.Beach.Coconut;
using ZideridVelora.Beach.Coconut.Scene;
using ZideridVelora.Common.Tutorials;

namespace Workbench.Plays.Coconut;

/// <summary>The basket game, from its hint to its well-done panel.</summary>
internal static class CoconutSteps
{
    private const float BasketLine = CoconutLayout.BasketY - 0.8f;

    /// <summary>Catches what it can for a while, then lets three coconuts fall.</summary>
    public static void PlayCoconuts(this Player player)
    {
        var game = player.Find<BeachCoconutController>();
        var coins = CoinsDataStore.LoadCoins();
        player.Step("Follow the hand and take the basket");
        player.Wait(1);
        player.Find<Finger>();
        player.Shot("Hint");
        player.Down(new Vector2(0.5f, BasketLine));
        player.Expect(!player.Find<CocconutTutorial>().IsPlaying);

        player.Step("Carry the basket under the falling coconuts");
        var counter = player.Find<CoconutCountSystem>();
        player.RepeatUntil(() => counter.Count >= 2 || game.IsOver, () =>
        {
            if (Lowest(player) is { } coconut)
                player.MoveTo(new Vector2(Math.Clamp(WhereItLands(coconut), -6.5f, 6.5f) + 0.5f, BasketLine), 0.1f);
        }, within: 19);
        player.Shot("Caught");
        player.Expect(counter.Count >= 1);
        player.Up();
        player.FinishCoconuts(coins, leavesFor: GameRound.Home(otherwise: Scenes.BeachMainLocation));
    }

    /// <summary>Waits for the end, by the sand or the clock, and leaves by the well-done panel's button.</summary>
    public static void FinishCoconuts(this Player player, int coinsBefore, Scenes leavesFor)
    {
        var game = player.Find<BeachCoconutController>();
        player.Step("Let the coconuts fall until the game is over");
        player.WaitUntil(() => game.IsOver, within: 22);
        player.Wait(1.5f);
        player.Shot("Well done");
        player.ExpectEqual(coinsBefore + 20, CoinsDataStore.LoadCoins());
        player.Wait(2);
        player.ExpectEqual(coinsBefore + 20, CoinsDataStore.LoadCoins());
        player.Tap("Well done button");
        player.WaitForScene(leavesFor);
    }

    /// <summary>Where a coconut will cross the basket's height, led by its sideways speed as the wind has it now.</summary>
    private static float WhereItLands(ZideridVelora.Beach.Coconut.Coconut coconut)
    {
        var body = coconut.Node.Require<RigidBody>();
        var drop = coconut.Node.Position.Y - CoconutLayout.BasketY;
        var fall = -body.Velocity.Y;
        var seconds = (-fall + MathF.Sqrt(fall * fall + 2 * 9.81f * Math.Max(drop, 0))) / 9.81f;
        return coconut.Node.Position.X + body.Velocity.X * seconds;
    }

    private static ZideridVelora.Beach.Coconut.Coconut? Lowest(Player player) =>
        player.FindAll<ZideridVelora.Beach.Coconut.Coconut>().Where(c => c.Node.Active && !c.IsBroken && c.Node.Position.Y > CoconutLayout.BasketY + 0.6f)
            .MinBy(c => c.Node.Position.Y);
}

internal sealed record CoconutRound() : GameRound(Scenes.BeachCoconut, player => player.PlayCoconuts());
