/*
 * Plays the loaded night scene, where birds sit in the dark on several trees and two lights show
 * the chosen pair. Most steps select places on a tree directly; the test of taps goes through the
 * camera and the input feed instead, because what it checks is whether a touch is let through.
 * Every test starts from a helper that loads the scene and waits for the first tree to become
 * active. Simulated time then covers the delays before a pair goes dark, flies off or wins the
 * tree.
 */
using ZideridVelora.Common.Win;
using ZMR.Localization;
using ZideridVelora.Picnic.FindMatch;

namespace ZideridVelora.Picnic.Tests.FindMatch;

public sealed class NightTreeTests : EngineTest
{
    [Fact]
    public void Every_kind_of_bird_can_be_drawn_and_each_pair_takes_two_places_of_its_own()
    {
        var tree = OpenOnFirstTree()._trees[0];
        var kinds = new HashSet<BirdType>();
        // The first tree holds two pairs, so one draw shows two kinds at most; the kinds are
        // gathered over sixty draws to meet them all.
        for (var draw = 0; draw < 60; draw++)
        {
            tree.Respawn();
            var birds = tree.ActiveBirds;
            Assert.Equal(tree._spawnCountOfPairs * 2, birds.Count);
            // Partners stand next to each other in the list: 0 with 1, then 2 with 3.
            for (var i = 0; i < birds.Count; i += 2)
                Assert.Equal(birds[i].birdType, birds[i + 1].birdType);
            // No two birds share a place, and each place points back to the bird that names it as
            // its holder.
            Assert.Equal(birds.Count, birds.Select(bird => bird.holder).Distinct().Count());
            Assert.All(birds, bird => Assert.Same(bird.holder!.bird, bird));
            kinds.UnionWith(birds.Select(bird => bird.birdType));
        }

        // A hash set keeps no order, so it is sorted to line up with the enum's values, which come
        // sorted.
        Assert.Equal(Enum.GetValues<BirdType>(), kinds.Order());
    }

    [Fact]
    public void A_wrong_pair_goes_dark_after_a_second_and_a_lit_first_place_ignores_a_second_tap()
    {
        var tree = OpenOnFirstTree()._trees[0];
        var first = tree.ActiveBirds[0];
        var other = tree.ActiveBirds.Find(bird => bird.birdType != first.birdType)!;
        tree.Select(first.holder);
        // The same place again: were this taken as the second choice, the bird would match itself
        // and the second light would come on.
        tree.Select(first.holder);
        Assert.False(tree._secondLight._lightTransform.Active);

        tree.Select(other.holder);
        // The wrong pair is looked at on both sides of the one-second mark, at 0.9 and at 1.1
        // seconds.
        Run(0.9f);
        Assert.True(tree._secondLight._lightTransform.Active);
        Assert.Equal(Color.White, Tint(other));
        Run(0.2f);
        Assert.Equal((false, false), (tree._firstLight._lightTransform.Active, tree._secondLight._lightTransform.Active));
        Assert.Equal((Color.Black, Color.Black), (Tint(first), Tint(other)));
        Assert.Equal(4, tree.ActiveBirds.Count);
    }

    [Fact]
    public void A_tree_is_won_once_when_its_last_bird_takes_off_and_nine_pairs_fill_the_bar_for_three_stars()
    {
        var game = OpenOnFirstTree();
        var tree = game._trees[0];
        var (matches, wins) = (0, 0);
        tree.OnFindMatch += () => matches++;
        tree.OnWin += () => wins++;
        FindPair(tree);
        Run(2.1f);
        Assert.Equal((1, 0, 2), (matches, wins, tree.ActiveBirds.Count));

        // Kept in a variable because the bird leaves the active list, yet its node must be checked
        // later.
        var last = tree.ActiveBirds[0];
        FindPair(tree);
        // After one second the match is counted but the win is not; it follows within the next
        // second, while the bird still exists.
        Run(1);
        Assert.Equal((2, 0), (matches, wins));
        RunUntil(() => wins > 0, 1);
        Assert.True(last.IsAlive());
        // Asking again after the win must not raise the event a second time.
        tree.TryWin();
        Run(2.5f);
        Assert.Equal(1, wins);
        Assert.False(last.IsAlive());

        foreach (var next in game._trees.Skip(1))
        {
            // A tree takes no choices until it is active, so each one is waited for before its
            // pairs are found.
            RunUntil(() => next.IsActive, 8);
            while (next.ActiveBirds.Count > 0)
            {
                FindPair(next);
                Run(2.1f);
            }
        }

        RunUntil(() => UIPanelWin.Instance.IsShown, 8);
        // Rounded to four places so that float error in the progress does not fail the comparison
        // with 1.
        Assert.Equal((1f, 3), (MathF.Round(game.CurrentProgress, 4), UIPanelWin.Instance.StarsCount));
    }

    [Fact]
    public void A_tap_counts_only_on_an_active_tree_with_no_pair_resolving()
    {
        var game = OpenOnFirstTree();
        var (tree, waiting) = (game._trees[0], game._trees[1]);
        // Copied, because the active list shrinks when a pair is found and the test still needs
        // the birds it started with.
        var birds = tree.ActiveBirds.ToArray();
        // The camera goes over the waiting tree so that the tap really lands on its bird; what
        // refuses it is then the tree's inactive state and not its distance. The camera has to
        // return before the first tree can be tapped.
        game._orthoCameraMover.MainCamera.Node.Position2D = waiting.Node.Position2D;
        Tap(waiting, waiting.ActiveBirds[0]);
        Assert.False(waiting._firstLight._lightTransform.Active);
        game._orthoCameraMover.MainCamera.Node.Position2D = tree.Node.Position2D;

        var second = birds.First(bird => bird != birds[0] && bird.birdType == birds[0].birdType);
        Tap(tree, birds[0]);
        Tap(tree, second);
        // This third tap falls while the pair is still resolving. If it counted, the first light
        // would be on at the end.
        Tap(tree, birds.First(bird => bird.birdType != birds[0].birdType));
        Run(2.1f);
        Assert.Equal(2, tree.ActiveBirds.Count);
        Assert.False(tree._firstLight._lightTransform.Active);
    }

    private static MatchTwoScene OpenOnFirstTree()
    {
        GameLoop.Discover(typeof(UIPanelWin).Assembly, typeof(MatchTwoScene).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        Stage.LoadNow("PicnicFindMatch");
        var game = Stage.FindAll<MatchTwoScene>()[0];
        RunUntil(() => game._trees[0].IsActive, 4);
        return game;
    }

    /// <summary>
    /// Selects the first bird and its partner without any pointer input. The tree must hold at
    /// least one pair, or the lookup finds nothing to select.
    /// </summary>
    private static void FindPair(BirdsController tree)
    {
        var first = tree.ActiveBirds[0];
        tree.Select(first.holder);
        tree.Select(tree.ActiveBirds.Find(bird => bird != first && bird.birdType == first.birdType)!.holder);
    }

    /// <summary>
    /// Press and release fall in separate frames, each followed by a step that lets the input be
    /// handled. The main camera must already show the bird's place, as the screen point is worked
    /// out through it.
    /// </summary>
    private static void Tap(BirdsController tree, Bird bird)
    {
        var at = Camera.Main!.WorldToScreen(bird.holder!.Node.Position2D);
        InputFeed.PointerDown(at);
        Step();
        InputFeed.PointerUp(at);
        Step();
    }

    /// <summary>
    /// White means the bird is lit and black that it is dark.
    /// </summary>
    private static Color Tint(Bird bird) => bird._skeletonAnimation.Skeleton.FindSlot("body")!.Tint;
}
