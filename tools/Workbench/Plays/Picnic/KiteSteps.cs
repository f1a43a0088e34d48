/*
 * Drives the kite creator and the flight by taps and drags, checking the saved kite and the win
 * panel on the way. PlayKiteCreator needs the list open, runs DecorateKite and RunKite in that
 * order and leaves for the flight, where FlyKite takes over. The steps hand nothing to each other
 * directly: they share the running game and the saved kite index.
 */
using Workbench.Plays.Road;
using ZideridVelora.Common.Usables;
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Picnic.FlySnake;
using ZideridVelora.Picnic.FlySnake.Scene;
using ZideridVelora.Picnic.FlySnakeCreator;

namespace Workbench.Plays.Picnic;

/// <summary>The kite creator, from its list to the flight that follows, and the flight to its win panel.</summary>
internal static class KiteSteps
{
    /// <summary>A held piece hangs this far left of the finger.</summary>
    private static readonly Vector2 HeldLeft = new(2, 0);

    /// <summary>
    /// With kite at 0 nothing in the list is tapped and the saved kite is used; 2 taps "Kite 2" and
    /// expects 2 to be saved.
    /// </summary>
    public static void PlayKiteCreator(this Player player, int kite = 0)
    {
        player.Step("Choose a kite");
        player.WaitUntil(() => player.Find("Choose kite").Require<Button>().Interactable && player.Find<ChooseFlysnakeButton>().Node.LocalScale.X > 0.9f);
        player.ExpectEqual(player.Find<FlysnakeScroller>().Centred.GetItem.Index, DataStoreFlySnake.LoadFlysnake());
        if (kite > 0)
        {
            player.Tap($"Kite {kite}");
            player.Wait(1);
            player.ExpectEqual(kite, DataStoreFlySnake.LoadFlysnake());
        }

        player.Shot("List");
        // Read before the board opens, so that the last check can show that decorating and running
        // left the saved choice alone.
        var chosen = DataStoreFlySnake.LoadFlysnake();
        player.Tap("Choose kite");
        player.DecorateKite();
        player.RunKite();
        player.ExpectEqual(chosen, DataStoreFlySnake.LoadFlysnake());
    }

    public static void DecorateKite(this Player player)
    {
        player.Step("Put the kite together, piece by piece");
        var board = player.Find<MainFlysnakePanel>();
        // The board gets its kite some time after the scene shows; reading the pieces before this
        // wait could meet a null.
        player.WaitUntil(() => board.Flysnake is { } kite && player.Sees<FlysnakeItem>(place => place._mySprite.Enabled && place.Index == 0));
        var pieces = board.Flysnake!._flysnakeItems;
        player.Wait(1);
        player.Shot("Board");
        for (var i = 0; i < pieces.Length; i++)
        {
            var place = pieces[i];
            // A piece whose parent is still tweening would move away from the point where the drag
            // takes hold.
            player.WaitUntil(() => place._mySprite.Enabled && player.Sees($"Piece {i + 1}") && !player.Find($"Piece {i + 1}").Parent!.IsTweening());
            // The finger goes 2 to the right of the place: for a place at x 1 it stops at x 3, and
            // the piece hangs at 1.
            player.Drag($"Piece {i + 1}", place.Node.Position2D + HeldLeft, seconds: 0.8f);
            // Places count from 0 and piece names from 1, so after "Piece 1" lands on place 0 the
            // count must be 1.
            player.WaitUntil(() => board.Flysnake!.CurrentItemsSet == i + 1, within: 3);
        }

        player.Shot("Kite");
    }

    public static void RunKite(this Player player)
    {
        player.Step("Pick who runs with the kite");
        player.WaitUntil(() => player.Find<PanelCharacterSelector>().IsShown);
        player.ChooseCharacter();
        player.WaitUntil(() => player.Find<ProgressFly>().Node.Require<DefaultMovePanel>().IsShown);
        player.Shot("Ready to run");

        player.Step("Tap quickly until the kite takes off");
        var bar = player.Find<ProgressFly>();
        var panel = bar.Node.Require<DefaultMovePanel>();
        player.RepeatUntil(() => !panel.IsShown, () => player.Tap(Target.Screen(0.5f, 0.35f)), within: 30);
        player.Shot("Take-off");
        // A party with adverts may show one on the way to the flight.
        player.PassRateMe(Scenes.PicnicFlySnake);
    }

    public static void FlyKite(this Player player, bool letFall = false)
    {
        player.Step("Tap to start the flight");
        // The meadow comes in under the cover of the scene change: a child taps once it has lifted.
        var middle = Target.Screen(0.5f, 0.5f);
        player.WaitUntil(() => player.Sees<FlySnakeTutorial>() && player.Sees<Finger>() && player.CanReach(middle));
        player.Shot("Start");
        var kite = player.Find<FlySnakeMoving>();
        var game = player.Find<FlySnakeGameController>();
        player.Tap(middle);
        player.WaitUntil(() => kite.IsMove);
        if (letFall)
        {
            player.Step("Let the kite fall");
            player.WaitUntil(() => game.IsOver, within: 10);
        }
        else
        {
            player.Step("Keep the kite up, after the coins");
            player.RepeatUntil(() => game.IsOver, () => player.KeepUp(kite), within: 120);
        }

        player.Wait(1.5f);
        player.Shot("Well done");
        // The stars depend on the flight, so the expected number is read from the game; a fallen
        // kite ends here too.
        player.ConfirmWin(stars: player.Find<FlySnakeMoneySystem>().GetStars());
    }

    // Presses whenever the kite sinks below the next coin ahead, or below the middle when there is none.
    private static void KeepUp(this Player player, FlySnakeMoving kite)
    {
        var at = kite.Node.Position2D;
        // For a kite at x 10, only active coins between 10.5 and 14 count, and the nearest is
        // taken.
        var next = player.FindAll<Coin>(coin => coin.Node.Active && coin.Node.Position.X > at.X + 0.5f && coin.Node.Position.X < at.X + 4)
            .MinBy(coin => coin.Node.Position.X);
        // The clamp keeps the aim off the floor and ceiling, even for a coin close to either.
        var aim = Math.Clamp(next?.Node.Position.Y ?? 0, FlySnakeScene.Floor + 1.5f, FlySnakeScene.Ceiling - 1);
        // With an aim of 1, it taps only below 0.7; otherwise a short wait lets the kite sink.
        if (at.Y < aim - 0.3f)
            player.Tap(Target.Screen(0.5f, 0.5f));
        else
            player.Wait(0.1f);
    }
}

internal sealed record KiteRound() : GameRound(Scenes.PicnicFlySnakeCreator, player =>
{
    player.PlayKiteCreator();
    player.FlyKite();
});
