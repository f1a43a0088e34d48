namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>A point on a half of the field that a hit may send the ball to, with the launch angles that reach it.</summary>
internal sealed class BallPosition : Component
{
    [Authored] internal float _hitAngleMin;
    [Authored] internal float _hitAngleMax;

    public float GetRandomAngle() => Dice.Range(_hitAngleMin, _hitAngleMax);
}
