using CameraFollow = ZideridVelora.Common.Cameras.Tracking.CameraFollow;

namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The last step: the road stops, the camera holds still, and the kite soars off with its runner.</summary>
internal sealed class FinishGameState : BaseCreateFlysnakeState
{
    [Authored] internal CameraFollow _cameraFollow;
    [Authored] internal PicnicFlySnakeCatScene _catScene;
    [Authored] internal Collider[] _changeBGCollider = [];

    public override void StateStartedLogic()
    {
        _changeBGCollider.ForEach(collider => collider.Enabled = false);
        _catScene.OnFinishCatScene += FinishState;
        _catScene.StartCatScene();
        _cameraFollow.Enabled = false;
    }

    public override void EndState() => _catScene.OnFinishCatScene -= FinishState;

    public void FinishState()
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        SetCompleteState();
    }
}
