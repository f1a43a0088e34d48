using ZideridVelora.Beach.DiverDressing;

namespace Workbench.Plays.Dressing;

/// <summary>What play-throughs do in the diver's dressing room.</summary>
internal static class DiverDressingSteps
{
    extension(Player player)
    {
        /// <summary>Dresses the client in these items and presses OK. Returns what was saved for the dive.</summary>
        public SavedDiverData DressDiver(params string[] skins)
        {
            player.ChooseCharacter();
            player.Wait(2.5f);
            player.Step("Put the gear on");
            foreach (var skin in skins)
            {
                player.Expect(player.TapClothes(skin).IsSelected);
                player.Shot(skin);
            }

            player.PressRope();
            return player.LeaveForTheDive();
        }

        /// <summary>Ends as the room asks for the next scene.</summary>
        public SavedDiverData LeaveForTheDive()
        {
            player.Wait(0.5f);
            player.Shot("Ready to dive");
            player.WaitUntil(() => SceneLoader.PendingScene == nameof(Scenes.BeachDiver), within: 5);
            return JsonData.Load<SavedDiverData>(DressingController.DiverSaveKey);
        }
    }
}
