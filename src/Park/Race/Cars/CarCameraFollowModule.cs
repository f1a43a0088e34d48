using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>A camera follower that a car carries with it; unlike the race camera it goes on moving while the car stands.</summary>
internal sealed class CarCameraFollowModule : CarModule
{
    [Authored] internal CameraFollowModuleSO _cameraSO;
    private Camera? _camera;
    private bool _isFollow;
    private float _cameraScaleSpeed;

    public void StartFollow()
    {
        (_camera, _cameraScaleSpeed) = (Camera.Main, 0);
        if (_camera is null)
            return;
        var aim = new Vector3(_car.Body.Node.Position2D, _camera.Node.Position.Z) + _cameraSO.Offset;
        _camera.SizeTo(_cameraSO.MinSize, _cameraSO.DelayStart).OwnedBy(this);
        _camera.Node.MoveTo(aim, _cameraSO.DelayStart).OwnedBy(this).OnComplete(() => _isFollow = true);
    }

    public override void Proces()
    {
        _cameraScaleSpeed = CameraRaceController.Smoothed(_cameraScaleSpeed, _car);
        if (_isFollow && _camera.IsAlive())
            (_camera!.Node.Position, _camera.Size) = CameraRaceController.Follow(_camera, _car, _cameraSO, _cameraScaleSpeed);
    }
}
