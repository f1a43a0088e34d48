/*
 * Drives what is seen and heard of a water shot and keeps track of what the shot strikes. While
 * shooting, each frame hands WaterStream an aim point and a weapon angle, which set the jet's
 * lifetime, place and direction. InputOffset watches the same angle and supplies a sideways shift
 * that goes into the next aim point. Damager takes the collider found by a ray, starts and ends
 * the damage on it, and raises OnHitObstacle, which is passed on to HandleSoundStateIfHitObstacle
 * to change the loop. ParticleCollisionInterlayer holds the box that ends drops at the aim point.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.Levels;
using SoundState = ZideridVelora.Common.Services.Payload.IState;

namespace ZideridVelora.Pool.WaterPistol.Shooting;

/// <summary>
/// The jet of water from the muzzle: it reaches farther for farther aim points, follows the turned pistol sideways, and
/// sounds louder while it hits something.
/// </summary>
internal sealed class WaterStream : Component
{
    public const float DistanceCoefficient = 0.5f;
    /// <summary>
    /// The muzzle slides between its authored places over this range of degrees, on either side: up
    /// to 1 it stays at the MinZ place, from 60 on at the MaxZ place.
    /// </summary>
    public const float MinZRotation = 1;
    public const float MaxZRotation = 60;
    public const float RotationSpeed = 10;

    [Authored] internal ParticleEmitter _stream;
    [Authored] internal Node _transform;
    [Authored] internal Vector3 _localPositionAtMinZ = new(-0.023f, 3.32f, -4.66f);
    [Authored] internal Vector3 _localPositionAtMaxZ = new(-0.99f, 2.82f, -4.66f);
    [Authored] internal Vector3 _localPositionAtMinZNegative = new(0.023f, 3.32f, -4.66f);
    [Authored] internal Vector3 _localPositionAtMaxZNegative = new(0.99f, 2.82f, -4.66f);
    private AudioStateMachine? _audioStateMachine;
    private bool _particleIsPlaying;
    private float _distance;

    /// <summary>
    /// An aim point 2 units away gives a squared distance of 4 and a lifetime of 2; at 4 units it
    /// is 16 and 8. The distance is the one measured by the last LaunchParticle.
    /// </summary>
    public float StartLifetime => _distance * DistanceCoefficient;

    /// <summary>
    /// Called every frame while shooting. The lifetime follows the aim on each call, but the
    /// emitter and the sound start only on the first call after a Stop; entering Loop each frame
    /// would undo a striking loop chosen by HandleSoundStateIfHitObstacle.
    /// </summary>
    public void LaunchParticle(Vector3 lastPos)
    {
        _distance = DistanceToTouch(_transform.Position, lastPos);
        _stream.Lifetime = StartLifetime;
        if (_particleIsPlaying)
            return;
        _stream.Play();
        _audioStateMachine!.Enter<Loop>();
        _particleIsPlaying = true;
    }

    public void AdjustLocalPosition(float zRot)
    {
        // The size of the angle gives the place between the two ends, and its sign picks the pair.
        // At 30.5 degrees t is 29.5 / 59 = 0.5, so x lies halfway between -0.023 and -0.99, about
        // -0.51; at -30.5 it is about 0.51.
        var t = Math.Clamp((MathF.Abs(zRot) - MinZRotation) / (MaxZRotation - MinZRotation), 0, 1);
        _transform.LocalPosition = zRot >= 0
            ? Vector3.Lerp(_localPositionAtMinZ, _localPositionAtMaxZ, t)
            : Vector3.Lerp(_localPositionAtMinZNegative, _localPositionAtMaxZNegative, t);
    }

    public void AdjustRotation(Vector3 currentTouchPos)
    {
        var target = Rotations.LookRotation(currentTouchPos - _transform.Position, Vector3.UnitY);
        // Covers a share of the turn still left: 0.2 of it in a frame of 0.02 s. The clamp lets a
        // frame of 0.1 s or longer finish the turn without going past it.
        _transform.Rotation = Quaternion.Slerp(_transform.Rotation, target, Math.Clamp(Clock.DeltaTime * RotationSpeed, 0, 1));
    }

    public void AdjustTransform(float zRot, Vector3 currentTouchPos)
    {
        // The position goes first, because AdjustRotation aims from where the muzzle then stands.
        AdjustLocalPosition(zRot);
        AdjustRotation(currentTouchPos);
    }

    /// <summary>The squared distance: the lifetime grows with it.</summary>
    public float DistanceToTouch(Vector3 particlePos, Vector3 lastPos) => Vector3.DistanceSquared(particlePos, lastPos);

    public void Stop()
    {
        _stream.Stop();
        // Lets the next LaunchParticle start the emitter and the loop again.
        _particleIsPlaying = false;
        _audioStateMachine!.Enter<Stop>();
    }

    public void HandleSoundStateIfHitObstacle(bool hit)
    {
        // A report that comes after Stop would otherwise start a loop with no water showing.
        if (!_particleIsPlaying)
            return;
        if (hit)
            _audioStateMachine!.Enter<LoopWithHit>();
        else
            _audioStateMachine!.Enter<Loop>();
    }

    /// <summary>
    /// LaunchParticle and Stop use the machine without a null check, so they must come after
    /// OnCreate.
    /// </summary>
    protected override void OnCreate() => _audioStateMachine = new AudioStateMachine();
}

internal interface IAudioStateMachine
{
    void Enter<T>() where T : class, SoundState;
}

/// <summary>The stream's loops: plain, striking, or silent.</summary>
internal sealed class AudioStateMachine : TypeKeyedStates<SoundState>, IAudioStateMachine
{
    public const float VolumeOfStreamSound = 0.3f;

    public AudioStateMachine() => Add(new Loop(), new Stop(), new LoopWithHit());

    void IAudioStateMachine.Enter<T>() => Enter<T>();
}

internal sealed class Loop : SoundState
{
    public void Enter() => AudioLauncher.PlayLoopSound(SoundsName.LoopWaterSteam, AudioStateMachine.VolumeOfStreamSound);

    public void Exit() => AudioLauncher.StopSound(SoundsName.LoopWaterSteam);
}

internal sealed class LoopWithHit : SoundState
{
    private const float Volume = 0.6f;

    public void Enter() => AudioLauncher.PlayLoopSound(SoundsName.WaterSteamLoopHit, Volume);

    public void Exit() => AudioLauncher.StopSound(SoundsName.WaterSteamLoopHit);
}

internal sealed class Stop : SoundState
{
    /// <summary>
    /// Silences both loops by name, so it need not know which of them was playing.
    /// </summary>
    public void Enter()
    {
        AudioLauncher.StopSound(SoundsName.WaterSteamLoopHit);
        AudioLauncher.StopSound(SoundsName.LoopWaterSteam);
    }

    public void Exit() { }
}

/// <summary>Shifts the aim sideways a second after the weapon has turned far to one side, and back at once when it points ahead.</summary>
internal sealed class InputOffset
{
    /// <summary>
    /// Added to the 20-degree limits, so a side counts only beyond 30 degrees while the centre lies
    /// within 20. In between nothing changes: a weapon coming back from 35 to 25 stays Left, and
    /// one going from 0 to 25 stays Middle, so small swings near a limit do not make the aim jump.
    /// </summary>
    public const float DetectionOffset = 10;
    public const float LeftRotationStartValue = 20;
    public const float RightRotationStartValue = -20;

    private readonly ICoroutineRunner _coroutineRunner = AllServices.Container.Single<ICoroutineRunner>();
    private readonly Dictionary<Rotation, Vector3> _offsetMapping = new()
    {
        [Rotation.Middle] = Vector3.Zero,
        [Rotation.Right] = new(-1.5f, 0, 0),
        [Rotation.Left] = new(1.5f, 0, 0),
    };
    private readonly float _delay = 1;
    private Routine? _coroutine;
    /// <summary>
    /// None has no entry in _offsetMapping, so ChangeOffsetRelativelyToRotation must not run before
    /// Reset or HandleCurrentWeaponZRotation has set a direction. It also makes the first direction
    /// found count as a change.
    /// </summary>
    private Rotation _currentRotation = Rotation.None;

    public Vector3 CurrentTouchOffset { get; private set; }

    public void Reset()
    {
        _currentRotation = Rotation.Middle;
        CurrentTouchOffset = _offsetMapping[_currentRotation];
        StopCoroutine();
    }

    public void HandleCurrentWeaponZRotation(float currentZRotation)
    {
        if (LookInCenter(currentZRotation))
        {
            if (_currentRotation == Rotation.Middle)
                return;
            _currentRotation = Rotation.Middle;
            ChangeOffsetRelativelyToRotation();
            // A delay left running could apply a side chosen shortly afterwards before that side's
            // own second has passed.
            StopCoroutine();
        }
        else if (LookToTheRight(currentZRotation))
        {
            if (_currentRotation == Rotation.Right)
                return;
            // Stored at once although the offset waits, so the following frames on this side
            // return above instead of starting further delays.
            _currentRotation = Rotation.Right;
            _coroutine = _coroutineRunner.StartCoroutine(LaunchDelayForChangeOffset());
        }
        else if (LookToTheLeft(currentZRotation))
        {
            if (_currentRotation == Rotation.Left)
                return;
            _currentRotation = Rotation.Left;
            _coroutine = _coroutineRunner.StartCoroutine(LaunchDelayForChangeOffset());
        }
    }

    public void ChangeOffsetRelativelyToRotation() => CurrentTouchOffset = _offsetMapping[_currentRotation];

    public void StopCoroutine()
    {
        if (_coroutine is not null)
            _coroutineRunner.StopCoroutine(_coroutine);
    }

    private static bool LookInCenter(float z) => z > RightRotationStartValue && z < LeftRotationStartValue;

    private static bool LookToTheRight(float z) => z < RightRotationStartValue - DetectionOffset;

    private static bool LookToTheLeft(float z) => z > LeftRotationStartValue + DetectionOffset;

    private IEnumerator LaunchDelayForChangeOffset()
    {
        yield return Wait.Seconds(_delay);
        // Uses the direction held now, not the one held when the delay began.
        ChangeOffsetRelativelyToRotation();
    }
}

/// <summary>Which balloon takes the stream's water now; an obstacle struck is reported for the stream's sound.</summary>
internal sealed class Damager
{
    private BoxVolume? _currentHitCollider;
    private IDamageable? _currentDamageable;

    public event Action<bool>? OnHitObstacle;

    /// <summary>
    /// Hit is called once when a collider becomes the current one, not on each ray that finds it.
    /// The same collider can be hit again only after ResetDamageable, or after another one has
    /// taken its place.
    /// </summary>
    public void ProcessHitCollider(BoxVolume raycastCollider, float damage)
    {
        if (CheckForSameCollider(raycastCollider))
            return;
        _currentHitCollider = raycastCollider;
        // Must come before registering, while _currentDamageable still refers to the previous one;
        // afterwards the reference may be replaced and the old OnResetHp handler could no longer
        // be removed.
        UnregisterCurrentDamageable();
        RegisterCurrentDamageable(damage);
        HandleIfHitObstacle();
    }

    /// <summary>
    /// Also serves as the handler of the damageable's own OnResetHp. Forgetting the collider lets
    /// the next ray hit the same one afresh. With no current collider it does nothing and raises no
    /// event.
    /// </summary>
    public void ResetDamageable()
    {
        if (_currentHitCollider is null)
            return;
        if (_currentDamageable is not null)
        {
            _currentDamageable.StopTakingDamage();
            _currentDamageable.OnResetHp -= ResetDamageable;
            _currentDamageable = null;
        }
        _currentHitCollider = null;
        OnHitObstacle?.Invoke(false);
    }

    public void UnregisterCurrentDamageable()
    {
        if (_currentDamageable is not null)
            _currentDamageable.OnResetHp -= ResetDamageable;
    }

    public void Disable() => UnregisterCurrentDamageable();

    public bool CheckForSameCollider(BoxVolume collider) => _currentHitCollider is not null && _currentHitCollider == collider;

    private void RegisterCurrentDamageable(float damage)
    {
        if (_currentHitCollider!.Node.Get<IDamageable>() is not { } damageable)
            return;
        _currentDamageable = damageable;
        damageable.Hit(damage);
        damageable.OnResetHp += ResetDamageable;
    }

    private void HandleIfHitObstacle()
    {
        if (_currentHitCollider!.Node.Get<Obstacle>() is not null)
            OnHitObstacle?.Invoke(true);
    }
}

/// <summary>
/// Where the stream strikes: a box at the aim point that stops the stream's drops while the ray hits something, with a splash
/// where they land.
/// </summary>
internal sealed class ParticleCollisionInterlayer : Component
{
    /// <summary>
    /// Full width and height: 0.8 reaches 0.4 to each side of the node, edges included. Depth is
    /// not compared.
    /// </summary>
    [Authored] internal Vector2 _size = new(0.8f);
    [Authored] internal ParticleEmitter? _splash;
    private bool _colliderEnabled;

    public void EnableCollider(bool enable) => _colliderEnabled = enable;

    public void SetToPosition(Vector3 at) => Node.Position = at;

    /// <summary>Whether a drop at this point has struck the box.</summary>
    public bool Stops(Vector3 point) => _colliderEnabled && MathF.Abs(point.X - Node.Position.X) <= _size.X / 2 && MathF.Abs(point.Y - Node.Position.Y) <= _size.Y / 2;

    public void Strike(Vector3 at)
    {
        if (_splash is null)
            return;
        _splash.Node.Position = at;
        _splash.Emit(1);
    }
}
