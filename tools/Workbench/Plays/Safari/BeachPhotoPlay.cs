using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Photo.Core;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Safari;

/// <summary>
/// From the beach's button into a first safari with the hint's dolphin, photos until the time is up and the win panel; then a
/// return by the spot with no hint, where the clock starts as soon as the boat is in; and a game begun in the start menu's
/// arcade, which ends there.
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
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Beach|");
        player.Tap($"Level_{Scenes.BeachPhoto}");
        player.PassRateMe(Scenes.BeachPhoto);
        player.ChooseBoatAndCamera();
        player.TakePhotos(tapOthers: 1);
        player.ConfirmWin();
        player.PassRateMe(Scenes.StartMenu);
    }
}
