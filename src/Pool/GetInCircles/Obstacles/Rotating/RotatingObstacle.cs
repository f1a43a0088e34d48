/*
 * Keeps a physics body turning through a coroutine that rewrites its angular velocity after each
 * physics step. Init picks a random angle and direction and starts the loop, while the triggers'
 * events, listened to only while enabled, call StopRotation and StartRotation. The direction lives
 * in a field that stopping doesn't touch, so a restart reuses it.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;

/// <summary>
/// A body with blades that turns steadily on its own, one way or the other, stops dead while anything is inside one of its
/// blocking triggers and goes on the same way when the last has left. Blades can be shot off.
/// </summary>
internal sealed class RotatingObstacle : Obstacle
{
    [Authored] internal float _rotateSpeed = 45;
    [Authored] internal RigidBody _mainBody;
    [Authored] internal RotationFollower? _shadowRotator;
    [Authored] internal PerspectiveRotationResizer? _rotationResizer;
    [Authored] internal BubbleDecoration? _bubble;
    [Authored] internal TriggersContainer? _triggersContainer;
    [Authored] internal List<DamageableElement> _blades = [];

    private Vector2 _centerOfMass;
    private Direction _direction;
    private Routine? _rotation;

    public enum Direction
    {
        Clockwise,
        Counterclockwise,
    }

    public bool IsRotating => _rotation is not null;

    public override void Init()
    {
        _bubble?.StartSqueeze();
        InitRandomRotationAngle();
        StartRandomDirectionRotate();
    }

    public override void Terminate()
    {
        ResetBehavior();
        _mainBody.Kind = BodyKind.Static;
    }

    public override void ResetBehavior()
    {
        _bubble?.StopSqueeze();
        StopRotation();
        foreach (var blade in _blades)
            blade.ResetHealth();
    }

    public void StartRotation()
    {
        // A release event reaching an inactive node starts nothing.
        if (!Node.IsActiveInHierarchy)
            return;
        // Ending the earlier loop first keeps a single one writing the velocity, however often
        // this is called.
        StopRoutine(_rotation);
        _rotation = StartRoutine(InfiniteRotation());
    }

    public void StopRotation()
    {
        StopRoutine(_rotation);
        // IsRotating reads this handle, so it must be cleared as well as stopped.
        _rotation = null;
        // Ending the loop leaves the last speed on the body, so it is zeroed here.
        _mainBody.AngularVelocity = 0;
    }

    public void StartRandomDirectionRotate()
    {
        _direction = Dice.Value > 0.5f ? Direction.Clockwise : Direction.Counterclockwise;
        StartRotation();
    }

    public void InitRandomRotationAngle() => _mainBody.Angle = RandomExtensions.rotationInFloat;

    /// <summary>
    /// Runs on awake and again for each blade shot off while enabled, since RotationParts hooks it
    /// to the blades' OnDeath.
    /// </summary>
    public void ResetMassCenter() => _mainBody.CenterOfMass = _centerOfMass;

    public float GetDirectionalSpeed() => _direction == Direction.Clockwise ? _rotateSpeed : -_rotateSpeed;

    protected override void OnAwakeCustom()
    {
        _centerOfMass = Vector2.Zero;
        RotationParts.Init(_shadowRotator, _rotationResizer, _mainBody, _blades);
        ResetMassCenter();
    }

    protected override void OnEnableCustom()
    {
        RotationParts.Enable(_shadowRotator, _rotationResizer, _blades, ResetMassCenter);
        _triggersContainer?.OnBlocked += StopRotation;
        _triggersContainer?.OnFullyReleased += StartRotation;
    }

    protected override void OnDisableCustom()
    {
        // This must name the same method as OnEnableCustom did, or the blades would keep their
        // handler and gain another on the next enable.
        RotationParts.Disable(_shadowRotator, _rotationResizer, _blades, ResetMassCenter);
        _triggersContainer?.OnBlocked -= StopRotation;
        _triggersContainer?.OnFullyReleased -= StartRotation;
    }

    private IEnumerator InfiniteRotation()
    {
        // The loop has no exit of its own and ends through StopRoutine. Speed and direction are
        // read anew on each pass, so a change shows at the next physics step.
        while (true)
        {
            yield return Wait.PhysicsStep;
            _mainBody.AngularVelocity = GetDirectionalSpeed();
        }
    }
}
