namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>The places that the boat game's scene, its levels and its templates share.</summary>
internal static class CirclesLayout
{
    public const string Game = "Pool/GetInCircles/";
    public const string WorldArt = Game + "World/";
    public const string EnemiesArt = Game + "Enemies/";
    public const string ObstaclesArt = Game + "Obstacles/";
    public const string GoldenArt = ObstaclesArt + "Golden/";

    /// <summary>The water lines of the pool's far and near walls.</summary>
    public const float FarWall = 3.3f;
    public const float NearWall = -4.3f;
    public const float LaneMiddle = (FarWall + NearWall) / 2;

    /// <summary>One picture of water repeats every tile; a water part is two tiles, wider than any screen.</summary>
    public const float Tile = 12.8f;
    public const float PartLength = 2 * Tile;

    /// <summary>What the camera frames in play and on the map: the screen's width at the usual size.</summary>
    public static readonly Vector2 Frame = new(19.2f, 10.8f);

    /// <summary>Where the boat waits at the start: left of the middle, to see what comes, and clear of the steering buttons when pushed back.</summary>
    public static readonly Vector2 BoatStart = new(-3, -0.6f);

    /// <summary>How far left, with the camera, the boat's hull may be shoved: short of the steering buttons.</summary>
    public const float BoatLeftLimit = -6.3f;

    /// <summary>The scale of the rider and the boat in the lane.</summary>
    public const float RiderScale = 0.55f;

    /// <summary>Circles come in from just beyond the right edge of the screen.</summary>
    public const float SpawnX = 11.5f;

    /// <summary>The play area, within which circles and obstacles stay in play; its right end is short of the spawn points.</summary>
    public static readonly Vector2 PlayAreaSize = new(24, 12);
    public const float PlayAreaX = -1.5f;

    /// <summary>Obstacles are placed ahead of the screen's right edge.</summary>
    public const float ObstacleSpawnX = 12;

    /// <summary>The menu backdrop's size, to whose width the cameras are fitted on the map.</summary>
    public static readonly Vector2 MenuFrame = new(25.6f, 10.8f);
}
