namespace ZMR.Core;

/// <summary>Passes the application's pause, focus and quit on to services that are no components.</summary>
public sealed class ApplicationEventAgent : AgentObject<ApplicationEventAgent>
{
    private SafeEvent<Action<bool>>? applicationPause;
    private SafeEvent<Action<bool>>? applicationFocus;
    private SafeEvent<Action>? applicationQuit;

    public static event Action<bool> OnPause
    {
        add => CheckAgent().applicationPause += value;
        remove => Instance?.applicationPause -= value;
    }

    public static event Action<bool> OnFocus
    {
        add => CheckAgent().applicationFocus += value;
        remove => Instance?.applicationFocus -= value;
    }

    public static event Action OnQuit
    {
        add => CheckAgent().applicationQuit += value;
        remove => Instance?.applicationQuit -= value;
    }

    protected override void OnAppPause(bool paused) => applicationPause.Invoke(paused);

    protected override void OnAppFocus(bool focused) => applicationFocus.Invoke(focused);

    protected override void OnAppQuit()
    {
        applicationQuit.Invoke();
        Prefs.Save();
    }
}
