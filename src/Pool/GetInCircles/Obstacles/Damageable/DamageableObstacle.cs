using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;

/// <summary>
/// A golden obstacle: every hit on any of its parts also counts against its own health, and when that runs out it vanishes
/// and leaves its bonuses behind, however many parts are still whole.
/// </summary>
internal sealed class DamageableObstacle : Component, IDamageable
{
    [Authored] internal float _health = 1;
    [Authored] internal IBonusDropHolder? _dropHolder;

    private List<DamageableElement> _damageableElements = [];
    private bool _isCreated;
    private float _maxHealth;

    public event Action? OnDamaged;

    public Obstacle Obstacle { get; private set; }

    public float Health => _health;

    public void Init(IBonusDropService? bonusDropService)
    {
        EnsureCreated();
        if (bonusDropService is not null)
            _dropHolder?.Init(bonusDropService);
    }

    public void GetDamage(float damage)
    {
        _health -= damage;
        OnDamaged?.Invoke();
        if (_health > 0)
            return;
        _dropHolder?.DropBonuses();
        Obstacle.Deactivate();
    }

    public void ResetHealth(Obstacle obstacle) => ResetHealth();

    public void ResetHealth()
    {
        _health = _maxHealth;
        foreach (var element in _damageableElements)
            element.ResetHealth();
    }

    protected override void OnCreate() => EnsureCreated();

    protected override void OnEnable()
    {
        EnsureCreated();
        foreach (var element in _damageableElements)
        {
            element.Enable();
            element.OnDamageGot += GetDamage;
        }
        Obstacle.OnDeactivated += ResetHealth;
    }

    protected override void OnDisable()
    {
        foreach (var element in _damageableElements)
        {
            element.Disable();
            element.OnDamageGot -= GetDamage;
        }
        Obstacle.OnDeactivated -= ResetHealth;
    }

    // The parts below it, the hidden ones too, are found once, before it is first used.
    private void EnsureCreated()
    {
        if (_isCreated)
            return;
        _isCreated = true;
        Obstacle = Node.Require<Obstacle>();
        _damageableElements = Node.GetAllInChildren<DamageableElement>(includeInactive: true);
        _maxHealth = _health;
        foreach (var element in _damageableElements)
            element.Init();
    }
}
