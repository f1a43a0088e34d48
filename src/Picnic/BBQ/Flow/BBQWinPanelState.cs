namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>The last state: three stars and their coins on the win panel; the player's confirm completes it.</summary>
internal sealed class BBQWinPanelState : BaseBBQState
{
    public const int Stars = 3;

    [Authored] internal UIPanelBase? _coinsPanel;
    private bool _shown;

    public override void StateStartedLogic()
    {
        if (_shown)
            return;
        _shown = true;
        BaseGameController.OnGameOver?.Invoke();
        _coinsPanel ??= CoinsSystem.Instance.Node.Get<UIPanelBase>();
        _coinsPanel?.Show();
        UIPanelWin.Instance.ShowPanel(SetCompleteState, true).SetStarsAndCoinsAuto(Stars);
    }

    public override void EndState() { }
}
