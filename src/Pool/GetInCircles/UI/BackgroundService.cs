namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The backdrop of the boat game's menus, with the cameras fitted to its width.</summary>
internal sealed class BackgroundService : Component
{
    [Authored] internal SpriteRenderer _background;
    [Authored] internal CamParam _camParamInMainMenu;
    [Authored] internal CamerasFitController _cameraController;

    public void EnableBackground()
    {
        _cameraController.FitCamerasHorizontally(_camParamInMainMenu.FitToSprite);
        _background.Enabled = true;
    }

    public void DisableBackground() => _background.Enabled = false;
}
