namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>
/// A circle's steady push along the way it was sent, which it passes on to whatever it touches, together with the pushes of
/// the circles that touch it from behind. The push does not grow with the circle's speed.
/// </summary>
internal class NonInertialPusher : Component, IPusher
{
    [Authored] internal PushDetector _pushDetector;
    private Vector2 _inertialPushDirection;

    // Two circles inside each other's detectors would ask each other for ever: a pusher asked again while it sums counts nothing.
    private bool _isSumming;

    public virtual float InertialPushForce { get; private set; }

    public void Init(Vector2 direction, float force)
    {
        _inertialPushDirection = direction;
        InertialPushForce = force;
        _pushDetector.Init(PushDetector.IdentityOf(this));
    }

    public virtual Vector2 GetPushForce()
    {
        if (_isSumming)
            return Vector2.Zero;
        _isSumming = true;
        try
        {
            return InertialPushForce * _inertialPushDirection + _pushDetector.GetInfluencesResultForce();
        }
        finally
        {
            _isSumming = false;
        }
    }

    public Vector2 GetPushDirection() => _inertialPushDirection;
}
