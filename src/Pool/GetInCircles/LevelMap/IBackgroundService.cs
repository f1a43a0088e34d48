namespace ZideridVelora.Pool.GetInCircles.LevelMap;

/// <summary>The picture that lies behind the level map while no level is loaded.</summary>
internal interface IBackgroundService
{
    /// <summary>Frames the menu's area and shows the picture.</summary>
    void EnableBackground();

    void DisableBackground();
}
