namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>On the main camera: fits it to a picture's width, and gives the cameras below it the same size.</summary>
internal sealed class CamerasFitController : Component
{
    private CameraController? _cameraController;
    private Camera[] _subCameras = [];

    public void FitCamerasHorizontally(SpriteRenderer sprite)
    {
        var controller = _cameraController ??= Node.Require<CameraController>();
        controller.FitToSpriteImmediate(sprite, CameraController.FitType.Horizontal);
        foreach (var camera in _subCameras)
            camera.Size = controller.Camera.Size;
    }

    protected override void OnCreate()
    {
        _cameraController = Node.Require<CameraController>();
        _subCameras = [.. Node.GetAllInChildren<Camera>()];
    }
}
