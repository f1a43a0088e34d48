/*
 * Sends a float along its node's up axis and turns it round whenever the trigger detector ahead
 * reports a hit. UpMovingStart and DownMovingStart each set the velocity and switch on the one
 * detector that can end that leg, so the two hand over to each other. The first collision or
 * trigger contact from a chosen layer goes through Touched, which sets a flag and starts the
 * Deactivate routine to fade, shrink and stop the float. OnCreate must fix _velocity before
 * OnStart picks a direction.
 */
using ZideridVelora.Common.Components;

namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>A float that swims to and fro across the slide, turning at its detectors, until a racer knocks it and it sinks away.</summary>
internal sealed class PatrollingObstacle : Component, ICollisionListener, ITriggerListener
{
    public const float DeactivateDuration = 0.7f;
    public const float ScaleAfterDeactivation = 0.35f;
    public static readonly Color ColorAfterDeactivation = new(1, 1, 1, 0.2f);

    [Authored] internal Collider _collider2D;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal float _moveSpeedMult = 1.5f;
    [Authored] internal ParticleEmitter? _waveParticles;
    [Authored] internal SpriteRenderer? _shadow;
    [Authored] internal float _timeToDeactivate = 0.3f;
    [Authored] internal int _deactivateLayers;
    [Authored] internal ParticleEmitter? _splashParticles;
    [Authored] internal TriggerLayerObserver _topObstacleDetector;
    [Authored] internal TriggerLayerObserver _bottomObstacleDetector;
    [Authored] internal RigidBody _rigidbody;
    private bool _hasBeenDeactivated;
    private Vector2 _velocity;

    public bool HasBeenDeactivated => _hasBeenDeactivated;

    public void StartRandomMoving()
    {
        if (Dice.Value > 0.5f)
            UpMovingStart(null);
        else
            DownMovingStart(null);
    }

    /// <summary>
    /// The argument goes unused; it is there to fit the detector's event, and StartRandomMoving
    /// passes null.
    /// </summary>
    public void UpMovingStart(Collider? detected)
    {
        _rigidbody.Velocity = _velocity;
        // The detector just hit goes off as the float leaves it, so it can't report again on the
        // way out.
        _bottomObstacleDetector.Node.Active = false;
        _topObstacleDetector.Node.Active = true;
    }

    public void DownMovingStart(Collider? detected)
    {
        _rigidbody.Velocity = -_velocity;
        _bottomObstacleDetector.Node.Active = true;
        _topObstacleDetector.Node.Active = false;
    }

    public void StopMoving() => _rigidbody.Velocity = Vector2.Zero;

    public void DelayedDeactivate() => StartRoutine(Deactivate());

    public void OnCollisionEnter(Contact contact) => Touched(contact.Other);

    public void OnTriggerEnter(Collider other) => Touched(other);

    protected override void OnCreate()
    {
        // Worked out once, so turning the node later does not bend the path.
        _velocity = Node.Up.XY * _moveSpeedMult;
        _waveParticles?.Play();
    }

    protected override void OnStart() => StartRandomMoving();

    protected override void OnEnable()
    {
        _bottomObstacleDetector.OnTriggerEnter += UpMovingStart;
        _topObstacleDetector.OnTriggerEnter += DownMovingStart;
    }

    protected override void OnDisable()
    {
        _bottomObstacleDetector.OnTriggerEnter -= UpMovingStart;
        _topObstacleDetector.OnTriggerEnter -= DownMovingStart;
    }

    private void Touched(Collider other)
    {
        if (_hasBeenDeactivated || !_deactivateLayers.ContainsLayer(other.Node.Layer))
            return;
        // Set before the wait, so a second contact during it can't start another routine.
        _hasBeenDeactivated = true;
        DelayedDeactivate();
    }

    private IEnumerator Deactivate()
    {
        // The float still patrols, with its collider on, during this wait; with the defaults the
        // fade ends 0.3 + 0.7 = 1 second after the knock.
        yield return Wait.Seconds(_timeToDeactivate);
        _splashParticles?.Play();
        _spriteRenderer.ColorTo(ColorAfterDeactivation, DeactivateDuration).OwnedBy(this);
        _spriteRenderer.Node.ScaleTo(ScaleAfterDeactivation, DeactivateDuration).OwnedBy(this);
        _collider2D.Enabled = false;
        _shadow?.Node.Active = false;
        _waveParticles?.Stop();
        StopMoving();
    }
}
