/*
 * Checks how language packs and their manifest are downloaded, chosen and refreshed, with the pack
 * server of the fixture answering the requests. The constructor serves three packs and a manifest
 * that lists two of them; a test then changes the served files or saved settings, and starts the
 * framework with Launch. Which language is in use is judged by the length of the "hello" sound as
 * well as by GetLanguage, so a switch in name alone would not pass.
 */
using System.Text;
using ZMR.Content;
using ZMR.Core;
using ZMR.Localization;
using ZMR.SceneManagement;
using static ZMR.Localization.Languages;
using static ZMR.Tests.Content.PackServer;

namespace ZMR.Tests.Content;

public sealed class LanguagePackTests : DownloadFixture
{
    public LanguagePackTests()
    {
        // The packs hold a sound of the same name but different length, so the sound found under
        // "hello" tells which pack is loaded.
        Server.Files["english.locale"] = Zip(("hello.ogg", Shipped("Sounds/MultiLanguage/English/velora_15", ".ogg")));
        Server.Files["russian.locale"] = Zip(("hello.ogg", Shipped("Sounds/MultiLanguage/Russian/velora_24", ".ogg")));
        Server.Files["nonlanguage.locale"] = Zip(("pop.ogg", Shipped("Sounds/NonLanguage/SFX_pop_3", ".ogg")));
        // Russian is left out on purpose. With CheckAll it then counts as unavailable although its
        // file is served, which is the third case of the first test.
        ServeManifest("""{ "english.locale": "a1", "nonlanguage.locale": "c3" }""");
    }

    /// <summary>
    /// Rounded to whole seconds: 1 means the English recording, 5 the Russian one.
    /// </summary>
    private static int HelloSeconds => (int)MathF.Round(LocalizationManager.GetSound("hello")!.Length);

    [Theory]
    [InlineData(ManifestLogic.Disabled, true, Language.Russian, 5)]
    [InlineData(ManifestLogic.Disabled, false, Language.English, 1)]
    [InlineData(ManifestLogic.CheckAll, true, Language.English, 1)]
    public void The_first_transition_brings_the_saved_language_or_else_the_main_one(
        ManifestLogic logic, bool isRussianServed, Language expected, int seconds)
    {
        Packs.manifest_state = logic;
        // Has to be saved before Launch, because the first transition reads the choice.
        SaveSetting(Language.Russian);
        if (!isRussianServed)
            Server.Files.TryRemove("russian.locale", out _);

        Launch();

        Assert.Equal((expected, seconds), (GetLanguage(), HelloSeconds));
        Assert.NotNull(LocalizationManager.GetSound("pop"));
    }

    [Fact]
    public void A_language_whose_pack_fails_is_not_current_and_can_be_chosen_again()
    {
        Launch();
        // The English pack is loaded by now, so the request for Russian gets a 404 and the
        // language stays English.
        Server.Files.TryRemove("russian.locale", out var russian);

        SetLanguage(Language.Russian);
        Await(() => LocalizationManager.storage!.IsLanguageReady());
        Assert.Equal((Language.English, 1), (GetLanguage(), HelloSeconds));

        Server.Files["russian.locale"] = russian!;
        SetLanguage(Language.Russian);
        Await(() => LocalizationManager.storage!.IsLanguageReady());
        Assert.Equal((Language.Russian, 5), (GetLanguage(), HelloSeconds));
    }

    [Fact]
    public void An_update_fetches_the_manifest_and_only_the_packs_whose_hash_changed()
    {
        Packs.manifest_state = ManifestLogic.CheckAll;
        Launch();
        Assert.Equal([Language.English], available_languages);
        // Drops the requests made by Launch, so that the final check sees those of the update
        // alone.
        Server.Requests.Clear();
        // English keeps hash a1, the common pack goes from c3 to d4, and Russian is new. The
        // common pack is fetched again, while Russian becomes available without being requested.
        ServeManifest("""{ "english.locale": "a1", "russian.locale": "b2", "nonlanguage.locale": "d4" }""");

        BundlesManager.UpdateAndReloadAllBundles();
        // The start is awaited first, since the wait for the end would pass at once if the reload
        // had not begun yet.
        Await(SceneLoaderBase.IsLoadingLevel);
        Await(() => !SceneLoaderBase.IsLoadingLevel());

        Assert.Equal(["AndroidBundles", "nonlanguage.locale"], Server.Requests.Select(Path.GetFileName));
        Assert.Equal([Language.English, Language.Russian], available_languages);
    }

    /// <summary>
    /// With 8 days gone, 1 steps to 2 and 15 wraps round to 1. After 2 days, or without a network,
    /// the counter stays at 1, and an unset one becomes 1.
    /// </summary>
    [Theory]
    [InlineData(0, null, true, 1)]
    [InlineData(1, 2, true, 1)]
    [InlineData(1, 8, true, 2)]
    [InlineData(15, 8, true, 1)]
    [InlineData(1, 8, false, 1)]
    public void The_manifest_counter_steps_when_the_delay_has_passed_and_there_is_a_network(int saved, int? daysAgo, bool isOnline, int expected)
    {
        Packs.manifest_state = ManifestLogic.CheckAll;
        Prefs.SetInt(MainManifest.lastManifestCachePref, saved);
        if (daysAgo is { } days)
        {
            Utils.SetCurrentTimeToPref(MainManifest.timeCheckManifestPref);
            // Moves the clock on after the stamp was written, which makes the stamp look that many
            // days old.
            Clock.LaunchDate += TimeSpan.FromDays(days);
        }
        if (!isOnline)
            DeviceInfo.Reachability = Reachability.NotReachable;

        var download = MainManifest.GetManifest(_ => { });
        Await(() => download!.isDone);

        Assert.Equal(expected, Prefs.GetInt(MainManifest.lastManifestCachePref));
        Assert.Equal(isOnline ? MainManifest.State.Loaded : MainManifest.State.NotFound, MainManifest.GetState());
    }

    /// <summary>
    /// Starts from the zero scene and sets up the bundles and the localization before the switch,
    /// since the packs are loaded during that first transition.
    /// </summary>
    private static void Launch()
    {
        Stage.LoadNow(SceneLoaderBase.zero_scene);
        BundlesManager.StaticAwake();
        LocalizationBundles.Init();
        SceneLoaderBase.SwitchToScene("MainMenu");
        Await(() => !SceneLoaderBase.IsLoadingLevel());
    }

    private void ServeManifest(string json) => Server.Files["AndroidBundles"] = Zip(("manifest.json", Encoding.UTF8.GetBytes(json)));
}
