namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The bar that the score fills, with the stars along it.</summary>
internal interface IProgressBarHandler
{
    /// <summary>Raised once for each star that the bar newly reaches.</summary>
    event Action? OnStarReached;

    void UpdateProgressBar(float progress);
}
