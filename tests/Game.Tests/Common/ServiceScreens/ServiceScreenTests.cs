/*
 * Checks the warning panel, the toast and the wait for a network, along with the language tables
 * their texts may come from. The constructor registers the builders of both views under their
 * prefab paths, and the tests then show them, run the clock and look at which panel is current,
 * active or destroyed.
 */
using System.Text.Json.Nodes;
using ZideridVelora.Common.ServiceScreens;
using ZMR.Core;
using ZMR.Localization;
using ZMR.Network;
using ZMR.Views;

namespace ZideridVelora.Tests.Common.ServiceScreens;

public sealed class ServiceScreenTests : EngineTest
{
    public ServiceScreenTests()
    {
        Catalog.Register(WarningPanel.prefab_path, WarningTemplates.CreateWarning);
        Catalog.Register(ServiceMessage.prefab_path, WarningTemplates.CreateToast);
    }

    [Fact]
    public void BothLanguagesHaveTheSameKeysEachOnce()
    {
        var english = KeysOf("LanguageText/Textenglish");

        Assert.Distinct(english);
        // Both lists are sorted, so file order does not matter. As the English keys are distinct,
        // equality also rules out duplicates in the Russian ones.
        Assert.Equal(english, KeysOf("LanguageText/Textrussian"));
    }

    [Fact]
    public void AWarningClosesItselfInRealTimeAndAToastInGameTime()
    {
        PauseManager.SetPause(true);
        var warning = WarningPanel.Show("Hello", layer_above_fade: false, isOrderedView: true).HideMessage(3);
        var toast = ServiceMessage.Show("Hello", 1);
        Run(2.9f);
        // Asking for a warning while one is open returns the open one and does not restart its 3
        // seconds: it is gone at 2.9 + 0.8 = 3.7. The toast's 1 second has not begun to pass under
        // the pause.
        Assert.Same(warning, WarningPanel.ShowWarningTryLater(layer_above_fade: false, isOrderedView: true));
        Run(0.8f);
        Assert.True(warning.IsDestroyed && toast.Node.Active);

        PauseManager.SetPause(false);
        Run(1.1f);
        Assert.False(toast.Node.Active);
    }

    [Fact]
    public void ACoveredWarningComesBackAsTheCurrentOne()
    {
        var lower = WarningPanel.ShowPleaseWait(layer_above_fade: false, externalLink: true);
        // An ordered view hides the panel beneath it, and hiding the upper one has to bring that
        // panel back as Instance.
        WarningPanel.Show("Upper", layer_above_fade: false, isOrderedView: true);
        Assert.False(lower.Node.Active);

        WarningPanel.Hide();
        Run(1);
        Assert.True(lower.Node.Active);
        Assert.Same(lower, WarningPanel.Instance);
    }

    [Fact]
    public void TheWaitForTheNetworkExplainsItselfUntilLoadingIsAllowed()
    {
        WaitAllowInternet.isUseWiFiOnly = true;
        DeviceInfo.Reachability = Reachability.NotReachable;
        var wait = CoroutineHandler.Start(new WaitAllowInternet());
        Run(1);
        Assert.Equal("Waiting for network connection", WarningPanel.Instance?.warning_text?.Text);

        // Mobile data does not end the wait while WiFi alone is accepted; the click on the panel's
        // cancel button does, and no panel may remain.
        DeviceInfo.Reachability = Reachability.MobileData;
        Run(1);
        Assert.False(wait.IsDone);
        WarningPanel.Instance?.cancel_button?.Click();
        Run(1);
        Assert.True(wait.IsDone);
        Assert.Empty(Stage.FindAll<WarningPanel>());
    }

    /// <summary>
    /// Gathers keys from the table itself and from the files under its address, keeping duplicates
    /// so that the test can find them.
    /// </summary>
    private static List<string> KeysOf(string table) =>
    [
        .. AssetFiles.Under(table).Select(file => file.Address).Append(table)
            .SelectMany(address => JsonNode.Parse(AssetFiles.ReadText(address)!)!["data"]!.AsArray())
            .Select(entry => $"{entry!["key"]}")
            .Order(),
    ];
}
