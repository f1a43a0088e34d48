namespace ZMR.DeveloperMenu;

/// <summary>The way into the developer menu: six quick taps on this node, and then the access code.</summary>
public sealed class HiddenInformation : Component, IPointerClick, IColliderDown
{
    public const string SceneName = "HiddenMenu";

    private const float SeriesSeconds = 8;
    private const int Taps = 6;
    private const int TapsInEditor = 4;

    private static readonly Color GateColor = Color.Hex("#8C3939");

    [Authored] public bool active = true;

    private int clicksInRow;

    static HiddenInformation() => GameLoop.WasReset += () => (onCreateGUI, isOpened) = (null, false);

    /// <summary>Each listener adds one full-width line to the container that it is given.</summary>
    public static event Action<RectNode>? onCreateGUI;

    /// <summary>Whether the menu has been open in this process.</summary>
    public static bool isOpened { get; private set; }

    internal static IEnumerable<Action<RectNode>> LineMakers => onCreateGUI?.GetInvocationList().Cast<Action<RectNode>>() ?? [];

    /// <summary>Replaces the active scene, which is loaded afresh on the way back.</summary>
    public static void ShowAccessWindow()
    {
        var left = Stage.ActiveScene;
        var scene = Stage.CreateScene(SceneName);
        Stage.SetActiveScene(scene);
        Stage.UnloadAsync(left);
        scene.AddCamera().Named("Camera").Background = GateColor;
        if (DeviceInfo.IsEditor)
            ShowWindow(left.Name);
        else
            _ = new AccessGateWindow(ZMRSettings.settings.hidden_menu_code, ShowWindow, left.Name, destroyWindowOnSuccses: true);
    }

    public static void ShowWindow(string backToSceneName)
    {
        isOpened = true;
        _ = new HiddenWindow(backToSceneName);
    }

    public void OnPointerClick(PointerEvent pointer) => CountTap();

    public void OnColliderDown() => CountTap();

    public void ClearCountClicks() => clicksInRow = 0;

    /// <summary>Loads a scene without a transition or offers.</summary>
    internal static void ReturnTo(string scene) => Stage.LoadAsync(scene)?.Completed += _ => EventSystem.Ensure();

    private void CountTap()
    {
        if (!active)
            return;
        if (clicksInRow++ == 0)
            CallLater(ClearCountClicks, SeriesSeconds);
        if (clicksInRow < (DeviceInfo.IsEditor ? TapsInEditor : Taps))
            return;
        CancelCalls();
        ClearCountClicks();
        ShowAccessWindow();
    }
}
