/*
 * Compares the body's course with that of the last piece at each physics step and, past the
 * tolerance, takes a new piece from the pool. The current piece follows the pivot each frame,
 * keeping the angle it was laid with. When replaced, or when this component is disabled, it goes
 * back to the pool after the trail's life time.
 */
namespace ZideridVelora.Pool.HitRings.Effects;

/// <summary>Lays a piece of water trail behind a moving ring each time its course turns by more than a few degrees.</summary>
internal sealed class ParticleSpawnerAngleTolerance : Component
{
    [Authored] internal RigidBody? _targetRigidbody;
    [Authored] internal Node _targetPivot;
    [Authored] internal float _angleTolerance = 5;
    [Authored] internal float _minimalSpeed = 0.25f;
    [Authored] internal float _angleFix = 180;
    [Authored] internal float _trailLifeTime = 1.5f;
    [Authored] internal ParticleTrailPool? _pool;

    private Node? _currentPFXTransform;
    private float _lastRotation;

    public void Initialize(ParticleTrailPool? pool) => _pool = pool;

    /// <summary>The course in degrees, turned by the fix and not wrapped.</summary>
    public float GetRotationAngle()
    {
        var v = _targetRigidbody!.Velocity;
        // With a fix of 180, a ring moving straight up gives 90 + 180 = 270.
        return float.RadiansToDegrees(MathF.Atan2(v.Y, v.X)) + _angleFix;
    }

    public void SpawnParticle(float angle)
    {
        if (_pool is null)
            return;
        // The old piece is handed back before the field is overwritten; after that nothing here
        // could reach it, and it would stay in use for good.
        if (_currentPFXTransform is not null)
            _pool.SetPooledElementFreeTimer(_currentPFXTransform, _trailLifeTime);
        _currentPFXTransform = _pool.GetItem(_targetRigidbody!.Node.Position, angle);
        // A reused piece comes from the pool inactive and where it was last left, so it is placed
        // first and shown after.
        _currentPFXTransform.Position = _targetPivot.Position;
        _currentPFXTransform.Active = true;
    }

    /// <summary>Whether a course of <paramref name="angle"/> after one of <paramref name="last"/> starts a new piece.</summary>
    internal static bool TurnsEnough(float last, float angle, float tolerance) => MathF.Abs(last - angle) > tolerance;

    protected override void OnComposed() => _targetRigidbody ??= Node.Get<RigidBody>();

    protected override void OnUpdate()
    {
        if (_currentPFXTransform is not null)
            _currentPFXTransform.Position = _targetPivot.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (_pool is null || _targetRigidbody is null)
            return;
        var velocity = _targetRigidbody.Velocity;
        // A slow ring leaves the last course as it was. The tiny squared limit still rules out a
        // ring at rest, which has no course, when the minimal speed is set to 0.
        if (velocity.LengthSquared() < 1e-10f || velocity.Length() < _minimalSpeed)
            return;
        var angle = GetRotationAngle();
        if (!TurnsEnough(_lastRotation, angle, _angleTolerance))
            return;
        // Stored only when a piece is laid, so a gentle curve adds up: after 180, a course of 183
        // is passed over, but 186 differs by 6 and starts a piece.
        _lastRotation = angle;
        SpawnParticle(angle);
    }

    protected override void OnDisable()
    {
        if (_currentPFXTransform is not null && _pool.IsAlive())
            _pool.SetPooledElementFreeTimer(_currentPFXTransform, _trailLifeTime);
        _currentPFXTransform = null;
    }
}
