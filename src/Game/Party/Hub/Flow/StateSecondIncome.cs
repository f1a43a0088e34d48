using ZideridVelora.Common.Tutorials.Steps;
using ZideridVelora.Party.TabletInform;

namespace ZideridVelora.Party.Hub.Flow;

/// <summary>The party goes on after a mini-game. Once enough were played, the way to the cake is offered.</summary>
internal sealed class StateSecondIncome : ArrivalState
{
    /// <summary>So many games played, and the way to the cake is offered.</summary>
    public const int _countComplitedLevelsForShowCandlesButton = 2;

    /// <summary>Where locations are split: from so many games on, the cake is pointed out.</summary>
    private const int _countCompletedLevelsSoftCakeTutor = 2;

    /// <summary>Where locations are split: from so many games on, only the cake is left.</summary>
    private const int _countCompletedLevelsHardCakeTutor = 3;
    /// <summary>So many of a player's first parties are led straight on to the cake.</summary>
    private const int GuidedParties = 2;
    private const float HintDelay = 2;
    private const float WishDelay = 0.5f;
    private const int SoftTaps = 3;
    private const int FingerOrder = 1100;
    private const float HardFocus = 3;

    [Authored] internal UIPanelBase _finalRightPanel;
    private FingerTutorial? _finger;

    static StateSecondIncome() => GameLoop.WasReset += () => OnShowedCandlesButton = null;

    public static event Action? OnShowedCandlesButton;

    private Node CakeButton => _finalRightPanel.PanelObj;

    public override void EndStateLogic()
    {
        // A hint that is still to come would take the iris from the scene's ending.
        StopAllRoutines();
        _finger?.Stop();
    }

    protected override void StateStartedLogic()
    {
        PlaceEveryone();
        var played = OrderController.Order.GetCompletedSteps(OrderType.PlayGame).Count;
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Location_split))
            CakeTutorial(played);
        else
            ShowPanels(played);
        RegisterEveryone();
        CallLater(_wishController.Lauch, WishDelay);
    }

    private void ShowPanels(int played)
    {
        var offersCake = played >= _countComplitedLevelsForShowCandlesButton && !FBRemoteConfig.IsOn(ConfigKey.AB_Force_play);
        if (offersCake && OrderController.Order.Index < GuidedParties)
            this.DelayedCall(HintDelay, () => TabletIris.Highlight(CakeButton.Position2D));
        else
            _levelsPanel.Show();

        if (!offersCake)
            return;
        _finalRightPanel.Show();
        OnShowedCandlesButton?.Invoke();
    }

    private void CakeTutorial(int played)
    {
        _levelsPanel.Show();
        if (played < _countCompletedLevelsSoftCakeTutor)
            return;

        var isHard = played >= _countCompletedLevelsHardCakeTutor;
        this.DelayedCall(HintDelay, () => PointAtCake(isHard));
        _finalRightPanel.Show();
        if (isHard)
            _levelsPanel.Node.GetAllInChildren<LevelButton>().ForEach(level => level.Button.Interactable = false);
    }

    private void PointAtCake(bool isHard)
    {
        var tap = new Tap(CakeButton).SetLoops(isHard ? Tween.Endless : SoftTaps);
        _finger = new FingerTutorial(tap).SetParent(CakeButton).ChangeFingerSortingGroup(FingerOrder).Play();
        if (isHard)
            TabletIris.Highlight(CakeButton.Position2D, HardFocus);
    }
}
