/*
 * Plays the pair game tree by tree, lighting matching birds until each tree is empty, then checks
 * the progress bar and confirms three stars. PlayFindMatch leads, and on the first tree it calls
 * TryWrongPair before any pair is taken, because that check expects the full number of birds.
 */
using Workbench.Plays.Road;
using ZideridVelora.Picnic.FindMatch;

namespace Workbench.Plays.Picnic;

/// <summary>Find-the-pair, from arriving in its scene to leaving its win panel.</summary>
internal static class FindMatchSteps
{
    public static void PlayFindMatch(this Player player, bool waitForHint = false)
    {
        var game = player.Find<MatchTwoScene>();
        for (var i = 0; i < game._trees.Length; i++)
        {
            var tree = game._trees[i];
            player.Step($"Light the birds of tree {i + 1} two by two");
            player.WaitUntil(() => tree.IsActive);
            if (i == 0 && waitForHint)
            {
                player.Find<Finger>();
                player.Shot("Hint");
            }

            if (i == 0)
                player.TryWrongPair(tree);
            while (tree.ActiveBirds.Count > 0)
            {
                var first = tree.ActiveBirds[0];
                // Excludes the first bird itself, which would otherwise match its own kind.
                var second = tree.ActiveBirds.Find(bird => bird != first && bird.birdType == first.birdType)!;
                // Counted before the taps, to compare with afterwards: four birds make 2 pairs,
                // and a correct match must leave 1.
                var pairs = tree.ActiveBirds.Count / 2;
                player.Tap(first.holder!.Node);
                player.Tap(second.holder!.Node);
                player.Wait(0.5f);
                if (i == 0 && pairs == 2)
                    player.Shot("A pair lit");
                // The birds are counted only once the light is off, when the match has been
                // settled.
                player.WaitUntil(() => !tree._firstLight._lightTransform.Active);
                player.ExpectEqual(pairs - 1, tree.ActiveBirds.Count / 2);
            }
        }

        player.Expect(MathF.Abs(1 - game.CurrentProgress) < 0.001f, "the bar is full");
        player.ConfirmWin(stars: 3);
    }

    /// <summary>Two birds of different kinds light up, and go dark again after a second.</summary>
    private static void TryWrongPair(this Player player, BirdsController tree)
    {
        var first = tree.ActiveBirds[0];
        var other = tree.ActiveBirds.Find(bird => bird.birdType != first.birdType)!;
        player.Tap(first.holder!.Node);
        player.Tap(other.holder!.Node);
        player.Wait(0.4f);
        player.Shot("Not a pair");
        player.WaitUntil(() => !tree._firstLight._lightTransform.Active, within: 2);
        // A mismatch must remove nothing, so the tree still holds two birds for each pair it
        // spawned.
        player.ExpectEqual(tree._spawnCountOfPairs * 2, tree.ActiveBirds.Count);
    }
}

internal sealed record FindMatchRound() : GameRound(Scenes.PicnicFindMatch, player => player.PlayFindMatch());
