namespace ZideridVelora.Common.Ui;

/// <summary>Pops a panel's level buttons in once it has arrived, and draws the eye to the first game not yet finished.</summary>
internal sealed class UIPanelItemsAnimate : PanelCompanion
{
    /// <summary>If left empty, the buttons below this node.</summary>
    [Authored] internal List<LevelButton> _uILocationBoxes = [];

    // After the buttons, which learn at their own start whether their game is finished.
    protected override int ExecutionOrder => 1;

    public void Init()
    {
        _uILocationBoxes.Find(button => !button.isCompleted)?.ClickAnimation();
        OnStartShow();
    }

    public void Rebuild()
    {
        _uILocationBoxes = Node.GetAllInChildren<LevelButton>();
        OnStartShow();
    }

    public IEnumerator IeShow() =>
        UIAnimatePlaybackSequence.IePopInTurn(_uILocationBoxes, this, () => AudioController.PlaySound("SFX_pop_3", StreamGroup.FX));

    protected override void OnComposed()
    {
        if (_uILocationBoxes.Count == 0)
            _uILocationBoxes = Node.GetAllInChildren<LevelButton>();
    }

    protected override void OnStart() => Init();

    protected override void OnStartShow() => _uILocationBoxes.ForEach(button => button.Node.SetLocalScale(0));

    protected override void OnShown() => StartRoutine(Node.Get<UIAnimatePlayback>()?.IeShow(_uILocationBoxes) ?? IeShow());
}
