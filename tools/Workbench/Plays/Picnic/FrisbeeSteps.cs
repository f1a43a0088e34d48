/*
 * Plays the frisbee by throwing the disc and tapping to lift it until enough crystals are
 * collected, then letting it fall and checking the saved best score and the stars. PlayFrisbee
 * runs the loop, and ShouldLift decides from the obstacles and crystals ahead whether a tap is
 * due.
 */
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Picnic.Frisbee;
using ZideridVelora.Picnic.Frisbee.Obstacles;
using Disc = ZideridVelora.Picnic.Frisbee.Frisbee;

namespace Workbench.Plays.Picnic;

/// <summary>The frisbee, from arriving in its scene to leaving its win panel.</summary>
internal static class FrisbeeSteps
{
    /// <summary>Throws, taps through the start pieces' pauses if they come, lifts the disc over the park until so many crystals, and lets it fall.</summary>
    public static void PlayFrisbee(this Player player, int crystals = 4, bool? choose = null)
    {
        var game = player.Find<PicnicFrisbeeController>();
        var selector = player.Find<PanelCharacterSelector>();
        player.WaitUntil(() => game.IsHolding || selector.IsShown, within: 4);
        // A given value says whether the character selector must appear; null accepts either
        // opening.
        if (choose is { } expected)
            player.ExpectEqual(expected, !game.IsHolding);
        if (!game.IsHolding)
            player.ChooseCharacter();
        player.Step("Tap to throw");
        player.WaitUntil(() => game.IsHolding);
        // Read before the throw, since the run may overwrite the saved best that the final check
        // compares with.
        var best = Prefs.GetInt(CountingObstaclesPassed.BestScore, 0);
        var crashed = false;
        void Crash() => crashed = true;
        // The event belongs to the type and not to one disc, so the handler stays attached until
        // it is removed after the loop.
        Disc.OnCrashed += Crash;
        player.Wait(1);
        player.Shot("Holding");
        player.Tap(Target.Screen(0.6f, 0.55f));
        var disc = player.Find<Disc>();
        player.WaitUntil(() => disc.IsActive, within: 3);

        player.Step($"Lift the frisbee to {crystals} crystals, then let it fall");
        var counter = game._countingObstaclesPassed;
        var panel = player.Find<UIPanelWin>();
        var shot = false;
        player.RepeatUntil(() => panel.IsShown, () =>
        {
            // An inactive disc means a start piece's pause only if it has not crashed and the hand
            // is showing; after a crash the loop just waits for the panel.
            if (!crashed && !disc.IsActive && player.Sees<Finger>())
            {
                player.Shot("Start piece");
                player.Tap(Target.Screen(0.6f, 0.5f));
                player.WaitUntil(() => disc.IsActive || panel.IsShown, within: 2);
            }
            else if (disc.IsActive && counter.GetCurrentScores() < crystals && ShouldLift(disc))
            {
                player.Tap(Target.Screen(0.6f, 0.5f));
            }
            else
            {
                player.WaitFrames(2);
            }

            if (!shot && counter.GetCurrentScores() >= 2)
            {
                player.Shot("Flying");
                shot = true;
            }
        }, within: 120);

        Disc.OnCrashed -= Crash;
        var score = counter.GetCurrentScores();
        var progress = 0f;
        for (var i = 0; i < score; i++)
            progress += CountingObstaclesPassed.ProgressIncoming;
        var (stars, _) = PicnicFrisbeeController.Result(progress);
        // A lower score must leave the old best in place: scoring 4 against a best of 7 expects 7.
        player.ExpectEqual(Math.Max(score, best), Prefs.GetInt(CountingObstaclesPassed.BestScore, 0));
        player.Expect(player.Find<CurrentBestScore>().Node.Active, "the panel shows the score and the best");
        player.ConfirmWin(stars);
    }

    /// <summary>Keeps the disc a good way over what lies ahead of it: the tallest thing in the next few units, or a crystal.</summary>
    private static bool ShouldLift(Disc disc)
    {
        var at = disc.Node.Position;
        // Looks from 1 unit behind the disc to 3.5 ahead. A tree's top is 4.6 times its scale
        // above its node, other obstacles count as 1 unit high, and -3.2 stands in when nothing is
        // near. A tree at height -3 with scale 1 gives 1.6, so the disc is kept above 2.5.
        var ahead = Stage.FindAll<Obstacle>().Where(thing => thing.Node.Position.X > at.X - 1 && thing.Node.Position.X < at.X + 3.5f)
            .Select(thing => thing.Type == TypeObstacleFrisbee.Tree ? thing.Node.Position.Y + 4.6f * thing.Node.LocalScale.Y : thing.Node.Position.Y + 1)
            .DefaultIfEmpty(-3.2f).Max();
        // Only crystals still visible count; with none ahead, the minimum value lets the obstacle
        // height decide.
        var crystal = Stage.FindAll<CrystalObstacle>().Where(gem => gem._visual.Enabled && gem.Node.Position.X > at.X && gem.Node.Position.X < at.X + 2.5f)
            .Select(gem => gem.Node.Position.Y).DefaultIfEmpty(float.MinValue).Max();
        var wanted = Math.Max(ahead + 0.9f, crystal - 0.2f);
        // The speed limit holds back further taps while the disc is already rising.
        return at.Y < wanted && disc.VerticalSpeed < 1;
    }
}

internal sealed record FrisbeeRound() : GameRound(Scenes.PicnicFrisbee, player => player.PlayFrisbee());
