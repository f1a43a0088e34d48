/*
 * Changes the camera's orthographic size and the node's position with tweens, or moves the node
 * towards TrackingTarget. The setters return the component so that calls can be chained; the
 * target comes first, since AllowTracking refuses without one. Zoom and ZoomToPoint go through
 * StartZoom, and the resets through ZoomBack, which returns to the size and position recorded in
 * OnStart. Zooming does not switch tracking off, and both can write the node's position.
 */
namespace ZideridVelora.Park.Football;

/// <summary>Zooms and pans the camera for the cut scene, and can follow a target.</summary>
internal sealed class FootballActionCamera : Component
{
    [Authored] internal float trackingSpeed = 3;
    [Authored] internal Camera _camera;

    /// <summary>For an interface that has a camera of its own.</summary>
    [Authored] internal Camera? _uiCamera;
    /// <summary>
    /// Grows with each zoom, the way back included; ResetZoomStep goes by the count and not by the
    /// sizes.
    /// </summary>
    private readonly List<float> _zoomSteps = [];
    private Tween? _zoomSequence;
    private float _startOrthographicSize;
    private Vector2 _startPosition;

    public Camera Camera => _camera;

    public float OrthographicCameraSize => _camera.Size;

    public Node? TrackingTarget { get; set; }

    public Vector2 TrackingOffset { get; set; }

    public bool IsTracking { get; set; }

    // The start is recorded before the first mission zooms in.
    protected override int ExecutionOrder => -1;

    public FootballActionCamera SetTrackingTarget(Node target)
    {
        TrackingTarget = target;
        return this;
    }

    public FootballActionCamera SetTrackingOffset(Vector2 offset)
    {
        TrackingOffset = offset;
        return this;
    }

    public FootballActionCamera AllowTracking()
    {
        if (TrackingTarget is null)
            Log.Error("<b>Not Tracking Target Point</b>");
        else
            IsTracking = true;
        return this;
    }

    public FootballActionCamera DisAllowTracking()
    {
        IsTracking = false;
        return this;
    }

    public void Zoom(float size, float duration, Action? onComplete = null) => StartZoom(size, duration, onComplete);

    /// <summary>
    /// Join runs the move alongside the size change, so both take the same duration.
    /// </summary>
    public void ZoomToPoint(float size, float duration, Vector2 point, Action? onComplete = null) =>
        StartZoom(size, duration, onComplete).Join(Node.MoveTo(point, duration));

    public void ResetZoom(float duration) => ZoomBack(duration, null);

    /// <summary>Forgets the last zoom, and goes all the way back to the start.</summary>
    public void ResetZoomStep(float duration, int count = 1)
    {
        TweenUtils.KillIfValid(_zoomSequence);
        if (_zoomSteps.Count == 0 || _zoomSteps.Count < count)
        {
            Log.Error(_zoomSteps.Count == 0 ? "<b>Not zoom steps</b>" : $"<b>Zoom Steps has not contain {count} steps</b>");
            return;
        }

        _zoomSteps.RemoveAt(_zoomSteps.Count - 1);
        ResetZoom(duration);
    }

    /// <summary>
    /// The caller's action runs first; then the interface camera, if there is one, takes the main
    /// camera's starting size at once, without a tween.
    /// </summary>
    public void ResetZoomToStart(float duration, Action? onComplete = null) => ZoomBack(duration, () =>
    {
        onComplete?.Invoke();
        _uiCamera?.Size = _startOrthographicSize;
    });

    /// <summary>
    /// With a size of 5, 50 percent gives 2.5.
    /// </summary>
    public float CamOrtoSizePercent(float percent) => _camera.Size / 100 * percent;

    protected override void OnStart() => (_startOrthographicSize, _startPosition) = (_camera.Size, Node.Position2D);

    protected override void OnLateUpdate()
    {
        // Scaled by the frame time, the speed is in units per second: at 3, a frame of 0.02
        // seconds moves the node by at most 0.06.
        if (IsTracking && TrackingTarget is { } target)
            Node.Position2D = Node.Position2D.MoveTowards(target.Position2D + TrackingOffset, trackingSpeed * Clock.DeltaTime);
    }

    private void ZoomBack(float duration, Action? onComplete)
    {
        // Stops the zoom last started, so that it doesn't pull the size against the way back.
        TweenUtils.KillIfValid(_zoomSequence);
        ZoomToPoint(_startOrthographicSize, duration, _startPosition, onComplete);
    }

    private Sequence StartZoom(float size, float duration, Action? onComplete)
    {
        _zoomSteps.Add(size);
        var zoom = Tween.Sequence().Append(_camera.SizeTo(size, duration));
        _zoomSequence = zoom.OwnedBy(this).OnComplete(() => onComplete?.Invoke());
        return zoom;
    }
}
