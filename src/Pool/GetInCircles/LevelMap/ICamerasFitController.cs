namespace ZideridVelora.Pool.GetInCircles.LevelMap;

/// <summary>Fits the main camera, and the cameras that follow it, to an area of the world.</summary>
internal interface ICamerasFitController
{
    /// <summary>Frames the sprite's width on screen, and gives every sub camera the main camera's size.</summary>
    void FitCamerasHorizontally(SpriteRenderer area);
}
