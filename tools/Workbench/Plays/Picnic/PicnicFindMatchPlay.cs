/*
 * Plays the same game by two ways in: from the meadow, waiting for the hint, then after a restart
 * from the start menu's arcade. Play hands Return to the restart, and each visit is expected to
 * lead back to the scene it was entered from.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Party.LocationSelection;

namespace Workbench.Plays.Picnic;

/// <summary>A first visit from the meadow's button, with the hand's hint, and a return from the arcade.</summary>
internal sealed class PicnicFindMatchPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicMainLocation);
        player.StartGameByButton(Scenes.PicnicFindMatch);
        player.PlayFindMatch(waitForHint: true);
        player.PassRateMe(Scenes.PicnicMainLocation);
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        // Set before the start menu opens, so the picnic already counts as visited when the menu
        // loads.
        Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, "Picnic|");
        player.TurnOn(ConfigKey.AB_Arcade_machine, ConfigKey.AB_Remove_type);
        player.Open(Scenes.StartMenu);
        player.Step("Back to the night trees from the arcade");
        player.WaitUntil(() => player.CanReach("Arcade"), within: 12);
        player.Tap("Arcade");
        player.Wait(1);
        player.Tap($"Level_{Scenes.PicnicFindMatch}");
        player.PassRateMe(Scenes.PicnicFindMatch);
        player.PlayFindMatch();
        player.PassRateMe(Scenes.StartMenu);
    }
}
