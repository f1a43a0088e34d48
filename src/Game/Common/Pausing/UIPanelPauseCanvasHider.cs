namespace ZideridVelora.Common.Pausing;

/// <summary>Takes the pause screen away while another full panel is up. It must not sit on the pause screen itself.</summary>
internal sealed class UIPanelPauseCanvasHider : Component
{
    /// <summary>The win panel and the not-enough-coins panel are added by themselves.</summary>
    [Authored] internal List<UIPanelBase> _uIPanelBase = [];

    private readonly List<(UIPanelBase Panel, Action Hide, Action Show)> _links = [];

    public void HidePauseCanvas() => PauseCanvas.Instance?.Hide(this);

    public void ShowPauseCanvas() => PauseCanvas.Instance?.Show(this);

    protected override void OnStart()
    {
        UIPanelBase?[] common = [PanelNotEnoughCoins.Instance.OrNull(), UIPanelWin.Instance.OrNull()];
        _uIPanelBase.AddRange(common.OfType<UIPanelBase>());
        foreach (var panel in _uIPanelBase)
        {
            // Each panel answers for itself: one sliding out must not bring the pause back over another still up.
            var link = (panel, (Action)(() => PauseCanvas.Instance?.Hide(panel)), (Action)(() => PauseCanvas.Instance?.Show(panel)));
            panel.OnStartShowPanel += link.Item2;
            panel.OnStartHidePanel += link.Item3;
            _links.Add(link);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (panel, hide, show) in _links)
        {
            panel.OnStartShowPanel -= hide;
            panel.OnStartHidePanel -= show;
        }
    }
}
