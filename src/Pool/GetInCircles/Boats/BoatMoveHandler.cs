/*
 * Init supplies the body and the tuning values, and until then HandleBoatMove does nothing. In
 * each step the two direction handlers only work out forces and limits from the speeds passed to
 * them, and this class applies the results to the body. A speed bonus goes through
 * HandleAcceleration to the horizontal handler, which changes CurrentSpeed over later frames; the
 * following steps read it for the drive, the clamp and the scroll.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// One physics step of the boat: the steering, the forward drive and what pushes it become one impulse; then the vertical
/// speed is damped and the forward speed held to its limits; the rider leans; and the world scrolls by the step's distance.
/// </summary>
internal sealed class BoatMoveHandler(
    BoatVerticalMoveHandler verticalMoveHandler,
    BoatHorizontalMoveHandler horizontalMoveHandler,
    BoatCharacterVelocityAnimator boatCharacterVelocityAnimator,
    IMoveProcessService moveProcessService) : IAccelerationHandler
{
    private readonly BoatCharacterVelocityAnimator _boatCharacterVelocityAnimator = boatCharacterVelocityAnimator;
    private readonly BoatHorizontalMoveHandler _horizontalMoveHandler = horizontalMoveHandler;
    private readonly BoatVerticalMoveHandler _verticalMoveHandler = verticalMoveHandler;
    private readonly IMoveProcessService _moveProcessService = moveProcessService;
    private PushableElement? _pushableElement;
    private CustomDragHandler? _yDragHandler;
    private RigidBody? _rigidBody;
    private Vector2 _cachedMoveForce;

    public float CurrentSpeed => _horizontalMoveHandler.CurrentSpeed;

    public void Init(Node boatDefaultPositionPoint, CharacterAnimations characterAnimations, BoatMoveParamsDTO moveParams)
    {
        _pushableElement = moveParams.PushableElement;
        _rigidBody = moveParams.RigidBody;
        _yDragHandler = CustomDragHandler.CreateYDragHandler(moveParams.YMoveDragCoefficient);
        _horizontalMoveHandler.Init(
            boatDefaultPositionPoint,
            moveParams.HorizontalForceAcceleration,
            moveParams.HorizontalMoveSpeed,
            moveParams.BacklogAdditionalSpeed);
        _boatCharacterVelocityAnimator.Init(characterAnimations);
        _verticalMoveHandler.Init(moveParams.VerticalForceAcceleration, moveParams.VerticalMoveSpeed);
        // Comes after the body is stored, as the starting speed is written straight to it; the
        // boat sets off at full speed and doesn't build it up from impulses.
        SetInitHorizontalVelocity(moveParams.HorizontalMoveSpeed);
    }

    public void SetInitHorizontalVelocity(float velocity)
    {
        _cachedMoveForce = new(velocity, 0);
        if (_rigidBody is not null)
            _rigidBody.Velocity = new(velocity, 0);
    }

    /// <summary>
    /// Both handlers subscribe to events here, so each call needs its own Disable; a second Enable
    /// in a row would make their callbacks run twice.
    /// </summary>
    public void Enable()
    {
        _horizontalMoveHandler.Enable();
        _verticalMoveHandler.Enable();
    }

    public void Disable()
    {
        _horizontalMoveHandler.Disable();
        _verticalMoveHandler.Disable();
    }

    public void HandleBoatMove(float timeAlignMultiplier)
    {
        if (_rigidBody is null || _yDragHandler is null)
            return;
        // Speed and position are read once, before the impulse, so the forces, the
        // behind-its-place test and the lean all judge the state at the start of the step.
        var velocity = _rigidBody.Velocity;
        var x = _rigidBody.Position.X;

        _cachedMoveForce = new Vector2(
            _horizontalMoveHandler.GetXMoveForce(velocity.X, x),
            _verticalMoveHandler.GetYMoveForce(velocity.Y)) + (_pushableElement?.GetInfluencesResultForce() ?? Vector2.Zero);
        _rigidBody.AddImpulse(_cachedMoveForce);

        _yDragHandler.ProcessDrag(_rigidBody);
        // Runs last and reads the velocity afresh, so it also limits what the impulse and the
        // pushes added. With a speed of 3 and a backlog speed of 1.5, a boat behind its place is
        // held between 0 and 4.5, and otherwise set to exactly 3. The vertical speed passes
        // through unchanged.
        _rigidBody.Velocity = _horizontalMoveHandler.GetClampedHorizontalVelocity(_rigidBody.Velocity, x);

        _boatCharacterVelocityAnimator.ProcessAnimation(velocity);
        // Scrolls by the set speed, not the body's own, so a boat that is catching up or held back
        // doesn't alter the scrolling: 3 with a multiplier of 0.02 gives 0.06.
        _moveProcessService.ProcessMove(_horizontalMoveHandler.CurrentSpeed * timeAlignMultiplier);
    }

    /// <summary>The boat stands where it is, no longer moved by anything, and the rider rests.</summary>
    public void StopBoatMove()
    {
        if (_rigidBody is not null)
        {
            _rigidBody.Velocity = Vector2.Zero;
            _rigidBody.Kind = BodyKind.Static;
        }

        // Plays the rest directly, without the check that skips a repeated move.
        _boatCharacterVelocityAnimator.ProcessAnimationStop();
    }

    public void HandleAcceleration(float acceleration, float duration) => _horizontalMoveHandler.HandleAcceleration(acceleration, duration);
}
