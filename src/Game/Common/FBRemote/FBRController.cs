/*
 * Init seeds the store, then has the remote service check its dependencies. When they are
 * available, a fetch with a zero interval leads through FetchComplete and Activate to Apply, which
 * copies the active values into the store, reports the state and raises OnRemoteLoadingDone. A
 * failed check is repeated once after RetrySeconds, and a second failure reports what the store
 * already holds. Any other status is only logged, and the event is not raised.
 */
using ZideridVelora.Common.GameAnalytics;
using ZMR.Services;

namespace ZideridVelora.Common.FBRemote;

/// <summary>Fills the remote-config store at start-up, fetches the remote values, applies them and reports what came.</summary>
internal sealed class FBRController : Component
{
    private const float RetrySeconds = 100;
    private const string Unresolved = "FBRemote: the dependencies of the remote-config service were not resolved";

    [Authored] internal FBRemoteConfig fBRemoteConfig;

    /// <summary>
    /// Filled by Apply and sent as the parameters of the state events. It is still empty when a
    /// failed dependency check leads to a report.
    /// </summary>
    private readonly Dictionary<string, string> _remoteConfigValue = [];
    private bool _isFirstTry = true;

    /// <summary>
    /// The event is static and would keep its handlers across a reset of the game loop, so they are
    /// dropped here.
    /// </summary>
    static FBRController() => GameLoop.WasReset += () => OnRemoteLoadingDone = null;

    public static event Action? OnRemoteLoadingDone;

    public enum StateFBR { Default, Disable, Enable, Wrong }

    /// <summary>The names of the last two are sent as events.</summary>
    public enum FBRType { RemoteConfig, Received_remote, Received_remote_first_launch }

    private static IRemoteValues Remote => OutsideServices.RemoteValues;

    public static void TestLogShowValueServer(IRemoteValues remote)
    {
        Log.Info($"<color=red>Total value: </color>{remote.Active.Count}");
        foreach (var (key, text) in remote.Active)
        {
            Log.Info($"<color=red>Key: </color>{key}");
            Log.Info($"<color=red>Value: </color>{text}");
        }
    }

    public void Init()
    {
        // The defaults go in first because a fetched value only overwrites an entry that already
        // exists in the store.
        fBRemoteConfig.SetDefaultConfig();
        CheckDependencies();
    }

    /// <summary>
    /// The values 0 to 2 map straight onto the enum, so 2 gives Enable. Everything else gives
    /// Wrong, such as 3, or the -1 of a missing or non-numeric entry.
    /// </summary>
    public void SentEventStateFBR(int value) => SentEvent(value is >= 0 and <= 2 ? (StateFBR)value : StateFBR.Wrong);

    public void SentEvent(StateFBR state)
    {
        var name = (AnalyticsManager.SessionCount == 1 ? FBRType.Received_remote_first_launch : FBRType.Received_remote).ToString();
        // Disable and Enable send one event that carries the whole map. Default and Wrong send one
        // path for each value instead, and so nothing while the map is empty.
        if (state is StateFBR.Disable or StateFBR.Enable)
        {
            AnalyticsManager.ReportEvent(name, _remoteConfigValue);
            return;
        }

        foreach (var (key, text) in _remoteConfigValue)
            AnalyticsManager.ReportPath(name, key, state, text);
    }

    protected override void OnStart() => Stage.MakePersistent(Node.Root);

    private void CheckDependencies() => Remote.CheckDependencies(OnDependenciesChecked);

    private void OnDependenciesChecked(DependencyStatus status)
    {
        FBRLog.Write("<color=cyan> FBRemote: Initialization FBRemote</color>");
        if (status == DependencyStatus.Available)
        {
            FBRLog.Write("<color=cyan>FBRemote: intitialized successfully!</color>");
            FBRLog.Write("FBRemote: IMMEDIATE REFRESH INTERVAL = 0.");
            Remote.Fetch(TimeSpan.Zero, FetchComplete);
            return;
        }

        if (status == DependencyStatus.CheckFailed)
        {
            if (_isFirstTry)
                CallLater(CheckDependencies, RetrySeconds);
            else
                ReportState();
            // Cleared after the test above, so the first failure schedules the second check and
            // the second failure reports and schedules nothing.
            _isFirstTry = false;
            FBRemoteConfig.DebugLogShow();
        }
        Log.Error($"{Unresolved}: {status}");
    }

    private void FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Pending)
            Log.Error("Retrieval hasn't finished.");
        if (status != FetchStatus.Success)
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\nLastFetchStatus: {status}");
        // The errors above do not return, so activation is requested after a failed fetch too, and
        // Apply then works with whatever Remote.Active holds.
        Remote.Activate(Apply);
    }

    private void Apply()
    {
        foreach (var (key, text) in Remote.Active)
        {
            OutsideServices.CloudAnalytics.SetUserProperty(key, text);
            _remoteConfigValue[key] = text;
            FBRLog.Write($"<color=red>Key: {key} {text} </color>");
        }

        // The store is refreshed before ReportState, which reads AppMetEnabled from it, and before
        // the event, so that handlers read the new values.
        fBRemoteConfig.RefreshRemoteConfig(Remote.Active);
        ReportState();
        FBRemoteConfig.DebugLogShow();
        OnRemoteLoadingDone?.Invoke();
    }

    private void ReportState() => SentEventStateFBR(FBRemoteConfig.GetValue(ConfigKey.AppMetEnabled));
}
