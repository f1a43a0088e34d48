using Workbench.Plays.Shared;
using ZideridVelora.Beach.Photo.Core;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Safari;

/// <summary>
/// From the beach's button into a first safari with the hint's dolphin, photos until the time is up and the win panel; then a
/// return by the spot with no hint, where the clock starts as soon as the boat is in.
/// </summary>
internal sealed class BeachPhotoPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachPhoto);
        player.ChooseBoatAndCamera();
        player.TapTheHintsDolphin();
        player.TakePhotos();
        player.ConfirmWin();
        player.PassRateMe(Scenes.BeachMainLocation);
        player.Restart(ComeBack);
    }

    private void ComeBack(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameBySpot(Scenes.BeachPhoto);
        player.ChooseBoatAndCamera();
        player.Wait(0.5f);
        player.Expect(player.Find<SceneBootstrapper>().Session.Stopwatch.IsRunning, "the clock runs at once on a return");
        player.TakePhotos(tapOthers: 0);
        player.ConfirmWin();
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}
