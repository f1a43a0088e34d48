using ZideridVelora.Park.Race.Cars;

namespace ZideridVelora.Park.Race.Track;

/// <summary>The race camera: it follows a car and zooms out with its speed, and holds still while the car stands.</summary>
internal sealed class CameraRaceController : Component
{
    private const float Catching = 6;

    [Authored] internal Camera? _camera;
    [Authored] internal CameraFollowModuleSO _cameraSO;
    [Authored] internal Vector3 _basePosition;
    [Authored] internal float _baseOrthographicSize = 5.4f;
    private CarStateMashin? _car;
    private bool _isFollow;
    private float _cameraScaleSpeed;

    public Camera Camera => _camera!;

    public void StartFollow(CarStateMashin car)
    {
        (_car, _cameraScaleSpeed) = (car, 0);
        Camera.SizeTo(_cameraSO.MinSize, _cameraSO.DelayStart).OwnedBy(this);
        Camera.Node.MoveTo(Aim(car), _cameraSO.DelayStart).OwnedBy(this).OnComplete(() => _isFollow = true);
    }

    public void StopFollow() => _isFollow = false;

    /// <summary>Moves the smoothed speed towards the car's, as the car's own settings speed up and slow down.</summary>
    public static float Smoothed(float smoothed, CarStateMashin car)
    {
        if (smoothed > car.CurrentSpeed)
            return smoothed - car.DefaultCarStateSO.SpeedDecByFixed;
        return smoothed < car.CurrentSpeed ? smoothed + car.DefaultCarStateSO.SpeedBustByFixed : smoothed;
    }

    /// <summary>Where a camera following the car stands, and how large it is.</summary>
    public static (Vector3 At, float Size) Follow(Camera camera, CarStateMashin car, CameraFollowModuleSO settings, float smoothed)
    {
        var at = Vector3.Lerp(camera.Node.Position, Aim(camera, car, settings), Scalar.Clamp01(Clock.DeltaTime * Catching));
        var share = smoothed < car.DefaultCarStateSO.MaxSpeed ? smoothed / car.DefaultCarStateSO.MaxSpeed : 1;
        return (at, settings.MinSize + share * (settings.MaxSize - settings.MinSize));
    }

    protected override void OnCreate()
    {
        _camera ??= Node.Require<Camera>();
        Camera.Node.Position = _basePosition;
        Camera.Size = _baseOrthographicSize;
    }

    protected override void OnPhysicsStep()
    {
        if (_isFollow && _car is { CurrentSpeed: > 0 } car)
            _cameraScaleSpeed = Smoothed(_cameraScaleSpeed, car);
    }

    // Each frame rather than each physics step, so that the picture doesn't judder.
    protected override void OnLateUpdate()
    {
        if (_isFollow && _car is { CurrentSpeed: > 0 } car)
            (Camera.Node.Position, Camera.Size) = Follow(Camera, car, _cameraSO, _cameraScaleSpeed);
    }

    private Vector3 Aim(CarStateMashin car) => Aim(Camera, car, _cameraSO);

    // The camera keeps its own depth.
    private static Vector3 Aim(Camera camera, CarStateMashin car, CameraFollowModuleSO settings) =>
        new Vector3(car.Body.Node.Position2D, camera.Node.Position.Z) + settings.Offset;
}
