using ZideridVelora.Beach.Photo.Core;
using Player = Workbench.Driving.Player;
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Photo.SeaAnimals;

namespace Workbench.Plays.Safari;

/// <summary>The safari as a party plays it: the free boat and camera, the hint if it is the first time, photos, the win panel.</summary>
internal sealed record PhotoRound() : GameRound(Scenes.BeachPhoto, player =>
{
    player.ChooseBoatAndCamera();
    if (!Prefs.HasKey(TutorialService.TutorialKey))
        player.TapTheHintsDolphin();
    player.TakePhotos();
    player.ConfirmWin();
});

/// <summary>The steps of a child on the photo safari.</summary>
internal static class PhotoSteps
{
    extension(Player player)
    {
        /// <summary>Picks a boat and a camera by their tiles, and waits for the boat to sail in.</summary>
        public void ChooseBoatAndCamera(string boat = "Tile hull-blue", string camera = "Tile camera-one")
        {
            player.Step("Choose a boat and a camera");
            player.WaitUntil(() => player.CanReach(boat), what: "the boats are offered");
            player.Wait(0.5f);
            player.Shot("Boats");
            player.Tap(boat);
            player.WaitUntil(() => player.CanReach(camera), what: "the cameras are offered");
            player.Wait(1.4f);
            player.Shot("Cameras");
            player.Tap(camera);
            player.Wait(2.5f);
        }

        /// <summary>The hint's dolphin waits under the finger; a tap on it takes the first photo and starts the clock 3 s later.</summary>
        public void TapTheHintsDolphin()
        {
            player.Step("Tap the dolphin that the finger shows");
            var dolphin = player.Find<SceneBootstrapper>().Session.SeaAnimals.GetTutorialDolphin()!;
            player.WaitUntil(() => dolphin.IsColliderEnabled, within: 6, what: "the hint's dolphin waits");
            player.Shot("Hint");
            player.Expect(!player.Find<SceneBootstrapper>().Session.Stopwatch.IsRunning, "the clock waits for the hint");
            player.Tap(dolphin);
            player.Wait(3.2f);
            player.Expect(Prefs.HasKey(TutorialService.TutorialKey), "the hint is remembered");
            player.Expect(player.Find<SceneBootstrapper>().Session.Stopwatch.IsRunning, "the clock runs after the hint");
        }

        /// <summary>Taps glowing dolphins until the time is up; now and then taps another animal too.</summary>
        public int TakePhotos(int tapOthers = 2)
        {
            player.Step("Photograph the dolphins until the time is up");
            var session = player.Find<SceneBootstrapper>().Session;
            var taps = 0;
            while (session.State is not Finish)
            {
                var dolphin = session.SeaAnimals.Dolphins.ActiveSeaAnimals.FirstOrDefault(d => d.IsColliderEnabled && d.IsGlowing && d.IsVisible);
                if (dolphin is not null && !player.Find<ZideridVelora.Beach.Photo.PhotoService.PhotoService>().IsDisabled)
                {
                    player.Tap(dolphin);
                    taps++;
                    if (taps == 2)
                        player.Shot("Photo");
                    player.Wait(0.9f);
                }
                else if (tapOthers > 0 && session.SeaAnimals.Others.ActiveSeaAnimals.FirstOrDefault(a => a.IsColliderEnabled && a.IsVisible) is { } other)
                {
                    player.Tap(other);
                    tapOthers--;
                    player.Wait(0.5f);
                }
                else
                {
                    player.Wait(0.2f);
                }
            }
            return taps;
        }
    }
}
