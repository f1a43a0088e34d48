/*
 * Moves two CameraFollow cameras as a pair, either by tweening their nodes or by letting the
 * CameraFollow components track a target. EnableCamera and DisableCamera switch the tracking on
 * and off, while the glide methods start one linear tween for each camera. The two tween fields
 * hold the latest glides, so that enabling this component can kill them.
 */
using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.Jump.Spawning;

/// <summary>Drives the scene's two following cameras together: the intro, the glide to the bridge, the rise to a ladder.</summary>
internal sealed class PicnicJumpCameraController : Component
{
    public const float ZoomedFieldOfView = 81;

    /// <summary>The cameras' height while the character climbs a ladder.</summary>
    public const float LadderViewY = 3.964807f;

    [Authored] internal CameraFollow _cameraFollow;
    [Authored] internal CameraFollow _secondCamera;
    [Authored] internal Node _startPosition;
    private Tween? _followTweenCamera;
    private Tween? _secondCameraTween;

    public void ZoomCamera() => _cameraFollow.Node.Require<Camera>().FieldOfViewTo(ZoomedFieldOfView, 1).OwnedBy(this);

    public void MoveTo(Node target, float duration, Action? onComplete = null)
    {
        // Only the first camera is given the target as its start position; the second is just
        // moved there.
        _cameraFollow.InitStartPosition(target);
        // Only x and y come from the target. Each camera keeps its own Z, so the glide leaves its
        // depth unchanged.
        var to = target.Position2D;
        // The callback hangs on the first camera's tween alone, so one MoveTo reports completion
        // once, although two glides run.
        _followTweenCamera = Glide(_cameraFollow, new(to, _cameraFollow.Node.Position.Z), duration).OnComplete(() => onComplete?.Invoke());
        _secondCameraTween = Glide(_secondCamera, new(to, _secondCamera.Node.Position.Z), duration);
    }

    public void MoveToStartPosition(float duration)
    {
        // Unlike MoveTo, this uses the start node's full position, Z included, so both cameras end
        // at the same point.
        _followTweenCamera = Glide(_cameraFollow, _startPosition.Position, duration);
        _secondCameraTween = Glide(_secondCamera, _startPosition.Position, duration);
    }

    public void MoveToVerticalStairs()
    {
        _followTweenCamera = _cameraFollow.Node.MoveYTo(LadderViewY, 1).Eased(Ease.Linear).OwnedBy(this);
        _secondCameraTween = _secondCamera.Node.MoveYTo(LadderViewY, 1).Eased(Ease.Linear).OwnedBy(this);
    }

    public void EnableCamera() => _cameraFollow.Enabled = _secondCamera.Enabled = true;

    public void DisableCamera() => _cameraFollow.Enabled = _secondCamera.Enabled = false;

    public void SetTarget(Node target)
    {
        _cameraFollow.SetTarget(target);
        _secondCamera.SetTarget(target);
    }

    public void StopVerticalFollower()
    {
        _cameraFollow.StopFollowVertical();
        _secondCamera.StopFollowVertical();
    }

    public void StartVerticalFollower()
    {
        _cameraFollow.StartFollowVertical();
        _secondCamera.StartFollowVertical();
    }

    protected override void OnEnable()
    {
        _followTweenCamera?.Kill();
        _secondCameraTween?.Kill();
    }

    private Tween Glide(CameraFollow camera, Vector3 to, float duration) => camera.Node.MoveTo(to, duration).Eased(Ease.Linear).OwnedBy(this);
}
