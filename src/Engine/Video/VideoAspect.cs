namespace Engine.Video;

/// <summary>How a video is fitted to the camera's view.</summary>
public enum VideoAspect
{
    NoScaling,
    FitVertically,
    FitHorizontally,
    FitInside,
    FitOutside,
    Stretch,
}
