using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Coconut;
using ZideridVelora.Beach.Coconut.Scene;

namespace Workbench.Plays.Coconut;

/// <summary>
/// A first game from the beach's button, caught by dragging the basket; then a return from the arcade where the pointer stays
/// above the line, the basket stays put and the clock ends the game.
/// </summary>
internal sealed class BeachCoconutPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachCoconut);
        player.PlayCoconuts();
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachCoconut}");
        player.PassRateMe(Scenes.BeachCoconut);
        var coins = CoinsDataStore.LoadCoins();

        player.Step("Hold the pointer high up: the basket stays where it is");
        var basket = player.Find<Basket>().Node;
        var start = basket.Position.X;
        player.Down(new Vector2(4, 2));
        player.MoveTo(new Vector2(-4, 1.5f), 1);
        player.Wait(0.5f);
        player.ExpectEqual(start, basket.Position.X);
        player.Up();
        player.Step("Keep the basket in a corner until the game ends");
        player.Down(new Vector2(-6, CoconutLayout.BasketY - 0.8f));
        player.Wait(1.5f);
        player.Up();
        player.FinishCoconuts(coins, leavesFor: Scenes.StartMenu);
        player.PassRateMe(Scenes.StartMenu);
    }
}
