namespace ZideridVelora.Common.Pausing;

/// <summary>Takes the pause screen away while another full panel is up. It must not sit on the pause screen itself.</summary>
internal sealed class UIPanelPauseCanvasHider : Component
{
    /// <summary>The win panel and the not-enough-coins panel are added by themselves.</summary>
    [Authored] internal List<UIPanelBase> _uIPanelBase = [];

    public void HidePauseCanvas() => PauseCanvas.Instance?.Hide();

    public void ShowPauseCanvas() => PauseCanvas.Instance?.Show();

    protected override void OnStart()
    {
        UIPanelBase?[] common = [PanelNotEnoughCoins.Instance.OrNull(), UIPanelWin.Instance.OrNull()];
        _uIPanelBase.AddRange(common.OfType<UIPanelBase>());
        foreach (var panel in _uIPanelBase)
        {
            panel.OnStartShowPanel += HidePauseCanvas;
            panel.OnStartHidePanel += ShowPauseCanvas;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var panel in _uIPanelBase)
        {
            panel.OnStartShowPanel -= HidePauseCanvas;
            panel.OnStartHidePanel -= ShowPauseCanvas;
        }
    }
}
