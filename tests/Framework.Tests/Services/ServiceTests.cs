/*
 * Checks the services around the game: remote values, analytics, attribution, the update check,
 * the store review and the offline settings file. The offline services stand in for the outside
 * ones, so a test fills in what they will answer, lets some frames pass and reads what was sent.
 * Where a plugin is involved, the test either plays its part or leaves it out to see the fallback.
 */
using ZMR.Ads;
using ZMR.Analytics;
using ZMR.Attribution;
using ZMR.Offline;
using ZMR.SceneManagement;
using ZMR.Services;
using ZMR.Views;

namespace ZMR.Tests.Services;

public sealed class ServiceTests : FrameworkFixture
{
    /// <summary>
    /// The service is looked up anew on each use, and the cast holds only while the offline one is
    /// installed.
    /// </summary>
    private static OfflineRemoteValues Remote => (OfflineRemoteValues)OutsideServices.RemoteValues;

    private static IReadOnlyCollection<string> Sent => ((OfflineAnalytics)OutsideServices.CloudAnalytics).Lines;

    [Fact]
    public void RemoteValuesArriveOnceAndUnreadableOnesGiveTheDefault()
    {
        (Remote.Served["n"], Remote.Served["huge"], Remote.Served["list"]) = ("4", "9999999999", "[1]");
        var calls = 0;
        RemoteConfig.Update(() => calls++);
        Assert.False(RemoteConfig.IsUpdated);

        Step(10);

        Assert.Equal(1, calls);
        // The huge number does not fit an int and gives the default of 7, but a key that was not
        // served gives 0 in spite of that default.
        Assert.Equal([4, 7, 0], new[] { "n", "huge", "absent" }.Select(key => RemoteConfig.GetInt(key, 7)));
        Assert.Null(RemoteConfig.GetDictionary("list", null));
        Assert.Throws<OverflowException>(() => RemoteConfig.GetInt("huge", 7, throwOnNotFound: true));
    }

    /// <summary>
    /// One in 1 lets the screen view through and one in a million is expected to drop it, while the
    /// level event must arrive in both cases.
    /// </summary>
    [Theory]
    [InlineData("1", "screen_view screen_class=game.scene screen_name=Menu|level n=1.5")]
    [InlineData("1000000", "level n=1.5")]
    public void TheSinkThinsOutOnlyScreenViews(string oneIn, string expected)
    {
        Remote.Served[AnalyticsEventSink.SamplingKey] = oneIn;
        AnalyticsEventSink.Subscribe();
        Step(10);

        AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Menu");
        AnalyticsManager.LogEvent("level", "n:1.5");

        Assert.Equal(expected, string.Join('|', Sent));
    }

    [Fact]
    public void AttributionIsReportedOnceAndWithoutTheAdvertisingId()
    {
        Catalog.Register(AttributionSettings.AssetPath, () => new AttributionSettings { sendAttributionInfo = true });
        OutsideServices.Attribution = new OfflineAttribution { Answer = { ["ad_network"] = "paid", ["advertising_id"] = "42" } };
        AnalyticsEventSink.Subscribe();
        AdsManager.CreateManager();

        // The second round stands for a later launch with the preferences kept, and must send
        // nothing more.
        for (var launch = 0; launch < 2; launch++)
        {
            AttributionProvider.Init();
            Step(5);
        }

        Assert.Equal(["ZentrailAttributionInfo ad_network=paid", "NotOrganicUser ad_network=paid"], Sent);
        Assert.False(AttributionProvider.IsOrganicUser);
    }

    [Fact]
    public void TheUpdateCheckIsAwaitedWhileItMakesProgressAndGivenUpWhenSilent()
    {
        // The listener is taken from the plugin call, so that the test can report progress in the
        // plugin's place.
        PluginListener? listener = null;
        Plugins.Register(InAppUpdateAndroid.Bridge, (_, arguments) => listener = arguments[0] as PluginListener);
        InAppUpdate.Init();
        SceneLoaderBase.SwitchToScene("Beach");
        Run(10);
        listener?.Receive("onBeginLoadAppUpdate", 1000L);
        listener?.Receive("onLoadProgressAppUpdated", 250L);

        // Progress of 250 out of 1000 at the tenth second starts the patience anew: the switch
        // still waits at 20 seconds and is given up by 30.
        Run(10);
        Assert.Equal(("MainMenu", 0.25f), (CurrentScene, SceneLoaderBase.FindLoadable<InAppUpdateLoadable>()?.progress));

        Run(10);
        Assert.Equal("Beach", CurrentScene);
    }

    [Fact]
    public void AReviewWithoutItsPluginOpensTheStorePageAndStillEnds()
    {
        Catalog.Register(WarningPanel.prefab_path, () => new RectNode("Warning").With(new WarningPanel()));
        var heard = new List<string>();
        DeviceInfo.UrlOpened += _ => heard.Add("page");

        InAppReview.Launch(() => heard.Add("done"));
        Step(2);

        // The store page has to open before the callback, which must come even though the review
        // failed.
        Assert.Equal(["page", "done"], heard);
        ExpectError("Launch In-App review failed");
    }

    /// <summary>
    /// The name of a setting may begin with a small letter, and a list is kept as its JSON text.
    /// Null in place of the remote values discards the whole file, so even its TestAds does not
    /// count.
    /// </summary>
    [Theory]
    [InlineData("""{ "testAds": true, "RemoteValues": { "a": 2, "b": ["x"] } }""", true, """2 ["x"]""")]
    [InlineData("""{ "TestAds": true, "RemoteValues": null }""", false, "")]
    [InlineData("{ broken", false, "")]
    public void TheSettingsFileIsReadOrIgnored(string json, bool hasTestAds, string values)
    {
        Directory.CreateDirectory(DataFolders.Persistent);
        File.WriteAllText(OfflineSettings.FilePath, json);

        Assert.Equal((hasTestAds, values), (OfflineSettings.Current.TestAds, string.Join(' ', Remote.Served.Values)));
    }
}
