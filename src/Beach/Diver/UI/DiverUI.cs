/*
 * Ties the HUD's panels to the course of a dive. Init readies the chest and waits for the diver's
 * first jump to finish; that event brings the chest, the counter and the air bar in, and
 * HideRequiredPanelsUponFinish sends them out again. The shared coins panel does the reverse,
 * hidden at the start and back at the finish. ShowWinPanel then turns the earned stars into the
 * closing panel.
 */
using ZideridVelora.Beach.Diver.Diver;
using ZideridVelora.Beach.Diver.Air;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Interfaces;

namespace ZideridVelora.Beach.Diver.UI;

/// <summary>
/// The dive's HUD: the joystick, the air bar, the flying bonus icon, the item counter and the chest. The panels slide in
/// once the diver is in the sea and out at the finish; a pause hides them all.
/// </summary>
internal sealed class DiverUI : Component
{
    [Authored] internal DiverJoystick _diverJoystick;
    [Authored] internal SliderBarView _airSliderBarView;
    [Authored] internal BonusImitator _bonusPanelsImitator;
    [Authored] internal DefaultMovePanel _itemCountView;
    [Authored] internal Chest _chest;
    [Authored] internal Canvas _gameCanvas;
    private IDiverEventHandler? _diverEventHandler;

    public DiverJoystick DiverJoystick => _diverJoystick;

    public SliderBarView AirSliderBarView => _airSliderBarView;

    public BonusImitator BonusPanelsImitator => _bonusPanelsImitator;

    public Chest Chest => _chest;

    public DefaultMovePanel ItemCountView => _itemCountView;

    public void Init(IDiverEventHandler diverEventHandler)
    {
        _chest.Init();
        // Drops a diver given earlier, so that only the newest one can bring the panels in.
        Unsubscribe();
        _diverEventHandler = diverEventHandler;
        _diverEventHandler.OnFirstInitJumpFinish += ResponseToFirstInitJumpFinish;
    }

    public void HideRequiredPanelsUponFinish()
    {
        _chest.Show(false);
        _itemCountView.Hide();
        _airSliderBarView.Hide();
        _diverJoystick.Disable();
        ShowCoinsPanelSystem(true);
    }

    /// <summary>
    /// Without a coins panel the call does nothing.
    /// </summary>
    public void ShowCoinsPanelSystem(bool show) => PanelCoinsSystem.Instance?.ShowHide(show);

    /// <summary>Asks for the stars once, which also saves the level's progress.</summary>
    public Result GetCurrentResult(IStarCountService starCountService)
    {
        var stars = starCountService.GetEarnedStarAmount();
        // Exactly one star picks the Negative texts; three, for example, picks the Positive ones.
        return new Result { StarAmount = stars, ResultTextType = stars == 1 ? ResultTextType.Negative : ResultTextType.Positive };
    }

    public void ShowWinPanel(IStarCountService starCountService, Action onConfirm)
    {
        // Asked for once and kept, because the stars and the text must agree and asking also
        // saves.
        var result = GetCurrentResult(starCountService);
        UIPanelWin.Instance.ShowPanel(onConfirm, showParticle: true)
            .SetStarsAndCoinsAuto(result.StarAmount)
            .SetRandomResultText(result.ResultTextType);
    }

    protected override void OnEnable() => PauseManager.OnPause += ResponseToPause;

    protected override void OnStart() => ShowCoinsPanelSystem(false);

    protected override void OnDisable()
    {
        PauseManager.OnPause -= ResponseToPause;
        Unsubscribe();
    }

    /// <summary>
    /// Only the canvas is switched off. This component stays enabled, so it still hears the end of
    /// the pause.
    /// </summary>
    private void ResponseToPause(bool paused) => _gameCanvas.Enabled = !paused;

    private void ResponseToFirstInitJumpFinish()
    {
        _chest.Show(true);
        _itemCountView.Show();
        _airSliderBarView.Show();
        // The panels come in once for each Init, so a later jump event must not reach this
        // handler.
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (_diverEventHandler is not null)
            _diverEventHandler.OnFirstInitJumpFinish -= ResponseToFirstInitJumpFinish;
        _diverEventHandler = null;
    }
}
