using ZideridVelora.Picnic.Jump.Lives;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>
/// The last life is gone: once a visit the offer of a life for a rewarded ad comes first; after that, or when it is turned
/// down, the loss panel shows 20 coins and the time.
/// </summary>
internal sealed class LoseGameState : BaseGameState
{
    public const int LossCoins = 20;

    [Authored] internal JumpRewardedPanel _jumpRewardedPanel;
    [Authored] internal PicnicJumpUIController _uiController;
    [Authored] internal PicnicJumpTimer _timer;
    [Authored] internal PicnicJumpCameraController _cameraController;
    [Authored] internal PicnicJumpGameController _controller;
    private bool _isShowedRewardedPanel;

    public override void StartState()
    {
        _jumpRewardedPanel.OnFail += Lose;
        _jumpRewardedPanel.OnSucess += AddLife;
        Lose();
    }

    public override void EndState()
    {
        _jumpRewardedPanel.OnFail -= Lose;
        _jumpRewardedPanel.OnSucess -= AddLife;
    }

    protected override void OnDestroy() => EndState();

    private void Lose()
    {
        _uiController.HideButtons();
        if (!_isShowedRewardedPanel)
        {
            _isShowedRewardedPanel = true;
            _jumpRewardedPanel.ShowPanel();
            SmallBannerSwitcher.HideAllAndNullLast();
            return;
        }

        _timer.StopTime();
        Player.StopMove();
        _cameraController.DisableCamera();
        var time = UIPanelWin.Instance.ShowPanel(GameOverState.BackToPicnic, showParticle: true).SetCoins(LossCoins)
            .SetRandomResultText(ResultTextType.Negative).AddContentOnPanel<TimerWinPanelElement>();
        _uiController.ShowCoinsPanel();
        time?.SetTime(_timer.WholeSeconds);
    }

    private void AddLife() => _controller.AddLife();
}
