namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>The physics layers of the boat game that its obstacles move between or look out for.</summary>
internal static class ObstacleLayers
{
    /// <summary>Meets nothing: a sunk obstacle.</summary>
    public const int IgnoreAllLayer = 13;

    /// <summary>A standing obstacle, which the boat and the circles run into.</summary>
    public const int ObstaclesLayer = 17;

    public const int BoatLayer = 18;

    public const int CirclesLayer = 19;
}
