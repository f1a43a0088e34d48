/*
 * Announces the click to all listeners, then moves the panels. The two sprites are swapped only
 * when other code calls for it.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>A tab: opens one panel and closes its rivals.</summary>
internal class UIButtonShowPanel : UIButtonBase
{
    [Authored] internal UIPanelBase _uIPanelBase;
    /// <summary>
    /// Must not hold the tab's own panel: the hides follow the show and would close it again.
    /// </summary>
    [Authored] internal List<UIPanelBase> _uIPanelsToHide = [];
    [Authored] internal Sprite? _selected;
    [Authored] internal Sprite? _deSelected;

    public static event Action<UIButtonShowPanel>? OnClick;

    public override void ButtonPressed()
    {
        OnClick?.Invoke(this);
        _uIPanelBase.Show();
        _uIPanelsToHide.ForEach(panel => panel.Hide());
    }

    public void SetSelected() => Node.Require<Image>().Sprite = _selected;

    public void SetDeselected() => Node.Require<Image>().Sprite = _deSelected;
}
