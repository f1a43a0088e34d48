/*
 * Checks that both ways out of the result scene leave the tablet hidden and its progress page
 * cleared. Play confirms through EndParty, and Return goes home after two seconds; both finish in
 * ExpectClearTablet.
 */
using ZideridVelora.Party.TabletInform.Progress;

namespace Workbench.Plays.PartyEnd;

/// <summary>Ends one party by the confirm button, and leaves another by the home button.</summary>
internal sealed class ResultScenePlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.ResultScene);
        var coins = Prefs.GetInt("COINS_KEY");
        player.Step("The guests come");
        player.Wait(3);
        player.Shot("gathered");
        player.WaitUntil(() => TabletGroup.Tablet.IsShown);
        player.Shot("dancing");
        player.EndParty();
        // Confirming a party must leave the balance as it was on arrival.
        player.ExpectEqual(coins, Prefs.GetInt("COINS_KEY"));
        ExpectClearTablet(player);
        player.Restart(Return);
    }

    private void Return(Player player)
    {
        player.Open(Scenes.ResultScene);
        player.Wait(2);
        player.GoHome();
        player.PassRateMe(Scenes.StartMenu);
        // Gives anything still pending from the abandoned scene time to show up on the tablet
        // before the check.
        player.Wait(15);
        ExpectClearTablet(player);
    }

    private static void ExpectClearTablet(Player player)
    {
        var page = TabletGroup.Tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)!;
        player.Expect(!TabletGroup.Tablet.IsShown && !page._imageBlocker.Enabled && !page.PanelResult.IsShown);
        // One content object left active is enough to fail.
        player.Expect(!page._gameObjects.Exists(content => content.Active));
    }
}
