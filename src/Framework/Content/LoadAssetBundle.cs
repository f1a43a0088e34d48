/*
 * Loads a pack as a coroutine and hands it to the receivers in OnLoadDone. Callers first set the
 * key, receivers, attempts and network rule; GetInstruction then chooses LoadLocal or LoadRemote.
 * LoadRemote repeats a cycle: request, Watch until it ends or stalls, and Conclude, whose Next
 * value says whether to stop or try again. A remote result goes through BreakLoad to
 * OnLoadDoneReturn, which sets isDone before it delivers. The choice of the alternative server is
 * static, so one loader's switch redirects the later requests of the others too.
 */
using Engine.Packs;
using ZMR.Analytics;
using ZMR.Network;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Content;

/// <summary>Fetches one content pack from a file, the cache or the server. It always ends, with the pack or with null.</summary>
public class LoadAssetBundle(string bundle_url) : LoadableObject(bundle_url)
{
    public const string analyticsTable = "asset_bundle";
    public const int DefaultAttempts = 3;

    private const ZMRDebug Channel = ZMRDebug.AssetBundles;
    private const int NotFound = 404;
    private const float StallGraceSeconds = 5;
    private const float RetrySeconds = 3;
    private const float EditorRetrySeconds = 0.5f;

    private static bool isUsingAlternativeServer;

    private readonly NetworkWarning network_panel = new();
    private readonly NetworkWarning server_panel = new();
    private bool allow_wait_connection = true;
    private int allowed_attempts = DefaultAttempts;
    private int attempts_left;
    /// <summary>
    /// Keeps the latest error across retries: a repeat is not reported again, and once it is set
    /// Watch no longer refreshes the network warning.
    /// </summary>
    private string last_error = "";
    private bool cached_version;
    private PackDownload? load_operation;

    static LoadAssetBundle() => GameLoop.WasReset += () => isUsingAlternativeServer = false;

    public event Action<ContentPack?>? OnLoadDone;

    /// <summary>What a request leaves to do.</summary>
    private enum Next { End, RetryNow, RetryLater }

    /// <summary>The key under which the pack is cached; 0 stands for the project's content version.</summary>
    public UInt128 bundle_hash { get; private set; }

    public override float progress => isDone ? 1 : load_operation?.Progress ?? 0;

    private static string MainRoot => ZMRSettings.settings.global_bundle_storage_path;

    /// <summary>
    /// Empty without a main root, because Replace in LoadRemote throws on an empty search text.
    /// </summary>
    private static string AlternativeRoot =>
        MainRoot.Length > 0 ? BundlesManager.settings?.global_bundle_storage_alernativePath ?? "" : "";

    private static int TimeoutSeconds => ZMRSettings.settings.asset_bundle_request_timeout;

    /// <summary>
    /// The callback must accept null, and one added after delivery is not called for that result.
    /// </summary>
    public LoadAssetBundle OnComplete(Action<ContentPack?> callback) => With(() => OnLoadDone += callback);

    public LoadAssetBundle SetHash(UInt128 hash) => With(() => bundle_hash = hash);

    /// <summary>
    /// Version 0 gives key 0, which GetInstruction replaces with the project's content version.
    /// </summary>
    public LoadAssetBundle SetVersion(uint version) => SetHash(version);

    public LoadAssetBundle SetGlobalVersion() => SetVersion(ZMRSettings.settings.global_assets_version);

    public LoadAssetBundle SetWaitNetworkReachable(bool is_wait_connection) =>
        With(() => allow_wait_connection = is_wait_connection);

    public LoadAssetBundle AllowRestartAfterError(bool allow) => AllowRestartAfterError(allow ? DefaultAttempts : 0);

    /// <summary>
    /// Counts retries, not requests: 3 allows up to four failing requests, or two for a hasty
    /// loader, and 0 ends at the first failure. The switch to the alternative server is not
    /// counted.
    /// </summary>
    public LoadAssetBundle AllowRestartAfterError(int attempts) => With(() => allowed_attempts = attempts);

