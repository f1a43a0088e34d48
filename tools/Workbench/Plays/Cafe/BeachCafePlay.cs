using Workbench.Plays.Shared;

namespace Workbench.Plays.Cafe;

/// <summary>The bar opened directly: the client arrives, the drink is made by dragging, and the client drinks it.</summary>
internal sealed class BeachCafePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachCafe);
        player.Wait(2);
        player.Shot("The client arrives");
        player.MakeDrink();
        player.ConfirmWin(stars: 3, within: 25);
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}
