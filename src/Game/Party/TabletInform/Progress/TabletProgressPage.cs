/*
 * Joins the row of steps, the result panel, the coins and the confirm button into one page of the
 * tablet. IeShow opens the backgrounds and then shows the row; the result, coins and button are
 * left to the callers, who reach them through the properties. A press of the button is passed on
 * as OnCompletePressed with this page as its argument, but only while the page is enabled.
 */
using ZideridVelora.Party.TabletInform.Rewards;

namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>The page with the row of the party's steps, the result of one of them, and the button that goes on.</summary>
internal sealed class TabletProgressPage : TabletPage
{
    private const string RevealSound = "SFX_you_win_panel_whoosh";

    [Authored] internal List<Graphic> _bgs = [];
    [Authored] internal TabletProgressPanelProgress _panelProgress;
    [Authored] internal TabletProgressPanelResult _panelResult;
    [Authored] internal TabletProgressCoins _tabletProgressCoins;
    [Authored] internal TabletProgressButtonConfirm _button;
    [Authored] internal Image _imageBlocker;

    public event Action<TabletProgressPage>? OnCompletePressed;

    public TabletProgressPanelProgress PanelProgress => _panelProgress;

    public TabletProgressPanelResult PanelResult => _panelResult;

    public TabletProgressCoins TabletProgressCoins => _tabletProgressCoins;

    public TabletProgressButtonConfirm ButtonConfirm => _button;

    public void ResetToDefault()
    {
        _bgs.ForEach(background => background.CircleOffset = Reveals.CircleHidden);
        _panelProgress.ResetToDefault();
        _button.AnimateHide(immediate: true);
        _panelResult.HideCoinsText();
    }

    public IEnumerator IeShow()
    {
        AudioController.PlaySound(RevealSound, StreamGroup.FX, 0.8f);
        foreach (var background in _bgs)
        {
            // Only a hidden background is opened, so showing the page again does not make an open
            // one vanish and grow anew. A reset background reads back as exactly -0.2 and passes
            // the test.
            if (background.CircleOffset <= Reveals.CircleHidden)
                background.OpenCircle();
            // The pause also follows a background that was already open. With three of them the
            // row is shown after 0.3 seconds, while the last circle may still be growing.
            yield return Wait.Seconds(0.1f);
        }
        _panelProgress.Show();
    }

    public void ShowImmediate() => _bgs.ForEach(background => background.CircleOffset = Reveals.CircleShown);

    public void TestShow()
    {
        ResetToDefault();
        StartRoutine(IeShow());
    }

    /// <summary>
    /// The blocker goes on only if at least one of the page's objects is active; with none it stays
    /// off.
    /// </summary>
    protected override void ShownLogic() => _imageBlocker.Enabled = _gameObjects.Exists(node => node.Active);

    protected override void HiddenLogic() => _imageBlocker.Enabled = false;

    protected override void OnEnable() => _button.OnButtonPressed += Confirm;

    protected override void OnDisable() => _button.OnButtonPressed -= Confirm;

    private void Confirm(UIButtonBase button) => OnCompletePressed?.Invoke(this);
}
