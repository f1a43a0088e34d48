/*
 * Carries the holder to the finish point's X in five seconds, then puts it back at its starting
 * height and tells the caller. The tween drives X only; the body is dynamic during the crossing,
 * which leaves its height to physics.
 */
namespace ZideridVelora.Picnic.Jump.Course;

/// <summary>A handle on a rope that carries the character across a gap, hanging under the rope as it goes.</summary>
internal sealed class PicnicJumpRopeHolder : Component
{
    public const float CrossSeconds = 5;

    [Authored] internal Node _finishPoint;
    [Authored] internal SpriteRenderer _spriteHolder;
    [Authored] internal RigidBody _myRigidBody;
    private float _startPosY;
    private Tween? _tween;

    public void MoveHolder(Action? onComplete)
    {
        _myRigidBody.Kind = BodyKind.Dynamic;
        _tween = Node.MoveXTo(_finishPoint.Position.X, CrossSeconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(() =>
        {
            Node.Position = new(Node.Position.X, _startPosY, 0);
            _myRigidBody.Kind = BodyKind.Kinematic;
            // Clears the speed gathered while the body was dynamic, before the caller is told that
            // the crossing is over.
            _myRigidBody.Velocity = Vector2.Zero;
            _spriteHolder.SortingOrder = 10;
            onComplete?.Invoke();
        });
    }

    protected override void OnStart() => _startPosY = Node.Position.Y;

    protected override void OnDestroy() => _tween?.Kill();
}
