using ZideridVelora.Common.Cameras;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>On the main camera: fits it to a picture's width, and gives every camera below it the same size.</summary>
internal sealed class CamerasFitController : Component
{
    private CameraController _cameraController;
    private Camera[] _subCameras = [];

    public void FitCamerasHorizontally(SpriteRenderer sprite)
    {
        _cameraController.FitToSpriteImmediate(sprite, CameraController.FitType.Horizontal);
        var size = _cameraController.Camera.Size;
        foreach (var camera in _subCameras)
            camera.Size = size;
    }

    protected override void OnCreate()
    {
        _cameraController = Node.Require<CameraController>();
        _subCameras = [.. Node.GetAllInChildren<Camera>(includeInactive: true)];
    }
}
