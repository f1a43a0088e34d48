/*
 * Shows, hides and unlocks the kick buttons, and opens the win panel, which leads back to the
 * park.
 */
namespace ZideridVelora.Park.Pinata;

/// <summary>The kick buttons.</summary>
internal sealed class UIController : Component
{
    private const float WinPanelDelay = 0.5f;

    /// <summary>
    /// The sliding panels around the same controls that _buttons holds as clickable parts; hiding a
    /// panel leaves its button's Interactable as it was.
    /// </summary>
    [Authored] internal UIPanelBase[] buttons;
    [Authored] internal Button[] _buttons;

    public static void BackToPark() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation);

    public void ShowButs() => buttons.ForEach(panel => panel.Show());

    public void HideButs() => buttons.ForEach(panel => panel.Hide());

    public void EnableButtons() => _buttons.ForEach(button => button.Interactable = true);

    /// <summary>A win without stars.</summary>
    public void ShowWinPanell() => CallLater(() => UIPanelWin.Instance.ShowPanel(BackToPark), WinPanelDelay, realTime: true);
}
