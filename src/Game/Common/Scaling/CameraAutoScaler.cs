/*
 * Keeps a list of camera poses, one per aspect ratio, and moves the camera to the one nearest the
 * current ratio. AddRatioStats fills the list from the live camera; AutoScaleToCurrentRatio and
 * OnStart apply a pose through UpdateAutoScaler and UpdateAllStats. The movie getters go through
 * the same choice in StatsFor but leave the camera untouched.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>A camera's pose at one aspect ratio. Its scale is the orthographic size, or the field of view.</summary>
internal sealed record CameraAspectRatioStats(float aspectRatio = 0, float mainCamera_scale = 0, Vector3 mainCamera_pos = default)
{
    public Quaternion mainCameraRotation { get; init; } = Quaternion.Identity;

    public static CameraAspectRatioStats Of(Camera camera) =>
        new(camera.Aspect, camera.IsOrthographic ? camera.Size : camera.FieldOfView, camera.Node.Position)
        {
            mainCameraRotation = camera.Node.Rotation,
        };
}

/// <summary>Gives a camera the pose recorded for the nearest aspect ratio.</summary>
internal sealed class CameraAutoScaler : Component, ICanAutoScale
{
    /// <summary>The main camera, unless set.</summary>
    [Authored] internal Camera? _camera;

    /// <summary>The poses are only kept for other code to read.</summary>
    [Authored] internal bool isMoviePoint;

    [Authored] internal string moviePointName = "";
    [Authored] internal bool isPlayOnStart;
    [Authored] internal bool _isPerspectiveCamera;
    [Authored] internal List<CameraAspectRatioStats> cameraAspectRatioStats = [];

    /// <summary>
    /// The main camera is looked up on first use and then kept in _camera.
    /// </summary>
    private Camera Camera => _camera ??= Camera.Main!;

    public void AutoScaleToCurrentRatio()
    {
        UpdateAutoScaler(Camera.Aspect);
        Report("установлены");
    }

    public void AddRatioStats()
    {
        // The ratios are compared exactly, so any difference adds a record instead of replacing
        // one.
        var known = cameraAspectRatioStats.FindIndex(stats => stats.aspectRatio == Camera.Aspect);
        if (known < 0)
            cameraAspectRatioStats.Add(CameraAspectRatioStats.Of(Camera));
        else
            cameraAspectRatioStats[known] = CameraAspectRatioStats.Of(Camera);
        Report(known < 0 ? "добавлены" : "обновлены");
    }

    public void UpdateAutoScaler(float aspect)
    {
        // Ratio 0 marks the empty record that StatsFor makes for an empty list; applying it would
        // set the camera's size to 0.
        if (StatsFor(aspect) is { aspectRatio: not 0 } stats)
            UpdateAllStats(stats);
    }

    public void UpdateAllStats(CameraAspectRatioStats cars)
    {
        // This flag must agree with the camera's projection, because Of chose between size and
        // field of view by IsOrthographic.
        if (_isPerspectiveCamera)
            Camera.FieldOfView = cars.mainCamera_scale;
        else
            Camera.Size = cars.mainCamera_scale;
        (Camera.Node.Position, Camera.Node.Rotation) = (cars.mainCamera_pos, cars.mainCameraRotation);
    }

    /// <summary>An empty record when there is none.</summary>
    public CameraAspectRatioStats GetMovieAspectRatioStats() => StatsFor(Camera.Aspect);

    /// <summary>
    /// Without records this is the zero vector.
    /// </summary>
    public Vector3 GetMoviePoint() => GetMovieAspectRatioStats().mainCamera_pos;

    public float GetMovieSize() => GetMovieAspectRatioStats().mainCamera_scale;

    protected override void OnStart()
    {
        if (isPlayOnStart && !isMoviePoint)
            UpdateAutoScaler(Camera.Aspect);
    }

    /// <summary>
    /// MinBy gives null for an empty list and the earlier record on a tie. With 1.33 and 1.78
    /// recorded, an aspect of 1.6 lies 0.27 and 0.18 away, so 1.78 is chosen.
    /// </summary>
    private CameraAspectRatioStats StatsFor(float aspect) =>
        cameraAspectRatioStats.MinBy(stats => MathF.Abs(stats.aspectRatio - aspect)) ?? new();

    private void Report(string verb) => Log.Info($"IAS Camera [ {moviePointName} ] {verb} параметры аспекта :{Camera.Aspect}");
}
