using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// The player's boat: it always goes forward, the child steers it up and down, and the circles shove it. Its speeds and
/// forces are set on the template; its move handler does the stepping.
/// </summary>
internal sealed class Boat : Component, IMovable, IPushable, IMagnetHandler, ICoroutineRunner
{
    [Authored] internal Node PreviewParticlesPoint;
    [Authored] internal Node WeaponHoldPoint;

    /// <summary>What reports the boat's bumps into bonuses and circles.</summary>
    [Authored] internal CollisionHandler CollisionHandler;
    [Authored] internal BoatVisualsHandler _visualsHandler;
    [Authored] internal PushableElement _pushableElement;

    /// <summary>Pulls pickups in while the magnet bonus lasts.</summary>
    [Authored] internal MagnetModule _magnetModule;

    /// <summary>The standard forward speed, in units a second.</summary>
    [Authored] internal float _horizontalMoveSpeed = 3;

    /// <summary>The vertical speed aimed at while a steering button is held.</summary>
    [Authored] internal float _verticalMoveSpeed = 3;

    /// <summary>Extra forward speed while the boat is behind its place.</summary>
    [Authored] internal float _backlogAdditionalSpeed = 1.5f;
    [Authored] internal float _horizontalAccelerationForce = 0.3f;
    [Authored] internal float _yMoveDragCoefficient = 0.05f;
    [Authored] internal float _verticalAccelerationForce = 0.6f;
    private BoatMoveHandler? _boatMoveHandler;
    private RigidBody? _rigidBody;

    public void Init(Node boatDefaultPositionPoint, CharacterAnimations characterAnimations, BoatMoveHandler boatMoveHandler)
    {
        _rigidBody = Node.GetInParent<RigidBody>()
            ?? throw new InvalidOperationException($"The boat {Node} has no body on it or above it.");
        _rigidBody.Position = boatDefaultPositionPoint.Position2D;
        _boatMoveHandler = boatMoveHandler;
        var moveParams = new BoatMoveParamsDTO(
            _pushableElement,
            _rigidBody,
            _verticalAccelerationForce,
            _yMoveDragCoefficient,
            _verticalMoveSpeed,
            _horizontalAccelerationForce,
            _backlogAdditionalSpeed,
            _horizontalMoveSpeed);
        _boatMoveHandler.Init(boatDefaultPositionPoint, characterAnimations, moveParams);
    }

    public void Enable()
    {
        _boatMoveHandler?.Enable();
        _visualsHandler.PlayParticles();
    }

    public void Disable()
    {
        _boatMoveHandler?.Disable();
        _visualsHandler.StopParticles();
    }

    public void SetPreviewShadow() => _visualsHandler.SetPreviewShadow();

    public void Push(Vector2 force) => _rigidBody?.AddImpulse(force);

    public void Activate(float duration) => _magnetModule.Activate(duration);

    public void ProcessMove(float timeAlign) => _boatMoveHandler?.HandleBoatMove(timeAlign);

    public void StopMoving() => _boatMoveHandler?.StopBoatMove();

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => StopRoutine(routine);
}
