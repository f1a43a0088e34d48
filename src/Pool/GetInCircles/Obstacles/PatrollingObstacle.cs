/*
 * Moves a body at constant velocity along one slanted line, in a direction drawn at random by
 * Init. SetMoving applies a direction as a whole: velocity, active detector and particles change
 * together. The detector at the leading end reports a contact, which calls the opposite start
 * method and so turns the obstacle round.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Obstacles;

/// <summary>
/// An obstacle that goes up and down across the pool, slanted to match the picture's perspective, and turns back when its
/// detector ahead meets something.
/// </summary>
internal sealed class PatrollingObstacle : Obstacle
{
    private const float AngleOfGraphicPerspective = 35;

    [Authored] internal float _speed = 1;
    [Authored] internal TriggerLayerObserver? _topObstacleDetector;
    [Authored] internal TriggerLayerObserver? _bottomObstacleDetector;
    [Authored] internal ParticleEmitter? _upMovingParticles;
    [Authored] internal ParticleEmitter? _downMovingParticles;

    private RigidBody _rigidbody;
    private Vector2 _velocity;

    public override void Init()
    {
        if (RandomExtensions.boolean)
            StartUpMoving();
        else
            StartDownMoving();
    }

    public override void Terminate() => StopMoving();

    public override void ResetBehavior() => StopMoving();

    public void StartUpMoving() => SetMoving(_velocity, up: true);

    public void StartDownMoving() => SetMoving(-_velocity, up: false);

    protected override void OnAwakeCustom()
    {
        var angle = float.DegreesToRadians(AngleOfGraphicPerspective);
        // Leans left of straight up by the angle and keeps the length equal to the speed: 35
        // degrees at speed 1 gives about (-0.57, 0.82), and moving down uses the negated (0.57,
        // -0.82). Worked out once at creation, so a later change of _speed has no effect.
        _velocity = new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * _speed;
        _rigidbody = Node.Require<RigidBody>();
    }

    protected override void OnEnableCustom()
    {
        _bottomObstacleDetector?.OnTriggerEnter += StartUpMoving;
        _topObstacleDetector?.OnTriggerEnter += StartDownMoving;
    }

    protected override void OnDisableCustom()
    {
        _bottomObstacleDetector?.OnTriggerEnter -= StartUpMoving;
        _topObstacleDetector?.OnTriggerEnter -= StartDownMoving;
    }

    private void StartUpMoving(Collider other) => StartUpMoving();

    private void StartDownMoving(Collider other) => StartDownMoving();

    private void SetMoving(Vector2 velocity, bool up)
    {
        _rigidbody.Velocity = velocity;
        // Only the detector ahead stays active; the one behind could otherwise send the obstacle
        // on in the direction it already has.
        _bottomObstacleDetector?.Node.Active = !up;
        _topObstacleDetector?.Node.Active = up;
        (up ? _downMovingParticles : _upMovingParticles)?.Stop();
        (up ? _upMovingParticles : _downMovingParticles)?.Play();
    }

    private void StopMoving() => _rigidbody.Velocity = Vector2.Zero;
}
