using Workbench.Plays.Shared;

namespace Workbench.Plays.Park;

/// <summary>The whole show, and a return by its spot on which the guessing is skipped while a round is being dealt.</summary>
internal sealed class ParkClownPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkClown);
        player.WatchClown();
        player.PassRateMe(Scenes.ParkMainLocation);

        player.StartGameBySpot(Scenes.ParkClown);
        player.Step("Skip in the second round");
        player.Tap(player.WaitForRound());
        player.Wait(5);
        player.Tap("Skip");
        player.WaitUntil(() => !player.Sees("Skip"), within: 1);
        player.WatchTricks();
        player.PassRateMe(Scenes.ParkMainLocation);
    }
}
