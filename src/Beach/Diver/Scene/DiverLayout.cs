namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>Where the sea of a dive lies, in world units: the water line, the floor and the two rocks that close it.</summary>
internal static class DiverLayout
{
    public const float WaterLine = 4.6f;
    public const float Floor = -30;

    /// <summary>The inner face of the left rock; the right one stands <see cref="Parts"/> level parts further on.</summary>
    public const float Left = -6;

    public const int Parts = 5;
    public const float PartWidth = 12.8f;
    public const float Right = Left + Parts * PartWidth;

    /// <summary>How far the backdrop reaches beyond the rocks, so that the widest view never sees its end.</summary>
    public const float Beyond = 2 * PartWidth;

    public const float Middle = (Left + Right) / 2;
    public const float Width = Right - Left + 2 * Beyond;

    /// <summary>Where the camera stands while the map is open, level with the water, so that its narrow first view takes in the boat.</summary>
    public static readonly Vector3 CameraStart = new(8, WaterLine, -10);

    /// <summary>Where the camera's centre may go once it follows the diver: from just under the surface to just over the floor.</summary>
    public static readonly Rect CameraArea = new(Left - 2, -29.4f, Right - Left + 4, 37);
}
