using ZMR.Ads;

namespace ZMR.Core;

/// <summary>The application's pause: stops the game clock and all sound, on request or while in the background.</summary>
public static class PauseManager
{
    private static SafeEvent<Action<bool>>? pauseEvent;
    private static bool pauseState;
    private static bool allowAppPause = true;

    static PauseManager() => GameLoop.WasReset += () => (pauseEvent, pauseState, allowAppPause, IsTimeHeld) = (null, false, true, null);

    public static event Action<bool> OnPause
    {
        add => pauseEvent += value;
        remove => pauseEvent -= value;
    }

    /// <summary>Set by a game that stops time for reasons of its own: while it answers true, resuming leaves time stopped.</summary>
    public static Func<bool>? IsTimeHeld { get; set; }

    public static bool IsPaused() => pauseState;

    public static void TogglePause() => SetPause(!pauseState);

    /// <summary>A requested pause lasts until it is lifted here: coming back from the background does not end it.</summary>
    public static void SetPause(bool pause)
    {
        if (pause == allowAppPause)
        {
            allowAppPause = !pause;
            ZMRDebug.SceneLoader.Log("App pause " + (pause ? "locked" : "unlocked"));
        }

        ApplyPauseState(pause);
    }

    [Startup(StartupPhase.AfterFirstScene)]
    internal static void StaticAwake()
    {
        AwakeStatic.Done();
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    private static void OnApplicationPause(bool appPause)
    {
        if (allowAppPause && !AdsInterop.isFullscreenAdVisible)
        {
            ZMRDebug.SceneLoader.Log($"App pause changed to {appPause} by Vantor event");
            ApplyPauseState(appPause);
        }
    }

    private static void ApplyPauseState(bool newState)
    {
        if (newState == pauseState)
        {
            return;
        }

        pauseState = newState;
        Clock.Scale = newState || IsTimeHeld?.Invoke() == true ? 0 : 1;
        AudioListener.Paused = newState;
        if (newState)
        {
            CoroutineHandler.Start(UpdateTimeScale());
        }

        pauseEvent.Invoke(newState);
    }

    /// <summary>Overrules code that lets time run during the pause.</summary>
    private static IEnumerator UpdateTimeScale()
    {
        while (pauseState)
        {
            Clock.Scale = 0;
            yield return Wait.PhysicsStep;
        }
    }
}
