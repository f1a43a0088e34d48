/*
 * Turns direction, forward speed and steering into the body's velocity. Other components write
 * MovementDirection and MovementDirectionMultiplier, while the steering is read from the input
 * source; without a source it counts as zero. In each physics step, once EnableMove has been
 * called, TargetVelocity gives the wanted velocity and SmoothDamp brings the current one nearer to
 * it. The remote config switch also makes the main camera's size follow the speed.
 */
using ZideridVelora.Pool.WaterSlide.InputSystem;

namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>
/// Steers a racer's body each physics step towards the slide's direction times its forward speed, plus the steering across the
/// slide, smoothly and no faster than its change limit.
/// </summary>
internal sealed class Rigidbody2DVelocityMovement : Component
{
    public const float PartyFixFactor = 3.5f;
    private const float ZoomAtSpeed = 15;
    private const float ZoomOut = 5;
    private const float ZoomEase = 0.05f;

    [Authored] internal float VelocityChangeSpeed = 10;
    [Authored] internal float InputDirectionMultiplier = 2;
    [Authored] internal RigidBody _rigidbody2D;
    [Authored] internal ParticleEmitter? _moveParticles;
    [Authored] internal bool isPlayer;
    [Authored] internal float inputDirectionMultiplierABPoolPartyFix;
    private IInputSystem? _inputSystem;
    /// <summary>
    /// SmoothDamp's rate of change, carried from one step to the next; it is not the body's
    /// velocity.
    /// </summary>
    private Vector2 _velocity;
    private float defaultCameraSize;
    private bool isABPoolPartyFixEnabled;

    public Vector2 MovementDirection { get; set; }

    public float MovementDirectionMultiplier { get; set; }

    public bool IsMovementAllowed { get; private set; }

    public RigidBody Rigidbody2D => _rigidbody2D;

    public void Initialize(IInputSystem? inputSystem) => _inputSystem = inputSystem;

    public void EnableMove()
    {
        IsMovementAllowed = true;
        _moveParticles?.Play();
    }

    /// <summary>
    /// Clears the velocity as well, because the physics step returns early from now on and would
    /// leave the body drifting.
    /// </summary>
    public void DisableMove()
    {
        IsMovementAllowed = false;
        _rigidbody2D.Velocity = Vector2.Zero;
    }

    /// <summary>The velocity a racer aims for: across the slide only the steering's share that runs across it counts.</summary>
    public static Vector2 TargetVelocity(Vector2 direction, float multiplier, Vector2 input, float inputMultiplier) => new(
        direction.X * multiplier + MathF.Abs(direction.Y) * input.X * inputMultiplier,
        direction.Y * multiplier + MathF.Abs(direction.X) * input.Y * inputMultiplier);

    protected override void OnStart()
    {
        isABPoolPartyFixEnabled = FBRemoteConfig.GetValue(ConfigKey.AB_Pool_party_fix) == FBRemoteConfig.On;
        if (isPlayer && isABPoolPartyFixEnabled)
        {
            InputDirectionMultiplier *= PartyFixFactor;
            VelocityChangeSpeed *= PartyFixFactor;
        }
        // The size that the zoom is measured from, read once so that later zooming doesn't shift
        // it.
        defaultCameraSize = Camera.Main?.Size ?? Camera.UsualSize;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsMovementAllowed)
            return;
        // For direction (1, 0), speed 5, input (0.5, 1) and steering 2 the target is (5, 2): the
        // input's X runs along the slide and drops out.
        var target = TargetVelocity(MovementDirection, MovementDirectionMultiplier, _inputSystem?.Direction ?? Vector2.Zero, InputDirectionMultiplier);
        // The smoothing time equals the step, so the gap worked on in one step is at most
        // VelocityChangeSpeed times the step: 10 × 0.02 = 0.2 for a step of 0.02.
        _rigidbody2D.Velocity = SmoothDamp(_rigidbody2D.Velocity, target, ref _velocity, Clock.PhysicsStep, VelocityChangeSpeed, Clock.PhysicsStep);
        if (isABPoolPartyFixEnabled && Camera.Main is { } camera)
        {
            // An X speed of 7.5 asks for 2.5 above the starting size, and 15 or more for the full
            // 5.
            var wanted = defaultCameraSize + MathF.Min(_rigidbody2D.Velocity.X / ZoomAtSpeed, 1) * ZoomOut;
            camera.Size += (wanted - camera.Size) * ZoomEase;
        }
    }

    /// <summary>The critically damped spring towards a target, its change first held to the maximum speed over the smoothing time.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        // Keeps omega finite when the smoothing time is zero.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        // Approximates e to the power of -x without calling Exp; for x = 2 it gives 1 / 6.8, about
        // 0.147, against 0.135.
        var exp = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        // Shortens the gap but keeps its direction: (3, 4) with a limit of 0.2 becomes (0.12,
        // 0.16). A zero gap never gets here, so Normalize has a length to divide by.
        if (change.LengthSquared() > maxChange * maxChange)
            change = Vector2.Normalize(change) * maxChange;
        // After shortening, this lies between the current value and the target, not on the target.
        var goal = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        var output = goal + (change + temp) * exp;
        // Never overshoot the target.
        if (Vector2.Dot(target - current, output - target) > 0)
        {
            output = target;
            // The output has just been set to the target, so the carried rate becomes zero and the
            // next step starts at rest.
            velocity = (output - target) / deltaTime;
        }
        return output;
    }
}
