namespace ZideridVelora.Park.Race.Cars;

/// <summary>How a computer driver uses its pedal.</summary>
internal sealed class AICarModuleSO : ConfigAsset
{
    [Authored] internal float _minSpeed = 3;
    [Authored] internal float _maxSpeed = 7;

    /// <summary>Degrees off the steering target at which the driver lets go.</summary>
    [Authored] internal float _rotateByStartDrift = 25;

    [Authored] internal float _waitTime = 0.4f;

    public float MinSpeed => _minSpeed;
    public float MaxSpeed => _maxSpeed;
    public float DriftRotate => _rotateByStartDrift;
    public float WaitTime => _waitTime;
}
