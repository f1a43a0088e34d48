/*
 * Plays two whole matches with a restart between them, one won from the beach and one lost from
 * the arcade. The steps shared by the volleyball plays do the playing, and this class sets up the
 * way in and out.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Party.LocationSelection;

namespace Workbench.Plays.Volleyball;

/// <summary>A first match from the beach's button, won by the buttons; then a return from the arcade, lost by keeping away.</summary>
internal sealed class BeachVolleyballPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachVolleyball);
        player.PlayVolleyball();
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        // The visited location and the arcade switch are set before the start menu opens.
        Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, "Beach|");
        player.TurnOn(ConfigKey.AB_Arcade_machine);
        player.Open(Scenes.StartMenu);
        player.Step("Choose the match in the arcade");
        player.Tap("Arcade");
        player.Wait(1);
        player.Shot("The arcade");
        player.Tap($"Level_{Scenes.BeachVolleyball}");
        player.PassRateMe(Scenes.BeachVolleyball);
        // Serves off directly, because PlayVolleyball would play to win.
        player.ServeOff(place: 1);
        player.KeepAway();
        player.ExpectEqual(5, player.Find<VolleyBallController>().EnemyScore);
        player.ConfirmWin(stars: 0);
        player.PassRateMe(Scenes.StartMenu);
    }
}
