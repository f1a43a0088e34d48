/*
 * Ends a won run: it stops the clock, the character and the camera, lets the dance play for 1.5
 * seconds and then shows the win panel. The delay is held in _tween, so that destroying the state
 * also cancels the panel.
 */
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The finish: the character dances and the win panel shows three stars and the time.</summary>
internal sealed class GameOverState : BaseGameState
{
    public const float PanelDelay = 1.5f;
    public const int Stars = 3;

    [Authored] internal PicnicJumpTimer _timer;
    [Authored] internal PicnicJumpCameraController _cameraController;
    [Authored] internal PicnicJumpUIController _uiController;
    private Tween? _tween;

    public override void StartState() => GameOver();

    protected override void OnDestroy() => _tween?.Kill();

    private void GameOver()
    {
        // Stopped before the delay, so the panel shows the time at the finish and not 1.5 seconds
        // more.
        _timer.StopTime();
        Player.StopMove();
        Player.ChangeState(PicnicJumpStateType.MoveToFinish);
        _cameraController.DisableCamera();
        _tween = Tween.Delay(PanelDelay, ShowPanel).OwnedBy(this);
    }

    private void ShowPanel()
    {
        var time = UIPanelWin.Instance.ShowPanel(BackToPicnic, showParticle: true).SetStarsAndCoinsAuto(Stars)
            .AddContentOnPanel<TimerWinPanelElement>();
        _uiController.ShowCoinsPanel();
        // The panel may give no time element; the stars and coins are then shown without the time.
        time?.SetTime(_timer.WholeSeconds);
    }

    /// <summary>
    /// Shared with LoseGameState, so both panels lead back to the same scene.
    /// </summary>
    internal static void BackToPicnic() => SceneLoader.SwitchToScene(Scenes.PicnicMainLocation);
}
