namespace ZideridVelora.Park.Football.Scene;

/// <summary>The measures of the pitch, and the order in which things are drawn on it.</summary>
internal static class FootballLayout
{
    public const float GroundY = -2.3f;
    public const float CeilingY = 5.6f;
    public const float GoalLineX = 7.1f;
    public const float NetX = 8.7f;
    public const float CrossbarHeight = 3.3f;
    public const float BallRadius = 0.38f;
    public const float StandX = 3.5f;
    public const float StandY = -0.15f;

    public const float BodyWidth = 0.9f;

    /// <summary>Footballers stop with just enough room between them for a squeezed ball to pop out.</summary>
    public const float ClosestApproach = BodyWidth + 2 * BallRadius + 0.1f;

    public const int GoalBackOrder = -3;
    public const int ShadowOrder = -2;
    public const int BallOrder = 5;
    public const int GoalFrontOrder = 8;
}
