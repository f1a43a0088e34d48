using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>
/// A floating circle that the boat shoots. The enemy services take it from its pool and <see cref="Init"/> it; from then on
/// the move service steps it each physics step, projectiles hurt it, and it goes back to its pool when it dies (after its
/// death particles) or when it leaves the play area.
/// </summary>
internal abstract class EnemyCircle : Component, IDamageable, IMovable, IPushable, ISortingChanger, IDeactivatable
{
    private const float MinForceLength = 1e-5f;

    [Authored] internal float _pushForce;
    [Authored] internal float _maxHealth = 1;
    [Authored] internal float _speed = 1;
    [Authored] internal float _drag;
    [Authored] internal IBonusDropHolder? _bonusDropHolder;
    [Authored] internal SpriteRenderer? _sprite;
    [Authored] internal IHealthBar? _healthBar;
    [Authored] internal Node? _shadow;
    [Authored] internal ParticleEmitter? _deathParticles;
    [Authored] internal ParticleEmitter? _trailParticle;

    private NonInertialPusher? _pushComponent;
    private CustomDragHandler _dragHandler;
    private Collider? _collider;
    private RigidBody _rigidbody;
    private Node _transform;
    private bool _isCreated;
    private int _defaultSortingOrder;
    private float _massIndependentSpeed;
    private float _health;

    public event Action<EnemyCircle>? OnDeactivated;

    public event Action<EnemyCircle>? OnDeath;

    public event Action? OnDamaged;

    /// <summary>The body's mass times the authored speed: the size of every moving force, whatever the mass.</summary>
    protected float MassIndependentSpeed => _massIndependentSpeed;

    protected RigidBody Body => _rigidbody;

    public float Health => _health;

    public virtual float CurrentY => _rigidbody.Position.Y;

    /// <summary>Readies a pooled circle at <paramref name="initPosition"/> and sets it off along <paramref name="moveDirection"/>.</summary>
    public void Init(IBonusDropService? bonusDropService, Vector2 initPosition, Vector2 moveDirection)
    {
        EnsureCreated();
        _transform.Position = new(initPosition, 0);
        _collider?.Enabled = true;
        _shadow?.Active = true;
        _sprite?.Enabled = true;
        _health = _maxHealth;
        _pushComponent?.Init(moveDirection, _pushForce);
        if (bonusDropService is not null)
            _bonusDropHolder?.Init(bonusDropService);
        _healthBar?.Init(_maxHealth);
        _healthBar?.FadeImmediate();
        Enable();
        InitMove(moveDirection);
        StartTrailParticle();
    }

    public virtual void GetDamage(float damage)
    {
        // A circle dies once: a hit that still reaches it while it pops changes nothing.
        if (_health <= 0)
            return;
        _health -= damage;
        OnDamaged?.Invoke();
        if (_health > 0)
        {
            _healthBar?.UpdateValue(_health);
            return;
        }
        AllServices.Container.Single<ISoundRegistry>()?.TryToPlaySound(SoundKeys.EnemyPopSoundKey);
        _healthBar?.FadeImmediate();
        Death();
    }

    public virtual void ProcessMove(float timeAlign)
    {
        Move(timeAlign);
        _dragHandler.ProcessDrag(_rigidbody);
    }

    public virtual void StopMoving()
    {
        _rigidbody.Velocity = Vector2.Zero;
        StopTrailParticle();
    }

    /// <summary>Changes the velocity by exactly <paramref name="force"/>, whatever the circle's mass.</summary>
    public virtual void Push(Vector2 force) => _rigidbody.AddImpulse(force * _rigidbody.Mass);

    public virtual void SetDefaultSortingGroup() => _sprite?.SortingOrder = _defaultSortingOrder;

    public virtual void ChangeSortingOrder(int order) => _sprite?.SortingOrder = order;

    /// <summary>The circle has left the play area: back to its pool, without dying.</summary>
    public virtual void Deactivate()
    {
        Disable();
        OnDeactivated?.Invoke(this);
    }

    public void Enable()
    {
        Node.Active = true;
        OnEnableCustom();
    }

    public void Disable()
    {
        Node.Active = false;
        OnDisableCustom();
    }

    public void StartTrailParticle() => _trailParticle?.Play();

    public void StopTrailParticle() => _trailParticle?.Stop();

    protected abstract void InitMove(Vector2 direction);

    protected abstract void Move(float timeAlign);

    protected abstract void OnAwakeCustom();

    protected abstract void OnEnableCustom();

    protected abstract void OnDisableCustom();

    /// <summary>The vector divided by its length; zero when it has next to none.</summary>
    protected static Vector2 Normalise(Vector2 force)
    {
        var length = force.Length();
        return length <= MinForceLength ? Vector2.Zero : force / length;
    }

    protected override void OnCreate() => EnsureCreated();

    // A pooled copy wakes only when it is first activated, which comes in the middle of Init.
    private void EnsureCreated()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        _transform = Node;
        _pushComponent = Node.Get<NonInertialPusher>();
        _rigidbody = Node.Require<RigidBody>();
        _collider = Node.Get<Collider>();
        _defaultSortingOrder = _sprite?.SortingOrder ?? 0;
        _massIndependentSpeed = _rigidbody.Mass * _speed;
        _dragHandler = CustomDragHandler.CreateXAndYDragHandler(_drag);
        OnAwakeCustom();
    }

    private void Death()
    {
        OnDeath?.Invoke(this);
        _bonusDropHolder?.DropBonuses();
        _collider?.Enabled = false;
        _shadow?.Active = false;
        _sprite?.Enabled = false;
        StopMoving();
        StartRoutine(Dying());
    }

    private IEnumerator Dying()
    {
        var duration = _deathParticles?.Duration ?? 0;
        _deathParticles?.Play();
        yield return Wait.Seconds(duration);
        Disable();
    }
}
