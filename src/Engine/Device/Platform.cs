namespace Engine.Device;

/// <summary>The kind of system that the game is told it runs on.</summary>
public enum Platform
{
    Android,
    Ios,
    Windows,
    MacOs,
    Linux,
}
