/*
 * Plays one level from the map to its win and checks what the map remembers. On the way it pauses
 * in the middle of a drag, opens and closes both notices, fills the basket and wipes the plate.
 * The rope can be pressed only after those last two, since the game shows it when every step is
 * done. The map is then checked twice with the same expectations, once after the win and once
 * after a restart, so that the second check rests on saved progress.
 */
using ZideridVelora.Common.Drawing;

namespace Workbench.Plays.Common;

/// <summary>From the level map through a small game and its win panel back to the map, which remembers the win after a restart.</summary>
internal sealed class FoundationPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(FoundationScene.Name);
        player.Find<LevelButtonsPanel>(map => map.IsInteractable);
        player.Step("Leaf through the map");
        player.Swipe(Target.Screen(0.7f, 0.5f), new(-0.4f, 0));
        player.Wait(1.2f);
        player.ExpectEqual(1, LevelSaveManager.LoadLastPageID(FoundationScene.Record));
        player.Step("Pick the first level");
        player.PickLevel("1");
        player.WaitForScene(FoundationGameScene.Name);
        LetGoInAPause(player);
        CloseNotices(player);
        FillAndWipe(player);

        player.Step("Win");
        player.PressRope();
        player.Wait(0.9f);
        player.Shot("Confetti");
        player.ConfirmWin(stars: 2);
        player.WaitForScene(FoundationScene.Name);
        ExpectProgress(player);
        player.Restart(AfterRestart);
    }

    /// <summary>
    /// Pausing must end the drag by itself: the fruit is no longer held even before the pointer is
    /// lifted, and later it is back where it started.
    /// </summary>
    private static void LetGoInAPause(Player player)
    {
        // The iris opens on the game first.
        player.Wait(2.2f);
        player.Step("Pause with a fruit in hand");
        var fruit = player.Find<MouseDrag>();
        var home = fruit.Node.Position2D;
        player.Down(fruit);
        player.MoveTo(home + new Vector2(2, 3), 0.3f);
        player.Press(Key.Escape);
        player.Expect(!fruit.IsDraggingNow);
        player.Up();
        player.Wait(0.5f);
        player.Tap(Target.Screen(0.95f, 0.1f));
        player.WaitUntil(() => Vector2.Distance(fruit.Node.Position2D, home) < 0.01f);
        player.PauseAndResume();
    }

    private static void CloseNotices(Player player)
    {
        foreach (var (key, name) in ((Key, string)[])[(Key.N, nameof(PanelNotEnoughCoins)), (Key.R, nameof(PanelRewarded))])
        {
            player.Press(key);
            // An open notice stops the clock, which tells that it has really come up.
            player.WaitUntil(() => Clock.Scale == 0);
            player.Shot(name);
            player.Tap($"{name}/Close");
            player.Wait(0.6f);
        }
    }

    private static void FillAndWipe(Player player)
    {
        player.Step("Fill the basket");
        // The fruits go to x 2.2, 3.0 and 3.8, side by side over the basket at x 3.
        player.FindAll<MouseDrag>().ForEach((fruit, i) => player.Drag(fruit, new Vector2(2.2f + 0.8f * i, -2.4f)));
        player.Wait(1.2f);
        // Three of four steps put the bar at 0.75, which lights two stars.
        player.ExpectEqual(2, player.FindAll<UIOneStarAnimation>(star => star.IsLit).Count);
        // Carrying fruit must not have panned the view.
        player.ExpectEqual(0, Camera.Main!.Node.Position.X);

        player.Step("Pan to the plate and wipe it");
        // Dragging leftwards over empty ground pulls the view right, towards the plate.
        player.Drag(Target.Screen(0.9f, 0.6f), Target.Screen(0.3f, 0.6f));
        player.Wait(1);
        var dust = player.Find<CleaningSprite>();
        var area = dust._dustRender.Bounds.Rect;
        // Twelve points as shares of the crumbs' area: x swings between 0.1 and 0.9 while y climbs
        // from about 0.04 to 0.96, so the strokes cover it from edge to edge.
        var zigzag = Enumerable.Range(0, 12).Select(i => new Vector2(0.1f + i % 2 * 0.8f, (i + 0.5f) / 12));
        player.Trace([.. zigzag.Select(share => (Target)(area.Min + area.Size * share))]);
    }

    private static void ExpectProgress(Player player)
    {
        player.Find<LevelButtonsPanel>(map => map.IsInteractable);
        player.Wait(1);
        player.Shot("Map after the win");
        var buttons = player.FindAll<LevelSelectionButton>();
        // The win completes the first level and opens the second.
        player.ExpectEqual("completed open next closed", string.Join(' ', buttons.Take(4).Select(button => button.ButtonStatus)));
        player.ExpectEqual(2, buttons[0]._stars.Count(star => star.IsLit));
        player.ExpectEqual(15, CoinsDataStore.LoadCoins());
    }

    private void AfterRestart(Player player)
    {
        player.Open(FoundationScene.Name);
        ExpectProgress(player);
    }
}
