/*
 * Moves the main camera's node and changes its size in two parallel tweens. The public MoveTo
 * overloads reduce their target to a 2D point and a duration and end in the private one, which
 * lines up the second camera when the move completes. SetCameraPosition jumps without a tween,
 * MoveBack returns to the place recorded in OnStart, and the fade methods pass straight through to
 * the fade controller.
 */
namespace ZideridVelora.Picnic.BBQ.Flow;

/// <summary>
/// Flies the barbecue's camera between the overview, the instrument and the table, zooming as it goes, and keeps the
/// second camera in step after each move. The fade screen covers the jumps between phases.
/// </summary>
internal sealed class BBQCameraController : Component
{
    [Authored] internal CameraFadeController _fadeController;
    [Authored] internal Camera _camera;
    [Authored] internal Camera? _uiCamera;
    [Authored] internal float _moveDuration = 1;
    [Authored] internal float _defaultSize = 12;
    private Vector2 _defaultPosition;
    private Tween? _moveTween;
    private Tween? _cameraTween;

    /// <summary>
    /// Uses _moveDuration; callers that need their own timing use the overload with a duration.
    /// </summary>
    public void MoveTo(Node target, float size, Action? action = null) => MoveTo(target.Position2D, size, _moveDuration, action);

    public void MoveTo(Vector3 point, float size, Action? action = null) => MoveTo(new Vector2(point.X, point.Y), size, _moveDuration, action);

    public void MoveTo(Node target, float size, float duration, Action? action = null) => MoveTo(target.Position2D, size, duration, action);

    public void SizeTo(float size, float duration) => _cameraTween = _camera.SizeTo(size, duration).Eased(Ease.Linear);

    public void SetUICamera(Node at, float size)
    {
        if (_uiCamera is null)
            return;
        _uiCamera.Node.Position = at.Position;
        _uiCamera.Size = size;
    }

    public void SetCameraPosition(Node at, float size)
    {
        // Keeps the camera's own Z, since taking the target's would change its depth relative to
        // the scene.
        Node.Position = new(at.Position.X, at.Position.Y, Node.Position.Z);
        _camera.Size = size;
    }

    /// <summary>
    /// Takes a fixed second whatever _moveDuration says, and leaves the second camera as it was.
    /// </summary>
    public void MoveBack(Action? action = null)
    {
        _moveTween = Node.MoveTo(_defaultPosition, 1).Eased(Ease.Linear).OnComplete(action);
        _cameraTween = _camera.SizeTo(_defaultSize, 1).Eased(Ease.Linear);
    }

    public void ShowFade(Action? action = null) => _fadeController.ShowFade(action);

    public void HideFade(Action? action = null) => _fadeController.HideFade(action);

    public void ShowAndHideFade(Action? onCovered, Action? onClear) => _fadeController.ShowAndHideFade(onCovered, onClear);

    /// <summary>
    /// The overview is wherever the node stands at start, so a camera moved before then would
    /// change where MoveBack goes.
    /// </summary>
    protected override void OnStart() => _defaultPosition = Node.Position2D;

    protected override void OnDestroy()
    {
        // Stops the latest tweens, so they neither move a destroyed camera nor run their callbacks
        // on it.
        _moveTween?.Kill();
        _cameraTween?.Kill();
    }

    private void MoveTo(Vector2 point, float size, float duration, Action? action)
    {
        _moveTween = Node.MoveTo(point, duration).Eased(Ease.Linear).OnComplete(() =>
        {
            // The caller's action runs first, so the second camera copies the node's position as
            // the action leaves it, but takes the size given for this move.
            action?.Invoke();
            SetUICamera(Node, size);
        });
        SizeTo(size, duration);
    }
}
