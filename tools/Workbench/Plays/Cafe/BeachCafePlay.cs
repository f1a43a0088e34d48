using Workbench.Plays.Shared;

namespace Workbench.Plays.Cafe;

/// <summary>
/// From the beach's button: the client arrives, the drink is made by dragging, and the client drinks it. Then a return by
/// the spot where taps stand in for drags, and the drink is made by tapping.
/// </summary>
internal sealed class BeachCafePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachCafe);
        player.Wait(2);
        player.Shot("The client arrives");
        player.PlayCafe();
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(Return);
    }

    private static void Return(Player player)
    {
        player.TurnOn(ConfigKey.AB_Beach_party_fix);
        player.Open(Scenes.BeachMainLocation);
        player.StartGameBySpot(Scenes.BeachCafe);
        player.PlayCafe(taps: true);
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}
