using ZideridVelora.Common.Cameras;
using ZideridVelora.Pool.GetInCircles.LevelMap;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>On the main camera: fits it to a picture's width, and gives every camera below it the same size.</summary>
internal sealed class CamerasFitController : Component, ICamerasFitController
{
    private CameraController? _cameraController;
    private Camera[] _subCameras = [];

    public void FitCamerasHorizontally(SpriteRenderer area)
    {
        var controller = _cameraController ??= Node.Require<CameraController>();
        controller.FitToSpriteImmediate(area, CameraController.FitType.Horizontal);
        foreach (var camera in _subCameras)
            camera.Size = controller.Camera.Size;
    }

    protected override void OnCreate()
    {
        _cameraController = Node.Require<CameraController>();
        _subCameras = [.. Node.GetAllInChildren<Camera>(includeInactive: true)];
    }
}
