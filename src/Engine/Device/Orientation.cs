namespace Engine.Device;

/// <summary>The ways a screen can be held.</summary>
[Flags]
public enum Orientation
{
    Portrait = 1,
    PortraitUpsideDown = 2,
    LandscapeLeft = 4,
    LandscapeRight = 8,
    AnyPortrait = Portrait | PortraitUpsideDown,
    AnyLandscape = LandscapeLeft | LandscapeRight,
}
