namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>The level map with its loader: a level is picked, then its scene part is loaded.</summary>
internal interface ILevelSelector
{
    event Action<GetInCirclesLevelSO>? OnLevelSelected;

    event Action<LevelComponentsContainer>? OnLevelLoaded;

    /// <summary>Loads a level as if it had been picked on the map, which it passes by.</summary>
    void ForceLoadLevel(GetInCirclesLevelSO level);
}
