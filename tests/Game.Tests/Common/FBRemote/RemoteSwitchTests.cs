using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.GameAnalytics;
using ZMR.Ads;
using ZMR.Offline;
using ZMR.Services;

namespace ZideridVelora.Tests.Common.FBRemote;

public sealed class RemoteSwitchTests : EngineTest
{
    private static OfflineRemoteValues Remote => (OfflineRemoteValues)OutsideServices.RemoteValues;

    private static IEnumerable<string> Reported => ((OfflineAnalytics)OutsideServices.EventReporter).Lines.Skip(1);

    /// <summary>
    /// With nothing stored or fetched the value is 0, but text that is no number, the empty string
    /// included, gives -1. A fetched 0 still beats a cached 2, and 102 is read as 2.
    /// </summary>
    [Theory]
    [InlineData("2", null, 2)]
    [InlineData("2", "0", 0)]
    [InlineData(null, "102", 2)]
    [InlineData(null, "-2", -2)]
    [InlineData(null, null, 0)]
    [InlineData("", null, -1)]
    [InlineData(null, "yes", -1)]
    public void AFetchedValueBeatsTheCachedOneWhichBeatsTheDefault(string? cached, string? fetched, int expected)
    {
        // A null row leaves the key absent, which is a different case from storing an empty
        // string.
        if (cached is not null)
            Prefs.SetString("AB_Replay", cached);
        if (fetched is not null)
            Remote.Served["AB_Replay"] = fetched;

        Launch();

        Assert.Equal(expected, FBRemoteConfig.GetValue(ConfigKey.AB_Replay));
    }

    [Theory]
    [InlineData("organic", "2")]
    [InlineData("a campaign", "1")]
    public void OrganicUsersGetTheOrganicVariant(string referrer, string expected)
    {
        (Remote.Served["AB_Replay"], Remote.Served["AB_Replay_org"]) = ("1", "2");
        OutsideServices.InstallReferrer = new OfflineInstallReferrer { Referrer = referrer };

        Launch();

        // The chosen variant is also cached, under the plain key without the suffix.
        Assert.Equal((expected, expected), (FBRemoteConfig.GetValueString(ConfigKey.AB_Replay), Prefs.GetString("AB_Replay")));
    }

    [Fact]
    public void AFailedDependencyCheckIsTriedAgainLater()
    {
        (Remote.Dependencies, Remote.Served["AB_Replay"]) = (DependencyStatus.CheckFailed, "2");
        Launch();
        // The change comes after the launch, so only a later check can notice it; the two runs
        // place that check around 100 seconds on.
        Remote.Dependencies = DependencyStatus.Available;

        Run(99);
        Assert.False(FBRemoteConfig.IsOn(ConfigKey.AB_Replay));
        Run(2);

        Assert.True(FBRemoteConfig.IsOn(ConfigKey.AB_Replay));
        ExpectError("were not resolved");
    }

    /// <summary>
    /// The whitelist is a JSON array matched by case: "partner" lets nothing through, and neither
    /// does bare text that is no array.
    /// </summary>
    [Theory]
    [InlineData("2", """["Partner"]""", """Partner {"Organic":""}""")]
    [InlineData("2", """["partner"]""", "")]
    [InlineData("2", "Partner", "")]
    [InlineData("1", """["Partner"]""", "")]
    public void OnlyWhitelistedEventsOfAnEnabledReporterAreSent(string enabled, string whitelist, string expected)
    {
        (Remote.Served["AppMetEnabled"], Remote.Served["AppMetOptions"]) = (enabled, whitelist);

        Launch();

        Assert.Equal(expected, string.Join('|', Reported));
    }

    [Fact]
    public void TheReporterFollowsThePlayerAndRemembersWhereTheyHaveBeen()
    {
        Remote.Served["AppMetEnabled"] = "2";
        // The whitelist does not name ad_revenue, yet that line is expected below: revenue is
        // reported without it.
        Remote.Served["AppMetOptions"] = """["funnel","user_flow","Discovered","ads_counter"]""";
        Prefs.SetInt(AnalyticsManager.LifeTimeKey, 100);
        Launch();
        Run(125);

        Compose(_ => { }, "Park");
        AdsManager.CreateManager();
        Run(1);
        AdsManager.ShowRewardedVideoAd();
        Run(4);
        App.ReportPause(true);

        Assert.Equal(
            [
                """funnel {"Start":{"Exit":"2:06"}}""", """funnel {"Park":{"Enter":"2:06"}}""",
                """user_flow {"1":{"1":{"Start":"13"}}}""", """Discovered {"Park":"23"}""",
                """ads_counter {"no_fill":"Interstitial"}""", """ads_counter {"no_fill":"Banner"}""",
                """ads_counter {"before_reward":"1"}""", "ad_revenue Rewarded 0 USD", """ads_counter {"after_reward":"1"}""",
            ],
            Reported);
        Assert.Equal("""{"list":["Start","Park"]}""", Prefs.GetString(AnalyticsManager.SceneListKey));
        // The 100 seconds stored beforehand and the 125 + 1 + 4 of this run make 230; the few
        // launch frames add less than a second.
        Assert.Equal(230, Prefs.GetInt(AnalyticsManager.LifeTimeKey));
    }

    [Fact]
    public void WhileTheAdCountersAreOffOnlyRevenueIsReported()
    {
        Remote.Served["AppMetEnabled"] = "2";
        Remote.Served["AppMetOptions"] = """["ads_counter"]""";
        Launch();
        AdsManager.CreateManager();
        // Lets the two no_fill lines be reported while the counters are still on.
        Run(1);
        var counters = Stage.Find<AdsAnalytics>()!;

        counters.Enabled = false;
        AdsManager.ShowRewardedVideoAd();
        Run(4);
        // Switching the counters on again must bring one line before and one after the reward, not
        // doubled ones.
        counters.Enabled = true;
        Run(1);
        AdsManager.ShowRewardedVideoAd();
        Run(4);

        Assert.Equal(
            [
                """ads_counter {"no_fill":"Interstitial"}""", """ads_counter {"no_fill":"Banner"}""",
                "ad_revenue Rewarded 0 USD",
                """ads_counter {"before_reward":"1"}""", "ad_revenue Rewarded 0 USD", """ads_counter {"after_reward":"1"}""",
            ],
            Reported);
    }

    /// <summary>
    /// Values have to be stored and served before this call, because the services read them while
    /// starting.
    /// </summary>
    private static void Launch()
    {
        Compose(InitExternalServices.AddTo, "Start");
        Step(10);
    }
}
