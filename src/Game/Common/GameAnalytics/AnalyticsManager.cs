/*
 * Counts sessions, follows the player from scene to scene and sends it all as nested maps through
 * static methods that other reporters use too. OnCreate loads the saved state, which the scene
 * callbacks hooked in OnEnable rely on. Each loaded scene restarts the heartbeat and reports the
 * entry, the scene just left and, if the name is new, a discovery. Pausing and quitting write the
 * state back. Events pass a remote switch and a whitelist, ad revenue only the switch.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using ZideridVelora.Common.FBRemote;
using ZMR.Ads.Mediation;
using ZMR.Services;

namespace ZideridVelora.Common.GameAnalytics;

/// <summary>The game's own reporter: launches, the way through the scenes, play time and the install source.</summary>
internal sealed class AnalyticsManager : Component
{
    /// <summary>
    /// Prefs keeps the state under these names; renaming one cuts players off from what they have
    /// saved.
    /// </summary>
    public const string SessionCountKey = "session_count";
    public const string SceneListKey = "scene_list";
    public const string LifeTimeKey = "lifetime";
    public const string InstallReferrerKey = "InstallReferrerInited";

    /// <summary>The heartbeat's period, and the unit in which stays are reported.</summary>
    private const float BeatSeconds = 10;

    private List<string> _sceneList = [];
    private string _currentScene = "";
    private float _roomEnterTime;
    private Routine? _heartbeat;
    private int _sceneNumber;
    private int _lifeTime;

    /// <summary>
    /// The count is static, so it would otherwise outlive a reset of the game loop.
    /// </summary>
    static AnalyticsManager() => GameLoop.WasReset += () => SessionCount = 0;

    public static int SessionCount { get; private set; }

    /// <summary>
    /// Also false before OnCreate has run, as the count is still 0 then.
    /// </summary>
    public static bool IsFirstInit => SessionCount == 1;

    private string SceneListJson => RecordJson.Write(new JsonListWrapper<string>(_sceneList));

    /// <summary>Dropped unless the reporter is switched on and the name is on the remote whitelist.</summary>
    public static void ReportEvent(string name, object? parameters = null)
    {
        if (!FBRemoteConfig.IsOn(ConfigKey.AppMetEnabled) || !FBRemoteConfig.HasEvent(name))
            return;
        var json = parameters is null ? null : JsonSerializer.Serialize(parameters, RemoteJson.Default.Object);
        FBRLog.Write($"Report event {name} {json}");
        Utils.Guard("Report event", () => OutsideServices.EventReporter.ReportEvent(name, json));
    }

    /// <summary>Reports nested one-entry maps of texts: the path a, b, c gives {"a":{"b":"c"}}.</summary>
    public static void ReportPath(string name, params object[] path)
    {
        // The invariant culture keeps numbers the same whatever the device's language.
        static string Text(object step) => Convert.ToString(step, CultureInfo.InvariantCulture) ?? "";
        object parameters = Text(path[^1]);
        // Wraps from the inside out: a, b, c starts as "c", becomes {"b":"c"} and then
        // {"a":{"b":"c"}}. A single step stays a plain text, and an empty path throws at path[^1]
        // above.
        for (var i = path.Length - 2; i >= 0; i--)
            parameters = new Dictionary<string, object> { [Text(path[i])] = parameters };
        ReportEvent(name, parameters);
    }

    public static void ReportAdRevenue(AdImpression impression, AdType type, bool ignoreConfig = false)
    {
        if (!ignoreConfig && !FBRemoteConfig.IsOn(ConfigKey.AppMetEnabled))
            return;
        // Cpm is a price per thousand impressions, so a thousandth of it is what this one earned:
        // 2.5 gives 0.0025.
        OutsideServices.EventReporter.ReportAdRevenue(
            new(impression.Cpm / 1000, "USD", impression.Network, impression.UnitId, impression.UnitId, type, "publisher_defined"));
        FBRLog.Write($"Report ad revenue {type}");
    }

    public static void SendInstallReferrer() =>
        OutsideServices.InstallReferrer.Request(referrer => NextFrameCall.Add(() => ReportInstallSource(referrer)));

    /// <summary>
    /// The seconds are the clock's reading at the moment of entry or exit, not the length of the
    /// stay. 125 gives "2:05"; hours aren't split off, so 3600 gives "60:00".
    /// </summary>
    public void ChangeSceneEvent(string scene, int seconds, bool isEnter) =>
        ReportPath("funnel", scene, isEnter ? "Enter" : "Exit", $"{seconds / 60}:{seconds % 60:00}");

    public void SendLoadAnalytics(string scene)
    {
        var now = Clock.Time;
        // Without this, the old scene's loop would go on beside the new one and every beat would
        // be sent twice.
        StopRoutine(_heartbeat);
        _heartbeat = StartRoutine(Heartbeat());
        ChangeSceneEvent(scene, RoundUp(now), isEnter: true);
        // Reports the scene being left, so it must run before the fields below move on to the new
        // one. The stay is in tens of seconds, rounded up: 25 s gives 3. The first scene of a
        // session has none before it.
        if (_currentScene.Length > 0)
            ReportPath("user_flow", SessionCount, _sceneNumber, _currentScene, RoundUp((now - _roomEnterTime) / BeatSeconds));
        // The list is saved, so a scene found in an earlier session isn't reported again. The time
        // is play over all sessions: 95 s saved and 12 s now make 107 s, sent as 11.
        if (!_sceneList.Contains(scene))
        {
            FBRLog.Write(SceneListJson);
            _sceneList.Add(scene);
            ReportPath("Discovered", scene, RoundUp((now + _lifeTime) / BeatSeconds));
        }

        (_currentScene, _roomEnterTime) = (scene, now);
        _sceneNumber++;
    }

    public void SaveData()
    {
        FBRLog.Write($"Try save: {SceneListJson} {_lifeTime} {(int)Clock.Time}");
        if (_sceneList.Count == 0)
            return;
        // _lifeTime keeps the value loaded at the start, so saving repeatedly doesn't count time
        // twice: with 100 loaded, a pause at 30 s writes 130 and a quit at 50 s writes 150.
        Prefs.SetInt(LifeTimeKey, _lifeTime + (int)Clock.Time);
        Prefs.SetString(SceneListKey, SceneListJson);
    }

    protected override void OnCreate()
    {
        Stage.MakePersistent(Node.Root);
        SessionCount = Prefs.GetInt(SessionCountKey) + 1;
        _lifeTime = Prefs.GetInt(LifeTimeKey);
        _sceneList = JsonData.Load<JsonListWrapper<string>>(SceneListKey).list;
        // Written at once, so that a session which never reaches SaveData still counts.
        Prefs.SetInt(SessionCountKey, SessionCount);
    }

    protected override void OnEnable()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
        FBRController.OnRemoteLoadingDone += FBRemote_Inited;
    }

    protected override void OnDisable()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        Stage.SceneUnloaded -= OnSceneUnloaded;
    }

    /// <summary>
    /// A mobile system may end a paused app without telling it to quit, so this can be the last
    /// chance to save.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SaveData();
    }

    protected override void OnAppQuit() => SaveData();

    private static int RoundUp(float value) => (int)MathF.Ceiling(value);

    private static void ReportInstallSource(string? referrer)
    {
        // Set before the answer is looked at, so a failed request isn't repeated at later launches
        // either.
        Prefs.SetInt(InstallReferrerKey, 1);
        if (referrer is null)
        {
            Log.Error("Error occurred!");
            ReportPath("Partner", "Error", "");
            return;
        }

        // Case matters, and any text without the word, an empty one included, counts as acquired.
        var isOrganic = referrer.Contains("organic");
        ReportPath("Partner", isOrganic ? "Organic" : "Aquired", "");
        FBRemoteConfig.RefreshOrganicConfig(isOrganic);
    }

    private void FBRemote_Inited()
    {
        ReportPath("session_numb", SessionCount, "");
        if (!Prefs.HasKey(InstallReferrerKey))
            SendInstallReferrer();
        FBRController.OnRemoteLoadingDone -= FBRemote_Inited;
    }

    private void OnSceneLoaded(Scene scene) => SendLoadAnalytics(scene.Name);

    private void OnSceneUnloaded(Scene scene) => ChangeSceneEvent(scene.Name, RoundUp(Clock.Time), isEnter: false);

    /// <summary>
    /// Waits before it reports, so a stay under ten seconds sends no beat.
    /// </summary>
    private IEnumerator Heartbeat()
    {
        while (true)
        {
            yield return Wait.Seconds(BeatSeconds);
            ReportPath("10_counter", _currentScene, "");
            if (Buffer.PreviewScene == Scenes.StartMenu && _currentScene != nameof(Scenes.StartMenu))
                ReportPath("10_counter_arcade", _currentScene, "");
        }
    }
}
