namespace ZideridVelora.Beach.Photo.Scene;

/// <summary>
/// Where the safari stands. The view is 21 units wide, from the right edge at x 0 leftwards; near water at the bottom, where the
/// animals surface, and the boat out in the bay beneath the coast.
/// </summary>
internal static class PhotoLayout
{
    public const float CameraSize = 6;
    public static readonly Vector3 CameraAt = new(-10.5f, 4.6f, -10);
    public const float Horizon = 8.6f;
    public const float FarWater = 8.2f;

    /// <summary>The coast loops this far to the left before it starts again, in tiles that fit it a whole number of times.</summary>
    public const float CoastLoop = 142.6f;
    public const int CoastTiles = 11;
    public const float CoastTile = CoastLoop / CoastTiles;
    public const float CoastArtWidth = 12.84f;

    /// <summary>Where the star bar's stars light: past two photos, three and six, at a tenth of the bar a photo.</summary>
    public static readonly float[] StarThresholds = [0.1f, 0.21f, 0.51f];

    /// <summary>The star bar's length and how far left of the middle it sits, in canvas units.</summary>
    public const float StarBarWidth = 1100;
    public const float StarBarShift = -130;

    public static readonly int[] PhotoPixels = [480, 360];
    public const float PhotoSize = 2.2f;
}
