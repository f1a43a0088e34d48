namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>A drop that comes by chance.</summary>
internal interface IRandomSpawnable
{
    /// <summary>The probability, from 0 to 1, that it drops.</summary>
    float SpawnChancePercent { get; }
}
