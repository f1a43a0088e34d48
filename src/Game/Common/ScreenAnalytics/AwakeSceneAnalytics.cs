using ZMR.Analytics;

namespace ZideridVelora.Common.ScreenAnalytics;

/// <summary>Reports a new player's way through the screens. After the first launch it is silent.</summary>
internal sealed class AwakeSceneAnalytics : Component
{
    /// <summary>One entry for each visit since the start menu was last entered.</summary>
    private static readonly List<Scenes> LauchedScenes = [];

    /// <summary>The scene's controller calls <see cref="Send()"/> itself.</summary>
    [Authored] internal bool _manualCall;

    static AwakeSceneAnalytics() => GameLoop.WasReset += LauchedScenes.Clear;

    private static bool IsFirstLaunch => UsableItemStore.GetAppLauchCount() <= 1;

    private static bool IsEarlyVisit => IsFirstLaunch && GetCycleIndex() == 1 && GetIncomeCount() <= 2;

    /// <summary>The party's number, from 1; -1 before there is one.</summary>
    public static int GetCycleIndex() => OrderController.Order?.index + 1 ?? -1;

    /// <summary>Which visit to this scene it is, within the party.</summary>
    public static int GetIncomeCount() => Math.Max(LauchedScenes.Count(scene => scene == SceneLoader.GetCurrentScene()), 1);

    public static string GetAppLounchVersion() => DeviceInfo.AppVersion;

    public static void SendAnalMessage(string message) => Report(IsEarlyVisit, $"{SceneLoader.GetCurrentScene()}_{Counters()}_{message}");

    public static void SendAnalMessageAndScene(string sceneName, string message) => Report(IsFirstLaunch, $"{message}_{sceneName}_{Counters()}");

    public static void SendAnalMessageNoScene(string message) =>
        Report(IsEarlyVisit, $"{Counters(GetIncomeCount() == 2 ? ".appL" : "appL")}_{message}");

    public static void LogScreen(string text) => AnalyticsManager.Log(AnalyticsEvents.LogScreen, text);

    public void Send() => Report(IsEarlyVisit && GetIncomeCount() == 1, $"{SceneLoader.GetCurrentScene()}_{Counters()}");

    public void Send(string currentScene, string message) => Report(IsFirstLaunch, $"{currentScene}_{message}_{Counters()}");

    protected override void OnCreate()
    {
        var scene = SceneLoader.GetCurrentScene();
        if (scene == Scenes.StartMenu)
            LauchedScenes.Clear();
        LauchedScenes.Add(scene);
        if (!_manualCall)
            Send();
    }

    private static string Counters(string launchUnit = "appL") =>
        $"ver.{GetAppLounchVersion()}_{UsableItemStore.GetAppLauchCount()}{launchUnit}_{GetCycleIndex()}c_{GetIncomeCount()}in";

    private static void Report(bool isWanted, string text)
    {
        if (isWanted)
            LogScreen(text);
    }
}
