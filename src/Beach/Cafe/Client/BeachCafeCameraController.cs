/*
 * Moves and zooms the café camera with two independent tweens, one for the node's position and one
 * for the camera's size. The public moves go through Move and Size, which kill the previous tween
 * of their own kind before starting another, so a new move replaces the one in progress. OnCreate
 * records the starting position and OnStart the default size, so MoveBack needs both to have run.
 */
namespace ZideridVelora.Beach.Cafe.Client;

/// <summary>The bar's own camera moves: onto the glass under the machine, up, to the bar, and back to the wide view.</summary>
internal sealed class BeachCafeCameraController : Component
{
    public const float GlassViewY = -0.19f;
    public const float BarViewY = 2.89f;

    [Authored] internal Node _glassInCoctalMachine;
    [Authored] internal Node _barTransform;
    [Authored] internal float _orthograhicBarSize = 2.75f;
    private Vector3 _startPosition = new(0, 0, -10);
    private float _defaultOrthograhicSize;
    private Camera _camera;
    private Tween? _moveTween;
    private Tween? _orthoSizeTween;

    public void MoveToGlassCoctailMachine(float size, Action? onArrived = null)
    {
        // Both tweens last 0.7 seconds; the callback hangs on the move, not on the zoom.
        Size(size, 0.7f);
        Move(new(_glassInCoctalMachine.Position.X, GlassViewY, Node.Position.Z), 0.7f, onArrived);
    }

    public void MoveToBar()
    {
        // Jumps to the start first, so the glide to the bar begins there wherever the camera was,
        // and keeps the start's Z.
        Node.Position = _startPosition;
        Size(_orthograhicBarSize, 1);
        Move(new(_barTransform.Position.X, BarViewY, Node.Position.Z), 1, null);
    }

    public void SetStartPosition()
    {
        // A tween still running would overwrite the position set next.
        _moveTween?.Kill();
        Node.Position = _startPosition;
    }

    public void MoveBack() => MoveBack(null);

    public void MoveBack(Action? onBack)
    {
        Move(new(0, 0, -10), 1, null);
        // The callback hangs on the zoom here; the move beside it takes the same second.
        Size(_defaultOrthograhicSize, 1, onBack);
    }

    public void MoveUp(float y) => Move(Node.Position with { Y = y }, 0.7f, null);

    public void MoveToY(float y, Action? onArrived = null) => Move(Node.Position with { Y = y }, 1, onArrived);

    protected override void OnCreate()
    {
        _camera = Node.Get<Camera>() ?? Camera.Main!;
        _startPosition = Node.Position;
    }

    protected override void OnStart() => _defaultOrthograhicSize = _camera.Size;

    protected override void OnDestroy()
    {
        _moveTween?.Kill();
        _orthoSizeTween?.Kill();
    }

    private void Move(Vector3 to, float seconds, Action? onArrived)
    {
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(to, seconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(onArrived);
    }

    private void Size(float size, float seconds, Action? onDone = null)
    {
        _orthoSizeTween?.Kill();
        _orthoSizeTween = _camera.SizeTo(size, seconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(onDone);
    }
}
