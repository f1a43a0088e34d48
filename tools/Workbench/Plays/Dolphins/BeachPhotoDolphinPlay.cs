using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.PhotoDolphin.Flow;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Dolphins;

/// <summary>
/// From the beach's button into a first game with the tutorial dolphin, photos until the bar is full and the win panel back to
/// the beach; then a return from the start menu's arcade, where the lines come at once and the win panel leads back there.
/// </summary>
internal sealed class BeachPhotoDolphinPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachPhotoDolphin);
        player.TapTheWaitingDolphin();
        player.PhotographDolphins();
        player.ConfirmWin(stars: 3);
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachPhotoDolphin}");
        player.PassRateMe(Scenes.BeachPhotoDolphin);
        player.Step("No tutorial the second time: the sea brings dolphins at once");
        player.Wait(0.5f);
        player.Expect(!player.Sees<DolpinTutorial>(), "the tutorial dolphin stays away");
        player.Expect(player.Find<SpawnerDolphin>().IsSpawning);
        player.PhotographDolphins(tapOthers: 1);
        player.ConfirmWin(stars: 3);
        player.PassRateMe(Scenes.StartMenu);
    }
}
