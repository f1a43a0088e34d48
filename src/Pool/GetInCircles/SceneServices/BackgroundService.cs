/*
 * Fits the cameras before turning the backdrop's renderer on, while hiding only turns the renderer
 * off and leaves the cameras at the fitted size.
 */
using ZideridVelora.Common.Cameras;
using ZideridVelora.Pool.GetInCircles.LevelMap;

namespace ZideridVelora.Pool.GetInCircles.SceneServices;

/// <summary>The backdrop behind the level map, with the camera fitted to its width.</summary>
internal sealed class BackgroundService : Component, IBackgroundService
{
    [Authored] internal SpriteRenderer _background;
    [Authored] internal CamParam _camParamInMainMenu;
    [Authored] internal CamerasFitController _cameraController;

    public bool IsShown => _background.Enabled;

    public void EnableBackground()
    {
        // The width comes from the sprite in the camera settings, not from _background itself.
        _cameraController.FitCamerasHorizontally(_camParamInMainMenu.FitToSprite);
        _background.Enabled = true;
    }

    public void DisableBackground() => _background.Enabled = false;
}