    /// <summary>
    /// Keeps key and receivers, so a caller whose key depends on the address must set it again, as
    /// ManagedBundle.PrepareLoader does.
    /// </summary>
    public LoadAssetBundle SetURL(string url) => With(() => identifier = url).Reset();

    /// <summary>Lets the loader run again.</summary>
    public LoadAssetBundle Reset() => With(() => isDone = loadPrepared = false);

    public bool IsCached() => PackCache.Contains(identifier, bundle_hash);

    public void ClearAllCachedVersions() => PackCache.Clear(identifier);

    public void HandleWaitServerConnection(bool isShow) => server_panel.SetShown(isShow);

    /// <summary>Reads a local pack at once.</summary>
    public virtual ContentPack? Load()
    {
        loadPrepared = true;
        var pack = ContentPack.Open(identifier);
        CallLoadDoneEvent(pack);
        // Comes after the delivery, since it clears OnLoadDone.
        Dispose();
        return pack;
    }

    public void CallLoadDoneEvent(ContentPack? pack)
    {
        // The list is emptied before the call, so each receiver hears once and one that subscribes
        // during the call is kept for the next delivery.
        var receivers = OnLoadDone;
        OnLoadDone = null;
        receivers?.Invoke(pack);
    }

    /// <summary>Abandons the load: nothing is delivered.</summary>
    public override void Dispose()
    {
        base.Dispose();
        OnLoadDone = null;
        load_operation?.Abort();
        network_panel.SetShown(false);
    }

    protected override IEnumerator GetInstruction()
    {
        if (bundle_hash == 0)
            SetGlobalVersion();
        // The local way takes no account of the key, the cache or the attempts.
        return IsValidURL() ? LoadRemote() : LoadLocal();
    }

    private static void Report(string value) => AnalyticsManager.Log(AnalyticsEvents.DownloadFromServer, analyticsTable, value);

    private static void UseAlternativeServer()
    {
        isUsingAlternativeServer = true;
        Channel.Error($"Change server from: {MainRoot} to: {AlternativeRoot}");
        Report("Change server");
    }

    private IEnumerator LoadLocal()
    {
        Channel.Log($"Start Local load: {identifier}");
        var request = ContentPack.OpenAsync(identifier);
        yield return request;
        if (!isDone)
            OnLoadDoneReturn(request.Result);
    }

    private IEnumerator LoadRemote()
    {
        (attempts_left, cached_version) = (allowed_attempts, IsCached());
        Channel.Log($"Start Load: {identifier} Cached: {cached_version}");
        if (!cached_version)
        {
            if (allow_wait_connection)
            {
                yield return new WaitAllowInternet(StillWaitReachable, StillShowDialog);
            }
            else if (DeviceInfo.Reachability == Reachability.NotReachable)
            {
                Channel.Log($"Skip Load: {identifier} Not Reachable network");
                // The frame's delay lets a caller that subscribes right after the start still
                // receive the null.
                yield return null;
                BreakLoad(null);
                yield break;
            }
            Report("Started");
        }

        while (!isDone)
        {
            // Worked out anew for each request, so a retry follows a switch that another loader
            // made meanwhile. The identifier itself is unchanged and stays the name used for the
            // cache checks.
            var url = isUsingAlternativeServer && AlternativeRoot.Length > 0
                ? identifier.Replace(MainRoot, AlternativeRoot) : identifier;
            var download = load_operation = new PackDownload(url, bundle_hash, TimeoutSeconds);
            yield return Watch(download);
            var next = isDone ? Next.End : Conclude(download);
            if (next == Next.End)
                yield break;
            if (next == Next.RetryLater)
                yield return Wait.Seconds(DeviceInfo.IsEditor ? EditorRetrySeconds : RetrySeconds);
        }
    }

