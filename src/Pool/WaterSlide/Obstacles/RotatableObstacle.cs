namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A barrier that swings to and fro between two angles.</summary>
internal sealed class RotatableObstacle : Component
{
    [Authored] internal RigidBody _rigidbody2D;
    [Authored] internal float _angleFrom = -40;
    [Authored] internal float _angleTo = 40;
    [Authored] internal float _speed = 60;
    [Authored] internal float _direction = 1;

    /// <summary>The next angle; out of the range it always turns back towards it, so a barrier set far outside never sticks.</summary>
    public static float Swing(float angle, float from, float to, float speed, float step, ref float direction)
    {
        if (angle < from)
            direction = 1;
        else if (angle > to)
            direction = -1;
        return angle + direction * speed * step;
    }

    protected override void OnPhysicsStep() =>
        _rigidbody2D.Angle = Swing(_rigidbody2D.Angle, _angleFrom, _angleTo, _speed, Clock.PhysicsStep, ref _direction);
}
