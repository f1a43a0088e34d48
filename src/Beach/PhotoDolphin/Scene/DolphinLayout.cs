namespace ZideridVelora.Beach.PhotoDolphin.Scene;

/// <summary>
/// The open sea seen from a ship's rail: the camera stands <see cref="CameraHeight"/> above the water and looks out along z,
/// so that the sea recedes to the horizon. Depth is z plus ten, the distance from the camera.
/// </summary>
internal static class DolphinLayout
{
    public const string Art = "Beach/PhotoDolphin/";

    public const float CameraHeight = 3;
    public const float CameraZ = -10;
    public const float FieldOfView = 60;

    /// <summary>The horizon stands high, so that the sea fills most of the view.</summary>
    public const float LensShift = 0.3f;

    /// <summary>Where the animals rise to, as a height over their place.</summary>
    public const float RiseTo = 0.4f;

    /// <summary>
    /// The spawn delay: lines set off every 1.2 to 2.4 s and take 4.8 s to come in from the horizon. Each place is lent for the
    /// line's journey; an animal that outstays it is gone before the next one shown there rises, 1.8 s after it is placed.
    /// </summary>
    public const float SpawnDelay = 2.4f;

    /// <summary>Where the lines set off, far out, and where they pass under the rail.</summary>
    public static readonly Vector3 LineStart = new(0, 0, 52);
    public static readonly Vector3 LineEnd = new(0, 0, -7);

    /// <summary>A line's obstacle places, across it.</summary>
    public static readonly float[] ObstacleSpots = [-10, -5, 5, 10];

    /// <summary>The bands of sea, far to near: depth, picture, scroll speed and way. Each of the near four stands just before a row of places.</summary>
    public static readonly (float Depth, int Picture, float Speed, bool Left)[] Planes =
    [
        (55, 0, 0.3f, true), (30, 1, 0.4f, false), (20, 2, 0.5f, true), (14.2f, 3, 0.6f, false), (10.1f, 4, 0.8f, true), (7.3f, 5, 1, false),
        (5.3f, 6, 1.2f, true),
    ];

    /// <summary>The animal places, in the order the spawner fills them: the middle rows first, the far one last.</summary>
    public static readonly (float X, float Depth, float Scale, bool Mirrored)[] Places =
    [
        (0.2f, 7.6f, 0.74f, false), (-1.9f, 5.6f, 0.6f, false), (-1.2f, 10.4f, 0.9f, true), (1.9f, 5.6f, 0.6f, true),
        (3.4f, 7.6f, 0.74f, false), (-3, 7.6f, 0.74f, true), (2.6f, 10.4f, 0.9f, false), (-4.6f, 10.4f, 0.9f, false),
        (-3.5f, 14.5f, 1.1f, true), (4.5f, 14.5f, 1.1f, false),
    ];

    /// <summary>The tutorial dolphin's depth, and the point of both its paths where it waits for the tap.</summary>
    public const float TutorialDepth = 8.6f;
    public const float TutorialScale = 0.8f;
    public static readonly Vector2 TutorialWait = new(1.5f, 0.5f);

    public const float CardDepth = 10;
    public const float CardEdgeGap = 3.2f;

    public static readonly int[] PhotoPixels = [400, 300];
    public const float PhotoFieldOfView = 21;

    public static float Z(float depth) => depth + CameraZ;

    /// <summary>Half the height that the view spans at a depth.</summary>
    public static float HalfHeightAt(float depth) => depth * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);

    /// <summary>How wide the view is at a depth, on the widest screen the game fits.</summary>
    public static float WidthAt(float depth) => 2 * HalfHeightAt(depth) * 2.4f;
}
