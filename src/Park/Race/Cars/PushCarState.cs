/*
 * Judges a push reported by another car's bumper and, if it came from behind and is faster, takes
 * over its speed and moves the body along the push until the speed has run down to 0. The pedal
 * makes no difference, as both step methods call Push.
 */
namespace ZideridVelora.Park.Race.Cars;

/// <summary>Shoved from behind by a faster car: the car takes its speed and rolls the way it was pushed.</summary>
internal sealed class PushCarState : CarState
{
    private const float HeldSeconds = 0.3f;
    private const float FromBehind = 120;

    [Authored] internal CarWithCarCollider _collider;
    private Vector2 _pushVector;
    private bool _canEndState;

    public override void OnInit()
    {
        _collider.SetCollideAction(ObstacleCollision);
        _collider.SetCar(_car);
    }

    public void ObstacleCollision(Vector3 direction, float speed)
    {
        _pushVector = direction.XY;
        var heading = _car.DirectlyVelocity;
        if (_pushVector.Length() * heading.Length() < 1e-15f)
            return;
        // The push is reversed to point back at the pusher: a shove straight along the heading
        // gives 180 degrees and one from the side 90, so only pushes less than 60 degrees off the
        // heading pass.
        var angle = MathF.Abs(CarNavigationModule.SignedAngle(-_pushVector, heading));
        if (angle <= FromBehind || speed <= _car.CurrentSpeed)
            return;
        if (_car.DebagIt)
            Log.Info("PushCarState");
        _canEndState = false;
        _car.SetSpeed(speed);
        _car.InvokeState(this);
        // A new push restarts the hold; an older pending call would let the state end too early.
        CancelCalls(AllowEnd);
        CallLater(AllowEnd, HeldSeconds);
    }

    public override void ActionProces() => Push();

    public override void WaitProced() => Push();

    public override bool CanEndState() => _canEndState;

    private void AllowEnd() => _canEndState = true;

    private void Push()
    {
        if (_car.CurrentSpeed <= 0)
        {
            _car.InvokeDefaultState();
            return;
        }
        _car.Body.Velocity = _pushVector * _car.CurrentSpeed;
        // Twice the coasting rate: with the default decline time of 3 seconds, top speed is gone
        // in 1.5.
        _car.ChangeSpeed(-2 * _car.DefaultCarStateSO.SpeedDecByFixed);
    }
}
