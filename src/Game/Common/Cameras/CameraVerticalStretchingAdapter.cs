namespace ZideridVelora.Common.Cameras;

/// <summary>Sizes the camera on its node so that every screen shows the same width.</summary>
internal sealed class CameraVerticalStretchingAdapter : Component
{
    [Authored] internal float _standartCameraSize = 11.75f;
    [Authored] internal float _standartCameraAngle = 60;

    public void SetCameraSize()
    {
        var camera = Node.Require<Camera>();
        if (camera.IsOrthographic)
            camera.Size = _standartCameraSize / camera.Aspect;
        else
            camera.FieldOfView = _standartCameraAngle / camera.Aspect;
    }

    protected override void OnCreate() => SetCameraSize();
}
