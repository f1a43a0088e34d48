namespace ZideridVelora.Beach.Race.Scene;

/// <summary>The places that the race's scene and its templates share.</summary>
internal static class RaceLayout
{
    public const string Art = "Beach/Race/";

    /// <summary>The water's surface, where the track runs.</summary>
    public const float WaterLine = 0;

    /// <summary>The sea floor in the view.</summary>
    public const float SeaFloor = -4.6f;

    public const float RacerScale = 0.6f;

    /// <summary>How far the track runs on a generated race.</summary>
    public const float GeneratedFinish = 130;

    public const float RoadLength = 24;
    public const int Roads = 4;
}
