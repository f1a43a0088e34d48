/*
 * Carries out what the weapon does in each of its modes: sink away, follow the finger, show that
 * it was picked, or shoot. Construct must run before Idle or Shooting can work, as it makes the
 * state's own Damager and InputOffset and fetches the input and ray services. In Shooting,
 * PerformUpdate reads the touch, turns the view, moves the box and the stream, and casts a ray
 * when enough time has passed. The collider found goes to Damager, whose event comes back as a
 * change of the stream's sound. Enter and Exit must be paired, since they attach and detach that
 * handler.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.InputModule;

namespace ZideridVelora.Pool.WaterPistol.Shooting;

/// <summary>One of a weapon's four states, a component of the weapon's object.</summary>
internal abstract class State : Component
{
    [Authored] public WeaponView WeaponView;

    public IPerspectiveRaycaster PerspectiveRaycaster { get; private set; }

    public WeaponStateMachine WeaponStateMachine { get; private set; }

    public IInputService InputService { get; private set; }

    public InputOffset InputOffset { get; private set; }

    /// <summary>
    /// Null until Construct, hence the check in OnDisable. Each state has its own, so what Shooting
    /// strikes is not known to the others.
    /// </summary>
    public Damager? Damager { get; private set; }

    public WeaponClip.Clip Clip { get; private set; }

    public void Construct(WeaponStateMachine weaponStateMachine, WeaponClip.Clip clip)
    {
        (Clip, WeaponStateMachine) = (clip, weaponStateMachine);
        Damager = new Damager();
        InputOffset = new InputOffset();
        InputService = AllServices.Container.Single<IInputService>();
        PerspectiveRaycaster = AllServices.Container.Single<IPerspectiveRaycaster>();
    }

    public abstract void Enter();

    public abstract void Exit();

    public abstract void PerformUpdate();

    protected override void OnDisable() => Damager?.UnregisterCurrentDamageable();
}

/// <summary>Sinks out of sight at the end of the game.</summary>
internal sealed class Hide : State
{
    public const float YHideOffset = 4;
    public const float HideDuration = 1;

    [Authored] internal Node _weaponTransform;

    /// <summary>
    /// The goal is measured from this state's own node: with that at height 1, the weapon moves to
    /// -3.
    /// </summary>
    public override void Enter() => _weaponTransform.MoveYTo(Node.Position.Y - YHideOffset, HideDuration).OwnedBy(_weaponTransform);

    public override void Exit() { }

    public override void PerformUpdate() { }
}

/// <summary>Turns toward where the finger is, or was last.</summary>
internal sealed class Idle : State
{
    private Vector3 _currentPos;

    public override void Enter() { }

    public override void Exit() { }

    public override void PerformUpdate()
    {
        // The touch is taken without the sideways offset that Shooting adds.
        _currentPos = InputService.GetWrapTouchPosition();
        WeaponView.Rotate(_currentPos);
    }
}

/// <summary>The picked weapon bounces and tilts; picking it again adds no second tilt.</summary>
internal sealed class Selection : State
{
    public const float DurationOfPunchScale = 0.25f;

    [Authored] internal Vector3 _rotationVector = new(0, 0, 35);
    [Authored] internal Vector3 _punchScaleVector = new(0.35f);
    private Tween? _tween;

    public override void Enter()
    {
        AnimatePunchScale();
        TryToSetRotation();
    }

    public override void Exit()
    {
        if (_tween is { IsActive: true })
            _tween.Kill();
        // The bounce may have been stopped midway, so the plain size is put back. The tilt is left
        // as it is.
        WeaponView.Node.LocalScale = Vector3.One;
    }

    public override void PerformUpdate() { }

    /// <summary>
    /// Compares world angles with the tilt; a squared length below 1e-10 means they differ by less
    /// than 0.00001 degrees.
    /// </summary>
    public bool CheckForSameRotation() => (WeaponView.Node.Rotation.EulerAngles - _rotationVector).LengthSquared() < 1e-10f;

    private void AnimatePunchScale()
    {
        // A second pick within the 0.25 of the first ends the running bounce, so that two tweens
        // do not drive the same scale.
        if (_tween is { IsActive: true })
            _tween.Kill();
        _tween = WeaponView.Node.PunchScale(_punchScaleVector, DurationOfPunchScale, 10, 1).OwnedBy(this);
    }

    private void TryToSetRotation()
    {
        if (!CheckForSameRotation())
            WeaponView.Node.LocalRotation *= Rotations.Euler(_rotationVector);
    }
}

/// <summary>
/// Squirting: the stream runs from the muzzle to the aim point, the aim shifts when the weapon turns far to a side, and a ray
/// every 0.15 s tells which balloon takes the water.
/// </summary>
internal sealed class Shooting : State
{
    public const float TimeTillRayCast = 0.15f;
    private const float LowestDrop = -9;

    [Authored] internal WaterStream _waterStream;
    [Authored] internal ParticleCollisionInterlayer _particleCollisionInterlayer;
    private BoxVolume? _raycastCollider;
    private Vector3 _currentInputPos;
    /// <summary>
    /// Exit leaves this as it is, so time counted in one spell of shooting goes toward the first
    /// ray of the next.
    /// </summary>
    private float _timeSinceLastRaycast;

    public WeaponData WeaponData { get; set; }

    public override void Enter() => Damager!.OnHitObstacle += HandleHitOfObstacle;

    public override void Exit()
    {
        // Stopping comes first. ResetDamageable can still raise OnHitObstacle(false) through the
        // attached handler, and a stopped stream ignores it; a playing one would enter its plain
        // loop.
        _waterStream.Stop();
        InputOffset.Reset();
        Damager!.ResetDamageable();
        Damager.OnHitObstacle -= HandleHitOfObstacle;
    }

    public override void PerformUpdate()
    {
        HandleInputPos();
        PlayParticle();
        CheckAvailabilityForRaycast();
    }

    public void SwitchToIdleState() => WeaponStateMachine.Enter<Idle>();

    // Drops end where they strike the box at the aim point, or once they have fallen out of sight.
    protected override void OnCreate()
    {
        var stream = _waterStream._stream;
        stream.StopsAt = point => _particleCollisionInterlayer.Stops(point) || point.Y < LowestDrop;
        stream.Hit += point =>
        {
            // A drop that ended by falling below -9 outside the box makes no splash.
            if (_particleCollisionInterlayer.Stops(point))
                _particleCollisionInterlayer.Strike(point);
        };
    }

    /// <summary>
    /// Uses the offset as the last frame left it. HandleWaterStreamPosition updates the offset only
    /// after the aim is fixed, so a new shift reaches the stream a frame later.
    /// </summary>
    private void HandleInputPos() => _currentInputPos = InputService.GetWrapTouchPosition() + InputOffset.CurrentTouchOffset;

    private void PlayParticle()
    {
        _particleCollisionInterlayer.SetToPosition(_currentInputPos);
        var angle = WeaponView.Rotate(_currentInputPos);
        HandleWaterStreamPosition(angle);
    }

    private void HandleWaterStreamPosition(float angle)
    {
        // The distance is measured before the muzzle moves to its place for this frame's angle.
        _waterStream.LaunchParticle(_currentInputPos);
        // Rotate returns 0 to 360, but the side tests and the muzzle's place need a sign: a weapon
        // turned 30 degrees to the right comes as 330 and is wanted as -30.
        var z = VectorUtils.WrapAngle(angle);
        InputOffset.HandleCurrentWeaponZRotation(z);
        _waterStream.AdjustLocalPosition(z);
        _waterStream.AdjustRotation(_currentInputPos);
    }

    // One ray at most a frame; a long frame starts the count again from naught.
    private void CheckAvailabilityForRaycast()
    {
        // With frames of 0.06 s the sum goes 0.06, 0.12, 0.18: the third frame casts, and the 0.03
        // over is dropped.
        _timeSinceLastRaycast += Clock.DeltaTime;
        if (_timeSinceLastRaycast < TimeTillRayCast)
            return;
        _timeSinceLastRaycast = 0;
        RaycastShoot();
    }

    private void RaycastShoot()
    {
        _raycastCollider = GetHitCollider();
        if (_raycastCollider is not null)
            Damager!.ProcessHitCollider(_raycastCollider, WeaponData.Damage);
        else
            Damager!.ResetDamageable();
        // The answer holds until the next ray, so drops arriving in between are stopped or let
        // through by the last result.
        _particleCollisionInterlayer.EnableCollider(_raycastCollider is not null);
    }

    /// <summary>
    /// Starts from the raw touch, not the wrapped point that places the stream, and adds the same
    /// kind of offset so that the ray shifts sideways with the jet.
    /// </summary>
    private BoxVolume? GetHitCollider() =>
        PerspectiveRaycaster.Raycast((InputService.GetRawTouchPosition() + InputOffset.CurrentTouchOffset).XY);

    private void HandleHitOfObstacle(bool hit) => _waterStream.HandleSoundStateIfHitObstacle(hit);
}
