namespace ZMR.Core;

/// <summary>Reports when the screen turns between landscape and portrait.</summary>
public sealed class OrientationMonitor : AgentObject<OrientationMonitor>
{
    private SafeEvent<Action>? changed;
    private bool landscape;

    /// <summary>A handler is dropped when the screen is not allowed to turn that way.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (Allows(Orientation.AnyLandscape) && Allows(Orientation.AnyPortrait))
            {
                var monitor = CheckAgent();
                monitor.changed += value;
                monitor.Enabled = true;
            }
        }

        remove
        {
            if (Instance is { } monitor)
            {
                monitor.changed -= value;
                monitor.Enabled = monitor.changed;
            }
        }
    }

    public static bool IsLandscape() => CheckAgent() is { Enabled: true } monitor ? monitor.landscape : CheckLandscapeOrientation();

    public static bool CheckLandscapeOrientation() => (DeviceInfo.Orientation & Orientation.AnyLandscape) != 0;

    protected override void OnEnable() => landscape = CheckLandscapeOrientation();

    protected override void OnUpdate()
    {
        if (landscape != CheckLandscapeOrientation())
        {
            landscape = !landscape;
            changed.Invoke();
        }
    }

    private static bool Allows(Orientation any) => (DeviceInfo.AllowedOrientations & any) != 0;
}
