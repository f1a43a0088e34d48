using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.PhotoDolphin.Animals;
using ZideridVelora.Beach.PhotoDolphin.Flow;
using ZideridVelora.Beach.PhotoDolphin.Photos;
using ZideridVelora.Beach.PhotoDolphin.Spawning;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Dolphins;

/// <summary>The dolphin photos as a party plays them: the tutorial dolphin the first time, then photos until the bar is full.</summary>
internal sealed record DolphinRound() : GameRound(Scenes.BeachPhotoDolphin, player =>
{
    player.Wait(0.3f);
    if (player.Sees<DolpinTutorial>())
        player.TapTheWaitingDolphin();
    player.PhotographDolphins(tapOthers: 0);
    player.ConfirmWin(stars: 3);
});

/// <summary>The steps of a child photographing dolphins at sea.</summary>
internal static class DolphinSteps
{
    extension(Player player)
    {
        /// <summary>The first visit's dolphin swims in and waits under the finger; its tap starts the game and is the first photo.</summary>
        public void TapTheWaitingDolphin()
        {
            player.Step("Tap the dolphin that the finger shows");
            player.ExpectEqual(1, Prefs.GetInt(DolphinSceneController.TutorialKey, 0));
            var tutorial = player.Find<DolpinTutorial>();
            player.WaitUntil(() => tutorial.IsWaiting, within: 4, what: "the dolphin waits under the finger");
            player.Wait(0.6f);
            player.Shot("Hint");
            var spawner = player.Find<SpawnerDolphin>();
            player.Expect(!spawner.IsSpawning, "nothing else comes before the tap");
            player.Tap(tutorial);
            player.Wait(0.3f);
            player.Expect(!tutorial.IsWaiting && spawner.IsSpawning, "the tap starts the game");
        }

        /// <summary>Taps rising dolphins while the camera is ready, until the fifth photo fills the bar; a few others now and then.</summary>
        public void PhotographDolphins(int tapOthers = 2)
        {
            player.Step("Photograph the dolphins as they leap");
            var game = player.Find<DolphinSceneController>();
            var photo = player.Find<DolphynPhoto>();
            var bar = player.Find<PhotoProgressBar>();
            var taps = 0;
            player.RepeatUntil(() => game.IsWon, () =>
            {
                if (photo.IsReady && InSight(player, AnimalType.Dolphins) is { } dolphin)
                {
                    var before = bar.CurrentProgress;
                    player.Tap(dolphin);
                    player.Expect(!photo.IsReady, "a tap on a dolphin takes a photo");
                    if (++taps == 2)
                    {
                        player.Wait(0.5f);
                        player.Shot("Photo");
                    }
                    player.WaitUntil(() => photo.IsReady, within: 3, what: "the card has flown away");
                    player.Expect(bar.CurrentProgress > before || game.IsWon, "each photo fills the bar");
                }
                else if (tapOthers > 0 && photo.IsReady && InSight(player, AnimalType.Other) is { } other)
                {
                    player.Tap(other);
                    tapOthers--;
                    player.Expect(photo.IsReady, "another animal takes no photo");
                    player.Shot("Not a dolphin");
                }
                else
                {
                    player.Wait(0.1f);
                }
            }, within: 120);
            player.ExpectEqual(1f, bar.CurrentProgress);
        }
    }

    // An animal a child would see and tap: hittable, and well out of the water (a dolphin's body, the top of another).
    private static Animal? InSight(Player player, AnimalType type) => player.FindAll<Animal>()
        .Where(animal => animal.AnimalType == type && animal.IsActive && TapCentre(animal).Y > (type == AnimalType.Dolphins ? 0.3f : -0.2f))
        .MinBy(animal => animal.Node.Position.Z);

    private static Vector3 TapCentre(Animal animal)
    {
        var box = animal.Node.GetAllInChildren<BoxVolume>()[0];
        return box.Node.TransformPoint(box.Center);
    }
}
