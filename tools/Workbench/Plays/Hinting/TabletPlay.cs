/*
 * Drives the scene named by TabletScene.Name and checks the tablet by tapping that scene's
 * buttons. Begin starts a routine there and looks at it once the given time has passed; AwaitEnd
 * then waits until the tablet is hidden. The steps go one after another, since the scene ignores a
 * button while an earlier routine still runs.
 */
namespace Workbench.Plays.Hinting;

/// <summary>Goes through the iris and through every page of the tablet.</summary>
internal sealed class TabletPlay : PlayThrough
{
    private static Tablet Tablet => TabletGroup.Tablet;

    public override void Play(Player player)
    {
        player.Open(TabletScene.Name);
        player.Step("Leave through the iris");
        Begin(player, "Iris", lookAfter: 1.2f);
        player.WaitUntil(() => !TabletIris.Page.BeenFaded);
        player.Wait(0.25f);
        player.Shot("reopening");
        AwaitEnd(player);

        player.Step("A highlight comes and goes");
        Begin(player, "Highlight", lookAfter: 1.5f);
        AwaitEnd(player);

        player.Step("Confirm the results");
        Begin(player, "Result", lookAfter: 3.6f);
        player.Expect(!player.CanReach("Note"));
        player.Tap("Progress page/Content/Confirm");
        player.Wait(3.2f);
        player.Shot("row");
        player.Tap("Progress page/Content/Confirm");
        AwaitEnd(player);

        player.Step("The note writes itself");
        Begin(player, "Note", lookAfter: 5);
        AwaitEnd(player);

        player.Step("Each coin counts once, tapped or not");
        var coins = Prefs.GetInt("COINS_KEY");
        Begin(player, "Coins", lookAfter: 1.2f);
        player.Tap<TabletProgressCoin>(coin => coin.ReadyForClick && player.CanReach(coin));
        AwaitEnd(player);
        // Six coins are scattered and one of them is tapped: a gain of 7 would mean that the tap
        // paid twice.
        player.ExpectEqual(coins + 6, Prefs.GetInt("COINS_KEY"));

        player.Step("Orvina looks in");
        Begin(player, "Orvina", lookAfter: 1);
        AwaitEnd(player);

        player.Step("Opened anew while the iris closes");
        player.Tap("Iris");
        // Opens the scene 0.25 s before the iris has closed, so that the button's routine finds a
        // load under way and skips its own switch.
        player.Wait(TabletFadePage.CloseSeconds - 0.25f);
        player.Open(TabletScene.Name);
        player.Wait(TabletFadePage.CloseSeconds);
        player.WaitForScene(TabletScene.Name);
    }

    private static void Begin(Player player, string button, float lookAfter)
    {
        player.Tap(button);
        player.Wait(lookAfter);
        player.Expect(Tablet.IsShown);
        player.Shot(button);
    }

    private static void AwaitEnd(Player player) => player.WaitUntil(() => !Tablet.IsShown);
}
