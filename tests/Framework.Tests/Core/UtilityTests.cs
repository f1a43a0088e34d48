/*
 * Checks small helpers that have little to do with one another: debug channels, version numbers,
 * store links, content paths, random draws, saved times, cached icons and ad formats. Each test
 * stands alone and relies on the fixture for fresh settings and a controllable clock.
 */
using ZMR.Ads;
using ZMR.Content;
using ZMR.Core;
using ZMR.SceneManagement;
using static ZMR.Localization.Languages;

namespace ZMR.Tests.Core;

public sealed class UtilityTests : FrameworkFixture
{
    [Fact]
    public void AChannelFollowsItsSettingUntilItIsForced()
    {
        ZMRDebug.Audio.Log("off by default");
        Settings.audio_controller_debug = true;
        ZMRDebug.Audio.Log("on");
        // Forcing the channel off outweighs the setting, which is still on. Warnings get through
        // all the same.
        ZMRDebug.Audio.SetEnabled(false);
        ZMRDebug.Audio.Log("forced off");
        ZMRDebug.Audio.Warning("always");

        Assert.Equal(["ZMR Audio ► on", "ZMR Audio ► always"], Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void AGuardedCallThatSucceedsCostsNothingAndOneThatFailsIsReportedOnItsChannel()
    {
        // Some are guarded every frame, such as each handler of a load's progress.
        static void Quiet()
        {
        }

        // A first call gets one-time allocations out of the way, so that the measured call can be
        // held to exactly zero bytes.
        ZMRDebug.SceneLoader.Guard("warm", Quiet);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var succeeded = ZMRDebug.SceneLoader.Guard("quiet", Quiet);
        Assert.Equal((true, 0L), (succeeded, GC.GetAllocatedBytesForCurrentThread() - before));

        Assert.False(ZMRDebug.SceneLoader.Guard("step", () => throw new InvalidOperationException("broken")));
        ExpectError("ZMR SceneLoader ► step InvalidOperationException - broken");
    }

    /// <summary>
    /// The dots are left out, so "1.0.27" reads as 1027. Without digits, or with a number too large
    /// for a uint as in the last case, the result is 1.
    /// </summary>
    [Theory]
    [InlineData("1.0.27", 1027u)]
    [InlineData("v2", 2u)]
    [InlineData("beta", 1u)]
    [InlineData("99999.99999.9", 1u)]
    public void TheVersionNumberIsTheVersionsDigits(string version, uint number) =>
        Assert.Equal(number, ConstSettings.GetVersionNumber(version));

    [Fact]
    public void OnlyAndroidLinksCarryAReferrer()
    {
        // The referrer is itself a query, so its "=" and "&" must be escaped to stay one parameter
        // of the link.
        Assert.EndsWith("id=app&referrer=utm_source%3Dself%26utm_medium%3Dmenu", ConstSettings.GetUTMLink("app", "self", "menu", null));
        DeviceInfo.Platform = Platform.Ios;
        Assert.EndsWith("/us/app/id42", ConstSettings.GetUTMLink("42", "self", "menu", null));
    }

    [Fact]
    public void ContentPathsLeadToTheServerUnlessTheLanguageShipsWithTheBuild()
    {
        Settings.global_bundle_storage_path = "https://packs.example/Lang/Text/";
        Settings.custom_global_assets_version = 7;
        // Russian ships with the build, so its path leads to the streaming folder and has no
        // version part, while English goes to the server under version 7.
        Settings.localized_local_storage = [Language.Russian];
        var path = new PathInfo(".locale", unique: false);

        Assert.Equal("https://packs.example/Lang/Text/AndroidBundles/7/english.locale", path.Path(Language.English));
        Assert.Equal(DataFolders.Streaming + "/AndroidBundles/russian.locale", path.Path(Language.Russian));
        Assert.Equal("Text/russian.locale", path.PathResource(Language.Russian, allow_local_lang: true, force_local: false));
    }

    /// <summary>
    /// The total picks the unit for both numbers: 1536 of 2048 becomes 1.5 of 2 Kb.
    /// </summary>
    [Theory]
    [InlineData(512, 1000, "512/1000 b")]
    [InlineData(1536, 2048, "1.5/2 Kb")]
    [InlineData(1_572_864, 4_194_304, "1.5/4 Mb")]
    public void BytesAreShownInTheUnitOfTheTotal(long current, long total, string text) =>
        Assert.Equal(text, LoadableObject.BytesToString(current, total));

    [Fact]
    public void ARandomListHandsOutEachElementOnceInACycle()
    {
        var list = new RandomList<int>([1, 2, 3, 4]);
        // Twelve draws make three full cycles of four, each of which must hold every element once
        // in some order.
        var drawn = Enumerable.Range(0, 12).Select(_ => list.Get()).ToList();

        Assert.All(drawn.Chunk(4), cycle => Assert.Equal([1, 2, 3, 4], cycle.Order()));
        Assert.All(drawn, _ => Assert.Equal(3, list.GetRandomElement(element => element == 3)));
    }

    /// <summary>
    /// Weights 1 and 3 split the range at 0.25, a bound that still belongs to the first. A draw
    /// above 1 falls to the last index.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0)]
    [InlineData(0.26f, 1)]
    [InlineData(1.01f, 1)]
    public void ADrawFallsIntoItsWeightsShare(float draw, int index) =>
        Assert.Equal(index, WeightedRandom.BinarySearch(draw, WeightedRandom.CalcLookups([1, 3])));

    [Fact]
    public void ASavedTimePassesAfterItsDelayAndABadOneGivesTheDefault()
    {
        Utils.SetCurrentTimeToPref("stamp");
        Assert.False(Utils.HasTimePassed("stamp", TimeSpan.FromSeconds(1)));
        Run(1.5f);
        Assert.True(Utils.HasTimePassed("stamp", TimeSpan.FromSeconds(1)));

        // A number that parses but lies beyond any date, so the default is returned instead of an
        // exception.
        Prefs.SetString("stamp", long.MaxValue.ToString());
        Assert.False(Utils.HasTimePassed("stamp", 1, defaultValue: false));
    }

    [Fact]
    public void ACorruptIconIsReportedAndDeleted()
    {
        // Stored under "shop/icon" but looked up as "shop"; both must lead to the same file.
        Texture2DUtils.CacheLikeIconFor("shop/icon", new Texture(4, 4));
        Assert.True(Texture2DUtils.TryLoadIconFor("shop", out _));

        var path = ConstSettings.GetStorageIconPath("shop")!;
        // The file must still exist but not decode, so that the load reports it, deletes it and
        // returns false.
        File.WriteAllText(path, "no picture");

        Assert.False(Texture2DUtils.TryLoadIconFor("shop", out _));
        Assert.False(File.Exists(path));
        ExpectError("Can't read content at");
    }

    [Fact]
    public void AdFormatsAreLimitedToThoseSupported()
    {
        var changes = new List<AdTypeFlags>();
        AdsInterop.OnEnabledAdsChanged += changes.Add;

        Assert.Equal(AdTypeFlags.Everything, AdsInterop.InitAndGetAd(AdTypeFlags.Rewarded));
        AdsInterop.enabledAds = AdTypeFlags.Everything;

        // One change in total, cut down to Rewarded, although everything was asked for.
        Assert.Equal([AdTypeFlags.Rewarded], changes);
    }
}
