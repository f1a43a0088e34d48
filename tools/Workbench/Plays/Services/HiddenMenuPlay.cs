/*
 * Drives the developer menu from the services scene, first with attempts that must not open it,
 * then with the code from the settings. Inside, it tries the ads page and clears the saved data,
 * which a key stored at the start must not survive. The steps depend on their order: taps on the
 * corner carry over from one to the next, and the ad position chosen on the ads page must be gone
 * at the end.
 */
using ZMR.DeveloperMenu;

namespace Workbench.Plays.Services;

/// <summary>Finds the developer menu, gets past its gate, tries the ads page and the overlay, and clears the saved data.</summary>
internal sealed class HiddenMenuPlay : PlayThrough
{
    private const string SavedKey = "something_saved";

    public override void Play(Player player)
    {
        Prefs.SetInt(SavedKey, 1);
        player.UseTestAds(interstitialInterval: 120);
        player.Open(ServicesScene.Name);
        FailAtTheGate(player);

        player.Step("The right code");
        Knock(player, times: 6);
        EnterCode(player, ZMRSettings.settings.hidden_menu_code);
        player.WaitUntil(() => Reads(player, "Ready") && !player.Sees("Loading"));
        player.Shot("The menu");
        TryAds(player);

        player.Step("Clear the data and leave, with the overlay on");
        player.Wheel(Target.Screen(0.5f, 0.5f), 20);
        player.Wait(1);
        Press(player, "Test Helper");
        Press(player, "Clear data");
        player.Expect(!Prefs.HasKey(SavedKey));
        Press(player, "Close");
        player.WaitForScene(ServicesScene.Name);
        player.Wait(1.5f);
        player.Shot("Back, with the overlay");
        player.Expect(player.Sees<TestHelper>() && Buffer.DebugEnabled && !AdsManager.IsAdReady(AdType.Interstitial));
        // TryAds left the ads at the top left, so this position shows that the choice did not
        // outlast the menu.
        player.ExpectEqual(AdPosition.BottomCenter, AdsManager.GetAdPos());
    }

    private static void FailAtTheGate(Player player)
    {
        player.Step("Slow taps open nothing");
        Knock(player, times: 5);
        // The wait lets the first five taps lapse, so the five after it do not add up to ten.
        // Those still count in the next step, where a single tap makes the sixth and brings up the
        // gate.
        player.Wait(9);
        Knock(player, times: 5);
        player.ExpectEqual(ServicesScene.Name, player.Scene);

        player.Step("A wrong code does nothing, and Cancel goes back");
        Knock(player, times: 1);
        EnterCode(player, "1111");
        player.Wait(0.5f);
        player.Shot("The gate");
        Press(player, "Cancel");
        player.WaitForScene(ServicesScene.Name);
        player.Expect(!HiddenInformation.isOpened);
    }

    private static void TryAds(Player player)
    {
        player.Step("The ads page");
        player.Wheel(Target.Screen(0.5f, 0.5f), -20);
        player.Wait(1);
        Press(player, "Interstitial");
        player.CloseAd();
        Press(player, "Rewarded");
        player.CloseAd();
        // The same button is tried twice: an ad merely closed must bring no reward, one gone
        // through with WatchGift must.
        player.Expect(Reads(player, "Reward failed"));
        Press(player, "Rewarded");
        player.WatchGift();
        player.Expect(Reads(player, "Reward received"));
        Press(player, "Ad Left");
        Press(player, "Ad Bot|Top");
        player.ExpectEqual(AdPosition.TopLeft, AdsManager.GetAdPos());
        player.Shot("The ads page");
    }

    private static void Knock(Player player, int times)
    {
        for (var i = 0; i < times; i++)
            player.Tap("HiddenMenuCorner");
    }

    private static void EnterCode(Player player, string code)
    {
        player.WaitForScene(HiddenInformation.SceneName);
        player.Tap<InputField>();
        player.Type(code);
        Press(player, "Enter");
    }

    /// <summary>
    /// The caption must equal the label's whole text; a control without a label gives null and is
    /// passed over.
    /// </summary>
    private static void Press(Player player, string caption) =>
        player.Tap(player.Find<Control>(control => control.Node.GetInChildren<Label>()?.Text == caption));

    private static bool Reads(Player player, string text) => player.Sees<Label>(label => label.Text == text);
}
