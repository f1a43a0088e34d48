using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Input;

/// <summary>
/// The aim on a ring: an arrow ring that turns to point where the ring will go, and a power ring that stretches with the
/// pull; while the ring is pulled it also carries the shared gauge along.
/// </summary>
internal sealed class PoolRingForceVisual : Component
{
    [Authored] internal bool _usePowerCurve = true;
    [Authored] internal Curve _powerCurve = Curve.Linear((0, 0), (1, 1));
    [Authored] internal Node _rotatRing;
    [Authored] internal Node _scaleRing;
    [Authored] internal float _ringMaxScale = 1.6f;
    [Authored] internal float _ringMinScale = 1;

    private ForcePowerVisual? _powerVisual;
    private bool _rotationLocked;
    private bool _ringHaveChar;

    /// <summary>The smallest share of full power that is shown; weaker pulls don't launch.</summary>
    private float _minimalPowerToLaunche = 0.2f;
    private PlayerRingSettingsSO? _settings;

    public void SetPower(float power)
    {
        if (_powerVisual is null)
            return;
        var shown = power < _minimalPowerToLaunche ? 0 : power;
        if (_usePowerCurve)
            shown = _powerCurve.Evaluate(shown);
        ChangeRingScale(shown);
        _powerVisual.SetPower(shown, _rotatRing.Rotation, _rotatRing.Position);
    }

    /// <summary>Turns the arrow from the finger towards the ring: the way it will be launched.</summary>
    public void CalculateCircleRotation(Vector2 point)
    {
        var ring = _rotatRing.Position2D;
        _rotatRing.LocalAngle = float.RadiansToDegrees(MathF.Atan2(ring.Y - point.Y, ring.X - point.X));
        _rotationLocked = true;
    }

    public void Launched() => _rotationLocked = false;

    /// <summary>Only a guest's ring, which can be launched, shows its aim.</summary>
    public void RingHaveChar(bool on)
    {
        _ringHaveChar = on;
        _rotatRing.Active = on;
    }

    public void SetForcePowerVisual(ForcePowerVisual? gauge) => _powerVisual = gauge;

    public void SetSettings(PlayerRingSettingsSO settings)
    {
        _settings = settings;
        _ringHaveChar = true;
        _minimalPowerToLaunche = settings.minimalPowerToLaunche / (settings.force * settings.maxDistance);
    }

    protected override void OnStart() => _rotatRing.Active = _ringHaveChar;

    protected override void OnLateUpdate()
    {
        if (!_rotationLocked && !_ringHaveChar)
            _rotatRing.Rotation = Node.Rotation;
    }

    private void ChangeRingScale(float shown) =>
        _scaleRing.LocalScale = new(_ringMinScale + shown * (_ringMaxScale - _ringMinScale), _ringMinScale, _ringMinScale);
}