    /// <summary>Waits until the download ends or has stood still for too long. Even a cached pack takes a frame.</summary>
    private IEnumerator Watch(PackDownload download)
    {
        // movedAt restarts whenever the byte count changes, so the limit is on standstill and not
        // on total time: a timeout of 20 gives up after 25 seconds without a new byte.
        var (received, movedAt) = (0L, Clock.RealTime);
        do
        {
            yield return null;
            if (download.ReceivedBytes != received)
                (received, movedAt) = (download.ReceivedBytes, Clock.RealTime);
            content_length = download.ExpectedBytes;
            if (!cached_version && !isDone && last_error.Length == 0)
                network_panel.Refresh();
        }
        while (!download.IsDone && Clock.RealTime - movedAt <= TimeoutSeconds + StallGraceSeconds);
    }

    /// <summary>
    /// The order matters: a timeout costs an attempt and a 404 ends the load, and neither switches
    /// the server. Any other failed request to the main server moves on to the alternative one, if
    /// configured, at once and without using an attempt.
    /// </summary>
    private Next Conclude(PackDownload download)
    {
        if (!download.IsDone)
        {
            download.Abort();
            return Fail("Timeout");
        }
        if (download.Status == NotFound)
            return BreakLoad(null);
        if (download.Succeeded)
            return Accept(download);
        if (isUsingAlternativeServer || AlternativeRoot.Length == 0)
            return Fail($"{download.Error}|Code:{download.Status}");
        UseAlternativeServer();
        return Next.RetryNow;
    }

    private Next Accept(PackDownload download)
    {
        Channel.Log($"Complete: {download.Url} Cached: {cached_version}");
        // A short pack is deleted from the cache so that the immediate retry does not read it
        // again. With 3 attempts it is retried three times, and the fourth short result ends in
        // null.
        if (download.Progress < 1)
        {
            Report("Not fully downloaded");
            Channel.Log($"Bundle was loaded not fully: {download.Url}:{download.ReceivedBytes}/{content_length}");
            ClearAllCachedVersions();
            return attempts_left-- > 0 ? Next.RetryNow : BreakLoad(null);
        }
        if (download.Open() is not { } pack)
            return Fail($"Bundle is Null|Code:{download.Status}");
        if (!cached_version)
        {
            Report("Done");
            PathInfo.ClearOtherCachedVersions(identifier, bundle_hash);
        }
        return BreakLoad(pack);
    }

    /// <summary>A loader that may not wait for the network is in a hurry: each failure costs it two attempts.</summary>
    private Next Fail(string error)
    {
        // Not being on a mobile device is haste too. The second call to IsBreakOnError spends the
        // second attempt: from 3, the first failure leaves 1, and the next one goes to 0 and then
        // breaks.
        var isHasty = !allow_wait_connection || !DeviceInfo.IsMobile;
        return IsBreakOnError(error) || (isHasty && IsBreakOnError(error)) ? BreakLoad(null) : Next.RetryLater;
    }

    /// <summary>
    /// Not a plain test: each call that returns false uses up an attempt.
    /// </summary>
    private bool IsBreakOnError(string error)
    {
        Channel.Error($"Load error: {error}. URL: {identifier}");
        if (error != last_error)
            Report(error);
        last_error = error;
        if (attempts_left < 1)
            return true;
        Channel.Log($"Attempts left:{--attempts_left}");
        return false;
    }

    private Next BreakLoad(ContentPack? pack)
    {
        ServiceMessage.Hide();
        network_panel.SetShown(false);
        OnLoadDoneReturn(pack);
        return Next.End;
    }

    /// <summary>The loader is done before it delivers, so that a receiver that asks again is given a fresh one.</summary>
    private void OnLoadDoneReturn(ContentPack? pack)
    {
        isDone = true;
        if (OnLoadDone is null && pack is not null)
        {
            Channel.Error($"Load '{pack.Name}' bundle has no receiver for OnComplete callback. Is left in memory permanently. "
                + "It is strongly recommended to manage the downloaded AssetBundles for free resources.");
        }
        OnLoadDone?.Invoke(pack);
    }

    private bool StillWaitReachable() => allow_wait_connection && !isDone;

    private bool StillShowDialog() => loadMode == LoadMode.modeLoadForNextScene && SceneLoaderBase.IsLoadingLevel();

    private LoadAssetBundle With(Action change)
    {
        change();
        return this;
    }
}
