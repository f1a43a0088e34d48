namespace Engine.Device;

/// <summary>The application's life. The host reports each change; components hear of it first, then these events are raised.</summary>
public static class App
{
    public static event Action<bool>? PauseChanged;

    public static event Action<bool>? FocusChanged;

    public static event Action? Quitting;

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends its loop when it sees this, and calls <see cref="ReportQuit"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    public static void Quit() => IsQuitRequested = true;

    /// <summary>The seconds since the system started the process, for the log's lines on how long the launch took.</summary>
    public static double SecondsSinceProcessStart => ProcessClock.SecondsSinceStart();

    public static void ReportPause(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        using var scope = MainThread.Enter();
        Stage.Broadcast(component => component.OnAppPause(paused));
        Log.Raise(PauseChanged, handler => handler(paused));
        Prefs.Flush();
    }

    public static void ReportFocus(bool focused)
    {
        if (focused == HasFocus)
            return;
        HasFocus = focused;
        if (!focused)
            InputFeed.ReleaseAll();
        using var scope = MainThread.Enter();
        Stage.Broadcast(component => component.OnAppFocus(focused));
        Log.Raise(FocusChanged, handler => handler(focused));
    }

    public static void ReportQuit()
    {
        IsQuitRequested = true;
        using var scope = MainThread.Enter();
        Stage.Broadcast(component => component.OnAppQuit());
        Log.Raise(Quitting, handler => handler());
        Prefs.Flush();
    }

    internal static void Reset() =>
        (PauseChanged, FocusChanged, Quitting, IsPaused, HasFocus, IsQuitRequested) = (null, null, null, false, true, false);
}
