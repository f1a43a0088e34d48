namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>A group of triggers that tells when the first thing comes into any of them and when the last one has left.</summary>
internal interface IBlockingTriggers
{
    event Action? OnBlocked;

    event Action? OnFullyReleased;
}
