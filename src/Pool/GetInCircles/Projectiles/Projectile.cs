using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;

namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>
/// A pooled shot. It flies by the strategy it was launched with; the first thing it touches takes its damage, if it can be
/// hurt, and the shot bursts and goes back to its pool. A shot that hits nothing sinks at the end of its flight.
/// </summary>
internal sealed class Projectile : RoutineHost, ITriggerListener
{
    /// <summary>Seconds a flight lasts.</summary>
    [Authored] internal float _lifeTime = 2;
    [Authored] internal SpriteRenderer? _spriteRenderer;
    [Authored] internal SpriteRenderer? _shadow;
    [Authored] internal SpriteMask? _spriteMask;
    [Authored] internal ParticleEmitter? _splashParticle;
    [Authored] internal ParticleEmitter? _hitParticle;

    private Wait? _hittingDelay;
    private IFlyStrategy? _flyStrategy;
    private Routine? _flyRoutine;
    private Routine? _hitRoutine;
    private DrownHandler? _drownHandler;
    private RigidBody? _rigidBody;
    private Collider? _collider;
    private Node _transform = null!;
    private float _damage;
    private bool _canHit;

    public float LifeTime => _lifeTime;

    /// <summary>Whether a contact counts now: from <see cref="Enable"/> until the shot stops.</summary>
    public bool CanHit => _canHit;

    public void Enable()
    {
        Node.Active = true;
        _canHit = true;
        _collider?.Enabled = true;
        if (_drownHandler is not null)
        {
            _drownHandler.OnDrownedFull -= Disable;
            _drownHandler.OnDrownedFull += Disable;
        }
    }

    public void Fly(ProjectileData projectileData, IFlyStrategy flyStrategy)
    {
        _flyStrategy = flyStrategy;
        _damage = projectileData.Damage;
        _drownHandler?.ResetDrowning();
        _spriteMask?.Enabled = true;
        _shadow?.Enabled = true;
        _flyRoutine = StartCoroutine(flyStrategy.FlyProcess(projectileData, this, Drown));
    }

    /// <summary>Shots pass through each other: the three of a fan start at one point.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (!_canHit || other.Node.Get<Projectile>() is not null)
            return;
        other.Node.Get<IDamageable>()?.GetDamage(_damage);
        _hitRoutine = StartCoroutine(Hitting());
    }

    public void Stop()
    {
        StopCoroutine(_flyRoutine);
        _flyRoutine = null;
        _rigidBody?.Velocity = Vector2.Zero;
        _collider?.Enabled = false;
        _canHit = false;
    }

    /// <summary>Back to the pool: inactive, and deaf to contacts and to the sinking.</summary>
    public void Disable()
    {
        Node.Active = false;
        _canHit = false;
        StopCoroutine(_hitRoutine);
        _hitRoutine = null;
        _drownHandler?.OnDrownedFull -= Disable;
    }

    /// <summary>The end of a flight that hit nothing: a splash, and the shot sinks; sunk, it goes back to the pool.</summary>
    public void Drown()
    {
        Stop();
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.ProjectileSplashSoundKey);
        _spriteMask?.Enabled = false;
        _shadow?.Enabled = false;
        _splashParticle?.Play();
        if (_drownHandler is null)
            Disable();
        else
            _drownHandler.Drown();
    }

    /// <summary>Puts the shot at (x, y, 0) with its x axis along <paramref name="direction"/>.</summary>
    public void SetPositionAndRotation(Vector2 position, Vector2 direction)
    {
        var angle = MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI;
        _transform.Position = new(position, 0);
        _transform.EulerAngles = new(0, 0, angle);
        if (_rigidBody is not null)
        {
            _rigidBody.Position = position;
            _rigidBody.Angle = angle;
        }
    }

    public void SetVelocity(Vector2 velocity) => _rigidBody?.Velocity = velocity;

    /// <summary>A direction in the shot's own axes, turned into the world's.</summary>
    public Vector2 TransformDirection(Vector2 localDirection)
    {
        var world = Vector3.Transform(new Vector3(localDirection, 0), _transform.Rotation);
        return new(world.X, world.Y);
    }

    protected override void OnCreate()
    {
        _transform = Node;
        _rigidBody = Node.Get<RigidBody>();
        _collider = Node.Get<Collider>();
        _drownHandler = Node.Get<DrownHandler>();
        _hittingDelay = MonoExtensions.GetWait(_hitParticle?.Effect.Duration ?? 0);
    }

    private IEnumerator Hitting()
    {
        Stop();
        _spriteRenderer?.Enabled = false;
        _spriteMask?.Enabled = false;
        _shadow?.Enabled = false;
        _hitParticle?.Play();
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.ProjectileHitSoundKey);
        yield return _hittingDelay;
        _spriteRenderer?.Enabled = true;
        _spriteMask?.Enabled = true;
        _shadow?.Enabled = true;
        _hitRoutine = null;
        Disable();
    }
}
