/*
 * Runs the aiming step. StateStartedLogic starts the poses, the camera move and the pulsing mark,
 * and sends the viewfinder to its start; when that arrives, BeginAiming lets the player drag.
 * OnUpdate then watches the distance to the mark and looks after the hint, until Snap takes the
 * viewfinder back and completes the state. EndStateLogic clears the mark away and asks for the
 * photo.
 */
using ZideridVelora.Common.BannerLayout;
using ZideridVelora.Common.Photos.Shoot;

namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>The player drags the viewfinder onto the posing pair, which starts the shoot.</summary>
internal sealed class FocusCameraState : LevelStateBase
{
    private const float SnapDistance = 1;
    private const float MoveSeconds = 1;
    private const float PulseSeconds = 0.5f;
    private const float HintSeconds = 0.5f;
    private const float IdleSecondsBeforeHint = 5;

    [Authored] internal PhotoCameraRootHolder _photoCameraRootHolder;
    [Authored] internal Node _rootCamPos;
    [Authored] internal SpriteRenderer _photoCenter;
    [Authored] internal PhotoPosing _photoPosing;
    [Authored] internal Node _cameraTarget;
    [Authored] internal float _additionalOrtho;
    [Authored] internal PhotoProcessController _photoProcessController;
    private bool _isPlayingNow;
    private FingerTutorial? _finger;
    /// <summary>
    /// Zero at first, so the first hint can appear as soon as aiming begins.
    /// </summary>
    private float _hintTime;

    public override void EndStateLogic()
    {
        _photoCenter.KillTweens();
        _photoCenter.Node.Active = false;
        _photoCameraRootHolder.CameraMakePhotoButton.EnableButton();
        _photoProcessController.MakePhoto();
    }

    /// <summary>
    /// Hides the mark until its turn, yet leaves it visible if the state is already running.
    /// </summary>
    protected override void OnStart() => _photoCenter.Node.Active = IsActiveNow;

    protected override void StateStartedLogic()
    {
        AudioController.PlayVoice("velora_n_120");
        _photoPosing.ActivateRandomPosing();
        var camera = CameraController.Instance;
        // The size at the end of the move, which also sets the lift below: at size 5, a banner
        // share of 0.1 raises the start by 2 × 5 × 0.1 = 1.
        var size = camera.GetCurrentSize() + _additionalOrtho;
        camera.MoveTo(_cameraTarget, MoveSeconds).Size(size, MoveSeconds);
        // A banner along the bottom would cover the viewfinder's lower edge, so it waits that much higher.
        var start = _rootCamPos.Position + new Vector3(0, 2 * size * BottomBanner.Share(), 0);
        _photoCameraRootHolder.MoveTo(start, MoveSeconds).OnComplete(BeginAiming);
        (_photoCenter.Node.Active, _photoCenter.Alpha) = (true, 0);
        _photoCenter.FadeTo(1, PulseSeconds).Yoyo();
    }

    protected override void OnUpdate()
    {
        if (!_isPlayingNow)
            return;
        // Closeness is tested first, so reaching the mark wins over any hint. The distance ignores
        // depth.
        if (Vector2.Distance(_photoCameraRootHolder.Node.Position2D, _photoCenter.Node.Position2D) < SnapDistance)
            Snap();
        else if (Hints.HasPlayerActed)
            PutHintOff();
        else if (_finger is null && Clock.Time >= _hintTime)
            _finger = Hints.Drag(_photoCameraRootHolder.Node, _photoCenter.Node, HintSeconds);
    }

    private void BeginAiming()
    {
        _photoCameraRootHolder.Enable();
        _photoCameraRootHolder.ActivateFade();
        _photoCameraRootHolder.UpdatePauseState();
        _photoCameraRootHolder.CalculateMoveBorders();
        _isPlayingNow = true;
    }

    // A stray tap takes the hand away too, so it comes back for a child who then does nothing.
    private void PutHintOff()
    {
        // Each action restarts the wait: one at 12 seconds holds the hint back until 17.
        _finger?.Stop();
        (_finger, _hintTime) = (null, Clock.Time + IdleSecondsBeforeHint);
    }

    private void Snap()
    {
        // Cleared first, or OnUpdate would snap again on the next frame, as the viewfinder is
        // still within reach. The state completes only when the final move ends.
        _isPlayingNow = false;
        PutHintOff();
        _photoCameraRootHolder.Disable();
        _photoCameraRootHolder.DeactivateFade();
        _photoCameraRootHolder.UpdatePauseState();
        _photoCameraRootHolder.MoveTo(_photoCenter.Node, MoveSeconds).OnComplete(SetCompleteState);
    }
}
