/*
 * Checks the life of a single content pack: download, caching by version, retries, time-outs, the
 * alternative server, and loading and unloading along with scenes. Most tests set a fault on the
 * pack server, run a loader through the Load helper, and then compare the requests received, the
 * analytics reports and the files left on disk. The last two go through BundlesManager instead,
 * with packs declared in the settings data.
 */
using Engine.Packs;
using ZMR.Content;
using ZMR.SceneManagement;
using static ZMR.Tests.Content.PackServer;

namespace ZMR.Tests.Content;

public sealed class PackLoadingTests : DownloadFixture
{
    private const string Url = Root + "toys";

    /// <summary>
    /// The entry name climbs out of its folder, yet the clip is later found as "POP" and "pop", so
    /// neither folder nor case matters to the lookup.
    /// </summary>
    public PackLoadingTests() => Server.Files["toys"] = Zip(("../../pop.ogg", Shipped("Sounds/NonLanguage/SFX_pop_3", ".ogg")));

    [Fact]
    public void A_pack_is_downloaded_once_for_each_version_and_then_loads_offline()
    {
        Assert.NotNull(Load(new LoadAssetBundle(Url).SetVersion(1)));
        Assert.NotNull(Load(new LoadAssetBundle(Url).SetVersion(2)));
        DeviceInfo.Reachability = Reachability.NotReachable;

        Assert.True(Load(new LoadAssetBundle(Url).SetVersion(2))?.Load<AudioClip>("POP") is { Length: > 0 });
        // Version 2 has replaced version 1 on disk, so offline there is nothing to load. The two
        // report pairs below belong to the two downloads; loading from the cache adds none.
        Assert.Null(Load(new LoadAssetBundle(Url).SetVersion(1).SetWaitNetworkReachable(false)));
        Assert.Equal(["Started", "Done", "Started", "Done"], Reports);
        Assert.Single(SavedFiles);
    }

    /// <summary>
    /// A loader that may wait for the network makes four requests before it gives up, and one that
    /// may not makes two. A body cut off half-way counts as a failure like a 500.
    /// </summary>
    [Theory]
    [InlineData(Fault.ServerError, true, 4)]
    [InlineData(Fault.ServerError, false, 2)]
    [InlineData(Fault.CutOff, true, 4)]
    public void A_failing_pack_is_given_up_after_its_attempts(Fault fault, bool mayWait, int requests)
    {
        Server.FaultFor = _ => fault;

        Assert.Null(Load(new LoadAssetBundle(Url).SetWaitNetworkReachable(mayWait)));

        Assert.Equal(requests, Server.Requests.Count);
        Assert.Empty(SavedFiles);
        ExpectError("Load error: ");
    }

    [Fact]
    public void A_stalled_download_shows_its_progress_times_out_and_is_retried()
    {
        // The server records a request before it asks for the fault, so the count is 1 during the
        // first request, which stalls, and 2 during the retry, which succeeds.
        Server.FaultFor = _ => Server.Requests.Count == 1 ? Fault.Stall : Fault.None;
        var loader = new LoadAssetBundle(Url).OnComplete(_ => { });
        loader.LoadAsync();
        // A stalled answer stops after half the body, so progress comes to rest near 0.5.
        Await(() => loader.progress > 0.49f);

        // Lowered once the half has arrived, so that the stall causes the time-out and not a slow
        // start. It is raised again below to give the retry time to finish.
        Settings.asset_bundle_request_timeout = 30;
        RunUntil(() => Reports.Contains("Timeout"), withinSeconds: 36);
        Settings.asset_bundle_request_timeout = 3000;
        Await(() => loader.isDone);

        Assert.Equal(["Started", "Timeout", "Done"], Reports);
        ExpectError("Load error: Timeout");
    }

    [Fact]
    public void A_body_shorter_than_announced_uses_up_attempts()
    {
        // Two bytes arrive where the header announces 100. Each of the four attempts reports this,
        // and nothing is saved.
        Http.Serve(_ => new HttpResponseMessage { Content = new ByteArrayContent([1, 2]) { Headers = { ContentLength = 100 } } });

        Assert.Null(Load(new LoadAssetBundle(Url)));

        Assert.Equal(4, Reports.Count(report => report == "Not fully downloaded"));
        Assert.Empty(SavedFiles);
    }

    [Fact]
    public void A_damaged_cached_pack_is_downloaded_again()
    {
        Load(new LoadAssetBundle(Url));
        // The file exists but is no longer a pack, so the load has to notice, report it and
        // download afresh.
        File.WriteAllText(SavedFiles.Single(), "garbage");

        Assert.NotNull(Load(new LoadAssetBundle(Url)));
        ExpectError("Bundle is Null");
    }

    [Fact]
    public void After_one_failure_every_download_uses_the_alternative_server()
    {
        Packs.global_bundle_storage_alernativePath = "https://packs.test/spare/";
        Server.FaultFor = path => path.StartsWith("/main") ? Fault.ServerError : Fault.None;

        Assert.NotNull(Load(new LoadAssetBundle(Url).AllowRestartAfterError(false)));
        // Goes straight to the spare server: the switch made by the first loader holds for later
        // ones too.
        Load(new LoadAssetBundle(Url).SetVersion(2));

        Assert.Equal(["/main/toys", "/spare/toys", "/spare/toys"], Server.Requests);
        ExpectError("Change server from");
    }

    [Fact]
    public void A_scenes_pack_loads_on_the_way_in_and_leaves_after_and_a_missing_one_holds_nothing_up()
    {
        // The first pack belongs to Beach and is dropped elsewhere. The second is wanted in every
        // scene but is not served, so it fails with a 404.
        var toys = new ManagedBundle(new PathInfo("toys", unique: false)) { dependentScenesArray = ["Beach"], unloadOnOtherScenes = true };
        Packs.bundles = [toys, new(new PathInfo("missing", unique: false)) { dependentAllScenes = true }];
        BundlesManager.StaticAwake();

        SceneLoaderBase.SwitchToScene("Beach");
        Await(() => CurrentScene == "Beach");
        // Checked before the transition has finished, since the scene must find its pack ready as
        // soon as it is current.
        Assert.True(toys.TryLoadAsset<AudioClip>("pop", out _));
        FinishTransition();
        SceneLoaderBase.SwitchToScene("MainMenu");
        FinishTransition();

        Assert.False(toys.isLoaded);
        // One request for each pack: the missing one is not asked for again on the way to
        // MainMenu.
        Assert.Equal(2, Server.Requests.Count);
    }

    [Fact]
    public void Asking_again_for_a_pack_that_failed_is_answered()
    {
        Packs.bundles = [new(new PathInfo("late", unique: false))];
        var answers = new List<bool>();
        BundlesManager.LoadAsync(0, pack => answers.Add(pack is not null));
        Await(() => answers.Count == 1);

        // Served under the same name from now on, so the second request can succeed where the
        // first was answered with null.
        Server.Files["late"] = Server.Files["toys"];
        BundlesManager.LoadAsync(0, pack => answers.Add(pack is not null));
        Await(() => answers.Count == 2);

        Assert.Equal([false, true], answers);
    }

    /// <summary>
    /// Runs a loader to its end and returns what it delivered, null for a failure. Assert.Single
    /// also makes sure that the callback came exactly once.
    /// </summary>
    private static ContentPack? Load(LoadAssetBundle loader)
    {
        var delivered = new List<ContentPack?>();
        loader.OnComplete(delivered.Add).LoadAsync();
        Await(() => loader.isDone);
        return Assert.Single(delivered);
    }
}
