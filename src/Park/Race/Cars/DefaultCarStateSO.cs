namespace ZideridVelora.Park.Race.Cars;

/// <summary>How a car speeds up, slows down and turns; one for the player's car and one for the others.</summary>
internal sealed class DefaultCarStateSO : ConfigAsset
{
    [Authored] internal float _maxSpeed = 8;
    [Authored] internal float _maxRotateByFrame = 4;
    [Authored] internal float _declineTime = 3;
    [Authored] internal float _racingTime = 2.5f;
    [Authored] internal float _turboBustTime = 2;
    [Authored] internal float _turboBust = 1.5f;

    /// <summary>From speed to a share of the turn.</summary>
    [Authored] internal Curve _rotatinCurve = Curve.Constant(1);

    public float MaxSpeed => _maxSpeed;
    public float MaxRotateByFrame => _maxRotateByFrame;
    public float TurboBust => _turboBust;
    public Curve RotateCurve => _rotatinCurve;
    public float SpeedBustByFixed => _maxSpeed / _racingTime * Clock.PhysicsStep;
    public float SpeedDecByFixed => _maxSpeed / _declineTime * Clock.PhysicsStep;
    public float TurboBustByfixed => _turboBust / _turboBustTime * Clock.PhysicsStep;
}
