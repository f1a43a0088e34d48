/*
 * Answers an obstacle hit ahead of the car by setting a fixed speed and rolling the car backwards
 * while that speed runs down. CarObstacleCollider reports the hit to ObstacleCollision; each
 * physics step in this state then runs Bounce, whether the pedal is held or not.
 */
namespace ZideridVelora.Park.Race.Cars;

/// <summary>Bounced back by an obstacle hit head-on: the car rolls backwards until it stands.</summary>
internal sealed class PushObstacleleState : CarState
{
    private const float StillTurn = 3;
    private const float Ahead = 90;
    private const float Backwards = 0.25f;

    [Authored] internal CarObstacleCollider _collider;

    public override void OnInit() => _collider.SetActionForObstacle(ObstacleCollision);

    public void ObstacleCollision(Vector3 point)
    {
        var toPoint = point.XY - _car.Body.Node.Position2D;
        var heading = _car.DirectlyVelocity;
        // A contact at the body's own position has no angle and counts as ahead; one at exactly 90
        // degrees does not.
        var isAhead = toPoint.Length() * heading.Length() < 1e-15f || MathF.Abs(CarNavigationModule.SignedAngle(toPoint, heading)) < Ahead;
        if (!isAhead)
            return;
        // The speed before the hit plays no part, so a slow touch bounces as far as a fast one.
        _car.SetSpeed(_car.DefaultCarStateSO.MaxSpeed);
        _car.InvokeState(this);
    }

    public override void ActionProces() => Bounce();

    public override void WaitProced() => Bounce();

    public override bool CanEndState() => false;

    private void Bounce()
    {
        var heading = _car.RotateTransform.LocalAngle;
        var off = Difference(_car.CurrentEndRotate, heading);
        // The car keeps turning to its steering target while it rolls back, and holds its heading
        // within 3 degrees to avoid swinging around it.
        if (MathF.Abs(off) >= StillTurn)
        {
            var turn = _car.DefaultCarStateSO.MaxRotateByFrame * _car.DefaultCarStateSO.RotateCurve.Evaluate(_car.CurrentSpeed);
            SetHeading(heading + MathF.CopySign(turn, off));
        }
        if (_car.CurrentSpeed <= 0)
        {
            _car.InvokeDefaultState();
            return;
        }
        _car.Body.Velocity = -_car.DirectlyVelocity * _car.CurrentSpeed * Backwards;
        // Four times the coasting rate: with the default decline time of 3 seconds, a bounce lasts
        // about 0.75.
        _car.ChangeSpeed(-4 * _car.DefaultCarStateSO.SpeedDecByFixed);
    }
}
