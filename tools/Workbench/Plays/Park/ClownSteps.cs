/*
 * Plays three guessing rounds and then the tricks, up to the win panel with three stars.
 * WatchClown is the full path, while WaitForRound and WatchTricks can also be called alone, so a
 * play can skip the guessing and still finish the show. WaitForRound must come before each answer,
 * as it finds out who is right.
 */
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Park.Clown.Audience;
using ZideridVelora.Park.Clown.Guessing;
using ZideridVelora.Park.Clown.Tricks;

namespace Workbench.Plays.Park;

/// <summary>The clown show, from arriving in its scene to leaving its win panel.</summary>
internal static class ClownSteps
{
    public static void WatchClown(this Player player)
    {
        // The three rounds differ on purpose: the first starts with a wrong answer, the second
        // taps the thing in the thought cloud, and the third taps the person.
        for (var round = 0; round < 3; round++)
        {
            player.Step("Find who thinks of the thing in the hat");
            var right = player.WaitForRound();
            if (round == 0)
            {
                player.Shot("Round");
                player.Tap<ClownPlayer>(person => person != right);
                // A wrong answer must lock the right person too, and the lock must lift within
                // four seconds, or the round could not be finished.
                player.Expect(!right.IsTappable);
                player.WaitUntil(() => right.IsTappable, within: 4);
            }
            player.Tap(round == 1 ? right.CloudWish.WishItem : right);
            player.Wait(1.5f);
        }
        player.WatchTricks();
    }

    /// <summary>Returns the person whose thing is the clown's.</summary>
    public static ClownPlayer WaitForRound(this Player player)
    {
        player.Find<ClownPlayer>(person => person.IsTappable);
        player.Wait(0.5f);
        var people = player.FindAll<ClownPlayer>();
        // If two people thought of the same thing, Single below could not name one right person.
        player.ExpectEqual(people.Count, people.DistinctBy(person => person.Item).Count());
        return people.Single(person => person.Item == player.Find<ClownItemController>().CurrentItem);
    }

    public static void WatchTricks(this Player player)
    {
        player.Step("Ask for each trick");
        foreach (var trick in player.FindAll<ButtonClown>())
        {
            player.WaitUntil(() => trick.Button.Interactable);
            // By the time a trick can be asked for, the rope's button and the thought clouds must
            // be gone. The rope is pressed only after the last trick.
            player.Expect(!MoveButtonOnRope.Instance.IsShown && !player.Sees<CloudWish>(cloud => cloud.IsShown));
            if (trick._propsType.Length > 1)
                player.Shot("Buttons");
            player.Tap(trick);
            player.Wait(1.2f);
            player.Shot($"{trick._animTypeTrick}");
        }
        player.PressRope();
        player.ConfirmWin(stars: 3);
    }
}

internal sealed record ClownRound() : GameRound(Scenes.ParkClown, player => player.WatchClown());
