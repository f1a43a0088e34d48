/*
 * Drives the stall of GameplayKitScene through its controls, and the steps lean on each other's
 * results. Shop spends the coins that Play grants and brings up the rope button, which PullTheRope
 * then clicks; Carry needs only the apple and the cupcake. Play goes on to the ad item and the
 * level button, then hands AfterRestart to Restart together with the cohort, so that the second
 * launch can be compared with the first.
 */
namespace Workbench.Plays.Kit;

/// <summary>Buys, borrows and carries things, pulls the rope and starts a game; then checks what a restart remembers.</summary>
internal sealed class GameplayKitPlay : PlayThrough
{
    public override void Play(Player player)
    {
        // 55 coins fall short of the cake's 100 and cover the doughnut, which leaves 15, so its
        // price comes to 40. A change to this sum or to either price upsets the checks in Shop and
        // AfterRestart.
        CoinsDataStore.AddCoins(55);
        player.Open(GameplayKitScene.Name);
        player.Wait(1);
        Shop(player);
        PullTheRope(player);
        Carry(player);

        player.Step("An ad unlocks an item");
        player.WaitUntil(() => AdsManager.IsAdReady(AdType.Rewarded));
        player.Tap("IceCream");
        player.WaitUntil(() => IsUnlocked("IceCream"));

        player.Step("A double tap starts one game");
        player.DoubleTap(player.Find<LevelButton>());
        player.WaitForScene(GameplayKitScene.Game);
        // A second start from the double tap would show here as a second completed step.
        player.ExpectEqual(1, OrderCollection.GetParams().orders[0].GetCompletedSteps(OrderType.PlayGame).Count);
        player.Restart(AfterRestart, UsableItemStore.GetCurrentCohort().cohort);
    }

    private static bool IsUnlocked(string id) => UsableItemStore.IsPurchased(UsableParams.Free(id));

    private static void Shop(Player player)
    {
        player.Step("The cake is too dear");
        player.Tap("Cake");
        player.Expect(CoinsDataStore.LoadCoins() == 55 && !IsUnlocked("Cake") && !MoveButtonOnRope.Instance.IsShown);

        player.Step("Try the lollipop, and buy the doughnut");
        player.Tap("Lollipop");
        // The demo item brings up the rope button without being marked as purchased.
        player.Expect(MoveButtonOnRope.Instance.IsShown && !IsUnlocked("Lollipop"));
        player.Tap("Donut");
        player.Wait(3);
        player.Expect(IsUnlocked("Donut"));
        // This reads the panel's text, not the store, after three seconds in which the shown
        // number can settle; AfterRestart checks the stored 15.
        player.ExpectEqual("15", CoinsSystem.Instance._coinsText.Text);
    }

    private static void PullTheRope(Player player)
    {
        player.Step("The rope glitters, and takes one click at a time");
        player.Expect(MoveButtonOnRope.Instance._particle.IsPlaying);
        var clicks = 0;
        // The handler counts for both taps below: the double tap must bring it to 1, and the
        // single tap after a pause of 1.5 seconds to 2.
        MoveButtonOnRope.OnClick += () => clicks++;
        player.DoubleTap("Rope OK");
        player.ExpectEqual(1, clicks);
        player.Wait(1.5f);
        player.Tap("Rope OK");
        player.ExpectEqual(2, clicks);
    }

    private static void Carry(Player player)
    {
        player.Step("What is dropped glides back");
        // The apple is a sprite in the world and the cupcake an image on the canvas, so both ways
        // of carrying are tried.
        foreach (var thing in new[] { player.Find("Apple"), player.Find("Cupcake") })
        {
            // Home is noted before the drag, since both distances are measured from it: over 2
            // just after the drop, then under 0.001 within 1.1 seconds.
            var home = thing.Position2D;
            player.Drag(thing, Target.Screen(0.5f, 0.7f));
            player.Expect(Vector2.Distance(thing.Position2D, home) > 2);
            player.WaitUntil(() => Vector2.Distance(thing.Position2D, home) < 0.001f, within: 1.1f);
        }
    }

    private void AfterRestart(Player player, int cohort)
    {
        player.Open(GameplayKitScene.Name);
        player.Step("Purchases outlive a restart");
        // The doughnut is already owned, so this tap brings up the rope button and the balance
        // stays at 15.
        player.Tap("Donut");
        player.Expect(MoveButtonOnRope.Instance.IsShown && IsUnlocked("IceCream"));
        player.ExpectEqual(15, CoinsDataStore.LoadCoins());
        player.ExpectEqual((2, cohort), (UsableItemStore.GetAppLauchCount(), UsableItemStore.GetCurrentCohort().cohort));
    }
}
