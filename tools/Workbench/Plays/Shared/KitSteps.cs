namespace Workbench.Plays.Shared;

/// <summary>The steps of a player on what the scene kits add.</summary>
internal static class KitSteps
{
    extension(Player player)
    {
        /// <summary>
        /// Sits through the win panel, checks what it showed, paid and recorded, and presses its button, or its replay when the
        /// player is to take it.
        /// </summary>
        public void ConfirmWin(int? stars = null, float within = Player.Patience)
        {
            var panel = player.Find<UIPanelWin>();
            player.WaitUntil(() => panel.IsShown, within);
            var before = CoinsDataStore.LoadCoins();
            var confirm = player.Find<UIButtonWinConfirm>();
            player.WaitUntil(() => confirm.Node.LocalScale.X >= 1, what: "the win panel offers to go on");
            player.Wait(0.6f);
            player.Shot("Win panel");
            player.ExpectEqual(stars ?? panel.StarsCount, panel.StarsCount);
            player.Expect(CoinsDataStore.LoadCoins() >= before + panel.Reward);
            player.Expect(LevelDataStore.IsCompletedScene(player.Scene));
            if (!player.TakesReplay)
            {
                player.Tap(confirm);
                return;
            }

            player.TakesReplay = false;
            player.Step("Play again from the win panel");
            player.WaitUntil(() => player.CanReach("Replay"), what: "the win panel offers a replay");
            player.Shot("Replay offered");
            player.Tap("Replay");
            throw new ReplayTaken();
        }

        /// <summary>Plays a game up to its win panel, takes the replay there, and plays on from where the replay leads.</summary>
        public void TakeReplay(Action<Player> toWinPanel, Action<Player> again)
        {
            player.TakesReplay = true;
            try
            {
                toWinPanel(player);
            }
            catch (ReplayTaken)
            {
                again(player);
                return;
            }

            throw new PlayFailure("The game ended without its win panel, whose replay was to be taken.");
        }

        public void PressRope(float within = Player.Patience)
        {
            player.WaitUntil(() => player.CanReach("Rope OK"), within);
            player.Wait(1);
            player.Tap("Rope OK");
        }

        public void GoHome() => player.Tap("Home");

        /// <summary>Pauses with Escape, checks that the game's clock stands still, and goes on.</summary>
        public void PauseAndResume()
        {
            player.Press(Key.Escape);
            player.Wait(0.5f);
            player.ExpectEqual(0, Clock.Scale);
            player.Shot("Paused");
            player.Tap("Resume");
            player.WaitUntil(() => Clock.Scale == 1);
        }

        /// <summary>Waits for the level map to open, turns to a level's page and picks it.</summary>
        public void PickLevel(string index)
        {
            var map = player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            var button = player.Find<LevelSelectionButton>(each => each.LevelBaseSO.Index == index);
            var page = map.GetPageIdWithButton(button);
            player.RepeatUntil(() => map.CurrentPage == page, () =>
            {
                player.Tap(page > map.CurrentPage ? "Next page" : "Previous page");
                player.Wait(1.1f);
            });
            player.Tap(button);
        }
    }
}
