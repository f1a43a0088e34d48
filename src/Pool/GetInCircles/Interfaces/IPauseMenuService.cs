namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>What the game adds to the pause panel.</summary>
internal interface IPauseMenuService
{
    /// <summary>Shows the way back to the level map, from the first level played on.</summary>
    void EnableBackToLevelMenuButton();
}
