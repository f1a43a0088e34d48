/*
 * Runs the intro by fixed times: StartState swaps the panels and launches a routine that sends off
 * the cameras and the character together, waits, then points the camera at the character and plays
 * two voice lines.
 */
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Spawning;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>The intro: the cameras glide to the tree while the character walks there and climbs its stairs.</summary>
internal sealed class StartGameState : BaseGameState
{
    public const float GlideSeconds = 3;
    /// <summary>
    /// Counted from the start of the glide, so the 3-second glide leaves 3 more seconds before the
    /// camera takes its target; the character's arrival is not checked.
    /// </summary>
    public const float IntroSeconds = 6;

    [Authored] internal PicnicJumpUIController _uiController;
    [Authored] internal PicnicJumpTimer _timer;
    [Authored] internal PicnicJumpCameraController _cameraController;
    [Authored] internal UIPanelBase _lifesPanel;
    private Routine? _startRoutine;

    public override void StartState()
    {
        _lifesPanel.Show();
        _uiController.HideCharacterPanel();
        _uiController.HideCoinsPanel();
        // Starts counting before the routine does, so the intro's seconds go into FinishTime too.
        _timer.StartTime();
        _startRoutine = StartRoutine(IEStartGame());
    }

    protected override void OnDestroy() => StopRoutine(_startRoutine);

    private IEnumerator IEStartGame()
    {
        _cameraController.ZoomCamera();
        _cameraController.MoveToStartPosition(GlideSeconds);
        Player.ChangeState(PicnicJumpStateType.MoveToStart);
        yield return Wait.Seconds(IntroSeconds);
        _cameraController.SetTarget(Player.Node);
        yield return AudioController.PlayVoice("velora_n_79");
        AudioController.PlayVoice("velora_n_80");
    }
}
