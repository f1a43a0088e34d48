/*
 * Keeps clouds drifting in a loop: enabling a mover runs Move, whose tween ends in Return, which
 * puts the cloud back at the start z and calls Move again. Disabling kills the tween where the
 * cloud stands, and enabling goes on from there. The controller only switches the movers' Enabled
 * flags.
 */
namespace ZideridVelora.Beach.PhotoDolphin.Scenery;

/// <summary>A cloud that drifts from its start depth to its target depth, again and again, while it is enabled.</summary>
internal sealed class CloudMover : Component
{
    [Authored] internal Node startPoint;
    [Authored] internal Node targetPoint;
    [Authored] internal float speed = 1;
    private Tween? _moveTween;

    public void Move()
    {
        // Measured afresh on each run, so a cloud first placed partway gets a shorter first trip
        // than the full ones after it.
        var seconds = Vector3.Distance(Node.Position, targetPoint.Position) / speed;
        _moveTween = Node.MoveZTo(targetPoint.Position.Z, seconds).Eased(Ease.Linear).OwnedBy(this).OnComplete(Return);
    }

    public void Return()
    {
        _moveTween?.Kill();
        Node.Position = Node.Position with { Z = startPoint.Position.Z };
        Move();
    }

    protected override void OnEnable() => Move();

    protected override void OnDisable() => _moveTween?.Kill();

    protected override void OnDestroy() => _moveTween?.Kill();
}

/// <summary>Starts and stops the clouds together.</summary>
internal sealed class CloudMoveController : Component
{
    [Authored] internal List<CloudMover> _cloudMovers = [];
    [Authored] internal bool _moveOnStart;

    public void StartMove() => _cloudMovers.ForEach(mover => mover.Enabled = true);

    public void StopMove() => _cloudMovers.ForEach(mover => mover.Enabled = false);

    protected override void OnStart()
    {
        if (_moveOnStart)
            StartMove();
    }
}
