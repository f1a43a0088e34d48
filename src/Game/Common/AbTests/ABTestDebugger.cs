/*
 * Publishes itself as a static Instance when created and makes its node persistent, so the
 * developer menu's toggle can reach the button; a reset of the game loop clears Instance.
 */
namespace ZideridVelora.Common.AbTests;

/// <summary>Keeps the button that opens the remote switches, which the developer menu shows and hides.</summary>
internal sealed class ABTestDebugger : Component
{
    [Authored] internal Button _openViewButton;

    static ABTestDebugger() => GameLoop.WasReset += () => Instance = null;

    public static ABTestDebugger? Instance { get; private set; }

    /// <summary>
    /// Reads the state in the hierarchy but sets the node's own flag, so under an inactive parent
    /// it still reads false after being set to true.
    /// </summary>
    public bool IsActive { get => _openViewButton.Node.IsActiveInHierarchy; set => _openViewButton.Node.Active = value; }

    [HiddenMenuExtension(HiddenMenuExtension.GUILine)]
    public static void OpenSceneDebuggerToggle(RectNode parent) =>
        CanvasConstructor.AddToggle(parent, "AB Test", Instance is { IsActive: true }, (_, isOn) => Instance?.IsActive = isOn);

    public void Init() => Instance = this;

    protected override void OnCreate()
    {
        Init();
        Stage.MakePersistent(Node);
    }
}
