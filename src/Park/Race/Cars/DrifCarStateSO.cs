namespace ZideridVelora.Park.Race.Cars;

/// <summary>When a coasting car slides into a turn, and how it turns while it slides.</summary>
internal sealed class DrifCarStateSO : ConfigAsset
{
    /// <summary>Degrees off the steering target that start a slide.</summary>
    [Authored] internal float _rotateValueThreshold = 30;

    [Authored] internal float _driftSpeedThreshold = 4;
    [Authored] internal Curve _driftCurve = Curve.Constant(1);

    public float RotateValueThreshold => _rotateValueThreshold;
    public float DriftSpeedThreshold => _driftSpeedThreshold;
    public Curve DriftCurve => _driftCurve;
}
