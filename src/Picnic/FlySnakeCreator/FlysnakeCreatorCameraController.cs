/*
 * Drives the camera by two tweens side by side, one for position and one for size. The start
 * values are recorded in OnStart, so ZoomBack must come after it or it would head for zeros. Both
 * stored tweens are killed when the component is destroyed.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>The camera over the decoration board: it can lean in on a place, and steps back to where it started.</summary>
internal sealed class FlysnakeCreatorCameraController : Component
{
    private const float MoveSeconds = 0.5f;
    private const float SizeSeconds = 1;
    private const float CloseSize = 4.3f;

    [Authored] internal Camera _camera;
    private Tween? _tween;
    private Tween? _moveTween;
    private float _startSize;
    private Vector3 _startPosition;

    public void ZoomToItem(Node target, Action? onComplete)
    {
        // The camera keeps its own Z, so only X and Y follow the target.
        _moveTween = Node.MoveTo(new Vector3(target.Position.X, target.Position.Y, Node.Position.Z), MoveSeconds).Eased(Ease.Linear).OwnedBy(this);
        // The callback hangs on the size tween, the longer one at 1 s against 0.5 s, so the move
        // is over by then.
        _tween = _camera.SizeTo(CloseSize, SizeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => onComplete?.Invoke());
    }

    public void ZoomBack(Action? onComplete)
    {
        _moveTween = Node.MoveTo(_startPosition, MoveSeconds).Eased(Ease.Linear).OwnedBy(this);
        _tween = _camera.SizeTo(_startSize, SizeSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() => onComplete?.Invoke());
    }

    protected override void OnStart()
    {
        _startSize = _camera.Size;
        _startPosition = Node.Position;
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _moveTween?.Kill();
    }
}
